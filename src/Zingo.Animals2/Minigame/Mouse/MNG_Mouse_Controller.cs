using static Zingo.Animals2.NameAnimCollection.MouseRun;

namespace Zingo.Animals2;

/// <summary>
/// The mouse's runner: the mouse runs to the right and a tap makes it jump, over traps, stones and mushrooms and up to the
/// cheese above them and the stars. At every load a lesson comes first: the mouse runs in, stops before a stone and waits
/// for the first tap. Each cheese in the backpack scores; at the target the mouse celebrates and its room comes back.
/// </summary>
/// <remarks>
/// Its start: the spawn point is lowered to the track, the grounds report landings, the backgrounds are measured, then the
/// lesson or the start place, the background routine, and the curtain. A frame: spawn timer, tap, poison, boost, and while
/// the mouse may move, the run and the ending.
/// </remarks>
public sealed partial class MNG_Mouse_Controller : MinigameManager, IRunner
{
    /// <summary>The height of the track that pieces stand on, and of the ground the mouse lands on.</summary>
    public const float TrackY = -620, GroundY = -616;

    /// <summary>Seconds from the ending to the fade, and to the effect.</summary>
    public const float BackDelay = 7, EffectDelay = 0.4f;

    const float FinalScale = 0.9f, FinalScaleSeconds = 0.3f, TutorialReach = 20;

    public static MNG_Mouse_Controller? ST_Instance => Current as MNG_Mouse_Controller;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.MOUSE);

    /// <summary>The two stretches of garden path, which the scene lays side by side.</summary>
    public readonly LeapfrogTiles Tiles = new();
    public TextView? scoreText;
    public Node spawnPoint = null!, tutorialPoint = null!, enterScreenPos = null!, tapPoint = null!, backpackPos = null!;
    public CameraController mainCamera = null!;
    public HandTutorial handTutorial = null!;
    public Node? EffectMouse;
    public SoundSource? soundBoostSpeed;
    public List<MNG_Mouse_Trap> traps = [];
    public List<MNG_Mouse_Stone> stones = [];
    public List<MNG_Mouse_Mushroom> mushrooms = [];
    public List<MNG_Mouse_Star> stars = [];
    public List<MNG_Mouse_Cheese> cheeses = [];
    public ObjectCollision2D ground_1 = null!, ground_2 = null!;
    public RigView skeAnimMouse = null!;
    public Body rigidbodyMouse = null!;

    /// <summary>The score board's cheeses, lit one a point.</summary>
    public List<Node> boardCheeses = [];

    public float moveSpeed, forwardSpeed, jumpSpeed;
    public float poisonTime = 3;
    public int maxScore;

    public bool enableMove = true, enableUpdate = true, enableJump = true, enableClick = true, playTutorial = true;
    public bool runningAnim, hitGround, enablePoisonEffect, isPreparingNextScene;
    public bool jump_2, isStopchangeAnimMouse;
    public readonly Timer poisonEffectCoolDown = new();
    public int currentScore;

    bool endingBegun, showingHand;

    /// <summary>The star's boost.</summary>
    public RunnerBoost Boost { get; } = new();

    public RunnerSpawns Spawns { get; } = new();

    /// <summary>Set once the target score is reached.</summary>
    public bool endGame { get => p_IsEndGame; set => p_IsEndGame = value; }

    /// <summary>Whether a tap now would make the mouse jump.</summary>
    public bool CanJump => enableClick && hitGround && !runningAnim && !endGame && (!playTutorial || enableJump);

    Body IRunner.RunnerBody => rigidbodyMouse;

    Node IRunner.Backpack => backpackPos;

    Node Mouse => rigidbodyMouse.Node;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var piece in AllPieces())
            piece.IsActive = false;
    }

    protected override void SetUp()
    {
        spawnPoint.Position = spawnPoint.Position.WithY(TrackY);
        ground_1.CollisionEnter = ground_2.CollisionEnter = OnHitGround;
        Tiles.Measure();
        Spawns.Begin();
        if (playTutorial)
            InitTutorial();
        else
            Mouse.XY = enterScreenPos.XY;
        Run(Tiles.Leapfrogging(() => mainCamera.GameplayCamTrans.X));
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        UpdateSpawning();
        UpdateInput();
        UpdatePoison();
        UpdateBoost();
        if (!enableMove)
            return;
        UpdateRun();
        if (endGame && !endingBegun)
            BeginEnding();
    }

    /// <summary>A jump, while the mouse stands on the ground and no hit holds it.</summary>
    public void Jump()
    {
        if (runningAnim || !hitGround)
            return;
        rigidbodyMouse.Velocity = new(forwardSpeed * Boost.Value, jumpSpeed);
        ChangeMouseAnim(jump_2 ? MOUSE_ANIMS.Mouse_Mini_Jump_2 : MOUSE_ANIMS.Mouse_Mini_Jump, loop: false, forceChangeAnim: true);
        jump_2 = !jump_2;
        (hitGround, playTutorial, enableMove, showingHand) = (false, false, true, false);
        handTutorial.ForceStop();
    }

    /// <summary>Plays an animation at its own pace; refused while the ending holds the mouse, and unless forced, when it plays already.</summary>
    public void ChangeMouseAnim(MOUSE_ANIMS name, bool loop, bool forceChangeAnim)
    {
        if (isStopchangeAnimMouse || (!forceChangeAnim && skeAnimMouse.Animation == name.ToString()))
            return;
        skeAnimMouse.TimeScale = 1;
        skeAnimMouse.Play(name.ToString(), loop);
    }

    public float GetAnimDuration(MOUSE_ANIMS name) => GameUtils.GetAnimDuration(skeAnimMouse, name.ToString());

    /// <summary>One cheese more in the backpack; the target ends the game.</summary>
    public void IncreaseScore()
    {
        currentScore++;
        scoreText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", currentScore);
        if (currentScore <= boardCheeses.Count)
            Light(boardCheeses[currentScore - 1]);
        if (currentScore >= maxScore)
            endGame = true;
    }

    public void BackToSceneActivity() => BackToActivity();

    static void Light(Node cheese)
    {
        cheese.IsActive = true;
        var size = cheese.LocalScale;
        cheese.LocalScale = size * 1.6f;
        cheese.ScaleTo(size, 0.35f).Eased(Ease.OutBack);
    }

    void InitTutorial()
    {
        (enableJump, enableClick, enableMove) = (false, false, true);
        if (FirstFree(stones) is { } stone)
            stone.Spawn(tutorialPoint.Position);
        SpawnChees(tutorialPoint.Position);
        mainCamera.stopFollow = true;
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// After the lesson and until the goal, a tap on the mouse, which makes it jump: shown only while it runs on the ground
    /// and a jump now would carry it clear over what comes next, and so up to the cheese above it. A hit that holds the
    /// mouse does not start the idle time again: the run still waits for the child's tap.
    /// </summary>
    protected override MoveHint? WaitingMove =>
        !playTutorial && !endGame ? MoveHint.Tap(skeAnimMouse.Bounds.Center).When(CanJump && enableMove && JumpClearsWhatComes()) : null;

    /// <summary>
    /// How much sooner than it must the mouse leaves the ground, and later than it must lands, for a jump to count as clear:
    /// a child's tap as the hand shows it comes a little early or late.
    /// </summary>
    public const float JumpSlack = RunnerJump.Slack;

    /// <summary>
    /// Whether a jump now carries the mouse's foot over the nearest obstacle ahead, with <see cref="JumpSlack"/> to spare at
    /// both ends: the foot rises at the jump's speed against the body's gravity and goes forward at the jump's pace.
    /// </summary>
    public bool JumpClearsWhatComes()
    {
        if (Mouse.Find("Foot")?.Get<Collider>() is not { } foot)
            return false;
        var ahead = ((IEnumerable<RunnerObstacle<MNG_Mouse_Controller>>)traps).Concat(stones).Concat(mushrooms)
            .Where(piece => piece.Pooled.IsActiveInScene && !piece.IsHit && piece.Get<Collider>() is not null)
            .Select(piece => piece.Get<Collider>()!.Bounds);
        return RunnerJump.ClearsWhatComes(foot.Bounds, ahead, jumpSpeed, forwardSpeed * Boost.Value,
            Body.Gravity * rigidbodyMouse.GravityScale, JumpSlack);
    }

    void UpdateInput()
    {
        if (!enableClick || !PlayTouch.Pressed)
            return;
        if (!playTutorial && !endGame)
            Jump();
        else if (playTutorial && enableJump)
        {
            mainCamera.stopFollow = false;
            Jump();
        }
        mainCamera.stopFollow = false;
    }

    void UpdateRun()
    {
        if (hitGround && !endGame)
            Mouse.X += moveSpeed * Boost.Value * Time.Delta;
        if (playTutorial && !showingHand && skeAnimMouse.Node.X >= enterScreenPos.X - TutorialReach)
            ShowHowToJump();
    }

    void ShowHowToJump()
    {
        (enableMove, showingHand) = (false, true);
        handTutorial.Node.Position = tutorialPoint.Position;
        handTutorial.ShowHand();
        handTutorial.Node.MoveTo(tapPoint.Position, 0.5f).Then(() =>
        {
            if (!playTutorial)
                return;
            handTutorial.RotateTouch();
            (enableJump, enableClick) = (true, true);
        });
        handTutorial.OnDone = () => After(1, () =>
        {
            if (playTutorial)
                handTutorial.RotateTouch();
        });
        skeAnimMouse.TimeScale = 0;
    }

    void OnHitGround(Bump bump)
    {
        if (bump.Other.Node.Tag != RunnerTags.Player)
            return;
        Mouse.Position = Mouse.Position.WithY(GroundY);
        hitGround = true;
        if (runningAnim || playTutorial)
            return;
        if (Boost.IsOn)
        {
            if (Boost.TakeSound())
                soundBoostSpeed?.Play();
            ChangeMouseAnim(MOUSE_ANIMS.Mouse_Mini_Run_Fast, loop: true, forceChangeAnim: true);
        }
        else
            ChangeMouseAnim(MOUSE_ANIMS.Mouse_Mini_Run, loop: true, forceChangeAnim: true);
    }

    void BeginEnding()
    {
        endingBegun = true;
        (enableMove, isPreparingNextScene, mainCamera.stopFollow) = (false, true, true);
        var figure = skeAnimMouse.Node;
        var scale = figure.LocalScale;
        figure.ScaleTo(new Vector3(MathF.CopySign(FinalScale, scale.X), FinalScale, scale.Z), FinalScaleSeconds);
        ChangeMouseAnim(MOUSE_ANIMS.Mouse_Fun_Final, loop: true, forceChangeAnim: true);
        isStopchangeAnimMouse = true;
        foreach (var piece in AllPieces())
            piece.IsActive = false;
        After(EffectDelay, () => EffectMouse?.IsActive = true);
        After(BackDelay, BackToSceneActivity);
        AudioManager.Play("Victory-Trumpet");
    }

    IEnumerable<Node> AllPieces() =>
        [.. traps.Select(piece => piece.Pooled), .. stones.Select(piece => piece.Pooled), .. mushrooms.Select(piece => piece.Pooled),
            .. stars.Select(piece => piece.Pooled), .. cheeses.Select(piece => piece.Pooled)];
}
