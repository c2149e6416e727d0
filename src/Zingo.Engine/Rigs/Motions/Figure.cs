namespace Zingo.Engine;

/// <summary>
/// The body that a motion is being put on: which bones it has, and where. Lengths are in its drawing's units, y upward.
/// </summary>
public sealed record Figure
{
    readonly Skeleton skeleton;

    // Motions ask a figure's size again and again while they are written; the box of a mount's shapes is found once.
    // Copies share it, and an actor's figure keeps its own mount's box under its own key.
    readonly Dictionary<Joint, Rect> bodies = [];

    internal Figure(Skeleton skeleton, List<string>? problems)
    {
        this.skeleton = skeleton;
        Problems = problems;
        Mount = skeleton.Joints[0];
    }

    public float Height => Body.Size.Y;

    public float Width => Body.Size.X;

    /// <summary>
    /// How many of the units it stands in (its film's, where it is an actor) one unit of its drawing makes, across and
    /// upward; across is negative where it is drawn mirrored. A move of its own bones by (x, y) / Scale goes (x, y) there.
    /// </summary>
    public Vector2 Scale
    {
        get
        {
            var rest = Mount.Rest;
            var across = MathF.Sqrt(rest.M11 * rest.M11 + rest.M12 * rest.M12);
            return new(rest.GetDeterminant() < 0 ? -across : across, MathF.Sqrt(rest.M21 * rest.M21 + rest.M22 * rest.M22));
        }
    }

    internal Rig Rig => Mount.Mounted!;

    Joint Mount { get; init; }

    string Prefix { get; init; } = "";

    bool IsMirrored { get; init; }

    /// <summary>Where missing names are reported; null where they do not matter.</summary>
    List<string>? Problems { get; init; }

    /// <summary>Whether only the names of a motion's events are wanted: whatever raises none is then not written at all.</summary>
    internal bool WritesOnlyCues { get; init; }

    Rect Body
    {
        get
        {
            if (!bodies.TryGetValue(Mount, out var box))
                bodies[Mount] = box = Mount.Inside;
            return box;
        }
    }

    Vector2 Ground => Find("root")?.Pivot ?? Vector2.Zero;

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Whether one bone hangs on another, however far down.</summary>
    public bool Hangs(string bone, string on) =>
        Find(bone) is { } low && Find(on) is { } high && high.Index < low.Index && low.Index < high.End;

    /// <summary>A bone's pivot, from the ground under the figure's middle.</summary>
    public Vector2 PivotOf(string bone) => Find(bone)?.Pivot - Ground ?? Vector2.Zero;

    /// <summary>The box around a bone's shapes, from the same point.</summary>
    public Rect BoxOf(string bone) => Find(bone)?.Inside.Moved(-Ground) ?? Rect.Empty;

    internal Figure Mirrored() => this with { IsMirrored = !IsMirrored };

    internal Figure Lenient() => this with { Problems = null };

    internal Figure? Actor(string name)
    {
        if (Find(name) is { Mounted: not null } mount)
            return this with { Mount = mount, Prefix = $"{mount.Prefix}{mount.Name}/" };
        if (Problems is not null)
            Report($"there is no actor \"{Prefix}{name}\"");
        return null;
    }

    /// <summary>The index of a joint, or -1 after reporting that there is none.</summary>
    internal int Require(string name)
    {
        if (Find(name) is { } joint)
            return joint.Index;
        if (Problems is not null)
            Report($"there is no bone or slot \"{Prefix}{name}\"");
        return -1;
    }

    /// <summary>
    /// The value of <see cref="Channel.Picture"/> that shows a picture, or null after reporting that there is none.
    /// </summary>
    internal int? RequirePicture(string slot, string? picture)
    {
        if (Find(slot) is { Slot: not null } joint
            && (picture is null ? Channels.Nothing : skeleton.PictureOf(joint, picture)?.Index) is { } index)
            return index;
        if (Problems is not null)
            Report($"there is no slot \"{Prefix}{slot}\" with a picture \"{picture}\"");
        return null;
    }

    internal void Report(string problem) => Problems?.Add(problem);

    Joint? Find(string name) => name == Motion.Whole ? Mount
        : (IsMirrored ? skeleton.Names.GetValueOrDefault(Prefix + Opposite(name)) : null)
            ?? skeleton.Names.GetValueOrDefault(Prefix + name);

    static string Opposite(string name) => name.EndsWith("_left", StringComparison.Ordinal) ? name[..^"left".Length] + "right"
        : name.EndsWith("_right", StringComparison.Ordinal) ? name[..^"right".Length] + "left"
        : name;
}
