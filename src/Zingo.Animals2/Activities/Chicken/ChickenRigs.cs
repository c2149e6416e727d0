using static Zingo.Animals2.NameAnimCollection.Chicken.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.BOT_THIEF_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.CHICKEN_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.CHICK_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.ROOSTER_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.WORM_ANIMS;

namespace Zingo.Animals2;

/// <summary>The hen, her chicks, the rooster, the worms, the balloon's burst and the two bots of the chicken's farm.</summary>
sealed class ChickenRigs : RigSet
{
    /// <summary>When the hen's peck reaches the balloon, and when her beak takes the seed, the worm and the thief.</summary>
    public const float BalloonPeck = 0.125f, SeedPeck = Herd.HenSeedPeck;

    /// <summary>When the gong bot's mallet meets the gong: just before the coop takes fright.</summary>
    public const float GongStrike = 3.05f;

    /// <summary>The hen, drawn once in the cast.</summary>
    public static Rig Hen => hen.Value;
    static readonly Remade<Rig> hen = new(() => Herd.Hen.Rig("animals2/hen", "Chicken_"));

    /// <summary>A chick, and at the first frame of its hatching the egg it comes from.</summary>
    public static Rig Chick => chick.Value;
    static readonly Remade<Rig> chick = new(() => Rig.From("mechanics/chicks/chick").Named("animals2/chick")
        .Hiding("shell_top", "shell_bottom", "crack")
        .Animation(Chicken_Egg_Wait, Moves.Idle)
        .Animation(Chicken_Egg_Walk, Moves.Walk)
        .Animation(Chicken_Egg_Run, Moves.Run & Herd.HenFlutter(0.6f) & Face.Afraid, Cue(0.05f, "AUDIO_Call-Chick", volume: 0.5f))
        .Animation(Chicken_Egg_Scare, Moves.Surprise & Face.Afraid, Cue(0.02f, "AUDIO_Call-Chick"))
        .Animation(Chicken_Egg_Scare_Bot, Moves.Tremble.For(0.9f) & Herd.HenFlutter(0.9f) & Face.Afraid, Cue(0.1f, "AUDIO_Call-Chick", volume: 0.6f))
        .Animation(Chicken_Egg_Sleep, Moves.FallAsleep)
        .Animation(Chicken_Egg_Sleep_Loop, Moves.Sleep)
        .Animation(Chicken_Egg_Sleep_Up, Moves.Wake)
        .Animation(Chicken_Egg_TrungNo, Hatching, Cue(0.5f, "AUDIO_Egg-Shell-Break"), Cue(1.05f, "AUDIO_Call-Chick")));

    /// <summary>
    /// The egg rocks, cracks, loses its top and lets the chick out, which stretches and looks about; the rest of the shell
    /// fades where it lay.
    /// </summary>
    static Motion Hatching =>
        Reveal("shell_top") & Reveal("shell_bottom")
        & Rock("shell_top", 6, 0.25f).For(0.75f) & Rock("shell_bottom", 4, 0.25f).For(0.75f)
        & Fade("crack", (0, 0), (0.45, 0), (0.5, 1), (0.8, 1), (0.85, 0))
        & Move("shell_top", 0, 0, 0.85f).Then(Move("shell_top", -60, 120, 0.35f, Ease.OutQuad)) & Fade("shell_top", (0.9, 1), (1.3, 0))
        & Turn("shell_top", (0.85, 0), (1.2, 40))
        & Scale("body", (0, 0), (0.85, 0), (0.86, 0.5), (1.05, 1.12), (1.25, 0.96), (1.4, 1))
        & Fade("shell_bottom", (1.5, 1), (1.9, 0))
        & Face.Surprised.For(0.5f).After(0.9f).Then(Face.Happy.For(0.5f));

    /// <summary>The rooster: the hen's drawing with a tall tail of feathers and a large comb, and a crow.</summary>
    public static Rig Rooster => rooster.Value;
    static readonly Remade<Rig> rooster = new(() => Rig.From(Cast.Chicken.Name).Named("animals2/rooster")
        .Attach("tail", Rig.From("chicken/rooster-tail"), x: -20, y: -20, height: 250, behind: true)
        .Attach("hair", Rig.From("chicken/rooster-comb"), x: 0, y: -16, height: 96)
        .Animation(GaTrong_Wait, Moves.Idle)
        .Animation(GaTrong_Jump, Moves.Leap(0, 0.6f) & Herd.HenFlutter(0.6f))
        .Animation(GaTrong_Sing, Crowing));

    /// <summary>He fills his chest, throws his head back with his beak wide and his wings out, and crows.</summary>
    static Motion Crowing =>
        Stretch((0.2, 0.92), (0.45, 1.12), (1.6, 1.1), (1.9, 1))
        & TiltHead((0.2, 8), (0.45, -28), (1.6, -26), (1.9, 0))
        & RaiseArms((0.2, 0), (0.45, 80), (1.6, 70), (1.9, 0))
        & (Face.Eyes("closed") & Face.Mouth("open")).For(1.3f).After(0.35f)
        & Pause(2.4f);

    /// <summary>The bot who strikes the gong that stands beside him, with the gong.</summary>
    public static Rig GongBot => gongBot.Value;
    static readonly Remade<Rig> gongBot = new(() => Cast.Bot.Named("animals2/gong-bot").Dressed("hat_party")
        .Actor("gong", Rig.From("chicken/gong"), x: 265, y: 0, height: 330)
        .Attach("hand_right", Rig.From("chicken/mallet"), x: 0, y: -10, height: 150, name: "mallet")
        .Animation("Chicken_Bot_Idle", Moves.Idle)
        .Animation(Chicken_Bot_Trong, GongStroke, Cue(0.2f, "AUDIO_Laugh-Hihih-Dark-B", volume: 0.6f), Cue(GongStrike, "AUDIO_Gong"),
            Cue(GongStrike + 0.5f, "AUDIO_Laugh-Haha-Dark-B")));

    /// <summary>
    /// He peeks at the coop with a grin, raises the mallet slowly, swings it down onto the gong, which shakes, and laughs.
    /// </summary>
    static Motion GongStroke =>
        (Glance((0, 0), (0.3, -1), (0.9, -1), (1.2, 1), (1.6, 1), (1.8, 0)) & Face.Laughing.For(1.8f))
        & RaiseRight((1.8, 0), (2.7, 150), (2.9, 160), (GongStrike, 75), (3.4, 80), (3.9, 0))
        & Step((1.6, 0), (2.6, 0.12), (3.5, 0.12), (4.0, 0))
        & Tip((1.8, 0), (2.7, 8), (GongStrike, -8), (3.5, 0))
        & (Rock("gong/disc", 9, 0.3f).For(1.8f) & Pulse("gong/disc", 0.04f, 0.15f).For(0.6f)).After(GongStrike)
        & Moves.Laugh.After(GongStrike + 0.4f)
        & Pause(5.6f);

    /// <summary>The thief: the bot in a bandana and a mask, with his sack over his shoulder.</summary>
    public static Rig Thief => thief.Value;
    static readonly Remade<Rig> thief = new(() => Cast.Bot.Named("animals2/thief-bot").Dressed("hat_bandana", "glasses_patch")
        .Attach("hand_left", Rig.From("chicken/sack"), x: 0, y: -40, height: 130, name: "sack", behind: true)
        .Animation(Bot_Trom_Walk, Moves.Walk & Sneaking)
        .Animation(Bot_Trom_Walk_Up, Moves.Walk & RaiseLeft(40).Held() & Face.Laughing, Cue(0.1f, "AUDIO_Laugh-Hihih-Dark-B", volume: 0.6f))
        .Animation(Bot_Trom_Tap, Moves.Ouch.Then(Moves.Dizzy.Lasting(0.8f)) & Face.Dizzy, Cue(0.05f, "AUDIO_Fail-Fall"))
        .Animation(Bot_Trom_Scare_Run, Moves.Run & Face.Afraid & RaiseRight(120).Held()));

    /// <summary>He creeps along, bent forward, with a sly grin.</summary>
    static Motion Sneaking => Bend(6).Held() & Face.Laughing & Glance((0, 0), (0.3, -1), (0.6, 0));

    /// <summary>A worm that comes up out of its hole, wriggles, and goes back down.</summary>
    public static Rig Worm => worm.Value;
    static readonly Remade<Rig> worm = new(() => Rig.From("chicken/worm").Named("animals2/worm")
        .Animation(Chicken_Eat_Giun_Up, ScaleY("body", (0, 0), (0.35, 1.15), (0.5, 0.95), (0.6, 1)) & Scale("hole", (0, 0), (0.15, 1))
            & Face.Surprised.For(0.6f), Cue(0.1f, "AUDIO_Worm-Giggle", volume: 0.5f))
        .Animation(Chicken_Eat_Giun_Wait, (Rock("body", 8, 1.2f) & Rock("head", 10, 1.2f, lag: 0.2f) & Moves.Blink).Looping())
        .Animation(Chicken_Eat_Giun_Lost, ScaleY("body", (0, 1), (0.3, 0)) & Scale("hole", (0.3, 1), (0.5, 0))));

    /// <summary>The burst of a balloon, in white, for the balloon's colour to tint; each part is one shape, so it fades cheaply.</summary>
    public static Rig Boom => boom.Value;
    static readonly Remade<Rig> boom = new(() => Rig.From("chicken/boom").Named("animals2/balloon-boom").Hiding("ring", "dots")
        .Still("Boom_Idle")
        .Animation("Boom", Reveal("ring") & Reveal("dots") & Scale("ring", (0, 0.3), (0.12, 1.1), (0.3, 1.3)) & Fade("ring", (0, 1), (0.12, 1), (0.3, 0))
            & Scale("dots", (0, 0.5), (0.3, 1.5)) & Fade("dots", (0.1, 1), (0.35, 0))));
}
