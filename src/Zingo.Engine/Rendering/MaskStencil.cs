using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Limits a painter to what the masks leave of a visual: by a clip where one will do, else by a layer.</summary>
static class MaskStencil
{
    /// <summary>Holds until the painter's state is restored. Answers false if nothing is left to draw.</summary>
    public static bool Apply(Painter painter, Visual visual)
    {
        bool inside = visual.Masking == Masking.Inside;
        var bounds = visual.Bounds;
        var masks = Renderer.Current.Masks;
        var covered = Rect.Empty;
        Mask? last = null;
        int count = 0;
        foreach (var mask in masks)
        {
            if (!Cuts(mask))
                continue;
            count++;
            covered = covered.Union(mask.Bounds);
            last = mask;
        }

        if (last is null)
            return !inside;
        if (count == 1 && last.Sprite is { IsVector: true } sprite)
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
}
