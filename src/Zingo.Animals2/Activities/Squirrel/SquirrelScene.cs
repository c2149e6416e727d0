/*
 * Builds the squirrel's stage and hands its parts to a SquirrelController, which this class
 * creates but does not drive. AddAnimal sets the controller's speed, sizes and check points, then
 * calls one helper for each prop. A helper places nodes, ties an ActivityObject with tap bounds to
 * them, stores the views and positions in the controller's fields, and adds the object to its
 * items list and, for scenery and chestnuts, to a hint list. The controller's fields are the only
 * state the helpers share, so their order matters: AddSquirrel comes last because it reads what
 * AddLog and AddSwing have stored.
 */
using static Zingo.Animals2.NameAnimCollection.Squirrel.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Squirrel.SQUIRREL_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The squirrel's forest: a great tree with two branches to climb, a swing hanging from the higher one and a hollow at its
/// foot where nuts are kept; a hollow log with three holes to peek out of; three mushrooms to drum on while the bot dances;
/// chestnuts that drop now and then; and a hedgehog from the jungle who comes by for them.
/// </summary>
sealed class SquirrelScene() : ForestActivityScene(ANIMAL.SQUIRREL)
{
    /// <summary>The squirrel's height at the front of the glade.</summary>
    public const float Height = 285;

    /// <summary>
    /// Size at the back edge of the ground relative to the front edge; DepthScale blends between
    /// the two, and maxScale must use the same value so that placed and walking figures agree.
    /// </summary>
    const float BackScale = 0.78f;
    /// <summary>
    /// From back to front: branches, trunk, canopy, hollow, swing. The branches come below the
    /// trunk so that it covers where they join, and the hollow above both so that it shows on the
    /// trunk.
    /// </summary>
    const int CanopyOrder = -139, TreeOrder = -140, BranchOrder = -141, HollowOrder = -138, SwingOrder = -130;
    const int MushroomOrder = -80, MoundOrder = -70;

    /// <summary>
    /// Given before OnGround is applied. The trunk and hollow use the adjusted foot, while the
    /// branches take only its X and keep fixed heights.
    /// </summary>
    static readonly Vector2 TreeFoot = new(-430, -285);
    static readonly Vector2 SwingTop = new(-20, 380);
    const float RopeLength = 300;

    /// <summary>
    /// The seat at rest, straight below the ropes' top: (-20, 380) less 300 gives (-20, 80).
    /// PlayPosition and the Swing Stop are both taken from it, so a change of rope length or top
    /// moves them too.
    /// </summary>
    static Vector2 SeatAt => SwingTop - new Vector2(0, RopeLength);

    static Vector2 LogAt => OnGround(new(Screen.Pick(200, 280, 400), -445));

    /// <summary>
    /// The width wanted on the stage and the width of the drawing; their ratio turns measurements
    /// in the drawing into stage units.
    /// </summary>
    const float LogWidth = 520, LogDrawingWidth = 620;

    /// <summary>How wide the log is shown: wider on the tall screen, where what stands on the ground is larger.</summary>
    static float LogShown => LogWidth * TallScale;

    /// <summary>
    /// With a TallScale of 1 this is 520 / 620, about 0.84, so a hole drawn 162 above the pivot is
    /// shown about 136 above it.
    /// </summary>
    static float LogScale => LogShown / LogDrawingWidth;

    /// <summary>The log's three holes, in its drawing's units from its pivot.</summary>
    static readonly Vector2[] Holes = [new(-120, 162), new(20, 162), new(160, 162)];

    static Vector2 MushroomsAt => OnGround(new(Screen.Pick(130, 130, 230), -295));

    protected override IReadOnlyList<string> ClearedScenery => ["log", "mushrooms", "stump"];

    protected override bool Deepened => true;

    protected override ForestActivity NewController() => new SquirrelController();

    /// <summary>
    /// The cast relies on NewController returning a SquirrelController; change the two together.
    /// </summary>
    protected override void AddAnimal(Stage stage, ForestActivity controller)
    {
        var squirrel = (SquirrelController)controller;
        // Names stand here without the AUDIO_ prefix that the cues in SquirrelRigs carry:
        // AUDIO_Pop there is Pop here. Every cue written out in that class has its sound in this
        // list, so a new cue needs a new entry.
        stage.Sounds("Call-Squirrel", "Jump-Short", "Whoosh", "Pop", "Sand-Scratch", "Laugh-Hihi-B", "Laugh-HoHo-B", "Roar-B",
            "Giggle-Cute-B", "Wow-D-B", "Wow-Wow-D-B", "Squirrel-2-Chirp", "Squirrel-3-Squeak", "Squirrel-Happy", "Squirrel-Chirp",
            "Squirrel-Chirp-1", "Drum-Cap", "Swing-Creak", "Sniff");
        squirrel.normalSpeed = 420;
        // Despite the names, minScale is the larger size, for the front of the ground, and
        // maxScale the smaller one, for the back. They match the two ends of DepthScale.
        squirrel.minScale = new(TallScale, TallScale);
        squirrel.maxScale = new(BackScale * TallScale, BackScale * TallScale);
        squirrel.subGround = new(OnGround(new(-980, -300)), OnGround(new(-200, GroundLine - 10)));
        // Three places at the same X, 60 units apart in depth, from the back of the glade to the
        // front.
        squirrel.checkPoint1 = stage.Add("CheckPoint1").At(OnGround(new(0, -310)));
        squirrel.checkPoint2 = stage.Add("CheckPoint2").At(OnGround(new(0, -370)));
        squirrel.checkPoint3 = stage.Add("CheckPoint3").At(OnGround(new(0, -430)));
        var hints = squirrel.bgAnimation!;

        AddTree(stage, squirrel, hints);
        AddSwing(stage, squirrel, hints);
        AddLog(stage, squirrel, hints);
        AddMushrooms(stage, squirrel, hints);
        AddChestnuts(stage, squirrel, hints);
        AddVisitor(stage, squirrel);
        AddSquirrel(stage, squirrel);
    }

    /// <summary>
    /// The size for a place on the ground: t runs from 0 at the bottom edge to 1 at the top and is
    /// clamped, so places beyond either edge get that edge's size. Halfway, t is 0.5 and the size 1
    /// - 0.22 * 0.5 = 0.89, times TallScale. The squirrel is drawn facing left, so facing right
    /// takes a negative X.
    /// </summary>
    static Vector3 DepthScale(SquirrelController squirrel, Vector2 at, bool facingRight = false)
    {
        var t = Math.Clamp((at.Y - Ground.Bottom) / (Ground.Top - Ground.Bottom), 0, 1);
        var s = (1 + (BackScale - 1) * t) * TallScale;
        return new(facingRight ? -s : s, s, 1);
    }

    /// <summary>
    /// The position is in stage coordinates, not relative to the item. The item must already be
    /// attached with With, since its Node is read here.
    /// </summary>
    static Node Stop(Stage stage, ActivityObject item, string name, Vector2 at) => StopPosition.Lay(stage, item.Node, name, at);

    static void AddTree(Stage stage, SquirrelController squirrel, BackgroundAnimation hints)
    {
        var foot = OnGround(TreeFoot);
        var tree = stage.Add("Tree").At(foot);
        tree.Add("Trunk").Sprite("squirrel/tree", height: 1000).Order(TreeOrder);
        tree.Add("Canopy").At(0, 700 - foot.Y * 0).Sprite("squirrel/canopy", height: 520).Order(CanopyOrder);

        // The higher branch, to the right, with its shadow on the ground where the squirrel leaps up from.
        var high = stage.Add("Branch High").At(TreeFoot.X + 60, SwingTop.Y - 10);
        high.Add("Picture").Sprite("squirrel/branch", height: 180).Order(BranchOrder);
        // Shares its X of -200 with the Branch High Seat, so the shadow lies straight below the
        // place where the squirrel sits; move both together.
        var highShadow = stage.Add("Branch High Shadow").At(OnGround(new(-200, -322)))
            .Sprite(Sprite.Disc(100), 150, 30).Tint(Color.Hex("#2b2350").WithAlpha(0.12f)).Order(BranchOrder);
        var highItem = new ActivityObject { itemType = ITEM_TYPE.Fence, shadow = highShadow, bounds = new(new(0, -30), new(480, 120)) };
        high.With(highItem);
        Stop(stage, highItem, "Branch High Seat", new(-200, SwingTop.Y + 8));

        // The lower branch, to the left, with two places below it to leap up from.
        var low = stage.Add("Branch Low").At(TreeFoot.X - 50, 110).Scaled(-1, 1);
        low.Add("Picture").Sprite("squirrel/branch", height: 180).Order(BranchOrder);
        var lowItem = new ActivityObject { itemType = ITEM_TYPE.Fence, bounds = new(new(0, -30), new(480, 120)) };
        // Both places share X -720, almost below the seat at -740, and differ in depth by 80
        // units. The higher branch has no such pair, only its shadow.
        low.With(lowItem).With(new JumpPosisitonCacher
        {
            jumpPosition_1 = stage.Add("Branch Low Back").At(OnGround(new(-720, -300))),
            jumpPosition_2 = stage.Add("Branch Low Front").At(OnGround(new(-720, -380))),
        });
        Stop(stage, lowItem, "Branch Low Seat", new(-740, 128));

        // The hollow at the tree's foot, where the chestnuts go.
        var hollow = stage.Add("Hollow").At(foot + new Vector2(26, 30));
        // The rig plays its idle once, not in a loop; the repeat settings are in SpineObjectUtils.
        // The idle's name is spelled here, there and in SquirrelRigs, and the three must stay
        // alike. The swing and the mushrooms are set up the same way.
        hollow.Rig(SquirrelRigs.Hollow, "Hollow_Idle", height: 130, order: HollowOrder, loop: false);
        hollow.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = "Hollow_Idle", timePerLoop = 5, isAnimFinish = true });
        var hollowItem = new ActivityObject { itemType = ITEM_TYPE.Hole, bounds = new(new(-80, 0), new(80, 130)) };
        hollow.With(hollowItem);
        Stop(stage, hollowItem, "Hollow Stop", OnGround(new(TreeFoot.X - 110, -300)));
        squirrel.skeAnimTreeHole = hollow.Require<RigView>();
        squirrel.spineUtilsHole = hollow.Require<SpineObjectUtils>();
        // Inside the hollow's picture: the hollow's node stands 30 above the foot and is 130 high,
        // so 100 above the foot is 70 up from its base.
        squirrel.holePosition = stage.Add("HolePosition").At(foot + new Vector2(26, 100));
        squirrel.throwPosition = stage.Add("ThrowPosition").At(OnGround(new(-220, -360)));

        squirrel.items.AddRange([highItem, lowItem, hollowItem]);
        hints.rotateItems.AddRange([highItem, lowItem]);
        hints.scaleItems.Add(hollowItem);
    }

    static void AddSwing(Stage stage, SquirrelController squirrel, BackgroundAnimation hints)
    {
        var swing = stage.Add("Swing").At(SwingTop);
        // The picture is scaled by RopeLength / 384, here 300 / 384, which makes it about 344
        // high. Picture, bounds and seat all follow RopeLength, so the ropes can be lengthened in
        // one place.
        swing.Rig(SquirrelRigs.Swing, "Swing_Idle", height: 440 * RopeLength / 384, order: SwingOrder, loop: false);
        swing.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = "Swing_Idle", timePerLoop = 3, isAnimFinish = true });
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-100, -RopeLength - 40), new(100, -40)) };
        swing.With(item);
        Stop(stage, item, "Swing Stop", OnGround(new(SeatAt.X - 40, -330)));
        squirrel.skeAnimSwing = swing.Require<RigView>();
        squirrel.spineUtilsXichDu = swing.Require<SpineObjectUtils>();
        squirrel.playPosition = stage.Add("PlayPosition").At(SeatAt);
        squirrel.items.Add(item);
        hints.rotateItems.Add(item);
    }

    static void AddLog(Stage stage, SquirrelController squirrel, BackgroundAnimation hints)
    {
        var at = LogAt;
        var log = stage.Add("Log").At(at);
        // The holes are a picture of their own, at the same scale and pivot as the log so that
        // they line up, and the controller gets each view separately. Only the log's own picture
        // joins meshObjects.
        var holes = log.Add("Holes").Sprite("squirrel/log-holes", height: 260 * LogScale);
        var body = log.Add("Picture").Sprite("squirrel/log", height: 260 * LogScale);
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-LogShown / 2, 0), new(LogShown / 2, 150 * TallScale)) };
        log.With(item);
        Stop(stage, item, "Log Stop", at + new Vector2(LogShown / 2 + 60, -15));
        squirrel.activityTree = item;
        squirrel.meshLog = body.Require<SpriteView>();
        squirrel.logHoles = holes.Require<SpriteView>();
        squirrel.meshObjects.Add(squirrel.meshLog);

        var scale = DepthScale(squirrel, at);
        // Where the head stands so that its chin is just inside a hole.
        var chin = 150 * Height / 399 * scale.Y;
        // Fills slots, jumpPoints and jumpOutPower in step: index i in each list belongs to hole
        // i, left to right. Adding a hole to Holes extends all three.
        foreach (var (i, hole) in Holes.Index())
        {
            var mouth = at + hole * LogScale;
            // The head's node is at its base, so it goes a chin's height plus 4 below the hole. At
            // scale 1 the chin is 150 * 285 / 399, about 107 units up.
            squirrel.slots.Add(stage.Add($"Slot {i + 1}").At(mouth - new Vector2(0, chin + 4)));
            var jump = stage.Add($"JumpOut {i + 1}").At(mouth - new Vector2(0, chin * 0.6f));
            jump.LocalScale = scale * 0.7f;
            squirrel.jumpPoints.Add(jump);
            // Gives 90, 110 and 130: the further right the hole, the stronger the leap.
            squirrel.jumpOutPower.Add(90 + i * 20);
        }
        // Uses the last hole, the rightmost, because the Log Stop is also beyond the log's right
        // end.
        squirrel.logEntry = stage.Add("Log Entry").At(at + Holes[^1] * LogScale - new Vector2(0, chin * 0.5f));

        // Starts on the animation that ends with the head 260 units down, so it comes to rest
        // lowered. No position is set here; the slots above are the places made for it.
        var head = stage.Add("Squirrel Head").Rig(SquirrelRigs.Head, nameof(Squirrel_KhucCay_Down), height: Height, loop: false).CuedSounds();
        head.LocalScale = scale;
        var headItem = new ActivityObject { itemType = ITEM_TYPE.SubAnimal, isReady = false, bounds = new(new(-100, -10), new(100, Height * 1.05f)) };
        head.With(headItem).With(new SpineObject());
        squirrel.skeAnimSquirrelHead = head.Require<RigView>();
        squirrel.spineAnimSquirrelHead = head.Require<SpineObject>();
        squirrel.activitySquirrelHead = headItem;
        squirrel.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddMushrooms(Stage stage, SquirrelController squirrel, BackgroundAnimation hints)
    {
        var at = MushroomsAt;
        var mushrooms = stage.Add("Mushrooms").At(at);
        mushrooms.Rig(SquirrelRigs.Mushrooms, "Mushrooms_Idle", height: 200 * TallScale, order: MushroomOrder, loop: false);
        mushrooms.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = "Mushrooms_Idle", timePerLoop = 4, isAnimFinish = true });
        var mound = stage.Add("Mound").At(at + new Vector2(-10, -6)).Sprite("squirrel/mound", height: 58 * TallScale).Order(MoundOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Flower, bounds = new(new(-140 * TallScale, 0), new(140 * TallScale, 195 * TallScale)) };
        mushrooms.With(item);
        var stopAt = at + new Vector2(-150, -14);
        var stop = Stop(stage, item, "Mushrooms Stop", stopAt);
        // The stop carries the squirrel's size for that depth and a mirrored X, because the
        // mushrooms are to its right.
        stop.LocalScale = DepthScale(squirrel, stopAt, facingRight: true);
        squirrel.spineUtilsMushrooms = mushrooms.Require<SpineObjectUtils>();
        squirrel.skeAnimMushrooms = mushrooms.Require<RigView>();
        // Despite its name, meshMushrooms holds the mound's picture; the mushrooms' own view goes
        // to skeAnimMushrooms.
        squirrel.meshMushrooms = mound.Require<SpriteView>();
        squirrel.items.Add(item);
        hints.scaleItems.Add(item);

        // Lies 200 units beyond the screen's left edge, whatever the width, so the dancer waits
        // out of sight.
        squirrel.initBotPosition = stage.Add("Dancer Home").At(OnGround(new(-Screen.Width / 2f - 200, -335)));
        squirrel.dancePosition = stage.Add("Dance Floor").At(stopAt + new Vector2(-190, -16));
        var dancer = stage.Add("Dancer").At(squirrel.initBotPosition.Position.AsVector2())
            .Rig(SquirrelRigs.Dancer, nameof(Squirrel_Bot_Walk), height: 150);
        dancer.With(new Movement { p_speed = 380 }).With(new SpineObject { initFace = FACE_DIRECTION.LEFT });
        squirrel.movementBotDance = dancer.Require<Movement>();
        squirrel.spineAnimBotDance = dancer.Require<SpineObject>();
        squirrel.meshObjects.Add(dancer.Require<RigView>());
    }

    static void AddChestnuts(Stage stage, SquirrelController squirrel, BackgroundAnimation hints)
    {
        // The first chestnut comes 6 s in, not after the manager's 10: the room's other props are all busy with the squirrel,
        // and a four-year-old who has tapped round the room once wants something new to find before ten seconds are up.
        var manager = new ChestnutManager { SquirrelController = squirrel, spawnTime = 6 };
        // Each area is given by its lower left and upper right corners. Before OnGround, the first
        // is 300 by 60 around (-270, -490) and the second 220 by 40 around (50, -360).
        Rect[] areas = [new(OnGround(new(-420, -520)), OnGround(new(-120, -460))), new(OnGround(new(-60, -380)), OnGround(new(160, -340)))];
        foreach (var (i, area) in areas.Index())
        {
            var spot = stage.Add($"Chestnut Spot {i + 1}").At(area.Center).Box(area.Width, area.Height).OnLayer(Colliders.IgnoredLayer);
            spot.With(new Box2D_Utils());
            spot.Add("Marker");
            manager.positons.Add(spot);
        }
        for (var i = 0; i < 2; i++)
        {
            var nut = stage.Add($"Chestnut {i + 1}");
            var shadow = nut.Add("Shadow").At(0, 2).Sprite(Sprite.Disc(100), 56, 14).Tint(Color.Hex("#2b2350").WithAlpha(0.18f));
            nut.Add("Picture").At(0, 34).Sprite("stock/chestnut", height: 72);
            var item = new ActivityObject { itemType = ITEM_TYPE.Seed, isReady = false, shadow = shadow, bounds = new(new(-45, -10), new(45, 70)) };
            nut.With(item);
            // The stop is the nut's own child, unlike those laid by Stop, so it goes along
            // wherever the nut is placed.
            nut.With(new StopPosition { stopPos = nut.Add("Stop").At(80, -4) });
            // Both nuts start hidden and not ready. The manager and the controller hold the same
            // ActivityObjects, so a change of state made by one is seen by the other.
            nut.IsActive = false;
            manager.items.Add(item);
            squirrel.items.Add(item);
            hints.scaleItems.Add(item);
        }
        stage.Add("Chestnuts").With(manager);
    }

    static void AddVisitor(Stage stage, SquirrelController squirrel)
    {
        // Half the screen plus 220, so the visitor starts and ends its walk out of sight; a width
        // of 1920 gives 1180.
        var edge = Screen.Width / 2f + 220;
        Node Point(string name, Vector2 at) => stage.Add(name).At(at);
        var node = stage.Add("Visitor").At(-edge, OnGround(new(0, -500)).Y);
        // The rig is on a child while movement and taps belong to the parent node, which is why
        // SpineObject is handed the figure's view explicitly.
        var figure = node.Add("Figure").Rig(SquirrelRigs.Visitor, nameof(Bot_Jungle_Run), height: 140);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-110, -10), new(110, 150)) };
        // Movement and SpineObject must be attached before the bot is built, because its
        // initializer fetches both from this node.
        node.With(new Movement { p_speed = 320 }).With(item)
            .With(new SpineObject { skeAnimation = figure.Require<RigView>(), initFace = FACE_DIRECTION.LEFT });
        // In from the left, where no button stands, to the chestnuts, and out to the right.
        var bot = new BotJungle_Squirrel
        {
            movementBot = node.Require<Movement>(),
            spineAnimBot = node.Require<SpineObject>(),
            activity = item,
            pathIn = [Point("Visitor In 1", OnGround(new(-edge, -500))), Point("Visitor In 2", OnGround(new(-560, -505)))],
            chestnutPosition = Point("Visitor Chestnuts", OnGround(new(-60, -480))),
            pathOut = [Point("Visitor Out 1", OnGround(new(500, -505))), Point("Visitor Out 2", OnGround(new(edge, -505)))],
            meetingLocation = node.Add("Meeting").At(-190, 0),
            normalSpeed = 320,
            delaySpawnTime = 14,
        };
        node.With(bot);
        squirrel.botJungle = bot;
        squirrel.items.Add(item);
        squirrel.meshObjects.Add(figure.Require<RigView>());
    }

    static void AddSquirrel(Stage stage, SquirrelController squirrel)
    {
        var start = OnGround(new(Screen.Pick(-330, -260, -260), -430));
        var node = stage.Add("Squirrel").At(start);
        node.LocalScale = DepthScale(squirrel, start);
        squirrel.StandOn(node, SquirrelRigs.Squirrel, nameof(Squirrel_Idle), Height, 0,
            new(new(-Height * 0.55f, 0), new(Height * 0.6f, Height * 0.95f)));
        // The head was made in AddLog but joins the items only here, after StandOn.
        squirrel.items.Add(squirrel.activitySquirrelHead);

        // Follows the position of the right hand but not its turn, so whatever is placed by it
        // stays upright while the arm swings.
        var hand = stage.Add("Squirrel Hand").With(new BoneFollower { View = squirrel.skeAnim, Bone = "hand_right", FollowsTurn = false });
        squirrel.squirrelBone = hand.Require<BoneFollower>();

        var sub = stage.Add("Squirrel Double").At(StandIn.Parking)
            .Rig(SquirrelRigs.Double, nameof(Squirrel_Idle), height: Height, loop: false).CuedSounds();
        // Tied to the swing's rig, turn included, so the double tilts with the seat through its 28
        // degrees. AddSwing must have set skeAnimSwing by now.
        sub.With(new BoneFollower { View = squirrel.skeAnimSwing, Bone = "", FollowsTurn = true });
        squirrel.skeAnimSubSquirrel = sub.Require<RigView>();
        squirrel.swingSeat = sub.Require<BoneFollower>();
    }
}
