/*
 * Checks living scenery in the woken sea itself, not on a small stage: the anchor's chain that a
 * finger can break, and the sky, weed and far grass that move on their own. Values are read before
 * and after some time or a touch and then compared.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Scenery;

public class LivingSceneryTests
{
    [Fact]
    public void A_finger_on_the_anchor_chain_breaks_it_and_the_anchor_sinks_to_the_sand()
    {
        using var play = SeaPlay.Woken();
        var chain = play.Find("AnchorChain");
        var player = play.Find(CSeaWrap.PlayerName);
        // The player is brought 6 units to the left of the chain, and the 4 seconds let the scene
        // settle before the hanging height is read.
        play.Do(() => player.Position = new(chain.X - 6, GubblyGameplayScene.Waterline - 5, player.Position.Z)).Wait(4);
        var rope = play.Get<Rope>();
        var anchor = play.Find("Anchor");
        float hanging = anchor.Y;
        Assert.InRange(hanging, GubblyGameplayScene.Waterline - 9, GubblyGameplayScene.Waterline - 6);

        play.Press(rope.Links[3]).Frames(2).Release();
        Assert.True(rope.Links[3].IsDestroyed);
        // The link above the touched one must survive, so the break stays local.
        Assert.False(rope.Links[2].IsDestroyed);
        play.Wait(6);
        Assert.InRange(anchor.Y, GubblyGameplayScene.FloorTop - 2, GubblyGameplayScene.FloorTop + 2);
    }

    [Fact]
    public void The_sky_shades_through_the_day_weed_leans_in_the_current_and_far_grass_sways()
    {
        using var play = SeaPlay.Woken();
        var day = play.Get<AmbientLight>();
        Assert.NotNull(day.sky?.Mesh);
        var weed = play.All<FoliageWaver>().First();
        var tuft = play.All<GrassController>().First().Node.Require<MeshView>().Mesh!;
        // The colour is looked up at the current time of day on each call, so calling it again
        // after the clock moves gives the new shade.
        Color Top() => day.topSky[day.t];
        Assert.True(AmbientLight.Cycle / day.speed is > 120 and < 600, "a day lasts minutes");

        var (morning, tuftTop) = (Top(), tuft.Place(1).X);
        var turns = new List<float>();
        for (int i = 0; i < 20; i++)
            play.Wait(0.1f).Do(() => turns.Add(weed.Node.Children[0].LocalEulerAngles.Z));
        Assert.True(turns.Max() - turns.Min() > 0.5f, "the weed shakes about its foot");
        Assert.NotEqual(tuftTop, tuft.Place(1).X);

        // Setting the clock directly spares the test a wait of minutes; the two frames let the sky
        // take it up.
        play.Do(() => day.t = 0.6f).Frames(2);
        Assert.NotEqual(morning, Top());
        Assert.True(day.moonFlare!.Alpha > 0.3f && day.sunFlare!.Alpha < 1);
    }
}
