namespace Zingo.Animals2;

/// <summary>The tree game's screen: its menu button back to the squirrel's forest, and the way out to the final scene.</summary>
public sealed class CSquirrelCanvas : Component
{
    public const string FinalScene = GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Squirrel_Final";

    static readonly Slot<CSquirrelCanvas?> m_Instance = new();

    /// <summary>The one canvas; one is made if the scene has none.</summary>
    public static CSquirrelCanvas Instance => m_Instance.Value is { } canvas && canvas.Node.IsAlive()
        ? canvas
        : World.Stage.Add("Canvas").AsCanvas(new()).Attach<CSquirrelCanvas>();

    protected override void OnCreated()
    {
        if (m_Instance.Value is { } other && other != this && other.Node.IsAlive())
        {
            Node.Destroy();
            return;
        }
        m_Instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>The menu button: back to the squirrel's forest.</summary>
    public void OnClickMenu() => CSquirrelManager.Instance?.OnClickBack();

    public void OnClickReset()
    {
    }

    /// <summary>The game is won: the music stops and the final scene opens.</summary>
    public void ShowEndingScene(bool result)
    {
        AudioManager.Instance.KillWorker(CSquirrelManager.Music);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(FinalScene), SceneTransitionType.Fade);
    }
}
