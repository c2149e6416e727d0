using System.Collections.Immutable;

namespace Zingo.Engine;

/// <summary>A drawing with bones, and the ordered animations and skins that one role needs of it.</summary>
/// <remarks>
/// A rig is immutable and shared by every game that runs: each method returns a new one. Nothing is read or worked out until a
/// <see cref="RigView"/> shows it. A drawing without bones gets two, <c>root</c> at its foot and <c>body</c> in its middle.
/// </remarks>
public sealed partial class Rig : INamed
{
    /// <summary>The first skin of every rig: the rig as it is described.</summary>
    public const string DefaultSkin = "default";

    ImmutableList<(string Name, Motion Motion, bool IsStill)> animations = [];
    ImmutableList<(string Name, Func<Rig, Rig> Dress)> skins = [];
    PictureCache<string, Skeleton>? skeletons;

    // Kept with the rig, not only with its skeleton, which goes once no scene shows it: a scene opened again then builds
    // the skeleton afresh but need not go through every animation again to learn which sounds to load.
    string[]? cueNames;

    Rig(string name, Func<Drawing>? source) => (Name, Source) = (name, source);

    /// <summary>The name under which the catalogue lists it; the drawing's unless it is given one.</summary>
    public string Name { get; private set; }

    public IReadOnlyList<string> AnimationNames => [.. animations.Select(animation => animation.Name)];

    /// <summary><see cref="DefaultSkin"/>, the declared skins in order, then any others that the drawing has.</summary>
    public IReadOnlyList<string> SkinNames =>
        [.. skins.Select(skin => skin.Name).Prepend(DefaultSkin).Union(Undressed.DrawnSkins)];

    /// <summary>The bones in the order of the drawing.</summary>
    public IReadOnlyList<string> BoneNames => Undressed.BoneNames;

    /// <summary>The slots in the order of the drawing.</summary>
    public IReadOnlyList<string> SlotNames => Undressed.SlotNames;

    /// <summary>The box around the figure at rest, with its origin at zero and y upward.</summary>
    public Rect Bounds => Undressed.Bounds;

    internal Func<Drawing>? Source { get; private set; }

    Skeleton Undressed => SkeletonIn([]);

    /// <summary>Wherever a rig is attached or cast, the path of a drawing will do.</summary>
    public static implicit operator Rig(string drawing) => From(drawing);

    /// <summary>A rig on a drawing of the catalogue, such as "cast/cow".</summary>
    public static Rig From(string drawing) => new(drawing, () => Drawing.Named(drawing));

    public static Rig From(Drawing drawing) => new(drawing.Name, () => drawing);

    /// <summary>A rig on a drawing that is made only when a view first shows it, as a drawing written by code is.</summary>
    public static Rig From(string name, Func<Drawing> draw) => new(name, draw);

    /// <summary>An empty stage for <see cref="Actor"/>s: a little film, or one figure made of several.</summary>
    public static Rig Film(string name) => new(name, null);

    public Rig Named(string name) => With(rig => rig.Name = name);

    /// <summary>Adds an animation that plays the motions together, or replaces the one of that name.</summary>
    public Rig Animation(string name, params Motion[] motions) => Adding(name, motions, isStill: false);

    /// <summary>Adds an animation named after a member of an enumeration.</summary>
    public Rig Animation(Enum name, params Motion[] motions) => Animation(name.ToString(), motions);

    /// <summary>Adds a table of animations, in order, as <see cref="Animation(string, Motion[])"/> adds each: in one copy of the rig.</summary>
    public Rig Animations(params IEnumerable<(string Name, Motion Motion)> table) => With(rig =>
    {
        var all = animations.ToBuilder();
        foreach (var (name, motion) in table)
        {
            var index = all.FindIndex(animation => animation.Name == name);
            if (index < 0)
                all.Add((name, motion, false));
            else
                all[index] = (name, motion, false);
        }
        rig.animations = all.ToImmutable();
    });

    /// <summary>Adds an animation that is meant not to move: the rest pose, or the one in which the motions end.</summary>
    public Rig Still(string name, params Motion[] pose) => Adding(name, [Motion.Together(pose).Lasting(0)], isStill: true);

    /// <summary>Adds a skin: <c>Skin("Pirate", bot => bot.Attach("hat", "kit/tricorn").Tint("shell", red))</c>.</summary>
    /// <param name="name">Whatever the drawing marks with this <c>data-skin</c> shows as well.</param>
    /// <param name="dress">Any change to the look of the rig, up to <see cref="DrawnAs"/>.</param>
    public Rig Skin(string name, Func<Rig, Rig>? dress = null) =>
        With(rig => rig.skins = skins.Add((name, dress ?? (same => same))));

    /// <summary>Adds a skin that recolours one tint group.</summary>
    public Rig Skin(string name, string tintGroup, Color color) => Skin(name, rig => rig.Tint(tintGroup, color));

    /// <summary>Adds a skin that is another drawing altogether.</summary>
    public Rig Skin(string name, string drawing) => Skin(name, rig => rig.DrawnAs(drawing));

    /// <summary>This rig with a skin put on for good, as an actor wears it.</summary>
    public Rig Wearing(string skin) =>
        skins.Where(own => own.Name == skin).Aggregate(With(rig => rig.Worn = Worn.Add(skin)), (rig, own) => own.Dress(rig));

    public bool HasAnimation(string? name) => MotionOf(name) is not null;

    public bool HasSkin(string? name) => SkinNames.Contains(name);

    /// <summary>
    /// Builds the skeleton of each skin with all its animations now, so that a view that later changes to it builds
    /// nothing while it plays. With no skins, it prepares the rig undressed.
    /// </summary>
    public void Prepare(params IEnumerable<string> skins)
    {
        string[] chosen = [.. skins];
        foreach (var skin in chosen is [] ? [DefaultSkin] : chosen)
        {
            var skeleton = SkeletonIn([skin]);
            foreach (var (name, _, _) in animations)
                skeleton.ClipOf(name);
        }
    }

    /// <summary>How many seconds an animation takes; zero if there is none of that name.</summary>
    public float DurationOf(string animation) => Undressed.ClipOf(animation)?.Duration ?? 0;

    /// <summary>The events of an animation, in order of time.</summary>
    public IReadOnlyList<RigCue> CuesOf(string animation) => Undressed.ClipOf(animation)?.Cues ?? [];

    /// <summary>
    /// The names of the events that its animations raise, each once: far cheaper than asking each animation for its
    /// <see cref="CuesOf"/>, which lays the animation out whole.
    /// </summary>
    public IReadOnlyList<string> CueNames => cueNames ??= Undressed.CueNames;

    /// <summary>What is wrong with the rig, with its drawing's file: names that no skin has, and animations that change nothing.</summary>
    public IEnumerable<string> Problems()
    {
        Skeleton[] looks = [.. SkinNames.Select(skin => SkeletonIn([skin]))];
        var problems = looks.SelectMany(look => look.Problems).Distinct();
        foreach (var (name, _, isStill) in animations)
        {
            var unknown = Undressed.ClipOf(name)!.Problems.Where(problem =>
                looks.All(look => look.ClipOf(name)!.Problems.Contains(problem)));
            if (!isStill && !looks.Any(look => RigPose.Moves(look, look.ClipOf(name)!)))
                unknown = unknown.DefaultIfEmpty("it changes nothing and is not declared a still");
            problems = problems.Concat(unknown.Select(problem => $"animation \"{name}\": {problem}"));
        }
        var drawing = Source?.Invoke().Name is { } file && file != Name ? $" of {file}" : "";
        return [.. problems.Select(problem => $"rig \"{Name}\"{drawing}: {problem}")];
    }

    public override string ToString() => Name;

    internal bool HasPartInSomeSkin(string name) => SkinNames.Any(skin => SkeletonIn([skin]).Names.ContainsKey(name));

    internal Motion? MotionOf(string? name) => animations.Find(animation => animation.Name == name).Motion;

    /// <summary>The skeleton with some skins merged, each put on over the one before.</summary>
    internal Skeleton SkeletonIn(IEnumerable<string> merged)
    {
        string[] worn = [.. merged.Where(skin => skin != DefaultSkin)];
        return LazyInitializer.EnsureInitialized(ref skeletons).GetOrAdd(
            string.Join('\n', worn), _ => ContentArea.Within(OwnArea,
                () => new SkeletonBuilder().Build(worn.Aggregate(this, (rig, skin) => rig.Wearing(skin)))))!;
    }

    /// <summary>The area of the table that lists this rig, whose drawings it finds first; none for a rig made on the spot.</summary>
    string? OwnArea => Game.CurrentOrNone?.Catalog.AreaOf(this);

    Rig Adding(string name, Motion[] motions, bool isStill) => With(rig =>
    {
        var added = (name, motions is [var only] ? only : Motion.Together(motions), isStill);
        var index = animations.FindIndex(animation => animation.Name == name);
        rig.animations = index < 0 ? animations.Add(added) : animations.SetItem(index, added);
    });

    Rig With(Action<Rig> change)
    {
        var copy = (Rig)MemberwiseClone();
        copy.skeletons = null;
        copy.cueNames = null;
        change(copy);
        return copy;
    }
}
