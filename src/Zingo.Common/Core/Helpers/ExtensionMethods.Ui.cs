namespace Zingo.Common;

// Whether a UI rectangle is on the screen.
public static partial class ExtensionMethods
{
    /// <summary>How many of a rectangle's corners the camera puts on the screen. A canvas over the screen needs no camera.</summary>
    public static int CountCornersVisibleFrom(this UiRect? rect, Camera camera)
    {
        if (!rect.IsAlive())
            return 0;
        var isOverlay = rect.Node.GetInParents<Canvas>() is { IsOverlay: true };
        var count = 0;
        foreach (var corner in (ReadOnlySpan<Corner>)[Corner.BottomLeft, Corner.TopLeft, Corner.TopRight, Corner.BottomRight])
        {
            var world = rect.Node.ToWorld(rect.Area.PointAt(corner.Fraction()));
            var point = isOverlay ? world : camera.WorldToScreen(world.WithZ(0));
            if (point is { X: >= 0, Y: >= 0 } && point.X < Screen.Width && point.Y < Screen.Height)
                count++;
        }
        return count;
    }

    public static bool IsFullyVisibleFrom(this UiRect? rect, Camera camera) => rect.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this UiRect? rect, Camera camera) => rect.CountCornersVisibleFrom(camera) > 0;
}
