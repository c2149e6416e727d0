namespace Zingo.Hub.BotGames;

/// <summary>
/// A picture that stands on the item panel's shelf, at one end, this tall; a plant sways this far. It stands at the back
/// of the shelf, or this far down it, in front, where the world has something of its own behind.
/// </summary>
public readonly record struct ShelfProp(string Picture, float Height, float Sway = 0, float Forward = 0);

/// <summary>
/// A picture in the sky behind the board, this far from a corner of the screen and this tall, drawn this opaque. It can
/// drift sideways at a speed, coming in again from the other side, or wander to and fro; bob and lean as it goes; turn
/// round its middle, like a windmill's sails; and beat its wings, like a butterfly.
/// </summary>
public readonly record struct SkyProp(string Picture, Corner Corner, float X, float Y, float Height, float Opacity = 1,
    float Drift = 0, float Bob = 0, float Sway = 0, float Roam = 0, float Spin = 0, bool Flutters = false);

/// <summary>
/// How a game's item panel is dressed in its own world: the colour of the board, the ground that the shelf is made of, with
/// its top edge and its pattern, and a prop at each end of the shelf, or only at the left where the world has something of
/// its own at the right; and, where the world's own sky is bare, what flies in it.
/// </summary>
public sealed record ChooserLook(Color Board, Color Ground, string? Edge, string? Pattern, ShelfProp Left, ShelfProp? Right,
    SkyProp[]? Sky = null)
{
    const string Kit = Props.Folder + "/", Games = "hub/botgames/";

    // On the narrowest screens the ship's own barrels, trunk and parrot show on the rail behind both ends.
    public static readonly ChooserLook Deck = new(Palette.Sea, Color.Hex("#b57646"), null, Kit + "floorboards",
        new(Games + "pirate/barrel", 190, Forward: 230), new(Games + "pirate/chest", 170, Forward: 250));

    public static readonly ChooserLook Sands = new(Color.Hex("#17b3b8"), Color.Hex("#ffdc95"), Kit + "sand-edge",
        Kit + "sand-ripples", new(Kit + "sandcastle", 230), new(Kit + "beach-ball", 120));

    // A rainbow over the far hills and a windmill on them; clouds at three depths, the farther smaller, paler and slower; a
    // kite on the wind, balloons near and far, a few birds, and butterflies over the flowers at the ends of the shelf.
    public static readonly ChooserLook Meadow = new(Palette.Leaf, Color.Hex("#8cd960"), Kit + "grass-edge", null,
        new(Kit + "bush-flowers", 150, 2), new(Kit + "sunflower", 270, 5),
        [
            new(Kit + "rainbow", Corner.Left, 250, -40, 250, 0.7f),
            new(Kit + "cloud-small", Corner.Top, -520, -150, 50, 0.55f, Drift: 5),
            new(Kit + "cloud-small", Corner.Top, 640, -90, 44, 0.5f, Drift: 5),
            new(Kit + "air-balloon", Corner.Top, 700, -330, 70, 0.55f, Drift: 6, Bob: 10, Sway: 2),
            new(Kit + "cloud", Corner.Top, 80, -230, 80, 0.7f, Drift: 9),
            new(Kit + "cloud", Corner.Top, -1100, -300, 96, 0.75f, Drift: 9),
            new(Kit + "windmill", Corner.BottomLeft, 190, 560, 200),
            new(Kit + "windmill-sails", Corner.BottomLeft, 190, 616, 227, Spin: -24),
            new(Kit + "cloud-long", Corner.Top, 980, -200, 90, 0.95f, Drift: 14),
            new(Kit + "air-balloon", Corner.TopLeft, 330, -240, 140, 0.85f, Bob: 18, Sway: 3),
            new(Games + "flappy/kite", Corner.TopRight, -250, -280, 300, 0.9f, Bob: 14, Sway: 7),
            new(Kit + "gull", Corner.Top, 260, -90, 40, 0.9f, Drift: 34, Bob: 12, Sway: 9),
            new(Kit + "gull", Corner.Top, 180, -135, 32, 0.8f, Drift: 34, Bob: 10, Sway: 9),
            new(Kit + "gull", Corner.Top, 340, -150, 26, 0.75f, Drift: 34, Bob: 9, Sway: 9),
            new(Kit + "butterfly", Corner.BottomLeft, 260, 470, 54, Bob: 26, Sway: 12, Roam: 70, Flutters: true),
            new(Kit + "butterfly", Corner.BottomRight, -330, 560, 46, Bob: 22, Sway: 12, Roam: 90, Flutters: true),
        ]);

    // The mole sleeps at the right of the mine on the widest screens.
    public static readonly ChooserLook Mine = new(Palette.Orange, Color.Hex("#b9794a"), Kit + "moss-edge", Kit + "earth",
        new(Games + "hero/ore-cart", 230), null);

    public static readonly ChooserLook Veranda = new(Palette.Violet, Color.Hex("#dcc38a"), null, Kit + "floorboards",
        new(Games + "ninja/stone-lamp", 250), new(Games + "ninja/gong", 260));

    public static readonly ChooserLook Garden = new(Palette.Leaf, Color.Hex("#a5673f"), Kit + "grass-edge", Kit + "earth",
        new(Games + "collector/cabbage", 120, 3), new(Games + "collector/pumpkin", 150));
}
