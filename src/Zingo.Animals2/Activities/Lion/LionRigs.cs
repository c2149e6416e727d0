using static Zingo.Animals2.NameAnimCollection.Lion.FEMALE_LION_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Lion.LION_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Lion.ROPE_BOT_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>
/// The lion and its double at the hair dryer and the microphone, the lioness, the dandelion, the two props on their stands
/// and the visitor who swings past on a rope.
/// </summary>
sealed class LionRigs : RigSet
{
    /// <summary>Where the props' stands stand before the lion's double, from its feet, in the lion's drawing's units.</summary>
    public const float PropX = -380, DryerHeight = 300;

    /// <summary>Where the microphone's stand stands, closer in than the dryer's, and how tall it is, its head by the mouth.</summary>
    public const float MicX = -330, MicHeight = 420;

    /// <summary>How high the hair dryer sits on its stand, in the stand's units.</summary>
    const float DryerOnStand = 236;

    /// <summary>The hair dryer on its stand, its nozzle toward whoever stands on its right.</summary>
    static Rig DryerRig => Rig.From("lion/dryer-stand")
        .Attach("root", Rig.From("lion/hairdryer").Flipped(), x: -62, y: DryerOnStand, name: "head");

    /// <summary>The microphone on its stand.</summary>
    static Rig MicRig => Rig.From("lion/microphone");

    /// <summary>A heart that floats up from above the head and fades.</summary>
    static Motion Hearts(double from) =>
        Reveal("heart_1") & Reveal("heart_2")
        & MoveY("heart_1", (from, 0), (from + 1.2, 150)) & Fade("heart_1", (from, 0), (from + 0.2, 1), (from + 1.0, 1), (from + 1.2, 0))
        & MoveY("heart_2", (from + 0.3, 0), (from + 1.5, 130)) & MoveX("heart_2", (from + 0.3, 0), (from + 1.5, 40))
        & Fade("heart_2", (from, 0), (from + 0.3, 0), (from + 0.5, 1), (from + 1.3, 1), (from + 1.5, 0));

    /// <summary>The warm air from the nozzle to the mane, a puff of it every so often, for a while.</summary>
    static Motion Blowing(double from, double to, double strength = 1) =>
        Reveal("gust") & Fade("gust", (0, 0), (from, 0), (from + 0.1, 0.9), (to - 0.1, 0.9), (to, 0))
        & ScaleX("gust", (from, 0.3), (from + 0.3, strength), (to, strength))
        & Spin("dryer/head/fan", 0.2f, (float)((to - from) / 0.2)).After((float)from);

    static Motion PuffMane(params MotionKey[] sizes) => Reveal("mane_puff") & Scale("mane_puff", sizes);

    /// <summary>Fluffy: the warm air puffs the mane up bigger and bigger, and the lion shakes it into shape, proud.</summary>
    static Motion Fluffy =>
        (Face.Happy & TiltHead((0, 0), (0.4, -8), (2.2, -8), (2.5, 0))).Lasting(2.5f)
            .Then(Moves.ShakeOff.Lasting(0.8f) & Face.Laughing, Moves.Cheer.Lasting(1.2f) & Face.Happy)
        & Blowing(0.3, 2.3)
        & PuffMane((0, 1), (0.5, 1), (1.0, 1.12), (1.5, 1.2), (2.0, 1.32), (2.4, 1.38), (3.3, 1.3), (4.3, 1.3), (4.5, 1));

    /// <summary>Too strong: the blast pushes the lion back, ears flapping, till it spins dizzy and shakes it off, laughing.</summary>
    static Motion Blast =>
        (Face.Surprised.Lasting(0.5f) & Crouch((0, 0), (0.4, 0.2), (0.6, 0)))
            .Then((Tip((0, 0), (0.3, -8), (1.3, -10), (1.6, 0)) & Step((0, 0), (0.5, 0.12), (1.3, 0.2), (1.6, 0.1)) & Face.Afraid
                & PerkEars((0, 0), (0.2, -30), (0.4, 10), (0.6, -30), (0.8, 10), (1.0, -30), (1.3, 0))).Lasting(1.6f),
                Moves.Dizzy.Lasting(1.0f) & Face.Dizzy, Moves.ShakeOff.Lasting(0.7f).Then(Moves.Laugh.Lasting(1.1f)))
        & Blowing(0.5, 2.1, 1.4)
        & PuffMane((0, 1), (0.5, 1), (0.8, 1.25), (2.1, 1.3), (3.2, 1.2), (3.9, 1));

    /// <summary>Cosy: the warm hum sends the lion off to sleep, till the dryer clicks off and it wakes with a start and a giggle.</summary>
    static Motion Cosy =>
        (Face.Happy.Lasting(0.6f) & TiltHead((0, 0), (0.6, -6)))
            .Then(Moves.Yawn.Lasting(1.0f), (Moves.Breathe & Face.Asleep & TiltHead((0, -6), (1.6, 10))).Lasting(1.6f),
                (Moves.Surprise & Face.Surprised).Lasting(0.6f), Moves.Laugh.Lasting(1.2f))
        & Blowing(0.4, 3.2, 0.8)
        & PuffMane((0, 1), (0.4, 1), (1.5, 1.1), (3.2, 1.18), (3.5, 1.05), (5.0, 1));

    /// <summary>Sputtering: the dryer coughs and stops; the lion peers into it, and a burst of air frizzes its mane; it laughs.</summary>
    static Motion Sputter =>
        (Face.Happy.Lasting(0.6f))
            .Then((Face.Eyes("wide") & Face.Mouth("sad") & Turn("dryer/head", (0, 0), (0.1, 4), (0.2, -4), (0.3, 4), (0.4, -4), (0.6, 0))).Lasting(0.8f),
                (Tip((0, 0), (0.4, 8)) & TiltHead((0, 0), (0.4, 12)) & Face.Eyes("open") & Face.Mouth("o")).Lasting(0.8f),
                (Tip((0, 8), (0.3, -6), (0.6, 0)) & Face.Surprised & Moves.Tremble).Lasting(1.0f),
                Moves.Laugh.Lasting(1.3f))
        & Blowing(2.2, 2.7, 1.5)
        & PuffMane((0, 1), (2.2, 1), (2.35, 1.4), (3.0, 1.35), (3.5, 1.3), (4.4, 1.3), (4.6, 1))
        & Rock("mane_puff", 4, 0.2f).For(1.6f).After(2.4f);

    /// <summary>The song: two taps on the microphone, a sung tune with notes rising, and a bow.</summary>
    static Motion Song =>
        (Tip((0, 0), (0.2, 6), (0.6, 6), (0.8, 0)) & Face.Eyes("open") & Face.Mouth("o")).Lasting(0.8f)
            .Then((Moves.Talk.For(3.2f) & Bob(Whole, 8, 0.4f).For(3.2f) & Face.Eyes("happy")), Moves.Bow.Lasting(1.2f) & Face.Happy)
        & Reveal("note_1") & Reveal("note_2") & Reveal("note_3")
        & MoveY("note_1", (1.0, 0), (2.4, 170)) & Fade("note_1", (0, 0), (1.0, 0), (1.2, 1), (2.2, 1), (2.4, 0))
        & MoveY("note_2", (1.8, 0), (3.2, 170)) & Fade("note_2", (0, 0), (1.8, 0), (2.0, 1), (3.0, 1), (3.2, 0))
        & MoveY("note_3", (2.6, 0), (4.0, 170)) & Fade("note_3", (0, 0), (2.6, 0), (2.8, 1), (3.8, 1), (4.0, 0))
        & Rock("mic", 3, 0.4f).For(3.2f).After(0.8f);

    static Rig Body => Rig.From(Cast.Lion.Name)
        .Attach("head", Rig.From("lion/mane-puff"), x: -14, y: 84, height: 306, name: "mane_puff", behind: true)
        .Attach("head", Rig.From("lion/rose").Turned(70), x: -46, y: 30, height: 120, name: "rose")
        .Attach("head", Rig.From("lion/gust"), x: -150, y: 40, height: 90, name: "gust_blow")
        .Attach("head", Rig.From("lion/heart"), x: -10, y: 250, height: 60, name: "heart_1")
        .Attach("head", Rig.From("lion/heart"), x: 50, y: 230, height: 44, name: "heart_2")
        .Attach("root", DryerRig, x: PropX, height: DryerHeight, name: "dryer")
        .Attach("root", MicRig, x: MicX, height: MicHeight, name: "mic")
        .Attach("root", Rig.From("lion/gust").Flipped(), x: PropX + 170, y: 290, height: 120, name: "gust")
        .Attach("root", Rig.From("lion/note"), x: MicX + 20, y: 400, height: 80, name: "note_1")
        .Attach("root", Rig.From("lion/note"), x: MicX - 70, y: 430, height: 64, name: "note_2")
        .Attach("root", Rig.From("lion/note"), x: MicX + 90, y: 440, height: 70, name: "note_3")
        .Hiding("mane_puff", "rose", "gust_blow", "heart_1", "heart_2", "dryer", "mic", "gust", "note_1", "note_2", "note_3")
        .Animation(Lion_Idle, Moves.Idle)
        .Animation(Lion_Walk, Moves.Walk)
        .Animation(Lion_Wait, Moves.LookAround.Then(Moves.Yawn))
        .Animation(Lion_Tap_1, Moves.Call, Cue(0.3f, "AUDIO_Roar-Lion"))
        .Animation(Lion_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Animation(Lion_Eat_Meat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"),
            Cue(1.1f, "AUDIO_Chew"))
        .Animation(Lion_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Lion_Fun, Moves.Cheer, Cue(0.1f, "AUDIO_Roar-Lion-Small"))
        .Animation(Lion_GocCay,
            (Rise((0, 0), (0.3, 0.08), (1.7, 0.08), (2.0, 0)) & Tip((0, 0), (0.3, 10), (1.7, 10), (2.0, 0))
                & Turn("leg_front_near", (0, 0), (0.3, -80), (0.5, -40), (0.7, -80), (0.9, -40), (1.1, -80), (1.3, -40), (1.5, -80), (1.8, 0))
                & Turn("leg_front_far", (0, 0), (0.4, -40), (0.6, -80), (0.8, -40), (1.0, -80), (1.2, -40), (1.4, -80), (1.8, 0))
                & Face.Eyes("happy") & Face.Mouth("open"))
            .Then(Stretch((0, 1), (0.3, 1.08), (0.8, 1.08), (1.0, 1)) & Face.Laughing & Moves.SwishTail.For(1)),
            Cue(0.3f, "AUDIO_Sand-Scratch"), Cue(2.1f, "AUDIO_Roar-Lion-Small"))
        .Animation(Lion_BoCongAnh,
            (Stretch((0, 1), (0.7, 1.06)) & TiltHead((0, 0), (0.7, -10)) & Face.Eyes("happy") & Face.Mouth("o")).Lasting(0.8f)
                .Then((Stretch((0, 1.06), (0.2, 0.96), (1.0, 1)) & TiltHead((0, -10), (0.2, 6), (1.0, 4)) & Face.Eyes("closed") & Face.Mouth("o")
                        & Reveal("gust_blow") & ScaleX("gust_blow", (0, 0.3), (0.3, 1.2), (1.0, 1.3)) & Fade("gust_blow", (0, 1), (0.8, 1), (1.0, 0))).Lasting(1.0f),
                    (Glance((0, 0), (0.4, 1), (1.4, 1), (1.6, 0)) & LiftHead((0, 0), (0.5, 0.02), (1.6, 0)) & Face.Excited).Lasting(1.6f),
                    Moves.Laugh.Lasting(1.0f)),
            Cue(0.85f, "AUDIO_Whoosh"), Cue(2.5f, "AUDIO_Giggle-Cute-B"))
        .Animation(Lion_Love_Lion_Cai,
            (Reveal("rose") & Fade("rose", (0, 0), (0.3, 1), (1.6, 1), (1.8, 0)) & Face.Happy
                & Step((0, 0), (0.6, -0.08), (1.6, -0.08), (2.2, 0)) & Moves.Bow.Lasting(1.2f).After(0.5f))
            .Then((Moves.Wiggle.Lasting(0.9f) & Face.Laughing) & Hearts(0)),
            Cue(1.6f, "AUDIO_Magic-Chime"), Cue(2.2f, "AUDIO_Roar-Lion-Small"))
        .Animation(Lion_BotTaZan,
            (LiftHead((0, 0), (0.4, 0.03)) & TiltHead((0, 0), (0.4, -16)) & Face.Surprised).Lasting(0.5f)
                .Then(Moves.Call, (Moves.Hop.Times(2) & Face.Laughing)),
            Cue(0.8f, "AUDIO_Roar-Lion"))
        .Animation(Lion_MaySay_Toc_1, Reveal("dryer") & Fluffy, Cue(0.3f, "AUDIO_Hair-Dryer"), Cue(2.6f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Lion_MaySay_Toc_2, Reveal("dryer") & Blast, Cue(0.5f, "AUDIO_Dryer-Blast"), Cue(2.1f, "AUDIO_Dizzy"),
            Cue(3.2f, "AUDIO_Giggle-Cute-B"))
        .Animation(Lion_MaySay_Toc_3, Reveal("dryer") & Cosy, Cue(0.4f, "AUDIO_Hair-Dryer"), Cue(1.7f, "AUDIO_Snore"),
            Cue(3.2f, "AUDIO_Knock"), Cue(3.4f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Lion_MaySay_Toc_4, Reveal("dryer") & Sputter, Cue(0.6f, "AUDIO_Dryer-Sputter"), Cue(2.2f, "AUDIO_Poof"),
            Cue(3.1f, "AUDIO_Giggle-Cute-B"))
        .Animation(Lion_Micro, Reveal("mic") & Song, Cue(0.1f, "AUDIO_Knock"), Cue(0.45f, "AUDIO_Knock"), Cue(0.8f, "AUDIO_Lion-Song"),
            Cue(4.2f, "AUDIO_Applause"));

    /// <summary>
    /// The lion of the glade, and its double at the hair dryer and at the microphone, where the act's prop shows on its stand
    /// before it and the other stays hidden.
    /// </summary>
    public static readonly Rig Lion = Body.Named("animals2/lion");

    /// <summary>The hair dryer on its stand in the glade, waiting.</summary>
    public static readonly Rig Dryer = DryerRig.Named("animals2/lion-dryer").Still("Dryer_Idle");

    /// <summary>
    /// How tall the hair dryer on its stand shows beside the lion, in the lion's drawing's units: its stand is sized to
    /// <see cref="DryerHeight"/>, and the dryer's head rises above it.
    /// </summary>
    public static float DryerShownHeight => DryerHeight / Rig.From("lion/dryer-stand").Bounds.Height * Dryer.Bounds.Height;

    /// <summary>The microphone on its stand in the glade, waiting.</summary>
    public static readonly Rig Microphone = MicRig.Named("animals2/lion-microphone").Still("Micro_Idle");

    /// <summary>The lioness, who comes out of her cave to take the lion's rose and goes back in with it.</summary>
    public static readonly Rig Lioness = Rig.From("lion/lioness").Named("animals2/lioness")
        .Attach("head", Rig.From("lion/rose").Turned(-30), x: 70, y: 150, height: 110, name: "rose")
        .Attach("head", Rig.From("lion/heart"), x: -10, y: 230, height: 56, name: "heart_1")
        .Attach("head", Rig.From("lion/heart"), x: 50, y: 210, height: 40, name: "heart_2")
        .Hiding("rose", "heart_1", "heart_2")
        .Animation(Lion_Cai_Walk, Moves.Walk)
        .Animation(Lion_Cai_Walk_Final, Moves.Walk & Reveal("rose") & Face.Happy)
        .Animation(Lion_Cai_Love,
            (Moves.Surprise & Face.Surprised).Lasting(0.6f)
                .Then((Reveal("rose") & Fade("rose", (0, 0), (0.3, 1)) & Face.Happy & Moves.Wiggle.Times(2)).Lasting(1.4f),
                    Moves.Bow.Lasting(1.0f) & Face.Laughing)
            & Hearts(0.6),
            Cue(0.1f, "AUDIO_Wow-cute-B"), Cue(0.7f, "AUDIO_Sparkle"), Cue(1.6f, "AUDIO_Laugh-Hihi-B"));

    /// <summary>The dandelion: a puff of seeds that the lion's breath blows away, and which grows back.</summary>
    public static readonly Rig Dandelion = Rig.From("lion/dandelion").Named("animals2/dandelion")
        .Animation(NameAnimCollection.Lion.FLOWER_ANIMS.Lion_BoCongAnh_Wait, Sway("stem", 3, 2.6f) & Sway("leaves", 1.5f, 3.1f) & Sway("buds", 2, 3.4f))
        .Animation(NameAnimCollection.Lion.FLOWER_ANIMS.Lion_BoCongAnh,
            Turn("stem", (0, 0), (0.15, 12), (0.5, -4), (0.9, 2), (1.2, 0))
            & Fade("puff", (0, 1), (0.2, 0.2), (2.4, 0), (2.8, 0), (3.4, 1)) & Scale("puff", (2.6, 0.3), (3.4, 1, Ease.OutBack))
            & Seed("seed_1", -160, 260, 0.1) & Seed("seed_2", -260, 200, 0.2) & Seed("seed_3", -300, 120, 0.15)
            & Seed("seed_4", -120, 160, 0.05) & Seed("seed_5", -200, 320, 0.25) & Seed("seed_6", -340, 60, 0.3),
            Cue(2.7f, "AUDIO_Pop"));

    /// <summary>A seed of the dandelion, which flies off on the breath, bobbing, and fades.</summary>
    static Motion Seed(string seed, double x, double y, double after) =>
        MoveX(seed, (0, 0), (after, 0), (after + 2.2, x, Ease.OutQuad)) & MoveY(seed, (0, 0), (after, 0), (after + 2.2, y, Ease.OutQuad))
        & Turn(seed, (0, 0), (after, 0), (after + 0.6, 25), (after + 1.2, -15), (after + 1.8, 20), (after + 2.2, 0))
        & Fade(seed, (0, 1), (after + 1.5, 1), (after + 2.2, 0), (3.2, 0), (3.4, 1));

    /// <summary>The visitor who swings past on a rope, in an explorer's bandana.</summary>
    public static readonly Rig RopeBot = Cast.Bot.Named("animals2/rope-bot").Dressed("hat_bandana")
        .Animation(Bot_TaZan_Swing, (RaiseArms((0, 170), (1, 170)) & SpreadLegs((0, 10), (0.4, 30), (0.8, 10)) & Face.Excited).Looping())
        .Animation(Bot_TaZan_React, RaiseArms((0, 170), (1.6, 170)) & Moves.Laugh.Lasting(1.6f), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Bot_TaZan_Leave, RaiseLeft((0, 170), (1.4, 170)) & RaiseRight((0, 170), (0.3, 100), (0.6, 150), (0.9, 100), (1.2, 150), (1.4, 170))
            & Face.Happy, Cue(0.1f, "AUDIO_Happy-B"));
}
