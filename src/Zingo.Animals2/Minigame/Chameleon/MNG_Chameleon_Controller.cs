namespace Zingo.Animals2;

/// <summary>
/// The chameleon's flies game. At its start the pools are emptied and the first fly sent in; two seconds later everything
/// holds still under a spotlight on that fly, with a tapping hand, until a touch shoots the tongue at it. From then on flies
/// and bots cross the screen, and a released touch shoots the tongue where it was: a fly brought back to the mouth scores,
/// a bot licked reels or drops. At the goal the tongue is put away, what still flies races off, four bots loop about with
/// falling stars, and a while later the chameleon's room comes back.
/// </summary>
public sealed partial class MNG_Chameleon_Controller : MinigameManager
{
    public const string VictorySound = "Victory-Yum";

    /// <summary>Seconds from the goal to the way back.</summary>
    public const float BackDelay = 12;

    /// <summary>How long after the start everything holds still for the lesson.</summary>
    public const float TutorialFocusDelay = 2;

    /// <summary>How far above a fly the spotlight and the aim go, onto its middle.</summary>
    public const float PivotAbove = 53;

    const float SpotlightSeconds = 0.5f, WideOpen = 10, OpenAway = 15, HeadHomeSpeed = 150;
    const float HopSeconds = 1, HopHeight = 150, StraightSeconds = 6;

    public static MNG_Chameleon_Controller? Instance => Current as MNG_Chameleon_Controller;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.CHAMELEON);

    public TextView? score;
    public Box2D_Utils touchZone = null!;
    public ObjectTrigger2D tongueChameleon = null!, playZone = null!;
    public LineView line = null!;

    /// <summary>The shine along the tongue, drawn over its line, where it has one.</summary>
    public LineView? shine;
    public Node initPos = null!, connectLinePos = null!;
    public Box2D_Utils leftZone = null!, rightZone = null!, bottomLeftZone = null!, bottomRightZone = null!, topLeftZone = null!, topRightZone = null!;
    public Node? headChameleon;
    public Node poolEnemy = null!, poolBot = null!;
    public Node? tutorialPanel, handTutorial;

    /// <summary>The hole of the lesson's spotlight, which is scaled and moved.</summary>
    public Node? mask;

    public Node noramlEyes = null!, funEyes = null!, sadEyse = null!;
    public List<Node> enemys = [], bots = [];
    public List<RigView> effectSpineTap = [];
    public List<string> nameSkins = [];
    public List<Node> listPosEffect = [];
    public Node? effecStarFall, BotEffect;
    public Vector2 rotate_1, rotate_2, botRotate_1, botRotate_2;
    public float maxRotateLeft = 60, maxRotateRight = -60;
    public float speed = 1200;
    public float timeDelaySpawnEnemy = 3, timeDelaySpawnBot = 6;
    public int maxScore = 20;

    public bool forward, backward, inAir;
    public Node? eatingObject;
    public List<Box2D_Utils> spawnFlyZones = [], spawnBotZones = [];
    public Vector3 targetPos, oriScale = Vector3.One;
    public float inAirTime;
    public int numEnemyActive, numBotOnScreen, currentScore;
    public int numFastSpawnFly = 5, numFastSpawnBot = 5;
    public bool enableUpdate = true, enableSpawn = true, eating, touchDown, pauseGame;
    public bool tutorial = true, enableTouch;

    Routine? flyRoutine, botRoutine;

    protected override void SetUp()
    {
        (enableUpdate, pauseGame) = (true, false);
        tongueChameleon.Node.Position = initPos.Position;
        tongueChameleon.TriggerEnter = TongueTriggerTarget;
        playZone.TriggerExit = OutOfScreenTrigger;
        enemys.ForEach(fly => fly.IsActive = false);
        bots.ForEach(bot => bot.IsActive = false);
        effectSpineTap.ForEach(effect => effect.Node.IsActive = false);
        spawnFlyZones = [leftZone, rightZone, bottomLeftZone, bottomRightZone];
        spawnBotZones = [leftZone, rightZone, topLeftZone, topRightZone];
        if (tutorial)
        {
            InitTutorial();
            InitGame(1, 0);
        }
        else
        {
            tutorialPanel?.IsActive = false;
            StartSpawning();
            InitGame(3, 1);
        }
        UpdateLineRenderer();
        ShowNormalEyes();
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        TouchAndTongue();
        UpdateLineRenderer();
    }

    protected override void OnDestroyed()
    {
        flyRoutine?.Stop();
        botRoutine?.Stop();
        base.OnDestroyed();
    }

    /// <summary>Opens the spotlight wide and, two seconds on, holds everything still and shines it on the first fly.</summary>
    public void InitTutorial()
    {
        (enableTouch, enableUpdate) = (false, false);
        tutorialPanel?.IsActive = true;
        handTutorial?.IsActive = false;
        if (mask is { } hole)
        {
            oriScale = hole.Parent?.Get<Spotlight>()?.PlacedScale ?? hole.LocalScale;
            (hole.LocalScale, hole.LocalPosition) = (oriScale * WideOpen, Vector3.Zero);
        }
        After(TutorialFocusDelay, FocusTutorial);
    }

    void FocusTutorial()
    {
        PauseAllObject();
        var flying = enemys.FindAll(fly => fly.IsActive);
        // The first fly is always on its way by now; should it have gone, one is sent in and shown.
        if (flying.Count == 0 && enemys.Find(fly => !fly.IsActive) is { } spare)
        {
            SpawnFly(spare);
            spare.Require<FlyMovement>().autoMode = false;
            flying.Add(spare);
        }
        if (flying.Count == 0)
            return;
        var pivot = Rand.Pick(flying).Position + new Vector3(0, PivotAbove, 0);
        targetPos = pivot;
        if (mask is not { } hole)
        {
            ShowTutorialHand(pivot);
            return;
        }
        hole.MoveTo(pivot with { Z = hole.Position.Z }, SpotlightSeconds);
        hole.ScaleTo(oriScale, SpotlightSeconds).Then(() => ShowTutorialHand(pivot));
    }

    void ShowTutorialHand(Vector3 pivot)
    {
        if (handTutorial is { } hand)
        {
            hand.Position = pivot with { Z = hand.Position.Z };
            hand.IsActive = true;
        }
        enableTouch = true;
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>After the lesson, a tap on a fly within the tongue's reach whenever the tongue is home.</summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (tutorial || eating || pauseGame || !enableUpdate)
                return null;
            touchZone.GetBound();
            return enemys.Find(fly => fly.IsActiveInScene && touchZone.CheckHitBound(fly.XY + new Vector2(0, PivotAbove))) is { } shown
                ? MoveHint.Tap(shown.XY + new Vector2(0, PivotAbove))
                : null;
        }
    }

    /// <summary>The lesson's touch, anywhere: the tongue goes for the fly in the light, and the game begins.</summary>
    public void TouchTutorial()
    {
        if (!enableTouch)
        {
            TapHeard.AtFinger();
            return;
        }
        SetTarget(targetPos);
        (tutorial, enableTouch, enableUpdate) = (false, false, true);
        handTutorial?.IsActive = false;
        if (mask is { } hole)
            hole.ScaleTo(oriScale * OpenAway, SpotlightSeconds).Then(StartGameAfterTutorial);
        else
            StartGameAfterTutorial();
        pauseGame = false;
    }

    void StartGameAfterTutorial()
    {
        tutorialPanel?.IsActive = false;
        mask?.Parent?.IsActive = false;
        InitGame(3, 1);
        StartSpawning();
    }

    void StartSpawning()
    {
        flyRoutine = Run(SpawnFlies());
        botRoutine = Run(SpawnBots());
    }

    /// <summary>A fly brought home: one more on the board, and at the goal the ending.</summary>
    public void IncreaseScore()
    {
        currentScore++;
        if (score is { } text)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, "{0}", currentScore);
            text.Node.Parent?.KillTweens(complete: true);
            text.Node.Parent?.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f, vibrato: 4);
        }
        if (currentScore < maxScore)
        {
            Gulp();
            return;
        }
        enableSpawn = false;
        StartEffect();
        AudioManager.Play(VictorySound);
    }

    /// <summary>The ending: touches and tongue stop, what flies races off, the chameleon cheers and four bots loop about.</summary>
    public void StartEffect()
    {
        (touchDown, enableUpdate) = (false, false);
        pauseGame = true;
        foreach (var fly in enemys.Where(fly => fly.IsActive))
            fly.Require<FlyMovement>().speed = Rand.Range(1300, 1400);
        foreach (var bot in bots.Where(bot => bot.IsActive))
            bot.Require<FlyMovement>().speed = Rand.Range(1100, 1200);
        if (headChameleon is { } head)
        {
            // Back to looking ahead, which for this drawing of the chameleon is to the side it faces.
            var rest = head.Get<ChameleonNeck>()?.RestAngle ?? 0;
            var angle = Turning(head.LocalAngle) - rest;
            head.TurnLocalTo(rest, MathF.Abs(Turning(angle < 0 ? angle + 360 : angle)) / HeadHomeSpeed).Linear();
            ShowFunEyes();
            tongueChameleon.Node.LocalScale = Vector3.Zero;
            head.Get<ChameleonCheer>()?.IsEnabled = true;
        }
        p_IsEndGame = true;
        StartBotEffect();
        After(BackDelay, BackToSceneActivity);
    }

    /// <summary>The four celebration flyers: two hop along the upper way-points, two sweep across in straight lines.</summary>
    public void StartBotEffect()
    {
        if (BotEffect is not { } template)
            return;
        var parent = template.Parent;
        var first = template.CopyDormant();
        var second = template.CopyDormant();
        var third = template.CopyDormant();
        var fourth = template.CopyDormant();
        foreach (var flyer in new[] { first, second, third, fourth })
            parent?.Add(flyer);
        if (InitBotEffect(first, 0))
            EffectMoveLeftRightLoop(first, 0, 1);
        if (InitBotEffect(second, 3))
            EffectMoveLeftRightLoop(second, 3, 1);
        if (InitBotEffect(third, 4))
            EffecMoveTopLoop(third, listPosEffect[4].Position, listPosEffect[5].Position, StraightSeconds);
        if (InitBotEffect(fourth, 6))
            EffecMoveTopLoop(fourth, listPosEffect[6].Position, listPosEffect[7].Position, StraightSeconds);
    }

    /// <summary>Puts a flyer at a way-point with its falling stars; false when there is no such way-point.</summary>
    public bool InitBotEffect(Node flyer, int index)
    {
        if (listPosEffect.Count < index + 1)
            return false;
        flyer.Position = listPosEffect[index].Position;
        flyer.LocalAngle = 0;
        if (effecStarFall?.Copy(flyer) is { } stars)
        {
            stars.LocalPosition = Vector3.Zero;
            stars.IsActive = true;
        }
        flyer.IsActive = true;
        return true;
    }

    /// <summary>Three hops along the way-points, up, down and up, and then three back, for as long as the scene lives.</summary>
    public void EffectMoveLeftRightLoop(Node flyer, int start, int sign)
    {
        if (!flyer.IsAlive() || listPosEffect.Count < 4)
            return;
        var (from, step) = start == 3 ? (3, -1) : (0, 1);
        if (flyer.Get<SpineObject>() is { } figure)
            RandomSkinColor(figure);
        Tween.Sequence(
                Hop(flyer, from + step, HopHeight * sign),
                Hop(flyer, from + 2 * step, -HopHeight * sign),
                Hop(flyer, from + 3 * step, HopHeight * sign))
            .For(flyer)
            .Then(() =>
            {
                if (Rand.Range(0f, 1f) < 0.5f)
                    sign = -1;
                EffectMoveLeftRightLoop(flyer, from + 3 * step, sign);
            });
    }

    Tween Hop(Node flyer, int index, float height)
    {
        var to = listPosEffect[index].Position;
        return flyer.JumpTo(to, height, HopSeconds).Linear().OnStart(() => FaceTowards(flyer, to.X));
    }

    /// <summary>Sweeps a flyer from one point to another, and again from the first, for as long as the scene lives.</summary>
    public void EffecMoveTopLoop(Node flyer, Vector3 start, Vector3 end, float seconds)
    {
        if (!flyer.IsAlive())
            return;
        flyer.Position = start;
        if (flyer.Get<SpineObject>() is { } figure)
            RandomSkinColor(figure);
        FaceTowards(flyer, end.X);
        flyer.MoveTo(end, seconds).For(flyer).Then(() => EffecMoveTopLoop(flyer, start, end, seconds));
    }

    /// <summary>The return to the chameleon's room, with the ping.</summary>
    public void BackToSceneActivity()
    {
        touchDown = false;
        AudioManager.Play(BackSound);
        BackToActivity();
    }

    public void UpdateLineRenderer()
    {
        var (from, to) = (initPos.XY, connectLinePos.XY);
        // The tongue shows only while it is out of the mouth.
        var hidden = Vector2.Distance(from, to) < TongueShowsBeyond;
        foreach (var strip in shine is null ? [line] : new[] { line, shine })
        {
            if (strip.Points.Count != 2)
                strip.Points = [from, to];
            else
                (strip.Points[0], strip.Points[1]) = (from, to);
            strip.Hidden = hidden;
        }
        foreach (var picture in tongueChameleon.Node.AllInChildren<SpriteView>())
            picture.Hidden = hidden;
    }

    const float TongueShowsBeyond = 12;

    public void ShowNormalEyes() => ShowEyes(noramlEyes);

    public void ShowFunEyes() => ShowEyes(funEyes);

    public void ShowSadEyes() => ShowEyes(sadEyse);

    void ShowEyes(Node shown)
    {
        foreach (var eyes in new[] { noramlEyes, funEyes, sadEyse })
            eyes.IsActive = eyes == shown;
        shown.Get<ChameleonEyes>()?.Show();
    }

    void Gulp() => headChameleon?.Get<ChameleonCheer>()?.Gulp();

    static void FaceTowards(Node flyer, float x)
    {
        if (flyer.Get<SpineObject>() is { } figure && x != flyer.X)
            figure.FlipFace(x > flyer.X ? SpineObject.FACE_DIRECTION.RIGHT : SpineObject.FACE_DIRECTION.LEFT);
    }

    /// <summary>An angle read back in 0 to 360, as a turn either way from 0.</summary>
    static float Turning(float angle) => angle > 180 ? angle - 360 : angle;
}
