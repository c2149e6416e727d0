namespace Zingo.Engine;

/// <summary>
/// Tweens, waits and calls on one time line. A step takes its start value when it begins; steps that begin together
/// run in the order they were added. Calls are made only on the way forward.
/// </summary>
[Runtime]
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    double lastStart;
    double shown;
    int rewinds;

    internal Sequence() : base(null, 0, Ease.Linear)
    {
    }

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween step) => Insert((float)(lastStart = Duration), step);

    /// <summary>Adds a step that begins together with the one appended last.</summary>
    public Sequence Join(Tween step) => Insert((float)lastStart, step);

    public Sequence Insert(float time, Tween step)
    {
        step.BecomeStep();
        steps.Insert(steps.FindLastIndex(other => other.Start <= time) + 1, (time, step));
        Duration = (float)Math.Max(Duration, time + step.Length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Call(Action action) => Append(new Sequence().Then(action));

    public Sequence CallAt(float time, Action action) => Insert(time, new Sequence().Then(action));

    private protected override bool ChangesSomething
    {
        get
        {
            for (var i = 0; i < steps.Count; i++)
            {
                if (steps[i].Tween.IsUnderway)
                    return true;
            }
            return false;
        }
    }

    private protected override void TakeStart()
    {
    }

    private protected override void Show(float progress, int laps)
    {
        // The end lies beyond every step, however the sum of their lengths was rounded.
        var time = !float.IsFinite(Duration) ? Elapsed : progress == 1 ? double.MaxValue : (double)progress * Duration;
        var before = shown;
        shown = time;
        if (time >= before)
            PlayForward(time, laps);
        else
            PlayBackward(time, before);
    }

    private protected override void ShowStart() => BeginAgain();

    private protected override void BeginAgain()
    {
        shown = 0;
        rewinds++;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    void PlayForward(double time, int laps)
    {
        // A step's callback may kill, pause or restart this sequence.
        var run = rewinds;
        for (var i = 0; i < steps.Count && IsActive && run == rewinds && steps[i].Start <= time + Clock.Tolerance; i++)
        {
            var (start, step) = steps[i];
            step.ExtraLaps = laps;
            if (step is { IsActive: true, IsComplete: false })
                step.Seek(Math.Max(time - start, 0));
            if (step.HasLostTarget)
                Kill();
        }
    }

    void PlayBackward(double time, double before)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, step) = steps[i];
            if (start > before + Clock.Tolerance)
                continue;
            if (time <= start)
                step.Rewind();
            else if (time < start + step.Length)
                step.Seek(time - start);
        }
    }
}
