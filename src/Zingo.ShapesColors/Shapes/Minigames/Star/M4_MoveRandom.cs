/*
 * Walks its node towards one way point at a time and draws the next when its collider enters a
 * trigger with the target tag, so arrival is a collision, not a measured distance. A press clears
 * isMoving and plays the surprise; the end of that animation sets it again.
 */
namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The little creature of the star's hill: it ambles from one way point to another, picks a new one at each, and stops
/// to jump with surprise when tapped.
/// </summary>
sealed class M4_MoveRandom : Component, IPressHandler
{
    public const string Surprised = "PombyShape_Mini_ChonTrung", Walking = "PombyShape_Mini_DangBo_Loop", TargetTag = "Target";

    public RigView? Skeleton;
    public string? tapSfx;
    public List<Node> ListTargetPos = [];
    public int currentTargetIndex;
    public float Speed = 10;
    public bool isMoving = true;

    protected override void OnFirstFrame()
    {
        Skeleton?.Completed += play =>
        {
            if (play.Name != Surprised)
                return;
            isMoving = true;
            Skeleton.Play(Walking, loop: true);
        };
        Skeleton?.Play(Walking, loop: true);
    }

    protected override void OnUpdate()
    {
        if (!isMoving || ListTargetPos.Count == 0)
            return;
        // Local positions are compared directly, so the way points and this node need parents that
        // share one frame.
        var goal = ListTargetPos[currentTargetIndex].LocalPosition with { Z = 0 };
        var now = Node.LocalPosition;
        Node.LocalPosition = Vector3.MoveTowards(now with { Z = 0 }, goal, Speed * Time.Delta);
        // A goal to the right makes the X scale negative; an equal X keeps the last facing.
        if (goal.X != now.X)
            Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * (goal.X > now.X ? -1 : 1) };
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // With fewer than two points the draw below would never find a different index.
        if (other.Node.Tag != TargetTag || ListTargetPos.Count < 2)
            return;
        int index;
        do
            index = Rand.Range(0, ListTargetPos.Count);
        while (index == currentTargetIndex);
        currentTargetIndex = index;
    }

    public void OnPress(Pointer pointer)
    {
        if (tapSfx is not null)
            AudioManager.Play(tapSfx);
        Skeleton?.Play(Surprised);
        isMoving = false;
    }
}
