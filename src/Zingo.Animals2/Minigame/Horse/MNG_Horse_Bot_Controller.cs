using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2;

/// <summary>
/// The horse race: the child's horse against the rival bot, to the right over fences to a finish line. Taps give the horse
/// speed, which drains when they stop; a swipe upwards jumps; a horse on the ground at a fence crashes. Once enough fences
/// are cleared the finish line comes, and whoever crosses it first wins before the horse's farm comes back.
/// </summary>
/// <remarks>
/// Its start: the triggers are heard, the fences in the scene queued, a tree placed, the backgrounds measured and their
/// routine started, the hints set, the coat put on, and the curtain opened. A frame: the shadows, then, until the end, the
/// touch, and once the first tap has come the drain, the horse, the camera, the bot and the hint timer.
/// </remarks>
public sealed partial class MNG_Horse_Bot_Controller : MinigameManager
{
    public const string SkinKey = HorseController.SkinKey;

    /// <summary>The tags of the child's horse and of the rival.</summary>
    public const string PlayerTag = "Player", BotTag = "Bot";

    /// <summary>An upward drag longer than this, and sideways shorter than the other, is a swipe; a drag under the last a tap.</summary>
    public const float SwipeRise = 20, SwipeSideways = 240, TapReach = 25;

    /// <summary>Below this speed the horse stops.</summary>
    public const float StopSpeed = 30;

    /// <summary>How long after a press the drain stiffens at once.</summary>
    public const float PressGrace = 0.2f;

    const float JumpBoost = 1.5f, HorseRiseSeconds = 0.31f, CrashPush = 300, CrashSeconds = 0.5f, ShadowJumpScale = 0.8f;
    const float EndDelay = 3, SecondCryDelay = 1.33f;

    /// <summary>How long the horse may stand before the tap hint shows.</summary>
    public const float StandingHintSeconds = 1;

    public static MNG_Horse_Bot_Controller? ST_Instance => Current as MNG_Horse_Bot_Controller;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.HORSE);

    public ObjectTrigger2D leftBound = null!, winLineTrigger = null!;
    public Node mainCamera = null!, background_1 = null!, background_2 = null!, horse = null!, bot = null!;
    public Node horseShadow = null!, botShadow = null!;
    public RigView skeAnimHorse = null!, skeAnimBot = null!;
    public Node spawnFencePoint = null!, spawnTreePoint = null!, botWinPos = null!, horseWinPos = null!;
    public Node beginTutorialPoint = null!, EndTutorialPoint = null!, showMaskPosition = null!;
    public Node[] type1Fences = [], appleTrees = [];
    public Node winLine = null!, effectEndGame = null!, clickGuide = null!;
    public MN_GuideControll maskGuide = null!;
    public MN_Hand hand = null!;
    public TextView? scoretext;

    /// <summary>The board's fences, lit one a cleared fence.</summary>
    public List<Node> boardFences = [];

    public int numFenceSpawn = 9;
    public Vector2 distanceSpawnRange, distanceSpawnTreeRange;
    public float maxPowerValue, tapPowerValue, touchDecreaseSpeed, untouchDecreaseSpeed, horseJumpPower, horseJumpRange;
    public float botPowerJump = 600, botJumpRange = 300, botNormalSpeed = 100, botFastSpeed = 300, botSpeed;
    public float botWaitHorseDistance, botDistanceChasing, botOverHorse, distanceStopChasing;
    public float deactivityTime = 8, showClickHandTime = 4;

    public float power, decreaseSpeed, cameraSpeed;
    public BOT_STATUS botStatus = BOT_STATUS.EQUAL;
    public MNG_Horse_Fence? playerObject, enemyObject;
    public readonly Queue<MNG_Horse_Fence> queueFencePlayer = new(), queueFenceAI = new();
    public float distanceSpawn, distanceSpawnTree, twoBGdistance, nextSwapBGX;
    public Vector2 touchPoint;
    public float dragXDistance, dragYDistance, dragDistance, unTouchTime, timer;
    public int score;
    public Vector3 offset;
    public bool isTouchDown, isHorseHitGround = true, isBotJumping, runningAnim, isStopClick = true, endGame, pauseGame = true;
    public bool isPlayerWinner, isAutoMove = true, checkWinnerFinish, isTutorial = true, showingDragHand, showingClickHand;
    public bool enableUpdate = true;

    bool winLineShown;
    float standingTime;

    protected override void SetUp()
    {
        leftBound.TriggerEnter = DisableItems;
        winLineTrigger.TriggerEnter = CheckWinner;
        (offset, score) = (mainCamera.Position - horse.Position, 0);
        foreach (var fence in type1Fences.Where(fence => fence.IsActive))
            Enqueue(fence.Require<MNG_Horse_Fence>());
        if (queueFencePlayer.Count > 0)
            (playerObject, enemyObject) = (queueFencePlayer.Dequeue(), queueFenceAI.Dequeue());
        else
            distanceSpawn = Draw(distanceSpawnRange) - spawnFencePoint.X;
        SpawnTree();
        distanceSpawnTree = Draw(distanceSpawnTreeRange);
        botStatus = BOT_STATUS.EQUAL;
        nextSwapBGX = twoBGdistance = background_2.X - background_1.X;
        Run(SwapBackgrounds());
        effectEndGame.IsActive = winLine.IsActive = horseShadow.IsActive = false;
        clickGuide.IsActive = showingClickHand = true;
        hand.Node.IsActive = false;
        maskGuide.ActiveGuide(showMaskPosition);
        (endGame, pauseGame, isPlayerWinner, checkWinnerFinish, showingDragHand) = (false, true, false, false, false);
        timer = showClickHandTime;
        skeAnimHorse.Completed += play =>
        {
            if (play.Name == nameof(HORSE_MINIGAME_ANIMS.Horse_Fail))
                runningAnim = false;
        };
        var coat = (HORSE_SKIN_NAME)Math.Clamp(Prefs.GetInt(SkinKey, 0), 0, (int)HORSE_SKIN_NAME.Horse_Solid_White);
        skeAnimHorse.Skin = coat.ToString();
    }

    protected override void OnUpdate()
    {
        horseShadow.X = horse.X;
        botShadow.X = bot.X;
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
        UpdateBot();
        UpdateHint();
    }

    /// <summary>The back control: a ping, and back to the horse's farm.</summary>
    public void BackToSceneActivity() => OnClickBack();

    /// <summary>Speed for the horse, up to its cap.</summary>
    public void ProcessTapScreen() => power = MathF.Min(power + tapPowerValue, maxPowerValue);

    public void LoadSceneGameplay() => BackToActivity();

    public void ChangeHorseAnim(HORSE_MINIGAME_ANIMS name, bool loop, bool force) => Change(skeAnimHorse, name.ToString(), loop, force);

    public void ChangeBotAnim(BOT_MINIGAME_ANIMS name, bool loop, bool force) => Change(skeAnimBot, name.ToString(), loop, force);

    static void Change(RigView figure, string name, bool loop, bool force)
    {
        if (force || figure.Animation != name)
            figure.Play(name, loop);
    }

    static float Draw(Vector2 range) => Rand.Range(range.X, range.Y);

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
        if (Input.Pressed)
        {
            (isStopClick, isTouchDown, touchPoint, unTouchTime, decreaseSpeed) = (false, true, pointer, PressGrace, touchDecreaseSpeed);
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
        if (dragYDistance > SwipeRise && MathF.Abs(dragXDistance) < SwipeSideways)
        {
            if (!runningAnim)
            {
                if (showingDragHand)
                    HideDragHand();
                JumpHorse();
            }
        }
        else if (dragDistance < TapReach && !runningAnim && !showingDragHand)
            Tap();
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
        ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Run, loop: true, force: false);
    }

    void ResetTapHint() => (clickGuide.IsActive, showingClickHand, timer, standingTime) = (false, false, deactivityTime, 0);

    /// <summary>
    /// The tap hint comes and goes while the horse runs. A horse that stands, as after the first fence, where the swipe
    /// took all its speed, shows it after <see cref="StandingHintSeconds"/> and keeps it until a tap, whatever else the
    /// child tries.
    /// </summary>
    void UpdateHint()
    {
        if (showingDragHand)
            return;
        if (!runningAnim && power < StopSpeed)
        {
            standingTime += Time.Delta;
            if (standingTime >= StandingHintSeconds)
            {
                (clickGuide.IsActive, showingClickHand, timer) = (true, true, showClickHandTime);
                return;
            }
        }
        else
            standingTime = 0;
        timer -= Time.Delta;
        if (timer > 0)
            return;
        showingClickHand = !showingClickHand;
        clickGuide.IsActive = showingClickHand;
        timer = showingClickHand ? showClickHandTime : deactivityTime;
    }

    void HideDragHand()
    {
        showingDragHand = false;
        hand.Node.IsActive = false;
    }

    void LightFence()
    {
        scoretext?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", score);
        if (score > boardFences.Count)
            return;
        var icon = boardFences[score - 1];
        icon.IsActive = true;
        var size = icon.LocalScale;
        icon.LocalScale = size * 1.6f;
        icon.ScaleTo(size, 0.35f).Eased(Ease.OutBack);
    }

    void EndRun()
    {
        if (isPlayerWinner)
        {
            power = maxPowerValue;
            horse.X += power * MathF.Min(Time.Delta, 1);
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Run, loop: true, force: false);
            if (horse.X <= horseWinPos.X)
            {
                bot.X += botNormalSpeed * MathF.Min(Time.Delta, 1);
                ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Run_Faster, loop: true, force: false);
                return;
            }
            isAutoMove = false;
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Wait, loop: true, force: true);
            ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Cry, loop: true, force: true);
            AudioManager.Play("Cry-0-B");
            After(SecondCryDelay, () => AudioManager.Play("Cry-1-B"));
            effectEndGame.Position = effectEndGame.Position.WithX(mainCamera.X);
            effectEndGame.IsActive = true;
            AudioManager.Instance.PlayNewSoundV1("Victory-Trumpet", 0.8f);
            AudioManager.Play("Cheering");
        }
        else
        {
            bot.X += botNormalSpeed * MathF.Min(Time.Delta, 1);
            ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Run, loop: true, force: false);
            if (bot.X <= botWinPos.X)
            {
                horse.X += power * MathF.Min(Time.Delta, 1);
                ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Run_Faster, loop: true, force: false);
                return;
            }
            isAutoMove = false;
            ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_ChocQue_Wait, loop: true, force: true);
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Idle, loop: true, force: true);
            AudioManager.Play("Fail-disappoint");
        }
        After(EndDelay, LoadSceneGameplay);
    }
}
