using static Zingo.Animals2.NameAnimCollection.Chamelon.CHAMELEON_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chamelon.WORM_ANIMS;

namespace Zingo.Animals2;

/// <summary>The chameleon with its tongue, its bath double in the tub, the sprayer, the splash and the worms.</summary>
sealed class ChameleonRigs : RigSet
{
    /// <summary>Where the mouth is, from the feet, in the drawing's units as drawn facing left.</summary>
    public static readonly Vector2 Mouth = Herd.ChameleonMouth;

    /// <summary>The tongue's tip, a round pink knob.</summary>
    public const string TongueTip = Herd.ChameleonTongueTip;

    /// <summary>The colours of the tongue's strip and of the shine along it.</summary>
    public static readonly Color TongueColor = Herd.ChameleonTongueColor, TongueShine = Herd.ChameleonTongueShine;

    /// <summary>
    /// Where the tongue's tip reaches in each of the three drinks, from the mouth, in the drawing's units as drawn facing
    /// left: the flowers of the room stand at these three places.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Reaches = Herd.ChameleonReaches;

    /// <summary>When in a drink the tip is at the flower.</summary>
    public const float CatchSeconds = Herd.ChameleonCatchSeconds;

    /// <summary>The animation that the pack still names "Char_", as it was first written; the others are "Cham_".</summary>
    const string Char = "Purple";

    /// <summary>The chameleon, under the pack's names for its roles.</summary>
    static Rig Body(string name) => Herd.Chameleon.Rig(name, Herd.Chameleon.Roles.Select(role => ((role == Char ? "Char_" : "Cham_") + role, role)));

    /// <summary>The chameleon of the room.</summary>
    public static Rig Chameleon => chameleon.Value;
    static readonly Remade<Rig> chameleon = new(() => Body("animals2/chameleon"));

    /// <summary>Its double in the tub, splashing about, with the tub drawn in front of it.</summary>
    public static Rig Bath => bath.Value;
    static readonly Remade<Rig> bath = new(() => Body("animals2/chameleon-bath")
        .Attach(Whole, Rig.From("chameleon/tub"), x: 10, y: -60, height: 230, name: "tub")
        .Animation(Cham_Bath, (Moves.Wiggle.Times(3) & Face.Laughing & Bob(Whole, 12, 0.6f).For(2.4f))
                .Then(Moves.ShakeOff & Face.Happy),
            Cue(0.1f, "AUDIO_Splash-Small"), Cue(1.1f, "AUDIO_Splash-Small"), Cue(2.0f, "AUDIO_Splash-Small")));

    /// <summary>The spray bottle: the trigger squeezed twice, a puff of mist from the nozzle each time.</summary>
    public static Rig Sprayer => sprayer.Value;
    static readonly Remade<Rig> sprayer = new(() => Rig.From("chameleon/sprayer").Named("animals2/sprayer")
        .Hiding("mist")
        .Still("Sprayer_Idle")
        .Animation("Charmeleon_Spray", Reveal("mist") & (Turn("trigger", (0, 0), (0.12, -20), (0.4, 0)) & Turn(Whole, (0, 0), (0.12, -6), (0.4, 0))
                & Scale("mist", (0, 0.3), (0.15, 1.3), (0.45, 1.8)) & Fade("mist", (0, 0), (0.1, 1), (0.45, 0))).Times(3),
            Cue(0.05f, "AUDIO_Water-Spray"), Cue(0.5f, "AUDIO_Water-Spray"), Cue(0.95f, "AUDIO_Water-Spray")));

    /// <summary>Water thrown up as the chameleon lands in the tub.</summary>
    public static Rig Splash => splash.Value;
    static readonly Remade<Rig> splash = new(() => Rig.From("chameleon/splash").Named("animals2/chameleon-splash")
        .Still("Splash_Idle", Fade(Whole, 0))
        .Animation("Cham_Water_Splash", Scale(Whole, (0, 0.2), (0.25, 1.1, Ease.OutQuad), (0.6, 1.2)) & Fade(Whole, (0, 1), (0.4, 1), (0.6, 0)),
            Cue(0, "AUDIO_Splash")));

    /// <summary>A worm that wriggles, crawls and waits on its flower.</summary>
    public static Rig Worm => worm.Value;
    static readonly Remade<Rig> worm = new(() => Rig.From("chameleon/worm").Named("animals2/chameleon-worm")
        .Animation(Cham_Worm_Idle, Bob("head", 3, 0.8f) & Bob("body", 2, 0.8f, lag: 0.2f))
        .Animation(Cham_Worm_Walk, (Squash("body", 1, 0.8, 1) & MoveX("tail", 0, 8, 0) & Bob("head", 4, 0.4f)).Lasting(0.4f).Looping())
        .Animation(Cham_Worm_Wait, Rock("head", 8, 1.2f) & Bob("body", 2, 1.2f)));
}
