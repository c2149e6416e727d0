namespace Zingo.Animals2;

// The sky, the hills and the mouse's house far off, trees behind a hedge and a fence, and the two lengths of garden that
// take turns under the mouse: a sandy lane between two lips of grass, and the lawn in front with its flower bushes.
sealed partial class MouseRunScene
{
    const float PathDepth = 900;

    /// <summary>How far the lane reaches behind the mouse's feet, and in front of them.</summary>
    const float LaneBehind = 120, LaneFront = 170;

    /// <summary>How far the trees and the houses far off come round again.</summary>
    const float TreeSpan = 5200, FarSpan = 7600;

    static readonly Color LaneFar = Color.Hex("#f2d7a0"), LaneMiddle = Color.Hex("#e6bd7e"), LaneNear = Color.Hex("#d6a463"),
        LaneRim = Color.Hex("#b98650"), LawnTop = Color.Hex("#8fd866"), LawnBottom = Color.Hex("#74c650");

    static void AddGarden(Stage stage, MNG_Mouse_Controller game)
    {
        const float Ground = MNG_Mouse_Controller.GroundY;
        var garden = stage.Add("Garden");
        var sky = garden.Lagging("Sky", 0);
        sky.Band("Air", TravelBuilding.TallHalfHeight + 400, -300, Color.Hex("#5cc4f7"), Color.Hex("#a6e0fb"), Color.Hex("#e8f8ff"));
        sky.Sun(1000, 330, 1);
        foreach (var (name, x, y, scale, speed) in new[]
        {
            ("cloud", -1100f, 430f, 0.9f, -12f), ("cloud-small", -300, 330, 0.9f, -9), ("cloud-long", 300, 520, 0.8f, -8),
            ("cloud", 1300, 290, 0.75f, -15), ("cloud-small", 1900, 470, 0.8f, -10),
        })
            sky.Prop(name, x, y, scale).Drift(speed, 2100);
        garden.Strip("mountains", -120, 0.9f).Tint(Color.Hex("#f3f0ff")).Parallax(0.05f);
        garden.Strip("hills-far", -230, 1).Parallax(0.15f);
        var far = garden.Lagging("Far", 0.25f, FarSpan);
        far.Prop("cottage", -400, -330, 1);
        far.Windmill(1300, -330, 0.75f);
        far.Prop("barn", 3200, -340, 0.7f);
        garden.Lagging("Meadow", 0).Band("Lawn", -320, Ground, Color.Hex("#a8e27c"), Color.Hex("#8fd866"));
        garden.Strip("hills", -340, 1.1f).Parallax(0.35f);
        var trees = garden.Lagging("Trees", 0.5f, TreeSpan);
        foreach (var (name, x, scale) in new[]
        {
            ("tree-apple", -1400f, 1.05f), ("tree-tall", -850, 0.85f), ("tree", 200, 1), ("oak", 1500, 0.55f), ("tree-blossom", 2500, 0.95f),
        })
            trees.Prop(name, x, Ground + 200, scale).Sway(0.8f, 3 + scale);
        garden.Strip("hedge", Ground + LaneBehind + 130, 1.1f).Parallax(0.6f);
        garden.Strip("fence", Ground + LaneBehind + 40, 1.15f).Parallax(0.75f);
        garden.Strip("grass-edge", Ground + LaneBehind + 40, 1).Parallax(1);
        garden.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        (game.Tiles.background_1, game.ground_1) = AddPath(stage, 0, -1);
        (game.Tiles.background_2, game.ground_2) = AddPath(stage, StretchLength, -2);
        garden.Add("Near").Strip("grass", CameraY - 700, 1.2f).Parallax(1.3f).Order(NearOrder);
    }

    /// <summary>
    /// Adds one length of the garden that the mouse runs on: the lane with pebbles and tufts, the lip of grass in front of
    /// it, and the lawn with flowers and bushes nearest of all.
    /// </summary>
    static (Node, ObjectCollision2D) AddPath(Stage stage, float x, int order)
    {
        const float Top = PathDepth / 2, Feet = Top - LaneBehind, LaneBottom = Feet - LaneFront;
        var path = stage.Add("Background").At(x, MNG_Mouse_Controller.GroundY + LaneBehind - PathDepth / 2)
            .Sprite(Sprite.Gradient(StretchLength + 40, PathDepth, LawnTop, LawnBottom)).Order(order - 3);
        var laneHeight = LaneBehind + LaneFront;
        path.Add("Lane").At(0, Top - laneHeight / 2)
            .Sprite(Sprite.Gradient(StretchLength + 40, laneHeight, LaneFar, LaneMiddle, LaneNear)).Order(order - 2);
        path.Add("Rim").At(0, LaneBottom + 6).Sprite(Sprite.Box(StretchLength + 40, 14).Tinted(LaneRim)).Order(order - 2);
        foreach (var along in new[] { -2250f, -750, 750, 2250 })
            path.Prop("grass-edge", along, LaneBottom + 20, 1).Order(order - 1);

        // On the lane, pebbles and tufts that the mouse runs past; they lie in the lane's far half, behind its feet.
        foreach (var (along, y, scale) in new[] { (-2500f, 30f, 0.9f), (-1500, 10, 1.1f), (-300, 35, 0.8f), (700, 15, 1), (1900, 30, 0.9f) })
            path.Prop("pebbles", along, Feet + y, scale).Order(order);
        foreach (var along in new[] { -2100f, -900, 300, 1400, 2600 })
            path.Prop("grass", along, Feet + 45, 0.8f).Sway(4, 3.5f).Order(order);

        // The lawn in front: flowers on the lip, and bushes nearest, low enough to leave the lane clear.
        foreach (var (name, along, scale) in new[]
        {
            ("tulip", -2550f, 0.8f), ("daisy", -1650, 0.75f), ("sunflower", -1000, 0.6f), ("daisy", 150, 0.8f), ("tulip", 1100, 0.75f),
            ("flower", 2000, 0.8f),
        })
            path.Prop(name, along, LaneBottom - 40, scale).Sway(3, 4 + along / 3000).Order(order);
        foreach (var (name, along, scale) in new[] { ("bush-flowers", -2000f, 1.3f), ("bush-berries", -250, 1.2f), ("bush-flowers", 1700, 1.35f) })
            path.Prop(name, along, LaneBottom - 130, scale).Sway(1.5f, 4).Order(NearOrder + 1);

        // Lower still, seen only where the screen is taller: tufts and flowers in the near lawn.
        foreach (var (name, along, scale) in new[]
        {
            ("grass", -2700f, 1.2f), ("daisy", -1200, 0.9f), ("grass", -700, 1.1f), ("tulip", 600, 0.9f), ("grass", 1100, 1.2f),
            ("daisy", 2400, 0.85f),
        })
            path.Prop(name, along, LaneBottom - 210, scale).Sway(4, 3.5f).Order(NearOrder + 1);
        var ground = path.Add("Ground").At(0, Feet - PathDepth / 2).Box(StretchLength, PathDepth).Surface(bounciness: 0, friction: 1)
            .Attach<ObjectCollision2D>();
        return (path, ground);
    }
}
