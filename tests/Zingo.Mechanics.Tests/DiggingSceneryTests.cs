/*
 * Builds a wide sky and rolling hills on a fitted camera, checks their size, place and parallax,
 * then pans the camera to see that the sky goes with it.
 */
using Zingo.Mechanics.Digging;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class DiggingSceneryTests
{
    [Fact]
    public void A_digs_sky_spans_its_width_and_stays_put_as_the_camera_pans_while_its_hills_fall_behind_slower()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var far = stage.Add("Far");
            far.WideSky(4000, 1500, new(-760, 540), Color.Hex("#4db8f5"), Color.Hex("#fff0d6"));
            far.RollingHills(4000, farLift: 40);
        }).UntilReady();
        var air = play.Get<SpriteView>("Far/Sky/Air");
        Assert.Equal((4000f, 1500f), (air.Bounds.Width, air.Bounds.Height), new RoundedPair());
        Assert.Equal(new Vector2(-760, 540), play.Find("Far/Sky/Sun").XY);
        Assert.Equal(40f, play.Find("Far/hills-far").Y);

        // Nearness is compared in path order, so the far hills must hold 0.3 and the nearer ones
        // 0.5.
        Assert.Equal([0.3f, 0.5f], new[] { "Far/hills-far", "Far/hills" }.Select(path => play.Get<ParallaxStrip>(path).Nearness));

        var sky = play.Find("Far/Sky");
        play.Do(() => Camera.Main.Node.X = 1000).Frames(2);
        Assert.Equal(1000f, sky.X, 1f);
    }

    /// <summary>
    /// Lets Assert.Equal accept sizes that differ by less than one unit in width and in height.
    /// </summary>
    sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 1 && Math.Abs(a.Item2 - b.Item2) < 1;
        /// <summary>
        /// Pairs that count as equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
