namespace Zingo.Animals1;

/// <summary>
/// The cat's game of the house: the shared paws game with the pack's conventions. As it starts, home hides and back shows;
/// ten mice struck, every toy sinks, the party and the victory music come, and eight seconds later the cat's story follows
/// with a Fade while every sound still playing is cut. Back goes to the stored habitat menu at any time, the last wait too,
/// and the wait ends with the scene.
/// </summary>
public sealed class MNG_Cat_Mouse_Controller : CatPawsGame
{
    public static MNG_Cat_Mouse_Controller? Instance => Current as MNG_Cat_Mouse_Controller;

    protected override string BackScene => UserCache.GetCurrentOldAnimalGroup();

    protected override string NextScene => GlobalDefine.SCENE_STB_ANIMAL1;

    protected override void SetUp()
    {
        base.SetUp();
        PackMinigameManager.ShowBar(ChangeScene);
    }

    protected override void AfterGoal() => ChangeScene();

    /// <summary>The way on to the storyboard, with a Fade, cutting the sounds still playing.</summary>
    public void ChangeScene()
    {
        GoToNextScene();
        AudioManager.Instance.CleanWorkers(false);
    }
}
