namespace Zingo.Mechanics.Digging;

/// <summary>The far scenery over a wide dig: a sky that does not move with the camera, and two rows of hills that do.</summary>
public static class DiggingScenery
{
    /// <summary>The air's band across the whole width, from the ground up to <paramref name="height"/>, and the sun in it.</summary>
    public static Node WideSky(this Node far, float wide, float height, Vector2 sun, params Color[] air)
    {
        var sky = far.Add("Sky").With(new ParallaxLayer { Nearness = 0 });
        sky.Band("Air", height, 0, air).Scaled(wide / Props.StripWidth, 1);
        sky.Sun(sun.X, sun.Y, 0.8f);
        return sky;
    }

    /// <summary>The far hills, lifted by <paramref name="farLift"/>, and the near ones on the ground, each slower than the camera.</summary>
    public static void RollingHills(this Node far, float wide, float farLift)
    {
        far.Strip("hills-far", farLift, 0.8f, width: wide).Parallax(0.3f);
        far.Strip("hills", 0, 0.9f, width: wide).Parallax(0.5f);
    }
}
