/*
 * Adds the options for starting the game to a command when constructed, and Read later turns that
 * command's parse result into PlayOptions.
 */
using System.CommandLine;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>The options with which a command starts the game.</summary>
sealed class StartOptions
{
    readonly Option<string> scene = new("--scene") { Description = "NAME or NAME:ENTRY to open; by default the app's own start." };
    readonly Option<string> ratio = new("--ratio") { Description = "The screen's shape.", DefaultValueFactory = _ => "16:9" };
    readonly Option<int?> seed = new("--seed") { Description = "Seeds the random source." };
    readonly Option<string> data = new("--data") { Description = "The data folder; by default a fresh one." };
    readonly Option<bool> developer = new("--dev") { Description = "Developer mode." };

    public StartOptions(Command command)
    {
        // Other names are refused while parsing, so Read can look the ratio up directly.
        ratio.AcceptOnlyFromAmong([.. Ratios.ByName.Keys]);
        foreach (var option in new Option[] { scene, ratio, seed, data, developer })
            command.Add(option);
    }

    /// <summary>
    /// An absent seed is null, so --seed 0 still counts and only a missing one gives defaultSeed.
    /// Without --dev, DeveloperMode stays null and not false.
    /// </summary>
    public PlayOptions Read(ParseResult parsed, int defaultSeed = 1) => new()
    {
        Scene = parsed.GetValue(scene) ?? ZingoApp.FirstScene,
        Ratio = Ratios.ByName[parsed.GetRequiredValue(ratio)],
        Seed = parsed.GetValue(seed) ?? defaultSeed,
        DataFolder = parsed.GetValue(data),
        DeveloperMode = parsed.GetValue(developer) ? true : null,
    };
}
