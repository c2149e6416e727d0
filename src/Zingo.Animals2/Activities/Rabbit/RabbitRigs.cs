using static Zingo.Animals2.NameAnimCollection.Rabbit.DOOR;
using static Zingo.Animals2.NameAnimCollection.Rabbit.PRESENTS_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Rabbit.RABBIT_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The rabbit and its double, its house's door, the presents box and its firework, and the visiting bot.</summary>
sealed class RabbitRigs : RigSet
{
    /// <summary>The rabbit's height on the farm, in its drawing's units.</summary>
    public const float Height = 290;

    /// <summary>How far the fright at the box throws the rabbit back, to the right, in the farm's units.</summary>
    public const float BoxLeap = 180;

    /// <summary>How far each stand lies beside the drum, in the farm's units.</summary>
    public const float DrumStand = 210;

    /// <summary>Both front paws come down on the drum, one after the other.</summary>
    static Motion Beat => (Turn("leg_front_near", (0, 0), (0.12, -70), (0.22, 10), (0.3, 0))
        & Turn("leg_front_far", (0.15, 0), (0.27, -70), (0.37, 10), (0.45, 0))
        & Bend((0, 0), (0.12, 6), (0.22, -2), (0.3, 6), (0.45, 0))).Lasting(0.45f);

    static Motion Drumming(float across) =>
        (Beat.Times(4) & Face.Laughing.For(1.8f) & Turn("ear_left", (0, 0), (0.9, -12), (1.8, 0)))
        .Then(Moves.Leap(0.2f, 0.45f) & Step((0, 0), (0.45, across / Height)));

    /// <summary>The ears that trail a hop.</summary>
    static Motion Ears(float seconds) => (Turn("ear_left", (0, 0), (0.3, -16), (0.6, 6), (1, 0))
        & Turn("ear_right", (0, 0), (0.35, -12), (0.65, 8), (1, 0))).Lasting(seconds);

    /// <summary>The rabbit, drawn once in the cast, with the carrots and toys that its scenes hand it.</summary>
    public static readonly Rig Rabbit = Rig.From(Cast.Rabbit.Name).Named("animals2/rabbit")
        .Attach("head", Rig.From("films/carrot").Turned(-70), x: -170, y: -90, height: 170, name: "carrot")
        .Attach("shadow", Rig.From("rabbit/carrot-toy"), x: -260, y: 0, height: 330, name: "carrot_toy")
        .Attach(Whole, Rig.From("rabbit/zzz"), x: -90, y: 250, height: 110, name: "zzz")
        .Hiding("carrot", "carrot_toy", "zzz")
        .Animation(Rabbit_Idle, Moves.Idle & Ears(2.4f).Looping())
        .Animation(Rabbit_Walk, Moves.Hop & Ears(0.4f), Cue(0.02f, "AUDIO_Rabbit-Hop", volume: 0.5f))
        .Animation(Rabbit_Wait, Moves.LookAround & PerkEars((0, 0), (0.3, 14), (1.2, 14), (1.5, 0)))
        .Animation(Rabbit_Sleep, Moves.FallAsleep, Cue(0.8f, "AUDIO_Snore"))
        .Animation(Rabbit_Sleep_Loop, Moves.Sleep & (Reveal("zzz") & Fade("zzz", (0, 0), (0.5, 1), (1.6, 1), (2, 0))
            & MoveY("zzz", (0, 0), (2, 40))).Looping())
        .Animation(Rabbit_Sleep_Up, Moves.Wake & PerkEars((0.4, 0), (0.6, 14), (1.0, 0)))
        .Animation(Rabbit_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.3f, "AUDIO_Chew"))
        .Animation(Rabbit_Eat_Scare, Moves.Refuse, Cue(0.1f, "AUDIO_Wrong", volume: 0.5f))
        .Animation(Rabbit_Eat_Carrot, Reveal("carrot") & (Moves.Chew.Times(4) & Face.Happy)
            & Fade("carrot", (0, 1), (0.6, 1), (0.7, 0.8)) & Scale("carrot", (0, 1), (0.6, 1), (1.2, 0.6), (1.8, 0.2)),
            Cue(0.28f, "AUDIO_Carrot-Crunch"), Cue(1.1f, "AUDIO_Carrot-Crunch"))
        .Animation(Rabbit_Bot_Eat, Reveal("carrot") & (Moves.Chew.Times(3) & Face.Laughing) & Scale("carrot", (0, 1), (1.6, 0.3)),
            Cue(0.3f, "AUDIO_Carrot-Crunch"), Cue(1.0f, "AUDIO_Giggle-Cute-B"))
        .Animation(Rabbit_Tap_1, Moves.Call & PerkEars((0, 0), (0.3, 14), (1.2, 14), (1.5, 0)), Cue(0.1f, "AUDIO_Call-Rabbit"))
        .Animation(Rabbit_Tap_2, (Moves.Hop.Times(2) & Ears(0.8f) & Face.Laughing).Then(Moves.Wiggle),
            Cue(0.05f, "AUDIO_Rabbit-Hop"), Cue(0.45f, "AUDIO_Rabbit-Hop"))
        .Animation(Rabbit_Toy, Reveal("carrot_toy") & (Moves.Hop.Times(3) & Rock("carrot_toy", 14, 0.42f).For(1.3f)
            & Turn("leg_front_near", (0, 0), (0.2, -60), (1.2, -60), (1.4, 0)) & Face.Laughing.For(1.4f)).Then(Moves.Cheer),
            Cue(0.1f, "AUDIO_Balloon-Squeak", volume: 0.6f), Cue(0.55f, "AUDIO_Balloon-Squeak", volume: 0.6f),
            Cue(1.4f, "AUDIO_Giggle-Cute-B"))
        .Animation(Rabbit_Drum_Phai, Drumming(-DrumStand), Cue(0.12f, "AUDIO_Rabbit-Drum-Left"), Cue(0.57f, "AUDIO_Rabbit-Drum-Right"),
            Cue(1.02f, "AUDIO_Rabbit-Drum-Left"), Cue(1.47f, "AUDIO_Rabbit-Drum-Right"), Cue(1.8f, "AUDIO_Rabbit-Hop"))
        .Animation(Rabbit_Drum_Trai, Drumming(DrumStand), Cue(0.12f, "AUDIO_Rabbit-Drum-Right"), Cue(0.57f, "AUDIO_Rabbit-Drum-Left"),
            Cue(1.02f, "AUDIO_Rabbit-Drum-Right"), Cue(1.47f, "AUDIO_Rabbit-Drum-Left"), Cue(1.8f, "AUDIO_Rabbit-Hop"))
        .Animation(Rabbit_Box_Happy, Moves.Surprise.Lasting(0.5f).Then(Moves.Cheer & Face.Laughing) & Ears(1.4f),
            Cue(0.3f, "AUDIO_Success-Cute"))
        .Animation(Rabbit_Box_Scare, Moves.Surprise & Face.Afraid, Cue(0.05f, "AUDIO_Box-Spring"))
        .Animation(Rabbit_Box_Bom, (Moves.Surprise.Lasting(0.4f) & Face.Afraid.For(0.4f))
            .Then(Moves.Leap(0.2f, 0.5f) & Step((0, 0), (0.5, BoxLeap / Height)) & Face.Afraid.For(0.5f))
            .Then(Moves.Tremble.For(0.6f).Then(Moves.ShakeOff)),
            Cue(0.05f, "AUDIO_Box-Spring"), Cue(0.45f, "AUDIO_Rabbit-Hop"))
        .Animation(Rabbit_House, Moves.Wave & Face.Happy);

    /// <summary>The house's round door, which swings open and shut.</summary>
    public static readonly Rig House = Rig.From("rabbit/door").Named("animals2/rabbit-door")
        .Still("Rabbit_Door_Idle")
        .Animation(Rabbit_Door_Open, ScaleX("door", (0.4, 0.1, Ease.OutBack)), Cue(0, "AUDIO_Wood-Door"))
        .Animation(Rabbit_Door_Close, ScaleX("door", (0, 0.1), (0.45, 1, Ease.OutBack)), Cue(0.4f, "AUDIO_Knock"));

    /// <summary>
    /// The lid pops up and swings back on its hinge along the box's back top edge: its outside folds up into the hinge and
    /// its dark inside rises behind the box, bounces and stays up.
    /// </summary>
    static Motion LidOff => MoveY("lid", (0, 0), (0.06, 10, Ease.OutQuad), (0.14, 10))
        & ScaleY("lid", (0.04, 1), (0.14, 0, Ease.InQuad))
        & Reveal("lid_inside") & ScaleY("lid_inside", (0, 0), (0.14, 0), (0.28, 1.15, Ease.OutQuad), (0.36, 0.94), (0.44, 1));

    /// <summary>The lid swings forward again: the inside folds into the hinge and the outside comes down with a little bounce.</summary>
    static Motion LidOn => ScaleY("lid_inside", (0, 1), (0.1, 1.08), (0.22, 0, Ease.InQuad)) & Hide("lid_inside").After(0.22f)
        & ScaleY("lid", (0, 0), (0.22, 0), (0.32, 1, Ease.OutQuad)) & MoveY("lid", (0, 0), (0.32, 0), (0.38, 5), (0.44, 0));

    /// <summary>The box rattles before it opens: the lid jiggles and the box squats and springs.</summary>
    static Motion Shake => (Rock("lid", 5, 0.16f).For(0.35f) & MoveY("lid", (0, 0), (0.1, 6), (0.2, 0), (0.28, 5), (0.35, 0)))
        & ScaleY(Whole, (0, 1), (0.15, 0.92), (0.3, 1.04), (0.35, 1)) & ScaleX(Whole, (0, 1), (0.15, 1.05), (0.3, 0.98), (0.35, 1));

    static Motion Opening(string inside, Motion show) =>
        Shake.Then(LidOff & Reveal(inside) & show).Then(Pause(0.6f));

    /// <summary>The presents box and its four ways of opening: confetti, a balloon, a carrot, and a jack on a spring.</summary>
    public static readonly Rig Presents = Rig.From("rabbit/presents").Named("animals2/presents")
        .Hiding("balloon", "carrot", "spring", "confetti", "lid_inside")
        .Still("Box_Idle")
        .Animation(Box_Back, LidOn & ScaleY(Whole, (0.32, 1), (0.38, 0.93), (0.48, 1.02), (0.56, 1)), Cue(0.3f, "AUDIO_Box-Lid"))
        .Animation(Rabbit_Box_1, Opening("confetti", Scale("confetti", (0, 0.3), (0.5, 1.3)) & Fade("confetti", (0, 1), (1.2, 1), (1.6, 0))),
            Cue(0.35f, "AUDIO_Box-Lid"), Cue(0.4f, "AUDIO_Pop"))
        .Animation(Rabbit_Box_2, Opening("balloon", MoveY("balloon", (0, -80), (0.8, 60), (1.4, 50)) & Rock("balloon", 6, 1.2f).For(1.4f)),
            Cue(0.35f, "AUDIO_Box-Lid"), Cue(0.45f, "AUDIO_Rise-Up"))
        .Animation(Rabbit_Box_3, Opening("carrot", MoveY("carrot", (0, -100), (0.3, 30), (0.45, 10)) & Turn("carrot", (0.3, 0), (0.6, 14), (0.9, 0))),
            Cue(0.35f, "AUDIO_Box-Lid"), Cue(0.4f, "AUDIO_Magic-Chime"))
        .Animation(Rabbit_Box_4, Opening("spring", ScaleY("spring", (0, 0.2), (0.2, 1.2), (0.35, 0.9), (0.5, 1.05), (0.7, 1))
                & Rock("spring", 8, 0.3f).For(1.2f)),
            Cue(0.35f, "AUDIO_Box-Spring"));

    /// <summary>When the firework's rocket, rising from the box, bursts.</summary>
    const float Burst = 0.3f;

    /// <summary>The firework over the box: a rocket climbs, flashes, and bursts into rays, sparks that fall, and twinkling stars.</summary>
    public static readonly Rig Firework = Rig.From("rabbit/firework").Named("animals2/rabbit-firework")
        .Hiding("trail", "flash", "ring", "sparks", "stars")
        .Still("Firework_Idle")
        .Animation("Rabbit_Firework", Reveal("trail") & MoveY("trail", (0, -260), (Burst, 0, Ease.OutQuad)) & Fade("trail", (0, 1), (0.25, 1), (0.35, 0))
            & (Reveal("flash") & Scale("flash", (0, 0.2), (0.1, 1.4), (0.3, 0.6)) & Fade("flash", (0, 1), (0.1, 1), (0.3, 0))).After(Burst)
            & (Reveal("ring") & Scale("ring", (0, 0.2), (0.3, 1), (0.8, 1.2)) & Fade("ring", (0, 1), (0.5, 1), (0.9, 0))).After(Burst)
            & (Reveal("sparks") & Scale("sparks", (0, 0.3), (0.4, 1.3), (1.0, 1.45)) & MoveY("sparks", (0.4, 0), (1.1, -50))
                & Fade("sparks", (0, 1), (0.7, 1), (1.1, 0))).After(Burst)
            & (Reveal("stars") & Scale("stars", (0, 0.5), (0.3, 1.2), (0.55, 0.9), (0.8, 1.25), (1.0, 1)) & Turn("stars", (0, 0), (1.1, 20))
                & Fade("stars", (0, 0), (0.15, 1), (0.85, 1), (1.1, 0))).After(Burst + 0.15f),
            Cue(Burst, "AUDIO_Fireworks-Burst-4"));

    /// <summary>The visitor: the bot in a bunny's ears with a carrot for himself.</summary>
    public static readonly Rig Bot = Cast.Bot.Named("animals2/rabbit-bot").Dressed("hat_bunny")
        .Attach("hand_right", Rig.From("films/carrot").Turned(150), x: 0, y: -10, height: 90, name: "carrot")
        .Animation("Rabbit_Bot_Walk", Moves.Walk)
        .Animation("Rabbit_Bot_Tap", Moves.Wave & Face.Happy)
        .Animation("Rabbit_Bot_Eat", RaiseRight((0, 0), (0.3, 110), (1.6, 110), (1.9, 0)) & Moves.Chew.Times(3).After(0.3f) & Face.Laughing,
            Cue(0.4f, "AUDIO_Carrot-Crunch", volume: 0.6f));
}
