using static Zingo.Animals2.NameAnimCollection.Rabbit.DOOR;
using static Zingo.Animals2.NameAnimCollection.Rabbit.RABBIT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The rabbit on its farm: it hops up and down its stairs, goes into its house to sleep behind the door, plays with the
/// presents box, the drum and the carrot toy, eats the cart's carrots, and eats with the bot who wanders by.
/// </summary>
/// <remarks>
/// Whatever sends the rabbit somewhere first brings it out of its house, wakes it and brings it down from the stairs
/// (<see cref="Approach"/>), and then calls itself again. Three shows, the toy, the drum and the fright at the box, are
/// played by the rabbit's double (<see cref="subRabbit"/>) while the rabbit itself is parked.
/// </remarks>
public sealed partial class RabbitController : FarmActivity
{
    /// <summary>How long the rabbit may stay busy with no change of animation before it is set free.</summary>
    public const float StuckGuardSeconds = 15;

    const float StepHeight = 50, StepSeconds = 0.425f, DropSeconds = 0.567f, StepTimeScale = 1.5f;

    /// <summary>The rabbit's usual draw order; the props are ordered round it.</summary>
    public int rabbitOrder = 40;

    public ActivityObject activityCage = null!, activityStairs = null!;
    public RigView skeAnimDoor = null!;

    /// <summary>The steps, lowest first.</summary>
    public List<Node> stairs = [];

    public Node jumpDownPos = null!;

    /// <summary>What shows while the rabbit sleeps in its house.</summary>
    public Node sleepingRabbit = null!;

    /// <summary>Behind the cart: the rabbit left of this x and above this y is drawn behind the cart when it is farther back.</summary>
    public Vector2 checkLayerPos;

    public Visual? carrotCartRenderer;

    /// <summary>The height of the jump from the top step down to <see cref="jumpDownPos"/>.</summary>
    public new float jumpPower = 100;

    public ANIMAL_STATUS rabbitStatus
    {
        get => status;
        set => status = value;
    }

    internal bool standFrontHouse, doorOpenFinish, inHouse, pauseStuckTimer;

    readonly List<Routine> layerRoutines = [];

    public HEIGHT_LEVEL Level => activityAnimal.heightLevel;

    public bool InHouse => inHouse;

    /// <summary>Where the rabbit stands.</summary>
    public Vector3 Position => movement.Node.Position;

    public string? Animation => skeAnim.Animation;

    protected override float StuckLimit => StuckGuardSeconds;

    protected override bool HoldsStuckGuard => pauseStuckTimer;

    protected override string MinigameScene => GlobalDefine.MinigameOf(ANIMAL.RABBIT);

    protected override void Begin()
    {
        skeAnimDoor.Completed += play => OnDoorComplete(play.Name);
        subRabbit.View.Completed += play => OnSubRabbitComplete(play.Name);
        skeAnimPresents.Completed += play => OnPresentsComplete(play.Name);
        skeAnimBot.Completed += play => OnBotComplete(play.Name);
        skeAnimDoor.Play("Rabbit_Door_Idle");
        sleepingRabbit.IsActive = false;
        subRabbit.Park();
        spineAnimFirework.Node.IsActive = false;
        StandIn.Mute(skeAnimBot, true);
        isBotOnScreen = false;
        botTimer.SetCountDown(spawnDelayBot);
        activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
        layerRoutines.Add(Run(Cadence.Every(0.5f, ChangeRabbitLayer)));
        layerRoutines.Add(Run(Cadence.Every(0.5f, ChangePresentsLayer)));
        layerRoutines.Add(Run(Cadence.Every(0.5f, ChangeBotLayer)));
    }

    protected override void OnDestroyed()
    {
        foreach (var routine in layerRoutines)
            routine.Stop();
        base.OnDestroyed();
    }

    protected override void OnUpdate()
    {
        RunBotTimer();
        SyncPresentsColor();
        base.OnUpdate();
    }

    // ---- routing

    /// <summary>A tap on the tractor is the tractor's alone, and the finger that gave it taps nothing else.</summary>
    public override void ProcessClick(ActivityObject item)
    {
        if (tractor is not null && item.Node == tractor.Node)
            m_isMouseDown = false;
        base.ProcessClick(item);
    }

    /// <summary>The cart's carrots are eaten where they land, and the grass is left to grow: neither takes a tap.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Tree, ProcessToyActivityCarrot },
        { ITEM_TYPE.Toy, ProcessDrumActivity },
        { ITEM_TYPE.Stairs, ProcessStairsActivity },
        { ITEM_TYPE.Presents, ProcessPresentsActivity },
        { ITEM_TYPE.Cage, ProcessCageActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Seed, _ => { } },
        { ITEM_TYPE.Grass, _ => { } },
    };

    /// <summary>
    /// Brings the rabbit out of its house, wakes it or brings it down from the stairs, and then asks again; answers whether it
    /// did any of these, so that the caller stops there. A rabbit on the ground is left to the caller.
    /// </summary>
    bool Approach(Action again, bool closePanel = true, bool freeOnWake = false, bool freeOnLanding = false)
    {
        if (closePanel)
            p_FoodController?.ActiveChooseFood(false);
        if (inHouse)
        {
            GetOutHouse(again);
            return true;
        }
        if (status == ANIMAL_STATUS.SLEEPING)
        {
            status = ANIMAL_STATUS.WAKEUP;
            runningAnim = true;
            WakeUpAction = freeOnWake ? () =>
            {
                runningAnim = false;
                again();
            }
            : again;
            ChangeAnim(nameof(Rabbit_Sleep_Up), loop: false, forceChange: true);
            return true;
        }
        if (Level is HEIGHT_LEVEL.MEDIUM or HEIGHT_LEVEL.HIGH)
        {
            JumpToGround(() =>
            {
                activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
                if (freeOnLanding)
                    runningAnim = false;
                again();
            });
            return true;
        }
        return false;
    }

    /// <summary>From the lowest step a short hop to the foot of the stairs; from the top one a long jump down.</summary>
    void JumpToGround(Action landed)
    {
        runningAnim = true;
        movement.Stop();
        isMoving = false;
        var low = Level == HEIGHT_LEVEL.MEDIUM;
        ChangeAnim(nameof(Rabbit_Walk), loop: false, forceChange: true);
        skeAnim.TimeScale = low ? StepTimeScale : 1;
        var target = low ? activityStairs.Require<StopPosition>().stopPos.Position : jumpDownPos.Position;
        AutoSwitchFaceDirection(movement.Node.Position, target);
        movement.Node.JumpTo(target with { Z = movement.Node.Position.Z }, low ? StepHeight : jumpPower, low ? StepSeconds : DropSeconds)
            .Linear().Then(landed);
    }

    /// <summary>Walks on the ground to a point, facing it; the arrival runs on getting there.</summary>
    void Walk(Vector3 point, Action arrived) => WalkTo(point, (nameof(Rabbit_Walk), normalSpeed), arrived, forceAnimation: true);

    // ---- the ground

    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (inHouse)
        {
            GetOutHouse(() => ProcessClickGround(point));
            return;
        }
        if (status == ANIMAL_STATUS.SLEEPING)
        {
            Approach(() => ProcessClickGround(point), closePanel: false, freeOnWake: true);
            return;
        }
        if (Approach(() => ProcessClickGround(point), closePanel: false, freeOnLanding: true))
            return;
        playingItem = null;
        WalkTo(point, (nameof(Rabbit_Walk), normalSpeed), () =>
        {
            if (!runningAnim)
                ChangeAnim(nameof(Rabbit_Idle), loop: true, forceChange: true);
        });
    }

    // ---- the rabbit

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (status == ANIMAL_STATUS.SLEEPING)
        {
            status = ANIMAL_STATUS.WAKEUP;
            runningAnim = true;
            WakeUpAction = () => ProcessAnimalActivity(item);
            ChangeAnim(nameof(Rabbit_Sleep_Up), loop: false, forceChange: true);
            return;
        }
        runningAnim = true;
        var r = Rand.Value;
        movement.Stop();
        isMoving = false;
        ChangeAnim(nameof(Rabbit_Idle), loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(r > 0.5f ? nameof(Rabbit_Tap_1) : nameof(Rabbit_Tap_2), loop: false, forceChange: true));
    }

    // ---- the stairs

    public void ProcessStairsActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (inHouse)
        {
            GetOutHouse(() => ProcessStairsActivity(item));
            return;
        }
        if (status == ANIMAL_STATUS.SLEEPING)
        {
            Approach(() => ProcessStairsActivity(item), closePanel: false);
            return;
        }
        switch (Level)
        {
            case HEIGHT_LEVEL.LOW:
                runningAnim = true;
                Walk(activityStairs.Require<StopPosition>().stopPos.Position, () => JumpStairs(0));
                break;
            case HEIGHT_LEVEL.HIGH:
                runningAnim = true;
                JumpDownStairs(stairs.Count - 2);
                break;
            case HEIGHT_LEVEL.MEDIUM:
                runningAnim = true;
                JumpStairs(1);
                break;
        }
    }

    /// <summary>Hops up from step n to the top.</summary>
    public void JumpStairs(int step)
    {
        if (step > stairs.Count - 1)
        {
            Arrive(HEIGHT_LEVEL.HIGH);
            return;
        }
        Hop(step, () => JumpStairs(step + 1));
    }

    /// <summary>Hops down from step n to the lowest.</summary>
    public void JumpDownStairs(int step)
    {
        if (step < 0)
        {
            Arrive(HEIGHT_LEVEL.MEDIUM);
            return;
        }
        Hop(step, () => JumpDownStairs(step - 1));
    }

    void Arrive(HEIGHT_LEVEL level)
    {
        runningAnim = false;
        ChangeAnim(nameof(Rabbit_Idle), loop: true, forceChange: true);
        activityAnimal.heightLevel = level;
    }

    void Hop(int step, Action landed)
    {
        var target = stairs[step].Position;
        AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeAnim(nameof(Rabbit_Walk), loop: false, forceChange: true);
        skeAnim.TimeScale = StepTimeScale;
        movement.Node.JumpTo(target with { Z = movement.Node.Position.Z }, StepHeight, StepSeconds).Linear().Then(landed);
    }

    // ---- the house

    void ProcessCageActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (inHouse)
        {
            GetOutHouse(null);
            return;
        }
        if (status == ANIMAL_STATUS.SLEEPING)
        {
            Approach(() => ProcessCageActivity(item), closePanel: false, freeOnWake: true);
            return;
        }
        var door = activityCage.Require<StopPosition>().stopPos.Position;
        standFrontHouse = doorOpenFinish = false;
        runningAnim = true;
        skeAnimDoor.Play(nameof(Rabbit_Door_Open));
        if (Level is HEIGHT_LEVEL.MEDIUM or HEIGHT_LEVEL.HIGH)
        {
            JumpToGround(() =>
            {
                activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
                Walk(door, AtTheDoor);
            });
            return;
        }
        if (Level == HEIGHT_LEVEL.LOW)
            Walk(door, AtTheDoor);
    }

    void AtTheDoor()
    {
        standFrontHouse = pauseStuckTimer = true;
        if (doorOpenFinish)
            GoIn();
        else
            ChangeAnim(nameof(Rabbit_Idle), loop: false, forceChange: true);
    }

    void GoIn()
    {
        sleepingRabbit.IsActive = true;
        StandIn.Park(movement.Node, skeAnim);
        inHouse = true;
        runningAnim = false;
    }

    /// <summary>The rabbit comes out at its door, and the door shuts behind it; the house takes no tap until it has.</summary>
    public void GetOutHouse(Action? then)
    {
        runningAnim = pauseStuckTimer = inHouse = false;
        activityCage.isReady = false;
        skeAnimDoor.Play(nameof(Rabbit_Door_Close));
        sleepingRabbit.IsActive = false;
        movement.Node.Position = activityCage.Require<StopPosition>().stopPos.Position with { Z = movement.Node.Position.Z };
        StandIn.Mute(skeAnim, false);
        if (then is not null)
            then();
        else
            ChangeAnim(nameof(Rabbit_Idle), loop: true, forceChange: true);
    }

    void OnDoorComplete(string name)
    {
        if (name == nameof(Rabbit_Door_Open))
        {
            doorOpenFinish = true;
            if (standFrontHouse && !inHouse && runningAnim)
                GoIn();
        }
        else if (name == nameof(Rabbit_Door_Close))
        {
            activityCage.isReady = true;
        }
    }

    // ---- food

    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (inHouse)
        {
            GetOutHouse(() => OnFoodChosen(index, eatingPosTrans));
            return;
        }
        if (Approach(() => OnFoodChosen(index, eatingPosTrans), closePanel: false, freeOnWake: true, freeOnLanding: true))
            return;
        runningAnim = true;
        FaceBowl();
        WalkTo(eatingPosTrans.Position, (nameof(Rabbit_Walk), normalSpeed), () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.LEFT);
            skeAnim.Clear();
            ChangeAnim(TasteFood(index is 0 or 1, nameof(Rabbit_Eat), nameof(Rabbit_Eat_Scare)), loop: false, forceChange: true);
        }, forceAnimation: true);
    }

    // ---- animations

    protected override void OnAnimationComplete(string role)
    {
        switch (role)
        {
            case "Bot_Eat":
                EndActivity();
                break;
            case "Box_Happy":
                EndActivity();
                ResetPresents();
                break;
        }
    }

    // ---- draw order

    /// <summary>Behind the cart when farther back than it in the zone behind it; otherwise at its usual order.</summary>
    void ChangeRabbitLayer()
    {
        var at = movement.Node.Position;
        if (carrotCart is not null && carrotCartRenderer is not null && at.X < checkLayerPos.X && at.Y > checkLayerPos.Y)
        {
            if (at.Y > carrotCart.Position.Y + 10)
                skeAnim.Order = carrotCartRenderer.Order - 1;
        }
        else
        {
            skeAnim.Order = rabbitOrder;
        }
    }

    /// <summary>The rabbit's size at a height of the field, as its walks give it.</summary>
    public Vector2 ScaleAt(float y)
    {
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        return Vector2.Lerp(minScale, maxScale, t);
    }

    // ---- sky

    protected override bool KeepsSleepInShelter => sleepingRabbit.IsActive;
}
