namespace Zingo.Common;

/// <summary>The app's switches, sliders, lists, fields and gauges. Each word makes a UI node one, and answers the node.</summary>
public static class KitControls
{
    const float Round = float.PositiveInfinity;
    const float FieldRadius = 36;
    const float FieldTextSize = 52;
    const float FieldMargin = 36;

    static readonly Color Groove = Color.Hex("#dcd5ea");

    /// <summary>A <see cref="Toggle"/> whose knob slides onto green.</summary>
    public static Node Switch(this Node node, bool isOn = true)
    {
        const float height = 96;
        node.Size(176, height).Plate(Groove, Round);
        var mark = node.Add("On").Stretch().Plate(Palette.Leaf, Round).Require<Image>();
        var knob = node.Add("Rail").Stretch(new Insets(height / 2, 0)).Add("Knob").Size(76, 76).Plate(Color.White, Round).Ui;
        return node.With(new Toggle { IsOn = isOn, Mark = mark, Knob = knob });
    }

    /// <summary>Gives a <see cref="Engine.Slider"/> a track of this length and a round handle.</summary>
    public static Node Slider(this Node node, Slider slider, float length, Color color)
    {
        const float handle = 128, thickness = 44, rim = 10;
        var along = (int)slider.Axis;
        node.Size(new Vector2(handle).WithElement(along, length + handle)).Touchable();
        var track = node.Add("Track").Size(new Vector2(thickness).WithElement(along, length));
        track.Add("Rim").Stretch(-rim).Plate(Color.White, Round).Add("Groove").Stretch(rim).Plate(Groove, Round);
        slider.Filling = track.Add("Filling").Stretch().Plate(color, Round).Ui;
        slider.Handle = track.Add("Handle").Size(handle, handle).Image(ButtonPictures.Blank(color)).Ui;
        return node.With(slider);
    }

    /// <summary>A <see cref="Engine.Dropdown"/> with its choice on the child "Label".</summary>
    public static Node Dropdown(this Node node, float width, params IEnumerable<string> options)
    {
        const float height = 108;
        node.Well(width, height);
        node.Add("Arrow").Anchor(Corner.Right, -height / 2).Size(72, 72).Image(Icon.Down.Symbol()).Tint(Palette.Violet);
        var caption = node.Add("Label").Stretch(new Insets(FieldMargin, 0, height, 0))
            .Label("", FieldStyle(Corner.Left) with { Color = Palette.Ink });
        var dropdown = new Dropdown { Caption = caption.Require<TextView>(), ListColor = Groove, ChosenColor = Color.White };
        dropdown.Options.AddRange(options);
        return node.With(dropdown);
    }

    /// <summary>
    /// A <see cref="Engine.TextField"/> for so many lines, whose text and placeholder take their colours from their tints.
    /// </summary>
    public static Node TextField(this Node node, string placeholder, float width, int lines = 1)
    {
        const float aboveAndBelow = 22;
        var style = FieldStyle(Corner.TopLeft) with { Wraps = lines > 1, ReadsTags = false };
        var window = node.Well(width, lines * style.Size * style.LineHeight + 2 * aboveAndBelow)
            .Add("TextArea").Stretch(new Insets(FieldMargin, aboveAndBelow)).Clips();
        var hint = window.Add("Placeholder").Stretch().Label(placeholder, style).Tint(Palette.Ink.WithAlpha(0.4f));
        var text = window.Add("Text").Stretch().Label("", style).Tint(Palette.Ink);
        return node.With(new TextField
        {
            IsMultiline = lines > 1,
            View = text.Require<TextView>(),
            Placeholder = hint.Require<TextView>(),
            Caret = text.Add("Caret").Plate(Palette.Violet).Require<Image>(),
        });
    }

    /// <summary>A bar whose child "Fill" shows progress by its <see cref="Image.Amount"/>.</summary>
    public static Node Gauge(this Node node, float width, Color color, float amount = 0, float height = 48)
    {
        node.Size(width, height).Plate(Groove, Round).Add("Fill").Stretch().Plate(color, Round).Revealed(Reveal.FromLeft, amount);
        return node;
    }

    static TextStyle FieldStyle(Corner alignment) =>
        new() { Size = FieldTextSize, Alignment = alignment.Fraction(), Wraps = false };

    static Node Well(this Node node, float width, float height)
    {
        const float line = 5;
        node.Size(width, height).Plate(Groove, FieldRadius).Add("Paper").Stretch(line).Plate(Color.White, FieldRadius - line);
        return node;
    }
}
