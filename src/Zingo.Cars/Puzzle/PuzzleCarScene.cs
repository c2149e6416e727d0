namespace Zingo.Cars;

/// <summary>
/// "PombyCar_PuzzleCar": in the workshop the turn's vehicle stands in pieces. Its outline waits on the floor and its parts
/// lie on the workbench in front; the child drags each part onto its place, or starts again by the retry button until the
/// vehicle is whole.
/// </summary>
public sealed class PuzzleCarScene() : Scene(GlobalDefine.POMBYCAR_SCENE_PUZZLE), IOpensTheCurtain
{
    public const string ManagerName = "PuzzleManager", LinesName = BoxUtils.PARENTLINES, TrayName = "Tray", PartsName = "Parts", CarName = "Car",
        SceneryName = "Scenery";

    /// <summary>The wait after the last part, long enough for the praise and the name to be heard before the fade.</summary>
    public const float ChangeSceneAfter = 6.5f;

    const float TilT = 12;

    /// <summary>The whole vehicle stands about half the screen's height.</summary>
    public static float VehicleHeight => Screen.Pick(740f, 570f, 570f);

    static float VehicleY => Screen.Pick(-330f, -250f, -250f);

    static float TrayY => Screen.Pick(-600f, -480f, -480f);

    /// <summary>The workshop stands where it did when the vehicle was smaller, its sign clear above the taller vehicle.</summary>
    static float GarageY => Screen.Pick(130f, 90f, 90f);

    /// <summary>
    /// The things standing on the workshop's floor, each at its feet on this screen: clear of the parts on the bench and of
    /// the vehicle's place, so that nothing a child drags lies over or under them.
    /// </summary>
    static (string Name, string Drawing, Vector2 At)[] FloorThings =>
    [
        ("ToolChest", "puzzle/tool-chest", Screen.Pick(new Vector2(-900, -300), new(-900, -270), new(-900, -270))),
        ("OilCan", "puzzle/oil-can", Screen.Pick(new Vector2(-715, -338), new(-740, -266), new(-740, -266))),
        ("Creeper", "puzzle/creeper", Screen.Pick(new Vector2(-530, -362), new(-540, -274), new(-540, -274))),
        ("Tyres", "puzzle/tyres", Screen.Pick(new Vector2(880, -316), new(880, -265), new(960, -265))),
        ("Jack", "puzzle/jack", Screen.Pick(new Vector2(620, -350), new(620, -272), new(700, -272))),
    ];

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, UIScreenMain.BackButtonName];

    /// <summary>
    /// Where the finished vehicle's two stars burst, one above each end of it, and how large: with the two cheering bots they
    /// are the whole reward, so that the vehicle itself stays the thing to look at.
    /// </summary>
    static (Vector2 At, float Size)[] FinishStarPlaces =>
    [
        (new(-Screen.Width * 0.3f, VehicleHeight * 0.45f), 0.9f),
        (new(Screen.Width * 0.3f, VehicleHeight * 0.45f), 0.9f),
    ];

    /// <summary>The sounds of a puzzle: the climb, the praise, the wrong ones and every vehicle's name.</summary>
    public static IEnumerable<string> Sounds =>
        [.. ComboClimb.Sounds(PuzzleManager.Combos), PuzzleManager.PraiseSound, .. PuzzleManager.WrongSounds, .. Vehicles.All.Select(vehicle => vehicle.NameSound)];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(Sounds);
        stage.TapEffects();
        PlayAudioCar.Build(stage);
        stage.Add("Garage").At(0, GarageY).Sprite("puzzle/garage").Order(Backdrop.FarOrder, Backdrop.SortingLayer);
        stage.Add("Spotlight").At(0, VehicleY + VehicleHeight * 0.45f).Scaled(VehicleHeight / 570f).Sprite("puzzle/spotlight").Order(Backdrop.FarOrder + 2, Backdrop.SortingLayer);
        var scenery = stage.Add(SceneryName);
        foreach (var (name, drawing, at) in FloorThings)
            scenery.Add(name).At(at).Sprite(drawing).Order(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        var stars = stage.Add("FinishStars").At(0, VehicleY + VehicleHeight / 2);
        stars.StarEffect(FinishStarPlaces, pause: 1.2f);
        stars.IsActive = false;
        stage.Add(ManagerName).With(new PuzzleManager { p_templates = Template, p_EffectFinish = stars });
        stage.CheeringBots();
        UIManager.Add(stage, [BUTTON_FUNTION.BACK], retry: GAME_MODE.PUZZLE);
    }

    /// <summary>A vehicle's puzzle: its outline, its tray of parts and the whole vehicle for the end.</summary>
    static Node Template(CAR_TYPE car, Node parent)
    {
        var root = parent.Add($"Puzzle_{car}");
        var origin = new Vector2(0, VehicleY);
        var lines = root.Add(LinesName);
        var tray = root.Add(TrayName);
        tray.Add("Bench").At(0, TrayY).Sprite("puzzle/bench").Order(-10);
        var placed = root.Add(PartsName);
        var whole = root.Add(CarName).At(origin).Rig(CarRigs.Of(car), "Idle", height: VehicleHeight, order: 20);
        whole.IsActive = false;

        var parts = PuzzleParts.Of(car);
        var width = Screen.Width - 360f;
        var cell = width / Math.Max(1, parts.Count);
        var cells = GameManager.RandomIndex(0, parts.Count, parts.Count);
        var maker = new VehicleBoneMaker
        {
            p_carType = car,
            p_height = VehicleHeight,
            p_rootParts = placed,
            p_rootLines = lines,
            p_trayFit = Math.Min(cell * 0.85f, Screen.Height / 5f),
            initData = [.. parts.Select((part, i) => new VehicleBoneMaker.SubClass
            {
                partBoneName = part.Name,
                carType = car,
                partType = part.Type,
                initPostion = new Vector3(-width / 2 + cell * (cells[i] + 0.5f), TrayY + 40, 0),
                initRotation = Rand.Range(-TilT, TilT),
            })],
        };
        var controller = new PuzzleController_Spine
        {
            p_carType = car,
            p_assemblySpine = maker,
            p_rootParts = tray,
            p_rootActiveParts = placed,
            p_carSpine = whole,
            p_beginScaleY = TrayY + 120,
            p_timeDelayChangeScene = ChangeSceneAfter,
        };
        maker.controller = controller;
        root.Add("Maker").At(origin).Attach(maker);
        root.Attach(controller);
        return root;
    }
}
