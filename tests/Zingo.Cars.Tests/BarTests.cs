/*
 * Checks the button bar of the car pack's scenes: which buttons show, where back, next and home
 * lead, and how a bar is made when a scene has none yet. Showing reads the visible buttons by name
 * from the running play. The later tests go through UIManager, whose UICache holds the current bar
 * under the name of SCREEN.MAIN, and the last one checks the choice of layout by screen shape.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class BarTests
{
    const string Home = KitButtons.HomeButtonName, Back = UIScreenMain.BackButtonName;
    const string Next = UIScreenMain.NextButtonName, Retry = UIScreenMain.RetryButtonName;
    /// <summary>
    /// Showing lists names in this order, so the expected arrays must keep it too.
    /// </summary>
    static readonly string[] Every = [Home, Back, Next, Retry];

    /// <summary>
    /// A button counts when it and its parents are active; one that exists but is hidden does not.
    /// </summary>
    static string[] Showing(Play play) => [.. Every.Where(name => play.Has(name) && play.Find(name).IsActiveInScene)];

    public static TheoryData<string, string[]> Bars => new()
    {
        { GlobalDefine.POMBYCAR_SCENE_MENU, [Home] },
        // After the wheel the one way out in the corner is back to it, on one tap.
        { GlobalDefine.MinigameOf(CAR_TYPE.TANK)!, [Back, Retry] },
        { GlobalDefine.POMBYCAR_SCENE_PUZZLE, [Back, Retry] },
        // The album shows its back button, which takes the place of home on the bar's left.
        { GlobalDefine.POMBYCAR_SCENE_ALBUM, [Back] },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void Each_scene_shows_its_buttons_and_back_fades_to_the_wheel_which_then_waits_for_a_choice(string scene, string[] shown)
    {
        using var play = Play.Start(scene).UntilReady();
        Assert.Equal(shown, Showing(play));
        // The first of the left's buttons stands in the corner.
        Assert.Equal(KitButtons.EdgeDistance, play.Find(shown[0]).ScreenPoint().X, 1f);
        // The menu is the wheel itself and has no back button to try.
        if (!shown.Contains(Back))
            return;
        // Set as if play had come from the album, to show that back clears it; otherwise the wheel
        // could act on it instead of waiting.
        play.Do(() => GameManager.Instance.p_IsPlayGameAlbum = scene == GlobalDefine.POMBYCAR_SCENE_ALBUM);
        // The two seconds at the end give the wheel time to leave by itself, which it must not do.
        play.Tap(Back).UntilSound("Back-car", 1).UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().Wait(2);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_MENU, play.Scene);
        play.Do(() => Assert.False(GameManager.Instance.p_IsPlayGameAlbum));
    }

    [Fact]
    public void On_the_wheel_a_tap_on_home_arms_it_for_two_and_a_half_seconds_and_only_a_second_tap_within_them_leaves_the_pack()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
        var home = play.Get<TwoTapButton>(Home);
        // 2.3 s lies inside the window of 2.5 s and the further 0.4 s makes 2.7 s, just past it.
        play.Tap(Home).Wait(2.3f);
        Assert.True(home.IsArmed);
        Assert.True(play.Heard("Pop"));
        play.Wait(0.4f);
        Assert.False(home.IsArmed);

        // Past the window the next tap is a first one again.
        play.Tap(Home).Wait(1);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_MENU, play.Scene);
        Assert.True(home.IsArmed);
        play.Tap(Home).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        // Leaving the pack must take its GameManager along. Existing is asked because it can
        // answer null.
        play.Do(() => Assert.Null(GameManager.Existing));
    }

    [Fact]
    public void An_end_film_seen_before_offers_the_bars_next_button_which_skips_it_to_the_decoration()
    {
        // The end film is marked as seen before the game starts. The mark goes by car and driver,
        // so the same pair is chosen below; otherwise next would not be offered.
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, before: () =>
            GameManager.SetWatched_STB(CarStories.NameOf(CAR_TYPE.TANK, CHARACTER_ENUM.ZUD, begin: false)));
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.TANK, CHARACTER_ENUM.ZUD));
        play.Open(GlobalDefine.POMBYCAR_SCENE_STB_FINAL).UntilReady().UntilObject(Next);
        Assert.Equal([Back, Next], Showing(play));
        play.Tap(Next).UntilSound("Back-car", 1).UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 3);
        // Next must sound once, though it also changes the scene.
        Assert.Single(play.Sounds, sound => sound == "Back-car");
    }

    [Fact]
    public void A_button_asked_of_a_scene_whose_bar_has_not_come_is_shown_on_a_bar_of_its_own_until_the_scenes_bar_replaces_it()
    {
        using var play = Play.Start(new PlayOptions { Scene = MessageScene.SceneName, DeveloperMode = true }).UntilReady();
        var manager = play.Get<UIManager>();
        var own = manager.UICache[nameof(UIManager.SCREEN.MAIN)];
        Node made = null!, later = null!;
        var nexts = 0;
        play.Do(() =>
        {
            // Emptying the cache puts the manager in the state where the scene's bar has not come,
            // so ShowButtons has to make one and store it.
            manager.UICache.Clear();
            manager.ShowButtons(BUTTON_FUNTION.NEXT, () => nexts++);
            made = manager.UICache[nameof(UIManager.SCREEN.MAIN)];
        }).Frames(2);
        Assert.NotSame(own, made);
        Assert.Equal([Next], Every.Where(name => made.Find(name)!.IsActiveInScene));
        play.Tap(made.Find(Next)!).UntilSound("Back-car", 1);
        Assert.Equal(1, nexts);

        // Making a bar stores it in the cache in place of the stopgap, and later calls of
        // ShowButtons must reach the new one.
        play.Do(() => later = UIScreenMain.Make(manager.p_screenRoot!, [])).Frames(2);
        Assert.Same(later, manager.UICache[nameof(UIManager.SCREEN.MAIN)]);
        play.Do(() => manager.ShowButtons(BUTTON_FUNTION.RETRY, manager.OnClickRetry)).Frames(1);
        Assert.Equal([Retry], Every.Where(name => later.Find(name)!.IsActiveInScene));
        // This scene has no game to start again.
        play.Tap(later.Find(Retry)!).UntilSound("Back-car", 1).Wait(1);
        Assert.Equal(MessageScene.SceneName, play.Scene);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, "For43")]
    [InlineData(ScreenRatio.Wide, "For169")]
    [InlineData(ScreenRatio.Phone, "For199")]
    public void The_layout_for_the_screens_shape_is_the_one_shown(ScreenRatio ratio, string shown)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.POMBYCAR_SCENE_MENU, Ratio = ratio }).UntilReady();
        Node layouts = null!;
        play.Do(() =>
        {
            layouts = World.Stage.Add("Layouts");
            var (a, b, c) = (layouts.Add("For43"), layouts.Add("For169"), layouts.Add("For199"));
            layouts.Attach(new UIControllerExtention { screenFor43 = a, screenFor169 = b, screenFor199 = c });
        }).Frames(2);
        // Exactly one layout may stay active, so a second one left on fails the test as surely as
        // a wrong one.
        Assert.Equal([shown], layouts.Children.Where(layout => layout.IsActive).Select(layout => layout.Name));
    }
}
