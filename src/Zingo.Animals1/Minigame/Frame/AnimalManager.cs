namespace Zingo.Animals1;

/// <summary>
/// The manager of the bear's and the elephant's games, on the pack's game frame: it holds the game's status, and every
/// delayed step of its scene, the characters' too, goes through its <see cref="PackMinigameManager.WaitCallAction"/>.
/// </summary>
public abstract class AnimalManager : PackMinigameManager
{
    public enum STATUS_GAME
    {
        Start = 0,
        Playing = 1,
        End = 2,
    }

    public STATUS_GAME statusGame;

    /// <summary>The routine of <see cref="PackMinigameManager.WaitCallAction"/>: the delay, at least a frame, then the action.</summary>
    public static IEnumerable<Engine.Wait> Wait(float delay, Action? action) => Delayed(delay, action);

    /// <summary>The way on to the storyboard, with a Fade.</summary>
    public void LoadSceneSTB() => ChangeScene();

    /// <summary>Loads a scene at once, without a curtain.</summary>
    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);
}
