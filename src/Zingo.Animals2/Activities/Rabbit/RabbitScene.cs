/*
 * Builds the rabbit's farm and hands its pieces to the RabbitController that plays it.
 * NewController makes the controller, and AddAnimal then places the house, stairs, drum, toy, box,
 * bot and rabbit, each helper storing its nodes, views and tappable item in the controller's
 * fields. The rabbit's near and far sizes are set before the helpers run, because the stops at the
 * drum and the toy are scaled from them. From then on a tap goes by the item's type to one of the
 * controller's handlers, which takes its walking target from the item's StopPosition or from a
 * stored node.
 */
using static Zingo.Animals2.NameAnimCollection.Rabbit.RABBIT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The rabbit's farm: its house on the left, the wooden stairs in the middle, the drum and the carrot toy on the lawn, the
/// presents box on the right, and the bot who wanders across now and then.
/// </summary>
sealed class RabbitScene() : FarmActivityScene(ANIMAL.RABBIT)
{
    /// <summary>
    /// Starting draw orders, lower ones behind: the house's parts take 12 to 16, the stairs 26, the
    /// props 30 to 36, the rabbit its own 40, the bot 44 and the firework 60. Offsets such as
    /// HouseOrder + 3 live in the gaps, so a new one must not reach into the next group.
    /// </summary>
    const int HouseOrder = 12, StairsOrder = 26, PropOrder = 30, BotOrder = 44;
    const float Edge = 1300, HouseHeight = 480;

    static float Height => RabbitRigs.Height * TallScale;

    static Vector2 HousePlace => OnLawn(new(-600, -290));

    static Vector2 StairsPlace => OnLawn(new(0, -290));

    static Vector2 DrumPlace => OnLawn(new(Screen.Pick(-280, -230, -230), -470));

    static Vector2 ToyPlace => OnLawn(new(-320, -330));

    /// <summary>
    /// The box stands far enough from the right corner's buttons that the rabbit's fright leap away from it lands clear of
    /// them on every screen.
    /// </summary>
    static Vector2 PresentsPlace => OnLawn(new(Screen.Pick(40, 100, 290), -490));

    /// <summary>The rabbit starts on the open lawn to the right of its box, clear of it and of the corner buttons.</summary>
    static Vector2 RabbitStart => OnLawn(new(Screen.Pick(390, 380, 640), -400));

    protected override Vector2 BowlAt => OnLawn(new(-850, -490));

    protected override Vector2[] GrassSpots => [];

    protected override FarmActivity NewController() => new RabbitController();

    protected override void AddAnimal(Stage stage, FarmActivity controller)
    {
        var rabbit = (RabbitController)controller;
        // The rigs' cues name these sounds with AUDIO_ in front, as AUDIO_Box-Lid for Box-Lid, so
        // keep this list in step with the cues.
        stage.Sounds("Call-Rabbit", "Giggle-Cute-B", "Snore", "Wood-Door", "Knock", "Pop", "Rise-Up", "Magic-Chime", "Success-Cute",
            "Balloon-Squeak", "Fireworks-Burst-4", "Rabbit-Hop", "Rabbit-Drum-Left", "Rabbit-Drum-Right", "Box-Spring", "Box-Lid",
            "Carrot-Crunch");
        PutAway(rabbit.skyController!, "haystack");
        // The minimum is the larger size because it belongs to the low, near end of the field:
        // ScaleAt gives 1.05 at beginScaleY and below, 0.95 halfway and 0.85 from fullScaleY up.
        rabbit.minScale = new(1.05f, 1.05f);
        rabbit.maxScale = new(0.85f, 0.85f);
        rabbit.normalSpeed = 320;

        AddHouse(stage, rabbit);
        AddStairs(stage, rabbit);
        AddDrum(stage, rabbit);
        AddToy(stage, rabbit);
        AddPresents(stage, rabbit);
        AddBot(stage, rabbit);
        AddRabbit(stage, rabbit);

        rabbit.carrotCartRenderer = rabbit.carrotCart?.Find("Cart")?.Get<SpriteView>();
        // An x of 2000 lies well past Edge, so on the lawn the height alone decides. For a cart at
        // y -300 the line is -340: at or below it the rabbit returns to its usual order, above
        // -290 it goes behind the cart, and in between it keeps the order it had. The subtraction
        // binds tighter than ??, so 0 stands only for a missing cart.
        rabbit.checkLayerPos = new(2000, rabbit.carrotCart?.Position.Y - 40 ?? 0);
    }

    static void AddRabbit(Stage stage, RabbitController rabbit)
    {
        var node = stage.Add("Rabbit").At(RabbitStart);
        rabbit.StandOn(node, RabbitRigs.Rabbit, nameof(Rabbit_Idle), Height, rabbit.rabbitOrder,
            new(new(-110, -10), new(110, Height * 0.95f)));

        // The double shares the rabbit's rig, height and draw order, so that it can take the
        // rabbit's place in a show without a visible change. It waits at the parking spot until
        // then.
        var twin = stage.Add("Rabbit Double").At(StandIn.Parking);
        var twinFigure = twin.Add("Figure").Rig(RabbitRigs.Rabbit, nameof(Rabbit_Idle), height: Height, order: rabbit.rabbitOrder)
            .CuedSounds();
        rabbit.subRabbit = new StandIn(twin, twinFigure.Require<RigView>());
    }

    static void AddHouse(Stage stage, RabbitController rabbit)
    {
        var t = TallScale;
        // The house's drawing is 400 units tall.
        var k = HouseHeight / 400 * t;
        var place = HousePlace;
        var node = stage.Add("RabbitHouse").At(place);
        // The house stands still, so it is drawn once into pixels; only its door moves.
        node.Add("Picture").Sprite(Sprite.Named("rabbit/house").Cached(), height: 400 * k).Order(HouseOrder);
        // Order 15 puts the door over the sleeper at 14, while the Zzz at 16 float in front of
        // both.
        var door = node.Add("Door").At(0, k).Rig(RabbitRigs.House, "Rabbit_Door_Idle", height: 154 * k, order: HouseOrder + 3);
        rabbit.skeAnimDoor = door.Require<RigView>();
        // Picture and Zzz hang under one node because the controller switches the whole sleeper
        // through that node's IsActive, which it also reads to tell whether the rabbit sleeps
        // indoors.
        var sleeper = node.Add("Sleeping Rabbit").At(0, 2);
        sleeper.Add("Picture").Sprite("rabbit/sleeper", height: 110 * k).Order(HouseOrder + 2);
        sleeper.Add("Zzz").At(50 * k, 120 * k).Sprite("rabbit/zzz", height: 70 * k).Order(HouseOrder + 4).Sway(6, 2.2f);
        rabbit.sleepingRabbit = sleeper;
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-150 * k, 0), new(150 * k, 330 * k)) };
        // This point serves both ways: the rabbit walks here to go in, and GetOutHouse sets it
        // down here when it comes out.
        var front = stage.Add("RabbitHouse Door").At(place + new Vector2(0, -40));
        node.With(item).With(new StopPosition { stopPos = front });
        rabbit.activityCage = item;
        rabbit.items.Add(item);
        rabbit.animalPicture = HangPortrait(node, new(-100 * k, 95 * k), 0.7f * k, "cast/rabbit", HouseOrder + 2);
    }

    static void AddStairs(Stage stage, RabbitController rabbit)
    {
        var s = 0.85f * TallScale;
        var place = StairsPlace;
        var node = stage.Add("Stairs").At(place);
        node.Add("Picture").Sprite(Sprite.Named("rabbit/stairs").Cached(), height: 300 * s).Order(StairsOrder);
        // The tops of the three steps, lowest first, in the drawing's units from its foot.
        (float X, float Y)[] tops = [(-123, 72), (12, 142), (135, 222)];
        // The controller hops by index, so the list must run from lowest to highest. With three
        // steps a climb from the ground lands on 0, 1 and 2, and the way down from the top lands
        // on 1 and 0, where the rabbit stays.
        foreach (var (i, (x, y)) in tops.Index())
            rabbit.stairs.Add(node.Add($"Step {i + 1}").At(x * s, y * s));
        var item = new ActivityObject { itemType = ITEM_TYPE.Stairs, bounds = new(new(-200 * s, 0), new(200 * s, 240 * s)) };
        // The foot lies left of the lowest step, at -270 against -123 in drawing units, so the
        // climb runs rightward from step to step.
        node.With(item).With(new StopPosition { stopPos = stage.Add("Stairs Foot").At(place + new Vector2(-270 * s, -30)) });
        rabbit.activityStairs = item;
        rabbit.items.Add(item);
        // Right of the top step, at 330 against 135 in drawing units, so the long jump from the
        // top clears the stairs on their high side.
        rabbit.jumpDownPos = stage.Add("Stairs Jump Down").At(place + new Vector2(330 * s, -60));
    }

    static void AddDrum(Stage stage, RabbitController rabbit)
    {
        var t = TallScale;
        var node = stage.Add("Drum").At(DrumPlace);
        var picture = node.Add("Picture").Sprite(Sprite.Named("rabbit/drum").Cached(), height: 180 * t).Order(PropOrder + 6);
        rabbit.meshDrum = picture.Require<SpriteView>();
        // The type only picks the handler: the controller's table sends Toy to the drum, and the
        // carrot toy is filed under Tree.
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-90 * t, 0), new(90 * t, 170 * t)) };
        node.With(item);
        rabbit.items.Add(item);
        rabbit.drumPosition = stage.Add("Drum Player").At(DrumPlace + new Vector2(0, 25));
        rabbit.stopLeftDrumPosition = stage.Add("Drum Left").At(DrumPlace + new Vector2(-RabbitRigs.DrumStand, -5));
        rabbit.stopRightDrumPosition = stage.Add("Drum Right").At(DrumPlace + new Vector2(RabbitRigs.DrumStand, -5));
        // Each spot carries the size that the rabbit's walk would give it at that height, so a
        // figure that takes the spot's scale matches the walking rabbit.
        foreach (var spot in new[] { rabbit.drumPosition, rabbit.stopLeftDrumPosition, rabbit.stopRightDrumPosition })
            spot.LocalScale = rabbit.ScaleAt(spot.Position.Y).WithZ(1);
    }

    static void AddToy(Stage stage, RabbitController rabbit)
    {
        var t = TallScale;
        var node = stage.Add("CarrotToy").At(ToyPlace);
        var picture = node.Add("Picture").Sprite("rabbit/carrot-toy", height: 190 * t).Order(PropOrder).Sway(5, 2.8f);
        rabbit.meshToy = picture.Require<SpriteView>();
        rabbit.itemCarrotToy = picture;
        // Tree is the key under which the controller's table holds the carrot toy's handler; Toy
        // would start the drum.
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-80 * t, 0), new(80 * t, 190 * t)) };
        var stop = stage.Add("CarrotToy Stop").At(ToyPlace + new Vector2(150 * t, -4));
        stop.LocalScale = rabbit.ScaleAt(stop.Position.Y).WithZ(1);
        node.With(item).With(new StopPosition { stopPos = stop });
        rabbit.items.Add(item);
    }

    static void AddPresents(Stage stage, RabbitController rabbit)
    {
        var t = TallScale;
        var node = stage.Add("Presents").At(PresentsPlace);
        var shadow = node.Add("Shadow").Sprite(Sprite.Disc(64).Tinted(Palette.Ink.WithAlpha(0.16f)), 250 * t, 26 * t).Order(PropOrder + 1);
        rabbit.shadowPresents = shadow.Require<SpriteView>();
        var box = node.Add("Box").Rig(RabbitRigs.Presents, "Box_Idle", height: 250 * t, order: PropOrder + 2);
        // Carries the box's colour through its fades; it draws nothing itself.
        var fade = node.Add("Box Colour").Sprite(Sprite.Disc(4), 1, 1);
        fade.IsActive = false;
        rabbit.colorCacher = fade.Require<SpriteView>();
        rabbit.skeAnimPresents = box.Require<RigView>();
        box.With(new SpineObject { skeAnimation = rabbit.skeAnimPresents });
        var item = new ActivityObject { itemType = ITEM_TYPE.Presents, bounds = new(new(-100 * t, 0), new(100 * t, 170 * t)) };
        node.With(item).With(new StopPosition { stopPos = stage.Add("Presents Stop").At(PresentsPlace + new Vector2(150 * t, -5)) });
        rabbit.activityPresents = item;
        rabbit.items.Add(item);
        // The rocket's trail starts 260 drawing units below its resting place, so the firework
        // hangs above the box to let the rocket climb out of it.
        var firework = stage.Add("Firework").At(PresentsPlace + new Vector2(0, 420 * t))
            .Rig(RabbitRigs.Firework, "Firework_Idle", height: 440 * t, order: PropOrder + 30);
        rabbit.spineAnimFirework = firework.With(new SpineObject { skeAnimation = firework.Require<RigView>() }).Require<SpineObject>();
        // A present that went up in a firework is spent: it fades away, and a new one fades in a while after.
        firework.Require<RigView>().Completed += play =>
        {
            // Only the end of the burst puts the box away; Firework_Idle, the rig's resting pose,
            // must not.
            if (play.Name == "Rabbit_Firework")
                rabbit.HidePresents();
        };
    }

    static void AddBot(Stage stage, RabbitController rabbit)
    {
        rabbit.spawnPointLeft = stage.Add("Spawn Left").At(OnLawn(new(-Edge, -400)));
        rabbit.spawnPointRight = stage.Add("Spawn Right").At(OnLawn(new(Edge, -400)));
        var node = stage.Add("Bot").At(rabbit.spawnPointRight.Position + new Vector3(LeaveBeyond, 0, 0));
        var figure = node.Add("Figure").Rig(RabbitRigs.Bot, "Rabbit_Bot_Walk", height: 270 * TallScale, order: BotOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, bounds = new(new(-110, 0), new(110, 260 * TallScale)) };
        // The meeting point is the bot's own child, 190 to his right, so it travels with him as he
        // walks, unlike the props' stops, which stand on the stage.
        node.With(new Movement { p_speed = 200 }).With(item).With(new StopPosition { stopPos = node.Add("Meet").At(190, 0) });
        rabbit.movementBot = node.Require<Movement>();
        rabbit.skeAnimBot = figure.Require<RigView>();
        rabbit.spineAnimBot = figure.With(new SpineObject { skeAnimation = rabbit.skeAnimBot }).Require<SpineObject>();
        // The controller's Begin starts the bot's countdown from this value, so it has to be set
        // before Begin runs.
        rabbit.spawnDelayBot = 14;
        rabbit.items.Add(item);
    }

    /// <summary>Where the bot waits between visits: out of sight beyond the right edge.</summary>
    const float LeaveBeyond = RabbitController.LeaveDistance + 50;
}
