/*
 * Makes the characters by taking rigs from the cast, renaming them and giving them the animations
 * that the tracing scenes ask for by name. Those for digits and other strokes stand as single
 * properties, while Shapes holds one for each shape, made by Tracer. Its animation names are
 * TypeOf plus a suffix, and ShapeScene puts them together the same way, so a change to either part
 * has to reach both.
 */
using Zingo.Mechanics.ShapeTracing;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Strokes;

/// <summary>The characters that are dragged along digits and shapes.</summary>
public sealed class StrokeRigs : RigSet
{
    public const string CheerSuffix = "_Cheer";

    const string Folder = "mechanics/strokes/";

    public static Rig Duckling => duckling.Value;
    static readonly Remade<Rig> duckling = new(() => Rig.From(Cast.Duck.Name).Named(Folder + "duckling").WithoutShadow()
        .Animation("Idle", Moves.Idle)
        .Animation("Swim", Moves.Swim)
        .Animation("Dance", Moves.Dance));

    public static Rig MotherDuck => motherDuck.Value;
    /// <summary>
    /// Starts from the duckling, and so has its animations without listing them again.
    /// </summary>
    static readonly Remade<Rig> motherDuck = new(() => Duckling.Named(Folder + "mother_duck").Dressed("hat_flower"));

    public static Rig Songbird => songbird.Value;
    static readonly Remade<Rig> songbird = new(() => Rig.From(Cast.Parrot.Name).Named(Folder + "songbird").WithoutShadow()
        .Animation("Idle", Moves.Flap.Speed(0.6f))
        .Animation("Fly", Moves.Flap & Face.Mouths(0.2f, "open", "smile"))
        .Animation("Dance", Moves.Flap & Face.Laughing));

    public static Rig Gardener => gardener.Value;
    /// <summary>
    /// Held covers just the two turns of the trunk, so that it stays bent while the walk goes on.
    /// </summary>
    static readonly Remade<Rig> gardener = new(() => Rig.From(Cast.Elephant.Name).Named(Folder + "gardener")
        .Animation("Idle", Moves.Idle)
        .Animation("Watering", Moves.Walk & Face.Happy & (Turn("trunk", 0, -42) & Turn("trunk_2", 0, 40)).Held()));

    /// <summary>The ten shapes, in the order of <see cref="TraceItemShape"/>.</summary>
    public static IReadOnlyList<Rig> Shapes => shapes.Value;
    /// <summary>
    /// ShapeScene picks from this list by (int)shape, which fits as long as the enum's values run
    /// from 0 without gaps, since GetValues sorts by value.
    /// </summary>
    static readonly Remade<IReadOnlyList<Rig>> shapes = new(() => [.. Enum.GetValues<TraceItemShape>().Select(Tracer)]);

    /// <summary>What the names of a shape's animations begin with.</summary>
    public static string TypeOf(TraceItemShape shape) =>
        shape is TraceItemShape.Triangle or TraceItemShape.Crescent ? $"{shape}_Tracing" : $"{shape}";

    /// <summary>
    /// The triangle is traced side by side, so it gets three moves, numbered _1 to _3; the other
    /// shapes have one without a number. Waiting and cheering are added for all, and a shape that
    /// the switch doesn't name walks.
    /// </summary>
    static Rig Tracer(TraceItemShape shape)
    {
        const string move = MainGameAnimController.MoveSuffix;
        (string Suffix, Motion Motion)[] moves = shape switch
        {
            TraceItemShape.Triangle => [(move + "_1", Moves.Run), (move + "_2", Moves.Walk), (move + "_3", Moves.Bounce)],
            TraceItemShape.Arrow or TraceItemShape.Star or TraceItemShape.Crescent => [(move, Moves.Flap & Face.Excited)],
            TraceItemShape.Circle or TraceItemShape.Heart => [(move, Moves.Bounce & Face.Happy)],
            TraceItemShape.Oval => [(move, Moves.Walk & Face.Mouths(0.15f, "open", "chew"))],
            _ => [(move, Moves.Walk)],
        };
        (string Suffix, Motion Motion)[] onTheSpot =
            [(MainGameAnimController.WaitSuffix, Moves.Idle), (CheerSuffix, Moves.Cheer.Strength(0.6f))];
        // For Star this takes the cast's "Star", names the rig "mechanics/strokes/star" and begins
        // each animation's name with "Star"; for Triangle they begin with "Triangle_Tracing".
        return Rig.From(Cast.PathOf($"{shape}")).Named(Folder + $"{shape}".ToLowerInvariant()).WithoutShadow().Animations(
            moves.Concat(onTheSpot).Select(row => (TypeOf(shape) + row.Suffix, row.Motion)));
    }
}
