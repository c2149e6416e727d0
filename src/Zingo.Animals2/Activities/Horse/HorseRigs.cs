namespace Zingo.Animals2;

/// <summary>The horse of the farm, its visitors and its stable, with the animations that its activity names.</summary>
sealed class HorseRigs : RigSet
{
    /// <summary>The horse's coats, by the name of each skin, in the order of the wheel.</summary>
    public static IReadOnlyList<string> Coats { get; } =
        ["Horse_Solid", "Horse_Solid_Black", "Horse_Solid_Golden", "Horse_Solid_Color", "Horse_Solid_White"];

    /// <summary>The horse, with the apple that it takes from the hand, in each of its coats.</summary>
    public static Rig Horse => horseMade.Value;
    static readonly Remade<Rig> horseMade = new(() => Coats.Aggregate(Herd.Horse.Dressed(horse => horse
        .Attach("head", Rig.From("horse/apple"), x: -120, y: -40, height: 64, name: "apple")
        .Hiding("apple")).Rig("animals2/horse", "Horse_"), (rig, coat) => coat == Coats[0] ? rig.Skin(coat) : rig.Skin(coat, "horse/" + coat)));

    /// <summary>The visitor who rides the horse: the bot in a cowboy's hat and overalls.</summary>
    public static Rig Rider => rider.Value;
    static readonly Remade<Rig> rider = new(() => Cast.Bot.Named("animals2/rider").Dressed("hat_cowboy", "costume_overalls")
        .Animation("Horse_Bot_Walk", Moves.Walk)
        .Animation("Horse_Bot_Jump", Moves.Jump)
        .Animation("Horse_Bot_Fun", Moves.Cheer & Face.Laughing)
        .Animation("Horse_Bot_Fail", Moves.Dizzy & Face.Dizzy, Cue(0.05f, "AUDIO_Fail-Fall")));

    /// <summary>One blow of the hammer.</summary>
    static Motion Blow => Gestures.RaiseRight((0.12, 100), (0.3, 0));

    /// <summary>The visitor who nails the horseshoes on, with his hammer.</summary>
    public static Rig Hammer => hammer.Value;
    static readonly Remade<Rig> hammer = new(() => Cast.Bot.Named("animals2/hammer-bot").Dressed("hat_miner", "costume_overalls")
        .Attach("hand_right", Rig.From("stories/hammer"))
        .Animation("Bot_CamBua_Walk", Moves.Walk)
        .Animation("Bot_CamBua_Wait", Moves.Idle & Gestures.RaiseRight((0.5, 30), (1, 0)))
        .Animation("Bot_CamBua_DongMong", Blow.Then(Blow).Then(Blow), Cue(0.12f, "AUDIO_Knock"), Cue(0.42f, "AUDIO_Knock"),
            Cue(0.72f, "AUDIO_Knock"))
        .Animation("Bot_CamBua_Fun", Moves.Cheer & Face.Happy));

    /// <summary>The stable, whose door swings open and shut.</summary>
    public static Rig Stable => stable.Value;
    static readonly Remade<Rig> stable = new(() => Rig.From("horse/stable").Named("animals2/stable")
        .Still("Chuong_Idle")
        .Animation("Chuong_Open", ScaleX("door", (0.45, 0.12, Ease.OutBack)) & Turn("door", (0.45, 0)), Cue(0, "AUDIO_Wood-Door"))
        .Animation("Chuong_Close", ScaleX("door", (0, 0.12), (0.45, 1, Ease.OutBack)), Cue(0.4f, "AUDIO_Knock")));
}
