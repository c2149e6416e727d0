using SkiaSharp;

namespace Zingo.Engine;

// Whole visuals with their masks, glow and dissolve.
public sealed partial class Painter
{
    const int GlowCopies = 12;

    /// <summary>Draws a visual where it stands in the world, with its masks and effects.</summary>
    public void Draw(Visual visual, float opacity = 1)
    {
        if (opacity <= 0 || visual.Color.A <= 0 || visual.Dissolve >= 1)
            return;
        int depth = SaveCount;
        Save();
        try
        {
            if (visual.Masking != Masking.None && !MaskStencil.Apply(this, visual))
                return;
            Place(visual.LocalToWorld);
            if (opacity < 1)
                SaveFaded(visual.LocalBounds, opacity);
            if (visual.Dissolve > 0)
                DissolveHoles.Cut(this, visual.LocalBounds, visual.Dissolve);
            if (visual.Glow is { Width: > 0, Color.A: > 0 } glow)
                DrawGlow(visual, glow);
            visual.Draw(this);
        }
        finally
        {
            RestoreToCount(depth);
            Flat = null;
            spread = 0;
        }
    }

    // A wide faint rim under a narrow full one reads as a glow and needs no blur.
    void DrawGlow(Visual visual, Glow glow)
    {
        float width = glow.Width * MathF.Sqrt(MathF.Abs(view.GetDeterminant()));
        DrawRim(visual, glow.Color with { A = glow.Color.A * 0.4f }, width);
        DrawRim(visual, glow.Color, width * 0.6f);
    }

    void DrawRim(Visual visual, Color color, float pixels)
    {
        float margin = pixels / PixelsPerUnit;
        SaveLayer(visual.LocalBounds.Grown(margin).ToSkia(), color.A);
        (Flat, spread) = (color with { A = 1 }, pixels);
        visual.Draw(this);
        (Flat, spread) = (null, 0);
        Restore();
    }
}
