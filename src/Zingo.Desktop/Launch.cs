using Zingo.App;

namespace Zingo.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Launch
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ZingoApp.Title);

    public required string Scene { get; init; }
    public required string DataFolder { get; init; }
    public bool FullScreen { get; init; }
    public bool DeveloperMode { get; init; }
    public RendererChoice Renderer { get; init; }

    /// <summary>Null for the nearest to the display's.</summary>
    public ScreenRatio? Ratio { get; init; }
}
