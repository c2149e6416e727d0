/*
 * Opens the developers' scenes by name and works them as a developer would, with keys, taps,
 * sliders and switches. Results are read from the figures' animations and positions, from emitters
 * and from the play's log lines. The scenes need developer mode, which each successful start
 * switches on. Only the angle check runs without a scene.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.DebugScenes;

public class TestSceneTests
{
    /// <summary>
    /// Angles run round the circle, so 340 is twenty degrees on the other side of upright. 350 is
    /// within bounds and stays, 320 goes up to 340 and 30 down to 20. 299 also ends at 20, so the
    /// change from one limit to the other lies above 299 and no higher than 320.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(320, 340)]
    [InlineData(30, 20)]
    [InlineData(299, 20)]
    public void A_clamped_turn_stays_within_twenty_degrees_of_upright(float angle, float kept) =>
        Assert.Equal(kept, TestRotateConstraint.Clamp(angle));

    [Fact]
    public void The_developers_scenes_open_only_in_developer_mode_and_a_tap_on_the_empty_one_opens_the_other()
    {
        // The start itself must throw; disposing matters only if it wrongly succeeds, so that no
        // play is left open.
        Assert.Throws<PlayException>(() => Play.Start(new PlayOptions { Scene = "EmptyScene", DeveloperMode = false }).Dispose());

        using var play = Play.Start(new PlayOptions { Scene = "EmptyScene", DeveloperMode = true }).UntilReady();
        play.Tap(Target.Fraction(0.5f, 0.5f)).UntilScene(TestPerformanceScene.SceneName).UntilReady();
        var floating = play.Find("Floating");
        float start = floating.Y;
        play.Wait(5);
        // After five seconds the treasure may have sunk by up to one unit or risen by 0.2, yet
        // must have turned past 100 degrees.
        Assert.InRange(floating.Y, start - 1, start + 0.2f);
        Assert.True(floating.LocalAngle > 100);
        play.Key(Key.P).Wait(0.2f);
        Assert.Equal(GubblyRigs.TurnAbout, play.Find("Gubbly").Get<RigView>()!.Animation);

        // A figure stands frozen at its moment of the turn-about, and F lets the bubbles rise.
        var frozen = play.Get<TestSkeRenderer>("Frozen");
        Assert.Equal((GubblyRigs.TurnAbout, false), (frozen.fillAnimation, frozen.showAnimName));
        Assert.Equal(GubblyRigs.TurnAbout, play.Find("Frozen").Require<RigView>().Animation);
        var bubbles = play.Get<Emitter>("Bubbles");
        Assert.Equal(10, bubbles.Style.Duration);
        // Empty before the key and filled after it, so the bubbles come from F and not from the
        // scene's start.
        Assert.Empty(bubbles.Particles.ToArray());
        play.Key(Key.F).Wait(0.5f);
        Assert.NotEmpty(bubbles.Particles.ToArray());
    }

    [Fact]
    public void The_home_plays_its_first_screen_with_gubbly_beside_it_and_then_waits_with_gubbly_aside()
    {
        using var play = Play.Start(new PlayOptions { Scene = "TestActivity", DeveloperMode = true }).UntilReady();
        var (home, gubbly) = (play.Find("Home").Require<RigView>(), play.Find("Gubbly"));
        // Lands while the first screen is still playing, so Gubbly's position is checked at a
        // moment within it; the wait that follows lasts until the home changes to its waiting
        // animation.
        play.Wait(2.6f);
        Assert.Equal(TestActivity.FirstScreen, home.Animation);
        Assert.Equal(-3.591304f, gubbly.X, 0.001f);
        play.Until(() => home.Animation == GubblyRigs.Wait, 5);
        Assert.Equal((8.19f, 2.63f), (gubbly.X, gubbly.Y));

        // Gubbly is moved to the origin first, so finding it back at 8.19 shows that E put it
        // there.
        play.Do(() => gubbly.Position = default).Key(Key.E).Frames(2);
        Assert.Equal((8.19f, GubblyRigs.Wait), (gubbly.X, home.Animation));
    }

    [Fact]
    public void The_treasure_lets_its_pictures_go_beyond_the_panels_distance_and_reads_them_again_nearer_or_with_the_switch_off()
    {
        using var play = Play.Start(new PlayOptions { Scene = TestPerformanceScene.SceneName, DeveloperMode = true }).UntilReady().Wait(0.5f);
        var treasure = play.Get<TestAddressable>("Floating");
        var figure = play.Find("Floating").Require<RigView>();
        var panel = play.Get<AddressableUI>();
        Assert.False(treasure.IsUnloaded);

        // The player stands some 9.5 units from the treasure.
        play.Do(() => panel.distanceToLoadSlider!.Value = 5).Frames(2);
        // A limit of 5 is less than the 9.5 units to the player, so the pictures are let go and
        // the figure is hidden.
        Assert.True(treasure.IsUnloaded && figure.Hidden);
        Assert.Contains(play.LogLines, line => line.Contains("UNLOAD TEX COMPLETE: Floating"));
        // Compared letter for letter with the panel's label, spelling included, and with two
        // decimals.
        Assert.Equal("Distacne To Load = 5.00", panel.distanceToLoadDes!.Text);

        // The slider still stands at 5, so the pictures return because of the switch alone.
        // Reading them again gets six frames, where letting them go gets two.
        play.Do(() => panel.isAddressable!.IsOn = false).Frames(6);
        Assert.False(treasure.IsUnloaded || figure.Hidden);
        Assert.Contains(play.LogLines, line => line.Contains("LOAD TEX COMPLETE: Floating"));
        Assert.NotNull(treasure._spineMat[0]);

        play.Do(() => panel.isAddressable!.IsOn = true).Frames(2);
        Assert.True(treasure.IsUnloaded);
        // With the switch on, distance counts again: 20 is more than 9.5, so the pictures are read
        // once more.
        play.Do(() => panel.distanceToLoadSlider!.Value = 20).Frames(6);
        Assert.False(treasure.IsUnloaded);

        // The lantern's hinge was too weak for it, and broke at once.
        Assert.Contains("A joint has just been broken!", play.LogLines.Select(static line => line.Split(": ", 2)[^1]));
        // Matched only up to the bracket, because the force's numbers follow it.
        Assert.Contains(play.LogLines, static line => line.Contains("The broken joint exerted a reaction force of ("));

        // The buttons let the pictures go and read them again by hand.
        play.Tap("UnloadBtn");
        // The limit of 20 would keep the pictures loaded, so the hiding comes from the button.
        Assert.True(figure.Hidden);
    }
}
