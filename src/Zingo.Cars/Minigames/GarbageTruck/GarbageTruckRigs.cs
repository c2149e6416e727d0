using static Zingo.Engine.Motion;
using GARBAGE_TRUCK = Zingo.Cars.AnimCollection.GARBAGE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The garbage truck of its game, as two figures of one drawing: the driving one, whose wheels turn while it drives and
/// whose motor purrs while it waits; and the working one, whose arm at the back reaches down and out for a bin
/// ("Lay_Rac"), and lifts it up over the container, tips it in with the lid open, shakes it and lowers it ("Do_Rac").
/// </summary>
public sealed class GarbageTruckRigs : RigSet
{
    public const string ArmBone = "arm", GripBone = "bucket", ArmSound = "Garbage-Arm", DumpSound = "Garbage-Dump";

    /// <summary>The arm's reach in the drawing's units: down, then out behind the truck.</summary>
    public const float ReachDown = -96, ReachOut = 80, Lift = 230;

    public const float ReachSeconds = 0.65f, EmptySeconds = 1.95f;

    public static Rig Driving => driving.Value;
    static readonly Remade<Rig> driving = new(() => Rig.From(Cast.GarbageTruck.Name).Named("cars/mg-garbagetruck")
        .Animation(nameof(GARBAGE_TRUCK.Run), Moves.Drive)
        .Animation(nameof(GARBAGE_TRUCK.Idle), (Moves.Idle & Bob("body", 2.5f, 0.16f) & Face.Happy).For(1.6f))
        .Animation(nameof(GARBAGE_TRUCK.Fun), (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing)));

    public static Rig Working => working.Value;
    static readonly Remade<Rig> working = new(() => Rig.From(Cast.GarbageTruck.Name).Named("cars/mg-garbagetruck-arm")
        .Animation(nameof(GARBAGE_TRUCK.Lay_Rac),
            MoveY(ArmBone, (0, 0), (0.3, ReachDown, Ease.InOutSine), (ReachSeconds, ReachDown))
            & MoveX(ArmBone, (0, 0), (0.3, 0), (ReachSeconds, ReachOut, Ease.OutQuad)) & Face.Happy.For(ReachSeconds),
            Cue(0, "AUDIO_" + ArmSound))
        .Animation(nameof(GARBAGE_TRUCK.Do_Rac),
            MoveX(ArmBone, (0, ReachOut), (0.4, 0, Ease.InOutSine))
            & MoveY(ArmBone, (0, ReachDown), (0.4, Lift, Ease.OutQuad), (1.6, Lift), (EmptySeconds, 0, Ease.InOutSine))
            & Turn(ArmBone, (0, 0), (0.4, 0), (0.7, 140, Ease.OutBack), (0.9, 150), (1.05, 128), (1.2, 146), (1.3, 140), (1.6, 0, Ease.InOutSine))
            & Turn("lid", (0, 0), (0.3, 0), (0.5, 38, Ease.OutBack), (1.4, 38), (1.6, 0))
            & Face.Laughing.For(EmptySeconds),
            Cue(0, "AUDIO_" + ArmSound), Cue(0.5f, "AUDIO_" + DumpSound)));
}
