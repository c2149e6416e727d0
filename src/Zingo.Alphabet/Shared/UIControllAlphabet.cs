/*
 * Builds a scene's overlay of corner buttons and passes each tap to whatever call the scene has
 * bound to that button. A scene gets its overlay from AddTo, clears it with DeActiveAllBtn, then
 * calls the Active method of each button it wants, which stores the callback and shows the button.
 * A tap runs the matching Click method, which looks up the stored callback at that moment, so
 * buttons can be wired before any callback exists and rebound later. The static slot gives out the
 * overlay that registered first, until it is destroyed.
 */
namespace Zingo.Alphabet;

/// <summary>
/// The pack's buttons over a scene: home, back, the arrows through words or topics, again, the album, the stories and the
/// way back to the island. Every scene starts with all hidden and shows its own, each bound to a call of the scene's.
/// </summary>
/// <remarks>The overlay is made in each scene's canvas, so that the buttons a scene shows are its own exits.</remarks>
public sealed class UIControllAlphabet : Component
{
    /// <summary>
    /// Scenes list these node names as their exits, so a button must be created under the same
    /// constant.
    /// </summary>
    public const string HomeName = "BtnHome", BackName = "BtnBack", BackLevelName = "BtnBackLevel", NextLevelName = "BtnNextLevel",
        ResetName = "BtnReset", AlbumName = "BtnAlbum", StbName = "BtnSTB", BackToZingoName = "BtnBackToZingo";

    static readonly Slot<UIControllAlphabet?> m_Instance = new();

    /// <summary>
    /// Each holds one callback, not a list of listeners: binding again replaces the last, and null
    /// makes the tap do nothing.
    /// </summary>
    public Action? p_OnHome, p_OnBack, p_OnBackLevel, p_OnNextLevel, p_OnReset, p_OnAlbum, p_OnSTB, p_OnBackToZingo;
    public Node? m_BtnHome, m_BtnBack, m_BtnBackLevel, m_BtnNextLevel, m_BtnReset, m_BtnAlbum, m_BtnSTB, m_BtnBackToZingo, m_PanelUI;

    public static UIControllAlphabet? Instance => m_Instance.Value;

    /// <summary>Adds the overlay to a scene's canvas, every button hidden.</summary>
    public static UIControllAlphabet AddTo(Stage stage)
    {
        var overlay = new UIControllAlphabet();
        var canvas = stage.Find("Canvas") ?? stage.Canvas();
        // The place counts along the corner: again takes place 1 at the bottom right because next
        // holds place 0.
        Node Button(string name, Icon icon, Corner corner, int place, Action click) =>
            canvas.RoundButton(name, icon, corner).InCorner(corner, place).OnTap(click).Inactive();
        overlay.m_PanelUI = canvas.Add("PanelUI").Inactive();
        // The pack's home leads back to its menu, a step inside it: the back arrow shows it.
        overlay.m_BtnHome = Button(HomeName, Icon.Back, Corner.TopLeft, 0, overlay.ClickBtnHome);
        // Shares corner and place with home, so a scene should show only one of the two.
        overlay.m_BtnBack = Button(BackName, Icon.Back, Corner.TopLeft, 0, overlay.ClickBtnBack);
        overlay.m_BtnBackToZingo = canvas.TwoTapButton(BackToZingoName, Icon.Home, Corner.TopLeft, overlay.ClickBackToZingoMenu).Inactive();
        overlay.m_BtnBackLevel = Button(BackLevelName, Icon.Previous, Corner.BottomLeft, 0, overlay.ClickBtnBackLevel);
        overlay.m_BtnNextLevel = Button(NextLevelName, Icon.Next, Corner.BottomRight, 0, overlay.ClickBtnNextLevel);
        overlay.m_BtnReset = Button(ResetName, Icon.Replay, Corner.BottomRight, 1, overlay.ClickBtnReset);
        overlay.m_BtnAlbum = Button(AlbumName, Icon.Book, Corner.TopRight, 0, overlay.ClickBtnAlbum);
        overlay.m_BtnSTB = Button(StbName, Icon.Tv, Corner.TopRight, 1, overlay.ClickBtnSTB);
        // Attached last, when all the button fields are filled.
        canvas.With(overlay);
        return overlay;
    }

    /// <summary>
    /// The assignment is evaluated as an argument, before Show runs, so the callback is stored even
    /// if the button is missing or already showing.
    /// </summary>
    public void ActiveHome(Action? callback) => Show(m_BtnHome, p_OnHome = callback);

    public void ActiveBack(Action? callback) => Show(m_BtnBack, p_OnBack = callback);

    public void ActiveBackLevel(Action? callback) => Show(m_BtnBackLevel, p_OnBackLevel = callback);

    public void ActiveNextLevel(Action? callback) => Show(m_BtnNextLevel, p_OnNextLevel = callback);

    public void ActiveReset(Action? callback)
    {
        // Again is the one button that also turns the panel on; hiding it alone leaves the panel
        // as it is, while DeActiveAllBtn turns both off.
        ActivePanel(true);
        Show(m_BtnReset, p_OnReset = callback);
    }

    public void ActiveAlbum(Action? callback) => Show(m_BtnAlbum, p_OnAlbum = callback);

    public void ActiveSTB(Action? callback) => Show(m_BtnSTB, p_OnSTB = callback);

    public void ActiveBackToZingo(Action? callback) => Show(m_BtnBackToZingo, p_OnBackToZingo = callback);

    /// <summary>
    /// Hiding keeps the stored callback, so calling ClickBtnHome from code would still run it.
    /// </summary>
    public void DeActiveBtnHome() => Hide(m_BtnHome);

    public void DeActiveBack() => Hide(m_BtnBack);

    public void DeActiveBackLevel() => Hide(m_BtnBackLevel);

    public void DeActiveNextLevel() => Hide(m_BtnNextLevel);

    public void DeActiveBtnReset() => Hide(m_BtnReset);

    public void DeActiveBtnAlbum() => Hide(m_BtnAlbum);

    public void DeActiveBtnSTB() => Hide(m_BtnSTB);

    public void DeActiveBtnBackToZingo() => Hide(m_BtnBackToZingo);

    public void DeActiveAllBtn()
    {
        ActivePanel(false);
        foreach (var button in new[] { m_BtnHome, m_BtnBack, m_BtnBackLevel, m_BtnNextLevel, m_BtnReset, m_BtnAlbum, m_BtnSTB, m_BtnBackToZingo })
            Hide(button);
    }

    public void ActivePanel(bool on)
    {
        if (m_PanelUI.IsAlive())
            m_PanelUI.IsActive = on;
    }

    public void ClickBtnHome() => p_OnHome?.Invoke();

    public void ClickBtnBack() => p_OnBack?.Invoke();

    public void ClickBtnBackLevel() => p_OnBackLevel?.Invoke();

    public void ClickBtnNextLevel() => p_OnNextLevel?.Invoke();

    public void ClickBtnReset() => p_OnReset?.Invoke();

    public void ClickBtnAlbum() => p_OnAlbum?.Invoke();

    public void ClickBtnSTB() => p_OnSTB?.Invoke();

    public void ClickBackToZingoMenu() => p_OnBackToZingo?.Invoke();

    public static void StopAllSoundST() => AudioMN.Instance.StopAllAudioST();

    public void FreeMemory()
    {
        // Only the registered overlay empties the slot, so destroying another one leaves the
        // registration alone.
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>
    /// While one overlay holds the slot, a later one does not replace it and is reached through
    /// AddTo's result.
    /// </summary>
    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed() => FreeMemory();

    /// <summary>
    /// The second parameter is ignored; it lets callers store the callback and show the button in
    /// one expression.
    /// </summary>
    static void Show(Node? button, Action? _)
    {
        if (button.IsAlive() && !button.IsActiveInScene)
            button.IsActive = true;
    }

    static void Hide(Node? button)
    {
        // A missing or destroyed button is passed over, so DeActiveAllBtn can run through the
        // whole set without checks.
        if (button.IsAlive())
            button.IsActive = false;
    }
}
