/*
 * Checks the Bézier path and the follower that carries a node along it. The path tests read points
 * in the world and edit control points; the follower tests let game time pass and compare the
 * target's place with where it should be by then. Ride is the follower they use, with a pass that
 * runs to the full end. Ranges are used where the exact frame matters, since a follower moves in
 * steps.
 */
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class BezierPathTests
{
    /// <summary>
    /// Neighbouring segments share an end, so three of them need 3 × 3 + 1 = 10 points. Indices 3
    /// and 6 are the joints, and the points beside them are their handles.
    /// </summary>
    static readonly Vector3[] ThreeSegments =
    [
        new(0, 0, 0), new(0, 100, 0), new(100, 100, 0), new(100, 0, 0),
        new(100, -100, 0), new(200, -100, 0), new(200, 0, 0),
        new(200, 100, 0), new(300, 100, 0), new(300, 0, 0),
    ];

    [Fact]
    public void A_point_is_taken_on_its_segment_in_the_world_and_fractions_outside_the_path_give_its_ends()
    {
        using var play = Play.Start(stage => stage.Add("Path").At(1000, 500).Scaled(2).With(BezierSpline.Through(ThreeSegments)));
        var spline = play.Find("Path").Require<BezierSpline>();
        Assert.Equal((3, 10), (spline.CurveCount, spline.ControlPointCount));
        // The node scales by 2 and then moves by (1000, 500), so the path's end (300, 0) lies at
        // (1600, 500).
        var last = new Vector3(1600, 500, 0);
        Assert.Equal(last, spline.GetPoint(1));
        Assert.Equal(last, spline.GetPoint(5));
        Assert.Equal(new Vector3(1000, 500, 0), spline.GetPoint(-2));
        // Half way along three segments is half way along the second: its bottom, (150, -75) in its own units.
        Assert.Equal(new Vector3(1300, 350, 0), spline.GetPoint(0.5f));
        // The direction has length one whatever the node's scale, and it is compared with a
        // tolerance because it is normalised.
        Assert.Equal(Vector3.UnitX, spline.GetDirection(0.5f), new Vector3Comparer(1e-5f));
    }

    [Fact]
    public void Editing_keeps_each_joint_mirrored_or_aligned_and_a_closed_path_joins_its_ends()
    {
        using var play = Play.Start(stage => stage.Add("Path").With(BezierSpline.Through(ThreeSegments)));
        var spline = play.Find("Path").Require<BezierSpline>();
        play.Do(() =>
        {
            spline.SetControlPoint(2, new Vector3(50, 100, 0));
            // Setting the mode moves the handle after the joint to match the one before: (50, 100)
            // mirrored through (100, 0) gives (150, -100).
            spline.SetControlPointMode(3, BezierControlPointMode.Mirrored);
            Assert.Equal(new Vector3(150, -100, 0), spline.GetControlPoint(4));
            spline.SetControlPointMode(6, BezierControlPointMode.Aligned);
            // Aligned keeps the other handle's own length. Point 5 now lies to the left of the
            // joint (200, 0), so point 7 turns to the right but stays 100 away, at (300, 0).
            spline.SetControlPoint(5, new Vector3(150, 0, 0));
            Assert.Equal(new Vector3(300, 0, 0), spline.GetControlPoint(7), new Vector3Comparer(1e-3f));

            // A joint that moves takes its neighbours along.
            spline.SetControlPoint(3, new Vector3(100, 50, 0));
            // The joint rose by 50 and both handles rose with it, which keeps them mirrored.
            Assert.Equal((new Vector3(50, 150, 0), new Vector3(150, -50, 0)), (spline.GetControlPoint(2), spline.GetControlPoint(4)));

            spline.AddCurve();
            // A fourth segment brings the points to 13, so index 12 is the new end, 3 units to the
            // right of the old one.
            Assert.Equal((4, new Vector3(303, 0, 0)), (spline.CurveCount, spline.GetControlPoint(12)));
            spline.Loop = true;
            Assert.Equal(spline.GetControlPoint(0), spline.GetControlPoint(12));
            Assert.Equal(spline.GetControlPointMode(0), spline.GetControlPointMode(12));
        });
    }

    [Fact]
    public void A_follower_of_one_pass_carries_its_target_to_one_step_short_of_the_end_and_lets_it_go_once()
    {
        var completed = 0;
        using var play = Play.Start(stage =>
        {
            // Evenly spaced points on a line make the speed constant, so x is 300 times the share
            // of the pass.
            stage.Add("Path").At(0, 300).With(BezierSpline.Through(new(0, 0, 0), new(100, 0, 0), new(200, 0, 0), new(300, 0, 0)));
            stage.Add("Bot");
            stage.Add("Follower").With(new Ride { p_Spline = stage.Find("Path")!.Require<BezierSpline>(), p_Duration = 1 });
        });
        var follower = play.Find("Follower").Require<Ride>();
        var bot = play.Find("Bot");
        Assert.False(follower.p_IsDone);
        // The target is given only after the start, and the follower must still take it up. Half
        // of the one-second pass puts it near x = 150.
        play.Do(() => (follower.p_TargetTrans, follower.p_OnComplete) = (bot, () => completed++)).Wait(0.5f);
        Assert.Equal(300, bot.Y);
        Assert.InRange(bot.X, 140, 160);

        play.Wait(1.5f);
        // Well past the end, the action has run once and the target has been let go, so nothing
        // moves it further.
        Assert.Equal((1, true, (Node?)null), (completed, follower.p_IsDone, follower.p_TargetTrans));
        // One step at 60 frames a second is 300 / 60 = 5 units, so the target may stop anywhere
        // from 295 on.
        Assert.InRange(bot.X, 300 - 300 / 60f - 0.01f, 300);
    }

    [Fact]
    public void A_target_under_a_moved_parent_is_put_at_the_path_in_its_parents_units_so_it_needs_a_still_parent()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Path").With(BezierSpline.Through(new(0, 0, 0), new(100, 0, 0), new(200, 0, 0), new(300, 0, 0)));
            stage.Add("Free").Add("Bot");
            stage.Add("Moved").At(500, 0).Add("Bot");
            foreach (var name in new[] { "Free", "Moved" })
                stage.Add($"{name} Follower").With(new Ride
                {
                    p_Spline = stage.Find("Path")!.Require<BezierSpline>(),
                    p_TargetTrans = stage.Find($"{name}/Bot"),
                    p_Mode = BezierFollower.SplineMode.Loop,
                });
        }).Wait(0.5f);
        var (free, moved) = (play.Find("Free/Bot"), play.Find("Moved/Bot"));
        // Equal local places show that the path's point is written as it is into the parent's
        // units, which leaves the second bot 500 further right in the world.
        Assert.Equal(free.LocalXY, moved.LocalXY);
        Assert.Equal(free.X + 500, moved.X, 3);
    }

    [Fact]
    public void A_looping_follower_starts_over_and_turns_with_the_path_and_a_ping_pong_one_stays_at_the_end()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Path").With(BezierSpline.Through(new(0, 0, 0), new(0, 100, 0), new(300, 100, 0), new(300, 0, 0)));
            foreach (var mode in new[] { BezierFollower.SplineMode.Loop, BezierFollower.SplineMode.PingPong })
            {
                var bot = stage.Add($"{mode} Bot");
                stage.Add($"{mode}").With(new Ride
                {
                    p_Spline = stage.Find("Path")!.Require<BezierSpline>(),
                    p_TargetTrans = bot,
                    p_Mode = mode,
                    p_Duration = 2,
                    p_LookForward = true,
                });
            }
        });
        var (loop, pingPong) = (play.Find("Loop Bot"), play.Find("PingPong Bot"));
        play.Wait(1);
        // Half way through the two seconds the target is at the top of the arch, where the path
        // runs level.
        Assert.Equal(0, Maths.DeltaAngle(0, loop.Angle), 0);
        play.Wait(0.9f);
        // At 1.9 seconds the path heads steeply down, at about 288 degrees.
        Assert.InRange(loop.Angle, 240, 300);
        play.Wait(0.2f);
        // Over the end and back at the start: the path's end pointed down, its start up.
        Assert.InRange(loop.X, 0, 10);
        Assert.InRange(loop.Angle, 60, 120);

        play.Wait(2);
        // Two passes' time has gone by, yet the ping-pong target has neither turned back nor
        // started over.
        Assert.InRange(pingPong.X, 290, 300);
        // Without the reset the looping target would by now be about 20 units up; 0.05 seconds
        // from the start it is only about 7.
        play.Do(play.Find("Loop").Require<Ride>().ResetVariable).Wait(0.05f);
        Assert.InRange(loop.Y, 0, 10);
    }

    /// <summary>A follower whose pass runs to the path's end.</summary>
    sealed class Ride : BezierFollower
    {
        protected override float EndFraction => 1;

        protected override bool DoneAtStart => false;
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that are nearly equal must share a hash, so one value serves for all and Equals
        /// decides.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
