using System.CommandLine;
using System.Runtime.InteropServices;
using Zingo.App;

namespace Zingo.Desktop;

/// <summary>The program's command line.</summary>
static partial class Program
{
    const int UsageError = 2;
    const int ParentProcess = -1;

    /// <summary>
    /// More than the title allocates up to its first picture, about 9 MB, before which nothing is collected. What is held is
    /// made ready whole and given back only at the first collection after the picture: held at 48 MB, the start's resident
    /// memory peaked some 4 MB higher there, with the first picture no sooner.
    /// </summary>
    const long StartAllocation = 16L << 20;

    [STAThread]
    static int Main(string[] args)
    {
        var steps = new StartSteps();
        steps.Note("runtime");
        NativeHeap.KeepLargeBlocksApart();
        StartHeap.HoldCollections(StartAllocation);

        // On Windows the program opens no console of its own, but still answers in one that it was started from.
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);

        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fills the display. F11 switches at any time." };
        var renderer = new Option<string>("--renderer") { Description = "Draws on the graphics card or on the processor." };
        var ratio = new Option<string>("--ratio") { Description = "The picture's shape; by default the nearest to the display's." };
        var data = new Option<string>("--data") { Description = "Where preferences, paintings and the log go.", HelpName = "DIR" };
        var developer = new Option<bool>("--dev") { Description = "Developer mode: test scenes and authoring keys." };
        var scene = new Option<string>("--scene") { Description = "With --dev, the scene to start in.", HelpName = "NAME" };
        renderer.AcceptOnlyFromAmong("gpu", "cpu");
        ratio.AcceptOnlyFromAmong([.. Ratios.ByName.Keys]);

        var command = new RootCommand("Learning and play for children of two to six.") { fullScreen, renderer, ratio, data, developer, scene };
        command.Validators.Add(result =>
        {
            if (result.GetResult(scene) is not null && !result.GetValue(developer))
                result.AddError("--scene needs --dev.");
        });
        command.SetAction(parsed => Run(steps, new Launch
        {
            FullScreen = parsed.GetValue(fullScreen),
            Renderer = Enum.Parse<RendererChoice>(parsed.GetValue(renderer) ?? nameof(RendererChoice.Auto), ignoreCase: true),
            Ratio = parsed.GetValue(ratio) is { } name ? Ratios.ByName[name] : null,
            DataFolder = parsed.GetValue(data) is [_, ..] folder ? folder : Launch.UsualDataFolder,
            DeveloperMode = parsed.GetValue(developer),
            Scene = parsed.GetValue(scene) ?? ZingoApp.FirstScene,
        }));

        var line = command.Parse(args);
        if (line.Errors is not [var error, ..])
            return line.Invoke();
        Tell($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} Run \"zingo --help\" for the options.");
        return UsageError;
    }

    static int Run(StartSteps steps, Launch launch)
    {
        // Whatever ends the program unasked, on any thread, is told in the log as well as on standard error.
        var log = new LogFile(launch.DataFolder);
        QuietRuntime.ClearLeftovers(launch.DataFolder, log);
        try
        {
            return CrashLog.Run(log, () =>
            {
                using var loop = new MainLoop(launch, log, steps);
                loop.Run();
                return 0;
            }, expected: static failure => failure is StartException);
        }
        catch (StartException failure)
        {
            Tell(failure.Message);
            return 1;
        }
    }

    /// <summary>Says why the program stops on standard error, unless that is closed or full, when the exit code alone tells.</summary>
    static void Tell(string why)
    {
        try
        {
            Console.Error.WriteLine($"zingo: {why}");
        }
        catch (IOException)
        {
            // Nowhere to say it.
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(int process);
}
