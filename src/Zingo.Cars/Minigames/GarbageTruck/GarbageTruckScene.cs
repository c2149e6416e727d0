using Zingo.Mechanics.Rigs;
using BOT = Zingo.Cars.AnimCollection.BOT;
using GARBAGE_TRUCK = Zingo.Cars.AnimCollection.GARBAGE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_GarbageTruck": a leafy lane at the edge of town, with cottages, gardens, a barn and trees behind the
/// verge. The green garbage truck rolls along with Quaf riding behind; naughty bots sit in the road, three and then two,
/// to be flung away; a blue bin waits by the kerb to be tapped, and the truck's arm lifts and empties it.
/// </summary>
public sealed class GarbageTruckScene() : CarMinigameScene(CAR_TYPE.GARBAGE_TRUCK)
{
    public const string TruckName = "Truck", DrivingName = "Driving", WorkingName = "Working", RoadName = "Road", DriverName = "Quaf";
    public const string FirstBotsName = "Bots1", SecondBotsName = "Bots2", GarbageGroupName = "GarbageSpot";

    /// <summary>Where the groups stand on their tiles: the first group ahead on the first tile, the second and the bin on the second.</summary>
    const float FirstBotsX = 1300, SecondBotsX = -700, GarbageX = 600, BotGap = 180;

    /// <summary>How far behind the truck's middle its arm's grip is, in the drawing's units; half the bin's handle, which the arm takes.</summary>
    const float GripX = 224, HandleHalfWidth = 65;

    const int TruckOrder = 150, BotOrder = 170, BinOrder = 172, DriverOrder = 140;

    static float TruckHeight => Screen.Pick(560f, 470f, 470f);

    static float TruckX => Screen.Pick(-260f, -300f, -420f);

    static float BotHeight => Screen.Pick(240f, 210f, 210f);

    /// <summary>The scale of the drawing: its units to the world's.</summary>
    static float DrawingScale => TruckHeight / 341f;

    protected override string Music => "Music-Garbage";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        string[] voices = ["Garbage-Quaf-In", "Garbage-Quaf-Clean", "Garbage-Quaf-Shoo", "Garbage-Quaf-Lane"];
        stage.Sounds([.. voices, "Garbage-Take-Me", GarbageTruckRigs.ArmSound, GarbageTruckRigs.DumpSound,
            SchoolBusScene.TakeSound, SchoolBusScene.SlipSound, SchoolBusScene.ScreamSound]);
        game.Sky(Color.Hex("#8ad7ff"), Color.Hex("#e3f7ff"), hills: "hills");

        var truck = game.Add(TruckName).At(TruckX, RoadBuilding.LaneY);
        var driving = truck.Add(DrivingName).Rig(GarbageTruckRigs.Driving, nameof(GARBAGE_TRUCK.Run), height: TruckHeight, order: TruckOrder);
        var working = truck.Add(WorkingName).Rig(GarbageTruckRigs.Working, nameof(GARBAGE_TRUCK.Lay_Rac), height: TruckHeight, order: TruckOrder, loop: false);
        foreach (var figure in new[] { driving, working })
        {
            figure.LocalScale = new Vector3(-1, 1, 1);
            var view = figure.Require<RigView>();
            if (view.Has(GarbageTruckRigs.GripBone))
                view.Slot(GarbageTruckRigs.GripBone).Color = Color.Clear;
        }
        var workingView = working.Require<RigView>();

        var width = TruckHeight * 1.54f;
        var front = truck.Add("Front").At(width / 2 - 30, 15).Box(60, 330).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        front.Require<HitBox>().Kin = Garbage_Car.TruckKin;
        // The bin leaves the zone, and the truck stops, when the bin stands right under the arm's reach.
        var zoneLeft = -DrawingScale * (GripX + GarbageTruckRigs.ReachOut) + HandleHalfWidth * RoadBuilding.TallScale + 4;
        // It reaches well past the front, so that the bin stands deep inside it when the truck halts at it, even while it bounces.
        var zoneRight = width / 2 + 400;
        var zone = truck.Add("Zone").At((zoneLeft + zoneRight) / 2, -50).Box(zoneRight - zoneLeft, 400).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        zone.Require<HitBox>().Kin = Garbage_Car.TruckKin;
        var trigger = zone.Attach(new ObjectTrigger2D());
        truck.Add("Arm").Attach(new BoneSpawner { View = workingView, p_nameBone = GarbageTruckRigs.GripBone });
        var carMarker = truck.Add("PositionCar");

        var road = game.Add(RoadName);
        Node firstBots = null!, secondBots = null!, garbageSpot = null!;
        Item_Garbage bin = null!;
        var bots = new List<BotsGarbageTruck>();
        var (first, second) = road.Tiles("roads/lane", (tile, index) =>
        {
            Lane(tile, index, carMarker);
            if (index == 0)
            {
                firstBots = Bots(tile, FirstBotsName, FirstBotsX, 3, bots);
            }
            else
            {
                secondBots = Bots(tile, SecondBotsName, SecondBotsX, 2, bots);
                (garbageSpot, bin) = GarbageSpot(tile, carMarker);
            }
        });
        secondBots.IsActive = false;
        garbageSpot.IsActive = false;

        var truckCar = truck.Attach(new Garbage_Car
        {
            p_skeAnimSubTrashCar = driving.Require<RigView>(),
            p_SkeletoneAnimation_Garbage = workingView,
            p_triggerZone = trigger,
            p_ListItem = [secondBots, garbageSpot],
            p_bots = bots,
        });
        front.Attach(new ObjectTrigger2D { TriggerEnter = truckCar.OnFrontEntered });
        road.Attach(new MoveBG_Garbage { p_Background_1 = first, p_Background_2 = second, p_GarbageCar = truck });

        var quaf = truck.Add(DriverName).At(-width / 2 - Screen.Pick(110f, 150f, 150f), RoadBuilding.RoadTop - 20 - RoadBuilding.LaneY);
        quaf.Rig(DecorRigs.Quaf, Pomby_GarBage.WaitAnimation, height: Screen.Pick(400f, 340f, 340f), order: DriverOrder);
        quaf.LocalScale = new Vector3(-1, 1, 1);
        quaf.Attach(new Pomby_GarBage
        {
            p_character = CHARACTER_ENUM.QUAF,
            p_audioHolder = quaf.Attach(new AudioHolder { p_sounds = voices, p_timeBetweenTwoSound = 4 }),
            m_skeAnim = quaf.Require<RigView>(),
        });

        return game.Add(nameof(MinigameGarbageTruck)).Attach(new MinigameGarbageTruck { p_garbage = bin });
    }

    /// <summary>Cottages, a barn, gardens and trees behind the lane; flowers on the verge, and sunflowers that twirl when tapped.</summary>
    static void Lane(Node tile, int index, Node carMarker)
    {
        var backs = index == 0
            ? new (string, float, float)[] { ("kit/scenery/oak", -1420, 1f), ("kit/scenery/cottage", -1080, 1.1f), ("kit/scenery/tree-apple", -700, 0.95f), ("town/house", -420, 1.2f), ("kit/scenery/hedge", -120, 0.9f), ("kit/scenery/barn", 250, 0.9f), ("kit/scenery/tree", 650, 1f), ("kit/scenery/cottage", 980, 1.05f), ("kit/scenery/pine", 1350, 1f) }
            : new (string, float, float)[] { ("kit/scenery/tree-blossom", -1400, 1f), ("town/house", -1080, 1.15f), ("kit/scenery/haystack", -760, 0.9f), ("kit/scenery/cottage", -420, 1.1f), ("kit/scenery/oak", -40, 1f), ("town/townhouse", 330, 1f), ("kit/scenery/tree-apple", 700, 1f), ("kit/scenery/cottage", 1050, 1.05f), ("kit/scenery/tree", 1400, 0.95f) };
        foreach (var (picture, x, scale) in backs)
            tile.Behind(picture, x, scale);
        var verge = RoadBuilding.RoadTop - RoadBuilding.StreetHeight + 60;
        foreach (var (picture, x) in new[] { ("kit/scenery/bush-berries", -1250f), ("kit/scenery/tulip", -820f), ("kit/scenery/bush-flowers", -300f), ("kit/scenery/daisy", 420f), ("kit/scenery/bush", 1000f) })
            tile.Kerbside(picture, x + index * 150, verge, 0.5f);
        foreach (var x in new[] { -560f, 820f })
        {
            var flower = tile.Add("Sunflower").At(x + index * 220, RoadBuilding.RoadTop - 25);
            flower.Add("Figure").Scaled(0.55f * RoadBuilding.TallScale).Sprite("kit/scenery/sunflower").Order(RoadBuilding.BuildingOrder + 40, Backdrop.SortingLayer);
            flower.Box(120, 260, y: 130);
            flower.Attach(new Item_Garbage { p_PositionCar = carMarker, p_Figure = flower.Find("Figure") });
        }
    }

    /// <summary>A group of naughty bots in the lane, one behind another, with the limits beyond which a let-go bot is flung.</summary>
    static Node Bots(Node tile, string name, float x, int count, List<BotsGarbageTruck> all)
    {
        var group = tile.Add(name);
        var limit1 = group.Add("Limit1").At(x - 220, RoadBuilding.RoadTop - 60);
        var limit2 = group.Add("Limit2").At(x, RoadBuilding.RoadTop - 380);
        BOT[] faces = [BOT.Bot_Cuoi_1, BOT.Bot_Cuoi_3, BOT.Bot_Cuoi_2];
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(x + i * BotGap, RoadBuilding.LaneY + (i % 2 == 0 ? 20 : 70), 0);
            var shadow = group.Add($"Shadow{i + 1}").At(at).GroundShadow(BotHeight * 0.8f, BotOrder - 1);
            var bot = group.Add($"Bot{i + 1}").At(at);
            var figure = bot.Add("Figure").Rig(BotRigs.Bot, faces[i % faces.Length].ToString(), height: BotHeight, order: BotOrder + i).Require<RigView>();
            figure.FigureTint = Bots_Tank.TintOf(BOT_COLOR.BLACK);
            if (figure.Has("shadow"))
                figure.Slot("shadow").Color = Color.Clear;
            bot.Box(BotHeight * 0.75f, BotHeight, y: BotHeight / 2);
            var audio = bot.Attach(new PlayAudioCar
            {
                p_Take = bot.Add(SchoolBusScene.TakeSound).Sound(SchoolBusScene.TakeSound).Require<SoundSource>(),
                p_Slip = bot.Add(SchoolBusScene.SlipSound).Sound(SchoolBusScene.SlipSound).Require<SoundSource>(),
                Scream = bot.Add(SchoolBusScene.ScreamSound).Sound(SchoolBusScene.ScreamSound).Require<SoundSource>(),
            });
            all.Add(bot.Attach(new BotsGarbageTruck { p_PositionLimit1 = limit1, p_PositionLimit2 = limit2, p_Shadow = shadow, m_PlayAudio = audio }));
        }
        return group;
    }

    /// <summary>The bin by the kerb, full of rubbish, that the child taps; its handle is what the arm takes it by.</summary>
    static (Node Group, Item_Garbage Bin) GarbageSpot(Node tile, Node carMarker)
    {
        var group = tile.Add(GarbageGroupName);
        var spot = group.Add(Item_Garbage.GarbageName).At(GarbageX, RoadBuilding.PavementY + 10);
        var shadow = spot.Add("Shadow").GroundShadow(190, BinOrder - 2);
        var bin = spot.Add(OnTriggerDompGarbage.BinName);
        bin.Add("Rubbish").Sprite("roads/rubbish").Order(BinOrder - 1);
        bin.Add("Bin").Sprite("roads/dustbin").Order(BinOrder);
        bin.Box(2 * HandleHalfWidth, 40, y: 200);
        spot.Scaled(RoadBuilding.TallScale);
        var click = spot.Attach(new HitBox { Size = new(110, 320), Offset = new(0, 150) });
        var play = spot.Attach(new HitBox { Size = new(320, 360), Offset = new(0, 160), IsEnabled = false });
        var item = spot.Attach(new Item_Garbage
        {
            p_PositionCar = carMarker,
            shadow = shadow,
            clickZone = click,
            playZone = play,
            p_Figure = bin,
            p_TapSound = "Garbage-Take-Me",
        });
        return (group, item);
    }
}
