namespace Zingo.Engine;

/// <summary>
/// Plays the states of a <see cref="StateChart"/> on its object and those below. Each frame it takes the first open way
/// to another state, moves on, writes every keyed property, and makes the calls it passed. Leaving a state puts back
/// what the next does not drive. Disabled, it leaves everything as it stands; deactivated, it also starts afresh.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, int> parameters = [];
    readonly Dictionary<(string Path, string Property), Action> resting = [];
    readonly List<(ClipTrack Track, Node Node)> driven = [];
    AnimatorState? state;
    double time;
    bool isBound;
    bool isFresh = true;

    public StateChart Chart { get; set; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Plays on although the game's time stands still.</summary>
    public bool Unscaled { get; set; }

    public string StateName => Current?.Name ?? "";

    /// <summary>The length of the current state's clip in seconds.</summary>
    public float Length => Current?.Clip.Length ?? 0;

    /// <summary>Passes played of the current clip; it counts on beyond 1.</summary>
    public float NormalizedTime => Length > 0 ? (float)(time / Length) : 1;

    AnimatorState? Current => state ??= Chart.States.FirstOrDefault();

    bool HasPlayed => time >= Length - Clock.Tolerance;

    /// <summary>Plays a clip that does not loop and has not yet reached its end.</summary>
    internal bool PlaysOneShot => Current is { Clip.Loops: false } && !HasPlayed && Speed != 0 && !begunAtRest;

    // Whether the present state was entered while the game idled: then its clip is idle motion, however it ends.
    bool begunAtRest;

    public bool IsIn(string name) => StateName == name;

    /// <summary>Tells the name of a state whose clip, which neither loops nor is empty, has just played to its end.</summary>
    public event Action<string>? Completed;

    /// <summary>Goes to a state at once, unless that state is still playing.</summary>
    public void Play(string name)
    {
        if (!IsIn(name) || HasPlayed && Current?.Clip.Loops != true)
            Play(name, 0);
    }

    public void Play(string name, float normalizedTime)
    {
        if (Chart.States.Find(candidate => candidate.Name == name) is not { } next)
        {
            Log.Missing("animator state", name, Node.Path);
            return;
        }
        (state, time, isFresh, isBound) = (next, normalizedTime * next.Clip.Length, true, false);
        begunAtRest = Game.Current.Idle.IsIdling;
        if (IsRunning)
            Pose(next.Clip);
    }

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Sets a trigger, which stays set until a change of state uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Clears a trigger and tells whether it was set.</summary>
    public bool ResetTrigger(string name) => parameters.Remove(name);

    protected override void OnEnabled() => Game.Current.Service<AnimatorRunner>().Add(this);

    protected override void OnDisabled()
    {
        if (Node.IsActiveInScene)
            return;
        parameters.Clear();
        (state, time, isFresh, isBound) = (null, 0, true, false);
    }

    internal void Advance()
    {
        FollowLink();
        if (Current is not { Clip: var clip })
            return;
        var before = isFresh ? time - 2 * Clock.Tolerance : time;
        isFresh = false;
        time = Math.Max(time + Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta), 0);
        Pose(clip);
        var name = Current.Name;
        MakeCalls(clip, before + Clock.Tolerance, time + Clock.Tolerance);
        // Told after the calls, and only if none of them has moved on to another state.
        if (clip is { Loops: false, Length: > 0 } && !isFresh && this.IsAlive() && before < clip.Length - Clock.Tolerance && HasPlayed)
            Completed?.Invoke(name);
    }

    static Node? Resolve(Node? from, string path) =>
        path.Length == 0 ? from
        : path.StartsWith("../", StringComparison.Ordinal) ? Resolve(from?.Parent, path[3..])
        : from?.Find(path);

    void FollowLink()
    {
        foreach (var link in Chart.Links)
        {
            if ((link.From is null || IsIn(link.From)) && (!link.AtEnd || HasPlayed && !isFresh) && link.IsOpen(this))
            {
                Play(link.To, 0);
                return;
            }
        }
    }

    void Pose(KeyClip clip)
    {
        if (!isBound)
            Bind(clip);
        var moment = (float)(clip is { Loops: true, Length: > 0 } ? time % clip.Length : HasPlayed ? clip.Length : time);
        for (var i = 0; i < driven.Count; i++)
        {
            if (driven[i].Node.IsAlive())
                driven[i].Track.Write(driven[i].Node, moment);
        }
    }

    void Bind(KeyClip clip)
    {
        isBound = true;
        var released = driven.FindAll(
            old => !clip.Tracks.Exists(track => (track.Path, track.Property) == (old.Track.Path, old.Track.Property)));
        driven.Clear();
        foreach (var (track, _) in released.Where(old => old.Node.IsAlive()))
            resting[(track.Path, track.Property)]();
        foreach (var track in clip.Tracks)
        {
            if (Resolve(Node, track.Path) is not { } node)
            {
                Log.Missing("animated object", track.Path, Node.Path);
                continue;
            }
            driven.Add((track, node));
            resting.TryAdd((track.Path, track.Property), track.Remember(node));
        }
    }

    void MakeCalls(KeyClip clip, double after, double until)
    {
        var repeats = clip is { Loops: true, Length: > 0 };
        var lastPass = repeats ? (int)(until / clip.Length) : 0;
        for (var pass = repeats ? (int)(after / clip.Length) : 0; pass <= lastPass; pass++)
        {
            foreach (var (at, call) in clip.Calls)
            {
                // A call may have started another state, or ended this object.
                if (isFresh || !this.IsAlive())
                    return;
                var moment = (double)pass * clip.Length + at;
                if (moment > after && moment <= until)
                    Game.Guard(Node, call);
            }
        }
    }
}
