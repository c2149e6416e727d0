/*
 * Lets the monkey play for the given game time, either in one run from the start options or in one
 * run per scene of the catalog, in parallel. The runs share the options and so the seed, and
 * gather their faults in one list, whose report gives the exit code.
 */
using System.CommandLine;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>Sets the <see cref="Monkey"/> on the app, on one scene, or on each in turn.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seconds = new Option<float>("--seconds") { Description = "How long, in game time.", DefaultValueFactory = _ => 120 };
        var each = new Option<bool>("--each") { Description = "Every scene for that long, each in a fresh app." };
        var roam = new Option<bool>("--roam") { Description = "Wanders on from the scene it opens instead of going back to it." };
        var command = new Command("monkey", "Plays like a toddler, and fails on any fault or dead end.") { seconds, each, roam };
        var start = new StartOptions(command);
        command.SetAction(parsed =>
        {
            // The default seed is drawn from 0 to 999,999, and printed before any run starts, so
            // it is known even when a run fails.
            var options = start.Read(parsed, defaultSeed: Random.Shared.Next(1_000_000));
            Console.WriteLine($"seed {options.Seed}");
            PlayOptions[] runs = parsed.GetValue(each)
                ? [.. ZingoApp.Catalog.All<Scene>().Select(scene => options with { Scene = scene.Name, DataFolder = null })]
                : [options];
            var problems = new Problems();
            Parallel.ForEach(runs, run => problems.Try(run.Scene, () =>
            {
                // Memory is watched only when a single run has the process to itself, which also
                // holds for one scene under --each.
                var report = Monkey.Run(run, parsed.GetValue(seconds), watchMemory: runs.Length == 1, roam: parsed.GetValue(roam));
                // These go to standard error, apart from the seed on standard output. A run that
                // throws prints neither line, and lines of parallel runs may mix.
                Console.Error.WriteLine($"{run.Scene}: saw {string.Join(", ", report.Seen)}");
                Console.Error.WriteLine($"{run.Scene}: held {report.Growth.Summary()}");
            }));
            return problems.Report();
        });
        return command;
    }
}
