using System.Text;

namespace Zingo.Engine;

/// <summary>Shows words in its node's UI rectangle or, without one, in a box centred on the node.</summary>
public sealed class TextView : Visual
{
    TextLayout? layout;

    public string Text { get; set => Changed(ref field, value); } = "";

    public TextStyle Style { get; set => Changed(ref field, value); } = new();

    /// <summary>The room for the words; zero for as much as they need.</summary>
    public Vector2 Box { get; set => Changed(ref field, value); }

    /// <summary>
    /// Each character's own pose, indexed as the layout's characters; none leaves them as set. A new list is a change; the
    /// same list written again after changing its contents is not, so hand in a fresh one.
    /// </summary>
    public IReadOnlyList<CharacterPose>? Poses { get; set => Changed(ref field, value); }

    private protected override bool NotesChanges => true;

    /// <summary>The words as they are set now, in the node's space.</summary>
    public TextLayout Layout => TextLayout.Reuse(ref layout, Text, Style, Get<UiRect>()?.Area ?? Rect.Around(Vector2.Zero, Box));

    public override Rect LocalBounds => Layout.Bounds.Grown(Style.OutlineWidth * Style.Size);

    /// <summary>
    /// Where each shown character stands in the world, as the node is placed, turned and scaled now; spaces and breaks
    /// take no quad, so the list holds only what a reader sees.
    /// </summary>
    public IReadOnlyList<GlyphQuad> WorldGlyphs() => WorldQuads(static (_, _, box) => box);

    /// <summary>
    /// Where the ink of each shown character stands in the world, as the node is placed, turned and scaled now: the same
    /// characters as <see cref="WorldGlyphs"/>, each quad drawn tight around the character's shape.
    /// </summary>
    public IReadOnlyList<GlyphQuad> WorldInk() => WorldQuads(static (text, i, _) => text.InkOf(i));

    /// <summary>A quad in the world for each shown character, around the part of its box that <paramref name="area"/> picks.</summary>
    List<GlyphQuad> WorldQuads(Func<TextLayout, int, Rect, Rect> area)
    {
        var (text, quads) = (Layout, new List<GlyphQuad>());
        foreach (var (i, (character, box)) in text.Characters.Index())
        {
            if (Rune.IsWhiteSpace(character) || Rune.IsControl(character) || box.IsEmpty)
                continue;
            var drawn = area(text, i, box);
            if (drawn.IsEmpty)
                continue;
            var pose = Poses is { } poses && i < poses.Count ? poses[i] : default;
            var pivot = text.PivotOf(i);
            Vector2 Posed(Vector2 corner) => Node.ToWorld(pose.Apply(corner, pivot));
            quads.Add(new GlyphQuad(i, character, Posed(drawn.Min), Posed(new Vector2(drawn.Left, drawn.Top)),
                Posed(drawn.Max), Posed(new Vector2(drawn.Right, drawn.Bottom))));
        }
        return quads;
    }

    protected internal override void Draw(Painter painter) => Layout.Draw(painter, Color, Poses);
}

/// <summary>How one character of a text is turned about the middle of its foot and then moved, in the text's own units.</summary>
public readonly record struct CharacterPose(Vector2 Offset, float Degrees)
{
    /// <summary>Where a point of the character, as it was set, stands in this pose.</summary>
    public Vector2 Apply(Vector2 point, Vector2 pivot)
    {
        float turn = Degrees * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var from = point - pivot;
        return new Vector2(cos * from.X - sin * from.Y, sin * from.X + cos * from.Y) + pivot + Offset;
    }
}

/// <summary>A shown character of a text and its four corners in the world, y upward.</summary>
/// <param name="Index">Its place among the text's characters, tags left out.</param>
public readonly record struct GlyphQuad(int Index, Rune Character, Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    public float Width => TopRight.X - TopLeft.X;

    public float Height => TopLeft.Y - BottomLeft.Y;

    /// <summary>The middle of the quad.</summary>
    public Vector2 Center => (BottomLeft + TopRight) / 2;
}
