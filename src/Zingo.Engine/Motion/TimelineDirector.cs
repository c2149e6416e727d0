namespace Zingo.Engine;

/// <summary>
/// Plays one <see cref="Timeline"/> at a time on the objects bound to its tracks. <see cref="Play"/> starts it (or resumes a
/// paused one) and raises <see cref="Played"/> before it returns; <see cref="Pause"/> and <see cref="Stop"/> raise theirs at
/// once too. Each frame after the animators it moves the time on, sends every marker passed in the order of their times, and
/// then writes its clips; at the end it stops by itself. A marker may pause or stop the playback while it is heard: the
/// markers after it wait, and a resumed playback never sends it again. Paused or stopped, it writes nothing, so whatever
/// it drove is free for tweens; it leaves everything where it last put it.
/// </summary>
public sealed class TimelineDirector : Component
{
    readonly Dictionary<string, Node> bindings = [];
    readonly HashSet<TimelineMarker> sentThisPlayback = [];
    readonly HashSet<TimelineMarker> sentAtHold = [];
    int playback;
    double time;
    double sentUntil;

    // Whether the next frame also sends what lies exactly at the time sent until, and, at a start, what lies before it.
    bool inclusive, starting;
    Timeline? asset;

    /// <summary>The timeline to play; a new one stops the old at once.</summary>
    public Timeline? Asset
    {
        get => asset;
        set
        {
            if (value == asset)
                return;
            Stop();
            asset = value;
        }
    }

    public DirectorState State { get; private set; }

    public bool IsPlaying => State == DirectorState.Playing;

    /// <summary>Where playback starts.</summary>
    public float InitialTime { get; set; }

    /// <summary>The time into the timeline. Set back, it sends again the markers that are not sent once.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Clamp(value, 0, asset?.Length ?? 0);
            if (time < sentUntil)
                (sentUntil, inclusive) = (time, true);
        }
    }

    public event Action<TimelineDirector>? Played, Paused, Stopped;

    /// <summary>Binds a track to an object; none unbinds it, and the track "" is this object unless bound elsewhere.</summary>
    public void SetBinding(string track, Node? node)
    {
        if (node is null)
            bindings.Remove(track);
        else
            bindings[track] = node;
    }

    public Node? GetBinding(string track) =>
        bindings.TryGetValue(track, out var node) ? node : track == Timeline.OwnTrack ? Node : null;

    /// <summary>Starts the timeline from <see cref="InitialTime"/>, or resumes it where it was paused.</summary>
    public void Play()
    {
        if (asset is null || State == DirectorState.Playing)
            return;
        if (State == DirectorState.Stopped)
        {
            playback++;
            sentThisPlayback.Clear();
            sentAtHold.Clear();
            time = Math.Clamp(InitialTime, 0, asset.Length);
            (sentUntil, inclusive, starting) = (time, true, true);
        }
        State = DirectorState.Playing;
        Game.Current.Service<TimelineRunner>().Add(this);
        Played?.Invoke(this);
    }

    public void Pause()
    {
        if (State != DirectorState.Playing)
            return;
        State = DirectorState.Paused;
        Paused?.Invoke(this);
    }

    public void Resume()
    {
        if (State == DirectorState.Paused)
            Play();
    }

    /// <summary>Ends the playback and sets the time back to its start; nothing is raised when nothing plays.</summary>
    public void Stop()
    {
        if (State == DirectorState.Stopped)
            return;
        State = DirectorState.Stopped;
        time = sentUntil = 0;
        Stopped?.Invoke(this);
    }

    /// <summary>Poses everything at the present time at once, as the next frame would, without moving on or sending markers.</summary>
    public void Evaluate()
    {
        if (asset is not null)
            Write(asset, (float)time);
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float delta)
    {
        if (State != DirectorState.Playing || asset is not { } playing)
            return;
        var run = playback;
        var until = Math.Min(time + delta, playing.Length);
        if (!Send(playing, until, run))
            return;
        time = until;
        Write(playing, (float)time);
        if (time >= playing.Length - Clock.Tolerance)
            Stop();
    }

    /// <summary>Sends the markers up to the time; false when one of them paused, stopped or restarted the playback.</summary>
    bool Send(Timeline playing, double until, int run)
    {
        var markers = playing.Markers;
        for (var i = 0; i < markers.Count; i++)
        {
            var (track, marker) = markers[i];
            bool after = marker.Time > sentUntil + Clock.Tolerance;
            bool atStart = inclusive && marker.Time >= sentUntil - Clock.Tolerance && !sentAtHold.Contains(marker);
            bool due = marker.Time <= until + Clock.Tolerance && (after || atStart || starting && marker.Retroactive);
            if (!due || marker.EmitOnce && sentThisPlayback.Contains(marker))
                continue;
            sentThisPlayback.Add(marker);
            Notify(track, marker);
            if (playback != run || asset != playing || State != DirectorState.Playing)
            {
                if (playback == run && asset == playing && State == DirectorState.Paused)
                    Hold(playing, marker);
                return false;
            }
        }
        (sentUntil, inclusive, starting) = (until, false, false);
        sentAtHold.Clear();
        return true;
    }

    /// <summary>Holds the playback at a marker that paused it, so that those after it, at its time too, are sent on resume.</summary>
    void Hold(Timeline playing, TimelineMarker marker)
    {
        if (Math.Abs(marker.Time - sentUntil) > Clock.Tolerance)
            sentAtHold.Clear();
        foreach (var (_, other) in playing.Markers)
        {
            if (Math.Abs(other.Time - marker.Time) <= Clock.Tolerance && sentThisPlayback.Contains(other))
                sentAtHold.Add(other);
            if (other == marker)
                break;
        }
        (time, sentUntil, inclusive, starting) = (marker.Time, marker.Time, true, false);
        Write(playing, marker.Time);
    }

    void Notify(string track, TimelineMarker marker)
    {
        if (GetBinding(track) is not { } node || !node.IsAlive())
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITimelineReceiver receiver)
                Game.Guard((receiver, this, marker), static call => call.receiver.OnNotify(call.Item2, call.marker, null));
        }
    }

    void Write(Timeline playing, float moment)
    {
        foreach (var (track, clip) in playing.Clips)
        {
            if (GetBinding(track) is not { } node || !node.IsAlive())
                continue;
            foreach (var clipTrack in clip.Tracks)
            {
                if (Resolve(node, clipTrack.Path) is { } target)
                    clipTrack.Write(target, Math.Min(moment, clip.Length));
            }
        }
    }

    static Node? Resolve(Node from, string path) => path.Length == 0 ? from : from.Find(path);
}

/// <summary>Advances the playing timeline directors once a frame, after the animators.</summary>
sealed class TimelineRunner
{
    readonly List<TimelineDirector> directors = [];

    public void Add(TimelineDirector director)
    {
        if (!directors.Contains(director))
            directors.Add(director);
    }

    /// <returns>True when a timeline played, which is always more than idling.</returns>
    public bool Advance()
    {
        var isBusy = false;
        for (var i = 0; i < directors.Count; i++)
        {
            if (directors[i].IsRunning)
            {
                Game.Guard(directors[i], static director => director.Advance(Time.Delta));
                isBusy |= Time.Delta != 0;
            }
        }
        directors.RemoveAll(static director => !director.IsPlaying || !director.IsRunning);
        return isBusy;
    }
}
