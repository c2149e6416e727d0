namespace Zingo.Engine;

/// <summary>Changes scenes by name. A request returns at once, the load happens at the frame's end, and the last request wins.</summary>
public static class Scenes
{
    /// <summary>The current scene's name; empty before the first load.</summary>
    public static string ActiveName => World.Stage.Name;

    public static Scene? Active => World.Stage.Scene;

    /// <summary>The stretch of its play that the current scene is in, if it tells: see <see cref="Stage.Phase"/>.</summary>
    public static string? ActivePhase => World.Stage.Phase;

    /// <summary>Raised once a new scene's components have been created.</summary>
    public static Signal<Scene> Loaded => Game.Current.Scenes.Loaded;

    /// <summary>Raised with the name of a scene that was asked for and does not exist.</summary>
    public static Signal<string> Refused => Game.Current.Scenes.Refused;

    public static bool Exists(string name) => SceneLoader.Find(name) is not null;

    public static void Load(string name) => Load(name, SceneMode.Replace);

    /// <returns>The stage on which the scene is going to stand; null when there is no such scene.</returns>
    public static Stage? Load(string name, SceneMode mode) => Game.Current.Scenes.Request(name, mode);

    /// <summary>Destroys an open scene at the frame's end, unless it is the only one. The oldest that is left is active.</summary>
    public static void Unload(Stage stage) => Game.Current.Scenes.RequestUnload(stage);

    /// <summary>
    /// Whether the open scenes are being left: <see cref="MarkLeaving"/> says so while a curtain closes over them, and a load
    /// that replaces them, asked for, does until it is done. What would pay off only over the seconds to come is not
    /// worked out for them, such as the layers of pixels that the renderer keeps for what stands still: they are drawn as
    /// they are.
    /// </summary>
    public static bool IsBeingLeft => Game.Current.Scenes.IsBeingLeft;

    /// <summary>Marks the open scenes as being left, until a load replaces them or <see cref="MarkStaying"/>.</summary>
    public static void MarkLeaving() => Game.Current.Scenes.MarkLeaving();

    /// <summary>Marks the open scenes as staying after all, as when a curtain opens on them again.</summary>
    public static void MarkStaying() => Game.Current.Scenes.MarkStaying();

    /// <summary>
    /// Collects what nothing holds any more and gives the spare memory back to the system, as a scene does once it has let go
    /// of a loader's pictures. Only a host that releases memory between scenes collects
    /// (<see cref="GameOptions.ReleasesMemoryBetweenScenes"/>): a collection stops every game in the process, and where games
    /// share one, as tests do, each such call would stop them all.
    /// </summary>
    public static void ReleaseUnusedMemory()
    {
        if (Game.Current.Options.ReleasesMemoryBetweenScenes)
            SceneLoader.ReleaseMemory();
    }

    /// <summary>
    /// A mark in what the open scenes hold until they are replaced, the pictures, rigs and templates that they have asked
    /// for: what they first ask for after it can be let go of on its own (<see cref="LetGoOfPicturesSince"/>).
    /// </summary>
    public static PictureMark MarkPictures() => Game.Current.Pictures.Mark();

    /// <summary>
    /// Lets go of what the open scenes first asked for after the mark, as a screen that plays one film after another does
    /// with a film once it has ended, which would otherwise hold every film it has played until it is left. What is still
    /// shown lives on as long as it shows, and what is asked for again is read afresh.
    /// </summary>
    public static void LetGoOfPicturesSince(PictureMark mark) => Game.Current.Pictures.LetGoSince(mark);

    /// <summary>Loads a scene that the catalogue need not know.</summary>
    public static void Load(Scene scene) => Game.Current.Scenes.Request(scene, SceneMode.Replace);

    /// <summary>Starts a load that takes a few frames and, when held, waits at progress 0.9 until it is released.</summary>
    public static SceneLoad LoadGradually(string name, bool held = false, SceneMode mode = SceneMode.Replace) =>
        new(name, mode) { IsHeld = held };

    /// <summary>Opens "Name" or "Name:Entry" inside this call, with the choices that a child's way there would have left.</summary>
    /// <remarks>For hosts, between frames.</remarks>
    public static void Open(string nameAndEntry)
    {
        var parts = nameAndEntry.Split(':', 2);
        var entry = parts.ElementAtOrDefault(1);
        var scene = SceneLoader.Find(parts[0]);
        if (scene is null || (entry is not null && !scene.Entries.Contains(entry)))
            Log.Missing("scene", nameAndEntry);
        else
            Open(scene, entry);
    }

    /// <inheritdoc cref="Open(string)"/>
    public static void Open(Scene scene, string? entry = null)
    {
        scene.Prepare(entry);
        Load(scene);
        Game.Current.Scenes.LoadRequested();
    }
}
