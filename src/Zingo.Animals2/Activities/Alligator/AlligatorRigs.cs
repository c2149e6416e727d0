using static Zingo.Animals2.NameAnimCollection.Alligator.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The alligator of the river, the cast's alligator with the animations that its river names, its two visitors (the
/// fisherman with his rod, the traveller with his suitcase) and its props: the lump of meat, the stone and the bitten log.
/// </summary>
sealed class AlligatorRigs : RigSet
{
    /// <summary>The names of the parts that the alligator is drawn in: its body, then its head in front of the water.</summary>
    public static readonly string[] Parts = ["head"];

    /// <summary>The prop animations: the log's bite, the stone's roll, the meat's bites.</summary>
    public const string LogBite = "Alligator_Item_KhucGo", StoneRoll = "Alligator_Item_CucDa", MeatBites = "Alli_Item_CucThit",
        StoneRest = "Alligator_Item_CucDa_Rest", MeatRest = "Alli_Item_CucThit_Rest";

    /// <summary>The alligator of the river, with the sunglasses on its eyes while it sunbathes, and the z's over its nap.</summary>
    public static Rig Alligator => alligatorMade.Value;
    static readonly Remade<Rig> alligatorMade = new(() => Herd.Alligator.Dressed(alligator => alligator
        .Attach("head", Wardrobe.Thing("glasses_sun"), x: -40, y: 100, height: 48, name: "sunglasses")
        .Attach(Whole, Rig.From("cat/zzz"), x: -60, y: 250, height: 110, name: "zzz")
        .Hiding("sunglasses", "zzz")).Rig("animals2/alligator", "Alligator_"));

    /// <summary>The fisherman: he walks in with his rod, casts, fishes and laughs, jumps at the alligator's snap and runs.</summary>
    public static Rig Fisherman => fisherman.Value;
    static readonly Remade<Rig> fisherman = new(() => Cast.Bot.Named("animals2/alligator-fisherman").Dressed("hat_straw", "costume_overalls")
        .Attach("hand_left", Rig.From("alligator/rod"), x: 0, y: 0, height: 260, name: "rod")
        .Animation(Bot_Fishing_1, (RaiseLeft(150) & Face.Excited).Lasting(0.5f).Then(RaiseLeft(40) & Face.Happy)
            & Turn("rod", (0, 30), (0.45, 50, Ease.OutQuad), (0.8, -10, Ease.OutBack), (1.2, 0)), Cue(0.5f, "AUDIO_Whoosh"))
        .Animation(Bot_Fishing_2_Loop, (Moves.Idle & Face.Happy & RaiseLeft(40) & Bob("rod/line", 6, 1.2f)).For(2.4f))
        .Animation(Bot_Fishing_3_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Tremble & Face.Afraid & RaiseLeft(160) & RaiseRight(160))
            & Turn("rod", (0, 0), (0.3, 60, Ease.OutBack)), Cue(0.05f, "AUDIO_Scream-scared-B"))
        .Animation(Bot_Fishing_4_Run, Moves.Run & Face.Afraid & Turn("rod", (0, 60)))
        .Animation(Bot_Fishing_Walk, Moves.Walk & Face.Happy & Turn("rod", (0, 30)))
        .Animation(Bot_Fishing_Walk_Fishing, Moves.Walk & Face.Happy & Turn("rod", (0, 30)) & Rock("rod/line", 5, 0.6f)));

    /// <summary>The traveller: he walks by with his suitcase, waits beside the flowers, and runs off crying when snapped at.</summary>
    public static Rig Traveller => traveller.Value;
    static readonly Remade<Rig> traveller = new(() => Cast.Bot.Named("animals2/alligator-traveller").Dressed("hat_explorer")
        .Attach("hand_left", Rig.From("alligator/suitcase"), x: 0, y: -70, height: 80, name: "suitcase")
        .Animation(Bot_Walk, Moves.Walk & Face.Happy & Rock("suitcase", 6, 0.5f))
        .Animation(Bot_Wait, (Moves.LookAround & Face.Happy).Then(Moves.Wave & Face.Laughing))
        .Animation(Bot_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Tremble & Face.Afraid & RaiseRight(160)), Cue(0.05f, "AUDIO_Scream-scared-B"))
        .Animation(Bot_Scare_Run, Moves.Run & Face.Afraid & Rock("suitcase", 14, 0.3f)));

    /// <summary>The stone by the water: it rests, and rolls over under the alligator's shoves and rocks back.</summary>
    public static Rig Stone => stone.Value;
    static readonly Remade<Rig> stone = new(() => Rig.From("turtle/stone").Named("animals2/alligator-stone")
        .Still(StoneRest, Turn(Whole, (0, 0)))
        .Animation(StoneRoll, MoveX(Whole, (0, 0), (0.55, 0), (0.7, -30, Ease.OutQuad), (1.0, -30), (1.15, -60, Ease.OutQuad),
                (1.45, -60), (1.6, -90, Ease.OutQuad), (2.4, 0, Ease.InOutSine))
            & Turn(Whole, (0, 0), (0.55, 0), (0.7, 25), (1.0, 20), (1.15, 50), (1.45, 45), (1.6, 75), (2.4, 0, Ease.InOutSine))));

    /// <summary>The lump of meat: it shrinks bite by bite in the alligator's jaws, and is laid out afresh.</summary>
    public static Rig Meat => meat.Value;
    static readonly Remade<Rig> meat = new(() => Rig.From("alligator/meat").Named("animals2/alligator-meat")
        .Still(MeatRest, Scale("meat", (0, 1)))
        .Animation(MeatBites, Scale("meat", (0, 1), (0.3, 1), (0.4, 0.75), (1.2, 0.6), (1.9, 0.35), (2.1, 0), (3.2, 0), (3.6, 1, Ease.OutBack))
            & Fade("meat", (0, 1), (2.0, 1), (2.15, 0), (3.2, 0), (3.5, 1))));

    /// <summary>The bitten log: its halves fly apart with a spray of chips and sink away.</summary>
    public static Rig LogBitten => logBitten.Value;
    static readonly Remade<Rig> logBitten = new(() => Rig.From("alligator/log-bite").Named("animals2/alligator-log-bite")
        .Animation(LogBite, MoveX("left", (0, 0), (0.5, -70, Ease.OutQuad)) & Turn("left", (0, 0), (0.5, 18))
            & MoveX("right", (0, 0), (0.5, 80, Ease.OutQuad)) & Turn("right", (0, 0), (0.5, -22))
            & MoveY("left", (0, 0), (0.5, 10), (1.2, -50, Ease.InQuad)) & MoveY("right", (0, 0), (0.5, 12), (1.2, -50, Ease.InQuad))
            & MoveY("chips", (0, 0), (0.4, 90, Ease.OutQuad), (1.0, 20, Ease.InQuad)) & Scale("chips", (0, 0.4), (0.3, 1.4), (1.0, 1))
            & Fade("chips", (0, 1), (0.7, 1), (1.0, 0)), Cue(0, "AUDIO_Snap")));
}
