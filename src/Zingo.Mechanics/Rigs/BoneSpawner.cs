namespace Zingo.Mechanics.Rigs;

/// <summary>
/// Makes a chain of nodes that follow a figure's bones, from its root down to one bone, so that things can be held by that
/// bone: put them under <see cref="LastBone"/>. Each node of the chain is a child of the one before and follows its own bone.
/// </summary>
/// <remarks>
/// Order of events: at its first frame (when <see cref="p_runOnStart"/> is set), or as soon as its figure has a pose, it
/// spawns the chain, sets <see cref="IsFinish"/> and raises <see cref="OnFinish"/> once. A handler added after that is never
/// called: a caller reads <see cref="IsFinish"/> first. With no bone named it never finishes; with a bone that the figure lacks it waits for it.
/// </remarks>
public sealed class BoneSpawner : Component
{
    public delegate void SpawnFinish();

    /// <summary>The figure whose bones the chain follows; by default the first one on this node or below it.</summary>
    public RigView? View { get; set; }

    public string p_nameBone = "";

    public bool p_runOnStart = true;

    Node? m_lastBone;
    bool m_isFinish, waiting;

    /// <summary>The node that follows the named bone.</summary>
    public Node? LastBone => m_lastBone;

    public bool IsFinish => m_isFinish;

    public event SpawnFinish? OnFinish;

    protected override void OnFirstFrame()
    {
        if (p_runOnStart)
            SpawnBone();
    }

    protected override void OnUpdate()
    {
        // A figure that had no pose yet when asked spawns its chain once it has one.
        if (waiting)
            SpawnBone();
    }

    /// <summary>Spawns the chain down to <see cref="p_nameBone"/>, once.</summary>
    public void SpawnBone()
    {
        if (m_isFinish || string.IsNullOrEmpty(p_nameBone))
            return;
        View ??= Get<RigView>() ?? Node.GetInChildren<RigView>();
        // Until the figure has its pose, or when it has no such bone, it tries again next frame.
        waiting = View is null || !View.Has(p_nameBone);
        if (waiting)
            return;
        var chain = View!.BonesDownTo(p_nameBone);

        var parent = Node;
        foreach (var bone in chain)
        {
            var follower = new BoneFollower { View = View, Bone = bone, FollowsTurn = true };
            parent = parent.Add(bone.Replace('/', '.')).With(follower);
            follower.Follow();
        }
        m_lastBone = parent;
        m_isFinish = true;
        OnFinish?.Invoke();
    }
}
