namespace Zingo.Animals1;

/// <summary>
/// The mouse of the rice game, with its double that eats. Sent to a heap, it turns about first if the heap lies behind
/// it (stopping 50 short), walks there at 500 a second, and its double takes its place to pick up the rice and nibble
/// it; then the mouse stands there again and waits. When every heap is eaten it cheers, and its cheer's end ends the
/// game. A tap on the waiting mouse plays its little hop.
/// </summary>
/// <remarks>
/// Order of events: <see cref="MoveToRice"/> → the walk (physics steps) → <see cref="OnPickRice"/>, the double eats →
/// the eat's end: the mouse back, <see cref="PickDone"/> → after the last, the cheer → its first end: the story.
/// </remarks>
public sealed class MNG_Mouse : Component, ITapHandler
{
    /// <summary>What the two figures of the mouse play.</summary>
    public enum MOUSE_ANIM_NAME
    {
        PombyAnimal_ATV_LumHatLua = 0,
        PombyAnimal_ATV_Move = 1,
        PombyAnimal_ATV_VuiMung = 2,
        PombyAnimal_ATV_Wait = 3,
        PombyAnimal_ATV_Tap = 4,
    }

    /// <summary>The mouse's walking speed, how near counts as there, and how far short of a heap behind it the mouse stops.</summary>
    public const float Speed = 500, Near = 10, TurnShort = 50;

    const float ParkedTimeScale = 0.05f, IdlePeriod = 10;

    public RigView m_SkeletonAnim = null!, m_SubMouse = null!;
    public SpriteView shadow_stand = null!, shadow_crouch = null!;

    AudioController? m_AudioMouse, m_AudioSubMouse;
    MNG_Mouse_Thoc[] thocList = [];
    int gameProgress;
    bool m_isMoving, m_isDone;
    float m_fCountTimeFreeUserSound;
    readonly float _time_run_free_user_sound_ = IdlePeriod;

    public event Action? PickDone, OnPickRice;

    public bool IsMoving => m_isMoving;

    public bool IsDone => m_isDone;

    public int Eaten => gameProgress;

    protected override void OnFirstFrame()
    {
        m_AudioMouse = m_SkeletonAnim.Node.Get<AudioController>();
        m_AudioSubMouse = m_SubMouse.Node.Get<AudioController>();
        ShowMouse();
        ChangeMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
        ChangeShadow(4);
        m_SkeletonAnim.Completed += OnWalkerComplete;
        m_SubMouse.Completed += OnEaterComplete;
        gameProgress = 0;
        thocList = [.. World.FindAll<MNG_Mouse_Thoc>()];
    }

    protected override void OnUpdate()
    {
        if (m_isDone)
            return;
        m_fCountTimeFreeUserSound += Time.Delta;
        if (m_fCountTimeFreeUserSound > _time_run_free_user_sound_)
            m_fCountTimeFreeUserSound = 0;
    }

    public void ChangeMouseAnim(string name, bool loop)
    {
        m_SkeletonAnim.Play(name, loop);
        m_SkeletonAnim.TimeScale = 1;
    }

    public void ChangeSubMouseAnim(string name, bool loop)
    {
        m_SubMouse.Play(name, loop);
        m_SubMouse.TimeScale = 1;
    }

    /// <summary>1 and 3 show the standing shadow, 2 and 4 the crouching one.</summary>
    public void ChangeShadow(int kind)
    {
        if (kind is not (1 or 2 or 3 or 4))
            return;
        var standing = kind is 1 or 3;
        shadow_stand.IsEnabled = standing;
        shadow_crouch.IsEnabled = !standing;
    }

    public void ShowMouse()
    {
        m_SkeletonAnim.IsEnabled = true;
        m_AudioMouse?.UnMute();
        m_SubMouse.Node.Position = StandIn.Parking with { Z = m_SubMouse.Node.Position.Z };
        m_AudioSubMouse?.Mute();
    }

    public void HideMouse()
    {
        m_SkeletonAnim.IsEnabled = false;
        m_AudioMouse?.Mute();
        m_SubMouse.Node.Position = m_SkeletonAnim.Node.Position with { Z = m_SubMouse.Node.Position.Z };
        m_SubMouse.Node.Rotation = m_SkeletonAnim.Node.Rotation;
        m_AudioSubMouse?.UnMute();
    }

    public void MoveToRice(Vector3 position)
    {
        m_isMoving = true;
        Run(Walk(position));
    }

    IEnumerable<Wait> Walk(Vector3 target)
    {
        m_fCountTimeFreeUserSound = 0;
        var direction = ((target - Node.Position) with { Z = 0 }).Direction;
        if (Vector3.Dot(Node.Right, direction) < 0)
        {
            Node.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            foreach (var shadow in new[] { shadow_stand.Node, shadow_crouch.Node })
                shadow.LocalPosition = shadow.LocalPosition with { Z = shadow.LocalPosition.Z < 0 ? 0 : -1 };
            target.X += direction.X > 0 ? -TurnShort : TurnShort;
        }
        m_SubMouse.Clear();
        m_SubMouse.Play(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_LumHatLua));
        m_SubMouse.TimeScale = ParkedTimeScale;
        ChangeMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_Move), loop: true);
        ChangeShadow(2);
        target.Z = Node.Position.Z;
        while (true)
        {
            m_fCountTimeFreeUserSound = 0;
            Node.Position = Vector3.MoveTowards(Node.Position, target, Speed * Time.PhysicsStep);
            var done = Vector3.Distance(Node.Position, target) < Near;
            yield return Wait.PhysicsStep;
            if (done)
                break;
        }
        OnPickRice?.Invoke();
        HideMouse();
        ChangeSubMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_LumHatLua), loop: false);
        ChangeShadow(1);
        gameProgress++;
    }

    void OnEaterComplete(RigPlay play)
    {
        if (m_SubMouse.Animation == nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_LumHatLua) && m_SubMouse.TimeScale >= 1)
        {
            ShowMouse();
            ChangeMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
            ChangeShadow(4);
            PickDone?.Invoke();
            m_isMoving = false;
        }
        if (gameProgress == thocList.Length && !m_isDone)
        {
            gameProgress = 0;
            ChangeMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_VuiMung), loop: true);
            ChangeShadow(3);
            m_isDone = true;
        }
    }

    public void OnTap(Pointer pointer)
    {
        if (m_isMoving || m_isDone)
            return;
        ChangeMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_Tap), loop: false);
    }

    void OnWalkerComplete(RigPlay play)
    {
        switch (m_SkeletonAnim.Animation)
        {
            case nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_VuiMung):
                ChangeScene();
                break;
            case nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_Tap):
                ChangeMouseAnim(nameof(MOUSE_ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
                break;
        }
    }

    /// <summary>The game's end: a Fade to the story, once.</summary>
    public void ChangeScene() => (MinigameManager.Current as PackMinigameManager)?.ChangeScene();
}
