using BOT = Zingo.Cars.AnimCollection.BOT;
using SCHOOL_BUS = Zingo.Cars.AnimCollection.SCHOOL_BUS;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_School_Bus": a sunny town street of houses, shops and trees on the way to school. The yellow bus drives in
/// and stops at a bus stop where two friends wait; the child drags each into the bus's door. On the road a friend and
/// three naughty bots run along beside the bus: the friend is dragged in, or the naughty ones are flung away and the
/// friend climbs in by itself.
/// </summary>
public sealed class SchoolBusScene() : CarMinigameScene(CAR_TYPE.SCHOOL_BUS)
{
    public const string BusName = "Bus", RoadName = "Road", FirstStopName = "FirstStop", OnTheRoadName = "OnTheRoad", HandName = "BusHand";
    public const string HopInSound = "SchoolBus-Hop-In", WaitSound = "SchoolBus-Wait-For-Me", TakeSound = "Bot-Take", SlipSound = "Bot-Slip",
        ScreamSound = "Scream-falling-short-B";

    /// <summary>How fast the road runs to the first stop, in units a second.</summary>
    public const float ApproachSpeed = 600;

    /// <summary>Where on the second tile the bus stop's marker stands, and the friends beside it.</summary>
    const float StopX = -1450, FirstFriendX = StopX + 700, SecondFriendX = StopX + 970, ShelterX = StopX + 1160;

    const int BusOrder = 150, BotOrder = 170, HandOrder = 500;

    static float BusHeight => Screen.Pick(600f, 470f, 470f);

    static float BusX => Screen.Pick(-500f, -430f, -560f);

    static float BotHeight => Screen.Pick(260f, 220f, 220f);

    protected override string Music => "Music-SchoolBus";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([HopInSound, WaitSound, TakeSound, SlipSound, ScreamSound]);
        game.Sky(Color.Hex("#7fd0ff"), Color.Hex("#d8f3ff"));

        var road = game.Add(RoadName);
        Node firstStop = null!;
        var (first, second) = road.Tiles("roads/street", (tile, index) =>
        {
            Town(tile, index);
            if (index == 1)
                firstStop = FirstStop(tile);
        });

        var bus = game.Add(BusName).At(BusX - 1300, RoadBuilding.LaneY);
        var springs = bus.Add("Springs");
        var figure = springs.Add("Figure").Rig(SchoolBusRigs.Bus, nameof(SCHOOL_BUS.Run), height: BusHeight, order: BusOrder);
        figure.LocalScale = new Vector3(-1, 1, 1);
        var width = BusHeight * 1.54f;
        bus.Add("Front").At(width / 2 - 10, BusHeight * 0.3f).Box(60, 1400).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        var door = (Left: width * 0.05f, Right: width * 0.42f, Bottom: 20f, Top: BusHeight * 0.62f);
        // A friend counts as let go on the door wherever its body covers the door: its feet, which the zone tests, may
        // lie three quarters of its height below the door and a fifth of it to either side.
        var doorBottom = bus.Add("DoorBottom").At(door.Left - BotHeight * 0.2f, door.Bottom - BotHeight * 0.75f);
        var doorTop = bus.Add("DoorTop").At(door.Right + BotHeight * 0.2f, door.Top);
        var doorCenter = bus.Add("DoorCenter").At((door.Left + door.Right) / 2, BusHeight * 0.3f);
        var obstacle = bus.Add(BotsColorSchoolBus.ObstacleName).At(-width / 2 + 60, BusHeight * 0.45f).Box(80, BusHeight * 0.6f);
        var begin = game.Add("PositionBegin").At(BusX, RoadBuilding.LaneY);
        var onRoadPlace = game.Add("PosStop").At(BusX - 100, RoadBuilding.LaneY);
        var busCar = bus.Attach(new SchoolBusCar
        {
            p_PositionBegin = begin,
            m_SkeletonAnimationAmbulance = figure.Require<RigView>(),
            p_Springs = springs,
        });
        bus.Attach(new Body { Kind = BodyKind.Kinematic });

        foreach (var friend in firstStop.AllInChildren<BotsColorSchoolBus>(includeInactive: true))
            (friend.p_PosTop, friend.p_PosBottom, friend.p_PosCenter) = (doorTop, doorBottom, doorCenter);

        var onTheRoad = OnTheRoad(game, doorTop, doorBottom, doorCenter, obstacle);

        road.Attach(new MoveBG_SchoolBus
        {
            p_Background1 = first,
            p_Background2 = second,
            p_SchoolBus = bus,
            p_PosStop = onRoadPlace,
            p_ListItems = [firstStop, onTheRoad],
            p_SpeedBG = ApproachSpeed,
        });

        var hand = game.Add(HandName);
        var picture = hand.Add("Hand").Sprite(GuideBuilding.HandPicture, height: 210).Order(HandOrder);
        picture.IsActive = false;
        hand.Attach(new HandMove
        {
            p_Hand = picture,
            p_PosStart = firstStop.Find("Friend1"),
            p_PosEnd = doorCenter,
            Waiting = () => game.AllInChildren<BotsColorSchoolBus>().FirstOrDefault(bot => bot.MayDrag) is { } bot
                ? bot.Node.Position + new Vector3(0, BotHeight / 2, 0) : null,
        });

        return game.Add(nameof(MinigameSchoolBus)).Attach(new MinigameSchoolBus());
    }

    /// <summary>Houses, shops and trees behind the street, flowers and lamps in front; the second tile has the school and the bus stop.</summary>
    static void Town(Node tile, int index)
    {
        var backs = index == 0
            ? new (string, float, float)[] { ("town/townhouse", -1380, 1.05f), ("kit/scenery/tree", -1120, 0.95f), ("town/house", -860, 1.25f), ("town/shop", -480, 1.25f), ("kit/scenery/tree-apple", -170, 1f), ("town/townhouse", 120, 1.1f), ("town/house", 440, 1.2f), ("kit/scenery/tree-blossom", 760, 1f), ("town/shop", 1060, 1.2f), ("kit/scenery/tree", 1400, 0.9f) }
            : new (string, float, float)[] { ("town/house", -1400, 1.2f), ("kit/scenery/tree-blossom", -1080, 1f), ("roads/school", -560, 1.05f), ("kit/scenery/oak", -20, 0.95f), ("town/townhouse", 300, 1.05f), ("town/shop", 640, 1.2f), ("kit/scenery/tree-apple", 960, 1f), ("town/house", 1260, 1.2f) };
        foreach (var (picture, x, scale) in backs)
            tile.Behind(picture, x, scale);
        foreach (var x in new[] { -1200f, -400f, 400f, 1200f })
            tile.Add("Lamp").At(x + (index == 0 ? 0 : 200), RoadBuilding.RoadTop - 40).Sprite("town/lamp").Order(RoadBuilding.BuildingOrder + 30, Backdrop.SortingLayer);
        var verge = RoadBuilding.RoadTop - RoadBuilding.StreetHeight + 60;
        foreach (var (picture, x) in new[] { ("kit/scenery/bush-flowers", -1300f), ("kit/scenery/tulip", -900f), ("kit/scenery/bush", -150f), ("kit/scenery/daisy", 500f), ("kit/scenery/bush-flowers", 1100f) })
            tile.Kerbside(picture, x + (index == 0 ? 0 : 130), verge, 0.5f);
    }

    /// <summary>The bus stop on the second tile: its shelter, the marker the bus brakes at, and the two friends who wait there.</summary>
    static Node FirstStop(Node tile)
    {
        tile.Kerbside("roads/bus-stop", ShelterX, RoadBuilding.PavementY + 20, 1f, order: -5);
        var group = tile.Add(FirstStopName);
        var marker = group.Add("Stop").At(StopX, RoadBuilding.LaneY).Box(40, 1400).OnLayer(Colliders.IgnoredLayer);
        marker.Tag = MoveBG_SchoolBus.StopTag;
        Friend(group, "Friend1", FirstFriendX, BOT.Bot_SchoolBus_Hong, BOT_COLOR.PINK);
        Friend(group, "Friend2", SecondFriendX, BOT.Bot_SchoolBus_Vang, BOT_COLOR.YELLOW);
        return group;
    }

    static void Friend(Node group, string name, float x, BOT animation, BOT_COLOR colour)
    {
        var holder = group.Add(name + "Group");
        var bot = holder.Add(name).At(x, RoadBuilding.PavementY);
        holder.Add("Shadow").At(x, RoadBuilding.PavementY).GroundShadow(BotHeight * 0.8f, BotOrder - 1);
        var figure = BotFigure(bot, animation, colour);
        bot.Box(BotHeight * 0.8f, BotHeight, y: BotHeight / 2).AsTrigger();
        bot.Attach(new BotsColorSchoolBus { p_Parent = holder, m_SkeletonRender = figure });
    }

    static RigView BotFigure(Node bot, BOT animation, BOT_COLOR colour, bool facingRight = false)
    {
        var figure = bot.Add("Figure").Rig(BotRigs.Bot, animation.ToString(), height: BotHeight, order: BotOrder).Require<RigView>();
        figure.FigureTint = Bots_Tank.TintOf(colour);
        if (facingRight)
            figure.Node.LocalScale = new Vector3(-1, 1, 1);
        if (figure.Has("shadow"))
            figure.Slot("shadow").Color = Color.Clear;
        return figure;
    }

    /// <summary>The second phase's group: a friend and three naughty bots who run up from behind and keep pace with the bus.</summary>
    static Node OnTheRoad(Node game, Node doorTop, Node doorBottom, Node doorCenter, Node obstacle)
    {
        var group = game.Add(OnTheRoadName);
        group.Add("Call").Sound(WaitSound, playOnAwake: true);
        var startX = -RoadBuilding.HalfWidth - 250;
        var back = group.Add("FallBack").At(-RoadBuilding.HalfWidth - 400, RoadBuilding.PavementY);
        var places = new[] { BusX + 560, BusX + 820, BusX + 1080, BusX + 1340 };
        var friend = Runner(group, "Runner", startX, places[0], RoadBuilding.PavementY, BOT.Bot_SchoolBus_CamGay_Run2, BOT.Bot_SchoolBus_CamGay_Run2, BOT_COLOR.BLUE, null);
        friend.Node.Attach(new BotsColorSchoolBus { p_PosTop = doorTop, p_PosBottom = doorBottom, p_PosCenter = doorCenter, p_Parent = friend.Node.Parent, m_SkeletonRender = friend.p_Figure });
        friend.p_PosCar = doorCenter;
        for (var i = 1; i < places.Length; i++)
        {
            var y = RoadBuilding.PavementY + (i % 2 == 0 ? 60 : -20);
            var naughty = Runner(group, $"Naughty{i}", startX - 140 * i, places[i], y, BOT.Bot_SchoolBus_GayLua_Run, BOT.Bot_Run_1, BOT_COLOR.BLACK, back);
            var audio = naughty.Node.Attach(new PlayAudioCar
            {
                p_Take = naughty.Node.Add(TakeSound).Sound(TakeSound).Require<SoundSource>(),
                p_Slip = naughty.Node.Add(SlipSound).Sound(SlipSound).Require<SoundSource>(),
                Scream = naughty.Node.Add(ScreamSound).Sound(ScreamSound).Require<SoundSource>(),
            });
            naughty.Node.Attach(new BotsBlackSchoolBus { p_Parent = naughty.Node.Parent, p_BotColorCar = friend.Node, p_Car = obstacle, m_PlayAudio = audio, IsEnabled = false });
        }
        group.IsActive = false;
        return group;
    }

    static BotsRunSchoolBus Runner(Node group, string name, float x, float placeX, float y, BOT run, BOT wait, BOT_COLOR colour, Node? back)
    {
        var holder = group.Add(name + "Group");
        var shadow = holder.Add("Shadow").At(x, y).GroundShadow(BotHeight * 0.8f, BotOrder - 1);
        var bot = holder.Add(name).At(x, y);
        var figure = BotFigure(bot, run, colour, facingRight: true);
        bot.Box(BotHeight * 0.8f, BotHeight, y: BotHeight / 2).AsTrigger();
        var place = group.Add(name + "Place").At(placeX, y);
        shadow.Attach(new ShadowGarBage { p_Taget = bot, p_PositionHightShadow = group.Add(name + "High").At(placeX, y + 500), IsEnabled = false });
        return bot.Attach(new BotsRunSchoolBus
        {
            p_PosTaget = place,
            p_PosStopBack = back,
            p_Shadow = shadow,
            p_Figure = figure,
            p_RunAnimation = run.ToString(),
            p_WaitAnimation = wait.ToString(),
        });
    }
}
