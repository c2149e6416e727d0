using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The dog of the garden's digging game and the Pombies that it digs up. The dog waits wagging, trots, answers a tap with
/// two happy hops, digs with both front paws and its nose down, droops its head and tail at an empty hole, and bounces
/// and barks at a find; it also sniffs the ground and eats its last bite.
/// </summary>
sealed class DogGameRigs : RigSet
{
    /// <summary>How long a dig lasts.</summary>
    public const float DigSeconds = 1.5f;

    public const string SadSound = "Dog-Sad", SniffSound = "Dog-Sniff";

    static Motion Wag(float seconds) => Rock("tail", 22, 0.3f).For(seconds);

    static Motion Paw(string leg, float lag) =>
        Turn(leg, (0, 0), (0.09 + lag, -85), (0.18 + lag, 20), (0.25 + lag, 0)).Times(5);

    /// <summary>Both front paws scrape in turn, the nose down in the earth and the tail going.</summary>
    static Motion Dig => (Moves.LowerHead.AndBack(Pause(DigSeconds - 0.7f))
        & Paw("leg_front_near", 0).After(0.15f) & Paw("leg_front_far", 0.06f).After(0.2f)
        & Tip((0, 0), (0.2, -12), (DigSeconds - 0.25, -12), (DigSeconds, 0)) & Wag(DigSeconds) & Face.Excited).Lasting(DigSeconds);

    public static Rig Dog => dog.Value;
    static readonly Remade<Rig> dog = new(() => Herd.Dog.Rig("animals1/dog-game",
            (nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Wait), "Idle"),
            (nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Move), "Walk"),
            (nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_DoAnCuoiCung), "Eat"))
        .Animation(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Dig, Dig)
        .Animation(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Sad, (Moves.Sad & Face.Sad & Turn("tail", (0, 0), (0.3, -35), (1.4, -35), (1.7, 0))).Lasting(1.7f),
            Cue(0.2f, "AUDIO_" + SadSound))
        .Animation(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Fun, (Moves.Hop.Times(2) & Face.Laughing & Wag(1.2f)).Then(Moves.Wiggle & Wag(0.8f)),
            Cue(0.05f, "AUDIO_Call-Dog"))
        .Animation(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Tap, (Moves.Hop.Times(2) & Face.Laughing & Wag(0.8f)).Then(Moves.Wiggle & Wag(0.6f)),
            Cue(0.1f, "AUDIO_Call-Dog"))
        .Animation(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_NguiMui, Moves.LowerHead.AndBack(Moves.Nod.Times(3) & Wag(1.2f)),
            Cue(0.3f, "AUDIO_" + SniffSound)));

    /// <summary>A Pomby coming up out of a hole: it waves, cheers, and waves again.</summary>
    static Rig Pomby(Rig mascot, string name) => Rig.From(mascot.Name).Named(name)
        .Animation(Hole.PombyFloat, (Moves.Wave & Face.Laughing).Then(Moves.Cheer));

    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Pomby(Cast.Yorv, "animals1/dog-pomby-yorv"));
    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Pomby(Cast.Pirro, "animals1/dog-pomby-pirro"));
    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Pomby(Cast.Zud, "animals1/dog-pomby-zud"));
}
