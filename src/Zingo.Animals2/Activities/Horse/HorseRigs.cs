using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The horse of the farm, with the animations that its activity names.</summary>
sealed class HorseRigs : RigSet
{
    public static readonly Rig Horse = Rig.From(Cast.Horse.Name).Named("animals2/horse")
        .Animation("Horse_Idle", Moves.Idle)
        .Animation("Horse_Walk", Moves.Walk)
        .Animation("Horse_Run", Moves.Run)
        .Animation("Horse_Wait", Moves.LookAround)
        .Animation("Horse_Sleep", Moves.FallAsleep)
        .Animation("Horse_Sleep_Loop", Moves.Sleep)
        .Animation("Horse_Sleep_Up", Moves.Wake)
        .Animation("Horse_Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)), Cue(0.3f, "AUDIO_Chew"))
        .Animation("Horse_Eat_Scare", Moves.Refuse)
        .Animation("Horse_Eat_Carrot", Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Animation("Horse_Eat_Grass", Moves.Eat, Cue(0.4f, "AUDIO_Chew"))
        .Animation("Horse_Bot_Up_1", Moves.Hop & Face.Surprised, Cue(0.05f, "AUDIO_Call-Horse"))
        .Animation("Horse_Bot_Tap", Moves.RearUp, Cue(0.05f, "AUDIO_Call-Horse"))
        .Animation("Horse_Tap_1", Moves.RearUp, Cue(0.1f, "AUDIO_Call-Horse"))
        .Animation("Horse_Tap_2", Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"));

    /// <summary>The visitor who rides the horse: the bot in a cowboy's hat and overalls.</summary>
    public static readonly Rig Rider = Cast.Bot.Named("animals2/rider").Dressed("hat_cowboy", "costume_overalls");
}
