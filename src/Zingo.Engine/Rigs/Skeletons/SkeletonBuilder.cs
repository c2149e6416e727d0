/*
 * Builds the joint tree from the rig's drawing, then from whatever is attached to it, and flattens
 * the tree into the array a Skeleton is posed by. Build starts at Mount, which converts the
 * drawing, hangs the attachments and dresses the result; Attach calls Mount again for the attached
 * rig, so nesting is plain recursion. The steps share two tables, of joints and of tint groups,
 * keyed by path, as in "hat/brim" for a part of the attachment "hat". Names that lead nowhere are
 * gathered as problems rather than thrown.
 */
namespace Zingo.Engine;

/// <summary>Turns a rig's drawing and attachments into one tree of joints.</summary>
sealed class SkeletonBuilder
{
    /// <summary>Bones that swing by themselves when what they hang on moves.</summary>
    static readonly string[] Trailing =
        ["tail", "tail_2", "ear_left", "ear_right", "antenna", "trunk", "trunk_2", "hair", "leaf", "bell"];

    /// <summary>
    /// Filled throughout one Build and then handed to the skeleton as it stands, like the tints, so
    /// a builder serves a single Build.
    /// </summary>
    readonly Dictionary<string, Joint> names = [];
    readonly Dictionary<string, TintGroup> tints = [];
    readonly List<string> drawnSkins = [];
    readonly List<string> problems = [];

    public Skeleton Build(Rig rig)
    {
        var whole = new Joint { Name = Motion.Whole, IsBone = true, Mounted = rig };
        names[Motion.Whole] = whole;
        Mount(whole, rig, prefix: "", at: Vector2.Zero);

        Joint[] joints = [.. whole.AndBelow()];
        // Backwards, because a joint's End is that of its last child, which must be known by then.
        // With A holding A1, and B after A, the whole gets 0 to 4, A 1 to 3, A1 2 to 3 and B 3 to
        // 4: a joint and what hangs below it fill the indexes from Index up to, but not including,
        // End.
        for (var i = joints.Length - 1; i >= 0; i--)
        {
            var joint = joints[i];
            (joint.Index, joint.End) = (i, joint.Children is [.., var last] ? last.End : i + 1);
            joint.Children.ForEach(child => child.Parent = joint);
        }
        return new()
        {
            Rig = rig,
            Joints = joints,
            Names = names,
            Tints = tints,
            Bounds = whole.Inside.Transformed(whole.Rest),
            DrawnSkins = [.. drawnSkins],
            Problems = [.. problems],
        };
    }

    /// <summary>
    /// The order matters: attachments need the drawing's names, and dressing comes last so that it
    /// can reach parts of attachments. An attached rig has dressed itself by then, so the outer
    /// rig's choices win.
    /// </summary>
    void Mount(Joint mount, Rig rig, string prefix, Vector2 at)
    {
        var origin = rig.Source is { } source ? AddDrawing(mount, source(), rig, prefix) : Vector2.Zero;

        // A hat does not change the size of who wears it, but a film is as large as its actors.
        var bounds = mount.Inside;
        AddAliases(rig, prefix, isLastChance: false);
        foreach (var attachment in rig.Attachments)
            Attach(attachment, mount, origin, prefix);
        AddAliases(rig, prefix, isLastChance: true);
        Dress(rig, prefix);

        mount.Pivot = at + rig.Placement.Offset;
        // The box taken before attaching is empty if the rig draws nothing itself; only then do
        // the attachments give the size.
        mount.Rest = rig.Placement.Of(bounds.IsEmpty ? mount.Inside : bounds, origin) * Matrix3x2.CreateTranslation(mount.Pivot);
    }

    /// <returns>The drawing's origin.</returns>
    Vector2 AddDrawing(Joint mount, Drawing drawing, Rig rig, string prefix)
    {
        var content = Convert(drawing.Root, rig, prefix, tint: null, isPicture: false);
        var root = content.AndBelow().FirstOrDefault(joint => joint is { Name: "root", IsBone: true });
        // Read before a missing root is made up, so a drawing without one keeps its own pivot as
        // origin, not the foot of its box.
        var origin = root?.Pivot ?? Upward(drawing.Pivot);
        if (root is null)
            content = root = AsProp(content, prefix);
        root.Children.RemoveAll(child => rig.IsShadowless && child.Name == "shadow");
        GatherAboveGround(root);
        mount.Children.Add(content);

        foreach (var joint in content.AndBelow())
        {
            // The first part of a name keeps it, while a slot below takes its name over from a
            // part that had it.
            if (joint.Name is { } name)
                names.TryAdd(prefix + name, joint);
            if (joint.Slot is { } slot)
                names[prefix + slot] = joint;
            // The trail runs from the pivot through the middle of the box to about the far end: a
            // pivot at (0, 0) and a middle at (3, 1) give (6, 2).
            if (joint.IsBone && Trailing.Contains(joint.Name) && joint.Inside is { IsEmpty: false } box)
                joint.Trail = 2 * (box.Center - joint.Pivot);
        }
        // The keys carry the prefix already, from Convert, so groups of the same name in two
        // attachments stay apart.
        foreach (var group in content.AndBelow().Where(joint => joint.Tint is not null).GroupBy(joint => joint.Tint!))
            tints[group.Key] = new TintGroup(group);
        return origin;
    }

    /// <summary>
    /// Puts what the root holds, except its shadow, under one joint with the root's pivot, so that
    /// the figure can be moved while the shadow stays on the ground. The shadow is left first and
    /// so is drawn beneath.
    /// </summary>
    static void GatherAboveGround(Joint root)
    {
        var figure = new Joint { Name = Motion.AboveGround, Prefix = root.Prefix, Pivot = root.Pivot };
        figure.Children.AddRange(root.Children.Where(child => child.Name != "shadow"));
        root.Children.RemoveAll(figure.Children.Contains);
        root.Children.Add(figure);
    }

    /// <summary>
    /// Gives a drawing without a root bone the two bones that a figure has: a root at the bottom
    /// middle of its box, where Min.Y is lowest because y points up here, and a body at the centre
    /// unless some part already has that name.
    /// </summary>
    static Joint AsProp(Joint content, string prefix)
    {
        var box = content.Inside;
        var body = content.AndBelow().Any(joint => joint.Name == "body") ? content
            : new Joint { Name = "body", Prefix = prefix, IsBone = true, Pivot = box.Center, Children = { content } };
        return new() { Name = "root", Prefix = prefix, IsBone = true, Pivot = new(box.Center.X, box.Min.Y), Children = { body } };
    }

    Joint Convert(DrawingPart part, Rig rig, string prefix, string? tint, bool isPicture)
    {
        var group = part as DrawingGroup;
        // A group is split into joints only if something in it must be reached by itself;
        // otherwise the whole part becomes the art of one joint.
        var opens = group is not null
            && (group.Slot is not null || group.Pivot is not null || group.Descendants().Any(StandsOut));
        // A worn skin's part or a slot's picture may be drawn hidden, and that mark is dropped
        // here: Wears and FirstPicture decide about those. A part without a tint of its own takes
        // the one above it.
        var joint = new Joint
        {
            Name = part.Id,
            Prefix = prefix,
            Slot = group?.Slot,
            IsBone = group is { Pivot: not null, Id: not null },
            Pivot = Upward(group?.Pivot ?? new(part.Bounds.MidX, part.Bounds.MidY)),
            Art = opens ? null : part,
            Clip = opens ? group!.Clip : null,
            Tint = part.Tint is null ? tint : prefix + part.Tint,
            IsHidden = part.Hidden && part.Skin is null && !isPicture,
        };
        if (opens)
            AddChildren(joint, group!, rig);
        return joint;
    }

    /// <summary>Gives a joint to each child that can be told apart, and one to each run of plain shapes between them.</summary>
    void AddChildren(Joint joint, DrawingGroup group, Rig rig)
    {
        List<DrawingPart> plain = [];
        foreach (var child in group.Children)
        {
            if (child.Skin is { } skin && !Wears(rig, skin, joint.Prefix))
                continue;
            // In a slot even a plain child gets its own joint, since it is a picture to be chosen.
            if (joint.Slot is null && !StandsOut(child) && (child as DrawingGroup)?.Descendants().Any(StandsOut) != true)
            {
                plain.Add(child);
                continue;
            }
            // The run so far must go in first to keep the drawing order: shapes a and b, a named
            // arm, then shape c become three joints, a with b, the arm, and c.
            EndRun();
            joint.Children.Add(Convert(child, rig, joint.Prefix, joint.Tint, isPicture: joint.Slot is not null));
            // The first visible child is shown, but a worn skin's picture replaces it, and the
            // last of several such wins.
            if (joint.Slot is not null && (child.Skin is not null || (!child.Hidden && joint.FirstPicture is null)))
                joint.FirstPicture = joint.Children[^1];
        }
        EndRun();

        void EndRun()
        {
            if (plain.Count > 0)
                joint.Children.Add(new() { Art = new DrawingGroup([.. plain]), Tint = joint.Tint });
            plain.Clear();
        }
    }

    /// <summary>
    /// Also notes the skins drawn in the figure's own rig, whose prefix is empty. The default skin
    /// counts as worn only when none is chosen.
    /// </summary>
    bool Wears(Rig rig, string skin, string prefix)
    {
        if (prefix == "")
            drawnSkins.Add(skin);
        return rig.Worn.Contains(skin) || (skin == Rig.DefaultSkin && rig.Worn.IsEmpty);
    }

    void Attach(Attachment attachment, Joint mount, Vector2 origin, string prefix)
    {
        if ((attachment.Bone == Motion.Whole ? mount : Find(prefix + attachment.Bone)) is not { } holder)
            return;
        var joint = new Joint
        {
            Name = attachment.Name,
            Prefix = prefix,
            IsBone = true,
            Mounted = attachment.Thing,
            Slot = attachment.IsSlot ? attachment.Name : null,
        };
        names.TryAdd(prefix + attachment.Name, joint);
        // The place must be in the coordinates of the holder's inside. For the mount that is the
        // drawing's origin; a holder that is itself mounted has its pivot in the coordinates
        // around it, so the pivot is taken back through its rest matrix; another bone shares its
        // drawing's coordinates.
        var at = holder == mount ? origin
            : holder.Mounted is not null && Matrix3x2.Invert(holder.Rest, out var inward)
                ? Vector2.Transform(holder.Pivot, inward)
            : holder.Pivot;
        Mount(joint, attachment.Thing, $"{prefix}{attachment.Name}/", at);
        // Children are drawn in order, so index 0 is behind the rest, and a later attachment
        // behind goes behind an earlier one.
        holder.Children.Insert(attachment.IsBehind ? 0 : PlaceUnder(attachment, holder), joint);
    }

    /// <summary>Where among the holder's parts an attachment goes that is drawn in front: at the end, or below the part named.</summary>
    int PlaceUnder(Attachment attachment, Joint holder)
    {
        if (attachment.Under is not { } under)
            return holder.Children.Count;
        var at = holder.Children.FindIndex(child => child.Name == under);
        if (at < 0)
            problems.Add($"attachment \"{attachment.Name}\": \"{attachment.Bone}\" holds no part \"{under}\" to go under");
        return at < 0 ? holder.Children.Count : at;
    }

    /// <summary>Runs twice: things can be attached to an alias, and an alias can name part of an attachment.</summary>
    void AddAliases(Rig rig, string prefix, bool isLastChance)
    {
        foreach (var (name, target) in rig.Aliases)
        {
            if (tints.TryGetValue(prefix + target, out var group))
                tints[prefix + name] = group;
            // An alias may stand for a tint group, a joint or both, and is a problem only if the
            // second run finds neither.
            if (names.TryGetValue(prefix + target, out var joint))
                names[prefix + name] = joint;
            else if (group is null && isLastChance)
                problems.Add($"alias \"{name}\": nothing is named \"{prefix}{target}\"");
        }
    }

    void Dress(Rig rig, string prefix)
    {
        foreach (var name in rig.HiddenParts)
            Find(prefix + name)?.IsHidden = true;
        foreach (var (slotName, picture) in rig.FirstPictures)
        {
            if (Find(prefix + slotName) is not { } slot)
                continue;
            // No picture leaves the slot empty. A name that no child bears is looked up as an
            // alias, and Find reports it if that fails too.
            slot.FirstPicture =
                picture is null ? null : slot.Children.Find(child => child.Name == picture) ?? Find(prefix + picture);
        }
        foreach (var (name, color) in rig.Tints)
        {
            if (!tints.TryGetValue(prefix + name, out var group))
                problems.Add($"there is no tint group \"{prefix}{name}\"");
            // Recolouring starts from the art as first drawn, so a second colour for the same
            // group, say through an alias, replaces the first instead of mixing with it.
            foreach (var (joint, drawn) in group?.Parts ?? [])
                joint.Art = group!.Recolored(drawn, color);
        }
    }

    /// <summary>
    /// Takes the full path, prefix included. Callers skip a null, as the problem is already noted.
    /// </summary>
    Joint? Find(string name)
    {
        if (!names.TryGetValue(name, out var joint))
            problems.Add($"nothing is named \"{name}\"");
        return joint;
    }

    static bool StandsOut(DrawingPart part) =>
        part is { Id: not null } or { Skin: not null } or { Tint: not null } or DrawingGroup { Slot: not null };

    /// <summary>
    /// Drawings count y downwards and joints upwards, so (3, 5) becomes (3, -5).
    /// </summary>
    static Vector2 Upward(Vector2 point) => new(point.X, -point.Y);
}
