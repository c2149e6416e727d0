namespace Zingo.Alphabet;

/// <summary>
/// Lays the slots of a printed word: one box over each character that shows, named after it, printing that character
/// itself in the word's size, with a hit box tight around the character's shape.
/// </summary>
public sealed class CreateBoxTextMesh : Component
{
    /// <summary>How a slot prints its character; its size and colour come from the word.</summary>
    public TextStyle p_BoxPoint = new();

    /// <summary>The sorting order of the slots' characters.</summary>
    public int p_Order;

    public TextView? m_TextMeshP;
    public Node? m_Transform;

    /// <summary>The characters of the text at the last count, and the text's size when the slots were made.</summary>
    public int m_CountLetters;
    public float m_Fontsize;

    protected override void OnCreated() => (m_TextMeshP, m_Transform) = (Node.Get<TextView>(), Node);

    /// <summary>How many characters the text has, spaces too (0 without a text), remembered for <see cref="CreateBox"/>.</summary>
    public int GetCountLeters()
    {
        m_TextMeshP ??= Node.Get<TextView>();
        m_CountLetters = m_TextMeshP?.Layout.Characters.Count ?? 0;
        return m_CountLetters;
    }

    /// <summary>A slot over each character that shows, in text order, its character printed in <paramref name="color"/>.</summary>
    public void CreateBox(Color color)
    {
        if (m_TextMeshP is not { } text || m_Transform is not { } parent || m_CountLetters < 1)
            return;
        m_Fontsize = text.Style.Size;
        var style = p_BoxPoint with { Size = m_Fontsize, Color = color };
        foreach (var glyph in text.WorldInk().Where(glyph => glyph.Index < m_CountLetters))
        {
            var box = parent.Add(glyph.Character.ToString());
            box.Position = new Vector3(glyph.BottomRight.X - glyph.Width / 2, glyph.TopLeft.Y - glyph.Height / 2, 0);
            box.Label(glyph.Character.ToString(), style).Order(p_Order);
            // The slot is found by its box; it takes no touch from a letter over it.
            box.Box(glyph.Width, glyph.Height).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        }
    }
}
