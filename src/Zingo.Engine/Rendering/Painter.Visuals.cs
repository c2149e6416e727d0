using SkiaSharp;

namespace Zingo.Engine;

// Whole visuals with their masks, glow and dissolve.
public sealed partial class Painter
{
    /// <summary>Draws a visual where it stands in the world, with its masks and effects.</summary>
    public void Draw(Visual visual, float opacity = 1)
    {
        if (opacity <= 0 || visual.Color.A <= 0 || visual.Dissolve >= 1)
        {
            Keeper?.NoteClear(visual.Node);
            return;
        }
        int depth = SaveCount;
        var outer = Drawing;
        Drawing = visual;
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
            Drawing = outer;
        }
    }
}
