using SkiaSharp;

namespace Zingo.Engine;

// The glow round a visual: a wide faint rim under a narrow full one, which reads as a glow and needs no blur. Both are the
// visual's silhouette widened: it is drawn once into a mask of its own, which is widened by a disc for each rim and laid
// down in the glow's colour, where filling every shape of it widened by a stroke cost a rigged figure its drawing many
// times over.
public sealed partial class Painter
{
    /// <summary>The narrow rim's width as a share of the wide one's, and the wide one's opacity as a share of the glow's.</summary>
    const float NarrowRim = 0.6f, WideRimOpacity = 0.4f;

    // Pixels more round the widest rim for soft edges.
    const int RimMargin = 2;

    // A glow at least this many pixels wide is worked out at half the size and laid down stretched: its rims are soft,
    // and the figure covers their inner edge.
    const float HalvedFrom = 4;

    // Made for the first glow: its tables fill some 65 KB, which a painter made to draw a picture into pixels never needs.
    Silhouette? silhouetteMask;

    // The clips and layers of the trace that a silhouette is drawn in, kept apart while it is drawn.
    List<ulong> statesApart = [];
    List<int> layersApart = [];

    void DrawGlow(Visual visual, Glow glow)
    {
        float width = glow.Width * MathF.Sqrt(MathF.Abs(view.GetDeterminant()));
        int reach = (int)MathF.Ceiling(width) + RimMargin;
        var box = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(visual.LocalBounds.ToSkia()), outwards: true);
        box.Inflate(reach, reach);
        var near = canvas.DeviceClipBounds;
        near.Inflate(reach, reach);
        box.Intersect(near);
        if (box.IsEmpty)
            return;

        float scale = width >= HalvedFrom ? 0.5f : 1;
        ulong print = DrawSilhouette(visual, box, scale);
        using var rims = silhouetteMask!.Rims(width * scale, width * NarrowRim * scale, glow.Color, WideRimOpacity);
        var before = canvas.TotalMatrix;
        canvas.SetMatrix(SKMatrix.CreateTranslation(box.Left, box.Top));
        var area = SKRect.Create(rims.Width / scale, rims.Height / scale);
        if (Begin(Step.Image))
        {
            Mix(print);
            Mix(width);
            Mix(glow.Color);
            Drawn(area);
        }
        canvas.DrawImage(rims, area, scale < 1 ? Smooth : new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.SetMatrix(before);
    }

    /// <summary>
    /// Draws a visual's silhouette, as it stands now, into the mask over a box of pixels, and gives the fingerprint of what
    /// it drew there, which is noted as no part of the frame.
    /// </summary>
    ulong DrawSilhouette(Visual visual, SKRectI box, float scale)
    {
        var onto = (silhouetteMask ??= new()).Begin((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        var (main, mainView, flat) = (canvas, view, Flat);
        var outer = (trace, state, baseDepth, sink, reached, blendsBelow);
        if (tracing)
        {
            (trace, sink, baseDepth) = (Seed, null, onto.SaveCount);
            (states, statesApart) = (statesApart, states);
            (layersOpen, layersApart) = (layersApart, layersOpen);
            states.Clear();
            layersOpen.Clear();
        }
        var shift = Matrix3x2.CreateTranslation(-box.Left, -box.Top) * Matrix3x2.CreateScale(scale);
        onto.SetMatrix(canvas.TotalMatrix.PostConcat(shift.ToSkia()));
        (canvas, view, Flat, silhouette) = (onto, mainView * shift, Color.White, true);
        try
        {
            visual.Draw(this);
            return trace;
        }
        finally
        {
            (canvas, view, Flat, silhouette) = (main, mainView, flat, false);
            if (tracing)
            {
                (states, statesApart) = (statesApart, states);
                (layersOpen, layersApart) = (layersApart, layersOpen);
                (trace, state, baseDepth, sink, reached, blendsBelow) = outer;
            }
            silhouetteMask!.End();
        }
    }
}
