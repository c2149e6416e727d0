using static Zingo.Animals2.NameAnimCollection.Woodpecker.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The woodpecker and its double with the guitar and the stone, the owl in the tree hole, the worms of the bark and the
/// flower, the stone, and the paratroopers with the burst of their parachutes.
/// </summary>
sealed class WoodpeckerRigs : RigSet
{
    /// <summary>The woodpecker's height at the front of the glade, and its drawing's height at rest.</summary>
    public const float Height = Herd.WoodpeckerHeight, DrawingHeight = Herd.WoodpeckerDrawingHeight;

    /// <summary>World units of the glade's front to one unit of the woodpecker's drawing.</summary>
    public const float Unit = Herd.WoodpeckerUnit;

    /// <summary>How far before the woodpecker's feet the guitar lies, how long it is and how high its middle lies, in the world at the front.</summary>
    public const float GuitarReach = Herd.WoodpeckerGuitarReach, GuitarLength = Herd.WoodpeckerGuitarLength, GuitarLift = Herd.WoodpeckerGuitarLift;

    /// <summary>How far before the woodpecker's feet the stone lies, how far it rolls, and how tall it is.</summary>
    public const float StoneReach = Herd.WoodpeckerStoneReach, StoneTravel = Herd.WoodpeckerStoneTravel, StoneHeight = Herd.WoodpeckerStoneHeight;

    /// <summary>When the stone starts to roll, and for how long.</summary>
    const float RollStart = Herd.WoodpeckerRollStart, RollSeconds = Herd.WoodpeckerRollSeconds;

    static float RollDegrees => Herd.WoodpeckerRollDegrees;

    /// <summary>The woodpecker, drawn facing left, and its double, which is the same figure holding the guitar or the stone.</summary>
    public static Rig Woodpecker => woodpeckerMade.Value;
    static readonly Remade<Rig> woodpeckerMade = new(() => Herd.Woodpecker.Dressed(woodpecker => woodpecker
        .Attach("root", Rig.From("woodpecker/guitar"), height: GuitarLength * 130f / 320 / Unit, name: "guitar")
        .Attach("root", Rig.From("woodpecker/stone"), height: StoneHeight / Unit, name: "stone", behind: true)
        .Hiding("guitar", "stone")).Rig("animals2/woodpecker", "WoodPK_"));

    /// <summary>The owl who lives in the tree's hole: now and then it blinks and looks about; it answers the woodpecker in turn.</summary>
    public static Rig Owl => owl.Value;
    static readonly Remade<Rig> owl = new(() => Rig.From(Cast.Owl.Name).Named("animals2/woodpecker-owl")
        .Hiding("shadow")
        .Animation("WoodPK_Bot_Idle", (Moves.Blink & Glance((0, 0), (0.5, -1), (1.1, -1), (1.5, 1), (2.1, 1), (2.5, 0))).Lasting(2.5f))
        .Animation(WoodPK_Bot_Fun, (Moves.Surprise & Face.Surprised).After(0.5f).Then(Moves.Laugh & Face.Laughing, Moves.Nod & Face.Happy),
            Cue(0.9f, "AUDIO_Call-Bird"), Cue(1.6f, "AUDIO_Laugh-HoHo-B"))
        .Animation(WoodPK_Bot_Fail, (Moves.Surprise & Face.Surprised).After(0.5f).Then(
                (Moves.ShakeHead & RaiseArms((0, 0), (0.15, 80), (0.3, 20), (0.45, 80), (0.6, 0)) & Face.Disgusted),
                Moves.Sad & Face.Sad),
            Cue(0.9f, "AUDIO_Mole-Grumble")));

    /// <summary>The worm in the bark, which peeks out of its crack when the woodpecker knocks and is plucked out.</summary>
    public static Rig BarkWorm => barkWorm.Value;
    static readonly Remade<Rig> barkWorm = new(() => Rig.From("woodpecker/bark-worm").Named("animals2/woodpecker-bark-worm")
        .Hiding("worm")
        .Animation("WoodPK_Sau", Fade("worm", (0, 0), (1.2, 0), (1.3, 1), (1.9, 1), (2.1, 0))
            & Scale("worm", (1.2, 0.2), (1.45, 1.1, Ease.OutQuad), (1.6, 1))
            & Turn("head", (1.4, 0), (1.55, 20), (1.7, -20), (1.85, 0)) & MoveX("worm", (1.85, 0), (2.1, -30)),
            Cue(1.3f, "AUDIO_Giggle-Cute-B", volume: 0.6f)));

    /// <summary>The big flower with its worm, who comes out, nibbles, goes in, and is caught.</summary>
    public static Rig Flower => flower.Value;
    static readonly Remade<Rig> flower = new(() => Rig.From("woodpecker/flower").Named("animals2/woodpecker-flower")
        .Hiding("worm")
        .Animation(Bot_Sau_Out, MoveY("worm", (0, -95), (0.5, 10, Ease.OutQuad), (0.7, 0))
            & Fade("worm", (0, 0), (0.12, 1)) & Squash("bloom", (0, 1), (0.15, 0.94), (0.35, 1.03), (0.5, 1)))
        .Animation(Bot_Sau_Wait, Reveal("worm") & Rock("worm", 7, 1.2f) & Turn("worm_head", (0, 0), (0.3, 14), (0.6, -8), (0.9, 14), (1.2, 0))
            & Squash("worm", (0, 1), (0.3, 0.92), (0.6, 1), (0.9, 0.92), (1.2, 1)))
        .Animation(Bot_Sau_In, MoveY("worm", (0, 0), (0.1, 8), (0.5, -95, Ease.InQuad)) & Fade("worm", (0, 1), (0.4, 1), (0.5, 0)))
        .Animation(Bot_Sau_Final, MoveY("worm", (0, 0), (0.3, 40, Ease.OutQuad), (0.6, 60))
            & ScaleY("worm", (0, 1), (0.3, 1.3), (0.6, 1)) & Turn("worm_head", (0, 0), (0.1, 20), (0.2, -20), (0.3, 20), (0.4, 0))
            & MoveX("worm", (0.45, 0), (0.75, 70)) & Scale("worm", (0.5, 1), (0.8, 0.3)) & Fade("worm", (0, 1), (0.6, 1), (0.8, 0))
            & Squash("bloom", (0, 1), (0.2, 1.06), (0.4, 0.96), (0.6, 1))));

    /// <summary>The stone, which rolls between its two places: "WoodPK_Rock" ends at the first, "WoodPK_Rock_2" at the second.</summary>
    public static Rig Stone => stone.Value;
    static readonly Remade<Rig> stone = new(() => Rig.From("woodpecker/stone").Named("animals2/woodpecker-stone")
        .Animation(NameAnimCollection.Woodpecker.ROCK_ANIMS.WoodPK_Rock,
            MoveX(Whole, (0, -StoneTravel), (RollStart, -StoneTravel), (RollStart + RollSeconds, 0, Ease.OutQuad))
            & Turn("rock", (RollStart, RollDegrees), (RollStart + RollSeconds, 0, Ease.OutQuad)))
        .Animation(NameAnimCollection.Woodpecker.ROCK_ANIMS.WoodPK_Rock_2,
            MoveX(Whole, (0, 0), (RollStart, 0), (RollStart + RollSeconds, -StoneTravel, Ease.OutQuad))
            & Turn("rock", (RollStart, 0), (RollStart + RollSeconds, RollDegrees, Ease.OutQuad))));

    /// <summary>A bot in a flying cap under a striped parachute.</summary>
    public static Rig Paratrooper => paratrooper.Value;
    static readonly Remade<Rig> paratrooper = new(() => Rig.From(Cast.Bot.Name).Named("animals2/woodpecker-paratrooper")
        .Dressed("hat_aviator", "costume_overalls")
        .Attach("root", Rig.From("woodpecker/parachute"), y: 270, height: 380, name: "parachute", behind: true)
        .Animation(Bot_Du_Fly, (Rock(Whole, 5, 2.4f) & Rock("parachute", -3, 2.4f, lag: 0.15f)
            & SpreadLegs((0, 0), (1.2, 14), (2.4, 0)) & RaiseArms(150).Held() & Moves.Blink & Face.Happy).Lasting(2.4f))
        .Animation(Bot_Du_Tap_Roi, (Hide("parachute").Held() & RaiseArms((0, 120), (0.15, 165), (0.3, 120))
            & SpreadLegs((0, 10), (0.15, 30), (0.3, 10)) & Face.Surprised).Lasting(0.3f))
        .Animation(Bot_Du_Fail, Hide("parachute").Held() & Stretch((0, 0.7), (0.15, 1.1), (0.3, 1)).Then(Moves.Dizzy & Face.Dizzy))
        .Animation(Bot_Du_Fail_Run, Hide("parachute").Held() & Moves.Run & Face.Laughing));

    /// <summary>The parachute bursting into a puff, a star and scraps of cloth.</summary>
    public static Rig Burst => burst.Value;
    static readonly Remade<Rig> burst = new(() => Rig.From("woodpecker/burst").Named("animals2/woodpecker-burst")
        .Animation("Effect_No_Du", Scale("puff", (0, 0.3), (0.25, 1.4, Ease.OutQuad), (0.6, 1.6)) & Fade("puff", (0, 1), (0.2, 1), (0.6, 0))
            & Scale("star", (0, 0.2), (0.2, 1.3, Ease.OutBack), (0.5, 0.8)) & Turn("star", (0, 0), (0.6, 90)) & Fade("star", (0.3, 1), (0.6, 0))
            & Scrap("piece_1", -120, 90) & Scrap("piece_2", 120, 110) & Scrap("piece_3", -80, -60) & Scrap("piece_4", 100, -40)
            & Scrap("piece_5", 0, 140)));

    static Motion Scrap(string piece, float x, float y) => MoveX(piece, (0, 0), (0.7, x, Ease.OutQuad))
        & MoveY(piece, (0, 0), (0.35, y, Ease.OutQuad), (0.7, y - 80, Ease.InQuad)) & Turn(piece, (0, 0), (0.7, x > 0 ? -300 : 300))
        & Fade(piece, (0.45, 1), (0.7, 0));
}
