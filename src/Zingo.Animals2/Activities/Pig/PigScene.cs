using static Zingo.Animals2.NameAnimCollection.Pig.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Pig.PIG_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The pig's farm: the haystack on the left, the mud bath in front, the seesaw by the fence, the scale on the right and the
/// bag of bran; the carrot car that the tractor tows throws carrots as it passes, and two bots wait out of sight.
/// </summary>
sealed class PigScene() : FarmActivityScene(ANIMAL.PIG)
{
    const int MudOrder = 14, BranOrder = 33, SeesawOrder = 22, ScaleOrder = 30, BotOrder = 44, RiderOrder = 46;

    const float Edge = 1300;

    static float Height => 300 * TallScale;

    static float BotHeight => 300 * TallScale;

    static float RiderHeight => 210 * TallScale;

    static Vector2 HaystackPlace => OnLawn(new(Screen.Pick(-600, -600, -640), -265));

    static Vector2 MudPlace => OnLawn(new(-280, -490));

    static Vector2 SeesawPlace => OnLawn(new(Screen.Pick(600, 600, 660), -320));

    static Vector2 ScalePlace => OnLawn(new(Screen.Pick(-40, -10, -10), -300));

    static Vector2 BagPlace => OnLawn(new(-290, -290));

    /// <summary>The bowl stands at the front on the left, before the haystack.</summary>
    protected override Vector2 BowlAt => OnLawn(new(Screen.Pick(-760, -720, -780), -470));

    /// <summary>The pig roots for its own food; there is no grass to graze on its farm.</summary>
    protected override Vector2[] GrassSpots => [];

    protected override FarmActivity NewController() => new PigController();

    protected override void AddAnimal(Stage stage, FarmActivity controller)
    {
        var pig = (PigController)controller;
        stage.Sounds("Call-Pig", "Giggle-Cute-B", "Jump-Fun", "Jump-Short", "Throw", "Mud-Splat", "Thud", "Snore", "Gulp",
            "Grass-Short", "Machine-Ding", "Wood-Door", "Scream-scared-B", "Tired-D-B", "Fail-Fall", "Laugh-Haha-Dark-B",
            "Laugh-Hihih-Dark-B");
        PutAway(pig.skyController!, "haystack");
        pig.minScale = new(1.05f, 1.05f);
        pig.maxScale = new(0.85f, 0.85f);
        pig.normalSpeed = 320;
        pig.jumpPower = pig.shootPower = (260, 380);
        pig.botJumpPower = (120, 200);
        pig.spawnPointLeft = stage.Add("Spawn Left").At(OnLawn(new(-Edge, -420)));
        pig.spawnPointRight = stage.Add("Spawn Right").At(OnLawn(new(Edge, -420)));

        var node = stage.Add("Pig").At(OnLawn(new(220, -450)));
        var figure = pig.StandOn(node, PigRigs.Pig, nameof(Pig_Idle), Height, pig.pigOrder,
            new(new(-200, -20), new(170, Height * 0.95f)));
        pig.FlipFace(FACE_DIRECTION.LEFT);

        // The rider sits on the bone of the pig's back, so that he bobs as it trots.
        var back = node.Add("Back").With(new BoneFollower { View = figure.Require<RigView>(), Bone = "body", FollowsTurn = true });
        pig.ridingPigPositon = back.Add("Saddle").At(20, Height * 0.26f);
        var head = node.Add("Head").With(new BoneFollower { View = figure.Require<RigView>(), Bone = "head", FollowsTurn = true });
        pig.pigMouth = head.Add("Mouth").At(-Height * 0.42f, Height * 0.36f);
        pig.jumpPos = node.Add("JumpPos").At(260, 0);
        pig.fallPos = node.Add("FallPos").At(-420, -40);

        var twin = stage.Add("Pig Double").With(new Movement());
        var twinFigure = twin.Add("Figure").Rig(PigRigs.Pig, nameof(Pig_Idle), height: Height, order: pig.pigOrder);
        pig.subPig = new StandIn(twin, twinFigure.Require<RigView>());

        AddHaystack(stage, pig);
        AddMudBath(stage, pig);
        AddSeesaw(stage, pig);
        AddScale(stage, pig);
        AddBranBag(stage, pig);
        AddCarrotCar(stage, pig);
        AddRider(stage, pig);
        AddSeesawBot(stage, pig);
    }

    static void AddHaystack(Stage stage, PigController pig)
    {
        var place = HaystackPlace;
        var node = stage.Add("Haystack").At(place);
        pig.skeAnimStraws = node.Add("Figure").Rig(PigRigs.Haystack, "Haystack_Idle", height: 360 * TallScale, order: pig.strawOrder)
            .Require<RigView>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Straws, bounds = new(new(-230, 0), new(230, 340 * TallScale)) };
        node.With(item).With(new StopPosition { stopPos = stage.Add("Haystack Stop").At(place + new Vector2(260, -12)) });
        pig.straws = node;
        pig.items.Add(item);
    }

    static void AddMudBath(Stage stage, PigController pig)
    {
        var place = MudPlace;
        var node = stage.Add("Mud Bath").At(place);
        node.Add("Figure").Rig(PigRigs.MudBath, "Mud_Idle", height: 180, order: MudOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-320, -40), new(320, 130)) };
        node.With(item).With(new StopPosition { stopPos = stage.Add("Mud Stop").At(place + new Vector2(380, 10)) });
        pig.dropPosition = stage.Add("Mud Middle").At(place + new Vector2(0, 10));
        pig.items.Add(item);
    }

    /// <summary>Where the seesaw's seats and the top of its plank are, in its drawing: x to either side, y upward.</summary>
    static readonly Vector2 SeesawSeat = new(214, 140);

    /// <summary>The middle of the scale's platform and its top, in its drawing.</summary>
    static readonly Vector2 ScalePlatform = new(51, 96);

    /// <summary>The seesaw and the scale keep their size on the tall screen, where the larger pig would crowd them together.</summary>
    static float SeesawHeight => 250;

    static float ScaleHeight => 330;

    static void AddSeesaw(Stage stage, PigController pig)
    {
        var place = SeesawPlace;
        var node = stage.Add("Seesaw").At(place);
        pig.skeAnimToy = node.Add("Figure").Rig(PigRigs.Seesaw, "Seesaw_Idle", height: SeesawHeight, order: SeesawOrder)
            .Require<RigView>();
        var k = SeesawHeight / PigRigs.Seesaw.Bounds.Height;
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-280 * k, 0), new(280 * k, 200 * k)) };
        node.With(item);
        pig.activityToy = item;
        pig.items.Add(item);

        // The pig stands so far left of the low seat that its hop lands it there; the bot waits right of the high one.
        var scale = PigScaleAt(pig, place.Y - 10);
        pig.jumpToyLeft = stage.Add("Seesaw Left").At(place + new Vector2(-SeesawSeat.X * k + PigRigs.SeesawSeat.X * scale, -10));
        pig.jumpToyRight = stage.Add("Seesaw Right").At(place + new Vector2(SeesawSeat.X * k + 160, -10));
        pig.jumpToyDestination = stage.Add("Seesaw Seat").At(place + new Vector2(SeesawSeat.X * k, SeesawSeat.Y * k));
    }

    static void AddScale(Stage stage, PigController pig)
    {
        var place = ScalePlace;
        var node = stage.Add("Scale").At(place);
        pig.skeAnimScale = node.Add("Figure").Rig(PigRigs.WeighingScale, "Can_Idle", height: ScaleHeight, order: ScaleOrder)
            .Require<RigView>();
        var k = ScaleHeight / PigRigs.WeighingScale.Bounds.Height;
        var item = new ActivityObject { itemType = ITEM_TYPE.Weighing_Scale, bounds = new(new(-164 * k, 0), new(424 * k, 460 * k)) };
        var scale = PigScaleAt(pig, place.Y - 6);
        // The pig lands a little left of the platform's middle, so that its head leaves the dial in sight.
        var landing = ScalePlatform.X * k - 80;
        var stop = stage.Add("Scale Stop").At(place + new Vector2(landing + PigRigs.ScalePlatform.X * scale, -6));
        node.With(item).With(new StopPosition { stopPos = stop });
        pig.items.Add(item);
    }

    /// <summary>How large the pig stands at a height of the field, as its walk sizes it.</summary>
    static float PigScaleAt(PigController pig, float y)
    {
        var t = Math.Clamp((y - pig.beginScaleY) / (pig.fullScaleY - pig.beginScaleY), 0, 1);
        return pig.minScale.X + t * (pig.maxScale.X - pig.minScale.X);
    }

    static void AddBranBag(Stage stage, PigController pig)
    {
        var place = BagPlace;
        var bag = stage.Add("Bran Bag").At(place);
        bag.Add("Picture").Sprite("pig/bran-bag", height: 200 * TallScale).Order(BranOrder);
        var sack = new ActivityObject { itemType = ITEM_TYPE.Special, bounds = new(new(-110, -5), new(110, 205 * TallScale)) };
        bag.With(sack);
        pig.items.Add(sack);
        pig.branBag = bag;
        pig.spawnFoodBranPos = bag.Add("Spout").At(0, 190 * TallScale);
        pig.foodDropPos = stage.Add("Bran Drop").At(OnLawn(new(80, -400)));
        for (var i = 0; i < 4; i++)
        {
            var bran = stage.Add("Bran");
            var picture = bran.Add("Picture").Sprite("pig/bran", height: 60).Order(BranOrder + 1);
            var left = bran.Add("EatLeft").At(-190, 0);
            var right = bran.Add("EatRight").At(190, 0);
            var item = new ActivityObject { itemType = ITEM_TYPE.Special, isReady = false, bounds = new(new(-60, -10), new(60, 60)) };
            bran.With(item).With(new Bran { sprite = picture.Require<Visual>(), eatPointLeft = left, eatPointRight = right });
            pig.brans.Add(item);
        }
    }

    /// <summary>
    /// The carrot cart rolls along behind the tractor: the farm's standing cart is put away, and the car throws the
    /// carrots over the fence while it is on the farm.
    /// </summary>
    static void AddCarrotCar(Stage stage, PigController pig)
    {
        pig.carrotCart!.IsActive = false;
        var car = stage.FindDeep("Carrot Car")!;
        car.Add("Spawn").At(-60, 200);
        // Whatever stands in front of the car takes a tap on its own picture; the rest of the car's is the car's.
        var item = new ActivityObject
        {
            itemType = ITEM_TYPE.Special,
            bounds = new(new(-260, 0), new(260, 300)),
            picture = car.Find("Picture")!.Require<Visual>(),
        };
        car.With(item);
        pig.items.Insert(1, item);
        pig.carrotCart = car;
        pig.spawnCarrotArea = new(OnLawn(new(100, -520)), OnLawn(new(480, -400)));
        pig.checkLayerPos = new(-float.MaxValue, float.MaxValue);
    }

    static void AddRider(Stage stage, PigController pig)
    {
        var node = stage.Add("Rider").At(pig.spawnPointLeft.Position);
        var figure = node.Add("Figure").Rig(PigRigs.Rider, nameof(Bot_Cuoi_Walk), height: RiderHeight, order: RiderOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-100, -20), new(100, RiderHeight)) };
        var spine = StandRider(node, figure, item);
        node.With(new Bot_Pig { controller = pig, activityBot = item, movement = node.Require<Movement>(), spineObject = spine });
        pig.botRider = node.Require<Bot_Pig>();
        pig.items.Add(item);
    }

    static void AddSeesawBot(Stage stage, PigController pig)
    {
        var node = stage.Add("Seesaw Bot").With(new Movement { p_speed = 300 });
        var figure = node.Add("Figure").Rig(PigRigs.SeesawBot, nameof(Bot_BB_Walk), height: BotHeight, order: BotOrder);
        var spine = new SpineObject { skeAnimation = figure.Require<RigView>() };
        figure.With(spine);
        pig.spineBot = spine;
        pig.movementBot = node.Require<Movement>();
    }
}
