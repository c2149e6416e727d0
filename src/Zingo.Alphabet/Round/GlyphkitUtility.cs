using System.Text;

namespace Zingo.Alphabet;

/// <summary>
/// The authors' slot maker for a printed word: one box per shown character, laid over it, refreshed after the text
/// changes, each box's <see cref="PuzzleSlotInfo"/> filled with its letter; it can hide a character and draw the
/// characters' layout. The word drag's own slots are laid by <see cref="DragManager"/>.
/// </summary>
public sealed class GlyphkitUtility : Component
{
    public bool showBox, showGizmos, refresh;

    public List<Node> boxs = [];

    public Node? m_Transform;
    public TextView? treskText;

    readonly HashSet<int> hidden = [];
    string? plain;

    public IReadOnlyList<Node> BOXs => boxs;

    protected override void OnFirstFrame()
    {
        m_Transform ??= Node;
        treskText ??= Node.Get<TextView>();
        if (showGizmos)
            DrawGizmos();
    }

    /// <summary>A new box over each shown character, named after it, in the text's order.</summary>
    public void CreateBox()
    {
        if (treskText is null || m_Transform is null)
            return;
        ClearData();
        foreach (var (i, box) in treskText.Layout.Characters.Index())
            Log.Info($"{box.Box.Min} {new Vector2(box.Box.Right, box.Box.Bottom)} {i}");
        foreach (var glyph in treskText.WorldGlyphs())
        {
            var node = m_Transform.Add(glyph.Character.ToString());
            Place(node, glyph);
            boxs.Add(node);
        }
    }

    /// <summary>Lays the boxes over the shown characters again, in order, with each box's letter and character index.</summary>
    public void RefreshBox()
    {
        if (treskText is null || m_Transform is null)
            return;
        Log.Info("count " + treskText.Layout.Characters.Count);
        var k = 0;
        foreach (var glyph in treskText.WorldGlyphs())
        {
            if (k >= boxs.Count)
                break;
            Log.Info("charText " + glyph.Character);
            var box = boxs[k];
            box.Name = glyph.Character.ToString();
            Place(box, glyph);
            var slot = box.GetOrAttach<PuzzleSlotInfo>();
            // A character that is no capital letter keeps the letter its box had.
            if (Enum.TryParse<ENumCollection.ALPHABET>(glyph.Character.ToString(), ignoreCase: false, out var letter))
                slot.p_Alphabet = letter;
            slot.p_BoxUtils = box.Get<BoxUtils>();
            slot.vertexIndex = glyph.Index * 4;
            k++;
        }
    }

    /// <summary>Every child of the text goes at once, and the list of boxes is empty.</summary>
    public void ClearData()
    {
        (m_Transform ?? Node).DestroyChildren();
        boxs.Clear();
    }

    /// <summary>The character whose first vertex has this index (four to a character) is drawn see-through.</summary>
    public void HideCharacter(int vertexIndex)
    {
        if (treskText is null || vertexIndex % 4 != 0)
            return;
        plain ??= treskText.Text;
        if (vertexIndex / 4 >= plain.EnumerateRunes().Count() || !hidden.Add(vertexIndex / 4))
            return;
        var text = new StringBuilder();
        foreach (var (i, rune) in plain.EnumerateRunes().Index())
            text.Append(hidden.Contains(i) ? $"<color=#00000000>{rune}</color>" : rune.ToString());
        treskText.Text = text.ToString();
    }

    /// <summary>An opaque colour whose channels are whole numbers from 0 to 254.</summary>
    public static Color RandomColor() => Color.FromBytes(Rand.Range(0, 255), Rand.Range(0, 255), Rand.Range(0, 255));

    /// <summary>Draws each shown character's quad in red, its baseline and its advance, under "Gizmos".</summary>
    public void DrawGizmos()
    {
        treskText ??= Node.Get<TextView>();
        if (treskText is null)
            return;
        Node.Find("Gizmos")?.DestroyNow();
        var gizmos = Node.Add("Gizmos");
        foreach (var glyph in treskText.WorldGlyphs())
        {
            DrawRectangle(gizmos, glyph.BottomLeft, glyph.TopLeft, glyph.TopRight, glyph.BottomRight, Palette.Red);
            var baseline = Node.ToWorld(new Vector2(0, treskText.Layout.FontSize * -0.2f)).Y;
            gizmos.Add("Baseline").Line(2, gizmos.ToLocal(new Vector2(glyph.BottomLeft.X, baseline)),
                gizmos.ToLocal(new Vector2(glyph.BottomRight.X, baseline))).Tint(Palette.Sea).Order(90);
            gizmos.Add("Advance").Line(2, gizmos.ToLocal(glyph.BottomRight), gizmos.ToLocal(glyph.TopRight)).Tint(Palette.Leaf).Order(90);
        }
    }

    public static void DrawRectangle(Node parent, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Color color) =>
        parent.Add("Quad").Line(3, [.. new[] { bottomLeft, topLeft, topRight, bottomRight, bottomLeft }.Select(parent.ToLocal)])
            .Tint(color).Order(90);

    void Place(Node box, GlyphQuad glyph)
    {
        var parent = box.Parent ?? Node;
        box.LocalPosition = new Vector3(parent.ToLocal(glyph.Center), 0);
        var size = parent.ToLocal(glyph.TopRight) - parent.ToLocal(glyph.BottomLeft);
        var hit = box.GetOrAttach<HitBox>();
        hit.Size = new Vector2(Math.Abs(size.X), Math.Abs(size.Y));
    }
}

/// <summary>A slot of a word game: its letter, its variant, its drop box and where its character's vertices start.</summary>
public sealed class PuzzleSlotInfo : Component
{
    public ENumCollection.ALPHABET p_Alphabet;
    public ENumCollection.VERSION version;
    public BoxUtils? p_BoxUtils;
    public Vector3 dockingPosition;
    public int vertexIndex;
    public bool isFilled;
}
