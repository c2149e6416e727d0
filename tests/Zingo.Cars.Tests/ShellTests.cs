using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class ShellTests
{
    [Fact]
    public void The_island_opens_the_film_whose_play_button_leads_to_the_wheel_and_home_leaves_on_a_second_tap()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Car").UntilScene(GlobalDefine.POMBYCAR_SCENE_INTRO).UntilReady();
        play.UntilSound("Story-CarsIntro-1").UntilObject(IntroScene.PlayButtonName, 30).Tap(IntroScene.PlayButtonName)
            .UntilSound("Bonus-Item").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().UntilSound("Music-Cars-1");
        play.Do(() => Assert.Equal(GAME_FLOW.MENU, GameManager.Instance.GameFlow));
        play.Tap(KitButtons.HomeButtonName).Wait(2.7f).Tap(KitButtons.HomeButtonName).Wait(1);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_MENU, play.Scene);
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        play.Do(() => Assert.Null(GameManager.Existing));
    }

    [Fact]
    public void A_double_tap_skips_the_film_and_single_taps_do_not()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_INTRO).UntilReady().Wait(1);
        play.Tap("Skip").Wait(0.35f).Tap("Skip").Wait(1.5f);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_INTRO, play.Scene);
        play.Tap("Skip").Frames(3).Tap("Skip").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU);
    }

    [Fact]
    public void The_watchers_clocks_run_side_by_side_or_one_after_another_a_looping_one_holds_its_queue_and_a_new_scene_drops_them()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
        var outs = new List<string>();
        void Made(string name, float seconds, bool loop, bool queue) =>
            play.Do(() => TimeWatcher.CreateClock(seconds, loop, queue).OnTimeOut += () => outs.Add(name));
        IReadOnlyList<Clock> Clocks()
        {
            IReadOnlyList<Clock> clocks = [];
            play.Do(() => clocks = TimeWatcher.Clocks);
            return clocks;
        }
        Made("a", 0.5f, loop: false, queue: false);
        Made("b", 1, loop: false, queue: false);
        Made("first", 0.5f, loop: false, queue: true);
        Made("second", 0.5f, loop: false, queue: true);
        play.Wait(1.1f);
        Assert.Equal(["a", "first", "b", "second"], outs);

        // Run-out clocks of the list are let go within a second; a looping clock at the head of the queue holds the rest.
        play.Wait(1.1f);
        Assert.Empty(Clocks());
        outs.Clear();
        Made("loop", 0.5f, loop: true, queue: true);
        Made("held", 0.1f, loop: false, queue: true);
        Made("beside", 3, loop: false, queue: false);
        play.Wait(2.1f);
        Assert.Equal(["loop", "loop", "loop", "loop"], outs);

        play.Open(GlobalDefine.POMBYCAR_SCENE_PUZZLE).UntilReady().Wait(1.5f);
        Assert.Empty(Clocks());
        Assert.DoesNotContain("beside", outs);
    }
}
