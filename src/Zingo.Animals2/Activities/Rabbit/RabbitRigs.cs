using static Zingo.Animals2.NameAnimCollection.Rabbit.DOOR;
using static Zingo.Animals2.NameAnimCollection.Rabbit.PRESENTS_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Rabbit.RABBIT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The rabbit and its double, its house's door, the presents box and its firework, and the visiting bot.</summary>
sealed class RabbitRigs : RigSet
{
    /// <summary>The rabbit's height on the farm, in its drawing's units.</summary>
    public const float Height = Herd.RabbitHeight;

    /// <summary>How far the fright at the box throws the rabbit back, to the right, in the farm's units.</summary>
    public const float BoxLeap = Herd.RabbitBoxLeap;

    /// <summary>How far each stand lies beside the drum, in the farm's units.</summary>
    public const float DrumStand = Herd.RabbitDrumStand;

    /// <summary>The rabbit, drawn once in the cast, with the carrots and toys that its scenes hand it.</summary>
    public static Rig Rabbit => rabbitMade.Value;
    static readonly Remade<Rig> rabbitMade = new(() => Herd.Rabbit.Dressed(rabbit => rabbit
        .Attach("head", Rig.From("films/carrot").Turned(-70), x: -170, y: -90, height: 170, name: "carrot")
        .Attach("shadow", Rig.From("rabbit/carrot-toy"), x: -260, y: 0, height: 330, name: "carrot_toy")
        .Attach(Whole, Rig.From("rabbit/zzz"), x: -90, y: 250, height: 110, name: "zzz")
        .Hiding("carrot", "carrot_toy", "zzz")).Rig("animals2/rabbit", "Rabbit_"));

    /// <summary>The house's round door, which swings open and shut.</summary>
    public static Rig House => house.Value;
    static readonly Remade<Rig> house = new(() => Rig.From("rabbit/door").Named("animals2/rabbit-door")
        .Still("Rabbit_Door_Idle")
        .Animation(Rabbit_Door_Open, ScaleX("door", (0.4, 0.1, Ease.OutBack)), Cue(0, "AUDIO_Wood-Door"))
        .Animation(Rabbit_Door_Close, ScaleX("door", (0, 0.1), (0.45, 1, Ease.OutBack)), Cue(0.4f, "AUDIO_Knock")));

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
    public static Rig Presents => presents.Value;
    static readonly Remade<Rig> presents = new(() => Rig.From("rabbit/presents").Named("animals2/presents")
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
            Cue(0.35f, "AUDIO_Box-Spring")));

    /// <summary>When the firework's rocket, rising from the box, bursts.</summary>
    const float Burst = 0.3f;

    /// <summary>The firework over the box: a rocket climbs, flashes, and bursts into rays, sparks that fall, and twinkling stars.</summary>
    public static Rig Firework => firework.Value;
    static readonly Remade<Rig> firework = new(() => Rig.From("rabbit/firework").Named("animals2/rabbit-firework")
        .Hiding("trail", "flash", "ring", "sparks", "stars")
        .Still("Firework_Idle")
        .Animation("Rabbit_Firework", Reveal("trail") & MoveY("trail", (0, -260), (Burst, 0, Ease.OutQuad)) & Fade("trail", (0, 1), (0.25, 1), (0.35, 0))
            & (Reveal("flash") & Scale("flash", (0, 0.2), (0.1, 1.4), (0.3, 0.6)) & Fade("flash", (0, 1), (0.1, 1), (0.3, 0))).After(Burst)
            & (Reveal("ring") & Scale("ring", (0, 0.2), (0.3, 1), (0.8, 1.2)) & Fade("ring", (0, 1), (0.5, 1), (0.9, 0))).After(Burst)
            & (Reveal("sparks") & Scale("sparks", (0, 0.3), (0.4, 1.3), (1.0, 1.45)) & MoveY("sparks", (0.4, 0), (1.1, -50))
                & Fade("sparks", (0, 1), (0.7, 1), (1.1, 0))).After(Burst)
            & (Reveal("stars") & Scale("stars", (0, 0.5), (0.3, 1.2), (0.55, 0.9), (0.8, 1.25), (1.0, 1)) & Turn("stars", (0, 0), (1.1, 20))
                & Fade("stars", (0, 0), (0.15, 1), (0.85, 1), (1.1, 0))).After(Burst + 0.15f),
            Cue(Burst, "AUDIO_Fireworks-Burst-4")));

    /// <summary>The visitor: the bot in a bunny's ears with a carrot for himself.</summary>
    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Cast.Bot.Named("animals2/rabbit-bot").Dressed("hat_bunny")
        .Attach("hand_right", Rig.From("films/carrot").Turned(150), x: 0, y: -10, height: 90, name: "carrot")
        .Animation("Rabbit_Bot_Walk", Moves.Walk)
        .Animation("Rabbit_Bot_Tap", Moves.Wave & Face.Happy)
        .Animation("Rabbit_Bot_Eat", RaiseRight((0, 0), (0.3, 110), (1.6, 110), (1.9, 0)) & Moves.Chew.Times(3).After(0.3f) & Face.Laughing,
            Cue(0.4f, "AUDIO_Carrot-Crunch", volume: 0.6f)));
}
