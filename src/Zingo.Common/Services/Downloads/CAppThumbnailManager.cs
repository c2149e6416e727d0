namespace Zingo.Common;

/// <summary>Runs the waiting room: has the chosen content downloaded if it must be, and then opens it.</summary>
public sealed class CAppThumbnailManager : Component, IOpensTheCurtain
{
    static bool NeedsDownload => CContentUnlockData.ENTITY_CONTENT_TYPE == ENTITY_CONTENT_TYPE.FREE_AND_DOWNLOADABLE;

    /// <summary>Opens the content's first scene; if the record names none, goes back to where it was chosen.</summary>
    public static void LoadAppScene()
    {
        CZingoUI.Instance.HideAllPopup();
        if (CContentUnlockData.ASSET_NAME is not "" and var scene && Scenes.Exists(scene))
            Utilities.LoadSceneByNameWithTransition(scene, SceneTransitionType.Fade);
        else
            DiscDownloadPanel.OnClickBack();
    }

    protected override void OnCreated()
    {
        if (!NeedsDownload)
            return;
        var handler = (World.Find("DLCHandler") ?? World.Stage.Add("DLCHandler")).GetOrAttach<CDLCFullContentHandler>();
        handler.DoneCallback += () => Run(LoadWhenOpen());
    }

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.ResetUI();
        CSceneTransitionManager.Instance.CloseAllTransitions();
        if (!NeedsDownload)
            Run(LoadWhenOpen());
    }

    /// <summary>Cached content is ready at once, while the curtain that brought this scene is still on its way out.</summary>
    static IEnumerable<Wait> LoadWhenOpen()
    {
        yield return Wait.Until(() => World.Persistent.GetInChildren<ICurtain>() is not { IsClosed: true });
        LoadAppScene();
    }
}
