/*
 * Builds the mouse's room as a tree of nodes and hands the controller references to the parts it
 * plays with. AddAnimal is the way in: it stores the dispenser and speed in the controller, names
 * the sounds, then runs one Add method for each part. Each prop method places a node, gives it a
 * picture or rig and an ActivityObject with touch bounds, and adds that object to mouse.items.
 * Stop marks a standing place for the props that have one. The methods share no state but the
 * stage and the controller, whose lists are filled in the order of the calls.
 */
using Zingo.Mechanics.Rigs;
using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The mouse's room: the sock on the rug, the pulley with a cake hanging from its rope, the running wheel, the dumbbell and
/// the radio, the rice jar whose seeds fall on the floor, and two cave gates in the wainscot, one the other's partner.
/// </summary>
sealed class MouseScene() : HouseActivityScene(ANIMAL.MOUSE)
{
    /// <summary>
    /// Draw order rises from props to seeds to the mouse, with small offsets inside each band. The
    /// sock, dumbbell and jar use PropOrder + 4 = 24, the same as the seeds, while whatever the
    /// mouse carries must exceed 40 to show over it.
    /// </summary>
    const int PropOrder = 20, SeedOrder = 24, MouseOrder = 40;

    /// <summary>
    /// These places are worked out again at every read, so a prop and its stop line up because both
    /// start from the same property.
    /// </summary>
    static Vector2 SockPlace => OnFloor(new(Screen.Pick(60, 110, 110), -480));
    static Vector2 PulleyPlace => OnFloor(new(Screen.Pick(-500, -520, -600), -300));
    static Vector2 WheelPlace => OnFloor(new(Screen.Pick(140, 240, 270), -285));
    static Vector2 DumbbellPlace => OnFloor(new(Screen.Pick(380, 330, 400), -480));
    static Vector2 RadioPlace => OnFloor(new(Screen.Pick(770, 800, 880), Screen.Pick(-330, -235, -235)));
    static Vector2 JarPlace => OnFloor(new(-320, -470));
    /// <summary>
    /// Unlike the props, this hole belongs to the wall, so it is measured from FloorLine and not
    /// passed through OnFloor.
    /// </summary>
    static Vector2 RightHole => new(Screen.Pick(530, 560, 640), FloorLine + 6);

    protected override HouseActivity NewController() => new MouseController();

    protected override FoodDispenser NewDispenser() => new FoodMouseManager();

    /// <summary>
    /// The casts rely on the controller and dispenser being those made by NewController and
    /// NewDispenser; changing either type there makes this throw.
    /// </summary>
    protected override void AddAnimal(Stage stage, HouseActivity controller, FoodDispenser dispenser)
    {
        var mouse = (MouseController)controller;
        mouse.foodManager = (FoodMouseManager)dispenser;
        mouse.normalSpeed = 300;
        stage.Sounds("Mouse-Squeak", "Mouse-Happy", "Mouse-Nibble", "Mouse-Gnaw", "Rope-Snap", "Sock-Shake", "Wheel-Spin",
            "Dumbbell-Lift", "Jar-Shake", "Seed-Drop", "Cave-Patter", "Radio-Tune", "Jump-short");

        AddMouse(stage, mouse);
        AddSock(stage, mouse);
        AddPulley(stage, mouse);
        AddWheel(stage, mouse);
        AddDumbbell(stage, mouse);
        AddRadio(stage, mouse);
        AddJar(stage, mouse);
        AddGates(stage, mouse);
    }

    /// <summary>
    /// The stop is a node of its own on the stage, so its position is in stage units and not
    /// relative to the item. It carries TallScale, the same scale as the mouse's own node.
    /// </summary>
    static void Stop(Stage stage, Node item, string name, Vector2 at) =>
        item.With(new StopPosition { stopPos = stage.Add(name).At(at).Scaled(TallScale, TallScale) });

    /// <summary>
    /// The mouse's node carries TallScale, so heights and bounds inside it stay unscaled. The props
    /// do the reverse: their nodes are unscaled and each size is multiplied by TallScale. Mixing
    /// the two would scale a thing twice or not at all.
    /// </summary>
    static void AddMouse(Stage stage, MouseController mouse)
    {
        var node = stage.Add("Mouse").At(OnFloor(new(-10, -330))).Scaled(TallScale, TallScale);
        var h = MouseRigs.Height;
        var figure = mouse.StandOn(node, MouseRigs.Mouse, nameof(Mouse_Idle), MouseRigs.Height, MouseOrder,
            new(new(-h * 0.7f, 0), new(h * 0.7f, h)));
        figure.With(new BoneSpawner { p_nameBone = MouseRigs.Hand });
        var storage = node.Add("Cakes");
        mouse.cakes_Storage = storage;
        // These pictures enter cakes_mouse in the order of Cakes, as the pulley's enter
        // mouse.cakes, so one index means the same cake in both lists.
        foreach (var cake in Cakes)
            mouse.cakes_mouse.Add(storage.Add(cake).At(0, -10).Sprite("mouse/" + cake, height: 64).Order(MouseOrder + 1).Require<SpriteView>());

        // The second mouse waits at the parking place with the same rig, height and order as the
        // first, so the two look alike when one stands in for the other.
        var twin = stage.Add("Mouse Double").At(StandIn.Parking).Scaled(TallScale, TallScale);
        var twinFigure = twin.Add("Figure").Rig(MouseRigs.Mouse, nameof(Mouse_Idle), height: h, order: MouseOrder).CuedSounds();
        // Not ready, with bounds of only 2 by 1 units, and left out of mouse.items, unlike the
        // props.
        var twinItem = new ActivityObject { itemType = ITEM_TYPE.SubAnimal, isReady = false, bounds = new(new(-1, 0), new(1, 1)) };
        twin.With(twinItem);
        mouse.skeAnimSubMouse = twinFigure.Require<RigView>();
        mouse.activitySubMouse = twinItem;
    }

    /// <summary>
    /// The names double as node names and as picture names under "mouse/". Their order sets the
    /// indexes of both cake lists.
    /// </summary>
    static readonly string[] Cakes = ["cake-strawberry", "cake-choco", "cake-donut"];

    static void AddSock(Stage stage, MouseController mouse)
    {
        var node = stage.Add("Sock").At(SockPlace);
        var picture = node.Add("Picture").Sprite("mouse/sock", height: 130 * TallScale).Order(PropOrder + 4);
        var item = new ActivityObject { itemType = ITEM_TYPE.Sock, isReady = false, bounds = new(new(-120 * TallScale, -10), new(120 * TallScale, 140 * TallScale)) };
        node.With(item);
        Stop(stage, node, "SockStop", SockPlace + new Vector2(-100 * TallScale, 0));
        mouse.sock = item;
        mouse.sockPicture = picture.Require<SpriteView>();
        mouse.sockColors = [Color.Hex("#ffa3b5"), Color.Hex("#8b6cff"), Color.Hex("#4fc3c9"), Color.Hex("#ffc83d"), Color.Hex("#7bd389")];
        mouse.items.Add(item);
    }

    /// <summary>
    /// The cakes hang from a node that follows the rig's hook bone, so they move with the rope but,
    /// with FollowsTurn off, do not tilt with it.
    /// </summary>
    static void AddPulley(Stage stage, MouseController mouse)
    {
        var height = 440 * TallScale;
        var node = stage.Add("Pulley").At(PulleyPlace);
        node.Add("Frame").Sprite("mouse/pulley-frame", height: height).Order(PropOrder);
        var figure = node.Add("Figure").Rig(MouseRigs.Pulley, "Pulley_Idle", height: height, order: PropOrder + 1);
        // Turns lengths measured on a pulley 520 high into room units. With a TallScale of 1, k is
        // 440 / 520, about 0.846, so the tooth's offset of (98, 200) becomes about (83, 169).
        var k = height / 520;
        var hook = node.Add("Hook").With(new BoneFollower { View = figure.Require<RigView>(), Bone = "hook", FollowsTurn = false });
        foreach (var cake in Cakes)
            mouse.cakes.Add(hook.Add(cake).At(0, 0).Sprite("mouse/" + cake, height: 84 * TallScale).Order(PropOrder + 2).Require<SpriteView>());
        var item = new ActivityObject { itemType = ITEM_TYPE.Truckle, bounds = new(new(-120 * k, 0), new(120 * k, height)) };
        node.With(item);
        Stop(stage, node, "PulleyStop", PulleyPlace + new Vector2(60 * k, -30));
        // A child of the stage and not of the pulley, so its place is given in full. Order 42 puts
        // it over both the mouse at 40 and its cakes at 41.
        mouse.tooth = stage.Add("Tooth").At(PulleyPlace + new Vector2(98 * k, 200 * k)).Sprite("mouse/tooth", height: 24).Order(MouseOrder + 2);
        mouse.tooth.IsActive = false;
        mouse.activityTruckle = item;
        mouse.skeAnimTruckle = figure.Require<RigView>();
        mouse.items.Add(item);
    }

    /// <summary>
    /// The bounds are as wide as they are high and centred on the node's x, with the node at the
    /// wheel's foot.
    /// </summary>
    static void AddWheel(Stage stage, MouseController mouse)
    {
        var height = MouseRigs.WheelRoomHeight * TallScale;
        var node = stage.Add("Wheel").At(WheelPlace);
        var picture = node.Add("Picture").Rig(Rig.From("mouse/wheel"), height: height, order: PropOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Wheel, bounds = new(new(-height / 2, 0), new(height / 2, height)) };
        node.With(item);
        Stop(stage, node, "WheelStop", WheelPlace + new Vector2(0, 4));
        mouse.meshWheel = picture;
        mouse.items.Add(item);
    }

    static void AddDumbbell(Stage stage, MouseController mouse)
    {
        var node = stage.Add("Dumbbell").At(DumbbellPlace);
        var picture = node.Add("Picture").Sprite("mouse/dumbbell", height: 110 * TallScale).Order(PropOrder + 4);
        var item = new ActivityObject { itemType = ITEM_TYPE.Dumbbell, bounds = new(new(-130 * TallScale, -10), new(130 * TallScale, 110 * TallScale)) };
        node.With(item);
        Stop(stage, node, "DumbbellStop", DumbbellPlace + new Vector2(-20, 0));
        mouse.dumbbell = picture;
        mouse.items.Add(item);
    }

    /// <summary>
    /// The radio gets no StopPosition here, and neither does the jar.
    /// </summary>
    static void AddRadio(Stage stage, MouseController mouse)
    {
        var height = 240 * TallScale;
        var node = stage.Add("Radio").At(RadioPlace);
        var figure = node.Add("Figure").Rig(MouseRigs.Radio, "Radio_Idle", height: height, order: PropOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Radio, bounds = new(new(-height * 0.6f, 0), new(height * 0.6f, height)) };
        node.With(item);
        mouse.skeAnimRadio = figure.Require<RigView>();
        mouse.items.Add(item);
    }

    static void AddJar(Stage stage, MouseController mouse)
    {
        var height = 250 * TallScale;
        var node = stage.Add("RiceJar").At(JarPlace);
        var figure = node.Add("Figure").Rig(MouseRigs.RiceJar, RicePot.Idle, height: height, order: PropOrder + 4);
        var jar = new RicePot { controller = mouse, spawnPoint = node.Add("Mouth").At(0, height * 0.85f) };
        // The SpineObject has to be on the node before Require looks it up for the jar, and the
        // jar gets it before being attached itself.
        node.With(new SpineObject { skeAnimation = figure.Require<RigView>() });
        jar.spineObject = node.Require<SpineObject>();
        node.With(jar);
        var item = new ActivityObject { itemType = ITEM_TYPE.Jar, bounds = new(new(-height * 0.45f, 0), new(height * 0.45f, height)) };
        node.With(item);
        mouse.items.Add(item);
        // Six landing areas, each 120 wide and 80 apart: the first spans x from -600 to -480 and
        // the last from 400 to 520, before OnFloor is applied.
        for (var i = 0; i < 6; i++)
        {
            var area = stage.Add($"SeedArea {i + 1}").With(new Area
            {
                box2D = new Rect(OnFloor(new(-600 + i * 200, -420)), OnFloor(new(-480 + i * 200, -350))),
            }).Require<Area>();
            mouse.spawnAreas.Add(area);
        }
        // The five seeds are made once and begin at the jar's place. Each goes into two lists, its
        // node into mouse.seeds and its ActivityObject into mouse.items, so a change in their
        // number must keep both in step.
        for (var i = 0; i < 5; i++)
        {
            var seedNode = stage.Add($"Seed {i + 1}").At(JarPlace);
            var shadow = seedNode.Add("Shadow").Sprite(Sprite.Disc(30).Tinted(Palette.Ink.WithAlpha(0.14f)), 44, 10).Order(SeedOrder - 1);
            var picture = seedNode.Add("Picture").Sprite("mouse/seed", height: 46 * TallScale).Order(SeedOrder);
            var seedItem = new ActivityObject { itemType = ITEM_TYPE.Seed, shadow = shadow, bounds = new(new(-45, -30), new(45, 45)) };
            seedNode.With(seedItem);
            var seed = new Seed
            {
                activity = seedItem,
                spriteRenderer = picture.Require<SpriteView>(),
                stopLeftSide = seedNode.Add("Left").At(-60 * TallScale, 0),
                stopRightSide = seedNode.Add("Right").At(60 * TallScale, 0),
            };
            seedNode.With(seed);
            mouse.seeds.Add(seedNode);
            mouse.items.Add(seedItem);
        }
    }

    static void AddGates(Stage stage, MouseController mouse)
    {
        // Needs a node named "Wall" on the stage already. Only the right hole's picture is added
        // here; the left gate uses MouseHolePlace. Order 4 keeps the hole beneath the gate's sign
        // at 5 and 6.
        stage.Find("Wall")!.Add("MouseHole Right").At(RightHole).Sprite("house/mouse-hole", height: 150).Order(4);
        var left = Gate(stage, mouse, "Gate Left", MouseHolePlace, FACE_DIRECTION.LEFT, 80);
        var right = Gate(stage, mouse, "Gate Right", RightHole, FACE_DIRECTION.RIGHT, -80);
        // The partners are joined only now, because each gate needs the other to exist first.
        left.exitGate = right;
        right.exitGate = left;
    }

    /// <summary>
    /// The sign of side moves the standing place towards the middle of the room: with the right
    /// hole at x 530 and side -80, the mouse's stop is at x 450, before OnFloor.
    /// </summary>
    static TeleportGate Gate(Stage stage, MouseController mouse, string name, Vector2 hole, FACE_DIRECTION dir, float side)
    {
        var node = stage.Add(name).At(hole);
        var item = new ActivityObject { itemType = ITEM_TYPE.MouseGate, bounds = new(new(-110, -10), new(110, 190)) };
        node.With(item);
        // The two gates of a pair wear the same round sign over their arch.
        node.Add("Sign").At(0, 172).Sprite(Sprite.Disc(40).Tinted(Color.Hex("#ffc83d")), 44, 44).Order(5);
        node.Add("Sign Dot").At(0, 172).Sprite(Sprite.Disc(40).Tinted(Color.Hex("#f4675f")), 20, 20).Order(6);
        var stand = OnFloor(new(hole.X + side, FloorLine - 110));
        Stop(stage, node, name + " Stop", stand);
        // The enter and exit marks share one spot, 10 above the hole's base, at 0.7 of the scale
        // used for the stop on the floor.
        var gate = new TeleportGate
        {
            dir = dir,
            enterPos = stage.Add(name + " Enter").At(hole + new Vector2(0, 10)).Scaled(0.7f * TallScale, 0.7f * TallScale),
            exitPos = stage.Add(name + " Exit").At(hole + new Vector2(0, 10)).Scaled(0.7f * TallScale, 0.7f * TallScale),
        };
        node.With(gate);
        mouse.items.Add(item);
        return gate;
    }
}
