namespace Zingo.Common;

/// <summary>The activity menu's section of the menu configuration, which also places its camera for each screen ratio.</summary>
public sealed class CMenuActivityConfig(Json json) : CMenuConfigBase(json)
{
    public List<ScreenResolutionInfo>? ScreenResolutionInfoList { get; } = json["ScreenResolution"].Records(layout =>
        new ScreenResolutionInfo(layout["Ratio"].Vector2, layout["CameraBoundary"].Vector2, layout["CameraPos"].Vector3));

    /// <summary>The layout that matches the screen, else the widest that is clearly narrower, else all zeros.</summary>
    public ScreenResolutionInfo GetResolutionDataByRatio(float screenRatio) =>
        ScreenResolutionInfoList is { } layouts
        && RatioLayout.Find(layouts.Select(layout => layout.Ratio), screenRatio) is { } index
            ? layouts[index]
            : default;

    /// <summary>Where the camera starts and how far it may go on a screen of one ratio.</summary>
    public readonly record struct ScreenResolutionInfo(Vector2 Ratio, Vector2 CameraBoundary, Vector3 CameraPos);
}
