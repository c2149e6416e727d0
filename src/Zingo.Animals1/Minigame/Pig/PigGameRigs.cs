using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The pigs of the farm's shower game and the shower's valve wheel.</summary>
sealed class PigGameRigs : RigSet
{
    static string Name(MNG_Pig.ANIM_NAME name) => name.ToString();

    /// <summary>
    /// A pig: it waits looking about, trots along, and under the shower wiggles and laughs with its face up to the water,
    /// oinking; scrubbing itself is a wash it never plays here.
    /// </summary>
    public static Rig Pig => pig.Value;
    static readonly Remade<Rig> pig = new(() => Herd.Pig.Rig("animals1/pig-game",
            (Name(MNG_Pig.ANIM_NAME.Pig_Mini_Idle), "Wait"), (Name(MNG_Pig.ANIM_NAME.Pig_Mini_Walk), "Walk"))
        .Animation(MNG_Pig.ANIM_NAME.Pig_Mini_Fun,
            (Moves.Wiggle & Face.Laughing & TiltHead((0, 0), (0.3, -14), (0.9, -14), (1.2, 0)) & Moves.WagTail).Lasting(1.5f),
            Cue(0.2f, "AUDIO_Call-Pig"))
        .Animation(MNG_Pig.ANIM_NAME.Pig_Mini_Wash, Moves.Wiggle & Face.Happy));
}
