using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Another sprite drawn into pixels at the size it is shown, and drawn from them until it is shown much larger or smaller.
/// </summary>
sealed class CachedSprite(Sprite source) : Sprite(source.Name, source.Bounds)
{
    // Densities go in steps of this factor, so that a pulse or a slow zoom does not draw the picture afresh each frame.
    const float Step = 1.5f;
    const int LongestSide = 4096;

    float density;

    /// <summary>The pixels drawn last; frames recorded earlier keep theirs.</summary>
    internal Texture? Pixels { get; private set; }

    internal override bool IsVector => source.IsVector;

    internal override bool HasOverlaps => false;

    internal override SKShader Pattern => source.Pattern;

    internal override void Paint(Painter painter, Color tint)
    {
        float wanted = painter.PixelsPerUnit;
        if (painter.Flat is not null || wanted <= 0 || Size is not { X: > 0, Y: > 0 })
        {
            source.Paint(painter, tint);
            return;
        }
        if (Pixels is null || wanted > density || wanted * Step * Step < density)
        {
            density = MathF.Min(MathF.Pow(Step, MathF.Ceiling(MathF.Log(wanted, Step))), LongestSide / MathF.Max(Size.X, Size.Y));
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * density, MidpointRounding.ToPositiveInfinity));
            Pixels = source.ToTexture((int)pixels.X, (int)pixels.Y);
        }
        painter.Draw(Pixels, Bounds, tint);
    }

    private protected override SKPath TraceOutline() => source.Outline;
}
