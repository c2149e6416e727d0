using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The turtle of the river: it lives on the bank and in the water, and every walk that crosses the water's edge ends in a
/// jump in or out. In the water a cover of water rides over its body and under its head, its draw order follows its depth
/// and it casts no shadow; on the bank its shadow shows. Around it stand the cage where it sleeps, the rope, the slide, the
/// slingshot, the whirlpool, the nest with its eggs and the bowl, whose food it eats in the water.
/// </summary>
/// <remarks>
/// Each frame: the head zone follows the head; the idle countdown, the stuck guard and the egg timer run, also while a panel
/// covers the river; then the press and release; then, during a walk, the size by depth, the watch for the water's edge, and
/// in the water the draw order by depth. A release off every item walks the turtle to a point of the bank or the water.
/// The place it sleeps in is kept apart from <see cref="AnimalActivity.playingItem"/>, so that a tap on the bowl while it
/// sleeps does not send it to the bowl when it wakes; food chosen while it sleeps wakes it first.
/// </remarks>
public sealed partial class TurtleActivityController : RiverActivity
{
    public const float JumpTime = 0.425f, ScaleTime = 0.3f, ShootPower = 450, SpawnEggTime = 4, WhirlPoolShootDistance = 200;
    public const float CoverAlpha = 0.75f, CoverFadeSeconds = 0.2f;

    /// <summary>How far a splash is drawn in front of the turtle.</summary>
    const int SplashAbove = 100;

    public RigView skeAnimSubTurtle = null!, skeAnimSlingshot = null!, skeAnimWhirlPool = null!;
    public ActivityObject activityWhirlPool = null!;
    public ObjectTrigger2D whirlPoolTrigger = null!;
    public List<SpineObject> turtleEggs = [];
    public List<TurtleBaby> turtleBabys = [];

    /// <summary>The parts of the rope double, the figure first: its head is drawn above its own water.</summary>
    public List<Visual> subSrs = [];

    public Node jumpLeftBound = null!, jumpRightBound = null!, checkPointWater = null!, checkPointLand = null!;
    public Node seaGate = null!, risPoint = null!, TopGate = null!;
    public Node sleepPosition = null!, spawnEggPosition = null!, headTurtlePosition = null!, headZone = null!;
    public Node effectWaterPos = null!, playWhirlPoolPosition = null!, turtleGroup = null!, rope = null!;
    public Node spawnZoneLeft = null!, spawnZoneRight = null!;
    public List<Node> playToyPath = [];
    public Node turtleBodyBone = null!, attachRockBone = null!;
    public Node stone = null!;
    public SpriteView shadow = null!, swimWaterCoverSubTurtle = null!;

    /// <summary>Release zones of a walk: the bank, the water, and two more stretches of water, of which the second is deep.</summary>
    public Rect land, water;

    public Rect? water1, water2;
    public Rect dropZone;
    public List<Rect> fallZones = [];
    public Vector3 jumpLandLeft, jumpLandRight, jumpLandUp, jumpWaterLeft, jumpWaterRight, jumpWaterDown;
    public float moveSpeed = 260, flySpeed = 520, jumpToyPower = 200;
    public float scaleTime = ScaleTime, shootPower = ShootPower, spawnEggTime = SpawnEggTime;
    public float whirlPoolShootDistance = WhirlPoolShootDistance;

    bool runningSleeping, checkEnviroment;
    Action? wakeupCallback;

    /// <summary>Where the turtle lies asleep, and so where it walks out to when it wakes.</summary>
    ActivityObject? sleepingPlace;

    Routine? eggDelay, turtleDelay;
    Vector3 touchScreenPoint, clickPoint, waterCoverScale, whirlPoolSize, cacherWhirlPoolPosition;
    Color waterColor;
    int pathIndex;
    readonly Timer runtimeSpawnEgg = new();

    public bool RunningSleeping => runningSleeping;

    public bool IsTurtleMoving => isMoving;

    public ActivityObject activityTurtle => activityAnimal;

    public RigView skeAnimTurtle => skeAnim;

    public Movement movementTurtle => movement;

    protected override string Prefix => "Turtle";

    /// <summary>The turtle's timers and its eggs go on while a panel covers the river.</summary>
    protected override bool TimersRunWhileLocked => true;

    protected override bool SortsInWater => false;

    protected override void Begin()
    {
        jumpTime = JumpTime;
        skeAnimSubTurtle.Completed += play => OnSubAnimComplete(play.Name);
        waterCover?.Node.IsActive = false;
        StandIn.Mute(skeAnimSubTurtle, true);
        whirlPoolTrigger.TriggerEnter = DisableObject;
        whirlPoolTrigger.TriggerEnter += HitWhirlPool;
        cacherWhirlPoolPosition = activityWhirlPool.Node.Position;
        whirlPoolSize = activityWhirlPool.Node.LocalScale;
        IdleTime.Restart();
        if (waterCover is not null)
        {
            waterCoverScale = waterCover.Node.LocalScale;
            waterColor = waterCover.Color.WithAlpha(1);
        }
        foreach (var egg in turtleEggs)
            egg.Node.IsActive = false;
        if (InWater)
        {
            HideShadow();
            SetWaterCover(waterCoverPosition!.Position, waterColor.WithAlpha(CoverAlpha));
            AttachWaterCover();
        }
    }

    protected override void OnUpdate()
    {
        SyncHeadPosition();
        base.OnUpdate();
        TimerEgg();
    }

    protected override void OnDestroyed()
    {
        eggDelay?.Stop();
        turtleDelay?.Stop();
        base.OnDestroyed();
    }

    /// <summary>The head zone, which the whirlpool and the babies meet, stays on the head and takes the turtle's size.</summary>
    void SyncHeadPosition()
    {
        headZone.Position = headTurtlePosition.Position;
        headZone.LocalScale = movement.Node.LocalScale;
    }

    protected override void AfterInput()
    {
        if (isMoving)
            ScaleAnimal();
        if (checkEnviroment)
            CheckCrossing();
        if (!InWater)
            return;
        var order = layerController?.UpdateSortingOrder(movement.Node.Position) ?? 0;
        SetTurtleLayer(order);
        waterCover?.Order = order + 1;
    }

    /// <summary>A release off the items: the bank first, then the water, then the two further stretches of water.</summary>
    protected override void ProcessClickOpenGround(Vector3 point)
    {
        touchScreenPoint = touchPoint;
        var at = point.AsVector2();
        if (land.Contains(at))
        {
            clickPoint = point;
            ProcessClickBG(point, ENVIROMENT_TYPE.LAND, special: false);
        }
        else if (water.Contains(at))
        {
            clickPoint = point;
            ProcessClickBG(point, ENVIROMENT_TYPE.WATER, special: false);
        }
        else
        {
            if (water1 is { } first && first.Contains(at))
            {
                clickPoint = point;
                ProcessClickBG(point, ENVIROMENT_TYPE.WATER, special: false);
            }
            if (water2 is { } deep && deep.Contains(at))
            {
                clickPoint = point;
                ProcessClickBG(point, ENVIROMENT_TYPE.WATER, special: true);
            }
        }
    }

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bath, ProcessWhirlPoolActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Cage, ProcessCageActivity },
        { ITEM_TYPE.Hole, ProcessHoleActivity },
        { ITEM_TYPE.Rope, ProcessRopeActivity },
        { ITEM_TYPE.Weapon, ProcessSlingshotActivity },
    };

    // ---- the turtle itself

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!InWater)
        {
            if (runningSleeping)
                return;
            runningAnim = true;
            var value = Rand.Value;
            PlayVoiceAnimal(() => ChangeTurtleAnim(value > 0.5f ? nameof(Turtle_Tap1) : nameof(Turtle_Tap2), false, true));
            movement.Stop();
            isMoving = false;
            ChangeTurtleAnim(nameof(Turtle_Idle), true, false);
            return;
        }
        runningAnim = true;
        ReleaseWaterCover();
        PlayVoiceAnimal(() => ChangeTurtleAnim(nameof(Turtle_Tap3_DuoiNuoc), false, true));
        movement.Stop();
        isMoving = false;
    }

    void ChangeTurtleAnim(string name, bool loop, bool force) => ChangeAnim(name, loop, force);

    /// <summary>The turtle turns to face the point and sets off walking.</summary>
    void WalkToward(Vector3 point)
    {
        AutoSwitchFaceDirection(movement.Node.Position, point);
        ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
    }

    void ChangeSubTurtleAnim(string name, bool loop)
    {
        skeAnimSubTurtle.Play(name, loop);
        skeAnimSubTurtle.TimeScale = 1;
    }

    /// <summary>Left alone: on the bank it looks about; in the water, or asleep, nothing shows.</summary>
    protected override void OnIdleTimeUp()
    {
        if (runningSleeping || InWater || isMoving)
            return;
        ChangeTurtleAnim(nameof(Turtle_Wait), false, true);
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Turtle.TURTLE_ANIMS>(name, out var finished))
            return;
        switch (finished)
        {
            case Turle_Sleep:
                runningAnim = false;
                ChangeTurtleAnim(nameof(Turle_Sleep_Loop), true, true);
                break;
            case Turle_Sleep_Up:
                WalkOutOfSleep();
                break;
            case Turle_XoayNuoc_Up:
                runningAnim = false;
                ShowWaterCover(0, splash: false);
                ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
                break;
            case Turtle_Eat or Turtle_Eat_Scare or Turtle_Tap1:
                runningAnim = false;
                ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
                ChangeSortingLayer(SortingLayers.Default);
                break;
            case Turtle_Tap2:
                runningAnim = false;
                if (InWater)
                {
                    AttachWaterCover();
                    ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
                }
                else
                {
                    ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
                }
                break;
            case Turtle_Tap3_DuoiNuoc:
                runningAnim = false;
                AttachWaterCover();
                ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
                break;
            case Turtle_TruotOng:
                ChangeTurtleAnim(nameof(Turtle_TruotOng_Loop), true, true);
                break;
            case Turtle_Wait:
                runningAnim = false;
                IdleTime.Restart();
                ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
                break;
        }
    }

    // ---- sleep and waking

    /// <summary>Wakes the turtle in its cage; once it has walked out it does what woke it, or stands idle.</summary>
    void Wakeup(Action? then)
    {
        runningAnim = true;
        ChangeTurtleAnim(nameof(Turle_Sleep_Up), false, true);
        wakeupCallback = then;
    }

    void WalkOutOfSleep()
    {
        var place = (sleepingPlace ?? playingItem)?.Get<StopPosition>()?.stopPos;
        void Awake()
        {
            runningSleeping = false;
            sleepingPlace = null;
            if (wakeupCallback is { } then)
            {
                wakeupCallback = null;
                then();
                return;
            }
            runningAnim = false;
            ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
        }
        if (place is null)
        {
            Awake();
            return;
        }
        AutoSwitchFaceDirection(movement.Node.Position, place.Position);
        movement.p_speed = moveSpeed;
        movement.SetDestination(place.Position with { Z = movement.Node.Position.Z }, Awake);
    }

    // ---- food

    /// <summary>The turtle eats in the water: from the bank it jumps in first. Asleep, it wakes and walks out first.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        if (runningSleeping)
        {
            Wakeup(() => GoToFood(index, eatingPosTrans));
            return;
        }
        GoToFood(index, eatingPosTrans);
    }

    void GoToFood(int index, Node eatingPosTrans)
    {
        runningAnim = true;
        if (playingItem is not null)
            AutoSwitchFaceDirection(movement.Node.Position, playingItem.Node.Position);
        var eat = eatingPosTrans.Position with { Z = movement.Node.Position.Z };
        movement.p_speed = moveSpeed;
        if (Vector2.Distance(movement.Node.Position.AsVector2(), eat.AsVector2()) > ArrivalDistance)
            ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
        isMoving = true;
        if (InWater)
        {
            SwimToFood(index, eat);
            return;
        }
        WalkTo(AtLandLine(), () =>
        {
            HideShadow();
            movement.Node.JumpTo(movement.Node.Position + jumpWaterDown, jumpWaterPower, jumpTime).Then(() =>
            {
                EnterWater();
                ShowWaterCover(0, splash: true);
                AttachWaterCover();
                SwimToFood(index, eat);
            });
        });
    }

    void SwimToFood(int index, Vector3 eat)
    {
        void Arrive() => WalkTo(eat, () =>
        {
            isMoving = false;
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeSortingLayer("Item2");
            ChangeTurtleAnim(TasteFood(index is 0 or 1, nameof(Turtle_Eat), nameof(Turtle_Eat_Scare)), false, true);
        });
        if (movement.Node.Position.Y > TopGate.Position.Y)
            WalkTo(TopGate.Position, Arrive);
        else
            Arrive();
    }

    // ---- water cover, shadow and splash

    /// <summary>Shows the water over the turtle where it rides, fading in to its own clearness; with a splash when it falls in.</summary>
    public void ShowWaterCover(float showTime, bool splash)
    {
        if (splash)
            Splash();
        if (waterCover is not { } cover || waterCoverPosition is null)
            return;
        cover.Node.KillTweens();
        cover.Node.IsActive = true;
        cover.Color = waterColor;
        cover.Node.Position = waterCoverPosition.Position with { Z = cover.Node.Position.Z };
        if (showTime > 0)
            cover.FadeTo(CoverAlpha, CoverFadeSeconds);
        else
            cover.Color = waterColor.WithAlpha(CoverAlpha);
    }

    /// <summary>Shows the cover at a place in a colour.</summary>
    public void SetWaterCover(Vector3 position, Color color)
    {
        if (waterCover is not { } cover)
            return;
        cover.Node.IsActive = true;
        cover.Color = color;
        cover.Node.Position = position with { Z = cover.Node.Position.Z };
    }

    public void ShowShadow() => shadow.Node.IsActive = true;

    public void HideShadow() => shadow.Node.IsActive = false;

    /// <summary>The splash where the turtle falls in, drawn well in front of it.</summary>
    void Splash()
    {
        ShowEffectWater(effectWaterPos.Position);
        skeAnimEffectWater?.Order = AnimalOrder + SplashAbove;
    }

    public void PlaySoundDiveWater() => AudioManager.Play("Underwater-Pass-By");

    // ---- drawing order

    public void SetTurtleLayer(int order) => SetAnimalLayer(order);

    public void SetSubTurtleLayer(int order)
    {
        for (var i = 0; i < subSrs.Count; i++)
            subSrs[i].Order = order + i * RigStack.Spacing;
    }

    /// <summary>Moves the turtle and the water on it to a sorting layer: in front of the bowl while it eats.</summary>
    public void ChangeSortingLayer(string layer)
    {
        foreach (var part in srs ?? [skeAnim])
            part.SortingLayer = layer;
        waterCover?.SortingLayer = layer;
    }

    public RigView GetMeshTurtle() => skeAnim;

    /// <summary>Brings the turtle's node to where its figure stands, and the figure back onto the node.</summary>
    public void SyncPosition()
    {
        var figure = skeAnim.Node;
        figure.SetParent(Node, keepWorldPose: true);
        movement.Node.Position = figure.Position with { Z = movement.Node.Position.Z };
        Run(GameUtils.DelayOneFrameCallback(() =>
        {
            figure.SetParent(movement.Node, keepWorldPose: true);
            figure.LocalPosition = Vector3.Zero;
        }));
    }

    // ---- places

    void EnterWater()
    {
        activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
        activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
    }

    void EnterLand(HEIGHT_LEVEL height = HEIGHT_LEVEL.LOW)
    {
        activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
        activityAnimal.heightLevel = height;
        SetTurtleLayer(lowLandLayer);
        waterCover?.Order = lowLandLayer + 1;
    }

    Vector3 AtLandLine() => new(movement.Node.Position.X, checkPointLand.Position.Y, movement.Node.Position.Z);

    /// <summary>Walks the turtle to a point at its walking speed, and calls back on arrival.</summary>
    void WalkTo(Vector3 point, Action arrived)
    {
        movement.p_speed = moveSpeed;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    /// <summary>Runs a step after a delay, as the turtle's one delay of the moment.</summary>
    void Later(float seconds, Action step) => turtleDelay = After(seconds, step);

    float LengthOf(string animation) => MathF.Max(GameUtils.GetAnimDuration(skeAnim, animation), 0);
}
