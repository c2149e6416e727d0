/*
 * Spreads a scene change over frames: a scheduled routine raises progress to 0.9, waits while
 * held, requests the load and reports done a frame later.
 */
namespace Zingo.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IPending
{
    const float HeldProgress = 0.9f;

    internal SceneLoad(string name, SceneMode mode) => Scheduler.Run(Steps(name, mode));

    public bool IsHeld { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    IEnumerable<Wait> Steps(string name, SceneMode mode)
    {
        if (SceneLoader.Find(name) is { DrawingFolders: [_, ..] folders })
            Drawing.ReadAhead(Catalog.Current, folders);
        for (var frame = 1; frame <= Request.LocalFrames; frame++)
        {
            yield return Wait.Frame;
            // The last step takes the constant itself, free of rounding; were there 4 frames, the
            // second would give 0.45.
            Progress = frame == Request.LocalFrames ? HeldProgress : HeldProgress * frame / Request.LocalFrames;
        }
        while (IsHeld)
            yield return Wait.Frame;
        // An unknown name is refused here, yet the routine still ends as done.
        Scenes.Load(name, mode);
        // The request is carried out only at the frame's end.
        yield return Wait.Frame;
        (Progress, IsDone) = (1, true);
    }
}
