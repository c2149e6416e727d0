namespace Zingo.Engine;

/// <summary>What a host decides about a game before it starts.</summary>
public sealed record GameOptions
{
    public required Catalog Catalog { get; init; }

    /// <summary>Where preferences and saved files go; with none, nothing outlives the game.</summary>
    public string? DataFolder { get; init; }

    public ScreenRatio Ratio { get; init; } = ScreenRatio.Wide;
    public int Seed { get; init; }

    /// <summary>Opens the test scenes and authoring keys.</summary>
    public bool DeveloperMode { get; init; }

    public IPlatform Platform { get; init; } = new RecordingPlatform();

    /// <summary>Receives every line of the log.</summary>
    public Action<string>? LogLine { get; init; }

    /// <summary>
    /// Collects what the scenes that a load replaces leave behind, and gives the collector's spare memory back to the system,
    /// before the new scene is built, and once more after its first frame, for what the build and that frame worked with, and
    /// whenever a scene asks (<see cref="Scenes.ReleaseUnusedMemory"/>). It takes a few tens of milliseconds behind the curtain,
    /// and stops every game in the process, so it suits a host with one game.
    /// </summary>
    public bool ReleasesMemoryBetweenScenes { get; init; }

    /// <summary>Says which asset packs fail to load, for rehearsing a damaged installation.</summary>
    public Func<string, bool>? IsPackBroken { get; init; }
}
