namespace Zingo.Common;

/// <summary>One menu world's section of the menu configuration: how the camera zooms onto each of its items.</summary>
public abstract class CMenuConfigBase(Json json)
{
    public List<CCamZoomInData>? CamZoomInDataList { get; } = json["CameraZoomInInfo"].Records(zoom => new CCamZoomInData(zoom));

    public CCamZoomInData? GetZoomInDataByName(string targetName) =>
        CamZoomInDataList?.Find(zoom => zoom.TargetName == targetName);

    /// <summary>The camera's half height at the end of the zoom onto one item, and the seconds that it takes.</summary>
    public sealed class CCamZoomInData(Json json)
    {
        public string? TargetName { get; } = json["TargetName"].Text;
        public float OrthorgraphicSize { get; } = json["OrthographicSize"].Float();
        public float ZoomDuration { get; } = json["ZoomDuration"].Float();
    }
}

/// <summary>The island's section of the menu configuration.</summary>
public sealed class CMenuMainConfig(Json json) : CMenuConfigBase(json);
