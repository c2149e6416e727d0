namespace Zingo.Engine;

/// <summary>Runs routines that have no owner: they outlive scenes, and are stopped or paused by handle or by tag.</summary>
public static class Scheduler
{
    /// <summary>Starts a routine, whose first step runs inside this call.</summary>
    public static Routine Run(IEnumerable<Wait> steps, string? tag = null) => Game.Current.Routines.Start(new Routine(steps, tag));

    /// <summary>Calls back after seconds of game time.</summary>
    public static Routine After(float seconds, Action? callback, string? tag = null) => Run(Routine.Call(Wait.Seconds(seconds), callback), tag);

    public static void Kill(string tag) => Game.Current.Routines.ForTag(tag, static routine => routine.Stop());

    public static void Pause(string tag) => Game.Current.Routines.ForTag(tag, static routine => routine.IsPaused = true);

    public static void Resume(string tag) => Game.Current.Routines.ForTag(tag, static routine => routine.IsPaused = false);
}

/// <summary>Resumes one game's routines, owned or not, in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count(static routine => !routine.IsDone);

    public Routine Start(Routine routine)
    {
        // Listed before its first step, so that the step can kill it by its tag.
        routines.Add(routine);
        routine.Advance(checkWait: false);
        return routine;
    }

    public void ForTag(string tag, Action<Routine> action)
    {
        foreach (var routine in routines)
        {
            if (routine.Tag == tag)
                action(routine);
        }
    }

    public void ResumeAfterUpdates()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void ResumeAfterPhysicsStep() => Resume(WaitKind.PhysicsStep);

    public void ResumeAtEndOfFrame() => Resume(WaitKind.EndOfFrame);

    void Resume(WaitKind moment)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfWaitingFor(moment);
    }
}
