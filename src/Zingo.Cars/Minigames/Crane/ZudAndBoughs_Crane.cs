using WENDRA_DECOR = Zingo.Cars.AnimCollection.WENDRA_DECOR;
using ZUD_CRANE = Zingo.Cars.AnimCollection.ZUD_CRANE;

namespace Zingo.Cars;

/// <summary>
/// A friend freed by the crane: Zud gets up from under the boughs, cheers, turns and runs off; Wendra, her bell lifted,
/// cheers, walks off 2.4 s later and leaves the street. Their figure's own sounds fall quiet a while after they leave.
/// </summary>
/// <remarks>
/// Each requested animation waits its delay and the end of the frame, and arms the chain; the chain reads the figure's
/// current animation at each completion. Zud's chain disarms on his cheer; Wendra's stays armed, as each completed cheer
/// before her walk begins starts the walk's two calls again.
/// </remarks>
public sealed class ZudAndBoughs_Crane : Component
{
    public const float WalkSpeed = 200;

    const float WendraWalksAfter = 2.4f, WendraLeavesAfter = 2.85f, ZudTurnsAfter = 2.3f, ZudLeavesAfter = 0.1f;

    public CHARACTER_ENUM p_charName;
    public Node? p_PositionStopMove;
    public AudioController? p_soundAnimController;
    public AudioHolder? p_soundHolder;
    public float turnOffSoundTime = 2;
    public RigView? m_SkeletoneAnimation;
    public Clock? m_timer;
    public string m_NameAnimCharacter = "";
    public bool m_TestChangeAnim;

    protected override void OnFirstFrame()
    {
        m_SkeletoneAnimation ??= Node.GetInChildren<RigView>();
        m_timer = new Clock(turnOffSoundTime, loop: false) { IsActive = false };
        m_timer.OnTimeOut += () => p_soundAnimController?.Mute();
        if (m_SkeletoneAnimation is { } figure)
        {
            figure.Completed += Chain;
            figure.Started += play => Sound(play.Name, started: true);
            figure.Completed += play => Sound(play.Name, started: false);
        }
        m_TestChangeAnim = false;
    }

    public void ChangeAnimCharacter(string name, bool loop, float delay)
    {
        m_SkeletoneAnimation ??= Node.GetInChildren<RigView>();
        Run(Change(name, loop, delay));
    }

    IEnumerable<Wait> Change(string name, bool loop, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        m_SkeletoneAnimation?.Play(name, loop);
        m_TestChangeAnim = true;
    }

    void Chain(RigPlay play)
    {
        var now = m_SkeletoneAnimation?.Animation;
        m_NameAnimCharacter = now ?? "";
        if (!m_TestChangeAnim)
            return;
        if (p_charName == CHARACTER_ENUM.WENDRA && now == nameof(WENDRA_DECOR.Decor_Car_Fun))
        {
            ChangeAnimCharacter(nameof(WENDRA_DECOR.Decor_Car_Move), true, WendraWalksAfter);
            Run(MovePomby(WendraLeavesAfter));
        }
        if (p_charName != CHARACTER_ENUM.ZUD)
            return;
        if (now == nameof(ZUD_CRANE.Zud_QuayMongMong_Up))
            ChangeAnimCharacter(nameof(ZUD_CRANE.Zud_Fun), true, 0);
        if (now == nameof(ZUD_CRANE.Zud_Fun) && m_TestChangeAnim)
        {
            m_TestChangeAnim = false;
            ChangeAnimCharacter(nameof(ZUD_CRANE.Zud_Xoay), false, ZudTurnsAfter);
        }
        if (now == nameof(ZUD_CRANE.Zud_Xoay) && m_TestChangeAnim)
        {
            ChangeAnimCharacter(nameof(ZUD_CRANE.Zud_Run), true, 0);
            Run(MovePomby(ZudLeavesAfter));
        }
    }

    /// <summary>After the delay the friend goes to its end point and is gone; the figure's sounds stop a while later.</summary>
    IEnumerable<Wait> MovePomby(float delay)
    {
        yield return Wait.Seconds(delay);
        if (m_timer is { } timer)
        {
            timer.Reset();
            timer.IsActive = true;
        }
        p_soundAnimController?.Reset();
        p_soundAnimController?.UnMute();
        if (p_PositionStopMove is not { } end)
            yield break;
        Node.MoveTo(end.Position, Vector3.Distance(Node.Position, end.Position) / WalkSpeed).Eased(Ease.Linear).Then(SetActivePomby);
    }

    void SetActivePomby()
    {
        if (Node.IsActive)
            Node.IsActive = false;
    }

    /// <summary>The countdown to the silence, while it runs; it stops itself once it has run out.</summary>
    protected override void OnUpdate() => m_timer?.UpdateTime(Time.Delta);

    void Sound(string name, bool started)
    {
        if (p_soundHolder is not { } holder)
            return;
        if (p_charName == CHARACTER_ENUM.WENDRA)
        {
            if (started && name == nameof(WENDRA_DECOR.Decor_Car_Fun))
                holder.PlayRandomSounds();
            return;
        }
        if (name is nameof(ZUD_CRANE.Zud_QuayMongMong) or nameof(ZUD_CRANE.Zud_QuayMongMong_Up))
            holder.PlayDirectSound(0);
        else if (name == nameof(ZUD_CRANE.Zud_Fun))
            holder.PlayRandomSounds([1, 2, 3], forcePlay: started);
    }

    public void StopSound()
    {
        p_soundAnimController?.Reset();
        p_soundHolder?.Stop();
    }
}
