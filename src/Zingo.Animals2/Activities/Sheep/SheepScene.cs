/*
 * Builds the sheep's farm and wires it to a SheepController, which gets its nodes, views and
 * tuning numbers from here. AddAnimal stands the big sheep first, then calls one method for each
 * part of the scene: ball, machine, fence, pen and bots. Each of these adds nodes to the stage,
 * attaches the components they need and stores them in the controller's fields and shared lists.
 * Most places go through OnLawn, and most figure sizes through TallScale, so a new piece should
 * use the same helpers to keep in line with the rest.
 */
using static Zingo.Animals2.NameAnimCollection.Sheep;
namespace Zingo.Animals2;

/// <summary>
/// The sheep's farm: the sheep on the lawn, its ball, the wool machine by the back fence, a hurdle fence with a paddock
/// behind it on the right, and on the left the pen of lambs with its gate; the prankster and the wolf wait off stage.
/// </summary>
sealed class SheepScene() : FarmActivityScene(ANIMAL.SHEEP)
{
    /// <summary>The draw orders of the pen, back to front: the lambs inside, its fence and gate, the prankster at the gate.</summary>
    const int LambOrder = 33, PenOrder = 36, GateBotOrder = 37, MachineOrder = 39;

    static float Height => 330 * TallScale;

    /// <summary>
    /// Read twice in AddMachine, for the machine and for its stop, so the two move together. The
    /// first choice is a plain position, while the other two go through OnLawn.
    /// </summary>
    static Vector2 MachinePlace => Screen.Pick(new Vector2(490, -490), OnLawn(new(410, -455)), OnLawn(new(500, -460)));

    static float LambHeight => 215 * TallScale;

    /// <summary>
    /// AddAnimal casts its activity to SheepController, so the type made here must stay one.
    /// </summary>
    protected override FarmActivity NewController() => new SheepController();

    /// <summary>The pen has the back of the lawn on the left, so the bowl stands in front of it, clear of its gate's path.</summary>
    protected override Vector2 BowlAt => OnLawn(new(-580, -480));

    protected override Vector2[] GrassSpots => [new(-320, -525), new(-30, -365), new(300, -395), new(200, -535)];

    protected override void AddAnimal(Stage stage, FarmActivity activity)
    {
        var controller = (SheepController)activity;
        // The machine's sounds and Gate-Creak are the ones SheepRigs cues with AUDIO_ in front;
        // keep the names in step.
        stage.Sounds("Call-Sheep", "Sheep-G-Baa", "Sheep-G-Baa-3", "Sheep-G-Baa-5", "Jump-Fun", "Knock", "Whoosh",
            "Machine-Door", "Machine-Wash", "Machine-Ding", "Gate-Creak", "Laugh-Success-D-B", "Roar-B", "Laugh-Interested-B",
            "Laugh-Haha-Dark-B", "Laugh-Hihih-Dark-B", "Laugh-Hihi-Dark-B");

        var sheep = stage.Add("Sheep").At(OnLawn(new(-70, -460)));
        // Order 41 is above the machine's 39 and the pen's 33 to 37, so the sheep is drawn in
        // front of them. The walking speed of 260 is repeated in normalSpeed below; change both
        // together.
        controller.StandOn(sheep, SheepRigs.Sheep, "Sheep_Idle", Height, 41,
            new(new(-190, -20), new(190, Height * 0.95f)), walk: new Movement { p_speed = 260 });
        // Min and max do not rank the sizes: minScale holds the larger scale, 1.05, and maxScale
        // the smaller, 0.85. AddBots fills the bots' pair the same way round.
        controller.minScale = new(1.05f, 1.05f);
        controller.maxScale = new(0.85f, 0.85f);
        controller.normalSpeed = 260;
        controller.runSpeed = 700;
        controller.meshObjects.Add(controller.skeAnim);

        AddBall(stage, controller);
        AddMachine(stage, controller);
        // The carrot cart turns its shaft to the right, so that it does not end on the machine's chimney like a crank.
        var cart = controller.carrotCart!;
        // Taking the absolute value first makes X negative whichever way the cart faced: 0.8 and
        // -0.8 both give -0.8.
        cart.LocalScale = cart.LocalScale with { X = -MathF.Abs(cart.LocalScale.X) };
        AddFence(stage, controller);
        AddPen(stage, controller);
        AddBots(stage, controller);
    }

    static void AddBall(Stage stage, SheepController controller)
    {
        var ball = stage.Add("Ball").At(OnLawn(new(-310, -515)));
        ball.Add("Shadow").Sprite(Sprite.Disc(120).Tinted(Color.Hex("#2b2350").WithAlpha(0.14f))).Scaled(1.05f * TallScale, 0.18f)
            .Order(14);
        // The controller gets this node as its toy, not the ball's root, so moving or turning it
        // leaves the shadow, its sibling, on the ground.
        var picture = ball.Add("Picture").At(0, 58 * TallScale).Scaled(1.05f * TallScale);
        var art = picture.Add("Art").Sprite("sheep/ball");
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-70, -10), new(70, 130)) };
        ball.With(item).With(new StopPosition { stopPos = stage.Add("Ball Stop").At(OnLawn(new(-140, -515))) });
        controller.toyBall = picture;
        controller.items.Add(item);
        controller.meshObjects.Add(art.Require<Visual>());
    }

    static void AddMachine(Stage stage, SheepController controller)
    {
        // On the tall screen the corner's buttons reach higher up the lawn, and the machine stands clear above them.
        var machine = stage.Add("Machine").At(MachinePlace);
        var rig = machine.Add("Figure").Rig(SheepRigs.Machine, height: 280, order: MachineOrder);
        var view = rig.Require<RigView>();
        // One order below the machine, 38 against 39, so the machine's drawing covers the head
        // wherever the two overlap.
        var head = machine.Add("Head").At(-28, 70).Rig(SheepRigs.Head, nameof(SHEEP_ANIMS.Sheep_MayMay_Wait), height: 215,
            order: MachineOrder - 1);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-130, 0), new(130, 270)) };
        // The offset is added after the place is picked, so the stop is 130 left of the machine
        // and 20 below it on each layout; (490, -490) gives (360, -510).
        machine.With(item).With(new StopPosition { stopPos = stage.Add("Machine Stop").At(MachinePlace + new Vector2(-130, -20)) });
        controller.skeAnimMachine = view;
        controller.spineAnimHead = head.Require<RigView>();
        controller.activityMachine = item;
        controller.items.Add(item);
        controller.meshObjects.Add(view);
    }

    /// <summary>
    /// The fence, the hop points and the paddock are all placed from this x, so changing it shifts
    /// them together.
    /// </summary>
    const float FenceX = 160;

    /// <summary>A hurdle of two fence boards with a stone at its end; behind it lies the paddock.</summary>
    static void AddFence(Stage stage, SheepController controller)
    {
        var line = OnLawn(new(0, -330)).Y;
        var fence = stage.Add("Fence").At(FenceX, line);
        // Despite its name, spriteStone takes the two boards, at -50 and 50 from the fence's
        // middle, as well as the stone.
        for (var i = 0; i < 2; i++)
            controller.spriteStone.Add(fence.Prop("fence", -50 + i * 100, 0, 1).Require<Visual>());
        controller.spriteStone.Add(fence.Prop("rock", -125, -14, 0.45f).Require<Visual>());
        controller.stoneAnchor = fence;
        var item = new ActivityObject { itemType = ITEM_TYPE.Fence, bounds = new(new(-115, -20), new(115, 130)) };
        fence.With(item);
        controller.items.Add(item);
        // The order is the path itself: from the lawn, over the fence, into the paddock.
        controller.jumpPositions.AddRange([
            stage.Add("Hop Near").At(FenceX, OnLawn(new(0, -435)).Y),
            stage.Add("Hop Top").At(FenceX, line - 5),
            stage.Add("Hop Far").At(FenceX, OnLawn(new(0, -268)).Y),
        ]);
        controller.outFencePosition = stage.Add("Out Of Paddock").At(OnLawn(new(FenceX - 165, -335)));
        // The lower edge is one unit above the fence's line, so a point on the line is outside.
        // Across, it runs from 35 to 285.
        controller.paddock = new(new(FenceX - 125, line + 1), new(FenceX + 125, OnLawn(new(0, -230)).Y + 60));
    }

    static void AddPen(Stage stage, SheepController controller)
    {
        var line = OnLawn(new(0, -335)).Y;
        var pen = stage.Add("Pen").At(OnLawn(new(-470, -285)));
        var fence = stage.Add("Pen Fence").At(-700, line);
        // Boards stand at 43, 128, 213, 298 and 383 from -700, so the last is at -317, just short
        // of the gate at -275.
        for (var i = 0; i < 5; i++)
            fence.Prop("fence", 43 + i * 85, 0, 0.85f).Order(PenOrder);
        var gate = stage.Add("Gate").At(-275, line);
        gate.Add("Boards").Sprite("sheep/gate").Order(PenOrder);
        // The tap box is a node of its own, not a child of the gate, so it stays put when the gate
        // moves.
        stage.Add("Gate Button").At(-185, line + 70).Box(200, 160).OnTap(controller.ClickGate);
        controller.gate = gate;
        // The cage's item is kept only in activitycage; unlike the ball, machine, fence and wolf,
        // it is not added to items.
        controller.activitycage = pen.With(new ActivityObject { itemType = ITEM_TYPE.Cage }).Require<ActivityObject>();

        var start = stage.Add("Path In").At(OnLawn(new(-260, -285))).Scaled(0.7f);
        var middle = stage.Add("Path Gate").At(OnLawn(new(-185, -350)));
        var end = stage.Add("Path Out").At(OnLawn(new(-110, -430)));
        // All the lambs share this one list, so a change made through one lamb reaches the others.
        var inside = new List<Rect>
        {
            new(OnLawn(new(-680, -330)), OnLawn(new(-500, -295))),
            new(OnLawn(new(-500, -285)), OnLawn(new(-280, -250))),
        };
        var outside = new Rect(OnLawn(new(-420, -530)), OnLawn(new(40, -400)));
        var box = new Rect(new(-720, line - 20), new(-90, line + 230));
        Vector2[] homes = [new(-630, -310), new(-460, -262), new(-320, -300)];
        foreach (var (i, home) in homes.Index())
        {
            var lamb = stage.Add($"Lamb {i + 1}").At(OnLawn(home)).Scaled(0.7f).Box(170, 150, y: 70);
            var rig = lamb.Rig(SheepRigs.Lamb, nameof(SHEEP_ANIMS.Sheep_Idle), height: LambHeight, order: LambOrder)
                .Require<RigView>();
            // The free time grows with the index, so the lambs fall out of step: 1.5 to 4, 2.2 to
            // 5 and 2.9 to 6.
            var mini = new MiniSheep
            {
                controller = controller,
                spineAnim = rig,
                moveZoneInCage = inside,
                moveZoneOutCage = outside,
                boxCage = box,
                startPosition = start,
                midPosition = middle,
                endPosition = end,
                freeTimeRange = new(1.5f + i * 0.7f, 4 + i),
            };
            lamb.With(mini);
            controller.miniSheeps.Add(mini);
        }
    }

    static void AddBots(Stage stage, SheepController controller)
    {
        controller.spawnPointLeft = stage.Add("Spawn Left").At(OnLawn(new(-1350, -420)));
        controller.spawnPointRight = stage.Add("Spawn Right").At(OnLawn(new(1350, -420)));
        controller.readyJumpOutCageLeft = stage.Add("Take Off Left").At(OnLawn(new(-620, -300)));
        controller.readyJumpOutCageRight = stage.Add("Take Off Right").At(OnLawn(new(-330, -300)));
        controller.outCageLeft = stage.Add("Landing Left").At(OnLawn(new(-400, -405)));
        controller.outCageRight = stage.Add("Landing Right").At(OnLawn(new(-240, -420)));
        // These two are opposite corners of the field, lower left and upper right.
        controller.fieldMin = stage.Add("Field Min").At(OnLawn(new(-400, -530)));
        controller.fieldMax = stage.Add("Field Max").At(OnLawn(new(250, -440)));
        controller.releasePosition = stage.Add("Release").At(OnLawn(new(-110, -440)));
        controller.openGatePosition = stage.Add("Open Gate").At(OnLawn(new(-40, -385)));
        controller.maxScaleBot = new(0.75f, 0.75f, 1);
        controller.minScaleBot = new(1, 1, 1);
        controller.heightRange = new(150, 400);
        controller.spawnDelayBot = 25;

        var wolf = stage.Add("Wolf").At(-1500, -400);
        var wolfRig = wolf.Add("Figure").Rig(SheepRigs.Wolf, nameof(Bot_Wolf_Anims.Bot_Woft_Walk), height: 250 * TallScale)
            .Require<RigView>();
        // A child of the wolf, so it travels with him; at 150 of his 250 height, it scales with
        // him on tall screens.
        controller.kidnapPosition = wolf.Add("Catch").At(-40, 150 * TallScale);
        // The wolf is in the items list from the start, but marked not ready while he waits off
        // stage.
        var wolfItem = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-120, -20), new(120, 260)) };
        wolf.With(new Movement { p_speed = 230 }).With(wolfItem);
        controller.movementBot = wolf.Require<Movement>();
        controller.spineAnimBot = wolfRig;
        controller.activityBot = wolfItem;
        controller.items.Add(wolfItem);

        var prankster = stage.Add("Prankster").At(OnLawn(new(-1350, -400)));
        // One order above the pen's fence and gate, 37 against 36, so he is drawn in front of
        // them.
        var gateRig = prankster.Add("Figure").Rig(SheepRigs.GateBot, nameof(Bot_Wolf_Anims.Bot_Woft_Walk), height: 250 * TallScale,
            order: GateBotOrder).Require<RigView>();
        prankster.With(new Movement { p_speed = 260 });
        controller.movementBotGate = prankster.Require<Movement>();
        controller.spineAnimBotGate = gateRig;
    }
}
