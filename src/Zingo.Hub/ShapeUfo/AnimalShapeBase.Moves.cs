/*
 * Moves the animal by giving its Movement one destination at a time, with an action to run on
 * arrival. A scared animal chains such moves through the zones, while a leaving one makes a single
 * move to a bound and is then deactivated.
 */
using static Zingo.Common.SpineObject;

namespace Zingo.Hub.ShapeUfo;

// Fleeing and walking off.
public abstract partial class AnimalShapeBase
{
    public Movement movement = null!;
    public SpineObject spineAnimAnimal = null!, spineAnimShapeAnimal = null!;
    public float normalSpeed, runSpeed;

    /// <summary>Runs from one point of the landscape's zones to the next for as long as it is scared.</summary>
    public void MoveAroundMap()
    {
        // The run ends here: once isScaring is cleared, the next arrival goes idle.
        if (!isScaring)
        {
            SetAnimIdle();
        }
        else if (Controller?.FindActiveEnviroment()?.activeZones is { Count: > 0 } zones)
        {
            var zone = Rand.Pick(zones);
            // Runs before the zone's edges are read below.
            zone.GetBound();
            var point = new Vector3(Rand.Range(zone.Left, zone.Right), Rand.Range(zone.Top, zone.Bottom), Node.Position.Z);
            Go(point, runSpeed, MoveAroundMap);
        }
    }

    public void MoveOutScreenLeft() => LeaveFor(Controller?.leftBound);

    public void MoveOutScreenRight() => LeaveFor(Controller?.rightBound);

    public void MoveOutScreen()
    {
        // A tie goes to the right. With bounds at -1500 and 1500 on its own height, an animal at
        // 200 is 1700 and 1300 away and leaves right.
        if (Controller is { leftBound: var left, rightBound: var right })
            LeaveFor(Vector2.Distance(Node.XY, left.XY) < Vector2.Distance(Node.XY, right.XY) ? left : right);
    }

    void WalkOff()
    {
        SetAnimWalk();
        MoveOutScreenLeft();
    }

    void LeaveFor(Node? bound)
    {
        if (bound is not null)
            Go(bound.Position, normalSpeed, () => Node.IsActive = false);
    }

    void Go(Vector3 destination, float speed, Action arrived)
    {
        movement.p_speed = speed;
        AutoSwitchFaceDirection(Node.Position, destination);
        movement.SetDestination(destination, arrived);
    }

    void AutoSwitchFaceDirection(Vector3 origin, Vector3 destination)
    {
        // A purely vertical move keeps the facing.
        if (origin.X == destination.X)
            return;
        spineAnimAnimal.FlipFace(destination.X < origin.X ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
        // The shape faces left whichever way it goes.
        spineAnimShapeAnimal.FlipFace(FACE_DIRECTION.LEFT);
    }
}
