/*
 * Builds the landscape that the flight passes, layer by layer. AddValley lays the sky, the far
 * ridges and the river, with parallax factors that rise from 0.05 for the mountains to 1.4 for the
 * rushes. AddOrchard and AddPinewood make the two forest pieces through AddPiece, which hands the
 * shared Course and the undergrowth to CoursePiece and varies just the place and the trees. Build
 * puts both pieces in the loop list, the pinewood one loop length after the orchard.
 */
using Zingo.Mechanics.Flyer;
using Zingo.Mechanics.Runners;
using static Zingo.Mechanics.Flyer.FlyerControll;

namespace Zingo.Hub.BotGames.Flappy;

// The mountains and woods far away, the two pieces of forest that take turns, and the river in front.
sealed partial class FlappyScene
{
    const float TreeScale = 0.82f, Shore = Ground - 75;

    // A piece moves to the front in sight of its own left part, so all that it shows lies right of there.
    static readonly float[] TreeSlots = [60, 680, 1300, 1920];
    /// <summary>
    /// The first slot lies left of the trees, the others between two of them: 300 between 60 and
    /// 680, 1500 between 1300 and 1920.
    /// </summary>
    static readonly float[] ItemSlots = [-900, 300, 1500];

    static void AddValley(Node valley)
    {
        AddSky(valley.Lagging("Sky", 0));
        valley.Strip("mountains", -260, 1.25f).Tint(Color.Hex("#fcf2ff")).Parallax(0.05f);
        Ridge("falls", -400).Parallax(0.14f);
        Ridge("firs", -470).Parallax(0.3f);
        valley.Strip("hedge", Ground + 10, 0.9f).Tint(Color.Hex("#e6f5e0")).Parallax(0.65f);
        valley.Strip("grass-edge", Ground + 10).Parallax(1);
        Ridge("shore", Shore).Parallax(1);
        // Must come before the waves and rushes are added, since these set orders of their own (30
        // and 31) to pass in front of the bot at 20.
        valley.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        valley.Strip("wave-far", Shore - 85, speed: 50).Parallax(1).Bob(4).Order(NearOrder);
        valley.Strip("wave", Shore - 220, speed: 70).Parallax(1.15f).Bob(6, 3.6f).Order(NearOrder);
        Ridge("rushes", -TravelBuilding.TallHalfHeight).Parallax(1.4f).Order(NearOrder + 1);

        // Tiled at the picture's own height, so it repeats sideways only.
        Node Ridge(string name, float y) =>
            valley.Add(name).At(0, y).Sprite(Picture(name)).Tiled(Props.StripWidth, Picture(name).Size.Y);
    }

    static void AddSky(Node sky)
    {
        sky.Band("Air", TravelBuilding.TallHalfHeight, -300, Color.Hex("#6cbcf7"), Color.Hex("#aadffb"), Color.Hex("#ffe9d9"));
        sky.Sun(420, 90, 1.1f);

        // Thin and pale, so that they are not taken for the clouds that can be touched.
        foreach (var (x, y, scale) in new[] { (-900f, 330f, 0.8f), (100, 600, 0.6f), (1150, 130, 0.7f), (-400, 830, 0.9f) })
            sky.Prop("cloud-long", x, y).Scaled(1.3f * scale, 0.7f * scale).Tint(Color.Hex("#e6f4ff")).Drift(-16 * scale, 1900);
        sky.Prop("air-balloon", -1000, 200, 0.4f).Drift(-12, 1900).Bob(16, 7);
    }

    static CFlappyBot_BGControll AddOrchard(Node forest)
    {
        var piece = AddPiece(forest, 0, "tree-apple", "tree-blossom");
        // The landing trigger sits 170 - 105 - 10 = 55 above the perch. The bot starts 170 above
        // it, so the trigger's centre is 10 below the point one radius under the bot.
        piece.Node.Add("Perch").At(Perch).Sprite(Picture("perch")).Order(TreeOrder)
            .Add(m_NAME_LAND).At(0, BotHeight / 2 - BotRadius - 10).Box(90, 20).AsTrigger();
        return piece;
    }

    static CFlappyBot_BGControll AddPinewood(Node forest, float x)
    {
        var piece = AddPiece(forest, x, "pine", "tree-autumn");
        piece.Node.Prop("log", -700, Ground - 30, 0.7f).Add("Frog").At(-20, 120).Rig(Cast.Frog, "Idle", 170);
        return piece;
    }

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below TreeSlots and
    /// ItemSlots, or it would be given null for both.
    /// </summary>
    static readonly CourseLayout Course = new(Ground, TreeSlots, ItemSlots, Ceiling, TreeScale, TreeOrder, CrownRadius: 130,
        CrownHeight: 320);

    static CFlappyBot_BGControll AddPiece(Node forest, float x, params string[] trees) =>
        forest.CoursePiece(x, Course, AddUndergrowth, trees);

    static void AddUndergrowth(Node floor)
    {
        foreach (var (name, x, scale) in new[]
        {
            ("bush-berries", -1120f, 0.7f), ("mushrooms", -420, 0.7f), ("stump", 360, 0.6f), ("bush-flowers", 1000, 0.7f),
            ("mushroom", 1600, 0.8f), ("rocks", 2250, 0.6f),
        })
            floor.Prop(name, x, -30, scale);
        foreach (var (name, x) in new[] { ("fern", -200f), ("tulip", -520), ("daisy", 200), ("bluebell", 1180), ("fern", 1740) })
            floor.Prop(name, x, -45, 0.65f).Sway(4);
        foreach (var x in new[] { -300f, 1350 })
        {
            floor.Add("Crab").At(x, -125).Rig(FlappyRigs.Crab, nameof(CFlappyCrabController.CrabAnim.Move), 115)
                .With<CFlappyCrabController>();
        }
        floor.Butterfly(300, 190);
        // Comes last so that it covers all that was added above: order 1, before the trees at 0
        // and behind the items at 10.
        floor.OrderAll(TreeOrder + 1);
    }
}
