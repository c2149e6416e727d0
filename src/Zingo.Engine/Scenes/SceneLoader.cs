namespace Zingo.Engine;

/// <summary>Owns one game's stages and carries out the requested loads, then the unloads, at the end of a frame.</summary>
sealed class SceneLoader(Game game)
{
    readonly List<Stage> open = [new Stage("", null).Wake()];
    readonly List<(Stage Stage, SceneMode Mode)> requests = [];
    readonly List<Stage> leaving = [];
    bool releasesAfterFrame;
    int framesToLateRelease;

    // The count of replacements at which the open scenes were marked as being left, if they are.
    int? leftAt;

    /// <summary>
    /// How many frames after a new scene's first one its memory is released once more: what its figures work out in the
    /// frames that follow, the motions they start and the parts that a scene loads a frame at a time, would otherwise stay
    /// in the oldest generation for as long as the scene stands, some 9 MB for the volcano's funfair.
    /// Half a second.
    /// </summary>
    internal const int LateReleaseFrames = Time.FramesPerSecond / 2;

    public Stage Stage => open[0];
    public IReadOnlyList<Stage> Open => open;

    /// <summary>Whether every open scene is calm as it stands now.</summary>
    internal bool AreCalmNow()
    {
        foreach (var stage in open)
        {
            if (stage.Scene is { } scene && !scene.IsCalmNow(stage))
                return false;
        }
        return true;
    }
    public Stage Persistent { get; } = new Stage("Persistent", null).Wake();
    public Signal<Scene> Loaded { get; } = new();
    public Signal<string> Refused { get; } = new();
    public double LoadedAt { get; private set; }

    /// <summary>How many loads have replaced the open scenes.</summary>
    public int Replacements { get; private set; }

    /// <summary>
    /// Whether the open scenes are being left: marked so while a curtain closes over them, or a load that replaces them is
    /// asked for at this frame's end. A load that replaces them ends it.
    /// </summary>
    public bool IsBeingLeft => leftAt == Replacements || requests.Exists(static request => request.Mode == SceneMode.Replace);

    public void MarkLeaving() => leftAt = Replacements;

    public void MarkStaying() => leftAt = null;

    public static Scene? Find(string name) =>
        Catalog.Current.Find<Scene>(name) is { } scene && (!scene.IsForDevelopers || Game.Current.Options.DeveloperMode) ? scene : null;

    public Stage? Request(string name, SceneMode mode)
    {
        if (Find(name) is { } scene)
            return Request(scene, mode);
        Log.Missing("scene", name);
        Refused.Raise(name);
        return null;
    }

    public Stage Request(Scene scene, SceneMode mode)
    {
        var stage = new Stage(scene.Name, scene);
        if (mode == SceneMode.Replace)
        {
            requests.ForEach(static overtaken => overtaken.Stage.DestroyNow());
            requests.Clear();
        }
        requests.Add((stage, mode));
        return stage;
    }

    public void RequestUnload(Stage stage) => leaving.Add(stage);

    public void LoadRequested()
    {
        if (requests.Count + leaving.Count == 0)
        {
            if (releasesAfterFrame)
            {
                (releasesAfterFrame, framesToLateRelease) = (false, LateReleaseFrames);
                ReleaseMemory();
            }
            else if (framesToLateRelease > 0 && --framesToLateRelease == 0)
            {
                ReleaseMemory();
            }
            return;
        }
        var (loads, unloads) = (requests.ToArray(), leaving.ToArray());
        requests.Clear();
        leaving.Clear();
        foreach (var (stage, mode) in loads)
            Load(stage, mode);
        foreach (var stage in unloads)
            Unload(stage);
        game.Idle.Wake(Stir.SceneChange);
    }

    public void DestroyEverything()
    {
        // The last callbacks may still look around, or make something, in a scene.
        ReplaceAll(new Stage("", null).Wake());
        Persistent.DestroyNow();
    }

    void Load(Stage stage, SceneMode mode)
    {
        var replacesAScene = false;
        if (mode == SceneMode.Replace)
        {
            replacesAScene = open.Exists(static standing => standing.Scene is not null);
            ReplaceAll(stage);
            LoadedAt = game.Clock.Now;
            Replacements++;

            // A scene's pictures, sounds and pixels live longer than a frame, so they reach the oldest generation, which is
            // seldom collected: without this, one scene's leavings would still take memory while the next allocates its own.
            // The first scene replaces nothing, and comes sooner without. Outlines and pixels are freed by finalizers, which are
            // waited for so that they are gone before the build, and the memory they held is handed back.
            if (game.Options.ReleasesMemoryBetweenScenes && replacesAScene)
                ReleaseMemory();
        }
        else
        {
            open.Add(stage);
        }
        game.Idle.IsCalm = stage.Scene!.IsCalmAtRest && (mode == SceneMode.Replace || game.Idle.IsCalm);
        game.Idle.PlaysOn = stage.Scene.PlaysOnByItself || mode == SceneMode.Additive && game.Idle.PlaysOn;
        Game.Guard(stage, stage.Scene!.BuildOn);
        foreach (var defaults in game.Catalog.AllWithin<SceneDefaults>(stage.Scene!.GetType().Assembly))
            Game.Guard(stage, built => defaults.Built(built, mode));
        stage.Wake();
        Loaded.Raise(stage.Scene);

        // A build reads drawings and makes rigs, and the new scene's first frame works out the motions that its figures
        // play; what they work with on the way lives long enough to reach the oldest generation too. Without another
        // collection once that frame is over, the collector would keep the memory of those leavings for as long as the
        // scene stands, tens of megabytes for a big one.
        releasesAfterFrame = game.Options.ReleasesMemoryBetweenScenes && replacesAScene;
    }

    internal static void ReleaseMemory()
    {
        // The drawing library's letters and workings too, most of which are those of scenes already left.
        Painter.ForgetWorkedOut();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBackFreed();
    }

    void ReplaceAll(Stage stage)
    {
        while (open.Count > 1)
            Unload(open[^1]);
        var keepsPictures = Stage.Scene?.KeepsPictures is true;
        Stage.DestroyNow();
        open[0] = stage;

        // What waits for its next round to drop the destroyed would keep the whole old scene from being collected.
        game.Lifecycle.Prune();
        game.ForgetDestroyedInSlots();
        if (game.TryGetService(out RigRunner? rigs))
            rigs.Prune();
        if (game.TryGetService(out Renderer? renderer))
            renderer.ForgetDestroyed();
        game.Pictures.LetGo(keepsPictures);
    }

    void Unload(Stage stage)
    {
        if (open.Count == 1 || !open.Contains(stage))
            return;
        stage.DestroyNow();
        open.Remove(stage);
    }
}
