using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>How long the frogs' band plays: the four bars of the radio's old dance tune.</summary>
    public const float FrogBandSeconds = 8;

    /// <summary>
    /// The frog: it swims, catches a butterfly and a dragonfly, rides the spring toy and plays in the band.
    /// </summary>
    public static AnimalRig Frog => frog.Value;
    static readonly Remade<AnimalRig> frog = new(() => new AnimalRig(Rig.From(Cast.Frog.Name))
        .Role("Bat_Buom", (Moves.Surprise & Face.Surprised).Then(Moves.Laugh & Face.Laughing, Moves.Wiggle & Face.Laughing),
            Cue(0.3f, "AUDIO_Giggle-Cute-B"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_ChuonChuon", ((Face.Eyes("wide") & Face.Mouth("open")).Lasting(0.9f) & TiltHead((0, 0), (0.15, -10), (0.9, -10)))
            .Then(Moves.Chew.Times(2) & Face.Happy, Moves.Swallow), Cue(1, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Idle", Moves.Idle)
        .Role("Jump", FrogSpring & Face.Happy)
        .Role("Loxo_Final", (Face.Surprised.Lasting(0.4f) & Bob(Whole, 8, 0.4f).For(0.4f)).Then(Moves.ShakeOff & Face.Happy))
        .Role("Loxo_Fly", Moves.Roll & Face.Laughing & SpreadLegs((0, 30), (0.7, 30)))
        .Role("Loxo_Jump", Crouch((0, 0), (0.12, 0.35), (0.22, 0)) & Stretch((0.12, 0.8), (0.3, 1.25), (0.5, 1.1))
            & Face.Excited.Lasting(0.5f), Cue(0.15f, "AUDIO_Bounce"))
        .Role("Music_Dan", Moves.Clap & Face.Happy)
        .Role("Music_Leader", FrogLead, Cue(0, "AUDIO_Radio-Jazz-1920"))
        .Role("Sleep", Moves.FallAsleep)
        .Role("Sleep_Loop", Moves.Sleep)
        .Role("Swim", Moves.Swim & Face.Happy)
        .Role("Wait", Moves.LookAround)
        .Role("Tap_1", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle & Face.Happy))
        .Role("Tap_2", Moves.Somersault & Face.Laughing));

    /// <summary>
    /// Conducting the band to the radio's old dance tune: a bounce on the beat, the head swaying, the mouth singing.
    /// </summary>
    static Motion FrogLead => (FrogSpring & Face.Laughing).Then((Moves.Dance & Face.Laughing).For(FrogBandSeconds - 1.5f), Moves.Cheer & Face.Excited)
        .Lasting(FrogBandSeconds);

    /// <summary>
    /// A hop on the spot: the arc itself is the jump that carries the frog, so the figure only springs and lands.
    /// </summary>
    public static Motion FrogSpring => Stretch((0, 1), (0.06, 0.86), (0.16, 1.14), (0.32, 1.02), (0.4, 0.9), (0.5, 1))
        & SpreadLegs((0.06, 0), (0.2, 26), (0.4, 0)) & TiltHead((0, 4), (0.2, -6), (0.45, 0));
}
