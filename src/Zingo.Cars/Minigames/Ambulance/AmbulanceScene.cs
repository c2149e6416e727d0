/*
 * Builds the whole ambulance game in code and wires its components to each other. BuildGame makes
 * the ambulance with its stretcher and trigger, then the two road tiles with their places, then
 * the figures and buses, and ends with the MoveBG_Ambulance and GameManagerAmbulance that run
 * them. Bots and drivers start loose under the game node; the manager's SetUp later puts them on
 * the places. Positions are worked out from Height, AmbulanceX, Reach and StopDrive, so a change
 * to one of these moves the trigger, the patient or the buses with it.
 */
using BOT = Zingo.Cars.AnimCollection.BOT;
using AMBULANCE = Zingo.Cars.AnimCollection.AMBULANCE;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Ambulance": a busy avenue of shops, townhouses and the hospital, with its siren wailing the ambulance
/// speeds along. Two naughty bots and an injured friend stand in the road; the bots are tapped away and the friend taken
/// in. Then Quaf lies hurt by the road and is dragged onto the stretcher; then two school buses block the lane and are
/// pushed aside, up or down.
/// </summary>
public sealed class AmbulanceScene() : CarMinigameScene(CAR_TYPE.AMBULANCE)
{
    public const string AmbulanceName = "Ambulance", FigureName = "Figure", RoadName = "Road", StartName = "Start", PatientGroupName = "Patient",
        FirstBusName = "Bus1", SecondBusName = "Bus2", PatientSound = "Ambulance-Patient", BusesSound = "Ambulance-Buses", GiggleSound = "Bot-Giggle";

    /// <summary>How far ahead of the ambulance its trigger reaches: what halts it stands in front of it after the brakes' 500.</summary>
    public const float Reach = 700;

    /// <summary>
    /// StopDrive is how far the ambulance still rolls forward from AmbulanceX as it pulls up by the
    /// patient; PatientGroup counts it in when it places Quaf.
    /// </summary>
    const float RoadSpeed = 600, StopDrive = 330;
    /// <summary>
    /// Higher orders are drawn in front: the stretcher at -8 slides out from behind the ambulance
    /// at 0 yet covers the figures at -10, and Quaf at 30 stays in front of both while being
    /// dragged.
    /// </summary>
    const int AmbulanceOrder = 0, FigureOrder = -10, PatientOrder = 30, StretcherOrder = -8;

    /// <summary>Where the bots and the friend wait along the road; the second stands near enough to be whole on the screen beside the first, yet
    /// beyond the ambulance's reach as it halts before the first.</summary>
    static float[] PlaceXs => [700, Screen.Pick(1440f, 1440f, 1500f), 3200 - 900];

    static float Height => Screen.Pick(560f, 470f, 470f);

    /// <summary>
    /// Follows Height, so a height of 560 gives about 780. Half of it is the distance from the
    /// ambulance's middle to its nose or its back.
    /// </summary>
    static float Width => Height * 490 / 352;

    /// <summary>
    /// Where the ambulance stands while the road scrolls, left of the screen's middle. The
    /// patient's and the buses' places are reckoned from it.
    /// </summary>
    static float AmbulanceX => Screen.Pick(-460f, -420f, -560f);

    /// <summary>The bots in the way stand as tall as the friends, in their own bright colours, so that a child sees at once whom to tap.</summary>
    public static float BotHeight => Screen.Pick(350f, 300f, 300f);

    static float DriverHeight => Screen.Pick(330f, 290f, 290f);

    protected override string Music => "Music-Ambulance";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        // These names must match those used elsewhere: Driver builds "Zud-Ouch" and the like from
        // the figure's name, and the ambulance's rig cues the stretcher's sound.
        stage.Sounds([PatientSound, BusesSound, GiggleSound, "Ambulance-Stretcher", "Zud-Ouch", "Zud-Hurt", "Wendra-Ouch", "Wendra-Hurt"]);
        game.Sky(Color.Hex("#84cfff"), Color.Hex("#dff4ff"));

        // Starts 1300 to the left of its standing place, which leaves it a way to drive in.
        var ambulance = game.Add(AmbulanceName).At(AmbulanceX - 1300, RoadBuilding.LaneY);
        var stretcher = ambulance.Add("Stretcher").At(-Width / 2 + 160, 70).Rig(AmbulanceRigs.Stretcher, "Rest", height: 160, order: StretcherOrder);
        var stretcherView = stretcher.Require<RigView>();
        // The slot rides on the bed bone, so it slides out with the stretcher without turning. The
        // hint's hand looks it up by this name as the end of its drag.
        var slot = stretcher.Add(AmbulanceCar.StretcherSlotName).With(new BoneFollower { View = stretcherView, Bone = AmbulanceRigs.BedBone, FollowsTurn = false });
        var figure = ambulance.Add(FigureName).Rig(AmbulanceRigs.Ambulance, nameof(AMBULANCE.Run), height: Height, order: AmbulanceOrder);
        // Only the picture is mirrored; the ambulance node keeps its scale, so a positive x still
        // means ahead for the trigger and a negative one behind.
        figure.LocalScale = new Vector3(-1, 1, 1);
        // The box runs from the ambulance's middle to 700 beyond its nose: its width is Width / 2
        // + Reach and its centre lies at half of that.
        var reach = ambulance.Add("Reach").At((Width / 2 + Reach) / 2, 100).Box(Width / 2 + Reach, 280).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        // The bed's place once it is fully out, relative to the ambulance. The two drop corners
        // are set around it and handed to Quaf alone; as the ambulance's children they move with
        // it.
        var bedOut = new Vector2(-Width / 2 + 160 - AmbulanceRigs.StretcherOut, 70 - AmbulanceRigs.StretcherDown);
        var dropLow = ambulance.Add("DropZoneLow").At(bedOut.X - 130, bedOut.Y - 230);
        var dropHigh = ambulance.Add("DropZoneHigh").At(bedOut.X + 200, bedOut.Y + 220);
        var begin = game.Add("PositionBegin").At(AmbulanceX, RoadBuilding.LaneY);
        var stopAt = game.Add("PositionStop").At(AmbulanceX + StopDrive, RoadBuilding.LaneY);
        var car = ambulance.Attach(new AmbulanceCar
        {
            p_PositionBegin = begin,
            p_PositionStop = stopAt,
            m_SkeletonAnimationAmbulance = figure.Require<RigView>(),
            p_Stretcher = stretcherView,
        });
        // The box sits on a child node, so its enter and exit events are passed on to the car
        // here.
        reach.Attach(new ObjectTrigger2D { TriggerEnter = car.OnReachEntered, TriggerExit = car.OnReachExited });

        var road = game.Add(RoadName);
        var places = new List<Node>();
        Node start = null!, patientGroup = null!, patientPlace = null!;
        var (first, second) = road.Tiles("roads/avenue", (tile, index) => Avenue(tile, index));
        // An empty first group. It has to be active, because the road swaps it for the patient's
        // group when the second tile arrives during the first stretch.
        start = first.Add(StartName);
        foreach (var x in PlaceXs)
        {
            // A place past the first tile's right edge goes on the second tile, with one tile's
            // width taken off so that it stays at the same spot along the road.
            var place = (x > RoadBuilding.TileWidth / 2 ? second : first).Add($"Place{places.Count + 1}").At(x > RoadBuilding.TileWidth / 2 ? x - RoadBuilding.TileWidth : x, RoadBuilding.LaneY + 30);
            // Switched off at first: SetUp enables only the box of the place that gets the injured
            // driver, and that box halts the ambulance. Bots halt it by their own tag.
            place.Box(150, 220, y: 110).OnLayer(Colliders.IgnoredLayer).Require<HitBox>().IsEnabled = false;
            place.Tag = AmbulanceCar.ItemTag;
            places.Add(place);
        }
        (patientGroup, patientPlace) = PatientGroup(first);

        var bots = new[] { Bot(game, "Bot1"), Bot(game, "Bot2") };
        // The order matters: Quaf at 0 is taken out as the patient through p_IndexPomby, and one
        // of the two left is drawn as the injured driver. Quaf is built at DriverHeight / 0.65
        // because SetPomby scales him by 0.65, so 330 becomes about 508 and shows as 330 again.
        var drivers = new[]
        {
            Driver(game, CHARACTER_ENUM.QUAF, DriverRigs.Quaf, nameof(AnimCollection.QUAF.Quaf_Hurt), DriverHeight / 0.65f, dropLow, dropHigh),
            Driver(game, CHARACTER_ENUM.WENDRA, DriverRigs.Wendra, nameof(AnimCollection.WENDRA.Wendra_Ambulance_Faint), DriverHeight, null, null),
            Driver(game, CHARACTER_ENUM.ZUD, DriverRigs.Zud, nameof(AnimCollection.ZUD.C_ambulance_QuayMongMong), DriverHeight, null, null),
        };
        var shadow = patientPlace.Add("Shadow").GroundShadow(DriverHeight, PatientOrder - 1);
        var shadowClass = shadow.Attach(new ShadowGarBage { p_PositionHightShadow = patientPlace.Add("High").At(0, 600) });
        // The car hides Quaf and his shadow when the stretcher has slid back in.
        car.p_pombyQuaf = drivers[0];
        car.p_ShadowPomby = shadow;

        var bus1 = Bus(game, FirstBusName);
        var bus2 = Bus(game, SecondBusName);

        // Has no clip of its own; the road gives it one as the second and third stretches begin.
        var clip = game.Add("StretchCall").Attach(new SoundSource { Volume = 1 });
        road.Attach(new MoveBG_Ambulance
        {
            p_Background1 = first,
            p_Background2 = second,
            p_CarAmbulamceCar = ambulance,
            p_ListItems = [start, patientGroup, bus1, bus2],
            p_SpeedBG = RoadSpeed,
            p_ClipNameIT2 = PatientSound,
            p_ClipNameIT3 = BusesSound,
            p_ASourceName = clip,
        });

        return game.Add(nameof(GameManagerAmbulance)).Attach(new GameManagerAmbulance
        {
            p_ListPomby = [.. drivers],
            p_IndexPomby = 0,
            p_Parent = patientPlace,
            p_ShadownClass = shadowClass,
            p_Position = places,
            p_Bot1 = bots[0],
            p_Bot2 = bots[1],
        });
    }

    /// <summary>Shops, townhouses and trees along the avenue; the second tile has the hospital. Flowers and lamps by the kerb.</summary>
    static void Avenue(Node tile, int index)
    {
        var backs = index == 0
            ? new (string, float, float)[] { ("town/shop", -1420, 1.2f), ("town/townhouse", -1100, 1.1f), ("kit/scenery/tree-blossom", -800, 1f), ("town/shop", -480, 1.25f), ("town/townhouse", -150, 1.15f), ("kit/scenery/tree", 160, 1f), ("town/house", 460, 1.2f), ("town/shop", 800, 1.2f), ("kit/scenery/tree-apple", 1120, 1f), ("town/townhouse", 1420, 1.1f) }
            : new (string, float, float)[] { ("town/townhouse", -1400, 1.1f), ("kit/scenery/tree", -1100, 1f), ("roads/hospital", -560, 1f), ("kit/scenery/tree-blossom", 0, 1f), ("town/shop", 330, 1.2f), ("town/house", 680, 1.2f), ("kit/scenery/oak", 1030, 0.95f), ("town/shop", 1380, 1.2f) };
        foreach (var (picture, x, scale) in backs)
            tile.Behind(picture, x, scale);
        foreach (var x in new[] { -1000f, -200f, 600f, 1400f })
            tile.Add("Lamp").At(x, RoadBuilding.RoadTop - 40).Sprite("town/lamp").Order(RoadBuilding.BuildingOrder + 30, Backdrop.SortingLayer);
        var verge = RoadBuilding.RoadTop - RoadBuilding.StreetHeight + 60;
        // The second tile's plants stand 170 further right, so the first bush is at -1200 on one
        // tile and at -1030 on the other.
        foreach (var (picture, x) in new[] { ("kit/scenery/bush-flowers", -1200f), ("kit/scenery/tulip", -700f), ("kit/scenery/bush", 100f), ("kit/scenery/daisy", 700f), ("kit/scenery/bush-berries", 1250f) })
            tile.Kerbside(picture, x + index * 170, verge, 0.5f);
    }

    /// <summary>
    /// The patient's group on the first tile: the place where Quaf lies by the road, and the stop that the ambulance pulls
    /// up at, so far ahead of Quaf that after the pull-up Quaf lies behind the ambulance, beside the stretcher.
    /// </summary>
    static (Node Group, Node Place) PatientGroup(Node tile)
    {
        var group = tile.Add(PatientGroupName);
        var stopX = RoadBuilding.TileWidth / 2 + 1000;
        var stop = group.Add("PullUp").At(stopX, RoadBuilding.LaneY + 30).Box(60, 220, y: 110).OnLayer(Colliders.IgnoredLayer);
        // The bed's x on the screen after the pull-up. Quaf is to lie 260 behind it.
        var bedOutX = AmbulanceX + StopDrive - Width / 2 + 160 - AmbulanceRigs.StretcherOut;
        var lies = bedOutX - 260;
        // From the moment the stop meets the trigger the road runs on at 100 for 5 seconds, which
        // is 500 units, so Quaf must be that much further right at that moment.
        var atEnter = lies + 500;
        // The stop's middle at that moment: the trigger's front edge plus half of the stop's 60.
        var stopAtEnter = AmbulanceX + Width / 2 + Reach + 30;
        // The difference is the same at any scroll position. With a Height of 560 and an
        // AmbulanceX of -460 it is about -450 - 660, so Quaf lies some 1110 behind the stop.
        var place = group.Add("Lies").At(stopX + (atEnter - stopAtEnter), RoadBuilding.PavementY);
        group.IsActive = false;
        _ = stop;
        return (group, place);
    }

    static Node Bot(Node game, string name)
    {
        var bot = game.Add(name);
        bot.Tag = AmbulanceCar.BotsTag;
        var figure = bot.Add("Figure").Rig(BotRigs.Bot, nameof(BOT.Bot_Color_Tank_Binhthuong_1), height: BotHeight, order: FigureOrder).Require<RigView>();
        if (figure.Has("shadow"))
            figure.Slot("shadow").Color = Color.Clear;
        bot.Box(BotHeight * 0.75f, BotHeight, y: BotHeight / 2);
        // The run is about 487 units long, which at the bot's speed of 200 takes some 2.4 seconds,
        // just under the 2.5 after which its giggle is muted.
        var end = bot.Add("RunOff").At(160, 460);
        var sound = bot.Add(GiggleSound).Sound(GiggleSound).Require<SoundSource>();
        bot.Attach(new Bots_Ambulance { p_PositionEndBots = end, p_SoundBot = sound, m_Skeleton = figure });
        return bot;
    }

    static Node Driver(Node game, CHARACTER_ENUM who, Rig rig, string animation, float height, Node? low, Node? high)
    {
        // The name is more than a label: in the second stretch the ambulance passes over a node
        // named PatientName, so that Quaf himself does not count as its stop.
        var name = who switch { CHARACTER_ENUM.QUAF => AmbulanceCar.PatientName, CHARACTER_ENUM.ZUD => "Zud", _ => "Wendra" };
        var driver = game.Add(name);
        var view = driver.Add(FigureName).Rig(rig, animation, height: height, order: who == CHARACTER_ENUM.QUAF ? PatientOrder : FigureOrder).Require<RigView>();
        driver.Box(height * 0.7f, height * 0.85f, y: height * 0.42f);
        AudioHolder? holder = who == CHARACTER_ENUM.QUAF ? null : driver.Attach(new AudioHolder { p_sounds = [$"{name}-Ouch", $"{name}-Hurt"], p_timeBetweenTwoSound = 3 });
        driver.Attach(new Pomby_Ambulance { p_TypePomby = who, p_soundsHolder = holder, p_PosTestColl1 = low, p_PosTestColl2 = high, m_SkelePomby = view });
        // SetUp shows Quaf and the driver it draws; the other stays hidden.
        driver.IsActive = false;
        return driver;
    }

    static Node Bus(Node game, string name)
    {
        // The group hangs under the game and not under a tile, so the scrolling road does not
        // carry the bus along.
        var group = game.Add(name);
        var lane = RoadBuilding.LaneY;
        // Measured from the ambulance's nose to the bus's middle. With a Height of 560 half the
        // bus's box is 364, so a distance of 380 leaves 16 between them.
        var inLane = AmbulanceX + Width / 2 + Screen.Pick(380f, 420f, 520f);
        var bus = group.Add("SchoolBus").At(RoadBuilding.HalfWidth + 700, lane);
        var figure = bus.Add(FigureName).Rig(SchoolBusRigs.Bus, nameof(AnimCollection.SCHOOL_BUS.Run), height: Height * 0.92f, order: AmbulanceOrder + 5);
        figure.LocalScale = new Vector3(-1, 1, 1);
        bus.Box(Height * 1.3f, Height * 0.8f, y: Height * 0.4f);
        var hand = group.Add("Hand").Sprite(GuideBuilding.HandPicture, height: 210).Order(500);
        hand.IsActive = false;
        bus.Attach(new SchoolBus_Ambulance
        {
            p_PosStart = group.Add("InLane").At(inLane, lane),
            p_PosTop2 = group.Add("Top2").At(inLane, lane + 150),
            p_PosBottom2 = group.Add("Bottom2").At(inLane, lane - 150),
            p_PosTop = group.Add("Top").At(inLane, lane + 190),
            p_PosBottom = group.Add("Bottom").At(inLane, lane - 200),
            p_PosStop = group.Add("Behind").At(-RoadBuilding.HalfWidth - 900, lane),
            p_Hand = hand,
            p_Figure = figure.Require<RigView>(),
            p_BaseOrder = AmbulanceOrder,
        });
        // Hidden until the road shows it as one of its groups.
        group.IsActive = false;
        return group;
    }
}
