using static Zingo.Mechanics.Flyer.FlyerControll;

namespace Zingo.Animals2;

// The forest in its green light: a deep green air that glows toward the floor, shafts of sun falling through it, far trunks
// and treelines in a blue-green haze, great barked trunks nearer, the hedge, the mossy floor strewn with leaves and pebbles
// and the two pieces of wood that take turns under the bird, leaves drifting down, the grass and the leaf roof in front,
// and the woodpecker's great tree at the end.
sealed partial class WoodpeckerFlyScene
{
    const float TreeScale = 0.85f, Floor = Ground + 60, SkyLine = Ceiling - 110;

    /// <summary>
    /// Half of the view's height at 4:3, the wide screens' own: the bird stands as tall on the squarer screen, which shows
    /// less of the way ahead instead.
    /// </summary>
    const float SquareHalfHeight = TravelBuilding.WideHalfHeight;

    /// <summary>Above the highest view, so that the air and the leaf roof reach past every top edge.</summary>
    const float Top = 1100;

    /// <summary>Where the grass in front stands: its blades rise a little way into the foot of the view.</summary>
    const float GrassLine = -760;

    // A piece moves to the front in sight of its own left part, so all that it shows lies right of there.
    static readonly float[] TreeSlots = [60, 680, 1300, 1920];
    static readonly float[] ItemSlots = [-900, 300, 1500];

    static void AddForest(Node forest)
    {
        var sky = forest.Lagging("Sky", 0);
        sky.Band("Air", Top, Floor - 200, Color.Hex("#2d7658"), Color.Hex("#4f9c72"), Color.Hex("#8ccb8f"), Color.Hex("#d9eeaa"),
            Color.Hex("#eef6c2"));
        forest.Strip("trunks-far", Floor + 330, 1.25f).Tint(Color.Hex("#a7cdb9")).Parallax(0.08f);
        forest.Strip("treeline", Floor + 250, 1.35f).Tint(Color.Hex("#a9cf9c")).Parallax(0.16f);
        sky.Prop("light-shafts", -150, Top - 260, 1.15f);
        forest.Strip("trunks", Floor + 170, 1.2f).Tint(Color.Hex("#8fb59f")).Parallax(0.3f);
        var far = forest.Lagging("Far", 0.42f);
        foreach (var (name, x, scale) in new[] { ("pine", -900f, 0.6f), ("oak", -100, 0.55f), ("pine", 700, 0.5f), ("oak", 1500, 0.6f) })
            far.Prop(name, x, Floor + 60, scale).Tint(Color.Hex("#b9d6bf"));
        forest.Strip("forest-trunks", Floor + 40, 1).Tint(Color.Hex("#dde8d6")).Parallax(0.55f);
        forest.Strip("hedge", Floor + 10, 1).Tint(Color.Hex("#d2ebc8")).Parallax(0.7f);
        forest.Lagging("Ground", 0).Band("Floor", Floor, -Top, Color.Hex("#5cb862"), Color.Hex("#479f52"), Color.Hex("#3a8c48"));
        forest.Strip("forest-floor", Floor - 20, 1).Parallax(1);
        forest.Strip("moss-edge", Floor, 1).Parallax(1);
        forest.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        var near = forest.Add("Near");
        near.Add("Leaves").At(0, SkyLine).Particles(EffectStyles.FallingLeaves).Order(TreeOrder + 5);
        near.Strip("grass", GrassLine, 1.3f).Parallax(1.3f).Order(NearOrder);
        var vines = near.Lagging("Vines", 1.15f, Props.StripWidth);
        foreach (var (x, length) in new[] { (-1100f, 0.9f), (-240, 0.7f), (700, 1f) })
            vines.Prop("vine", x, TravelBuilding.WideHalfHeight + 40, length).Sway(3, 5 + length);
        vines.OrderAll(BirdOrder - 1);
        // The leaf roof hangs a fringe as deep into every view, behind the bird, which may fly up to it.
        near.Strip("canopy", SquareHalfHeight + 160, 1).Parallax(1.15f).Order(BirdOrder - 1);
    }

    /// <summary>The first piece, with the stump that the woodpecker sleeps on.</summary>
    static CFlappyBot_BGControll AddStart(Node ring)
    {
        var piece = AddPiece(ring, 0, "oak", "tree");
        piece.Node.Add("Stump").At(Perch.X, Ground - 20).Sprite("kit/scenery/stump", height: 190).Order(TreeOrder + 2)
            .Add(m_NAME_LAND).At(0, 170).Box(160, 40).AsTrigger();
        return piece;
    }

    static readonly CourseLayout Course = new(Ground, TreeSlots, ItemSlots, SkyLine, TreeScale, TreeOrder, CrownRadius: 150,
        CrownHeight: 330);

    static CFlappyBot_BGControll AddPiece(Node ring, float x, params string[] trees) =>
        ring.CoursePiece(x, Course, AddUndergrowth, trees, lowering: new(150, 200));

    static void AddUndergrowth(Node floor)
    {
        foreach (var (name, along, scale) in new[]
        {
            ("bush-berries", -1120f, 0.7f), ("mushrooms", -420, 0.7f), ("log", 380, 0.6f), ("bush-flowers", 1000, 0.7f),
            ("mushroom", 1620, 0.8f), ("rocks", 2250, 0.6f),
        })
            floor.Add(name).At(along, -30).Scaled(scale).Sprite($"kit/scenery/{name}");
        foreach (var (name, along) in new[] { ("fern", -200f), ("bluebell", -560), ("fern", 180), ("bluebell", 1180), ("fern", 1760) })
            floor.Add(name).At(along, -45).Scaled(0.7f).Sprite($"kit/scenery/{name}").Sway(4);
        floor.Butterfly(300, 190);
        floor.OrderAll(TreeOrder + 1);
    }

    /// <summary>Adds the woodpecker's great tree where the flight ends, with the cast of the closing show and its marks.</summary>
    static void AddFinal(Node play, MN_Woodpecker_Manager manager)
    {
        var tree = manager.p_BGManager!.m_TreeFinal = play.Add("TreeFinal").At(Parking);
        tree.Add("Trunk").At(200, 0).Sprite(Sprite.Named("woodpecker/tree").Cached(), height: 1900)
            .Order(TreeOrder);
        tree.Add("Branch").At(30, 640).Scaled(-1, 1).Sprite("woodpecker/branch", height: 200)
            .Order(TreeOrder + 1);
        tree.Add(m_NAME_TREE_END).At(-1100, 0).Box(100, 6000).AsTrigger();
        manager.p_Controll!.m_PosEnd = Mark(-250, 870);

        manager.m_Cloud_White = AddWhiteCloud(tree.Add("ShowCloud"));
        (manager.m_PosStart_Left, manager.m_PosAc1_Left, manager.m_PosAc2_Left) = (Mark(2400, 1100), Mark(520, 1050), Mark(760, 1110));
        manager.m_BotBB_1 = tree.Add("ShowBalloon").At(Parking)
            .Rig(WoodpeckerFlyRigs.BalloonBot, nameof(MN_WOODPECKER_ANIM_BOT_BB.Bot_BongBong_Do), 300, ItemOrder);
        manager.m_BotBB_2 = tree.Add("ShowBalloon").At(Parking)
            .Rig(WoodpeckerFlyRigs.BalloonBot, nameof(MN_WOODPECKER_ANIM_BOT_BB.Bot_BongBong_Vang), 300, ItemOrder);
        // The balloon bots shuttle nearer the tree on the narrower squarer screen, so that they stay in it.
        (manager.m_PosStart_Right, manager.m_PosAc1_Right, manager.m_PosAc2_Right) =
            (Mark(2300, 400), Mark(Screen.Pick(780f, 900, 900), 700), Mark(Screen.Pick(1000f, 1250, 1250), 300));

        var rider = manager.m_BotLeaves = tree.Add("ShowLeaves").At(Parking);
        rider.Add("Rider").Rig(WoodpeckerFlyRigs.LeafBot, nameof(MN_WOODPECKER_ANIM_BOT_LEAVES.MNG_Bot_La_Fly), 260, ItemOrder);
        rider.Add("Confetti").Inactive().Particles(EffectStyles.Sprinkles with { Loops = true, Duration = 0.5f }).Order(ItemOrder - 1);
        rider.SoundBoard(MN_WoodPecker_BotLeaves.Whistle);
        (manager.m_PosStart_Center, manager.m_PosEnd_Center) = (Mark(200, 1700), Mark(200, 600));

        Node Mark(float x, float y) => tree.Add("Mark").At(x, y);
    }
}
