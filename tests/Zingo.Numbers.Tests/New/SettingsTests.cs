/*
 * Checks what opens from the menu's settings and review buttons: the version card, the choice of
 * language, and the links that lead out of the game. The links go through a gate on which two
 * buttons must be held at once. The test platform notes the addresses opened, so a test can tell
 * whether a link led out. Page settings are put into that platform's environment, either before
 * the menu starts or before a panel is opened.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class SettingsTests
{
    /// <summary>
    /// Starts in the close-up menu. The caller's own preparation runs after the zoom has been
    /// stored and before the scene starts, so it can still change what the menu reads at its start.
    /// </summary>
    static Play ZoomedMenu(Action? before = null)
    {
        var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () =>
        {
            UserCache_Pomby123_New.SetMenuZoomInStatus(true);
            before?.Invoke();
        }).UntilReady();
        return play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
    }

    [Fact]
    public void The_settings_info_button_shows_the_games_version_over_them_and_its_cross_closes_it_alone()
    {
        using var play = ZoomedMenu();
        play.Tap(MenuScene.SettingsName).Wait(0.3f).Tap(LanguagePanel.InfoName).Wait(0.2f);
        var text = play.Get<TextView>($"{BuildVersionPanel.PanelName}/Card/{BuildVersionPanel.TextName}");
        Assert.Equal(BuildVersionPanel.Words, text.Text);
        Assert.StartsWith("Version ", text.Text);
        Assert.True(play.Heard("Select"));
        play.Tap($"{BuildVersionPanel.PanelName}/Card/{BuildVersionPanel.CloseName}").Wait(0.2f);
        Assert.False(play.Has(BuildVersionPanel.PanelName));
        // The cross closes the version card alone; the settings beneath it stay open.
        Assert.True(play.Has(LanguagePanel.PanelName));

        // A tap beside the card, where the way out of the settings would lie, closes it too.
        play.Tap(LanguagePanel.InfoName).Wait(0.2f).Tap(Target.Fraction(0.05f, 0.95f)).Wait(0.2f);
        Assert.False(play.Has(BuildVersionPanel.PanelName));
        Assert.True(play.Has(LanguagePanel.PanelName));
    }

    [Fact]
    public void A_language_chosen_and_chosen_again_reloads_the_menu_with_its_own_progress_and_one_taken_back_does_not()
    {
        using var play = ZoomedMenu(() => UserCache_Pomby123_New.SetCurrentNumberPlayed(40));
        var menu = play.Find("Menu Controller").Require<MenuCtrl>();
        Assert.Equal(40, menu.MainNumber);

        // The second flag takes the first choice back, so closing changes nothing: the very same
        // controller stays and its numbers can be touched again.
        play.Tap(MenuScene.SettingsName).Wait(0.3f).Tap("Flag Japanese").Tap("Flag English").Tap(LanguagePanel.CloseName).Wait(1);
        Assert.Same(menu, play.Find("Menu Controller").Require<MenuCtrl>());
        Assert.True(menu.CanTouchNumber);

        // A second tap on the chosen flag does not undo the choice.
        play.Tap(MenuScene.SettingsName).Wait(0.3f).Tap("Flag Japanese").Tap("Flag Japanese").Tap(LanguagePanel.CloseName);
        play.Until(() => play.All<MenuCtrl>().SingleOrDefault() is { } fresh && fresh != menu, 5).UntilReady();
        Assert.Equal(nameof(Language.Japanese), UserCache_Pomby123_New.GetCurrentLanguage());
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3);
        // The 40 was stored under the first language. Japanese has no stored number of its own, so
        // its menu opens on 1.
        Assert.Equal(1, play.Find("Menu Controller").Require<MenuCtrl>().MainNumber);
    }

    [Fact]
    public void A_link_opens_only_when_both_hands_are_held_until_their_circles_fill_and_a_hand_held_at_closing_fills_nothing_later()
    {
        using var play = ZoomedMenu();
        // Must be set before the settings are opened, as the button shows only when there is a
        // page for it.
        play.Platform.Environment["ZINGO_COMMUNITY_WEB_LINK"] = "https://example.org/community";
        play.Tap(MenuScene.SettingsName).Wait(0.3f).Tap("Facebook").Wait(0.3f);
        var gate = play.Get<UIDialogParentGate>();

        // One hand alone, held as long as both hands are below, opens nothing.
        play.Hold("Hold 1/Button", 4.5f);
        Assert.Empty(play.Platform.OpenedAddresses);
        // Here the hand is still down when another finger closes the gate, and it is lifted only
        // afterwards. Opened again, the gate must not take that hand as held, nor show any filling
        // of its circle.
        play.Press("Hold 1/Button").Wait(0.5f);
        play.Tap("Gate/Card/CloseBtn", finger: 2);
        play.Release(1).Wait(0.2f);
        play.Tap("Facebook").Wait(0.5f);
        Assert.False(gate.m_isHoldingBtn_1);
        Assert.Equal(0, gate.p_circle_1.Amount);

        // Both hands must be down at the same time; after 4.5 s the circles are full, the page
        // opens once and the gate closes by itself.
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        Assert.Equal(["https://example.org/community"], play.Platform.OpenedAddresses);
        Assert.False(gate.Node.IsActiveInScene);
    }

    /// <summary>
    /// The maker's list names an app with a plain store page, which is dropped, and one with a secure page, whose picture
    /// comes up at the foot of the review panel and opens that page only behind the gate.
    /// </summary>
    [Fact]
    public void The_review_panel_shows_another_secure_app_whose_store_page_opens_only_behind_the_gate()
    {
        using var server = new LoopbackFiles();
        // Builds one entry of the list; picture name and text are both the app's name.
        string App(string name, string store) =>
            $$"""{"Text":"{{name}}","ImgUrl":"{{server.Address}}/pictures/","ImgName":"{{name}}.png","GoogleStoreUrl":"{{store}}"}""";
        server.Files["/apps.json"] = System.Text.Encoding.UTF8.GetBytes(
            $$"""{"ListApp":[{{App("plain", "http://example.org/plain")}}, {{App("fish", "https://example.org/fish")}}]}""");
        using (var picture = new Texture(400, 300))
        {
            // The pictures lie in a 4x folder below the address that the list gives. The plain app
            // gets one too, so its absence later is due to its page and not to a missing picture.
            server.Files["/pictures/4x/plain.png"] = picture.ToPng();
            server.Files["/pictures/4x/fish.png"] = picture.ToPng();
        }
        // Set through the current game, because the play is not yet in hand while its preparation
        // runs.
        using var play = ZoomedMenu(() => ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + AppPromote.ListSetting] = server.Address + "/apps.json");
        var promote = play.Get<AppPromote_Pomby123_New>();
        play.Until(() =>
        {
            // Each look gives the download five milliseconds of real time in which to arrive.
            Thread.Sleep(5);
            return promote.urlApp.Length > 0 && promote.Img!.Get<Image>() is not null;
        }, 20);
        Assert.Equal(["fish"], promote.listAppPromote.Select(app => app.appName));
        play.Tap(ReviewGamePomby123_New.ButtonName).Wait(0.3f);
        Assert.True(play.Has($"{ReviewGamePomby123_New.PanelName}/{AppPromote_Pomby123_New.BannerName}/{AppPromote.PictureName}"));
        play.Tap(AppPromote.PictureName).Wait(0.3f);
        // The tap on the picture only brings up the gate; no address has been opened yet.
        Assert.Empty(play.Platform.OpenedAddresses);
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        Assert.Equal(["https://example.org/fish"], play.Platform.OpenedAddresses);
    }

    [Fact]
    public void Where_no_page_is_set_up_neither_the_review_button_nor_the_community_and_video_buttons_show()
    {
        using var play = ZoomedMenu();
        Assert.False(play.Has(ReviewGamePomby123_New.ButtonName));
        play.Tap(MenuScene.SettingsName).Wait(0.3f);
        Assert.True(play.Has(LanguagePanel.CloseName));
        Assert.False(play.Has("Facebook") || play.Has("Youtube"));
        play.Tap(LanguagePanel.CloseName).Wait(0.3f);
        // Set while the game is running and the settings are closed: the panel looks for its pages
        // on each opening, so the button is there the next time. The video button still has no
        // page and stays away.
        play.Platform.Environment["ZINGO_COMMUNITY_WEB_LINK"] = "https://example.org/community";
        play.Tap(MenuScene.SettingsName).Wait(0.3f);
        Assert.True(play.Has("Facebook"));
        Assert.False(play.Has("Youtube"));
    }

    [Fact]
    public void The_review_panel_rests_the_ring_and_its_store_button_opens_the_store_only_behind_the_gate()
    {
        // The page is set before the menu starts, since without one the review button does not
        // show.
        using var play = ZoomedMenu(() => ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK"] = "https://example.org/maker");
        var menu = play.Find("Menu Controller").Require<MenuCtrl>();
        play.Tap(ReviewGamePomby123_New.ButtonName).Wait(0.3f);
        Assert.False(menu.CanSwipe);
        // A drag of a quarter of the width would turn a free ring by one card. With the panel
        // open, the menu must stay on 1.
        play.Drag(Target.Fraction(0.85f, 0.15f), Target.Fraction(0.6f, 0.15f), 0.4f).Wait(1);
        Assert.Equal(1, menu.MainNumber);

        play.Tap(ReviewGamePomby123_New.StoreName).Wait(0.3f);
        Assert.Empty(play.Platform.OpenedAddresses);
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        Assert.Equal(["https://example.org/maker"], play.Platform.OpenedAddresses);

        play.Tap(ReviewGamePomby123_New.CloseName).Wait(0.3f);
        // Closing the panel gives the ring back and leaves the review button in its place.
        Assert.True(menu.CanSwipe);
        Assert.True(play.Find(ReviewGamePomby123_New.ButtonName).IsActiveInScene);
    }

    [Fact]
    public void A_small_child_tapping_at_random_on_the_gate_and_the_link_every_half_second_for_a_minute_never_leads_out()
    {
        // Each seed gives its own run of taps in a menu started afresh, so that one run cannot
        // help the next along.
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var play = ZoomedMenu();
            play.Platform.Environment["ZINGO_COMMUNITY_WEB_LINK"] = "https://example.org/community";
            play.Tap(MenuScene.SettingsName).Wait(0.3f);
            // The targets are asked for again as it goes on: the link while the gate is away, the
            // two hold buttons while it shows. The run counts as reached once any address has been
            // opened.
            var reached = play.TapsAtRandom(() => VerifyScreen.IsShowing ? ["Hold 1/Button", "Hold 2/Button"] : ["Facebook"],
                () => play.Platform.OpenedAddresses.Count > 0, seconds: 60, seed);
            // The seed is named so that a failing run can be played again.
            Assert.False(reached, $"seed {seed}: the link opened");
        }
    }
}
