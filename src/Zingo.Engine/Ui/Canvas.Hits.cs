/*
 * Collects the canvas's nodes that lie under a screen point. The interface's Cast checks the
 * canvas, its camera and the groups above, turns the point into world coordinates and starts the
 * recursive Cast. That one takes children last to first and before their parent, reversing
 * DrawNode's order, and adds each node that passes without stopping at the first.
 */
namespace Zingo.Engine;

// Finding what lies under a finger: the reverse of the drawing order.
public sealed partial class Canvas
{
    void IHitSource.Cast(Vector2 screenPoint, List<PointerHit> hits)
    {
        var camera = SeenThrough;
        if (!CatchesPointer || (!IsOverlay && (camera is not { IsRunning: true } || !camera.PixelArea.Contains(screenPoint))))
            return;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (LetsFingersThrough(above))
                return;
        }
        var point = camera?.ScreenToWorld(screenPoint).XY ?? screenPoint;
        Cast(Node, point, new(Node, camera?.Depth ?? float.PositiveInfinity, DrawOrder), hits);
    }

    static bool LetsFingersThrough(Node node) => node.Get<UiGroup>() is { IsRunning: true, CatchesPointer: false };

    static void Cast(Node node, Vector2 point, in PointerHit rank, List<PointerHit> hits)
    {
        if (LetsFingersThrough(node))
            return;
        var local = node.ToLocal(point);
        var area = node.Get<UiRect>()?.Area ?? Rect.Empty;
        if (node.Get<UiMask>() is { IsRunning: true } && !area.Contains(local))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsActive: true } child && Belongs(child))
                Cast(child, point, rank, hits);
        }
        // A running TouchArea decides alone: a margin of 10 accepts points up to 10 units outside,
        // and after a miss the image is not asked.
        if (node.Get<TouchArea>() is { IsRunning: true } touchArea
            ? area.Grown(touchArea.Margin).Contains(local)
            : node.Get<Image>() is { IsRunning: true, CatchesPointer: true } && area.Contains(local))
        {
            (rank with { Node = node }).AddTo(hits);
        }
    }
}
