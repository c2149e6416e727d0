using Zingo.Mechanics.Ropes;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The monkey of the forest's rope game: it hangs by one long arm from the rope's grip, waving the other, kicking its
/// legs and curling its tail as it swings, laughing.
/// </summary>
sealed class MonkeyGameRigs : RigSet
{
    /// <summary>The seconds of one kick of the hanging monkey's legs.</summary>
    public const float HangSeconds = 1.6f;

    /// <summary>Where its holding paw is while it hangs, from its feet, as shares of its height (facing left, as drawn).</summary>
    public static readonly Vector2 HangingPaws = new(0.237f, 0.788f);

    public static Rig Monkey => monkey.Value;
    static readonly Remade<Rig> monkey = new(() => Herd.Monkey.Rig("animals1/monkey-game", (nameof(MN_MONKEY_ANIM.Monkey_MNG_Wait), "Idle"))
        .Hiding("shadow")
        .Animation(MN_MONKEY_ANIM.Monkey_MNG_DuDay, (Hanging & Face.Laughing).Lasting(HangSeconds)));

    /// <summary>How far the holding arm is turned up, and how far it stretches, as a monkey's long arm does.</summary>
    public const float HoldUp = 140, HoldStretch = 2;

    /// <summary>
    /// Hanging by its right paw, which shows over its ear: the free arm waves, the legs kick in turn, the tail curls and
    /// the head rocks.
    /// </summary>
    static Motion Hanging =>
        Turn("arm_right", (0, HoldUp), (HangSeconds, HoldUp)) & LongArm((0, HoldStretch), (HangSeconds, HoldStretch)) & Kicking;

    /// <summary>
    /// The holding arm grows as long as the keys say, and its paw keeps its own round shape at the arm's end, as big as the
    /// other paw: only the arm stretches, not the drawing of the paw.
    /// </summary>
    public static Motion LongArm(params MotionKey[] stretch) =>
        ScaleY("arm_right", stretch) & ScaleY("hand_right", [.. stretch.Select(key => key with { Value = 1 / key.Value })]);

    /// <summary>What the hanging monkey does below its holding paw, once over: waves the free arm, kicks, curls its tail and rocks its head.</summary>
    public static Motion Kicking =>
        Turn("arm_left", (0, -25), (HangSeconds / 2, -100, Ease.InOutSine), (HangSeconds, -25, Ease.InOutSine))
        & Turn("leg_left", (0, 12), (HangSeconds / 2, 42, Ease.InOutSine), (HangSeconds, 12, Ease.InOutSine))
        & Turn("leg_right", (0, -36), (HangSeconds / 2, -6, Ease.InOutSine), (HangSeconds, -36, Ease.InOutSine))
        & Turn("tail", (0, -8), (HangSeconds / 2, 24, Ease.InOutSine), (HangSeconds, -8, Ease.InOutSine))
        & TiltHead((0, -5), (HangSeconds / 2, 7, Ease.InOutSine), (HangSeconds, -5, Ease.InOutSine));
}
