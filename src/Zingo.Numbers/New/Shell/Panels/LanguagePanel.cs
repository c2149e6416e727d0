namespace Zingo.Numbers;

/// <summary>
/// The pack's settings: six flags for the language that the pack keeps its progress in, two links for parents, behind
/// the gate, and the game's version. Closing the panel after another language was chosen runs <see cref="p_Callback"/>, with which the
/// menu reloads itself.
/// </summary>
/// <remarks>
/// A change is judged against the language stored when the panel opened, so that choosing a new flag and then tapping it
/// again still counts, and choosing one and going back to the first does not.
/// </remarks>
public sealed class LanguagePanel : Component
{
    public const string PanelName = "LanguagePanel", CloseName = "CloseBtn", InfoName = "InfoBtn";

    /// <summary>The operator's setting of the video channel, beside the community page of the game's own settings.</summary>
    public const string VideoChannelSetting = "VIDEO_CHANNEL_WEB_LINK";

    /// <summary>What the panel runs when it closes after a change of language.</summary>
    public List<Action<Action>> p_Callback = [];

    /// <summary>The mark on each flag, named after its language in lower case.</summary>
    public List<Node> languageObjList = [];

    /// <summary>The community's and the video channel's buttons, each shown only where its page is set up.</summary>
    public Node? communityButton, videoButton;

    public bool m_DoChangeLanguage;

    string m_LanguageAtOpen = "";

    protected override void OnEnabled()
    {
        (m_DoChangeLanguage, m_LanguageAtOpen) = (false, UserCache_Pomby123_New.GetCurrentLanguage());
        SetCurrentLanguage();
        communityButton?.IsActive = OperatorSettings.IsPage(nameof(Common.GlobalDefine.COMMUNITY_WEB_LINK));
        videoButton?.IsActive = OperatorSettings.IsPage(VideoChannelSetting);
    }

    public void SetCurrentLanguage()
    {
        var current = UserCache_Pomby123_New.GetCurrentLanguage().ToLowerInvariant();
        foreach (var mark in languageObjList)
            mark.IsActive = mark.Name == current;
    }

    public void ProcessChooseLanguage(Language language)
    {
        AudioManager.Play(SoundConfigData.Current.m_Choose_Menu_Number);
        m_DoChangeLanguage = !string.Equals(m_LanguageAtOpen, $"{language}", StringComparison.OrdinalIgnoreCase);
        UserCache_Pomby123_New.SetCurrentLanguage(language);
        SetCurrentLanguage();
    }

    public void ProcessClickClose()
    {
        Node.IsActive = false;
        AudioManager.Play(SoundConfigData.Current.m_CloseBtnX);
        World.Find<MenuCtrl>()?.EnableControl(true);
        if (m_DoChangeLanguage)
            p_Callback.ForEach(callback => callback(() => { }));
    }

    /// <summary>Opens the community page or the video channel, once a grown-up has passed the gate; only web addresses open.</summary>
    public static void OpenSocialNetwork(SocialNetwork network) => VerifyScreenPomby123_New.ShowVerify(() =>
    {
        var (setting, address) = network == SocialNetwork.Facebook
            ? (nameof(Common.GlobalDefine.COMMUNITY_WEB_LINK), Common.GlobalDefine.COMMUNITY_WEB_LINK)
            : (VideoChannelSetting, OperatorSettings.Get(VideoChannelSetting));
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
            Game.Current.Platform.OpenAddress(link.AbsoluteUri);
        else
            OperatorSettings.SayNotSetUp(setting, $"{setting} in {OperatorSettings.FileName} is not an https address, so its button opens nothing.");
    }, null);

    /// <summary>Builds the panel, hidden, on a canvas of the scene.</summary>
    public static LanguagePanel Build(Node canvas)
    {
        const float CardWidth = 1400, CardHeight = 820, FlagWidth = 300, FlagHeight = 200, PitchX = 400, PitchY = 270;
        var root = canvas.Add(PanelName).Stretch().Inactive();
        var panel = new LanguagePanel();
        root.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.55f));
        var card = root.Add("Card").Anchor(Corner.Center).Size(CardWidth, CardHeight).Plate(Palette.Cream, 60);
        var flags = card.Add("Flags").Anchor(Corner.Center, 0, 60);
        foreach (var (i, language) in Enum.GetValues<Language>().Index())
        {
            var name = $"{language}".ToLowerInvariant();
            var flag = flags.Add($"Flag {language}").Anchor(Corner.Center, (i % 3 - 1) * PitchX, (i < 3 ? 1 : -1) * PitchY / 2)
                .Size(FlagWidth, FlagHeight).Image($"new/flags/{name}").Button();
            flag.OnTap(() => panel.ProcessChooseLanguage(language));
            var mark = flag.Add(name).Anchor(Corner.TopRight, 10, 10).Size(90, 90).Image(Icon.Check.Button(Palette.Leaf));
            panel.languageObjList.Add(mark);
        }
        panel.communityButton = card.Add("Facebook").Anchor(Corner.Bottom, -90, 90).RoundButton(Icon.Share, 130).OnTap(() => OpenSocialNetwork(SocialNetwork.Facebook));
        panel.videoButton = card.Add("Youtube").Anchor(Corner.Bottom, 90, 90).RoundButton(Icon.Tv, 130).OnTap(() => OpenSocialNetwork(SocialNetwork.Youtube));
        card.Add(InfoName).Anchor(Corner.BottomLeft, 90, 90).RoundButton(Icon.Info, 110, Palette.Sky).OnTap(BuildVersionPanel.Open);
        card.Add(CloseName).Anchor(Corner.TopRight, -20, -20).RoundButton(Icon.Close, 130).OnTap(panel.ProcessClickClose);
        root.With(panel);
        return panel;
    }
}
