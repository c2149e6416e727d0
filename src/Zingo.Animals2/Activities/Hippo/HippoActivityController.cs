using static Zingo.Animals2.NameAnimCollection.Hippo.HIPPO_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Hippo.ITEMS_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hippo's river. On the high bank it sleeps in its mud, noses its ball and stamps on the seesaw, which throws the bot
/// sitting on its other end; on the low bank it eats its watermelon and its food; in the water it dives under the log and
/// lifts it into a bridge, over which the travelling bot crosses.
/// </summary>
/// <remarks>
/// The ball and the watermelon are played by the hippo's double, which carries them. Its timers run on while the game is
/// locked, and it is not sorted by its height in the water; it is busy from the moment it sets off for a jump.
/// </remarks>
public sealed class HippoActivityController : RiverActivity
{
    public Movement movementHippo => movement;

    public ActivityObject activityHippo => activityAnimal;

    public StandIn subHippo = null!;
    public Visual skeAnimWatermelon = null!, skeAnimBall = null!;
    public BotTravel_Hippo? botTravel;
    public BotFly_Hippo? botFly;
    public SpineObject spineAnimTree = null!, spineAnimToy = null!;
    public ActivityObject activityToy = null!;
    public Node divePosition = null!, divePosition2 = null!, diveCoverPosition = null!;
    public Node hippoBodyBone = null!;
    public Visual meshTree = null!;
    /// <summary>The ripples along the floating log.</summary>
    public readonly List<SpriteView> waterCoverTree = [];
    public float holdingTreeTime = 8;
    public readonly Timer countDown = new();
    public bool isHoldingTree;
    Vector3 originScaleValue;

    public bool runningSleeping => status == ANIMAL_STATUS.SLEEPING;

    protected override RiverMoves NewMoves() =>
        new(Anim("Walk"), Anim("Swim"), Anim("Idle"), Anim("Swim"), Anim("Jump"), Anim("Jump"), Anim("Jump"));

    protected override bool SortsInWater => false;

    protected override RiverPlace FoodBank => RiverPlace.LowBank;

    protected override bool TimersRunWhileLocked => true;

    /// <summary>A tap on the way to a jump cannot drop the jump, and what was to follow it.</summary>
    protected override bool BusyOnWayToJump => true;

    protected override bool JumpsUpFromAboveLine => true;

    protected override bool KeepsCoverToLowLanding => true;

    protected override string MinigameScene => GlobalDefine.MinigameOf(animal);

    protected override void Begin()
    {
        subHippo.View.Completed += play =>
        {
            if (play.Name is nameof(Hippo_Eat_DuaHau) or nameof(Hippo_TraiDua) && subHippo.IsOnStage)
                DoubleDone(play.Name == nameof(Hippo_Eat_DuaHau) ? skeAnimWatermelon : skeAnimBall);
        };
        spineAnimTree.skeAnimation.Completed += play =>
        {
            if (play.Name == nameof(KhucCay_Start))
                StartHold();
        };
        spineAnimToy.skeAnimation.Completed += play =>
        {
            if (play.Name == nameof(Hippo_BapBenh_Back))
                activityToy.isReady = true;
        };
        subHippo.Park();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TimerTree();
    }

    // ---- the clock that the travelling bot holds

    public void PauseClock() => enableClock = false;

    public void ResumeClock() => enableClock = true;

    public void FinishJob() => countDown.SetCountDown(0);

    void TimerTree()
    {
        if (!enableClock || !Countdown.Ends(ref isHoldingTree, countDown))
            return;
        ReleaseTree();
    }

    /// <summary>Asleep, its idle clock waits; awake, it looks about now and then on land.</summary>
    protected override void OnIdleTimeUp()
    {
        if (!runningSleeping)
            base.OnIdleTimeUp();
    }

    // ---- the tap on the hippo

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!InWater && WakeFirst(() =>
        {
            runningAnim = false;
            ChangeAnim(Moves.Idle, loop: true, forceChange: true);
        }))
            return;
        runningAnim = true;
        movement.Stop();
        if (InWater)
        {
            ReleaseWaterCover();
            PlayVoiceAnimal(() => ChangeAnim(nameof(Hippo_Tap_3_Water), loop: false, forceChange: true));
            return;
        }
        var r = Rand.Value;
        ChangeAnim(Moves.Idle, loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(r > 0.5f ? nameof(Hippo_Tap1) : nameof(Hippo_Tap2), loop: false, forceChange: true));
    }

    /// <summary>Wakes the hippo for a request, which then starts again from its beginning.</summary>
    bool Woken(Action again) => WakeFirst(() =>
    {
        runningAnim = false;
        again();
    });

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Seed, ProcessWatermelonActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Hole, ProcessSleepActivity },
        { ITEM_TYPE.Ball, ProcessBallActivity },
    };

    void ProcessBotActivity(ActivityObject item) => p_FoodController?.ActiveChooseFood(false);

    // ---- sleep

    /// <summary>The hippo goes to its mud on the high bank and sleeps there until something wakes it.</summary>
    public void ProcessSleepActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (runningSleeping)
        {
            WakeFirst(() =>
            {
                runningAnim = false;
                ChangeAnim(Moves.Idle, loop: true, forceChange: true);
            });
            return;
        }
        if (!Reach(RiverPlace.HighBank, () => ProcessSleepActivity(item)))
            return;
        runningAnim = true;
        WalkThere(item.Node, () =>
        {
            status = ANIMAL_STATUS.SLEEPING;
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Hippo_Sleep), loop: false, forceChange: true);
        });
    }

    // ---- the ball and the watermelon, played by the double

    public void ProcessBallActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (Woken(() => ProcessBallActivity(item)) || !Reach(RiverPlace.HighBank, () => ProcessBallActivity(item)))
            return;
        PlayWithDouble(item, nameof(Hippo_TraiDua), skeAnimBall, 0.1f);
    }

    /// <summary>The hippo goes down to its watermelon on the low bank and eats it in two bites.</summary>
    public void ProcessWatermelonActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (Woken(() => ProcessWatermelonActivity(item)) || !Reach(RiverPlace.LowBank, () => ProcessWatermelonActivity(item)))
            return;
        PlayWithDouble(item, nameof(Hippo_Eat_DuaHau), skeAnimWatermelon, StandIn.PosedTimeScale);
    }

    void PlayWithDouble(ActivityObject item, string animation, Visual prop, float posed)
    {
        runningAnim = true;
        var stop = item.Stop;
        subHippo.Pose(animation, posed);
        WalkThere(stop, () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            subHippo.Play(animation);
            subHippo.TakeStage(stop.Position, movement.Node, skeAnim, AnimalOrder);
            ChangeAnim(Moves.Idle, loop: false, forceChange: true);
            prop.Hidden = true;
        });
    }

    void DoubleDone(Visual prop)
    {
        runningAnim = false;
        subHippo.HandBack(movement.Node, skeAnim);
        ChangeAnim(Moves.Idle, loop: true, forceChange: true);
        prop.Hidden = false;
    }

    // ---- the seesaw

    /// <summary>The hippo stamps on the seesaw's near end; whoever sits on the far end flies.</summary>
    void ProcessToyActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!item.isReady || Woken(() => ProcessToyActivity(item)) || !Reach(RiverPlace.HighBank, () => ProcessToyActivity(item)))
            return;
        runningAnim = true;
        WalkThere(item.Stop, () =>
        {
            activityToy.isReady = false;
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Hippo_BapBenh), loop: false, forceChange: true);
            lastDelay = After(0.16f, () =>
            {
                spineAnimToy.ChangeAnim(nameof(Hippo_BapBenh_Up), loop: false);
                if (botFly is { activity.isReady: true } bot)
                    bot.Fly();
            });
            var length = Math.Max(0, GameUtils.GetAnimDuration(skeAnim, nameof(Hippo_BapBenh)));
            GameUtils.DelayCallBackMEC(length, () =>
            {
                runningAnim = false;
                ChangeAnim(Moves.Idle, loop: false, forceChange: true);
                spineAnimToy.ChangeAnim(nameof(Hippo_BapBenh_Back), loop: false);
            });
        });
    }

    // ---- the log

    /// <summary>In the water, the hippo dives under the log and lifts it into a bridge for a while.</summary>
    void ProcessTreeActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!item.isReady || Woken(() => ProcessTreeActivity(item)) || !Reach(RiverPlace.Water, () => ProcessTreeActivity(item)))
            return;
        enableScare = true;
        runningAnim = true;
        var stop = item.Stop;
        AutoSwitchFaceDirection(movement.Node.Position, stop.Position);
        ChangeAnim(Moves.Swim, loop: true, forceChange: false);
        movement.p_speed = swimSpeed;
        movement.SetDestination(stop.Position with { Z = movement.Node.Position.Z }, () => Dive(item));
    }

    void Dive(ActivityObject item)
    {
        enableScare = false;
        playingItem = item;
        var node = movement.Node;
        originScaleValue = node.LocalScale;
        node.MoveTo(divePosition.Position with { Z = node.Position.Z }, 0.4f);
        var dive = divePosition.LocalScale;
        node.ScaleTo(new Vector3(MathF.CopySign(dive.X, node.LocalScale.X), dive.Y, node.LocalScale.Z), 0.4f);
        ReleaseWaterCover();
        if (waterCover is { } cover)
        {
            cover.Node.ScaleTo(diveCoverPosition.LocalScale, 0.4f);
            cover.Node.MoveTo(diveCoverPosition.Position with { Z = cover.Node.Position.Z }, 0.4f);
        }
        lastDelay = After(0.41f, () =>
        {
            waterCover?.Node.SetParent(hippoBodyBone, keepWorldPose: true);
            SetAnimalLayer(meshTree.Order - 10);
            waterCover?.Order = meshTree.Order - 9;
            node.MoveTo(divePosition2.Position with { Z = node.Position.Z }, 0.3f);
            ChangeAnim(nameof(Hippo_Bot_KhucCay), loop: false, forceChange: true);
            spineAnimTree.ChangeAnim(nameof(KhucCay_Start), loop: false);
            foreach (var ripple in waterCoverTree)
                ripple.FadeTo(0, 0.4f);
        });
    }

    void StartHold()
    {
        isHoldingTree = true;
        countDown.SetCountDown(holdingTreeTime);
        if (botTravel is { activityBot.isReady: true } bot)
        {
            enableClock = false;
            bot.CrossRiver(ReleaseTree);
        }
    }

    /// <summary>The hippo lets the log sink back and comes up beside it.</summary>
    public void ReleaseTree()
    {
        isHoldingTree = false;
        var stop = (playingItem ?? activityAnimal).Stop;
        SetAnimalLayer(swimLayer);
        waterCover?.Order = swimLayer + 1;
        var node = movement.Node;
        node.MoveTo(stop.Position with { Z = node.Position.Z }, 0.4f);
        node.ScaleTo(originScaleValue, 0.4f);
        AttachWaterCover();
        spineAnimTree.ChangeAnim(nameof(KhucCay_Back), loop: false);
        foreach (var ripple in waterCoverTree)
            ripple.FadeTo(1, 0.4f);
        lastDelay = After(0.6f, () => runningAnim = false);
    }

    // ---- the hippo's animations

    protected override void OnAnimationComplete(string role)
    {
        switch ($"Hippo_{role}")
        {
            case nameof(Hippo_Tap1) or nameof(Hippo_Tap2):
                EndActivity();
                break;
            case nameof(Hippo_Sleep):
                runningAnim = false;
                ChangeAnim(nameof(Hippo_Sleep_Loop), loop: true, forceChange: true);
                break;
            case nameof(Hippo_Tap_3_Water):
                runningAnim = false;
                AttachWaterCover();
                ChangeAnim(Moves.Swim, loop: true, forceChange: true);
                break;
            case nameof(Hippo_Bot_KhucCay):
                ChangeAnim(Moves.Swim, loop: true, forceChange: true);
                break;
        }
    }
}
