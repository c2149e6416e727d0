namespace Zingo.Animals2;

/// <summary>
/// Runs the woodpecker's flight: the lives and their counter, the gates counted, the hint on the bird after a fall, the
/// camera's shake, and the show on the last tree before the way back to the forest. The last life lost starts the game afresh.
/// </summary>
public sealed class MN_Woodpecker_Manager : MinigameManager, IFlyerGame
{
    public const string S_CloudBlack = FlyerSounds.CloudBlack, S_BirdCloudBlack = "Woodpecker-Squeak";
    public const string S_CloudWhite = FlyerSounds.CloudWhite, S_CloudWhite2 = FlyerSounds.CloudWhite2;
    public const string S_Leaves = FlyerSounds.CloudBlack, S_BotLeaves = "Dizzy-B", S_Jump_short = FlyerSounds.Jump;
    public const string S_Laugh_Hihi = "Laugh-Hihi-B", S_Laugh_HoHo = "Laugh-HoHo-B";
    public const string S_BotBBscared = "Scream-scared-B", S_BotBBBalloonbang = FlyerSounds.BalloonBang;
    public const string S_Cheering = "Cheering", S_Impact = "Impact-Whompchh";

    /// <summary>Every sound that the game plays by name.</summary>
    public static readonly string[] Sounds =
    [
        S_CloudBlack, S_BirdCloudBlack, S_CloudWhite, S_CloudWhite2, S_BotLeaves, S_Jump_short, S_Laugh_Hihi, S_Laugh_HoHo,
        S_BotBBscared, S_BotBBBalloonbang, S_Cheering, S_Impact, BackSound,
    ];

    /// <summary>How far beyond the screen's edge behind the camera a flying item is taken back.</summary>
    const float RecyclingMargin = CFlappyBot_BGManager.RecyclingMargin;

    const float ShowSeconds = 10;

    public CFlappyBot_BGManager? p_BGManager;
    public MN_Woodpecker_Controll? p_Controll;
    public Node? m_Woodpecker;
    public Node? m_Hand;

    /// <summary>Where the hand taps beside the woodpecker.</summary>
    public Vector2 m_HandOffset = new(140, -90);
    public MN_GuideControll? m_GuideControll;
    public TextView? m_TextCount;
    public Node? m_Icon;

    public int m_Count = 5;
    public int m_CountCloudWin = 20;
    public int m_CountCloudCurr;

    public Node? m_PosStart_Left, m_PosAc1_Left, m_PosAc2_Left, m_PosStart_Right, m_PosAc1_Right, m_PosAc2_Right;
    public Node? m_PosStart_Center, m_PosEnd_Center, m_BotBB_1, m_BotBB_2, m_Cloud_White, m_BotLeaves;

    /// <summary>The scene's manager, while its scene lasts.</summary>
    public static MN_Woodpecker_Manager? ST_Instance => Current as MN_Woodpecker_Manager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.WOODPECKER);

    /// <summary>The lives left.</summary>
    public int p_Count => m_Count;

    /// <summary>The flight never ends the game by itself: the show does, or the last life.</summary>
    public bool p_ISEndGame => false;

    /// <summary>Half of the screen's width, in pixels of the virtual screen.</summary>
    public float p_ValuehalfWidthScreen { get; private set; }

    /// <summary>How far behind the camera a flying item is taken back.</summary>
    public float p_ValueResetItemFly { get; private set; }

    /// <summary>True once the show on the last tree has begun.</summary>
    public bool IsCelebrating { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        var halfWidth = (int)Screen.Width / 2;
        (p_ValuehalfWidthScreen, p_ValueResetItemFly) = (halfWidth, halfWidth + RecyclingMargin);
    }

    protected override void SetUp() => Init();

    public void Init()
    {
        m_CountCloudCurr = 0;
        ResetTextCount();
    }

    public void ResetTextCount()
    {
        m_TextCount?.Text = $"{m_Count}";
        StartAnimICon();
    }

    public void StartAnimICon()
    {
        if (m_Icon.IsAlive())
            FlyerShow.Wobble(m_Icon);
    }

    public void CallDead()
    {
        m_Count -= 1;
        if (m_Count < 0)
        {
            m_Count = 0;
            ResetScence();
        }
        ResetTextCount();
    }

    public void CallAddCountCloud()
    {
        if (m_CountCloudCurr >= m_CountCloudWin)
            StartScenceFinal();
        else
            m_CountCloudCurr += 1;
    }

    public void StartScenceFinal() => p_BGManager?.p_IsGetBGFinal = true;

    /// <summary>How low the flying bird may sink before the hand taps it up again, as a height of the world.</summary>
    public float p_LiftBelow = float.NegativeInfinity;

    /// <summary>How long a child may leave the bird alone before the hand shows the tap; a flight waits for no one.</summary>
    public const float FlightHintSeconds = 0.5f;

    protected override float HintIdleSeconds => FlightHintSeconds;

    /// <summary>
    /// A tap beside the bird: where the hand taps after a fall while it waits to take off, and in flight once it has sunk
    /// below <see cref="p_LiftBelow"/>.
    /// </summary>
    protected override MoveHint? WaitingMove =>
        p_Controll.OrNull() is { } bird && m_Woodpecker.IsAlive()
            ? bird.p_Status switch
            {
                MN_FLYINGBOT_STATUS.Sleep or MN_FLYINGBOT_STATUS.Wait => MoveHint.Tap(m_Woodpecker.XY + m_HandOffset),
                MN_FLYINGBOT_STATUS.Fly => MoveHint.Tap(m_Woodpecker.XY + m_HandOffset).When(m_Woodpecker.Y < p_LiftBelow),
                _ => null,
            }
            : null;

    public void ActiveHand()
    {
        if (m_Hand is not null && m_Woodpecker.IsAlive())
            m_Hand.XY = m_Woodpecker.XY + m_HandOffset;
        m_Hand?.IsActive = true;
        if (m_Hand is not null)
            HintLog.Note(m_Hand, HintGesture.Tap, m_Hand.XY);
        if (m_GuideControll is null || !m_Woodpecker.IsAlive())
            return;
        // A circle that was put away closes in around the bird where it is, not from where it last closed in.
        if (m_GuideControll.m_CircleGuide is { } circle && circle.IsAlive() && !(m_GuideControll.Node.IsActive && circle.IsActive))
            circle.Position = m_Woodpecker.Position + new Vector3(0, m_GuideControll.ValueHight, 0);
        m_GuideControll.Node.IsActive = true;
        m_GuideControll.ActiveGuide(m_Woodpecker);
    }

    public void DeActiveHand()
    {
        m_Hand?.IsActive = false;
        if (m_GuideControll is not null && m_Woodpecker.IsAlive())
            m_GuideControll.DeActiveGuide();
    }

    public void VibrateCamera() => FlyerShow.Shake(Camera.Main.Node);

    /// <summary>The woodpecker rests on the last tree: cheers, the white cloud, the balloon bots and the leaf bot come out.</summary>
    public void StartAnimFinal()
    {
        IsCelebrating = true;
        HintLog.NoteGoalReached();
        AudioManager.Play(S_Cheering);
        if (m_Cloud_White is not null && m_PosStart_Left is not null && m_PosAc1_Left is not null && m_PosAc2_Left is not null)
        {
            if (m_Cloud_White.Get<SpineControll>() is { } cloud)
            {
                cloud.ChangeAnim(nameof(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Attack), loop: true);
                AudioManager.Play(S_CloudWhite);
            }
            FlyerShow.Shuttle(m_Cloud_White, m_PosStart_Left, m_PosAc1_Left, m_PosAc2_Left);
        }
        if (m_BotBB_1 is not null && m_BotBB_2 is not null && m_PosStart_Right is not null && m_PosAc1_Right is not null
            && m_PosAc2_Right is not null)
        {
            FlyerShow.Shuttle(m_BotBB_1, m_PosStart_Right, m_PosAc1_Right, m_PosAc2_Right);
            FlyerShow.Shuttle(m_BotBB_2, m_PosStart_Right, m_PosAc2_Right, m_PosAc1_Right);
        }
        if (m_BotLeaves is not null && m_PosStart_Center is not null && m_PosEnd_Center is not null)
        {
            m_BotLeaves.Get<AudioController>()?.UnMute();
            FlyerShow.Sail(m_BotLeaves, m_PosStart_Center, m_PosEnd_Center);
            if (m_BotLeaves.Children is [_, var confetti, ..])
                confetti.IsActive = true;
        }
        After(ShowSeconds, CallMenuScence);
    }

    public void CallMenuScence() => BackToActivity();

    /// <summary>Starts the game afresh, with all its lives, behind a Fade.</summary>
    public void ResetScence()
    {
        var scene = GlobalDefine.MinigameOf(ANIMAL.WOODPECKER);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }
}
