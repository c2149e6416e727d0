using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The horse of the farm's jumping run.</summary>
sealed class HorseGameRigs : RigSet
{
    /// <summary>How long a jump lasts in the air; the game lifts the horse for as long.</summary>
    public const float JumpSeconds = 0.62f;

    static string Name(MNG_Horse_Controller.ANIM_NAME name) => name.ToString();

    /// <summary>
    /// The horse: it stands breathing and looking about, gallops, tucks its legs and stretches over a fence laughing,
    /// tumbles dizzy through one it hit and shakes itself, and at the end rears up neighing and stands proud.
    /// </summary>
    public static Rig Horse => horse.Value;
    static readonly Remade<Rig> horse = new(() => Herd.Horse.Rig("animals1/horse-game",
            (Name(MNG_Horse_Controller.ANIM_NAME.Horse_Idle), "Idle"), (Name(MNG_Horse_Controller.ANIM_NAME.Horse_Run), "Run"))
        .Animation(MNG_Horse_Controller.ANIM_NAME.Horse_Jump,
            (Tip((0.08, 18), (0.5, 0), (0.85, -14), (1, 0)) & Stretch((0.12, 1.08), (0.55, 1), (0.9, 0.96), (1, 1))
                & SpreadLegs((0.1, 34), (0.7, 26), (1, 0))).Lasting(JumpSeconds) & Face.Laughing & PerkEars(20).Held(),
            Cue(0.02f, "AUDIO_Jump-Fun"))
        .Animation(MNG_Horse_Controller.ANIM_NAME.Horse_Fail, (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff), Cue(0.02f, "AUDIO_Fail-Fall"))
        .Animation(MNG_Horse_Controller.ANIM_NAME.Horse_Wait, Moves.RearUp.Then(Moves.Idle.For(1.2f)) & Face.Laughing,
            Cue(0.05f, "AUDIO_Call-Horse")));
}
