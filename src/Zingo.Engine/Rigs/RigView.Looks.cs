namespace Zingo.Engine;

// Skins, and what the game writes over the animation. Writes go by name, so they outlast a change of skin or rig.
public sealed partial class RigView
{
    readonly Dictionary<string, RigBone> bones = [];
    readonly Dictionary<string, RigSlot> slots = [];
    readonly Dictionary<string, Color> tints = [];
    readonly List<RigLayer> layers = [];

    /// <summary>The skins that it wears, each over the one before.</summary>
    public IReadOnlyList<string> Skins
    {
        get;
        set
        {
            foreach (var unknown in value.Where(skin => Rig?.HasSkin(skin) == false))
                ReportMissing("skin", unknown);
            field = [.. value.Where(skin => Rig?.HasSkin(skin) != false)];
            Rebuild();
        }
    } = [];

    /// <summary>The skin that it wears; of several, the last.</summary>
    [Runtime]
    public string Skin
    {
        get => Skins is [.., var last] ? last : Rig.DefaultSkin;
        set => Skins = string.IsNullOrEmpty(value) ? [] : [value];
    }

    /// <summary>Puts on one skin, or several merged.</summary>
    public void SetSkin(params string[] skins) => Skins = skins;

    /// <summary>Whether it has a bone, slot or other named part, in the skins that it wears now.</summary>
    public bool Has(string name) => JointOf(name) is not null;

    /// <summary>The bones from the figure's root down to the named one, the outermost first; none when it has no such bone.</summary>
    public IReadOnlyList<string> BonesDownTo(string name)
    {
        var chain = new List<string>();
        var target = JointOf(name);
        for (var joint = target; joint is not null; joint = joint.Parent)
            if (joint == target || joint.IsBone && joint.Name is not null)
                chain.Add(joint.Prefix + joint.Name);
        chain.Reverse();
        return chain;
    }

    /// <summary>A bone, to read or write. An unknown name is reported, and stands for the whole figure when read.</summary>
    public RigBone Bone(string name) => Handle(bones, name, "bone", static (view, name) => new RigBone(view, name));

    /// <summary>A slot, or any other named part, to colour or to change its picture. An unknown name is reported.</summary>
    public RigSlot Slot(string name) => Handle(slots, name, "slot", static (view, name) => new RigSlot(view, name));

    /// <summary>Gives every slot one colour.</summary>
    public void SetSlotColors(Color color)
    {
        foreach (var slot in slots.Values)
            slot.WrittenColor = null;
        Slot(Motion.Whole).Color = color;
    }

    /// <summary>Gives a tint group another colour, keeping its shades and highlights.</summary>
    public void Tint(string group, Color color)
    {
        tints[group] = color;
        if (!ApplyTint(group, color))
            ReportMissing("tint group", group);
    }

    /// <summary>The names of the tint groups of the skins that it wears now, in no set order.</summary>
    public IReadOnlyCollection<string> TintGroups => pose is { } shown ? [.. shown.Skeleton.Tints.Keys] : [];

    /// <summary>Whether the skins that it wears now have a tint group of that name, which asks without reporting one missing.</summary>
    public bool HasTint(string group) => pose?.Skeleton.Tints.ContainsKey(group) == true;

    /// <summary>Takes back everything that was written to bones, slots and tint groups.</summary>
    public void ResetPose()
    {
        ResetBones();
        ResetSlots();
    }

    public void ResetBones()
    {
        foreach (var bone in bones.Values)
            bone.Reset();
        if (Current is null)
            pose?.Sample(null, 0);
        mixLeft = 0;
        Touch();
    }

    public void ResetSlots()
    {
        foreach (var slot in slots.Values)
            slot.Reset();
        tints.Clear();
        Bind();
    }

    internal Joint? JointOf(string name) => pose?.Skeleton.Names.GetValueOrDefault(name);

    internal Joint? PictureOf(string slot, string picture) =>
        JointOf(slot) is { } joint ? pose!.Skeleton.PictureOf(joint, picture) : null;

    /// <summary>How many units of the node one unit around a joint covers, with nothing playing.</summary>
    internal float RestScaleOf(string name)
    {
        if (JointOf(name)?.Parent is not { } above)
            return 1;
        var area = frame.GetDeterminant();
        for (var joint = above; joint is not null; joint = joint.Parent)
            area *= joint.Rest.GetDeterminant();
        return MathF.Sqrt(MathF.Abs(area));
    }

    /// <summary>Whether the game has moved a bone, chosen a picture or drawn a part apart, over the animation.</summary>
    bool HasWrites()
    {
        if (layers.Count > 0)
            return true;
        foreach (var bone in bones.Values)
        {
            if (bone.IsWritten)
                return true;
        }
        foreach (var slot in slots.Values)
        {
            if (slot.HasPicture)
                return true;
        }
        return false;
    }

    internal void SetLayer(RigLayer layer, bool isDrawing)
    {
        layers.Remove(layer);
        if (isDrawing)
            layers.Add(layer);
        if (isDrawing && !Has(layer.Part))
            ReportMissing("slot", layer.Part);
        Bind();
    }

    T Handle<T>(Dictionary<string, T> handles, string name, string kind, Func<RigView, string, T> create)
    {
        if (handles.TryGetValue(name, out var handle))
            return handle;
        if (Rig is not null && !Has(name) && !Rig.HasPartInSomeSkin(name))
            ReportMissing(kind, name);
        handles[name] = handle = create(this, name);
        Bind();
        return handle;
    }

    /// <summary>Moves over to the skeleton of the present rig and skins, with the track running on.</summary>
    void Rebuild()
    {
        NoteChange();
        var skeleton = Rig?.SkeletonIn(Skins);
        if (skeleton == pose?.Skeleton)
            return;
        pose = skeleton is null ? null : new(skeleton);
        foreach (var play in queued.Prepend(Current))
            play?.Clip = skeleton?.ClipOf(play.Name) ?? play.Clip;
        mixLeft = 0;
        Reframe();
        Bind();
    }

    void Bind()
    {
        if (pose is null)
            return;
        foreach (ref var posed in pose.Joints.AsSpan())
            (posed.BoneWrite, posed.SlotWrite, posed.Tinted, posed.Layer) = (null, null, null, null);
        foreach (var bone in bones.Values.Where(bone => Has(bone.Name)))
            pose.Joints[JointOf(bone.Name)!.Index].BoneWrite = bone;
        foreach (var slot in slots.Values.Where(slot => Has(slot.Name)))
            pose.Joints[JointOf(slot.Name)!.Index].SlotWrite = slot;
        foreach (var (group, color) in tints)
            ApplyTint(group, color);
        foreach (var layer in layers.Where(layer => Has(layer.Part)).OrderBy(layer => JointOf(layer.Part)!.Index))
        {
            var first = JointOf(layer.Part)!;
            for (var i = first.Index; i < (layer.AndInFront ? pose.Joints.Length : first.End); i++)
                pose.Joints[i].Layer = layer;
        }
        Touch();
    }

    bool ApplyTint(string name, Color color)
    {
        NoteChange();
        if (pose?.Skeleton.Tints.GetValueOrDefault(name) is not { } group)
            return false;
        foreach (var (joint, drawn) in group.Parts)
            pose.Joints[joint.Index].Tinted = group.Recolored(drawn, color);
        return true;
    }
}
