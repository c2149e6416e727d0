using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

// Dances: cycles of four beats at 120 a minute.
public static partial class Moves
{
    const float Beat = 0.5f;

    /// <summary>Every dance, for picking by number.</summary>
    public static IReadOnlyList<Motion> Dances => [Dance, DanceStep, DanceTwist, DanceJump, DanceTwirl];

    /// <summary>A cycle: bobs to the beat and sways, one arm up and then the other.</summary>
    public static Motion Dance => danceWord.Value;

    static readonly Lazy<Motion> danceWord = new(() => (
        Groove & Bend(0, 8, 0, -8, 0).Looping() & TiltHead(-3, 9, 3, -9, -3).Looping() & Rock("tail", 14, Beat).WherePossible()
        & RaiseLeft(0, 115, 0, 0, 0).Looping() & RaiseRight(0, 0, 0, 115, 0).Looping()
        & Face.Happy.For(2 * Beat).Then(Face.Excited.For(2 * Beat))).Looping());

    /// <summary>A cycle: skips from side to side, rocking from foot to foot.</summary>
    public static Motion DanceStep => danceStepWord.Value;

    static readonly Lazy<Motion> danceStepWord = new(() => (
        Step((0, 0.09), (0.1, 0.09), (0.45, -0.09), (1.1, -0.09), (1.45, 0.09), (2, 0.09))
        & (Rise((0.1, 0), (0.27, 0.09, Ease.OutQuad), (0.45, 0, Ease.InQuad), (1, 0))
        & RaiseArms((0.3, 75), (0.5, 0), (0.75, 110), (1, 0))).Looping()
        & Tip((0.5, 0), (0.75, 12), (1, 0), (1.5, 0), (1.75, -12), (2, 0))
        & TiltHead(0, -8, 0, 8, 0).Lasting(4 * Beat) & Groove & Face.Excited & Blink.Lasting(4 * Beat)).Looping());

    /// <summary>A cycle: twists down low and up again.</summary>
    public static Motion DanceTwist => danceTwistWord.Value;

    static readonly Lazy<Motion> danceTwistWord = new(() => (
        Crouch(0, 0.45, 0).Lasting(4 * Beat) & Bend(0, 9, -9, 0).Lasting(Beat).Looping()
        & TiltHead(0, -10, 10, 0).Lasting(Beat).Looping()
        & Suited(figure => figure.Plan == BodyPlan.FourLegs ? None : RaiseLeft(85, 30, 85) & RaiseRight(30, 85, 30))
            .Lasting(Beat).Looping()
        & Stretch(1.04, 0.94, 1.04).Lasting(4 * Beat) & WagTail & Face.Laughing).Looping());

    /// <summary>A cycle: star jumps.</summary>
    public static Motion DanceJump => danceJumpWord.Value;

    static readonly Lazy<Motion> danceJumpWord = new(() => (
        Bounce & RaiseArms(0, 135, 0).Lasting(Beat).Looping() & Bend(0, 7, 0, -7, 0).Looping()
        & Face.Excited.For(2 * Beat).Then(Face.Laughing.For(2 * Beat))).Looping());

    /// <summary>A cycle: two bobs, then a leap with a twirl.</summary>
    public static Motion DanceTwirl => danceTwirlWord.Value;

    static readonly Lazy<Motion> danceTwirlWord = new(() => (
        (Groove.Times(2) & Bend(0, 7, 0, -7, 0) & LiftArms(0, 50, 0, 50, 0) & Face.Happy).Then(
            Leap(0.25f, 0.5f) & Swivel.Lasting(0.24f).Times(2).After(0.2f)
            & RaiseArms((0.18, 0), (0.4, 130), (0.7, 0)) & Face.Laughing)).Looping());

    static Motion Groove => grooveWord.Value;

    static readonly Lazy<Motion> grooveWord = new(() =>
        (Crouch(0.2, 0, 0.2) & Stretch(0.96, 1.04, 0.96) & LiftHead(-0.005, -0.012, 0.008, -0.005)).Lasting(Beat).Looping());
}
