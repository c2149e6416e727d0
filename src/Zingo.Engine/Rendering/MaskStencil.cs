using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Limits a painter to what the masks leave of a visual: by a clip where one hard mask will do, else by a layer.</summary>
/// <remarks>
/// Masks scoped one inside another's scope nest, up to <see cref="Levels"/> deep: a visual masked inside shows only where
/// each level covers it, the masks of one level uniting. Masks that nest no further share the deepest level.
/// </remarks>
static class MaskStencil
{
    public const int Levels = 3;

    /// <summary>Holds until the painter's state is restored. Answers false if nothing is left to draw.</summary>
    public static bool Apply(Painter painter, Visual visual)
    {
        bool inside = visual.Masking == Masking.Inside;
        var bounds = visual.Bounds;
        var masks = Renderer.Current.Masks;
        var covered = Rect.Empty;
        Mask? last = null;
        int count = 0, deepest = 0;
        foreach (var mask in masks)
        {
            if (!Cuts(mask))
                continue;
            count++;
            covered = covered.Union(mask.Bounds);
            last = mask;
            deepest = Math.Max(deepest, LevelOf(mask, visual));
        }

        if (last is null)
            return !inside;
        if (inside && deepest > 0)
            return Nested(painter, visual, bounds, deepest);
        if (count == 1 && !last.IsSoft && last.Sprite is { IsVector: true } sprite)
        {
            painter.Place(last.Node);
            painter.Clip(sprite.Outline, inside ? SKClipOperation.Intersect : SKClipOperation.Difference);
            return true;
        }

        var area = (inside ? bounds.Intersection(covered) : bounds).ToSkia();
        painter.Place(Matrix3x2.Identity);
        painter.SaveLayer(area, 1);
        foreach (var mask in masks)
        {
            if (!Cuts(mask))
                continue;
            painter.Place(mask.Node);
            mask.Sprite!.Paint(painter, Color.White);
        }
        painter.Place(Matrix3x2.Identity);
        painter.SaveLayer(area, 1, inside ? SKBlendMode.SrcIn : SKBlendMode.SrcOut);
        return true;

        bool Cuts(Mask mask) => mask.ActsOn(visual) && mask.Bounds.Overlaps(bounds);

    }

    // Each level's masks paint a layer that keeps only what the level above left; the visual's own layer keeps what the
    // deepest level left. A level of masks that do not meet the visual leaves nothing.
    static bool Nested(Painter painter, Visual visual, Rect bounds, int deepest)
    {
        var masks = Renderer.Current.Masks;
        var area = bounds.ToSkia();
        painter.Place(Matrix3x2.Identity);
        for (var level = 0; level <= deepest; level++)
        {
            painter.SaveLayer(area, 1, level == 0 ? SKBlendMode.SrcOver : SKBlendMode.SrcIn);
            foreach (var mask in masks)
            {
                if (!mask.ActsOn(visual) || LevelOf(mask, visual) != level || !mask.Bounds.Overlaps(bounds))
                    continue;
                painter.Place(mask.Node);
                mask.Sprite!.Paint(painter, Color.White);
            }
            painter.Place(Matrix3x2.Identity);
        }
        painter.SaveLayer(area, 1, SKBlendMode.SrcIn);
        return true;
    }

    // How many other masks that act on the visual hold this one's scope strictly inside their own.
    static int LevelOf(Mask mask, Visual visual)
    {
        if (mask.Scope is not { } scope)
            return 0;
        var level = 0;
        foreach (var other in Renderer.Current.Masks)
        {
            if (other != mask && other.Scope is { } outer && outer != scope && scope.IsAtOrBelow(outer) && other.ActsOn(visual))
                level++;
        }
        return Math.Min(level, Levels - 1);
    }
}
