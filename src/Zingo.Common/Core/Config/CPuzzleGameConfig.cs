namespace Zingo.Common;

/// <summary>Where the puzzle's picture stands in each section, and the play section's layout for each screen ratio.</summary>
public sealed class CPuzzleGameConfig(Json json)
{
    /// <summary>The colour of a picture button that has no picture yet.</summary>
    public Color SettingBoardColor { get; set; } = json["SettingBoardColor"].Text is not { } text ? Color.Clear
        : Color.TryHex(text, out var color) ? color : Color.White;

    public Vector3 SettingBoardPos { get; set; } = json["SettingBoardPos"].Vector3;
    public Vector3 SettingBoardScale { get; set; } = json["SettingBoardScale"].Vector3;
    public Vector3 PlayBoardPos { get; set; } = json["PlayBoardPos"].Vector3;
    public Vector3 PlayBoardScale { get; set; } = json["PlayBoardScale"].Vector3;

    public List<SResolutionData>? ResolutionDataList { get; set; } = json["ResolutionData"].List(layout => new SResolutionData(
        layout["Ratio"].Vector2, layout["CameraPos"].Vector2, layout["CameraOrthographicSize"].Float(),
        layout["HintPos"].Vector2, layout["InfoPos"].Vector2, layout["InfoRotation"].Vector3, layout["PieceHolderPos"].Vector3));

    /// <summary>All zero when no layout suits the screen.</summary>
    public SResolutionData GetResolutionDataByRatio(float screenRatio) =>
        ResolutionDataList is { } all && RatioLayout.Find(all.Select(layout => layout.ResolutionRatio), screenRatio) is { } index
            ? all[index]
            : default;

    /// <summary>The places of the play camera, the hint button, the piece count and the tray on one screen ratio.</summary>
    public readonly record struct SResolutionData(
        Vector2 ResolutionRatio, Vector2 CameraPos, float CameraOrthorgraphicSize, Vector2 HintPos, Vector2 InfoPos,
        Vector3 InfoRotation, Vector3 PlaceHolderPos);
}
