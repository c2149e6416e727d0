using System.Collections.Concurrent;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// A typeface, read once for the whole process, with the system's own to fall back on for letters that it lacks.
/// </summary>
public sealed class Font
{
    public const string Medium = "fonts/Baloo2_500Medium";
    public const string SemiBold = "fonts/Baloo2_600SemiBold";
    public const string Bold = "fonts/Baloo2_700Bold";
    public const string ExtraBold = "fonts/Baloo2_800ExtraBold";

    /// <summary>Text is set at this size and then scaled, so that it is equally smooth in worlds of any unit.</summary>
    internal const float SetSize = 100;

    static readonly ConcurrentDictionary<string, Font> Loaded = new();

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    readonly ConcurrentDictionary<int, Rect> inks = new();

    Font(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var font = At(typeface, SetSize);
        CapHeight = font.Metrics.CapHeight / SetSize;
    }

    /// <summary>The height of a capital letter at size 1.</summary>
    public float CapHeight { get; }

    /// <summary>The typeface at a resource path. One that is missing is reported and the system's stands in.</summary>
    public static Font Named(string path)
    {
        if (Catalog.Current.FindFile(path, ".ttf", ".otf") is { } file)
            return Loaded.GetOrAdd(file.FullPath, static name => new(SKTypeface.FromFile(name)));
        Log.Missing("font", path);
        return new(SKTypeface.Default);
    }

    /// <summary>
    /// Looks up the system's typefaces, which are read once for the process on first need and can take a tenth of a second.
    /// A host calls this on another thread while it opens its window, so that the first words wait for nothing. Safe on any thread.
    /// </summary>
    public static void FindSystemTypefaces() => _ = SKFontManager.Default;

    /// <summary>
    /// The shapes of a line of letters as a white sprite, centred across on the letters themselves with their baseline at 0,
    /// grown all round by <paramref name="grow"/> with rounded corners: a rim or a shadow to lay behind the same letters
    /// ungrown. Letters of one line set apart keep one baseline.
    /// </summary>
    public Sprite Lettering(string text, float size, float grow = 0)
    {
        using var font = At(typeface, size);
        using var letters = font.GetTextPath(text, SKPoint.Empty);
        var middle = new SKPoint(letters.TightBounds.MidX, 0);
        SKPath shape;
        if (grow > 0)
        {
            using var rim = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2 * grow, StrokeJoin = SKStrokeJoin.Round };
            using var builder = new SKPathBuilder();
            rim.GetFillPath(letters, builder);
            using var stroked = builder.Detach();
            shape = stroked.Op(letters, SKPathOp.Union) ?? new SKPath(stroked);
        }
        else
        {
            shape = new SKPath(letters);
        }
        using var placed = shape;
        // Type is set with y downward, and a sprite's own shapes have it upward.
        placed.Transform(SKMatrix.CreateTranslation(-middle.X, -middle.Y).PostConcat(SKMatrix.CreateScale(1, -1)));
        return Sprite.From(placed);
    }

    internal static SKFont At(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    internal Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (point, font) => font.Measure(point), this);

    Glyph Measure(int codePoint)
    {
        using var font = At(typeface, SetSize);
        if (!font.ContainsGlyph(codePoint) && SKFontManager.Default.MatchCharacter(codePoint) is { } fallback)
            font.Typeface = fallback;
        ushort id = font.GetGlyph(codePoint);
        return new(font.Typeface, id, font.GetGlyphWidths([id])[0] / SetSize);
    }

    /// <summary>The box of a letter's ink at size 1, y upward from its origin on the baseline; empty for a space.</summary>
    internal Rect InkOf(int codePoint) => inks.GetOrAdd(codePoint, static (point, font) => font.MeasureInk(point), this);

    Rect MeasureInk(int codePoint)
    {
        var glyph = GlyphOf(codePoint);
        using var font = At(glyph.Typeface, SetSize);
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([glyph.Id], widths, bounds);
        var ink = bounds[0];
        return ink.IsEmpty ? Rect.Empty : new Rect(new(ink.Left / SetSize, -ink.Bottom / SetSize), new(ink.Right / SetSize, -ink.Top / SetSize));
    }
}

/// <summary>One letter of a typeface, with its width at size 1.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
