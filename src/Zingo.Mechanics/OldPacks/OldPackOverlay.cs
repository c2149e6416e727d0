namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// The older packs' overlay over their scenes: a panel for each phase (intro, menu, in game, end of game), the promotion
/// panel, the grown-up gate's panel and a home button that asks for a second tap. One phase panel shows at a time; each
/// pack's overlay says what its intro panel and its promotion do, and where home and its other buttons lead.
/// </summary>
/// <remarks>
/// The home button's first tap arms it for <see cref="HomeArmedSeconds"/>; a second tap within that time runs
/// <see cref="ClickHome"/>. Things for grown-ups go through <see cref="ShowVSCallback"/>, which runs them only once the
/// parents' gate is passed.
/// </remarks>
public abstract class OldPackOverlay : Component
{
    /// <summary>How long the home button waits for its second tap.</summary>
    public const float HomeArmedSeconds = 3;

    public Node? m_gUIIntro, m_gUIMenu, m_gUIInGame, m_gUIEndGame, m_gUIGamePromote, m_gUIVS, m_gHome;

    /// <summary>Set once the promotion has been shown.</summary>
    public bool ShowPromote;

    /// <summary>The home button is armed and waits for its second tap.</summary>
    public bool m_isClickHome => m_gHome?.Get<TwoTapButton>()?.IsArmed ?? false;

    /// <summary>Whether clearing the panels leaves the promotion shown once it has been shown.</summary>
    protected virtual bool PromoteOutlastsPanels => false;

    /// <summary>Adds the six panels, all hidden, to a scene's canvas, and returns the canvas.</summary>
    protected static Node AddPanels(Stage stage, OldPackOverlay overlay)
    {
        var canvas = stage.Find("Canvas") ?? stage.Canvas();
        overlay.m_gUIIntro = canvas.Add("UIIntro").Inactive();
        overlay.m_gUIMenu = canvas.Add("UIMenu").Inactive();
        overlay.m_gUIInGame = canvas.Add("UIInGame").Inactive();
        overlay.m_gUIEndGame = canvas.Add("UIEndGame").Inactive();
        overlay.m_gUIGamePromote = canvas.Add("UIPromote").Inactive();
        overlay.m_gUIVS = canvas.Add("UIVS").Inactive();
        return canvas;
    }

    /// <summary>Adds the two-tap home button in the canvas's top left corner.</summary>
    protected Node AddHome(Node canvas, string name)
    {
        m_gHome = canvas.TwoTapButton(name, Icon.Home, Corner.TopLeft, ClickHome);
        m_gHome.Require<TwoTapButton>().ArmedSeconds = HomeArmedSeconds;
        return m_gHome;
    }

    /// <summary>Hides every panel; the promotion stays only where <see cref="PromoteOutlastsPanels"/> says so.</summary>
    public void TurnOffAll()
    {
        foreach (var panel in new[] { m_gUIMenu, m_gUIIntro, m_gUIInGame, m_gUIEndGame, m_gUIVS })
            panel?.IsActive = false;
        m_gUIGamePromote?.IsActive = PromoteOutlastsPanels && ShowPromote;
    }

    /// <summary>The intro's panel, and with it the promotion.</summary>
    public virtual void ShowUIIntro(bool show)
    {
        if (m_gUIIntro is not { } intro || intro.IsActive)
            return;
        TurnOffAll();
        if (!show)
            return;
        intro.IsActive = true;
        ShowAppPromote();
    }

    public void ShowUIMenu(bool show) => ShowPanel(m_gUIMenu, show);

    public void ShowUIInGame(bool show) => ShowPanel(m_gUIInGame, show);

    public void ShowUIEndGame(bool show) => ShowPanel(m_gUIEndGame, show);

    public virtual void ShowAppPromote()
    {
        ShowPromote = true;
        m_gUIGamePromote?.IsActive = true;
    }

    /// <summary>The second tap of the home button.</summary>
    public abstract void ClickHome();

    /// <summary>Runs an action for grown-ups only: behind the gate, and only once it is passed; closing it runs nothing.</summary>
    public virtual void ShowVSCallback(Action callback)
    {
        m_gUIVS?.IsActive = true;
        VerifyScreen.Instance.ShowVerify(() =>
        {
            m_gUIVS?.IsActive = false;
            callback();
        }, ClickExitVS);
    }

    /// <summary>The gate was closed: its panel goes, and the gate itself has said so with its sound.</summary>
    public virtual void ClickExitVS() => m_gUIVS?.IsActive = false;

    /// <summary>Nothing when the panel is already up; otherwise every panel goes and this one takes the value asked.</summary>
    protected void ShowPanel(Node? panel, bool show)
    {
        if (panel is null || panel.IsActive)
            return;
        TurnOffAll();
        panel.IsActive = show;
    }
}
