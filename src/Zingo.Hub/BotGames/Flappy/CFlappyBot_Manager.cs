using Zingo.Mechanics.Flyer;
namespace Zingo.Hub.BotGames.Flappy;

/// <summary>Runs the flappy game: it counts the lives, shows the hint, and starts afresh when the lives run out.</summary>
public sealed partial class CFlappyBot_Manager : BotGameManager<CFlappyBot_Manager>, IFlyerGame
{
    public const string S_CloudBlack = FlyerSounds.CloudBlack, S_CloudWhite = FlyerSounds.CloudWhite;
    public const string S_CloudWhite2 = FlyerSounds.CloudWhite2, S_Jump_short = FlyerSounds.Jump;
    public const string S_BotBBBalloonbang = FlyerSounds.BalloonBang;

    const float RecyclingMargin = 1400;

    public CFlappyBot_BGManager p_BGManager = null!;
    public CFlappyBot_Controll p_Controll = null!;
    public TextView m_TextCount = null!;
    public Node m_Icon = null!;
    public Node m_Hand = null!;
    public CCollectorBotGuide m_GuideControll = null!;

    /// <summary>What the guide circle closes in on.</summary>
    public Node m_Woodpecker = null!;

    /// <summary>The lives left.</summary>
    public int p_Count { get; set; } = 5;

    public float p_ValuehalfWidthScreen { get; private set; }

    /// <summary>How low the flying bot may sink before the hand taps it up again, as a height of the world.</summary>
    public float p_LiftBelow = float.NegativeInfinity;

    /// <summary>How long a child may leave the sinking bot alone before the hand shows the tap; a flight waits for no one.</summary>
    public const float FlightHintSeconds = 0.5f;

    /// <summary>A tap that lifts the bot, due once it has sunk below <see cref="p_LiftBelow"/> in flight.</summary>
    protected override MoveHint? WaitingMove => p_Controll.p_Status == MN_FLYINGBOT_STATUS.Fly
        ? MoveHint.Tap(p_Controll.Node).When(p_Controll.Node.Y < p_LiftBelow)
        : null;

    /// <summary>How far behind the camera a flying item is taken back.</summary>
    public float p_ValueResetItemFly => p_ValuehalfWidthScreen + RecyclingMargin;

    public override void EnableGameplay()
    {
        p_Controll.ResumeFly();
        base.EnableGameplay();
    }

    public void CallDead()
    {
        if (p_Count == 0)
            ResetScence();
        else
            p_Count--;
        ResetTextCount();
    }

    public void ResetTextCount()
    {
        m_TextCount.Text = $"{p_Count}";
        StartAnimICon();
    }

    public void ActiveHand()
    {
        m_Hand.IsActive = m_GuideControll.Node.IsActive = true;
        m_GuideControll.ActiveGuide(m_Woodpecker);
    }

    public void DeActiveHand()
    {
        m_Hand.IsActive = false;
        m_GuideControll.DeActiveGuide();
    }

    public void ResetScence() => GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_FLAPPY_BOT);

    public void VibrateCamera() => FlyerShow.Shake(Camera.Main.Node);

    protected override void OnCreated()
    {
        base.OnCreated();
        p_ValuehalfWidthScreen = Screen.Width / 2;
        ResetTextCount();
    }

    protected override void OnGameOpened()
    {
        EffectTapScreenManager.Instance?.TurnOnAutoInit();
        p_IdleHand?.Seconds = FlightHintSeconds;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Utilities.FreeMemory();
    }

    void StartAnimICon() => FlyerShow.Wobble(m_Icon);
}
