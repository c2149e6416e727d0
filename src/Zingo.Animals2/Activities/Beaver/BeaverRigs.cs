using static Zingo.Animals2.NameAnimCollection.Beaver.BEAVER_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_LEU_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Jeep.JEEP_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The beaver and its two doubles (at the sign, at the tree log), its baby, the radio bot and its jeep, the bot in the big
/// tree, the camping bot, and the puff of a statue that goes, with the animations that the beaver's river names.
/// </summary>
sealed class BeaverRigs : RigSet
{

    public static Rig Beaver => beaverMade.Value;
    static readonly Remade<Rig> beaverMade = new(() => Herd.Beaver.Dressed(beaver => beaver
        .Attach("hand_right", Rig.From("horse/apple"), x: -20, y: 10, height: 90, name: "apple")
        .Attach("head", Rig.From("beaver/stick"), x: -150, y: -90, height: 80, name: "stick")
        .Hiding("apple", "stick")).Rig("animals2/beaver", "Beaver_"));

    /// <summary>
    /// The beaver who guides the garden's tutorial from beside its cottage, facing it: it points at the door's outline and
    /// nods, looks on while the child carries it, and claps and cheers once the door is home.
    /// </summary>
    public static Rig Guide => guide.Value;
    static readonly Remade<Rig> guide = new(() => Rig.From(Cast.Beaver.Name).Named("animals2/beaver-guide").Flipped()
        .Animation(GuideShow, (Moves.Point.Times(2) & Face.Excited).Then(Moves.Nod & Face.Laughing) & Rock("tail", 9, 1.2f))
        .Animation(GuideWatch, Moves.LookAround & Face.Happy & Rock("tail", 7, 2.4f))
        .Animation(GuideCheer, (Moves.Clap.Times(2) & Face.Laughing).Then(Moves.Cheer & Face.Laughing & Herd.BeaverTailSlap)));

    /// <summary>The guide's animations: showing where the door goes, watching, cheering.</summary>
    public const string GuideShow = "Beaver_Guide_Show", GuideWatch = "Beaver_Guide_Watch", GuideCheer = "Beaver_Guide_Cheer";

    /// <summary>The beaver at the sign: it knocks the post with its tail, the board spins round and comes to point the way.</summary>
    public static Rig Sign => sign.Value;
    static readonly Remade<Rig> sign = new(() => Rig.From(Cast.Beaver.Name).Named("animals2/beaver-sign")
        .Attach(Whole, Rig.From("beaver/sign"), x: -300, y: 0, height: 440, name: "sign", behind: true)
        .Animation(Beaver_BienBao, (Moves.LookAround.For(0.8f) & Face.Happy)
            .Then(Moves.TurnAround.For(0.3f), Herd.BeaverTailSlap & Face.Excited, Moves.Surprise & Face.Surprised, Moves.Point & Face.Laughing, Moves.Cheer)
            & Turn("sign/board", (0, 0), (1.2, 0), (1.35, 12), (2.6, 720 + 12, Ease.OutQuad), (3.0, 720))
            & Turn("sign/post", (0, 0), (1.2, 0), (1.3, 4), (1.45, -3), (1.6, 0)),
            Cue(1.2f, "AUDIO_Knock"), Cue(1.35f, "AUDIO_Whoosh"), Cue(3.0f, "AUDIO_Giggle-Cute-B")));

    /// <summary>The beaver at the tree log: it gnaws it all round, chips flying, until the log is gone and a statue stands.</summary>
    public static Rig Log => log.Value;
    static readonly Remade<Rig> log = new(() => Rig.From(Cast.Beaver.Name).Named("animals2/beaver-log")
        .Attach(Whole, Rig.From("kit/scenery/log"), x: -330, y: 0, height: 170, name: "log")
        .Attach(Whole, Rig.From("beaver/chips"), x: -260, y: 150, height: 120, name: "chips")
        .Hiding("chips")
        .Animation(Beaver_KhucCay, (Gestures.Bend((0.3, 10)) & Face.Excited).Then(Herd.BeaverGnaw, Herd.BeaverGnaw, Moves.Cheer & Face.Laughing)
            & (Reveal("chips") & (Scale("chips", (0, 0.6), (0.5, 1.2)) & Fade("chips", (0, 1), (0.5, 0))).Times(4)).After(0.4f)
            & Fade("log", (0, 1), (1.8, 1), (2.3, 0)) & ScaleY("log", (0, 1), (1.8, 0.8)),
            Cue(0.4f, "AUDIO_Mouse-Gnaw"), Cue(1.5f, "AUDIO_Mouse-Gnaw"), Cue(2.3f, "AUDIO_Correct")));

    /// <summary>The baby beaver: it comes up out of the house, waves, and swims its round.</summary>
    public static Rig Baby => baby.Value;
    static readonly Remade<Rig> baby = new(() => Rig.From(Cast.Beaver.Name).Named("animals2/beaver-baby")
        .Animation(Beaver_Hang, (MoveY(Whole, (0, -260), (0.5, 0, Ease.OutBack)) & Face.Surprised).Then(Moves.Wave & Face.Laughing,
            Gestures.Crouch((0, 0), (0.3, 0.25), (0.4, 0.2)).For(0.4f)), Cue(0.5f, "AUDIO_Giggle-Cute-B"))
        .Animation(Beaver_Idle, Moves.Jump & Face.Excited)
        .Animation(Beaver_Swim, Moves.Swim & Face.Happy & Rock("tail", 16, 0.6f)));

    /// <summary>The radio bot: in the jeep, out and dancing to its radio, and scared back to the jeep.</summary>
    public static Rig RadioBot => radioBot.Value;
    static readonly Remade<Rig> radioBot = new(() => Cast.Bot.Named("animals2/radio-bot").Dressed("hat_cap", "glasses_sun")
        .Attach("hand_right", Rig.From("mouse/radio"), x: 0, y: -20, height: 120, name: "radio")
        .Animation(Bot_Radio_Drive, Moves.Idle & Face.Happy & Rock("radio", 6, 0.5f))
        .Animation(Bot_Radio_Drive_Wait, Moves.Wave & Face.Laughing)
        .Animation(Bot_Radio_Walk, Moves.Walk & Face.Happy)
        .Animation(Bot_Radio_Play_Wait, (Moves.Dance & Face.Laughing & Pulse("radio", 0.08f, 0.5f)).For(8), Cue(0, "AUDIO_Radio-Jazz-1920"))
        .Animation(Bot_Radio_Play_Scare, Moves.Scared & Face.Afraid, Cue(0, "AUDIO_Scream-scared-B"))
        .Animation(Bot_Radio_Walk_Scare, Moves.Run & Face.Afraid));

    /// <summary>The stars that burst from the radio bot when the beaver scares it.</summary>
    public static Rig ScareStars => scareStars.Value;
    static readonly Remade<Rig> scareStars = new(() => Rig.From("kit/effects/star").Named("animals2/beaver-scare-stars")
        .Animation(NameAnimCollection.Beaver.BotScareEffect, Scale(Whole, (0, 0.3), (0.25, 1.3, Ease.OutBack), (0.6, 0.9))
            & Turn(Whole, (0, 0), (0.6, 90)) & Fade(Whole, (0, 1), (0.4, 1), (0.6, 0))));

    /// <summary>The bot who picks apples in the big tree, falls when the beaver shakes it, and runs off.</summary>
    public static Rig TreeBot => treeBot.Value;
    static readonly Remade<Rig> treeBot = new(() => Cast.Bot.Named("animals2/tree-bot").Dressed("hat_straw", "costume_overalls")
        .Animation(Bot_GamCayTo, Moves.Tremble & Face.Afraid & Gestures.RaiseLeft(150) & Gestures.RaiseRight(150))
        .Animation(Bot_GamCayTo_Fail, (Moves.Ouch & Face.Dizzy).Then(Moves.Dizzy & Face.Dizzy), Cue(0, "AUDIO_Bounce"))
        .Animation(Bot_GamCayTo_Fail_Run, Moves.Run & Face.Afraid));

    /// <summary>The bot camping by its tent: it dozes, and jumps up cross when the beaver takes a stick from its fire.</summary>
    public static Rig CampBot => campBot.Value;
    static readonly Remade<Rig> campBot = new(() => Cast.Bot.Named("animals2/camp-bot").Dressed("hat_explorer")
        .Animation(Bot_Leu_Wait, Moves.Sleep & Face.Asleep, Cue(0.2f, "AUDIO_Snore"))
        .Animation(Bot_Leu, (Moves.Wake.For(0.4f) & Face.Surprised).Then(Moves.Surprise & Face.Surprised, Moves.ShakeHead.Times(2) & Face.Sad,
            Moves.FallAsleep & Face.Asleep), Cue(0.3f, "AUDIO_Surprised-B"), Cue(1.4f, "AUDIO_No-no-B")));

    /// <summary>The camp's fire, whose flame flickers.</summary>
    public static Rig Campfire => campfire.Value;
    static readonly Remade<Rig> campfire = new(() => Rig.From("beaver/campfire").Named("animals2/campfire")
        .Animation("Campfire_Burn", Pulse("flame", 0.12f, 0.6f) & Rock("flame", 5, 0.9f)));

    /// <summary>The jeep that brings the radio bot and takes it away.</summary>
    public static Rig Jeep => jeep.Value;
    static readonly Remade<Rig> jeep = new(() => Cast.Jeep.Named("animals2/jeep")
        .Animation(Car_Run, Moves.Drive, Cue(0, "AUDIO_Engine-Jeep"))
        .Animation(Car_Wait, Moves.Idle));

    /// <summary>The puff of wood dust in which a statue goes.</summary>
    public static Rig Smoke => smoke.Value;
    static readonly Remade<Rig> smoke = new(() => Rig.From("kit/effects/puff").Named("animals2/beaver-smoke")
        .Animation(Beaver_Effect, Scale(Whole, (0, 0.4), (0.35, 1.2, Ease.OutQuad), (0.7, 1.4)) & Fade(Whole, (0, 0.9), (0.4, 0.9), (0.7, 0)),
            Cue(0, "AUDIO_Whoosh")));
}
