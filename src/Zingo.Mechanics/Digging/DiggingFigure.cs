namespace Zingo.Mechanics.Digging;

/// <summary>
/// A figure that digs where the stick steers it: it walks on the surface, floats in the open, drops when let go, and digs
/// the earth that it is held against. How it looks doing so, and what a dug square holds, its game says.
/// </summary>
/// <param name="standing">Whether it starts at rest on the land.</param>
public abstract class DiggingFigure(bool standing) : Component, ISteered, IFacing
{
    /// <summary>The stick's speed; the velocity is this over <see cref="SpeedDivisor"/> for each unit of direction.</summary>
    public float p_Speed = 10;

    public bool p_IsFly;
    public bool p_IsEnd;

    /// <summary>The child that turns to face left or right, and up.</summary>
    public Node m_TrasDogChild = null!;

    /// <summary>Marks the surface line.</summary>
    public Node m_PosCheckLand = null!;

    public float m_GravityForce = 100;
    public MN_Dog_ArrowControll? m_ArrowControll;

    protected Body m_Rb = null!;
    protected bool m_IsStop = standing;
    protected bool m_IsOnLand = standing;

    /// <summary>While it digs, or suffers what it has dug up, it cannot be steered.</summary>
    public bool m_IsDig { get; protected set; }

    public bool IsOnLand => m_IsOnLand;

    /// <summary>The surface, which shows while the figure is on the land.</summary>
    protected abstract Node Land { get; }

    protected virtual float SpeedDivisor => 15;

    public void MoveDog(Vector2 direction)
    {
        if (p_IsEnd || m_IsDig)
            return;
        (m_IsStop, m_Rb.GravityScale) = (false, 0);
        Steer(direction);
        if (CheckDig() is { } square)
        {
            Run(Dig(square));
            return;
        }
        Travel();
        m_Rb.Velocity = p_Speed * direction / SpeedDivisor;
    }

    /// <summary>The finger was lifted.</summary>
    public void StopDog()
    {
        Activegravityforce();
        m_Rb.Velocity = Vector2.Zero;
        if (!m_IsDig)
            ResetRotate();
        if (IsWalking)
            SetIdle();
    }

    /// <summary>The stick is in its dead zone: the figure is let go but keeps its speed.</summary>
    public void Activegravityforce() => (m_IsStop, m_Rb.GravityScale) = (true, m_GravityForce);

    public void RotateRight() => m_TrasDogChild.LocalEulerAngles = m_TrasDogChild.LocalEulerAngles.WithY(0);

    public void RotateLeft() => m_TrasDogChild.LocalEulerAngles = m_TrasDogChild.LocalEulerAngles.WithY(-180);

    public void RotateUp() => m_TrasDogChild.LocalAngle = 90;

    public void ResetRotate() => m_TrasDogChild.LocalAngle = 0;

    public bool CheckFly() => p_IsFly;

    /// <summary>Glides straight to a point at a steady speed, as it does into a square and up to one.</summary>
    protected Tween Glide(Vector2 to, float speed) => Node.MoveTo(to, speed).BySpeed().Linear();

    /// <summary>Done digging: it falls freely again and can be steered.</summary>
    protected void Release() => (m_Rb.Kind, m_IsDig) = (BodyKind.Dynamic, false);

    /// <summary>Done with a square that held nothing: released, and standing if the finger was lifted meanwhile.</summary>
    protected void Settle()
    {
        Release();
        if (m_IsStop)
            SetIdle();
    }

    public void ShowTutorial() => m_ArrowControll?.StartAnimAndWait();

    public void HideTutorial() => m_ArrowControll?.EndAnim();

    protected override void OnCreated() => m_Rb = Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (!p_IsEnd)
        {
            WatchSurface();
            WatchFlight();
        }
        m_ArrowControll?.FollowLand(m_IsOnLand);
    }

    /// <summary>Turns to the stick's way and takes note of it.</summary>
    protected abstract void Steer(Vector2 direction);

    /// <summary>The square that the figure has been held against long enough to dig, if any.</summary>
    protected abstract CHeroBot_SquareGround? CheckDig();

    protected abstract IEnumerable<Wait> Dig(CHeroBot_SquareGround square);

    /// <summary>The look of a figure that is steered and has nothing to dig.</summary>
    protected abstract void Travel();

    /// <summary>Whether it walks on the land, left or right, as a figure let go there stops doing.</summary>
    protected abstract bool IsWalking { get; }

    /// <summary>It stands still.</summary>
    public abstract void SetIdle();

    /// <summary>Whether it flies or stands, as its place and its state say.</summary>
    protected abstract void WatchFlight();

    void WatchSurface()
    {
        var onLand = Digger.OnLandAt(Node.Y - m_PosCheckLand.Y, m_IsOnLand);
        if (onLand != m_IsOnLand)
            Land.IsActive = m_IsOnLand = onLand;
    }
}
