namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// The older packs' store pages for parents: the maker's page and the numbers, alphabet and shapes apps, each an
/// operator's setting that opens only as an https address.
/// </summary>
public static class OldPackLinks
{
    public const string Maker = "DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK", Numbers = "NUMBERS_APP_WEB_LINK";
    public const string Alphabet = "ALPHABET_APP_WEB_LINK", Shapes = "SHAPES_APP_WEB_LINK";

    /// <summary>Opens the page that the setting names, or says that it is not set up.</summary>
    public static void Open(string setting)
    {
        if (Uri.TryCreate(OperatorSettings.Get(setting), UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
            Game.Current.Platform.OpenAddress(link.AbsoluteUri);
        else
            OperatorSettings.SayNotSetUp(setting, $"{setting} in {OperatorSettings.FileName} is not an https address, so the store opens nothing.");
    }
}

/// <summary>
/// The older packs' panel of store pages for parents: its button, hidden until a scene shows it, opens the panel behind the
/// parents' gate; the panel's buttons open the maker's page and the three sibling apps' pages.
/// </summary>
public sealed class ReviewGame : Component
{
    public const string ButtonName = "ReviewBtn", PanelName = "ReviewPanel", CloseName = "ReviewCloseBtn";

    /// <summary>The panel's buttons, by name, with their symbols and the settings they open.</summary>
    public static readonly IReadOnlyList<(string Name, Icon Icon, string Setting)> Stores =
    [
        ("StoreBtn", Icon.Game, OldPackLinks.Maker), ("NumbersBtn", Icon.Plus, OldPackLinks.Numbers),
        ("AlphabetBtn", Icon.Book, OldPackLinks.Alphabet), ("ShapesBtn", Icon.Star, OldPackLinks.Shapes),
    ];

    static readonly Slot<ReviewGame?> instance = new();

    public Node? m_gReviewButton, m_MainPanel;

    public static ReviewGame? Instance => instance.Value is { IsDestroyed: false } review ? review : null;

    protected override void OnCreated() => instance.Value = this;

    protected override void OnFirstFrame()
    {
        m_MainPanel?.IsActive = false;
        m_gReviewButton?.IsActive = false;
    }

    /// <summary>
    /// Shows or hides the button; it shows only where one of the panel's pages is set up, since a panel of buttons that open
    /// nothing is no use to a parent and a riddle to a child.
    /// </summary>
    public void ShowButton(bool show = true) => m_gReviewButton?.IsActive = show && Stores.Any(store => OperatorSettings.IsPage(store.Setting));

    /// <summary>Whether the gate or the panel is in front of the scene.</summary>
    public bool IsOpen => VerifyScreen.IsShowing || m_MainPanel is { IsActive: true };

    /// <summary>Shows the panel once a grown-up has held both of the gate's buttons at once.</summary>
    public void ClickReviewButton() => VerifyScreen.Instance.ShowVerify(ShowPanel, keepFull: false);

    /// <summary>Opens the panel with a button for each page that is set up.</summary>
    public void ShowPanel()
    {
        if (m_MainPanel is null)
            return;
        foreach (var (name, _, setting) in Stores)
            m_MainPanel.FindDeep(name)?.IsActive = OperatorSettings.IsPage(setting);
        m_MainPanel.IsActive = true;
    }

    public void ExitPanel() => m_MainPanel?.IsActive = false;

    public void OpenStore() => OldPackLinks.Open(OldPackLinks.Maker);

    public void Open123() => OldPackLinks.Open(OldPackLinks.Numbers);

    public void OpenABC() => OldPackLinks.Open(OldPackLinks.Alphabet);

    public void OpenShapes() => OldPackLinks.Open(OldPackLinks.Shapes);

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Adds the review button in a corner of the canvas and its panel, both hidden, and answers the panel.</summary>
    public static ReviewGame Build(Node canvas, Corner corner = Corner.TopRight)
    {
        const float CardWidth = 1200, CardHeight = 520, Pitch = 260, Size = 200;
        var review = new ReviewGame();
        review.m_gReviewButton = canvas.RoundButton(ButtonName, Icon.Parent, corner).OnTap(review.ClickReviewButton);
        var root = canvas.Add(PanelName).Stretch();
        root.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.55f));
        var card = root.Add("Card").Anchor(Corner.Center).Size(CardWidth, CardHeight).Plate(Palette.Cream, 60);
        Action[] opens = [review.OpenStore, review.Open123, review.OpenABC, review.OpenShapes];
        foreach (var (i, (name, icon, _)) in Stores.Index())
            card.Add(name).Anchor(Corner.Center, (i - 1.5f) * Pitch, -20).RoundButton(icon, Size).OnTap(opens[i]);
        card.Add(CloseName).Anchor(Corner.TopRight, -20, -20).RoundButton(Icon.Close, 130).OnTap(review.ExitPanel);
        review.m_MainPanel = root;
        root.With(review);
        return review;
    }
}
