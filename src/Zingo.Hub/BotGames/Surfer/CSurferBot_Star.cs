/*
 * Runs a star from its catch until its node is switched off. InitSpineRender gives it an item and
 * ShowObject clears the state of the last catch; OnMet then starts the chase, the shrinking and
 * the voice together. The chase and the voice end in either order, and each, when it ends, leaves
 * the node active only if the other is still going. The node must outlive the chase while the
 * voice plays, because OnUpdate also ticks the timer that restores the surfer's volume.
 */
using Zingo.Mechanics.Runners;
namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A star with an item of the topic. Caught, it speaks, boosts the surfer and shrinks into its arms.</summary>
public sealed class CSurferBot_Star : RunnerPiece<CSurferBotController>
{
    /// <summary>The scale of a star in its pool.</summary>
    public const float RestingScale = 0.5f;

    const float ChaseSeconds = 1, CaughtScale = 0.1f, ChestHeight = 150, ArrivalReach = 80, HushedVolume = 0.5f;
    const float WigglePause = 0.3f, WiggleDegrees = 30, WiggleSeconds = 0.5f;

    /// <summary>The side of the square that the item fills at scale 1.</summary>
    public float Size = CTopicContentSO.Size;

    public Node auraEffect = null!;

    readonly Timer m_Timer = new() { IsEnabled = false };
    SoundClip? voiceClip;
    bool m_DoChasePlayer;
    bool m_IsPlayingVoice;
    /// <summary>
    /// The share of the remaining way covered in each frame, from 0 to 1. OnMet resets it, or a
    /// value left by the last catch would make the star jump to the surfer.
    /// </summary>
    float m_ChaseProgress;
    Tween? m_ScaleTweener;

    RigView Figure => Require<RigView>();

    public void ShowObject()
    {
        Node.IsActive = auraEffect.IsActive = Require<Collider>().IsEnabled = true;
        m_DoChasePlayer = m_IsPlayingVoice = m_Timer.IsEnabled = Figure.Hidden = false;
    }

    public void InitSpineRender(CTopicContentSO item)
    {
        voiceClip = item.VoiceClip;
        Figure.Dress(item, Size);
    }

    /// <summary>
    /// Does nothing while a clip is playing or when the item has none, so m_IsPlayingVoice is set
    /// only when there is a clip; OnMet relies on that when it reads the clip's length.
    /// </summary>
    public void PlayVoice(float delayTime)
    {
        var source = Node.GetOrAttach<SoundSource>();
        if (source.IsPlaying || voiceClip is null)
            return;
        (m_IsPlayingVoice, source.Clip) = (true, voiceClip);
        source.PlayDelayed(delayTime);
    }

    protected override void OnCreated() =>
        Tween.Sequence().Wait(WigglePause).Append(Node.PunchTurn(WiggleDegrees, WiggleSeconds)).For(this).Forever();

    protected override void OnMet()
    {
        auraEffect.IsActive = Require<Collider>().IsEnabled = false;
        PlayVoice(0);
        (m_ChaseProgress, m_DoChasePlayer) = (0, true);
        controller.Boost.Begin();
        Tween.Value(0f, 1, ChaseSeconds, progress => m_ChaseProgress = progress).Eased(Ease.InCirc).For(this);
        m_ScaleTweener?.Kill();
        m_ScaleTweener = Node.ScaleTo(CaughtScale, ChaseSeconds).Linear();
        // Without a voice no timer runs, and the end of the chase alone switches the node off.
        if (!m_IsPlayingVoice)
            return;
        controller.SetVolumeMouse(HushedVolume);
        m_Timer.SetCountDown(voiceClip!.Length);
        m_Timer.IsEnabled = true;
    }

    protected override void OnUpdate()
    {
        if (m_DoChasePlayer)
            Chase();
        if (m_Timer.IsEnabled && m_Timer.Tick())
            EndVoice();
    }

    protected override void OnDisabled()
    {
        // A star that is only hidden by the item panel comes back as it was.
        if (Node.IsActive)
            return;
        // Stopped before the scale is reset, or the shrinking could go on from the resting scale.
        m_ScaleTweener?.Kill();
        Node.LocalScale = new(RestingScale);
    }

    void Chase()
    {
        var target = controller.rigidbodyMouse.Node.XY + new Vector2(0, ChestHeight);
        // Starts from the present place each frame, so the steps compound while the target moves.
        // The easing is slow at first, about 0.13 at half time, and reaches 1 at the end, which
        // puts the star on the target.
        Node.XY = Vector2.Lerp(Node.XY, target, m_ChaseProgress);
        if (Vector2.Distance(Node.XY, target) > ArrivalReach)
            return;
        // With a voice of 2 seconds the figure hides on arrival, within about a second, but the
        // node stays active until EndVoice.
        m_ScaleTweener?.Kill();
        (m_DoChasePlayer, Figure.Hidden, Node.IsActive) = (false, true, m_IsPlayingVoice);
    }

    void EndVoice()
    {
        m_Timer.IsEnabled = m_IsPlayingVoice = false;
        controller.SetVolumeMouse(1);
        // A voice shorter than the chase leaves the node active here, and Chase switches it off on
        // arrival.
        Node.IsActive = m_DoChasePlayer;
    }
}
