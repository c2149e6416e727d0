using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

/// <summary>
/// The 24 animals as the packs' rooms show them, an <see cref="AnimalRig"/> each, on the cast's drawings. A pack's table
/// lists each under its own names: <c>Herd.Cow.Rig("animals2/cow", "Cow_")</c>.
/// </summary>
public static partial class Herd
{
    /// <summary>
    /// What the farm's hoofed animals do alike: they fall asleep, sleep and wake, chew what they are given, turn from what
    /// they will not eat and enjoy a carrot.
    /// </summary>
    static AnimalRig SleepsAndEatsFromTheHand(this AnimalRig rig) => rig
        .Role("Sleep", Moves.FallAsleep)
        .Role("Sleep_Loop", Moves.Sleep)
        .Role("Sleep_Up", Moves.Wake)
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)), Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse)
        .Role("Eat_Carrot", Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"));
}
