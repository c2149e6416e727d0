using Zingo.Mechanics.OldPacks;

namespace Zingo.Fruits;

/// <summary>
/// The fruit menu's panel of more apps: a dark panel with a carousel of banner cards and a close button. At its start it
/// hides its parts, shows the menu's more, left and right buttons and lets the menu take touches again.
/// </summary>
/// <remarks>
/// Its show step is empty, so in the child's flow the panel never opens; developers open it with
/// <see cref="ShowForDevelopers"/>. Closing deactivates the panel's own node and then runs <see cref="OnClose"/>.
/// </remarks>
public sealed class ScrollMoreController : Component
{
    static readonly Slot<ScrollMoreController?> st_Instance = new();

    public Node? screenRenderTexture, uiCanvas, camera3d, buttonClose, cardGroup, blackPanel;
    public Node? moreButton, leftBtn, rightBtn;
    public Action? OnClose;

    public static ScrollMoreController? ST_Instance => st_Instance.Value;

    Node?[] Parts => [screenRenderTexture, uiCanvas, camera3d, buttonClose, cardGroup, blackPanel];

    /// <summary>Puts the panel away and gives the menu its buttons and its touches back.</summary>
    public void HideScrollMore()
    {
        foreach (var part in Parts)
            part?.IsActive = false;
        foreach (var button in new[] { moreButton, leftBtn, rightBtn })
            button?.IsActive = true;
        ControlMenuFruits.Instance?.IsBlockTouch = false;
    }

    /// <summary>The child's flow never shows the panel.</summary>
    public void ShowScrollMore()
    {
    }

    /// <summary>
    /// Shows the parents' gate, and once it is passed the panel, whose cards lead out of the app; closing the gate puts the
    /// panel away as its own close does. Where this copy of the app has no store page to offer, the parent is told so, and
    /// no gate leads to an empty panel.
    /// </summary>
    public void ShowBehindGate()
    {
        if (Banners.Count > 0 && !Banners.Exists(banner => banner.HasPage))
        {
            OperatorSettings.SayNotSetUp(Banners[0].m_Setting, "No store page is set up, so the panel of more apps has no card to show.");
            return;
        }
        VerifyScreen.Instance.ShowVerify(ShowForDevelopers, close: OnClose);
    }

    List<Banner> Banners => [.. cardGroup?.AllInChildren<Banner>(includeInactive: true) ?? []];

    /// <summary>
    /// Shows the panel in front of the menu, for developers, with only the cards whose store page is set up, read afresh:
    /// a card that could open nothing is not shown. The first of them stands in front, the rest beside it.
    /// </summary>
    public void ShowForDevelopers()
    {
        if (!Game.Current.Options.DeveloperMode)
            return;
        Node.IsActive = true;
        foreach (var part in Parts)
            part?.IsActive = true;
        foreach (var button in new[] { moreButton, leftBtn, rightBtn })
            button?.IsActive = false;
        var offered = new List<Node>();
        foreach (var banner in Banners)
        {
            banner.ReadAddress();
            banner.Node.IsActive = banner.HasPage;
            if (banner.HasPage)
                offered.Add(banner.Node);
        }
        if (cardGroup?.Get<SwipeController>() is not { } swipe)
            return;
        swipe.p_CardList = offered;
        var front = (offered.Count - 1) / 2;
        foreach (var (index, card) in offered.Index())
            card.LocalPosition = card.LocalPosition with { X = (index - front) * MoreAppsPanel.CardSpacing };
        swipe.MoveCardList(0);
    }

    public void CloseMore()
    {
        Node.IsActive = false;
        OnClose?.Invoke();
    }

    protected override void OnCreated() => st_Instance.ClaimIfFree(this);

    protected override void OnFirstFrame() => HideScrollMore();

    protected override void OnDestroyed() => st_Instance.Release(this);
}
