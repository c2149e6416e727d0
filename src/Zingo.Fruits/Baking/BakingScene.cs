namespace Zingo.Fruits;

/// <summary>
/// The bakery in the fruits' kitchen: the table with the plate of pieces and the pie on the left, and along the counter to
/// the right the big oven.
/// </summary>
sealed class BakingScene() : Scene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking)), IOpensTheCurtain
{
    public const string OvenName = "Oven", PieName = "Pie", PlateName = "Plate";
    static readonly Vector3 OvenAt = new(2300, -520, 0);
    const float OvenHeight = 760;

    /// <summary>
    /// Where the cook stands at the table and in the bakery, from each kitchen's middle: a 4:3 screen is narrower, so there it
    /// stands nearer the middle of what the camera sees, whole, and at the bakery the first cook stands wholly out of sight.
    /// </summary>
    static (float AtTable, float InBakery) CookX => Screen.Ratio == ScreenRatio.Tablet ? (440, 140) : (640, 420);
    const int OvenOrder = 30;

    /// <summary>
    /// The heights above the oven's foot between which its door's boxes lie, top to bottom: the first takes in the knobs and
    /// the glass down to its lower part, so that a stroke down begun anywhere there opens the door once it reaches the handle,
    /// and the last the door lying open below the oven, where a stroke up shuts it.
    /// </summary>
    static readonly float[] DoorBands = [740, 270, 195, 120, -90];

    /// <summary>Where the hand's strokes begin and end, above the oven's foot: high on the glass, below the handle, and on the open door.</summary>
    const float OnTheGlass = 430, BelowTheHandle = 40, OnTheOpenDoor = 20;

    /// <summary>
    /// Where the bakery's kitchen stands from the table's: a whole number of pixels away in a window 720 high, where the
    /// camera shows 1240 units, so that its counter falls just as the table's does within a pixel and both are laid down
    /// from one kept picture.
    /// </summary>
    const float BakeryX = 1510 * 1240 / 720f;

    /// <summary>
    /// Where the view of the oven is centred: on the oven, or on a phone's wider screen a little beyond it, so that the plant at
    /// the end of the table's wall is wholly out of sight there.
    /// </summary>
    static float OvenViewX => Screen.Ratio == ScreenRatio.Phone ? OvenAt.X + 130 : OvenAt.X;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.KitchenStage(BakingManager.Sounds);
        stage.FruitKitchen(KitchenLook.Bakery, cookX: CookX.AtTable);
        stage.FruitKitchen(KitchenLook.Oven, x: BakeryX, name: "Bakery", cookX: CookX.InBakery);
        var oven = stage.Add(OvenName).At(OvenAt).Rig(BakingRigs.Oven, nameof(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Wait), height: OvenHeight,
            order: OvenOrder, loop: false).With<SpineControll>();
        var door = stage.Add("Door");
        var boxes = new List<Collider>();
        for (var i = 0; i < DoorBands.Length - 1; i++)
        {
            var (top, bottom) = (DoorBands[i], DoorBands[i + 1]);
            boxes.Add(door.Add($"Box {i + 1}").At(OvenAt + new Vector3(0, (top + bottom) / 2, 0)).Box(560, top - bottom).Require<Collider>());
        }
        var check = new CheckDragCtr { m_ListBox = boxes };
        door.With(check);
        var cake = stage.Add("Cake").At(OvenAt + new Vector3(0, 200, 0)).Sprite("stock/pie", height: 200).Order(OvenOrder + 20).Inactive();
        oven.With(new MachineBakingCtr { m_CheckDragCtr = check, m_Cake = cake });
        var finish = stage.FinishGlow(OvenAt + new Vector3(0, 400, 0), 1300, OvenOrder - 5, OvenOrder + 25, alpha: 0.55f);

        stage.FruitTutorial();
        FruitsUi.Add(stage);
        stage.Add("BakingManager").With(new BakingManager
        {
            m_MachineCtr = oven.Require<MachineBakingCtr>(),
            m_FruitHolder = stage.Add("Fruit"),
            m_BGFinish = finish,
            m_ListTransPosCam = [stage.Add("Close Up").At(BakingTemplates.PieAt + new Vector3(0, 60, 0)), stage.Add("On The Way").At(900, 0), stage.Add("At The Oven").At(OvenViewX, 0)],
            m_PosZoomCamFinal = stage.Add("Final").At(OvenViewX, 40),
            m_PosTutorialClickCake = stage.Add("Tap Pie").At(BakingTemplates.PieAt + new Vector3(0, 40, 0)),
            m_PosPointTutorialDragMachineOpen = new(stage.Add("Open From").At(OvenAt + new Vector3(0, OnTheGlass, 0)), stage.Add("Open To").At(OvenAt + new Vector3(0, BelowTheHandle, 0))),
            m_PosPointTutorialDragMachineClose = new(stage.Add("Close From").At(OvenAt + new Vector3(0, OnTheOpenDoor, 0)), stage.Add("Close To").At(OvenAt + new Vector3(0, OnTheGlass, 0))),
        });
    }
}
