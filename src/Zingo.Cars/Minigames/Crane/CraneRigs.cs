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
    public const float HookDrop = 70, ArmOut = -35, ArmOutAt = 0.8f, ArmUp = 5, HookLowest = 1.2f, HookBackUp = 2.5f, LiftSeconds = 2.9f;

    /// <summary>How far the hook hangs down on its rope while the crane waits at a stop, its arm out over the trouble.</summary>
    public const float HookReady = 30;

    /// <summary>The empty bones at the arm's tip, where the rope leaves it, and at the rope's top on the hook.</summary>
    public const string TipBone = "rope_tip", RopeBone = "rope_top";

    public static Rig Crane => crane.Value;
    static readonly Remade<Rig> crane = new(() => Rig.From(Cast.Crane.Name).Named("cars/mg-crane")
        .Alias(CraneCar.HookBone, "hook")
        .Bone(TipBone, "arm_2", 86, 114)
        .Bone(RopeBone, "hook", 16, 0)
        .Animations(Enum.GetValues<CRANE>().Select(name => (name.ToString(), MotionOf(name)))));

    /// <summary>Wendra trapped under the bell, cheering once it is lifted, and walking away.</summary>
    public static Rig Wendra => wendra.Value;
    static readonly Remade<Rig> wendra = new(() => Rig.From(Cast.Wendra.Name).Named("cars/crane-wendra")
        .Animation(nameof(WENDRA.Wen_Scare), (Moves.Tremble & Face.Afraid).For(1.2f).Then((Moves.LookAround & Face.Sad).For(1.4f)))
        .Animation(nameof(WENDRA_DECOR.Decor_Car_Fun), (Moves.Jump & Face.Excited).Then(Moves.Cheer & Face.Laughing))
        .Animation(nameof(WENDRA_DECOR.Decor_Car_Move), Moves.Walk & Face.Happy));

    /// <summary>
    /// The arm, out over the trouble since the crane stopped, lowers the hook the rest of the way on its rope; once it has
    /// caught, the arm swings back up and the hook is winched in, so that the load comes up over the truck's back.
    /// </summary>
    static Motion Lift(Motion face) =>
        Turn("arm", (0, ArmOut), (HookLowest + 0.3, ArmOut), (HookBackUp, ArmUp, Ease.InOutSine), (LiftSeconds, ArmUp))
        & Turn("hook", (0, -ArmOut), (HookLowest + 0.3, -ArmOut), (HookBackUp, -ArmUp, Ease.InOutSine), (LiftSeconds, -ArmUp))
        & MoveY("hook", (0, -HookReady), (ArmOutAt, -HookReady), (HookLowest, -HookDrop, Ease.InOutSine), (HookLowest + 0.3, -HookDrop), (HookBackUp, 0, Ease.InOutSine), (LiftSeconds, 0))
        & Squash("body", (0, 1), (HookLowest + 0.3, 1), (HookLowest + 0.6, 0.96), (HookBackUp, 1.02), (LiftSeconds, 1))
        & face.For(LiftSeconds);

    /// <summary>Drives with the arm up and its load hanging over the truck's back, swinging a little as it goes.</summary>
    static Motion Carry(float lean) => Moves.Drive & Turn("arm", (0, ArmUp), (0.5, ArmUp + lean), (1, ArmUp))
        & Turn("hook", (0, -ArmUp), (0.5, -ArmUp - lean - 3), (1, -ArmUp)) & Face.Happy;

    /// <summary>
    /// Once the truck has braked at a stop, its arm swings out behind it, holding the hook upright, and lets the hook down on
    /// its rope to hang just over the trouble that it will lift.
    /// </summary>
    static Motion SwingOut => Turn("arm", (0, 0), (ArmOutAt, ArmOut, Ease.InOutSine))
        & Turn("hook", (0, 0), (ArmOutAt, -ArmOut, Ease.InOutSine))
        & MoveY("hook", (0, 0), (ArmOutAt * 0.5, 0), (ArmOutAt + 0.3, -HookReady - 6, Ease.OutQuad), (ArmOutAt + 0.5, -HookReady, Ease.InOutSine));

    /// <summary>Waits at a stop with the arm out and the hook hanging over the trouble, swinging a little on its rope.</summary>
    static Motion Waiting => Moves.Idle & Turn("arm", (0, ArmOut), (1, ArmOut))
        & Turn("hook", (0, -ArmOut), (0.8, -ArmOut + 3, Ease.InOutSine), (2.4, -ArmOut - 3, Ease.InOutSine), (3.2, -ArmOut, Ease.InOutSine))
        & MoveY("hook", (0, -HookReady), (1, -HookReady));

    static Motion MotionOf(CRANE name) => name switch
    {
        CRANE.Idle => Waiting,
        CRANE.Run => Moves.Drive,
        CRANE.Stop => Moves.Brake.Then(SwingOut),
        CRANE.Fun => (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing),
        CRANE.Drag_Bell => Lift(Face.Excited),
        CRANE.Drag_Pirro => Lift(Face.Laughing),
        CRANE.Drag_Wood => Lift(Face.Happy),
        CRANE.Move_Back_Drag => Carry(-2),
        _ => Carry(2),
    };
}
