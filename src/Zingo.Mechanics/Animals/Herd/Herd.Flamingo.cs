using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>Down under the water and back: the whole flamingo sinks by this much.</summary>
    const float FlamingoDiveDepth = -330;

    /// <summary>The music that the flamingo dances to.</summary>
    public const string FlamingoDanceMusic = "Music-Ballet-Swan-Lake-cut";

    /// <summary>
    /// The flamingo: it eats fish, hops across the lotus leaves and a log, bathes in the pond, lays an egg and dances.
    /// </summary>
    public static AnimalRig Flamingo => flamingo.Value;
    static readonly Remade<AnimalRig> flamingo = new(() => new AnimalRig(Rig.From(Cast.Flamingo.Name))
        .Role("Bot_Be", (Moves.Hop & Face.Excited).Then(Moves.Laugh.Times(2) & Face.Laughing), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Role("Bot_Car", (Moves.Surprise & Face.Surprised).Then(Moves.Bow & Face.Happy, Moves.Cheer & Face.Laughing))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_Fish", Moves.Peck.Times(3) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        // Low: the long-legged bird hops and flies about the bank just under the top of the picture.
        .Role("Fly", Moves.FlyLow)
        .Role("Fun", Moves.Dance.Times(2) & Face.Laughing, Cue(0, "AUDIO_" + FlamingoDanceMusic, volume: 0.8f))
        .Role("Idle", Moves.Idle)
        .Role("KhucCay_Tap", (Moves.Hop & Face.Laughing).Then(Moves.Flap.For(0.6f) & Face.Excited))
        .Role("KhucCay_Wait", Moves.Idle & Face.Happy & Lean(Whole, (0, -4), (0.9, 4, Ease.InOutSine), (1.8, -4, Ease.InOutSine)))
        .Role("LaSen", (Moves.Jump & Face.Excited).Then((Moves.Float & Face.Surprised & MoveY(Whole, (0, 0), (0.9, FlamingoDiveDepth, Ease.InQuad))).For(0.9f),
            Pause(0.6f)), Cue(0.5f, "AUDIO_Splash"))
        .Role("LaSen_Fly", (Moves.Flap & Face.Laughing & MoveY(Whole, (0, FlamingoDiveDepth), (0.7, 30, Ease.OutBack), (1.0, 0))).For(1.2f),
            Cue(0.1f, "AUDIO_water-spill"))
        .Role("Nest_DeTrung", (Moves.Sit & Face.Excited).Then(Moves.Tremble.For(0.6f) & Face.Surprised, Moves.Clap & Face.Laughing),
            Cue(1.2f, "AUDIO_Pop"))
        .Role("Nest_TromTrung_1", (Moves.Surprise & Face.Surprised).Then(Moves.Scared & Face.Afraid), Cue(0, "AUDIO_Surprised-B"))
        .Role("Nest_TromTrung_2", (Moves.Cry & Face.Sad).Then(Moves.Sad & Face.Sad), Cue(0.1f, "AUDIO_Sad-Cute-B"))
        .Role("Run_Bot", Moves.Run & Face.Excited)
        .Role("TamHo", (Moves.Hop & Face.Excited).Then(Moves.Sit & Face.Happy, Moves.ShakeOff & Face.Laughing), Cue(0.4f, "AUDIO_Splash"))
        .Role("TamHo_Loop", Moves.Sit.For(0.1f).Then(Moves.Sleep & Face.Asleep))
        .Role("TamHo_Out", (Moves.Hop & Face.Happy).Then(Moves.ShakeOff.For(0.8f) & Face.Laughing),
            Cue(0.5f, "AUDIO_water-spill"))
        .Role("Tap_1", Moves.Call & Face.Happy)
        .Role("Tap_2", Moves.Hop.Times(2) & Face.Laughing)
        .Role("Tap_3", Moves.Wiggle & Face.Laughing)
        .Role("Tap_4", Moves.Flap.For(1.2f) & Face.Happy)
        .Role("Walk", Moves.Walk)
        .Role("Walk_Water", Moves.Walk.Speed(0.7f))
        .Role("Idle_Water", Moves.Idle));
}
