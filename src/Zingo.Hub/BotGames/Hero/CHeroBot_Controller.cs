/*
 * Keeps the hero's state, facing and animation in step with how it is steered. WatchFlight asks
 * the manager whether the bot flies and picks between flying and idling, Steer turns it and notes
 * the direction, and Travel picks the look while it moves. They change the state through Enter,
 * which sets state and animation together. The other part of the class digs in the direction noted
 * here and sets m_isSlow, which both parts obey.
 */
using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>What the hero bot is doing.</summary>
public enum MN_DOG_STATE
{
    Idle, MoveLeft, MoveRight, Fly, DigDown, DigLeft, DigRight, DigFlyUp, DigFlyLeft, DigFlyRight, Slow, Fun,
}

/// <summary>The hero bot: it flies where it is steered, drops when let go, and digs the earth that it is held against.</summary>
public sealed partial class CHeroBot_Controller() : DiggingFigure(standing: false)
{
    const float SlowedDivisor = 45, TurnThreshold = 0.2f, DiveSpeed = 20, FastSpeed = 700;
    const float PhoneScale = 0.95f;

    public float m_SlowTime;
    public SpineControll m_BotAnimController = null!;

    /// <summary>
    /// The last steered direction; it chooses both the travelling look and the neighbour to dig.
    /// </summary>
    MN_DOG_DIRECTION m_DirecMove;
    Vector3 m_originCharacterScale;
    bool m_underground;

    /// <summary>The digging hero's animations.</summary>
    public enum BOT_HERO_ANIM
    {
        Miner_Bot_Boom,
        Miner_Bot_Dig,
        Miner_Bot_Fish,
        Miner_Bot_Fly,
        Miner_Bot_Fun,
        Miner_Bot_Ilde,
        Miner_Bot_Mole,
        Miner_Bot_Poisoned,
    }

    /// <summary>The hero's five costumes.</summary>
    public enum BOT_HERO_SKIN { Super_1, Super_2, Super_3, Super_4, Super_5 }

    public MN_DOG_STATE m_State { get; private set; }

    /// <summary>
    /// Set by a trap for m_SlowTime. Meanwhile the bot has a speed divisor of 45, cannot dig and
    /// looks poisoned.
    /// </summary>
    public bool m_isSlow { get; private set; }

    static CHeroBot_Manager Manager => CHeroBot_Manager.Instance!;

    protected override Node Land => Manager.p_Land;

    protected override bool IsWalking => m_State is MN_DOG_STATE.MoveLeft or MN_DOG_STATE.MoveRight;

    protected override float SpeedDivisor => m_isSlow ? SlowedDivisor : base.SpeedDivisor;

    public void ChangeSkin(int skinIndex) => m_BotAnimController.Require<RigView>().WearSkin(skinIndex);

    /// <summary>A bot that has dug stays where it is.</summary>
    public void ResetPosition(Vector3 position)
    {
        if (!m_underground)
            Node.Position = position;
    }

    public void ChangeAnimBot(BOT_HERO_ANIM animation, bool loop = true) =>
        m_BotAnimController.ChangeAnimOther(animation.ToString(), loop);

    /// <summary>A gulp of joy. Only the size changes, so a bot that has turned from a mole stays turned.</summary>
    public void ScaleCharacter(Action? onDone = null)
    {
        const float beat = 0.1f;
        var figure = m_BotAnimController.Node;
        // Three beats make 0.3 seconds. Sizes are multiples of the scale kept at creation, not of
        // the current one, so gulps that overlap cannot make the bot grow for good.
        Tween.Sequence(Swell(1, 1.15f), Swell(1.15f, 0.9f), Swell(0.9f, 1)).For(figure).Then(onDone);

        Tween Swell(float from, float to) => Tween.Value(from, to, beat, size =>
            figure.LocalScale = size * m_originCharacterScale * new Vector3(Maths.Sign(figure.LocalScale.X), 1, 1));
    }

    public override void SetIdle() => Enter(MN_DOG_STATE.Idle, BOT_HERO_ANIM.Miner_Bot_Ilde);

    public void SetFly() => Enter(MN_DOG_STATE.Fly, BOT_HERO_ANIM.Miner_Bot_Fly);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_originCharacterScale = m_BotAnimController.Node.LocalScale;
    }

    /// <summary>
    /// Without a camera helper the device compares as unequal to Ipad, so the phone scale of 0.95
    /// is used.
    /// </summary>
    protected override void OnFirstFrame() =>
        Node.Scaled(CameraMultiResolution_2.St_Instance?.p_Device == DEVICE.Ipad ? 1 : PhoneScale);

    protected override void WatchFlight()
    {
        p_IsFly = Manager.CheckFly();
        // A dig has its own state and animation, which must not be replaced halfway. The flight
        // flag above is still refreshed, as the dig reads it.
        if (m_IsDig)
            return;
        if (p_IsFly)
        {
            // A bot that still moves sideways keeps its state here and is switched to Fly by
            // Travel.
            if (m_State == MN_DOG_STATE.Idle || (m_IsStop && m_State != MN_DOG_STATE.Fly))
                SetFly();
        }
        else if (m_State == MN_DOG_STATE.Fly)
        {
            SetIdle();
            // Read as the flight ends: a bot let go at 800 is marked fast, one at 600 is not.
            m_Rb.IsFast = m_Rb.Velocity.Length() > FastSpeed;
        }
        else if (m_IsStop && m_State is not (MN_DOG_STATE.Idle or MN_DOG_STATE.Fun))
        {
            SetIdle();
        }
    }

    protected override void Steer(Vector2 direction)
    {
        Face(direction.X, TurnThreshold);
        var steered = Digger.DirectionOf(direction);
        if (steered != m_DirecMove)
        {
            m_DirecMove = steered;
            // A new direction has to be held for the full 0.4 seconds before it digs.
            m_TimerWaitDig.SetCountDown(HoldSeconds);
        }
    }

    /// <summary>
    /// Between the thresholds the bot keeps its facing: with 0.2, a side of 0.15 turns nothing.
    /// With the default of 0, only an exact 0 does so.
    /// </summary>
    void Face(float side, float threshold = 0)
    {
        if (side > threshold)
            RotateRight();
        else if (side < -threshold)
            RotateLeft();
    }

    /// <summary>The look of a bot that is steered and has nothing to dig.</summary>
    protected override void Travel()
    {
        // A flying bot pressed down at a speed below 20 is hardly moving, so it keeps its state
        // and does not flicker into flight. Without flight, up and down have no look of their own
        // and change nothing.
        var state = (p_IsFly, m_DirecMove) switch
        {
            (true, MN_DOG_DIRECTION.Down) when m_Rb.Velocity.Length() < DiveSpeed => m_State,
            (true, _) => MN_DOG_STATE.Fly,
            (_, MN_DOG_DIRECTION.Left) => MN_DOG_STATE.MoveLeft,
            (_, MN_DOG_DIRECTION.Right) => MN_DOG_STATE.MoveRight,
            _ => m_State,
        };
        // Entered only on a change, so the animation is not set again while the bot travels on.
        if (state != m_State)
            Enter(state, p_IsFly ? BOT_HERO_ANIM.Miner_Bot_Fly : BOT_HERO_ANIM.Miner_Bot_Ilde);
    }

    /// <summary>
    /// The state changes even while the bot is slow; only the animation gives way to the poisoned
    /// one.
    /// </summary>
    void Enter(MN_DOG_STATE state, BOT_HERO_ANIM animation)
    {
        ResetRotate();
        m_State = state;
        ChangeAnimBot(m_isSlow ? BOT_HERO_ANIM.Miner_Bot_Poisoned : animation);
    }
}
