namespace Zingo.Cars;

/// <summary>
/// A vehicle's choice scene: the driver's begin film tells the trouble; then three vehicles stand on pads and the driver
/// waits for the child to pick the one that can help.
/// </summary>
public abstract class ChooseScene(CAR_TYPE car) : Scene(GlobalDefine.ChooseSceneOf(car)!), IOpensTheCurtain
{
    public const string PanelName = "Panel", HintName = "Hint";

    /// <summary>
    /// A driver who waits asks again which car can help, <see cref="PleaEvery"/> seconds after the question and after each
    /// time it asks, never sooner than <see cref="PleaFrom"/> seconds after the choice shows; the first touch of a vehicle
    /// silences it.
    /// </summary>
    public const float PleaFrom = 2, PleaEvery = 7;

    public static string PleaOf(CHARACTER_ENUM driver) => $"{Vehicles.DriverWord(driver)}-Which-Car";

    /// <summary>
    /// Where the three vehicles stand, on pads on the place's open ground, and how tall, each about a third of the
    /// screen's height: two behind and one in front, beside the driver; in a row on the widest screen, which has the room.
    /// </summary>
    static (Vector2 At, float Height)[] Pads => Screen.Pick<(Vector2, float)[]>(
        [(new(-170, -140), 420), (new(640, -140), 420), (new(270, -670), 450)],
        [(new(-230, -130), 350), (new(610, -130), 350), (new(190, -490), 360)],
        [(new(-360, -440), 385), (new(275, -440), 385), (new(905, -440), 385)]);

    /// <summary>The driver stands large at the left, in front of the vehicles.</summary>
    static Vector2 DriverAt => Screen.Pick(new Vector2(-700, -700), new(-770, -545), new(-975, -500));

    static float DriverHeight => Screen.Pick(630f, 460f, 490f);

    public CAR_TYPE Car => car;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, UIScreenMain.BackButtonName];

    /// <summary>The begin film plays first, at the full rate.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>Once the choice stands, the driver waits calmly for a tap.</summary>
    public override bool IsCalmNow(Stage stage) => stage.Find(PanelName) is { IsActive: true };

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var manager = GameManager.Instance;
        var driver = Vehicles.Of(car).Drivers.Contains(manager.CharacterName) ? manager.CharacterName : Vehicles.Of(car).Drivers[0];
        stage.Sounds(["Choose-car", "Success-Cute", "fall", "Back-car", .. Vehicles.All.Select(vehicle => vehicle.NameSound)]);
        stage.Sounds(Enumerable.Range(1, 4).Select(line => CarStories.LineSound(car, begin: true, line)));
        stage.Sounds([.. Voices(driver), PleaOf(driver)]);
        stage.TapEffects();
        PlayAudioCar.Build(stage);
        // Made first, so that the bar stands when the film offers its next button on its first frame.
        UIManager.Add(stage, [BUTTON_FUNTION.BACK]);

        var story = CarStories.Begin(car, driver);
        var filmRoot = stage.Add("Storyboard");
        var film = filmRoot.ShowFilm(story).Captioned(car, begin: true);
        // The film stays on its last picture while the blind comes down over it, so that no bare cream screen comes between.
        film.Get<Zingo.Mechanics.Films.StoryProjector>()?.Veiled = false;
        var data = filmRoot.Attach(new STB_Data
        {
            p_stbName = story.Name,
            p_carType = car,
            p_character = driver,
            p_stbType = STB_TYPE.BEGIN,
            p_skeAnim = film.Require<RigView>(),
        });

        var panel = stage.Add(PanelName);
        panel.Place(car, CarStories.Zoom);
        var holder = panel.Add("Voice").With(new AudioHolder { p_sounds = Voices(driver) });
        var figure = panel.Add("Driver").At(DriverAt).Rig(ChooseRigs.Of(driver), CharacterChooseCar.NamesOf(driver).First(name => name.EndsWith("Idle", StringComparison.Ordinal)), height: DriverHeight, order: 5);
        var plea = figure.Add("Plea").Sound(PleaOf(driver));
        var character = figure.Attach(new CharacterChooseCar
        {
            p_skeAnim = figure.Require<RigView>(),
            p_character = driver,
            p_car = car,
            p_soundsHolder = holder.Require<AudioHolder>(),
            audioPlayerTemps = [plea.Attach(new AudioPlayerUtils { p_audioSource = plea.Require<SoundSource>(), p_unmuteAfter = PleaFrom, p_timeDelay = PleaEvery })],
        });
        var choice = new ChooseCarPanel { p_charChooseCar = character, p_voiceCar = Vehicles.Of(car).NameSound };
        var offered = Offered();
        foreach (var (i, other) in offered.Index())
        {
            var (at, pad) = Pads[i];
            var button = panel.Add($"Button_{i + 1}").At(at);
            button.Add("Pad").Scaled(pad / 290).Sprite("choose/pad").Order(2);
            var height = pad * HeightShare(other);
            var vehicle = button.Add(Vehicles.Of(other).Name).At(0, 10).Rig(CarRigs.Of(other), "Idle", height: height, order: 6);
            var sparkle = vehicle.Stardust(height * 2.1f, height * 1.3f, order: 8);
            sparkle.LocalPosition = new(0, height / 2, 0);
            vehicle.Attach(new CarTruck { p_carType = other, p_skeAnim = vehicle.Require<RigView>(), p_effects = [sparkle] });
            button.Box(pad * 1.6f, pad, y: pad * 0.48f);
            var chooser = button.Attach(new ButtonChooseCar { p_car = vehicle, p_carType = other, dimPanel = button.Find("Pad")!.Require<SpriteView>() });
            choice.p_buttons.Add(chooser);
        }
        panel.TappingHand(out choice.p_hint, name: HintName);
        panel.Attach(choice);

        var blind = stage.Add("Blind").Band("Blind", 2000, -2000, Palette.Cream).Order(500);
        blind.IsActive = false;
        filmRoot.Attach(new STB_Player { p_stbData = data, p_nextObject = panel, p_blind = blind.Require<SpriteView>() });
        stage.Attach(new ChooseCarManager { p_stbs = [data] });
    }

    /// <summary>
    /// How much taller than its pad's measure a vehicle stands, so that each covers about as much of the square as the long
    /// bus beside it: a vehicle whose drawing fills less of its box, as the crane's thin arm and the food truck's and the
    /// tank's short bodies do, stands taller. Each is the square root of how much more of the screen the bus covers than
    /// it, drawn at one height.
    /// </summary>
    public static float HeightShare(CAR_TYPE car) => car switch
    {
        CAR_TYPE.POLICE_CAR => 1.15f,
        CAR_TYPE.FOOD_TRUCK => 1.24f,
        CAR_TYPE.FIRE_TRUCK => 1.15f,
        CAR_TYPE.JEEP => 1.19f,
        CAR_TYPE.STEAMROLLER => 1.22f,
        CAR_TYPE.GARBAGE_TRUCK => 1.03f,
        CAR_TYPE.AMBULANCE => 1.05f,
        CAR_TYPE.EXCAVATOR => 1.29f,
        CAR_TYPE.AGITATOR_TRUCK => 1.02f,
        CAR_TYPE.TANK => 1.28f,
        CAR_TYPE.CRANE => 1.61f,
        _ => 1,
    };

    /// <summary>The turn's vehicle and two others, in a random order.</summary>
    CAR_TYPE[] Offered()
    {
        var others = GlobalDefine.Cars.Where(other => other != car).ToList();
        var picked = GameManager.RandomIndex(0, others.Count, 2).Select(index => others[index]).ToList();
        picked.Insert(Rand.Range(0, 3), car);
        return [.. picked];
    }

    /// <summary>The driver's voices: its laugh, sigh, wow, hello, play and hooray.</summary>
    static string[] Voices(CHARACTER_ENUM driver)
    {
        var word = Vehicles.DriverWord(driver);
        return [$"{word}-Laugh", $"{word}-Sad", $"{word}-Wow", $"{word}-Hello", $"{word}-Play", $"{word}-Yay"];
    }
}

sealed class ChoosePoliceScene() : ChooseScene(CAR_TYPE.POLICE_CAR);

sealed class ChooseFoodTruckScene() : ChooseScene(CAR_TYPE.FOOD_TRUCK);

sealed class ChooseSchoolbusScene() : ChooseScene(CAR_TYPE.SCHOOL_BUS);

sealed class ChooseFireTruckScene() : ChooseScene(CAR_TYPE.FIRE_TRUCK);

sealed class ChooseJeepScene() : ChooseScene(CAR_TYPE.JEEP);

sealed class ChooseSteamrollerScene() : ChooseScene(CAR_TYPE.STEAMROLLER);

sealed class ChooseTrashCarScene() : ChooseScene(CAR_TYPE.GARBAGE_TRUCK);

sealed class ChooseAmbulanceScene() : ChooseScene(CAR_TYPE.AMBULANCE);

sealed class ChooseExcavatorScene() : ChooseScene(CAR_TYPE.EXCAVATOR);

sealed class ChooseAgitatorScene() : ChooseScene(CAR_TYPE.AGITATOR_TRUCK);

sealed class ChooseTankScene() : ChooseScene(CAR_TYPE.TANK);

sealed class ChooseCraneScene() : ChooseScene(CAR_TYPE.CRANE);
