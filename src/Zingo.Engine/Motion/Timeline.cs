namespace Zingo.Engine;

/// <summary>
/// A timeline: so many seconds of key clips and markers, each on a track that a <see cref="TimelineDirector"/> binds to an
/// object by the track's name. A clip's paths are taken from its track's object, and a marker is sent to the receivers on it;
/// the track "" is the director's own object. A timeline holds no object, so several directors can play it.
/// </summary>
/// <example><c>new Timeline("Wave", 2).Track("Hero", new KeyClip(2).Y("", (0, 0), (1, 3))).Mark("", new Ping { Time = 1 })</c></example>
public sealed class Timeline(string name, float seconds)
{
    /// <summary>The track of the director's own object.</summary>
    public const string OwnTrack = "";

    public string Name => name;

    public float Length => seconds;

    internal List<(string Track, KeyClip Clip)> Clips { get; } = [];

    /// <summary>The markers in the order of their times, and of their adding at the same time.</summary>
    internal List<(string Track, TimelineMarker Marker)> Markers { get; } = [];

    /// <summary>The names of the tracks, in the order of their first use.</summary>
    public IReadOnlyList<string> Tracks => [.. Clips.Select(clip => clip.Track).Concat(Markers.Select(marker => marker.Track)).Distinct()];

    /// <summary>Adds a clip that plays from the timeline's start on the track's object.</summary>
    public Timeline Track(string track, KeyClip clip)
    {
        Clips.Add((track, clip));
        return this;
    }

    /// <summary>Adds a marker at its <see cref="TimelineMarker.Time"/>, which may not lie beyond the end.</summary>
    public Timeline Mark(string track, TimelineMarker marker)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(marker.Time, seconds + (float)Clock.Tolerance);
        Markers.Insert(Markers.FindLastIndex(other => other.Marker.Time <= marker.Time) + 1, (track, marker));
        return this;
    }

    public override string ToString() => name;
}

/// <summary>
/// A moment of a timeline that its director sends to the receivers on its track's object as playback crosses it. A
/// retroactive one is also sent when playback starts beyond it; one sent once is not sent again in the same playback, even
/// when the time is set back before it.
/// </summary>
public abstract class TimelineMarker
{
    public float Time { get; init; }

    public virtual bool Retroactive => false;

    public virtual bool EmitOnce => false;
}

/// <summary>A component that hears the markers of the tracks bound to its object.</summary>
public interface ITimelineReceiver
{
    void OnNotify(TimelineDirector director, TimelineMarker marker, object? context);
}

/// <summary>What a director is doing with its timeline.</summary>
public enum DirectorState { Stopped, Playing, Paused }
