/*
 * Fills one entry of the list from the data manager's parallel lists and, on a tap, hands its page
 * to the canvas. SetItemIndex has to come before the first frame, when LoadUIData first reads the
 * index. OnClick stores the page before it raises OnLoadPageConfig, and leaves a callback that
 * refreshes this entry later.
 */
namespace Zingo.Hub.Painting;

/// <summary>One page in the list: its outline over the child's last painting of it. A tap opens it.</summary>
public sealed class CPaintScrollIndex : Component
{
    const float FadeSeconds = 0.5f;

    public Image m_BoardImg = null!, m_OutlineImg = null!, Rim = null!;

    CPageConfig? m_SavedPageConfig;
    int m_ItemIndex = -1;

    public void SetItemIndex(int index) => m_ItemIndex = index;

    public void EnableInput(bool enable) => Require<Button>().IsInteractable = enable;

    public void LoadUIData()
    {
        var data = CPaintingDataManager.Instance;
        int loaded = data.LoadedPageConfigList.Count;
        // A page still due stays unfilled instead of showing a repeat: with 3 of 6 loaded, index 4
        // waits, while index 7 wraps round to page 1.
        bool isYetToCome = Math.Abs(m_ItemIndex) >= loaded && Math.Abs(m_ItemIndex) < data.TotalAssetToLoad;
        if (m_ItemIndex == -1 || loaded == 0 || isYetToCome)
            return;
        int index = Maths.Repeat(m_ItemIndex, loaded);
        var page = data.LoadedPageConfigList[index];
        m_BoardImg.Sprite = data.LoadedPreviewIconList[index];
        m_OutlineImg.Sprite = data.LoadedOutlineList[index];
        Rim.Color = Palette.Rainbow[index % Palette.Rainbow.Count];
        m_OutlineImg.Hidden = m_OutlineImg.Sprite is null;
        // Only the first fill fades in; a reload swaps the pictures at once.
        if (m_SavedPageConfig is null)
        {
            Utilities.ShowImgFadeEffect(m_BoardImg, FadeSeconds, doFadeIn: true);
            Utilities.ShowImgFadeEffect(m_OutlineImg, FadeSeconds, doFadeIn: true);
        }
        m_SavedPageConfig = page;
    }

    public void OnReloadContent() => LoadUIData();

    public void OnClick()
    {
        if (m_SavedPageConfig is null)
            return;
        CAppData.SelectedPageConfig = m_SavedPageConfig;
        CPaintingUI.Instance.ResetButton();
        CPaintingDataManager.Instance.SaveReloadContentAction(OnReloadContent);
        AudioManager.Play(PaintSounds.Paper);
        CPaintingManager.Instance.OnLoadPageConfig.Raise();
    }

    protected override void OnFirstFrame() => LoadUIData();

    protected override void OnDestroyed() => CAppData.SelectedPageConfig = null;
}
