using Zingo.Mechanics.Rigs;
using BOT = Zingo.Cars.AnimCollection.BOT;
using CRANE = Zingo.Cars.AnimCollection.CRANE;
using PIRRO = Zingo.Cars.AnimCollection.PIRRO;
using WENDRA = Zingo.Cars.AnimCollection.WENDRA;
using ZUD = Zingo.Cars.AnimCollection.ZUD;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Crane": a long street of a little town, houses and trees under the hills, lamps and bots on the verge;
/// Pirro splashes in a pond, fallen boughs lie on Zud and a big bell has come down over Wendra. The crane truck drives in
/// from the left and the camera follows it along the street.
/// </summary>
public sealed class CraneScene() : CarMinigameScene(CAR_TYPE.CRANE)
{
    public const string CraneName = "Crane", DrivingName = "Driving", BellName = "Bell", BoughsName = "Boughs", PirroName = "Pirro";

    /// <summary>The markers along the street: the drop point, the three stops (1, 3, 5) and the street's end.</summary>
    public static readonly float[] Markers = [-2100, 300, 1100, 2000, 2900, 3700, 5100];

    const float SpeedPointX = -1000, FirstDropZoneX = -2400, SecondDropZoneX = -1450;

    const int FriendOrder = 40, ItemOrder = 60, CraneOrder = 100, RopeOrder = 99;

    /// <summary>The friends stand in front of the crane, the items in front of them; the crane on the figures' own layer behind.</summary>
    const string ItemLayer = "Spine", CraneLayer = "Default";

    /// <summary>Everything stands larger on the tablet's taller screen.</summary>
    static float Scale => Screen.Pick(1.4f, 1f, 1f);

    /// <summary>How much larger than the street's scenery the friends in trouble and their troubles stand, to be seen at a glance.</summary>
    public const float TroubleScale = 1.5f;

    /// <summary>The scale of a friend in trouble and of the trouble itself.</summary>
    static float Big => Scale * TroubleScale;

    static float CraneHeight => 600 * Scale;

    /// <summary>The crane's drawing units to the world's.</summary>
    static float Drawn => CraneHeight / CraneDrawingHeight;

    const float CraneDrawingHeight = 493;

    /// <summary>How far the claw hangs below the hook's bone, and how far behind the crane's middle it hangs with the arm out.</summary>
    public static float ClawBelowBone => 170 * Drawn;

    static float HookBehind => 321 * Drawn;

    /// <summary>Where the crane's wheels stand, the verge behind, and the kerb a little in front where the friends are in trouble.</summary>
    static float RoadY => Screen.Pick(-480f, -340f, -340f);

    static float VergeY => RoadY + 70 * Scale;

    static float KerbY => RoadY - 50 * Scale;

    /// <summary>Where the near pavement meets the road.</summary>
    static float Kerb => RoadY - 190 * Scale + 100;

    /// <summary>The bots watching from the pavement stand as tall as the friends in trouble, in front of the crane and the troubles.</summary>
    const float BystanderHeight = 230;

    const int BystanderOrder = ItemOrder + 10;

    /// <summary>How deep the near pavement is, and where its planters stand.</summary>
    const float PavementDepth = 90;

    static readonly float[] PlanterXs = [-1900, -1150, -400, 700, 1500, 2400, 3300, 4200, 4900];

    protected override string Music => "Music-Crane";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([Character_Crane.LaughSound, .. ManagerCrane.CallSounds, "Zud-Hooray-1", "Zud-Hooray-2", "Zud-Hooray-3",
            "Wendra-Thanks-1", "Wendra-Thanks-2", "Crane-Bell-Ring"]);
        var bystanders = Street(game);
        var markers = game.Add("Markers");
        var points = Markers.Select((x, i) =>
        {
            var marker = markers.Add($"P{i}").At(x, RoadY);
            marker.Attach(new TestPosition { p_Complete = i is not (1 or 3 or 5) });
            return marker;
        }).ToList();
        var speedPoint = markers.Add("SpeedPoint").At(SpeedPointX, RoadY);
        game.Add("P_0").At(FirstDropZoneX, VergeY + 150).Box(160, 900).AsTrigger();
        game.Add("P_1").At(SecondDropZoneX, VergeY + 150).Box(100, 900).AsTrigger();

        var crane = game.Add(CraneName).At(Markers[0], RoadY);
        crane.LocalScale = new Vector3(-1, 1, 1);
        crane.Rig(CraneRigs.Crane, nameof(CRANE.Run), height: CraneHeight, order: CraneOrder, loop: false);
        var arm = crane.Require<RigView>();
        arm.IsEnabled = false;
        var driving = crane.Add(DrivingName).Rig(CraneRigs.Crane, nameof(CRANE.Run), height: CraneHeight, order: CraneOrder);
        crane.Attach(new BoneSpawner { View = arm, p_nameBone = CraneCar.HookBone });
        crane.Add("Rope").Attach(new CraneRope { p_arm = arm, p_driving = driving.Require<RigView>(), p_width = 6 * Drawn, p_order = RopeOrder, p_layer = CraneLayer });

        var friends = game.Add("Friends");
        var pirro = Pond(game, crane);
        var zud = friends.Add("Zud");
        zud.Add("Figure").Rig(DriverRigs.Zud, nameof(ZUD.Zud_QuayMongMong), height: 170 * Big, order: FriendOrder);
        zud.Attach(new SortingLayerTemp());
        var zudVoice = zud.Attach(new AudioHolder { p_sounds = ["Zud-Stuck", "Zud-Hooray-1", "Zud-Hooray-2", "Zud-Hooray-3"], p_timeBetweenTwoSound = 0.5f });
        var wendra = friends.Add("Wendra");
        wendra.Add("Figure").Rig(CraneRigs.Wendra, nameof(WENDRA.Wen_Scare), height: 170 * Big, order: FriendOrder);
        wendra.Attach(new SortingLayerTemp());
        var wendraVoice = wendra.Attach(new AudioHolder { p_sounds = ["Wendra-Thanks-1", "Wendra-Thanks-2"], p_timeBetweenTwoSound = 0.5f });
        var away = game.Add("FriendsLeave").At(Markers[0] - 500, KerbY);
        zud.Attach(new ZudAndBoughs_Crane { p_charName = CHARACTER_ENUM.ZUD, p_PositionStopMove = away, p_soundHolder = zudVoice });
        wendra.Attach(new ZudAndBoughs_Crane { p_charName = CHARACTER_ENUM.WENDRA, p_PositionStopMove = away, p_soundHolder = wendraVoice });

        var boughs = Boughs(game, crane, zud);
        var bell = Bell(game, crane, wendra);
        var pond = pirro.Parent!;
        var craneCar = crane.Attach(new CraneCar
        {
            P_ListPosition = points,
            p_ListItem = [bell, boughs, pirro],
            p_skeAnimSubCrane = driving.Require<RigView>(),
            m_skeAnimCrane = arm,
            p_Pirro = pirro,
            p_Zud = zud,
            p_Wendra = wendra,
            p_Position0 = points[0],
            p_SetPositionSetSeedCar = speedPoint,
            p_Bots = bystanders,
        });
        return game.Add("ManagerCrane").Attach(new ManagerCrane { p_ListItem = [pond, boughs, bell], p_Crane = craneCar });
    }

    /// <summary>
    /// The three places of an item, at the first, second and third stop: its trouble under the hook of a crane standing
    /// there, the place itself as far from it as the trapped friend stands from the item's place.
    /// </summary>
    static List<Node> Places(Node item, Vector2 friend) =>
        [.. new[] { 1, 3, 5 }.Select((marker, i) => item.Add($"Place_{i}").At(Markers[marker] - HookBehind - friend.X, KerbY - friend.Y))];

    /// <summary>Pirro waist-deep in the pond, between its water and its near rim; his figure is the pond's second child.</summary>
    static Node Pond(Node game, Node crane)
    {
        var pond = game.Add(PositionItem.m_NameItem3).At(Markers[1] - HookBehind, KerbY);
        pond.Add("Water").Scaled(0.7f * Big).Sprite("crane/pond").Order(ItemOrder - 2, ItemLayer);
        var pirro = pond.Add(PirroName).At(0, 12 * Big).Rig(DriverRigs.Pirro, nameof(PIRRO.Pi_Scare), height: 180 * Big, order: ItemOrder - 1)
            .Box(140 * Big, 190 * Big, y: 95 * Big).AsTrigger();
        pirro.Require<RigView>().SortingLayer = ItemLayer;
        pond.Add("Rim").Scaled(0.7f * Big).Sprite("crane/pond-front").Order(ItemOrder, ItemLayer);
        var voice = pirro.Attach(new AudioHolder { p_sounds = [Character_Crane.LaughSound], p_timeBetweenTwoSound = 0.5f });
        var target = pirro.Attach(new Character_Crane { p_CraneCar = crane, p_AnimCraneWithCharacter = CRANE.Drag_Pirro, p_soundsHolder = voice });
        pirro.OnTap(target.OnClick);
        pond.Attach(new PositionItem { P_ListPosition = Places(game.Add("PondPlaces"), Vector2.Zero) });
        return pirro;
    }

    /// <summary>The boughs lie over Zud's body and legs, low enough that his face and his waving hands show above them.</summary>
    const float BoughsScale = 0.45f;

    /// <summary>Fallen boughs over Zud, their shadow the first child, which rides on the crane once they are hooked.</summary>
    static Node Boughs(Node game, Node crane, Node zud)
    {
        var (zudX, lift) = (PositionItem.ZudOffset.X, -PositionItem.ZudOffset.Y);
        var boughs = game.Add(BoughsName);
        boughs.Add(CraneCar.ShadowItemName).At(zudX, -lift).Scaled(BoughsScale * Big).Sprite("crane/bough-shadow").Order(ItemOrder - 3, ItemLayer);
        boughs.Add("Leaves").At(zudX, -lift).Scaled(BoughsScale * Big).Sprite("crane/boughs").Order(ItemOrder, ItemLayer).Sway(2, 3.1f);
        boughs.Box(240 * Big, 160 * Big, x: zudX, y: -lift + 80 * Big).AsTrigger();
        var target = boughs.Attach(new Character_Crane { p_CraneCar = crane, p_AnimCraneWithCharacter = CRANE.Drag_Wood });
        boughs.OnTap(target.OnClick);
        boughs.Attach(new PositionItem { P_ListPosition = Places(game.Add("BoughsPlaces"), PositionItem.ZudOffset.XY), Character = zud });
        return boughs;
    }

    /// <summary>The big bell over Wendra, rocking as she calls from under it, its ring about it.</summary>
    static Node Bell(Node game, Node crane, Node wendra)
    {
        var (wendraX, lift) = (PositionItem.WendraOffset.X, -PositionItem.WendraOffset.Y);
        var bell = game.Add(BellName);
        bell.Add("Body").At(wendraX, -lift).Scaled(0.62f * Big).Sprite("crane/bell").Order(ItemOrder, ItemLayer).Sway(3, 1.3f);
        var ring = bell.Add("Ring").At(wendraX, -lift).Scaled(0.62f * Big).Sprite("crane/bell-ring").Order(ItemOrder + 1, ItemLayer).Pulse(0.06f, 0.7f);
        bell.Box(200 * Big, 190 * Big, x: wendraX, y: -lift + 100 * Big).AsTrigger();
        var target = bell.Attach(new Character_Crane
        {
            p_CraneCar = crane,
            p_AnimCraneWithCharacter = CRANE.Drag_Bell,
            bellRing = ring.Require<SpriteView>(),
        });
        bell.OnTap(() =>
        {
            if (target.CanLift)
                AudioManager.Play("Crane-Bell-Ring");
            target.OnClick();
        });
        bell.Attach(new PositionItem { P_ListPosition = Places(game.Add("BellPlaces"), PositionItem.WendraOffset.XY), Character = wendra });
        return bell;
    }

    /// <summary>
    /// The street: sky and hills that keep with the camera, a row of houses that lags it, trees, lamps, the road, and its near
    /// pavement where bots stand watching; the answer is the bots, which cheer each time a friend is lifted out of trouble.
    /// </summary>
    static List<Bots_Crane> Street(Node game)
    {
        const float left = -3200, right = 5600;
        var width = right - left;
        var middleX = (left + right) / 2;
        var sky = game.Add("Sky").With(new ParallaxLayer { Nearness = 0 });
        sky.Band("Sky", Screen.Height, -200, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff")).Scaled(1.2f, 1);
        sky.Sun(Screen.Width / 2f - 300, Screen.Height / 2f - 200, 0.8f);
        sky.Prop("cloud", -200, Screen.Height / 2f - 200, 0.8f).Drift(8);
        sky.Prop("cloud-small", 400, Screen.Height / 2f - 330, 0.8f).Drift(6);
        sky.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        var hills = game.Add("Hills").With(new ParallaxLayer { Nearness = 0.15f });
        hills.Strip("mountains", VergeY + 420, 0.9f, width: width);
        hills.Strip("hills-far", VergeY + 330, 0.9f, width: width);
        hills.OrderAll(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        var houses = game.Add("Houses").With(new ParallaxLayer { Nearness = 0.55f });
        houses.Strip("hills", VergeY + 250, width: width);
        var x = -1600f;
        var pictures = new[] { "town/townhouse", "town/house", "town/shop", "town/house", "town/townhouse" };
        for (var i = 0; x < 4200; i++, x += 420)
            houses.Add($"House{i}").At(x, VergeY + 230).Scaled(0.55f * Scale).Sprite(pictures[i % pictures.Length]);
        houses.OrderAll(Backdrop.MiddleOrder - 5, Backdrop.SortingLayer);
        var verge = game.Add("Verge");
        verge.Add("Grass").At(middleX, VergeY + 120).Sprite(Sprite.Box(width, 520)).Tint(Color.Hex("#86d65c"));
        verge.Strip("grass-edge", VergeY + 250, width: width).X = middleX;
        var trees = new[] { "tree", "tree-tall", "oak", "tree-blossom", "tree", "tree-apple" };
        var treeXs = new[] { -1700f, -900f, -200f, 650f, 1300f, 2050f, 2700f, 3450f, 4100f };
        for (var i = 0; i < treeXs.Length; i++)
            verge.Prop(trees[i % trees.Length], treeXs[i], VergeY + 180, 0.75f * Scale).Sway(0.8f, 4 + i % 3);
        foreach (var lampX in new[] { -1300f, 0f, 1050f, 2000f, 3000f, 3900f })
            verge.Add("Lamp").At(lampX + 180, VergeY + 30).Scaled(0.9f * Scale).Sprite("town/lamp");
        verge.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        var road = game.Add("Road").At(middleX, RoadY - 30 * Scale).Sprite("town/road").Tiled(width, 300 * Scale);
        road.Order(Backdrop.NearOrder - 20, Backdrop.SortingLayer);
        game.Add("Front").At(middleX, RoadY - 190 * Scale).Sprite(Sprite.Box(width, 200)).Tint(Color.Hex("#7cc956")).Order(Backdrop.NearOrder - 15, Backdrop.SortingLayer);
        // The near pavement along the road, with its kerb and planters of flowers.
        var kerb = Kerb;
        game.Add("Pavement").At(middleX, kerb - PavementDepth * Scale / 2).Sprite("town/pavement").Tiled(width, PavementDepth * Scale)
            .Order(Backdrop.NearOrder - 14, Backdrop.SortingLayer);
        game.Add("Kerb").At(middleX, kerb - 4 * Scale).Sprite(Sprite.Box(width, 10 * Scale)).Tint(Color.Hex("#d8cdbb")).Order(Backdrop.NearOrder - 13, Backdrop.SortingLayer);
        foreach (var planterX in PlanterXs)
            game.Add("Planter").At(planterX, kerb - PavementDepth * Scale + 16 * Scale).Scaled(0.75f * Scale).Sprite("town/planter").Order(Backdrop.NearOrder - 12, Backdrop.SortingLayer);
        var tufts = game.Add("Tufts");
        for (var tuftX = -2200f; tuftX < 5000; tuftX += 380)
            tufts.Prop(tuftX % 760 == 0 ? "grass" : "daisy", tuftX, RoadY - 200 * Scale, 0.8f * Scale).Sway(4, 3);
        // Along the bottom of every screen, a hedge of bushes and flowers in front of the road.
        var plants = new[] { ("bush-flowers", 1.1f), ("tulip", 0.9f), ("bush", 1f), ("daisy", 0.9f), ("bush-berries", 0.9f), ("flower", 0.9f) };
        for (var (i, plantX) = (0, -2400f); plantX < 5200; i++, plantX += 330)
            tufts.Prop(plants[i % plants.Length].Item1, plantX, -Screen.Height / 2f - 10 - i % 2 * 25, plants[i % plants.Length].Item2 * Scale).Sway(3, 3 + i % 4);
        tufts.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);

        var bots = game.Add("Bots");
        var bystanders = new List<Bots_Crane>();
        // Each stands on the pavement near a side of the screen at the stops near it, at every ratio, clear of the troubles.
        foreach (var (botX, watch) in new[] { (-600f, BOT.Bot_ChuaCham_2), (850f, BOT.Bot_Color_Tank_Binhthuong_3), (2520f, BOT.Bot_ChuaCham_1), (4300f, BOT.Bot_Color_Tank_Binhthuong_3) })
        {
            var bot = bots.Add("Bot").At(botX, kerb - PavementDepth * Scale * 0.6f).Rig(BotRigs.Bot, watch.ToString(), height: BystanderHeight * Scale, order: BystanderOrder);
            bot.Require<RigView>().SortingLayer = ItemLayer;
            bystanders.Add(bot.Attach(new Bots_Crane()));
        }
        return bystanders;
    }
}
