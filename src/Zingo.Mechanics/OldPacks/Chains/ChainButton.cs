namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// One button of a menu's endless chain: a body held by a fixed joint to its left neighbour, so that the chain moves as
/// one. In the middle's zone it is pulled to the middle by a spring; meeting a wall at one end it is unhooked there and
/// hooked on at the other end; chosen, it creeps to the exact middle before the chain hands it on.
/// </summary>
/// <remarks>
/// Order of events, each physics step: the first step; creeping to the middle once chosen; else, slow in the zone and
/// not held, the spring's pull, or within a unit of the middle an arrival, either of which lets the chain be touched;
/// bumps with the walls and the zone's entering and leaving come from the solver between steps.
/// </remarks>
public abstract class ChainButton : Component
{
    public const string CenterTag = "Center", BeforeTag = "Before", AfterTag = "After";

    /// <summary>The spring's pull a unit away from the middle, and the speed below which it pulls.</summary>
    public const float Spring = 150, SlowSpeed = 20;

    /// <summary>How close to the middle a chosen button creeps before it is taken, and the share it creeps by a step.</summary>
    public const float Arrived = 10, CreepShare = 10;

    /// <summary>The push that each button gives the chain on its first step, to the left.</summary>
    public static readonly Vector2 StartPush = new(-1200, 0);

    public ChainButton? m_btnBefore, m_btnAfter;
    public Body? m_rigidBody;
    public FixedJoint? m_Joint;

    public bool m_isCenter, m_CanUpdate, m_DoneClick, m_isStart;

    /// <summary>The middle as this button saw it when it last came into the zone: the zone's x and its own y.</summary>
    public Vector2 m_v2CenterPoint;

    public bool IsCenter => m_isCenter;

    public bool IsStart => m_isStart;

    public bool CanUpdate => m_CanUpdate;

    /// <summary>The chain that the button belongs to.</summary>
    public abstract ButtonChain Chain { get; }

    protected override void OnCreated()
    {
        m_rigidBody ??= Get<Body>();
        m_Joint ??= Get<FixedJoint>();
    }

    public void SetBtnBeforeAfter(ChainButton before, ChainButton after) => (m_btnBefore, m_btnAfter) = (before, after);

    /// <summary>Hooks the joint to the left neighbour, where it stands now; switched on or off.</summary>
    public void HookTo(ChainButton before, bool on)
    {
        if (m_Joint.OrNull() is not { } joint)
            return;
        joint.ConnectedBody = before.m_rigidBody;
        joint.IsEnabled = on;
    }

    /// <summary>The button's first physics step: a push to the left.</summary>
    protected virtual void OnFirstStep(Body body) => body.AddForce(StartPush);

    /// <summary>Whether a finger holds the chain, so that the spring leaves it to the finger.</summary>
    protected virtual bool IsHeld => Chain.IsHeld;

    /// <summary>The button has settled exactly on the middle: the chain keeps still there.</summary>
    protected virtual void OnArrived() => Chain.RestNumber();

    protected override void OnPhysicsStep()
    {
        if (m_rigidBody.OrNull() is not { } body)
            return;
        var x = Node.Position.X;
        if (m_isStart)
        {
            m_isStart = false;
            OnFirstStep(body);
            return;
        }
        if (m_DoneClick)
        {
            var left = x - m_v2CenterPoint.X;
            if (MathF.Abs(left) < Arrived)
            {
                (m_CanUpdate, m_DoneClick) = (false, false);
                Chain.Arrive(this);
            }
            else
                body.MovePosition(new(x - left / CreepShare, Node.Position.Y));
            return;
        }
        if (!m_CanUpdate || !m_isCenter || MathF.Abs(body.Velocity.X) >= SlowSpeed)
            return;
        if (IsHeld)
            return;
        if ((int)x != (int)m_v2CenterPoint.X)
            body.AddForce(new(Spring * (m_v2CenterPoint.X - x), 0));
        else
            OnArrived();
        Chain.CanClick = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != CenterTag)
            return;
        m_isCenter = true;
        m_v2CenterPoint = new(other.Node.Position.X, Node.Position.Y);
        OnEnteredCenter();
    }

    /// <summary>The button has come into the middle's zone.</summary>
    protected virtual void OnEnteredCenter()
    {
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == CenterTag)
            m_isCenter = false;
    }

    /// <summary>At a wall the end button goes round to the other end of the chain, and its neighbour becomes the free end.</summary>
    protected override void OnBumpBegan(Bump bump)
    {
        if (m_btnBefore is not { } before || m_btnAfter is not { } after || !m_CanUpdate && !m_DoneClick)
            return;
        if (bump.Other.Node.Tag == BeforeTag)
        {
            Node.Position = before.Node.Position + new Vector3(Chain.HoldDistance(before), 0, 0);
            m_rigidBody?.Velocity = before.m_rigidBody?.Velocity ?? default;
            HookTo(before, on: true);
            after.m_Joint?.IsEnabled = false;
        }
        else if (bump.Other.Node.Tag == AfterTag)
        {
            m_Joint?.IsEnabled = false;
            Node.Position = after.Node.Position - new Vector3(Chain.HoldDistance(this), 0, 0);
            m_rigidBody?.Velocity = after.m_rigidBody?.Velocity ?? default;
            after.HookTo(this, on: true);
        }
    }

    /// <summary>Lets go of the chain for good: the button keeps still where it is.</summary>
    public void RemovePhysics()
    {
        m_rigidBody?.Stop();
        m_Joint?.IsEnabled = false;
        m_Joint?.Remove();
        m_rigidBody?.IsEnabled = false;
        m_rigidBody?.Remove();
        (m_Joint, m_rigidBody, m_CanUpdate) = (null, null, false);
    }
}
