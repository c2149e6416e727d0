/*
 * Plays the shape UFO scene through simulated touches and checks its rules: hit animals take the
 * screen's shape, three hits fill the goal meter, and a new landscape follows. Most tests rest on
 * two helpers. Hovering waits until the UFO accepts touches and returns the controller, and
 * PlayScreen plays one whole landscape from that point and returns as soon as another environment
 * is active. Calls to PlayScreen can therefore be chained, with each one doing its own waiting.
 */
using Zingo.Hub.ShapeUfo;
using Zingo.Mechanics.ShapeParts;
using Zingo.Testing;

namespace Zingo.Hub.Tests.ShapeUfo;

public class ShapeUfoTests
{
    [Fact]
    public void A_child_comes_from_the_island_turns_three_animals_and_goes_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_UFO_Shape");
        PlayScreen(play);
        play.Leave().UntilScene("MainMenu");
    }

    /// <summary>
    /// The first tap must only arm the button, so the scene is still "Shape" afterwards; the second
    /// tap must then reach the island within the limit of 3.
    /// </summary>
    [Fact]
    public void The_home_in_the_corner_arms_on_a_tap_and_leaves_for_the_island_on_the_next()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_UFO_Shape").UntilReady().Wait(1);
        var home = play.Get<TwoTapButton>(KitButtons.HomeButtonName);
        play.Tap(KitButtons.HomeButtonName).Wait(1);
        Assert.Equal("Shape", play.Scene);
        Assert.True(play.Read(() => home.IsArmed));
        play.Tap(KitButtons.HomeButtonName).UntilScene("MainMenu", 3);
    }

    /// <summary>
    /// Six landscapes run in one session. Since PlayScreen first asserts that the animals carry no
    /// shape, an animal that kept its shape from an earlier landscape would fail here.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void Screen_follows_screen_with_reused_animals(ScreenRatio ratio)
    {
        using var play = Play.Start("Shape", seed: 3, ratio);
        for (int i = 0; i < 6; i++)
            PlayScreen(play);
    }

    [Fact]
    public void A_tap_above_the_saucer_or_while_it_reloads_fires_nothing()
    {
        using var play = Play.Start("Shape");
        // The first tap hits an animal and the one-second wait lets that shot finish. Heights
        // count from the top, so 0.05 lies near the upper edge, above the saucer.
        play.Tap(Hovering(play).GetActiveAnimals()[0]).Wait(1).Tap(Target.Fraction(0.8f, 0.05f));
        Assert.Empty(play.All<ElectricAmmo>());
        // Two taps without a wait between them must leave just one bolt, because the second falls
        // within the reload.
        play.Tap(Target.Fraction(0.95f, 0.5f)).Tap(Target.Fraction(0.95f, 0.5f));
        Assert.Single(play.All<ElectricAmmo>());
        play.Wait(2);
        Assert.Empty(play.All<ElectricAmmo>());
    }

    [Fact]
    public void Skipping_a_landscape_during_the_strike_does_not_arm_the_next()
    {
        using var play = Play.Start("Shape");
        var game = Hovering(play);
        var first = game.FindActiveEnviroment();
        // Tapping the UFO straight after the shot triggers the skip while the strike is still
        // under way. Shooting must then be off in the new landscape, and PlayScreen proves that it
        // can still be played normally.
        play.Tap(game.GetActiveAnimals()[0]).Tap(game.FindActiveUFO()!).Until(() => game.FindActiveEnviroment() != first);
        Assert.False(game.enableShooting);
        PlayScreen(play);
    }

    [Fact]
    public void A_prop_at_the_front_swells_rings_and_sends_up_a_note_instead_of_a_bolt()
    {
        using var play = Play.Start("Shape");
        // Finds a prop whose collider centre lies between 5% and 95% of the view's width. The
        // search runs afresh on each call, so the loop below can play up to ten landscapes until
        // one shows a prop.
        Node? Front() => play.All<Zingo.Hub.Piano.ItemBackground>().Find(item =>
            Camera.Main.WorldToViewport(item.Require<Collider>().Bounds.Center.WithZ(0)) is { X: > 0.05f and < 0.95f })?.Node;
        Hovering(play);
        for (var screen = 0; screen < 10 && Front() is null; screen++)
            PlayScreen(play);
        var prop = Front()!;
        var rest = prop.LocalScale;

        // The scale is sampled along the animation: smaller than at rest after 0.05 s, larger
        // after 0.15 s, and exactly at rest again after 0.35 s.
        play.Tap(prop.Require<Collider>().Bounds.Center).Wait(0.05f);
        Assert.True(prop.LocalScale.X < rest.X);
        Assert.True(play.Wait(0.1f) is not null && prop.LocalScale.X > rest.X);
        Assert.Contains("Magic-Chime", play.SoundsSinceTouch);
        Assert.Empty(play.All<ElectricAmmo>());

        play.Wait(0.2f);
        Assert.Equal(rest, prop.LocalScale);
        var note = Assert.Single(play.All<Zingo.Hub.Piano.CPianoMusicNote>()).Node;
        Assert.Equal(prop, note.Parent?.Parent);
        Assert.Empty(play.Wait(1).All<Zingo.Hub.Piano.CPianoMusicNote>());
    }

    static ShapeUFOController Hovering(Play play)
    {
        var game = play.UntilReady().Get<ShapeUFOController>();
        play.Until(() => game.FindActiveUFO() is { isTouchable: true });
        return game;
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void Between_two_landscapes_the_ufo_flies_off_in_sight_until_the_next_animals_slide_in(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "Shape", Ratio = ratio }).UntilReady().FailOnBlank();
        // PlayScreen returns at the change of landscape, so the Hovering call after it keeps the
        // run, and its check for blank frames, going until the next UFO can be touched.
        PlayScreen(play);
        Hovering(play);
    }

    static void PlayScreen(Play play)
    {
        var game = Hovering(play);
        var screen = game.FindActiveEnviroment()!;
        var animals = game.GetActiveAnimals().ToList();
        Assert.All(animals, animal => Assert.Equal(SHAPE_TYPE.None, animal.Shape));
        // Remembers how many sounds have played, so that the cheer looked for at the end must
        // belong to this landscape and not to an earlier one.
        var (goal, heardBefore) = (game.goal!, play.Sounds.Count);
        Assert.True(goal.Reached == 0 && goal.badges.All(badge => badge.Sprite == screen.shape.Picture && badge.Color.A < 0.5f));
        play.Tap(animals[1]).UntilSound(screen.shape.Voice);
        Assert.Equal(screen.shape.ToString(), animals[1].skeAnimShapeAnimal.Skin);
        Assert.True(goal.Reached == 1 && play.Heard("Star-1") && goal.badges[0].Color.A == 1 && goal.badges[1].Color.A < 0.5f);
        // Keeps shooting while any animal is still running scared, aiming 150 units above it. The
        // cap of 40 shots ends the loop if an animal can't be hit, and the next assertion then
        // fails.
        for (int shots = 0; shots < 40 && animals.Find(animal => animal.isScaring) is { } runner; shots++)
            play.Wait(0.7f).Tap(runner.Node.XY + new Vector2(0, 150));
        Assert.All(animals, animal => Assert.Equal(screen.shape, animal.Shape));
        play.Until(() => goal.Reached == 3, 3);
        Assert.Contains(GoalMeter.CheerSound, play.Sounds.Skip(heardBefore));
        play.Until(() => game.FindActiveEnviroment() != screen);
    }
}
