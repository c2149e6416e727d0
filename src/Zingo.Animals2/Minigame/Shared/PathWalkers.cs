namespace Zingo.Animals2;

/// <summary>Steps a node toward a point by at most a distance, in all three axes.</summary>
static class Walking
{
    public static bool Reached(Vector3 position, Vector3 waypoint) => Vector3.DistanceSquared(position, waypoint) < 1e-10f;

    public static Vector3 Toward(Vector3 position, Vector3 waypoint, float step) => Vector3.MoveTowards(position, waypoint, step);
}

/// <summary>
/// Walks its node along a found path to a target at a given speed and says when it is there; the stop action runs at the
/// end of a walk, when <see cref="Stop"/> is called, and when no way is found, so that a walker never waits for good.
/// </summary>
public sealed class MN_Chicken_BotPathControll : Component
{
    public event Action<Vector2>? UpdateDirection;

    public float speed = 20;
    Action? m_ActionStop;
    Vector3[] path = [];
    int targetIndex;
    bool m_IsMove;
    Routine? walk;

    public bool IsMoving => m_IsMove;

    public void MoveFollowPath(Node target, float speed, Action? stop)
    {
        m_ActionStop = stop;
        this.speed = speed;
        PathRequestManager.RequestPath(Node.Position, target.Position, OnPathFound);
    }

    public void Stop()
    {
        m_IsMove = false;
        path = [];
        walk?.Stop();
        m_ActionStop?.Invoke();
    }

    void OnPathFound(Vector3[] newPath, bool success)
    {
        if (!Node.IsAlive())
            return;
        if (!success || newPath.Length == 0)
        {
            // Nothing to walk: already there, or no way there; either way the walk is over.
            Stop();
            return;
        }
        path = newPath;
        targetIndex = 0;
        walk?.Stop();
        walk = Run(FollowPath());
    }

    IEnumerable<Wait> FollowPath()
    {
        m_IsMove = true;
        var waypoint = path[0];
        while (m_IsMove)
        {
            if (Walking.Reached(Node.Position, waypoint))
            {
                targetIndex++;
                if (targetIndex >= path.Length)
                {
                    walk = null;
                    Stop();
                    yield break;
                }
                waypoint = path[targetIndex];
            }
            UpdateDirection?.Invoke((waypoint - Node.Position).XY);
            Node.Position = Walking.Toward(Node.Position, waypoint, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}

/// <summary>
/// Makes its node follow a moving target: once the target is farther than <see cref="p_DisMax"/>, one way to it is found and
/// walked, and at its end following stops and the stop action runs.
/// </summary>
public sealed class ControllFollowPath : Component
{
    public event Action<Vector2>? UpdateDirection;

    public Node? p_Target;
    public float p_DisMax = 50;
    public float p_speed = 400;
    Action? m_ActionStop;
    Vector3[] path = [];
    int targetIndex;
    bool m_IsAutoRun, m_IsStartFollow;
    Routine? walk;

    public void StartMoveFollowPath(Node target, float distance, float speed, Action? stop)
    {
        m_IsStartFollow = true;
        (p_Target, p_DisMax, p_speed, m_ActionStop) = (target, distance, speed, stop);
    }

    public void Stop()
    {
        m_IsAutoRun = m_IsStartFollow = false;
        path = [];
        walk?.Stop();
        walk = null;
    }

    protected override void OnUpdate()
    {
        if (m_IsStartFollow && p_Target is { } target && !m_IsAutoRun && Vector3.Distance(Node.Position, target.Position) > p_DisMax)
        {
            m_IsAutoRun = true;
            PathRequestManager.RequestPath(Node.Position, target.Position, OnPathFound);
        }
    }

    void OnPathFound(Vector3[] newPath, bool success)
    {
        if (!Node.IsAlive() || !m_IsAutoRun)
            return;
        if (!success)
        {
            m_IsAutoRun = false;
            return;
        }
        if (newPath.Length == 0)
        {
            // Already beside the target: the walk is over.
            Finish();
            return;
        }
        path = newPath;
        targetIndex = 0;
        walk?.Stop();
        walk = Run(FollowPath());
    }

    void Finish()
    {
        Stop();
        m_ActionStop?.Invoke();
    }

    IEnumerable<Wait> FollowPath()
    {
        var waypoint = path[0];
        while (m_IsAutoRun)
        {
            if (Walking.Reached(Node.Position, waypoint))
            {
                targetIndex++;
                if (targetIndex >= path.Length)
                {
                    Finish();
                    yield break;
                }
                waypoint = path[targetIndex];
            }
            UpdateDirection?.Invoke((waypoint - Node.Position).XY);
            Node.Position = Walking.Toward(Node.Position, waypoint, p_speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
