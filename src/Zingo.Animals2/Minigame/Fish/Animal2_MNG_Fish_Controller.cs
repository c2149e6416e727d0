namespace Zingo.Animals2;

/// <summary>
/// The fish's bowl-jumping game of the planets: the shared game, in which every leap is timed on the power bar, the bar
/// running again after each landing; the win, like the back button, pings back to the fish's room.
/// </summary>
public sealed class Animal2_MNG_Fish_Controller : FishBowlGame
{
    public static Animal2_MNG_Fish_Controller? ST_Instance => Current as Animal2_MNG_Fish_Controller;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.FISH);

    protected override void AfterWin() => LoadSceneActivity();

    /// <summary>Back to the fish's bowl, with a Fade and the ping; the back button too.</summary>
    public void LoadSceneActivity() => OnClickBack();

    public void Retry()
    {
    }
}
