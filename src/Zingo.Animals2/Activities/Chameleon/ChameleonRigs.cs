using static Zingo.Animals2.NameAnimCollection.Chamelon.CHAMELEON_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chamelon.WORM_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The chameleon with its tongue, its bath double in the tub, the sprayer, the splash and the worms.</summary>
sealed class ChameleonRigs : RigSet
{
    /// <summary>Where the mouth is, from the feet, in the drawing's units as drawn facing left.</summary>
    public static readonly Vector2 Mouth = new(-166, 144);

    /// <summary>Where the mouth is from the head's pivot, in the drawing's units as drawn facing left: where the tongue leaves.</summary>
    public static readonly Vector2 MouthFromHead = new(-76, 8);

    /// <summary>The tongue's tip, a round pink knob.</summary>
    public const string TongueTip = "chameleon/tongue-tip";

    /// <summary>The colours of the tongue's strip and of the shine along it.</summary>
    public static readonly Color TongueColor = Color.Hex("#ff6f9c"), TongueShine = Color.Hex("#ffa3c0");

    /// <summary>
    /// The tongue's strip is drawn 100 long and 12 thick, edge to edge, since its hung size is measured from what is drawn;
    /// it hangs 20 thick.
    /// </summary>
    const float TongueThickness = 20, TongueLength = 100 * TongueThickness / 12;

    /// <summary>How far short of the tip the strip ends, well inside the tip's ball, which covers its rounded end.</summary>
    public const float TongueUnderTip = 8;

    /// <summary>The tip's ball is hung this wide.</summary>
    public const float TipSize = 34;

    /// <summary>
    /// Where the tongue's tip reaches in each of the three drinks, from the mouth, in the drawing's units as drawn facing
    /// left: the flowers of the room stand at these three places.
    /// </summary>
    public static readonly Vector2[] Reaches = [new(-230, -290), new(-430, -300), new(-630, -290)];

    /// <summary>How long the tongue takes out and back, with its hold at the flower.</summary>
    const float Out = 0.14f, Hold = 0.12f, Back = 0.2f, Before = 0.35f;

    /// <summary>When in a drink the tip is at the flower.</summary>
    public const float CatchSeconds = Before + Out;

    static Motion Tongue(Vector2 reach)
    {
        var angle = MathF.Atan2(reach.Y, reach.X) * 180 / MathF.PI - 180;
        angle = angle < -180 ? angle + 360 : angle;
        var length = (reach.Length() - TongueUnderTip) / TongueLength;
        double t0 = Before, t1 = Before + Out, t2 = t1 + Hold, t3 = t2 + Back;
        return Reveal("tongue") & Reveal("tongue_tip")
            & Turn("tongue", (0, angle), (t3, angle))
            & ScaleX("tongue", (0, 0.02), (t0, 0.02), (t1, length, Ease.OutQuad), (t2, length), (t3, 0.02, Ease.InQuad))
            & MoveX("tongue_tip", (0, 0), (t0, 0), (t1, reach.X, Ease.OutQuad), (t2, reach.X), (t3, 0, Ease.InQuad))
            & MoveY("tongue_tip", (0, 0), (t0, 0), (t1, reach.Y, Ease.OutQuad), (t2, reach.Y), (t3, 0, Ease.InQuad))
            & Fade("tongue", (t3 - 0.02, 1), (t3, 0)) & Fade("tongue_tip", (t3 - 0.02, 1), (t3, 0));
    }

    /// <summary>A drink: the eyes fix on the flower, the tongue shoots out and back with what it took, and a happy gulp.</summary>
    static Motion Drink(int flower) => (Face.Surprised.Lasting(Before) & Crouch((0, 0), (Before, 0.12), (Before + 0.2, 0)))
        .Then(Pause(Out + Hold + Back), (Moves.Chew.Times(2) & Face.Happy), Moves.Idle.For(0.3f)) & Tongue(Reaches[flower]);

    /// <summary>A colour change: a start, a happy wiggle while the colour washes over it, and a proud pose.</summary>
    static Motion Colour => (Moves.Surprise & Face.Surprised).Then(Moves.Wiggle.Times(2) & Face.Laughing, Moves.Cheer.For(0.8f) & Face.Happy);

    static Rig Body => Rig.From(Cast.Chameleon.Name)
        .Attach("head", Rig.From("chameleon/tongue"), x: MouthFromHead.X, y: MouthFromHead.Y, height: TongueThickness, name: "tongue", behind: true)
        .Attach("head", Rig.From(TongueTip), x: MouthFromHead.X, y: MouthFromHead.Y, height: TipSize, name: "tongue_tip")
        .Hiding("tongue", "tongue_tip")
        .Animation(Cham_Idle, Moves.Idle)
        .Animation(Cham_Walk, Moves.Walk)
        .Animation(Cham_Jump, Moves.Jump & Face.Excited, Cue(0.02f, "AUDIO_Jump-short"))
        .Animation(Cham_Tap_1, Moves.Call & Face.Happy, Cue(0.1f, "AUDIO_Call-Chameleon"))
        .Animation(Cham_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Bounce"))
        .Animation(Cham_Wait, Moves.LookAround)
        .Animation(Cham_Eat_CaoCao, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Cham_Eat_Rau, Moves.LowerHead.AndBack(Moves.Chew.Times(4)) & Face.Laughing.After(1.4f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Cham_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Cham_Sand, Crouch(0.3f).Lasting(0.3f).Then(Moves.Wiggle.Times(3) & Face.Laughing, Moves.ShakeOff),
            Cue(0.3f, "AUDIO_Sand-Scratch"), Cue(1.2f, "AUDIO_Sand-Scratch"))
        .Animation(Cham_Drink1, Drink(0), Cue(CatchSeconds, "AUDIO_Pop"), Cue(CatchSeconds + Hold + Back, "AUDIO_Chew"))
        .Animation(Cham_Drink2, Drink(1), Cue(CatchSeconds, "AUDIO_Pop"), Cue(CatchSeconds + Hold + Back, "AUDIO_Chew"))
        .Animation(Cham_Drink3, Drink(2), Cue(CatchSeconds, "AUDIO_Pop"), Cue(CatchSeconds + Hold + Back, "AUDIO_Chew"))
        .Animation(Cham_Grasshopper, Tongue(new(-400, 120)).Then(Moves.Chew.Times(2) & Face.Happy), Cue(CatchSeconds, "AUDIO_Pop"))
        .Animation(Cham_Blue, Colour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Animation(Cham_Pink, Colour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Animation(Cham_Yellow, Colour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Animation(Char_Purple, Colour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Animation(Cham_Translate_Wait, (Fade(Whole, (0, 1), (1.2, 0.3), (5.2, 0.3), (6, 1))
            & (Moves.Breathe.For(6) & Face.Asleep.After(1).Lasting(4.4f))), Cue(0.1f, "AUDIO_Magic"))
        .Animation(Cham_Translate_Tap, Fade(Whole, (0, 0.3), (0.35, 1)) & (Moves.Surprise & Face.Surprised).Then(Moves.Hop & Face.Laughing),
            Cue(0.05f, "AUDIO_Call-Chameleon"));

    /// <summary>The chameleon of the room.</summary>
    public static readonly Rig Chameleon = Body.Named("animals2/chameleon");

    /// <summary>Its double in the tub, splashing about, with the tub drawn in front of it.</summary>
    public static readonly Rig Bath = Body.Named("animals2/chameleon-bath")
        .Attach(Whole, Rig.From("chameleon/tub"), x: 10, y: -60, height: 230, name: "tub")
        .Animation(Cham_Bath, (Moves.Wiggle.Times(3) & Face.Laughing & Bob(Whole, 12, 0.6f).For(2.4f))
                .Then(Moves.ShakeOff & Face.Happy),
            Cue(0.1f, "AUDIO_Splash-Small"), Cue(1.1f, "AUDIO_Splash-Small"), Cue(2.0f, "AUDIO_Splash-Small"));

    /// <summary>The spray bottle: the trigger squeezed twice, a puff of mist from the nozzle each time.</summary>
    public static readonly Rig Sprayer = Rig.From("chameleon/sprayer").Named("animals2/sprayer")
        .Hiding("mist")
        .Still("Sprayer_Idle")
        .Animation("Charmeleon_Spray", Reveal("mist") & (Turn("trigger", (0, 0), (0.12, -20), (0.4, 0)) & Turn(Whole, (0, 0), (0.12, -6), (0.4, 0))
                & Scale("mist", (0, 0.3), (0.15, 1.3), (0.45, 1.8)) & Fade("mist", (0, 0), (0.1, 1), (0.45, 0))).Times(3),
            Cue(0.05f, "AUDIO_Water-Spray"), Cue(0.5f, "AUDIO_Water-Spray"), Cue(0.95f, "AUDIO_Water-Spray"));

    /// <summary>Water thrown up as the chameleon lands in the tub.</summary>
    public static readonly Rig Splash = Rig.From("chameleon/splash").Named("animals2/chameleon-splash")
        .Still("Splash_Idle", Fade(Whole, 0))
        .Animation("Cham_Water_Splash", Scale(Whole, (0, 0.2), (0.25, 1.1, Ease.OutQuad), (0.6, 1.2)) & Fade(Whole, (0, 1), (0.4, 1), (0.6, 0)),
            Cue(0, "AUDIO_Splash"));

    /// <summary>A worm that wriggles, crawls and waits on its flower.</summary>
    public static readonly Rig Worm = Rig.From("chameleon/worm").Named("animals2/chameleon-worm")
        .Animation(Cham_Worm_Idle, Bob("head", 3, 0.8f) & Bob("body", 2, 0.8f, lag: 0.2f))
        .Animation(Cham_Worm_Walk, (Squash("body", 1, 0.8, 1) & MoveX("tail", 0, 8, 0) & Bob("head", 4, 0.4f)).Lasting(0.4f).Looping())
        .Animation(Cham_Worm_Wait, Rock("head", 8, 1.2f) & Bob("body", 2, 1.2f));
}
