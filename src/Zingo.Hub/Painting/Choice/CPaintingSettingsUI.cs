/*
 * Builds the list once the data manager has loaded its pages, and shows or hides it as the
 * painting manager's signals ask. OnUnloadPageConfig brings the panel back and refreshes the
 * preview of the page just left; a confirmed tap on the home button leads to the scene of topics.
 */
namespace Zingo.Hub.Painting;

/// <summary>The list of pages, with the button that leads back to the topics.</summary>
public sealed class CPaintingSettingsUI : Component, IOpensTheCurtain
{
    public Template m_ContentPaintBtnPrefab = null!;
    public Node m_MainContentPanel = null!, m_ScrollContentGO = null!;
    public TwoTapButton m_HomeBtn = null!;

    public IReadOnlyList<Node> GetSettingScrollContent() => m_ScrollContentGO.Children;

    public void EnableUIInput(bool enable)
    {
        m_HomeBtn.Require<Button>().IsInteractable = enable;
        // Require is called on each child, so whatever is put into the scroll content needs a
        // CPaintScrollIndex.
        foreach (var page in GetSettingScrollContent())
            page.Require<CPaintScrollIndex>().EnableInput(enable);
    }

    public void EnableContentPanel() => m_MainContentPanel.IsActive = true;

    public void DisableContentPanel() => m_MainContentPanel.IsActive = false;

    public void OnUpdatePaintData() => CPaintingDataManager.Instance.ReloadLastContent();

    public void OnBackToMenu() => m_HomeBtn.Tap();

    public void ResetButton() => m_HomeBtn.Disarm();

    protected override void OnCreated()
    {
        var manager = CPaintingManager.Instance;
        manager.OnUnloadPageConfig.Listen(EnableContentPanel);
        // This signal is also raised on the manager's first frame; with no page selected, the
        // reload leaves the previews alone.
        manager.OnUnloadPageConfig.Listen(OnUpdatePaintData);
        manager.OnDisableSettingSection.Listen(DisableContentPanel);
        manager.OnEnableUIInput.Listen(EnableUIInput);
        m_HomeBtn.Tapped.Listen(static () => CPaintingUI.Instance.ResetButton());
        m_HomeBtn.Confirmed.Listen(Leave);
        var curtains = CSceneTransitionManager.Instance;
        // The callback runs even when no page was loaded, so the transitions are closed then too.
        Run(CPaintingDataManager.Instance.LoadSettingsData(() =>
        {
            OnLoadAssetComplete();
            curtains.CloseAllTransitions();
        }));
    }

    static void Leave() => CSceneTransitionManager.Instance.DeloyTransition(
        () =>
        {
            UserCache.SetActivityName(ActivityName.Painting);
            Scenes.Load(GlobalDefine.ZINGO_SCENE_TITLE_CHOICE);
        },
        SceneTransitionType.Flash);

    void OnLoadAssetComplete()
    {
        // The index is the page's place in the data manager's lists, from which the button later
        // takes its pictures.
        foreach (var (index, page) in CPaintingDataManager.Instance.LoadedPageConfigList.Index())
        {
            m_ScrollContentGO.Add(m_ContentPaintBtnPrefab.Create().Named($"Page_{page.UniqueId}")
                .Set<CPaintScrollIndex>(button => button.SetItemIndex(index)));
        }
    }
}
