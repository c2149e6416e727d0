using static Zingo.Animals2.NameAnimCollection.Beaver.BEAVER_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_LEU_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_TRAVEL_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The beaver's river: it eats on the high bank, scares off the radio bot whom the jeep brings now and then, takes a stick
/// from the camping bot's fire, shakes the big tree for an apple or its bot, knocks the sign on the low bank round, carves
/// the tree log into a statue that stands a while, and rides a drifting stick down the water.
/// </summary>
/// <remarks>
/// The sign and the log are played by the beaver's doubles (<see cref="StandIn"/>), which draw it together with the prop
/// while the beaver and the prop itself are out of sight. The house and its baby, and the bowl, run by themselves.
/// </remarks>
public sealed class BeaverActivityController : RiverActivity
{
    public Movement movementBeaver => movement;

    public ActivityObject activityBeaver => activityAnimal;

    public BotTravel_Beaver botTravel = null!;
    public Jeep jeepController = null!;
    public SpineObject spineAnimBotCamp = null!;
    public Node animPosition = null!, funPosition = null!, dropWoodStickPoint = null!, moveOutPosition = null!;

    /// <summary>The stick on the camp's fire that the beaver takes, and the one it drops on its way off.</summary>
    public Node? campStick, droppedStick;

    public float spawnBotTime = 8, timeShowStatue = 10;
    public readonly Timer runningTime = new();
    public bool enableTimerBot = true;

    public StandIn signDouble = null!, logDouble = null!;
    public Visual meshSignObject = null!, meshToyObject = null!;
    public ActivityObject activityTreeLog = null!;
    public List<SpriteView> woodItems = [];
    public RigView? skeAnimEffectSmoke;
    public Node effectSmokePos = null!;
    public SpriteView bigTree = null!;
    public Node eatTreePosition = null!;
    public int originLayer;
    public List<ActivityObject> dropItems = [];
    public Movement movementApple = null!;
    public Bot_Beaver bot = null!;
    public Node initItemPosition = null!, dropItemPosition = null!, dropStickPosition = null!;

    Routine? lastBotDelay;

    protected override string MinigameScene => GlobalDefine.MinigameOf(animal) + "_Tutorial";

    protected override void Begin()
    {
        spineAnimBotCamp.skeAnimation.Completed += play =>
        {
            if (play.Name == nameof(Bot_Leu))
                spineAnimBotCamp.ChangeAnim(nameof(Bot_Leu_Wait), loop: true);
        };
        signDouble.View.Completed += play =>
        {
            if (play.Name == nameof(Beaver_BienBao) && signDouble.IsOnStage)
                SignDone();
        };
        logDouble.View.Completed += play =>
        {
            if (play.Name == nameof(Beaver_KhucCay) && logDouble.IsOnStage)
                CarvingDone();
        };
        skeAnimEffectSmoke?.Completed += _ => skeAnimEffectSmoke.Node.IsActive = false;
        signDouble.Park();
        logDouble.Park();
        runningTime.SetCountDown(spawnBotTime);
        foreach (var statue in woodItems)
        {
            statue.Node.IsActive = false;
            statue.Color = Color.White.WithAlpha(0);
        }
    }

    protected override void OnDestroyed()
    {
        lastBotDelay?.Stop();
        base.OnDestroyed();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (enableUpdate)
            RunBotTimer();
    }

    // ---- the radio bot's visits

    void RunBotTimer()
    {
        if (!Countdown.Ends(ref enableTimerBot, runningTime))
            return;
        runningTime.SetCountDown(1.5f * spawnBotTime);
        if (!botTravel.activity.isReady)
        {
            botTravel.movement.Node.Position = jeepController.jumpInCarPoint.Position with { Z = botTravel.movement.Node.Position.Z };
            botTravel.SetParentCar();
            botTravel.spineAnim.ChangeAnim(nameof(Bot_Radio_Drive), loop: true);
            lastBotDelay = After(0.33f, botTravel.PlaySoundFun);
            AudioManager.Play("Horn-Jeep");
            jeepController.MoveIn(true, () =>
            {
                enableTimerBot = true;
                botTravel.spineAnim.ChangeAnim(nameof(Bot_Radio_Drive_Wait), loop: true);
                botTravel.JumpOutCar();
            });
            return;
        }
        botTravel.activity.isReady = false;
        botTravel.spineAnim.ChangeAnim(nameof(Bot_Radio_Walk), loop: true);
        botTravel.ReturnCar();
        lastBotDelay = After(0.33f, botTravel.PlaySoundFun);
        runningTime.SetCountDown(2 * spawnBotTime);
        enableTimerBot = true;
    }

    /// <summary>The beaver goes over to the dancing bot and roars it off, back to its jeep.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady || !Reach(RiverPlace.HighBank, () => ProcessBotActivity(item)))
            return;
        // The visits stop only now, on the bank, with the beaver busy: a jump or a swim here could still be replaced by a tap.
        enableTimerBot = false;
        item.isReady = false;
        runningAnim = true;
        var stop = item.Stop;
        WalkThere(stop, () =>
        {
            enableTimerBot = true;
            runningTime.SetCountDown(2 * spawnBotTime);
            movement.Node.Position = animPosition.Position with { Z = movement.Node.Position.Z };
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Beaver_Bot_Travel), loop: false, forceChange: true);
            botTravel.ScareBot();
        });
    }

    // ---- the camping bot

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Sub_Bot, ProcessSubBotActivity },
        { ITEM_TYPE.Branch, ProcessStickActivity },
        { ITEM_TYPE.Sign, ProcessSignActivity },
    };

    /// <summary>The beaver creeps up to the fire, takes a stick, the bot jumps up and the beaver runs off with it.</summary>
    public void ProcessSubBotActivity(ActivityObject item)
    {
        if (!Reach(RiverPlace.HighBank, () => ProcessSubBotActivity(item)))
            return;
        runningAnim = true;
        WalkThere(item.Stop, () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Beaver_Bot_Leu), loop: true, forceChange: true);
            lastDelay = After(1.35f, () =>
            {
                spineAnimBotCamp.ChangeAnim(nameof(Bot_Leu), loop: false);
                campStick?.IsActive = false;
                ChangeAnim(nameof(Beaver_Bot_Leu_Run), loop: true, forceChange: true);
                movement.p_speed = runSpeed;
                AutoSwitchFaceDirection(movement.Node.Position, dropWoodStickPoint.Position);
                movement.SetDestination(dropWoodStickPoint.Position with { Z = movement.Node.Position.Z }, () =>
                {
                    DropStick();
                    ChangeAnim(Moves.Walk, loop: true, forceChange: true);
                    movement.p_speed = normalSpeed;
                    AutoSwitchFaceDirection(movement.Node.Position, moveOutPosition.Position);
                    movement.SetDestination(moveOutPosition.Position with { Z = movement.Node.Position.Z }, () =>
                    {
                        runningAnim = false;
                        ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                    });
                });
            });
        });
    }

    /// <summary>The stick lies where the beaver dropped it a while, and then the camp has it on its fire again.</summary>
    void DropStick()
    {
        if (droppedStick is not { } stick)
            return;
        stick.IsActive = true;
        var picture = stick.Get<SpriteView>();
        picture?.Alpha = 1;
        GameUtils.DelayCallBackMEC(4, () => picture?.FadeTo(0, 0.5f).Then(() =>
        {
            stick.IsActive = false;
            campStick?.IsActive = true;
        }));
    }

    // ---- the sign

    /// <summary>On the low bank, the beaver's double knocks the sign with its tail and the board spins round.</summary>
    public void ProcessSignActivity(ActivityObject item)
    {
        if (!Reach(RiverPlace.LowBank, () => ProcessSignActivity(item)))
            return;
        runningAnim = true;
        var stop = item.Stop;
        WalkThere(stop, () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(Moves.Idle, loop: false, forceChange: true);
            signDouble.Play(nameof(Beaver_BienBao));
            signDouble.TakeStage(stop.Position, movement.Node, skeAnim, meshSignObject.Order);
            signDouble.Root.LocalScale = stop.LocalScale;
            meshSignObject.Hidden = true;
        });
    }

    void SignDone()
    {
        runningAnim = false;
        meshSignObject.Hidden = false;
        signDouble.HandBack(movement.Node, skeAnim);
        ChangeAnim(Moves.Idle, loop: true, forceChange: true);
        signDouble.Pose(nameof(Beaver_BienBao), 0);
    }

    // ---- the tree log

    /// <summary>On the low bank, the beaver's double gnaws the log all round until a statue stands in its place.</summary>
    void ProcessToyActivity(ActivityObject item)
    {
        if (!item.isReady || !Reach(RiverPlace.LowBank, () => ProcessToyActivity(item)))
            return;
        runningAnim = true;
        item.isReady = false;
        var stop = item.Stop;
        WalkThere(stop, () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(Moves.Idle, loop: false, forceChange: true);
            logDouble.Play(nameof(Beaver_KhucCay));
            logDouble.TakeStage(stop.Position, movement.Node, skeAnim, meshToyObject.Order);
            logDouble.Root.LocalScale = stop.LocalScale;
            meshToyObject.Hidden = true;
            lastDelay = After(2, ShowRandomWoodItem);
        });
    }

    void CarvingDone()
    {
        runningAnim = false;
        GameUtils.DelayCallBackMEC(Math.Max(timeShowStatue - 0.4f, 0), () => ShowEffectSmoke(effectSmokePos.Position));
        GameUtils.DelayCallBackMEC(timeShowStatue, () =>
        {
            foreach (var statue in woodItems)
                statue.Node.IsActive = false;
            activityTreeLog.isReady = true;
            meshToyObject.Hidden = false;
        });
        logDouble.HandBack(movement.Node, skeAnim);
        ChangeAnim(Moves.Idle, loop: true, forceChange: true);
        logDouble.Pose(nameof(Beaver_KhucCay), 0);
    }

    /// <summary>Shows one of the statues, never the one shown last.</summary>
    public void ShowRandomWoodItem()
    {
        List<SpriteView> candidates = [];
        foreach (var statue in woodItems)
        {
            if (statue.Color.A <= 0.1f)
                candidates.Add(statue);
            statue.Color = Color.White.WithAlpha(0);
        }
        if (candidates.Count == 0)
            return;
        var pick = Rand.Pick(candidates);
        pick.Node.IsActive = true;
        pick.TintTo(Color.White, 0.4f);
    }

    public void ShowEffectSmoke(Vector3 position)
    {
        if (skeAnimEffectSmoke is not { } smoke)
            return;
        smoke.BurstAt(position, nameof(Beaver_Effect));
    }

    // ---- the big tree

    /// <summary>The beaver climbs the big tree and shakes it: an apple falls for it, or the bot who picks them.</summary>
    void ProcessTreeActivity(ActivityObject item)
    {
        if (!item.isReady || !Reach(RiverPlace.HighBank, () => ProcessTreeActivity(item)))
            return;
        runningAnim = true;
        var stop = item.Stop;
        WalkThere(stop, () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(Moves.Idle, loop: false, forceChange: true);
            var node = movement.Node;
            node.TurnTo(eatTreePosition.EulerAngles, jumpTime);
            lastDelay = After(0.8f * jumpTime, () =>
            {
                originLayer = AnimalOrder;
                SetAnimalLayer(bigTree.Order - 10);
            });
            node.JumpTo(eatTreePosition.Position with { Z = node.Position.Z }, jumpLandPower, jumpTime).Linear().Then(() =>
            {
                ChangeAnim(nameof(Beaver_GamCayTo), loop: true, forceChange: true);
                bigTree.Node.TurnTo(new Vector3(0, 0, 2), 0.2f).Linear().Looped(6, LoopKind.BackAndForth);
                lastDelay = After(0.5f, () => Drop(stop));
            });
        });
    }

    /// <summary>A random one of the things in the tree that are there to fall.</summary>
    public ActivityObject? RandomDropItem()
    {
        var ready = dropItems.FindAll(item => item.isReady);
        return ready.Count == 0 ? null : Rand.Pick(ready);
    }

    void Drop(Node treeStop)
    {
        switch (RandomDropItem())
        {
            case { itemType: ITEM_TYPE.Food } apple:
                apple.isReady = false;
                movementApple.Node.Position = initItemPosition.Position with { Z = movementApple.Node.Position.Z };
                movementApple.Node.IsActive = true;
                movementApple.SetDestination(dropItemPosition.Position with { Z = movementApple.Node.Position.Z }, () =>
                    BackDown(treeStop, eased: true, () =>
                    {
                        var eat = movementApple.Get<StopPosition>()!.stopPos;
                        WalkThere(eat, () =>
                        {
                            apple.isReady = true;
                            movementApple.Node.Position = initItemPosition.Position with { Z = movementApple.Node.Position.Z };
                            FlipFace(FACE_DIRECTION.LEFT);
                            ChangeAnim(nameof(Beaver_GamCayTo_Eat), loop: false, forceChange: true);
                        });
                    }));
                AudioManager.Play("Slip");
                break;
            case { itemType: ITEM_TYPE.Bot } fallen:
                fallen.isReady = false;
                bot.Node.IsActive = true;
                bot.movement.Node.Position = initItemPosition.Position with { Z = bot.movement.Node.Position.Z };
                bot.Fall(dropItemPosition.Position, () => BackDown(treeStop, eased: false, () =>
                {
                    runningAnim = false;
                    ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                }));
                break;
        }
    }

    /// <summary>The beaver jumps back down from the tree to its foot, in front of it again.</summary>
    void BackDown(Node treeStop, bool eased, Action landed)
    {
        var node = movement.Node;
        ChangeAnim(Moves.Idle, loop: false, forceChange: true);
        node.TurnTo(treeStop.EulerAngles, jumpTime);
        lastDelay = After(0.3f * jumpTime, () => SetAnimalLayer(originLayer));
        var jump = node.JumpTo(treeStop.Position with { Z = node.Position.Z }, jumpWaterPower, jumpTime);
        (eased ? jump.Linear() : jump).Then(landed);
    }

    // ---- the drifting sticks

    /// <summary>A stick tapped for itself: the beaver swims right up to it.</summary>
    public void ClickStick(ActivityObject item)
    {
        if (runningAnim)
            return;
        movement.chaseDistance = 5;
        ProcessStickActivity(item);
    }

    /// <summary>In the water, the beaver swims after a drifting stick, takes it in its teeth and brings it down the river.</summary>
    public void ProcessStickActivity(ActivityObject item)
    {
        if (!Reach(RiverPlace.Water, () => ProcessStickActivity(item)))
            return;
        runningAnim = true;
        var drift = item.Get<Movement>();
        var target = item.shadow ?? item.Node;
        AutoSwitchFaceDirection(movement.Node.Position, target.Position);
        ChangeAnim(Moves.Swim, loop: true, forceChange: false);
        movement.p_speed = swimSpeed;
        movement.SetTarget(target, () =>
        {
            drift?.p_autoMode = false;
            drift?.Stop();
            ChangeAnim(nameof(Beaver_KhucCayTroi_Ngam), loop: false, forceChange: true);
            lastDelay = After(0.35f, () => item.Node.IsActive = false);
        });
    }

    // ---- the beaver's animations

    protected override void OnAnimationComplete(string role)
    {
        switch ($"Beaver_{role}")
        {
            case nameof(Beaver_Bot_Travel):
                movement.Node.Position = funPosition.Position with { Z = movement.Node.Position.Z };
                ChangeAnim(nameof(Beaver_Bot_Travel_2), loop: false, forceChange: true);
                break;
            case nameof(Beaver_Bot_Travel_2) or nameof(Beaver_GamCayTo_Eat):
                EndActivity();
                break;
            case nameof(Beaver_KhucCayTroi_Final):
                runningAnim = false;
                ChangeAnim(Moves.SwimWait, loop: true, forceChange: true);
                break;
            case nameof(Beaver_KhucCayTroi_Ngam):
                ChangeAnim(nameof(Beaver_KhucCayTroi_Swim), loop: true, forceChange: true);
                AutoSwitchFaceDirection(movement.Node.Position, dropStickPosition.Position);
                movement.p_speed = swimSpeed;
                movement.SetDestination(dropStickPosition.Position with { Z = movement.Node.Position.Z }, () =>
                {
                    FlipFace(FACE_DIRECTION.RIGHT);
                    ChangeAnim(nameof(Beaver_KhucCayTroi_Final), loop: false, forceChange: true);
                });
                break;
            default:
                base.OnAnimationComplete(role);
                break;
        }
    }
}
