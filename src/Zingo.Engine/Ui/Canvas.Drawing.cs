/*
 * Draws the canvas's tree onto a painter and lists the boxes that it covers opaquely. Draw
 * multiplies the opacities above the canvas's node, then DrawBranch and DrawNode call each other
 * down the tree, a node's own visuals before its children. Both walks pass over children that are
 * inactive or fail Belongs. GatherOpaque has to agree with DrawNode on opacity, squeeze and masks,
 * so a new effect in one needs a matching test in the other.
 */
namespace Zingo.Engine;

// Drawing the tree: parents before children, through groups, masks and pressed buttons.
public sealed partial class Canvas
{
    protected internal override void Draw(Painter painter)
    {
        var opacity = Alpha;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            opacity *= OpacityOf(above);
        DrawBranch(painter, Node, opacity);
    }

    /// <summary>
    /// A group counts only while it runs, a control even when it does not. A group at 0.5 with a
    /// control at 0.45 on the same node gives 0.225.
    /// </summary>
    static float OpacityOf(Node node) =>
        (node.Get<UiGroup>() is { IsRunning: true } group ? group.Alpha : 1) * (node.Get<Control>()?.Opacity ?? 1);

    /// <summary>
    /// A space scaled to zero has no inverse and yields an empty box.
    /// </summary>
    static Rect BoundsIn(Node space, Rect inWorld) =>
        Matrix3x2.Invert(space.FlatMatrix, out var fromWorld) ? inWorld.Transformed(fromWorld) : Rect.Empty;

    static Rect BoundsBelow(Node branch, Node space) => BoundsIn(space, WorldBoundsBelow(branch));

    static Rect WorldBoundsBelow(Node node)
    {
        // A mask's own box stands for its whole branch, so neither its visuals nor its children
        // are measured.
        if (node.Get<UiMask>() is { IsRunning: true })
            return node.Ui.Bounds;
        var bounds = Rect.Empty;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual and not Canvas)
                bounds = bounds.Union(visual.Bounds);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                bounds = bounds.Union(WorldBoundsBelow(node.Children[i]));
        }
        return bounds;
    }

    static void DrawBranch(Painter painter, Node node, float opacity)
    {
        if (node.IsPixelLayer)
        {
            painter.Timed((node, opacity), static job => $"  in a canvas, the pixel layer {job.node.Path}", static (painter, job) =>
                painter.DrawKept(job.node, job, static (painter, job) => DrawNode(painter, job.node, job.opacity)));
        }
        else
            DrawNode(painter, node, opacity);
    }

    static void DrawNode(Painter painter, Node node, float opacity)
    {
        opacity *= OpacityOf(node);
        // The whole branch is skipped, as nothing below could show through zero opacity or a
        // flattened matrix.
        if (opacity <= 0 || node.FlatMatrix.GetDeterminant() == 0)
        {
            painter.Keeper?.NoteClear(node);
            return;
        }

        var (view, depth) = (painter.View, painter.SaveCount);
        // Scales about the button's center, ahead of the view: at 0.92, a corner 100 units from
        // the center lands 92 from it.
        if (node.Get<Button>() is { Squeeze: < 1 } pressed)
            painter.View = Matrix3x2.CreateScale(pressed.Squeeze, node.Get<UiRect>()?.Bounds.Center ?? node.XY) * view;
        if (opacity < 1)
        {
            // The layer's bounds are in world units, so no node's matrix may be in place when it
            // opens.
            painter.Place(Matrix3x2.Identity);
            painter.SaveFaded(WorldBoundsBelow(node), opacity);
        }

        // Without a running mask, both tests below compare null with false and pass, so visuals
        // and children are drawn.
        var mask = node.Get<UiMask>() is { IsRunning: true } running ? running : null;
        if (mask?.ShowsImage is not false)
            DrawOwnVisuals(painter, node);
        if (mask?.Apply(painter) is not false)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                // Children start again from 1 because the layer already fades them; passing on 0.5
                // would dim them to 0.25.
                if (node.Children[i] is { IsActive: true } child && Belongs(child))
                    DrawBranch(painter, child, 1);
            }
        }
        // Drops whatever the fade and the mask saved since depth was read, so that siblings are
        // unaffected.
        painter.RestoreToCount(depth);
        painter.View = view;
    }

    /// <summary>
    /// Adds the boxes, in the world, of the plain plates that it draws upright and opaque, under which nothing drawn before
    /// it shows: a panel's bar, a shelf. A plate in a faded, masked or pressed branch is left out.
    /// </summary>
    internal void GatherOpaque(List<Rect> boxes)
    {
        if (Masking != Masking.None || Dissolve > 0)
            return;
        var opacity = Alpha;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            opacity *= OpacityOf(above);
        if (opacity >= 1)
            GatherOpaque(Node, boxes);
    }

    static void GatherOpaque(Node node, List<Rect> boxes)
    {
        if (OpacityOf(node) < 1 || node.Get<Button>() is { Squeeze: < 1 } || node.Get<UiMask>() is { IsRunning: true })
            return;
        var matrix = node.FlatMatrix;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Bounds is an upright box, so a turned plate would claim corners that it leaves bare,
            // as would a rounded one.
            if (node.Components[i] is Image { IsRunning: true, Hidden: false, Sprite: null, Amount: >= 1, CornerRadius: <= 0 } plate
                && plate is { Color.A: >= 1, Dissolve: <= 0, Masking: Masking.None } && matrix is { M12: 0, M21: 0 })
                boxes.Add(plate.Bounds);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && Belongs(child))
                GatherOpaque(child, boxes);
        }
    }

    static void DrawOwnVisuals(Painter painter, Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (Visual { IsRunning: true, Hidden: false } visual and not Canvas))
                continue;
            painter.Place(Matrix3x2.Identity);
            // A glow reaches past the visual's bounds, so its width is added before testing
            // whether anything is in sight.
            if (!painter.QuickReject(visual.Bounds.Grown(visual.Glow?.Width ?? 0).ToSkia()))
                painter.Timed(visual, static visual => $"  in a canvas, {visual.Node.Path} ({visual.GetType().Name})", static (painter, visual) => painter.Draw(visual));
        }
    }
}
