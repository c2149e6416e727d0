/*
 * Builds the lion's glade once for its controller: AddAnimal sets the controller's speed, scales
 * and walkable areas, then places the actors and props and hands their nodes and views to it. The
 * helpers share that one LionController, filling its fields and its items list. A prop comes as a
 * node with an ActivityObject for its kind and bounds, and those the lion stands beside also get a
 * stop. The lioness and the rope visitor start out not ready, and nothing here starts them moving.
 */
using static Zingo.Animals2.NameAnimCollection.Lion.FEMALE_LION_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Lion.LION_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Lion.ROPE_BOT_ANIMS;
using FlowerAnims = Zingo.Animals2.NameAnimCollection.Lion.FLOWER_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The lion's glade: the lioness's cave in the upper right, with the tree stump below it, the hair dryer and the microphone
/// on their stands, the dandelion, and a rope from the canopy on which a visitor swings past now and then.
/// </summary>
sealed class LionScene() : ForestActivityScene(ANIMAL.LION)
{
    /// <summary>How tall the lion stands at the front of the glade, and how much smaller it is at the back.</summary>
    const float LionHeight = 330, FrontScale = 1.08f, BackScale = 0.84f;

    /// <summary>
    /// The dandelion and the stump are multiplied by TallScale where they are built; the lioness,
    /// the cave and the visitor use these heights as they stand.
    /// </summary>
    const float LionessHeight = 295, DandelionHeight = 390, StumpHeight = 210, CaveHeight = 480, VisitorHeight = 270;

    /// <summary>The rope hangs from above the top of the screen, and swings its visitor low over the glade.</summary>
    const float RopeTop = 1250, RopeLength = 1320;

    /// <summary>How far apart the lion and the lioness stand when they meet: face to face, a rose's length between them.</summary>
    const float MeetingGap = 295;

    /// <summary>
    /// The cave is drawn as two pictures, at -90 and -28, so whatever has an order between them
    /// appears inside it. The visitor's 70, with the rope at 69, lies above both.
    /// </summary>
    const int CaveBackOrder = -90, CaveFrontOrder = -28, VisitorOrder = 70;

    /// <summary>
    /// Turns lengths measured in the lion's rig into glade units before depth is applied: with rig
    /// bounds 660 high it would be 0.5.
    /// </summary>
    static float LionScale => LionHeight / LionRigs.Lion.Bounds.Height;

    /// <summary>A place laid out for the wide screen, drawn in toward the middle on the tall screen and out on the phone's.</summary>
    static Vector2 At(float x, float y) => OnGround(new(x * Screen.Pick(0.7f, 1f, 1.1f), y));

    /// <summary>
    /// Scale by depth: the lower y is, the nearer the front and the closer to 1.08; higher up it
    /// shrinks toward 0.84.
    /// </summary>
    static float DepthScale(float y) => ScaleAt(y, FrontScale, BackScale);

    /// <summary>
    /// Where the walkable ground steps down: right of this x the lion may go no higher than this y,
    /// which keeps the cave's side of the glade apart.
    /// </summary>
    static Vector2 Corner => At(260, -300);

    protected override IReadOnlyList<string> ClearedScenery => ["stump", "log", "mushroom"];

    /// <summary>
    /// AddAnimal casts its controller to LionController, so this must go on returning one.
    /// </summary>
    protected override ForestActivity NewController() => new LionController();

    protected override void AddAnimal(Stage stage, ForestActivity controller)
    {
        var lion = (LionController)controller;
        stage.Sounds("Roar-Lion", "Roar-Lion-Small", "Giggle-Cute-B", "Sand-Scratch", "Whoosh", "Magic-Chime", "Hair-Dryer",
            "Laugh-Hihi-B", "Dryer-Blast", "Dizzy", "Snore", "Knock", "Dryer-Sputter", "Poof", "Lion-Song", "Applause", "Wow-cute-B",
            "Sparkle", "Pop", "Happy-B", "Wow-Cat-D-B", "Wow-Creaky-d-B");
        lion.normalSpeed = 400;
        // Despite the names, minScale holds the larger front scale and maxScale the smaller back
        // one; the lioness is given hers in the same way.
        lion.minScale = new(FrontScale * TallScale, FrontScale * TallScale);
        lion.maxScale = new(BackScale * TallScale, BackScale * TallScale);
        var corner = Corner;
        var whole = Ground;
        // Two rectangles that meet at the corner's x form an L: left of it the full height of the
        // ground, right of it only from the bottom up to the corner's y.
        lion.ground = new(whole.Min, new(corner.X, whole.Top));
        lion.ground_1 = new(new(corner.X, whole.Bottom), new(whole.Right, corner.Y));
        lion.risPoint = stage.Add("Corner").At(corner);
        (lion.checkPoint1, lion.checkPoint2, lion.checkPoint3) = (At(0, -420).Y, At(0, -320).Y, At(0, -290).Y);

        AddLion(stage, lion);
        AddDandelion(stage, lion);
        AddProps(stage, lion);
        AddStump(stage, lion);
        AddCave(stage, lion);
        AddVisitor(stage, lion);
        // This is the node's own At, not the scene's, so the trigger is not drawn in with the
        // layout and its middle stays 150 beyond the left screen edge.
        var edge = stage.Add("LeftBound").At(-Screen.Width / 2f - 150, 0).Box(100, 3000).AsTrigger().With(new ObjectTrigger2D());
        lion.leftBound = edge.Require<ObjectTrigger2D>();
    }

    /// <summary>
    /// Ten above the controller's order for the same y, so a prop covers what stands at its own
    /// depth.
    /// </summary>
    static int OrderAt(LionController lion, float y, int inFront = 10) => lion.OrderAt(y) + inFront;

    static void AddLion(Stage stage, LionController lion)
    {
        var start = At(230, -480);
        var node = stage.Add("Lion").At(start);
        var scale = DepthScale(start.Y);
        node.LocalScale = new(scale, scale, 1);
        // The box is lopsided: 231 to the left of the feet, 181.5 to the right, and 330 high.
        lion.StandOn(node, LionRigs.Lion, nameof(Lion_Idle), LionHeight, LionController.NearOrder,
            new(new(-LionHeight * 0.7f, 0), new(LionHeight * 0.55f, LionHeight)));

        // A second copy of the lion's rig, kept at the parking place; the controller gets its view
        // as skeAnimSubLion.
        var standIn = stage.Add("Lion Stand-In").At(StandIn.Parking);
        standIn.Rig(LionRigs.Lion, nameof(Lion_Idle), height: LionHeight, order: LionController.NearOrder, loop: false).CuedSounds();
        lion.skeAnimSubLion = standIn.Require<RigView>();
    }

    static Node Stop(Stage stage, Node item, string name, Vector2 at) => StopPosition.Lay(stage, item, name, at, DepthScale(at.Y));

    static void AddDandelion(Stage stage, LionController lion)
    {
        var place = At(-520, -490);
        var node = stage.Add("Dandelion").At(place);
        var height = DandelionHeight * TallScale;
        var figure = node.Add("Picture").Rig(LionRigs.Dandelion, nameof(FlowerAnims.Lion_BoCongAnh_Wait), height: height,
            order: OrderAt(lion, place.Y));
        var item = new ActivityObject { itemType = ITEM_TYPE.Flower, bounds = new(new(-110, 0), new(110, height)) };
        node.With(item);
        // The stop is 170 to the left, times TallScale, and 8 lower, which puts it slightly nearer
        // the front than the flower.
        Stop(stage, node, "DandelionStop", place + new Vector2(-170 * TallScale, -8));
        lion.skeAnimFlower = figure.Require<RigView>();
        lion.items.Add(item);
        // The flower and the stand props go into rotateItems, the stump and the cave into
        // scaleItems, and the visitor into neither.
        lion.bgAnimation!.rotateItems.Add(item);
    }

    static void AddProps(Stage stage, LionController lion)
    {
        var dryer = AddStandProp(stage, lion, "HairDryer", At(-520, -320), LionRigs.PropX, LionRigs.DryerShownHeight,
            LionRigs.Dryer, "Dryer_Idle", ITEM_TYPE.Bath, -150, 150);
        // This is the picture node, not the prop around it, so hiding it leaves the prop's bounds
        // and stop in place.
        lion.hairdryer = dryer;
        lion.meshHairdryer = dryer.Require<RigView>();

        var mic = AddStandProp(stage, lion, "Microphone", At(210, -300), LionRigs.MicX, LionRigs.MicHeight,
            LionRigs.Microphone, "Micro_Idle", ITEM_TYPE.Toy, -120, 90);
        lion.micro = mic;
        lion.meshMicro = mic.Require<RigView>();
    }

    /// <summary>A prop on a stand that the lion plays at from its stop beside it; returns the prop's picture.</summary>
    static Node AddStandProp(Stage stage, LionController lion, string name, Vector2 stop, float offsetX, float shownHeight,
        Rig rig, string idle, ITEM_TYPE type, float left, float right)
    {
        // Uses the depth of the stop, not of the prop, so offset and height match the lion's size
        // when it stands there.
        var scale = LionScale * DepthScale(stop.Y);
        var prop = stage.Add(name).At(stop + new Vector2(offsetX * scale, 0));
        var height = shownHeight * scale;
        var picture = prop.Add("Picture").Rig(rig, idle, height: height, order: OrderAt(lion, stop.Y));
        var item = new ActivityObject { itemType = type, bounds = new(new(left, 0), new(right, height)) };
        prop.With(item);
        Stop(stage, prop, name + "Stop", stop);
        lion.items.Add(item);
        lion.bgAnimation!.rotateItems.Add(item);
        return picture;
    }

    static void AddStump(Stage stage, LionController lion)
    {
        var place = At(430, -440);
        var node = stage.Add("Stump").At(place);
        var height = StumpHeight * TallScale;
        // An order 30 above its depth instead of the usual 10 brings the stump in front of other
        // props at the same y.
        node.Add("Picture").Sprite("lion/stump", height: height).Order(OrderAt(lion, place.Y, 30));
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-120, -20), new(120, height)) };
        node.With(item);
        // Only x is taken from the layout; y follows the stump, 6 higher, so the stop lies just
        // behind it.
        Stop(stage, node, "StumpStop", new(At(280, 0).X, place.Y + 6));
        lion.items.Add(item);
        lion.bgAnimation!.scaleItems.Add(item);
    }

    static void AddCave(Stage stage, LionController lion)
    {
        var place = At(520, -235);
        var node = stage.Add("Cave").At(place);
        var height = CaveHeight;
        node.Add("Back").Sprite("lion/cave", height: height).Order(CaveBackOrder);
        node.Add("Front").Sprite("lion/cave-front", height: height).Order(CaveFrontOrder);
        // Bounds are cut from the picture's height: 288 to each side and 408 up, leaving out the
        // top of the cave.
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-height * 0.6f, 0), new(height * 0.6f, height * 0.85f)) };
        node.With(item);
        lion.items.Add(item);
        lion.bgAnimation!.scaleItems.Add(item);

        var mouth = place.X - 50;
        // With the cave at x 520 the way out runs through 470, 500 and 550, stepping down toward
        // the front, and the meeting place lies at 845.
        Vector2[] outWay = [new(mouth, place.Y + 8), new(mouth + 30, At(0, -300).Y), new(mouth + 80, At(0, -325).Y)];
        // The way back leaves out the last point, where the way out ended, and runs the first two
        // in reverse.
        Vector2[] inWay = [outWay[1], outWay[0]];
        var meeting = stage.Add("MeetingLocation").At(outWay[2].X + MeetingGap, At(0, -330).Y);

        var lioness = stage.Add("Lioness").At(StandIn.Parking);
        // The rig, and then the movement and spine components, must be on the node before the
        // Require calls below look them up.
        lioness.Rig(LionRigs.Lioness, nameof(Lion_Cai_Walk), height: LionessHeight, order: FemaleLion.WalkOrder, loop: false).CuedSounds();
        var herself = new ActivityObject { itemType = ITEM_TYPE.SubAnimal, isReady = false, bounds = new(new(-LionessHeight * 0.6f, 0), new(LionessHeight * 0.6f, LionessHeight)) };
        lioness.With(new Movement()).With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT, skeAnimation = lioness.Require<RigView>() }).With(herself);
        var female = new FemaleLion
        {
            movement = lioness.Require<Movement>(),
            spineObject = lioness.Require<SpineObject>(),
            activityCage = item,
            activityLion = herself,
            meetingLocation = meeting,
            pathOut = [.. outWay.Select((point, i) => stage.Add($"LionessOut {i}").At(point))],
            pathIn = [.. inWay.Select((point, i) => stage.Add($"LionessIn {i}").At(point))],
            minScale = new(FrontScale * TallScale, FrontScale * TallScale, 1),
            maxScale = new(BackScale * TallScale, BackScale * TallScale, 1),
            beginScaleY = Ground.Bottom,
            fullScaleY = Ground.Top,
        };
        lioness.With(female);
        // Switched off only once she is fully assembled; the controller reaches her through
        // femaleLion, as her own item is not added to lion.items here.
        lioness.IsActive = false;
        lion.femaleLion = female;
    }

    static void AddVisitor(Stage stage, LionController lion)
    {
        // The pivot is the rope's upper end. Line and visitor are its children, so turning this
        // one node swings both.
        var rope = stage.Add("Rope").At(0, RopeTop);
        rope.Add("Line").At(0, -RopeLength / 2).Sprite("lion/rope", height: RopeLength).Order(VisitorOrder - 1);
        // Hanging straight, the visitor's origin is 1576.5 below the pivot, at y -326.5.
        var visitor = rope.Add("Visitor").At(0, -RopeLength - VisitorHeight * 0.95f);
        visitor.Rig(LionRigs.RopeBot, nameof(Bot_TaZan_Swing), height: VisitorHeight, order: VisitorOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-110, -20), new(110, VisitorHeight * 1.3f)) };
        visitor.With(item);
        // Starts at the controller's own first angle, so the rope already hangs where its swing
        // begins.
        rope.LocalEulerAngles = new(0, 0, lion.beginRotateValue);
        lion.rope = rope;
        lion.activityBotJungle = item;
        lion.skeAnimBotJungle = visitor.Require<RigView>();
        lion.items.Add(item);
    }
}
