using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Police": a building in town at night, its balconies lit, drivers and naughty bots at their doors; the
/// police car drives up the street below and sweeps its searchlight from balcony to balcony.
/// </summary>
public sealed class PoliceScene() : CarMinigameScene(CAR_TYPE.POLICE_CAR)
{
    public const string CarName = "PoliceCar", BeamName = "Beam", CircleName = "LightCircle";

    public const int Bots = 5;

    const float DriverHeight = 230, BotHeight = 200;

    /// <summary>Where the car stands on the road and how large: nearer and larger on the tablet's taller screen, whole on every one.</summary>
    static float CarHeight => Screen.Pick(400f, 290f, 290f);

    static float StreetY => Screen.Pick(-640f, -510f, -510f);

    static float CarX => Screen.Pick(700f, 740f, 760f);
    const int FigureOrder = BalconyBuilding.FigureOrder, CarOrder = 15, BeamOrder = 25;

    static readonly CHARACTER_ENUM[] Drivers = [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD];

    protected override string Music => "Music-Police-Night";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([
            MinigamePolice.TrumpetSound, MinigamePolice.CheeringSound, MinigamePolice.TutorialSound, MinigamePolice.ScreamSound,
            MinigamePolice.WrongSound, Bot.GiggleSound, .. Bot.ProtestSounds, .. ComboClimb.Sounds(MinigamePolice.MaxBots),
            .. Drivers.SelectMany(CharacterPolice.SoundsOf)]);
        game.Add("Night").Sprite("police/night").Order(Backdrop.FarOrder, Backdrop.SortingLayer);
        foreach (var x in new[] { -1180f, -720f, 720f, 1180f })
            game.Add("Lamp").At(x, -400).Sprite("town/lamp").Order(Backdrop.NearOrder, Backdrop.SortingLayer);

        var list = BalconyBuilding.Add(game, "police/rail");

        var drivers = game.Add("Drivers");
        var characters = Drivers.Select(driver =>
        {
            var figure = drivers.Add(driver.ToString()).Rig(CharacterPolice.RigOf(driver), height: DriverHeight, order: FigureOrder);
            var holder = figure.Attach(new AudioHolder { p_sounds = [.. CharacterPolice.SoundsOf(driver)], p_timeBetweenTwoSound = 3 });
            return figure.Attach(new CharacterPolice { p_charName = driver, p_skeAnim = figure.Require<RigView>(), p_soundsHolder = holder });
        }).ToList();

        var creator = BalconyBuilding.Bots(game, Bots, BotHeight);

        var car = game.Add(CarName).At(CarX, StreetY).Rig(CarRigs.Police, nameof(AnimCollection.POLICE.Idle), height: CarHeight, order: CarOrder);
        var lamp = car.Add("LightPoint").OnBone("siren");
        var beam = game.Add(BeamName).With(new LineView
        {
            InWorld = true,
            Points = [Vector2.Zero, Vector2.Zero],
            Width = 160,
            WidthAlong = Profile.Through(0.25f, 1),
            ColorAlong = ColorRamp.Through(Color.Hex("#f2fbff").WithAlpha(0.6f), Color.Hex("#d8f1ff").WithAlpha(0.22f)),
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
