/*
 * Turns tagged text into placed glyphs and draws them, with a pose for each character if given.
 * The constructor works in an order that matters: letters are read, each gets a glyph, a size is
 * chosen by breaking lines at trial sizes, the lines are placed, and the letters are gathered into
 * blobs by look. After that the setting stays as it is, and drawing with poses keeps one further
 * set of blobs for the last poses given. Letters, glyphs, origins and characters share one index
 * throughout.
 */
using System.Text;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>A character as it was set, without the tags around it, and the box that it takes.</summary>
public readonly record struct CharacterBox(Rune Character, Rect Box);

/// <summary>
/// Words set in a box, y upward. A box with no width or height does not limit that direction: the words align on its line.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// A share of the style's size, below which shrinking does not go even if the words still
    /// overflow.
    /// </summary>
    const float SmallestFit = 0.1f;
    const int FitSteps = 8;

    readonly List<Letter> letters;
    readonly Glyph[] glyphs;
    readonly Vector2[] origins;
    readonly CharacterBox[] characters;
    readonly float capHeight;
    readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    /// <summary>
    /// Runs parallel to the blobs above, entry for entry, so that posing can rebuild each blob from
    /// its letters.
    /// </summary>
    readonly List<(int[] Letters, SKTypeface Typeface, float Scale)> runLetters = [];
    (IReadOnlyList<CharacterPose> Poses, List<(SKTextBlob Glyphs, Color? Color)> Runs)? posed;

    public TextLayout(string text, TextStyle style, Rect box = default)
    {
        (Text, Style, Box) = (text, style, box);
        var font = Font.Named(style.Font);
        capHeight = font.CapHeight;
        letters = RichText.Read(text, style);
        glyphs = new Glyph[letters.Count];
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = (letters[i].IsBold ? Font.Named(Font.ExtraBold) : font).GlyphOf(Shown(letters[i]));
        origins = new Vector2[letters.Count];
        characters = new CharacterBox[letters.Count];
        // Measuring needs the glyphs and the cap height, and placing needs the final size, so
        // neither can move up.
        FontSize = style.ShrinksToFit ? FittingSize() : style.Size;
        Place(Break(FontSize));
        // Gathering divides by the size, so text of size 0 is placed but has nothing to draw.
        if (FontSize > 0)
            GatherRuns();
    }

    /// <summary>
    /// Kept with its tags, since reuse compares it with the text passed in.
    /// </summary>
    public string Text { get; }

    public TextStyle Style { get; }

    public Rect Box { get; }

    /// <summary>The style's size, or less if the words had to shrink.</summary>
    public float FontSize { get; }

    /// <summary>The box around its lines.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount { get; private set; }

    public IReadOnlyList<CharacterBox> Characters => characters;

    /// <summary>The kept layout if it still shows this, else a new one, which is kept.</summary>
    public static TextLayout Reuse(ref TextLayout? kept, string text, TextStyle style, Rect box) =>
        kept is not null && kept.Text == text && kept.Box == box && kept.Style == style ? kept : kept = new(text, style, box);

    public void Draw(Painter painter, Color tint) => Draw(painter, tint, null);

    /// <summary>Draws the characters each moved and turned by its pose, indexed as <see cref="Characters"/>.</summary>
    public void Draw(Painter painter, Color tint, IReadOnlyList<CharacterPose>? poses)
    {
        var runs = poses is null ? this.runs : PosedRuns(poses);
        float unit = FontSize / Font.SetSize;
        painter.Save();
        // Undoes the scaling that the blobs were built with. At size 50 an origin of (10, 20) is
        // stored as (20, -40), and a unit of 0.5 brings it back.
        painter.Transform(Matrix3x2.CreateScale(unit, -unit));
        if (Style.OutlineWidth > 0)
        {
            // The pen is twice the outline's width because half of a stroke falls inside the
            // letter, where the fill covers it. All outlines come before the fills, or one run's
            // rim could cover another's letters.
            foreach (var run in runs)
                painter.DrawText(run.Glyphs, painter.Pen(Style.OutlineColor * tint, 2 * Style.OutlineWidth * Font.SetSize));
        }
        foreach (var run in runs)
            painter.DrawText(run.Glyphs, painter.Brush((run.Color ?? Style.Color) * tint));
        painter.Restore();
    }

    /// <summary>A character's pose turns it about the middle of its foot on the baseline, then moves it.</summary>
    /// <summary>The box of a character's ink, tight around its shape: empty for a space.</summary>
    public Rect InkOf(int index)
    {
        var ink = (letters[index].IsBold ? Font.Named(Font.ExtraBold) : Font.Named(Style.Font)).InkOf(Shown(letters[index]));
        var scale = letters[index].Scale * FontSize;
        return ink.IsEmpty ? Rect.Empty : new Rect(origins[index] + ink.Min * scale, origins[index] + ink.Max * scale);
    }

    /// <summary>
    /// Takes the middle of the advance, letter spacing included, rather than that of the ink.
    /// </summary>
    public Vector2 PivotOf(int index) => new(characters[index].Box.Center.X, origins[index].Y);

    List<(SKTextBlob Glyphs, Color? Color)> PosedRuns(IReadOnlyList<CharacterPose> poses)
    {
        // Poses are compared by reference: changing them within the same list shows nothing new
        // until another list is passed.
        if (posed is { } kept && ReferenceEquals(kept.Poses, poses))
            return kept.Runs;
        if (posed is { } old)
            old.Runs.ForEach(run => run.Glyphs.Dispose());
        var toSetSize = new Vector2(1, -1) * Font.SetSize / FontSize;
        var made = new List<(SKTextBlob Glyphs, Color? Color)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var (indices, typeface, scale) in runLetters)
        {
            using var font = Font.At(typeface, Font.SetSize * scale);
            var transforms = indices.Select(i =>
            {
                // A list shorter than the text leaves the remaining characters in place.
                var pose = i < poses.Count ? poses[i] : default;
                // Negated because y points down here, so that positive degrees turn
                // counterclockwise on screen.
                float turn = -pose.Degrees * MathF.PI / 180;
                var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
                var pivot = PivotOf(i) * toSetSize;
                var from = origins[i] * toSetSize - pivot;
                // The transform turns a glyph about its own origin, so this finds where that
                // origin lands. An origin 30 left of the pivot, turned by 90 degrees, ends 30
                // below it.
                var to = new Vector2(cos * from.X - sin * from.Y, sin * from.X + cos * from.Y) + pivot + pose.Offset * toSetSize;
                return new SKRotationScaleMatrix(cos, sin, to.X, to.Y);
            }).ToArray();
            builder.AddRotationScaleRun([.. indices.Select(i => glyphs[i].Id)], font, transforms);
            if (builder.Build() is { } blob)
                made.Add((blob, letters[indices[0]].Color));
        }
        posed = (poses, made);
        return made;
    }

    /// <summary>
    /// Line breaks, tabs and other control characters borrow the glyph of a space, and so also
    /// count as spaces when lines are broken.
    /// </summary>
    static int Shown(Letter letter) => Rune.IsControl(letter.Character) ? ' ' : letter.Character.Value;

    bool IsSpace(int index) => Shown(letters[index]) == ' ';

    /// <summary>
    /// Spacing is a share of the size and follows the last letter too. An advance of 0.5 with
    /// spacing 0.1, scale 2 and size 20 gives 24.
    /// </summary>
    float Advance(int index, float size) => (glyphs[index].Advance + Style.LetterSpacing) * letters[index].Scale * size;

    float FittingSize()
    {
        if (Fits(Style.Size))
            return Style.Size;
        float fits = Style.Size * SmallestFit, tooLarge = Style.Size;
        // Halves the range each time and returns its lower end, the largest size found to fit.
        // From size 40 the range of 4 to 40 narrows to about 0.14.
        for (int step = 0; step < FitSteps; step++)
        {
            float middle = (fits + tooLarge) / 2;
            (fits, tooLarge) = Fits(middle) ? (middle, tooLarge) : (fits, middle);
        }
        return fits;
    }

    bool Fits(float size)
    {
        var lines = Break(size);
        return (Box.Width <= 0 || lines.TrueForAll(line => line.Width <= Box.Width))
            && (Box.Height <= 0 || lines.Sum(line => line.Height) <= Box.Height);
    }

    // A word longer than the box is split, unless shrinking can make room for it.
    List<Line> Break(float size)
    {
        float limit = Style.Wraps && Box.Width > 0 ? Box.Width : float.PositiveInfinity;
        List<Line> lines = [];
        int start = 0, wordStart = 0;
        float width = 0;
        // Stepping back to the last word start measures that word again on the new line. With
        // letters 10 wide and a limit of 40, "ab cd" overflows at d, ends its line after the space
        // and resumes at c. A space itself never overflows, as it is checked first.
        for (int i = 0; i < letters.Count; i++)
        {
            width += Advance(i, size);
            if (letters[i].Character.Value == '\n')
                EndLine(i + 1);
            else if (IsSpace(i))
                wordStart = i + 1;
            else if (width > limit && (wordStart > start || (i > start && !Style.ShrinksToFit)))
                i = EndLine(wordStart > start ? wordStart : i) - 1;
        }
        // Adds a line even when no letters are left, so empty text has one line and a final line
        // break opens another.
        EndLine(letters.Count);
        return lines;

        int EndLine(int end)
        {
            // A line without letters takes scale 1 to keep its height; otherwise the largest
            // letter decides, so a line all in half size is half as high.
            float pen = 0, inked = 0, tallest = end > start ? 0 : 1;
            for (int i = start; i < end; i++)
            {
                pen += Advance(i, size);
                // Trailing spaces stay out of the width, so they neither upset alignment nor make
                // a line too wide.
                inked = IsSpace(i) ? inked : pen;
                tallest = MathF.Max(tallest, letters[i].Scale);
            }
            lines.Add(new(start, end, inked, tallest * size * Style.LineHeight, tallest * size * capHeight));
            width = 0;
            return start = wordStart = end;
        }
    }

    // Capitals stand in the middle of their line, so that a lone letter or digit is centred on its tile.
    void Place(List<Line> lines)
    {
        var size = Vector2.Zero;
        foreach (var line in lines)
            size = new(MathF.Max(size.X, line.Width), size.Y + line.Height);
        // A direction without size gives a negative remainder: a block 80 wide aligned at 0.5
        // starts 40 left of the box's line.
        var corner = Box.Min + (Box.Size - size) * Style.Alignment;
        Bounds = new(corner, corner + size);
        LineCount = lines.Count;
        float top = Bounds.Top;
        foreach (var line in lines)
        {
            float x = Box.Left + (Box.Width - line.Width) * Style.Alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                origins[i] = new(x, top - (line.Height + line.CapHeight) / 2);
                // The left edge is read before x moves on by the advance, so neighbouring boxes
                // touch.
                characters[i] = new(letters[i].Character, new(new(x, top - line.Height), new(x += Advance(i, FontSize), top)));
            }
            top -= line.Height;
        }
    }

    // Most texts are of one look throughout, and a text that changes every frame need not group its letters for that.
    void GatherRuns()
    {
        if (letters.Count == 0)
            return;
        using var builder = new SKTextBlobBuilder();
        if (IsOneLook())
        {
            var all = new int[letters.Count];
            for (var i = 0; i < all.Length; i++)
                all[i] = i;
            AddRun(builder, LookOf(0), all);
            return;
        }
        // Letters of one look share a run even when they stand apart, since each carries its own
        // position.
        foreach (var run in Enumerable.Range(0, letters.Count).GroupBy(LookOf))
            AddRun(builder, run.Key, [.. run]);
    }

    void AddRun(SKTextBlobBuilder builder, (SKTypeface Typeface, float Scale, Color? Color) look, int[] indices)
    {
        // Must stay the inverse of the scale used in drawing, as must its twin for posed runs.
        var toSetSize = new Vector2(1, -1) * Font.SetSize / FontSize;
        using var font = Font.At(look.Typeface, Font.SetSize * look.Scale);
        var (ids, positions) = (new ushort[indices.Length], new SKPoint[indices.Length]);
        for (var k = 0; k < indices.Length; k++)
            (ids[k], positions[k]) = (glyphs[indices[k]].Id, (origins[indices[k]] * toSetSize).ToSkia());
        builder.AddPositionedRun(ids, font, positions);
        if (builder.Build() is { } blob)
        {
            runs.Add((blob, look.Color));
            runLetters.Add((indices, look.Typeface, look.Scale));
        }
    }

    (SKTypeface Typeface, float Scale, Color? Color) LookOf(int index) =>
        (glyphs[index].Typeface, letters[index].Scale, letters[index].Color);

    bool IsOneLook()
    {
        for (var i = 1; i < letters.Count; i++)
        {
            if (!LookOf(i).Equals(LookOf(0)))
                return false;
        }
        return true;
    }

    /// <summary>One line of a text: its characters and its size.</summary>
    readonly record struct Line(int Start, int End, float Width, float Height, float CapHeight);
}
