/*
 * Checks that a BezierFollower moves a target node along a spline, using small stages built from a
 * path, a bot and a follower. One test runs a single pass and watches how the follower ends it;
 * the other loops and is stopped and reset by hand.
 */
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class BezierFollowersTests
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_follower_of_one_pass_carries_its_target_to_one_step_short_of_the_end_and_lets_it_go_once(bool turtle)
    {
        var completed = 0;
        using var play = Play.Start(stage =>
        {
            // The path's node stands at Y 300 while its points have Y 0, so the bot's Y of 300
            // proves that the node's place is added.
            stage.Add("Path").At(0, 300).With(BezierSpline.Through(new(0, 0, 0), new(100, 0, 0), new(200, 0, 0), new(300, 0, 0)));
            stage.Add("Bot");
            BezierFollower follower = turtle ? new TestBezier() : new TestBezier2();
            (follower.p_Spline, follower.p_Duration) = (stage.Find("Path")!.Require<BezierSpline>(), 1);
            stage.Add("Follower").With(follower);
        });
        var follower = play.Find("Follower").Require<BezierFollower>();
        var bot = play.Find("Bot");
        // TestBezier counts as done until it has a target; TestBezier2 doesn't.
        Assert.Equal(turtle, follower.p_IsDone);
        play.Do(() => (follower.p_TargetTrans, follower.p_OnComplete) = (bot, () => completed++)).Wait(0.5f);
        Assert.Equal(300, bot.Y);
        Assert.InRange(bot.X, 140, 160);

        play.Wait(1.5f);
        var end = turtle ? TestBezier.RideEnd * 300 : 300;
        Assert.Equal((1, true, (Node?)null), (completed, follower.p_IsDone, follower.p_TargetTrans));
        // At 60 frames a second a one-second pass over 300 units moves 5 a frame, so the bot may
        // rest up to one such step short.
        Assert.InRange(bot.X, end - 300 / 60f - 0.01f, end);
    }

    [Fact]
    public void The_squirrel_bots_follower_holds_still_while_stopped_and_a_reset_rewinds_it_and_lets_it_go()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Path").With(BezierSpline.Through(new(0, 0, 0), new(0, 100, 0), new(300, 100, 0), new(300, 0, 0)));
            var bot = stage.Add("Bot");
            stage.Add("Follower").With(new TestBezier2
            {
                p_Spline = stage.Find("Path")!.Require<BezierSpline>(),
                p_TargetTrans = bot,
                p_Mode = BezierFollower.SplineMode.Loop,
                p_Duration = 2,
            });
        }).Wait(1);
        var (bot, follower) = (play.Find("Bot"), play.Find("Follower").Require<TestBezier2>());
        play.Do(() => follower.Stop(true));
        var held = bot.XY;
        play.Wait(0.5f);
        Assert.Equal(held, bot.XY);
        play.Do(follower.ResetVariable).Wait(0.05f);
        Assert.False(follower.m_DoStop);
        // Only a fortieth of the two-second pass has gone by, so the bot must be near the start
        // again.
        Assert.InRange(bot.Y, 0, 10);
    }
}
