namespace Zingo.Common;

/// <summary>
/// Starts the app: resets the flags of a run, reads the configuration and opens the island from the scene pack.
/// </summary>
public sealed class SplashScene : Component
{
    /// <summary>Shown in place of the spinner when the island cannot be had.</summary>
    public Node ErrorMessage = null!;

    string? m_SceneBundleName;

    public void LoadScene() => Process_Load_Scene_Platform();

    protected override void OnCreated()
    {
        UserCache.ResetFirstTimePlayIntro();
        UserCache.SaveStatusPlayingZingoTV(false);
        AssetBundleManager.StartIfAddressed();
        m_SceneBundleName = CConfigManager.Instance.PombyAppSceneConfig?.BaseBundlePath?.Replace(@"\", "");
    }

    protected override void OnFirstFrame() => Process_Load_Scene_Platform();

    void Process_Load_Scene_Platform()
    {
        ErrorMessage.IsActive = string.IsNullOrEmpty(m_SceneBundleName);
        if (string.IsNullOrEmpty(m_SceneBundleName))
        {
            Log.Error("[SplashScene] - The configuration names no scene pack.");
            return;
        }
        CZingoUI.Instance.ShowLoadingPanel(UI_PANEL_TYPE.LOADING_PANEL_V1);
        Run(Utilities.Load_Scene_Asset_Delivery_Googleplay_Async(this, m_SceneBundleName, GlobalDefine.ZINGO_SCENE_MAIN_MENU, _ =>
        {
            CZingoUI.Instance.HideLoadingPanel();
            ErrorMessage.IsActive = true;
        }));
    }
}
