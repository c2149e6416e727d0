using Zingo.ShapesColors.Colors.Fish;
using static Zingo.Engine.Motion;
using static Zingo.ShapesColors.Colors.Fish.FISH_GAME;

namespace Zingo.ShapesColors.Colors;

// The fish game's figures.
sealed partial class ColorRigs
{
    /// <summary>
    /// The cast's fish, painted part by part from its palette: it swims with its tail and fins, snaps and chews with its
    /// eyes shut for joy, and spins round with a shimmer as it takes a new colour.
    /// </summary>
    public static Rig Fish => fish.Value;
    static readonly Remade<Rig> fish = new(() => Rig.From(Cast.Fish.Name).Named(Folder + "color-fish")
        .Animation(nameof(FISH_ANIM.MNG_Swim), Moves.Swim & Face.Happy)
        .Animation(nameof(FISH_ANIM.MNG_Eating), Moves.Bite.Then(Moves.Chew).Then(Moves.Chew) & Sway("tail", 12, 0.4f))
        .Animation(nameof(FISH_ANIM.MNG_ChangeColor),
            Face.Surprised.For(0.3f).Then(Face.Laughing.For(0.7f))
            & Squash("body", (0, 1), (0.15, 0.8), (0.35, 1.15), (0.6, 0.95), (1, 1))
            & Turn("body", (0.1, 0), (0.6, 360, Ease.InOutQuad), (1, 360))
            & Sway("tail", 20, 0.3f)));

    /// <summary>
    /// A jar of fish food with a face, its lid, band and pellets in its colour: it wiggles while it waits, tips upside down,
    /// keeping its laughing face upright, and shakes its pellets into the water, and at a wrong touch rocks from side to side
    /// with a sad face and slumps.
    /// </summary>
    public static Rig FishFood => fishFood.Value;
    static readonly Remade<Rig> fishFood = new(() => Rig.From("colors/fish/food").Named(Folder + "color-fishfood")
        .Animation(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait), Moves.Wiggle & Face.Happy & Turn("lid", (0, 0), (0.3, 8), (0.6, -6), (0.9, 0)))
        .Animation(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Feeding),
            Turn("body", Tipping) & Turn("head", Upright) & MoveY("head", (0, 0), (0.35, 16), (1.5, 16), (1.9, 0))
            & MoveY("body", (0, 0), (0.35, 60), (1.5, 60), (1.9, 0))
            & Face.Laughing
            & MoveY("pellets", (0, 0), (0.4, -40), (1.4, -560, Ease.InQuad), (1.9, -560))
            & Fade("pellets", (0, 1), (1.2, 1), (1.4, 0), (1.9, 0))
            & Size("pellets", (0, 1), (0.4, 0.8), (1.4, 1.5)),
            Cue(0.4f, "AUDIO_" + PelletsSound))
        .Animation(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wrong),
            (Moves.ShakeHead & Face.Sad).Then(Moves.Sad & Face.Sad)
            & Turn("body", WrongShake) & Squash("body", (0, 1), (1, 1), (1.4, 0.86), (2.4, 0.86))
            & Turn("lid", (0, 0), (0.2, -12), (0.4, 10), (0.6, -8), (0.8, 0))));

    /// <summary>
    /// A wrong jar says no with all of itself from the moment it stops, rocking hard from side to side, and then slumps: it
    /// stands alone on the jetty as the right one will, and must not look like it.
    /// </summary>
    static MotionKey[] WrongShake =>
        [(0, 0), (0.12, -15), (0.3, 15), (0.48, -14), (0.66, 12), (0.84, -8), (1, 0)];

    public const string PelletsSound = "Fish-Food-Pour";

    /// <summary>The jar tips over the water and shakes, then rights itself.</summary>
    static MotionKey[] Tipping =>
        [(0, 0), (0.35, 160, Ease.OutBack), (0.5, 145), (0.65, 165), (0.8, 145), (0.95, 165), (1.1, 150), (1.5, 155), (1.9, 0, Ease.InOutQuad)];

    /// <summary>
    /// The face turns back against the tipping jar by as much, with a little lag and a nod of its own, so that the child
    /// sees it laughing the right way up, on the clear glass by the lid, while the pellets pour from the lid below it.
    /// </summary>
    static MotionKey[] Upright =>
        [(0, 0), (0.35, -150, Ease.OutBack), (0.5, -150), (0.65, -158), (0.8, -150), (0.95, -158), (1.1, -152), (1.5, -155), (1.9, 0, Ease.InOutQuad)];
}
