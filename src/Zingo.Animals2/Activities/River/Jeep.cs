using static Zingo.Animals2.NameAnimCollection.Jeep.JEEP_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The visitors' jeep: it drives its path point by point into the scene, and back along it out again, and waits at either
/// end. A passenger sits on its seat (<see cref="jumpInCarPoint"/>) and jumps out to <see cref="jumpOutCarPoint"/>.
/// </summary>
public sealed class Jeep : Component
{
    public const float moveDistance = 5;

    public SpineObject spineAnim = null!;
    public RigView meshCar = null!;
    public Node jumpOutCarPoint = null!, jumpInCarPoint = null!;
    public List<Node> path = [];
    public float moveSpeed = 200, rotateSpeed = 5;
    public bool autoRotate;
    public int currentPathId;
    public Vector3 destination;
    public bool m_IsMoving;

    /// <summary>Runs once when a move arrives.</summary>
    public Action? MoveDoneAction { get; set; }

    protected override void OnUpdate()
    {
        Move();
        if (autoRotate && m_IsMoving && path.Count > 0)
        {
            var point = path[Math.Clamp(currentPathId, 0, path.Count - 1)].Position;
            var away = point - destination;
            var level = away.AsVector2() == Vector2.Zero ? 0 : MathF.Atan2(away.Y, away.X) * 180 / MathF.PI;
            Node.LocalAngle = float.Lerp(Node.LocalAngle, level, Maths.Clamp01(Time.Delta * rotateSpeed));
        }
    }

    void Move()
    {
        if (!m_IsMoving)
            return;
        if (Vector3.Distance(Node.Position, destination) > moveDistance)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, destination, moveSpeed * Time.Delta);
            return;
        }
        m_IsMoving = false;
        var done = MoveDoneAction;
        MoveDoneAction = null;
        done?.Invoke();
    }

    public void SetDestination(Vector3 point, Action? callback)
    {
        destination = point with { Z = Node.Position.Z };
        MoveDoneAction = callback;
        m_IsMoving = true;
    }

    /// <summary>Drives in along the path, from its first point when asked, and calls back at its last.</summary>
    public void MoveIn(bool setAtFirstPoint, Action? callback)
    {
        currentPathId = 0;
        if (setAtFirstPoint && path.Count > 0)
            Node.Position = path[0].Position with { Z = Node.Position.Z };
        spineAnim.ChangeAnim(nameof(Car_Run), loop: true);
        FollowPathIn(callback);
    }

    /// <summary>Drives back out along the path, from its last point when asked, and calls back at its first.</summary>
    public void MoveOut(bool setAtLastPoint, Action? callback)
    {
        currentPathId = path.Count - 1;
        if (setAtLastPoint && path.Count > 0)
            Node.Position = path[^1].Position with { Z = Node.Position.Z };
        spineAnim.ChangeAnim(nameof(Car_Run), loop: true);
        FollowPathOut(callback);
    }

    public void FollowPathIn(Action? callback)
    {
        if (currentPathId >= path.Count)
        {
            Arrived(callback);
            return;
        }
        Face(path[currentPathId].Position);
        SetDestination(path[currentPathId].Position, () =>
        {
            currentPathId++;
            FollowPathIn(callback);
        });
    }

    public void FollowPathOut(Action? callback)
    {
        if (currentPathId < 0)
        {
            Arrived(callback);
            return;
        }
        Face(path[currentPathId].Position);
        SetDestination(path[currentPathId].Position, () =>
        {
            currentPathId--;
            FollowPathOut(callback);
        });
    }

    void Arrived(Action? callback)
    {
        spineAnim.ChangeAnim(nameof(Car_Wait), loop: true);
        callback?.Invoke();
    }

    void Face(Vector3 point)
    {
        if (point.X < Node.Position.X)
            spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        else if (point.X > Node.Position.X)
            spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
    }
}
