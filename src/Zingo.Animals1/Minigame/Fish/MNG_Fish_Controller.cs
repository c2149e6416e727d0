namespace Zingo.Animals1;

/// <summary>
/// The fish's game of the house: the shared bowl-jumping game with the pack's conventions. The power bar times only the
/// lesson's leap, which always succeeds; after it the bar stands still, and each later leap starts when the child taps a
/// star, whichever one, while the fish rests. A child idle for <see cref="IdleSeconds"/> while it rests is shown the next
/// star by the hand, after every leap; a tap that misses the stars sparkles and brings the hand sooner. The last landing
/// brings the dance, the trumpet and, six seconds later, the fish's story.
/// </summary>
public sealed class MNG_Fish_Controller : FishBowlGame
{
    public static MNG_Fish_Controller? Instance => Current as MNG_Fish_Controller;

    /// <summary>How long the fish rests before the hand shows the next star.</summary>
    public const float IdleSeconds = 5;

    /// <summary>How soon the hand shows the star after a tap that missed it.</summary>
    const float AfterAMiss = 1;

    /// <summary>The hint that shows the next star.</summary>
    public IdleHand? idleHand;

    /// <summary>A leap is under way, or its landing has not settled yet: star taps wait.</summary>
    public bool isJumping;

    /// <summary>The stars, in the order of the levels they raise.</summary>
    public List<MNG_Fish_Star> stars = [];

    protected override string BackScene => UserCache.GetCurrentOldAnimalGroup();

    protected override string NextScene => GlobalDefine.SCENE_STB_ANIMAL1;

    protected override bool BarAfterLanding => false;

    /// <summary>The lesson's leap is the first level's good leap.</summary>
    protected override Vector2 LessonLeap => jumpSuccessForce1;

    protected override void SetUp()
    {
        base.SetUp();
        PackMinigameManager.ShowBar(ChangeScene);
    }

    protected override void LeapForTheLesson()
    {
        base.LeapForTheLesson();
        isJumping = true;
    }

    public override void ResetPowerBar()
    {
        isJumping = false;
        base.ResetPowerBar();
    }

    protected override void BackInTheBowl() => isJumping = false;

    /// <summary>A tap while the fish rests that no star took: it sparkles, and the hand shows a star soon.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Input.Pressed || NextStar is null || Camera.FindMain() is not { } camera)
            return;
        var at = camera.ScreenToWorld(Input.Position).XY;
        if (stars.Any(star => star.Node.IsActive && star.Get<Collider>() is { } box && box.Contains(at)))
            return;
        TapHeard.At(at);
        idleHand?.Soon(AfterAMiss);
    }

    /// <summary>
    /// A star tapped: the level's good leap from where the fish rests. Not before the lesson's own leap, which the bar's tap
    /// starts (a star's would launch the fish a second time), nor during a leap, nor after the win.
    /// </summary>
    public void OnStarTapped()
    {
        if (playTutorial || isJumping || p_IsEndGame)
            return;
        isJumping = true;
        JumpSuccess();
    }

    /// <summary>The star that the next leap takes, while the fish waits for a tap; none otherwise.</summary>
    public MNG_Fish_Star? NextStar =>
        playTutorial || isJumping || p_IsEndGame ? null : stars.FirstOrDefault(star => star.Node.IsActive);

    protected override void AfterWin() => ChangeScene();

    /// <summary>The way on to the storyboard, with a Fade.</summary>
    public void ChangeScene() => GoToNextScene();
}
