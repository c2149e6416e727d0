namespace Zingo.Engine;

public abstract partial class Tween
{
    internal bool HasLostTarget => Target is IMortal { IsDestroyed: true };

    private protected bool IsRelative { get; private set; }

    private protected float? Speed { get; private set; }

    /// <summary>Has begun and will end, or has just ended: motion that is on its way somewhere, and not idling forever.</summary>
    internal bool MovesTowardAnEnd => !IsIdleMotion && hasBegun && passes != Endless && TimeScale != 0 && (IsPlaying || IsComplete) && ChangesSomething;

    /// <summary>As a step of a sequence: has begun and not yet ended.</summary>
    internal bool IsUnderway => !IsIdleMotion && hasBegun && !IsComplete && passes != Endless && TimeScale != 0 && ChangesSomething;

    /// <summary>False for a sequence while it only waits between its steps.</summary>
    private protected virtual bool ChangesSomething => true;

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        clock += seconds * TimeScale;
        Attempt(static tween => tween.Seek(tween.clock));
    }

    /// <summary>Hands the tween's time over to a sequence.</summary>
    internal void BecomeStep()
    {
        isStep = true;
        if (Speed is not null)
            TakeStart();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it was started.</summary>
    internal void Seek(double time)
    {
        if (HasLostTarget)
        {
            IsActive = false;
            return;
        }
        clock = time;
        var played = time - delay;
        if (played < -Clock.Tolerance)
        {
            if (isStep)
                Rewind();
            return;
        }
        if (!hasBegun)
        {
            hasBegun = true;
            TakeStart();
            Raise(started);
        }

        var ends = time >= Length - Clock.Tolerance;
        var current = ends ? passes - 1 : Duration > 0 ? (int)((played + Clock.Tolerance) / Duration) : pass;
        while (pass < current && IsActive && clock == time)
        {
            ShowPass(1);
            pass++;
            if (loopKind != LoopKind.BackAndForth)
                BeginAgain();
            Raise(looped);
        }
        if (!IsActive || clock != time)
            return;

        pass = current;
        ShowPass(ends || Duration == 0 ? 1 : (float)Math.Max(played / Duration - pass, 0));
        if (ends && !IsComplete && IsActive)
            Raise(looped);
        if (IsActive)
            Raise(advanced);
        if (!ends)
            IsComplete = false;
        else if (IsActive && !IsComplete && clock == time)
            Finish();
    }

    /// <summary>Goes back to before the start without calling anything.</summary>
    internal void Rewind()
    {
        (clock, pass, IsComplete) = (0, 0, false);
        if (hasBegun)
            ShowStart();
    }

    /// <summary>Moves the whole change on by its own extent, for a sequence whose passes add up.</summary>
    internal int ExtraLaps { get; set; }

    /// <summary>Reads the value to start from.</summary>
    private protected abstract void TakeStart();

    /// <summary>Writes the value for an eased progress, after <paramref name="laps"/> passes that add up.</summary>
    private protected abstract void Show(float progress, int laps);

    private protected virtual void ShowStart() => Show(0, ExtraLaps);

    /// <summary>Called between two passes that both run forward.</summary>
    private protected virtual void BeginAgain()
    {
    }

    static void Raise(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure) when (failure is not DeadObjectException)
        {
            Log.Exception(failure);
        }
    }

    void ShowPass(float part)
    {
        if (loopKind == LoopKind.BackAndForth && pass % 2 == 1)
            part = 1 - part;
        Show(ease.Apply(part), ExtraLaps + (loopKind == LoopKind.AddUp ? pass : 0));
    }

    void Finish()
    {
        IsComplete = true;
        IsActive = isStep;
        Raise(completed);
    }

    void Attempt(Action<Tween> work)
    {
        try
        {
            work(this);
        }
        catch (Exception failure)
        {
            IsActive = false;
            if (failure is not DeadObjectException)
                Log.Exception(failure);
        }
    }
}
