/*
 * Runs the baby's outing as a chain of callbacks across two components. A tap plays the emerging
 * figure in the doorway; when that animation completes, the house swaps it for the separate
 * swimming figure and calls JumpOut. Jump, path and jump home each start the next step on ending,
 * and the last invokes FinishAction, set by the house in OnCreated, which clears runningAnim so
 * that a tap counts again.
 */
using static Zingo.Animals2.NameAnimCollection.Beaver.BEAVER_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The beaver's house at the water's edge: tapped, its baby comes up in the doorway and waves, then jumps into the river,
/// swims its round and jumps back in; until then the house takes no other tap.
/// </summary>
public sealed class BeaverHouse : Component
{
    public SpineObject spineAnim = null!;
    public BeaverBaby baby = null!;
    /// <summary>
    /// True from an accepted tap until the baby's FinishAction; if a step between never calls back,
    /// the house stays closed to taps.
    /// </summary>
    public bool runningAnim;
    public Vector3 initPosition;

    protected override void OnCreated()
    {
        // Read before OnFirstFrame parks the figure, since each tap places both figures by it.
        initPosition = spineAnim.Node.Position;
        spineAnim.skeAnimation.Completed += _ => Emerged();
        baby.FinishAction = () =>
        {
            StandIn.Park(baby.movement.Node, baby.spineAnimBeaver.skeAnimation);
            runningAnim = false;
        };
    }

    protected override void OnFirstFrame()
    {
        StandIn.Park(spineAnim.Node, spineAnim.skeAnimation);
        StandIn.Park(baby.movement.Node, baby.spineAnimBeaver.skeAnimation);
    }

    public void OnPointerClick()
    {
        if (runningAnim)
            return;
        runningAnim = true;
        baby.movement.Node.Position = initPosition with { Z = baby.movement.Node.Position.Z };
        baby.spineAnimBeaver.skeAnimation.Hidden = true;
        spineAnim.Node.IsActive = true;
        spineAnim.Node.Position = initPosition;
        StandIn.Mute(spineAnim.skeAnimation, false);
        spineAnim.ChangeAnim(nameof(Beaver_Hang), loop: false);
    }

    void Emerged()
    {
        // A completion with no outing under way, or from the frozen figure, is ignored, so that it
        // cannot send the baby out.
        if (!runningAnim || spineAnim.skeAnimation.TimeScale == 0)
            return;
        StandIn.Park(spineAnim.Node, spineAnim.skeAnimation);
        // Restarted and frozen at TimeScale 0, which the check above reads; the next tap has to
        // set it running again for Emerged to pass.
        spineAnim.skeAnimation.Play(nameof(Beaver_Hang), loop: false);
        spineAnim.skeAnimation.TimeScale = 0;
        baby.spineAnimBeaver.skeAnimation.Hidden = false;
        StandIn.Mute(baby.spineAnimBeaver.skeAnimation, false);
        baby.JumpOut();
    }
}

/// <summary>The baby beaver: it jumps from the house into the water with a splash, swims its path under a cover of water and jumps home.</summary>
public sealed class BeaverBaby : Component
{
    public Action? FinishAction { get; set; }

    public RealtimeLayer? layerController;
    public Movement movement = null!;
    public SpineObject spineAnimBeaver = null!;
    public SpineObject? waterEffect;
    public Node jumpOutPoint = null!, jumpInPoint = null!, waterCoverPosition = null!;
    public List<Node> path = [];
    public SpriteView waterCover = null!;
    public float jumpPower = 120, jumpTime = 0.425f;
    public int currentPathId;
    /// <summary>
    /// True only from landing in the water until the jump home, so the draw order is not re-sorted
    /// during either jump.
    /// </summary>
    public bool checkLayer;

    RigView Mesh => spineAnimBeaver.skeAnimation;

    protected override void OnCreated() => waterCover.Node.IsActive = false;

    protected override void OnFirstFrame()
    {
        if (waterEffect is { } splash)
            splash.Node.Require<RigView>().Completed += _ => splash.Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (!checkLayer)
            return;
        layerController?.UpdateSortingOrder();
        // Set after the sorter has run, because it reads the baby's order, which the sorter may
        // just have changed.
        waterCover.Order = Mesh.Order + 1;
    }

    public void JumpOut()
    {
        // The splash starts at 70% of the jump, 0.7 × 0.425 = about 0.3 seconds in, shortly before
        // the landing.
        After(0.7f * jumpTime, () => ShowEffectWater(jumpOutPoint.Position));
        AutoSwitchFaceDirection(movement.Node.Position, jumpOutPoint.Position);
        // In the baby's rig this animation is a jump, not a rest.
        spineAnimBeaver.ChangeAnim(nameof(Beaver_Idle), loop: false);
        movement.Node.JumpTo(jumpOutPoint.Position with { Z = movement.Node.Position.Z }, jumpPower, jumpTime).Eased(Ease.OutQuad).Then(() =>
        {
            currentPathId = 0;
            checkLayer = true;
            ShowWaterCover(waterCoverPosition.Position);
            AttachWaterCover();
            spineAnimBeaver.ChangeAnim(nameof(Beaver_Swim), loop: true);
            FollowPath();
        });
    }

    public void FollowPath()
    {
        // Each arrival raises the index and calls this method again; with five points, index 5
        // ends the round, and an empty path leads straight to the jump home.
        if (currentPathId >= path.Count)
        {
            JumpIn();
            return;
        }
        var point = path[currentPathId].Position;
        AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            currentPathId++;
            FollowPath();
        });
    }

    public void JumpIn()
    {
        checkLayer = false;
        // Detached before the jump, so that the cover stays on the water instead of rising with
        // the baby, until the landing hides it.
        ReleaseWaterCover();
        AutoSwitchFaceDirection(movement.Node.Position, jumpInPoint.Position);
        spineAnimBeaver.ChangeAnim(nameof(Beaver_Idle), loop: false);
        movement.Node.JumpTo(jumpInPoint.Position with { Z = movement.Node.Position.Z }, jumpPower, jumpTime).Eased(Ease.OutQuad).Then(() =>
        {
            HideWaterCover(0);
            FinishAction?.Invoke();
        });
    }

    public void ShowWaterCover(Vector3 point)
    {
        waterCover.Node.IsActive = true;
        waterCover.Node.Position = point with { Z = waterCover.Node.Position.Z };
        waterCover.Order = Mesh.Order + 1;
        AudioManager.Play(RiverActivity.SplashSound);
    }

    public void AttachWaterCover()
    {
        var cover = waterCover.Node;
        cover.SetParent(waterCoverPosition.Parent);
        // Sharing the marker's parent and local pose makes the cover travel with the baby, and
        // replaces the position from ShowWaterCover.
        cover.LocalPosition = waterCoverPosition.LocalPosition;
        cover.LocalEulerAngles = waterCoverPosition.LocalEulerAngles;
        cover.LocalScale = waterCoverPosition.LocalScale;
    }

    public void ReleaseWaterCover()
    {
        waterCover.Node.SetParent(movement.Node.Parent, keepWorldPose: true);
        waterCover.Node.EulerAngles = Vector3.Zero;
    }

    public void HideWaterCover(float delay)
    {
        if (delay > 0)
            After(delay, () => waterCover.Node.IsActive = false);
        else
            waterCover.Node.IsActive = false;
    }

    public void ShowEffectWater(Vector3 point)
    {
        if (waterEffect is not { } splash)
            return;
        splash.Node.IsActive = true;
        splash.Node.Position = point with { Z = splash.Node.Position.Z };
        var view = splash.Node.Require<RigView>();
        view.TimeScale = 1;
        view.Play(RiverActivity.SplashAnimation, loop: false);
        view.Order = Mesh.Order + 10;
    }

    /// <summary>
    /// Equal X keeps the current facing; swimming from x 260 to x 40 turns the baby left.
    /// </summary>
    public void AutoSwitchFaceDirection(Vector3 origin, Vector3 destination)
    {
        if (destination.X < origin.X)
            spineAnimBeaver.FlipFace(FACE_DIRECTION.LEFT);
        else if (destination.X > origin.X)
            spineAnimBeaver.FlipFace(FACE_DIRECTION.RIGHT);
    }
}
