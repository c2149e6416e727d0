namespace Zingo.Animals1;

/// <summary>
/// One bee of the honey game, out of sight until the bees are stirred up: after its own delay it shows, darts out to its
/// first point in a second, then flies at the target, wherever that stands by then, in two.
/// </summary>
public sealed class BearBeeControll : AnimalControl
{
    public const float OutSeconds = 1, AtTargetSeconds = 2, FollowSpeed = 800;

    public Node? m_TransPos;
    public float m_TimeStart;
    public Visual? m_Rd;

    /// <summary>The bee's flight at <paramref name="target"/>.</summary>
    public void MoveStart(Node? target) => BearManager.ST_Instance?.WaitCallAction(m_TimeStart, () =>
    {
        if (!Node.IsAlive())
            return;
        m_Rd?.IsEnabled = true;
        if (!m_TransPos.IsAlive())
            return;
        Node.MoveLocalTo(m_TransPos!.Position, OutSeconds).Then(() =>
        {
            if (target.IsAlive())
                Node.MoveLocalTo(target!.Position, AtTargetSeconds);
        });
    });

    /// <summary>After the bee's delay, a chase at <paramref name="target"/>: the game does not use it.</summary>
    public void MoveFollowTarget(Node? target) =>
        BearManager.ST_Instance?.WaitCallAction(m_TimeStart, () => MoveTarget(target, FollowSpeed, autoRotate: true, null));

    public void MoveLoop()
    {
    }
}
