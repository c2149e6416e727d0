using Zingo.Mechanics.Flyer;
namespace Zingo.Hub.BotGames.Flappy;

/// <summary>A bubble with an item of the topic. Touched, it bursts; the item drops, speaks and flies to the bot.</summary>
public sealed class CFlappyBot_BotBubble : Component
{
    /// <summary>The little bots in a bubble's figure, who make room for the item.</summary>
    public const string FirstRider = "B_hip_cyan", SecondRider = "B_hip_cyan2";

    const float DropDepth = 300, DropSeconds = 0.25f, ChaseSeconds = 1.5f, ArrivalReach = 90, CommonItemScale = 0.5f;

    /// <summary>The part that drops and flies to the bot.</summary>
    public RigView m_Bubble = null!;

    public RigView m_TopicSkeAnim = null!;
    public RigView m_OBJImpact = null!;

    /// <summary>Where the item is parked once it is collected.</summary>
    public Node m_PosFall = null!;

    public Color m_ColorEffect;
    public CFlappyBot_ANIM_BOT_BB m_NameAnimFly;
    public CFlappyBot_ANIM_BOT_BB m_NameAnimFall;

    /// <summary>The side of the square that the item fills at scale 1.</summary>
    public float Size = CTopicContentSO.Size;

    SoundClip? voiceClip;
    Vector3 m_DefaultTopicScale;
    Vector2 m_PosBubbleDefault;
    float m_ChaseProgress;
    bool m_IsChasing;

    /// <summary>Shows an item; without one it keeps what it showed.</summary>
    public void InitSpineRender(CTopicContentSO? content)
    {
        if (content is null)
            return;
        voiceClip = content.VoiceClip;
        m_TopicSkeAnim.Dress(content, Size);
    }

    public void ResetStatus() => Require<Collider>().IsEnabled = true;

    public void SetTopicScale(float multiplier) => m_TopicSkeAnim.Node.LocalScale = m_DefaultTopicScale * multiplier;

    public void Fall()
    {
        Node.KillTweens();
        m_Bubble.Node.MoveYTo(m_Bubble.Node.Y - DropDepth, DropSeconds).Linear().Then(CollectTopicContent);
        m_Bubble.Play(m_NameAnimFall, loop: true);
        m_OBJImpact.Color = m_ColorEffect;
        m_OBJImpact.Play(CFlappyBot_ANIM_IMPACTBB.Effect_No_Bong);
        AudioManager.Play(CFlappyBot_Manager.S_BotBBBalloonbang);
        Require<Collider>().IsEnabled = false;
    }

    public void CollectTopicContent()
    {
        (m_IsChasing, m_ChaseProgress) = (true, 0);
        Tween.Value(0f, 1, ChaseSeconds, progress => m_ChaseProgress = progress).Linear().For(this);
        PlayVoice(0);
    }

    public void PlayVoice(float delayTime)
    {
        var source = Node.GetOrAttach<SoundSource>();
        source.Clip = voiceClip;
        source.PlayDelayed(delayTime);
    }

    /// <summary>Parks the item, with its bubble whole again.</summary>
    public void Init()
    {
        (m_IsChasing, Node.Position, m_Bubble.Node.LocalXY) = (false, m_PosFall.Position, m_PosBubbleDefault);
        m_Bubble.Play(m_NameAnimFly, loop: true);
    }

    public void DisableBotBone() => m_Bubble.Bone(FirstRider).Scale = m_Bubble.Bone(SecondRider).Scale = Vector2.Zero;

    protected override void OnFirstFrame()
    {
        (m_PosBubbleDefault, m_DefaultTopicScale) = (m_Bubble.Node.LocalXY, m_TopicSkeAnim.Node.LocalScale);
        DisableBotBone();
    }

    protected override void OnUpdate()
    {
        if (!m_IsChasing)
            return;
        var target = CFlappyBot_Manager.Instance!.p_Controll.Node.XY;
        m_Bubble.Node.XY = Vector2.Lerp(m_Bubble.Node.XY, target, m_ChaseProgress);
        if (Vector2.Distance(m_Bubble.Node.XY, target) <= ArrivalReach)
            Init();
    }

    /// <summary>A bubble just placed on the course takes an item of the topic and sinks to a random height below its slot.</summary>
    public static void Fill(CFlappyBot_ItemFly item)
    {
        if (item.Get<CFlappyBot_BotBubble>() is not { } bubble)
            return;
        var topics = CFlappyBot_Manager.Instance!.Topics;
        bubble.InitSpineRender(topics.GetRandomTopicContent());
        bubble.ResetStatus();
        if (topics.IsCommonTopicData)
            bubble.SetTopicScale(CommonItemScale);
        bubble.Node.Y -= Rand.Range(50f, 400f);
    }
}
