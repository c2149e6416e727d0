namespace Zingo.Mechanics.Runners;

/// <summary>The words that build the world of a game whose runner travels to the right for ever.</summary>
public static class TravelBuilding
{
    /// <summary>Half of the view's height on wide screens, and at 4:3.</summary>
    public const float WideHalfHeight = 720, TallHalfHeight = 960;

    /// <summary>Half of the view's width on this screen.</summary>
    public static float HalfView => HalfViewWith(TallHalfHeight);

    /// <summary>Half of the view's width on this screen, for a camera whose half height at 4:3 is the one given.</summary>
    public static float HalfViewWith(float squareHalfHeight) => Screen.Pick(squareHalfHeight, WideHalfHeight, WideHalfHeight) * Screen.Aspect;

    /// <summary>
    /// Adds a camera that stands further back than the usual one, so that a child sees early what is coming. On the squarer
    /// screen a game may bring it closer, down to the wide screens' height, so that its characters stay large.
    /// </summary>
    public static Node TravellingCamera(this Stage stage, float squareHalfHeight = TallHalfHeight) => stage.FittedCamera(taps: false)
        .Named("GameplayCamera")
        .Set<CCameraMultipleResolution>(fit =>
        {
            fit.p_OrthographicSizeRangeV2 = new(WideHalfHeight, squareHalfHeight);
            fit.p_TargetOrthographicSize = squareHalfHeight;
        });

    /// <summary>Adds a layer that lags behind the camera: at 0 it stays in view, at 1 it is underfoot.</summary>
    public static Node Lagging(this Node parent, string name, float nearness) =>
        parent.Add(name).With(new ParallaxLayer { Nearness = nearness });

    /// <summary>Adds a lagging layer whose props come round again every span, so that the journey never leaves them behind.</summary>
    public static Node Lagging(this Node parent, string name, float nearness, float span) =>
        parent.Add(name).With(new ParallaxLayer { Nearness = nearness, Span = span });
}
