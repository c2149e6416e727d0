/*
 * Drives the bar of buttons under UIController and checks which of them a scene shows and where
 * they lead. Open starts a scene with a chosen number in the cache, and Shown turns the active
 * buttons into a string to compare. The tap tests go on from there through a sound, a scene change
 * and what the next scene holds. Two more tests cover the one-button message panel and the waving
 * figure of the menu. Each test starts its own Play and disposes it, so the sounds and scenes it
 * waits for come from its own run.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class BarTests
{
    /// <summary>
    /// The order here is the order of the names in the expected strings, so "BackBtn SkipBtn" needs
    /// Back listed before Skip.
    /// </summary>
    static readonly string[] Buttons =
        [UIController_Pomby123_New.HomeName, UIController_Pomby123_New.BackName, UIController_Pomby123_New.SkipName, UIController_Pomby123_New.SettingsName];

    static Play Open(string scene, int number = 7, bool developer = false) => Play.Start(new PlayOptions
    {
        Scene = scene,
        DeveloperMode = developer,
        Before = () =>
        {
            // The cache is filled in Before, so that the scene finds its number when it starts.
            UserCache_Pomby123_New.SetCurrentNumberPlayed(number);
            UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        },
    }).UntilReady().Wait(0.3f);

    /// <summary>
    /// Has is asked before Find, so a button the scene lacks is passed over just like one that is
    /// there but inactive.
    /// </summary>
    static string Shown(Play play) =>
        string.Join(" ", Buttons.Where(name => play.Has($"UIController/{name}") && play.Find($"UIController/{name}").IsActiveInScene));

    [Theory]
    [InlineData(GlobalDefine.NUMBERS_MENU, false, "HomeBtn SettingsBtn")]
    [InlineData(GlobalDefine.NUMBERS_TOUCH, false, "BackBtn")]
    [InlineData(GlobalDefine.NUMBERS_COUNT, false, "BackBtn")]
    [InlineData(GlobalDefine.NUMBERS_STORYBOARD, false, "BackBtn")]
    [InlineData(GlobalDefine.NUMBERS_TOUCH, true, "BackBtn SkipBtn")]
    [InlineData(GlobalDefine.NUMBERS_COUNT, true, "BackBtn SkipBtn")]
    public void Each_scene_shows_the_buttons_of_the_bar_that_it_needs(string scene, bool developer, string shown)
    {
        using var play = Open(scene, developer: developer);
        Assert.Equal(shown, Shown(play));
    }

    [Theory]
    [InlineData(GlobalDefine.NUMBERS_TOUCH, GlobalDefine.NUMBERS_COUNT)]
    [InlineData(GlobalDefine.NUMBERS_COUNT, GlobalDefine.NUMBERS_STORYBOARD)]
    public void A_developer_skips_from_the_touch_game_to_the_count_and_from_the_count_to_the_film(string scene, string next)
    {
        using var play = Open(scene, developer: true);
        play.Tap(UIController_Pomby123_New.SkipName).UntilSound(SoundConfigData.Current.m_NextBtn, 1).UntilScene(next, 5);
    }

    [Fact]
    public void Back_waits_for_its_sound_and_then_fades_to_the_menu_close_up()
    {
        using var play = Open(GlobalDefine.NUMBERS_COUNT, number: 12);
        var clip = SoundClip.Find(SoundConfigData.Current.m_PreviousBtn)!;
        // Halfway through the clip the sound is still playing, so a transition already running
        // here would mean that Back had not waited for it.
        play.Tap(UIController_Pomby123_New.BackName).UntilSound(clip.Name, 1).Wait(clip.Length * 0.5f);
        Assert.False(CSceneTransitionManager.Instance.IsTransiting);
        play.UntilScene(GlobalDefine.NUMBERS_MENU, 5).UntilReady();
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 1);
    }

    [Fact]
    public void Two_quick_taps_on_next_move_the_number_by_two_with_one_change_of_scene()
    {
        // The number wraps after 100: two steps on from 99 pass 100 and end at 1, which then shows
        // as one digit.
        using var play = Open(GlobalDefine.NUMBERS_STORYBOARD, number: 99);
        play.UntilObject(StoryBoard.PanelName, 20).Tap(StoryBoard.NextName).Tap(StoryBoard.NextName);
        play.UntilScene(GlobalDefine.NUMBERS_TOUCH, 5).UntilReady();
        Assert.Equal(1, UserCache_Pomby123_New.GetCurrentNumberPlayed());
        Assert.Single(play.Find("Number").Require<TouchNumberCtrl>().m_Number);
    }

    [Fact]
    public void A_message_shows_its_picture_above_its_check_button_which_confirms_with_a_chime()
    {
        using var play = Open(GlobalDefine.NUMBERS_TOUCH);
        var confirmed = 0;
        var picture = Sprite.Box(400, 200, 30);
        play.Do(() =>
        {
            // OnShowPanel opens the panel, while OnGetPanel further down fetches the one already
            // open, so the second SetPanelInfo changes the same card.
            var panel = UIController_Pomby123_New.Instance!.OnShowPanel(nameof(UIPanelName.NotificationOneBtnPanel))!.Require<PanelOneButton>();
            panel.SetPanelInfo(true, picture, "");
            panel.SetBtnCallback(() => confirmed++);
        }).Wait(0.2f);
        var card = $"{nameof(UIPanelName.NotificationOneBtnPanel)}/Card";
        var text = play.Find($"{card}/{PanelOneButton.TextName}");
        // With the button the picture sits at 70 to leave room below it; without the button it
        // drops to -15.
        Assert.Equal((400, 200, 70), (text.Ui.Size.X, text.Ui.Size.Y, text.Ui.Position.Y));
        play.Tap(PanelOneButton.ConfirmName).UntilSound(PanelOneButton.ConfirmSound, 1);
        Assert.Equal(1, confirmed);

        play.Do(() => UIController_Pomby123_New.Instance!.OnGetPanel(nameof(UIPanelName.NotificationOneBtnPanel))!.Require<PanelOneButton>()
            .SetPanelInfo(false, picture, ""));
        Assert.False(play.Has($"{card}/{PanelOneButton.ConfirmName}"));
        Assert.Equal(-15, text.Ui.Position.Y);
    }

    [Fact]
    public void The_little_one_by_the_tv_waves_once_and_rests_three_seconds_before_it_waves_again()
    {
        using var play = Open(GlobalDefine.NUMBERS_MENU);
        var figure = play.Find(MenuScene.MoreFigureName).Require<RigView>();
        // A time scale of 1 is the wave and 0 the rest, so the wait ends just as a rest begins.
        play.Until(() => figure.Node.IsActiveInScene, 3).Until(() => figure.TimeScale == 1, 5).Until(() => figure.TimeScale == 0, 5);
        var rested = figure.Current!.Time;
        play.Wait(2.8f);
        Assert.Equal((0f, rested), (figure.TimeScale, figure.Current!.Time));
        // 2.8 and 0.4 make 3.2 seconds, just past the three of the rest, so the figure must be
        // moving again.
        play.Wait(0.4f);
        Assert.Equal(1, figure.TimeScale);
        play.Wait(0.3f);
        Assert.NotEqual(rested, figure.Current!.Time);
    }
}
