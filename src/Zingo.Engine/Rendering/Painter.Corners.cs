using SkiaSharp;

namespace Zingo.Engine;

// Rounded windows: a soft clip that costs the processor little.
public sealed partial class Painter
{
    /// <summary>How many shapes of windows are kept: a scene shows a few, of sizes that rarely change.</summary>
    const int KeptShapes = 32;

    // The windows open on each canvas: the depth of the layer that holds what is drawn in one, and its shape and space.
    readonly List<(SKCanvas Canvas, int Depth, Rect Area, float Radius, SKMatrix Matrix)> windows = [];

    // What lies outside each shape of window, in its own space: all but the rounded box.
    readonly Dictionary<(Rect Area, float Radius), SKPath> outsides = [];
    readonly SKPaint cutter = new() { IsAntialias = true, BlendMode = SKBlendMode.DstOut };

    /// <summary>
    /// Clips to a rounded box, as <see cref="Clip(Rect, float)"/> does, until the state is restored. Upright, what is drawn
    /// goes into a layer cut hard to the box's whole pixels, and all of it outside the rounded box is cut away on the restore: each
    /// shape in it is drawn at the cost of a hard clip, where through a soft clip the processor works out every pixel of every
    /// shape against the clip's edge. An eraser inside it clears the layer, not what lies below.
    /// </summary>
    public void ClipWindow(Rect area, float cornerRadius)
    {
        var matrix = canvas.TotalMatrix;
        if (cornerRadius <= 0 || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0
            || matrix.Persp2 != 1)
        {
            Clip(area, cornerRadius);
            return;
        }
        var shown = matrix.MapRect(area.ToSkia());
        var box = SKRectI.Ceiling(shown, outwards: true);
        if (Begin(Step.ClipRoundRect))
        {
            Mix(area.ToSkia());
            Mix(cornerRadius);
            Changed();
        }
        Saved();
        canvas.ResetMatrix();
        canvas.SaveLayer(box, null);
        canvas.ClipRect(box);
        canvas.SetMatrix(matrix);
        windows.Add((canvas, canvas.SaveCount, area, cornerRadius, matrix));
    }

    /// <summary>How deep a restore of one level goes: a window's layer belongs to the level that it was opened at.</summary>
    int OneLevelUp() =>
        windows is [.., var (on, depth, _, _, _)] && on == canvas && depth == canvas.SaveCount ? depth - 2 : canvas.SaveCount - 1;

    /// <summary>Cuts the corners of the windows whose layers a restore to this depth closes.</summary>
    void CloseWindows(int depth)
    {
        while (windows is [.., var (on, open, area, radius, matrix)] && on == canvas && open > depth)
        {
            windows.RemoveAt(windows.Count - 1);
            if (open > canvas.SaveCount)
                continue;
            canvas.SetMatrix(matrix);
            canvas.DrawPath(Outside(area, radius), cutter);
        }
    }

    SKPath Outside(Rect area, float radius)
    {
        if (outsides.TryGetValue((area, radius), out var outside))
            return outside;
        if (outsides.Count >= KeptShapes)
        {
            foreach (var path in outsides.Values)
                path.Dispose();
            outsides.Clear();
        }
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(area.ToSkia(), radius, radius);
        outside = builder.Detach();
        outside.FillType = SKPathFillType.InverseWinding;
        outsides[(area, radius)] = outside;
        return outside;
    }

    /// <summary>Forgets the windows of a canvas whose layers are gone, as after a visual that failed while drawing.</summary>
    void ForgetClosedWindows()
    {
        for (int i = windows.Count - 1; i >= 0; i--)
        {
            if (windows[i].Canvas == canvas && windows[i].Depth > canvas.SaveCount)
                windows.RemoveAt(i);
        }
    }
}
