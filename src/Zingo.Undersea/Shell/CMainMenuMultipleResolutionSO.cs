namespace Zingo.Undersea;

/// <summary>How the menu's picture is laid out on a screen of one shape: its camera and where each of its pieces stands.</summary>
public sealed record CMainMenuMultipleResolutionSO
{
    public Vector2 AspectRatio { get; init; }
    public float CameraOrthorgraphicSize { get; init; }
    public Vector3 FirstLayerRightRockLocalPos { get; init; }
    public Vector3 FirstLayerLeftRockLocalPos { get; init; }
    public Vector3 SecondLayerWeedPlantsLocalPos { get; init; }
    public Vector3 SecondLayerSeaPlantsLocalPos { get; init; }
    public Vector3 SecondLayerElectricEelLocalPos { get; init; }
    public Vector3 FourthLayerSharkHomeLocalPos { get; init; }
    public Vector3 FifthLayerMusicClamLocalPos { get; init; }
    public Vector3 FifthLayerClownfishLocalPos { get; init; }
    public Vector3 FifthLayerMainCharLocalPos { get; init; }
    public Vector3 FifthLayerLeftWeedPlantsLocalPos { get; init; }
    public Vector3 FifthLayerRightWeedPlantsLocalPos { get; init; }
    public Vector3 FifthLayerOrangeStarLocalPos { get; init; }
    public Vector3 FifthLayerPinkStarLocalPos { get; init; }

    /// <summary>The ratio's width over its height; a ratio with no height matches nothing.</summary>
    public float Aspect => AspectRatio.Y == 0 ? float.PositiveInfinity : AspectRatio.X / AspectRatio.Y;

    /// <summary>Every layout in the file, in its order; none when there is no such file.</summary>
    public static List<CMainMenuMultipleResolutionSO> LoadAll(string path) =>
        Json.Load(path).Records(layout => new CMainMenuMultipleResolutionSO
        {
            AspectRatio = layout["_aspectRatio"].Vector2,
            CameraOrthorgraphicSize = layout["_cameraOrthographicSize"].Float(),
            FirstLayerRightRockLocalPos = layout["_firstLayerRightRockLocalPos"].Vector3,
            FirstLayerLeftRockLocalPos = layout["_firstLayerLeftRockLocalPos"].Vector3,
            SecondLayerWeedPlantsLocalPos = layout["_secondLayerWeedPlantsLocalPos"].Vector3,
            SecondLayerSeaPlantsLocalPos = layout["_secondLayerSeaPlantsLocalPos"].Vector3,
            SecondLayerElectricEelLocalPos = layout["_secondLayerElectricEelLocalPos"].Vector3,
            FourthLayerSharkHomeLocalPos = layout["_fourthLayerSharkHomeLocalPos"].Vector3,
            FifthLayerMusicClamLocalPos = layout["_fifthLayerMusicClamLocalPos"].Vector3,
            FifthLayerClownfishLocalPos = layout["_fifthLayerClownfishLocalPos"].Vector3,
            FifthLayerMainCharLocalPos = layout["_fifthLayerMainCharLocalPos"].Vector3,
            FifthLayerLeftWeedPlantsLocalPos = layout["_fifthLayerLeftWeedPlantsLocalPos"].Vector3,
            FifthLayerRightWeedPlantsLocalPos = layout["_fifthLayerRightWeedPlantsLocalPos"].Vector3,
            FifthLayerOrangeStarLocalPos = layout["_fifthLayerOrangeStarLocalPos"].Vector3,
            FifthLayerPinkStarLocalPos = layout["_fifthLayerPinkStarLocalPos"].Vector3,
        }) ?? [];

    /// <summary>The layout nearest to a screen's width over height; of two as near, the one listed later.</summary>
    public static CMainMenuMultipleResolutionSO? Closest(IEnumerable<CMainMenuMultipleResolutionSO> layouts, float aspect)
    {
        CMainMenuMultipleResolutionSO? closest = null;
        foreach (var layout in layouts)
        {
            if (closest is null || Math.Abs(aspect - layout.Aspect) <= Math.Abs(aspect - closest.Aspect))
                closest = layout;
        }
        return closest;
    }
}
