namespace Zingo.Animals2;

/// <summary>
/// The squirrel of the tree game. It jumps up to a tapped branch and lets the branch decide what follows; it jumps on to a
/// tapped bot and rides it until the bot drops it or flies it away. Every frame it measures the rising water against its
/// foot, mouth and ear: it looks scared, then sad, and when the water reaches its ears it sinks and the game starts over.
/// </summary>
public sealed partial class CSquirrelController : Component
{
    public enum SquirrelAnim
    {
        Squirrel_MNG_BiTroi, Squirrel_MNG_DuoiNuoc, Squirrel_MNG_Fail, Squirrel_MNG_Fun, Squirrel_MNG_Idle,
        Squirrel_MNG_Jump, Squirrel_MNG_Scare,
    }

    public enum Side { LEFT, RIGHT }

    public const string ScareSound = "Squirrel-Scare", SadSound = "Squirrel-Sad", HappySound = "Squirrel-Happy";
    public const string TreeSound = "Tree-Sound", BoostSound = "Boost-Pickup";

    /// <summary>How far above the water's node its surface lies.</summary>
    public const float WaterLine = 250;

    /// <summary>How high every jump arcs.</summary>
    const float JumpPower = 200;

    /// <summary>The rise that counts as one unit of a jump's height.</summary>
    const float RiseUnit = 700;

    /// <summary>How long the hop on to a bot, and the leap back to the tree after a drop, take.</summary>
    const float BoardSeconds = 0.5f;

    public Node? p_FootGO, p_MouthGO, p_EarGO;
    public Vector2 m_WaterVelocityYRange = new(-400, 400);

    /// <summary>
    /// The gravity of a fall with a branch that gives way, as a share of the world's, for the body's own is light; none
    /// keeps the body's.
    /// </summary>
    public float? p_BranchFallGravity;

    /// <summary>The splash where the squirrel goes under, at the water's surface.</summary>
    public Effect? p_SplashEffect;

    /// <summary>The squirrel's figure.</summary>
    public RigView? m_SkeAnim;

    CSquirrelManager? m_SquirrelManagerIns;
    CSquirrelWaterController? m_WaterController;
    Collider? m_SquirrelCol2D;
    Body? m_Rb2D;
    Side m_Side = Side.RIGHT;
    bool m_IsBusy, m_IsFallingIntoWater, m_IsInvulnerable, m_MutesWhenIdle;
    int m_UnderwaterAnimCounter, m_FailAnimCounter, m_animCompleteCount;

    public Action? OnFallIntoWater { get; set; }

    public Func<Side, CSquirrelBranch?>? OnGetValidBranch { get; set; }

    public bool IsInvulnerable => m_IsInvulnerable;

    public bool IsFallingIntoWater => m_IsFallingIntoWater;

    public Side CurrentSide => m_Side;

    protected override void OnFirstFrame()
    {
        m_SquirrelManagerIns = CSquirrelManager.Instance;
        if (m_SquirrelManagerIns is null)
            return;
        m_WaterController = m_SquirrelManagerIns.GetWaterController();
        m_SkeAnim ??= Node.GetInChildren<RigView>();
        (m_Rb2D, m_SquirrelCol2D) = (Get<Body>(), Get<Collider>());
        m_Side = Side.RIGHT;
        (m_UnderwaterAnimCounter, m_FailAnimCounter, m_animCompleteCount) = (0, 0, 0);
        (m_IsBusy, m_IsFallingIntoWater, m_IsInvulnerable) = (false, false, false);
        m_SkeAnim?.Completed += OnAnimComplete;
    }

    /// <summary>Jumps up to a branch, and hands over to it on landing.</summary>
    public void ProceedJumpingOnBranch(CSquirrelBranch.DestinationData destination, Action<Action<CSquirrelBranch.BranchType>, Action<CSquirrelBranch.BranchType>> done)
    {
        if (m_IsBusy || IsNotValidBranch(destination))
        {
            // The tap of a branch that the squirrel cannot jump to now, in the air or below it.
            TapHeard.AtFinger();
            return;
        }
        m_IsBusy = true;
        Face(destination.Branch_Side == CSquirrelBranch.BranchSide.RIGHT ? Side.RIGHT : Side.LEFT);
        ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Jump), false);
        var seconds = JumpSeconds(destination.DestinationPos.Y - Node.Y);
        Node.KillTweens();
        Node.TurnTo(destination.DestinationRot.EulerAngles, seconds).Eased(Ease.Linear);
        Node.JumpTo(destination.DestinationPos, JumpPower, seconds).Eased(Ease.Linear)
            .Then(() => done(OnBranchAction, OnBranchActionDone));
    }

    /// <summary>
    /// How long a jump of a rise takes: half a second a unit of rise, at least half a second, and at most a cap that grows
    /// with the rise, though the highest rises fall back to the shortest cap.
    /// </summary>
    public static float JumpSeconds(float rise)
    {
        var h = rise / RiseUnit;
        var cap = h switch
        {
            <= 2.5f => 0.8f,
            <= 4 => 1.0f,
            <= 6.5f => 1.2f,
            <= 8 => 1.4f,
            _ => 0.8f,
        };
        return Math.Clamp(0.5f * h, 0.5f, cap);
    }

    void Face(Side side)
    {
        m_Side = side;
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = side == Side.RIGHT ? -Math.Abs(scale.X) : Math.Abs(scale.X) };
    }

    /// <summary>The branch's action starts.</summary>
    public void OnBranchAction(CSquirrelBranch.BranchType type)
    {
        switch (type)
        {
            case CSquirrelBranch.BranchType.VINES:
                ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_BiTroi), true);
                Say(ScareSound);
                break;
            case CSquirrelBranch.BranchType.BROKEN or CSquirrelBranch.BranchType.NEST:
                EnablePhysics(true);
                SetVelocity(0, 0);
                if (p_BranchFallGravity is { } gravity)
                    SetGravityScale(gravity);
                AddTorque(Rand.Range(-240f, -120f));
                ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Fail), true);
                SetCameraType(CSquirrelCameraController.MovementType.LINEAR);
                if (type == CSquirrelBranch.BranchType.BROKEN)
                    Say(ScareSound);
                Say(TreeSound);
                break;
        }
    }

    /// <summary>The branch's action is over.</summary>
    public void OnBranchActionDone(CSquirrelBranch.BranchType type)
    {
        switch (type)
        {
            case CSquirrelBranch.BranchType.NORMAL or CSquirrelBranch.BranchType.VINES:
                m_IsBusy = false;
                ChangeAnim(nameof(SquirrelAnim.Squirrel_MNG_Idle), true);
                break;
            case CSquirrelBranch.BranchType.SPRING when OnGetValidBranch is { } valid:
                if (valid(m_Side) is { } next)
                {
                    m_IsBusy = false;
                    next.PerformJump();
                }
                AudioManager.Instance.PlayNewSoundV1(BoostSound, 0.7f);
                break;
        }
    }

    public void ChangeAnim(string name, bool loop)
    {
        if (m_SkeAnim is not { } figure)
            return;
        figure.ResetPose();
        figure.Clear();
        figure.Play(name, loop);
    }

    bool IsPlaying(SquirrelAnim animation) => m_SkeAnim?.Animation == animation.ToString();

    static void Say(string sound) => AudioManager.Instance.PlayNewSoundV1(sound);

    public bool IsBusy() => m_IsBusy;

    /// <summary>Whether a destination is no higher than the squirrel: jumps go only upward.</summary>
    public bool IsNotValidBranch(CSquirrelBranch.DestinationData destination) => !(destination.DestinationPos.Y > Node.Y);

    public Vector3 GetPosition() => Node.Position;

    public Vector3 GetFootPos() => (p_FootGO ?? Node).Position;

    public Vector3 GetMouthPos() => (p_MouthGO ?? Node).Position;

    public Vector3 GetEarPos() => (p_EarGO ?? Node).Position;
}
