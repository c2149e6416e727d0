namespace Zingo.Engine;

// The one track. In each rig pass: the ends of animations that have mixed out; then the current one's cues and completions in
// order of time; then the start of the next in the queue. Any handler may play, clear or destroy.
public sealed partial class RigView
{
    /// <summary>How many of its own sizes around a figure at rest count as near enough to be seen, whatever it plays.</summary>
    const float NearbySizes = 1;

    /// <summary>
    /// How many whole views away a figure stands still in the run-up to being seen: its trailing parts swing on there, and
    /// further away they hang still until it comes this near. Nothing crosses a view in the moment that they need to settle.
    /// </summary>
    const float RunUpViews = 1;

    readonly Queue<RigPlay> queued = [];
    readonly Queue<(RigPlay Play, double MixedOutAt)> ending = [];
    double clock;
    float mixLeft;
    float phase;
    bool stepping;

    /// <summary>Raised inside the call that sets an animation, with that animation current.</summary>
    public event Action<RigPlay>? Started;

    /// <summary>
    /// Raised once for a one-shot, which stays current, and at the end of every loop; never for a replaced animation. The
    /// play's own <see cref="RigPlay.OnComplete"/> runs just before.
    /// </summary>
    public event Action<RigPlay>? Completed;

    /// <summary>Raised for a replaced or cleared animation in a later pass, once it has mixed out.</summary>
    public event Action<RigPlay>? Ended;

    /// <summary>Raised as the current animation passes an event on its timeline.</summary>
    public event Action<RigCue>? Cued;

    /// <summary>
    /// Raised in each of its passes once the frame's pose is worked out, so that what a handler writes to its bones stands over
    /// this frame's animation and is drawn in this frame. Handlers stack: one added twice runs twice, and takes two removals.
    /// </summary>
    public event Action<RigView>? Posed;

    /// <summary>What is on the track. A one-shot stays there after its end, holding its last pose.</summary>
    public RigPlay? Current { get; private set; }

    /// <summary>Plays an animation from its start, even if it is the current one, and empties the queue.</summary>
    /// <returns>Null, which is reported, if the rig has no such animation; the track is then left as it was.</returns>
    public RigPlay? Play(string animation, bool loop = false)
    {
        if (ClipOf(animation) is not { } clip)
            return null;
        queued.Clear();
        return Begin(new(clip, loop));
    }

    /// <summary>Plays the animation named after a member of an enumeration.</summary>
    public RigPlay? Play(Enum animation, bool loop = false) => Play(animation.ToString(), loop);

    /// <summary>Plays one animation once and then loops another.</summary>
    public RigPlay? Play(string animation, string then)
    {
        var play = Play(animation);
        Queue(then, loop: true);
        return play;
    }

    /// <summary>Plays an animation after those on the track and in the queue.</summary>
    /// <param name="animation">Its name.</param>
    /// <param name="loop">Whether it loops.</param>
    /// <param name="delay">Seconds from the start of the one before it; zero waits for that one's next completion.</param>
    public RigPlay? Queue(string animation, bool loop = false, float delay = 0)
    {
        if (Current is null)
            return Play(animation, loop);
        if (ClipOf(animation) is not { } clip)
            return null;
        var play = new RigPlay(clip, loop) { Delay = delay };
        queued.Enqueue(play);
        return play;
    }

    /// <summary>Empties the track and the queue. The figure stays as it stands until <see cref="ResetPose"/>.</summary>
    public void Clear()
    {
        Retire();
        queued.Clear();
        mixLeft = 0;
    }

    /// <summary>Shows the current animation as it would look after so many seconds, without raising any event.</summary>
    public void Seek(float seconds)
    {
        if (Current is not { } play)
            return;
        mixLeft = 0;
        pose!.Settle();

        // Trailing parts need a run-up.
        for (var frames = Time.FramesPerSecond; frames >= 0; frames--)
        {
            play.Time = seconds - frames * Time.UnscaledDelta;
            Refresh(Time.UnscaledDelta);
        }
    }

    /// <summary>How many seconds an animation takes; zero if there is none of that name.</summary>
    public float DurationOf(string animation) => pose?.Skeleton.ClipOf(animation)?.Duration ?? 0;

    /// <summary>
    /// Plays a one-shot that has not yet reached its end, as opposed to idling in a loop or holding a last pose; a one-shot
    /// begun while the game idles, such as a blink or a stretch now and then, is idle motion too.
    /// </summary>
    internal bool PlaysOneShot => Current is { Loop: false, IsComplete: false, Speed: not 0, IsIdleMotion: false } && TimeScale != 0;

    /// <summary>
    /// Moves the track on by so many seconds of its own at once, as the rig pass would, also while the rig is switched off
    /// or inactive: the cues, completions, ends and queue that fall due are raised in order, and the pose shows the new time
    /// in this frame. Zero seconds only poses it.
    /// </summary>
    public void Step(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        stepping = true;
        try
        {
            Move(seconds, frozen: false);
        }
        finally
        {
            stepping = false;
        }
    }

    internal void Advance(float delta) => Move(delta * TimeScale, frozen: TimeScale == 0);

    void Move(float elapsed, bool frozen)
    {
        NoteChange();
        mixLeft = frozen ? 0 : mixLeft - MathF.Abs(elapsed);
        clock += MathF.Abs(elapsed);
        for (var waiting =
            ending.Count; waiting > 0 && IsStepped && (mixLeft <= 0 || ending.Peek().MixedOutAt <= clock); waiting--)
            Raise(Ended, ending.Dequeue().Play);

        if (Current is { } play && elapsed != 0)
        {
            play.Advance(elapsed * play.Speed);
            var hasCompleted = RaiseDue(play);
            if (IsPlaying(play) && queued.TryPeek(out var next)
                && (next.Delay > 0 ? play.HasReached(next.Delay) : hasCompleted || play is { IsComplete: true, Loop: false }))
            {
                Begin(queued.Dequeue());
            }
        }
        if (IsOutOfSight(out var bounds, out var isFar))
            Defer(bounds, isFar, MathF.Abs(elapsed));
        else if (!stepping && !Game.Current.IsFrameDrawn && CanWait())
            Postpone(MathF.Abs(elapsed));
        else
            Refresh(MathF.Abs(elapsed));
        Raise(Posed, this);
    }

    /// <summary>Whether nothing can see the figure, however it stands in its animation: then it need not be posed now.</summary>
    /// <param name="bounds">The box in its own space that it stays inside.</param>
    /// <param name="isFar">Whether it stands beyond the run-up too, where even its trailing parts may hang still.</param>
    bool IsOutOfSight(out Rect bounds, out bool isFar)
    {
        (bounds, isFar) = (Rect.Empty, false);
        if (!CanWait() || Current is not { } play || pose is null)
            return false;

        // Most figures stand in sight, and a glance at the space around them spares working out their reach.
        var renderer = Renderer.Current;
        var rest = RestBounds;
        if (!Hidden && renderer.MaySee(this, rest.Grown(NearbySizes * MathF.Max(rest.Width, rest.Height))))
            return false;
        bounds = play.Clip.Reach.In(frame, Vector2.Transform(pose.Skeleton.Joints[0].Pivot, frame));

        // One look settles both questions.
        var (seen, near) = renderer.Sight(this, bounds, RunUpViews);
        isFar = !near;
        return isFar || Hidden || !seen;
    }

    /// <summary>Whether the pose may be left to be worked out later, its trailing parts swung on by themselves.</summary>
    bool CanWait() => IsRunning && pose is not null && Current is { } play && play.Clip.Skeleton == pose.Skeleton && mixLeft <= 0
        && !IsEchoed && !HasWrites();

    /// <summary>
    /// Leaves the pose to be worked out when something reads it or it comes into sight. Near enough to come into sight soon,
    /// its trailing parts swing on as if it were posed; further away they hang still, to swing afresh in the run-up.
    /// </summary>
    void Defer(Rect bounds, bool isFar, float elapsed)
    {
        (isStale, isDeferred, reach) = (true, true, bounds);
        if (isFar)
            pose!.Settle();
        else
            pose!.Swing(Current!.Clip, ShownTime(Current), frame, elapsed);
    }

    /// <summary>
    /// Leaves the pose of a figure in sight to be worked out when something reads it, in a frame that is not drawn: its trailing
    /// parts swing on as if it were posed, so it shows the same whenever it is next read or drawn.
    /// </summary>
    void Postpone(float elapsed)
    {
        (isStale, isDeferred) = (true, false);
        pose!.Swing(Current!.Clip, ShownTime(Current), frame, elapsed);
    }

    bool IsPlaying(RigPlay play) => Current == play && IsStepped;

    /// <summary>Whether the track moves now: in the rig pass while the rig runs, or at a <see cref="Step"/>.</summary>
    bool IsStepped => IsRunning || stepping;

    /// <returns>Whether the play completed.</returns>
    bool RaiseDue(RigPlay play)
    {
        var hasCompleted = false;
        while (IsPlaying(play))
        {
            if (play.TakeCue(out var cue))
            {
                // What a looping animation cues, such as the hello of a figure that idles, is a part of its idling.
                var idle = Game.Current.Idle;
                var wasIdling = idle.IsInIdleMotion;
                idle.IsInIdleMotion |= play.Loop;
                try
                {
                    Raise(Cued, cue);
                }
                finally
                {
                    idle.IsInIdleMotion = wasIdling;
                }
                continue;
            }
            if (!play.TakeCompletion())
                break;
            hasCompleted = true;
            Touch();
            Raise(play.OnComplete, play);
            Raise(Completed, play);
        }
        return hasCompleted;
    }

    RigPlay Begin(RigPlay play)
    {
        if (IsRunning && HasStarted)
        {
            Pose!.BeginMix();
            mixLeft = MixSeconds;
        }
        Retire();
        Current = play;
        play.IsIdleMotion = Game.Current.Idle.IsIdling;
        Touch();
        Raise(Started, play);
        return play;
    }

    void Retire()
    {
        if (Current is not { } old)
            return;
        Refresh(elapsed: 0);
        old.IsReplaced = true;
        ending.Enqueue((old, clock + MixSeconds));
        Current = null;
    }

    Clip? ClipOf(string animation)
    {
        if (IsDestroyed)
            throw new DeadObjectException(nameof(RigView));
        var clip = pose?.Skeleton.ClipOf(animation);
        if (clip is null)
            ReportMissing("animation", animation);
        return clip;
    }

    void ReportMissing(string kind, string name) => Log.Missing(kind, name, $"rig \"{Rig}\"");

    void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            if (!IsDestroyed)
                Game.Guard(argument, handler);
        }
    }
}
