/*
 * Drives an iterator of waits across frames. RoutineRunner runs the first step at once, then calls
 * ResumeIfDue after the updates and ResumeIfWaitingFor at the other moments; both lead through
 * Advance to RunToNextWait, which stores the next wait.
 */
namespace Zingo.Engine;

/// <summary>Steps spread over frames, written as a method that yields each <see cref="Wait"/> between them.</summary>
[Runtime]
public sealed class Routine : IPending
{
    /// <summary>
    /// Kept apart from steps, which changes while nested steps run, so that Name stays that of the
    /// outermost method.
    /// </summary>
    readonly Type method;
    Stack<IEnumerator<Wait>>? callers;
    IEnumerator<Wait> steps;
    Wait wait;
    double secondsLeft;
    int waitingSince;

    internal Routine(IEnumerable<Wait> steps, string? tag) => (method, this.steps, Tag) = (steps.GetType(), steps.GetEnumerator(), tag);

    /// <summary>The name of the method that yields the steps.</summary>
    public string Name => method.Name.Split('<', '>') is [_, var name, ..] ? name : method.Name;

    public string? Tag { get; }
    public bool IsDone { get; private set; }

    /// <summary>While set, the routine's wait stands still.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The steps "wait, then call back".</summary>
    public static IEnumerable<Wait> Call(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    /// <summary>Ends the routine; from inside it, at its next wait.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfWaitingFor(WaitKind moment)
    {
        if (!IsDone && !IsPaused && wait.Kind == moment)
            Advance(checkWait: false);
    }

    internal void ResumeIfDue()
    {
        if (!IsDone && !IsPaused)
            Advance(checkWait: true);
    }

    internal void Advance(bool checkWait)
    {
        // Failures end this routine alone and do not reach the runner's loop; a dead object ends
        // it without a log entry.
        try
        {
            if (!checkWait || IsWaitOver())
                RunToNextWait();
        }
        catch (DeadObjectException)
        {
            Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    bool IsWaitOver()
    {
        var clock = Game.Current.Clock;
        if (wait.Kind == WaitKind.Work)
            return ((IPending)wait.Subject!).IsDone;
        // The frame test comes first, so the starting frame takes nothing off secondsLeft, and
        // even a wait of 0 seconds lasts until a later frame. Work, tested above, may end in the
        // same frame.
        return clock.Frame > waitingSince && wait.Kind switch
        {
            WaitKind.Seconds => (secondsLeft -= clock.FrameLength) <= Clock.Tolerance,
            WaitKind.RealSeconds => (secondsLeft -= 1.0 / Time.FramesPerSecond) <= Clock.Tolerance,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    Stop();
                else
                    steps = callers.Pop();
            }
            else if (steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerable<Wait> inner })
            {
                (callers ??= new()).Push(steps);
                // Nested steps begin at once, and their caller goes on in the same call when they
                // end; neither costs a frame.
                steps = inner.GetEnumerator();
            }
            else if (steps.Current.Subject is not IPending { IsDone: true })
            {
                (wait, secondsLeft, waitingSince) = (steps.Current, steps.Current.Length, Time.Frame);
                // A wait for something already done does not get here: the loop goes straight to
                // the next step.
                return;
            }
        }
    }
}
