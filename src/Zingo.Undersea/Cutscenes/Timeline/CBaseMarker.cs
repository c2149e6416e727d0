namespace Zingo.Undersea;

/// <summary>
/// A moment of a film's timeline that tells the receivers on its track's object to do one thing. It may also be sent when
/// playback starts beyond it, and may be sent only once a playback.
/// </summary>
public abstract class CBaseMarker : TimelineMarker
{
    /// <summary>The option bits that the sequencer reads: sent when starting beyond it, and sent once.</summary>
    [Flags]
    public enum NotificationFlags { None = 0, Retroactive = 2, TriggerOnce = 4 }

    public bool retroactive { get; init; }

    public bool emitOnce { get; init; }

    public string id => "";

    public NotificationFlags flags =>
        (retroactive ? NotificationFlags.Retroactive : 0) | (emitOnce ? NotificationFlags.TriggerOnce : 0);

    public override bool Retroactive => retroactive;

    public override bool EmitOnce => emitOnce;
}

/// <summary>
/// A component that does what markers of one kind say, when the film's timeline passes them on a track bound to its object;
/// it ignores every other kind.
/// </summary>
public abstract class CBaseReceiver : Component, ITimelineReceiver
{
    protected override void OnCreated() => Init();

    /// <summary>Takes again what it needs of its object.</summary>
    public virtual void Init() { }

    public virtual void OnNotify(TimelineDirector director, TimelineMarker marker, object? context) { }
}
