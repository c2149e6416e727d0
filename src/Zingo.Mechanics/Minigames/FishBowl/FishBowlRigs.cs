using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Minigames.FishBowlAnims;

namespace Zingo.Mechanics.Minigames;

/// <summary>The goldfish of the bowl-jumping games, who leaps, tumbles when a leap goes wrong, flips for joy and dances at the win.</summary>
public sealed class FishBowlRigs : RigSet
{
    /// <summary>The fish's voice and its laugh, which its animations say.</summary>
    public const string Name = "Animal-Golden Fish", Laugh = "Laugh-Hihi-B";

    /// <summary>Head over tail about its middle, round and round, fins aflutter.</summary>
    static Motion Tumble => Turn("body", (0, 0), (0.9, -360)) & Moves.Tremble.For(0.9f);

    public static Rig Fish => fish.Value;
    static readonly Remade<Rig> fish = new(() => Rig.From(Cast.Fish.Name).Named("mechanics/fishbowl-fish")
        .Animation(Fish_Idle, Moves.Idle)
        .Animation(Fish_Jump_Minigame, Moves.Jump & Face.Laughing)
        .Animation(Fish_Scare_Minigame, Tumble & Face.Afraid.Lasting(0.9f))
        .Animation(Fish_Fun, (Moves.Somersault & Face.Laughing).Then(Moves.Cheer & Face.Happy), Cue(0.1f, "AUDIO_" + Name))
        .Animation(Fish_Radio_Fun, (Moves.Dance.For(1.4f).Then(Moves.DanceTwirl, Moves.Cheer) & Face.Laughing), Cue(0.3f, "AUDIO_" + Laugh)));
}
