/*
 * Steps a node toward a goal in its parent's space, at first its place on creation, and records
 * each frame whether it is there.
 */
namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>Flies its object, while <see cref="Active"/>, toward <see cref="FirstPos"/> at <see cref="Speed"/> units a second.</summary>
sealed class M3_MoveBack : Component
{
    const float Arrived = 0.01f;

    public float Speed = 150;
    public Vector2 FirstPos;
    public bool Active, hasFinish;

    protected override void OnCreated() => FirstPos = Node.LocalXY;

    public void SetFirstPos(Vector2 point) => FirstPos = point;

    public bool HasFinish() => hasFinish;

    protected override void OnUpdate()
    {
        var goal = new Vector3(FirstPos, 0);
        if (Active)
            Node.LocalPosition = Vector3.MoveTowards(Node.LocalPosition with { Z = 0 }, goal, Speed * Time.Delta);
        // Measured even while inactive, so a piece resting at its goal counts as arrived, which
        // M3_TouchSign requires before it wiggles.
        hasFinish = Vector3.Distance(Node.LocalPosition, goal) < Arrived;
    }
}
