using Zingo.Mechanics.Harvest;
using RabbitAnim = Zingo.Animals2.MN_RABBIT_NAME_ANIM_RABBIT;

namespace Zingo.Animals2;

/// <summary>
/// The rabbit's carrot patch: carrots grow in the rows, and each swiped up flies onto the rabbit's heap and lights a bulb.
/// A mouse bot peeks out of the holes; tapped, it runs off with the heap and the count starts again. At the target the rabbit
/// cheers, the heap is shown off and its carrots thrown about, and the rabbit's farm comes back.
/// </summary>
public sealed class MN_Rabbit_Manager : MinigameManager, IHarvestField
{
    public const string VictoryMusic = "Music-Victory-Big-Band-Funk";
    const float DrainSeconds = 0.1f, HandDelay = 1, ThiefDepth = -150;
    const float DepotPulse = 1.05f, DepotZoom = 1.5f, CarrotHeight = 560;

    /// <summary>How high the carrots fly off the shown wagon: low enough to pass under the score and the bulbs.</summary>
    const float ThrowHeight = 260;

    public static MN_Rabbit_Manager? ST_Instance => Current as MN_Rabbit_Manager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.RABBIT);

    public int m_CountCarrotEndGame = 10;
    public TextView m_Textscores = null!;
    public LightControll m_LightControll = null!;
    public SpineControll m_RabbitControll = null!;
    public CCollectorBot_BotFish m_BotMouseControll = null!;
    public MN_GuideControll? m_MaskGuide;
    public MN_Hand? m_Hand;
    public Node? m_ThinkObj;

    /// <summary>The patch's rows, where a carrot lands on the heap and where a wilted one is thrown.</summary>
    public HarvestPlaces Places { get; } = new();

    /// <summary>The party at the goal.</summary>
    public HarvestParty Party { get; } = new();

    readonly HarvestReminder m_Reminder = new();
    HarvestCart m_Cart = null!;
    MN_Rabbit? m_rabbit;
    AudioController? m_audioRabbit;

    public Node p_TransCarrot { get; set; } = null!;

    public bool p_ActiveBot { get; set; }

    public bool p_IsPauseGame { get; set; }

    public bool p_IsResetCarrot { get; set; }

    bool IHarvestField.p_IsEndGame => p_IsEndGame;

    public bool IsReady => true;

    /// <summary>The score.</summary>
    public int m_CountCarrotHarvest { get; private set; }

    public int CollectedCarrot => m_CountCarrotHarvest;

    [Runtime]
    public Action? OnShowThought { get; set; }

    [Runtime]
    public Action? OnHideThought { get; set; }

    public bool DressItem(CCollectorBot_Item item)
    {
        var figure = item.m_TopicSpine;
        (figure.Rig, figure.Height, figure.Loop) = (RabbitCarrotsRigs.Carrot, CarrotHeight, true);
        figure.Animation = nameof(MN_RABBIT_NAME_ANIM_CARROT.Carrot_Tuoi);
        return true;
    }

    /// <summary>A carrot left too long droops as it sinks.</summary>
    public void OnWilting(CCollectorBot_Item item) => item.m_TopicSpine.Play(nameof(MN_RABBIT_NAME_ANIM_CARROT.Carrot_Heo));

    public void React(HarvestMoment moment)
    {
        if (moment == HarvestMoment.Pulled)
        {
            DecreaseAnimCountDown();
            ChangeAnimRabbit(RabbitAnim.Rabbit_Happy, false);
            return;
        }
        UnlockSoundRabbit();
        ChangeAnimRabbit(moment switch
        {
            HarvestMoment.PulledWilted => RabbitAnim.Rabbit_Sad,
            HarvestMoment.ThiefOut => RabbitAnim.Rabbit_Scare,
            _ => RabbitAnim.Rabbit_Angry,
        }, false);
    }

    public void AddCarrot()
    {
        if (p_IsEndGame)
            return;
        m_CountCarrotHarvest++;
        ShowScore();
        m_LightControll.SetLightPointNext();
        if (m_CountCarrotHarvest == m_CountCarrotEndGame)
        {
            p_IsEndGame = true;
            Run(EndGame());
        }
    }

    public void OnSelectCarrotOrBot()
    {
        OnHideThought?.Invoke();
        m_Reminder.Stop();
    }

    public void OnReleaseCarrotOrBot() => m_Reminder.Start();

    public PosFall GetPosJump() => Places.Landing();

    public Vector3 GetPosJumpFade() => Places.ThrowAway.Position;

    public void DecreaseAnimCountDown()
    {
        if (m_rabbit is not null)
            m_rabbit.numRun--;
    }

    public void ChangeAnimRabbit(RabbitAnim animation, bool loop)
    {
        m_audioRabbit?.Reset();
        m_RabbitControll.ChangeAnim(animation.ToString(), loop);
    }

    public void UnlockSoundRabbit() => m_rabbit?.UnLockSound();

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>After the lesson, the swipe up that takes a carrot standing in the patch, while the thief is not about.</summary>
    protected override MoveHint? WaitingMove => p_IsPauseGame || p_ActiveBot || p_IsEndGame ? null : Places.NextSwipe();

    /// <summary>The first carrot is out: the circle opens away and the hand goes with it.</summary>
    public void EndTutorial()
    {
        p_IsPauseGame = false;
        m_MaskGuide?.DeActiveGuide();
        m_Hand?.Node.IsActive = false;
    }

    /// <summary>Lays the heap's carrots on their sides, for the thief to carry.</summary>
    public void SortCarrot() => m_Cart.LayOnSides();

    public void ResetTextScores()
    {
        Scheduler.Run(DecreaseScores(DrainSeconds), GameUtils.CanBeKilled);
        m_LightControll.ResetLightDecrease(DrainSeconds);
    }

    public void SetLayerCarrotHarvest(int order) => m_Cart.SetOrder(order);

    public void RessetCarrots() => m_Cart.Clear();

    public void BackToGameplay() => OnClickBack();

    protected override void OnCreated()
    {
        base.OnCreated();
        HarvestField.Current = this;
        (m_audioRabbit, m_rabbit) = (m_RabbitControll.Node.Get<AudioController>(), m_RabbitControll.Node.Get<MN_Rabbit>());
    }

    protected override void SetUp()
    {
        m_Reminder.Start();
        (m_CountCarrotHarvest, p_ActiveBot, p_IsEndGame) = (0, false, false);
        Run(StartTutorial());
        ShowScore();
        m_Cart = new(p_TransCarrot);
        m_RabbitControll.p_Action = _ => ChangeAnimRabbit(RabbitAnim.Rabbit_Idle, true);
    }

    protected override void OnUpdate()
    {
        if (m_Reminder.Due())
            OnShowThought?.Invoke();
    }

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        if (HarvestField.Current == this)
            HarvestField.Current = null;
        base.OnDestroyed();
    }

    IEnumerable<Wait> StartTutorial()
    {
        p_IsPauseGame = true;
        var slot = Places.PlantLesson();
        m_MaskGuide?.ActiveGuide(slot);
        yield return Wait.Seconds(HandDelay);
        if (m_Hand is null || !p_IsPauseGame)
            yield break;
        m_Hand.Node.IsActive = true;
        HarvestPlaces.ShowSwipe(m_Hand, slot);
    }

    void ShowScore() => m_Textscores.Text = m_CountCarrotHarvest.ToString(CultureInfo.InvariantCulture);

    IEnumerable<Wait> DecreaseScores(float step)
    {
        while (m_CountCarrotHarvest >= 1)
        {
            yield return Wait.Seconds(step);
            m_CountCarrotHarvest--;
            ShowScore();
        }
    }

    IEnumerable<Wait> EndGame()
    {
        m_LightControll.RunLightType_1();
        m_LightControll.IsSpeedUp = true;
        m_ThinkObj?.IsActive = false;
        m_RabbitControll.p_Action = null;
        ChangeAnimRabbit(RabbitAnim.Rabbit_Happy, true);
        UnlockSoundRabbit();
        AudioManager.Play(VictoryMusic);
        m_BotMouseControll.MoveDownBotMouse(ThiefDepth);
        foreach (var wait in Party.Celebrate(m_Cart, new(DepotPulse, DepotPulse, 0), new(DepotZoom, DepotZoom, 0), ThrowHeight))
            yield return wait;
        BackToActivity();
    }
}

/// <summary>The rabbit itself: it squeaks now and then as it idles, and keeps quiet after a run of happy hops.</summary>
public sealed class MN_Rabbit : Component
{
    public RigView skeAnimBot = null!;
    public int numCompleteIdle = 3;
    public int numRun;

    AudioController? audioController;

    public void UnLockSound()
    {
        numRun = 0;
        audioController?.UnMute();
    }

    protected override void OnCreated() => audioController = Node.Get<AudioController>();

    protected override void OnFirstFrame()
    {
        Squeak();
        skeAnimBot.Completed += play =>
        {
            if (skeAnimBot.TimeScale == 0)
                return;
            if (play.Name == nameof(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Idle) && --numRun <= 0)
            {
                numRun = numCompleteIdle;
                Squeak();
            }
            else if (play.Name == nameof(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Happy))
            {
                if (--numRun <= -3)
                    UnLockSound();
                else
                    audioController?.Mute();
            }
        };
    }

    static void Squeak() => AudioManager.Play(Rand.Value > 0.5f ? "Rabbit-Squeak" : "Rabbit-Squeak-High");
}

/// <summary>The bubble over the rabbit that reminds a child who has stopped of the carrots: it puffs up and lasts 3 s.</summary>
public sealed class MN_Rabbit_Think : Component
{
    public List<Node> m_ListThink = [];
    public float m_TimeWait = 3;
    public float m_TimerCount;
    public bool m_IsShow;

    public void ShowThink()
    {
        (m_IsShow, m_TimeWait, m_TimerCount) = (true, 3, 0);
        Node.KillTweens();
        m_ListThink[0].ScaleTo(new Vector3(1, 1, 0), 0.3f).Linear().Then(() =>
            m_ListThink[1].ScaleTo(new Vector3(1, 1, 0), 0.4f).Then(() =>
                m_ListThink[2].ScaleTo(new Vector3(1, 1, 0), 0.8f).Eased(Ease.OutBack).Then(() =>
                    Node.ScaleTo(new Vector3(1.01f, 1.01f, 0), 0.3f).Forever(LoopKind.BackAndForth))));
    }

    public void HideThink()
    {
        (m_IsShow, m_TimeWait) = (false, -1);
        foreach (var part in m_ListThink)
        {
            part.KillTweens();
            part.ScaleTo(new Vector3(0, 0, 0), 0.5f);
        }
    }

    protected override void OnFirstFrame()
    {
        if (MN_Rabbit_Manager.ST_Instance is not { } manager)
            return;
        m_TimerCount = 0;
        HideThink();
        After(0.5f, ShowThink);
        manager.OnShowThought = ShowThink;
        manager.OnHideThought = HideThink;
    }

    protected override void OnUpdate()
    {
        if (m_TimeWait < 0)
            return;
        if (m_TimerCount > m_TimeWait)
        {
            m_TimerCount = 0;
            if (m_IsShow)
                HideThink();
            else
                ShowThink();
        }
        else
            m_TimerCount += Time.Delta;
    }
}
