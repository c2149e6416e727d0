namespace Zingo.Engine;

/// <summary>Shows words in its node's UI rectangle or, without one, in a box centred on the node.</summary>
public sealed class TextView : Visual
{
    TextLayout? layout;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The room for the words; zero for as much as they need.</summary>
    public Vector2 Box { get; set; }

    /// <summary>The words as they are set now, in the node's space.</summary>
    public TextLayout Layout => TextLayout.Reuse(ref layout, Text, Style, Get<UiRect>()?.Area ?? Rect.Around(Vector2.Zero, Box));

    public override Rect LocalBounds => Layout.Bounds.Grown(Style.OutlineWidth * Style.Size);

    protected internal override void Draw(Painter painter) => Layout.Draw(painter, Color);
}
