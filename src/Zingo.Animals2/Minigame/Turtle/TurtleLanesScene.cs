using static Zingo.Animals2.CMNG_TurtleManager;
using static Zingo.Animals2.CTurtleBot;
using static Zingo.Animals2.CTurtleController;
using static Zingo.Animals2.CTurtleLotus;

namespace Zingo.Animals2;

/// <summary>
/// The turtle's river race: four lanes of water between the far bank and the near one, the turtle swimming right along
/// them past rocks, drifting lotus leaves and diving bots, with arrows and boats to speed it on, and at the finish line
/// its friend, a diamond and fireworks.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: the river takes under a minute to swim, the first arrows lie across all four lanes within
/// the first seconds, arrows and boats are long so that a late swipe still lands on one, a boat never throws the turtle
/// onto an obstacle of its lane nor out of sight from the top lane, and no stretch blocks more than one lane at a time.
/// </remarks>
sealed partial class TurtleLanesScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.TURTLE))
{
    public const string Music = "Music-Turtle-Lanes";

    /// <summary>Where the finish line stands, and the turtle's speed.</summary>
    public const float FinishX = 15000, Speed = 330;

    /// <summary>The camera sees a tenth of its height of near bank below the river and a fifth of far bank above it.</summary>
    const float CameraY = -27, CameraHalfHeight = 930, RiverStart = -2200, RiverEnd = FinishX + 3200;
    const float TurtleHeight = 430, BotHeight = 400, CameraAhead = 520;
    const int BankOrder = 1, LaneOrder = 2, FinishOrder = 4, WakeOrder = 5, FrontOrder = 50, TopOrder = 60;

    /// <summary>The props of the river from left to right: what, where, in which lane, and how it moves.</summary>
    public static readonly IReadOnlyList<(char Kind, float X, WaterLane Lane)> River =
    [
        ('A', 1900, WaterLane.Lane_1), ('A', 1900, WaterLane.Lane_2), ('A', 1900, WaterLane.Lane_3), ('A', 1900, WaterLane.Lane_4),
        ('R', 3200, WaterLane.Lane_2), ('L', 3900, WaterLane.Lane_3), ('F', 4600, WaterLane.Lane_1), ('B', 5200, WaterLane.Lane_2),
        ('R', 5300, WaterLane.Lane_4), ('F', 6400, WaterLane.Lane_3), ('A', 6900, WaterLane.Lane_1), ('R', 7300, WaterLane.Lane_1),
        ('L', 7900, WaterLane.Lane_4), ('B', 8600, WaterLane.Lane_3), ('R', 8700, WaterLane.Lane_1), ('F', 9400, WaterLane.Lane_2),
        ('A', 9900, WaterLane.Lane_4), ('R', 10300, WaterLane.Lane_4), ('L', 10900, WaterLane.Lane_1), ('F', 11500, WaterLane.Lane_4),
        ('B', 12000, WaterLane.Lane_3), ('R', 12100, WaterLane.Lane_2), ('A', 12600, WaterLane.Lane_3), ('F', 13000, WaterLane.Lane_4),
        ('R', 13500, WaterLane.Lane_4), ('L', 13900, WaterLane.Lane_2),
    ];

    protected override void Build(Stage stage)
    {
        var camera = stage.Camera(CameraHalfHeight, Color.Hex("#9cdcfb")).With<Raycaster>();
        camera.Position = camera.Position with { Y = CameraY };
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, FailSound, "Jump-short", "Jump-B", "Boost-Feel-Good-3", "Boost-Feel-Good-2", "Enjoy-Wiii-B",
            "Slip", "water-pour-intro-tub", "Impact-Wet-Hit", "Knock", "Laugh-Hihi-B", "Laugh-HoHo-B", "Laugh-Interested-B", "Giggle-Cute-B",
            "Throw", "Boost-Playful-2", "Victory-Trumpet", "Bot-Hooray", "Fireworks-Burst-4", "Firework-Whistle");

        AddBanks(stage, camera);
        CacheAlike(stage.Find("Far Wood")!, stage.Find("Water's Edge")!, stage.Find("Lanes/River Life/Bank Lilies")!,
            stage.Find("Lanes/River Life/Ducks")!, stage.Find("Lanes/River Life/Dragonflies")!);
        var manager = new CMNG_TurtleManager
        {
            p_CameraOffset = new(CameraAhead, 0, 0),
            p_MaxCameraSpeed = 6,
            p_CameraLerpMode = true,
            p_DoMoveAndZoomCamera = true,
            p_CameraMoveToEndPosX = FinishX + 700,
            p_OrthorgraphicSizeEnd = 800,
        };
        var turtle = AddTurtle(stage);
        manager.p_TurtleCharTrans = turtle.Node;
        var part = stage.Add("River").With<CObjectsInfo>().Require<CObjectsInfo>();
        foreach (var (kind, index) in River.Select((prop, index) => (prop, index)))
            AddProp(part, kind.Kind, kind.X, kind.Lane, index);
        manager.p_MapParts.Add(part);
        manager.p_PassedObstacleRequired = part.p_GOList.Count;
        manager.p_FinishLineGO = stage.Add("FinishLine").At(FinishX, -800).Sprite("turtlelanes/finish", height: 1320).Order(FinishOrder);
        AddEnding(stage, turtle);
        manager.p_Tutorial = stage.DragTutorial(new(900, 18), new(900, -400), 260, TopOrder);
        manager.p_Tutorial.Timing = CircleDragTutorial.Pace.Swipe;
        manager.p_Tutorial.Scale = new(0.9f, 0.9f, 1);
        AddCanvas(stage);
        stage.Add("GameManager").With(manager);
    }

    /// <summary>
    /// The far bank along the top fifth: pale mountains, hills and a wood far off, a sunny meadow with trees standing on it
    /// in their shade, bushes, flowers and stones at its front, and its high earthen edge with roots and stones, foam where
    /// the water laps it and reeds growing from it. Below lies one river, dark and deep under the bank with the bank mirrored
    /// in it, growing light and shallow toward the near bank, with soft patches of light and deeper pools drifting on it,
    /// wavy currents in every lane, sparkles, lily pads, lotus flowers and reeds drifting by, and the river's bed and life
    /// (<see cref="AddRiverBed"/>, <see cref="AddRiverLife"/>). The near bank along the
    /// bottom edge has a sandy shore, grass, reeds, flowers and stones.
    /// </summary>
    static void AddBanks(Stage stage, Node camera)
    {
        // The far bank's edge comes down over the top of the first lane, above whatever swims in it.
        var top = Lanes[0].Top - BankOverTopLane;
        var sky = camera.Add("Sky");
        // Wide enough for the widest screen.
        var skyHeight = CameraHalfHeight - (top - CameraY);
        sky.Add("Blue").At(0, CameraHalfHeight - skyHeight / 2).Sprite(Sprite.Gradient(2 * Props.StripWidth, skyHeight,
            Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff")));
        sky.Prop("cloud", -520, CameraHalfHeight - 70, 0.5f).Roam(60, 14);
        sky.Prop("cloud-small", 420, CameraHalfHeight - 50, 0.5f).Roam(40, 11);
        sky.OrderAll(0);

        var middle = (RiverStart + RiverEnd) / 2;
        var width = RiverEnd - RiverStart;
        AddFarBank(stage, top, middle, width);
        AddWater(stage, top, middle, width);
        AddNearBank(stage, middle, width);
    }

    static void AddFarBank(Stage stage, float top, float middle, float width)
    {
        var far = stage.Add("Far Bank").At(middle, 0).AsPixelLayer();
        far.Strip("mountains", top + 200, 0.32f, width: width).Tint(Color.Hex("#e8f5fb")).Order(BankOrder);
        far.Strip("hills-far", top + 190, 0.5f, width: width).Tint(Color.Hex("#d8f0e4")).Order(BankOrder);
        far.Strip("treeline", top + 168, 0.45f, width: width).Tint(Color.Hex("#eef8e8")).Order(BankOrder);
        far.Add("Meadow").At(0, top + 88).Sprite(Sprite.Gradient(width, 180, Color.Hex("#b3e686"), Color.Hex("#9ddd70"),
            Color.Hex("#86d65c"), Color.Hex("#7ccf52"))).Order(BankOrder + 1);
        var wood = stage.Add("Far Wood");
        string[] trees = ["tree", "pine", "tree-autumn", "tree-tall", "tree-blossom", "pine", "tree", "tree-autumn"];
        for (var (x, i) = (RiverStart + 150f, 0); x < RiverEnd; x += 260 + 110 * (i % 3), i++)
            wood.Prop(trees[(i + 3) % trees.Length], x, top + 150, 0.28f + 0.02f * (i % 2)).Tint(Color.Hex("#e4f4dc")).Order(BankOrder + 1);
        // Sunlit patches on the meadow, and the nearer trees standing on it in their shade; their crowns stay under the top
        // edge of every screen.
        for (var (x, i) = (RiverStart + 400f, 0); x < RiverEnd; x += 900 + 300 * (i % 3), i++)
            wood.Add("Sunlight").At(x, top + 70 + 20 * (i % 2)).Sprite("kit/effects/glow", width: 700, height: 70)
                .Tint(Color.Hex("#f4ffd6").WithAlpha(0.5f)).Order(BankOrder + 1);
        for (var (x, i) = (RiverStart + 350f, 0); x < RiverEnd; x += 560 + 190 * (i % 3), i++)
        {
            var y = top + 96 - 14 * (i % 2);
            wood.Add("Shade").At(x + 10, y + 2).Sprite("cast/parts/shadow", width: 240).Faded(0.5f).Order(BankOrder + 2);
            wood.Prop(trees[i % trees.Length], x, y, 0.56f + 0.04f * (i % 3)).Sway(0.8f, 5 + i % 3).Order(BankOrder + 2);
        }
        // Bushes, flowers and stones on the meadow's front, before the trees.
        string[] meadow = ["bush-flowers", "daisy", "bush", "tulip", "rocks", "bush-berries", "flower", "stump", "bush", "daisy"];
        for (var (x, i) = (RiverStart + 200f, 0); x < RiverEnd; x += 330 + 150 * (i % 3), i++)
        {
            var thing = meadow[i % meadow.Length];
            var scale = thing switch { "daisy" or "tulip" or "flower" => 0.5f, "rocks" => 0.36f, "stump" => 0.42f, _ => 0.46f };
            var prop = wood.Prop(thing, x, top + 56 - 8 * (i % 3), scale).Order(BankOrder + 5);
            if (thing is "daisy" or "tulip" or "flower")
                prop.Sway(3, 4 + i % 3);
        }
        // The bank's high earthen edge, with the foam where the water laps it.
        far.Strip("bank-high", top + 52, 0.82f, width: width).Order(BankOrder + 4).InPixels();
        var edge = stage.Add("Water's Edge");
        string[] plants = ["reeds", "bush-flowers", "reeds", "fern", "reeds", "bush", "reeds", "bush-berries", "reeds", "grass"];
        for (var (x, i) = (RiverStart + 260f, 0); x < RiverEnd; x += 240 + 120 * (i % 3), i++)
        {
            var plant = plants[i % plants.Length];
            var scale = plant switch { "reeds" => 0.56f + 0.08f * (i % 3), "fern" => 0.5f, "grass" => 1, _ => 0.5f };
            edge.Prop(plant, x, top + 10 - 8 * (i % 2), scale).Sway(plant is "reeds" or "fern" or "grass" ? 3 : 1, 4 + i % 3)
                .Order(BankOrder + 5);
        }
        // Stones lie half in the water along the edge, with pebbles beside them.
        for (var (x, i) = (RiverStart + 520f, 0); x < RiverEnd; x += 1000 + 380 * (i % 3), i++)
        {
            edge.Prop(i % 2 == 0 ? "rocks" : "rock", x, top - 22, i % 2 == 0 ? 0.46f : 0.4f).Order(BankOrder + 5);
            edge.Prop("pebbles", x + 170, top - 26, 0.9f).Order(BankOrder + 5);
        }
    }

    static void AddWater(Stage stage, float top, float middle, float width)
    {
        var lanes = stage.Add("Lanes").At(middle, 0);
        var riverBottom = Lanes[^1].Bottom - 140;
        var still = lanes.Add("Still Water").AsPixelLayer();
        still.Add("Water").At(0, (top + riverBottom) / 2).Sprite(Sprite.Gradient(width, top - riverBottom, Color.Hex("#2a86c4"),
            Color.Hex("#3399d4"), Color.Hex("#41aadf"), Color.Hex("#52b9e8"), Color.Hex("#64c6ef"), Color.Hex("#7ad3f4"))).Order(LaneOrder);
        // The far bank mirrored in the still water under it, and its shade.
        still.Strip("treeline", top - 10, 0.45f, width: width).Scaled(0.45f, -0.4f).Tint(Color.Hex("#12507f").WithAlpha(0.28f))
            .Order(LaneOrder);
        still.Strip("hedge", top - 14, 0.6f, width: width).Scaled(0.6f, -0.5f).Tint(Color.Hex("#12507f").WithAlpha(0.2f)).Order(LaneOrder);
        still.Add("Bank Shade").At(0, top - 50).Sprite(Sprite.Gradient(width, 100, Color.Hex("#12507f").WithAlpha(0.4f),
            Color.Hex("#12507f").WithAlpha(0))).Order(LaneOrder);
        AddRiverBed(still, width);
        AddBankReflections(still, top, middle);
        // Soft light and deeper pools, larger and brighter the nearer they lie, drifting at the pace of their water.
        RiverDressing.Shimmer(lanes, top - 230, 0.7f, 0.55f, LaneFlow(WaterLane.Lane_1), width).Order(LaneOrder);
        RiverDressing.Shimmer(lanes, (top + riverBottom) / 2 + 40, 0.9f, 0.7f, LaneFlow(WaterLane.Lane_2), width).Order(LaneOrder);
        RiverDressing.Shimmer(lanes, riverBottom + 250, 1.15f, 0.85f, LaneFlow(WaterLane.Lane_4), width).Order(LaneOrder);
        foreach (var (lane, _, centre, bottom) in Lanes)
        {
            var index = (int)lane;
            var flow = LaneFlow(lane);
            // The middle lanes' current carries broken glints of sunlight along with it, in the same pixels.
            var drawing = lane is WaterLane.Lane_2 or WaterLane.Lane_3 ? "current-glints" : "current";
            Current(lanes, $"{lane} Current", drawing, centre + 20 - 30 * (index % 2), 0.8f + 0.08f * index, flow, width);
            AddDrift(lanes, lane, bottom, width);
        }
        // Points of sunlight that flash here and there, out of step with each other.
        for (var (x, i) = (RiverStart + 300f, 0); x < RiverEnd; x += 330 + 170 * (i % 3), i++)
        {
            var (laneTop, laneBottom) = (Lanes[i % 4].Top, Lanes[i % 4].Bottom);
            var y = laneBottom + (laneTop - laneBottom) * (0.2f + 0.6f * ((i * 7 % 5) / 4f));
            lanes.Add("Sparkle").At(x - middle, y).Sprite("kit/effects/sparkle", height: 24 + 8 * (i % 3)).Pulse(0.6f, 1.3f + 0.4f * (i % 3))
                .Order(LaneOrder + 1);
        }
        // The shallows along the near bank, pale over the sand.
        lanes.Add("Shallows").At(0, Lanes[^1].Bottom + 30).Sprite(Sprite.Gradient(width, 180, Color.Hex("#c8f4ff").WithAlpha(0),
            Color.Hex("#c8f4ff").WithAlpha(0.5f))).Order(LaneOrder + 1);
        AddRiverLife(lanes, top, width);
    }

    static void AddNearBank(Stage stage, float middle, float width)
    {
        var near = stage.Add("Near Bank").At(middle, 0).AsPixelLayer();
        var (foot, shore) = (CameraY - CameraHalfHeight, Lanes[^1].Bottom);
        // A wet sandy shore with foam where the water laps it, and the grass beyond, down to the screen's foot.
        near.Strip("sand-edge", shore - 4, 0.7f, width: width).Order(FrontOrder - 3);
        near.Strip("ripples", shore + 20, 0.6f, speed: 0, width: width).Tint(Color.White.WithAlpha(0.8f)).Order(FrontOrder - 3);
        var grassTop = shore - GrassBelowShore;
        near.Add("Grass").At(0, (grassTop + foot - 20) / 2).Sprite(Sprite.Gradient(width, grassTop - foot + 20, Color.Hex("#86d65c"),
            Color.Hex("#7fd356"), Color.Hex("#74c94a"))).Order(FrontOrder - 2);
        near.Strip("grass-edge", grassTop + 10, 0.8f, width: width).Order(FrontOrder - 2);
        // Low bushes, flowers and stones along the back of the grass, smaller than the reeds before them.
        string[] back = ["bush-flowers", "daisy", "tulip", "bush", "rocks", "flower", "bush-berries", "daisy"];
        for (var (x, i) = (RiverStart + 330f, 0); x < RiverEnd; x += 380 + 160 * (i % 3), i++)
        {
            var thing = back[i % back.Length];
            var scale = thing switch { "daisy" or "tulip" or "flower" => 0.48f, "rocks" => 0.34f, _ => 0.42f };
            var prop = near.Prop(thing, x - middle, grassTop - 30 - 10 * (i % 2), scale).Order(FrontOrder - 1);
            if (thing is "daisy" or "tulip" or "flower")
                prop.Sway(3, 4 + i % 3);
        }
        string[] front = ["reeds", "daisy", "reeds", "fern", "reeds", "bush-flowers", "reeds", "grass", "reeds", "tulip"];
        for (var (x, i) = (RiverStart + 200f, 0); x < RiverEnd; x += 200 + 110 * (i % 3), i++)
        {
            var plant = front[i % front.Length];
            var scale = plant switch { "reeds" => 0.5f + 0.06f * (i % 2), "grass" => 1.2f, "fern" => 0.6f, "daisy" or "tulip" => 0.55f, _ => 0.5f };
            near.Prop(plant, x - middle, foot + 10 + 12 * (i % 2), scale).Sway(plant == "bush-flowers" ? 1 : 3, 3.5f + i % 3)
                .Order(FrontOrder);
        }
        for (var (x, i) = (RiverStart + 640f, 0); x < RiverEnd; x += 1250 + 420 * (i % 3), i++)
        {
            near.Prop(i % 2 == 0 ? "rock" : "rocks", x - middle, foot + 16, i % 2 == 0 ? 0.36f : 0.42f).Order(FrontOrder);
            near.Prop("pebbles", x - middle - 170, foot + 12, 0.8f).Order(FrontOrder);
        }
    }

    /// <summary>How far the far bank reaches down over the first lane, which is taller than what swims in it.</summary>
    const float BankOverTopLane = 50;

    /// <summary>How far below the water's edge the near bank's grass begins, past the sand.</summary>
    const float GrassBelowShore = 70;

    /// <summary>
    /// Draws the banks' many plants, trees and stones, which only sway, into pixels once for all their copies at about one size;
    /// those tinted and the strips stay drawn as they are.
    /// </summary>
    static void CacheAlike(params Node[] groups)
    {
        Dictionary<(Sprite, int), Sprite> cached = [];
        foreach (var view in groups.SelectMany(group => group.AllInChildren<SpriteView>(includeInactive: true)))
        {
            if (view.Sprite is not { } sprite || view.TileSize is not null || view.Color != Color.White)
                continue;
            var scale = view.Size.X / sprite.Size.X * MathF.Abs(view.Node.LocalScale.X);
            var size = (int)MathF.Round(MathF.Log(scale) / MathF.Log(1.5f));
            view.Sprite = cached.TryGetValue((sprite, size), out var done) ? done : cached[(sprite, size)] = sprite.Cached();
        }
    }

    /// <summary>The lines of a lane's current, wavy and broken, rolling left with its water, drawn from the given picture.</summary>
    static void Current(Node lanes, string name, string drawing, float y, float scale, float flow, float width)
    {
        var tile = Sprite.Named($"turtlelanes/{drawing}").Cached();
        lanes.Add(name).At(0, y).Scaled(scale).Sprite(tile).Tiled(width / scale, tile.Size.Y, new(flow / scale / tile.Size.X, 0))
            .Order(LaneOrder + 1);
    }

    /// <summary>How fast a lane's water flows to the left; the nearer the lane, the faster it seems.</summary>
    static float LaneFlow(WaterLane lane) => 22 + 8 * (int)lane;

    /// <summary>
    /// The lily pads, lotus flowers and tufts of reeds that drift with a lane's water about its lower edge, drawn in front of
    /// what swims in the lane and behind what swims in the next.
    /// </summary>
    static void AddDrift(Node lanes, WaterLane lane, float y, float width)
    {
        var index = (int)lane;
        var order = index * 10 + 9;
        var drift = lanes.Add($"{lane} Drift");
        string[] things = ["lilypad", "reeds", "lotus", "lilypad", "lotus", "reeds", "lilypad", "lotus"];
        for (var (x, i) = (-width / 2 + 180 + 230 * index, index); x < width / 2; x += 480 + 200 * (i % 3), i++)
        {
            var thing = things[i % things.Length];
            var (scale, dy) = thing switch
            {
                "reeds" => (0.4f, -48f),
                "lotus" => (0.85f, -36f),
                _ => (1.15f + 0.1f * (i % 2), -40f),
            };
            var prop = drift.Prop(thing, x, y + dy + 22 * (i % 3 - 1), scale).Drift(-LaneFlow(lane), width / 2).Order(order);
            if (thing == "reeds")
                prop.Sway(3, 3 + i % 3);
            else if (thing is "lilypad" or "lotus")
            {
                // Bobbing and drifting, they only move: each is laid down from pixels of its own size.
                prop.Bob(5, 3 + i % 2).Set<SpriteView>(view => view.Sprite = view.Sprite?.Cached());
            }
        }
    }

    /// <summary>
    /// The rings the turtle spreads on the water as it swims: one that widens and narrows about its shell, and a trail of
    /// fainter, smaller ones behind it, under everything of its lane. They go with its water covers: none while it stands
    /// still for the lesson or flies.
    /// </summary>
    static void AddWake(Node covers)
    {
        var wake = covers.Add("Wake").At(0, -30);
        wake.Add("Ring").Sprite("turtlelanes/wake", width: 520).Order(WakeOrder).Pulse(0.1f, 1.4f);
        wake.Add("Trail").At(-300, 8).Sprite("turtlelanes/wake-trail", width: 340).Order(WakeOrder).Pulse(0.16f, 1.1f);
        wake.Add("Far Trail").At(-520, 14).Sprite("turtlelanes/wake-trail", width: 220).Order(WakeOrder).Pulse(0.2f, 0.9f);
    }

    static CTurtleController AddTurtle(Stage stage)
    {
        var y = FindWaterLaneYPos(WaterLane.Lane_2);
        var node = stage.Add("Turtle").At(0, y).Body(BodyKind.Kinematic, gravityScale: 800);
        var figure = node.Add("Figure").At(0, -100).Rig(TurtleLanesRigs.Turtle, nameof(TurtleAnim.Turtle_Swim), height: TurtleHeight, order: 16);
        var leaf = figure.Add("Worn Leaf").Sprite("turtlelanes/leaf-hat", width: 470).Order(18)
            .With(new BoneFollower { View = figure.Require<RigView>(), Bone = "hat" }).Inactive();
        var area = node.Add("CollisionArea").At(14, -14).Box(250, 130).AsTrigger();
        var covers = node.Add("WaterCover").At(0, -10);
        AddWake(covers);
        var cover1 = covers.Add("Cover 1").Sprite("turtle/water-cover", width: 430).Faded(0.35f).Order(17);
        var cover2 = covers.Add("Cover 2").Sprite("turtle/water-cover", width: 515).Order(17);
        var cover3 = covers.Add("Cover 3").At(0, -28).Sprite("turtle/water-cover", width: 400).Order(17);
        var splash = stage.Add("Splash").Rig(TurtleLanesRigs.Splash, nameof(CTurtleController.WaterEffect.Fish_Effect_NuocVang), height: 300, order: 17, loop: false)
            .Inactive();
        var controller = new CTurtleController
        {
            p_TurtleGO = figure.Require<RigView>(),
            p_WornLeaf = leaf.Require<Visual>(),
            p_CollisionArea = area,
            p_WaterCoverParent = covers,
            p_WaterCover_1 = cover1.Require<Visual>(),
            p_WaterCover_2 = cover2.Require<Visual>(),
            p_WaterCover_3 = cover3.Require<Visual>(),
            p_WaterEffectSplash = splash.Require<RigView>(),
            rightBound = node.Add("RightBound").At(1500, 0).Box(200, 1600).AsTrigger().Require<HitBox>(),
            leftBound = node.Add("LeftBound").At(-1100, 0).Box(200, 1600).AsTrigger().Require<HitBox>(),
            p_MovementSpeed = Speed,
            p_MinMovementSpeed = 50,
            p_MaxMovementSpeed = Speed * 2.5f,
            p_FinalSceneDesPos = new(FinishX + 500, FindWaterLaneYPos(WaterLane.Lane_3)),
            p_FinalSceneBotPos = new(FinishX + 820, FindWaterLaneYPos(WaterLane.Lane_3) + 60),
        };
        node.With(controller);
        return controller;
    }

    static void AddProp(CObjectsInfo part, char kind, float x, WaterLane lane, int index)
    {
        var y = FindWaterLaneYPos(lane);
        var river = part.Node;
        switch (kind)
        {
            case 'A':
                {
                    var arrow = river.Add($"Arrow {index + 1}").At(x, y - 40);
                    arrow.Add("Look").Sprite("turtlelanes/arrow", width: 400).Pulse(0.06f, 0.8f);
                    arrow.Box(520, 200).AsTrigger();
                    arrow.With(new CTurtleArrow { m_SpriteRenderer = arrow.Find("Look")!.Require<Visual>() });
                    break;
                }
            case 'B':
                {
                    var boat = river.Add($"Boat {index + 1}").At(x, y - 30);
                    var hull = boat.Add("Look").Sprite("turtlelanes/boat", width: 580);
                    var cover = boat.Add("Water").At(0, -86).Sprite("turtle/water-cover", width: 680);
                    boat.Box(560, 200).AsTrigger();
                    var path = boat.Add("Path").At(-200, 30).With(BezierSpline.Through(new(0, 0, 0), new(250, 80, 0), new(500, 260, 0), new(800, 420, 0)));
                    var follower = boat.Add("Ride").With(new TestBezier { p_Spline = path.Require<BezierSpline>(), p_Duration = 0.9f }).Require<TestBezier>();
                    boat.With(new CTurtleBoat
                    {
                        m_SpriteRenderer = hull.Require<Visual>(),
                        p_WaterCoverList = [cover.Require<Visual>()],
                        p_TestBezier = follower,
                    });
                    break;
                }
            case 'R':
                {
                    var rock = river.Add($"Rock {index + 1}").At(x, y - 40);
                    var look = rock.Add("Look").Sprite("kit/scenery/rock", width: 360);
                    rock.Add("Ring").At(0, -34).Sprite("turtlelanes/wake", width: 400).Order(WakeOrder).Pulse(0.06f, 2.4f);
                    rock.Box(270, 170).AsTrigger();
                    rock.Animator(ObstacleChart.For(
                        new KeyClip(2.4f, loops: true).Y("Look", (0, 0), (1.2f, 6), (2.4f, 0)),
                        new KeyClip(0.4f).ScaleY("Look", (0, 1), (0.2f, 1.1f), (0.4f, 1)),
                        new KeyClip(0.8f).Turn("Look", (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 6), (0.4f, 0))
                            .Scale("Look", (0, 1), (0.4f, 1.1f), (0.8f, 0.7f)).Alpha("Look", (0, 1), (0.8f, 0.4f))));
                    var respawn = lane == WaterLane.Lane_1 ? WaterLane.Lane_2 : lane - 1;
                    rock.With(new CTurtleRock
                    {
                        m_RespawnWaterLane = respawn,
                        m_AnimatorController = rock.Require<Animator>(),
                        m_SpriteRenderer = look.Require<Visual>(),
                    });
                    part.p_GOList.Add(rock);
                    break;
                }
            case 'L':
                {
                    var leaf = river.Add($"Lotus {index + 1}").At(x, y);
                    var look = leaf.Add("Look").Sprite("kit/scenery/lilypad", width: 400);
                    leaf.Add("Flower").At(54, 26).Sprite("minigame/lotus-flower", height: 140).Order(LaneOrder + 40);
                    leaf.Box(320, 140).AsTrigger();
                    leaf.Animator(ObstacleChart.For(
                        new KeyClip(3, loops: true).Turn("Look", (0, -4), (1.5f, 4), (3, -4)),
                        new KeyClip(0.4f).ScaleY("Look", (0, 1), (0.2f, 1.1f), (0.4f, 1)),
                        new KeyClip(0.5f).Alpha("Look", (0, 1), (0.5f, 1))));
                    leaf.With(new CTurtleLotus
                    {
                        m_MovementDir = lane == WaterLane.Lane_1 ? LotusDirection.Down : LotusDirection.Up,
                        m_RespawnWaterLane = lane,
                        p_Duration = 2.2f,
                        m_AnimatorController = leaf.Require<Animator>(),
                        m_SpriteRenderer = look.Require<Visual>(),
                    });
                    part.p_GOList.Add(leaf);
                    break;
                }
            default:
                {
                    var holder = river.Add($"Fish Bot {index + 1}").At(x, y);
                    var bot = holder.Add("Bot").At(0, -40);
                    var figure = bot.Add("Look").At(0, -150).Rig(TurtleLanesRigs.FishBot, nameof(BotFishSpineAnim.Bot_Fish_Wait), height: BotHeight);
                    bot.Add("CollisionArea").At(0, 0).Box(230, 150).AsTrigger();
                    var covers = bot.Add("WaterCover").At(0, -40);
                    var cover1 = covers.Add("Cover 1").Sprite("turtle/water-cover", width: 440).Faded(0.5f);
                    var cover2 = covers.Add("Cover 2").At(0, -22).Sprite("turtle/water-cover", width: 420);
                    var splash = holder.Add("Splash").Rig(TurtleLanesRigs.Splash, nameof(CTurtleController.WaterEffect.Fish_Effect_NuocVang), height: 280, loop: false)
                        .Inactive();
                    bot.Animator(ObstacleChart.For(
                        new KeyClip(2, loops: true).Y("Look", (0, -150), (1, -132), (2, -150)),
                        new KeyClip(1.1f).Y("Look", (0, -150), (0.45f, 230, Ease.OutQuad), (1.1f, -150, Ease.InQuad))
                            .Turn("Look", (0, 0), (0.45f, 12), (1.1f, 0)),
                        new KeyClip(0.5f).Alpha("Look", (0, 1), (0.5f, 1))));
                    var controller = new CTurtleBot
                    {
                        p_BotFishAnim = index % 2 == 0 ? BotFishAnim.JumpAnim : BotFishAnim.Jump2Anim,
                        p_JumpInterval = 3.2f,
                        p_DelayBeforeJump = 0.5f + index % 3 * 0.6f,
                        m_AnimatorController = bot.Require<Animator>(),
                        p_WaterCoverParent = covers,
                        p_WaterCover_1 = cover1.Require<Visual>(),
                        p_WaterCover_2 = cover2.Require<Visual>(),
                        p_WaterEffectSplash = splash.Require<RigView>(),
                    };
                    bot.With(controller);
                    bot.Add("Effects").With(new CTurtleEffectHandler { p_TurtleBotController = controller });
                    _ = figure;
                    part.p_GOList.Add(bot);
                    break;
                }
        }
    }

    /// <summary>The friend waiting on the far bank, and the finish's diamond and fireworks, hidden until the finish.</summary>
    static void AddEnding(Stage stage, CTurtleController turtle)
    {
        var friend = stage.Add("Friend").At(FinishX + 1100, 520)
            .Rig(TurtleLanesRigs.FinalBot, nameof(TurtleBot.MNG_Bot_Xoay), height: 360, order: 40);
        turtle.p_TurtleBotSkeAnim = friend.Require<RigView>();
        var final = stage.Add("Final").Inactive();
        var diamond = final.Add("Diamond").Sprite("turtlelanes/diamond", width: 300).Order(TopOrder - 2).Inactive();
        var sparkle = final.Add("Sparkle").At(FinishX + 700, 200).Burst(Effect.Stars).Inactive();
        var fireworks = final.Add("Fireworks").Inactive();
        fireworks.Add("Left").At(FinishX + 100, 350).Fireworks();
        fireworks.Add("Right").At(FinishX + 1300, 300).Fireworks();
        final.With(new CTurtleEffectControll
        {
            m_Diamond = diamond,
            m_PosStart = final.Add("Start").At(FinishX + 300, -700),
            m_PosActive = final.Add("Active").At(FinishX + 700, 200),
            m_PosEnd = final.Add("End").At(FinishX + 1300, 700),
            m_EffectDiamond = sparkle,
            m_EffectFireWork = fireworks,
        });
        turtle.m_EffectFinal = final;
    }

    /// <summary>The lives at the top right, the obstacles passed in the middle, and the back button.</summary>
    static void AddCanvas(Stage stage)
    {
        var canvas = stage.Canvas();
        var style = new TextStyle { Size = 76, Color = Palette.Ink };
        var live = canvas.Add("Live").Anchor(Corner.TopRight, -220, -90).Panel(300, 130);
        live.Add("Icon").Anchor(Corner.Center, -70, 0).Size(110, 90).Image("cast/turtle");
        live.Add("Value").Anchor(Corner.Center, 60, 0).Label("x 6", style);
        var score = canvas.Add("Score").Anchor(Corner.Top, 0, -90).Panel(360, 130);
        score.Add("Icon").Anchor(Corner.Center, -110, 0).Size(100, 80).Image("kit/scenery/rock");
        score.Add("Value").Anchor(Corner.Center, 50, 0).Label("0 / 0", style);
        var time = canvas.Add("Time").Inactive();
        time.Add("Value").Label("00:00", style);
        canvas.Add("EndingScene").Label("", style).Inactive();
        canvas.With<CTurtleCanvas>();
        AddBackButton(canvas, () => CTurtleCanvas.Instance.OnClickMenu());
    }
}
