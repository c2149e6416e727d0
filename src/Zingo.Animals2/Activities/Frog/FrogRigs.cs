using static Zingo.Animals2.NameAnimCollection.Frog;
using static Zingo.Animals2.NameAnimCollection.Frog.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.BUTTERFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.DRAGONFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>The frog of the pond and its babies, the band's two visitors, the spring toy and the insects.</summary>
sealed class FrogRigs : RigSet
{
    /// <summary>How long the band plays: the four bars of the radio's old dance tune.</summary>
    public const float BandSeconds = Herd.FrogBandSeconds;

    public static Rig Frog => frog.Value;
    static readonly Remade<Rig> frog = new(() => Herd.Frog.Rig("animals2/frog", "Frog_"));

    /// <summary>A baby: it jumps, waits on its lily pad with its eyes on the band, and sings.</summary>
    public static Rig Baby => baby.Value;
    static readonly Remade<Rig> baby = new(() => Rig.From(Cast.Frog.Name).Named("animals2/frog-baby")
        .Animation(Frog_Baby_Jump, Herd.FrogSpring & Face.Excited)
        .Animation(Frog_Baby_Wait, Moves.Idle & Face.Happy)
        .Animation(Frog_Baby_Sing, (Face.Eyes("happy") & Face.Mouths(0.25f, "open", "o", "open", "o") & Rock(Whole, 5, 1).For(1)
            & Stretch((0, 1), (0.25, 1.06), (0.5, 1), (0.75, 1.06), (1, 1))).Times((int)BandSeconds)));

    /// <summary>The drummer in a top hat, with the drum at its belly: it beats both sticks in turn.</summary>
    public static Rig DrumBot => drumBot.Value;
    static readonly Remade<Rig> drumBot = new(() => Cast.Bot.Named("animals2/frog-drum-bot").Dressed("hat_top")
        .Attach("body", Rig.From("rabbit/drum"), x: 0, y: -70, height: 170, name: "drum")
        .Animation(Bot_Trong_Walk, Moves.Walk & Face.Happy)
        .Animation(Bot_Trong_Play_Wait, Moves.Idle & Face.Happy)
        .Animation(Bot_Trong_Play, ((RaiseLeft((0, 30), (0.25, 95), (0.5, 30)) & RaiseRight((0, 95), (0.25, 30), (0.5, 95))
            & Pulse("drum", 0.04f, 0.25f).For(0.5f) & Face.Laughing).Times((int)(BandSeconds * 2))), Cue(0, "AUDIO_Frog-Band-Drum")));

    /// <summary>The harpist in a beret, with the harp at its side: it plucks up and down the strings.</summary>
    public static Rig HarpBot => harpBot.Value;
    static readonly Remade<Rig> harpBot = new(() => Cast.Bot.Named("animals2/frog-harp-bot").Dressed("hat_beret")
        .Attach("body", Rig.From("frog/harp"), x: 70, y: -70, height: 240, name: "harp")
        .Animation(Bot_Play_Walk, Moves.Walk & Face.Happy)
        .Animation(Bot_Play_Harp_Wait, Moves.Idle & Face.Happy)
        .Animation(Bot_Play_Harp, ((RaiseRight((0, 40), (0.5, 75), (1, 40)) & RaiseLeft((0, 60), (0.5, 45), (1, 60)) & Rock("harp", 4, 1).For(1)
            & Face.Happy).Times((int)BandSeconds)), Cue(0, "AUDIO_Frog-Band-Harp")));

    /// <summary>The spring toy on the bank: pressed down under the frog, and let go with a boing.</summary>
    public static Rig Toy => toy.Value;
    static readonly Remade<Rig> toy = new(() => Rig.From("frog/spring-toy").Named("animals2/frog-spring-toy")
        .Still("Loxo_Idle")
        .Animation(ToyFling, MoveY("seat", (0, 0), (0.18, -45, Ease.OutQuad), (0.26, 70, Ease.OutQuad), (0.45, -20), (0.65, 10), (0.85, 0))
            & ScaleY("spring", (0, 1), (0.18, 0.55, Ease.OutQuad), (0.26, 1.7, Ease.OutQuad), (0.45, 0.85), (0.65, 1.1), (0.85, 1)),
            Cue(0.2f, "AUDIO_Bounce")));

    /// <summary>The butterfly, beating its wings in flight and slowly at rest.</summary>
    public static Rig Butterfly => butterfly.Value;
    static readonly Remade<Rig> butterfly = new(() => Rig.From("kit/scenery/butterfly").Named("animals2/frog-butterfly")
        .Animation(Frog_Buom_Fly, ScaleX(Whole, (0, 1), (0.09, 0.25), (0.18, 1)).Times(4) & Bob(Whole, 6, 0.72f).For(0.72f))
        .Animation(Frog_Buom_Fly_Wait, ScaleX(Whole, (0, 1), (0.5, 0.5), (1, 1), (1.6, 1))));

    public static Rig Dragonfly => dragonfly.Value;
    static readonly Remade<Rig> dragonfly = new(() => Rig.From(Cast.Dragonfly.Name).Named("animals2/frog-dragonfly")
        .Animation(Frog_ChuonChuon_Fly, Moves.Flap & Face.Happy));

    /// <summary>The splash of the frog's fall into the pond.</summary>
    public static Rig Splash => splash.Value;
    static readonly Remade<Rig> splash = new(() => FishRigs.Splash.Named("animals2/frog-splash")
        .Animation(NameAnimCollection.Frog.Splash, Perform(RiverActivity.SplashAnimation)));
}
