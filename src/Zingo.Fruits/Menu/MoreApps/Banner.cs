namespace Zingo.Fruits;

/// <summary>One card of the more-apps carousel: an app's banner that opens the app's store page.</summary>
/// <remarks>
/// The cards take no pointer events of their own; the panel's <see cref="Raycaster"/> opens the front one, so that a tap
/// opens one page, and only that of the card in front. <see cref="OnPointerDown"/> and <see cref="OnPointerUp"/> are there
/// for a card that does take them.
/// </remarks>
public sealed class Banner : Component
{
    public SwipeController? p_swipeController;

    /// <summary>The setting that names the card's store page.</summary>
    public string m_Setting = "";

    public string urlAndroid = "", urlIos = "", urlAmazon = "";
    public bool flag;

    /// <summary>Whether this copy of the app has the card's store page to open.</summary>
    public bool HasPage => m_Setting != "" && OperatorSettings.IsPage(m_Setting);

    /// <summary>Takes the store page from its setting, as the panel opens.</summary>
    public void ReadAddress() => urlAndroid = m_Setting == "" ? "" : OperatorSettings.Get(m_Setting);

    public void OnPointerDown() => flag = true;

    public void OnPointerUp()
    {
        if (!flag)
            return;
        flag = false;
        if (p_swipeController is { } swipe && (swipe.IsScroll || swipe.DoMoveWithForce || swipe.DoMoveToDefaultPos))
        {
            swipe.IsScroll = false;
            return;
        }
        OpenApplication();
    }

    /// <summary>Opens the store page, if the card has one and it is an https address.</summary>
    public void OpenApplication()
    {
        if (urlAndroid == "")
            return;
        if (Uri.TryCreate(urlAndroid, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
            Game.Current.Platform.OpenAddress(link.AbsoluteUri);
        else
            OperatorSettings.SayNotSetUp(m_Setting, $"{m_Setting} in {OperatorSettings.FileName} is not an https address, so the card opens nothing.");
    }
}
