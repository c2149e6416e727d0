namespace Zingo.Animals2;

/// <summary>
/// The storyboard scene's loader: it finds the chosen animal's film in the storyboard configuration and puts it on the
/// screen. Which animal, and from where, is handed over in <see cref="Enviroment"/> and <see cref="Animal"/>, in memory only.
/// </summary>
public sealed class StoryboardAnimal2Manager : Component, IOpensTheCurtain
{
    public const string AppName = "PombyAnimal_2";

    static readonly Slot<ENVIROMENT> enviroment = new(ENVIROMENT.HOUSE);
    static readonly Slot<ANIMAL> chosen = new(ANIMAL.CAT);

    public Node skipButton = null!, screenButton = null!;
    public string assetPath = "Prefabs";

    /// <summary>
    /// How much closer the squarer screen draws a film, and how far down, so that the whole height of the wide screen's
    /// picture fits it, and the words at the top stay below the skip button.
    /// </summary>
    static float FilmScale => Screen.Pick(1.15f, 1f, 1f);

    static float FilmDrop => Screen.Pick(100f, 0f, 0f);

    ENVIROMENT currentEnviroment;
    ANIMAL currentAnimal;

    public static ENVIROMENT Enviroment { get => enviroment.Value; set => enviroment.Value = value; }

    public static ANIMAL Animal { get => chosen.Value; set => chosen.Value = value; }

    protected override void OnFirstFrame()
    {
        (currentEnviroment, currentAnimal) = (Enviroment, Animal);
        LoadSTB();
    }

    /// <summary>
    /// Plays the first film whose name holds the animal's. With none, the child goes straight back where they came from, so
    /// that the curtain never stays shut.
    /// </summary>
    public void LoadSTB()
    {
        if (FindStoryboard(currentAnimal, assetPath) is { } template)
        {
            InitSTB(template);
            return;
        }
        Log.Info($"[StoryboardAnimal2Manager] - No storyboard of the {currentAnimal} yet.");
        StoryboardControllerAnimal2.Return(currentEnviroment, currentAnimal);
    }

    /// <summary>Whether the animal has a film to play yet.</summary>
    public static bool HasStoryboard(ANIMAL animal) => FindStoryboard(animal, "Prefabs") is not null;

    /// <summary>The first film of the pack's configuration whose name holds the animal's, if it has been made.</summary>
    static Template? FindStoryboard(ANIMAL animal, string assetPath)
    {
        var pack = CConfigManager.Instance.StoryboardRuntimeAssetConfig?.STBRuntimeAssetInfoList.FindLast(info => info.AppName == AppName);
        var name = animal.ToString().ToLowerInvariant();
        foreach (var topic in pack?.BundleDataInfoList ?? [])
        {
            foreach (var bundle in topic.BundleNameArr ?? [])
            {
                if (bundle.Contains(name, StringComparison.OrdinalIgnoreCase)
                    && Template.Load(Utilities.CombinePathSafely(assetPath, topic.TopicName, bundle)) is { } template)
                    return template;
            }
        }
        return null;
    }

    void InitSTB(Template template)
    {
        var film = Node.Add(template.Create());
        // The squarer screen shows the films' rooms with floor and wall to spare; drawn closer they fill it, and their
        // animals and words grow with them.
        (film.LocalPosition, film.LocalScale) = (new(0, -FilmDrop, 0), new(FilmScale, FilmScale, 1));
        film.IsActive = true;
        film.With(new StoryboardControllerAnimal2
        {
            enviroment = currentEnviroment,
            animal = currentAnimal,
            skipButton = skipButton,
            screenButton = screenButton,
            skeAnim = film.GetInChildren<RigView>(includeInactive: true)!,
        });
    }
}
