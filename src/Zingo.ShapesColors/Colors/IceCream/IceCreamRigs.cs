using Zingo.ShapesColors.Colors.IceCream;
using static Zingo.Engine.Motion;
using static Zingo.ShapesColors.Colors.IceCream.TouchIceCream;

namespace Zingo.ShapesColors.Colors;

// The ice-cream game's figures.
sealed partial class ColorRigs
{
    /// <summary>A tub of ice cream whose sprinkles twinkle and whose top wobbles softly.</summary>
    public static Rig Tub => tub.Value;
    static readonly Remade<Rig> tub = new(() => Rig.From("colors/icecream/tub").Named(Folder + "color-tub")
        .Animation("Tub_Idle", Squash("cream", (0, 1), (1, 1.03), (2, 1)) & Size("sprinkles", (0, 1), (1, 1.06), (2, 1))));

    /// <summary>The spoon: it sways while it waits, and dips into the tub, comes up with a ball and tips it onto the cone.</summary>
    public static Rig Spoon => spoon.Value;
    static readonly Remade<Rig> spoon = new(() => Rig.From("colors/icecream/spoon").Named(Folder + "color-spoon")
        .Animation(nameof(SPOOM_ANIM.Icecream_Spoon_Idle), Turn("spoon", (0, 0), (0.8, 4), (1.6, 0)) & Fade("scoop", (0, 0), (1.6, 0)))
        .Animation(nameof(SPOOM_ANIM.Icecrem_Spoon_XucKem),
            Turn("spoon", (0, 0), (0.15, 18), (0.45, 30), (0.75, -10), (1.05, -40), (1.25, -70), (1.35, -20))
            & MoveY("spoon", (0, 0), (0.45, -120, Ease.InQuad), (0.75, 40, Ease.OutQuad), (1.05, 60), (1.35, 0))
            & MoveX("spoon", (0, 0), (0.45, -60), (0.75, -40), (1.05, 100), (1.35, 40))
            & Fade("scoop", (0, 0), (0.45, 0), (0.5, 1), (1.22, 1), (1.28, 0), (1.35, 0))
            & Squash("scoop", (0.45, 0.5), (0.6, 1.1), (0.7, 1)),
            Cue(0.45f, "AUDIO_" + ScoopSound)));

    public const string ScoopSound = "Ice-Scoop", PlopSound = "Ice-Plop";

    /// <summary>The ball hops from the spoon, up and to the left of the cone, onto the cone, and squashes as it lands.</summary>
    static readonly Motion ScoopLands = MoveX("scoop", (0, -60), (0.22, 0, Ease.OutQuad)) & MoveY("scoop", (0, 40), (0.08, 56, Ease.OutQuad), (0.22, 0, Ease.InQuad))
        & Squash("scoop", (0.22, 1), (0.3, 0.8), (0.42, 1.08), (0.55, 1));

    /// <summary>
    /// The waffle cone with a face: a ball of ice cream drops onto it; it laughs and bounces while a cherry pops on top,
    /// or looks up worried as the ball wobbles and slides off, and droops.
    /// </summary>
    public static Rig Cone => cone.Value;
    static readonly Remade<Rig> cone = new(() => Rig.From("colors/icecream/cone").Named(Folder + "color-cone")
        .Animation(nameof(CONE_ANIM.Icecream_Idle), Waiting)
        .Animation(EmptyCone, Waiting)
        .Animation(nameof(CONE_ANIM.Icecream_Right),
            ScoopLands & Fade("scoop", (0, 0), (0.04, 1)) & (Face.Surprised.For(0.3f).Then(Moves.Hop & Face.Laughing).Then(Moves.Cheer & Face.Laughing))
            & Size("cherry", (0, 0), (0.55, 0), (0.75, 1.25, Ease.OutBack), (0.9, 1)) & MoveY("cherry", (0.55, 120), (0.75, 0, Ease.InQuad))
            & Size("sprinkles", (0, 0.6), (0.4, 0.6), (0.6, 1.2), (0.8, 1)),
            Cue(0.2f, "AUDIO_" + PlopSound))
        .Animation(nameof(CONE_ANIM.Icecream_Wrong),
            ScoopLands & Fade("cherry", (0, 0), (2.2, 0))
            & Turn("scoop", (0.55, 0), (0.75, 10), (0.95, -12), (1.15, 16), (1.5, 60, Ease.InQuad))
            & MoveX("scoop", (1.15, 0), (1.5, 130, Ease.InQuad), (2, 180)) & MoveY("scoop", (1.15, 0), (1.5, -20), (2, -300, Ease.InQuad))
            & Fade("scoop", (0, 0), (0.04, 1), (1.7, 1), (2, 0), (2.2, 0))
            & (Face.Surprised.For(0.6f).Then(Moves.Tremble & Face.Afraid).Then(Moves.Sad & Face.Sad)),
            Cue(0.2f, "AUDIO_" + PlopSound), Cue(1.9f, "AUDIO_" + ColorSound.OhOhSound)));

    public const string IceCreamStory = "IceCream_Story";

    /// <summary>The cone waiting by its tub with nothing in it yet, looking up hopefully.</summary>
    public const string EmptyCone = "Icecream_Empty";

    /// <summary>
    /// The empty cone breathing and smiling: so it waits by its tub, and so the cone that a touch brings waits for its ball
    /// until the spoon lets it go, with the ball, its sprinkles and its cherry hidden.
    /// </summary>
    static Motion Waiting => Moves.Idle & Face.Happy & Fade("scoop", (0, 0), (1, 0)) & Fade("sprinkles", (0, 0), (1, 0)) & Fade("cherry", (0, 0), (1, 0));

    /// <summary>
    /// The ice cream's story: the cat strolls up to the cone of the asked colour, which bounces and gets its cherry; the
    /// cat stops in surprise, licks the ice cream down bite by bite with its eyes shut for joy, licks its lips, and both
    /// jump for joy.
    /// </summary>
    public static IReadOnlyList<Rig> IceCreamStories => iceCreamStories.Value;
    static readonly Remade<IReadOnlyList<Rig>> iceCreamStories = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/icecream/story-{Lower(color)}")
        .Actor("cone", Cone.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), x: -160, height: 380)
        .Actor("cat", Cast.Cat, x: 250, height: 420)
        .Animation(IceCreamStory,
            MoveX("cat", (0, 1100), (1.8, 250, Ease.OutQuad), (2.9, 250), (3.1, 90), (5.4, 90), (5.8, 250))
            & Moves.Walk.For(1.8f).Then(Moves.Surprise).Then(Moves.Bite.Then(Moves.Chew).Then(Moves.Bite).Then(Moves.Chew).For(2.5f))
                .Then(Moves.Cheer).Then(Moves.Wave).On("cat")
            & (Moves.Idle.For(1.2f).Then(Moves.Hop & Face.Laughing).Then(Face.Surprised.For(2.6f)).Then(Moves.Cheer & Face.Laughing)).On("cone")
            & Size("cherry", (0, 0), (1.2, 0), (1.45, 1.2, Ease.OutBack), (1.6, 1)).On("cone")
            & Size("scoop", (0, 1), (3.1, 1), (3.5, 0.8), (4.1, 0.6), (4.7, 0.4), (5.4, 0.35)).On("cone")
            & MoveY("scoop", (0, 0), (3.1, 0), (4.7, -40), (5.4, -50)).On("cone"),
            Cue(1.25f, "AUDIO_" + PlopSound), Cue(3.2f, "AUDIO_" + LickSound), Cue(4.3f, "AUDIO_" + LickSound), Cue(5.6f, "AUDIO_" + YumSound)))]);

    public const string LickSound = "Ice-Lick", YumSound = "Ice-Yum";
}
