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

    /// <summary>Told by <see cref="FireOnSceneLoaded"/>, as a wipe ends on its new scene.</summary>
    public static event Action? OnSceneLoaded
    {
        add => LoadedHandlers.Value += value;
        remove => LoadedHandlers.Value -= value;
    }

    static readonly Slot<Action?> LoadedHandlers = new(() => null);

    public static void FireOnSceneLoaded() => LoadedHandlers.Value?.Invoke();

    /// <summary>
    /// Wipes to the named scene: it is loaded beside this one under a wipe of pictures, and once the wipe has run this one
    /// goes. The loader that does it stands in this scene and goes with it.
    /// </summary>
    public static WipeLoader WipeTo(string name)
    {
        var loader = World.Stage.Add("SceneLoader").Attach<WipeLoader>();
        loader.Load(name);
        return loader;
    }

    /// <summary>
    /// Loads a scene beside the open one and covers the change with the wipe at <see cref="m_PathEffect"/>, kept across the
    /// change, under which no finger is seen; when the wipe has run and the new scene stands, it tells
    /// <see cref="OnSceneLoaded"/>, closes the scene it was started in, and goes. Until the new scene stands, each frame's
    /// end logs how far its load has come.
    /// </summary>
    public sealed class WipeLoader : Component
    {
        public const string EffectPath = "UI/MaskFadeScene";

        public string m_PathEffect = EffectPath;

        public void Load(string name) => Run(Loading(name));

        IEnumerable<Wait> Loading(string name)
        {
            var old = World.Stage;
            HashSet<Node> before = [.. old.Children];
            var load = Scenes.LoadGradually(name, mode: SceneMode.Additive);
            Run(Logging(load));
            // A tap under the wipe would act in one scene or the other, as one under a curtain would.
            var (pointers, master) = (PointerEvents.Enabled, CGameMasterInput.AllowMasterInput);
            PointerEvents.Enabled = CGameMasterInput.AllowMasterInput = false;
            var finished = false;
            if (Template.Load(m_PathEffect)?.Spawn(World.Persistent).Get<ChangeSceneEffect>() is { } effect)
            {
                effect.OnFinishedEffect += () => finished = true;
                effect.PlayEffect();
            }
            else
            {
                finished = true;
            }
            // The scene that was open goes only once the new one stands, so that there is always one.
            yield return Wait.Until(() => finished && load.IsDone);
            (PointerEvents.Enabled, CGameMasterInput.AllowMasterInput) = (pointers, master);
            FireOnSceneLoaded();
            if (World.Stages.LastOrDefault(stage => stage != old) is { } next)
                KeepWhatTheNewSceneHolds(old, before, next);
            Scenes.Unload(old);
            Node.Destroy();
        }

        /// <summary>
        /// What the scene that stays put on the active scene while it was built beside it, such as its own pieces that are
        /// made on first use, moves to it; so does the scene's sound player, which holds its sounds and plays its music.
        /// </summary>
        void KeepWhatTheNewSceneHolds(Stage old, HashSet<Node> before, Stage next)
        {
            foreach (var child in old.Children.ToArray())
            {
                if (child != Node && (!before.Contains(child) || child.Get<AudioManager>() is not null))
                    child.SetParent(next);
            }
        }

        static IEnumerable<Wait> Logging(SceneLoad load)
        {
            while (!load.IsDone)
            {
                yield return Wait.EndOfFrame;
                Log.Info($" Loading {Maths.Round(load.Progress * 100)}%");
            }
        }
    }

    /// <summary>Covers the screen with a flash and loads the named scene behind it.</summary>
    public static void LoadNextScene(string name)
    {
        Current.Value = name;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(name), SceneTransitionType.Flash);
    }
}
