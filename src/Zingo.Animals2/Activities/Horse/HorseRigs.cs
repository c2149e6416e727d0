using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The horse of the farm, its visitors and its stable, with the animations that its activity names.</summary>
sealed class HorseRigs : RigSet
{
    /// <summary>The horse's coats, by the name of each skin, in the order of the wheel.</summary>
    public static IReadOnlyList<string> Coats { get; } =
        ["Horse_Solid", "Horse_Solid_Black", "Horse_Solid_Golden", "Horse_Solid_Color", "Horse_Solid_White"];

    /// <summary>A hoof lifted for its shoe, and set down again.</summary>
    static Motion LiftHoof(string leg) => Turn(leg, (0.25, -38), (0.75, -38), (1, 0)) & Gestures.Tip(0.1f).For(1);

    public static readonly Rig Horse = Coats.Aggregate(Rig.From(Cast.Horse.Name).Named("animals2/horse")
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
        .Animation("Horse_Eat_Apple", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy & Fade("apple", (0, 1), (1.6, 1), (1.8, 0)),
            Cue(0.3f, "AUDIO_Chew"))
        .Animation("Horse_Jump", Moves.Leap(0.06f, 0.4f) & Face.Laughing, Cue(0.02f, "AUDIO_Jump-Fun"))
        .Animation("Horse_Jump_Wood_Fail", Moves.Leap(0.06f, 0.4f).Then(Moves.Ouch))
        .Animation("Horse_Bot_Up_1", Moves.Hop & Face.Surprised, Cue(0.05f, "AUDIO_Call-Horse"))
        .Animation("Horse_Bot_Up_2", Moves.Run.For(0.5f))
        .Animation("Horse_Bot_Up_3", Moves.RearUp & Face.Laughing, Cue(0.05f, "AUDIO_Call-Horse"))
        .Animation("Horse_Bot_Tap", Moves.RearUp, Cue(0.05f, "AUDIO_Call-Horse"))
        .Animation("Horse_DongMong_1", LiftHoof("leg_front_near") & Face.Surprised, Cue(0.35f, "AUDIO_Knock"), Cue(0.6f, "AUDIO_Knock"))
        .Animation("Horse_DongMong_2", LiftHoof("leg_back_near") & Face.Happy, Cue(0.35f, "AUDIO_Knock"), Cue(0.6f, "AUDIO_Knock"))
        .Animation("Horse_Tap_1", Moves.RearUp, Cue(0.1f, "AUDIO_Call-Horse"))
        .Animation("Horse_Tap_2", Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Attach("head", Rig.From("horse/apple"), x: -120, y: -40, height: 64, name: "apple")
        .Hiding("apple"), (rig, coat) => coat == Coats[0] ? rig.Skin(coat) : rig.Skin(coat, "horse/" + coat));

    /// <summary>The visitor who rides the horse: the bot in a cowboy's hat and overalls.</summary>
    public static readonly Rig Rider = Cast.Bot.Named("animals2/rider").Dressed("hat_cowboy", "costume_overalls")
        .Animation("Horse_Bot_Walk", Moves.Walk)
        .Animation("Horse_Bot_Jump", Moves.Jump)
        .Animation("Horse_Bot_Fun", Moves.Cheer & Face.Laughing)
        .Animation("Horse_Bot_Fail", Moves.Dizzy & Face.Dizzy, Cue(0.05f, "AUDIO_Fail-Fall"));

    /// <summary>One blow of the hammer.</summary>
    static Motion Blow => Gestures.RaiseRight((0.12, 100), (0.3, 0));

    /// <summary>The visitor who nails the horseshoes on, with his hammer.</summary>
    public static readonly Rig Hammer = Cast.Bot.Named("animals2/hammer-bot").Dressed("hat_miner", "costume_overalls")
        .Attach("hand_right", Rig.From("stories/hammer"))
        .Animation("Bot_CamBua_Walk", Moves.Walk)
        .Animation("Bot_CamBua_Wait", Moves.Idle & Gestures.RaiseRight((0.5, 30), (1, 0)))
        .Animation("Bot_CamBua_DongMong", Blow.Then(Blow).Then(Blow), Cue(0.12f, "AUDIO_Knock"), Cue(0.42f, "AUDIO_Knock"),
            Cue(0.72f, "AUDIO_Knock"))
        .Animation("Bot_CamBua_Fun", Moves.Cheer & Face.Happy);

    /// <summary>The stable, whose door swings open and shut.</summary>
    public static readonly Rig Stable = Rig.From("horse/stable").Named("animals2/stable")
        .Still("Chuong_Idle")
        .Animation("Chuong_Open", ScaleX("door", (0.45, 0.12, Ease.OutBack)) & Turn("door", (0.45, 0)), Cue(0, "AUDIO_Wood-Door"))
        .Animation("Chuong_Close", ScaleX("door", (0, 0.12), (0.45, 1, Ease.OutBack)), Cue(0.4f, "AUDIO_Knock"));
}
