namespace Zingo.Animals2;

/// <summary>
/// The parrot itself: what it plays, which way it faces, its flights and walks about the room, and what a tap on it does.
/// </summary>
public sealed class GP_Parrot_Controll : Component, ITapHandler
{
    /// <summary>Nearer than this to where it is sent, the parrot is there already.</summary>
    public const float ArrivalDistance = 5;

    /// <summary>What to do on arriving at the end of the move under way.</summary>
    public Action? ActionPlay;

    public GP_Parrot_Manager manager = null!;

    /// <summary>How fast it flies, in units a second.</summary>
    public float m_Speed = 1;

    public RigView m_SkleParrot = null!;

    /// <summary>The x scale that faces it left, and right: its drawing faces right.</summary>
    public float m_RotateLeft = -1, m_RotateRight = 1;

    PARROT_GL_STATE m_StateParrot = PARROT_GL_STATE.Idle;
    PARROT_GL_ANIM m_AnimActive = PARROT_GL_ANIM.Parrot_Idle;
    int m_CountClick;
    bool m_IsPlayingVoice;
    Tween? moving;

    public PARROT_GL_STATE p_StateParrot => m_StateParrot;

    public PARROT_GL_ANIM p_AnimActive => m_AnimActive;

    /// <summary>Whether it is saying its name, after a tap.</summary>
    public bool IsPlayingVoice => m_IsPlayingVoice;

    protected override void OnCreated()
    {
        m_SkleParrot ??= Node.GetInChildren<RigView>()!;
        Init();
        m_SkleParrot.Completed += _ => manager.OnParrotAnimComplete();
    }

    /// <summary>Back to its first state: idle, with its taps counted afresh.</summary>
    public void Init()
    {
        m_StateParrot = PARROT_GL_STATE.Idle;
        m_AnimActive = PARROT_GL_ANIM.Parrot_Idle;
        m_CountClick = 0;
    }

    public void ChangeAnimParrot(PARROT_GL_ANIM anim, bool loop)
    {
        m_AnimActive = anim;
        m_SkleParrot.Play(anim, loop);
    }

    /// <summary>Queues an animation after the one that plays.</summary>
    public void AddAnimParrot(PARROT_GL_ANIM anim, float delay, bool loop)
    {
        m_AnimActive = anim;
        m_SkleParrot.Queue(anim.ToString(), loop, delay);
    }

    /// <summary>Flies to the point and then does what it was sent for; at once when it is there already.</summary>
    public void Fly(Vector2 target, Action? action, float speed)
    {
        if (Vector2.Distance(Node.XY, target) < ArrivalDistance)
        {
            action?.Invoke();
            return;
        }
        m_StateParrot = PARROT_GL_STATE.Move;
        ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Fly, loop: true);
        MoveParrot(target, speed, action);
    }

    /// <summary>Walks to the point, and then does what it was sent for.</summary>
    public void Walk(Vector2 target, float speed, Action? action)
    {
        m_StateParrot = PARROT_GL_STATE.Move;
        MoveParrot(target, speed, action);
        ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Walk, loop: true);
    }

    /// <summary>Moves to the point at the speed, its own when none is given, turning towards it; arrives idle.</summary>
    public void MoveParrot(Vector2 target, float speed, Action? action)
    {
        ActionPlay = action;
        After(0.1f, () => CheckRotate(target));
        var pace = speed > 0 ? speed : m_Speed;
        moving?.Kill();
        moving = Node.MoveTo(new Vector3(target, 0), Vector2.Distance(Node.XY, target) / pace).Then(Arrived);
    }

    public void MoveParrotSpeedBased(Vector2 target, float speed, Action? action) => MoveParrot(target, speed, action);

    void Arrived()
    {
        moving = null;
        if (ActionPlay is not { } action)
            return;
        ActionPlay = null;
        m_StateParrot = PARROT_GL_STATE.Idle;
        if (manager.p_AnimPLay is not (PARROT_GL_ANIM.Parrot_Eat_Convert or PARROT_GL_ANIM.Parrot_Eat_Scare_Convert))
            RotateRight();
        action();
    }

    /// <summary>Turns to face the point; straight above or below, it keeps its facing.</summary>
    public void CheckRotate(Vector2 target)
    {
        if (target.X < Node.X)
            RotateLeft();
        else if (target.X > Node.X)
            RotateRight();
    }

    public void RotateLeft() => Face(m_RotateLeft);

    public void RotateRight() => Face(m_RotateRight);

    void Face(float sign) => Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * sign };

    /// <summary>Stretches it up or squashes it down, then goes on.</summary>
    public void ScaleParrotY(float value, float time, Action? action) => Node.ScaleYTo(value, time).Then(action);

    /// <summary>The state that the manager's requests set while the parrot walks for its food or to a cup.</summary>
    internal void SetState(PARROT_GL_STATE state) => m_StateParrot = state;

    public void OnTap(Pointer pointer)
    {
        if (m_StateParrot != PARROT_GL_STATE.Idle || m_AnimActive != PARROT_GL_ANIM.Parrot_Idle || manager.p_IsChangeState
            || m_IsPlayingVoice)
            return;
        PlayVoiceAnimal(TapReaction);
    }

    /// <summary>Says its name, then goes on; at once where nothing can be heard.</summary>
    public void PlayVoiceAnimal(Action action)
    {
        m_IsPlayingVoice = true;
        var clip = AudioManager.Instance.PlayNewSoundV2(GlobalDefine.GetSoundNameAnimal(ANIMAL.PARROT));
        // A voice that cannot be had is over at once, so that the parrot still answers the next tap.
        After(clip?.Length ?? 0, action);
    }

    void TapReaction()
    {
        m_IsPlayingVoice = false;
        var count = m_CountClick;
        if (count > 2)
        {
            m_CountClick = 1;
            ChangeAnimParrot(PARROT_GL_ANIM.Parrot_Tap_1, loop: false);
            return;
        }
        m_CountClick = count + 1;
        ChangeAnimParrot(count switch
        {
            0 => PARROT_GL_ANIM.Parrot_Tap_1,
            1 => PARROT_GL_ANIM.Parrot_Tap_2,
            _ => PARROT_GL_ANIM.Parrot_Tap_3,
        }, loop: false);
    }

    /// <summary>The tap count, wrapped past the third, and counts one more.</summary>
    public int GetCountClick()
    {
        if (m_CountClick > 2)
            m_CountClick = 0;
        return m_CountClick++;
    }
}
