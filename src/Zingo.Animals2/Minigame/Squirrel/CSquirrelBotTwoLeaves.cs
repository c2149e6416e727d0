namespace Zingo.Animals2;

/// <summary>
/// The bot who flies under two spinning leaves: it takes the squirrel on board and flies it out of the scene, which wins
/// the game. Every third loop of its flight that shows on screen it laughs, the two laughs in turn.
/// </summary>
public sealed class CSquirrelBotTwoLeaves : CSquirrelBot
{
    public enum BotTwoLeavesAnim { Bot_Fly, Bot_Fly_Scare }

    public const string ScreamSound = "Scream-Ekk-B";

    public Node? m_EffectLeft, m_EffectRight;
    public Vector3 m_LandingPos = new(13, -279, 0);

    [Runtime] public string[] m_BotFlyAudioNameArr = [];
    [Runtime] public int m_FlyAnimDoneCounter;
    [Runtime] public int m_FlyAudioIndex = -1;

    public Vector3 LandingPos => m_LandingPos;

    protected override void Init()
    {
        base.Init();
        BotBird_Type = BotBirdType.TWO_LEAVES;
        m_BotFlyAudioNameArr = ["Laugh-Hihi-B", "Laugh-HoHo-B"];
        (m_FlyAnimDoneCounter, m_FlyAudioIndex) = (0, -1);
        m_BotSkeAnim?.Completed += OnFlyLoop;
    }

    public override void OnRelease(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsPointerDown)
            return;
        m_IsPointerDown = false;
        PerformJump();
        StartEffectFinal();
    }

    /// <summary>The sparkles either side of the bot, when it is tapped.</summary>
    public void StartEffectFinal()
    {
        m_EffectLeft?.IsActive = true;
        m_EffectRight?.IsActive = true;
    }

    protected override void OnJumpOnBotDone(Action<BotBirdType> action, Action<BotBirdType> actionComplete)
    {
        EnableInput(false);
        ChangeAnim(nameof(BotTwoLeavesAnim.Bot_Fly_Scare), true);
        var manager = m_SquirrelManagerIns!;
        var phone = Screen.Ratio == ScreenRatio.Phone;
        var path = (Node.X <= 0, phone) switch
        {
            (true, true) => manager.p_BotTwoLeavesEndPath_Left_38_19,
            (true, false) => manager.p_BotTwoLeavesEndPath_Left_4_3__16_9,
            (false, true) => manager.p_BotTwoLeavesEndPath_Right_38_19,
            _ => manager.p_BotTwoLeavesEndPath_Right_4_3__16_9,
        };
        FlyOnce(path, manager.p_BotTwoLeavesEndDuration, OnCompletePath);
        action(BotBirdType.TWO_LEAVES);
        actionComplete(BotBirdType.TWO_LEAVES);
        AudioManager.Instance.PlayNewSoundV1(ScreamSound);
    }

    void OnCompletePath() => m_SquirrelManagerIns?.ShowResult(true);

    void OnFlyLoop(RigPlay play)
    {
        if (m_BotSkeAnim is not { } figure || !figure.IsVisible || figure.Animation != nameof(BotTwoLeavesAnim.Bot_Fly))
            return;
        m_FlyAnimDoneCounter = (m_FlyAnimDoneCounter + 1) % 3;
        if (m_FlyAnimDoneCounter != 0)
            return;
        m_FlyAudioIndex = (m_FlyAudioIndex + 1) % 2;
        AudioManager.Instance.PlayNewSoundV1(m_BotFlyAudioNameArr[m_FlyAudioIndex]);
    }
}
