using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Police": a warm evening in town, the sun going down behind the far houses. A police station's balconies
/// are lit from inside, drivers and naughty bots stand at their railings, and the police car, parked at the kerb in front
/// of the door, sweeps its searchlight from balcony to balcony.
/// </summary>
public sealed class PoliceScene() : CarMinigameScene(CAR_TYPE.POLICE_CAR)
{
    public const string CarName = "PoliceCar", BeamName = "Beam", CircleName = "LightCircle", FacadeName = "Facade";

    public const int Bots = 5;

    /// <summary>The figures stand large at their railings, which hide no more than their feet.</summary>
    public const float DriverHeight = 280, BotHeight = 250;

    /// <summary>
    /// The station's eight balconies on three floors, the middle ones of the two upper floors large and the door in the
    /// middle of the ground floor, in the building's own frame; the building is drawn a little larger on the tablet's
    /// taller screen.
    /// </summary>
    public static IReadOnlyList<(float X, float Y, BALCONY_SIZE Size)> Spots { get; } =
    [
        (-430, 290, BALCONY_SIZE.SMALL), (0, 290, BALCONY_SIZE.LARGE), (430, 290, BALCONY_SIZE.SMALL),
        (-430, 0, BALCONY_SIZE.SMALL), (0, 0, BALCONY_SIZE.LARGE), (430, 0, BALCONY_SIZE.SMALL),
        (-430, -290, BALCONY_SIZE.SMALL), (430, -290, BALCONY_SIZE.SMALL),
    ];

    static float BuildingScale => Screen.Pick(1.05f, 1f, 1f);

    static float BuildingY => Screen.Pick(-30f, -40f, -40f);

    /// <summary>The top of the kerb; the car stands on the road in front of it, in the middle before the station's door.</summary>
    static float KerbY => Screen.Pick(-600f, -450f, -450f);

    static float CarHeight => Screen.Pick(380f, 330f, 330f);

    static float StreetY => KerbY - 100;

    const int FigureOrder = BalconyBuilding.FigureOrder, CarOrder = 15, BeamOrder = 25;

    static readonly CHARACTER_ENUM[] Drivers = [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD];

    protected override string Music => "Music-Police-Night";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([
            MinigamePolice.TrumpetSound, MinigamePolice.CheeringSound, MinigamePolice.TutorialSound, MinigamePolice.ScreamSound,
            MinigamePolice.WrongSound, Bot.GiggleSound, .. Bot.ProtestSounds, .. ComboClimb.Sounds(MinigamePolice.MaxBots),
            .. Drivers.SelectMany(CharacterPolice.SoundsOf)]);
        game.Add("Evening").Sprite("police/evening").Order(Backdrop.FarOrder, Backdrop.SortingLayer);
        var building = game.Add("Balconies").At(0, BuildingY).Scaled(BuildingScale);
        building.Add(FacadeName).Sprite("police/facade").Order(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        game.Add("Street").At(0, KerbY).Sprite("police/street").Order(Backdrop.MiddleOrder + 10, Backdrop.SortingLayer);
        foreach (var x in new[] { -1180f, -790f, 790f, 1180f })
        {
            var streetLamp = game.Add("Lamp").At(x, KerbY + 30).Scaled(x < 0 ? 1 : -1, 1);
            streetLamp.Add("Post").Sprite("town/lamp").Order(Backdrop.NearOrder, Backdrop.SortingLayer);
            streetLamp.Add("Glow").At(42, 344).Sprite("police/lamp-glow").Order(Backdrop.NearOrder + 1, Backdrop.SortingLayer);
        }

        foreach (var x in new[] { -1240f, -1010f, 1010f, 1240f })
            game.Add("Bush").At(x, KerbY - 130).Scaled(x < 0 ? 1 : -1, 1).Sprite("police/bush").Order(Backdrop.NearOrder + 5, Backdrop.SortingLayer);

        var list = BalconyBuilding.Add(game, "police/rail", spots: Spots, tap: (310, 310, 140));

        var drivers = game.Add("Drivers");
        var characters = Drivers.Select(driver =>
        {
            var figure = drivers.Add(driver.ToString()).Rig(CharacterPolice.RigOf(driver), height: DriverHeight, order: FigureOrder);
            var holder = figure.Attach(new AudioHolder { p_sounds = [.. CharacterPolice.SoundsOf(driver)], p_timeBetweenTwoSound = 3 });
            return figure.Attach(new CharacterPolice { p_charName = driver, p_skeAnim = figure.Require<RigView>(), p_soundsHolder = holder });
        }).ToList();

        var creator = BalconyBuilding.Bots(game, Bots, BotHeight);

        var car = game.Add(CarName).At(0, StreetY).Rig(CarRigs.Police, nameof(AnimCollection.POLICE.Idle), height: CarHeight, order: CarOrder);
        var lamp = car.Add("LightPoint").OnBone("siren");
        var beam = game.Add(BeamName).With(new LineView
        {
            InWorld = true,
            Points = [Vector2.Zero, Vector2.Zero],
            Width = 160,
            WidthAlong = Profile.Through(0.25f, 1),
            ColorAlong = ColorRamp.Through(Color.Hex("#fffbe6").WithAlpha(0.55f), Color.Hex("#fff3c4").WithAlpha(0.16f)),
        }).Order(BeamOrder);
        var circle = game.Add(CircleName).Sprite("police/glow").Order(BeamOrder + 1);

        return game.Add("MinigamePolice").Attach(new MinigamePolice
        {
            p_light = beam.Require<LineView>(),
            p_lightCircle = circle,
            p_pointLight = lamp,
            p_botCreator = creator,
            p_characters = characters,
            p_balconys = list,
            p_car = car.Require<RigView>(),
        });
    }
}
