using System.Runtime.InteropServices;

namespace Zingo.Engine;

/// <summary>A ribbon that starts at its node and runs back along the way that the node has lately come.</summary>
public sealed class Trail : Ribbon
{
    readonly List<Vector2> points = [];
    readonly List<float> times = [];

    /// <summary>How long each part of it lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>How far the node moves before the trail takes a new point.</summary>
    public float Spacing { get; set; } = 0.1f;

    public bool IsEmitting { get; set; } = true;

    /// <summary>Forgets the way so far, as after a jump to somewhere else.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (times.Count > 0 && Time.Now - times[^1] > Seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        if (IsEmitting && (points.Count == 0 || Vector2.Distance(points[0], Node.XY) >= Spacing))
        {
            points.Insert(0, Node.XY);
            times.Insert(0, Time.Now);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private protected override ReadOnlySpan<Vector2> WorldPoints() => points.Count > 1 ? CollectionsMarshal.AsSpan(points) : [];
}
