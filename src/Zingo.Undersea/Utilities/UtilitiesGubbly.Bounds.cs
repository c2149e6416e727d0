namespace Zingo.Undersea;

// World rectangles are four numbers: min x, max x, min y, max y, in world units.
public static partial class UtilitiesGubbly
{
    /// <summary>The rectangle of a box in the world; four zeros without one.</summary>
    public static float[] GetWorldBoundary(Collider? collider)
    {
        if (collider is null || !collider.IsAlive())
            return new float[4];
        var bounds = collider.Bounds;
        return [bounds.Min.X, bounds.Max.X, bounds.Min.Y, bounds.Max.Y];
    }

    /// <summary>What the main camera shows, as a world rectangle; four zeros without a camera.</summary>
    public static float[] GetWorldCameraBoundary()
    {
        if (Camera.FindMain() is not { } camera)
            return new float[4];
        var view = camera.View;
        return [view.Min.X, view.Max.X, view.Min.Y, view.Max.Y];
    }

    /// <summary>Whether two world rectangles share a point; touching edges count.</summary>
    public static bool IsOverlapping(float[]? a, float[]? b) =>
        a is { Length: 4 } && b is { Length: 4 } && a[0] <= b[1] && b[0] <= a[1] && a[2] <= b[3] && b[2] <= a[3];
}
