using static Zingo.Animals2.NameAnimCollection.Sheep;
namespace Zingo.Animals2;

/// <summary>The pen: its gate, the prankster who opens it, the wolf who steals lambs, and the lambs that come back.</summary>
public sealed partial class SheepController
{
    /// <summary>Seconds from the wolf's reaching a lamb to his walking off with it.</summary>
    public const float GrabSeconds = 0.34f;

    public Movement movementBot = null!, movementBotGate = null!;
    public RigView spineAnimBot = null!, spineAnimBotGate = null!;

    /// <summary>The wolf as a touchable thing: ready only while he may be tapped.</summary>
    public ActivityObject activityBot = null!;

    /// <summary>The pen: ready while its gate is shut and all is quiet in it, the only time the gate and the wolf answer.</summary>
    public ActivityObject activitycage = null!;

    /// <summary>The gate: x scale 1 is shut, 0 open.</summary>
    public Node gate = null!;

    public List<MiniSheep> miniSheeps = [];

    public Node spawnPointLeft = null!, spawnPointRight = null!, kidnapPosition = null!, releasePosition = null!;
    public Node openGatePosition = null!, readyJumpOutCageLeft = null!, readyJumpOutCageRight = null!;
    public Node outCageLeft = null!, outCageRight = null!, fieldMin = null!, fieldMax = null!;

    /// <summary>What stands on the field and is drawn by its height: higher on the screen is farther, and behind.</summary>
    public List<Visual> meshObjects = [];

    /// <summary>The first order of the field's height sorting, which counts up in steps of two.</summary>
    public int layerBase = 41;

    public Vector3 minScaleBot = Vector3.One, maxScaleBot = Vector3.One;
    public Vector2 heightRange = new(100, 300);
    public float spawnDelayBot = 20;

    MiniSheep? kidsheep;
    List<MiniSheep>? sheepsOutControl;
    Vector3 cacherPos, scaleDest;
    int cacheLayer;
    float fullDis;
    readonly Timer wolfTimer = new();
    MiniSheep? wolfTarget;
    bool enableBot = true, isBotMoving, isbotOpenGate, gateBotWorking;

    public bool IsGateOpen => gate.LocalScale.X < 0.5f;

    public bool WolfOnStage => !enableBot;

    public MiniSheep? Kidnapped => kidsheep;

    /// <summary>The bots are not the visitors of the shared countdown: the wolf keeps his own.</summary>
    void BeginPen()
    {
        EnableBot = false;
        wolfTimer.SetCountDown(spawnDelayBot);
        cacheLayer = spineAnimBotGate.Order;
        cacherPos = movementBotGate.Node.Position;
        activityBot.isReady = false;
        Run(RefreshLayer());
        Run(RefillSheep());
    }

    // ---- the gate

    public void OpenGate()
    {
        activitycage.isReady = false;
        gate.ScaleTo(gate.LocalScale with { X = 0 }, 0.5f);
        AudioManager.Play("Gate-Creak");
    }

    public void CloseGate()
    {
        AudioManager.Play("Gate-Creak");
        gate.ScaleTo(gate.LocalScale with { X = 1 }, 0.5f).Then(() => activitycage.isReady = true);
    }

    /// <summary>A lamb is back in the pen: once all that the prankster let out are in, the gate shuts.</summary>
    public void CheckSheepInCage()
    {
        if (gateBotWorking)
            return;
        if (sheepsOutControl is { } outside && !outside.TrueForAll(lamb => lamb.InsideCage))
            return;
        // A rescue may have shut the gate already; the prankster's flock is home, so the pen is quiet again either way.
        isbotOpenGate = false;
        gate.ScaleTo(gate.LocalScale with { X = 1 }, 0.5f).Then(() => activitycage.isReady = true);
    }

    /// <summary>The lambs in the pen, but for the one that the wolf has come for.</summary>
    public List<MiniSheep> ListSheepInCage() =>
        miniSheeps.FindAll(lamb => lamb.InsideCage && lamb.Node.IsActive && !lamb.isKidnaped && lamb != wolfTarget);

    /// <summary>The prankster skips to the gate, opens it, and the lambs run out in a fright; then he runs off laughing.</summary>
    public void ClickGate()
    {
        IsMouseDown = false;
        if (!activitycage.isReady)
            return;
        activitycage.isReady = false;
        isbotOpenGate = true;
        gateBotWorking = true;
        var bot = movementBotGate.Node;
        bot.Position = cacherPos;
        bot.LocalScale = Vector3.One;
        spineAnimBotGate.Order = cacheLayer;
        Laugh();
        FaceBot(bot, right: true);
        spineAnimBotGate.Play(Bot_Wolf_Anims.Bot_Woft_Walk_Fun, loop: true);
        movementBotGate.SetDestination(openGatePosition.Position with { Z = bot.Position.Z }, () =>
        {
            spineAnimBotGate.Play(Bot_Wolf_Anims.Bot_Woft_Open);
            After(spineAnimBotGate.DurationOf(nameof(Bot_Wolf_Anims.Bot_Woft_Open)), () =>
            {
                gateBotWorking = false;
                OpenGate();
                sheepsOutControl = [];
                foreach (var lamb in ListSheepInCage())
                {
                    lamb.ChangeAnimScare();
                    sheepsOutControl.Add(lamb);
                }
                After(0.5f, () =>
                {
                    FaceBot(bot, right: false);
                    spineAnimBotGate.Play(Bot_Wolf_Anims.Bot_Woft_Walk, loop: true);
                    Laugh();
                    spineAnimBotGate.Order = cacheLayer - 2;
                    // Into the pen he goes farther off, and smaller, as the wolf does.
                    var far = maxScaleBot / minScaleBot.Y;
                    bot.ScaleTo(far with { X = MathF.CopySign(far.X, bot.LocalScale.X) }, 0.33f);
                    movementBotGate.SetDestination(activitycage.Node.Position with { Z = bot.Position.Z }, () =>
                        movementBotGate.SetDestination(bot.Position with { X = spawnPointLeft.Position.X }));
                });
            });
        });
    }

    void Laugh() => AudioManager.Play(Rand.Value > 0.5f ? "Laugh-Success-D-B" : "Roar-B");

    /// <summary>The bots are drawn facing left, as the cast is.</summary>
    static void FaceBot(Node bot, bool right) =>
        bot.LocalScale = bot.LocalScale with { X = MathF.Abs(bot.LocalScale.X) * (right ? -1 : 1) };

    // ---- the wolf

    /// <summary>While he is off stage, the wolf's countdown runs; when it is out and a lamb grazes in a quiet pen, he comes.</summary>
    void TimerBot()
    {
        if (enableBot)
        {
            if (Countdown.Runs(wolfTimer))
                return;
            var inside = ListSheepInCage();
            if (inside.Count == 0 || !activitycage.isReady)
            {
                wolfTimer.SetCountDown(spawnDelayBot);
                return;
            }
            StartWolf(Rand.Pick(inside));
            return;
        }
        var x = movementBot.Node.Position.X;
        if (x > spawnPointRight.Position.X + 250 || x < spawnPointLeft.Position.X - 250)
            WolfGone();
        if (movementBot.Node.Position.X > spawnPointRight.Position.X - 400)
            activityBot.isReady = false;
    }

    /// <summary>The wolf comes for a lamb: in from the left, a grab, a jump out of the pen and a stroll off with his catch.</summary>
    public void StartWolf(MiniSheep target)
    {
        enableBot = false;
        wolfTarget = target;
        target.Stop();
        target.enableUpdate = false;
        if (target.SheepStatus == ANIMAL_STATUS.WAKEUP)
            target.Play(SHEEP_ANIMS.Sheep_Idle, loop: true);
        var wolf = movementBot.Node;
        wolf.Position = new(spawnPointLeft.Position.X, target.Node.Position.Y, spawnPointLeft.Position.Z);
        spineAnimBot.Order = target.Order;
        wolf.LocalScale = maxScaleBot;
        activityBot.isReady = false;
        Laugh();
        FaceBot(wolf, right: true);
        spineAnimBot.Play(Bot_Wolf_Anims.Bot_Woft_Walk, loop: true);
        ChangeAnimSheepScareBot();
        movementBot.SetDestination(target.Node.Position with { Z = wolf.Position.Z }, () => Grab(target));
    }

    void Grab(MiniSheep target)
    {
        var wolf = movementBot.Node;
        PlaySoundSheep();
        target.Play(SHEEP_ANIMS.Sheep_Bot_Woft_BiBat, loop: true);
        target.Node.MoveTo(kidnapPosition.Position, 0.3f).Then(() =>
        {
            target.isKidnaped = true;
            target.Node.SetParent(kidnapPosition, keepWorldPose: true);
            kidsheep = target;
        });
        spineAnimBot.Play(Bot_Wolf_Anims.Bot_Woft_BatCuu);
        AudioManager.Play("Laugh-Interested-B");
        After(GrabSeconds, () =>
        {
            spineAnimBot.Play(Bot_Wolf_Anims.Bot_Woft_BatCuu_Walk, loop: true);
            var r = Rand.Value;
            AudioManager.Play(r > 0.66f ? "Laugh-Haha-Dark-B" : r > 0.33f ? "Laugh-Hihih-Dark-B" : "Laugh-Hihi-Dark-B");
            var fromLeft = Vector3.Distance(wolf.Position, readyJumpOutCageLeft.Position)
                < Vector3.Distance(wolf.Position, readyJumpOutCageRight.Position);
            var takeOff = fromLeft ? readyJumpOutCageLeft : readyJumpOutCageRight;
            FaceBot(wolf, right: takeOff.Position.X > wolf.Position.X);
            movementBot.SetDestination(takeOff.Position with { Z = wolf.Position.Z }, () => JumpOut(fromLeft));
        });
    }

    void JumpOut(bool fromLeft)
    {
        var wolf = movementBot.Node;
        kidsheep?.InsideCage = false;
        After(0.15f, () =>
        {
            spineAnimBot.Order = layerBase - 3;
            kidsheep?.Order = spineAnimBot.Order + 1;
        });
        var landing = (fromLeft ? outCageLeft : outCageRight).Position with { Z = wolf.Position.Z };
        FaceBot(wolf, right: true);
        wolf.JumpTo(landing, 100, 0.3f).Linear().Then(() =>
        {
            var y = Rand.Range(fieldMin.Position.Y, fieldMax.Position.Y);
            scaleDest = fromLeft ? new(fieldMax.Position.X, y, wolf.Position.Z) : wolf.Position with { Y = y };
            fullDis = Vector3.Distance(wolf.Position, scaleDest);
            isBotMoving = true;
            movementBot.SetDestination(scaleDest, () =>
            {
                isBotMoving = false;
                activityBot.isReady = true;
                wolf.LocalScale = minScaleBot with { X = -MathF.Abs(minScaleBot.X) };
                movementBot.p_moveDir = Movement.DIRECTION.RIGHT;
                movementBot.p_autoMode = true;
            });
        });
    }

    void WolfGone()
    {
        enableBot = true;
        wolfTarget = null;
        wolfTimer.SetCountDown(spawnDelayBot);
        movementBot.p_autoMode = false;
        movementBot.Stop();
        activityBot.isReady = false;
        ChangeAnimSheepNotScare();
        if (kidsheep is { } lamb)
        {
            lamb.Node.IsActive = false;
            lamb.Node.SetParent(Node.Parent!, keepWorldPose: true);
            lamb.isKidnaped = false;
            kidsheep = null;
        }
    }

    /// <summary>The big sheep charges the wolf and butts him off the stage; the lamb he held drops and runs home.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        var wolf = movementBot.Node;
        movementBot.Stop();
        movementBot.p_autoMode = false;
        activityBot.isReady = false;
        // Only a gate that the rescue itself opens is shut by the rescue; the prankster's stays open for his flock.
        var opened = !isbotOpenGate;
        if (opened)
            OpenGate();
        spineAnimBot.Play(Bot_Wolf_Anims.Bot_Woft_BatCuu_Scare, loop: true);
        var wolfFacesRight = wolf.Position.X < movement.Node.Position.X;
        FaceBot(wolf, wolfFacesRight);
        // A sleeping sheep is woken by the charge itself.
        status = ANIMAL_STATUS.WAKEUP;
        WakeUpAction = null;
        movement.p_speed = runSpeed;
        var goal = wolfFacesRight ? new Vector3(wolf.Position.X + 300, wolf.Position.Y - 10, movement.Node.Position.Z)
            : new Vector3(wolf.Position.X - 300, wolf.Position.Y, movement.Node.Position.Z);
        AutoSwitchFaceDirection(movement.Node.Position, wolf.Position);
        ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Attack_Bot_Woft_Run), loop: true, forceChange: true);
        isMoving = true;
        movement.SetDestination(goal, () =>
        {
            isMoving = false;
            movement.p_speed = normalSpeed;
            AutoSwitchFaceDirection(movement.Node.Position, wolf.Position);
            ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Attack_Bot_Woft_Run_2), loop: false, forceChange: true);
            After(0.1f, () => KnockOff(wolfFacesRight, opened));
        });
    }

    void KnockOff(bool wolfFacesRight, bool gateOpenedForRescue)
    {
        var wolf = movementBot.Node;
        AudioManager.Play("Whoosh");
        var flight = new Vector3(wolf.Position.X + (wolfFacesRight ? -2000 : 2000),
            wolf.Position.Y + Rand.Range(heightRange.X, heightRange.Y), 0);
        wolf.Find("Figure")?.TurnBy(wolfFacesRight ? 540 : -540, 0.9f);
        wolf.MoveTo(flight, 0.9f).Then(() =>
        {
            wolf.Find("Figure")?.LocalAngle = 0;
            if (!enableBot)
                WolfGone();
        });
        if (kidsheep is not { } lamb)
        {
            // Nobody to bring home: the gate that the rescue opened shuts again.
            if (gateOpenedForRescue)
                CloseGate();
            return;
        }
        kidsheep = null;
        wolfTarget = null;
        lamb.Node.SetParent(Node.Parent!, keepWorldPose: true);
        lamb.isKidnaped = false;
        lamb.Play(SHEEP_ANIMS.Sheep_Chuong_Scare);
        lamb.Node.JumpTo(releasePosition.Position with { Z = lamb.Node.Position.Z }, 200, 0.8f).Linear().Then(() =>
        {
            lamb.enableUpdate = true;
            lamb.MoveFastIntoCage(() =>
            {
                if (!isbotOpenGate)
                    CloseGate();
                else
                    CheckSheepInCage();
            });
        });
    }

    /// <summary>While the wolf walks off into the field with his catch, he grows smaller with the distance.</summary>
    void ScaleBot()
    {
        var wolf = movementBot.Node;
        if (wolf.LocalScale.X > 1 && wolf.LocalScale.Y > 1)
            return;
        var d = Vector3.Distance(wolf.Position, scaleDest);
        var e = d < fullDis ? d / fullDis : 1;
        var scale = minScaleBot + e * (maxScaleBot - minScaleBot);
        wolf.LocalScale = scale with { X = MathF.CopySign(scale.X, wolf.LocalScale.X) };
    }

    // ---- routines

    /// <summary>Every two seconds, one lamb that the wolf carried off walks back into the pen from the left.</summary>
    IEnumerable<Wait> RefillSheep()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            if (miniSheeps.Find(lamb => !lamb.Node.IsActive) is { } lamb)
                lamb.WalkBackIn(spawnPointLeft.Position, activitycage.Node.Position, () =>
                {
                    // A lamb home from the wolf may be the last that the open gate waited for.
                    if (isbotOpenGate)
                        CheckSheepInCage();
                });
            yield return Wait.Seconds(2);
        }
    }

    /// <summary>Every half second the field is drawn by height: what stands higher is farther, and goes behind.</summary>
    IEnumerable<Wait> RefreshLayer()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            List<Visual> list = [.. meshObjects];
            // The wolf takes his place by height on his walk into the field too, so that nothing on it hides him.
            if (activityBot.isReady || isBotMoving)
                list.Add(spineAnimBot);
            list.AddRange(miniSheeps.Where(lamb => !lamb.isKidnaped && !lamb.InsideCage && lamb.Node.IsActive)
                .Select(lamb => lamb.Renderer));
            foreach (var (i, visual) in DepthOrder.SortList(list).Index())
                visual.Order = layerBase + 2 * i;
            kidsheep?.Order = spineAnimBot.Order + 1;
            spineAnimHead.Order = skeAnimMachine.Order - 1;
            yield return Wait.Seconds(0.5f);
        }
    }
}
