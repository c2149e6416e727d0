/*
 * Covers the way into the pack: skipping the intro film, the look of its play button, the home
 * button, and the choice of habitat with what it stores. Some tests start straight in a scene,
 * others walk in from the island as a child would. Stored state is read or set inside play.Do, or
 * before the scene opens through PlayOptions.Before.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class IntroTests
{
    /// <summary>A point of the skip panel away from the play button.</summary>
    static readonly Target Aside = Target.World(700, 300);

    [Fact]
    public void The_first_intro_cannot_be_skipped_but_later_two_quick_taps_skip_it()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_INTRO).Frames(30);
        // Quick enough for a skip, but too early in a first visit, so the intro must stay.
        play.Wait(1).Tap(Aside).Wait(0.2f).Tap(Aside).Wait(2);
        Assert.Equal(GlobalDefine.POMBYANIMAL_INTRO, play.Scene);

        // Now late enough but 0.8 seconds apart, which is too slow to make a pair; the pair 0.3
        // seconds apart below does skip. The two-second wait keeps the attempts from running
        // together.
        play.Wait(10).Tap(Aside).Wait(0.8f).Tap(Aside).Wait(2);
        Assert.Equal(GlobalDefine.POMBYANIMAL_INTRO, play.Scene);
        play.Tap(Aside).Wait(0.3f).Tap(Aside).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP, 5);
    }

    [Fact]
    public void Reached_from_the_island_the_loop_turns_its_play_buttons_rim_and_wheels_the_rays_behind_it_clockwise_while_its_triangle_points_on()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Drum_Animal").UntilScene(GlobalDefine.POMBYANIMAL_INTRO).UntilReady()
            .UntilObject(IntroScene.PlayButtonName, 30);
        var (rays, button) = (play.Find(IntroScene.RaysName), play.Find(IntroScene.PlayButtonName));
        var rim = button.Find(IntroScene.RimName);
        Assert.NotNull(rim);
        // Starting angles, so that only the turning during the three seconds below is measured.
        var (raysFrom, rimFrom) = (rays.LocalAngle, rim.LocalAngle);
        // Half a turn and more: the triangle would point back by then, were it the thing that turns.
        for (var step = 0; step < 12; step++)
        {
            play.Wait(0.25f);
            // The button itself stays upright throughout; only its rim child may turn.
            Assert.Equal(0, Maths.Repeat(button.Angle, 360), 0.01f);
        }
        // Repeat wraps a clockwise, negative turn into 0 to 360, hence the 360 added to the
        // expected value.
        Assert.Equal(360 + IntroScene.RaysSpeed * 3, Maths.Repeat(rays.LocalAngle - raysFrom, 360), 1.5f);
        // At 90° a second the rim turns 270° clockwise in three seconds, which wraps to 360 - 270
        // = 90.
        Assert.Equal(360 - 90 * 3 % 360, Maths.Repeat(rim.LocalAngle - rimFrom, 360), 1.5f);
        Assert.True(play.Get<SpriteView>(IntroScene.RaysName).IsVisible);
    }

    [Fact]
    public void During_the_film_the_home_in_the_corner_takes_its_own_taps_arming_on_the_first_and_leaving_on_the_second()
    {
        // The first-visit flag is cleared before the scene opens, so that the film is not
        // protected from skipping merely because it is new.
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.POMBYANIMAL_INTRO, Before = () => UserCache.SetFirstTimePlayingStatus(false) })
            .UntilReady().Wait(1);
        var home = play.Get<TwoTapButton>(PackBar.HomeButtonName);
        // Two quick taps on the home are not a skip: the first arms it, the second leaves for the island.
        play.Tap(PackBar.HomeButtonName).Wait(0.3f);
        Assert.True(play.Read(() => home.IsArmed));
        Assert.Equal(GlobalDefine.POMBYANIMAL_INTRO, play.Scene);
        play.Tap(PackBar.HomeButtonName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 5);
    }

    [Fact]
    public void Home_leaves_the_pack_and_the_next_visit_starts_with_the_alligator()
    {
        using var play = Play.Start().EnterPack();
        // Moved off the alligator first, or the check after leaving could pass without any reset.
        play.Do(() => GameManagerAnimals.Instance.AnimalName = ANIMAL.CAT);
        play.Tap(PackBar.HomeButtonName).Tap(PackBar.HomeButtonName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 5);
        play.Do(() => Assert.Equal(ANIMAL.ALLIGATOR, GameManagerAnimals.Instance.AnimalName));
    }

    [Fact]
    public void Only_the_first_choice_counts_and_it_is_stored()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP).UntilReady();
        // The forest is tapped first and the river right after; arriving in the forest shows that
        // the second tap was dropped.
        play.Wait(0.6f).Tap(Habitats.Forest.Button).Tap(Habitats.River.Button).UntilScene(GlobalDefine.POMBYANIMAL_MENUFOREST, 8);
        play.Do(() => Assert.Equal(GlobalDefine.POMBYANIMAL_MENUFOREST, UserCache.GetCurrentOldAnimalGroup()));
        // Choosing a habitat also ends the first visit in the stored state.
        play.Do(() => Assert.False(UserCache.GetFirstTimePlayingStatus()));
    }
}
