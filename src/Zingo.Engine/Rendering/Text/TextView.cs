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

    private protected override bool NotesChanges => true;

    /// <summary>The words as they are set now, in the node's space.</summary>
    public TextLayout Layout => TextLayout.Reuse(ref layout, Text, Style, Get<UiRect>()?.Area ?? Rect.Around(Vector2.Zero, Box));

    public override Rect LocalBounds => Layout.Bounds.Grown(Style.OutlineWidth * Style.Size);

    /// <summary>
    /// Where each shown character stands in the world, as the node is placed, turned and scaled now; spaces and breaks
    /// take no quad, so the list holds only what a reader sees.
    /// </summary>
    public IReadOnlyList<GlyphQuad> WorldGlyphs()
    {
        var quads = new List<GlyphQuad>();
        foreach (var (i, (character, box)) in Layout.Characters.Index())
        {
            if (Rune.IsWhiteSpace(character) || Rune.IsControl(character) || box.IsEmpty)
                continue;
            quads.Add(new GlyphQuad(i, character, Node.ToWorld(box.Min), Node.ToWorld(new Vector2(box.Left, box.Top)),
                Node.ToWorld(box.Max), Node.ToWorld(new Vector2(box.Right, box.Bottom))));
        }
        return quads;
    }

    protected internal override void Draw(Painter painter) => Layout.Draw(painter, Color);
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
