using static Zingo.Animals2.NameAnimCollection.Bear.BEAR_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.EFFECT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.TREE_ANIMS;
using Skins = Zingo.Animals2.NameAnimCollection.Bear.BEAR_SKIN_NAMES;

namespace Zingo.Animals2;

/// <summary>
/// The bear in its den: it stamps in the mud puddle, leaves footprints from the stone, scratches its back on the tree,
/// licks the honey of the hive, changes its coat in a puff of smoke at the wardrobe, naps in its den, eats from the bowl,
/// and knocks the honey thief off the tree.
/// </summary>
/// <remarks>
/// The lower right of the glade, right of <see cref="invisiableGate"/> and below it, is the gated corner where the den lies:
/// walks into it and out of it go by a point at the gate. At the hive and in the den a double (<see cref="skeAnimSubBear"/>)
/// plays the act: at the hive the bear is parked; in the den it is hidden and stopped where it stood, and its double lies
/// asleep for one play of "Bear_Sleep", after which, or at the first tap elsewhere, the bear wakes. Whatever the child asks
/// of a sleeping bear, food too, wakes it first. The thief's clock runs every frame, also while input is off: a visit comes
/// every <see cref="timeDelaySpawnBot"/> seconds while the hive hangs free.
/// </remarks>
public sealed class BearController : ForestActivity
{
    /// <summary>How slowly the double holds its act's first frame while the bear walks there.</summary>
    public const float PosedTimeScale = 0.05f;

    /// <summary>How long after its start the puddle play lets the child start something else.</summary>
    public const float PuddleFreesAfter = 0.4f;

    /// <summary>How long after the wardrobe's smoke begins the new coat is put on, hidden by the smoke.</summary>
    public const float SkinAfter = 0.1f;

    /// <summary>How long the footprints take to fade.</summary>
    public const float FootprintsFade = 0.5f;

    /// <summary>The drawing orders of the bear by its height: behind the height lines it stands further back.</summary>
    public const int BackOrder = -25, MiddleOrder = 0, FrontOrder = 25;

    /// <summary>How often the bear's drawing order follows its height.</summary>
    public const float RefreshSeconds = 0.5f;

    /// <summary>The thief's drawing order while it eats on the tree, and while it falls in front of everything.</summary>
    public const int ThiefOnTreeOrder = 6, ThiefFallingOrder = 26;

    public RigView skeAnimSubBear = null!, skeAnimEffect = null!, skeAnimPingPongTree = null!;

    /// <summary>The second walk bound; <see cref="AnimalActivity.ground"/> is the first, and a release in either walks.</summary>
    public Rect ground2;

    /// <summary>The corner of the gated part of the ground where the den lies.</summary>
    public Node invisiableGate = null!;

    /// <summary>The height lines of the drawing order.</summary>
    public float checkPoint1, checkPoint2;

    public ActivityObject activityHive = null!;
    public Node hive = null!;

    /// <summary>Where, how large and how turned the sleeping bear lies.</summary>
    public Node sleepPosition = null!;

    public List<SpriteView> footprints = [];
    public float showtimeFootprints = 4;

    // The honey thief and its rope.
    public Movement movementBot = null!;
    public SpineObject spineAnimBot = null!;
    public ActivityObject activityBot = null!;
    public Node rope = null!, connectPoint = null!;
    public Node spawnBotLocation = null!, standOnTreePos = null!, hideOnTreePos = null!, jumpOnTreePos = null!;
    public Node fallPosition = null!, exitPosition = null!, hitTreePosition = null!;
    public float timeDelaySpawnBot = 12, rotationRopeStart = 50, rotationRopeMid = -10, rotationRopeEnd = 30;
    public float botMoveSpeed = 380, botFallSpeed = 900, botJumpPower = 120;

    public string skinName = nameof(Skins.Bear_Solid);
    public bool isBearSleeping;

    /// <summary>Seconds to the thief's next visit.</summary>
    public readonly Timer timer = new();

    bool isBotOnScreen, isShowFootprints;
    readonly Timer footprintsLiveTime = new();
    Routine? refreshLayer, delayed;

    protected override string Prefix => "Bear";

    /// <summary>A tap on the ground goes where the finger lifted; which side of the gate it lies is told by where it came down.</summary>
    protected override bool TapsWhereReleased => true;

    public bool IsBotOnScreen => isBotOnScreen;

    public bool IsMoving => isMoving;

    public bool ShowsFootprints => isShowFootprints;

    public FACE_DIRECTION Facing => faceDir;

    Node Bear => movement.Node;

    Node ThiefRoot => movementBot.Node;

    RigView Thief => spineAnimBot.skeAnimation;

    protected override void Begin()
    {
        skeAnimSubBear.Completed += play => OnSubAnimComplete(play.Name);
        skeAnimEffect.Completed += _ => runningAnim = false;
        Thief.Completed += play => OnThiefComplete(play.Name);
        StandIn.Mute(skeAnimSubBear, true);
        StandIn.Park(skeAnimSubBear.Node, skeAnimSubBear);
        timer.SetCountDown(timeDelaySpawnBot);
        skinName = nameof(Skins.Bear_Solid);
        skeAnim.Skin = skeAnimSubBear.Skin = skinName;
        ThiefRoot.Position = StandIn.Parking with { Z = ThiefRoot.Position.Z };
        activityBot.isReady = false;
        rope.IsActive = false;
        foreach (var print in footprints)
            print.Node.IsActive = false;
        skeAnimPingPongTree.Play(nameof(Cay_Idle));
        refreshLayer = Run(Cadence.Every(RefreshSeconds, RefreshLayer));
    }

    protected override void OnDestroyed()
    {
        refreshLayer?.Stop();
        delayed?.Stop();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TimerBot();
        TimerFootprints();
    }

    void Later(float seconds, Action step) => delayed = After(seconds, step);

    // ---- taps

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bath, ProcessBathActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Toy, ProcessHiveActivity },
        { ITEM_TYPE.Cage, ProcessCageActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Wardrobe, ProcessWardrobeActivity },
        { ITEM_TYPE.Stone, ProcessStoneActivity },
    };

    protected override bool IsWalkable(Vector2 point) => base.IsWalkable(point) || ground2.Contains(point);

    /// <summary>A walk to where the finger lifted, by the gate when the finger came down on the gate's other side.</summary>
    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        if (isBearSleeping)
            WakeupBear();
        SetOffOnFoot();
        var target = point with { Z = Bear.Position.Z };
        Walk([.. GateWaypoint(touchPoint), target], IdleOnArrival);
    }

    /// <summary>
    /// The point by the gate that a walk toward a target goes through first: into the gated corner from above at the gate's
    /// height, from beside it at the gate's x; out of it at the gate's x. None when the walk goes straight.
    /// </summary>
    public Vector3[] GateWaypoint(Vector3 target)
    {
        var bear = Bear.Position;
        var gate = invisiableGate.Position;
        if (InGatedCorner(target) && !InGatedCorner(bear))
            return [bear.Y > gate.Y ? new(bear.X, gate.Y, bear.Z) : new(gate.X, bear.Y, bear.Z)];
        if (!InGatedCorner(target) && InGatedCorner(bear))
            return [new(gate.X, bear.Y, bear.Z)];
        return [];
    }

    /// <summary>Whether a point lies in the gated corner: right of the gate and below it.</summary>
    public bool InGatedCorner(Vector3 point) => point.X > invisiableGate.Position.X && point.Y < invisiableGate.Position.Y;

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        if (isBearSleeping)
            return;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        movement.Stop();
        isMoving = false;
        ChangeAnim(nameof(Bear_Idle), loop: true, forceChange: false);
        var roll = Rand.Value;
        PlayVoiceAnimal(() => ChangeAnim(roll > 0.5f ? nameof(Bear_Tap_1) : nameof(Bear_Tap_2), loop: false, forceChange: true));
    }

    /// <summary>A food in the bowl: a sleeping bear wakes first, then goes to eat it or to turn it away.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        if (isBearSleeping)
            WakeupBear();
        base.OnFoodChosen(index, eatingPosTrans);
    }

    // ---- the props

    /// <summary>What every prop but the den does first: wake, shut the food panel, snap the hints back and start walking.</summary>
    void SetOff()
    {
        if (isBearSleeping)
            WakeupBear();
        p_FoodController?.ActiveChooseFood(false);
        isMoving = true;
        runningAnim = true;
        StopHints();
        ChangeAnim(nameof(Bear_Walk), loop: true, forceChange: true);
    }

    /// <summary>Out of the gated corner, a walk to a prop goes across to the gate's x first.</summary>
    Vector3[] OutOfCorner(Vector3 stop) =>
        InGatedCorner(Bear.Position) ? [new(invisiableGate.Position.X, Bear.Position.Y, Bear.Position.Z), stop] : [stop];

    /// <summary>The mud puddle: the bear stamps and rolls in it; soon after it begins, the child may start something else.</summary>
    void ProcessBathActivity(ActivityObject item)
    {
        var stop = item.Stop.Position;
        SetOff();
        Walk(OutOfCorner(stop), () =>
        {
            Bear.Position = stop;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Bear_VungBun_Tap), loop: false, forceChange: true);
            Later(PuddleFreesAfter, () => runningAnim = false);
        });
    }

    /// <summary>The stone by the puddle: the bear stamps in the mud and walks out of it, leaving muddy footprints.</summary>
    void ProcessStoneActivity(ActivityObject item)
    {
        var stop = item.Stop.Position;
        SetOff();
        Walk(OutOfCorner(stop), () =>
        {
            Bear.Position = stop;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Bear_VungBun_Da), loop: false, forceChange: true);
            Later(BearRigs.FootprintsAt, ShowFootprint);
        });
    }

    /// <summary>The muddy footprints show, whole, for a while; a second stone play during their fade shows them whole again.</summary>
    public void ShowFootprint()
    {
        foreach (var print in footprints)
        {
            print.Node.IsActive = true;
            print.KillTweens();
            print.Color = Color.White;
        }
        isShowFootprints = true;
        footprintsLiveTime.SetCountDown(showtimeFootprints);
    }

    void TimerFootprints()
    {
        if (!Countdown.Ends(ref isShowFootprints, footprintsLiveTime))
            return;
        foreach (var print in footprints)
            print.FadeTo(0, FootprintsFade);
    }

    /// <summary>The tree: the bear stands with its back to it and scratches.</summary>
    void ProcessTreeActivity(ActivityObject item)
    {
        var stop = item.Stop.Position;
        SetOff();
        Walk([stop], () =>
        {
            Bear.Position = stop;
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Bear_GaiNgua), loop: false, forceChange: true);
        });
    }

    /// <summary>The hive: the double reaches it down from the tree and licks its honey; the hive hangs free again after.</summary>
    void ProcessHiveActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        var stopNode = item.Get<StopPosition>()!.stopPos;
        SetOff();
        item.isReady = false;
        skeAnimSubBear.TimeScale = 1;
        skeAnimSubBear.Play(nameof(Bear_MatOng));
        skeAnimSubBear.TimeScale = PosedTimeScale;
        Walk([item.Stop.Position], () =>
        {
            skeAnimSubBear.TimeScale = 1;
            skeAnimSubBear.Play(nameof(Bear_MatOng));
            skeAnimSubBear.Node.Position = stopNode.Position with { Z = skeAnimSubBear.Node.Position.Z };
            skeAnimSubBear.Node.LocalScale = stopNode.LocalScale;
            skeAnimSubBear.Node.LocalEulerAngles = stopNode.LocalEulerAngles;
            skeAnimSubBear.Order = skeAnim.Order;
            StandIn.Mute(skeAnimSubBear, false);
            ChangeAnim(nameof(Bear_Idle), loop: false, forceChange: true);
            Bear.Position = StandIn.Parking with { Z = Bear.Position.Z };
            Bear.LocalScale = skeAnimSubBear.Node.LocalScale;
            StandIn.Mute(skeAnim, true);
            hive.IsActive = false;
        });
    }

    /// <summary>The wardrobe: a puff of smoke, and out of it the bear comes in another coat.</summary>
    void ProcessWardrobeActivity(ActivityObject item)
    {
        SetOff();
        Walk([item.Stop.Position], () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            skinName = RandomSkins();
            skeAnimEffect.Order = skeAnim.Order + 1;
            skeAnimEffect.Node.Position = Bear.Position with { Z = skeAnimEffect.Node.Position.Z };
            skeAnimEffect.TimeScale = 1;
            skeAnimEffect.Play(nameof(Bear_Smoke_Skin));
            ChangeAnim(nameof(Bear_Idle), loop: true, forceChange: true);
            var skin = skinName;
            Later(SkinAfter, () => skeAnim.Skin = skeAnimSubBear.Skin = skin);
        });
    }

    /// <summary>Another coat than the one worn, either of the two with even odds.</summary>
    public string RandomSkins()
    {
        var others = Enum.GetNames<Skins>().Where(name => name != skinName).ToArray();
        return others[Rand.Range(0, others.Length)];
    }

    /// <summary>The den: the bear walks in, lies down and sleeps one nap, unless the child wakes it sooner.</summary>
    void ProcessCageActivity(ActivityObject item)
    {
        if (isBearSleeping)
            return;
        p_FoodController?.ActiveChooseFood(false);
        isMoving = true;
        runningAnim = true;
        StopHints();
        skeAnimSubBear.TimeScale = 1;
        skeAnimSubBear.Play(nameof(Bear_Sleep));
        skeAnimSubBear.TimeScale = PosedTimeScale;
        ChangeAnim(nameof(Bear_Walk), loop: true, forceChange: true);
        var stop = item.Stop.Position;
        var bear = Bear.Position;
        var gate = invisiableGate.Position;
        Vector3[] route = bear.X < gate.X && bear.Y > gate.Y ? [new(bear.X, gate.Y, bear.Z), stop] : [stop];
        Walk(route, () =>
        {
            runningAnim = false;
            isBearSleeping = true;
            skeAnimSubBear.TimeScale = 1;
            skeAnimSubBear.Play(nameof(Bear_Sleep));
            skeAnimSubBear.Node.LocalScale = sleepPosition.LocalScale;
            skeAnimSubBear.Node.Position = sleepPosition.Position with { Z = skeAnimSubBear.Node.Position.Z };
            skeAnimSubBear.Node.LocalEulerAngles = sleepPosition.LocalEulerAngles;
            skeAnimSubBear.Order = skeAnim.Order;
            StandIn.Mute(skeAnimSubBear, false);
            ChangeAnim(nameof(Bear_Idle), loop: true, forceChange: true);
            skeAnim.IsEnabled = false;
            StandIn.Mute(skeAnim, true);
        });
    }

    /// <summary>The bear wakes where it lay down: its double is parked, and it is seen and heard again.</summary>
    public void WakeupBear()
    {
        StandIn.Mute(skeAnim, false);
        skeAnimSubBear.Play(nameof(Bear_Idle), loop: true);
        skeAnimSubBear.Node.Position = StandIn.Parking with { Z = skeAnimSubBear.Node.Position.Z };
        StandIn.Mute(skeAnimSubBear, true);
        skeAnim.IsEnabled = true;
        isBearSleeping = false;
    }

    // ---- the honey thief

    /// <summary>The eating thief: the bear hits the tree, the thief falls, cries and runs off.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        if (isBearSleeping)
            WakeupBear();
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        activityHive.isReady = true;
        isMoving = true;
        var stop = hitTreePosition.Position with { Z = Bear.Position.Z };
        AutoSwitchFaceDirection(Bear.Position, stop);
        ChangeAnim(nameof(Bear_Walk), loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(stop, HitTree);
    }

    void HitTree()
    {
        if (!activityBot.isReady)
        {
            isMoving = false;
            runningAnim = false;
            Idle();
            return;
        }
        isMoving = false;
        FlipFace(FACE_DIRECTION.RIGHT);
        ChangeAnim(nameof(Bear_Bot_Trom), loop: false, forceChange: true);
        skeAnimPingPongTree.TimeScale = 1;
        skeAnimPingPongTree.Play(nameof(Cay_Rung));
        var length = GameUtils.GetAnimDuration(skeAnim, nameof(Bear_Bot_Trom));
        Later(BearRigs.FirstHit * length, ThiefLosesGrip);
        After(BearRigs.SecondHit * length, ThiefFalls);
    }

    void ThiefLosesGrip()
    {
        if (!activityBot.isReady)
            return;
        movementBot.Stop();
        hive.IsActive = true;
        spineAnimBot.ChangeAnim(nameof(Bear_Bot_Roi), loop: true);
        AudioManager.Play("Scream-Ekk-B");
        After(0.05f, () => Thief.Order = ThiefFallingOrder);
    }

    void ThiefFalls()
    {
        if (!activityBot.isReady)
        {
            Later(0.2f, () =>
            {
                runningAnim = false;
                Idle();
            });
            return;
        }
        activityBot.isReady = false;
        movementBot.p_speed = botFallSpeed;
        var root = ThiefRoot;
        root.SetParent(Node);
        root.LocalEulerAngles = Vector3.Zero;
        var landing = new Vector3(root.Position.X, fallPosition.Position.Y, fallPosition.Position.Z);
        movementBot.SetDestination(landing, () =>
        {
            spineAnimBot.ChangeAnim(nameof(Bear_Bot_Fail), loop: true);
            AudioManager.Play("Ah-big-B");
            AudioManager.Play("Impact-magic");
            After(Math.Max(0, GameUtils.GetAnimDuration(Thief, nameof(Bear_Bot_Fail))), () =>
            {
                movementBot.p_speed = botMoveSpeed;
                spineAnimBot.FlipFace(FACE_DIRECTION.LEFT);
                spineAnimBot.ChangeAnim(nameof(Bear_Bot_Run_Fail), loop: true);
                AudioManager.Play(Rand.Value > 0.5f ? "Cry-Moan-B" : "Cry-1-B");
                movementBot.SetDestination(exitPosition.Position with { Z = root.Position.Z }, EndVisit);
            });
        });
    }

    void TimerBot()
    {
        if (isBotOnScreen)
            return;
        if (!Countdown.Restarts(timer, timeDelaySpawnBot))
            return;
        if (!activityHive.isReady)
            return;
        SpawnBot();
    }

    /// <summary>The thief swings in on the rope, lets go over the tree and lands by the hive, which he takes and eats.</summary>
    void SpawnBot()
    {
        isBotOnScreen = true;
        activityBot.isReady = false;
        activityHive.isReady = false;
        var root = ThiefRoot;
        root.Position = spawnBotLocation.Position with { Z = root.Position.Z };
        root.SetParent(connectPoint);
        root.LocalEulerAngles = Vector3.Zero;
        connectPoint.LocalScale = new(1.35f, 1.35f, 1.35f);
        Thief.Order = ThiefFallingOrder;
        spineAnimBot.FlipFace(FACE_DIRECTION.RIGHT);
        spineAnimBot.ChangeAnim(nameof(Bear_Bot_DuDay), loop: true);
        var roll = Rand.Value;
        AudioManager.Play(roll > 0.66f ? "Combat-Howl-D-B" : roll > 0.33f ? "Jump-B" : "Wow-cute-B");
        connectPoint.ScaleTo(1, 0.6f).Linear();
        rope.IsActive = true;
        rope.LocalEulerAngles = new(0, 0, rotationRopeStart);
        rope.TurnLocalTo(rotationRopeMid, 0.6f).Linear().Then(() =>
        {
            root.SetParent(Node);
            root.JumpTo(standOnTreePos.Position with { Z = root.Position.Z }, botJumpPower, 0.35f).Linear().Then(LandOnTree);
            root.TurnLocalTo(0, 1);
            rope.TurnLocalTo(rotationRopeEnd, 0.36f);
        });
    }

    void LandOnTree()
    {
        activityBot.isReady = true;
        Thief.Order = ThiefOnTreeOrder;
        spineAnimBot.FlipFace(FACE_DIRECTION.RIGHT);
        spineAnimBot.ChangeAnim(nameof(Bear_Bot_AnTrom), loop: false);
        hive.IsActive = false;
        ThiefRoot.SetParent(standOnTreePos.Parent);
    }

    void OnThiefComplete(string name)
    {
        if (name != nameof(Bear_Bot_AnTrom) || Thief.Animation != nameof(Bear_Bot_AnTrom))
            return;
        hive.IsActive = true;
        activityHive.isReady = true;
        activityBot.isReady = false;
        spineAnimBot.FlipFace(FACE_DIRECTION.RIGHT);
        spineAnimBot.ChangeAnim(nameof(Bear_Bot_Run), loop: true);
        AudioManager.Play(Rand.Value > 0.5f ? "Laugh-Hihi-B" : "Laugh-Interested-B");
        movementBot.p_speed = botMoveSpeed;
        var root = ThiefRoot;
        root.SetParent(Node);
        movementBot.SetDestination([hideOnTreePos, jumpOnTreePos], () =>
        {
            spineAnimBot.FlipFace(FACE_DIRECTION.LEFT);
            spineAnimBot.ChangeAnim(nameof(Bear_Bot_DuDay), loop: true);
            root.JumpTo(new Vector3(exitPosition.Position.X, jumpOnTreePos.Position.Y, root.Position.Z), botJumpPower, 1).Then(EndVisit);
        });
    }

    void EndVisit()
    {
        isBotOnScreen = false;
        rope.IsActive = false;
        ThiefRoot.SetParent(Node);
        ThiefRoot.Position = StandIn.Parking with { Z = ThiefRoot.Position.Z };
    }

    // ---- walking

    /// <summary>Walks the legs of a route one after another, facing each; the arrival clears the moving flag before it runs.</summary>
    void Walk(Vector3[] route, Action arrived, int leg = 0)
    {
        movement.p_speed = normalSpeed;
        isMoving = true;
        var target = route[leg] with { Z = Bear.Position.Z };
        AutoSwitchFaceDirection(Bear.Position, target);
        movement.SetDestination(target, () =>
        {
            if (leg + 1 < route.Length)
            {
                Walk(route, arrived, leg + 1);
                return;
            }
            isMoving = false;
            arrived();
        });
    }

    // ---- animations

    void Idle() => ChangeAnim(nameof(Bear_Idle), loop: true, forceChange: true);

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Bear.BEAR_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Bear_Idle or Bear_MatOng or Bear_Sleep or Bear_Walk:
                break;
            case Bear_Wait:
                runningAnim = false;
                IdleTime.Restart();
                Idle();
                break;
            default:
                runningAnim = false;
                Idle();
                break;
        }
    }

    void OnSubAnimComplete(string name)
    {
        if (name == nameof(Bear_Sleep) && isBearSleeping)
        {
            WakeupBear();
            return;
        }
        if (name != nameof(Bear_MatOng) || skeAnimSubBear.Node.Position.Y < StandIn.Parking.Y / 2)
            return;
        runningAnim = false;
        activityHive.isReady = true;
        ChangeAnim(nameof(Bear_Idle), loop: true, forceChange: true);
        Bear.Position = skeAnimSubBear.Node.Position with { Z = Bear.Position.Z };
        Bear.LocalScale = skeAnimSubBear.Node.LocalScale;
        StandIn.Mute(skeAnim, false);
        skeAnimSubBear.Play(nameof(Bear_Idle));
        skeAnimSubBear.Node.Position = StandIn.Parking with { Z = skeAnimSubBear.Node.Position.Z };
        StandIn.Mute(skeAnimSubBear, true);
        hive.IsActive = true;
    }

    /// <summary>Further back on the glade the bear is drawn behind what stands in front of it.</summary>
    void RefreshLayer() => skeAnim.Order = OrderAt(Bear.Position.Y);

    /// <summary>The bear's drawing order at a height of the glade.</summary>
    public int OrderAt(float y) => y > checkPoint2 ? BackOrder : y > checkPoint1 ? MiddleOrder : FrontOrder;
}
