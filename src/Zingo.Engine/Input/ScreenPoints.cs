namespace Zingo.Engine;

/// <summary>Carries points between a node's world and the screen, through the canvas or the camera that shows the node.</summary>
public static class ScreenPoints
{
    /// <summary>
    /// Where on the screen to touch a node: the middle of its rectangle, collider or picture, or else its position.
    /// </summary>
    public static Vector2 ScreenPoint(this Node node) => node.WorldToScreen(MiddleOf(node));

    public static Vector2 WorldToScreen(this Node node, Vector2 worldPoint) =>
        CameraOf(node)?.WorldToScreen(worldPoint.WithZ(0)) ?? worldPoint;

    public static Vector2 ScreenToWorld(this Node node, Vector2 screenPoint) =>
        CameraOf(node)?.ScreenToWorld(screenPoint).XY ?? screenPoint;

    /// <summary>The point of the node's own plane under a point of the screen.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) => node.ToLocal(node.ScreenToWorld(screenPoint));

    static Vector2 MiddleOf(Node node) =>
        node.Get<UiRect>()?.Bounds.Center
        ?? (node.Get<Collider>() is { Bounds.IsEmpty: false } collider ? collider.Bounds.Center
            : node.Get<Visual>() is { Bounds.IsEmpty: false } visual ? visual.Bounds.Center
            : node.XY);

    static Camera? CameraOf(Node node) => node.GetInParents<Canvas>() is { } canvas ? canvas.SeenThrough : Camera.Showing(node);
}
