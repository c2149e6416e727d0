namespace Zingo.Animals2;

/// <summary>The tree game's screen: its menu button back to the squirrel's forest, and the way out to the final scene.</summary>
public sealed class CSquirrelCanvas : GameCanvas<CSquirrelCanvas>
{
    public const string FinalScene = GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Squirrel_Final";

    /// <summary>The one canvas; one is made on the stage if the scene has none.</summary>
    public static new CSquirrelCanvas Instance => Current ?? World.Stage.Add("Canvas").AsCanvas(new()).Attach<CSquirrelCanvas>();

    /// <summary>The menu button: back to the squirrel's forest.</summary>
    protected override MinigameManager? Manager => CSquirrelManager.Instance;

    /// <summary>The game is won: the music stops and the final scene opens.</summary>
    public override void ShowEndingScene(bool result)
    {
        AudioManager.Instance.KillWorker(CSquirrelManager.Music);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(FinalScene), SceneTransitionType.Fade);
    }
}
