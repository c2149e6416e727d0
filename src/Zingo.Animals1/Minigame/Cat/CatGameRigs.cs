using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The cat of the house's game, who bounds onto the rug when ten mice are caught.</summary>
sealed class CatGameRigs : RigSet
{
    public const string Win = "PombyAnimal_ATV_Cat_Win";

    /// <summary>Two hops, a cheer with its paws up and a happy call.</summary>
    public static Rig Cat => cat.Value;
    static readonly Remade<Rig> cat = new(() => Herd.Cat.Rig("animals1/cat-game", ("PombyAnimal_ATV_Cat_Wait", "Idle"))
        .Animation(Win, Moves.Hop.Times(2).Then(Moves.Cheer) & Face.Laughing, Cue(0.1f, "AUDIO_Call-Cat", volume: 0.8f)));
}
