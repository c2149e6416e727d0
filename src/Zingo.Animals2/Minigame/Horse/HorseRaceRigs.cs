/*
 * Builds the two animated figures of the horse race, each from a cast figure to which clips are
 * added under the enum names imported above. Both jump clips come from one shared leap that tips,
 * stretches and spreads the legs but does not raise the figure, so whatever lifts the racer has to
 * keep to the same jump seconds. The rigs are read through the static properties, which take them
 * from their holders.
 */
using static Zingo.Animals2.NameAnimCollection.Horse.BOT_MINIGAME_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Horse.HORSE_MINIGAME_ANIMS;

namespace Zingo.Animals2;

/// <summary>The racing horse in every coat of its farm, and the rival bot on its hobby horse.</summary>
sealed class HorseRaceRigs : RigSet
{
    public const string Art = "horserace/";

    /// <summary>How long a jump of the horse and of the bot lasts in the air.</summary>
    public const float HorseJumpSeconds = 0.62f, BotJumpSeconds = 0.68f;

    /// <summary>A leap over a fence, in place: the game lifts the racer.</summary>
    static Motion Leap(float seconds) => (Tip((0.1, 16), (0.45, 2), (0.8, -12), (1, 0)) & Stretch((0.1, 1.1), (0.5, 1), (1, 1))
        & SpreadLegs((0.1, 32), (0.75, 28), (1, 0))).Lasting(seconds);

    public static Rig Horse => horse.Value;
    /// <summary>
    /// The fold starts from the finished rig with its clips and adds one skin per coat. The first
    /// coat is registered by name alone, the others with a path such as "horse/" plus the coat, so
    /// the order of the coats matters. In the jump the shadow is gone from 0 to 0.57 s and is back
    /// in full at 0.62 s, as the horse lands.
    /// </summary>
    static readonly Remade<Rig> horse = new(() => HorseRigs.Coats.Aggregate(Rig.From(Cast.Horse.Name).Named("animals2/horserace-horse")
        .Animation(Horse_Idle, Moves.Idle)
        .Animation(Horse_Jump, Leap(HorseJumpSeconds) & Face.Laughing & PerkEars(18).Held() & Fade("shadow", (0, 0), (HorseJumpSeconds - 0.05, 0), (HorseJumpSeconds, 1)), Cue(0.02f, "AUDIO_Jump-Fun"))
        .Animation(Horse_Run, Moves.Run & Face.Happy)
        .Animation(Horse_Run_Faster, Moves.Run.Speed(1.5f) & Face.Laughing)
        .Animation(Horse_Wait, Moves.RearUp & Face.Laughing, Cue(0.05f, "AUDIO_Call-Horse"))
        .Animation(Horse_Walk, Moves.Walk)
        .Animation(Horse_Fail, (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff), Cue(0.02f, "AUDIO_Fail-Fall")),
        (rig, coat) => coat == HorseRigs.Coats[0] ? rig.Skin(coat) : rig.Skin(coat, "horse/" + coat)));

    public static Rig Bot => bot.Value;
    /// <summary>
    /// The hobby horse hangs on the root bone, not on a hand. With no shadow on this rig, its jump
    /// has none to fade, unlike the horse's.
    /// </summary>
    static readonly Remade<Rig> bot = new(() => Cast.Bot.Named("animals2/horserace-bot").WithoutShadow().Dressed("hat_cap")
        .Attach("root", Rig.From(Art + "hobby-horse"), x: 120, y: 110, height: 330, name: "hobby")
        .Animation(Mini_Bot_Wait, Moves.Idle & Face.Happy)
        .Animation(Mini_Bot_Run, Moves.Run & Face.Happy)
        .Animation(Mini_Bot_Run_Faster, Moves.Run.Speed(1.6f) & Face.Eyes("wide") & Bend(8).Held())
        .Animation(Mini_Bot_ChocQue_Run, Moves.Run & Face.Laughing)
        .Animation(Mini_Bot_ChocQue_Wait, Moves.Laugh & RaiseArms((0, 20), (0.4, 120), (0.8, 20)).Lasting(0.8f).Times(2))
        .Animation(Mini_Bot_Cry, Moves.Cry)
        .Animation(Mini_Bot_Jump, Leap(BotJumpSeconds) & RaiseArms(120).Held() & Face.Excited, Cue(0.02f, "AUDIO_Jump-short")));
}
