using static Zingo.Engine.Motion;
using CRANE = Zingo.Cars.AnimCollection.CRANE;
using WENDRA = Zingo.Cars.AnimCollection.WENDRA;
using WENDRA_DECOR = Zingo.Cars.AnimCollection.WENDRA_DECOR;

namespace Zingo.Cars;

/// <summary>
/// The crane's game: the crane truck, which drives, brakes and idles, lowers its hook on its rope and winches up the bell,
/// the boughs or Pirro, and drives off with its load hanging; and Wendra under her bell, who trembles in the dark and
/// cheers once it is lifted, then walks off.
/// </summary>
public sealed class CraneRigs : RigSet
{
    /// <summary>How far the hook goes down on its rope, in the drawing's units, and when it is lowest.</summary>
    public const float HookDrop = 215, ArmUp = 9, HookLowest = 1.0f, HookBackUp = 2.3f, LiftSeconds = 2.7f;

    /// <summary>The empty bones at the arm's tip, where the rope leaves it, and at the rope's top on the hook.</summary>
    public const string TipBone = "rope_tip", RopeBone = "rope_top";

    public static readonly Rig Crane = Rig.From(Cast.Crane.Name).Named("cars/mg-crane")
        .Alias(CraneCar.HookBone, "hook")
        .Bone(TipBone, "arm_2", 86, 114)
        .Bone(RopeBone, "hook", 16, 0)
        .Animations(Enum.GetValues<CRANE>().Select(name => (name.ToString(), MotionOf(name))));

    /// <summary>Wendra trapped under the bell, cheering once it is lifted, and walking away.</summary>
    public static readonly Rig Wendra = Rig.From(Cast.Wendra.Name).Named("cars/crane-wendra")
        .Animation(nameof(WENDRA.Wen_Scare), (Moves.Tremble & Face.Afraid).For(1.2f).Then((Moves.LookAround & Face.Sad).For(1.4f)))
        .Animation(nameof(WENDRA_DECOR.Decor_Car_Fun), (Moves.Jump & Face.Excited).Then(Moves.Cheer & Face.Laughing))
        .Animation(nameof(WENDRA_DECOR.Decor_Car_Move), Moves.Walk & Face.Happy);

    /// <summary>
    /// The hook goes down on its rope, waits a moment for the catch and is winched up with its load while the arm rises a
    /// little, the truck straining; the arm stays up, as the load is carried so.
    /// </summary>
    static Motion Lift(Motion face) =>
        MoveY("hook", (0, 0), (HookLowest, -HookDrop, Ease.InOutSine), (HookLowest + 0.3, -HookDrop), (HookBackUp, 0, Ease.InOutSine), (LiftSeconds, 0))
        & Turn("arm", (0, 0), (HookLowest + 0.3, 0), (HookBackUp, ArmUp, Ease.InOutSine), (LiftSeconds, ArmUp))
        & Turn("hook", (0, 0), (HookLowest + 0.3, 0), (HookBackUp, -ArmUp, Ease.InOutSine), (LiftSeconds, -ArmUp))
        & Squash("body", (0, 1), (HookLowest + 0.3, 1), (HookLowest + 0.6, 0.96), (HookBackUp, 1.02), (LiftSeconds, 1))
        & face.For(LiftSeconds);

    /// <summary>Drives with the arm up and its load hanging, which swings a little as it goes.</summary>
    static Motion Carry(float lean) => Moves.Drive & Turn("arm", (0, ArmUp), (0.5, ArmUp + lean), (1, ArmUp))
        & Turn("hook", (0, -ArmUp), (0.5, -ArmUp - lean - 3), (1, -ArmUp)) & Face.Happy;

    static Motion MotionOf(CRANE name) => name switch
    {
        CRANE.Idle => Moves.Idle,
        CRANE.Run => Moves.Drive,
        CRANE.Stop => Moves.Brake,
        CRANE.Fun => (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing),
        CRANE.Drag_Bell => Lift(Face.Excited),
        CRANE.Drag_Pirro => Lift(Face.Laughing),
        CRANE.Drag_Wood => Lift(Face.Happy),
        CRANE.Move_Back_Drag => Carry(-2),
        _ => Carry(2),
    };
}
