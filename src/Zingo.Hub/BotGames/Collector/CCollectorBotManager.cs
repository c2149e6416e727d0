using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Harvest;

namespace Zingo.Hub.BotGames.Collector;

/// <summary>The collector's animations.</summary>
public enum BOT_COLLECTOR_ANIM { Bot_Fun, Bot_Idle, Bot_Scare, Bot_Wrong }

/// <summary>Runs the collector game: its tutorial, the count of the harvest, and the flags that all in the garden obey.</summary>
public sealed partial class CCollectorBotManager : BotGameManager<CCollectorBotManager>, IHarvestField
{
    const float DrainSeconds = 0.1f, HandDelay = 1, CommonScale = 0.5f;

    /// <summary>The bot fish is out of its hole.</summary>
    public bool p_ActiveBot { get; set; }

    public bool p_IsEndGame { get; set; }

    /// <summary>The tutorial, or a pause, holds the game.</summary>
    public bool p_IsPauseGame { get; set; }

    /// <summary>The items in the holes are to be cleared.</summary>
    public bool p_IsResetCarrot { get; set; }

    public int m_CountCarrotEndGame;

    /// <summary>The garden's rows, where an item lands in the cart and where a wilted one is thrown.</summary>
    public HarvestPlaces Places { get; } = new();

    /// <summary>The collector.</summary>
    public SpineControll m_RabbitControll = null!;

    public CCollectorBot_BotFish m_BotMouseControll = null!;
    public CCollectorBotGuide m_MaskGuide = null!;
    public MN_Hand m_Hand = null!;

    readonly HarvestReminder m_Reminder = new();

    public static CCollectorBotManager? ST_Instance => Instance;

    public Signal OnShowThought { get; } = new();
    public Signal OnHideThought { get; } = new();

    public int CollectedCarrot { get; private set; }

    /// <summary>Whether what is in the holes is to drop away at its next step.</summary>
    public bool IsClearing => p_IsEndGame || p_IsResetCarrot;

    public bool IsReady => Topics.IsLoadingComplete;

    /// <summary>Gives the item one of the topic's things, with its name to say.</summary>
    public bool DressItem(CCollectorBot_Item item)
    {
        if (Topics.GetRandomTopicContent() is not { } content)
            return false;
        CCollectorBotDataManager.InitSpineRender(item.m_TopicSpine, content, item.Size, Masking.Outside);
        item.Voice.Clip = content.VoiceClip;
        if (CCollectorBotDataManager.Instance!.IsCommonTopicData)
            item.SetTopicDefaultScale(CommonScale);
        return true;
    }

    /// <summary>The gardener is glad of a harvest, sorry for a wilted one, cross at the fish and scared when it robs the cart.</summary>
    public void React(HarvestMoment moment) => ChangeAnimRabbit(moment switch
    {
        HarvestMoment.Pulled => BOT_COLLECTOR_ANIM.Bot_Fun,
        HarvestMoment.Robbed => BOT_COLLECTOR_ANIM.Bot_Scare,
        _ => BOT_COLLECTOR_ANIM.Bot_Wrong,
    });

    public override void EnableGameplay()
    {
        base.EnableGameplay();
        TurnOnAllSound();
        ResumeGame();
    }

    public override void DisableGameplay()
    {
        base.DisableGameplay();
        TurnOffAllSound();
    }

    /// <summary>Holds the game on one item until the child has swiped it.</summary>
    public IEnumerable<Wait> StartTutorial()
    {
        yield return Wait.Frame;
        p_IsPauseGame = true;
        var slot = Places.PlantLesson();
        m_MaskGuide.ActiveGuide(slot);
        yield return Wait.Seconds(HandDelay);
        m_Hand.Node.IsActive = true;
        HarvestPlaces.ShowSwipe(m_Hand, slot);
    }

    public void EndTutorial()
    {
        p_IsPauseGame = false;
        m_MaskGuide.DeActiveGuide();
        m_Hand.Node.IsActive = false;
    }

    /// <summary>After the lesson, the swipe up that takes an item standing in a bed, while the fish is not about.</summary>
    protected override MoveHint? WaitingMove => p_IsPauseGame || p_ActiveBot || p_IsEndGame ? null : Places.NextSwipe();

    public void AddCarrot()
    {
        if (p_IsEndGame || ++CollectedCarrot != m_CountCarrotEndGame)
            return;
        HintLog.NoteGoalReached();
        Run(EndGame());
    }

    public void ResetTextScores() => Scheduler.Run(DecreaseScores(DrainSeconds), GameUtils.CanBeKilled);

    public void ChangeAnimRabbit(BOT_COLLECTOR_ANIM animation, bool loop = false) =>
        m_RabbitControll.ChangeAnim(animation.ToString(), loop);

    public void OnSelectCarrotOrBot()
    {
        OnHideThought.Raise();
        m_Reminder.Stop();
    }

    public void OnReleaseCarrotOrBot() => m_Reminder.Start();

    public PosFall GetPosJump() => Places.Landing();

    public Vector3 GetPosJumpFade() => Places.ThrowAway.Position;

    public void TurnOnAllSound() => m_RabbitControll.Require<AudioController>().UnMute();

    public void TurnOffAllSound() => m_RabbitControll.Require<AudioController>().Mute();

    public void Pause()
    {
        Tween.PauseAll();
        Log.Error("Pause");
        p_IsPauseGame = true;
        Scheduler.Pause(GameUtils.CanBeKilled);
    }

    public void Resume()
    {
        Tween.ResumeAll();
        p_IsPauseGame = false;
        Scheduler.Resume(GameUtils.CanBeKilled);
    }

    public static void ResetScene() => GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_COLLECTOR_BOT);

    public static void ResumeGame() => Time.Scale = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        HarvestField.Current ??= this;
    }

    protected override void OnFirstFrame()
    {
        m_Reminder.Start();
        m_RabbitControll.p_Action = _ => ChangeAnimRabbit(BOT_COLLECTOR_ANIM.Bot_Idle);
        if (CConfigManager.Instance.FeatureGameConfig?.GetGameplayResolutionInfoByName(FeatureGameName.CollectorBot)
            is CollectorResolutionInfo layout)
            SetupResolution(layout);
        m_Cart = new(p_TransCarrot);
        base.OnFirstFrame();
    }

    protected override void OnGameOpened() => Run(StartTutorial());

    protected override void OnUpdate()
    {
        if (Topics.IsLoadingComplete && m_Reminder.Due())
            OnShowThought.Raise();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (HarvestField.Current == this)
            HarvestField.Current = null;
        Scheduler.Kill(GameUtils.CanBeKilled);
    }

    IEnumerable<Wait> DecreaseScores(float stepSeconds)
    {
        for (; CollectedCarrot > 0; CollectedCarrot--)
            yield return Wait.Seconds(stepSeconds);
    }
}
