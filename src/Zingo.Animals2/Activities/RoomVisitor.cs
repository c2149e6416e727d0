namespace Zingo.Animals2;

/// <summary>
/// A visitor of an animal's room who walks in and out on a <see cref="Movement"/>, facing the way he goes; the pack's
/// visitors are drawn facing left. <see cref="cachePosition"/> keeps where his last walk began.
/// </summary>
public abstract class RoomVisitor : Component
{
    public Movement movement = null!;
    public SpineObject spineObject = null!;

    /// <summary>Where his last walk began: after the walk in, where he came in.</summary>
    public Vector3 cachePosition;

    /// <summary>The looping animation of his walk.</summary>
    protected abstract string WalkAnimation { get; }

    protected override void OnCreated()
    {
        spineObject.skeAnimation.Completed += play => Completed(spineObject.skeAnimation.Animation ?? play.Name);
    }

    /// <summary>An animation of his that played once has ended.</summary>
    protected abstract void Completed(string animation);

    /// <summary>He turns to the way he goes; a positive x scale faces left.</summary>
    public void FlipFace(FACE_DIRECTION dir) => spineObject.FlipFace(dir);

    public void Move(Vector3 destination, Action? callback)
    {
        cachePosition = movement.Node.Position;
        var x = movement.Node.Position.X;
        if (destination.X < x)
            FlipFace(FACE_DIRECTION.LEFT);
        else if (destination.X > x)
            FlipFace(FACE_DIRECTION.RIGHT);
        spineObject.ChangeAnim(WalkAnimation, loop: true);
        movement.SetDestination(destination with { Z = movement.Node.Position.Z }, callback);
        SetOff();
    }

    /// <summary>He leaps in an arc <paramref name="height"/> high to <paramref name="position"/>, and lands upright.</summary>
    protected Tween LeapDown(Vector3 position, float height, float seconds, Action? landed) =>
        movement.Node.JumpTo(position with { Z = movement.Node.Position.Z }, height, seconds).Then(() =>
        {
            movement.Node.LocalEulerAngles = Vector3.Zero;
            landed?.Invoke();
        });

    /// <summary>What he does as each walk begins, after it has.</summary>
    protected virtual void SetOff()
    {
    }
}
