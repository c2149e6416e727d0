namespace Zingo.Animals1;

/// <summary>
/// The horse's game of the farm: the shared jumping run with the pack's conventions and no rival. The horse gallops along
/// an endless farm lane while the child taps, and an upward swipe jumps the fences; the lesson stops it before the first
/// fence until the swipe comes. Once <see cref="HorseRunGame.numFenceSpawn"/> fences are cleared the finish line comes;
/// past it the horse runs on by itself to its stop, rears up under fireworks with a fanfare and cheering, and three
/// seconds later its story follows.
/// </summary>
/// <remarks>
/// Its start: the run's own (<see cref="HorseRunGame"/>), then home hidden and back shown on the pack's bar, the way on
/// handed to its test hook, and the curtain opened. A frame: as the run's, and after the crossing the end run
/// (<see cref="AutoMove"/>).
/// </remarks>
public sealed class MNG_Horse_Controller : HorseRunGame
{
    /// <summary>The skeletal animations of the horse in its game.</summary>
    public enum ANIM_NAME
    {
        None = 0, Horse_Idle = 1, Horse_Jump = 2, Horse_Run = 3, Horse_Wait = 4, Horse_Fail = 5,
    }

    public const string WinSound = "Victory-Trumpet", CheerSound = "Cheering";

    /// <summary>How long the celebration lasts before the story.</summary>
    public const float EndDelay = 3;

    const float WinVolume = 0.8f;

    public static MNG_Horse_Controller? Instance => Current as MNG_Horse_Controller;

    /// <summary>The game's music, silenced at the win.</summary>
    public Node bgMusic = null!;

    protected override string BackScene => UserCache.GetCurrentOldAnimalGroup();

    protected override string NextScene => GlobalDefine.SCENE_STB_ANIMAL1;

    protected override void SetUp()
    {
        base.SetUp();
        PackMinigameManager.ShowBar(LoadSceneSTB);
    }

    protected override void EndRun() => AutoMove();

    /// <summary>
    /// The tap hint comes and goes while the horse runs, and after the first, every fence shows the swipe again as the horse
    /// runs up to it.
    /// </summary>
    protected override void UpdateHint()
    {
        if (showingDragHand)
            return;
        UpdateFenceHint();
        ToggleTapHint();
    }

    /// <summary>A tap that speeds the horse on sparkles with its little sound.</summary>
    protected override void ResetTapHint()
    {
        base.ResetTapHint();
        TapHeard.AtFinger();
    }

    /// <summary>
    /// The end run, each frame after the crossing: the winner gallops at full speed, the camera left behind, until it has
    /// passed its stop; there it rears up, the fireworks go off over the view, the music gives way to the fanfare and the
    /// cheering, and the story comes three seconds later.
    /// </summary>
    void AutoMove()
    {
        if (!isPlayerWinner)
            return;
        power = maxPowerValue;
        horse.X += power * MathF.Min(Time.Delta, 1);
        ChangeHorseAnim(HorseRun, loop: true, forceChange: false);
        if (horse.X <= horseWinPos.X)
            return;
        isAutoMove = false;
        ChangeHorseAnim(nameof(ANIM_NAME.Horse_Wait), loop: true, forceChange: true);
        effectEndGame.Position = effectEndGame.Position.WithX(mainCamera.X);
        effectEndGame.IsActive = true;
        bgMusic.IsActive = false;
        AudioManager.Instance.PlayNewSoundV1(WinSound, WinVolume);
        AudioManager.Instance.PlayNewSoundV1(CheerSound, 1);
        After(EndDelay, LoadSceneSTB);
    }

    /// <summary>The way on to the storyboard, with a Fade.</summary>
    public void LoadSceneSTB() => GoToNextScene();
}
