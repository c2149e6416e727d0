using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>A heart that floats up from above the head and fades.</summary>
    public static Motion LionHearts(double from) =>
        Reveal("heart_1") & Reveal("heart_2")
        & MoveY("heart_1", (from, 0), (from + 1.2, 150)) & Fade("heart_1", (from, 0), (from + 0.2, 1), (from + 1.0, 1), (from + 1.2, 0))
        & MoveY("heart_2", (from + 0.3, 0), (from + 1.5, 130)) & MoveX("heart_2", (from + 0.3, 0), (from + 1.5, 40))
        & Fade("heart_2", (from, 0), (from + 0.3, 0), (from + 0.5, 1), (from + 1.3, 1), (from + 1.5, 0));

    /// <summary>The warm air from the nozzle to the mane, a puff of it every so often, for a while.</summary>
    static Motion LionBlowing(double from, double to, double strength = 1) =>
        Reveal("gust") & Fade("gust", (0, 0), (from, 0), (from + 0.1, 0.9), (to - 0.1, 0.9), (to, 0))
        & ScaleX("gust", (from, 0.3), (from + 0.3, strength), (to, strength))
        & Spin("dryer/head/fan", 0.2f, (float)((to - from) / 0.2)).After((float)from);

    static Motion LionPuffMane(params MotionKey[] sizes) => Reveal("mane_puff") & Scale("mane_puff", sizes);

    /// <summary>LionFluffy: the warm air puffs the mane up bigger and bigger, and the lion shakes it into shape, proud.</summary>
    static Motion LionFluffy =>
        (Face.Happy & TiltHead((0, 0), (0.4, -8), (2.2, -8), (2.5, 0))).Lasting(2.5f)
            .Then(Moves.ShakeOff.Lasting(0.8f) & Face.Laughing, Moves.Cheer.Lasting(1.2f) & Face.Happy)
        & LionBlowing(0.3, 2.3)
        & LionPuffMane((0, 1), (0.5, 1), (1.0, 1.12), (1.5, 1.2), (2.0, 1.32), (2.4, 1.38), (3.3, 1.3), (4.3, 1.3), (4.5, 1));

    /// <summary>Too strong: the blast pushes the lion back, ears flapping, till it spins dizzy and shakes it off, laughing.</summary>
    static Motion LionBlast =>
        (Face.Surprised.Lasting(0.5f) & Crouch((0, 0), (0.4, 0.2), (0.6, 0)))
            .Then((Tip((0, 0), (0.3, -8), (1.3, -10), (1.6, 0)) & Step((0, 0), (0.5, 0.12), (1.3, 0.2), (1.6, 0.1)) & Face.Afraid
                & PerkEars((0, 0), (0.2, -30), (0.4, 10), (0.6, -30), (0.8, 10), (1.0, -30), (1.3, 0))).Lasting(1.6f),
                Moves.Dizzy.Lasting(1.0f) & Face.Dizzy, Moves.ShakeOff.Lasting(0.7f).Then(Moves.Laugh.Lasting(1.1f)))
        & LionBlowing(0.5, 2.1, 1.4)
        & LionPuffMane((0, 1), (0.5, 1), (0.8, 1.25), (2.1, 1.3), (3.2, 1.2), (3.9, 1));

    /// <summary>LionCosy: the warm hum sends the lion off to sleep, till the dryer clicks off and it wakes with a start and a giggle.</summary>
    static Motion LionCosy =>
        (Face.Happy.Lasting(0.6f) & TiltHead((0, 0), (0.6, -6)))
            .Then(Moves.Yawn.Lasting(1.0f), (Moves.Breathe & Face.Asleep & TiltHead((0, -6), (1.6, 10))).Lasting(1.6f),
                (Moves.Surprise & Face.Surprised).Lasting(0.6f), Moves.Laugh.Lasting(1.2f))
        & LionBlowing(0.4, 3.2, 0.8)
        & LionPuffMane((0, 1), (0.4, 1), (1.5, 1.1), (3.2, 1.18), (3.5, 1.05), (5.0, 1));

    /// <summary>Sputtering: the dryer coughs and stops; the lion peers into it, and a burst of air frizzes its mane; it laughs.</summary>
    static Motion LionSputter =>
        (Face.Happy.Lasting(0.6f))
            .Then((Face.Eyes("wide") & Face.Mouth("sad") & Turn("dryer/head", (0, 0), (0.1, 4), (0.2, -4), (0.3, 4), (0.4, -4), (0.6, 0))).Lasting(0.8f),
                (Tip((0, 0), (0.4, 8)) & TiltHead((0, 0), (0.4, 12)) & Face.Eyes("open") & Face.Mouth("o")).Lasting(0.8f),
                (Tip((0, 8), (0.3, -6), (0.6, 0)) & Face.Surprised & Moves.Tremble).Lasting(1.0f),
                Moves.Laugh.Lasting(1.3f))
        & LionBlowing(2.2, 2.7, 1.5)
        & LionPuffMane((0, 1), (2.2, 1), (2.35, 1.4), (3.0, 1.35), (3.5, 1.3), (4.4, 1.3), (4.6, 1))
        & Rock("mane_puff", 4, 0.2f).For(1.6f).After(2.4f);

    /// <summary>The song: two taps on the microphone, a sung tune with notes rising, and a bow.</summary>
    static Motion LionSong =>
        (Tip((0, 0), (0.2, 6), (0.6, 6), (0.8, 0)) & Face.Eyes("open") & Face.Mouth("o")).Lasting(0.8f)
            .Then((Moves.Talk.For(3.2f) & Bob(Whole, 8, 0.4f).For(3.2f) & Face.Eyes("happy")), Moves.Bow.Lasting(1.2f) & Face.Happy)
        & Reveal("note_1") & Reveal("note_2") & Reveal("note_3")
        & MoveY("note_1", (1.0, 0), (2.4, 170)) & Fade("note_1", (0, 0), (1.0, 0), (1.2, 1), (2.2, 1), (2.4, 0))
        & MoveY("note_2", (1.8, 0), (3.2, 170)) & Fade("note_2", (0, 0), (1.8, 0), (2.0, 1), (3.0, 1), (3.2, 0))
        & MoveY("note_3", (2.6, 0), (4.0, 170)) & Fade("note_3", (0, 0), (2.6, 0), (2.8, 1), (3.8, 1), (4.0, 0))
        & Rock("mic", 3, 0.4f).For(3.2f).After(0.8f);

    /// <summary>
    /// The lion: it roars, scratches a tree, blows a dandelion's seeds away, gives a rose to a lioness, calls to a visitor on
    /// a rope, has its mane blown by a hair dryer four ways and sings into a microphone. The dryer, the microphone and what
    /// they show are the pack's, dressed on its body.
    /// </summary>
    public static AnimalRig Lion => lion.Value;
    static readonly Remade<AnimalRig> lion = new(() => new AnimalRig(Rig.From(Cast.Lion.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround.Then(Moves.Yawn))
        .Role("Tap_1", Moves.Call, Cue(0.3f, "AUDIO_Roar-Lion"))
        .Role("Tap_2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("Eat_Meat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"),
            Cue(1.1f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Fun", Moves.Cheer, Cue(0.1f, "AUDIO_Roar-Lion-Small"))
        .Role("GocCay",
            (Rise((0, 0), (0.3, 0.08), (1.7, 0.08), (2.0, 0)) & Tip((0, 0), (0.3, 10), (1.7, 10), (2.0, 0))
                & Turn("leg_front_near", (0, 0), (0.3, -80), (0.5, -40), (0.7, -80), (0.9, -40), (1.1, -80), (1.3, -40), (1.5, -80), (1.8, 0))
                & Turn("leg_front_far", (0, 0), (0.4, -40), (0.6, -80), (0.8, -40), (1.0, -80), (1.2, -40), (1.4, -80), (1.8, 0))
                & Face.Eyes("happy") & Face.Mouth("open"))
            .Then(Stretch((0, 1), (0.3, 1.08), (0.8, 1.08), (1.0, 1)) & Face.Laughing & Moves.SwishTail.For(1)),
            Cue(0.3f, "AUDIO_Sand-Scratch"), Cue(2.1f, "AUDIO_Roar-Lion-Small"))
        .Role("BoCongAnh",
            (Stretch((0, 1), (0.7, 1.06)) & TiltHead((0, 0), (0.7, -10)) & Face.Eyes("happy") & Face.Mouth("o")).Lasting(0.8f)
                .Then((Stretch((0, 1.06), (0.2, 0.96), (1.0, 1)) & TiltHead((0, -10), (0.2, 6), (1.0, 4)) & Face.Eyes("closed") & Face.Mouth("o")
                        & Reveal("gust_blow") & ScaleX("gust_blow", (0, 0.3), (0.3, 1.2), (1.0, 1.3)) & Fade("gust_blow", (0, 1), (0.8, 1), (1.0, 0))).Lasting(1.0f),
                    (Glance((0, 0), (0.4, 1), (1.4, 1), (1.6, 0)) & LiftHead((0, 0), (0.5, 0.02), (1.6, 0)) & Face.Excited).Lasting(1.6f),
                    Moves.Laugh.Lasting(1.0f)),
            Cue(0.85f, "AUDIO_Whoosh"), Cue(2.5f, "AUDIO_Giggle-Cute-B"))
        .Role("Love_Lion_Cai",
            (Reveal("rose") & Fade("rose", (0, 0), (0.3, 1), (1.6, 1), (1.8, 0)) & Face.Happy
                & Step((0, 0), (0.6, -0.08), (1.6, -0.08), (2.2, 0)) & Moves.Bow.Lasting(1.2f).After(0.5f))
            .Then((Moves.Wiggle.Lasting(0.9f) & Face.Laughing) & LionHearts(0)),
            Cue(1.6f, "AUDIO_Magic-Chime"), Cue(2.2f, "AUDIO_Roar-Lion-Small"))
        .Role("BotTaZan",
            (LiftHead((0, 0), (0.4, 0.03)) & TiltHead((0, 0), (0.4, -16)) & Face.Surprised).Lasting(0.5f)
                .Then(Moves.Call, (Moves.Hop.Times(2) & Face.Laughing)),
            Cue(0.8f, "AUDIO_Roar-Lion"))
        .Role("MaySay_Toc_1", Reveal("dryer") & LionFluffy, Cue(0.3f, "AUDIO_Hair-Dryer"), Cue(2.6f, "AUDIO_Laugh-Hihi-B"))
        .Role("MaySay_Toc_2", Reveal("dryer") & LionBlast, Cue(0.5f, "AUDIO_Dryer-Blast"), Cue(2.1f, "AUDIO_Dizzy"),
            Cue(3.2f, "AUDIO_Giggle-Cute-B"))
        .Role("MaySay_Toc_3", Reveal("dryer") & LionCosy, Cue(0.4f, "AUDIO_Hair-Dryer"), Cue(1.7f, "AUDIO_Snore"),
            Cue(3.2f, "AUDIO_Knock"), Cue(3.4f, "AUDIO_Laugh-Hihi-B"))
        .Role("MaySay_Toc_4", Reveal("dryer") & LionSputter, Cue(0.6f, "AUDIO_Dryer-Sputter"), Cue(2.2f, "AUDIO_Poof"),
            Cue(3.1f, "AUDIO_Giggle-Cute-B"))
        .Role("Micro", Reveal("mic") & LionSong, Cue(0.1f, "AUDIO_Knock"), Cue(0.45f, "AUDIO_Knock"), Cue(0.8f, "AUDIO_Lion-Song"),
            Cue(4.2f, "AUDIO_Applause")));
}
