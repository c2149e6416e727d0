using static Zingo.Animals2.FrogController.FrogAnimation;
using static Zingo.Animals2.FrogController.FrogFemaleAnimation;

namespace Zingo.Animals2;

/// <summary>The frog of the lotus-leaf game, who jumps in an arc of its own, and its friend on the island.</summary>
sealed class FrogLotusRigs : RigSet
{
    /// <summary>A jump whose arc is the figure's own: the game only carries it sideways, in half a second.</summary>
    static Motion Arc => Rise((0, 0), (0.25, 0.6, Ease.OutQuad), (0.5, 0, Ease.InQuad))
        & Stretch((0, 0.88), (0.06, 1.16), (0.25, 1.02), (0.47, 1.05), (0.55, 0.86), (0.7, 1))
        & SpreadLegs((0, 0), (0.25, 24), (0.5, 0)) & TiltHead((0, 5), (0.25, -6), (0.55, 4), (0.7, 0)) & Face.Excited.Lasting(0.5f);

    public static Rig Frog => frog.Value;
    static readonly Remade<Rig> frog = new(() => Rig.From(Cast.Frog.Name).Named("animals2/frog-lotus")
        .Animation(Frog_Eat_Scare, Moves.Scared & Face.Afraid)
        .Animation(Frog_Final, (Moves.Hop & Face.Laughing).Then(Moves.Cheer & Face.Laughing))
        .Animation(Frog_Idle, Moves.Idle)
        .Animation(Frog_Jump, Arc, Cue(0, "AUDIO_Jump-Short"))
        .Animation(Frog_Swim, Moves.Swim & Face.Happy)
        .Animation(Frog_Wait, Moves.Idle & Face.Happy));

    /// <summary>The frog's friend, a flower on her head, who waits on the island and dances when it comes.</summary>
    public static Rig Female => female.Value;
    static readonly Remade<Rig> female = new(() => Rig.From(Cast.Frog.Name).Named("animals2/frog-lotus-friend").Dressed("hat_flower")
        .Animation(Frog_Girl_Wait, Moves.Idle & Face.Happy)
        .Animation(Frog_MNG_Girl, (Moves.Dance & Face.Laughing).Then(Moves.Wave & Face.Laughing)));
}
