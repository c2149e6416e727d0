namespace Zingo.Engine;

/// <summary>How a tween goes on after one pass.</summary>
public enum LoopKind
{
    /// <summary>Every pass begins at the start again.</summary>
    Restart,

    /// <summary>Every second pass runs backward.</summary>
    BackAndForth,

    /// <summary>Every pass begins where the last one ended.</summary>
    AddUp,
}

/// <summary>
/// A change spread over time, which runs from the moment it is made. After its delay it takes its start value and calls
/// <see cref="OnStart"/>; each advance then writes the value and calls <see cref="EachLoop"/> for the passes that ended,
/// <see cref="EachFrame"/>, and at the very end <see cref="Then"/>. It ends silently when its target is destroyed.
/// </summary>
[Runtime]
public abstract partial class Tween : IPending
{
    const int Endless = -1;

    readonly TweenRunner runner = Game.Current.Service<TweenRunner>();
    Ease ease;
    float delay;
    int passes = 1;
    int pass;
    LoopKind loopKind;
    double clock;
    bool hasBegun;
    bool isStep;
    Action? started, advanced, looped, completed;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        Target = target;
        Duration = Math.Max(seconds, 0);
        this.ease = ease;
        IsIdleMotion = Game.Current.Idle.IsIdling;
        runner.Add(this);
    }

    /// <summary>What the tween changes, by which it can be killed.</summary>
    public object? Target { get; private set; }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How fast this tween's own time runs; 0 holds it in place.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>True until it is complete or killed, also while it is paused or delayed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds played since the delay ended, over all passes.</summary>
    public float Elapsed => (float)Math.Clamp(clock - delay, 0, Length - delay);

    internal bool IsUnscaled { get; private set; }

    internal bool IsIdleMotion { get; private set; }

    internal bool IsListed { get; set; }

    internal bool RunsByItself => IsActive && !isStep;

    /// <summary>Seconds from start to end, with the delay and all passes.</summary>
    internal double Length => passes == Endless ? double.PositiveInfinity : delay + (double)Duration * passes;

    bool IPending.IsDone => !IsActive;

    public static implicit operator Wait(Tween tween) => Wait.For(tween);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> one-way passes; a negative count never ends.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart)
    {
        passes = count < 0 ? Endless : Math.Max(count, 1);
        loopKind = kind;
        return this;
    }

    public Tween Forever(LoopKind kind = LoopKind.Restart) => Looped(Endless, kind);

    /// <summary>
    /// Counts this among the motion that goes on while nothing happens, such as a twinkle that comes back again and
    /// again, although each one ends: it keeps the game no more awake than a tween that loops for ever. A tween begun while
    /// the game idles is such motion by itself.
    /// </summary>
    public Tween AsIdleMotion()
    {
        IsIdleMotion = true;
        return this;
    }

    /// <summary>Reads the end value as a change from the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Reads the seconds it was given as units per second.</summary>
    public Tween BySpeed()
    {
        Speed ??= Duration;
        return this;
    }

    /// <summary>Runs on the clock that the game's time scale does not stop.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Ties the tween to an owner: it is killed by that target, and ends when the owner is destroyed.</summary>
    public Tween For(object owner)
    {
        Target = owner;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        started += action;
        return this;
    }

    public Tween EachFrame(Action? action)
    {
        advanced += action;
        return this;
    }

    public Tween EachLoop(Action? action)
    {
        looped += action;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the tween completes; never when it is killed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Resume() => IsPaused = false;

    /// <summary>Puts the start value back and plays again, also after the end.</summary>
    public void Restart()
    {
        Attempt(static tween => tween.Rewind());
        (IsActive, IsPaused) = (true, false);
        runner.Add(this);
    }

    /// <summary>Stops where it is and calls nothing, or with <paramref name="complete"/> jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && passes != Endless)
            Complete();
        else
            IsActive = false;
    }

    /// <summary>Jumps to the end and calls what waits there. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsActive && passes != Endless)
            Attempt(static tween => tween.Seek(float.MaxValue));
    }
}
