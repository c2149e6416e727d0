namespace Zingo.Animals2;

/// <summary>The cat of the paws game, on the paws, toys and bot of the shared board.</summary>
sealed class CatPawsCatRigs : RigSet
{
    /// <summary>The cat, who bounds onto the rug at the win and cheers.</summary>
    public static Rig Cat => cat.Value;
    static readonly Remade<Rig> cat = new(() => Rig.From(Cast.Cat.Name).Named("animals2/catpaws-cat")
        .Animation("Cat_Mini_Win", Moves.Hop.Times(2).Then(Moves.Cheer) & Face.Laughing, Cue(0.1f, "AUDIO_Cat-Meow-Happy", volume: 0.8f)));
}
