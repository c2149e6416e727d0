using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>Where the mouth is, from the feet, in the drawing's units as drawn facing left.</summary>
    public static readonly Vector2 ChameleonMouth = new(-166, 144);

    /// <summary>Where the mouth is from the head's pivot, in the drawing's units as drawn facing left: where the tongue leaves.</summary>
    public static readonly Vector2 ChameleonMouthFromHead = new(-76, 8);

    /// <summary>The tongue's tip, a round pink knob.</summary>
    public const string ChameleonTongueTip = "chameleon/tongue-tip";

    /// <summary>The colours of the tongue's strip and of the shine along it.</summary>
    public static readonly Color ChameleonTongueColor = Color.Hex("#ff6f9c"), ChameleonTongueShine = Color.Hex("#ffa3c0");

    /// <summary>
    /// The tongue's strip is drawn 100 long and 12 thick, edge to edge, since its hung size is measured from what is drawn;
    /// it hangs 20 thick.
    /// </summary>
    const float ChameleonTongueThickness = 20, ChameleonTongueLength = 100 * ChameleonTongueThickness / 12;

    /// <summary>How far short of the tip the strip ends, well inside the tip's ball, which covers its rounded end.</summary>
    public const float ChameleonTongueUnderTip = 8;

    /// <summary>The tip's ball is hung this wide.</summary>
    public const float ChameleonTipSize = 34;

    /// <summary>
    /// Where the tongue's tip reaches in each of the three drinks, from the mouth, in the drawing's units as drawn facing
    /// left: the flowers of its room stand at these three places.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> ChameleonReaches = [new(-230, -290), new(-430, -300), new(-630, -290)];

    /// <summary>How long the tongue takes out and back, with its hold at the flower.</summary>
    public const float ChameleonOut = 0.14f, ChameleonHold = 0.12f, ChameleonBack = 0.2f, ChameleonBefore = 0.35f;

    /// <summary>When in a drink the tip is at the flower.</summary>
    public const float ChameleonCatchSeconds = ChameleonBefore + ChameleonOut;

    /// <summary>The tongue shoots out to a place, holds there a moment, and comes back.</summary>
    public static Motion ChameleonTongue(Vector2 reach)
    {
        var angle = MathF.Atan2(reach.Y, reach.X) * 180 / MathF.PI - 180;
        angle = angle < -180 ? angle + 360 : angle;
        var length = (reach.Length() - ChameleonTongueUnderTip) / ChameleonTongueLength;
        double t0 = ChameleonBefore, t1 = ChameleonBefore + ChameleonOut, t2 = t1 + ChameleonHold, t3 = t2 + ChameleonBack;
        return Reveal("tongue") & Reveal("tongue_tip")
            & Turn("tongue", (0, angle), (t3, angle))
            & ScaleX("tongue", (0, 0.02), (t0, 0.02), (t1, length, Ease.OutQuad), (t2, length), (t3, 0.02, Ease.InQuad))
            & MoveX("tongue_tip", (0, 0), (t0, 0), (t1, reach.X, Ease.OutQuad), (t2, reach.X), (t3, 0, Ease.InQuad))
            & MoveY("tongue_tip", (0, 0), (t0, 0), (t1, reach.Y, Ease.OutQuad), (t2, reach.Y), (t3, 0, Ease.InQuad))
            & Fade("tongue", (t3 - 0.02, 1), (t3, 0)) & Fade("tongue_tip", (t3 - 0.02, 1), (t3, 0));
    }

    /// <summary>A drink: the eyes fix on the flower, the tongue shoots out and back with what it took, and a happy gulp.</summary>
    static Motion ChameleonDrink(int flower) => (Face.Surprised.Lasting(ChameleonBefore) & Crouch((0, 0), (ChameleonBefore, 0.12), (ChameleonBefore + 0.2, 0)))
        .Then(Pause(ChameleonOut + ChameleonHold + ChameleonBack), (Moves.Chew.Times(2) & Face.Happy), Moves.Idle.For(0.3f)) & ChameleonTongue(ChameleonReaches[flower]);

    /// <summary>A colour change: a start, a happy wiggle while the colour washes over it, and a proud pose.</summary>
    static Motion ChameleonColour => (Moves.Surprise & Face.Surprised).Then(Moves.Wiggle.Times(2) & Face.Laughing, Moves.Cheer.For(0.8f) & Face.Happy);

    /// <summary>
    /// The chameleon: it catches with its tongue (the tongue and its tip are its own parts, hidden till they shoot out),
    /// drinks from three flowers, changes its colour four ways, fades from sight and back, digs in the sand and eats.
    /// </summary>
    public static AnimalRig Chameleon => chameleon.Value;
    static readonly Remade<AnimalRig> chameleon = new(() => new AnimalRig(Rig.From(Cast.Chameleon.Name)
        .Attach("head", Rig.From("chameleon/tongue"), x: ChameleonMouthFromHead.X, y: ChameleonMouthFromHead.Y, height: ChameleonTongueThickness, name: "tongue", behind: true)
        .Attach("head", Rig.From(ChameleonTongueTip), x: ChameleonMouthFromHead.X, y: ChameleonMouthFromHead.Y, height: ChameleonTipSize, name: "tongue_tip")
        .Hiding("tongue", "tongue_tip"))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Jump", Moves.Jump & Face.Excited, Cue(0.02f, "AUDIO_Jump-short"))
        .Role("Tap_1", Moves.Call & Face.Happy, Cue(0.1f, "AUDIO_Call-Chameleon"))
        .Role("Tap_2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Bounce"))
        .Role("Wait", Moves.LookAround)
        .Role("Eat_CaoCao", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_Rau", Moves.LowerHead.AndBack(Moves.Chew.Times(4)) & Face.Laughing.After(1.4f), Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Sand", Crouch(0.3f).Lasting(0.3f).Then(Moves.Wiggle.Times(3) & Face.Laughing, Moves.ShakeOff),
            Cue(0.3f, "AUDIO_Sand-Scratch"), Cue(1.2f, "AUDIO_Sand-Scratch"))
        .Role("Drink1", ChameleonDrink(0), Cue(ChameleonCatchSeconds, "AUDIO_Pop"), Cue(ChameleonCatchSeconds + ChameleonHold + ChameleonBack, "AUDIO_Chew"))
        .Role("Drink2", ChameleonDrink(1), Cue(ChameleonCatchSeconds, "AUDIO_Pop"), Cue(ChameleonCatchSeconds + ChameleonHold + ChameleonBack, "AUDIO_Chew"))
        .Role("Drink3", ChameleonDrink(2), Cue(ChameleonCatchSeconds, "AUDIO_Pop"), Cue(ChameleonCatchSeconds + ChameleonHold + ChameleonBack, "AUDIO_Chew"))
        .Role("Grasshopper", ChameleonTongue(new(-400, 120)).Then(Moves.Chew.Times(2) & Face.Happy), Cue(ChameleonCatchSeconds, "AUDIO_Pop"))
        .Role("Blue", ChameleonColour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Role("Pink", ChameleonColour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Role("Yellow", ChameleonColour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Role("Purple", ChameleonColour, Cue(0.1f, "AUDIO_Magic-Chime"))
        .Role("Translate_Wait", (Fade(Whole, (0, 1), (1.2, 0.3), (5.2, 0.3), (6, 1))
            & (Moves.Breathe.For(6) & Face.Asleep.After(1).Lasting(4.4f))), Cue(0.1f, "AUDIO_Magic"))
        .Role("Translate_Tap", Fade(Whole, (0, 0.3), (0.35, 1)) & (Moves.Surprise & Face.Surprised).Then(Moves.Hop & Face.Laughing),
            Cue(0.05f, "AUDIO_Call-Chameleon")));
}
