namespace Zingo.Hub.BotGames;

/// <summary>A picture that stands on the item panel's shelf, at one end, this tall; a plant sways this far.</summary>
public readonly record struct ShelfProp(string Picture, float Height, float Sway = 0);

/// <summary>
/// How a game's item panel is dressed in its own world: the colour of the board, the ground that the shelf is made of, with
/// its top edge and its pattern, and a prop at each end of the shelf, or only at the left where the world has something of
/// its own at the right.
/// </summary>
public sealed record ChooserLook(Color Board, Color Ground, string? Edge, string? Pattern, ShelfProp Left, ShelfProp? Right)
{
    const string Kit = Props.Folder + "/", Games = "hub/botgames/";

    public static readonly ChooserLook Deck = new(Palette.Sea, Color.Hex("#b57646"), null, Kit + "floorboards",
        new(Games + "pirate/barrel", 230), new(Games + "pirate/chest", 200));

    public static readonly ChooserLook Sands = new(Color.Hex("#17b3b8"), Color.Hex("#ffdc95"), Kit + "sand-edge",
        Kit + "sand-ripples", new(Kit + "sandcastle", 230), new(Kit + "beach-ball", 120));

    public static readonly ChooserLook Meadow = new(Palette.Leaf, Color.Hex("#8cd960"), Kit + "grass-edge", null,
        new(Kit + "bush-flowers", 150, 2), new(Kit + "sunflower", 270, 5));

    // The mole sleeps at the right of the mine on the widest screens.
    public static readonly ChooserLook Mine = new(Palette.Orange, Color.Hex("#b9794a"), Kit + "moss-edge", Kit + "earth",
        new(Games + "hero/ore-cart", 230), null);

    public static readonly ChooserLook Veranda = new(Palette.Violet, Color.Hex("#dcc38a"), null, Kit + "floorboards",
        new(Games + "ninja/stone-lamp", 250), new(Games + "ninja/gong", 260));

    public static readonly ChooserLook Garden = new(Palette.Leaf, Color.Hex("#a5673f"), Kit + "grass-edge", Kit + "earth",
        new(Games + "collector/cabbage", 120, 3), new(Games + "collector/pumpkin", 150));
}
