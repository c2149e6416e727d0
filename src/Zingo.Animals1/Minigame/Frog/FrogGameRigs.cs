using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The frog of the river crossing: it sits breathing and blinking, looks about while it waits, crouches and springs with
/// its legs flung out for a leap, and on the far bank it cheers, hops for joy and croaks.
/// </summary>
sealed class FrogGameRigs : RigSet
{
    public const string HopSound = "Frog-Hop";

    /// <summary>A leap: a quick crouch, the spring with the legs flung out, and the legs drawn in to land.</summary>
    static Motion Leap => (Crouch((0, 0), (0.06, 0.3), (0.14, 0)) & Stretch((0, 1), (0.06, 0.82), (0.16, 1.2), (0.34, 1.05), (0.42, 0.9), (0.5, 1))
        & SpreadLegs((0.08, 0), (0.18, 34), (0.36, 10), (0.46, 0)) & Face.Excited).Lasting(0.5f);

    static Motion Final => (Moves.Cheer & Face.Laughing).Then(Herd.FrogSpring.Times(2) & Face.Laughing, Moves.Wiggle & Face.Happy);

    public static Rig Frog => frog.Value;
    static readonly Remade<Rig> frog = new(() => Herd.Frog.Rig("animals1/frog-game",
            (nameof(MNG_Frog.ANIM_NAME.Frog_Idle), "Idle"),
            (nameof(MNG_Frog.ANIM_NAME.Frog_Wait), "Wait"))
        .WithoutShadow()
        .Animation(MNG_Frog.ANIM_NAME.Frog_Jump, Leap, Cue(0.03f, "AUDIO_" + HopSound), Cue(0.32f, "AUDIO_Splash-Small", volume: 0.5f))
        .Animation(MNG_Frog.ANIM_NAME.Frog_Final, Final, Cue(0.05f, "AUDIO_Call-Frog"), Cue(0.3f, "AUDIO_Success-Cute")));
}
