using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers;

/// <summary>
/// The number menu's star button for parents: it opens a panel from which the maker's page in the store opens, behind the
/// parents' gate, and the menu's ring rests while the panel is open.
/// </summary>
public sealed class ReviewGamePomby123_New : Component
{
    public const string ButtonName = "ReviewBtn", PanelName = "ReviewPanel", StoreName = "StoreBtn", CloseName = "ReviewCloseBtn";

    static readonly Slot<ReviewGamePomby123_New?> instance = new();

    public MenuCtrl? p_MenuControl;
    public Node? m_gReviewButton, m_MainPanel;

    public static ReviewGamePomby123_New? Instance => instance.Value is { IsDestroyed: false } review ? review : null;

    /// <summary>The maker's page in the store, an operator's setting.</summary>
    static string StoreLink => Common.GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK;

    protected override void OnFirstFrame()
    {
        instance.Value = this;
        m_MainPanel?.IsActive = false;
        ShowButton(true);
    }

    /// <summary>
    /// Whether the panel has anything to open: the store page, or the list of the maker's other apps. Without either the
    /// button does not show, since all it led to would open nothing.
    /// </summary>
    static bool HasPage => OperatorSettings.IsPage(nameof(Common.GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK))
        || OperatorSettings.Get(AppPromote.ListSetting).Length > 0;

    public void ShowButton(bool isShown) => m_gReviewButton?.IsActive = isShown && HasPage;

    public void ClickReviewButton()
    {
        AudioManager.Play(SoundConfigData.Current.m_MoreBtn);
        EnableCanSwipeControl(false);
        m_MainPanel?.FindDeep(StoreName)?.IsActive = OperatorSettings.IsPage(nameof(Common.GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK));
        m_MainPanel?.IsActive = true;
        ShowButton(false);
    }

    public void ExitPanel()
    {
        AudioManager.Play(SoundConfigData.Current.m_CloseBtnX);
        EnableCanSwipeControl(true);
        m_MainPanel?.IsActive = false;
        ShowButton(true);
    }

    /// <summary>The store opens only once a grown-up has passed the gate, and only at a web address.</summary>
    public void OpenStore() => VerifyScreen.Instance.ShowVerify(() =>
    {
        if (Uri.TryCreate(StoreLink, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
            Game.Current.Platform.OpenAddress(link.AbsoluteUri);
        else
            OperatorSettings.SayNotSetUp(nameof(Common.GlobalDefine.DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK),
                $"DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK in {OperatorSettings.FileName} is not an https address, so the store opens nothing.");
    });

    void EnableCanSwipeControl(bool canSwipe)
    {
        if (p_MenuControl is null)
            return;
        p_MenuControl.DoReturn = true;
        p_MenuControl.CanSwipe = canSwipe;
        p_MenuControl.DoMoveToDefaultPos = true;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Builds the panel, hidden, with its stars, the store button and a way back.</summary>
    public static Node BuildPanel(Node canvas, ReviewGamePomby123_New review)
    {
        const float CardWidth = 1100, CardHeight = 620, StarSize = 150, StarPitch = 170;
        var root = canvas.Add(PanelName).Stretch();
        root.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.55f));
        var card = root.Add("Card").Anchor(Corner.Center).Size(CardWidth, CardHeight).Plate(Palette.Cream, 60);
        for (var i = 0; i < 5; i++)
            card.Add($"Star {i + 1}").Anchor(Corner.Center, (i - 2) * StarPitch, 110).Size(StarSize, StarSize).Image(Icon.Star.Button(Palette.Sun));
        card.Add(StoreName).Anchor(Corner.Center, 0, -130).RoundButton(Icon.Heart, 200, Palette.Pink).OnTap(review.OpenStore);
        card.Add(CloseName).Anchor(Corner.TopRight, -20, -20).RoundButton(Icon.Close, 130).OnTap(review.ExitPanel);
        var banner = root.Add(AppPromote_Pomby123_New.BannerName).Anchor(Corner.Bottom, 0, 50).Inactive();
        var picture = banner.Add(AppPromote.PictureName).Anchor(Corner.Bottom);
        canvas.Add("AppPromote").Attach(new AppPromote_Pomby123_New { CanvasPromote = banner, Img = picture });
        review.m_MainPanel = root;
        return root;
    }
}
