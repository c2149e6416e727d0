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

    public bool IsFollowing => m_IsStartFollow;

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

/// <summary>
/// A stick that comes up under the finger wherever it goes down: dragged past <see cref="m_ValueDragActive"/>, it reports
/// the direction of the drag; the knob goes no farther than <see cref="m_DisMax"/> from its base.
/// </summary>
public sealed class ControllManager : Component
{
    public event Action<Vector2>? p_ActionMove;
    public event Action? p_ActionStop;

    public Node? m_ControllPanel, m_Controll;
    public float m_DisMax = 200;
    public float m_ValueDragActive = 80;
    Vector2 m_PosMouse;
    bool m_IsDrag;
    float m_TimerStop = 0.3f;

    public bool IsDragging => m_IsDrag;

    static Vector2 Finger => Camera.Main.ScreenToWorld(Input.Position).XY;

    public void Init() => m_TimerStop = 0.3f;

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            m_IsDrag = true;
            m_PosMouse = Finger;
            if (m_ControllPanel is { } panel)
            {
                panel.XY = m_PosMouse;
                panel.IsActive = true;
            }
            m_Controll?.IsActive = true;
            m_TimerStop = 0.2f;
        }
        if (Input.Released)
        {
            m_IsDrag = false;
            m_ControllPanel?.IsActive = false;
            m_Controll?.IsActive = false;
            if (m_TimerStop <= 0)
                p_ActionStop?.Invoke();
            else
                m_TimerStop -= Time.Delta;
        }
        if (m_IsDrag && m_Controll is { } knob && m_ControllPanel is { } basePanel)
        {
            var delta = m_PosMouse - basePanel.XY;
            m_PosMouse = Finger;
            knob.XY = Vector2.Distance(m_PosMouse, basePanel.XY) <= m_DisMax
                ? m_PosMouse
                : basePanel.XY + SafeNormal(delta) * m_DisMax;
            if (delta.Length() > m_ValueDragActive)
                p_ActionMove?.Invoke(SafeNormal(delta));
        }
    }

    static Vector2 SafeNormal(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;
}
