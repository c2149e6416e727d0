namespace Zingo.Cars;

/// <summary>
/// "PombyCar_DecorCar": the vehicle of the turn in a photo studio of its own colour, its driver beside it, and six buttons
/// that give it other wheels, other upper parts and another paint; the camera below them takes its picture for the album.
/// </summary>
public sealed class DecorScene() : Scene(GlobalDefine.POMBYCAR_SCENE_DECOR), IOpensTheCurtain
{
    public const string CarName = "Cardecor", SaveName = "BtnSaveCar", FlashName = "Flash";

    /// <summary>The height the decorated vehicle is drawn at, which its album pictures keep.</summary>
    public const float CarHeight = 460;

    /// <summary>How much larger the studio is drawn on the tablet's taller screen.</summary>
    static float K => Screen.Pick(1.25f, 1f, 1f);

    static float ButtonSize => 200 * K;

    static float IconSize => 165 * K;

    static float DriverHeight => 330 * K;

    static Vector2 Feet => Screen.Pick(new Vector2(-260, -380), new Vector2(-240, -300), new Vector2(-330, -300));

    static float DriverX => Screen.Pick(-800f, -800f, -1000f);

    static float[] Columns => Screen.Pick<float[]>([540, 820], [560, 790], [790, 1020]);

    static float[] Rows => Screen.Pick<float[]>([500, 200, -100], [360, 120, -120], [360, 120, -120]);

    static float SaveY => Screen.Pick(-440f, -380f, -380f);

    /// <summary>The roll, the lamps, the garland and what lies on the floor stand lower on the tablet, clear of its larger vehicle.</summary>
    static float PropsY => Screen.Pick(-80f, 0f, 0f);

    /// <summary>The studio's own wall, round the backdrop's paper that takes the vehicle's colour.</summary>
    static readonly Color Wall = Color.Hex("#e6dcff");

    /// <summary>Where the wall meets the floor.</summary>
    static float Horizon => Screen.Pick(-220f, -150f, -150f);

    /// <summary>
    /// The backdrop's roll: the middle and the length of its bar, which ends left of the buttons on every screen, and the
    /// height of its top, round which the garland of stars is tied.
    /// </summary>
    static (float X, float Length) Roll => Screen.Pick((-400f, 1500f), (-330f, 1460f), (-250f, 1760f));

    static float RollTop => 510 + PropsY;

    /// <summary>How low the paper's front edge lies on the floor, in front of the vehicle's wheels.</summary>
    static float PaperFront => Screen.Pick(-560f, -490f, -490f);

    public const string RollName = "Roll", GarlandName = "Garland";

    /// <summary>How far each swag of the garland's cord sags below the roll, in the middle, for each 1000 of its length.</summary>
    const float GarlandSag = 130;

    /// <summary>How far apart, at most, the garland's stars hang along its cord.</summary>
    const float StarSpacing = 125;

    /// <summary>How large a star light hangs, against its drawing.</summary>
    const float StarScale = 0.72f;

    /// <summary>
    /// Where the garland's cord is tied round the roll: from the roll's left end, or from beyond the screen's left side
    /// where the roll runs on past it, to near the roll's right end.
    /// </summary>
    static (float Left, float Right) CordEnds =>
        (Math.Max(Roll.X - Roll.Length / 2 + 40, -Screen.Width / 2f - 30), Roll.X + Roll.Length / 2 - 50);

    /// <summary>
    /// Where stars may hang along the cord: right of the buttons in the corner where they come down over the roll, so that
    /// no star hangs under them, or else right of the standing lamp's shade, and left of the flash umbrella, which would
    /// hide them. Elsewhere the cord has only bulbs.
    /// </summary>
    static (float Left, float Right) StarSpan =>
        (-Screen.Width / 2f + (CornerButtonsOverRoll ? KitButtons.CornerReach(1) + 60 : 300), Lights[0].At.X - 250);

    /// <summary>Whether the buttons in the top corner reach down in front of the roll, as on the wider screens.</summary>
    static bool CornerButtonsOverRoll => Screen.Height / 2f - KitButtons.CornerReach() < RollTop;

    /// <summary>How many swags the cord hangs in, tied round the roll between them.</summary>
    static int Swags => Math.Max(2, (int)MathF.Round((CordEnds.Right - CordEnds.Left) / 420));

    static readonly Color[] BulbColours = [Color.Hex("#ffa3b5"), Color.Hex("#8b6cff"), Color.Hex("#5cc4f7")];

    /// <summary>The height of the garland's cord at x, on the swag that x lies under, below the roll's top.</summary>
    internal static float GarlandY(float x)
    {
        var (left, right) = CordEnds;
        var width = (right - left) / Swags;
        var swag = Math.Clamp((int)((x - left) / width), 0, Swags - 1);
        var t = 2 * (x - left - swag * width) / width - 1;
        return RollTop - 40 - width / 1000 * GarlandSag * (1 - t * t);
    }

    /// <summary>
    /// A garland of lights across the backdrop, its cord tied round the roll in a row of swags: star lights and little
    /// round bulbs hang from it by turns, each swinging a little and glowing, out of step with the others. Where a star
    /// would hang behind a button or the umbrella, a bulb hangs instead, and nothing hangs where the corner's buttons
    /// would hide it.
    /// </summary>
    static void Garland(Node garland)
    {
        var (left, right) = CordEnds;
        var width = (right - left) / Swags;
        for (var i = 0; i < Swags; i++)
            garland.Add($"Cord_{i + 1}").At(left + width * (i + 0.5f), RollTop - 40)
                .Sprite("decor/garland", width * 1700 / 1660, width / 1000 * GarlandSag * 240 / 200)
                .Order(Backdrop.FarOrder + 30, Backdrop.SortingLayer);
        // The stars spread evenly over their span with a bulb between each two; out from it, bulbs alone run on to the
        // cord's ends at the same pace.
        var (starLeft, starRight) = StarSpan;
        var starCount = Math.Max(2, (int)((starRight - starLeft) / StarSpacing) + 1);
        var step = (starRight - starLeft) / (starCount - 1);
        var hidden = CornerButtonsOverRoll ? -Screen.Width / 2f + KitButtons.CornerReach(1) + 20 : float.MinValue;
        for (var i = 0; i < starCount; i++)
            Star(garland, i + 1, starLeft + i * step);
        var bulbs = 0;
        for (var x = starLeft - step / 2; x > left + 20; x -= step / 2)
        {
            if (x >= hidden)
                Bulb(garland, ++bulbs, x);
        }
        for (var x = starLeft + step / 2; x < right - 20; x += x < starRight ? step : step / 2)
            Bulb(garland, ++bulbs, x);
    }

    /// <summary>A star light clipped to the garland's cord, swinging and glowing.</summary>
    static void Star(Node garland, int i, float x)
    {
        var star = garland.Add($"Star_{i}").At(x, GarlandY(x) + 3).Scaled(StarScale).Sway(6, 2.6f + 0.37f * i);
        star.Add("Glow").At(0, -78).Sprite("decor/starglow").Order(Backdrop.FarOrder + 31, Backdrop.SortingLayer)
            .Twinkle(0.6f, 1.3f + 0.29f * i);
        star.Add("Light").Sprite("decor/starlight").Order(Backdrop.FarOrder + 32, Backdrop.SortingLayer);
    }

    /// <summary>A little round bulb on the garland's cord, by turns pink, violet and sky blue, glowing on its own.</summary>
    static void Bulb(Node garland, int i, float x)
    {
        var bulb = garland.Add($"Bulb_{i}").At(x, GarlandY(x)).Sway(5, 2.2f + 0.31f * i);
        bulb.Add("Glow").At(0, -16).Sprite(Sprite.Disc(100), 60, 60).Tint(Color.Hex("#fff6c8").WithAlpha(0.35f))
            .Order(Backdrop.FarOrder + 31, Backdrop.SortingLayer).Twinkle(0.7f, 1.1f + 0.23f * i);
        bulb.Add("Glass").At(0, -16).Sprite(Sprite.Disc(100), 30, 34).Tint(BulbColours[i % BulbColours.Length])
            .Order(Backdrop.FarOrder + 32, Backdrop.SortingLayer);
        bulb.Add("Shine").At(-5, -10).Sprite(Sprite.Disc(100), 9, 11).Tint(Color.White.WithAlpha(0.8f))
            .Order(Backdrop.FarOrder + 33, Backdrop.SortingLayer);
        bulb.Add("Cap").At(0, 2).Sprite(Sprite.Disc(100), 14, 12).Tint(Color.Hex("#4a4270"))
            .Order(Backdrop.FarOrder + 33, Backdrop.SortingLayer);
    }

    /// <summary>
    /// The studio's lights that stand beside the buttons, each at its feet on this screen: the flash umbrella behind the
    /// vehicle and left of the buttons, the spotlight on the floor, so that no button a child taps lies over or under them.
    /// </summary>
    static (string Name, string Drawing, Vector2 At)[] Lights =>
    [
        ("Umbrella", "decor/umbrella", Screen.Pick(new Vector2(220, PropsY - 400), new(270, PropsY - 400), new(340, PropsY - 400))),
        ("Spotlight", "decor/spotlight", new(200, PropsY - 506)),
    ];

    /// <summary>The name of decoration button i, from 0.</summary>
    public const string SceneryName = "Scenery";

    public static string ButtonName(int i) => $"BtnDecor_{i + 1}";

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, UIScreenMain.BackButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var state = GameManager.Instance;
        var car = state.CarType;
        var driver = DecorManager.DriverFor(car, state.CharacterName);
        stage.Sounds([SaveCarDecor.CameraSound, "Decor-Fly", .. Vehicles.All.Select(vehicle => vehicle.NameSound), .. CharacterDecor.Voices(driver)]);
        stage.TapEffects();
        stage.Room(horizon: Horizon, wall: Wall, furnished: false);
        var background = stage.Add("Background").At(Roll.X, RollTop - 20).Sprite("decor/paper", Roll.Length - 80, RollTop - 20 - PaperFront)
            .Order(Backdrop.FarOrder + 10, Backdrop.SortingLayer);
        stage.Add(RollName).At(Roll.X, RollTop).Sprite("decor/roll", Roll.Length * 1760 / 1700, 500).Order(Backdrop.FarOrder + 20, Backdrop.SortingLayer);
        Garland(stage.Add(GarlandName));
        // Above the roll, which only the squarer screen sees, the wall has a picture and a clock.
        var wall = stage.Add("Wall");
        wall.Prop("picture", -420, RollTop + 300, 0.8f).Sway(1.5f, 5);
        wall.Prop("clock", 20, RollTop + 190, 0.8f);
        wall.OrderAll(Backdrop.FarOrder + 5, Backdrop.SortingLayer);
        stage.Add("Props").At(0, PropsY).Sprite("decor/props").Order(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        var scenery = stage.Add(SceneryName);
        foreach (var (name, drawing, at) in Lights)
            scenery.Add(name).At(at).Sprite(drawing).Order(Backdrop.MiddleOrder, Backdrop.SortingLayer);

        // The picture spins about its middle: the vehicle stands in it with its feet half its height below.
        var root = stage.Add("Studio").At(Feet).Scaled(K).Add(CarName).At(0, CarHeight / 2).Add("Vehicle").At(0, -CarHeight / 2);
        var photo = root.Parent!;
        var manager = new DecorManager { p_shownDriver = driver, p_BackgroundPicture = background };
        Node Part(Node group, string picture, int order, int wheel = 0)
        {
            var part = group.Add(picture.StartsWith("Wheel", StringComparison.Ordinal) ? $"{picture}_{wheel + 1}" : picture);
            var image = part.Attach(new ImageAssetCar { m_mainBinary = DecorParts.PathOf(driver, car, picture, wheel), m_height = CarHeight, m_order = order });
            image.SetTextAsset();
            part.LocalPosition = image.m_Offset.WithZ(0);
            return part;
        }
        Node Group(string name, bool shown)
        {
            var group = root.Add(name);
            group.IsActive = shown;
            return group;
        }
        var wheels = DecorParts.WheelObjects(car);
        manager.p_Wheel = Group("Wheel", true);
        manager.p_Wheel2 = Group("Wheel2", false);
        Node?[] first = [.. Enumerable.Range(0, 3).Select(i => i < wheels ? Part(manager.p_Wheel, "Wheel1", 14, i) : null)];
        Node?[] second = [.. Enumerable.Range(0, 3).Select(i => i < wheels ? Part(manager.p_Wheel2, "Wheel2", 14, i) : null)];
        (manager.p_Wheel_1, manager.p_Wheel_2, manager.p_Wheel_3) = (first[0], first[1], first[2]);
        (manager.p_Wheel2_1, manager.p_Wheel2_2, manager.p_Wheel2_3) = (second[0], second[1], second[2]);
        manager.p_UpperAndUnder1 = Group("UpperAndUnder1", true);
        manager.p_UpperAndUnder2 = Group("UpperAndUnder2", false);
        manager.p_UnderPartCar = Part(manager.p_UpperAndUnder1, "Under1", 4);
        manager.p_UpperPartCar = Part(manager.p_UpperAndUnder1, "Upper1", 12);
        manager.p_UnderPartCar2 = Part(manager.p_UpperAndUnder2, "Under2", 4);
        manager.p_UpperPartCar2 = Part(manager.p_UpperAndUnder2, "Upper2", 12);
        manager.p_VehicleBody = Part(root, "Body1", 10);
        manager.p_VehicleBody2 = Part(root, "Body2", 10);
        manager.p_VehicleBody2.IsActive = false;
        var sample = root.Add("Sample").Rig(CarRigs.Of(car), "Idle", height: CarHeight, order: 30);
        manager.p_ListTextureDecor.Add(new CarDecorTexture { p_NamePomby = driver, p_NameCar = car, p_CarSample = sample });

        // The buttons, in the order of their taps: both wheels, both upper-and-under parts, the painted body and the plain one.
        (string Picture, int Row, int Column, Action Tap)[] buttons =
        [
            ("Wheel1", 0, 0, manager.OnClickButton1), ("Wheel2", 0, 1, manager.OnClickButton2),
            ("Upper1", 1, 0, manager.OnClickButton3), ("Upper2", 1, 1, manager.OnClickButton4),
            ("Body2", 2, 1, manager.OnClickButton5), ("Body1", 2, 0, manager.OnClickButton6),
        ];
        foreach (var (i, (picture, row, column, tap)) in buttons.Index())
        {
            var button = stage.Add(ButtonName(i)).At(Columns[column], Rows[row]);
            var plate = button.Add("Plate").Sprite("decor/plate", ButtonSize, ButtonSize).Order(40);
            var icon = button.Add("Icon");
            var image = icon.Attach(new ImageAssetCar { m_mainBinary = DecorParts.PathOf(driver, car, picture), m_height = CarHeight, m_order = 41, m_iconOnly = true });
            image.SetTextAsset();
            icon.Scaled(Math.Min(2f, IconSize / Math.Max(1, Math.Max(image.m_SizeTexture.X, image.m_SizeTexture.Y))));
            button.Box(ButtonSize, ButtonSize).With(new OnClickDecor { p_onPress = tap, p_look = plate, p_IsClick1 = i % 2 == 0 });
            manager.p_BtnDecor.Add(button);
        }

        var save = stage.Add(SaveName).At((Columns[0] + Columns[1]) / 2, SaveY);
        var savePlate = save.Add("Plate").Sprite("decor/plate", ButtonSize * 1.15f, ButtonSize * 1.15f).Order(40);
        save.Add("Camera").Sprite("decor/camera", 130, 104).Order(41);
        manager.p_BtnSaveCar = savePlate;

        // The drivers, in the manager's order; the one shown waits beside the vehicle.
        CHARACTER_ENUM[] order = [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.ZUD, CHARACTER_ENUM.WENDRA, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.YORV];
        var drivers = stage.Add("Pomby");
        var holder = drivers.Add("Voice").With(new AudioHolder { p_sounds = CharacterDecor.Voices(driver), p_timeBetweenTwoSound = 6 });
        foreach (var who in order)
        {
            var figure = drivers.Add(who.ToString());
            figure.IsActive = false;
            if (who != driver)
            {
                manager.p_ListPomby.Add(figure);
                continue;
            }
            figure.At(DriverX, Feet.Y + 10).Rig(DecorRigs.Of(who), DecorRigs.NamesOf(who).Wait, height: DriverHeight, order: 20);
            figure.Attach(new CharacterDecor { p_character = who, p_skeAnim = figure.Require<RigView>(), p_soundsHolder = holder.Require<AudioHolder>() });
            manager.p_ListPomby.Add(figure);
        }

        var flash = stage.Add(FlashName).Band("Flash", 2000, -2000, Color.White).Order(600);
        flash.IsActive = false;
        var fireworks = stage.Add("FireWorks").At(Feet.X, Feet.Y + CarHeight * K * 0.7f).Fireworks(startAfter: 0);
        fireworks.IsActive = false;
        var saver = new SaveCarDecor { p_Light = flash, p_BackgroundPicture = background, p_EffectFireWorks = fireworks, p_Cardecor = photo };
        save.Box(ButtonSize, ButtonSize).With(new OnClickDecor { p_onPress = saver.SaveCar, p_look = save.Find("Camera") });
        stage.Add("Decor").Attach(manager);
        stage.Add("Saver").Attach(saver);
        UIManager.Add(stage, [BUTTON_FUNTION.BACK]);
    }
}
