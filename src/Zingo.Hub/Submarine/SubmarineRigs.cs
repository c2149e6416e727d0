/*
 * Describes the figures and their animations in code, from art in one folder. The submarine and
 * the monster have a single animation each. Crab and fish share the Changeling recipe, whose order
 * matters: SeaCreature plays the first animation as the loop and the second as the answer to a
 * touch.
 */
using Zingo.Mechanics.ShapeParts;
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Submarine;

/// <summary>The submarine, a fish for each shape, the crab and the monster.</summary>
sealed class SubmarineRigs : RigSet
{
    const string Folder = "hub/submarine";

    public static Rig Submarine => submarine.Value;
    /// <summary>
    /// The propeller seems to spin because its height follows a cosine: full at turn 0, 0.2 at a
    /// half, full again at 1. The 0.2 keeps it from vanishing edge on.
    /// </summary>
    static readonly Remade<Rig> submarine = new(() => Rig.From($"{Folder}/submarine").Named("submarine/submarine")
        .Attach("seat", Cast.Bot.WithoutShadow().Flipped(), height: 200, name: "pilot")
        .Animation("Cruise", Moves.Idle.On("pilot"), Bob("body", 7, 2), Rock("body", 1.5f, 4), Rock("fin", 8),
            Rock("periscope", 5, 2),
            Cycle("propeller", Channel.ScaleY, 0.25f, turn => 0.2f + 0.8f * MathF.Abs(float.CosPi(turn)))));

    public static Rig Monster => monster.Value;
    /// <summary>
    /// Each coil rocks a little wider and later than the one before, from 9 with a lag of 0.15 to
    /// 14 with 0.9, so a wave runs along the body.
    /// </summary>
    static readonly Remade<Rig> monster = new(() => Rig.From($"{Folder}/monster").Named("submarine/monster")
        .Animation("Swim", Together(Enumerable.Range(1, 6).Select(i => Rock($"coil_{i}", 8 + i, 1.2f, lag: i * 0.15f))),
            Bob("body", 40, 1.2f), Rock("head", 5, 1.2f), Rock("fin_near", 22, 0.6f), Face.Excited));

    public static Rig Crab => crab.Value;
    /// <summary>
    /// Whirling and growing take 0.93 seconds in all, so with a dance of 0.6 the answer lasts about
    /// 1.5.
    /// </summary>
    static readonly Remade<Rig> crab = new(() => Changeling("crab", Cast.Crab.WithoutShadow().Sized(150).Centered(), Moves.Idle, SHAPE_TYPE.Oval, 0.6f));

    public static IReadOnlyList<Rig> Fish => fish.Value;
    /// <summary>
    /// One fish for each shape, in the order of Shapes.All; the longer dance makes the answer about
    /// 2.5 seconds.
    /// </summary>
    static readonly Remade<IReadOnlyList<Rig>> fish = new(() => [
        .. Shapes.All.Select(shape =>
            Changeling($"fish-{shape.FileName}", Rig.From($"{Folder}/fish/{shape.FileName}").Fitting(230, 190),
                Moves.Swim & Moves.Blink, shape, 1.6f)),
    ]);

    /// <summary>A creature that whirls into its shape, dances for some seconds and whirls back.</summary>
    static Rig Changeling(string name, Rig creature, Motion loop, SHAPE_TYPE shape, float seconds) => Rig
        .Film($"submarine/{name}")
        .Actor("creature", creature)
        .Actor("halo", $"{Folder}/halo")
        .Actor("shape", shape.Character.Fitting(330, 290).Centered())
        .Hiding("halo", "shape")
        .Animation("Idle", loop.On("creature"))
        .Animation("Shape", InTurn(
            Size("creature", (0, 1), (0.2, 0)) & Turn("creature", (0, 0), (0.2, 360)),
            Reveal("shape") & Reveal("halo") & Size("shape", (0, 0), (0.16, 1.2), (0.28, 1)) & Size("halo", (0, 0), (0.28, 1)),
            Moves.Dance.For(seconds).On("shape"),
            Size("shape", (0, 1), (0.2, 0)) & Size("halo", (0, 1), (0.2, 0)),
            Size("creature", (0, 0), (0.15, 1.15), (0.25, 1))));
}
