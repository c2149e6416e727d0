namespace Zingo.Fruits;

/// <summary>One bone of a figure and the object whose place, turn and size it takes.</summary>
public sealed class DataControllBone
{
    public bool p_IsUpdate = true;
    public string p_NameBone = "";
    public Node? p_Target;

    [Runtime]
    public RigBone? p_Bone;
}

/// <summary>
/// Makes named bones of its figure go where objects of the scene are: each frame every bone that follows takes its
/// target's place, turn and size, so that a machine's cup is where the dragged cup is, or a part vanishes with its marker's
/// scale 0. Following can be stopped and started as a count, and switched off for one bone.
/// </summary>
/// <remarks>Late in its first frame it binds the bones and starts following once; each follow is a handler of the figure's
/// pose (<see cref="RigView.Posed"/>), so the bones stand where their targets are in the frame that draws them. Each
/// <see cref="UpdateBone"/> adds a follow and each <see cref="StopUpdateBone"/> takes one away; with none left the bones go
/// back to the animation.</remarks>
public sealed class MyBoneCtroll : Component
{
    public List<DataControllBone> p_ListDataBone = [];

    /// <summary>Whether the targets start where their bones stand in the figure's first pose, so that nothing jumps.</summary>
    public bool p_TargetsFromBones;

    RigView? m_skeletonAnimation;
    int m_CountBone, follows;
    bool initPending;

    public int CountBone => m_CountBone;

    public void Init()
    {
        Bind();
        if (p_TargetsFromBones)
        {
            foreach (var record in p_ListDataBone)
            {
                if (record is { p_Bone: { } bone, p_Target: { } target })
                    target.Position = new Vector3(bone.Position, target.Position.Z);
            }
        }
        CallUpdateBone();
    }

    public void CallUpdateBone() => UpdateBone();

    /// <summary>Adds one more follow to the figure's pose, each of which sets the bones once a frame.</summary>
    public void UpdateBone()
    {
        follows++;
        m_skeletonAnimation?.Posed += Follow;
    }

    /// <summary>Takes one follow away; with none left the bones go back to the animation.</summary>
    public void StopUpdateBone()
    {
        if (follows == 0)
            return;
        follows--;
        m_skeletonAnimation?.Posed -= Follow;
        if (follows == 0)
            p_ListDataBone.ForEach(static record => record.p_Bone?.Reset());
    }

    public void SetUpdateBone(string name, bool on)
    {
        if (p_ListDataBone.Find(record => record.p_NameBone == name) is not { } record)
            return;
        record.p_IsUpdate = on;
        if (!on)
            record.p_Bone?.Reset();
    }

    /// <summary>The target of the first record that names the bone.</summary>
    public Node? TargetOf(string bone) => p_ListDataBone.Find(record => record.p_NameBone == bone)?.p_Target;

    protected override void OnCreated() => m_skeletonAnimation = Get<RigView>();

    /// <summary>Binds and follows once the figure has its first pose, late in its first frame on stage.</summary>
    protected override void OnFirstFrame() => initPending = true;

    protected override void OnLateUpdate()
    {
        if (!initPending)
            return;
        initPending = false;
        Init();
    }

    void Follow(RigView _)
    {
        foreach (var record in p_ListDataBone)
        {
            if (!record.p_IsUpdate)
                continue;
            if (record.p_Target is not { } target)
            {
                Log.Error("Target NULL");
                continue;
            }
            if (record.p_Bone is not { } bone)
            {
                Log.Error("Bone NULL");
                continue;
            }
            BoneControll.Follow(bone, target);
        }
    }

    void Bind()
    {
        m_CountBone = 0;
        if (m_skeletonAnimation is not { } figure)
            return;
        m_CountBone = BoneControll.Bind(figure, p_ListDataBone);
    }
}

/// <summary>The older bone follow: bound and following from the first frame, with no switches.</summary>
public sealed class BoneControll : Component
{
    public List<DataControllBone> p_ListDataBone = [];

    protected override void OnFirstFrame()
    {
        if (Get<RigView>() is not { } figure)
            return;
        Bind(figure, p_ListDataBone);
        figure.Posed += _ =>
        {
            foreach (var record in p_ListDataBone)
            {
                if (record is { p_Bone: { } bone, p_Target: { } target })
                    Follow(bone, target);
            }
        };
    }

    /// <summary>Binds each record to its bone; a name that the figure lacks, or that an earlier record took, stays unbound.</summary>
    public static int Bind(RigView figure, List<DataControllBone> records)
    {
        var bound = 0;
        foreach (var (i, record) in records.Index())
        {
            if (figure.Has(record.p_NameBone) && records.FindIndex(other => other.p_NameBone == record.p_NameBone) == i)
            {
                record.p_Bone = figure.Bone(record.p_NameBone);
                bound++;
            }
        }
        return bound;
    }

    /// <summary>Puts the bone where the target is, turned and sized as it is.</summary>
    public static void Follow(RigBone bone, Node target)
    {
        bone.Position = target.Position.XY;
        bone.Turn = target.EulerAngles.Z;
        bone.Scale = new(target.LocalScale.X, target.LocalScale.Y);
    }
}
