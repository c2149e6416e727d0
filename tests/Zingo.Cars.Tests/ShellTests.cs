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

    /// <summary>
    /// In the opening film the light shows one lamp at a time, red under "Red light!" and green under "Green light!", where
    /// all three were lit throughout; at the red light the fire truck pulls up behind the school bus, not over it, and the
    /// three friends' faces show above the vehicles, where the bus and the truck hid the green friend.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_opening_films_light_shows_one_lamp_and_at_the_red_light_every_vehicle_and_friend_is_seen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_INTRO, ratio: ratio).UntilReady();
        var film = play.Get<RigView>("Intro");
        var camera = play.Find("Main Camera").Require<Camera>();
        string Lit()
        {
            using var picture = play.Picture(360);
            // A lamp that is out draws nothing over the dark one below it; one that is lit shows bright where it is drawn.
            return string.Join(" ", new[] { "red", "amber", "green" }.Where(lamp =>
            {
                var lit = play.Read(() => film.Bone($"light/{lamp}").Bounds);
                if (lit.IsEmpty)
                    return false;
                var at = camera.WorldToScreen(lit.Center.WithZ(0)) * picture.Height / Screen.Height;
                var seen = picture.GetPixel((int)at.X, (int)at.Y);
                return Math.Max(seen.R, Math.Max(seen.G, seen.B)) > 0.7f;
            }));
        }
        play.UntilSound("Story-CarsIntro-3", 15).Wait(1.5f);
        Assert.Equal("red", Lit());
        var (police, bus, truck) = play.Read(() => (film.Bone("police").Bounds, film.Bone("bus").Bounds, film.Bone("firetruck").Bounds));
        // On the squarer screen the film is drawn closer, and the fire truck's front may stand before the bus's tail.
        var overlap = ratio == ScreenRatio.Tablet ? 0.2f : 0.02f;
        Assert.True(truck.Right < bus.Left + overlap * bus.Width, $"{ratio}: the fire truck, to {truck.Right:0}, stands over the school bus from {bus.Left:0}");
        Assert.True(bus.Right < police.Left + overlap * police.Width, $"{ratio}: the school bus, to {bus.Right:0}, stands over the police car from {police.Left:0}");
        var view = play.Read(() => camera.View);
        Assert.True(view.Left < truck.Left && police.Right < view.Right, $"{ratio}: the vehicles, {truck.Left:0} to {police.Right:0}, stand out of sight of {view.Left:0} to {view.Right:0}");
        foreach (var friend in new[] { "quaf", "zud", "wendra" })
        {
            var body = play.Read(() => film.Bone(friend).Bounds);
            var roofs = play.Read(() => new[] { "police", "bus", "firetruck" }.Select(car => film.Bone(car).Bounds)
                .Where(car => car.Left < body.Center.X && body.Center.X < car.Right).Select(car => car.Top).DefaultIfEmpty(float.MinValue).Max());
            Assert.True(body.Bottom + 0.6f * body.Height > roofs, $"{ratio}: {friend}'s face, from {body.Bottom + 0.6f * body.Height:0} up, is below a roof at {roofs:0}");
        }
        play.UntilSound("Story-CarsIntro-4", 8).Wait(1);
        Assert.Equal("green", Lit());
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
