/*
 * Runs the parents' settings page. OnCreated loads the saved choices into the controls and then
 * listens to them; a switch that changes is applied to the running game and stored in UserCache.
 * OnEnabled hides the buttons that lead nowhere and opens the settings tab, and Choose swaps the
 * tabs. Scrolling either list goes through MoveTopBar, which slides the top bar in or out. Most
 * link buttons go through Open, which judges the address, then the connection, and only then opens
 * the page. ParentPanels builds the nodes and assigns the fields that these methods rely on.
 */
namespace Zingo.Common;

/// <summary>The parents' settings: language, switches and links on one tab, downloads on the other.</summary>
public sealed class CSettingsUIPanel : CBaseUIPanel
{
    public static readonly Color SELETED_CONTENT_COLOR = Color.FromBytes(8, 191, 255);
    public static readonly Color UNSELETED_CONTENT_COLOR = new(0, 0, 0, 0.4f);

    public ScrollView m_TopViewScroll = null!;
    public Dropdown m_LanguageDropDown = null!;
    public Toggle m_SoundToggle = null!, m_NewsToggle = null!, m_NotificationToggle = null!;

    internal SlidingPart TopBar = null!, CloseButton = null!;
    internal Tab SettingTab = null!, DownloadTab = null!;

    Tween? m_AutoScrollTweener;
    /// <summary>
    /// The bar's last target, 0 or 1. It starts at -1, which equals neither, so the first
    /// MoveTopBar always moves the bar.
    /// </summary>
    float m_LastVerticalPos = -1;

    public Action? OnDisplayContactUs { get; set; }

    /// <summary>
    /// Sets the mode for the running game and also stores it, since the stored value is what
    /// OnCreated puts back on the switch. The news and notification switches work the same way.
    /// </summary>
    public static void OnToggleSound(bool isOn)
    {
        GameSettings.SetSoundMode(isOn);
        UserCache.SetSoundSettings(isOn);
    }

    public static void OnToggleNews(bool isOn)
    {
        GameSettings.SetNewsMode(isOn);
        UserCache.SetNewsSettings(isOn);
    }

    public static void OnToggleNotifications(bool isOn)
    {
        GameSettings.SetNotificationMode(isOn);
        UserCache.SetNotificationSettings(isOn);
    }

    /// <summary>
    /// The row number is taken as the enum value, so the languages must be numbered from 0 without
    /// a gap, and NONE, which the list leaves out, must not stand among them.
    /// </summary>
    public static void OnSelectLanguage(int index) =>
        CLocalizationManager.Instance.UpdateRegisteredLocalization((ZINGO_LANGUAGE)index);

    public static void OnClickOtherGames() => Open(nameof(GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK),
        GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK, Utilities.Show_Google_Developer_App_Page);

    public static void OnClickCommunity() =>
        Open(nameof(GlobalDefine.COMMUNITY_WEB_LINK), GlobalDefine.COMMUNITY_WEB_LINK, Game.Current.Platform.OpenAddress);

    public static void OnClickPrivacyPolicy() => Open(nameof(GlobalDefine.PRIVACY_POLICY_WEB_LINK),
        GlobalDefine.PRIVACY_POLICY_WEB_LINK, Game.Current.Platform.OpenAddress);

    public static void OnClickTermsOfUse() =>
        Open(nameof(GlobalDefine.TERMS_OF_USE_WEB_LINK), GlobalDefine.TERMS_OF_USE_WEB_LINK, Game.Current.Platform.OpenAddress);

    /// <summary>A desktop has no share sheet: the address goes to the clipboard, and a banner says so.</summary>
    public static void OnClickInviteFriends()
    {
        // Copying needs no network, so this link goes round Open and its connection probe, and has
        // to judge the address itself.
        if (GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK is var address && !IsWebAddress(address))
        {
            NotSetUp(nameof(GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK), address);
            return;
        }
        Game.Current.Platform.CopyToClipboard(address);
        CZingoUI.Instance.ShowNotificationNoBtn(CLocalizationManager.Instance.Translate("settings.link_copied"));
    }

    public void OnClickContactUs() => OnDisplayContactUs?.Invoke();

    public void OnClickSettingOption() => Choose(SettingTab);

    public void OnClickDownloadOption() => Choose(DownloadTab);

    public void OnScrollSettingContent() => MoveTopBar(SettingTab);

    public void OnScrollDownloadContent() => MoveTopBar(DownloadTab);

    public void OnClickClose()
    {
        TopBar.Animate(entering: false, HidePanel);
        SettingTab.Body.Animate(entering: false);
        DownloadTab.Body.Animate(entering: false);
    }

    protected override void OnCreated()
    {
        // The saved choices are set before the listeners below are attached, so restoring them
        // does not run the handlers that apply and store a change.
        m_SoundToggle.IsOn = UserCache.GetSoundSettings();
        m_NewsToggle.IsOn = UserCache.GetNewsSettings();
        m_NotificationToggle.IsOn = UserCache.GetNotificationSettings();
        m_LanguageDropDown.Options.AddRange(Enum.GetValues<ZINGO_LANGUAGE>().Where(language => language != ZINGO_LANGUAGE.NONE)
            .Select(language => Utilities.GetUpperCaseFirtCharInString($"{language}")));
        // Chosen after the options are in, as the index points into them.
        m_LanguageDropDown.Index = (int)UserCache.GetSelectedLanguage();

        m_SoundToggle.Changed.Listen(OnToggleSound);
        m_NewsToggle.Changed.Listen(OnToggleNews);
        m_NotificationToggle.Changed.Listen(OnToggleNotifications);
        m_LanguageDropDown.Changed.Listen(OnSelectLanguage);
        SettingTab.Scroll.Scrolled.Listen(OnScrollSettingContent);
        DownloadTab.Scroll.Scrolled.Listen(OnScrollDownloadContent);
    }

    /// <summary>The buttons that lead out of the app, by name, each with the address it needs to be shown.</summary>
    internal static readonly (string Name, Func<string> Address)[] Links =
    [
        ("OtherGamesBtn", () => GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK),
        ("InviteFriendsBtn", () => GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK),
        ("CommunityBtn", () => GlobalDefine.COMMUNITY_WEB_LINK),
        ("PrivacyPolicy", () => GlobalDefine.PRIVACY_POLICY_WEB_LINK),
        ("TermsOfUse", () => GlobalDefine.TERMS_OF_USE_WEB_LINK),
    ];

    /// <summary>
    /// Kept out of Links because it hangs on the mail settings and not on an address. ParentPanels
    /// names the button by it, and OnEnabled finds it by the same name.
    /// </summary>
    public const string ContactName = "ContactUsBtn";

    protected override void OnEnabled()
    {
        // A link shows only where its page is set up, and the contact form only where a mail can be sent: a button
        // that could open nothing is not shown.
        foreach (var (name, address) in Links)
            Node.FindDeep(name)?.IsActive = IsWebAddress(address());
        // Must come before the options are placed, because that step looks for a child of the
        // media column that is still active. The privacy and terms buttons stand in another panel,
        // so they do not count there.
        Node.FindDeep(ContactName)?.IsActive = CContactUsUIPanel.MissingMailSetting() is null;
        // With no link beside them, the options stand in the middle.
        if (Node.FindDeep(ParentPanels.OptionsName)?.Ui is { } options)
            options.X = Node.FindDeep(ParentPanels.MediaName)?.Children.Any(link => link.IsActive) == true ? ParentPanels.OptionsX : 0;
        TopBar.Animate(entering: true);
        CloseButton.Animate(entering: true);
        Choose(SettingTab);
    }

    /// <summary>
    /// Takes http as well as https. An empty text or a bare "example.com" is not absolute and gives
    /// false, and "mailto:someone" gives false for its scheme.
    /// </summary>
    static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "https" or "http";

    static void Open(string setting, string address, Action<string> open)
    {
        // The address is judged before the connection, so a missing setting is reported without a
        // probe or its spinner.
        if (IsWebAddress(address))
            Utilities.HandleConnection(() => open(address), Utilities.ShowNoConnection);
        else
            NotSetUp(setting, address);
    }

    // An address that is there but is no web page is the operator's mistake, and the log says which.
    static void NotSetUp(string setting, string address) => OperatorSettings.SayNotSetUp(setting, string.IsNullOrWhiteSpace(address)
        ? $"No {setting} is set in {OperatorSettings.FileName}, so its button opens nothing."
        : $"{setting} in {OperatorSettings.FileName} is no web address, so its button opens nothing.");

    /// <summary>
    /// Shows one tab and hides the other. Both lists go back to fraction 1, their top, which lies
    /// above either threshold, so the top bar comes back into view with the tab.
    /// </summary>
    void Choose(Tab chosen)
    {
        foreach (var tab in (Tab[])[SettingTab, DownloadTab])
        {
            tab.Scroll.Fraction = 1;
            tab.Scroll.Node.IsActive = tab.Underline.IsActive = tab == chosen;
            tab.Label.Color = tab == chosen ? SELETED_CONTENT_COLOR : UNSELETED_CONTENT_COLOR;
        }
        chosen.Body.Animate(entering: true);
        MoveTopBar(chosen);
    }

    void MoveTopBar(Tab tab)
    {
        // With the settings tab's threshold of 0.8, a fraction of 0.85 gives 1 and keeps the bar,
        // while 0.8 itself gives 0 and slides it away.
        var target = tab.Scroll.Fraction > tab.Threshold ? 1 : 0;
        // Scrolling calls this over and over; without this return each call would start the slide
        // anew.
        if (target == m_LastVerticalPos)
            return;
        m_LastVerticalPos = target;
        // Ends a slide still under way, so that two tweens do not pull the bar in opposite
        // directions.
        m_AutoScrollTweener?.Kill();
        m_AutoScrollTweener = m_TopViewScroll.ScrollTo(target, tab.BarSeconds).Eased(Ease.OutQuint);
    }

    /// <summary>One tab. Once its list is scrolled below the threshold, the top bar makes way in so many seconds.</summary>
    internal sealed record Tab(
        TextView Label, Node Underline, ScrollView Scroll, SlidingPart Body, float Threshold, float BarSeconds);
}
