/*
 * Builds the chicken activity's stage and ties it to a ChickenController. AddAnimal sets the
 * controller's sizes, speed and field points, stands the hen on the lawn, and then runs one helper
 * for each thing in the yard. A helper makes stage nodes, gives them pictures or rigs, and stores
 * the results in the controller's fields and lists. Places are written as plain coordinates and
 * passed through OnLawn, while many sizes grow with TallScale. The helpers share state only
 * through the controller, so a later one may read what an earlier one stored.
 */
using static Zingo.Animals2.NameAnimCollection.Chicken;

namespace Zingo.Animals2;

/// <summary>
/// The chicken's farm: the hen house on the left with its nest, the balloon on its peg, the straw pile where the rooster
/// crows, the gong bot beside his gong, the cart of grain that throws seeds, the worms' places, and the thief out of sight.
/// </summary>
sealed class ChickenScene() : FarmActivityScene(ANIMAL.CHICKEN)
{
    /// <summary>
    /// A higher order is drawn in front. The other things fit between these numbers: the straws at
    /// 22, the worms at 30, the rooster at 38 and the thief at 44.
    /// </summary>
    const int HouseOrder = 20, BalloonOrder = 27, GongOrder = 29, EffectOrder = 62;
    const float Edge = 1300, ChickCount = 4, WormCount = 2;

    /// <summary>
    /// This and the heights below are read through properties, so that each read follows the
    /// current TallScale.
    /// </summary>
    static float Height => 340 * TallScale;

    static float ChickHeight => 140 * TallScale;

    static float BalloonHeight => 400 * TallScale;

    /// <summary>A chick's size at the front of the yard and at the back.</summary>
    static readonly Vector2 ChickFront = Vector2.One, ChickBack = new(0.8f, 0.8f);

    /// <summary>
    /// Unlike the places below, this one has not been through OnLawn; AddHouse does that, and doing
    /// it here as well would apply it twice.
    /// </summary>
    static Vector2 HousePlace => new(-560, -236);

    static Vector2 BalloonPlace => OnLawn(new(-235, -300));

    static Vector2 StrawPlace => OnLawn(new(150, -262));

    static Vector2 RoosterHome => OnLawn(new(355, -250));

    static Vector2 GongPlace => OnLawn(new(180, -525));

    protected override Vector2 BowlAt => OnLawn(new(-820, -470));

    /// <summary>The worms are the lawn's only food, so no tufts grow here.</summary>
    protected override Vector2[] GrassSpots => [];

    protected override FarmActivity NewController() => new ChickenController();

    /// <summary>
    /// The order matters in two places. AddChicks finds the door through the cage that AddHouse
    /// stores, and copies the field's left and right points; AddThief starts from the right spawn
    /// point.
    /// </summary>
    protected override void AddAnimal(Stage stage, FarmActivity controller)
    {
        // The cast holds as long as NewController makes a ChickenController.
        var hen = (ChickenController)controller;
        stage.Sounds("Call-Chicken", "Call-Chick", "Giggle-Cute-B", "Jump-Short", "Balloon-bang", "Egg-Shell-Break", "Pop",
            "Chicken-Crow-Morning", "Gong", "Moan-Scream-D-B", "Slip", "Knock", "Whoosh", "Fail-Fall", "Worm-Giggle",
            "Laugh-Hihih-Dark-B", "Laugh-Haha-Dark-B");
        PutAway(hen.skyController!, "haystack");
        // Here minScale is the larger of the two. The chicks follow the same pattern, with their
        // front size in minScale and their smaller back size in maxScale. Both are set before
        // AddHouse asks for the hen's size at the door.
        hen.minScale = new(1.05f, 1.05f);
        hen.maxScale = new(0.8f, 0.8f);
        hen.normalSpeed = 300;
        hen.spawnPointLeft = stage.Add("Spawn Left").At(OnLawn(new(-Edge, -420)));
        hen.spawnPointRight = stage.Add("Spawn Right").At(OnLawn(new(Edge, -420)));
        hen.fieldPosition = stage.Add("Field").At(OnLawn(new(0, -420)));
        hen.fieldLeftPosition = stage.Add("Field Left").At(OnLawn(new(-700, -420)));
        hen.fieldRightPosition = stage.Add("Field Right").At(OnLawn(new(700, -420)));

        var node = stage.Add("Chicken").At(OnLawn(new(-80, -430)));
        hen.StandOn(node, ChickenRigs.Hen, nameof(CHICKEN_ANIMS.Chicken_Idle), Height, 40,
            new(new(-130, -10), new(130, Height * 0.95f)));
        hen.meshObjects.Add(hen.skeAnim);

        DressCart(hen);
        AddHouse(stage, hen);
        AddBalloon(stage, hen);
        AddStraws(stage, hen);
        AddChicks(stage, hen);
        AddWorms(stage, hen);
        AddGongBot(stage, hen);
        AddThief(stage, hen);
    }

    /// <summary>The farm's cart carries sacks of grain here, and throws a heap of seeds.</summary>
    static void DressCart(ChickenController hen)
    {
        foreach (var load in hen.carrotCart!.Children.Where(child => child.Name == "Load"))
        {
            var view = load.Require<SpriteView>();
            view.Sprite = Sprite.Named("chicken/grain-sack");
            view.Height = 230;
            // Keeps two fifths of each load's tilt, so 20 degrees become 8. The result depends on
            // the present angle, so a second run would flatten the sacks further.
            load.LocalEulerAngles = load.LocalEulerAngles with { Z = load.LocalEulerAngles.Z * 0.4f };
        }
        foreach (var carrot in hen.carrots)
        {
            // Only the picture below the carrot's node changes; the controller goes on using the
            // same carrot objects. Each of them needs a child named Picture.
            var picture = carrot.Node.Find("Picture")!;
            var view = picture.Require<SpriteView>();
            view.Sprite = Sprite.Named("chicken/seeds");
            view.Height = 100;
            picture.LocalPosition = new(0, 40, 0);
        }
    }

    static void AddHouse(Stage stage, ChickenController hen)
    {
        var place = OnLawn(HousePlace);
        var node = stage.Add("HenHouse").At(place);
        // The house stands still, so it is drawn once into pixels at its size.
        node.Add("Picture").Sprite(Sprite.Named("chicken/henhouse").Cached(), height: 400 * TallScale).Order(HouseOrder);
        var t = TallScale;
        // Bounds are measured from the item's own node, here the foot of the house. At a TallScale
        // of 1 they are 400 wide and 380 high, just under the picture's height of 400.
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-200 * t, 0), new(200 * t, 380 * t)) };
        // At the door the hen has the size that the field gives her there.
        var door = stage.Add("HenHouse Door").At(place + new Vector2(10 * t, -70));
        // The size is worked out from the door's position, so the door has to be placed first.
        door.LocalScale = hen.FindChickenScaleRatio(door.Position).WithZ(1);
        node.With(item).With(new StopPosition { stopPos = door });
        hen.activityCage = item;
        hen.items.Add(item);
        // The hen's portrait hangs on the house's wall, beside the door.
        hen.animalPicture = HangPortrait(node, new(136 * t, 170 * t), 0.9f * t, "cast/chicken", HouseOrder + 2);
        hen.inHousePosition = stage.Add("In House").At(place + new Vector2(20 * t, 6 * t)).Scaled(0.62f);
        hen.eggPosition = stage.Add("Egg Place").At(place + new Vector2(-28 * t, 16 * t)).Scaled(0.55f);
    }

    static void AddBalloon(Stage stage, ChickenController hen)
    {
        var node = stage.Add("Balloon").At(BalloonPlace);
        node.Add("Peg").Sprite(Sprite.Box(16, 34, 6).Tinted(Palette.Wood)).Order(BalloonOrder + 1);
        var manager = new ChickenBalloonManager { timeRefreshBalloon = 5 };
        (string Name, Color Color)[] variants =
            [("red", Palette.Red), ("blue", Color.Hex("#4fb3f0")), ("yellow", Palette.Sun), ("violet", Palette.Violet)];
        foreach (var (name, color) in variants)
        {
            // Balloons and colours are added in the same pass, so an index means the same variant
            // in both lists. A new variant needs a name with a matching sprite, and its colour.
            manager.balloons.Add(node.Add($"Balloon {name}").At(0, 10).Sprite($"chicken/balloon-{name}", height: BalloonHeight)
                .Order(BalloonOrder).Sway(4, 2.6f));
            manager.balloonColors.Add(color);
            hen.meshObjects.Add(manager.balloons[^1].Require<SpriteView>());
        }
        // The touch box below covers the upper half of the balloon's height, and this is its
        // centre. At a height of 400 the box runs from 200 to 400 and the burst sits at 300.
        var middle = new Vector2(0, 0.75f * BalloonHeight);
        manager.balloonPiece = node.Add("Pieces").At(middle).Sprite("chicken/balloon-pieces", height: 0.6f * BalloonHeight).Order(EffectOrder)
            .Require<SpriteView>();
        var boom = node.Add("Boom").At(middle).Rig(ChickenRigs.Boom, "Boom_Idle", height: 0.8f * BalloonHeight, order: EffectOrder + 1, centered: true);
        manager.effectBoom = boom.With(new SpineObject()).Require<SpineObject>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-0.26f * BalloonHeight, 0.5f * BalloonHeight), new(0.26f * BalloonHeight, BalloonHeight)) };
        // The stop is a node of its own on the stage, 150 to the right of the peg and 40 below it.
        node.With(item).With(new StopPosition { stopPos = stage.Add("Balloon Stop").At(BalloonPlace + new Vector2(150, -40)) });
        manager.item = item;
        node.With(manager);
        hen.balloonManager = manager;
        hen.items.Add(item);
    }

    static void AddStraws(Stage stage, ChickenController hen)
    {
        var node = stage.Add("Straws").At(StrawPlace);
        node.Prop("haystack", 0, 0, 0.75f * TallScale).Order(HouseOrder + 2);
        var item = new ActivityObject { itemType = ITEM_TYPE.Straws, bounds = new(new(-150, 0), new(150, 190)) };
        // The stop is on the pile and not beside it: a child node raised 80 times TallScale, which
        // follows the straws if they are moved.
        node.With(item).With(new StopPosition { stopPos = node.Add("Top").At(0, 80 * TallScale) });
        hen.activityStraws = item;
        hen.items.Add(item);

        var rooster = stage.Add("Rooster").At(RoosterHome);
        var figure = rooster.Add("Figure").Rig(ChickenRigs.Rooster, nameof(ROOSTER_ANIMS.GaTrong_Wait), height: 260 * TallScale, order: 38)
            .CuedSounds();
        var spine = figure.With(new SpineObject()).Require<SpineObject>();
        // The rooster starts out not ready, and carries no stop of his own.
        var activity = new ActivityObject { itemType = ITEM_TYPE.SubAnimal, isReady = false, bounds = new(new(-120, 0), new(120, 250)) };
        rooster.With(activity);
        hen.skeAnimRooster = figure.Require<RigView>();
        hen.spineAnimRooster = spine;
        hen.activityRooster = activity;
        hen.items.Add(activity);
        hen.meshObjects.Add(hen.skeAnimRooster);
        hen.maxTimeActiveRooster = 12;
    }

    static void AddChicks(Stage stage, ChickenController hen)
    {
        var door = hen.activityCage.Require<StopPosition>().stopPos;
        // The chicks get their own node at the door's position, because the door itself carries
        // the hen's size.
        var start = stage.Add("Chick Start").At(door.Position);
        // How far the door lies from beginScaleY (0) to fullScaleY (1). If these were -600 and
        // -200 and the door at -300, the share would be 0.75 and the chick's scale 0.85. The two
        // heights must differ, or this divides by zero.
        var back = (door.Position.Y - hen.beginScaleY) / (hen.fullScaleY - hen.beginScaleY);
        start.LocalScale = Vector2.Lerp(ChickFront, ChickBack, back).WithZ(1);
        var end = stage.Add("Chick End").At(OnLawn(new(-400, -400)));
        var zone = new Rect(OnLawn(new(-680, -520)), OnLawn(new(650, -330)));
        // The chicks share one start node, one end node and one zone, so moving any of these
        // affects them all. They are listed in miniChickens and not in the hen's items.
        for (var i = 0; i < ChickCount; i++)
        {
            var node = stage.Add($"Chick {i + 1}").Circle(55, y: 55);
            var figure = node.Add("Figure").Rig(ChickenRigs.Chick, nameof(CHICK_ANIMS.Chicken_Egg_Wait), height: ChickHeight, order: hen.chickOrder)
                .CuedSounds();
            var mini = new ChickController
            {
                controller = hen,
                spineAnim = figure.With(new SpineObject()).Require<SpineObject>(),
                meshRenderer = figure.Require<RigView>(),
                fieldLeftPosition = hen.fieldLeftPosition,
                fieldRightPosition = hen.fieldRightPosition,
                moveZoneOutCage = zone,
                minScale = ChickFront,
                maxScale = ChickBack,
                beginScaleY = hen.beginScaleY,
                fullScaleY = hen.fullScaleY,
                startPosition = start,
                endPosition = end,
            };
            node.With(mini);
            hen.miniChickens.Add(mini);
        }
    }

    static void AddWorms(Stage stage, ChickenController hen)
    {
        // The spawner waits this many seconds before each try, the first one included.
        var manager = new WormManager { controller = hen, spawnTime = 8 };
        var pool = stage.Add("Worms").With(manager);
        foreach (var (i, spot) in new[] { new Vector2(-120, -500), new Vector2(640, -300), new Vector2(-400, -470) }.Index())
        {
            var place = stage.Add($"Worm Place {i + 1}").At(OnLawn(spot));
            // RandomPos draws only from places that have a child, so this empty node is what makes
            // the place eligible. Without it no worm would come up here.
            place.Add("Mark");
            manager.positons.Add(place);
            // The margin is added after OnLawn, so each area is 120 by 40 around its spot. Having
            // an area also makes the spawner scale the worm for its depth; a place without one
            // leaves the scale alone.
            manager.areas[place] = new(OnLawn(spot) - new Vector2(60, 20), OnLawn(spot) + new Vector2(60, 20));
        }
        // The spawner brings up another worm only while at most one is out, so more than two would
        // not put more on the lawn at once.
        for (var i = 0; i < WormCount; i++)
        {
            var node = pool.Add($"Worm {i + 1}");
            var figure = node.Add("Figure").Rig(ChickenRigs.Worm, nameof(WORM_ANIMS.Chicken_Eat_Giun_Wait), height: 130 * TallScale, order: 30);
            // It becomes ready when the worm's rising animation ends, and the spawner clears it
            // again before each new rise.
            var item = new ActivityObject { itemType = ITEM_TYPE.Grass, isReady = false, bounds = new(new(-70, -10), new(70, 120)) };
            var worm = new WormData
            {
                manager = manager,
                skeAnim = figure.Require<RigView>(),
                meshRenderer = figure.Require<RigView>(),
                item = item,
                stopLeft = node.Add("Stop Left").At(-150, 0),
                stopRight = node.Add("Stop Right").At(150, 0),
            };
            // The worm hides itself on its first frame, which leaves it free for the spawner to
            // pick.
            node.With(item).With(worm);
            // The manager's list serves to count the worms that are out and to find a hidden one;
            // the same item also goes into the hen's list below.
            manager.items.Add(item);
            hen.worms.Add(worm);
            hen.items.Add(item);
        }
    }

    static void AddGongBot(Stage stage, ChickenController hen)
    {
        var node = stage.Add("GongBot").At(GongPlace);
        var figure = node.Add("Figure").Rig(ChickenRigs.GongBot, "Chicken_Bot_Idle", height: 290 * TallScale, order: GongOrder)
            .CuedSounds();
        hen.skeAnimBot = figure.Require<RigView>();
        hen.spineAnimBot = figure.With(new SpineObject()).Require<SpineObject>();
        // The box reaches 330 to the right but only 110 to the left, because the gong stands on
        // the bot's right side in the rig.
        var item = new ActivityObject { itemType = ITEM_TYPE.Gong, bounds = new(new(-110, 0), new(330, 270 * TallScale)) };
        node.With(item);
        hen.items.Add(item);
        hen.meshObjects.Add(hen.skeAnimBot);
    }

    static void AddThief(Stage stage, ChickenController hen)
    {
        var node = stage.Add("Thief").At(hen.spawnPointRight.Position);
        var figure = node.Add("Figure").Rig(ChickenRigs.Thief, nameof(BOT_THIEF_ANIMS.Bot_Trom_Walk), height: 260 * TallScale, order: 44)
            .CuedSounds();
        var view = figure.Require<RigView>();
        // The name must match the one under which the thief's rig attaches his sack. The eggs and
        // chicks placed below this node then move with the sack.
        var sack = node.Add("Sack").OnBone("sack", view);
        var thief = new BotThief
        {
            cagoEggs = sack.Add("Eggs").At(0, 40).Scaled(0.55f),
            cagoChicks = sack.Add("Chicks").At(0, 50),
        };
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-120, 0), new(120, 260 * TallScale)) };
        node.With(new Movement { p_speed = 260 }).With(item).With(thief);
        // Movement is looked up on the node, so it has to be attached first, as the line above
        // does.
        hen.movementBotThief = node.Require<Movement>();
        hen.skeAnimBotThief = view;
        hen.spineAnimBotThief = figure.With(new SpineObject()).Require<SpineObject>();
        hen.botThief = thief;
        hen.items.Add(item);
        // Both chase points are children of the thief's node and travel with him, 170 to either
        // side.
        hen.botThiefLeft = node.Add("Chase Left").At(-170, 0);
        hen.botThiefRight = node.Add("Chase Right").At(170, 0);
        hen.meshObjects.Add(view);
        hen.spawnDelayBotThief = 20;
    }
}
