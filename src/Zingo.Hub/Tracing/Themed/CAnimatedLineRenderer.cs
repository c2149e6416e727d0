namespace Zingo.Hub.Tracing;

/// <summary>A line that grows point by point from a queue, and fades away and empties on request.</summary>
sealed class CAnimatedLineRenderer : Component
{
    /// <summary>A point this near to the last one queued is refused; 0 takes all.</summary>
    public float p_MinimumDistance;

    /// <summary>The time of a point that is queued without one. The next point follows after half of it.</summary>
    public float p_SecondsPerLine = 0.1f;

    /// <summary>The coats of the line from the lowest up, which all show the same points.</summary>
    public List<LineView> Coats = [];

    readonly Queue<(Vector2 Position, float Seconds)> m_Queue = new();
    Vector2? m_LastQueued;
    float timeLeft;

    /// <summary>The points shown so far.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>Whether it is fading away, and takes no points.</summary>
    public bool Resetting { get; private set; }

    /// <summary>Whether the last point is joined to the first.</summary>
    public void SetLoop(bool isLoop) => Coats.ForEach(coat => coat.IsClosed = isLoop);

    public bool Enqueue(Vector2 position, float? seconds = null)
    {
        bool isTooNear = m_LastQueued is { } last && Vector2.Distance(last, position) <= p_MinimumDistance;
        if (Resetting || (p_MinimumDistance > 0 && isTooNear))
            return false;
        m_Queue.Enqueue((position, Math.Max(0, seconds ?? p_SecondsPerLine)));
        m_LastQueued = position;
        return true;
    }

    public void Reset()
    {
        Points.Clear();
        m_Queue.Clear();
        Coats.ForEach(coat => coat.Alpha = 1);
        (m_LastQueued, timeLeft, Resetting) = (null, 0, false);
    }

    /// <summary>Fades the line away, with its newest point moved to an end point if one is given; then empties it.</summary>
    public void ResetAfterSeconds(float seconds, Vector2? endPoint = null, Action? done = null)
    {
        Resetting = true;
        if (endPoint is { } end && Points.Count > 1)
            Points[^1] = end;
        Run(FadeAway(seconds, done));
    }

    protected override void OnCreated() => Coats.ForEach(coat => coat.Points = Points);

    protected override void OnUpdate()
    {
        if (timeLeft <= 0 && m_Queue.TryDequeue(out var next))
        {
            timeLeft = Points.Count == 0 ? 0 : next.Seconds;
            Points.Add(next.Position);
        }
        timeLeft -= 2 * Time.Delta;
    }

    IEnumerable<Wait> FadeAway(float seconds, Action? done)
    {
        if (seconds > 0)
            yield return Tween.Value(1, 0, seconds, alpha => Coats.ForEach(coat => coat.Alpha = alpha)).Linear().For(this);
        Reset();
        done?.Invoke();
    }
}
