namespace Zingo.Common;

/// <summary>The app's panels and worded buttons, in the manner of the round ones: a white rim over a soft shadow.</summary>
public static class KitPanels
{
    public const float PanelRadius = 64;

    const float Rim = 14;
    const float Drop = 12;

    /// <summary>A panel as a picture, for the UI or the world; its shadow lies within the given size.</summary>
    public static Sprite Picture(float width, float height, Color color, float cornerRadius = PanelRadius)
    {
        var radius = Math.Min(cornerRadius, Math.Min(width, height - Drop) / 2);
        var outer = Sprite.Box(width, height - Drop, radius);
        Sprite Inner(float shortBy) =>
            Sprite.Box(width - 2 * Rim, height - Drop - 2 * Rim - shortBy, radius - Rim).Moved(0, (Drop + shortBy) / 2);
        return Sprite.Stack(
            outer.Tinted(Palette.Ink.WithAlpha(0.16f)).Moved(0, -Drop / 2),
            outer.Moved(0, Drop / 2),
            Inner(0).Tinted(Palette.Shade(color)),
            Inner(Drop).Tinted(color));
    }

    /// <summary>Makes a UI node a panel, cream unless a colour is given.</summary>
    public static Node Panel(this Node node, float width, float height, Color? color = null, float cornerRadius = PanelRadius) =>
        node.Size(width, height).Image(Picture(width, height, color ?? Palette.Cream, cornerRadius), SpriteFill.Stretch);

    /// <summary>Darkens all of its parent and catches the fingers meant for what lies behind.</summary>
    public static Node Dim(this Node node, float alpha = 0.55f) => node.Stretch().Plate(Palette.Ink.WithAlpha(alpha));

    /// <summary>Makes a UI node a button with words for grown-ups, which are on its child "Text".</summary>
    public static Node WordButton(this Node node, string text, Color color, float width = 480, float height = 140)
    {
        var style = new TextStyle { Size = height * 0.4f, ShrinksToFit = true, Wraps = false };
        node.Panel(width, height, color, cornerRadius: height).Button();
        node.Add("Text").Stretch(new Insets(height / 3, Rim, height / 3, Rim + 1.5f * Drop)).Label(text, style);
        return node;
    }

    /// <summary>Shows words in ink in a UI node's rectangle, shrunk if they would not fit.</summary>
    public static Node Words(
        this Node node, string text, float size = 56, Corner alignment = Corner.Center, Color? color = null) => node
        .Label(text, new TextStyle { Size = size, Alignment = alignment.Fraction(), ShrinksToFit = true })
        .Set<TextView>(view => view.Color = color ?? Palette.Ink);
}
