using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The juice bar in the fruits' kitchen: the plate of the fruit's pieces at the front of the counter before the cook, the
/// juicer in the middle, and the press that comes in where the plate stood, its glass jumping out to the juicer's place.
/// </summary>
sealed class JuiceScene() : Scene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice)), IOpensTheCurtain
{
    public const string PlateName = "Plate", JuicerName = "Juicer", PressName = "Press", GlassName = "Glass", DecorName = "JuiceDecor";

    // The machines, the plate and its pieces are drawn this much larger than they were first laid out, to fill the counter.
    const float Large = 1.35f;
    // The plate and its pieces larger still, each piece as large as a child's fingertip on a tablet.
    const float PlateLarge = 1.65f;
    const float Floor = -470, MachineHeight = 560 * Large, PlateWidth = 340 * PlateLarge, PieceHeight = 110 * PlateLarge;

    // Each of the three pieces at most this wide, a wide wedge drawn lower, and this far apart, overlapping a little, so that
    // all lie inside the rim.
    const float PieceWidth = 0.4f * PlateWidth, PieceApart = 0.2f * PlateWidth;
    const int MachineOrder = 30, PlateOrder = 60, CupOrder = 70;
    /// <summary>
    /// Where the camera closes in on the press, how far, and where the cook stands: the press, the juicer and the cheering
    /// cook whole side by side. A 4:3 screen is too narrow for the three at the wide screens' size, so there it closes in a
    /// little less and the cook stands a step nearer, just behind the juicer.
    /// </summary>
    static (float X, float Size, float CookX) PressView => Screen.Ratio == ScreenRatio.Tablet ? (-31, 548, 320) : (-90, 510, 440);

    static readonly Vector3 PlateAt = new(-500, -400, 0), JuicerAt = new(0, Floor, 0), PressAt = new(-520, Floor, 0), GlassAt = new(-60, Floor, 0);

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.KitchenStage(MakeJuiceManager.Sounds);
        stage.FruitKitchen(KitchenLook.JuiceBar, cookX: PressView.CookX);
        var fruit = DataCtr.GetNameFruitEnum();
        var plate = stage.Add(PlateName).At(PlateAt).Box(PlateWidth, PlateWidth * 180 / 340);
        plate.Add("Dish").Sprite("fruits/cutting/plate", width: PlateWidth).Order(PlateOrder);
        var piece = CuttingTemplates.CutPiece(fruit);
        var size = Sprite.Named(piece).Size;
        var pieceHeight = Math.Min(PieceHeight, PieceWidth * size.Y / size.X);
        foreach (var (i, (x, y)) in new[] { (-PieceApart, 20f), (0f, 40f), (PieceApart, 20f) }.Index())
            plate.Add($"Piece {i + 1}").At(x, y * PlateLarge).Turned(i * 12 - 12).Sprite(piece, height: pieceHeight).Order(PlateOrder + 1 + i % 2);
        plate.Attach<ClickEvent>();
        plate.With<PlateCtr>();

        var juicer = stage.Add(JuicerName).At(JuicerAt).Rig(JuiceRigs.Juicer, nameof(JuiceMachineCtr.NameAnim.PombyFruits_Mini_SinhTo_Wait), height: MachineHeight, order: MachineOrder)
            .With<SpineControll>().With<MyBoneCtroll>().With<JuiceMachineCtr>();
        juicer.Add("Mouth").At(0, MachineHeight * 0.7f).Box(320 * Large, 360 * Large).Require<Collider>().IsTrigger = true;
        juicer.Find("Mouth")!.With(new TriggerRelay { Entered = juicer.Require<JuiceMachineCtr>().Entered });

        var press = stage.Add(PressName).At(PressAt).Rig(JuiceRigs.Press, nameof(JuiceMachineCtr2.NameAnim.PombyFruits_Mini_SinhTo_Dungyen), height: MachineHeight, order: MachineOrder)
            .Box(380 * Large, MachineHeight, y: MachineHeight / 2).With<SpineControll>().With<JuiceMachineCtr2>();
        press.Attach<ClickEvent>().Down = () => press.Get<JuiceMachineCtr2>()?.Press();
        var cupTarget1 = stage.Add("Press Cup");
        var machineTarget = stage.Add("Press Machine").At(PressAt);
        press.With(new MyBoneCtroll
        {
            p_TargetsFromBones = true,
            p_ListDataBone = [new() { p_NameBone = "Cup", p_Target = cupTarget1 }, new() { p_NameBone = "Machine", p_Target = machineTarget }],
        });
        var inside = stage.Add("Inside").At(PressAt + new Vector3(60, 140, 0) * Large);

        var handle = stage.Add(CupCtr.NodeName).At(PressAt + new Vector3(60, 180, 0) * Large).Box(200 * Large, 300 * Large, y: 120 * Large);
        handle.Require<Collider>().IsEnabled = false;
        handle.Attach<ClickEvent>();
        handle.With<CupCtr>();
        var cupTarget2 = handle.Add("Cup").Scaled(0);
        var glassTarget = stage.Add("Glass Place").At(GlassAt);
        var glass = stage.Add(GlassName).At(GlassAt).Rig(JuiceRigs.Pouring, nameof(GlassCtr.NameAnim.PombyFruits_MNG_Juice_Wait), height: MachineHeight, order: CupOrder)
            .With<SpineControll>().With<GlassCtr>();
        glass.With(new MyBoneCtroll { p_ListDataBone = [new() { p_NameBone = "Cup", p_Target = cupTarget2 }, new() { p_NameBone = "Ly_Sau", p_Target = glassTarget }] });
        glass.Add("Rim").At(0, MachineHeight * 0.55f).Box(260 * Large, 260 * Large).Require<Collider>().IsTrigger = true;
        glass.Find("Rim")!.With(new TriggerRelay { Entered = glass.Require<GlassCtr>().Entered });

        var decor = stage.Add(DecorName).At(GlassAt).Rig(JuiceRigs.Juice, JuiceRigs.Decor, height: MachineHeight * 0.95f, order: CupOrder)
            .With<SpineControll>().With<MakeJuiceDecorCtr>();
        var finish = stage.FinishGlow(GlassAt + new Vector3(0, 260 * Large, 0), 900 * Large, MachineOrder - 5, CupOrder + 5);

        stage.FruitTutorial();
        FruitsUi.Add(stage);
        stage.Add("MakeJuiceManager").With(new MakeJuiceManager
        {
            m_JuiceMachine1 = juicer,
            m_JuiceMachine2 = press,
            m_JuicePouring = glass,
            m_JuiceDecor = decor,
            m_BGFinish = finish,
            m_TransPosMove = inside,
            m_TransPosCamera = stage.Add("Camera Press").At(PressView.X, -120),
            m_ValueZoomCam2 = PressView.Size,
            m_TransPosCameraEnd = stage.Add("Camera End").At(GlassAt.X + 190, -120),
            m_TransPosClick = stage.Add("Press Button").At(PressAt + new Vector3(60, 480, 0) * Large),
            m_ListPointTutorialDarg =
            [
                new(plate, stage.Add("Into Juicer").At(JuicerAt + new Vector3(0, MachineHeight * 0.75f, 0))),
                new(handle, stage.Add("Over Glass").At(GlassAt + new Vector3(0, MachineHeight * 0.6f, 0))),
            ],
        });
    }
}
