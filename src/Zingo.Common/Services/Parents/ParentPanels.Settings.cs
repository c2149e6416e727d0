/*
 * Builds the settings page: two scrolled lists, of which one is active at a time, under a top bar
 * that carries their tabs. AddSettings makes the page and gives CSettingsUIPanel its tabs, bar and
 * buttons; FillSettings adds the option rows, links and mascots, and FillDownloads a row for each
 * listed delivery. The panel later finds several nodes by name, so a name changed here must be
 * changed there too. What happens on a tap is left to the panel's handlers.
 */
namespace Zingo.Common;

static partial class ParentPanels
{
    const float CardHeight = 730, RowPitch = 168;

    /// <summary>The card of options, beside the column of links that lead out of the app, where the card stands.</summary>
    internal const string OptionsName = "Options", MediaName = "MediaPanel";

    /// <summary>
    /// Centres the card and the links as a pair. The card, 1100 wide, reaches from -895 to 205, and
    /// the link buttons, 650 wide around 570, from 245 to 895: both sides end 895 from the middle,
    /// with 40 between them.
    /// </summary>
    internal const float OptionsX = -345;

    static CSettingsUIPanel AddSettings(Node canvas, CSettingsUIPanel panel)
    {
        var page = AddPage(canvas, "SettingsPanel", panel);
        var middle = page.Add("MiddleContent").Stretch();
        var settings = middle.Add("SettingContentView").Stretch().Scrolls(Axis.Vertical, content => FillSettings(content, panel));
        // Starts inactive, and is shown when the panel's Choose picks its tab.
        var downloads = middle.Add("DownloadContentView").Inactive().Stretch().Scrolls(Axis.Vertical, FillDownloads);

        // The bar is the upper half of a list that only the panel scrolls, so fingers reach what lies behind it.
        var top = page.Add("TopView").Bar(Corner.Top, BarHeight);
        var slide = top.Add("Content").Bar(Corner.Top, 2 * BarHeight);
        // CanScroll is off, so the bar moves only when the panel's MoveTopBar scrolls it, between
        // fraction 1 and 0.
        panel.m_TopViewScroll = top.Attach(new ScrollView { Axis = Axis.Vertical, CanScroll = false, Content = slide.Ui });
        var bar = AddPill(slide.Add("CanvasGroup").Stretch(), "OptionBarPanel", 1040);
        panel.TopBar = new(panel, bar.Parent!);
        panel.SettingTab = AddTab("SettingBtn", -245, "settings.tab", panel.OnClickSettingOption, settings, 0.8f, 0.5f);
        panel.DownloadTab = AddTab("DownloadsBtn", 245, "downloads.tab", panel.OnClickDownloadOption, downloads, 0.95f, 0.3f);
        panel.CloseButton = AddCloseButton(page, panel, Icon.Close, Corner.TopRight, panel.OnClickClose);
        return panel;

        // Makes a tab's button and underline, and ties them to a list that must already be filled,
        // since its parts are looked up here.
        CSettingsUIPanel.Tab AddTab(string name, float x, string key, Action choose, Node view, float threshold, float seconds)
        {
            var button = bar.Add(name).Anchor(Corner.Center, x, 14).Size(470, 120).OnTap(choose).Says(key, 64, Corner.Center);
            var underline = button.Add("Underline").Anchor(Corner.Bottom, 0, 8).Size(200, 8)
                .Plate(CSettingsUIPanel.SELETED_CONTENT_COLOR, Round);
            // The settings list has a CanvasGroup to slide, made by FillSettings. The downloads
            // list has none, so its whole viewport slides instead.
            var body = new SlidingPart(panel, view.FindDeep("CanvasGroup") ?? view["Viewport"]);
            return new(button.Require<TextView>(), underline, view.Require<ScrollView>(), body, threshold, seconds);
        }
    }

    static void FillSettings(Node content, CSettingsUIPanel panel)
    {
        var group = content.Bar(Corner.Top, Screen.Height).Add("CanvasGroup").Stretch();
        // Offsets run downwards as negative numbers. Half the card's height is added to the bar's,
        // so that the card's upper edge, and not its middle, clears the bar.
        var cardsY = -BarHeight - CardHeight / 2 - Screen.Pick(90, 15, 15);
        var card = group.Add(OptionsName).Anchor(Corner.Top, OptionsX, cardsY).Panel(1100, CardHeight);
        panel.m_LanguageDropDown = AddRow(card, 0, "LanguagePanel", "stock/globe-showing-asia-australia", "settings.language")
            .Add("Dropdown").Anchor(Corner.Right, -220).Dropdown(440).Require<Dropdown>();
        var sound = AddRow(card, 1, "SoundPanel", "stock/speaker-high-volume", "settings.sound");
        panel.m_SoundToggle = AddSwitch(sound);
        var speaker = sound["Picture"].Require<Image>();
        // Keeps the picture in step with the switch. It is called once for the saved setting and
        // then on each change, apart from the panel's own listener, which applies and stores the
        // sound.
        void ShowSound(bool isOn) => speaker.Sprite = Sprite.Named(isOn ? "stock/speaker-high-volume" : "stock/muted-speaker");
        ShowSound(UserCache.GetSoundSettings());
        panel.m_SoundToggle.Changed.Listen(ShowSound);
        panel.m_NewsToggle = AddSwitch(AddRow(card, 2, "NewsPanel", "stock/newspaper", "settings.news"));
        panel.m_NotificationToggle = AddSwitch(AddRow(card, 3, "NotificationsPanel", "stock/bell", "settings.notifications"));

        var media = group.Add(MediaName).Anchor(Corner.Top, 570, cardsY).Column(spacing: 40);
        (string Name, Icon Icon, string Key, Color Color, Action Action)[] links =
        [
            ("OtherGamesBtn", Icon.Game, "settings.other_games", Palette.Violet, CSettingsUIPanel.OnClickOtherGames),
            (CSettingsUIPanel.ContactName, Icon.Mail, "contact.title", Palette.Leaf, panel.OnClickContactUs),
            ("InviteFriendsBtn", Icon.Share, "settings.invite", Palette.Orange, CSettingsUIPanel.OnClickInviteFriends),
            ("CommunityBtn", Icon.Heart, "settings.community", Palette.Red, CSettingsUIPanel.OnClickCommunity),
        ];
        // The names must match those in CSettingsUIPanel.Links, or ContactName for the mail
        // button: OnEnabled skips a name that it cannot find, and the button would then stay
        // visible with nothing set up.
        foreach (var (name, icon, key, color, action) in links)
            media.Add(name).SymbolButton(icon, key, color, 650, action);

        // Half the card's height leads from its middle to its lower edge, and 90 more leads to the
        // middle of this row.
        var policy = group.Add("PolicyPanel").Anchor(Corner.Top, 0, cardsY - CardHeight / 2 - 90).Row(spacing: 40);
        AddSmallPrint(policy.Add("PrivacyPolicy"), "settings.privacy", CSettingsUIPanel.OnClickPrivacyPolicy);
        AddSmallPrint(policy.Add("TermsOfUse"), "settings.terms", CSettingsUIPanel.OnClickTermsOfUse);
        var mascotHeight = Screen.Pick(330, 180, 180);
        group.Add("Mascot").Anchor(Corner.Bottom, -720, Screen.Pick(50, 14, 14)).Rig(Cast.Zud, "Idle", height: mascotHeight);
        group.Add("Mascot").Anchor(Corner.Bottom, 720, Screen.Pick(50, 14, 14)).Rig(Cast.Quaf, "Idle", height: mascotHeight);
    }

    /// <summary>
    /// Adds one option row, counted from 0 at the top of the card, and returns it so that the
    /// caller can add its control on the right.
    /// </summary>
    static Node AddRow(Node card, int place, string name, string picture, string key)
    {
        // Places 0 to 3 stand at -106, -274, -442 and -610. A fifth would stand at -778, outside
        // the card's height of 730, so another option needs a taller card.
        var row = card.Add(name).Anchor(Corner.Top, 0, -106 - place * RowPitch).Size(960, RowPitch);
        row.Add("Picture").Anchor(Corner.Left, 52).Size(104, 104).Image(picture);
        row.Add("Title").Stretch(new Insets(140, 30, 450, 30)).Says(key);
        // The rule parts a row from the one above, so the first row has none.
        if (place > 0)
            row.Add("Rule").Bar(Corner.Top, 4).Plate(Palette.Ink.WithAlpha(0.08f), Round);
        return row;
    }

    static Toggle AddSwitch(Node row) => row.Add("Toggle").Anchor(Corner.Right, -88).Switch().Touchable(24).Require<Toggle>();

    static void AddSmallPrint(Node button, string key, Action open) => button.Panel(520, 110, Color.White, cornerRadius: 110)
        .OnTap(open).Add("Text").Stretch(new Insets(40, 10, 40, 28)).Says(key, 42, Corner.Center, Palette.Sea);

    static void FillDownloads(Node content)
    {
        // The padding keeps the first row clear of the top bar, which lies over the list.
        content.Column(padding: new Insets(0, BarHeight + 20, 0, 80));
        var list = content.Add("List").Grid(new(880, 240), spacing: 24, columns: 2);
        foreach (var delivery in Delivery.Listed)
        {
            var row = list.Add($"{delivery.Name}").Panel(880, 240);
            row.Add("Picture").Anchor(Corner.Left, 132, 12).Size(172, 172).Image(delivery.Picture());
            row.Add("Title").Stretch(new Insets(250, 30, 210, 120)).Says($"delivery.{delivery.Name}");
            // A delivery counts as installed when the catalog has its first scene. This is asked
            // once, while the row is built.
            var isHere = Catalog.Current.Has<Scene>(delivery.FirstScene);
            row.Add("State").Stretch(new Insets(250, 120, 210, 55))
                .Says(isHere ? "downloads.installed" : "downloads.later", 40, color: Palette.Ink.WithAlpha(0.55f));
            // CSettingDownloadContentHandler looks this node up by name, to put the download's
            // panel in it.
            var follower = row.Add("ContentFollower").Anchor(Corner.Right, -125, 12).Size(160, 160);
            var mark =
                follower.Add("Mark").Size(120, 120).Image(isHere ? Icon.Check.Button() : Sprite.Named("stock/hourglass-not-done"));
            // Without an address to download from, the row only shows its state: a check mark or
            // an hourglass.
            if (AssetBundleManager.HasContentAddress)
                OfferDownload(row, delivery, mark);
        }
    }

    /// <summary>
    /// Turns a plain row into one that can download. The mark becomes a check whatever it showed
    /// before, and stays hidden until the handler reports that it is done, which leaves its place
    /// to the download's panel.
    /// </summary>
    static void OfferDownload(Node row, Delivery delivery, Node mark)
    {
        mark.Inactive().Require<Image>().Sprite = Icon.Check.Button();
        // The identifier is made from the delivery's name, so two rows share one only if their
        // deliveries share a name. With returns the node and Attach the component, so DoneCallback
        // belongs to the download handler.
        row.With(new CSerializedGUID { UniqueGUID = $"Settings_{delivery.Name}" })
            .With(new CSettingDownloadContentHandler { m_DoCachedUIContent = true })
            .Attach(new CDLCSingleContentHandler { mAssetDeliveryName = delivery.Name, mAssetDeliveryType = delivery.Type })
            .DoneCallback += () => mark.IsActive = true;
    }
}
