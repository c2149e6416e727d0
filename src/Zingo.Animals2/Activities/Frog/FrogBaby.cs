using static Zingo.Animals2.NameAnimCollection.Frog.FROG_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// One of the frog's babies: hidden in the pond until the band plays, it jumps out onto its lily pad, sings along, and dives
/// back. It is placed in the scene active and hides itself when it is created.
/// </summary>
public sealed class FrogBaby : Component
{
    public SpineObject spineAnim = null!;

    /// <summary>Where the baby comes up out of the water and dives back in, and its place on its lily pad.</summary>
    public Node jumpInDestination = null!, jumpOutDestination = null!;

    /// <summary>The lily pad, which the baby rides while it sits there.</summary>
    public Node lilyPad = null!;

    /// <summary>The water over the baby while it is in the pond.</summary>
    public Node waterCover = null!;

    public float jumpPower = 120;
    public int inWaterLayer, outWaterLayer;

    public const float JumpSeconds = 0.425f;

    Node Skeleton => spineAnim.Node;

    public bool IsOut => Node.IsActive;

    protected override void OnCreated()
    {
        spineAnim.skeAnimation.Completed += play =>
        {
            if (play.Name == nameof(Frog_Baby_Sing))
                JumpInCover();
        };
        Node.IsActive = false;
    }

    /// <summary>Up out of the water onto its lily pad, where it waits to sing.</summary>
    public void JumpOutCover()
    {
        Node.IsActive = true;
        waterCover.IsActive = true;
        Skeleton.SetParent(Node, keepWorldPose: false);
        Skeleton.Position = jumpInDestination.Position with { Z = Skeleton.Position.Z };
        AutoSwitchFaceDirection(Skeleton.Position, jumpOutDestination.Position);
        spineAnim.ChangeAnim(nameof(Frog_Baby_Jump), loop: false);
        spineAnim.skeAnimation.Order = inWaterLayer;
        After(0.1f, () => spineAnim.skeAnimation.Order = outWaterLayer);
        Skeleton.JumpTo(jumpOutDestination.Position with { Z = Skeleton.Position.Z }, jumpPower, JumpSeconds).Linear().Then(() =>
        {
            waterCover.IsActive = false;
            spineAnim.ChangeAnim(nameof(Frog_Baby_Wait), loop: true);
            Skeleton.SetParent(lilyPad, keepWorldPose: true);
        });
    }

    public void Sing() => spineAnim.ChangeAnim(nameof(Frog_Baby_Sing), loop: false);

    /// <summary>Back into the water, out of sight.</summary>
    public void JumpInCover()
    {
        waterCover.IsActive = true;
        Skeleton.SetParent(Node, keepWorldPose: true);
        AutoSwitchFaceDirection(Skeleton.Position, jumpInDestination.Position);
        spineAnim.ChangeAnim(nameof(Frog_Baby_Jump), loop: false);
        After(0.21f, () => spineAnim.skeAnimation.Order = inWaterLayer);
        Skeleton.JumpTo(jumpInDestination.Position with { Z = Skeleton.Position.Z }, jumpPower, JumpSeconds)
            .Then(() => Node.IsActive = false);
    }

    public void AutoSwitchFaceDirection(Vector3 origin, Vector3 destination)
    {
        if (destination.X < origin.X)
            spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        else if (destination.X > origin.X)
            spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
    }

    public void ChangeAnim(string name, bool loop) => spineAnim.ChangeAnim(name, loop);
}
