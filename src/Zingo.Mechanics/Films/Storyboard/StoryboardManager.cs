namespace Zingo.Mechanics.Films;

/// <summary>
/// The storyboard scene's loader: at its first frame it asks the pack which film was chosen (<see cref="Choose"/>), finds
/// that film in the pack's part of the storyboard configuration and puts it on the screen, with a
/// <see cref="StoryboardController"/> to run it.
/// </summary>
public abstract class StoryboardManager : Component, IOpensTheCurtain
{
    public Node skipButton = null!, screenButton = null!;
    public string assetPath = "Prefabs";

    /// <summary>The scene that plays the film again.</summary>
    public string storyboardScene = "";

    /// <summary>
    /// How much closer the squarer screen draws a film, and how far down, so that the whole height of the wide screen's
    /// picture fits it, and the words at the top stay below the skip button.
    /// </summary>
    public static float FilmScale => Screen.Pick(1.15f, 1f, 1f);

    public static float FilmDrop => Screen.Pick(100f, 0f, 0f);

    StoryboardChoice? choice;

    /// <summary>The pack's name in the storyboard configuration.</summary>
    protected abstract string AppName { get; }

    /// <summary>The film chosen, and where the child goes after it, as the pack holds them when the scene opens.</summary>
    protected abstract StoryboardChoice Choose();

    protected override void OnFirstFrame()
    {
        choice = Choose();
        LoadSTB();
    }

    /// <summary>
    /// Plays the first film whose name holds the chosen one's. With none, the child goes straight back where they came from,
    /// so that the curtain never stays shut.
    /// </summary>
    public void LoadSTB()
    {
        if (FindStoryboard(AppName, choice!.Film, assetPath) is { } template)
        {
            InitSTB(template);
            return;
        }
        Log.Info($"[{GetType().Name}] - No storyboard of the {choice!.Film} yet.");
        choice.Return();
    }

    /// <summary>Whether the pack has a film to play yet whose name holds this one.</summary>
    public static bool HasStoryboard(string appName, string film) => FindStoryboard(appName, film, "Prefabs") is not null;

    /// <summary>The first film of the pack's configuration whose name holds the chosen one's, if it has been made.</summary>
    static Template? FindStoryboard(string appName, string film, string assetPath)
    {
        var pack = CConfigManager.Instance.StoryboardRuntimeAssetConfig?.STBRuntimeAssetInfoList.FindLast(info => info.AppName == appName);
        var name = film.ToLowerInvariant();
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
        // figures and words grow with them.
        (film.LocalPosition, film.LocalScale) = (new(0, -FilmDrop, 0), new(FilmScale, FilmScale, 1));
        film.IsActive = true;
        film.With(new StoryboardController
        {
            choice = choice!,
            storyboardScene = storyboardScene,
            skipButton = skipButton,
            screenButton = screenButton,
            skeAnim = film.GetInChildren<RigView>(includeInactive: true)!,
        });
    }
}

/// <summary>
/// A film chosen for the storyboard: the word that its name holds, the name said before it plays again, the key under which
/// it is remembered as seen, and where the child goes when it ends or is skipped.
/// </summary>
public sealed record StoryboardChoice(string Film, string Voice, Action Return)
{
    /// <summary>The stored flag that the film has been seen to its end.</summary>
    public string SeenKey => Film + "_STB";
}
