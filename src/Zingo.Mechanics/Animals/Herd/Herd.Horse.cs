using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>A hoof lifted for its shoe, and set down again.</summary>
    static Motion HorseLiftHoof(string leg) => Turn(leg, (0.25, -38), (0.75, -38), (1, 0)) & Gestures.Tip(0.1f).For(1);

    /// <summary>
    /// The horse: it eats what it is given and an apple from the hand, jumps the fence, rears up for a rider and lifts each
    /// hoof for its shoe. Its coats are the pack's, as skins.
    /// </summary>
    public static AnimalRig Horse => horse.Value;
    static readonly Remade<AnimalRig> horse = new(() => new AnimalRig(Rig.From(Cast.Horse.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Run", Moves.Run)
        .Role("Wait", Moves.LookAround)
        .SleepsAndEatsFromTheHand()
        .Role("Eat_Grass", Moves.Eat, Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_Apple", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy & Fade("apple", (0, 1), (1.6, 1), (1.8, 0)),
            Cue(0.3f, "AUDIO_Chew"))
        .Role("Jump", Moves.Leap(0.06f, 0.4f) & Face.Laughing, Cue(0.02f, "AUDIO_Jump-Fun"))
        .Role("Jump_Wood_Fail", Moves.Leap(0.06f, 0.4f).Then(Moves.Ouch))
        .Role("Bot_Up_1", Moves.Hop & Face.Surprised, Cue(0.05f, "AUDIO_Call-Horse"))
        .Role("Bot_Up_2", Moves.Run.For(0.5f))
        .Role("Bot_Up_3", Moves.RearUp & Face.Laughing, Cue(0.05f, "AUDIO_Call-Horse"))
        .Role("Bot_Tap", Moves.RearUp, Cue(0.05f, "AUDIO_Call-Horse"))
        .Role("DongMong_1", HorseLiftHoof("leg_front_near") & Face.Surprised, Cue(0.35f, "AUDIO_Knock"), Cue(0.6f, "AUDIO_Knock"))
        .Role("DongMong_2", HorseLiftHoof("leg_back_near") & Face.Happy, Cue(0.35f, "AUDIO_Knock"), Cue(0.6f, "AUDIO_Knock"))
        .Role("Tap_1", Moves.RearUp, Cue(0.1f, "AUDIO_Call-Horse"))
        .Role("Tap_2", Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B")));
}
