using Zingo.Mechanics.Runners;

namespace Zingo.Mechanics.Minigames;

/// <summary>
/// A horse's jumping run to the right along an endless road: taps give the horse speed, which drains when they stop; a
/// swipe upwards jumps; a horse on the ground in a fence's fall zone stumbles through it, one past the fence's score mark
/// clears it. Fences and trees come from pools ahead of the camera and go back to them at the left edge, the two road tiles
/// leapfrog under the horse, and once enough fences are cleared the finish line comes, once. The pack says what the run's
/// end is (<see cref="EndRun"/>) and what else runs beside the horse.
/// </summary>
/// <remarks>
/// Its start: the triggers are heard, the fences in the scene queued, a tree placed, the road tiles measured and their
/// routine started, the hints set. A frame: the shadow, then, until the finish line is crossed, the touch, and once the
/// first tap has come the drain, the horse, the camera, what runs beside it and the tap hint; after the crossing, the end run.
/// </remarks>
public abstract class HorseRunGame : MinigameManager
{
    /// <summary>The tags of the child's horse and of a rival.</summary>
    public const string PlayerTag = "Player", BotTag = "Bot";

    /// <summary>
    /// An upward drag longer than this, and sideways shorter than the other or than it goes up, is a swipe, which jumps.
    /// Any other release is a tap, however far a child's finger strayed or stroked: it urges the horse on.
    /// </summary>
    public const float SwipeRise = 20, SwipeSideways = 240;

    /// <summary>Below this speed the horse stops.</summary>
    public const float StopSpeed = 30;

    /// <summary>How long after a press the drain stiffens at once.</summary>
    public const float PressGrace = 0.2f;

    /// <summary>The horse's animations that the run itself sets.</summary>
    public const string HorseIdle = "Horse_Idle", HorseJump = "Horse_Jump", HorseRun = "Horse_Run", HorseFail = "Horse_Fail";

    const float JumpBoost = 1.5f, HorseRiseSeconds = 0.31f, CrashPush = 300, CrashSeconds = 0.5f, ShadowJumpScale = 0.8f;

    public ObjectTrigger2D leftBound = null!, winLineTrigger = null!;
    public Node mainCamera = null!, horse = null!, horseShadow = null!;

    /// <summary>The two road tiles, which the scene lays side by side.</summary>
    public readonly LeapfrogTiles Tiles = new();
    public RigView skeAnimHorse = null!;
    public Node spawnFencePoint = null!, spawnTreePoint = null!, horseWinPos = null!;
    public Node beginTutorialPoint = null!, EndTutorialPoint = null!, showMaskPosition = null!;
    public Node[] type1Fences = [], appleTrees = [];
    public Node winLine = null!, effectEndGame = null!, clickGuide = null!;
    public MN_GuideControll maskGuide = null!;
    public MN_Hand hand = null!;

    public int numFenceSpawn = 9;
    public Vector2 distanceSpawnRange, distanceSpawnTreeRange;
    public float maxPowerValue, tapPowerValue, touchDecreaseSpeed, untouchDecreaseSpeed, horseJumpPower, horseJumpRange;
    public float deactivityTime = 8, showClickHandTime = 4;

    public float power, decreaseSpeed, cameraSpeed;
    public MNG_Horse_Fence? playerObject;
    public readonly Queue<MNG_Horse_Fence> queueFencePlayer = new();
    public float distanceSpawn, distanceSpawnTree;
    public Vector2 touchPoint;
    public float dragXDistance, dragYDistance, dragDistance;

    /// <summary>What is left of the tap hint's present phase.</summary>
    protected readonly Timer timer = new();

    readonly Timer unTouchTime = new();
    public Vector3 offset;
    public bool isTouchDown, isHorseHitGround = true, runningAnim, isStopClick = true, endGame, pauseGame = true;
    public bool isPlayerWinner, isAutoMove = true, checkWinnerFinish, isTutorial = true, showingDragHand, showingClickHand;
    public bool enableUpdate = true;

    bool winLineShown;

    protected override void SetUp()
    {
        leftBound.TriggerEnter = DisableItems;
        winLineTrigger.TriggerEnter = CheckWinner;
        offset = mainCamera.Position - horse.Position;
        foreach (var fence in type1Fences.Where(fence => fence.IsActive))
            Enqueue(fence.Require<MNG_Horse_Fence>());
        if (queueFencePlayer.Count > 0)
            playerObject = queueFencePlayer.Dequeue();
        else
            distanceSpawn = Draw(distanceSpawnRange) - spawnFencePoint.X;
        SpawnTree();
        distanceSpawnTree = Draw(distanceSpawnTreeRange);
        Tiles.Measure();
        Run(Tiles.Leapfrogging(() => mainCamera.X));
        effectEndGame.IsActive = winLine.IsActive = horseShadow.IsActive = false;
        clickGuide.IsActive = showingClickHand = true;
        hand.Node.IsActive = false;
        maskGuide.ActiveGuide(showMaskPosition);
        (endGame, pauseGame, isPlayerWinner, checkWinnerFinish, showingDragHand) = (false, true, false, false, false);
        timer.SetCountDown(showClickHandTime);
        skeAnimHorse.Completed += play =>
        {
            if (play.Name == HorseFail)
                runningAnim = false;
        };
    }

    protected override void OnUpdate()
    {
        horseShadow.X = horse.X;
        FollowShadows();
        if (!enableUpdate)
            return;
        if (endGame)
        {
            if (isAutoMove)
                EndRun();
            return;
        }
        UpdateTouch();
        if (pauseGame)
            return;
        UpdateDrain();
        UpdateHorse();
        UpdateCamera();
        UpdateAlongside();
        UpdateHint();
    }

    /// <summary>Each frame after the horse's shadow: other shadows that follow their figures.</summary>
    protected virtual void FollowShadows()
    {
    }

    /// <summary>Each frame of the run after the camera: whatever runs beside the horse.</summary>
    protected virtual void UpdateAlongside()
    {
    }

    /// <summary>The first tap has set the run going.</summary>
    protected virtual void OnRunStarted()
    {
    }

    /// <summary>The horse has cleared a fence, counted already.</summary>
    protected virtual void OnFenceCleared()
    {
    }

    /// <summary>A fence has just been put on the road, queued and, if none was, made the horse's.</summary>
    protected virtual void OnFencePlaced()
    {
    }

    /// <summary>Each frame after the finish line is crossed while <see cref="isAutoMove"/>: the run to the end.</summary>
    protected abstract void EndRun();

    /// <summary>Queues a fence on the road for the horse, in road order.</summary>
    protected virtual void Enqueue(MNG_Horse_Fence fence) => queueFencePlayer.Enqueue(fence);

    /// <summary>Speed for the horse, up to its cap.</summary>
    public void ProcessTapScreen() => power = MathF.Min(power + tapPowerValue, maxPowerValue);

    /// <summary>Plays <paramref name="name"/> on the horse, on track 0, only when forced or when it is another.</summary>
    public void ChangeHorseAnim(string name, bool loop, bool forceChange) => Change(skeAnimHorse, name, loop, forceChange);

    /// <summary>Plays <paramref name="name"/> on <paramref name="figure"/>, only when forced or when it is another.</summary>
    protected static void Change(RigView figure, string name, bool loop, bool force)
    {
        if (force || figure.Animation != name)
            figure.Play(name, loop);
    }

    protected static float Draw(Vector2 range) => Rand.Range(range.X, range.Y);

    void DisableItems(Collider other)
    {
        if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
            other.Node.IsActive = false;
    }

    /// <summary>The first racer through the finish wins; scenery that the line happens to meet is no racer.</summary>
    void CheckWinner(Collider other)
    {
        if (checkWinnerFinish || other.Node.Tag is not (PlayerTag or BotTag))
            return;
        isPlayerWinner = other.Node.Tag == PlayerTag;
        (isAutoMove, checkWinnerFinish, endGame, p_IsEndGame) = (true, true, true, true);
    }

    void UpdateTouch()
    {
        var pointer = Input.Position;
        if (PlayTouch.Pressed)
        {
            (isStopClick, isTouchDown, touchPoint, decreaseSpeed) = (false, true, pointer, touchDecreaseSpeed);
            unTouchTime.SetCountDown(PressGrace);
            return;
        }
        if (Input.Held && isTouchDown)
        {
            dragDistance = Vector2.Distance(pointer, touchPoint);
            (dragXDistance, dragYDistance) = (pointer.X - touchPoint.X, pointer.Y - touchPoint.Y);
            return;
        }
        if (!Input.Released || !isTouchDown)
            return;
        if (dragYDistance > SwipeRise && (MathF.Abs(dragXDistance) < SwipeSideways || MathF.Abs(dragXDistance) <= dragYDistance))
        {
            if (!runningAnim)
            {
                if (showingDragHand)
                    HideDragHand();
                JumpHorse();
            }
        }
        else if (!runningAnim && !showingDragHand)
            Tap();
        else
            // A tap where the horse waits for its swipe at a fence, or while it jumps, is heard, though only a swipe jumps.
            TapHeard.AtFinger();
        (dragXDistance, dragYDistance, dragDistance, isTouchDown) = (0, 0, 0, false);
    }

    void Tap()
    {
        ProcessTapScreen();
        ResetTapHint();
        if (!pauseGame)
            return;
        pauseGame = false;
        maskGuide.DeActiveGuide();
        OnRunStarted();
    }

    /// <summary>The tap hint hidden, and its wait started again.</summary>
    protected virtual void ResetTapHint()
    {
        (clickGuide.IsActive, showingClickHand) = (false, false);
        timer.SetCountDown(deactivityTime);
    }

    /// <summary>The tap hint, while the swipe's hand is away: it comes after a wait without taps and goes again.</summary>
    protected virtual void UpdateHint()
    {
        if (!showingDragHand)
            ToggleTapHint();
    }

    bool showingFenceHand;

    /// <summary>
    /// After the first, every fence shows the swipe again while the horse runs up to it on the ground, as the first did
    /// but without stopping the horse, and the hand goes once it jumps or is past.
    /// </summary>
    protected void UpdateFenceHint()
    {
        var near = !isTutorial && !runningAnim && isHorseHitGround && playerObject is { } fence
            && horse.X > fence.horseJumpPointStart.X && horse.X < fence.horseJumpFallStart.X;
        if (near == showingFenceHand)
            return;
        showingFenceHand = near;
        hand.Node.IsActive = near;
        if (near)
            hand.Init(beginTutorialPoint.Position.XY, EndTutorialPoint.Position.XY);
    }

    /// <summary>Whether the hand shows the swipe over the fence the horse runs up to.</summary>
    protected bool ShowingFenceHand => showingFenceHand;

    /// <summary>Counts down the tap hint's present phase, and at its end shows or hides it for the next.</summary>
    protected void ToggleTapHint()
    {
        timer.Update(Time.Delta);
        if (!timer.IsDone())
            return;
        showingClickHand = !showingClickHand;
        clickGuide.IsActive = showingClickHand;
        timer.SetCountDown(showingClickHand ? showClickHandTime : deactivityTime);
    }

    void HideDragHand()
    {
        showingDragHand = false;
        hand.Node.IsActive = false;
    }

    void UpdateDrain()
    {
        if (!isStopClick)
        {
            unTouchTime.Update(Time.Delta);
            if (unTouchTime.IsDone())
            {
                if (power > untouchDecreaseSpeed)
                    decreaseSpeed = untouchDecreaseSpeed;
                isStopClick = true;
            }
        }
        if (isHorseHitGround)
            decreaseSpeed = MathF.Min(decreaseSpeed + touchDecreaseSpeed * Time.Delta, untouchDecreaseSpeed);
    }

    void UpdateHorse()
    {
        var step = power * MathF.Min(Time.Delta, 1);
        horse.X += step;
        distanceSpawn -= step;
        distanceSpawnTree -= step;
        if (isHorseHitGround && !runningAnim)
        {
            power -= decreaseSpeed * Time.Delta;
            if (power < StopSpeed)
            {
                power = 0;
                ChangeHorseAnim(HorseIdle, loop: true, forceChange: false);
            }
            else
                ChangeHorseAnim(HorseRun, loop: true, forceChange: false);
        }
        if (distanceSpawn < 0)
        {
            SpawnFence();
            distanceSpawn = Draw(distanceSpawnRange);
        }
        if (distanceSpawnTree < 0)
        {
            SpawnTree();
            distanceSpawnTree = Draw(distanceSpawnTreeRange);
        }
        if (isHorseHitGround)
            CheckHorseFence();
    }

    void CheckHorseFence()
    {
        if (playerObject is not { } fence)
            return;
        var x = horse.X;
        if (isTutorial)
        {
            if (x > fence.horseJumpPointStart.X && x < fence.horseJumpPointEnd.X && !showingDragHand)
                ShowDragHand();
            return;
        }
        if (x > fence.horseJumpFallStart.X && x < fence.horseJumpFallEnd.X)
        {
            (runningAnim, power) = (true, 0);
            horseShadow.IsActive = false;
            ChangeHorseAnim(HorseFail, loop: false, forceChange: true);
            horse.MoveXTo(horse.X + CrashPush, CrashSeconds);
        }
        else if (x > fence.scocePointPos.X)
        {
            numFenceSpawn--;
            OnFenceCleared();
        }
        else
            return;
        playerObject = queueFencePlayer.TryDequeue(out var next) ? next : null;
    }

    void ShowDragHand()
    {
        (power, showingDragHand) = (0, true);
        ChangeHorseAnim(HorseIdle, loop: true, forceChange: true);
        (clickGuide.IsActive, showingClickHand) = (false, false);
        hand.Node.IsActive = true;
        hand.Init(beginTutorialPoint.Position.XY, EndTutorialPoint.Position.XY);
    }

    /// <summary>A jump, from the ground only; near a fence a slow horse is carried over it at jumping speed.</summary>
    void JumpHorse()
    {
        if (!isHorseHitGround)
            return;
        isTutorial = false;
        var kept = power;
        var boosted = power < JumpBoost * horseJumpRange && playerObject is { } fence
            && horse.X > fence.horseJumpPointStart.X && horse.X < fence.horseJumpFallStart.X;
        if (boosted)
            power = JumpBoost * horseJumpRange;
        isHorseHitGround = false;
        var before = skeAnimHorse.Animation ?? HorseRun;
        var ground = horse.Y;
        ChangeHorseAnim(HorseJump, loop: false, forceChange: true);
        horseShadow.IsActive = true;
        horseShadow.KillTweens();
        Tween.Sequence(horseShadow.ScaleTo(ShadowJumpScale, HorseRiseSeconds), horseShadow.ScaleTo(1, HorseRiseSeconds)).For(horseShadow);
        Tween.Sequence(horse.MoveYTo(ground + horseJumpPower, HorseRiseSeconds).Linear(), horse.MoveYTo(ground, HorseRiseSeconds).Linear())
            .For(horse).Then(() =>
            {
                if (boosted)
                    power = kept;
                horseShadow.IsActive = false;
                isHorseHitGround = true;
                if (!endGame)
                    skeAnimHorse.Play(before, loop: true);
            });
    }

    void UpdateCamera()
    {
        cameraSpeed = isHorseHitGround && !runningAnim && power >= 0 ? power : horseJumpRange;
        var target = horse.X + offset.X;
        mainCamera.X = Maths.Lerp(mainCamera.X, target, MathF.Min(cameraSpeed * Time.Delta, 1));
    }

    /// <summary>
    /// The next fence, or the finish line once no fence is left to clear. The line comes once, at the first spawn that finds
    /// the count at nought or below, so that a fence cleared between two spawns cannot keep it away.
    /// </summary>
    void SpawnFence()
    {
        if (numFenceSpawn <= 0)
        {
            if (!winLineShown)
            {
                winLineShown = true;
                winLine.Position = winLine.Position.WithX(spawnFencePoint.X);
                winLine.IsActive = true;
            }
            numFenceSpawn = -1;
            return;
        }
        if (type1Fences.FirstOrDefault(fence => !fence.IsActive) is not { } free)
            return;
        free.Position = free.Position.WithX(spawnFencePoint.X);
        free.IsActive = true;
        Enqueue(free.Require<MNG_Horse_Fence>());
        playerObject ??= queueFencePlayer.TryDequeue(out var mine) ? mine : null;
        OnFencePlaced();
    }

    void SpawnTree()
    {
        if (numFenceSpawn < 0 || appleTrees.FirstOrDefault(tree => !tree.IsActive) is not { } free)
            return;
        free.Position = free.Position.WithX(spawnTreePoint.X);
        free.IsActive = true;
    }
}
