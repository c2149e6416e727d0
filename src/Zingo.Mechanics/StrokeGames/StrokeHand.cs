namespace Zingo.Mechanics.StrokeGames;

/// <summary>
/// The hand that traces a stroke's way for a child who stops: <see cref="Seconds"/> after the last touch the kit's hand goes
/// from where the stroke waits to its end as a finger goes, and goes, again after as long; a child who never stops long
/// enough is shown it as its finger lifts (<see cref="ShowNow"/>) once <see cref="StuckSeconds"/> have gone by without it.
/// It is the hint, a drag along the stroke's bends, and a child who copies it traces the stroke.
/// </summary>
public sealed class StrokeHand(Node owner)
{
    /// <summary>How soon after the child stops the hand comes, and comes back.</summary>
    public const float Seconds = 1.5f;

    /// <summary>
    /// How long the hand may stay away from a child who keeps touching without stopping, every touch answered: then it comes
    /// as soon as the finger lifts.
    /// </summary>
    public const float StuckSeconds = 6;

    /// <summary>The hand's holder under the owner, once it has shown.</summary>
    public const string Name = "StrokeHand";

    /// <summary>How long the hand takes over each point of the stroke, and at least and at most over a whole stroke.</summary>
    const float PointSeconds = 0.025f, LeastSeconds = 1, MostSeconds = 2.5f;

    readonly Timer idle = new(Seconds);
    MN_Hand? hand;
    Tween? run;
    float lastShownAt = Time.Now;

    /// <summary>Whether the hand is tracing now.</summary>
    public bool IsShowing => run is not null;

    /// <summary>One frame of a child who leaves the stroke alone: once it has done so long enough, the hand traces the way.</summary>
    public void Wait(Func<IReadOnlyList<Vector2>> way)
    {
        if (run is null && idle.Tick())
            Show(way());
    }

    /// <summary>Whether the hand has stayed away for <see cref="StuckSeconds"/>.</summary>
    public bool IsStuck => run is null && Time.Now - lastShownAt >= StuckSeconds;

    /// <summary>The hand traces the way now, as the finger of a child who has been at it long without it lifts.</summary>
    public void ShowNow(IReadOnlyList<Vector2> way) => Show(way);

    /// <summary>A touch, or a new stroke: the hand goes, and the wait starts again.</summary>
    public void Hide()
    {
        run?.Kill();
        run = null;
        hand?.Node.Parent?.IsActive = false;
        idle.SetCountDown(Seconds);
    }

    void Show(IReadOnlyList<Vector2> way)
    {
        if (way.Count < 2)
            return;
        if (hand is null)
            owner.PointingHand(out hand, name: Name);
        hand.Node.Parent!.IsActive = true;
        lastShownAt = Time.Now;
        run = hand.Trace(way, Math.Clamp((way.Count - 1) * PointSeconds, LeastSeconds, MostSeconds), Hide);
    }
}
