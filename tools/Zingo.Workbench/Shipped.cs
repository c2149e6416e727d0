using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Zingo.App;

namespace Zingo.Workbench;

/// <summary>
/// The workbench published as the program is published, in which a command given `--shipped` runs again. Here the areas'
/// code is compiled at its first call; there it lies compiled in the assemblies' images, mapped from the files, and only hot
/// methods are compiled again, so the memory of code differs in amount and in kind, and a first call costs no compiling.
/// </summary>
static class Shipped
{
    const string Option = "--shipped";

    /// <summary>Where the workbench is published: inside the repository, whose content and tests' legs it reads.</summary>
    static string? Folder => ContentFolders.Repository is { } repository ? Path.Combine(repository, "artifacts", "shipped-workbench") : null;

    /// <summary>Whether this workbench is the published one.</summary>
    public static bool IsThis => Folder is { } folder
        && Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) == Path.GetFullPath(AppContext.BaseDirectory).TrimEnd(Path.DirectorySeparatorChar);

    /// <summary>
    /// Publishes the workbench as the program is published, where anything changed since, and runs the same command line in
    /// it; tells its exit code.
    /// </summary>
    public static int RunAgain()
    {
        if (Folder is not { } folder)
            return Fail($"{Option}: the workbench publishes itself from the repository, and this one runs outside it");
        var repository = ContentFolders.Repository!;
        var project = Path.Combine(repository, "tools", "Zingo.Workbench");
        // A publish over one made with other settings keeps the earlier files wherever they are newer than its own: the
        // runtime's assemblies left as the stubs of an image that is gone abort the workbench at its start. So it is
        // published into an empty folder whenever the files that say how it is published have changed since.
        var settings = PublishSettings(repository);
        var stamp = Path.Combine(folder, "published-with");
        if (Directory.Exists(folder) && (!File.Exists(stamp) || File.ReadAllText(stamp) != settings))
            Directory.Delete(folder, recursive: true);
        Console.Error.WriteLine($"publishing the workbench into {folder}");
        var publish = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        // Without build servers, which may have been started on other cores, all of it runs on those this command was given.
        string[] publishing = ["publish", project, "-c", "Release", "--use-current-runtime", "-o", folder, "--disable-build-servers", "-v", "quiet", "--nologo", "-tl:off"];
        foreach (var argument in publishing)
            publish.ArgumentList.Add(argument);
        using (var published = Process.Start(publish)!)
        {
            // Its messages would mix with the command's figures on standard output.
            var said = published.StandardOutput.ReadToEnd();
            published.WaitForExit();
            if (published.ExitCode != 0)
                return Fail($"{Option}: publishing the workbench failed\n{said.Trim()}");
        }
        File.WriteAllText(stamp, settings);
        var again = new ProcessStartInfo(Path.Combine(folder, OperatingSystem.IsWindows() ? "Zingo.Workbench.exe" : "Zingo.Workbench"));
        foreach (var argument in Environment.GetCommandLineArgs().Skip(1).Where(argument => argument != Option))
            again.ArgumentList.Add(argument);
        using var running = Process.Start(again)!;
        running.WaitForExit();
        return running.ExitCode;
    }

    /// <summary>A digest of the files that say how the workbench is published, as they are now.</summary>
    static string PublishSettings(string repository)
    {
        string[] files = ["tools/Zingo.Workbench/Zingo.Workbench.csproj", "src/Zingo.Desktop/Runtime.props", "Directory.Build.props", "Directory.Build.targets"];
        var text = string.Concat(files.Select(file => Path.Combine(repository, file)).Where(File.Exists).Select(File.ReadAllText));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
