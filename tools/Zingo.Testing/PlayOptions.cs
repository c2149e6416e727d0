using Zingo.App;

namespace Zingo.Testing;

/// <summary>How a <see cref="Play"/> starts.</summary>
public sealed record PlayOptions
{
    /// <summary>"Name" or "Name:Entry"; the app's own start by default, and an empty text for no scene at all.</summary>
    public string Scene { get; init; } = ZingoApp.FirstScene;

    public int Seed { get; init; } = 1;
    public ScreenRatio Ratio { get; init; } = ScreenRatio.Wide;

    /// <summary>A data folder to use and keep; by default a fresh one, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>By default on only for a scene that exists in developer mode alone.</summary>
    public bool? DeveloperMode { get; init; }

    /// <summary>Runs in the new game before its first scene opens: the place for stored preferences and files.</summary>
    public Action? Before { get; init; }

    /// <summary>See <see cref="Play.CatalogWith"/> for one in which a test's own scenes are found by name.</summary>
    public Catalog Catalog { get; init; } = ZingoApp.Catalog;

    /// <inheritdoc cref="GameOptions.IsPackBroken"/>
    public Func<string, bool>? IsPackBroken { get; init; }

    /// <inheritdoc cref="GameOptions.ReleasesMemoryBetweenScenes"/>
    public bool ReleasesMemoryBetweenScenes { get; init; }

    /// <summary>Draws each frame where a window would, unless a step brings its own drawing.</summary>
    public Action? Draw { get; init; }

    /// <summary>Says which faults do not end the play; they are kept in <see cref="Play.Faults"/>.</summary>
    public Func<Fault, bool>? Tolerate { get; init; }
}
