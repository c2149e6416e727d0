/*
 * Checks the sea's ambient effects in a running, woken scene: camera bubbles, the swimming trail,
 * tap bursts, surface splashes, the depth shading and the volcano. Input goes through presses and
 * taps at fractions of the screen, and results are read from emitters, effect pools, simulated
 * surface speeds and sounds. Because many effects are short-lived, several tests sample in small
 * steps and remember a sighting, instead of looking once at the end.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Effects;

public class LivingWaterTests
{
    static Play Sea() => SeaPlay.Woken();

    [Fact]
    public void Bubbles_rise_from_the_bottom_of_the_view_trail_the_character_and_burst_where_the_child_taps()
    {
        using var play = Sea().Wait(1);
        var row = play.Get<CBurstBubbleCameraEffect>();
        Assert.Equal(4, row.Bursts.Count(burst => burst is not null));
        var view = Camera.Main.View;
        // The four bursts stand a quarter of the view apart from its left edge: in a view 20 wide
        // starting at -10, index 0 is at -10 and index 2 at 0.
        Assert.Equal(view.Left, row.Bursts[0]!.GetPosition(false).X, 0.1f);
        Assert.Equal(view.Left + view.Size.X / 2, row.Bursts[2]!.GetPosition(false).X, 0.1f);
        Assert.Equal(view.Bottom, row.Bursts[1]!.GetPosition(false).Y, 0.1f);

        var trail = play.Get<CCharacterTrailBubbleEffect>().Trail!;
        // The finger is dragged right and kept down during the wait, so the character is still
        // being led when the trail's particles are counted.
        play.Press(Target.Fraction(0.5f, 0.5f)).Move(Target.Fraction(0.9f, 0.5f), 0.5f).Wait(0.8f);
        Assert.True(trail.Require<Emitter>().Particles.Length > 3);
        play.Release().Wait(1.5f);

        var taps = play.Get<CTapBubbleEffect>();

        // A place that the swim came near may have led the character to it; the taps wait for control to come back, and
        // fall in the open water at the top of the view, above the tallest places, since a tap on a place takes the
        // character there.
        play.Until(() => CGameManager.Instance.AllowUpdatingInput(), 10).Wait(0.5f);
        play.Tap(Target.Fraction(0.3f, 0.06f)).Frames(3).Tap(Target.Fraction(0.75f, 0.06f));
        Assert.Equal(2, taps.CreatedEffects.Count);
        Assert.All(taps.CreatedEffects, burst => Assert.True(burst.Require<Emitter>().Particles.Length >= 5));
        play.Wait(3);
        // Bursts leave the list once they are over, so three seconds after the taps none may
        // remain.
        Assert.Empty(taps.CreatedEffects);
    }

    [Fact]
    public void The_surface_splashes_and_rings_when_the_character_swims_up_through_it()
    {
        using var play = Sea();
        var water = CEnvironmentManager.Instance!;
        bool splashed = false;
        // Presses near the top edge up to twelve times, each for at most six looks 0.2 seconds
        // apart. The flag only ever turns on, so a splash that has gone by the next look still
        // counts, and both loops end at the first sighting.
        for (int i = 0; i < 12 && !splashed; i++)
        {
            play.Press(Target.Fraction(0.55f, 0.03f));
            for (int tick = 0; tick < 6 && !splashed; tick++)
                play.Wait(0.2f).Do(() => splashed |= play.Has("splash"));
            play.Release().Wait(0.2f);
        }
        Assert.True(splashed);
        Assert.True(play.Heard(CAudioNameCache.waterSplash));
        var surface = play.Get<CWaterSimulationEntity>();
        // One moving point of the surface is enough, in either direction, hence the absolute
        // value.
        Assert.Contains(surface.Velocities, velocity => Math.Abs(velocity) > 0.01f);
        Assert.Equal(WaterState.Surface, water.GetCurrentWaterState());
    }

    [Fact]
    public void The_water_thickens_with_depth_in_bands_each_lower_and_more_opaque_than_the_last()
    {
        using var play = Sea().Wait(1);
        var blur = play.Get<CWaterBlurOwner>().Blur;
        Assert.True(blur.IsLoaded);
        Assert.Equal(15, blur.Bands.Count);
        var (first, last) = (blur.Bands[0], blur.Bands[14]);
        Assert.Equal(CCustomWaterBlur.ParentName, first.Parent!.Name);
        // The first band lies at -8 and each further one 3.4 lower, so the fifteenth, fourteen
        // steps on, is at -55.6. Opacity runs from 0 to 70/255, about 0.27.
        Assert.Equal(-8 - 3.4f * 14, last.LocalPosition.Y, 0.01f);
        Assert.Equal(0, first.Require<SpriteView>().Color.A, 0.001f);
        Assert.Equal(70 / 255f, last.Require<SpriteView>().Color.A, 0.001f);
    }

    [Fact]
    public void The_volcano_lets_little_bubbles_rise_at_its_idle_cue_and_on_a_timer_while_its_figure_is_off()
    {
        using var play = Sea();
        var volcano = play.Find(nameof(ENumCollection.ActivityName.Volcano));
        // Waiting copies are children of the pool as well, so only active ones count as rising
        // bubbles.
        int Rising() => play.Find("Effect/VolcanoLittleBubblePool").Children.Count(static copy => copy.IsActive);
        bool rose = false;
        // Looks every 0.2 seconds for up to six seconds, since the cue's moment within the idle
        // animation is not fixed here.
        for (int i = 0; i < 30 && !rose; i++)
            play.Wait(0.2f).Do(() => rose |= Rising() > 0);
        Assert.True(rose);
        var bubble = play.Find("Effect/VolcanoLittleBubblePool").Children.First(static copy => copy.IsActive);
        Assert.InRange(Math.Abs(bubble.X - volcano.X), 0, 1);

        play.Do(() => volcano.Find(CActivityEntity.SpineName)!.Require<RigView>().IsEnabled = false).Wait(5);
        play.Do(() => volcano.Find(CActivityEntity.SpineName)!.Require<RigView>().IsEnabled = true);
        Assert.True(play.Find("Effect/VolcanoLittleBubblePool").Children.Count >= 3);
    }

    [Fact]
    public void The_volcano_bubbles_aloud_on_its_first_puff_and_every_third_after_while_it_idles()
    {
        using var play = Sea();
        var volcano = play.Find(nameof(ENumCollection.ActivityName.Volcano));
        var figure = volcano.Find(CActivityEntity.SpineName)!.Require<RigView>();
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        // Brings the character near the volcano, then waits for its figure to be enabled, because
        // the idle animation has to run for the puffs to come.
        play.Do(() => gubbly.SetPosition(false, volcano.Position + new Vector3(-14, 8, 0), forceUpdateMousePosition: true))
            .Until(() => figure.IsEnabled, 5);
        List<float> heard = [];
        // Notes the time of each start of the volcano's own clip and adds nothing for other
        // sounds, so the count and the gap below concern that clip alone.
        SoundSystem.Current.Started += clip => heard.AddRange(clip.Name == PlaceRigs.VolcanoBubbles ? [Time.Now] : []);
        play.Do(() => figure.Play(PlaceRigs.Idle, loop: true)).Wait(10);
        var puff = figure.Current!.Duration;
        Assert.Equal(2, heard.Count);
        // One puff is one pass of the looping idle animation, so the two sounds must lie the set
        // number of passes apart: at three passes of 2 seconds, for instance, 6 seconds.
        Assert.Equal(PlaceRigs.VolcanoBubblesEvery * puff, heard[1] - heard[0], 0.05f);
    }
}
