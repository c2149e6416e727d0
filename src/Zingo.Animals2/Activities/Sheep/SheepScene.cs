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

    static float LambHeight => 215 * TallScale;

    protected override AnimalActivity NewController() => new SheepController();

    protected override void AddAnimal(Stage stage, AnimalActivity activity)
    {
        var controller = (SheepController)activity;
        stage.Sounds("Call-Sheep", "Sheep-G-Baa", "Sheep-G-Baa-3", "Sheep-G-Baa-5", "Jump-Fun", "Knock", "Whoosh",
            "Machine-Door", "Machine-Wash", "Machine-Ding", "Gate-Creak", "Laugh-Success-D-B", "Roar-B", "Laugh-Interested-B",
            "Laugh-Haha-Dark-B", "Laugh-Hihih-Dark-B", "Laugh-Hihi-Dark-B");

        var sheep = stage.Add("Sheep").At(OnLawn(new(120, -440)));
        var figure = sheep.Add("Figure").Rig(SheepRigs.Sheep, "Sheep_Idle", height: Height, order: 41).CuedSounds();
        var item = new ActivityObject { itemType = ITEM_TYPE.Animal, bounds = new(new(-190, -20), new(190, Height * 0.95f)) };
        sheep.With(new Movement { p_speed = 260 }).With(item);
        controller.movement = sheep.Require<Movement>();
        controller.skeAnim = figure.Require<RigView>();
        controller.activityAnimal = item;
        controller.items.Add(item);
        controller.minScale = new(1.05f, 1.05f);
        controller.maxScale = new(0.85f, 0.85f);
        controller.normalSpeed = 260;
        controller.runSpeed = 700;
        controller.meshObjects.Add(controller.skeAnim);

        AddBall(stage, controller);
        AddMachine(stage, controller);
        AddFence(stage, controller);
        AddPen(stage, controller);
        AddBots(stage, controller);
    }

    static void AddBall(Stage stage, SheepController controller)
    {
        var ball = stage.Add("Ball").At(OnLawn(new(-40, -490)));
        var picture = ball.Add("Picture").At(0, 55 * TallScale);
        var art = picture.Prop("beach-ball", 0, -55 * TallScale, 1.05f * TallScale);
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-70, -10), new(70, 130)) };
        ball.With(item).With(new StopPosition { stopPos = stage.Add("Ball Stop").At(OnLawn(new(-290, -490))) });
        controller.toyBall = picture;
        controller.items.Add(item);
        controller.meshObjects.Add(art.Require<Visual>());
    }

    static void AddMachine(Stage stage, SheepController controller)
    {
        var machine = stage.Add("Machine").At(OnLawn(new(-250, -262)));
        var rig = machine.Add("Figure").Rig(SheepRigs.Machine, height: 300, order: MachineOrder);
        var view = rig.Require<RigView>();
        var head = machine.Add("Head").At(-30, 75).Rig(SheepRigs.Head, nameof(SHEEP_ANIMS.Sheep_MayMay_Wait), height: 230,
            order: MachineOrder - 1);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-120, 0), new(120, 290)) };
        machine.With(item).With(new StopPosition { stopPos = stage.Add("Machine Stop").At(OnLawn(new(-280, -300))) });
        controller.skeAnimMachine = view;
        controller.spineAnimHead = head.Require<RigView>();
        controller.activityMachine = item;
        controller.items.Add(item);
    }

    /// <summary>A hurdle of four fence boards with a stone at its end; behind it lies the paddock.</summary>
    static void AddFence(Stage stage, SheepController controller)
    {
        var line = OnLawn(new(0, -330)).Y;
        var fence = stage.Add("Fence").At(410, line);
        for (var i = 0; i < 4; i++)
            controller.spriteStone.Add(fence.Prop("fence", -150 + i * 100, 0, 1).Require<Visual>());
        controller.spriteStone.Add(fence.Prop("rock", 250, -14, 0.45f).Require<Visual>());
        controller.stoneAnchor = fence;
        var item = new ActivityObject { itemType = ITEM_TYPE.Fence, bounds = new(new(-210, -20), new(210, 130)) };
        fence.With(item);
        controller.items.Add(item);
        controller.jumpPositions.AddRange([
            stage.Add("Hop Near").At(410, OnLawn(new(0, -435)).Y),
            stage.Add("Hop Top").At(410, line - 5),
            stage.Add("Hop Far").At(410, OnLawn(new(0, -268)).Y),
        ]);
        controller.outFencePosition = stage.Add("Out Of Paddock").At(OnLawn(new(720, -320)));
        controller.paddock = new(new(190, line + 1), new(640, OnLawn(new(0, -230)).Y + 60));
    }

    static void AddPen(Stage stage, SheepController controller)
    {
        var line = OnLawn(new(0, -330)).Y;
        var pen = stage.Add("Pen").At(OnLawn(new(-700, -280)));
        var fence = stage.Add("Pen Fence").At(-880, line);
        for (var i = 0; i < 3; i++)
            fence.Prop("fence", i * 100 - 50, 0, 0.85f).Order(PenOrder);
        var gate = stage.Add("Gate").At(-635, line);
        gate.Add("Boards").Sprite("sheep/gate").Order(PenOrder);
        stage.Add("Gate Post").At(-455, line).Prop("fence", 0, 0, 0.3f).Order(PenOrder);
        stage.Add("Gate Button").At(-545, line + 70).Box(200, 160).OnTap(controller.ClickGate);
        controller.gate = gate;
        controller.activitycage = pen.With(new ActivityObject { itemType = ITEM_TYPE.Cage }).Require<ActivityObject>();

        var start = stage.Add("Path In").At(OnLawn(new(-560, -285))).Scaled(0.8f);
        var middle = stage.Add("Path Gate").At(OnLawn(new(-545, -350)));
        var end = stage.Add("Path Out").At(OnLawn(new(-380, -425)));
        var inside = new List<Rect>
        {
            new(OnLawn(new(-900, -300)), OnLawn(new(-720, -250))),
            new(OnLawn(new(-720, -300)), OnLawn(new(-540, -250))),
        };
        var outside = new Rect(OnLawn(new(-430, -520)), OnLawn(new(60, -400)));
        var box = new Rect(new(-940, line - 20), new(-450, line + 220));
        Vector2[] homes = [new(-840, -270), new(-700, -290), new(-600, -260)];
        foreach (var (i, home) in homes.Index())
        {
            var lamb = stage.Add($"Lamb {i + 1}").At(OnLawn(home)).Scaled(0.8f).Box(150, 130, y: 60);
            var rig = lamb.Rig(SheepRigs.Lamb, nameof(SHEEP_ANIMS.Sheep_Idle), height: LambHeight, order: LambOrder)
                .Require<RigView>();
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
        controller.readyJumpOutCageLeft = stage.Add("Take Off Left").At(OnLawn(new(-860, -300)));
        controller.readyJumpOutCageRight = stage.Add("Take Off Right").At(OnLawn(new(-560, -300)));
        controller.outCageLeft = stage.Add("Landing Left").At(OnLawn(new(-900, -420)));
        controller.outCageRight = stage.Add("Landing Right").At(OnLawn(new(-480, -420)));
        controller.fieldMin = stage.Add("Field Min").At(OnLawn(new(-400, -520)));
        controller.fieldMax = stage.Add("Field Max").At(OnLawn(new(250, -440)));
        controller.releasePosition = stage.Add("Release").At(OnLawn(new(-380, -430)));
        controller.openGatePosition = stage.Add("Open Gate").At(OnLawn(new(-440, -375)));
        controller.maxScaleBot = new(0.75f, 0.75f, 1);
        controller.minScaleBot = new(1, 1, 1);
        controller.heightRange = new(150, 400);
        controller.spawnDelayBot = 25;

        var wolf = stage.Add("Wolf").At(-1500, -400);
        var wolfRig = wolf.Add("Figure").Rig(SheepRigs.Wolf, nameof(Bot_Wolf_Anims.Bot_Woft_Walk), height: 250 * TallScale)
            .Require<RigView>();
        controller.kidnapPosition = wolf.Add("Catch").At(-40, 150 * TallScale);
        var wolfItem = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-120, -20), new(120, 260)) };
        wolf.With(new Movement { p_speed = 230 }).With(wolfItem);
        controller.movementBot = wolf.Require<Movement>();
        controller.spineAnimBot = wolfRig;
        controller.activityBot = wolfItem;
        controller.items.Add(wolfItem);

        var prankster = stage.Add("Prankster").At(OnLawn(new(-1350, -400)));
        var gateRig = prankster.Add("Figure").Rig(SheepRigs.GateBot, nameof(Bot_Wolf_Anims.Bot_Woft_Walk), height: 250 * TallScale,
            order: GateBotOrder).Require<RigView>();
        prankster.With(new Movement { p_speed = 260 });
        controller.movementBotGate = prankster.Require<Movement>();
        controller.spineAnimBotGate = gateRig;
    }
}
