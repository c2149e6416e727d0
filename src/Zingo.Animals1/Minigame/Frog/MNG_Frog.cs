namespace Zingo.Animals1;

/// <summary>
/// The frog of the frog's game. Sent to a point, it turns that way and leaps, the camera following sideways at a pace of
/// its own; the leap ends where it lands, and the next physics step it sits and tells the game which point it reached.
/// On the fifth it cheers, and at the end of the cheer the story follows.
/// </summary>
/// <remarks>
/// Order of a leap: the facing, the camera's goal and the leap's animation at once; then a move of the frog and of the
/// camera every physics step until the frog is within <see cref="Landed"/> of the point; one step later the sitting
/// animation, <see cref="OnJumpDone"/>, and on the fifth point the cheer.
/// </remarks>
public sealed class MNG_Frog : Component
{
    /// <summary>What the frog plays.</summary>
    public enum ANIM_NAME
    {
        Frog_Final = 0,
        Frog_Idle = 1,
        Frog_Jump = 2,
        Frog_Wait = 3,
    }

    /// <summary>The leap's pace, the camera's, how near counts as landed, and the number of the last point.</summary>
    public const float Pace = 1700, CameraPace = 1400, Landed = 1;

    public const int LastPoint = 5;

    /// <summary>How high the leap carries the frog above its straight way, for a leap of <see cref="ArcSpan"/> units.</summary>
    public const float ArcHeight = 220, ArcSpan = 650;

    public RigView m_SkeletonAnim = null!;

    /// <summary>What rises over the frog's way in a leap (its figure), while its shadow stays on the ground; may be absent.</summary>
    public Node? m_Figure;

    /// <summary>The frog's shadow, which shrinks as the frog rises; may be absent.</summary>
    public Node? m_Shadow;

    public int m_nIndexPoint;

    Vector3 shadowScale = Vector3.One;

    /// <summary>Raised with the number of the point where a leap has landed.</summary>
    public event Action<int>? OnJumpDone;

    /// <summary>A leap is under way.</summary>
    public bool IsJumping { get; private set; }

    /// <summary>Whether the frog faces left, the way of its last leap when that was not to the right.</summary>
    public bool IsFlipped { get; private set; }

    protected override void OnFirstFrame()
    {
        PackMinigameManager.ShowBar(ChangeScene);
        m_SkeletonAnim.Completed += OnComplete;
        if (m_Shadow is not null)
            shadowScale = m_Shadow.LocalScale;
    }

    /// <summary>Leaps to <paramref name="target"/>, a world point.</summary>
    public void JumpTo(Vector3 target) => Run(Jump(target));

    IEnumerable<Wait> Jump(Vector3 target)
    {
        IsJumping = true;
        var start = Node.Position;
        Flip(target.X <= start.X);
        var camera = Camera.Main.Node;
        var cameraTarget = new Vector3(camera.Position.X + target.X - start.X, 0, camera.Position.Z + target.Z - start.Z);
        var cameraPace = m_nIndexPoint == LastPoint ? 0 : CameraPace;
        AnimJumping();
        var span = Vector3.Distance(start, target);
        while (true)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, target, Pace * Time.PhysicsStep);
            camera.Position = Vector3.MoveTowards(camera.Position, cameraTarget, cameraPace * Time.PhysicsStep);
            var left = Vector3.Distance(Node.Position, target);
            Arc(span <= 0 ? 1 : 1 - left / span, span);
            if (left < Landed)
                break;
            yield return Wait.PhysicsStep;
        }
        yield return Wait.PhysicsStep;
        Arc(1, span);
        IsJumping = false;
        AnimIdle();
        OnJumpDone?.Invoke(m_nIndexPoint);
        if (m_nIndexPoint == LastPoint)
            AnimHappy();
    }

    /// <summary>Lifts the figure along the leap's arc, <paramref name="done"/> of the way across, and shrinks the shadow under it.</summary>
    void Arc(float done, float span)
    {
        var lift = ArcHeight * MathF.Min(1.3f, span / ArcSpan) * 4 * done * (1 - done);
        if (m_Figure is not null)
            m_Figure.LocalPosition = m_Figure.LocalPosition with { Y = lift };
        if (m_Shadow is not null)
            m_Shadow.LocalScale = shadowScale * (1 - 0.45f * lift / ArcHeight);
    }

    /// <summary>The drawing faces the viewer, drawn for a frog that looks right; flipped, it looks left.</summary>
    void Flip(bool left)
    {
        IsFlipped = left;
        var scale = m_SkeletonAnim.Node.LocalScale;
        m_SkeletonAnim.Node.LocalScale = scale with { X = MathF.Abs(scale.X) * (left ? 1 : -1) };
    }

    public void AnimIdle() => m_SkeletonAnim.Play(nameof(ANIM_NAME.Frog_Idle), loop: true);

    public void AnimJumping() => m_SkeletonAnim.Play(nameof(ANIM_NAME.Frog_Jump));

    public void AnimHappy()
    {
        m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(nameof(ANIM_NAME.Frog_Final));
    }

    public void AnimWait() => m_SkeletonAnim.Play(nameof(ANIM_NAME.Frog_Wait), loop: true);

    void OnComplete(RigPlay play)
    {
        if (m_SkeletonAnim.Animation == nameof(ANIM_NAME.Frog_Final))
            ChangeScene();
    }

    /// <summary>The way on to the storyboard, with a Fade.</summary>
    public void ChangeScene() => MinigameManager.Current?.FinishGame(0);
}
