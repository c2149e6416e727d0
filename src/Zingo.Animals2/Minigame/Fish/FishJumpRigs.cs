using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;

namespace Zingo.Animals2;

/// <summary>The goldfish of the bowl-jumping game, who leaps, tumbles when a leap goes wrong, flips for joy and dances at the win.</summary>
sealed class FishJumpRigs : RigSet
{
    /// <summary>The fish's voice and its laugh, which its animations say.</summary>
    public const string Name = "Animal-Golden Fish", Laugh = "Laugh-Hihi-B";

    /// <summary>Head over tail about its middle, round and round, fins aflutter.</summary>
    static Motion Tumble => Turn("body", (0, 0), (0.9, -360)) & Moves.Tremble.For(0.9f);

    public static readonly Rig Fish = Rig.From(Cast.Fish.Name).Named("animals2/fishjump-fish")
        .Animation(Fish_Idle, Moves.Idle)
        .Animation(Fish_Jump_Minigame, Moves.Jump & Face.Laughing)
        .Animation(Fish_Scare_Minigame, Tumble & Face.Afraid.Lasting(0.9f))
        .Animation(Fish_Fun, (Moves.Somersault & Face.Laughing).Then(Moves.Cheer & Face.Happy), Cue(0.1f, "AUDIO_" + Name))
        .Animation(Fish_Radio_Fun, (Moves.Dance.For(1.4f).Then(Moves.DanceTwirl, Moves.Cheer) & Face.Laughing), Cue(0.3f, "AUDIO_" + Laugh));

    /// <summary>The little fish that swim and leap in the tank on the wall.</summary>
    public static readonly Rig TankFish = Rig.From(Cast.Clownfish.Name).Named("animals2/fishjump-tankfish")
        .Animation("Swim", Moves.Swim);
}
