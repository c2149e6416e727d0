namespace Zingo.Animals2;

/// <summary>
/// A visitor who comes by the river's jeep: it rides drawn just behind the jeep, jumps out to its seat's landing, walks its
/// path at <see cref="walkSpeed"/>, runs back along it at <see cref="runSpeed"/> and jumps in to be driven off.
/// </summary>
public abstract class JeepRider : Component
{
    public ActivityObject activity = null!;
    public Movement movement = null!;
    public SpineObject spineAnim = null!;
    public Jeep jeepCar = null!;
    public List<Node> path = [];
    public float walkSpeed, runSpeed = 420, jumpPower = 150, jumpTime = 0.425f;

    PathWalk? way;

    protected RigView Figure => spineAnim.skeAnimation;

    /// <summary>Its path, from the jeep to its place.</summary>
    protected PathWalk Way => way ??= RiverWalks.Way(movement, spineAnim, path);

    /// <summary>Rides in the jeep, drawn just behind it.</summary>
    public void SetParentCar()
    {
        movement.Node.SetParent(jeepCar.Node, keepWorldPose: true);
        Figure.Order = jeepCar.meshCar.Order - 1;
    }

    /// <summary>
    /// Jumps out of the jeep, drawn at <paramref name="order"/> a quarter of the way through the jump, and on landing takes
    /// its walking speed and does <paramref name="landed"/>.
    /// </summary>
    protected void JumpOutOfJeep(Func<int> order, Action landed)
    {
        After(0.25f * jumpTime, () => Figure.Order = order());
        AudioManager.Play("Jump-Short");
        var root = movement.Node;
        root.JumpTo(jeepCar.jumpOutCarPoint.Position with { Z = root.Position.Z }, jumpPower, jumpTime).Linear().Then(() =>
        {
            movement.p_speed = walkSpeed;
            landed();
        });
    }

    /// <summary>Runs back along its path and on to the jeep's landing, and then does <paramref name="getIn"/>.</summary>
    protected void RunBackToJeep(Action getIn)
    {
        movement.p_speed = runSpeed;
        Way.Index = path.Count - 1;
        Way.Back(() => RiverWalks.WalkTo(movement, spineAnim, jeepCar.jumpOutCarPoint.Position, getIn));
    }

    /// <summary>
    /// Jumps into the jeep playing <paramref name="jump"/>, and seated, facing right and playing <paramref name="ride"/>, is
    /// driven off; <paramref name="drivenOff"/> follows once the jeep is gone.
    /// </summary>
    protected void JumpIntoJeep(string jump, string ride, Action? drivenOff)
    {
        spineAnim.ChangeAnim(jump, loop: false);
        AudioManager.Play("Jump-Short");
        var root = movement.Node;
        root.JumpTo(jeepCar.jumpInCarPoint.Position with { Z = root.Position.Z }, jumpPower, jumpTime).Linear().Then(() =>
        {
            SetParentCar();
            spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
            spineAnim.ChangeAnim(ride, loop: true);
            jeepCar.MoveOut(false, drivenOff);
        });
    }
}
