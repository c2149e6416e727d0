/*
 * Checks ElasticObject's pulse alone, on a bare stage with one node: how far the scale swings,
 * that stopping gives back the resting scale, and what a restart in mid-pulse takes as rest.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class ElasticObjectTests
{
    [Theory]
    [InlineData(-0.4f, 4, 1.4f, 0.6f)]
    [InlineData(0.4f, 4, 1.4f, 0.6f)]
    [InlineData(3, 4, 2, 0)]
    public void A_pulse_swells_and_shrinks_within_its_rate_whatever_its_sign_and_never_past_a_zero_scale(float rate, float speed, float upper, float lower)
    {
        using var play = Play.Start(stage => stage.Add("Grain").With<ElasticObject>()).UntilReady();
        var pulse = play.Get<ElasticObject>("Grain");
        float most = 1, least = 1;
        play.Do(() => pulse.StartElastic(rate, speed));
        // 180 pictures give the pulse time to reach both ends of its swing.
        for (var frame = 0; frame < 180; frame++)
        {
            play.Frames(1);
            (most, least) = (Math.Max(most, pulse.Node.LocalScale.X), Math.Min(least, pulse.Node.LocalScale.X));
        }
        // The swing is the rate's size on either side of 1, at most 1: -0.4 gives 0.6 to 1.4, and
        // 3 gives 0 to 2, not -2 to 4.
        Assert.InRange(most, upper - 0.1f, upper);
        Assert.InRange(least, lower, lower + 0.1f);
        play.Do(pulse.StopElastic);
        Assert.Equal(Vector3.One, pulse.Node.LocalScale);
    }

    [Fact]
    public void A_restart_takes_the_scale_of_its_moment_as_rest_and_keeps_heading_where_it_headed()
    {
        using var play = Play.Start(stage => stage.Add("Grain").With<ElasticObject>()).UntilReady();
        var pulse = play.Get<ElasticObject>("Grain");
        // At speed 100 a single picture takes the scale to its upper end, where the pulse turns
        // down.
        play.Do(() => pulse.StartElastic(0.4f, 100)).Frames(1);
        Assert.Equal(ElasticObject.Scale_Dir.DOWN, pulse.Direction);
        var swollen = pulse.Node.LocalScale;
        play.Do(() => pulse.StartElastic(0.4f, 100)).Frames(1);
        Assert.True(pulse.Node.LocalScale.X < swollen.X);
        play.Do(pulse.StopElastic);
        // Stopping returns to the swollen scale, not to 1, because the restart took that as its
        // rest.
        Assert.Equal(swollen, pulse.Node.LocalScale);
    }
}
