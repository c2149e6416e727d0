namespace Zingo.Undersea;

/// <summary>Starts, pauses, resumes or stops the timeline that carries it.</summary>
public sealed class CTimelineStateMarker : CBaseMarker
{
    public TimelineState _timeLineState { get; init; }

    public TimelineState TimelineState => _timeLineState;
}

/// <summary>
/// Drives the director on its own object as a state marker says; on "ActivityTimeline" the director's events then set the
/// films' one timeline state.
/// </summary>
public sealed class CTimelineStateReceiver : CBaseReceiver
{
    TimelineDirector? _playableDirector;

    public override void Init() => _playableDirector = Node.Get<TimelineDirector>();

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CTimelineStateMarker own)
            UpdateTimelineState(own);
    }

    public void UpdateTimelineState(CTimelineStateMarker marker)
    {
        if (_playableDirector is not { Asset: not null } director)
            return;
        switch (marker.TimelineState)
        {
            case TimelineState.Playing:
                director.Play();
                break;
            case TimelineState.Paused:
                director.Pause();
                break;
            case TimelineState.Resumed:
                director.Resume();
                break;
            case TimelineState.Stopped:
                director.Stop();
                break;
        }
    }
}
