namespace Zingo.Common;

/// <summary>
/// Turns its node steadily, or carries it sideways round and round a stretch of its parent. Where the scenery rests, as in
/// a film that nobody touches, it slows to a stop where it is, and gathers speed again from there.
/// </summary>
public sealed class Glider : Component
{
    public float Spin;
    public float Speed;
    public float Reach;

    float liveliness = 1;

    // Scenery that comes while the rest lasts, as the next film's, stands still from the start.
    protected override void OnCreated() => liveliness = Game.Current.Idle.SceneryRests ? 0 : 1;

    protected override void OnUpdate()
    {
        liveliness = Game.Current.Idle.Liven(liveliness, Time.Delta);
        var delta = IdleWatch.Ease(liveliness) * Time.Delta;
        if (delta == 0)
            return;
        if (Spin != 0)
            Node.LocalAngle += Spin * delta;
        if (Speed != 0)
            Node.LocalXY = Node.LocalXY with { X = Maths.Repeat(Node.LocalXY.X + Speed * delta + Reach, 2 * Reach) - Reach };
    }
}
