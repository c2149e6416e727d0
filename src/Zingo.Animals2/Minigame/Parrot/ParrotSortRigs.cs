/*
 * Builds the colour game's parrot from the cast's own and gives it one motion for each
 * PARROT_MN_ANIM value, all but the idle one with sound cues. ParrotSortScene puts this rig on the
 * stand and starts it by the name of Parrot_Idle.
 */
using static Zingo.Animals2.PARROT_MN_ANIM;

namespace Zingo.Animals2;

/// <summary>The parrot on its stand beside the buckets, who cheers each right toy and greets the win.</summary>
sealed class ParrotSortRigs : RigSet
{
    /// <summary>Wings that beat fast.</summary>
    static Motion Flutter(float seconds) => RaiseArms((0, 20), (0.07, 110), (0.14, 20)).Lasting(0.14f).Looping().For(seconds);

    public static Rig Parrot => parrot.Value;
    /// <summary>
    /// Flutter's beat lasts 0.14 s, so 0.6 s gives about four beats and 0.9 s about six. The wrong
    /// answer's bend reaches 8 at 0.3, holds to 1.0 and returns to 0 at 1.3, so it ends unbent.
    /// </summary>
    static readonly Remade<Rig> parrot = new(() => Rig.From(Cast.Parrot.Name).Named("animals2/parrotsort-parrot")
        .Animation(Parrot_Idle, Moves.Idle)
        .Animation(Parrot_Wait, Moves.LookAround & Face.Happy, Cue(0.2f, "AUDIO_Parrot-Chatter", volume: 0.7f))
        .Animation(Parrot_Mini_Right, ((Moves.Hop & Flutter(0.6f) & Face.Laughing).Then(Moves.Nod & Face.Happy)),
            Cue(0.05f, "AUDIO_Parrot-Whistle", volume: 0.6f))
        .Animation(Parrot_Mini_Wrong, Moves.ShakeHead & Face.Sad & Bend((0, 0), (0.3, 8), (1.0, 8), (1.3, 0)),
            Cue(0.1f, "AUDIO_Parrot-Sorry", volume: 0.6f))
        .Animation(Parrot_Mini_Greating, (Moves.Hop.Times(2) & Flutter(0.9f) & Face.Laughing)
                .Then(Moves.Dance.For(1.6f) & Face.Laughing, Moves.Wave & Face.Excited),
            Cue(0.1f, "AUDIO_Parrot-Whistle"), Cue(1.2f, "AUDIO_Parrot-Squawk", volume: 0.7f)));
}
