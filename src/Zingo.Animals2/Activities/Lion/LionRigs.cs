using static Zingo.Animals2.NameAnimCollection.Lion.FEMALE_LION_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Lion.ROPE_BOT_ANIMS;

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

    /// <summary>The lion with the props of its acts: the dryer and the microphone on their stands, and what they show.</summary>
    static Rig Body(string name) => Herd.Lion.Dressed(lion => lion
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
        .Hiding("mane_puff", "rose", "gust_blow", "heart_1", "heart_2", "dryer", "mic", "gust", "note_1", "note_2", "note_3")).Rig(name, "Lion_");

    /// <summary>
    /// The lion of the glade, and its double at the hair dryer and at the microphone, where the act's prop shows on its stand
    /// before it and the other stays hidden.
    /// </summary>
    public static Rig Lion => lionMade.Value;
    static readonly Remade<Rig> lionMade = new(() => Body("animals2/lion"));

    /// <summary>The hair dryer on its stand in the glade, waiting.</summary>
    public static Rig Dryer => dryer.Value;
    static readonly Remade<Rig> dryer = new(() => DryerRig.Named("animals2/lion-dryer").Still("Dryer_Idle"));

    /// <summary>
    /// How tall the hair dryer on its stand shows beside the lion, in the lion's drawing's units: its stand is sized to
    /// <see cref="DryerHeight"/>, and the dryer's head rises above it.
    /// </summary>
    public static float DryerShownHeight => DryerHeight / Rig.From("lion/dryer-stand").Bounds.Height * Dryer.Bounds.Height;

    /// <summary>The microphone on its stand in the glade, waiting.</summary>
    public static Rig Microphone => microphone.Value;
    static readonly Remade<Rig> microphone = new(() => MicRig.Named("animals2/lion-microphone").Still("Micro_Idle"));

    /// <summary>The lioness, who comes out of her cave to take the lion's rose and goes back in with it.</summary>
    public static Rig Lioness => lioness.Value;
    static readonly Remade<Rig> lioness = new(() => Rig.From("lion/lioness").Named("animals2/lioness")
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
            & Herd.LionHearts(0.6),
            Cue(0.1f, "AUDIO_Wow-cute-B"), Cue(0.7f, "AUDIO_Sparkle"), Cue(1.6f, "AUDIO_Laugh-Hihi-B")));

    /// <summary>The dandelion: a puff of seeds that the lion's breath blows away, and which grows back.</summary>
    public static Rig Dandelion => dandelion.Value;
    static readonly Remade<Rig> dandelion = new(() => Rig.From("lion/dandelion").Named("animals2/dandelion")
        .Animation(NameAnimCollection.Lion.FLOWER_ANIMS.Lion_BoCongAnh_Wait, Sway("stem", 3, 2.6f) & Sway("leaves", 1.5f, 3.1f) & Sway("buds", 2, 3.4f))
        .Animation(NameAnimCollection.Lion.FLOWER_ANIMS.Lion_BoCongAnh,
            Turn("stem", (0, 0), (0.15, 12), (0.5, -4), (0.9, 2), (1.2, 0))
            & Fade("puff", (0, 1), (0.2, 0.2), (2.4, 0), (2.8, 0), (3.4, 1)) & Scale("puff", (2.6, 0.3), (3.4, 1, Ease.OutBack))
            & Seed("seed_1", -160, 260, 0.1) & Seed("seed_2", -260, 200, 0.2) & Seed("seed_3", -300, 120, 0.15)
            & Seed("seed_4", -120, 160, 0.05) & Seed("seed_5", -200, 320, 0.25) & Seed("seed_6", -340, 60, 0.3),
            Cue(2.7f, "AUDIO_Pop")));

    /// <summary>A seed of the dandelion, which flies off on the breath, bobbing, and fades.</summary>
    static Motion Seed(string seed, double x, double y, double after) =>
        MoveX(seed, (0, 0), (after, 0), (after + 2.2, x, Ease.OutQuad)) & MoveY(seed, (0, 0), (after, 0), (after + 2.2, y, Ease.OutQuad))
        & Turn(seed, (0, 0), (after, 0), (after + 0.6, 25), (after + 1.2, -15), (after + 1.8, 20), (after + 2.2, 0))
        & Fade(seed, (0, 1), (after + 1.5, 1), (after + 2.2, 0), (3.2, 0), (3.4, 1));

    /// <summary>The visitor who swings past on a rope, in an explorer's bandana.</summary>
    public static Rig RopeBot => ropeBot.Value;
    static readonly Remade<Rig> ropeBot = new(() => Cast.Bot.Named("animals2/rope-bot").Dressed("hat_bandana")
        .Animation(Bot_TaZan_Swing, (RaiseArms((0, 170), (1, 170)) & SpreadLegs((0, 10), (0.4, 30), (0.8, 10)) & Face.Excited).Looping())
        .Animation(Bot_TaZan_React, RaiseArms((0, 170), (1.6, 170)) & Moves.Laugh.Lasting(1.6f), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Bot_TaZan_Leave, RaiseLeft((0, 170), (1.4, 170)) & RaiseRight((0, 170), (0.3, 100), (0.6, 150), (0.9, 100), (1.2, 150), (1.4, 170))
            & Face.Happy, Cue(0.1f, "AUDIO_Happy-B")));
}
