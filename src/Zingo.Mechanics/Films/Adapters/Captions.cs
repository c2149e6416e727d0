namespace Zingo.Mechanics.Films;

/// <summary>How the word that a film teaches is written and brought in.</summary>
public static class Captions
{
    const float GrowSeconds = 0.5f, OutlineWidth = 0.1f, PaleFrom = 0.6f;

    /// <summary>Letters of one colour, with an outline that sets them off from any setting.</summary>
    public static TextStyle Style(float size, Color color) => new()
    {
        Size = size,
        Color = color,
        OutlineWidth = OutlineWidth,
        OutlineColor = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B > PaleFrom ? Palette.Ink : Color.White,
        Wraps = false,
    };

    /// <summary>Shows a caption, growing from nothing.</summary>
    public static void Grow(Node caption, Vector3 scale)
    {
        caption.IsActive = true;
        caption.LocalScale = Vector3.Zero;
        caption.ScaleTo(scale, GrowSeconds).Eased(Ease.InOutFlash);
    }
}
