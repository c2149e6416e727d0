using static Zingo.Animals2.NameAnimCollection.Woodpecker.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Woodpecker.WOODPECKER_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>
/// The woodpecker and its double with the guitar and the stone, the owl in the tree hole, the worms of the bark and the
/// flower, the stone, and the paratroopers with the burst of their parachutes.
/// </summary>
sealed class WoodpeckerRigs : RigSet
{
    /// <summary>The woodpecker's height at the front of the glade, and its drawing's height at rest.</summary>
    public const float Height = 360, DrawingHeight = 443;

    /// <summary>World units of the glade's front to one unit of the woodpecker's drawing.</summary>
    public const float Unit = Height / DrawingHeight;

    /// <summary>How far before the woodpecker's feet the guitar lies, how long it is and how high its middle lies, in the world at the front.</summary>
    public const float GuitarReach = 270, GuitarLength = 330, GuitarLift = 60;

    /// <summary>How far before the woodpecker's feet the stone lies, how far it rolls, and how tall it is.</summary>
    public const float StoneReach = 215, StoneTravel = 400, StoneHeight = 200;

    /// <summary>How long the guitar is played, and when the tune starts.</summary>
    public const float GuitarSeconds = 8.2f, TuneStart = 0.45f;

    /// <summary>A share of its height that the woodpecker flies above the point it will land on.</summary>
    const float Aloft = 0.5f;

    /// <summary>When the stone starts to roll, and for how long.</summary>
    const float RollStart = 0.8f, RollSeconds = 1.2f;

    static float RollDegrees => StoneTravel / (MathF.PI * StoneHeight * 160 / 170) * 360;

    /// <summary>Wing beats, quick and wide, for as long as asked.</summary>
    static Motion Beat(float seconds) =>
        (RaiseArms(130, -90, 130) & Scale("wing_near", 1, 1.35, 1) & Rock("tail", 7, 0.24f)).Lasting(0.24f).Looping().For(seconds);

    /// <summary>Hovering where it is, wings beating, its shadow left behind on the ground.</summary>
    static Motion Hovering => (Beat(0.48f) & Rise(Aloft, Aloft - 0.04, Aloft).Lasting(0.48f) & SpreadLegs(30).Held()
        & Hide("shadow").Held()).Looping();

    /// <summary>A crouch and a spring into the air.</summary>
    static Motion Rising => (Crouch((0, 0), (0.14, 0.18), (0.24, 0)) & Rise((0.14, 0), (0.75, Aloft, Ease.OutQuad))
        & Fade("shadow", (0, 1), (0.45, 0)) & Beat(0.75f).After(0.12f) & Face.Excited.For(0.75f)).Lasting(0.75f);

    /// <summary>Down from the air onto its feet, with a squash and a settle.</summary>
    static Motion Alighting => (Rise((0, Aloft), (0.55, 0, Ease.InQuad)) & Beat(0.55f) & Fade("shadow", (0, 0), (0.55, 1)))
        .Then(Stretch((0, 0.86), (0.12, 1.06), (0.26, 1)) & Face.Happy.For(0.3f));

    /// <summary>Woodpecking: quick pecks with a lean, knocking on what is before it.</summary>
    static Motion Drumming(int pecks) => (Bend((0, 0), (0.08, 12), (0.16, 0)) & TiltHead((0, 0), (0.08, 8), (0.16, 0))
        & Face.Mouths(0.5f, "open", "smile")).Lasting(0.16f).Times(pecks) & Face.Excited.For(pecks * 0.16f);

    static Motion[] Knocks(float start, int pecks, float volume = 1) =>
        [.. Enumerable.Range(0, pecks).Select(i => Cue(start + 0.08f + i * 0.16f, "AUDIO_Knock", volume: volume))];

    static Rig Body => Rig.From(Cast.Woodpecker.Name);

    /// <summary>The guitar in the woodpecker's wings, from where it lies on the ground before it to its hold and back.</summary>
    static Motion Strumming
    {
        get
        {
            const double up = 0.45, down = GuitarSeconds - 0.5;
            var lying = -GuitarReach / Unit;
            return Reveal("guitar")
                & MoveX("guitar", (0, lying), (up, -40, Ease.OutQuad), (down, -40), (GuitarSeconds - 0.05, lying, Ease.InQuad))
                & MoveY("guitar", (0, GuitarLift / Unit), (up, 190, Ease.OutQuad), (down, 190), (GuitarSeconds - 0.05, GuitarLift / Unit, Ease.InQuad))
                & Turn("guitar", (0, 0), (up, -28), (down, -28), (GuitarSeconds - 0.05, 0))
                & Bend((0, 0), (0.2, 22), (up, 0), (down, 0), (down + 0.25, 22), (GuitarSeconds, 0))
                & (RaiseRight((0, 20), (0.14, 70), (0.28, 20)) & Rock("guitar", 3, 0.28f)).Lasting(0.28f).Times(25).After((float)up)
                & (Rock("body", 5, 1.12f) & TiltHead((0, 0), (0.28, 10), (0.56, 0), (0.84, -10), (1.12, 0))
                    & Step((0, 0), (0.28, 0.02), (0.56, 0))).Lasting(1.12f).Times(6).After((float)up)
                & Face.Laughing.For(GuitarSeconds - 0.6f).After(0.3f);
        }
    }

    /// <summary>Two pecks at the stone, which rolls away before it, and a cheer.</summary>
    static Motion RollingAway =>
        Reveal("stone") & MoveX("stone", (0, -StoneReach / Unit), (RollStart, -StoneReach / Unit),
            (RollStart + RollSeconds, -(StoneReach + StoneTravel) / Unit, Ease.OutQuad))
        & Turn("stone/rock", (RollStart, 0), (RollStart + RollSeconds, RollDegrees, Ease.OutQuad))
        & Drumming(2).After(0.3f)
        & (Moves.Cheer & Face.Laughing).After(RollStart + RollSeconds);

    /// <summary>Two pecks at the stone, which rolls back at it; the woodpecker flutters up over it and lands, laughing.</summary>
    static Motion RollingBack =>
        Reveal("stone") & MoveX("stone", (0, -StoneReach / Unit), (RollStart, -StoneReach / Unit),
            (RollStart + RollSeconds, (StoneTravel - StoneReach) / Unit, Ease.OutQuad))
        & Turn("stone/rock", (RollStart, 0), (RollStart + RollSeconds, -RollDegrees, Ease.OutQuad))
        & Drumming(2).After(0.3f)
        & (Rise((0, 0), (0.35, 0.55, Ease.OutQuad), (0.8, 0.55), (1.1, 0, Ease.InQuad)) & Beat(1.1f) & Face.Surprised.For(1.1f))
            .After(RollStart + 0.1f)
        & (Moves.Laugh & Face.Laughing).After(RollStart + 1.3f);

    /// <summary>The woodpecker, drawn facing left, and its double, which is the same figure holding the guitar or the stone.</summary>
    public static readonly Rig Woodpecker = Body.Named("animals2/woodpecker")
        .Attach("root", Rig.From("woodpecker/guitar"), height: GuitarLength * 130f / 320 / Unit, name: "guitar")
        .Attach("root", Rig.From("woodpecker/stone"), height: StoneHeight / Unit, name: "stone", behind: true)
        .Hiding("guitar", "stone")
        .Animation(WoodPK_Bot_Sau, (Bend((0, 0), (0.25, 24), (0.5, 24), (0.7, -10), (0.9, 0))
                & TiltHead((0.5, 0), (0.6, -16), (0.7, 10), (0.8, -10), (0.9, 0)) & Face.Mouths(0.3f, "open", "o", "open"))
            .Then(Moves.Chew.Times(2), Moves.Swallow, Moves.Hop & Face.Laughing),
            Cue(0.55f, "AUDIO_Pop"), Cue(1.3f, "AUDIO_Chew"), Cue(2.0f, "AUDIO_Gulp"))
        .Animation(WoodPK_Eat, Moves.Eat & Face.Happy.After(1f), Cue(0.4f, "AUDIO_Chew"), Cue(1.1f, "AUDIO_Chew"))
        .Animation(WoodPK_Eat_Sau, [Drumming(6).Then(Pause(0.25f),
                (TiltHead((0, 0), (0.12, -14), (0.3, 16), (0.5, 0)) & Face.Mouths(0.5f, "open", "o")).Lasting(0.5f),
                Moves.Chew.Times(2), Moves.Swallow, Moves.Nod & Face.Happy), .. Knocks(0, 6),
            Cue(1.35f, "AUDIO_Pop"), Cue(2.2f, "AUDIO_Chew"), Cue(2.9f, "AUDIO_Gulp")])
        .Animation(WoodPK_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(WoodPK_Fly, Rising, Cue(0.12f, "AUDIO_Flap"))
        .Animation(WoodPK_Fly_Down, Alighting, Cue(0.05f, "AUDIO_Flap", volume: 0.6f))
        .Animation(WoodPK_Fly_Loop, Hovering, Cue(0.02f, "AUDIO_Flap", volume: 0.35f))
        .Animation(WoodPK_Hat_Gap, (Bend((0, 0), (0.18, 38), (0.38, 38), (0.7, 0)) & TiltHead((0, 0), (0.18, 10), (0.38, 10), (0.7, 0))
                & Face.Mouths(0.18f, "open", "o")).Then(Moves.Nod & Face.Happy),
            Cue(0.18f, "AUDIO_Pop"))
        .Animation(WoodPK_Hat_Tha, (Rise(Aloft, Aloft).Lasting(0.45f) & Beat(0.45f) & Hide("shadow").Held()
                & TiltHead((0, 0), (0.12, -26), (0.22, 30), (0.45, 0)) & Face.Mouths(0.2f, "o", "open"))
            .Then(Alighting, Moves.Nod & Face.Laughing),
            Cue(0.2f, "AUDIO_Whoosh"))
        .Animation(WoodPK_Hat_Fly, Hovering & Face.Happy, Cue(0.02f, "AUDIO_Flap", volume: 0.35f))
        .Animation(WoodPK_HocCay, [(Bend((0, 0), (0.3, 20), (1.1, 20), (1.4, 0)) & Drumming(3).After(0.3f)).Then(
                Moves.Cheer & Face.Laughing, Moves.Hop & Face.Happy), .. Knocks(0.3f, 3, 0.7f)])
        .Animation(WoodPK_HocCay_Fail, [(Bend((0, 0), (0.3, 20), (1.1, 20), (1.3, -12), (1.5, 0)) & Drumming(3).After(0.3f)).Then(
                Moves.Surprise & Face.Surprised, Moves.Dizzy & Face.Dizzy), .. Knocks(0.3f, 3, 0.7f), Cue(1.6f, "AUDIO_Dizzy")])
        .Animation(WoodPK_Idle, Moves.Idle)
        .Animation(WoodPK_Play_Ghita, Strumming, Cue(TuneStart, "AUDIO_Guitar-Woodpecker"))
        .Animation(WoodPK_Rock, [RollingAway, .. Knocks(0.3f, 2), Cue(RollStart, "AUDIO_Bounce")])
        .Animation(WoodPK_Rock_2, [RollingBack, .. Knocks(0.3f, 2), Cue(RollStart, "AUDIO_Bounce"), Cue(RollStart + 0.1f, "AUDIO_Flap")])
        .Animation(WoodPK_Tap_1, (Moves.Hop.Times(2) & Beat(1.1f) & Face.Laughing).Then(Moves.Nod & Face.Happy),
            Cue(0.1f, "AUDIO_Call-Woodpecker"))
        .Animation(WoodPK_Tap_2, [(Drumming(5) & Face.Excited).Then(Moves.Wiggle & Face.Laughing), .. Knocks(0, 5)])
        .Animation(WoodPK_Wait, Moves.LookAround.Then((Bend((0, 0), (0.3, 30), (1.1, 30), (1.4, 0)) & Drumming(3).After(0.3f))),
            Cue(4.1f, "AUDIO_Knock", volume: 0.5f));

    /// <summary>The owl who lives in the tree's hole: now and then it blinks and looks about; it answers the woodpecker in turn.</summary>
    public static readonly Rig Owl = Rig.From(Cast.Owl.Name).Named("animals2/woodpecker-owl")
        .Hiding("shadow")
        .Animation("WoodPK_Bot_Idle", (Moves.Blink & Glance((0, 0), (0.5, -1), (1.1, -1), (1.5, 1), (2.1, 1), (2.5, 0))).Lasting(2.5f))
        .Animation(WoodPK_Bot_Fun, (Moves.Surprise & Face.Surprised).After(0.5f).Then(Moves.Laugh & Face.Laughing, Moves.Nod & Face.Happy),
            Cue(0.9f, "AUDIO_Call-Bird"), Cue(1.6f, "AUDIO_Laugh-HoHo-B"))
        .Animation(WoodPK_Bot_Fail, (Moves.Surprise & Face.Surprised).After(0.5f).Then(
                (Moves.ShakeHead & RaiseArms((0, 0), (0.15, 80), (0.3, 20), (0.45, 80), (0.6, 0)) & Face.Disgusted),
                Moves.Sad & Face.Sad),
            Cue(0.9f, "AUDIO_Mole-Grumble"));

    /// <summary>The worm in the bark, which peeks out of its crack when the woodpecker knocks and is plucked out.</summary>
    public static readonly Rig BarkWorm = Rig.From("woodpecker/bark-worm").Named("animals2/woodpecker-bark-worm")
        .Hiding("worm")
        .Animation("WoodPK_Sau", Fade("worm", (0, 0), (1.2, 0), (1.3, 1), (1.9, 1), (2.1, 0))
            & Scale("worm", (1.2, 0.2), (1.45, 1.1, Ease.OutQuad), (1.6, 1))
            & Turn("head", (1.4, 0), (1.55, 20), (1.7, -20), (1.85, 0)) & MoveX("worm", (1.85, 0), (2.1, -30)),
            Cue(1.3f, "AUDIO_Giggle-Cute-B", volume: 0.6f));

    /// <summary>The big flower with its worm, who comes out, nibbles, goes in, and is caught.</summary>
    public static readonly Rig Flower = Rig.From("woodpecker/flower").Named("animals2/woodpecker-flower")
        .Hiding("worm")
        .Animation(Bot_Sau_Out, MoveY("worm", (0, -95), (0.5, 10, Ease.OutQuad), (0.7, 0))
            & Fade("worm", (0, 0), (0.12, 1)) & Squash("bloom", (0, 1), (0.15, 0.94), (0.35, 1.03), (0.5, 1)))
        .Animation(Bot_Sau_Wait, Reveal("worm") & Rock("worm", 7, 1.2f) & Turn("worm_head", (0, 0), (0.3, 14), (0.6, -8), (0.9, 14), (1.2, 0))
            & Squash("worm", (0, 1), (0.3, 0.92), (0.6, 1), (0.9, 0.92), (1.2, 1)))
        .Animation(Bot_Sau_In, MoveY("worm", (0, 0), (0.1, 8), (0.5, -95, Ease.InQuad)) & Fade("worm", (0, 1), (0.4, 1), (0.5, 0)))
        .Animation(Bot_Sau_Final, MoveY("worm", (0, 0), (0.3, 40, Ease.OutQuad), (0.6, 60))
            & ScaleY("worm", (0, 1), (0.3, 1.3), (0.6, 1)) & Turn("worm_head", (0, 0), (0.1, 20), (0.2, -20), (0.3, 20), (0.4, 0))
            & MoveX("worm", (0.45, 0), (0.75, 70)) & Scale("worm", (0.5, 1), (0.8, 0.3)) & Fade("worm", (0, 1), (0.6, 1), (0.8, 0))
            & Squash("bloom", (0, 1), (0.2, 1.06), (0.4, 0.96), (0.6, 1)));

    /// <summary>The stone, which rolls between its two places: "WoodPK_Rock" ends at the first, "WoodPK_Rock_2" at the second.</summary>
    public static readonly Rig Stone = Rig.From("woodpecker/stone").Named("animals2/woodpecker-stone")
        .Animation(NameAnimCollection.Woodpecker.ROCK_ANIMS.WoodPK_Rock,
            MoveX(Whole, (0, -StoneTravel), (RollStart, -StoneTravel), (RollStart + RollSeconds, 0, Ease.OutQuad))
            & Turn("rock", (RollStart, RollDegrees), (RollStart + RollSeconds, 0, Ease.OutQuad)))
        .Animation(NameAnimCollection.Woodpecker.ROCK_ANIMS.WoodPK_Rock_2,
            MoveX(Whole, (0, 0), (RollStart, 0), (RollStart + RollSeconds, -StoneTravel, Ease.OutQuad))
            & Turn("rock", (RollStart, 0), (RollStart + RollSeconds, RollDegrees, Ease.OutQuad)));

    /// <summary>A bot in a flying cap under a striped parachute.</summary>
    public static readonly Rig Paratrooper = Rig.From(Cast.Bot.Name).Named("animals2/woodpecker-paratrooper")
        .Dressed("hat_aviator", "costume_overalls")
        .Attach("root", Rig.From("woodpecker/parachute"), y: 270, height: 380, name: "parachute", behind: true)
        .Animation(Bot_Du_Fly, (Rock(Whole, 5, 2.4f) & Rock("parachute", -3, 2.4f, lag: 0.15f)
            & SpreadLegs((0, 0), (1.2, 14), (2.4, 0)) & RaiseArms(150).Held() & Moves.Blink & Face.Happy).Lasting(2.4f))
        .Animation(Bot_Du_Tap_Roi, (Hide("parachute").Held() & RaiseArms((0, 120), (0.15, 165), (0.3, 120))
            & SpreadLegs((0, 10), (0.15, 30), (0.3, 10)) & Face.Surprised).Lasting(0.3f))
        .Animation(Bot_Du_Fail, Hide("parachute").Held() & Stretch((0, 0.7), (0.15, 1.1), (0.3, 1)).Then(Moves.Dizzy & Face.Dizzy))
        .Animation(Bot_Du_Fail_Run, Hide("parachute").Held() & Moves.Run & Face.Laughing);

    /// <summary>The parachute bursting into a puff, a star and scraps of cloth.</summary>
    public static readonly Rig Burst = Rig.From("woodpecker/burst").Named("animals2/woodpecker-burst")
        .Animation("Effect_No_Du", Scale("puff", (0, 0.3), (0.25, 1.4, Ease.OutQuad), (0.6, 1.6)) & Fade("puff", (0, 1), (0.2, 1), (0.6, 0))
            & Scale("star", (0, 0.2), (0.2, 1.3, Ease.OutBack), (0.5, 0.8)) & Turn("star", (0, 0), (0.6, 90)) & Fade("star", (0.3, 1), (0.6, 0))
            & Scrap("piece_1", -120, 90) & Scrap("piece_2", 120, 110) & Scrap("piece_3", -80, -60) & Scrap("piece_4", 100, -40)
            & Scrap("piece_5", 0, 140));

    static Motion Scrap(string piece, float x, float y) => MoveX(piece, (0, 0), (0.7, x, Ease.OutQuad))
        & MoveY(piece, (0, 0), (0.35, y, Ease.OutQuad), (0.7, y - 80, Ease.InQuad)) & Turn(piece, (0, 0), (0.7, x > 0 ? -300 : 300))
        & Fade(piece, (0.45, 1), (0.7, 0));
}
