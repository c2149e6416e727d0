using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Dancing;

/// <summary>The dance of each mascot: sixteen beats, of which the leader spends the last four on a solo.</summary>
static class Choreography
{
    public const float Beat = 0.5f, Bar = 4 * Beat;

    public static Motion Leading(CHARACTER_POMBY leader) => Routine(leader, DanceOf(leader).Solo);

    /// <summary>The same steps, with applause for the solo.</summary>
    public static Motion Following(CHARACTER_POMBY leader) => Routine(leader, Moves.Clap.For(Bar));

    /// <summary>Yorv's polka: stamps one foot and then the other, with swinging arms.</summary>
    static Motion Stomp =>
        Tip((0, 0), (0.3, 17), (0.5, 0, Ease.InQuad), (0.8, -17), (1, 0, Ease.InQuad))
        & Turn("leg_right", (0, 0), (0.3, 38), (0.5, 0)) & Turn("leg_left", (0.5, 0), (0.8, -38), (1, 0))
        & Stretch(0.92, 1.04, 1.02, 0.92).Lasting(Beat).Looping()
        & RaiseRight((0, 0), (0.3, 95), (0.5, 0)) & RaiseLeft((0.5, 0), (0.8, 95), (1, 0)) & Face.Excited;

    /// <summary>Pirro's disco: points at the ceiling and at the floor, hip out.</summary>
    static Motion Point =>
        RaiseRight((0, 0), (0.18, 145), (0.45, 138), (0.68, -45), (0.85, -40), (1, 0))
        & Bend((0, 0), (0.18, -12), (0.45, -10), (0.68, 10), (1, 0)) & Glance(0, 1, 0, -1, 0)
        & Crouch((0, 0), (0.45, 0), (0.68, 0.4), (1, 0)) & SpreadLegs(0, 14, 0) & Face.Excited;

    /// <summary>Zud's robot: snaps from pose to pose.</summary>
    static Motion Robot =>
        RaiseLeft(Snaps(125, 60, 0, 60)) & RaiseRight(Snaps(0, 60, 125, 60))
        & Bend(Snaps(9, 0, -9, 0)) & Crouch(Snaps(0, 0.5f, 0, 0.5f)) & Step(Snaps(-0.07f, 0, 0.07f, 0))
        & Glance(Snaps(-1, 0, 1, 0)) & Face.Surprised;

    /// <summary>Wendra's ballet: a plié, then up on one leg with the arms held high.</summary>
    static Motion Arabesque =>
        Crouch((0, 0), (0.4, 0.5), (0.8, 0), (2, 0)) & RaiseArms((0, 0), (0.4, 45), (0.9, 125), (1.5, 110), (2, 0))
        & Tip((0.5, 0), (1, 18), (1.5, 18), (2, 0)) & Turn("leg_right", (0.5, 0), (1, 62), (1.5, 62), (2, 0))
        & TiltHead((0.5, 0), (1, -10), (2, 0)) & Face.Happy;

    /// <summary>Quaf's hula: hips circle while a wave runs along the arms.</summary>
    static Motion Hula =>
        RaiseArms((0, 0), (0.25, 62), (1.75, 62), (2, 0)) & Sway(AboveGround, 9, 2 * Beat) & Rock("head", -7, 2 * Beat)
        & Rock("arm_left", 26, 2 * Beat) & Rock("arm_right", 26, 2 * Beat, lag: 0.25f)
        & Step(0, -0.1, 0).Lasting(Bar) & Crouch(0, 0.3, 0).Lasting(Beat).Looping() & Face.Happy;

    static Motion Pirouette =>
        Moves.TurnAround.Times(4).Lasting(3 * Beat).Then(Crouch(0, 0.6, 0).Lasting(Beat))
        & RaiseArms((0, 0), (0.25, 135), (1.5, 135), (2, 0)) & Face.Laughing;

    static (Motion Step, Motion Change, Motion Solo) DanceOf(CHARACTER_POMBY leader) => leader switch
    {
        CHARACTER_POMBY.YORV => (Stomp, Moves.DanceStep, Moves.Jump.Times(2)),
        CHARACTER_POMBY.PIRRO => (Point, Moves.DanceJump, Moves.Somersault.Then(Moves.Hop)),
        CHARACTER_POMBY.ZUD => (Robot, Moves.DanceTwist, Moves.DanceJump.Speed(2).Times(2)),
        CHARACTER_POMBY.WENDRA => (Arabesque, Moves.DanceTwirl, Pirouette),
        _ => (Hula, Moves.Dance, Moves.Hop.Then(Moves.Somersault)),
    };

    static Motion Routine(CHARACTER_POMBY leader, Motion finish)
    {
        var (step, change, _) = DanceOf(leader);
        return InTurn(step.For(Bar), step.Mirrored().For(Bar), change.Lasting(Bar), finish.Lasting(Bar));
    }

    /// <summary>A bar that jumps to each value on its beat and holds it.</summary>
    static MotionKey[] Snaps(params float[] values) =>
    [
        (0, 0),
        .. values.SelectMany((value, beat) => (MotionKey[])[(beat * Beat + 0.1, value), (beat * Beat + 0.42, value)]),
        (Bar, 0),
    ];
}
