/*
 * Drives the settings panel of a running game and checks what it shows, what it opens outside the
 * game and what outlasts a restart. xUnit builds a new instance of the class for each test case,
 * so each one gets its own play session, started and taken to the settings by the field
 * initialiser and ended by Dispose. Tests supply operator settings to that session or write them
 * to the settings file, then reopen the panel or restart before they look. Results are read from
 * the session's platform, which records opened addresses, the clipboard and notifications.
 */
using System.Net;
using System.Net.Sockets;
using Zingo.Testing;
using static Zingo.Common.ENumCollection.POPUP_FUNCTION_TYPE;

namespace Zingo.Common.Tests;

public sealed class SettingsTests : IDisposable
{
    const string Page = "https://zingo.example/page";

    readonly Play play = Play.Start().OpenSettings();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Sound_and_language_change_at_once_and_survive_a_restart()
    {
        // Runs once after the change and once after the restart, so both moments are held to the
        // same title, switch and picture.
        void AssertChosen()
        {
            Assert.Equal("Âm thanh", play.Get<TextView>("SoundPanel/Title").Text);
            // Both the sound system and the toggle have to be off; the "or" inside Assert.False
            // fails if either one is still on.
            Assert.False(SoundSystem.Current.IsOn || play.Get<Toggle>("SoundPanel/Toggle").IsOn);
            Assert.Equal("muted-speaker", play.Get<Image>("SoundPanel/Picture").Sprite!.Name);
        }

        play.Tap("SoundPanel/Toggle").Tap("Dropdown").Wait(0.1f).Tap("Vietnamese").Wait(0.1f);
        AssertChosen();
        play.Tap("SettingsPanel/CloseBtn").UntilGone("SettingsPanel", 1).Restart().OpenSettings();
        AssertChosen();
    }

    static readonly string[] Links = ["OtherGamesBtn", "InviteFriendsBtn", "CommunityBtn", "PrivacyPolicy", "TermsOfUse"];

    /// <summary>Closes the settings and walks in again, so that they show what is supplied now.</summary>
    Play Reopen() => play.Tap("SettingsPanel/CloseBtn").UntilGone("SettingsPanel", 1).OpenSettings();

    [Fact]
    public void A_link_or_the_contact_form_shows_only_where_what_it_needs_is_supplied_and_with_nothing_supplied_nothing_is_fetched()
    {
        Assert.All([.. Links, "ContactUsBtn"], link => Assert.False(play.Has(link), link));
        // Options rests at X 0 while nothing is supplied, and the check after Reopen wants it left
        // of 0 once the links and the contact button are there.
        Assert.Equal(0, play.Get<UiRect>("SettingsPanel/MiddleContent/SettingContentView/Viewport/Content/CanvasGroup/Options").X);
        play.Tap("DownloadsBtn").Wait(1);
        Assert.Empty(play.Platform.OpenedAddresses);
        Assert.Empty(play.All<CDLCBaseHandler>());
        Assert.False(play.Game.TryGetService(out NetworkWork? _));

        foreach (var setting in (string[])["DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK", "COMMUNITY_WEB_LINK", "PRIVACY_POLICY_WEB_LINK", "TERMS_OF_USE_WEB_LINK"])
            play.Supply(setting, Page);
        play.Supply("SMTP_Client", "127.0.0.1").Supply("SMTP_Email_To", "help@zingo.test");
        Reopen();
        Assert.All([.. Links, "ContactUsBtn"], link => Assert.True(play.Has(link), link));
        Assert.True(play.Get<UiRect>("SettingsPanel/MiddleContent/SettingContentView/Viewport/Content/CanvasGroup/Options").X < 0);
        // A file address takes away just the community link and an empty recipient takes away the
        // contact button. The four other links must remain, in the order of Links, because the
        // comparison is by sequence.
        play.Supply("COMMUNITY_WEB_LINK", "file:///etc/passwd").Supply("SMTP_Email_To", "");
        Reopen();
        Assert.Equal([.. Links.Except(["CommunityBtn"])], Links.Where(play.Has));
        Assert.False(play.Has("ContactUsBtn"));
    }

    [Theory]
    [InlineData(Page, true, null, true)]
    [InlineData(Page, true, true, true)]
    [InlineData(Page, true, false, false)]
    [InlineData(Page, false, null, false)]
    public void A_link_opens_only_with_a_connection(string address, bool online, bool? probeAnswers, bool opens)
    {
        // Port 0 lets the system pick a free port. No accept call is needed, since a started
        // listener completes incoming connections from its backlog.
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        using var refusing = ServicePlay.RefusingPort();
        // With null the probe setting is left unsupplied, so the first and last rows depend on
        // IsNetworkAvailable alone.
        if (probeAnswers is { } answers)
            play.Supply("PROBE_ADDRESS", answers ? $"{host.LocalEndpoint}" : $"127.0.0.1:{ServicePlay.PortOf(refusing)}");
        play.Platform.IsNetworkAvailable = online;
        play.Supply("TERMS_OF_USE_WEB_LINK", address);
        // Waits for any of three outcomes: an opened address, a notice or the no-internet popup. A
        // refused link therefore ends the wait too, and the assertion below decides which outcome
        // was right.
        Reopen().Tap("TermsOfUse")
            .Await(() => play.Platform.OpenedAddresses.Count > 0 || play.Has("NotificationNoBtn")
                || CZingoUI.Instance.IsShowingPopup(DLC_NO_INTERNET_CONNECTION_V1));
        Assert.Equal(opens ? [address] : [], play.Platform.OpenedAddresses);
        Assert.False(play.Has("LoadingPanelV1"));
    }

    [Fact]
    public void An_invitation_copies_the_address_from_the_settings_file()
    {
        // Has to be written before Restart, so that the new start finds the file. In this raw
        // string doubled braces insert a value and single ones are plain JSON.
        DataFolder.Current.WriteText(OperatorSettings.FileName, $$"""{ "DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK": "{{Page}}" }""");
        Assert.Equal(Page, play.Restart().OpenSettings().Tap("InviteFriendsBtn").Platform.Clipboard);
    }

    [Fact]
    public void The_top_bar_makes_way_for_a_scrolled_list()
    {
        var bar = play.Get<CSettingsUIPanel>().m_TopViewScroll;
        // Dragging from 0.8 to 0.4 of the screen height takes the bar to 0; the longer drag the
        // other way, from 0.2 to 0.95, brings it back to 1.
        play.Tap("DownloadsBtn").Wait(1).Drag(Target.Fraction(0.5f, 0.8f), Target.Fraction(0.5f, 0.4f)).Wait(1);
        Assert.Equal(0, bar.Fraction, 0.01f);
        play.Drag(Target.Fraction(0.5f, 0.2f), Target.Fraction(0.5f, 0.95f)).Wait(1.5f);
        Assert.Equal(1, bar.Fraction, 0.01f);
    }

    [Fact]
    public void The_reminder_waits_only_in_the_background_and_honours_the_switch()
    {
        play.Game.SetPaused(true);
        Assert.Equal(TimeSpan.FromDays(7), Assert.Single(play.Platform.Notifications).Delay);
        // Resuming must clear the reminder before the switch is tried, or the last check would
        // still find the first one.
        play.Game.SetPaused(false);
        Assert.Empty(play.Platform.Notifications);
        play.Tap("NotificationsPanel/Toggle").Game.SetPaused(true);
        Assert.Empty(play.Platform.Notifications);
    }
}
