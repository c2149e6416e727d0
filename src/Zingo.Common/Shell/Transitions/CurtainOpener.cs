namespace Zingo.Common;

/// <summary>
/// Opens the curtain that the way into a scene closed, once the scene stands, unless the scene or one of its components
/// <see cref="IOpensTheCurtain"/>. Every scene that is loaded in place of others has one by itself. It also tells whether the
/// open scene is still loading: one that opens the curtain itself is, until it has asked for the curtain to open.
/// </summary>
public sealed class CurtainOpener : Component
{
    /// <summary>The last scene that asked for its curtain to open, whether or not a curtain was shown; held weakly, so that a scene left behind goes.</summary>
    static readonly Slot<WeakReference<Stage>?> uncovered = new(static () => null);

    /// <summary>Whether the scene opens its curtain itself and has not asked for it to open yet, so that it is still loading.</summary>
    public static bool IsStillLoading(Stage stage) =>
        !(uncovered.Value is { } last && last.TryGetTarget(out var asked) && asked == stage) && OpensItsOwnCurtain(stage);

    /// <summary>
    /// Notes that the open scene has asked for its curtain to open: what it loads is ready. A scene that opens the curtain
    /// itself has worked in the frames after its first, as the funfair lays out every player's and picture's animations and
    /// the sea loads its managers: what that took is let go behind the curtain on its first ask, or the collector would keep
    /// the memory for as long as the scene stands.
    /// </summary>
    internal static void NoteUncovered()
    {
        var stage = World.Stage;
        if (uncovered.Value is { } last && last.TryGetTarget(out var asked) && asked == stage)
            return;
        uncovered.Value = new(stage);
        // On its first frame the loader releases memory by itself.
        if (Time.SinceSceneLoad > 1.5f * Time.UnscaledDelta && OpensItsOwnCurtain(stage))
            Scenes.ReleaseUnusedMemory();
    }

    static bool OpensItsOwnCurtain(Stage stage) =>
        stage.Scene is IOpensTheCurtain || stage.GetInChildren<IOpensTheCurtain>(includeInactive: true) is not null;

    // At the first frame every component of the scene has been created, and with them the managers made on demand.
    protected override void OnFirstFrame()
    {
        if (Node.Stage is { } stage && OpensItsOwnCurtain(stage))
            return;
        NoteUncovered();
        CSceneTransitionManager.Existing?.CloseAllTransitions();
    }
}
