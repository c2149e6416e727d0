using System.Collections.Immutable;

namespace Zingo.Engine;

// How the figure looks and stands. All of it can also be done by a skin.
public sealed partial class Rig
{
    internal Placement Placement { get; private set; } = new();

    internal ImmutableList<Attachment> Attachments { get; private set; } = [];

    internal ImmutableList<string> Worn { get; private set; } = [];

    internal ImmutableList<string> HiddenParts { get; private set; } = [];

    internal bool IsShadowless { get; private set; }

    internal ImmutableList<(string Name, string Target)> Aliases { get; private set; } = [];

    internal ImmutableDictionary<string, Color> Tints { get; private set; } = ImmutableDictionary<string, Color>.Empty;

    internal ImmutableList<(string Slot, string? Picture)> FirstPictures { get; private set; } = [];

    /// <summary>The same rig on another drawing.</summary>
    public Rig DrawnAs(string drawing) => With(rig => rig.Source = From(drawing).Source);

    /// <summary>Scaled to a height.</summary>
    public Rig Sized(float height) => Placed(Placement with { Box = new(float.PositiveInfinity, height) });

    /// <summary>Scaled to just fit a box.</summary>
    public Rig Fitting(float width, float height) => Placed(Placement with { Box = new(width, height) });

    /// <summary>Drawn this many times larger than its height or box alone would make it, about its origin.</summary>
    public Rig Grown(float times) => Placed(Placement with { Growth = Placement.Growth * times });

    /// <summary>
    /// Every actor on the stage drawn this many times larger about its own origin, so that a standing figure keeps its feet
    /// where they were; where each stands and how far it travels stay as they were.
    /// </summary>
    public Rig ActorsGrown(float times) => With(rig => rig.Attachments =
        [.. Attachments.Select(actor => actor.Bone == Motion.Whole && !actor.IsSlot ? actor with { Thing = actor.Thing.Grown(times) } : actor)]);

    /// <summary>With its origin in its middle, as on a card.</summary>
    public Rig Centered() => Placed(Placement with { Anchor = new(0.5f, 0.5f) });

    /// <summary>With its origin under its middle, as a figure with bones has by itself.</summary>
    public Rig Standing() => Placed(Placement with { Anchor = new(0.5f, 0) });

    /// <summary>Mirrored, so that what was drawn facing left faces right.</summary>
    public Rig Flipped() => Placed(Placement with { IsFlipped = !Placement.IsFlipped });

    /// <summary>Moved away from its origin, y upward.</summary>
    public Rig Shifted(float x, float y) => Placed(Placement with { Offset = Placement.Offset + new Vector2(x, y) });

    /// <summary>Turned about its origin, in degrees against the clock.</summary>
    public Rig Turned(float degrees) => Placed(Placement with { Degrees = Placement.Degrees + degrees });

    /// <summary>Hangs a drawing or another rig on a bone, with its origin at the bone's pivot.</summary>
    /// <param name="bone">Where it hangs. Offset and height are in the units of that bone's drawing.</param>
    /// <param name="thing">What hangs there.</param>
    /// <param name="x">Offset to the right.</param>
    /// <param name="y">Offset upward.</param>
    /// <param name="height">Its height, if not as drawn.</param>
    /// <param name="name">The bone that it becomes, by default the last word of its path; its own bones are "name/bone".</param>
    /// <param name="behind">Whether it is drawn behind the bone's own shapes.</param>
    /// <param name="under">
    /// A part that hangs straight on the bone, such as its near leg, that is drawn over it while the bone's other shapes
    /// and the parts before that one are drawn under it: so a paw can be held over a ball that the body is behind.
    /// </param>
    public Rig Attach(
        string bone, Rig thing, float x = 0, float y = 0, float? height = null, string? name = null, bool behind = false,
        string? under = null)
    {
        var placed = (height is { } size ? thing.Sized(size) : thing).Shifted(x, y);
        return With(rig => rig.Attachments = Attachments.Add(new(name ?? thing.Name.Split('/')[^1], bone, placed, behind) { Under = under }));
    }

    /// <summary>Puts an actor on the stage, in front of those before it. <see cref="Motion.On"/> gives it its motions.</summary>
    public Rig Actor(string name, Rig actor, float x = 0, float y = 0, float? height = null) =>
        Attach(Motion.Whole, actor, x, y, height, name);

    /// <summary>Adds an empty bone, for objects to follow.</summary>
    public Rig Bone(string name, string parent, float x = 0, float y = 0) => Attach(parent, Film(name), x, y, name: name);

    /// <summary>Adds a slot on a bone. It is empty until one of its pictures is shown.</summary>
    public Rig Slot(string name, string bone, params IEnumerable<(string Name, Rig Thing)> pictures)
    {
        var slot = pictures.Aggregate(Film(name), (holder, picture) => holder.Actor(picture.Name, picture.Thing));
        return With(rig => rig.Attachments = Attachments.Add(new(name, bone, slot, IsBehind: false, IsSlot: true)));
    }

    /// <summary>Chooses the picture that a slot shows at rest; null for none.</summary>
    public Rig Showing(string slot, string? picture) => With(rig => rig.FirstPictures = FirstPictures.Add((slot, picture)));

    /// <summary>Hides parts of the figure, until a motion reveals them.</summary>
    public Rig Hiding(params string[] parts) => With(rig => rig.HiddenParts = HiddenParts.AddRange(parts));

    /// <summary>Leaves out the drawing's shadow, if it has one, so that it does not count towards the figure's size either.</summary>
    public Rig WithoutShadow() => With(rig => rig.IsShadowless = true);

    /// <summary>Gives a tint group another colour, keeping its shades and highlights.</summary>
    public Rig Tint(string group, Color color) => With(rig => rig.Tints = Tints.SetItem(group, color));

    /// <summary>Lets a bone, slot, picture or tint group answer to a name that the game asks for.</summary>
    public Rig Alias(string name, string target) => With(rig => rig.Aliases = Aliases.Add((name, target)));

    Rig Placed(Placement placement) => With(rig => rig.Placement = placement);
}

/// <summary>A rig that hangs on a bone of another.</summary>
sealed record Attachment(string Name, string Bone, Rig Thing, bool IsBehind, bool IsSlot = false)
{
    /// <summary>The part of the bone drawn over it and after it, if not none.</summary>
    public string? Under { get; init; }
}

/// <summary>How a figure stands relative to whatever holds it.</summary>
/// <param name="Box">The size that it is scaled to fit.</param>
/// <param name="Anchor">Its origin, as shares of its bounds.</param>
/// <param name="IsFlipped">Whether it is mirrored.</param>
/// <param name="Offset">Where its origin lies.</param>
/// <param name="Degrees">How it is turned.</param>
/// <param name="Growth">How many times larger than its box makes it.</param>
sealed record Placement(
    Vector2? Box = null, Vector2? Anchor = null, bool IsFlipped = false, Vector2 Offset = default, float Degrees = 0, float Growth = 1)
{
    /// <summary>Scales, mirrors and turns a figure about its origin, which it brings to zero.</summary>
    public Matrix3x2 Of(Rect bounds, Vector2 ownOrigin)
    {
        if (bounds.IsEmpty)
            return Matrix3x2.Identity;
        var origin = Anchor is { } anchor ? bounds.PointAt(anchor) : ownOrigin;
        var scale = (Box is { } box ? MathF.Min(box.X / bounds.Size.X, box.Y / bounds.Size.Y) : 1) * Growth;
        return Matrix3x2.CreateTranslation(-origin)
            * Matrix3x2.CreateScale(IsFlipped ? -scale : scale, scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees));
    }
}
