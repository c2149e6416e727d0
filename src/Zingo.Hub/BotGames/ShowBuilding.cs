namespace Zingo.Hub.BotGames;

/// <summary>The words that set the stage for a <see cref="TopicShow"/>.</summary>
public static class ShowBuilding
{
    /// <summary>Adds the hidden "Dim", which darkens every screen of a camera at the origin.</summary>
    public static Node DimLayer(this Node parent, int order, string layer) => parent.Add("Dim").Inactive()
        .Sprite(Sprite.Box(Props.StripWidth, Props.StripWidth)).Tint(Palette.Ink.WithAlpha(0.62f)).Order(order, layer);

    /// <summary>Adds the hidden "LightStar", rays that turn behind an item.</summary>
    public static Node LightStar(this Node item, float diameter, int order, string layer) =>
        item.Add("LightStar").Inactive().Sprite("hub/botgames/halo", diameter).Order(order, layer).Spin(-25);
}
