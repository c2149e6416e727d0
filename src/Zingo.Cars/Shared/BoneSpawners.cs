using Zingo.Mechanics.Rigs;

namespace Zingo.Cars;

/// <summary>How a node made for a bone goes with it: it follows the bone, or the bone follows it.</summary>
public enum BoneMode { Follow, Override }

/// <summary>One node of the tree of bone followers made so far: the bone, the node that follows it, and those below.</summary>
public sealed class StructTree
{
    public string? Parent;
    public Node? Trans;
    public List<StructTree> childrens = [];

    /// <summary>Records a follower for a bone below this one.</summary>
    public StructTree AddChildren(string bone, Node trans)
    {
        var child = new StructTree { Parent = bone, Trans = trans };
        childrens.Add(child);
        return child;
    }

    /// <summary>The first follower recorded below this one for a bone of that name, or none.</summary>
    public StructTree? FindChild(string bone) => childrens.FirstOrDefault(child => child.Parent == bone);
}

/// <summary>A bone to follow, how, and what hangs from it.</summary>
public sealed class BoneFollowerData
{
    public string p_BoneName = "";
    public BoneMode p_BoneMode;
    public List<Node> p_Objects = [];
}

/// <summary>
/// Makes nodes that follow several bones of a figure, each chain from the figure's root down to its bone, sharing the
/// nodes that the chains have in common. Once the figure is posed it makes them all (unless told to wait), then reports.
/// </summary>
/// <remarks>
/// A bone that the figure lacks gets no node; a bone whose node an earlier chain made already gets none of its own, so no
/// entry of <see cref="FindBone"/>. The first node a chain makes always follows; only the named bone of a longer chain
/// may drive its bone.
/// </remarks>
public abstract class BoneTreeSpawner : Component
{
    protected readonly StructTree m_rootTree = new();
    readonly Dictionary<string, Node> m_cacheBoneTransform = [];
    bool waiting;

    public bool p_runOnStart = true;

    /// <summary>The figure whose bones are followed; by default the first one on this node or below it.</summary>
    public RigView? SkeAnim { get; set; }

    public bool IsFinish { get; private set; }

    public event Action? OnFinish;

    protected override void OnFirstFrame()
    {
        if (p_runOnStart)
            TrySpawn();
    }

    protected override void OnUpdate()
    {
        if (waiting)
            TrySpawn();
    }

    void TrySpawn()
    {
        SkeAnim ??= Get<RigView>() ?? Node.GetInChildren<RigView>();
        waiting = SkeAnim is not { IsPosed: true };
        if (!waiting)
            SpawnAllBone();
    }

    /// <summary>The node that follows a named bone, or none.</summary>
    public Node? FindBone(string bone) => m_cacheBoneTransform.GetValueOrDefault(bone);

    /// <summary>Makes the nodes of every listed bone, then reports.</summary>
    public abstract void SpawnAllBone();

    protected void Finish()
    {
        IsFinish = true;
        OnFinish?.Invoke();
    }

    /// <summary>Makes the chain of nodes from the figure's root down to a bone, reusing those made before.</summary>
    public void SpawnBone(string bone, BoneMode mode)
    {
        SkeAnim ??= Get<RigView>() ?? Node.GetInChildren<RigView>();
        if (string.IsNullOrEmpty(bone) || SkeAnim is null)
            return;
        var chain = SkeAnim.BonesDownTo(bone);
        // The root is never a bone to follow by name.
        if (chain.Count < 2)
            return;
        if (m_rootTree.Trans is null)
            (m_rootTree.Parent, m_rootTree.Trans) = (chain[0], Follower(Node, chain[0], drives: false));
        var current = m_rootTree;
        var first = true;
        for (var i = 1; i < chain.Count; i++)
        {
            if (current.FindChild(chain[i]) is { } made)
            {
                current = made;
                continue;
            }
            var last = i == chain.Count - 1;
            var node = Follower(current.Trans!, chain[i], drives: last && !first && mode == BoneMode.Override);
            current = current.AddChildren(chain[i], node);
            first = false;
            if (last)
                m_cacheBoneTransform[bone] = node;
        }
    }

    Node Follower(Node parent, string bone, bool drives)
    {
        var follower = new BoneFollower { View = SkeAnim, Bone = bone, FollowsTurn = true, Drives = drives };
        var node = parent.Add(bone.Replace('/', '.')).With(follower);
        follower.Follow();
        return node;
    }
}

/// <summary>Follows the bones of a list, each in the mode at its place in <see cref="p_BoneModes"/>, following where that list is shorter.</summary>
public sealed class BoneSpawnerAdvance : BoneTreeSpawner
{
    public List<string> p_nameBones = [];
    public List<BoneMode> p_BoneModes = [];

    public BoneMode FindBoneMode(int index) => index < p_BoneModes.Count ? p_BoneModes[index] : BoneMode.Follow;

    public override void SpawnAllBone()
    {
        for (var i = 0; i < p_nameBones.Count; i++)
            SpawnBone(p_nameBones[i], FindBoneMode(i));
        Finish();
    }
}

/// <summary>Follows the bones of its list and, at the end of that frame, hangs each bone's things on its node, where they stand.</summary>
public sealed class SpineIntro : BoneTreeSpawner
{
    public List<BoneFollowerData> p_followers = [];

    public override void SpawnAllBone()
    {
        foreach (var entry in p_followers)
            SpawnBone(entry.p_BoneName, entry.p_BoneMode);
        Finish();
        Run(HangThings());
    }

    IEnumerable<Wait> HangThings()
    {
        yield return Wait.EndOfFrame;
        foreach (var entry in p_followers)
        {
            if (FindBone(entry.p_BoneName) is not { } bone)
                continue;
            foreach (var thing in entry.p_Objects)
                thing.SetParent(bone);
        }
    }
}

/// <summary>
/// Hangs up to two backdrops on the bone of the <see cref="BoneSpawner"/> beside it: as soon as the bone's node is there
/// (<see cref="p_index"/> 1), when the second backdrop then takes the first one's place after each animation; or each time
/// the animation at <see cref="p_index"/> of the figure's list starts.
/// </summary>
public sealed class BackgroundAdder : Component
{
    public Node? p_background, p_background_1;
    public int p_index = 1;
    public bool p_resetLocalPosition, p_hideBG_1;

    BoneSpawner? m_boneSpawner;
    RigView? m_skeAnim;
    bool m_isSetBG;

    public BoneSpawner? BoneSpawner => m_boneSpawner ??= Get<BoneSpawner>();

    protected override void OnFirstFrame()
    {
        if (BoneSpawner is not { } spawner)
            return;
        if (spawner.IsFinish)
            Arm();
        else
            spawner.OnFinish += Arm;
    }

    void Arm()
    {
        m_skeAnim = BoneSpawner!.View;
        if (m_skeAnim is null)
            return;
        if (p_index != 1)
        {
            m_skeAnim.Started += _ =>
            {
                if (m_skeAnim.Rig?.AnimationNames is { } names && p_index >= 0 && p_index < names.Count
                    && names[p_index] == m_skeAnim.Animation && BoneSpawner.LastBone is not null)
                    Run(SetBackgroundEndFram());
            };
        }
        else if (p_background is not null && p_background_1 is not null)
        {
            m_skeAnim.Completed += _ =>
            {
                p_background.IsActive = false;
                p_background_1.IsActive = true;
            };
        }
    }

    protected override void OnUpdate()
    {
        if (p_index != 1 || m_isSetBG || BoneSpawner?.LastBone is null)
            return;
        m_isSetBG = true;
        Run(SetBackgroundEndFram());
    }

    public IEnumerable<Wait> SetBackgroundEndFram()
    {
        yield return Wait.EndOfFrame;
        foreach (var backdrop in new[] { p_background, p_background_1 })
        {
            if (backdrop is null || BoneSpawner?.LastBone is not { } bone)
                continue;
            var world = backdrop.Position;
            backdrop.SetParent(bone);
            backdrop.IsActive = backdrop != p_background_1 || !p_hideBG_1;
            if (p_resetLocalPosition)
                backdrop.LocalPosition = world;
        }
    }
}
