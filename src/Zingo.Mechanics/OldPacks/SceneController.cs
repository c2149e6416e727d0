namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// How the older packs go from one of their scenes to the next: behind a flash of the curtain. It keeps the name of the
/// scene last asked for, which a pack's end panel plays again. A scene may also be loaded ahead, into the slot of the
/// current, the next or the previous scene, and opened once it is ready.
/// </summary>
/// <remarks>
/// The first opening of a scene loaded ahead ends preloading: later <see cref="PreLoadScene"/> calls are ignored until
/// <see cref="FreeMemory"/>.
/// </remarks>
public static class SceneController
{
    /// <summary>Past this much a scene loaded ahead may open.</summary>
    public const float ReadyProgress = 0.85f;

    static readonly Slot<string?> Current = new(() => null);
    static readonly Slot<SceneLoad?[]> Slots = new(() => new SceneLoad?[3]);
    static readonly Slot<bool> IsLoadingScene = new(() => false);

    /// <summary>The name last loaded ahead, if any.</summary>
    public static string? PendingScene => Pending.Value;

    static readonly Slot<string?> Pending = new(() => null);

    /// <summary>
    /// Loads a scene ahead into the first slot whose flag is set (current, next, previous), held back until
    /// <see cref="LoadSceneAsync"/> opens it; ignored once a scene loaded ahead has opened.
    /// </summary>
    public static void PreLoadScene(string name, bool current, bool next, bool previous)
    {
        if (IsLoadingScene.Value || SlotOf(current, next, previous) is not { } slot)
            return;
        Pending.Value = name;
        Slots.Value[slot] = Scenes.LoadGradually(name, held: true);
    }

    /// <summary>Opens the scene of the slot once its load is past <see cref="ReadyProgress"/>; false while it is not.</summary>
    public static bool LoadSceneAsync(bool current, bool next, bool previous)
    {
        if (SlotOf(current, next, previous) is not { } slot || Slots.Value[slot] is not { Progress: > ReadyProgress } load)
            return false;
        IsLoadingScene.Value = true;
        load.IsHeld = false;
        return true;
    }

    /// <summary>Forgets every slot and flag, so that the next preload starts afresh; what was held back stays unopened.</summary>
    public static void FreeMemory() => (Slots.Value, IsLoadingScene.Value, Pending.Value) = (new SceneLoad?[3], false, null);

    static int? SlotOf(bool current, bool next, bool previous) => current ? 0 : next ? 1 : previous ? 2 : null;

    /// <summary>The scene last asked for through <see cref="LoadNextScene"/>, if any.</summary>
    public static string? CurrentScene => Current.Value;

    /// <summary>Records a scene as the one last asked for, as a scene opened some other way that reads it.</summary>
    public static void Remember(string name) => Current.Value = name;

    /// <summary>Fades the screen out and loads the named scene behind it; the scene last asked for stays as it was.</summary>
    public static void LoadScene(string name) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(name), SceneTransitionType.Fade);

    /// <summary>Told at the start of every <see cref="ChangeScene"/>.</summary>
    public static event Action? OnChangeScene
    {
        add => ChangeHandlers.Value += value;
        remove => ChangeHandlers.Value -= value;
    }

    static readonly Slot<Action?> ChangeHandlers = new(() => null);

    /// <summary>The older shapes pack's scenes, by their exact names.</summary>
    public static readonly IReadOnlyList<string> ShapeScenes =
    [
        "Intro", "Menu", "Circle", "Square", "Triangle", "Heart", "Rectangle", "Star", "Polygon", "Watermelon", "Arrow",
        "Papaya", "CircleStory", "SquareStory", "TriangleStory", "HeartStory", "RectangleStory", "StarStory", "PolygonStory",
        "WatermelonStory", "ArrowStory", "PapayaStory",
    ];

    /// <summary>
    /// Loads the scene of that name in any case of letters, under its exact name: one of the shapes pack's, else one of
    /// the app's. Any other name, or none, is logged as not found and loads nothing.
    /// </summary>
    public static void ChangeScene(string? name)
    {
        ChangeHandlers.Value?.Invoke();
        var exact = Matching(ShapeScenes, name) ?? Matching(Catalog.Current.All<Scene>().Select(scene => scene.Name), name);
        if (exact is null || !Scenes.Exists(exact))
        {
            Log.Error("Scene not found");
            return;
        }
        Scenes.Load(exact);
    }

    static string? Matching(IEnumerable<string> names, string? name) =>
        string.IsNullOrEmpty(name) ? null : names.FirstOrDefault(each => string.Equals(each, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Covers the screen with a flash and loads the named scene behind it.</summary>
    public static void LoadNextScene(string name)
    {
        Current.Value = name;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(name), SceneTransitionType.Flash);
    }
}
