using static Zingo.Animals2.NameAnimCollection.Lion.LION_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Lion.ROPE_BOT_ANIMS;
using FlowerAnims = Zingo.Animals2.NameAnimCollection.Lion.FLOWER_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The lion in its glade: it blows the dandelion's seeds away, scratches its claws on the tree stump, calls at the cave for
/// the lioness and gives her a rose, dries its mane at the hair dryer and sings at the microphone, eats from the bowl, and
/// roars at the visitor who swings past on a rope.
/// </summary>
/// <remarks>
/// The lower right of the glade, right of <see cref="risPoint"/> and below it, is reached round the cave's corner: a walk
/// into it or out of it goes first to a point at the corner (<see cref="CornerWaypoint"/>), then on. At the hair dryer and
/// the microphone a double (<see cref="skeAnimSubLion"/>), drawn with the prop on its stand, plays the act while the lion
/// is parked out of sight and the scene's prop is hidden; at the act's end the lion comes back where the double stood. The
/// visitor's clock runs every frame, also while input is off: <see cref="timeRespawnBot"/> seconds after a swing ends, the
/// rope turns from <see cref="beginRotateValue"/> to <see cref="endRotateValue"/> in <see cref="SwingSeconds"/>, and the
/// visitor can be tapped while it swings.
/// </remarks>
public sealed class LionController : ForestActivity
{
    /// <summary>How long one swing of the rope lasts, and when in it the visitor calls out and waves goodbye.</summary>
    public const float SwingSeconds = 3, CallAfter = 0.5f, WaveAfter = 2.1f;

    /// <summary>How slowly the double plays its act's first frame while the lion walks to the prop.</summary>
    public const float PosedTimeScale = 0.05f;

    /// <summary>The drawing orders of the lion by its height: behind the height lines it stands further back.</summary>
    public const int BackOrder = -75, MiddleOrder = -50, FrontOrder = -25, NearOrder = 25;

    /// <summary>How often the lion's drawing order follows its height.</summary>
    public const float RefreshSeconds = 0.5f;

    static readonly string[] DryerActs =
        [nameof(Lion_MaySay_Toc_1), nameof(Lion_MaySay_Toc_2), nameof(Lion_MaySay_Toc_3), nameof(Lion_MaySay_Toc_4)];

    public RigView skeAnimSubLion = null!, skeAnimFlower = null!;
    public FemaleLion femaleLion = null!;

    /// <summary>The visitor on the rope, which can be tapped while it swings, and its figure.</summary>
    public ActivityObject activityBotJungle = null!;

    public RigView? skeAnimBotJungle;
    public Node rope = null!;
    public float beginRotateValue = 65, endRotateValue = -65, timeRespawnBot = 6;

    /// <summary>The corner of the cave: right of it and below it lies the part of the glade that is reached round it.</summary>
    public Node risPoint = null!;

    /// <summary>The second walk bound, the lower right of the glade; <see cref="AnimalActivity.ground"/> is the first.</summary>
    public Rect ground_1;

    public Node hairdryer = null!, micro = null!;
    public Visual meshHairdryer = null!, meshMicro = null!;

    /// <summary>A trigger at the left edge: what is tagged "Disable" and enters it is switched off.</summary>
    public ObjectTrigger2D? leftBound;

    /// <summary>The height lines of the drawing order, from the front back.</summary>
    public float checkPoint1, checkPoint2, checkPoint3;

    public bool pauseRefreshLayer;

    readonly Timer timer = new();
    bool isBotOnScreen;
    Routine? refreshLayer;

    protected override string Prefix => "Lion";

    /// <summary>A tap on the ground goes where the finger lifted; which side of the corner it lies is told by where it came down.</summary>
    protected override bool TapsWhereReleased => true;

    public bool IsBotOnScreen => isBotOnScreen;

    public bool IsMoving => isMoving;

    public FACE_DIRECTION Facing => faceDir;

    /// <summary>The scene's exit buttons were pressed, or <see cref="Block"/> left for the game.</summary>
    public bool HasLeft => Exits.HasLeft;

    protected override void Begin()
    {
        skeAnimSubLion.Completed += play => OnSubAnimComplete(play.Name);
        skeAnimFlower.Completed += play => OnFlowerComplete(play.Name);
        StandIn.Park(skeAnimSubLion.Node, skeAnimSubLion);
        skeAnimFlower.Play(nameof(FlowerAnims.Lion_BoCongAnh_Wait), loop: true);
        timer.SetCountDown(timeRespawnBot);
        activityBotJungle.isReady = false;
        leftBound?.TriggerEnter = DisableObject;
        refreshLayer = Run(Cadence.Every(RefreshSeconds, RefreshLayer));
    }

    protected override void OnDestroyed() => refreshLayer?.Stop();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TimerBotJungle();
    }

    /// <summary>Switches off what is tagged "Disable" once it reaches the left edge.</summary>
    public void DisableObject(Collider other)
    {
        if (other.Node.Tag == "Disable")
            other.Node.IsActive = false;
    }

    /// <summary>Leaves for the lion's game at once, without the button's bounce; nothing in the glade is bound to it.</summary>
    /// <remarks>While the game has not come yet there is nowhere to go, and the glade stays as it is.</remarks>
    public void Block()
    {
        m_isMouseDown = false;
        if (Exits.HasLeft || Catalog.Current.Find<Scene>(MinigameScene) is null)
            return;
        Exits.HasLeft = true;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(MinigameScene), SceneTransitionType.Fade);
    }

    // ---- taps

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bath, ProcessDryHairActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Cage, ProcessCaveActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Flower, ProcessFlowerActivity },
    };

    protected override bool IsWalkable(Vector2 point) => base.IsWalkable(point) || ground_1.Contains(point);

    /// <summary>A walk to where the finger lifted, round the corner when the finger came down on its other side.</summary>
    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        SetOffOnFoot();
        RoutedWalk(point, CornerWaypoint(touchPoint, entering: true, leaving: true), IdleOnArrival);
    }

    protected override void ProcessAnimalActivity(ActivityObject item) => SayNameAndTap(nameof(Lion_Idle));

    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        runningAnim = true;
        var eating = eatingPosTrans.Position with { Z = movement.Node.Position.Z };
        AutoSwitchFaceDirection(movement.Node.Position, playingItem?.Node.Position ?? eating);
        if (Vector2.Distance(movement.Node.Position.AsVector2(), eating.AsVector2()) > ArrivalDistance)
            ChangeAnim(nameof(Lion_Walk), loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        isMoving = true;
        movement.SetDestination(eating, () =>
        {
            isMoving = false;
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(TasteFood(index is 0 or 1, nameof(Lion_Eat_Meat), nameof(Lion_Eat_Scare)), loop: false, forceChange: true);
        });
    }

    /// <summary>Every walk to a thing begins so: the bowl's panel shuts, the hints snap back and the lion sets off, busy.</summary>
    void SetOff()
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        isMoving = true;
        runningAnim = true;
        ChangeAnim(nameof(Lion_Walk), loop: true, forceChange: true);
    }

    /// <summary>The dandelion: the lion blows its seeds away, and the flower grows a new puff.</summary>
    void ProcessFlowerActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        SetOff();
        RoutedWalk(item.Stop.Position, CornerWaypoint(item.Stop.Position, entering: false, leaving: true), () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Lion_BoCongAnh), loop: false, forceChange: true);
            skeAnimFlower.TimeScale = 1;
            skeAnimFlower.Play(nameof(FlowerAnims.Lion_BoCongAnh), loop: false);
        });
    }

    /// <summary>The tree stump, round the corner: the lion stands right at it and sharpens its claws.</summary>
    void ProcessTreeActivity(ActivityObject item)
    {
        var stop = item.Stop.Position;
        SetOff();
        RoutedWalk(stop, CornerWaypoint(stop, entering: true, leaving: false), () =>
        {
            movement.Node.Position = stop;
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Lion_GocCay), loop: false, forceChange: true);
        });
    }

    /// <summary>The cave: the lion waits at the meeting place, the lioness comes out, and he gives her a rose.</summary>
    void ProcessCaveActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        item.isReady = false;
        SetOff();
        var meeting = femaleLion.meetingLocation.Position with { Z = movement.Node.Position.Z };
        RoutedWalk(meeting, CornerWaypoint(meeting, entering: true, leaving: false), MeetLioness, turnWithin: ArrivalDistance);
    }

    void MeetLioness()
    {
        FlipFace(FACE_DIRECTION.LEFT);
        ChangeAnim(nameof(Lion_Idle), loop: true, forceChange: true);
        femaleLion.Node.IsActive = true;
        femaleLion.MoveOutCave(() =>
        {
            femaleLion.spineObject.FlipFace(faceDir == FACE_DIRECTION.RIGHT ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Lion_Love_Lion_Cai), loop: false, forceChange: true);
            femaleLion.ReceiveRose();
        });
    }

    /// <summary>The hair dryer: one of its four acts, drawn by the double.</summary>
    void ProcessDryHairActivity(ActivityObject item) =>
        PropAct(item, DryerActs[Rand.Range(0, DryerActs.Length)], hairdryer, meshHairdryer);

    /// <summary>The microphone: the double sings a song into it.</summary>
    void ProcessToyActivity(ActivityObject item) => PropAct(item, nameof(Lion_Micro), micro, meshMicro);

    void PropAct(ActivityObject item, string act, Node prop, Visual propMesh)
    {
        ChangeSubLionAnim(act, loop: false);
        skeAnimSubLion.TimeScale = PosedTimeScale;
        var stop = item.Get<StopPosition>()!.stopPos;
        SetOff();
        RoutedWalk(stop.Position with { Z = movement.Node.Position.Z }, null, () =>
        {
            movement.Node.Position = stop.Position with { Z = movement.Node.Position.Z };
            skeAnimSubLion.Order = propMesh.Order;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeSubLionAnim(act, loop: false);
            skeAnimSubLion.Node.Position = skeAnim.Node.Position with { Z = skeAnimSubLion.Node.Position.Z };
            skeAnimSubLion.Node.LocalScale = stop.LocalScale;
            StandIn.Mute(skeAnimSubLion, false);
            ChangeAnim(nameof(Lion_Idle), loop: false, forceChange: true);
            StandIn.Park(skeAnim.Node, skeAnim);
            prop.IsActive = false;
        });
    }

    /// <summary>The visitor on the rope: the lion looks up and roars at it, and it laughs back.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        ChangeAnim(nameof(Lion_BotTaZan), loop: false, forceChange: true);
        FlipFace(movement.Node.Position.X > item.Node.Position.X ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
        movement.Stop();
        isMoving = false;
        skeAnimBotJungle?.Play(nameof(Bot_TaZan_React), loop: false);
    }

    // ---- walking round the corner

    bool InCorner(Vector3 point) => point.X > risPoint.Position.X && point.Y < risPoint.Position.Y;

    /// <summary>
    /// The point at the corner that a walk toward <paramref name="target"/> goes through first, from where the lion stands:
    /// into the lower right, at the corner's height above it or at the corner's x beside it; out of it, at the corner's x.
    /// None when the walk goes straight.
    /// </summary>
    public Vector3? CornerWaypoint(Vector3 target, bool entering, bool leaving)
    {
        var lion = movement.Node.Position;
        var corner = risPoint.Position;
        if (entering && !InCorner(lion) && InCorner(target))
            return lion.Y > corner.Y ? new(lion.X > corner.X ? corner.X : lion.X, corner.Y, lion.Z) : new(corner.X, lion.Y, lion.Z);
        if (leaving && InCorner(lion) && !InCorner(target))
            return new(corner.X, lion.Y, lion.Z);
        return null;
    }

    /// <summary>
    /// Walks to the target, through the waypoint first when there is one, facing each leg; the arrival clears the moving
    /// flag before it runs. A straight walk turns only when it is farther than <paramref name="turnWithin"/>.
    /// </summary>
    void RoutedWalk(Vector3 target, Vector3? waypoint, Action arrived, float turnWithin = 0)
    {
        movement.p_speed = normalSpeed;
        isMoving = true;
        target = target with { Z = movement.Node.Position.Z };
        if (waypoint is { } via)
        {
            AutoSwitchFaceDirection(movement.Node.Position, via);
            movement.SetDestination(via, () => Leg(target, arrived));
            return;
        }
        if (Vector2.Distance(movement.Node.Position.AsVector2(), target.AsVector2()) > turnWithin)
            AutoSwitchFaceDirection(movement.Node.Position, target);
        movement.SetDestination(target, () =>
        {
            isMoving = false;
            arrived();
        });
    }

    void Leg(Vector3 target, Action arrived)
    {
        AutoSwitchFaceDirection(movement.Node.Position, target);
        movement.SetDestination(target, () =>
        {
            isMoving = false;
            arrived();
        });
    }

    // ---- the visitor on the rope

    void TimerBotJungle()
    {
        if (isBotOnScreen)
            return;
        if (Countdown.Runs(timer))
            return;
        isBotOnScreen = true;
        RotateRope();
    }

    /// <summary>One swing of the rope across the glade, with the visitor calling out on its way and waving goodbye.</summary>
    void RotateRope()
    {
        rope.LocalEulerAngles = new(0, 0, beginRotateValue);
        activityBotJungle.isReady = true;
        skeAnimBotJungle?.Play(nameof(Bot_TaZan_Swing), loop: true);
        rope.TurnLocalTo(endRotateValue, SwingSeconds).Linear().Then(() =>
        {
            isBotOnScreen = false;
            activityBotJungle.isReady = false;
            timer.SetCountDown(timeRespawnBot);
        });
        After(CallAfter, () => AudioManager.Play(Rand.Value > 0.5f ? "Wow-Cat-D-B" : "Wow-Creaky-d-B"));
        After(WaveAfter, () =>
        {
            if (skeAnimBotJungle?.Animation == nameof(Bot_TaZan_Swing))
                skeAnimBotJungle.Play(nameof(Bot_TaZan_Leave), loop: false);
        });
    }

    // ---- animations

    void Idle() => ChangeAnim(nameof(Lion_Idle), loop: true, forceChange: true);

    void ChangeSubLionAnim(string name, bool loop)
    {
        skeAnimSubLion.TimeScale = 1;
        skeAnimSubLion.Play(name, loop);
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Lion.LION_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Lion_Eat_Meat:
                ChangeAnim(nameof(Lion_Fun), loop: false, forceChange: true);
                break;
            case Lion_Idle or Lion_MaySay_Toc_1 or Lion_MaySay_Toc_2 or Lion_MaySay_Toc_3 or Lion_MaySay_Toc_4 or Lion_Micro or Lion_Walk:
                break;
            case Lion_Wait:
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

    /// <summary>The double's act is over: the lion comes back where the double stood, and the prop stands on its own again.</summary>
    void OnSubAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Lion.LION_ANIMS>(name, out var anim)
            || anim is not (Lion_MaySay_Toc_1 or Lion_MaySay_Toc_2 or Lion_MaySay_Toc_3 or Lion_MaySay_Toc_4 or Lion_Micro))
            return;
        runningAnim = false;
        skeAnim.Node.Position = skeAnimSubLion.Node.Position with { Z = skeAnim.Node.Position.Z };
        Idle();
        StandIn.Mute(skeAnim, false);
        StandIn.Park(skeAnimSubLion.Node, skeAnimSubLion);
        skeAnimSubLion.Play(nameof(Lion_Idle), loop: false);
        (anim == Lion_Micro ? micro : hairdryer).IsActive = true;
    }

    void OnFlowerComplete(string name)
    {
        if (name == nameof(FlowerAnims.Lion_BoCongAnh))
            skeAnimFlower.Play(nameof(FlowerAnims.Lion_BoCongAnh_Wait), loop: true);
    }

    /// <summary>Further back on the glade the lion is drawn behind what stands in front of it.</summary>
    void RefreshLayer()
    {
        if (!pauseRefreshLayer)
            skeAnim.Order = OrderAt(movement.Node.Position.Y);
    }

    /// <summary>The lion's drawing order at a height of the glade.</summary>
    public int OrderAt(float y) =>
        y > checkPoint3 ? BackOrder : y > checkPoint2 ? MiddleOrder : y > checkPoint1 ? FrontOrder : NearOrder;
}
