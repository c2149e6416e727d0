namespace Zingo.Mechanics.Minigames;

/// <summary>
/// A tool of a cleaning game that the child drags over a figure, such as a brush, a nozzle, tweezers, a toothbrush or a
/// water tap. It slides in to where it works and out again, pulses while it waits to be taken, is kept
/// inside a rectangle, and finds the pieces that its working part overlaps.
/// </summary>
/// <remarks>
/// Order of events: slid in (<see cref="SlideIn"/>, its callback on arrival) → pulsing (<see cref="Pulse"/>) → dragged
/// (<see cref="StopPulse"/> at the first drag) → slid out (<see cref="SlideOut"/>, its callback on arrival).
/// </remarks>
public abstract class MN_DragTool : Component
{
    public const float PulseSize = 1.1f, PulseSeconds = 0.4f, SlideSeconds = 1;

    /// <summary>Its size when it rests.</summary>
    protected Vector3 restScale = Vector3.One;

    protected override void OnCreated() => restScale = Node.LocalScale;

    /// <summary>Grows a tenth and back, again and again, to be picked up.</summary>
    public void Pulse()
    {
        StopPulse();
        Node.ScaleTo(new Vector2(restScale.X * PulseSize, restScale.Y * PulseSize), PulseSeconds).Linear().Forever(LoopKind.BackAndForth);
    }

    /// <summary>Stops the pulse, back at its size at rest.</summary>
    public void StopPulse()
    {
        Node.KillTweens();
        Node.LocalScale = restScale;
    }

    /// <summary>Slides a node of the tool (by default the tool itself) to where it works, evenly, and calls back on arrival.</summary>
    public void SlideIn(Vector3 destination, Action arrived, Node? what = null) =>
        (what ?? Node).MoveTo(destination, SlideSeconds).Linear().Then(arrived);

    /// <summary>Slides it away, easing, and calls back on arrival.</summary>
    public void SlideOut(Vector3 destination, Action gone, Node? what = null) => (what ?? Node).MoveTo(destination, SlideSeconds).Then(gone);

    /// <summary>A point held inside the rectangle of x from <paramref name="x"/>.X to .Y and y from <paramref name="y"/>.X to .Y.</summary>
    public static Vector3 Clamp(Vector3 point, Vector2 x, Vector2 y) =>
        point with { X = Math.Min(Math.Max(point.X, x.X), x.Y), Y = Math.Min(Math.Max(point.Y, y.X), y.Y) };

    /// <summary>The pieces whose boxes overlap the box of the working part, in their order; pieces with no box are passed over.</summary>
    public static IEnumerable<T> Overlapping<T>(IEnumerable<T> pieces, Func<T, Collider?> box, Collider? part)
    {
        if (part is null)
            yield break;
        var area = part.Bounds;
        foreach (var piece in pieces)
        {
            if (box(piece) is { } collider && collider.Bounds.Overlaps(area))
                yield return piece;
        }
    }

    /// <summary>Where a finger stands in the world, at the depth of the tool.</summary>
    protected Vector3 FingerAt(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position) with { Z = Node.Position.Z };
}
