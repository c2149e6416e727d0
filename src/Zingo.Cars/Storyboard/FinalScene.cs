namespace Zingo.Cars;

/// <summary>
/// "PombyCar_STB_Final": the end storyboard of the turn's vehicle and driver, in which the vehicle rolls in and mends the
/// trouble of the begin storyboard; then the decoration. Seen before, it offers the next button.
/// </summary>
public sealed class FinalScene() : Scene(GlobalDefine.POMBYCAR_SCENE_STB_FINAL), IOpensTheCurtain
{
    public const string FilmName = "Storyboard", LoaderName = "STB_Loader";

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, CarsButtons.BackButtonName];

    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var manager = GameManager.Instance;
        var car = manager.CarType;
        var vehicle = Vehicles.Of(car);
        var driver = vehicle.Drivers.Contains(manager.CharacterName) ? manager.CharacterName : vehicle.Drivers[0];
        stage.Sounds(Enumerable.Range(1, 4).Select(line => CarStories.LineSound(car, begin: false, line)));
        stage.TapEffects();

        var loader = stage.Add(LoaderName);
        var story = CarStories.End(car, driver);
        var filmRoot = loader.Add(FilmName);
        var film = story.Screen(filmRoot, story.Film);
        var data = filmRoot.Attach(new STB_Data
        {
            p_stbName = story.Name,
            p_carType = car,
            p_character = driver,
            p_stbType = STB_TYPE.END,
            p_skeAnim = film.Require<RigView>(),
        });
        var next = stage.RoundButton(CarsButtons.NextButtonName, Icon.Next, Corner.BottomRight);
        next.IsActive = false;
        var final = filmRoot.Attach(new STB_Final { p_data = data, p_nextButton = next });
        filmRoot.IsActive = false;
        loader.Attach(new STB_Loader { p_stbPrefabs = [final], p_autoPlay = true });
        CarsButtons.Home(stage);
        CarsButtons.Back(stage);
    }
}
