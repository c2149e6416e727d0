namespace Zingo.Animals2;

/// <summary>The little fish that swim and leap in the tank on the wall of the bowl-jumping game.</summary>
sealed class FishJumpRigs : RigSet
{
    public static Rig TankFish => tankFish.Value;
    static readonly Remade<Rig> tankFish = new(() => Rig.From(Cast.Clownfish.Name).Named("animals2/fishjump-tankfish")
        .Animation("Swim", Moves.Swim));
}
