using static Zingo.Engine.Motion;
using AMBULANCE = Zingo.Cars.AnimCollection.AMBULANCE;

namespace Zingo.Cars;

/// <summary>
/// The ambulance of its game, with its siren flashing as it drives, its nod as it brakes and its purr as it waits; at a
/// pick-up it kneels at the back and looks round while its stretcher, a figure of its own, slides out and down to the
/// pavement ("Cap_Cuu_1"), waits there ("Cap_Cuu_2") and slides back in ("Cap_Cuu_3").
/// </summary>
public sealed class AmbulanceRigs : RigSet
{
    public const string BedBone = "bed";

    /// <summary>How far the stretcher slides out behind the ambulance and down to the pavement.</summary>
    public const float StretcherOut = 330, StretcherDown = 170;

    public const float OutSeconds = 1.2f, WaitSeconds = 1, InSeconds = 1.1f;

    public static Rig Ambulance => ambulance.Value;
    static readonly Remade<Rig> ambulance = new(() => Rig.From(Cast.Ambulance.Name).Named("cars/mg-ambulance")
        .Animation(nameof(AMBULANCE.Run), Moves.Drive & Pulse("siren", 1.12f, 0.35f))
        .Animation(nameof(AMBULANCE.Stop), Moves.Brake & Face.Surprised.For(0.5f))
        .Animation(nameof(AMBULANCE.Idle), (Moves.Idle & Bob("body", 2.5f, 0.16f) & Face.Happy).For(1.6f))
        .Animation(nameof(AMBULANCE.Cap_Cuu_1), (Gestures.Tip((0.3, -3), (OutSeconds, -3)) & Moves.LookAround & Face.Surprised).For(OutSeconds), Cue(0, "AUDIO_Ambulance-Stretcher"))
        .Animation(nameof(AMBULANCE.Cap_Cuu_2), (Gestures.Tip((0, -3), (WaitSeconds, -3)) & Moves.Breathe & Face.Happy).For(WaitSeconds))
        .Animation(nameof(AMBULANCE.Cap_Cuu_3), (Gestures.Tip((0, -3), (0.8, -3), (InSeconds, 0)) & Face.Laughing).For(InSeconds), Cue(0, "AUDIO_Ambulance-Stretcher"))
        .Animation(nameof(AMBULANCE.Fun), (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing)));

    public static Rig Stretcher => stretcher.Value;
    static readonly Remade<Rig> stretcher = new(() => Rig.From("roads/stretcher").Named("cars/ambulance-stretcher")
        .Still("Rest")
        .Animation(nameof(AMBULANCE.Cap_Cuu_1), MoveX(BedBone, (0, 0), (0.7, -StretcherOut, Ease.OutQuad), (OutSeconds, -StretcherOut))
            & MoveY(BedBone, (0, 0), (0.5, 0), (OutSeconds, -StretcherDown, Ease.OutBounce)))
        .Animation(nameof(AMBULANCE.Cap_Cuu_2), MoveX(BedBone, (0, -StretcherOut), (WaitSeconds, -StretcherOut))
            & MoveY(BedBone, (0, -StretcherDown), (0.5, -StretcherDown + 6), (WaitSeconds, -StretcherDown)))
        .Animation(nameof(AMBULANCE.Cap_Cuu_3), MoveY(BedBone, (0, -StretcherDown), (0.45, 0, Ease.OutQuad), (InSeconds, 0))
            & MoveX(BedBone, (0, -StretcherOut), (0.4, -StretcherOut), (InSeconds, 0, Ease.InQuad))));
}
