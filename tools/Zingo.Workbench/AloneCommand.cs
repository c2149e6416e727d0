using System.CommandLine;
using System.Diagnostics;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>
/// Leaves each scene that a child reaches alone for a long stretch of game time, one after another in this one process, so
/// that the managed memory is the scene's own, and fails on any whose memory or counts keep growing (<see cref="LeftAlone"/>):
/// the TVs and the film lists play film after film, the stories and menus loop, and nobody's hand ends them.
/// </summary>
static class AloneCommand
{
    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "NAME or NAME:ENTRY; by default every scene that a child reaches." };
        var minutes = new Option<float>("--minutes") { Description = "How long each scene is left alone, in minutes of game time.", DefaultValueFactory = _ => 20 };
        minutes.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() <= 0)
                result.AddError("--minutes takes a length above 0.");
        });
        var command = new Command("alone", "Leaves each scene untouched for a long while, and fails on any whose memory keeps growing.") { scenes, minutes };
        var start = new StartOptions(command);
        command.SetAction(parsed =>
        {
            var options = start.Read(parsed);
            string[] named = parsed.GetValue(scenes) is [_, ..] some ? some
                : [.. ZingoApp.Catalog.All<Scene>().Where(static scene => !scene.IsForDevelopers).Select(static scene => scene.Name)];
            var problems = new Problems();
            foreach (var scene in named)
            {
                problems.Try(scene, () =>
                {
                    var started = Stopwatch.GetTimestamp();
                    var growth = LeftAlone.Run(options with { Scene = scene, DataFolder = null }, parsed.GetValue(minutes));
                    Console.WriteLine($"{scene} ({Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s): {growth.Summary()}");
                    if (growth.Growing() is { } leak)
                        problems.Add($"{scene}: {leak}");
                });
            }
            return problems.Report();
        });
        return command;
    }
}
