/*
 * Thin entry points to the scheduler, in pairs of a running form and a form that only yields
 * steps. A Routine comes back already started under its tag, while bare steps wait for a caller to
 * run them and carry no tag of their own.
 */
namespace Zingo.Common;

// Routines on the scheduler, which belong to no node.
public static partial class Utilities
{
    public static Routine RunCoroutineMEC(IEnumerable<Wait> steps, string tag = GameUtils.CanBeKilled) => Scheduler.Run(steps, tag);

    /// <summary>
    /// LoadingTexture kills the default tag as it is destroyed, so a routine that must outlive it
    /// needs another tag.
    /// </summary>
    public static void KillAllCoroutinesMEC(string tag = GameUtils.CanBeKilled) => Scheduler.Kill(tag);

    public static void KillSingleCoroutineMEC(Routine? routine) => routine?.Stop();

    public static Wait WaitUntilDoneMEC(IPending work) => Wait.For(work);

    public static Routine DelayCallback(float duration, Action? callback, string tag = GameUtils.CanBeKilled) =>
        Scheduler.After(duration, callback, tag);

    public static IEnumerable<Wait> DelayCoroutineCallback(float duration, Action? callback) => GameUtils.DelayCallBack(duration, callback);

    public static Routine DelayOneFrameCallback(Action? callback, string tag = GameUtils.CanBeKilled) =>
        Scheduler.Run(DelayOneFrameCoroutineCallback(callback), tag);

    public static IEnumerable<Wait> DelayOneFrameCoroutineCallback(Action? callback) => GameUtils.WaitForOneFrameCallback(callback);
}
