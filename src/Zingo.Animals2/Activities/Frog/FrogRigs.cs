using static Zingo.Animals2.NameAnimCollection.Frog;
using static Zingo.Animals2.NameAnimCollection.Frog.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.BUTTERFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.DRAGONFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_BABY_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The frog of the pond and its babies, the band's two visitors, the spring toy and the insects.</summary>
sealed class FrogRigs : RigSet
{
    /// <summary>How long the band plays: the four bars of the radio's old dance tune.</summary>
    public const float BandSeconds = 8;

    /// <summary>A hop on the spot: the arc itself is the jump that carries the frog, so the figure only springs and lands.</summary>
    static Motion Spring => Stretch((0, 1), (0.06, 0.86), (0.16, 1.14), (0.32, 1.02), (0.4, 0.9), (0.5, 1))
        & SpreadLegs((0.06, 0), (0.2, 26), (0.4, 0)) & TiltHead((0, 4), (0.2, -6), (0.45, 0));

    /// <summary>Conducting the band to the radio's old dance tune: a bounce on the beat, the head swaying, the mouth singing.</summary>
    static Motion Lead => (Spring & Face.Laughing).Then((Moves.Dance & Face.Laughing).For(BandSeconds - 1.5f), Moves.Cheer & Face.Excited)
        .Lasting(BandSeconds);

    public static readonly Rig Frog = Rig.From(Cast.Frog.Name).Named("animals2/frog")
        .Animation(Frog_Bat_Buom, (Moves.Surprise & Face.Surprised).Then(Moves.Laugh & Face.Laughing, Moves.Wiggle & Face.Laughing),
            Cue(0.3f, "AUDIO_Giggle-Cute-B"))
        .Animation(Frog_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Frog_Eat_ChuonChuon, ((Face.Eyes("wide") & Face.Mouth("open")).Lasting(0.9f) & TiltHead((0, 0), (0.15, -10), (0.9, -10)))
            .Then(Moves.Chew.Times(2) & Face.Happy, Moves.Swallow), Cue(1, "AUDIO_Chew"))
        .Animation(Frog_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Frog_Idle, Moves.Idle)
        .Animation(Frog_Jump, Spring & Face.Happy)
        .Animation(Frog_Loxo_Final, (Face.Surprised.Lasting(0.4f) & Bob(Whole, 8, 0.4f).For(0.4f)).Then(Moves.ShakeOff & Face.Happy))
        .Animation(Frog_Loxo_Fly, Moves.Roll & Face.Laughing & SpreadLegs((0, 30), (0.7, 30)))
        .Animation(Frog_Loxo_Jump, Crouch((0, 0), (0.12, 0.35), (0.22, 0)) & Stretch((0.12, 0.8), (0.3, 1.25), (0.5, 1.1))
            & Face.Excited.Lasting(0.5f), Cue(0.15f, "AUDIO_Bounce"))
        .Animation(Frog_Music_Dan, Moves.Clap & Face.Happy)
        .Animation(Frog_Music_Leader, Lead, Cue(0, "AUDIO_Radio-Jazz-1920"))
        .Animation(Frog_Sleep, Moves.FallAsleep)
        .Animation(Frog_Sleep_Loop, Moves.Sleep)
        .Animation(Frog_Swim, Moves.Swim & Face.Happy)
        .Animation(Frog_Wait, Moves.LookAround)
        .Animation(Frog_Tap_1, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle & Face.Happy))
        .Animation(Frog_Tap_2, Moves.Somersault & Face.Laughing);

    /// <summary>A baby: it jumps, waits on its lily pad with its eyes on the band, and sings.</summary>
    public static readonly Rig Baby = Rig.From(Cast.Frog.Name).Named("animals2/frog-baby")
        .Animation(Frog_Baby_Jump, Spring & Face.Excited)
        .Animation(Frog_Baby_Wait, Moves.Idle & Face.Happy)
        .Animation(Frog_Baby_Sing, (Face.Eyes("happy") & Face.Mouths(0.25f, "open", "o", "open", "o") & Rock(Whole, 5, 1).For(1)
            & Stretch((0, 1), (0.25, 1.06), (0.5, 1), (0.75, 1.06), (1, 1))).Times((int)BandSeconds));

    /// <summary>The drummer in a top hat, with the drum at its belly: it beats both sticks in turn.</summary>
    public static readonly Rig DrumBot = Cast.Bot.Named("animals2/frog-drum-bot").Dressed("hat_top")
        .Attach("body", Rig.From("rabbit/drum"), x: 0, y: -70, height: 170, name: "drum")
        .Animation(Bot_Trong_Walk, Moves.Walk & Face.Happy)
        .Animation(Bot_Trong_Play_Wait, Moves.Idle & Face.Happy)
        .Animation(Bot_Trong_Play, ((RaiseLeft((0, 30), (0.25, 95), (0.5, 30)) & RaiseRight((0, 95), (0.25, 30), (0.5, 95))
            & Pulse("drum", 0.04f, 0.25f).For(0.5f) & Face.Laughing).Times((int)(BandSeconds * 2))), Cue(0, "AUDIO_Frog-Band-Drum"));

    /// <summary>The harpist in a beret, with the harp at its side: it plucks up and down the strings.</summary>
    public static readonly Rig HarpBot = Cast.Bot.Named("animals2/frog-harp-bot").Dressed("hat_beret")
        .Attach("body", Rig.From("frog/harp"), x: 70, y: -70, height: 240, name: "harp")
        .Animation(Bot_Play_Walk, Moves.Walk & Face.Happy)
        .Animation(Bot_Play_Harp_Wait, Moves.Idle & Face.Happy)
        .Animation(Bot_Play_Harp, ((RaiseRight((0, 40), (0.5, 75), (1, 40)) & RaiseLeft((0, 60), (0.5, 45), (1, 60)) & Rock("harp", 4, 1).For(1)
            & Face.Happy).Times((int)BandSeconds)), Cue(0, "AUDIO_Frog-Band-Harp"));

    /// <summary>The spring toy on the bank: pressed down under the frog, and let go with a boing.</summary>
    public static readonly Rig Toy = Rig.From("frog/spring-toy").Named("animals2/frog-spring-toy")
        .Still("Loxo_Idle")
        .Animation(ToyFling, MoveY("seat", (0, 0), (0.18, -45, Ease.OutQuad), (0.26, 70, Ease.OutQuad), (0.45, -20), (0.65, 10), (0.85, 0))
            & ScaleY("spring", (0, 1), (0.18, 0.55, Ease.OutQuad), (0.26, 1.7, Ease.OutQuad), (0.45, 0.85), (0.65, 1.1), (0.85, 1)),
            Cue(0.2f, "AUDIO_Bounce"));

    /// <summary>The butterfly, beating its wings in flight and slowly at rest.</summary>
    public static readonly Rig Butterfly = Rig.From("kit/scenery/butterfly").Named("animals2/frog-butterfly")
        .Animation(Frog_Buom_Fly, ScaleX(Whole, (0, 1), (0.09, 0.25), (0.18, 1)).Times(4) & Bob(Whole, 6, 0.72f).For(0.72f))
        .Animation(Frog_Buom_Fly_Wait, ScaleX(Whole, (0, 1), (0.5, 0.5), (1, 1), (1.6, 1)));

    public static readonly Rig Dragonfly = Rig.From(Cast.Dragonfly.Name).Named("animals2/frog-dragonfly")
        .Animation(Frog_ChuonChuon_Fly, Moves.Flap & Face.Happy);

    /// <summary>The splash of the frog's fall into the pond.</summary>
    public static readonly Rig Splash = FishRigs.Splash.Named("animals2/frog-splash")
        .Animation(NameAnimCollection.Frog.Splash, Perform(RiverActivity.SplashAnimation));
}
