namespace Zingo.Alphabet;

/// <summary>
/// A case egg's moves on its animator: it breathes while it waits and, every seven to ten seconds, dances a little; a tap
/// squashes it, and when it is chosen it crouches, leaps and lands. Each egg plays at a speed of its own.
/// </summary>
public sealed class AnimVimboEggControll : Component
{
    public const string Idle = "IdleEgg", Tap = "TapEgg", Dance = "DanceEgg", Jump = "JumpEgg";

    public Animator? m_AnimatorControll;
    public string m_NameAnimEggIdle = Idle, m_NameAnimEggTap = Tap, m_NameAnimEggDance = Dance, m_NameAnimEggJump = Jump;
    public string m_NameEventEggIdle = "IsIdle", m_NameEventEggTap = "IsTap", m_NameEventEggDance = "IsDance", m_NameEventEggJump = "IsJump";

    /// <summary>Whether the egg dances now and then while it waits.</summary>
    public bool m_IsActiveAnimWait = true;

    public float m_Speed = 1, m_TimeWaitRDFist = 7, m_TimeWaitRDEnd = 10;

    float m_TimeChangeAnimWait, m_TimeCheckChangeAnimWait;

    /// <summary>
    /// The four moves of an egg that stands with its foot at <paramref name="foot"/>, each reached by its trigger; every
    /// move but the wait returns to it.
    /// </summary>
    public static StateChart Chart(float foot) => new StateChart()
        .State(Idle, new KeyClip(1.8f, loops: true)
            .ScaleY("", (0, 1), (0.9f, 1.035f), (1.8f, 1))
            .ScaleX("", (0, 1), (0.9f, 0.985f), (1.8f, 1)))
        .State(Tap, new KeyClip(0.45f)
            .ScaleY("", (0, 1), (0.1f, 0.86f, Ease.OutQuad), (0.26f, 1.08f), (0.45f, 1))
            .ScaleX("", (0, 1), (0.1f, 1.12f, Ease.OutQuad), (0.26f, 0.95f), (0.45f, 1)), then: Idle)
        .State(Dance, new KeyClip(1.6f)
            .Turn("", (0, 0), (0.2f, -10), (0.4f, 10), (0.6f, -10), (0.8f, 10), (1.05f, -5), (1.3f, 0))
            .Y("", (0, foot), (0.2f, foot + 36, Ease.OutQuad), (0.4f, foot, Ease.InQuad), (0.6f, foot + 36, Ease.OutQuad), (0.8f, foot, Ease.InQuad),
                (1.6f, foot))
            .ScaleY("", (0, 1), (0.4f, 1), (0.46f, 0.9f), (0.56f, 1.04f), (0.8f, 1), (0.86f, 0.9f), (1.0f, 1.04f), (1.2f, 1)), then: Idle)
        .State(Jump, new KeyClip(1f)
            .Y("", (0, foot), (0.16f, foot), (0.48f, foot + 190, Ease.OutQuad), (0.8f, foot, Ease.InQuad), (1f, foot))
            .ScaleY("", (0, 1), (0.16f, 0.78f, Ease.OutQuad), (0.3f, 1.14f), (0.62f, 1.04f), (0.8f, 1.06f), (0.88f, 0.84f), (1f, 1))
            .ScaleX("", (0, 1), (0.16f, 1.16f, Ease.OutQuad), (0.3f, 0.9f), (0.62f, 0.97f), (0.8f, 0.96f), (0.88f, 1.12f), (1f, 1))
            .Turn("", (0, 0), (0.3f, 0), (0.55f, -12), (0.8f, 0)), then: Idle)
        .OnTrigger("IsIdle", Idle)
        .OnTrigger("IsTap", Tap)
        .OnTrigger("IsDance", Dance, from: Idle)
        .OnTrigger("IsJump", Jump);

    protected override void OnCreated() => m_AnimatorControll ??= Node.Get<Animator>();

    protected override void OnFirstFrame()
    {
        m_Speed = Rand.Range(0.8f, 1.3f);
        SetSpeed(m_Speed);
    }

    protected override void OnUpdate()
    {
        if (!m_IsActiveAnimWait)
            return;
        if (m_TimeCheckChangeAnimWait > m_TimeChangeAnimWait)
        {
            m_TimeCheckChangeAnimWait = 0;
            if (CheckAnimIsPlaying(m_NameAnimEggIdle))
            {
                m_TimeChangeAnimWait = Rand.Range(m_TimeWaitRDFist, m_TimeWaitRDEnd);
                PlayTrigger(m_NameEventEggDance);
            }
        }
        else
            m_TimeCheckChangeAnimWait += Time.Delta;
    }

    public void SetSpeed(float speed) => m_AnimatorControll?.Speed = speed;

    public void PlayTrigger(string name) => m_AnimatorControll?.SetTrigger(name);

    public void ActiveAnim(string name, bool value) => m_AnimatorControll?.SetBool(name, value);

    public void PlayAnim(string name) => m_AnimatorControll?.Play(name, 0);

    public bool CheckAnimIsPlaying(string name) => m_AnimatorControll?.IsIn(name) == true;

    /// <summary>Lets the egg dance now and then again.</summary>
    public void StartAnimEggWait() => m_IsActiveAnimWait = true;

    /// <summary>No more dances: the egg stands waiting.</summary>
    public void StopAnimWait()
    {
        m_IsActiveAnimWait = false;
        PlayAnim(m_NameAnimEggIdle);
    }

    /// <summary>The chosen egg's leap.</summary>
    public void PlayAnimTap() => PlayAnim(m_NameAnimEggJump);
}
