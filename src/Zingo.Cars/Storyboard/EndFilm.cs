namespace Zingo.Cars;

/// <summary>
/// The turn's end storyboard, ready and hidden under its loader: the film of the turn's vehicle with its driver (the
/// vehicle's first driver when the turn's is none of its own), its storyteller's lines registered and the next button
/// that skips a film seen before.
/// </summary>
public static class EndFilm
{
    public const string FilmName = "Storyboard", LoaderName = "STB_Loader";

    /// <summary>Adds the loader; <paramref name="minigame"/> is what the film hides, and <paramref name="autoPlay"/> plays it at once.</summary>
    public static STB_Loader Add(Node stage, Node? minigame = null, bool autoPlay = false)
    {
        var manager = GameManager.Instance;
        var car = manager.CarType;
        var vehicle = Vehicles.Of(car);
        var driver = vehicle.Drivers.Contains(manager.CharacterName) ? manager.CharacterName : vehicle.Drivers[0];
        stage.Sounds(Enumerable.Range(1, 4).Select(line => CarStories.LineSound(car, begin: false, line)));

        var loader = stage.Add(LoaderName);
        var story = CarStories.End(car, driver);
        var filmRoot = loader.Add(FilmName);
        var film = filmRoot.ShowFilm(story).Captioned(car, begin: false);
        var data = filmRoot.Attach(new STB_Data
        {
            p_stbName = story.Name,
            p_carType = car,
            p_character = driver,
            p_stbType = STB_TYPE.END,
            p_skeAnim = film.Require<RigView>(),
        });
        var final = filmRoot.Attach(new STB_Final { p_data = data });
        filmRoot.IsActive = false;
        return loader.Attach(new STB_Loader { p_stbPrefabs = [final], p_autoPlay = autoPlay, p_minigame = minigame });
    }
}
