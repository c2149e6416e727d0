using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The ice-pop corner of the fruits' kitchen: the plate of cut fruit and the milk beside the blender, the tray of moulds
/// further along the counter, and at its end the big refrigerator with its thermometer.
/// </summary>
sealed class PopsicleScene() : Scene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle)), IOpensTheCurtain
{
    public const string BlenderName = "Popsicle_Blender", StartName = "Start", TrayName = "Tray", FridgeName = "Refrigerator";
    public const string DoorOpenName = "Door Open", DoorClosedName = "Door Closed", FrostName = "Frost", ThermometerName = "Thermometer";
    public const string IntoBlender = "Into Blender", OverTray = "Over Tray";
    // The blender, the milk and the tray of moulds are drawn this much larger than they were first laid out, to fill the counter.
    const float Larger = 1.17f, Large = 1.35f;
    /// <summary>Where the jar's foot stands above the blender's, and half the jar's height, at the blender's height here.</summary>
    const float CupFoot = 228 * Larger, CupHalf = 250 * Larger;
    const float Floor = -520, BlenderHeight = 820 * Larger, TrayHeight = 680 * Large, MilkHeight = 440 * Large, FridgeScale = 1.08f, ThermometerHeight = 400, CookX = 560;
    /// <summary>Where the cook watches the refrigerator from: whole on the screen there and at the end, at every ratio.</summary>
    const float CookByFridgeX = 1020;

    /// <summary>
    /// Where the final view is centred: on the refrigerator, or on a wider screen a little beyond it, so that the ice creams'
    /// shelf at the corner's start stays wholly out of sight while the cook by the refrigerator stays whole.
    /// </summary>
    static float FinalViewX => Screen.Ratio switch { ScreenRatio.Phone => 2100, ScreenRatio.Wide => 1880, _ => FridgeAt.X };
    const int BlenderOrder = 30, MilkOrder = 40, FridgeOrder = 20, TrayOrder = 30, DoorOrder = 50, FinishOrder = FridgeOrder - 5, DecorOrder = 80;
    static readonly Vector3 BlenderAt = new(-80, Floor, 0), PlateAt = new(-560, -420, 0), MilkAt = new(330, Floor + MilkHeight / 2, 0);
    static readonly Vector3 StartAt = new Vector3(-42, 101, 0) * Larger;
    static readonly Vector3 TrayAt = new(920, Floor, 0), FridgeAt = new(1760, Floor, 0);

    /// <summary>The middle of the open door's panel from the refrigerator's foot, and its width.</summary>
    static readonly Vector3 OpenDoor = new(365, 500, 210);

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.KitchenStage(PopsicleBlenderManager.Sounds);
        stage.FruitKitchen(KitchenLook.IcePops, cookX: CookX);
        stage.FruitKitchen(KitchenLook.Freezer, x: 2900, name: "Far Kitchen", cookX: null);

        var plate = stage.Add(PopsicleBlenderCtr.NameObjPlate).At(PlateAt).Box(480 * Larger, 300 * Larger);
        plate.Attach<ClickEvent>();
        plate.With<ItemDragCtr>();
        var milk = stage.Add(PopsicleBlenderCtr.NameObjMilk).At(MilkAt).Box(270 * Large, MilkHeight);
        milk.Add("Carton").Sprite("fruits/popsicle/milk", height: MilkHeight).Order(MilkOrder);
        milk.Require<Collider>().IsEnabled = false;
        milk.Attach<ClickEvent>();
        milk.With<ItemDragCtr>();

        var handle = stage.Add(PopsicleBlenderManager.MachineName).At(BlenderAt + new Vector3(0, CupFoot + CupHalf, 0)).Box(380 * Larger, 2 * CupHalf);
        var cup = handle.Add("Cup").At(0, -CupHalf);
        handle.Require<Collider>().IsEnabled = false;
        handle.Attach<ClickEvent>();
        handle.With<ItemDragCtr>();
        var blender = stage.Add(BlenderName).At(BlenderAt).Rig(PopsicleRigs.Blender, nameof(PopsicleBlenderCtr.NameAnim.PombyFruit_MNG_Popsicle_Wait), height: BlenderHeight, order: BlenderOrder)
            .With<SpineControll>();
        blender.With(new MyBoneCtroll
        {
            p_ListDataBone =
            [
                new() { p_NameBone = PopsicleBlenderCtr.NameObjPlate, p_Target = plate },
                new() { p_NameBone = PopsicleBlenderCtr.NameObjCup, p_Target = cup, p_IsUpdate = false },
            ],
        });
        var start = blender.Add(StartName).At(StartAt).Box(150 * Larger, 150 * Larger);
        start.Require<Collider>().IsEnabled = false;
        var blenderCtr = blender.With(new PopsicleBlenderCtr { m_CheckClickStart = start.Attach<ClickEvent>() }).Require<PopsicleBlenderCtr>();
        var mouth = blender.Add("Mouth").At(0, BlenderHeight * 0.62f).Box(380 * Larger, 380 * Larger);
        mouth.Require<Collider>().IsTrigger = true;
        mouth.With(new TriggerRelay { Entered = blenderCtr.Entered });
        blenderCtr.m_Trigger = mouth.Require<Collider>();

        var tray = stage.Add(TrayName).At(TrayAt).Scaled(0).Box(580 * Large, 400 * Large, y: 200 * Large);
        tray.Require<Collider>().IsEnabled = false;
        tray.Require<Collider>().IsTrigger = true;
        var moulds = tray.Add("Moulds").Rig(PopsicleRigs.Tray, nameof(ShelfPopsicleCtr.NameAnim.PombyFruits_MNG_Popsicle_Wait), height: TrayHeight, order: TrayOrder)
            .With<SpineControll>();
        var trayCtr = tray.With(new ShelfPopsicleCtr
        {
            m_ClickEvent = tray.Attach<ClickEvent>(),
            m_SpineCtrCasting = moulds.Require<SpineControll>(),
            m_InitDecor = tray.Add("Decor").At(0, 40 * Large),
        }).Require<ShelfPopsicleCtr>();
        tray.With(new TriggerRelay { Entered = trayCtr.Entered });

        var fridge = stage.Add(FridgeName).At(FridgeAt).Box(530, 1000, y: 500);
        var drawn = fridge.Add("Drawn").At(100 * FridgeScale, 490 * FridgeScale);
        const float drawnHeight = 1020 * FridgeScale;
        drawn.Add("Body").Sprite("fruits/popsicle/fridge", height: drawnHeight).Order(FridgeOrder);
        var closed = drawn.Add(DoorClosedName).Sprite("fruits/popsicle/fridge-door", height: drawnHeight).Order(DoorOrder);
        var open = drawn.Add(DoorOpenName).Sprite("fruits/popsicle/fridge-door-open", height: drawnHeight).Order(DoorOrder).Inactive();
        var frost = drawn.Add(FrostName).Sprite("fruits/popsicle/frost", height: drawnHeight).Tint(Color.White.WithAlpha(0)).Order(DoorOrder + 1);
        var thermometer = stage.Add(ThermometerName).At(FridgeAt + new Vector3(-420, 560, 0))
            .Rig(PopsicleRigs.Thermometer, nameof(RefrigeratorCtr.THERMOMETER_ANIM.PombyFruits_MNG_Popsicle_Thermometer), height: ThermometerHeight, order: DoorOrder + 2, loop: false)
            .With<SpineControll>();
        var fridgeCtr = fridge.With(new RefrigeratorCtr
        {
            m_DoorOpen = open,
            m_DoorClose = closed,
            m_Thermometer = thermometer,
            m_RdSnow = frost.Require<Visual>(),
            m_ClickEventCtr = fridge.Attach<ClickEvent>(),
        }).Require<RefrigeratorCtr>();
        // The open door swings out past the body's box, and a press on it shuts it as one on the body does.
        open.Add("Door Panel").At(OpenDoor.X - 100 * FridgeScale, OpenDoor.Y - 490 * FridgeScale).Box(OpenDoor.Z, 1000)
            .Attach<ClickEvent>().Down = fridgeCtr.Click;

        var finish = stage.FinishGlow(FridgeAt + new Vector3(0, 300, 0), 1500, FinishOrder, DecorOrder + 5);

        stage.FruitTutorial();
        FruitsUi.Add(stage);
        var shelf = stage.Add("Shelf").At(FridgeAt + new Vector3(0, 85, 0));
        stage.Add("PopsicleBlenderManager").With(new PopsicleBlenderManager
        {
            m_Popsicle_Blender = blender,
            m_Milk = milk,
            m_MachineTarget = handle,
            m_ShelfPopsicleCtr = trayCtr,
            m_RefrigeratorCtr = fridgeCtr,
            m_TransPosActiveRefri = shelf,
            m_BgFinish = finish,
            m_CookByRefrigerator = stage.Add("Cook By Refrigerator").At(CookByFridgeX, 0),
            m_ListTransPosCamera = [stage.Add("At Blender").At(400, 0), stage.Add("At Refrigerator").At(1370, 0), stage.Add("Final View").At(FinalViewX, 40)],
            m_ListPointTutorialDarg =
            [
                new(plate, stage.Add(IntoBlender).At(BlenderAt + new Vector3(0, BlenderHeight * 0.7f, 0))),
                new(milk, stage.Add("Milk To Blender").At(BlenderAt + new Vector3(0, BlenderHeight * 0.75f, 0))),
                new(handle, stage.Add(OverTray).At(TrayAt + new Vector3(0, 220 * Large + CupHalf, 0))),
            ],
            m_ListPointTutorialClick =
            [
                stage.Add("Tap Start").At(BlenderAt + StartAt),
                stage.Add("Tap Tray").At(TrayAt + new Vector3(0, 150 * Large, 0)),
                stage.Add("Tap Refrigerator").At(FridgeAt + new Vector3(100, 500, 0)),
                stage.Add("Tap To Close").At(FridgeAt + new Vector3(300, 500, 0)),
            ],
        });
    }

    /// <summary>The order at which the ice pop is drawn, in front of the refrigerator's door.</summary>
    public const int PopsicleOrder = DecorOrder;
}
