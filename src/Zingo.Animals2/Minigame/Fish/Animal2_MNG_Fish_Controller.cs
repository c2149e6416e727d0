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

    protected override float HintIdleSeconds => GlobalDefine.HINT_IDLE_SECONDS;

    /// <summary>After the lesson, a tap on the fish, which leaps it, whenever the bar runs for the next leap.</summary>
    protected override MoveHint? WaitingMove =>
        !playTutorial && enableUpdate && runPowerBar && level is >= 1 and <= 3 ? MoveHint.Tap(skeAnimFish.Bounds.Center) : null;

    /// <summary>Back to the fish's bowl, with a Fade and the ping; the back button too.</summary>
    public void LoadSceneActivity() => OnClickBack();

    public void Retry()
    {
    }
}
