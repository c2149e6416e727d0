namespace Zingo.Animals2;

/// <summary>A branch that holds the squirrel.</summary>
public sealed class CSquirrelNormalBranch : CSquirrelBranch
{
    public override void Init()
    {
        base.Init();
        (Branch_Type, m_IsPointerDown) = (BranchType.NORMAL, false);
    }

    protected override void OnJumpDone(Action<BranchType> action, Action<BranchType> actionComplete)
    {
        action(Branch_Type);
        actionComplete(Branch_Type);
    }
}

/// <summary>A branch hung with vines that catch the squirrel for a moment.</summary>
public sealed class CSquirrelVinesBranch : CSquirrelBranch
{
    /// <summary>How long the vines hold the squirrel.</summary>
    public const float HoldSeconds = 1.6f;

    public override void Init()
    {
        base.Init();
        (Branch_Type, m_IsPointerDown) = (BranchType.VINES, false);
    }

    protected override void OnJumpDone(Action<BranchType> action, Action<BranchType> actionComplete)
    {
        action(Branch_Type);
        After(HoldSeconds, () => actionComplete(Branch_Type));
    }
}

/// <summary>A branch with a coiled spring on it, which bounces the squirrel on to a branch higher up its side.</summary>
public sealed class CSquirrelSpringBranch : CSquirrelBranch
{
    public enum SpringAnim { MNG_Loxo = 0 }

    /// <summary>How long the squirrel rides the spring before it is thrown.</summary>
    public const float BounceSeconds = 0.3f;

    public Collider? p_SpringCol2D;
    public Node? p_BoneFollowerGO;

    RigView? m_SpringSkeAnim;

    public override void Init()
    {
        base.Init();
        (Branch_Type, m_IsPointerDown) = (BranchType.SPRING, false);
        m_SpringSkeAnim = Node.Find("Spring")?.Get<RigView>();
    }

    protected override void OnJumpDone(Action<BranchType> action, Action<BranchType> actionComplete)
    {
        ChangeAnim(nameof(SpringAnim.MNG_Loxo), false);
        var squirrel = GetSquirrelController();
        if (squirrel is not null && p_BoneFollowerGO is { } follower)
            squirrel.Node.SetParent(follower);
        action(Branch_Type);
        After(BounceSeconds, () =>
        {
            squirrel?.Node.SetParent(null);
            actionComplete(Branch_Type);
        });
    }

    public void ChangeAnim(string name, bool loop)
    {
        if (m_SpringSkeAnim is not { } spring)
            return;
        spring.ResetPose();
        spring.Clear();
        // The spring waits at rest, held on its first frame, until the squirrel lands on it.
        spring.TimeScale = 1;
        spring.Play(name, loop);
    }

    public void EnableSpringCollider(bool enable) => p_SpringCol2D?.IsEnabled = enable;
}

/// <summary>A cracked branch: under the squirrel its end breaks off, and both fall.</summary>
public sealed class CSquirrelBrokenBranch : CSquirrelBranch
{
    Body? m_BrokenRb2D;

    public override void Init()
    {
        base.Init();
        (Branch_Type, m_IsPointerDown) = (BranchType.BROKEN, false);
        m_BrokenRb2D = Node.Find("BrokenPart")?.Get<Body>();
    }

    protected override void OnJumpDone(Action<BranchType> action, Action<BranchType> actionComplete) =>
        After(CSquirrelFallingPiece.BreakDelay, () =>
        {
            CSquirrelFallingPiece.Drop(m_BrokenRb2D);
            action(Branch_Type);
        });
}

/// <summary>A nest on a thin twig, which tips and falls with the squirrel.</summary>
public sealed class CSquirrelNestBranch : CSquirrelBranch
{
    Body? m_NestRb2D;

    public override void Init()
    {
        base.Init();
        (Branch_Type, m_IsPointerDown) = (BranchType.NEST, false);
        m_NestRb2D = Node.Find("Nest")?.Get<Body>();
    }

    protected override void OnJumpDone(Action<BranchType> action, Action<BranchType> actionComplete) =>
        After(CSquirrelFallingPiece.BreakDelay, () =>
        {
            CSquirrelFallingPiece.Drop(m_NestRb2D);
            action(Branch_Type);
        });
}

/// <summary>How the broken branch's end and the nest give way.</summary>
static class CSquirrelFallingPiece
{
    public const float BreakDelay = 0.1f;

    /// <summary>Lets the piece fall, turning away from the trunk.</summary>
    public static void Drop(Body? body)
    {
        if (body is null)
            return;
        body.Kind = BodyKind.Dynamic;
        body.Simulated = true;
        body.Wake();
        body.AddTorque(Rand.Range(-180f, -120f));
    }
}
