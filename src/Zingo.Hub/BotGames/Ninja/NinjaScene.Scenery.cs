/*
 * Builds the picture behind and around the game in three layers: AddLandscape makes the far view,
 * AddYard the ground and the wall, and AddFrames the plants at the screen's edges. Build in the
 * scene's main part calls them in that order, handing each a node to fill. Within a layer the
 * pieces are hung first and then put in drawing order by OrderAll, so a new piece belongs before
 * that call.
 */
namespace Zingo.Hub.BotGames.Ninja;

// The mountain and the pagoda far away, the wall that hides the launchers, and the bamboo and blossom that frame the screen.
sealed partial class NinjaScene
{
    /// <summary>
    /// Sky and meadow end at WallFoot, while the sand starts 4 units higher, at -448; the overlap
    /// keeps a gap from opening along the seam.
    /// </summary>
    const float WallTop = -300, WallScale = 0.7f, WallFoot = -452;

    /// <summary>Half of the view for each row of the canvas's layout.</summary>
    static readonly Vector2[] HalfViews = [new(1024, 768), new(1024, 576), new(1248, 576)];

    /// <summary>
    /// The petals drift down and to the left, so AddYard puts the 2800-wide emitter at x 200: it
    /// spans -1200 to 1600 and reaches farther out on the right, where they come from.
    /// </summary>
    static ParticleStyle Petals => new()
    {
        Sprites = [Picture("petal")],
        Colors = [Color.Hex("#ffd3e0"), Color.Hex("#ffb3ca"), Color.White],
        Rate = 2.2f,
        Loops = true,
        StartsFull = true,
        Shape = EmitterShape.Box,
        Area = new(2800, 0),
        Direction = (235, 260),
        Speed = (110, 170),
        Lifetime = 12,
        Size = (22, 36),
        Spin = (-70, 70),
        Flutter = (0.3f, 0.8f),
        Sway = 26,
        ColorOverLife = ColorRamp.FadingFrom(0.85f),
    };

    static void AddLandscape(Node far)
    {
        far.Band("Sky", 770, WallFoot, Color.Hex("#6cc3f5"), Color.Hex("#b5e2fb"), Color.Hex("#ffe6e2"), Color.Hex("#ffd9bd"));
        far.Sun(330, 290, 0.8f);
        far.Prop("cloud-long", -520, 330, 0.9f).Drift(9);
        far.Prop("cloud-small", 160, 470, 0.7f).Drift(14);
        Piece(far, "mountain", 60, -330, 0.95f);
        far.Prop("cloud-long", 420, -30, 0.8f).Drift(-7);
        far.Strip("cloud-bank", -250, 0.6f, speed: 5).Tint(Color.Hex("#fff4f6"));
        far.Strip("hills-far", -250);
        far.Band("Meadow", -250, WallFoot, Color.Hex("#b2e5cc"));
        far.Strip("treeline", -330, 0.7f);
        Piece(far, "pagoda", -640, -370, 0.85f);
        foreach (var (x, scale) in new[] { (-1080f, 0.9f), (-350, 0.62f), (520, 0.7f), (790, 0.85f), (1130, 0.7f) })
            far.Prop("tree-blossom", x, -365, scale).Sway(1.2f, 4 + scale);
        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
    }

    static void AddYard(Node yard)
    {
        yard.Band("Sand", WallFoot + 4, -770, Color.Hex("#f3d7a4"), Color.Hex("#fbe6bb"));
        // The node's scale also shrinks the tiled width, so dividing by WallScale first brings the
        // wall back to the full StripWidth.
        Piece(yard, "wall", 0, WallTop, WallScale).Tiled(Props.StripWidth / WallScale, Picture("wall").Size.Y);
        Piece(yard, "mat", 0, NinjaFeet + 6, 0.8f);
        yard.Prop("bush-flowers", -760, -490, 0.6f);
        Piece(yard, "stone-lamp", -560, -520, 0.9f);
        yard.Prop("bush", 820, -490, 0.55f);
        Piece(yard, "gong", 620, -530, 0.85f);
        yard.Prop("pebbles", -420, -660, 0.9f);
        yard.Prop("rocks", 560, -730, 0.7f);
        yard.Prop("grass", -720, -730, 0.8f).Sway(4);
        yard.Add("Petals").At(200, 800).Particles(Petals);
        yard.OrderAll(YardOrder);
    }

    /// <summary>
    /// The place in HalfViews gives both the name, BG_0 to BG_2, and the place in the list, so the
    /// rows must keep the layout's order.
    /// </summary>
    static List<Node> AddFrames(Node holder) => [.. HalfViews.Select((half, row) => holder.Add($"BG_{row}", frame =>
    {
        AddSide(frame.Add("Left"), half);
        AddSide(frame.Add("Right").Mirrored(), half);
    }))];

    /// <summary>
    /// Both sides use left-hand coordinates; the right one is mirrored by its parent.
    /// </summary>
    static void AddSide(Node side, Vector2 half)
    {
        var bough = side.Add("Bough").At(-half.X, half.Y + 20).Sway(1, 5);
        Piece(bough, "lantern", 400, -100, 0.8f).Sway(5, 3.1f);
        Piece(bough, "lantern", 590, -110, 0.58f).Sway(6, 2.6f);
        // The blossom's many petals sway as one, laid down from pixels.
        bough.Add("branch").Scaled(0.9f).Sprite(Picture("branch").Cached());
        bough.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);

        var grove = side.Add("Grove").At(-half.X, -half.Y);
        // This stalk grows with the view's height: 0.7 at a half height of 576, about 0.93 at 768.
        Piece(grove, "bamboo", 105, -30, 0.7f * half.Y / 576).Tint(Color.Hex("#d6efdc")).Turned(1).Sway(0.7f, 5.5f);
        Piece(grove, "bamboo", 20, -60, 1).Sway(0.5f, 4.5f);
        grove.Prop("leaves", 70, -40, 0.7f).Sway(2);
        grove.OrderAll(YardOrder + 1);
    }

    static Node Piece(Node parent, string name, float x, float y, float scale) =>
        parent.Add(name).At(x, y).Scaled(scale).Sprite(Picture(name));
}
