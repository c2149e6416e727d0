using static Zingo.Animals2.NameAnimCollection.Hippo.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Hippo.Bot_Fly_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Hippo.HIPPO_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Hippo.ITEMS_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hippo and its double (with the ball, with the watermelon), the seesaw, the log in the river, the travelling bot and
/// the bot whom the seesaw throws, with the animations that the hippo's river names.
/// </summary>
sealed class HippoRigs : RigSet
{

    public static Rig Hippo => hippoMade.Value;
    static readonly Remade<Rig> hippoMade = new(() => Herd.Hippo.Dressed(hippo => hippo
        .Attach(Whole, Rig.From("cat/zzz"), x: -120, y: 330, height: 150, name: "zzz")
        .Hiding("zzz")).Rig("animals2/hippo", "Hippo_"));

    /// <summary>
    /// The hippo's double with its ball and its watermelon: with the ball it noses it up, bounces it on its snout and catches
    /// it; at the watermelon it opens wide, bites it in two big bites and smacks its lips.
    /// </summary>
    public static Rig Double => doubleMade.Value;
    static readonly Remade<Rig> doubleMade = new(() => Rig.From(Cast.Hippo.Name).Named("animals2/hippo-double")
        .Attach("head", Rig.From("kit/scenery/beach-ball"), x: -230, y: 40, height: 130, name: "ball")
        .Attach(Whole, Rig.From("hippo/melon"), x: -330, y: 0, height: 200, name: "watermelon")
        .Animation(Hippo_TraiDua, Hide("watermelon") & (Moves.LowerHead.For(0.4f) & Face.Excited).Then(Moves.RaiseHead.Times(3) & Face.Laughing, Moves.Cheer)
            & MoveY("ball", (0, 0), (0.4, 0), (0.7, 200, Ease.OutQuad), (1.0, 0, Ease.InQuad), (1.3, 180, Ease.OutQuad), (1.6, 0, Ease.InQuad),
                (1.9, 150, Ease.OutQuad), (2.2, 0, Ease.InQuad)) & Turn("ball", (0, 0), (2.2, 720)),
            Cue(0.45f, "AUDIO_Bounce"), Cue(1.0f, "AUDIO_Bounce"), Cue(1.6f, "AUDIO_Bounce"), Cue(2.3f, "AUDIO_Giggle-Cute-B"))
        .Animation(Hippo_Eat_DuaHau, Hide("ball") & (Moves.LowerHead.For(0.5f) & Face.Excited).Then(Moves.Bite.Times(2) & Face.Happy, Moves.Chew.Times(3), Moves.Cheer & Face.Laughing)
            & Scale("watermelon", (0, 1), (0.7, 1), (0.8, 0.7), (1.3, 0.7), (1.4, 0.35), (1.6, 0.2)) & Fade("watermelon", (0, 1), (1.5, 1), (1.7, 0)),
            Cue(0.7f, "AUDIO_Chew"), Cue(1.3f, "AUDIO_Chew"), Cue(2.4f, "AUDIO_Eat-Yummy-B")));

    /// <summary>The seesaw: its plank rests with the seat end down, flips up when the hippo stamps, and settles back.</summary>
    public const float SeesawRestAngle = 12;

    public static Rig Seesaw => seesaw.Value;
    static readonly Remade<Rig> seesaw = new(() => Rig.From("hippo/seesaw").Named("animals2/hippo-seesaw")
        .Still("Seesaw_Rest", Turn("plank", (0, SeesawRestAngle)))
        .Animation(Hippo_BapBenh_Up, Turn("plank", (0, 12), (0.15, -18, Ease.OutBack), (0.5, -16)), Cue(0, "AUDIO_Bounce"))
        .Animation(Hippo_BapBenh_Back, Turn("plank", (0, -16), (0.6, 12, Ease.OutBounce))));

    /// <summary>The log in the river: it floats low, rises level when the hippo lifts it, and sinks back when let go.</summary>
    public static Rig Log => log.Value;
    static readonly Remade<Rig> log = new(() => Rig.From("kit/scenery/log").Named("animals2/hippo-log")
        .Animation("KhucCay_Float", MoveY(Whole, (0, -8), (1.2, 4), (2.4, -8)))
        .Animation(KhucCay_Start, MoveY(Whole, (0, -8), (0.5, 26, Ease.OutBack), (0.8, 20)), Cue(0, "AUDIO_water-spill"))
        .Animation(KhucCay_Back, MoveY(Whole, (0, 20), (0.6, -8, Ease.InOutSine))));

    /// <summary>The bot travelling with its backpack, who crosses the river over the log.</summary>
    public static Rig TravelBot => travelBot.Value;
    static readonly Remade<Rig> travelBot = new(() => Cast.Bot.Named("animals2/hippo-travel-bot").Dressed("hat_explorer", "back_airtank")
        .Animation("Bot_Walk", Moves.Walk & Face.Happy)
        .Animation("Bot_Wait", Moves.LookAround & Face.Happy)
        .Animation(Bot_Fun_Final, Moves.Cheer & Face.Laughing, Cue(0.1f, "AUDIO_Happy-B")));

    /// <summary>The bot with the propeller cap who sits on the seesaw, and flies when the hippo stamps.</summary>
    public static Rig FlyBot => flyBot.Value;
    static readonly Remade<Rig> flyBot = new(() => Cast.Bot.Named("animals2/hippo-fly-bot").Dressed("hat_propeller")
        .Animation("Bot_Walk", Moves.Walk & Face.Happy)
        .Animation("Bot_Wait", Moves.Idle & Face.Happy & Gestures.RaiseLeft(60))
        .Animation(Bot_Fly, (Moves.Surprise & Face.Surprised).Then(Moves.Tremble & Face.Afraid & Gestures.RaiseLeft(160) & Gestures.RaiseRight(160)))
        .Animation(Bot_Fly_Up_Earth, (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff & Face.Laughing), Cue(0, "AUDIO_Bounce"))
        .Animation(Bot_Fly_Up_Water, (Moves.Float & Face.Surprised).Then(Moves.ShakeOff & Face.Laughing))
        .Animation(Bot_Fly_Up_Water_Swim, Moves.Swim & Face.Happy));
}
