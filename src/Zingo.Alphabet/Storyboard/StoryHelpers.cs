namespace Zingo.Alphabet;

/// <summary>
/// The bot that sets off a paper firework: it stands where its start marker is, at the height of its end marker, plays its
/// start animation once, lights the effect 0.2 s later, and plays its end animation in a loop after every animation ends.
/// </summary>
public sealed class BotPaperFirework : Component
{
    public const float EffectDelay = 0.2f;

    public Node? p_StartPos, p_EndPos, p_Effect;
    public string p_NameStart = "", p_NameEnd = "";

    public RigView? m_Skeleton;
    public Vector3 m_StartPos, m_EndPos;

    bool ending;

    protected override void OnCreated() => m_Skeleton = Get<RigView>();

    protected override void OnFirstFrame()
    {
        if (p_EndPos is not null)
            m_EndPos = p_EndPos.Position;
        if (p_StartPos is not null)
            Node.Position = p_StartPos.Position with { Y = m_EndPos.Y };
        RunEffect();
    }

    public void RunEffect()
    {
        RunAnim(p_NameStart, loop: false);
        Run(WaitCallBack(EffectDelay, ActiveEffect));
        if (m_Skeleton is null || ending)
            return;
        ending = true;
        m_Skeleton.Completed += _ => RunAnim(p_NameEnd, loop: true);
    }

    public void StartEffect() => RunEffect();

    public void StopEffec() => p_Effect?.IsActive = false;

    public void ActiveEffect() => p_Effect?.IsActive = true;

    public void RunAnim(string name, bool loop) => m_Skeleton?.Play(name, loop);

    public static IEnumerable<Wait> WaitCallBack(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}

/// <summary>A marker of where a story's effect goes; it does nothing itself.</summary>
public sealed class ControllEffect : Component
{
}
