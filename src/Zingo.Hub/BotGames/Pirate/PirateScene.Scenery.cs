/*
 * Builds the painted surroundings: AddLagoon lays out sky, sea and drifting pieces, and AddDeck
 * the rail, the planks and the cargo. The shared heights Horizon and RailFoot make sky, sea and
 * deck meet. Both methods end with OrderAll on the layer Far, which the boat uses too, so there
 * the order numbers decide what covers what.
 */
namespace Zingo.Hub.BotGames.Pirate;

// The lagoon with its skull rock, seen over the rail of the child's own ship.
sealed partial class PirateScene
{
    const float Horizon = 190, RailFoot = -430;

    static void AddLagoon(Node far)
    {
        // Reaches 4 below the horizon, so that it overlaps the sea's upper edge and no gap shows.
        far.Band("Sky", 770, Horizon - 4, Color.Hex("#58bff6"), Color.Hex("#9fdcfb"), Color.Hex("#e4f8ff"));
        far.Sun(-660, 470, 0.6f);
        far.Prop("cloud-long", 520, 500, 0.7f).Drift(8);
        far.Prop("cloud", -200, 660, 0.8f).Drift(12);
        far.Strip("cloud-bank", Horizon - 12, 0.5f, speed: -3).Tint(Color.Hex("#f4fcff"));
        var water = Color.Hex("#3fc0e6");
        far.Band("Sea", Horizon, RailFoot, Color.Hex("#7fe0f2"), water, water, Color.Hex("#2aaadc"));
        Piece(far, "skull-rock", 880, Horizon - 90, 0.62f);
        far.Prop("islet", -880, Horizon - 24, 0.85f);
        far.Prop("gull", 420, 420, 0.6f).Drift(26).Bob(12).Sway(9, 2);
        far.Prop("gull", 330, 380, 0.45f).Drift(26).Bob(10).Sway(9, 2);
        // From here to the front the strips run ever faster, at 8, 10, 16 and 24, and by turns to
        // either side, which gives the water depth.
        far.Strip("glints", 120, 0.6f, speed: -8);
        far.Strip("glints", -60, 0.9f, speed: 10);
        far.Strip("wave", -190, 0.8f, speed: -16).Bob(7, 3.6f);
        far.Strip("wave-near", -310, 0.9f, speed: 24).Bob(8, 4.2f);
        far.OrderAll(Backdrop.FarOrder, Far);
    }

    static void AddDeck(Node deck)
    {
        Run("rail", RailFoot - 2);
        Run("deck", RailFoot);
        Piece(deck, "lifebelt", 400, -375, 0.9f);
        Piece(deck, "tub", -440, DeckHeight, 0.8f);
        Piece(deck, "chest", 640, DeckHeight, 0.95f).Stardust(260, 120, count: 4).At(0, 170);
        Piece(deck, "barrel", 920, DeckHeight + 30);
        // Sits on the barrel at the same x, 202 above that barrel's own place, so move both
        // together.
        deck.Add("Parrot").At(920, DeckHeight + 232).Rig(Cast.Parrot, "Idle", 220);
        Piece(deck, "barrel", -1010, DeckHeight + 40);
        Piece(deck, "barrel", -1160, DeckHeight, 1.1f);
        deck.Prop("starfish", 330, -670, 0.8f).Turned(14);
        deck.Prop("conch", -760, -700, 0.7f);
        deck.OrderAll(Backdrop.NearOrder, Far);

        void Run(string piece, float y) => Piece(deck, piece, 0, y).Tiled(Props.StripWidth, Picture(piece).Size.Y);
    }

    static Node Piece(Node parent, string name, float x, float y, float scale = 1) =>
        parent.Add(name).At(x, y).Scaled(scale).Sprite(Picture(name));
}
