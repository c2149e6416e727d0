using Zingo.Mechanics.Runners;

namespace Zingo.Animals2;

// The sky, the hills and the house far off, the hedge, and the two lengths of garden path that take turns under the mouse.
sealed partial class MouseRunScene
{
    const float PathDepth = 760;

    static readonly Color PathTop = Color.Hex("#e9c48a"), PathBottom = Color.Hex("#d7a968");

    static void AddGarden(Stage stage, MNG_Mouse_Controller game)
    {
        var garden = stage.Add("Garden");
        var sky = garden.Lagging("Sky", 0);
        sky.Band("Air", TravelBuilding.TallHalfHeight + 400, -300, Color.Hex("#5cc4f7"), Color.Hex("#a6e0fb"), Color.Hex("#e8f8ff"));
        sky.Sun(700, 420, 0.8f);
        foreach (var (x, y, scale, speed) in new[] { (-900f, 430f, 0.8f, -12f), (200, 560, 0.6f, -8), (1100, 300, 0.7f, -15) })
            sky.Prop("cloud", x, y, scale).Drift(speed, 1900);
        garden.Strip("mountains", -120, 0.9f).Tint(Color.Hex("#f3f0ff")).Parallax(0.05f);
        garden.Strip("hills-far", -230, 1).Parallax(0.15f);
        var far = garden.Lagging("Far", 0.25f);
        far.Prop("cottage", -300, -250, 0.7f);
        far.Prop("tree-apple", 520, -260, 0.7f);
        far.Prop("windmill", 1500, -250, 0.5f);
        garden.Lagging("Meadow", 0).Band("Lawn", -320, MNG_Mouse_Controller.GroundY, Color.Hex("#a8e27c"), Color.Hex("#8fd866"));
        garden.Strip("hills", -330, 1.1f).Parallax(0.35f);
        garden.Strip("hedge", MNG_Mouse_Controller.GroundY + 110, 1).Parallax(0.7f);
        garden.Strip("grass-edge", MNG_Mouse_Controller.GroundY + 40, 1).Parallax(1);
        garden.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        (game.background_1, game.ground_1) = AddPath(stage, 0, -1);
        (game.background_2, game.ground_2) = AddPath(stage, StretchLength, -2);
        garden.Add("Near").Strip("grass", CameraY - 700, 1.2f).Parallax(1.3f).Order(NearOrder);
    }

    /// <summary>Adds one length of the path that the mouse runs on, with the flowers that border it.</summary>
    static (Node, ObjectCollision2D) AddPath(Stage stage, float x, int order)
    {
        var path = stage.Add("Background").At(x, MNG_Mouse_Controller.GroundY - PathDepth / 2)
            .Sprite(Sprite.Gradient(StretchLength + 40, PathDepth, PathTop, PathBottom)).Order(order);
        var top = PathDepth / 2;
        foreach (var (name, along, scale) in new[]
        {
            ("tulip", -1700f, 0.6f), ("daisy", -1100, 0.55f), ("bush-flowers", -400, 0.6f), ("sunflower", 300, 0.6f),
            ("daisy", 900, 0.5f), ("tulip", 1500, 0.55f),
        })
            path.Prop(name, along * 1.5f, top + 20, scale).Sway(3, 4 + along / 2000).Order(order + 5);
        foreach (var along in new[] { -1500f, -600, 200, 1100, 1800 })
            path.Prop("pebbles", along * 1.5f, top - 180 - along % 3 * 40, 0.5f).Order(order + 4);
        var ground = path.Add("Ground").At(0, top - PathDepth / 2).Box(StretchLength, PathDepth).Surface(bounciness: 0, friction: 1)
            .Attach<ObjectCollision2D>();
        return (path, ground);
    }
}
