using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>The woodpecker's height at the front of its glade, and its drawing's height at rest.</summary>
    public const float WoodpeckerHeight = 360, WoodpeckerDrawingHeight = 443;

    /// <summary>World units of its glade's front to one unit of the woodpecker's drawing.</summary>
    public const float WoodpeckerUnit = WoodpeckerHeight / WoodpeckerDrawingHeight;

    /// <summary>How far before the woodpecker's feet the guitar lies, how long it is and how high its middle lies, in the world at the front.</summary>
    public const float WoodpeckerGuitarReach = 270, WoodpeckerGuitarLength = 330, WoodpeckerGuitarLift = 60;

    /// <summary>How far before the woodpecker's feet the stone lies, how far it rolls, and how tall it is.</summary>
    public const float WoodpeckerStoneReach = 215, WoodpeckerStoneTravel = 400, WoodpeckerStoneHeight = 200;

    /// <summary>How long the guitar is played, and when the tune starts.</summary>
    public const float WoodpeckerGuitarSeconds = 8.2f, WoodpeckerTuneStart = 0.45f;

    /// <summary>A share of its height that the woodpecker flies above the point it will land on.</summary>
    const float WoodpeckerAloft = 0.5f;

    /// <summary>When the stone starts to roll, and for how long.</summary>
    public const float WoodpeckerRollStart = 0.8f, WoodpeckerRollSeconds = 1.2f;

    /// <summary>How far the stone turns as it rolls its way, in degrees.</summary>
    public static float WoodpeckerRollDegrees => WoodpeckerStoneTravel / (MathF.PI * WoodpeckerStoneHeight * 160 / 170) * 360;

    /// <summary>Wing beats, quick and wide, for as long as asked.</summary>
    static Motion WoodpeckerBeat(float seconds) =>
        (RaiseArms(130, -90, 130) & Scale("wing_near", 1, 1.35, 1) & Rock("tail", 7, 0.24f)).Lasting(0.24f).Looping().For(seconds);

    /// <summary>WoodpeckerHovering where it is, wings beating, its shadow left behind on the ground.</summary>
    static Motion WoodpeckerHovering => (WoodpeckerBeat(0.48f) & Rise(WoodpeckerAloft, WoodpeckerAloft - 0.04, WoodpeckerAloft).Lasting(0.48f) & SpreadLegs(30).Held()
        & Hide("shadow").Held()).Looping();

    /// <summary>A crouch and a spring into the air.</summary>
    static Motion WoodpeckerRising => (Crouch((0, 0), (0.14, 0.18), (0.24, 0)) & Rise((0.14, 0), (0.75, WoodpeckerAloft, Ease.OutQuad))
        & Fade("shadow", (0, 1), (0.45, 0)) & WoodpeckerBeat(0.75f).After(0.12f) & Face.Excited.For(0.75f)).Lasting(0.75f);

    /// <summary>Down from the air onto its feet, with a squash and a settle.</summary>
    static Motion WoodpeckerAlighting => (Rise((0, WoodpeckerAloft), (0.55, 0, Ease.InQuad)) & WoodpeckerBeat(0.55f) & Fade("shadow", (0, 0), (0.55, 1)))
        .Then(Stretch((0, 0.86), (0.12, 1.06), (0.26, 1)) & Face.Happy.For(0.3f));

    /// <summary>Woodpecking: quick pecks with a lean, knocking on what is before it.</summary>
    static Motion WoodpeckerDrumming(int pecks) => (Bend((0, 0), (0.08, 12), (0.16, 0)) & TiltHead((0, 0), (0.08, 8), (0.16, 0))
        & Face.Mouths(0.5f, "open", "smile")).Lasting(0.16f).Times(pecks) & Face.Excited.For(pecks * 0.16f);

    /// <summary>The knocks of so many pecks from a start.</summary>
    static Motion[] WoodpeckerKnocks(float start, int pecks, float volume = 1) =>
        [.. Enumerable.Range(0, pecks).Select(i => Cue(start + 0.08f + i * 0.16f, "AUDIO_Knock", volume: volume))];

    /// <summary>The guitar in the woodpecker's wings, from where it lies on the ground before it to its hold and back.</summary>
    static Motion WoodpeckerStrumming
    {
        get
        {
            const double up = 0.45, down = WoodpeckerGuitarSeconds - 0.5;
            var lying = -WoodpeckerGuitarReach / WoodpeckerUnit;
            return Reveal("guitar")
                & MoveX("guitar", (0, lying), (up, -40, Ease.OutQuad), (down, -40), (WoodpeckerGuitarSeconds - 0.05, lying, Ease.InQuad))
                & MoveY("guitar", (0, WoodpeckerGuitarLift / WoodpeckerUnit), (up, 190, Ease.OutQuad), (down, 190), (WoodpeckerGuitarSeconds - 0.05, WoodpeckerGuitarLift / WoodpeckerUnit, Ease.InQuad))
                & Turn("guitar", (0, 0), (up, -28), (down, -28), (WoodpeckerGuitarSeconds - 0.05, 0))
                & Bend((0, 0), (0.2, 22), (up, 0), (down, 0), (down + 0.25, 22), (WoodpeckerGuitarSeconds, 0))
                & (RaiseRight((0, 20), (0.14, 70), (0.28, 20)) & Rock("guitar", 3, 0.28f)).Lasting(0.28f).Times(25).After((float)up)
                & (Rock("body", 5, 1.12f) & TiltHead((0, 0), (0.28, 10), (0.56, 0), (0.84, -10), (1.12, 0))
                    & Step((0, 0), (0.28, 0.02), (0.56, 0))).Lasting(1.12f).Times(6).After((float)up)
                & Face.Laughing.For(WoodpeckerGuitarSeconds - 0.6f).After(0.3f);
        }
    }

    /// <summary>Two pecks at the stone, which rolls away before it, and a cheer.</summary>
    static Motion WoodpeckerRollingAway =>
        Reveal("stone") & MoveX("stone", (0, -WoodpeckerStoneReach / WoodpeckerUnit), (WoodpeckerRollStart, -WoodpeckerStoneReach / WoodpeckerUnit),
            (WoodpeckerRollStart + WoodpeckerRollSeconds, -(WoodpeckerStoneReach + WoodpeckerStoneTravel) / WoodpeckerUnit, Ease.OutQuad))
        & Turn("stone/rock", (WoodpeckerRollStart, 0), (WoodpeckerRollStart + WoodpeckerRollSeconds, WoodpeckerRollDegrees, Ease.OutQuad))
        & WoodpeckerDrumming(2).After(0.3f)
        & (Moves.Cheer & Face.Laughing).After(WoodpeckerRollStart + WoodpeckerRollSeconds);

    /// <summary>Two pecks at the stone, which rolls back at it; the woodpecker flutters up over it and lands, laughing.</summary>
    static Motion WoodpeckerRollingBack =>
        Reveal("stone") & MoveX("stone", (0, -WoodpeckerStoneReach / WoodpeckerUnit), (WoodpeckerRollStart, -WoodpeckerStoneReach / WoodpeckerUnit),
            (WoodpeckerRollStart + WoodpeckerRollSeconds, (WoodpeckerStoneTravel - WoodpeckerStoneReach) / WoodpeckerUnit, Ease.OutQuad))
        & Turn("stone/rock", (WoodpeckerRollStart, 0), (WoodpeckerRollStart + WoodpeckerRollSeconds, -WoodpeckerRollDegrees, Ease.OutQuad))
        & WoodpeckerDrumming(2).After(0.3f)
        & (Rise((0, 0), (0.35, 0.55, Ease.OutQuad), (0.8, 0.55), (1.1, 0, Ease.InQuad)) & WoodpeckerBeat(1.1f) & Face.Surprised.For(1.1f))
            .After(WoodpeckerRollStart + 0.1f)
        & (Moves.Laugh & Face.Laughing).After(WoodpeckerRollStart + 1.3f);

    /// <summary>
    /// The woodpecker: it flies up, hovers and lands, drums on bark for a worm, catches a worm from a flower, plays a
    /// guitar, pecks a stone that rolls away or back at it, and eats. The guitar and the stone are the pack's.
    /// </summary>
    public static AnimalRig Woodpecker => woodpecker.Value;
    static readonly Remade<AnimalRig> woodpecker = new(() => new AnimalRig(Rig.From(Cast.Woodpecker.Name))
        .Role("Bot_Sau", (Bend((0, 0), (0.25, 24), (0.5, 24), (0.7, -10), (0.9, 0))
                & TiltHead((0.5, 0), (0.6, -16), (0.7, 10), (0.8, -10), (0.9, 0)) & Face.Mouths(0.3f, "open", "o", "open"))
            .Then(Moves.Chew.Times(2), Moves.Swallow, Moves.Hop & Face.Laughing),
            Cue(0.55f, "AUDIO_Pop"), Cue(1.3f, "AUDIO_Chew"), Cue(2.0f, "AUDIO_Gulp"))
        .Role("Eat", Moves.Eat & Face.Happy.After(1f), Cue(0.4f, "AUDIO_Chew"), Cue(1.1f, "AUDIO_Chew"))
        .Role("Eat_Sau", [WoodpeckerDrumming(6).Then(Pause(0.25f),
                (TiltHead((0, 0), (0.12, -14), (0.3, 16), (0.5, 0)) & Face.Mouths(0.5f, "open", "o")).Lasting(0.5f),
                Moves.Chew.Times(2), Moves.Swallow, Moves.Nod & Face.Happy), .. WoodpeckerKnocks(0, 6),
            Cue(1.35f, "AUDIO_Pop"), Cue(2.2f, "AUDIO_Chew"), Cue(2.9f, "AUDIO_Gulp")])
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Fly", WoodpeckerRising, Cue(0.12f, "AUDIO_Flap"))
        .Role("Fly_Down", WoodpeckerAlighting, Cue(0.05f, "AUDIO_Flap", volume: 0.6f))
        .Role("Fly_Loop", WoodpeckerHovering, Cue(0.02f, "AUDIO_Flap", volume: 0.35f))
        .Role("Hat_Gap", (Bend((0, 0), (0.18, 38), (0.38, 38), (0.7, 0)) & TiltHead((0, 0), (0.18, 10), (0.38, 10), (0.7, 0))
                & Face.Mouths(0.18f, "open", "o")).Then(Moves.Nod & Face.Happy),
            Cue(0.18f, "AUDIO_Pop"))
        .Role("Hat_Tha", (Rise(WoodpeckerAloft, WoodpeckerAloft).Lasting(0.45f) & WoodpeckerBeat(0.45f) & Hide("shadow").Held()
                & TiltHead((0, 0), (0.12, -26), (0.22, 30), (0.45, 0)) & Face.Mouths(0.2f, "o", "open"))
            .Then(WoodpeckerAlighting, Moves.Nod & Face.Laughing),
            Cue(0.2f, "AUDIO_Whoosh"))
        .Role("Hat_Fly", WoodpeckerHovering & Face.Happy, Cue(0.02f, "AUDIO_Flap", volume: 0.35f))
        .Role("HocCay", [(Bend((0, 0), (0.3, 20), (1.1, 20), (1.4, 0)) & WoodpeckerDrumming(3).After(0.3f)).Then(
                Moves.Cheer & Face.Laughing, Moves.Hop & Face.Happy), .. WoodpeckerKnocks(0.3f, 3, 0.7f)])
        .Role("HocCay_Fail", [(Bend((0, 0), (0.3, 20), (1.1, 20), (1.3, -12), (1.5, 0)) & WoodpeckerDrumming(3).After(0.3f)).Then(
                Moves.Surprise & Face.Surprised, Moves.Dizzy & Face.Dizzy), .. WoodpeckerKnocks(0.3f, 3, 0.7f), Cue(1.6f, "AUDIO_Dizzy")])
        .Role("Idle", Moves.Idle)
        .Role("Play_Ghita", WoodpeckerStrumming, Cue(WoodpeckerTuneStart, "AUDIO_Guitar-Woodpecker"))
        .Role("Rock", [WoodpeckerRollingAway, .. WoodpeckerKnocks(0.3f, 2), Cue(WoodpeckerRollStart, "AUDIO_Bounce")])
        .Role("Rock_2", [WoodpeckerRollingBack, .. WoodpeckerKnocks(0.3f, 2), Cue(WoodpeckerRollStart, "AUDIO_Bounce"), Cue(WoodpeckerRollStart + 0.1f, "AUDIO_Flap")])
        .Role("Tap_1", (Moves.Hop.Times(2) & WoodpeckerBeat(1.1f) & Face.Laughing).Then(Moves.Nod & Face.Happy),
            Cue(0.1f, "AUDIO_Call-Woodpecker"))
        .Role("Tap_2", [(WoodpeckerDrumming(5) & Face.Excited).Then(Moves.Wiggle & Face.Laughing), .. WoodpeckerKnocks(0, 5)])
        .Role("Wait", Moves.LookAround.Then((Bend((0, 0), (0.3, 30), (1.1, 30), (1.4, 0)) & WoodpeckerDrumming(3).After(0.3f))),
            Cue(4.1f, "AUDIO_Knock", volume: 0.5f)));
}
