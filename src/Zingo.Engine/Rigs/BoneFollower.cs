namespace Zingo.Engine;

/// <summary>
/// Keeps its node on a bone of a figure, colliders and all; or, the other way round, makes the bone follow the node.
/// </summary>
public sealed class BoneFollower : Component
{
    /// <summary>The figure; by default the nearest one above this node.</summary>
    public RigView? View { get; set; }

    /// <summary>The bone's name; while there is none the node is left alone.</summary>
    public string? Bone { get; set; }

    public bool FollowsTurn { get; set; } = true;

    /// <summary>Whether the node's scale is the bone's growth.</summary>
    public bool FollowsScale { get; set; }

    /// <summary>Whether the bone goes where the node is.</summary>
    public bool Drives { get; set; }

    /// <summary>Brings node and bone together now, without waiting for the late update.</summary>
    public void Follow()
    {
        View ??= Node.Parent?.GetInParents<RigView>();
        if (!View.IsAlive() || string.IsNullOrEmpty(Bone))
            return;

        var bone = View.Bone(Bone);
        if (Drives)
        {
            bone.Position = Node.XY;
            if (FollowsTurn)
                bone.TurnTo(Node.LocalAngle, Node.Parent);
            return;
        }

        Node.XY = bone.Position;
        if (FollowsTurn)
            Node.LocalAngle = bone.AngleIn(Node.Parent);
        if (FollowsScale)
            Node.LocalScale = bone.Growth.WithZ(1);
    }

    protected override void OnFirstFrame() => Follow();

    protected override void OnLateUpdate() => Follow();
}
