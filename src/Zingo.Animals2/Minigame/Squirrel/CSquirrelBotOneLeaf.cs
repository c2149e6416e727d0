namespace Zingo.Animals2;

/// <summary>
/// The bot who glides under one leaf: with the squirrel on board the leaf cannot hold them both, so it sinks along a
/// short path, tumbles and lets go, and two seconds later the squirrel leaps up to the top branch of its side.
/// </summary>
public sealed class CSquirrelBotOneLeaf : CSquirrelBot
{
    public enum BotOneLeafAnim { Bot_Fly, Bot_Fly_Fail, Bot_Fly_Fail_Roi }

    /// <summary>Seconds from the drop to the squirrel's leap back to the tree.</summary>
    public const float LeapDelay = 2;

    public Vector3 m_LandingPos = new(6, -288, 0);

    public Vector3 LandingPos => m_LandingPos;

    protected override void Init()
    {
        base.Init();
        BotBird_Type = BotBirdType.ONE_LEAF;
    }

    /// <summary>A tap asks the squirrel on board; taps are taken only until the squirrel has come.</summary>
    public override void OnRelease(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsPointerDown)
            return;
        m_IsPointerDown = false;
        PerformJump();
        if (m_SquirrelController is { } squirrel && squirrel.Node.IsAtOrBelow(Node))
            EnableInput(false);
    }

    protected override void OnJumpOnBotDone(Action<BotBirdType> action, Action<BotBirdType> actionComplete)
    {
        EnableInput(false);
        ChangeAnim(nameof(BotOneLeafAnim.Bot_Fly_Fail), true);
        var manager = m_SquirrelManagerIns!;
        var path = Node.X <= 0 ? manager.p_BotOneLeafFailPath_Left : manager.p_BotOneLeafFailPath_Right;
        FlyOnce(path, manager.p_BotOneLeaftFailDuration, () => OnCompletePath(action, actionComplete));
    }

    void OnCompletePath(Action<BotBirdType> action, Action<BotBirdType> actionComplete)
    {
        ChangeAnim(nameof(BotOneLeafAnim.Bot_Fly_Fail_Roi), true);
        EnablePhysics(true);
        StopBezier(true);
        SetAngularVelocity(Rand.Range(-240f, -180f));
        action(BotBirdType.ONE_LEAF);
        After(LeapDelay, () => actionComplete(BotBirdType.ONE_LEAF));
    }
}
