/*
 * Lays out the elephant's glade and wires its pieces into the ElephantController, which runs the
 * play. NewController makes that controller and AddAnimal fills it: speed, scales and height lines
 * first, then a helper for each kind of prop, then the mouse, the elephant and its double. A prop
 * helper builds nodes and pictures, adds an ActivityObject whose item type picks the controller's
 * handler, and registers it for taps and hints. The controller's Begin reads the double, the canes
 * and the regrowth time, so they must be set before it runs.
 */
using static Zingo.Animals2.NameAnimCollection.Elephant;
using static Zingo.Animals2.NameAnimCollection.Elephant.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The elephant's forest: an old tree with a hole where an owl lives, a flower bush, a stone with a mole under it, a ball and
/// a dumbbell on the grass, a wooden bath of water at the front and a row of sugarcanes at the back on the right; a mouse
/// crosses the glade now and then.
/// </summary>
sealed class ElephantScene() : ForestActivityScene(ANIMAL.ELEPHANT)
{
    /// <summary>The elephant's height at the front of the glade.</summary>
    public const float Height = 400;

    const float BackScale = 0.8f, CaneHeight = 340;
    /// <summary>
    /// These orders interleave with the controller's height-line orders, where a higher number is
    /// drawn in front. Tree and bush lie below -100, so a walking elephant passes in front of them
    /// even furthest back. The mouse fits between -100 and -75, the canes between -75 and -50, the
    /// stone between -50 and -25, and bath, ball and dumbbell between 2 and 25. A value moved out
    /// of its gap changes which side of the prop the elephant passes on.
    /// </summary>
    const int TreeOrder = -110, BushOrder = -105, MouseOrder = -90, CaneOrder = -60, StoneOrder = -40, BathOrder = 12, BallOrder = 10,
        DumbbellOrder = 20;

    static readonly float[] CaneXs = [420, 560, 700, 840];

    protected override IReadOnlyList<string> ClearedScenery => ["log", "mushrooms", "stump"];

    protected override ForestActivity NewController() => new ElephantController();

    protected override void AddAnimal(Stage stage, ForestActivity controller)
    {
        var elephant = (ElephantController)controller;
        stage.Sounds("Call-Elephant", "Laugh-Hihi-B", "Laugh-HoHo-B", "Scare-High-B", BotMouse_Elephant.Scream, "Water-Spray",
            "water-spill", "Whoosh", "Sniff");
        elephant.normalSpeed = 360;
        // Here minScale is the larger size, for the front, and maxScale the smaller, for the back.
        // They use the same two ends as DepthScale, so change them together.
        elephant.minScale = new(TallScale, TallScale);
        elephant.maxScale = new(BackScale * TallScale, BackScale * TallScale);
        elephant.checkPoint1 = stage.Add("CheckPoint1").At(At(0, -480));
        elephant.checkPoint2 = stage.Add("CheckPoint2").At(At(0, -420));
        elephant.checkPoint3 = stage.Add("CheckPoint3").At(At(0, -360));
        elephant.checkPoint4 = stage.Add("CheckPoint4").At(At(0, -300));
        var hints = elephant.bgAnimation!;

        AddTreeHole(stage, elephant, hints);
        AddBush(stage, elephant, hints);
        AddStone(stage, elephant, hints);
        AddBall(stage, elephant, hints);
        AddDumbbell(stage, elephant, hints);
        AddBath(stage, elephant, hints);
        AddCanes(stage, elephant, hints);
        AddMouse(stage, elephant);
        AddElephant(stage, elephant);
    }

    /// <summary>A place laid out for the wide screen, spread out toward the sides on the phone's wider one.</summary>
    static Vector2 At(float x, float y) => OnGround(new(x * Screen.Pick(1f, 1f, 1.12f), y));

    static Vector3 DepthScale(Vector2 at, bool facingRight = false)
    {
        // The share of the way up the ground, clamped so that places beyond either edge keep the
        // edge's size. Halfway up, t is 0.5 and the size is 1 - 0.2 * 0.5 = 0.9 of TallScale.
        var t = Math.Clamp((at.Y - Ground.Bottom) / (Ground.Top - Ground.Bottom), 0, 1);
        var s = (1 + (BackScale - 1) * t) * TallScale;
        // Figures are drawn facing left, so a negative X mirrors them to the right while Y stays
        // positive.
        return new(facingRight ? -s : s, s, 1);
    }

    /// <summary>
    /// The controller's prop handlers require this stop on the item and then turn the elephant a
    /// fixed way, so the stop must lie on the matching side. The ball's is at -520, left of the
    /// ball at -340, because that handler faces right; the dumbbell's is on the right because its
    /// handler faces left.
    /// </summary>
    static Node Stop(Stage stage, ActivityObject item, string name, Vector2 at) => StopPosition.Lay(stage, item.Node, name, at, DepthScale(at).Y);

    static Node Shadow(Node parent, float width) =>
        parent.Add("Shadow").At(0, 2).Sprite(Sprite.Disc(100), width, width * 0.2f).Tint(Palette.Ink.WithAlpha(0.16f));

    static void AddTreeHole(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        var at = At(-470, -250);
        var tree = stage.Add("Tree Hole").At(at);
        tree.Add("Trunk").At(0, 240 * TallScale).Sprite(ElephantRigs.Art + "tree-hole", height: 480 * TallScale).Order(TreeOrder);
        var owl = tree.Add("Owl").At(-4 * TallScale, 190 * TallScale)
            .Rig(ElephantRigs.Owl, "Owl_Idle", height: 110 * TallScale, order: TreeOrder + 1, loop: false);
        // The controller stops this helper when the elephant sets out for the hole and resumes it
        // when the trunk's animation ends, which is why it is also handed over as spineUtilsBot.
        owl.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = "Owl_Idle", timePerLoop = 4, isAnimFinish = true });
        var item = new ActivityObject { itemType = ITEM_TYPE.Hole, bounds = new(new(-130, 0), new(130, 480 * TallScale)) };
        tree.With(item);
        Stop(stage, item, "Tree Hole Stop", At(-700, -300));
        elephant.spineUtilsBot = owl.Require<SpineObjectUtils>();
        elephant.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddBush(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        var at = At(60, -262);
        var bush = stage.Add("Bush").At(at);
        var picture = bush.Add("Picture").Sprite("kit/scenery/bush-flowers", height: 200 * TallScale).Order(BushOrder);
        picture.LocalPosition = new(0, 90 * TallScale, 0);
        var item = new ActivityObject { itemType = ITEM_TYPE.Flower, bounds = new(new(-140, 0), new(140, 200 * TallScale)) };
        bush.With(item);
        Stop(stage, item, "Bush Stop", At(300, -300));
        // BounceBush scales the whole node, whose origin is at the foot, so the bush swells up
        // from the ground rather than about the picture's middle.
        elephant.flowerBush = bush;
        elephant.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddStone(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        var at = At(-150, -335);
        var stone = stage.Add("Stone").At(at).Rig(ElephantRigs.Stone, MoleIdle, height: 150 * TallScale, order: StoneOrder, loop: false);
        stone.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = MoleIdle, timePerLoop = 5, isAnimFinish = true });
        var item = new ActivityObject { itemType = ITEM_TYPE.Stone, bounds = new(new(-110, 0), new(110, 130 * TallScale)) };
        stone.With(item);
        Stop(stage, item, "Stone Stop", At(40, -345));
        elephant.skeAnimStone = stone.Require<RigView>();
        // One view serves twice: skeAnimStone plays the cross mole, and meshStone gives the order
        // the elephant slips behind while it sniffs, -40 - 1 = -41.
        elephant.meshStone = elephant.skeAnimStone;
        elephant.spineUtilsStone = stone.Require<SpineObjectUtils>();
        elephant.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddBall(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        var at = At(-340, -500);
        var ball = stage.Add("Ball").At(at);
        var k = TallScale;
        var shadow = Shadow(ball, 110 * k);
        var picture = ball.Add("Picture").At(0, 65 * k).Sprite(ElephantRigs.Art + "ball", height: 130 * k).Order(BallOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Ball, shadow = shadow, bounds = new(new(-70 * k, -10), new(70 * k, 120 * k)) };
        ball.With(item);
        Stop(stage, item, "Ball Stop", At(-520, -490));
        // Only the picture is handed over, because the controller switches off this view's node
        // while the double plays with its own ball. The shadow is a sibling, reached through the
        // item and switched separately.
        elephant.meshBall = picture.Require<SpriteView>();
        elephant.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddDumbbell(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        var at = At(180, -520);
        var dumbbell = stage.Add("Dumbbell").At(at);
        var k = TallScale;
        var shadow = Shadow(dumbbell, 150 * k);
        var picture = dumbbell.Add("Picture").At(0, 48 * k).Sprite(ElephantRigs.Art + "dumbbell", height: 96 * k).Order(DumbbellOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Dumbbell, shadow = shadow, bounds = new(new(-100 * k, -10), new(100 * k, 90 * k)) };
        dumbbell.With(item);
        Stop(stage, item, "Dumbbell Stop", At(360, -505));
        // The picture vanishes as soon as the double takes over, but the shadow must stay until
        // the lift, from 4.6 to 6.6 seconds. Handing over the parent node instead would hide both
        // at once.
        elephant.meshDumbbell = picture.Require<SpriteView>();
        elephant.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddBath(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        var at = At(-60, -470);
        var bath = stage.Add("Bath").At(at);
        var k = TallScale;
        bath.Add("Picture").At(0, 75 * k).Sprite(ElephantRigs.Art + "bath", height: 150 * k).Order(BathOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-125 * k, 0), new(125 * k, 125 * k)) };
        bath.With(item);
        Stop(stage, item, "Bath Stop", At(-270, -445));
        // Not a tap target: the elephant walks here by itself once the drinking animation at the
        // bath ends. It then faces right to spray, so the place must stay left of the first cane,
        // at 420.
        elephant.wateringPosition = stage.Add("Watering Position").At(At(200, -330));
        elephant.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddCanes(Stage stage, ElephantController elephant, BackgroundAnimation hints)
    {
        elephant.maxGrowScale = Vector3.One;
        // The wait before an eaten cane sprouts; Begin already loads it into the timer. From the
        // start of its fade, a sprout left to grow alone needs 0.8 + 1.5 + 1 + 1.5 + 1 = 5.8
        // seconds before it can be eaten.
        elephant.timeSpawnSugarcane = 18;
        elephant.timeGrowUpTree = 1.5f;
        // A sprite with no picture that only carries a colour: the controller tweens its tint and
        // copies it every frame to the canes that are fading in.
        elephant.colorCacher = stage.Add("ColorCacher").Sprite((Sprite?)null, height: 1).Require<SpriteView>();
        foreach (var (i, x) in CaneXs.Index())
        {
            // Odd indexes stand 16 lower, giving -290, -306, -290, -306. The drawing order goes by
            // index instead, from -60 up, so at most ten canes fit below the elephant's next
            // order, -50.
            var at = At(x, -290 - (i % 2) * 16);
            var cane = stage.Add($"Sugarcane {i + 1}").At(at);
            var growth = cane.Add("Growth");
            var figure = growth.Add("Figure").Rig(ElephantRigs.Cane, "Cane_Idle", height: CaneHeight * TallScale, order: CaneOrder + i);
            // The shadow field holds the growth node here, because the controller finds the
            // Sugarcane record through it. Growth is scaled apart from the outer cane node, which
            // is switched off when the cane is eaten.
            var item = new ActivityObject { itemType = ITEM_TYPE.Tree, shadow = growth, bounds = new(new(-70, 0), new(70, CaneHeight * TallScale)) };
            cane.With(item).With(new EatPosition
            {
                leftPoint = stage.Add($"Sugarcane {i + 1} Left").At(at + new Vector2(-200, -30)),
                rightPoint = stage.Add($"Sugarcane {i + 1} Right").At(at + new Vector2(200, -30)),
            });
            // Both flags start true for a grown cane: Begin makes fullGrow canes ready to eat, and
            // GrowUpAll would treat a cane without initComplete as eaten and shrink it to a
            // sprout.
            var record = new Sugarcane { activity = item, skeAnim = figure.Require<RigView>(), fullGrow = true, initComplete = true };
            growth.With(record);
            elephant.Sugarcanes.Add(record);
            elephant.items.Add(item);
            hints.rotateItems.Add(item);
        }
    }

    static void AddMouse(Stage stage, ElephantController elephant)
    {
        // The whole path keeps one height, since OrderAt uses the mouse's height as its furthest
        // line: an elephant above it is drawn behind the mouse, one below it in front.
        var y = At(0, -262).Y;
        var right = Screen.Width / 2f + 200;
        var node = stage.Add("Mouse").At(-right, y);
        var figure = node.Add("Figure").Rig(ElephantRigs.Mouse, nameof(Bot_Move), height: 110).Order(MouseOrder);
        // Not ready at first, so the controller ignores taps on the mouse until isReady is set.
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-90, -10), new(90, 110)) };
        node.With(new Movement { p_speed = 260 }).With(item)
            .With(new SpineObject { skeAnimation = figure.Require<RigView>(), initFace = FACE_DIRECTION.LEFT });
        // The meeting places are children of the mouse's node and travel with it. At 280 across
        // and 40 down they lie about 283 away, inside the 350 from which the elephant trumpets
        // without walking.
        var bot = new BotMouse_Elephant
        {
            movementBot = node.Require<Movement>(),
            spineAnimBot = node.Require<SpineObject>(),
            activity = item,
            pathIn = [stage.Add("Mouse Path 1").At(-right, y), stage.Add("Mouse Path 2").At(0, y), stage.Add("Mouse Path 3").At(right, y)],
            leftBound = stage.Add("Mouse Left Bound").At(-880, y),
            rightBount = stage.Add("Mouse Right Bound").At(880, y),
            meetingLocationLeft = node.Add("Meeting Left").At(-280, -40),
            meetingLocationRight = node.Add("Meeting Right").At(280, -40),
            normalSpeed = 240,
            fastSpeed = 700,
            delaySpawnTime = 9,
        };
        node.With(bot);
        elephant.botMouse = bot;
        elephant.items.Add(item);
    }

    static void AddElephant(Stage stage, ElephantController elephant)
    {
        var start = At(-600, -370);
        var node = stage.Add("Elephant").At(start);
        node.LocalScale = DepthScale(start);
        elephant.StandOn(node, ElephantRigs.Elephant, nameof(Ele_Idle), Height, 0,
            new(new(-Height * 0.55f, 0), new(Height * 0.55f, Height * 0.9f)));
        // First in the list, so that a prop the big elephant stands in front of still takes a tap.
        elephant.items.Remove(elephant.activityAnimal);
        elephant.items.Insert(0, elephant.activityAnimal);

        // The double has the same height as the main figure, so the swap at a prop doesn't change
        // the elephant's size; StartPlay then scales it by the stop's own scale. It waits at the
        // parking place until a play begins.
        var sub = stage.Add("Elephant Double").At(StandIn.Parking)
            .Rig(ElephantRigs.Player, nameof(Ele_Idle), height: Height, loop: false);
        elephant.skeAnimSubElephant = sub.Require<RigView>();
    }
}
