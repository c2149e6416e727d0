namespace Zingo.Animals1;

/// <summary>
/// One woolly sheep of the shearing game: it waits in its place until it is sent to the shearing spot, where the held
/// scissor rubbed over its wool cuts it, adding up the time over every stroke; after a little more than
/// <see cref="_time_cut_done_"/> seconds of cutting it is shorn, jumps for joy and trots off the screen to the right.
/// </summary>
/// <remarks>
/// Order of events: waiting → walking in (<see cref="MoveToCenter"/>) → at the spot, <see cref="OnCut"/> and
/// <see cref="OnFreeCut"/> as the scissor comes and goes → shorn → <see cref="OnCutDone"/> when the joy has ended →
/// trotting off → <see cref="OnDone"/> once it is off the screen. A pointer on the sheep itself does nothing.
/// </remarks>
public sealed class MNG_Sheep : Component
{
    /// <summary>The skeletal animations of a sheep in its game.</summary>
    public enum ANIM_NAME
    {
        Sheep_Mini_Fun = 0, Sheep_Mini_Wait = 1, Sheep_Mini_Wait_Cut = 2, Sheep_Mini_Wait_Fun = 3, Sheep_Mini_Walk = 4,
        Sheep_Mini_Walk_Fun = 5, Sheep_Mini_Walk_Sad = 6, Sheep_Mini_Wrong = 7,
    }

    /// <summary>Where a sheep is shorn, and where a shorn one trots to, off the screen.</summary>
    public static readonly Vector3 ShearingSpot = new(240, -185, 0), ExitPoint = new(2000, -250, 0);

    /// <summary>Walking speed in units a second, and how near a target counts as reached.</summary>
    public const float WalkSpeed = 500, ArriveWithin = 5;

    public float _time_cut_done_ = 3;

    public event Action? OnDone, OnCut, OnFreeCut, OnCutDone;

    public RigView m_SkeletonAnim = null!;
    public Node m_gBodyBasic = null!, m_gBodyDone = null!, m_gParticleCutHair = null!;
    public MNG_Sheep_Scissor m_Scissor = null!;
    public SoundSource m_sfxDone = null!;
    public Collider m_SheepBoxCollider = null!;
    public Rect m_SheepBoundStand;
    public AudioController? audioController;

    public bool m_StartCheckCollider, m_isCollider, m_CanCutHair, m_CanTouch;

    readonly Timer m_fCountTimeCutHair = new();

    /// <summary>Shorn already.</summary>
    public bool IsShorn => m_gBodyDone.IsActive;

    /// <summary>Seconds of cutting still wanted before the sheep is shorn.</summary>
    public float CutLeft => MathF.Max(0, m_fCountTimeCutHair.GetExistTime());

    protected override void OnCreated()
    {
        audioController = m_SkeletonAnim.Node.Get<AudioController>();
        audioController?.Mute();
    }

    protected override void OnFirstFrame()
    {
        (m_gBodyBasic.IsActive, m_gBodyDone.IsActive) = (true, false);
        (m_isCollider, m_CanCutHair, m_CanTouch) = (false, false, true);
        m_fCountTimeCutHair.SetCountDown(_time_cut_done_);
        m_SkeletonAnim.Completed += Completed;
        m_Scissor.OnTouch += () => m_StartCheckCollider = true;
        m_Scissor.OnRelease += () =>
        {
            (m_StartCheckCollider, m_isCollider) = (false, false);
            m_gParticleCutHair.IsActive = false;
        };
    }

    /// <summary>Walks to the shearing spot, once; the cutting area is taken from the box, which is then switched off.</summary>
    public void MoveToCenter()
    {
        if (!m_CanTouch)
            return;
        m_CanTouch = false;
        m_SheepBoundStand = Rect.Around(m_SheepBoxCollider.Offset, ((HitBox)m_SheepBoxCollider).Size);
        m_SheepBoxCollider.IsEnabled = false;
        audioController?.UnMute();
        ChangeAnim(ANIM_NAME.Sheep_Mini_Walk, loop: true);
        Run(Walk(ShearingSpot, () =>
        {
            m_SkeletonAnim.Clear();
            ChangeAnim(ANIM_NAME.Sheep_Mini_Wait, loop: true);
            m_CanCutHair = true;
        }));
    }

    public void AnimCutHair() => Loop(ANIM_NAME.Sheep_Mini_Wait_Cut);

    public void AnimWait() => Loop(ANIM_NAME.Sheep_Mini_Wait);

    public void AnimLookAnother() => Loop(ANIM_NAME.Sheep_Mini_Wait_Fun);

    void Loop(ANIM_NAME name)
    {
        if (m_SkeletonAnim.Animation != name.ToString())
            ChangeAnim(name, loop: true);
    }

    public void ChangeAnim(ANIM_NAME name, bool loop) => m_SkeletonAnim.Play(name.ToString(), loop);

    protected override void OnUpdate() => CutHair();

    /// <summary>The cutting test of a frame: the held scissor over the wool cuts, and enough cutting shears the sheep.</summary>
    public void CutHair()
    {
        if (!m_CanCutHair || !m_StartCheckCollider)
            return;
        var over = m_Scissor.BoxCollider.Bounds.Overlaps(m_SheepBoundStand);
        if (over && !m_isCollider)
        {
            m_isCollider = true;
            m_gParticleCutHair.IsActive = true;
            AnimCutHair();
            OnCut?.Invoke();
        }
        else if (!over && m_isCollider)
        {
            m_isCollider = false;
            m_gParticleCutHair.IsActive = false;
            AnimWait();
            OnFreeCut?.Invoke();
            return;
        }
        if (!m_isCollider)
            return;
        if (!m_fCountTimeCutHair.Tick())
            return;
        (m_gBodyBasic.IsActive, m_gBodyDone.IsActive) = (false, true);
        m_CanCutHair = false;
        m_gParticleCutHair.IsActive = false;
        m_sfxDone.Play();
        ChangeAnim(ANIM_NAME.Sheep_Mini_Fun, loop: false);
    }

    void Completed(RigPlay play)
    {
        if (m_SkeletonAnim.Animation != nameof(ANIM_NAME.Sheep_Mini_Fun))
            return;
        OnCutDone?.Invoke();
        audioController?.Mute();
        ChangeAnim(ANIM_NAME.Sheep_Mini_Walk_Fun, loop: true);
        Run(Walk(ExitPoint, () => OnDone?.Invoke()));
    }

    /// <summary>Walks towards <paramref name="target"/> each physics step; the step after arriving, <paramref name="arrived"/>.</summary>
    IEnumerable<Wait> Walk(Vector3 target, Action arrived)
    {
        while (Vector3.Distance(Node.Position, target) >= ArriveWithin)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, target, WalkSpeed * Time.PhysicsStep);
            yield return Wait.PhysicsStep;
        }
        yield return Wait.PhysicsStep;
        arrived();
    }
}
