/*
 * Builds the pond screen and hands its nodes and components to a FrogActivityController.
 * NewController creates that controller with its draw layers and speeds, and AddAnimal then places
 * the frog and calls one static helper for each group of props. Each helper adds nodes to the
 * stage and stores what the controller needs in its fields or lists, so the controller is the only
 * state the helpers share. Positions come from the screen's half width, the river's edge lines and
 * the factor K, so the layout follows the screen. The cage and toy stand by the high bank; the
 * bowl, stone, radio, bush and band are placed from LowEdge, on the near one.
 */
using static Zingo.Animals2.NameAnimCollection.Frog;
using static Zingo.Animals2.NameAnimCollection.Frog.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.BUTTERFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.DRAGONFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The frog's pond: on the bank along the top its bowl, its cage, the stone where the butterfly sits, its spring toy and its
/// radio; across the pond a row of five floating pads, the babies' lily pads in front of them, and on the near bank the bush
/// out of which the band's two visitors jump to play.
/// </summary>
sealed class FrogScene() : RiverActivityScene(ANIMAL.FROG)
{
    /// <summary>
    /// PadWidth is the width a pad has on screen. AddPads scales the pad node by PadScale and
    /// divides by the same number when it sizes the leaf: 340 / 1.05 is about 324, which the node's
    /// scale brings back to 340.
    /// </summary>
    const float BabyHeight = 130, BotHeight = 270, PadWidth = 340;

    /// <summary>The frog's height, taller on the tall screen, where the three places stretch.</summary>
    static float Height => Screen.Pick(345f, 300f, 300f);

    /// <summary>The draw orders of the bank's things, of the frog on bank and pads, and of the near bank's band.</summary>
    const int CageBackOrder = 50, SleepOrder = 52, CageFrontOrder = 56, StoneOrder = 48, ToyOrder = 58, RadioOrder = 60;
    /// <summary>
    /// The gaps between these numbers are used: pad leaves take 400 to 404 with their ripples at
    /// 390, the babies 510 to 525, and the tongue, insects and hit effect 605 to 630. A new value
    /// has to keep the frog's 600 above the pads and below its tongue.
    /// </summary>
    const int PadOrder = 400, BabyPadOrder = 520, FrogOrder = 600, BushOrder = LowOrder + 10, BandOrder = LowOrder + 20;

    /// <summary>The frog's size on the bank, and on the pads that are nearer.</summary>
    const float BankScale = 0.9f, PadScale = 1.05f;

    static float PadY => -80 * K;

    static float BankY => HighLine + 30;

    /// <summary>
    /// The pads' centres from left to right. AddPads keeps this order in Duckweeds, so index 2 is
    /// the middle pad at x = 0, which the frog's crossing uses.
    /// </summary>
    static float[] PadXs => [-2 * PadStep, -PadStep, 0, PadStep, 2 * PadStep];

    /// <summary>
    /// The outermost pads sit at twice this step, so the formula keeps their centres at least 190
    /// from the screen's edge, 20 more than half a pad. A half width of 960 gives 770 / 2 = 385;
    /// from 1070 upwards the step stays at 440.
    /// </summary>
    static float PadStep => Math.Min(440, (HalfWidth - 190) / 2);

    protected override Vector2 BowlAt => new(-HalfWidth + 250, LowEdge - 115 * K);

    /// <summary>The bowl stands on the near bank, so its choice of foods is offered above it.</summary>
    protected override Vector2 PanelOffset => new(360, 330);

    /// <summary>
    /// The layers are set here because AddCovers reads underWaterLayer while the scene is being
    /// built. botInBushLayer is one below the bush, so a visitor on that layer is hidden behind it.
    /// IdleTime's braces set Seconds on the object the controller already holds and do not replace
    /// it.
    /// </summary>
    protected override RiverActivity NewController() => new FrogActivityController
    {
        normalLayer = FrogOrder,
        sleepingLayer = SleepOrder,
        underWaterLayer = WaterOrder + 100,
        botInBushLayer = BushOrder - 1,
        meshDrum = BandOrder,
        meshHarp = BandOrder + 2,
        normalSpeed = 260,
        swimSpeed = 200,
        jumpPower = 220,
        flyPower = 520,
        IdleTime = { Seconds = 8 },
    };

    /// <summary>
    /// AddRiverAnimal has to run before the helpers: its node carries the face point and the water
    /// covers, and the mouth hangs on the frog's figure. The calls also set the order in which
    /// frog.items is filled here: pads, cage, toy, stone, radio, dragonflies.
    /// </summary>
    protected override void AddAnimal(Stage stage, RiverActivity controller)
    {
        // The cast holds as long as NewController returns a FrogActivityController; another type
        // would throw here.
        var frog = (FrogActivityController)controller;
        stage.Sounds("Animal-Frog", "Slip", FrogActivityController.HitSound, FrogActivityController.DrumVoice,
            FrogActivityController.HarpVoice, FrogActivityController.BabiesSong, FrogActivityController.RadioSound);
        var node = AddRiverAnimal(stage, frog, FrogRigs.Frog, nameof(Frog_Idle), new(-0.05f * HalfWidth, BankY), Height, RiverPlace.HighBank,
            new(0, 40), 200, farScale: BankScale);
        frog.skeAnim.Node.SoundBoard(FrogActivityController.SwimSound);
        frog.land = new(new(-HalfWidth + 60, HighEdge + 20), new(HalfWidth - 60, HighTop - 70));
        // A child of the frog's node, so it moves with the frog; it lies at 78% of the height, or
        // 234 for a height of 300.
        frog.frogFacePosition = node.Add("Face").At(-50, Height * 0.78f);
        AddCovers(stage, frog, node);
        AddPads(stage, frog);
        AddCage(stage, frog);
        AddToy(stage, frog);
        AddStone(stage, frog);
        AddTongue(stage, frog);
        // The radio before the dragonflies, so that a dragonfly that passes in front of it is what a tap takes.
        AddRadio(stage, frog);
        AddDragonflies(stage, frog);
        AddBand(stage, frog);
        AddBabies(stage, frog);
        // Lies 120 beyond the visible right edge, so what is placed there is out of sight.
        frog.RightBound = stage.Add("Right Edge").At(HalfWidth + 120, 0);
    }

    /// <summary>The water over the frog after its fling: a deep one that it dives under and the surface it swims in.</summary>
    static void AddCovers(Stage stage, FrogActivityController frog, Node node)
    {
        // Both covers hang on the frog's node and follow it. They are drawn one and two above
        // underWaterLayer, so they hide what they overlap of a frog on that layer.
        frog.waterCover1 = node.Add("Water Cover").At(0, 46).Sprite("turtle/water-cover", width: 310)
            .Order(frog.underWaterLayer + 1).Require<SpriteView>();
        frog.waterCover2 = node.Add("Deep Cover").At(0, 78).Sprite("river/water-cover", width: 340)
            .Order(frog.underWaterLayer + 2).Require<SpriteView>();
        frog.waterCover1.Node.IsActive = frog.waterCover2.Node.IsActive = false;
        // The depths follow the frog's height: at 300 the dive is 165 down and the surface 60
        // down, at 345 about 190 and 69.
        frog.underWaterLocalPos = new(0, -Height * 0.55f, 0);
        frog.surfaceLocalPos = new(0, -Height * 0.2f, 0);
        // The splash of the fall plays its own animation on the river's splash.
        var splash = stage.Add("Frog Splash").Rig(FrogRigs.Splash, Splash, height: 220, loop: false);
        splash.IsActive = false;
        frog.skeAnimEffectWater = splash.Require<RigView>();
    }

    static void AddPads(Stage stage, FrogActivityController frog)
    {
        var pads = stage.Add("Pads");
        var xs = PadXs;
        for (var i = 0; i < xs.Length; i++)
        {
            // Every second pad lies 18 * K higher, so the row zigzags instead of forming a
            // straight line.
            var y = PadY + (i % 2 == 0 ? 0 : 18 * K);
            var pad = pads.Add($"Pad {i + 1}").At(xs[i], y).Scaled(PadScale);
            // The bob is on the leaf and not on the pad, so ripples, picture and cargo sway
            // together while the pad node, which holds the item, keeps still. The second value
            // runs 3, 3.4, 3.8, 4.2, 4.6, so no two pads move alike.
            var leaf = pad.Add("Leaf").Bob(5, 3 + 0.4f * i);
            leaf.Prop("ripples", 0, -14, PadWidth / PadScale / 700).Tint(Color.White.WithAlpha(0.8f)).Order(PadOrder - 10);
            leaf.Add("Picture").Sprite("kit/scenery/lilypad", width: PadWidth / PadScale).Order(PadOrder + i);
            var cargo = leaf.Add("Cargo").At(0, 6);
            // The bounds reach 340 * 0.55 = 187 to each side, a little past the leaf's edge.
            var item = new ActivityObject
            {
                itemType = ITEM_TYPE.Stairs,
                bounds = new(new(-PadWidth * 0.55f, -50), new(PadWidth * 0.55f, 70)),
            };
            pad.With(item);
            frog.items.Add(item);
            // The Duckweed ties the pad's item to the cargo node, and anything put under cargo
            // bobs with the leaf.
            pad.With(new Duckweed { item = item, cargo = cargo });
            frog.Duckweeds.Add(pad.Require<Duckweed>());
        }
        // Lotus flowers and small pads among the row, behind it and in front, so that the pond has a far side and a near one;
        // each is sorted by its height, as a swimmer there would be.
        List<(string, float, float, float)> afloat = [("lotus", -PadStep * 1.5f, PadY - 150 * K, 0.9f), ("lilypad", -PadStep * 0.6f, PadY - 170 * K, 0.7f)];
        // One plant for each gap between neighbouring pads, at its midpoint and 75 * K behind the
        // row: five pads give four, lotus and lily pad by turns.
        for (var i = 0; i + 1 < xs.Length; i++)
            afloat.Add((i % 2 == 0 ? "lotus" : "lilypad", (xs[i] + xs[i + 1]) / 2, PadY + 75 * K, i % 2 == 0 ? 0.75f : 0.5f));
        var pond = stage.Add("Pond");
        foreach (var thing in afloat)
        {
            var one = pond.Add(thing.Item1);
            RiverDressing.Afloat(one, thing);
            // Item3 is the plant's y. The lower it lies, the higher its order, so nearer plants
            // cover farther ones: 150 below the band's top gives WaterOrder + 149.
            one.OrderAll(WaterOrder + (int)(WaterBand.Top - thing.Item3) - 1);
        }
        // Needs at least three pads. The middle one is at x = 0, straight below the bank point
        // that becomes its landing place.
        frog.midstairItem = frog.Duckweeds[2];
        frog.midstairItem.jumpLandPosision = stage.Add("Bank Point").At(0, HighLine + 10).Scaled(BankScale);
        frog.jumpLandPosition = stage.Add("Swim Point").At(120, HighEdge - 30);
        frog.dropZone = new(new(PadStep * 0.9f, PadY + 110 * K), new(HalfWidth - 260, HighEdge - 30));
        // Where K and the river's edges leave no height between the row and the far bank, the zone
        // would be empty, so a fixed box 200 wide and 40 high takes its place.
        if (frog.dropZone.Top <= frog.dropZone.Bottom)
            frog.dropZone = new(new(PadStep, 0), new(PadStep + 200, 40));
    }

    static void AddCage(Stage stage, FrogActivityController frog)
    {
        var at = new Vector2(-HalfWidth + 660, HighLine + 40);
        var node = stage.Add("Cage").At(at);
        // Back and front are separate pictures so that the sleeping frog, at order 52, is drawn
        // between 50 and 56 and appears inside the cage.
        node.Add("Back").Sprite("turtle/cage-back", height: 340).Order(CageBackOrder);
        node.Add("Picture").Sprite("turtle/cage-front", height: 340).Order(CageFrontOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-200, 0), new(200, 330)) };
        node.With(item);
        frog.items.Add(item);
        // The stop lies 300 to the right of the cage, outside its bounds of 200, and carries the
        // bank's scale; the sleep place below is smaller still, at 0.72.
        node.With(new StopPosition { stopPos = stage.Add("Cage Stop").At(at + new Vector2(300, -30)).Scaled(BankScale) });
        frog.sleepPosition = stage.Add("Sleep Place").At(at + new Vector2(0, 22)).Scaled(0.72f);
    }

    static void AddToy(Stage stage, FrogActivityController frog)
    {
        var at = new Vector2(HalfWidth * 0.5f, HighLine + 40);
        var node = stage.Add("Toy").At(at);
        var picture = node.Add("Picture").Rig(FrogRigs.Toy, "Loxo_Idle", height: 300, order: ToyOrder, loop: false);
        frog.skeAnimToy = picture.Require<RigView>();
        // Follows the "seat" bone, which the fling presses down by 45 and then throws up to 70, so
        // whatever is kept at this node moves with the spring.
        frog.toyBone = picture.Add("Seat").OnBone("seat");
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-140, 0), new(140, 300)) };
        node.With(item);
        frog.items.Add(item);
        node.With(new StopPosition { stopPos = stage.Add("Toy Stop").At(at + new Vector2(-270, -20)) });
    }

    /// <summary>The stone at the back of the bank, and the butterfly that comes to sit on it.</summary>
    static void AddStone(Stage stage, FrogActivityController frog)
    {
        var at = new Vector2(HalfWidth * 0.2f, LowEdge - 150 * K);
        var node = stage.Add("Stone").At(at);
        node.Add("Picture").Sprite("turtle/stone", height: 140).Order(StoneOrder);
        // Starts out not ready, unlike the other items here, and is also kept as activityStone so
        // that the controller can reach it without searching the list.
        var item = new ActivityObject { itemType = ITEM_TYPE.Stone, isReady = false, bounds = new(new(-130, -20), new(130, 220)) };
        node.With(item);
        frog.items.Add(item);
        frog.activityStone = item;
        // This stop is the butterfly's seat: 128 above the foot of a stone 140 high, so just under
        // its top.
        node.With(new StopPosition { stopPos = stage.Add("Butterfly Seat").At(at + new Vector2(0, 128)) });
        var butterfly = stage.Add("Butterfly").At(StandIn.Parking);
        butterfly.Rig(FrogRigs.Butterfly, nameof(Frog_Buom_Fly), height: 120, order: FrogOrder + 20, centered: true);
        butterfly.With(new Movement { p_speed = 220 }).With(new SpineObject());
        frog.movementButterfly = butterfly.Require<Movement>();
        frog.spineAnimButterfly = butterfly.Require<SpineObject>();
    }

    /// <summary>The tongue: a pink band from the frog's mouth to a round tip.</summary>
    static void AddTongue(Stage stage, FrogActivityController frog)
    {
        const float width = 26;
        // Follows the mouth bone, so the tongue's root stays at the mouth while the frog is
        // animated.
        frog.initTonguePos = frog.skeAnim.Node.Add("Mouth").OnBone("mouth");
        // Band, shine and tip take 605, 606 and 607, above the frog at 600 and below the
        // dragonflies from 610, so a dragonfly is drawn over the tongue that reaches it.
        frog.line = stage.Add("Tongue").With(new LineView { Width = width, InWorld = true, Color = ChameleonRigs.TongueColor })
            .Order(FrogOrder + 5).Require<LineView>();
        frog.lineShine = stage.Add("Tongue Shine").With(new LineView { Width = width / 4, InWorld = true, Color = ChameleonRigs.TongueShine })
            .Order(FrogOrder + 6).Require<LineView>();
        var tip = stage.Add("Tongue Tip");
        tip.Add("Picture").Sprite(ChameleonRigs.TongueTip, height: 50).Order(FrogOrder + 7);
        frog.tongue = tip;
        // A child of the tip, so moving the tip alone also moves the point where the line ends.
        frog.connectLinePos = tip.Add("Line End");
        var hit = stage.Add("Hit").Rig(ChameleonFliesRigs.Splash, "Pop_Idle", height: 180, order: FrogOrder + 30, loop: false, centered: true);
        frog.skeAnimEffectHit = hit.Require<RigView>();
        // The effect switches itself off when its animation ends, so it has to be made active
        // again before each showing.
        hit.Require<RigView>().Completed += _ => hit.IsActive = false;
    }

    static void AddDragonflies(Stage stage, FrogActivityController frog)
    {
        var pool = stage.Add("Dragonflies");
        for (var i = 0; i < 3; i++)
        {
            // The three dragonflies are made once and kept in frog.dragonflys. Each has its own
            // order, 610 to 612, so two that cross do not share one.
            var fly = pool.Add($"Dragonfly {i + 1}").Circle(90).AsTrigger().OnLayer(Colliders.IgnoredLayer);
            fly.Tag = RiverActivity.DisableTag;
            fly.Add("Figure").Rig(FrogRigs.Dragonfly, nameof(Frog_ChuonChuon_Fly), height: 180, order: FrogOrder + 10 + i, centered: true);
            var item = new ActivityObject { itemType = ITEM_TYPE.Seed, bounds = new(new(-115, -100), new(115, 100)) };
            fly.With(item).With(new FlyMovement
            {
                moveDir = FlyMovement.DIRECTION.LEFT,
                speed = 150,
                pingPongSpeed = 60,
                pingPongRadius = new(-30, 30),
                minMaxPingPongRadius = new(20, 45),
                pingPong = true,
                randomPingPong = true,
            });
            frog.items.Add(item);
            frog.dragonflys.Add(fly.Require<FlyMovement>());
        }
        // The heights between which dragonflies appear, from just below the water's far edge up to
        // 40 below HighTop.
        frog.spawnHeight = new(HighEdge - 40, HighTop - 40);
        frog.timeSpawnDragonfly = 7;
    }

    static void AddRadio(Stage stage, FrogActivityController frog)
    {
        var node = stage.Add("Radio").At(HalfWidth * 0.38f, LowEdge - 160 * K);
        node.Add("Picture").Sprite("mouse/radio", height: 210).Order(RadioOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Radio, bounds = new(new(-150, -10), new(150, 220)) };
        node.With(item);
        frog.items.Add(item);
    }

    /// <summary>The near bank's bush and the drummer and harpist who live behind it, off the left edge.</summary>
    static void AddBand(Stage stage, FrogActivityController frog)
    {
        var y = LowEdge - 170 * K;
        var bushAt = new Vector2(-HalfWidth * 0.42f, y + 40);
        stage.Add("Bush").At(bushAt).Sprite("kit/scenery/bush-flowers", height: 240).Order(BushOrder);
        // Inside the bush, 30 above its foot; together with botInBushLayer this keeps a visitor
        // out of sight until it jumps out.
        frog.initBotPosition = stage.Add("Bush Inside").At(bushAt + new Vector2(0, 30));
        frog.playDrumPosition = stage.Add("Drum Place").At(-HalfWidth * 0.19f, y - 30);
        frog.playHarpPosition = stage.Add("Harp Place").At(HalfWidth * 0.02f, y - 40);
        (frog.movementBotDrum, frog.spineAnimBotDrum, frog.activityDrum, frog.drumBone) =
            Visitor(stage, "Drummer", FrogRigs.DrumBot, nameof(Bot_Trong_Play_Wait), "drum", y);
        (frog.movementBotHarp, frog.spineAnimBotHarp, frog.activityHarp, frog.harpBone) =
            Visitor(stage, "Harpist", FrogRigs.HarpBot, nameof(Bot_Play_Harp_Wait), "harp", y - 10);
    }

    /// <summary>
    /// Builds one visitor and returns its parts in the order in which AddBand assigns them.
    /// Movement sits on the outer node, so walking carries figure and instrument along, while the
    /// SpineObject sits on the figure beside its rig. The instrument must be the name given to
    /// Attach in FrogRigs, "drum" or "harp", because it is looked up as a bone.
    /// </summary>
    static (Movement, SpineObject, ActivityObject, BoneFollower) Visitor(Stage stage, string name, Rig rig, string idle, string instrument,
        float y)
    {
        var node = stage.Add(name).At(-HalfWidth - 300, y);
        var figure = node.Add("Figure").Rig(rig, idle, height: BotHeight, order: BandOrder).CuedSounds()
            .SoundBoard(FrogActivityController.DrumVoice, FrogActivityController.HarpVoice);
        figure.With(new SpineObject());
        node.With(new Movement { p_speed = 260 });
        // Its type is None and it is not added to frog.items; the controller gets it only through
        // activityDrum or activityHarp.
        var home = new ActivityObject { itemType = ITEM_TYPE.None };
        node.With(home);
        var carried = figure.Add("Carried").OnBone(instrument);
        figure.Require<RigView>().Bone(instrument).Offset = new(0, 40);
        return (node.Require<Movement>(), figure.Require<SpineObject>(), home, carried.Require<BoneFollower>());
    }

    static void AddBabies(Stage stage, FrogActivityController frog)
    {
        // The babies sit in the right half of the pond: with a step of 385 they are at about 173,
        // 366 and 558.
        var xs = new[] { PadStep * 0.45f, PadStep * 0.95f, PadStep * 1.45f };
        for (var i = 0; i < xs.Length; i++)
        {
            var at = new Vector2(xs[i], PadY - 140 * K + (i == 1 ? -24 : 0));
            // The lily pad itself bobs, because a baby's figure becomes its child on landing and
            // has to sway with it.
            var lily = stage.Add($"Baby Pad {i + 1}").At(at).Bob(3, 2.6f + 0.3f * i);
            lily.Add("Picture").Sprite("kit/scenery/lilypad", width: 170).Order(BabyPadOrder);
            var baby = stage.Add($"Baby {i + 1}").At(at);
            // Starts at 510, under its water cover at 515 and the lily pad at 520. Once out it is
            // drawn at 525, above both, so these four numbers must keep their order.
            var figure = baby.Add("Figure").At(0, -60).Rig(FrogRigs.Baby, nameof(Frog_Baby_Wait), height: BabyHeight,
                order: BabyPadOrder - 10);
            figure.With(new SpineObject());
            var cover = baby.Add("Water Cover").At(0, -60).Sprite("turtle/water-cover", width: 170).Order(BabyPadOrder - 5);
            // The fields are filled before the component is attached, since FrogBaby uses
            // spineAnim when it is created and then hides its node. The first baby dives to the
            // left and the others to the right, so the first faces right as it jumps out and the
            // others face left.
            baby.With(new FrogBaby
            {
                spineAnim = figure.Require<SpineObject>(),
                jumpInDestination = stage.Add($"Baby Dive {i + 1}").At(at + new Vector2(i == 0 ? -70 : 70, -60)),
                jumpOutDestination = stage.Add($"Baby Seat {i + 1}").At(at + new Vector2(0, 4)),
                lilyPad = lily,
                waterCover = cover,
                jumpPower = 140,
                inWaterLayer = BabyPadOrder - 10,
                outWaterLayer = BabyPadOrder + 5,
            });
            frog.FrogBabys.Add(baby.Require<FrogBaby>());
        }
    }
}
