namespace Zingo.Animals1;

/// <summary>
/// One turtle of the turtle's game. It rests until it is tapped; then it wakes with its sound and walks, back and forth
/// from one edge of the screen to the other, for as long as the game lasts. Its first two animations are its wake-up and
/// its walk.
/// </summary>
public sealed class MNG_Turtle : Component, IPressHandler
{
    const float PhysicsStep = 0.02f, Pace = 500, Edge = 1024, Near = 10, SoundDelay = 0.45f;

    public RigView m_SkeletonAnim = null!;
    public bool m_isRightOrLeft;
    public float m_fSpeed = 1;
    public SoundSource? m_AsTouch;
    public List<string> animNames = [];

    int m_nDirection;
    bool m_isRun;
    Vector3 m_v3target;

    public event Action? OnTouch;

    public bool IsTurtleRunning => m_isRun;

    protected override void OnFirstFrame()
    {
        m_isRun = false;
        m_nDirection = m_isRightOrLeft ? 1 : -1;
        m_v3target = new(Edge, Node.Position.Y, Node.Position.Z);
        m_SkeletonAnim.Completed += _ => OnComplete();
        animNames = [.. m_SkeletonAnim.Rig?.AnimationNames ?? []];
    }

    public void OnPress(Pointer pointer)
    {
        if (m_isRun)
            return;
        OnTouch?.Invoke();
        Get<Collider>()?.IsEnabled = false;
        m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(animNames[0]);
        m_AsTouch?.PlayDelayed(SoundDelay);
    }

    void OnComplete()
    {
        if (m_SkeletonAnim.Animation != animNames[0])
            return;
        m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(animNames[1], loop: true);
        m_isRun = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_isRun)
            return;
        var end = m_v3target with { X = Edge * m_nDirection };
        Node.Position = MoveTowards(Node.Position, end, m_fSpeed * Pace * PhysicsStep);
        if (Vector3.Distance(Node.Position, m_v3target) < Near)
        {
            m_nDirection = -1;
            Flip(m_isRightOrLeft);
        }
        if (Vector3.Distance(Node.Position, m_v3target with { X = Edge * m_nDirection }) < Near)
        {
            m_nDirection = 1;
            Flip(!m_isRightOrLeft);
        }
    }

    /// <summary>Whether the turtle faces right: the drawing faces left, and a half turn about y mirrors it.</summary>
    public bool IsFlipped => Node.LocalEulerAngles.Y is > 90 and < 270;

    void Flip(bool flip) => Node.LocalEulerAngles = Node.LocalEulerAngles with { Y = flip ? 180 : 0 };

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var way = to - from;
        var length = way.Length();
        return length <= most ? to : from + way / length * most;
    }
}
