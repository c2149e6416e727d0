using Zingo.Mechanics.Bars;

namespace Zingo.Animals2;

/// <summary>
/// The buttons and panels over an activity of the pack: back to the planets with a fade, home to the island with a flash,
/// each once, after a little swell of the button; and the panels that it shows, hides and finds by name.
/// </summary>
public sealed class UIControllerAnimal2 : CGenericSingleton<UIControllerAnimal2>
{
    public const float SwellSeconds = 0.2f;

    public List<UIBase> panelList = [];

    public bool isLoadingScene;

    CConfigManager_Animal2? m_ConfigManagerAnimal2;

    protected override void OnFirstFrame()
    {
        isLoadingScene = false;
        m_ConfigManagerAnimal2 = CConfigManager_Animal2.Instance;
    }

    /// <summary>The back button swells and settles, and then the planets come.</summary>
    public void OnClickBack(Node obj)
    {
        var s0 = obj.LocalScale;
        obj.ScaleTo(s0 * 1.1f, SwellSeconds).Then(() => obj.ScaleTo(s0, SwellSeconds).Then(OnClickBack));
    }

    /// <summary>The home button swells, and the island comes as it settles.</summary>
    public void OnClickHome(Node obj)
    {
        var s0 = obj.LocalScale;
        obj.ScaleTo(s0 * 1.1f, SwellSeconds).Then(() =>
        {
            OnClickHome();
            obj.ScaleTo(s0, SwellSeconds);
        });
    }

    public void OnClickBack()
    {
        if (isLoadingScene)
            return;
        isLoadingScene = true;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.ANIMAL_2_MENU),
            SceneTransitionType.Fade);
    }

    public void OnClickHome()
    {
        if (isLoadingScene)
            return;
        isLoadingScene = true;
        CSceneTransitionManager.Instance.DeloyTransition(() =>
        {
            CGenericSingleton<CConfigManager_Animal2>.Instance?.FreeMemory();
            GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        }, SceneTransitionType.Flash);
    }

    UIBase? Find(string panelName) => panelList.Find(panel => panel.Name.ToString() == panelName);

    public void ShowPanel(string panelName) => Find(panelName)?.Node.IsActive = true;

    public void HidePanel(string panelName) => Find(panelName)?.Node.IsActive = false;

    public void HidePanel(UIEnum.PANEL_NAME name) => panelList.Find(panel => panel.Name == name)?.Node.IsActive = false;

    public Node? GetPanel(string panelName) => Find(panelName)?.Node;

    public T? GetPanel<T>(string panelName) where T : class => Find(panelName)?.Node.Get<T>();

    public void HideAllPanel()
    {
        foreach (var panel in panelList)
            panel.Node.IsActive = false;
    }

    protected override void OnDestroyed()
    {
        panelList.Clear();
        base.OnDestroyed();
    }
}

/// <summary>A message over the activity with one button, which puts it away and then does what it was shown with.</summary>
public sealed class UIDialogNotification : MessageDialog
{
    public UIEnum.PANEL_NAME namePanel = UIEnum.PANEL_NAME.DIALOG_MESSAGE;
    public bool p_hideOnStart = true;

    public override UIEnum.PANEL_NAME Name => namePanel;

    public override Node? GetPanelObject() => Node;

    protected override void OnCreated()
    {
        if (p_hideOnStart)
            Node.IsActive = false;
    }
}
