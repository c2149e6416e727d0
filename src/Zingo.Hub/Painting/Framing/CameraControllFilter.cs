/*
 * Turns the touches of a CScreenCameraController into camera movement. FilterBody compares where
 * the fingers are now with where they were when the gesture began, and lets Zoom and then Pan act
 * on the difference. The start positions and the start size are replaced whenever the number of
 * fingers changes, and emptied when a line ends.
 */
namespace Zingo.Hub.Painting.Framing;

/// <summary>Lets a brush pan the view with one finger and zoom it with two, instead of painting.</summary>
public sealed class CameraControllFilter : FilterWithNextNode
{
    Dictionary<int, WSPosition> startPositions = [];
    Vector2 startCamSize;

    public static List<int> GetCommonPointsID(Dictionary<int, WSPosition> first, Dictionary<int, WSPosition> second) =>
        [.. first.Keys.Where(second.ContainsKey)];

    /// <summary>Moves the camera so that a point of the world lies at a point of the screen.</summary>
    public static void SetScreenPositionToWorldPosition(Vector2 world, Vector2 screen, CScreenCameraController controller) =>
        controller.Node.XY += world - controller.GetWorldPosition(screen);

    public override bool FilterBody(CBrushContext context)
    {
        if (!context.IsFinalAcrossAllTouches() || context.SourceInputHandler is not CScreenCameraController controller)
            return false;
        var camera = controller.Camera;
        var touches = controller.ContextByLineId.Where(line => line.Value.BasePoints.Count > 0)
            .Select(line => (line.Key, At: line.Value.BasePoints.Last!.Value.Position))
            .ToDictionary(touch => touch.Key, touch => new WSPosition(touch.At, camera.WorldToScreen(touch.At.WithZ(0))));
        // A finger more or less begins a new gesture from the present view, so the view does not
        // jump. An ease back to the canvas is stopped, as it would pull against the fingers.
        if (touches.Count != startPositions.Count)
        {
            (startPositions, startCamSize) = (touches, new(camera.HalfWidth, camera.HalfHeight));
            controller.CameraSize.ForceDisableMove();
        }
        else
        {
            // Zoom goes first because Pan measures with the camera's new size, which keeps the
            // held point under the fingers.
            Zoom(touches, controller);
            Pan(touches, controller);
        }

        // With the start positions empty, a finger that is still down begins afresh on the next
        // call.
        if (context.IsLastPointInLine)
        {
            startPositions = [];
            controller.CameraSize.CheckBounds();
        }
        return true;
    }

    static Vector2? Pinch(Dictionary<int, WSPosition> touches) =>
        touches.TryGetValue(0, out var first) && touches.TryGetValue(1, out var second)
            ? Vector2.Abs(first.screenPosition - second.screenPosition)
            : null;

    void Zoom(Dictionary<int, WSPosition> touches, CScreenCameraController controller)
    {
        if (Pinch(touches) - Pinch(startPositions) is not { } change || change == Vector2.Zero)
            return;
        // Fingers that spread by 100 pixels sideways turn a start size of 800 by 600 into 700 by
        // 600; at an aspect of 4:3 the half height becomes 525, which zooms in.
        var size = startCamSize - change;
        controller.CameraSize.SetCameraNewOrthoSize(
            Math.Abs(change.Y) > Math.Abs(change.X) ? size.Y : size.X / controller.Camera.Aspect);
    }

    void Pan(Dictionary<int, WSPosition> touches, CScreenCameraController controller)
    {
        var common = GetCommonPointsID(startPositions, touches);
        var (world, screen) = (Vector2.Zero, Vector2.Zero);
        foreach (int id in common)
            (world, screen) = (world + startPositions[id].worldPosition, screen + touches[id].screenPosition);
        // The mean of the starting world points is laid under the mean of the present screen
        // points, so two fingers pan by their midpoint.
        if (common.Count > 0)
            SetScreenPositionToWorldPosition(world / common.Count, screen / common.Count, controller);
    }

    /// <summary>Where a finger is, in the world and on the screen.</summary>
    public readonly record struct WSPosition(Vector2 worldPosition, Vector2 screenPosition);
}
