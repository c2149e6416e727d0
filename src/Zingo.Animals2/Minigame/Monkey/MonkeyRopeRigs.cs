using Zingo.Mechanics.Ropes;

namespace Zingo.Animals2;

/// <summary>The monkey of the rope game, facing left as drawn, with the banana it picks at the end hidden in its paw.</summary>
sealed class MonkeyRopeRigs : RigSet
{
    /// <summary>How far the arm that holds the rope is turned up, and how far it stretches, as a monkey's long arm does.</summary>
    public const float HoldUp = 140, HoldStretch = 2f;

    /// <summary>The arm that holds the rope, raised beside the head so that the paw shows above the ear.</summary>
    public const string HoldingArm = "arm_right";

    /// <summary>Where the holding paw is then, from the feet, as shares of the monkey's height (facing left, as drawn).</summary>
    public static readonly Vector2 HoldingPaw = new(0.237f, 0.788f);

    /// <summary>How far the front arm reaches up for the banana, and where its paw is then, as shares of the height.</summary>
    public const float ReachUp = -165, ReachStretch = 1.5f;

    public static readonly Vector2 ReachingPaw = new(-0.035f, 0.716f);

    /// <summary>The front arm bent up to hold the banana at the mouth.</summary>
    const float EatingArm = -150;

    /// <summary>The seconds of one swing of the monkey's legs while it hangs.</summary>
    public const float HangSeconds = 1.6f;

    /// <summary>
    /// The arm on that side grows as long as the keys say, and its paw, with whatever it holds, keeps its own round shape
    /// at the arm's end: only the arm stretches, not the drawing of the paw.
    /// </summary>
    static Motion LongArm(string side, params MotionKey[] stretch) =>
        ScaleY($"arm_{side}", stretch) & ScaleY($"hand_{side}", [.. stretch.Select(key => key with { Value = 1 / key.Value })]);

    /// <summary>Hanging by the right paw: the left arm and the legs kick, the tail curls, the body sways under the hand.</summary>
    static Motion Hanging(float seconds) =>
        Turn(HoldingArm, (0, HoldUp), (seconds, HoldUp)) & LongArm("right", (0, HoldStretch), (seconds, HoldStretch))
        & Turn("arm_left", (0, -20), (seconds / 2, -95, Ease.InOutSine), (seconds, -20, Ease.InOutSine))
        & Turn("leg_left", (0, 10), (seconds / 2, 45, Ease.InOutSine), (seconds, 10, Ease.InOutSine))
        & Turn("leg_right", (0, -40), (seconds / 2, -8, Ease.InOutSine), (seconds, -40, Ease.InOutSine))
        & Turn("tail", (0, -10), (seconds / 2, 25, Ease.InOutSine), (seconds, -10, Ease.InOutSine))
        & TiltHead((0, -4), (seconds / 2, 6, Ease.InOutSine), (seconds, -4, Ease.InOutSine));

    public static Rig Monkey => monkey.Value;
    static readonly Remade<Rig> monkey = new(() => Rig.From(Cast.Monkey.Name).Named("animals2/monkeyrope-monkey")
        .Attach("hand_left", Rig.From("stock/banana"), x: 0, y: 10, height: 120, name: "banana")
        .Hiding("banana", "shadow")
        .Animation(MN_MONKEY_ANIM.Monkey_MNG_DuDay, (Hanging(HangSeconds) & Face.Laughing).Lasting(HangSeconds))
        .Animation(MN_MONKEY_ANIM.Monkey_MNG_Fail, (RaiseArms((0, 150), (0.15, 90), (0.3, 150))
            & Turn("leg_left", (0, 30), (0.15, -20), (0.3, 30)) & Turn("leg_right", (0, -30), (0.15, 20), (0.3, -30))
            & Face.Afraid).Lasting(0.3f))
        .Animation(MN_MONKEY_ANIM.Monkey_MNG_Wait, (Moves.Idle & Face.Excited).Then(Moves.Hop & Face.Laughing))
        .Animation(MN_MONKEY_ANIM.Monkey_Walk, Moves.Walk & Face.Happy)
        .Animation(MN_MONKEY_ANIM.Monkey_CayChuoi,
            InTurn(
                (Turn("arm_left", (0, 0), (0.15, ReachUp, Ease.OutQuad), (0.3, ReachUp))
                    & LongArm("left", (0, 1), (0.15, ReachStretch), (0.3, ReachStretch))
                    & Reveal("banana").After(0.18f) & Face.Excited.Lasting(0.3f)).Lasting(0.3f),
                (Reveal("banana") & Turn("arm_left", (0, ReachUp), (0.5, EatingArm, Ease.InOutSine))
                    & LongArm("left", (0, ReachStretch), (0.5, 1, Ease.InOutSine)) & Face.Surprised).Lasting(0.5f),
                (Reveal("banana") & Turn("arm_left", (0, EatingArm), (1.6, EatingArm)) & Moves.Chew.Times(3) & Face.Happy).Lasting(1.6f),
                Hide("banana") & (Moves.Cheer & Face.Laughing).Lasting(1.8f)),
            Cue(0.2f, "AUDIO_Take"), Cue(1.0f, "AUDIO_Chew"), Cue(1.5f, "AUDIO_Chew"), Cue(2.5f, "AUDIO_Call-Monkey")));
}
