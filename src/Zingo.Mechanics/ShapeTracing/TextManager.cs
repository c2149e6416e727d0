namespace Zingo.Mechanics.ShapeTracing;

/// <summary>A shape's name as its introduction shows it.</summary>
/// <param name="Moment">The second of the introduction at which it pops up.</param>
/// <param name="Speed">The pace of its bounce.</param>
public sealed record ShapeCaption(string Text, float Moment, string Color, float Speed = 1, float FontSize = 110)
{
    static readonly ShapeCaption[] All =
    [
        new("Circle", 9.8f, "#009444", 0.9f),
        new("Square", 8.5f, "#8845D6"),
        new("Triangle", 12.5f, "#EF4545", 1.3f),
        new("Star", 8.3f, "#F5EDDC"),
        new("Heart", 5.8f, "#F06791"),
        new("Rectangle", 9.5f, "#A86214", 1.2f, FontSize: 100),
        new("Pentagon", 11.1667f, "#EF4545", 1.2f),
        new("Arrow", 6, "#EF4545", 1.3f),
        new("Crescent", 4.3333f, "#EF4545", 1.3f),
        new("Oval", 6.8333f, "#EF4545", 1.2f),
    ];

    /// <summary>The caption of a key such as "txtCircle".</summary>
    public static ShapeCaption? Of(string key) => Array.Find(All, caption => key == "txt" + caption.Text);
}

/// <summary>Pops a shape's name up, lets it bounce and clears it away.</summary>
public sealed class TextManager : Component
{
    const float TintSeconds = 0.1f;

    static readonly KeyClip BounceText = new KeyClip(2.4f)
        .Scale("", (0, 0), (0.5f, 1, Ease.OutBack), (0.9f, 1.12f), (1.3f, 1), (2, 1), (2.4f, 0, Ease.InBack));

    public Template TextPrefab = new("Caption", caption => caption.Label("", 110).Animator(BounceText));
    public Node? Canvas;
    public Vector2 Offset;

    public void InitText(string key)
    {
        if (Canvas is null || ShapeCaption.Of(key) is not { } caption)
            return;
        var shown = Canvas.Add(TextPrefab.Create().At(Offset));
        var (text, bounce) = (shown.Require<TextView>(), shown.Require<Animator>());
        (text.Text, text.Style, bounce.Speed) = (caption.Text, text.Style with { Size = caption.FontSize }, caption.Speed);
        text.TintTo(Color.Hex(caption.Color), TintSeconds).Unscaled();
        Run(Routine.Call(Wait.Until(() => bounce.NormalizedTime >= 1), () => shown.Destroy()));
    }
}
