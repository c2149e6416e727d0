using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo of the river: it walks both banks, wades in the river and in the pond behind the gate, jumps between a bank
/// and the river at that bank's two jump points, and flies wherever it leaves the ground for, landing once a flight comes
/// to rest over a bank or the water. Its props and perches, its visitors and its nest are in the other parts of the class.
/// </summary>
/// <remarks>
/// Each frame: the jeep's clock; the idle countdown and the stuck guard, or, while it is airborne and no flight is under
/// way, the landing check every <see cref="maxFlyTime"/>; then the press and release; then its size by its height, and in
/// the water its draw order and the cover of the river or of the pond, whichever it stands in. A release off every item
/// flies, walks, wades or jumps it there; only a jump holds it busy, so a new release during the walk to a jump point
/// replaces the walk. To the other bank it always goes through the water: in, across, out.
/// </remarks>
public sealed partial class FlamingoActivityController : RiverActivity, IRiverHunter
{
    public Rect land, subWater, specialWater;
    public Node riverGate = null!;
    public SpriteView? waterCoverMini;
    public float maxFlyTime = 0.5f, flamingoJumpPower = 180, flamingoJumpTime = 0.5f, flySpeed = 420;
    public int flySortingOrder = 800, landSortingOrder = 40, lowSortingOrder = 720, pondSortingOrder = 710, perchSortingOrder = 60;

    bool isFlamingoMoving, isFlamingoFlying, inSpecialLand, enableScale, isOnBranch;
    readonly Timer flyTime = new();
    ActivityObject? chossedFood;
    AudioController? flamingoAudioController;

    public bool IsFlying => isFlamingoFlying;

    public bool InPond => inSpecialLand;

    public bool IsOnBranch => isOnBranch;

    /// <summary>Which bank it stands on or last left: the high one at the top, or the low one at the bottom.</summary>
    public bool OnLowBank => activityAnimal.heightLevel == HEIGHT_LEVEL.LOW;

    protected override string Prefix => "Flam";

    protected override bool TimersRunWhileLocked => true;

    protected override bool SortsInWater => false;

    protected override void Begin()
    {
        waterCoverMini?.Node.IsActive = false;
        IdleTime.Restart();
        runningTime.SetCountDown(spawnBotTravelTime);
        egg?.IsActive = false;
        mask?.IsActive = false;
        lilyCover?.Node.IsActive = false;
        flamingoAudioController = skeAnim.Node.Get<AudioController>();
        subFlamingo?.Park();
        if (botThief is not null)
            botThief.Figure.Completed += play => OnThiefComplete(play.Name);
        SetAnimalLayer(OnLowBank ? lowSortingOrder : landSortingOrder);
    }

    protected override void OnUpdate()
    {
        TimerBot();
        if (isFlamingoFlying && !isFlamingoMoving && !runningAnim)
            LandingCheck();
        base.OnUpdate();
    }

    /// <summary>Plays one of the flamingo's animations; its dance's music stops whatever comes next.</summary>
    void ChangeFlamingoAnim(string name, bool loop, bool forceChange)
    {
        flamingoAudioController?.Stop(NameAnimCollection.Flamingo.SwanMusic);
        ChangeAnim(name, loop, forceChange);
    }

    void LandingCheck()
    {
        if (!Countdown.Restarts(flyTime, maxFlyTime))
            return;
        var at = movement.Node.Position.AsVector2();
        if (land.Contains(at) || lowLand.Contains(at) && !specialWater.Contains(at))
        {
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
            SetBank(low: !land.Contains(at));
            ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
        }
        else if (water_1.Contains(at) || subWater.Contains(at) || specialWater.Contains(at))
        {
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
            ShowCover();
            AttachWaterCover();
        }
    }

    /// <summary>It stands on a bank now: which one, and drawn as that bank's things are.</summary>
    void SetBank(bool low)
    {
        activityAnimal.heightLevel = low ? HEIGHT_LEVEL.LOW : HEIGHT_LEVEL.MEDIUM;
        SetAnimalLayer(low ? lowSortingOrder : landSortingOrder);
    }

    protected override void AfterInput()
    {
        if (enableScale || isMoving)
            ScaleAnimal();
        if (!InWater || isFlamingoFlying)
            return;
        inSpecialLand = specialWater.Contains(movement.Node.Position.AsVector2());
        if (inSpecialLand)
            SetAnimalLayer(pondSortingOrder);
        else
            layerController?.UpdateSortingOrder(movement.Node.Position);
        var order = AnimalOrder;
        waterCover?.Order = order + 1;
        waterCoverMini?.Order = order + 1;
        waterCoverMini?.Node.IsActive = inSpecialLand;
        waterCover?.Node.IsActive = !inSpecialLand;
        if (inSpecialLand && waterCoverMini is { } mini && waterCoverPosition is { } place)
            mini.Node.Position = place.Position with { Z = mini.Node.Position.Z };
    }

    /// <summary>Idle a while on a bank, it dances; in the water, in the air, in the bath or on a perch it waits on.</summary>
    protected override void OnIdleTimeUp()
    {
        if (!InWater && !isFlamingoFlying && !isMoving && !isOnBranch && !isOnTree && !runningSleeping)
            ChangeFlamingoAnim(nameof(Flam_Fun), false, true);
    }

    // ---- taps

    protected override void ProcessClickOpenGround(Vector3 point)
    {
        var at = point.AsVector2();
        if (land.Contains(at))
            ProcessClickGround(point, ENVIROMENT_TYPE.LAND);
        else if (water_1.Contains(at) || subWater.Contains(at))
            ProcessClickGround(point, ENVIROMENT_TYPE.WATER);
        else if (specialWater.Contains(at))
            ProcessSpecialLand(point);
        else if (lowLand.Contains(at))
            ProcessClickGround(point, ENVIROMENT_TYPE.LAND);
    }

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bath, ProcessBathActivity },
        { ITEM_TYPE.Food, ProcessFood },
        { ITEM_TYPE.Bot, item => { if (item.isReady) ProcessBotActivity(item); } },
        { ITEM_TYPE.Sub_Bot, ProcessSubBotActivity },
        { ITEM_TYPE.Hole, ProcessHoleActivity },
        { ITEM_TYPE.Branch, ProcessBranchActivity },
    };

    void ProcessFood(ActivityObject item)
    {
        chossedFood = item;
        ProcessFoodActivity(item);
    }

    /// <summary>Leaves the pond for the air: on its way to the bank, or to something it flies to.</summary>
    void LeavePond()
    {
        activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
        isFlamingoFlying = true;
        inSpecialLand = false;
        HideCovers();
    }

    /// <summary>
    /// Whether a point lies on the low bank's side of the river; a bank tap there, or a thing standing there, is reached by
    /// the low bank's jump points.
    /// </summary>
    bool IsLow(Vector3 point) => point.Y < (waterPosition1.Position.Y + waterPosition3.Position.Y) / 2;

    /// <summary>
    /// Whether the flamingo, grounded, stands on the bank of a point; if not, it goes one step toward it through the water
    /// (into the river from its own bank, or out onto the point's) and the request runs again after it. In the air it is
    /// there already: it flies.
    /// </summary>
    bool OnBankOf(Vector3 point, Action again)
    {
        if (isFlamingoFlying)
            return true;
        if (InWater)
        {
            JumpOutWater(again, IsLow(point));
            return false;
        }
        if (IsLow(point) == OnLowBank)
            return true;
        JumpInWater(again);
        return false;
    }

    /// <summary>Sends the flamingo to a point of a bank or the river: it flies on if airborne, else walks, wades or jumps.</summary>
    public void ProcessClickGround(Vector3 point, ENVIROMENT_TYPE area)
    {
        if (runningAnim)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (inSpecialLand && area == ENVIROMENT_TYPE.LAND)
            LeavePond();
        if (isOnTree)
        {
            isOnTree = false;
            ReleaseTree(playingItem);
        }
        if (isOnBranch)
        {
            isFlamingoFlying = true;
            isOnBranch = false;
            enableScale = true;
        }
        if (runningSleeping)
        {
            WakeupAndMove(() => ProcessClickGround(point, area));
            return;
        }
        if (isFlamingoFlying)
        {
            isFlamingoMoving = true;
            enableScale = true;
            FlyOnTo(point);
            return;
        }
        if (area != activityAnimal.enviroment || area == ENVIROMENT_TYPE.LAND && IsLow(point) != OnLowBank)
        {
            if (InWater)
                JumpOutWater(() => ProcessClickGround(point, area), IsLow(point));
            else
                JumpInWater(() => ProcessClickGround(point, area));
            return;
        }
        if (area == ENVIROMENT_TYPE.LAND)
        {
            ChangeFlamingoAnim(nameof(Flam_Walk), true, false);
            AutoSwitchFaceDirection(movement.Node.Position, point);
            Go(point, () =>
            {
                if (!runningAnim)
                    ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
            });
            return;
        }
        ChangeFlamingoAnim(nameof(Flam_Walk_Water), true, false);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        if (inSpecialLand && point.X <= riverGate.Position.X)
        {
            Go(new(movement.Node.Position.X, riverGate.Position.Y, 0), () =>
            {
                AutoSwitchFaceDirection(movement.Node.Position, point);
                Go(point, Waded);
            });
            return;
        }
        Go(point, Waded);
    }

    void Waded()
    {
        if (!runningAnim)
            ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
    }

    /// <summary>
    /// Into the pond behind the gate: wading through the gate from the river, or flying in from a bank. It first leaves a
    /// log that it rides and climbs out of the bath, as every other way does.
    /// </summary>
    public void ProcessSpecialLand(Vector3 point)
    {
        if (runningSleeping)
        {
            WakeupAndMove(() => ProcessSpecialLand(point));
            return;
        }
        if (isOnTree)
        {
            isOnTree = false;
            ReleaseTree(playingItem);
        }
        if (InWater && !isFlamingoFlying)
        {
            ChangeFlamingoAnim(nameof(Flam_Walk_Water), true, false);
            if (movement.Node.Position.X > riverGate.Position.X)
            {
                AutoSwitchFaceDirection(movement.Node.Position, point);
                Go(point, Waded);
                return;
            }
            var gate = new Vector3(riverGate.Position.X, movement.Node.Position.Y, 0);
            AutoSwitchFaceDirection(movement.Node.Position, gate);
            Go(gate, () =>
            {
                AutoSwitchFaceDirection(movement.Node.Position, point);
                Go(point, Waded);
            });
            return;
        }
        isFlamingoMoving = true;
        isFlamingoFlying = true;
        isOnBranch = false;
        FlyOnTo(point, () =>
        {
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
            AttachWaterCover();
        });
    }

    /// <summary>
    /// Flies on to a tapped point, drawn above all, the flight going on if it already plays; there it stops moving and
    /// growing, and lands as it is told.
    /// </summary>
    void FlyOnTo(Vector3 point, Action? landed = null)
    {
        SetAnimalLayer(flySortingOrder);
        ChangeFlamingoAnim(nameof(Flam_Fly), true, false);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        Go(point, () =>
        {
            enableScale = false;
            isFlamingoMoving = false;
            landed?.Invoke();
        });
    }

    void Go(Vector3 point, Action arrived)
    {
        movement.p_speed = isFlamingoFlying ? flySpeed : normalSpeed;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    /// <summary>Flies the flamingo to a point, drawn above all, and calls back on arrival.</summary>
    void FlyTo(Vector3 point, Action arrived)
    {
        isFlamingoFlying = true;
        SetAnimalLayer(flySortingOrder);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        ChangeFlamingoAnim(nameof(Flam_Fly), true, true);
        Go(point, arrived);
    }

    /// <summary>Flies after a thing that moves, and calls back once it is there.</summary>
    void FlyAfter(Node target, Action arrived)
    {
        isFlamingoFlying = true;
        SetAnimalLayer(flySortingOrder);
        AutoSwitchFaceDirection(movement.Node.Position, target.Position);
        ChangeFlamingoAnim(nameof(Flam_Fly), true, true);
        movement.p_speed = flySpeed;
        movement.chaseDistance = ArrivalDistance;
        movement.SetTarget(target, arrived);
    }

    // ---- jumps

    /// <summary>
    /// From the river onto a bank, the high one unless told the low one: to the water's edge, or to the nearer jump point,
    /// and up.
    /// </summary>
    public void JumpOutWater(Action? then, bool toLowBank = false)
    {
        var x = movement.Node.Position.X;
        var (w1, w2, l1, l2) = toLowBank
            ? (waterPosition3.Position, waterPosition4.Position, landPosition3.Position, landPosition4.Position)
            : (waterPosition1.Position, waterPosition2.Position, landPosition1.Position, landPosition2.Position);
        ChangeFlamingoAnim(nameof(Flam_Walk_Water), true, true);
        if (w1.X < x && x < w2.X)
        {
            Go(new(x, w1.Y, 0), () => JumpOut(new(x, l1.Y, 0), toLowBank, then));
            return;
        }
        var (water, bank) = x < w1.X ? (w1, l1) : (w2, l2);
        AutoSwitchFaceDirection(movement.Node.Position, water);
        Go(water, () =>
        {
            AutoSwitchFaceDirection(movement.Node.Position, bank);
            JumpOut(bank, toLowBank, then);
        });
    }

    void JumpOut(Vector3 target, bool toLowBank, Action? then)
    {
        runningAnim = true;
        ReleaseWaterCover();
        HideWaterCover(0.1f * flamingoJumpTime);
        waterCoverMini?.Node.IsActive = false;
        ChangeFlamingoAnim(nameof(Flam_Fly), false, true);
        var root = movement.Node;
        root.JumpTo(target with { Z = root.Position.Z }, flamingoJumpPower, flamingoJumpTime).Linear().Then(() =>
        {
            SetBank(toLowBank);
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
            runningAnim = false;
            if (then is not null)
                then();
            else
                ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
        });
    }

    /// <summary>From its bank into the river: to the bank's edge, or to the nearer jump point, and in.</summary>
    public void JumpInWater(Action? then)
    {
        var at = movement.Node.Position;
        var low = OnLowBank;
        var (l1, l2) = low ? (landPosition3.Position, landPosition4.Position) : (landPosition1.Position, landPosition2.Position);
        if (l1.X < at.X && at.X < l2.X)
        {
            // Already at the edge, on the water's side of the jump line, it jumps from where it stands.
            if (low ? at.Y >= l1.Y : at.Y <= l1.Y)
            {
                JumpIn(splash: false, then);
                return;
            }
            ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
            Go(new(at.X, l1.Y, 0), () => JumpIn(splash: false, then));
            return;
        }
        var point = at.X < l1.X ? l1 : l2;
        AutoSwitchFaceDirection(at, point);
        ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
        Go(point, () => JumpIn(splash: point == l2, then));
    }

    void JumpIn(bool splash, Action? then)
    {
        runningAnim = true;
        var root = movement.Node;
        var landing = OnLowBank ? waterPosition3.Position.Y : waterPosition1.Position.Y;
        var target = new Vector3(root.Position.X, landing, root.Position.Z);
        AutoSwitchFaceDirection(root.Position, target);
        ChangeFlamingoAnim(nameof(Flam_Fly), false, true);
        if (splash)
            ShowEffectAndChangeLayer(target);
        root.JumpTo(target, flamingoJumpPower, flamingoJumpTime).Then(() =>
        {
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            ShowCover();
            AttachWaterCover();
            runningAnim = false;
            if (then is not null)
                then();
            else
                ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
        });
    }

    void ShowCover() => waterCover?.Node.IsActive = true;

    void HideCovers()
    {
        waterCover?.Node.IsActive = false;
        waterCoverMini?.Node.IsActive = false;
    }

    /// <summary>What the flamingo flew toward has drifted out of reach: it stops, and lands where it is.</summary>
    public void StopFlamingo()
    {
        runningAnim = false;
        movement.Stop();
        if (isFlamingoFlying)
        {
            isFlamingoMoving = false;
            ChangeFlamingoAnim(nameof(Flam_Fly), true, false);
            return;
        }
        activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
        ShowCover();
        AttachWaterCover();
        ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
    }

    void IRiverHunter.StopHunt() => StopFlamingo();

    // ---- the flamingo itself and its food

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (runningSleeping)
            return;
        if (isOnTree)
        {
            isOnTree = false;
            runningAnim = true;
            ChangeFlamingoAnim(nameof(Flam_KhucCay_Tap), false, true);
            movement.Stop();
            return;
        }
        if (isOnBranch)
        {
            movement.Stop();
            return;
        }
        runningAnim = true;
        var value = Rand.Value;
        var water = InWater && !isFlamingoFlying;
        ChangeFlamingoAnim(water ? nameof(Flam_Idle_Water) : nameof(Flam_Idle), true, false);
        PlayVoiceAnimal(() => ChangeFlamingoAnim(water
            ? value > 0.5f ? nameof(Flam_Tap_3) : nameof(Flam_Tap_4)
            : value > 0.5f ? nameof(Flam_Tap_1) : nameof(Flam_Tap_2), false, true));
        movement.Stop();
        // Stopped in mid-flight, it is no longer on its way anywhere, so the landing check sets it down.
        isFlamingoMoving = false;
    }

    /// <summary>The flamingo eats at the bowl: out of the bath first, off its perch, and through the water when it must.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (!runningAnim)
            GoEat(index, eatingPosTrans);
    }

    void GoEat(int index, Node eatingPosTrans)
    {
        if (WokenFirst(() => GoEat(index, eatingPosTrans)))
            return;
        var target = eatingPosTrans.Position with { Z = movement.Node.Position.Z };
        runningAnim = false;
        if (!OnBankOf(target, () => GoEat(index, eatingPosTrans)))
            return;
        runningAnim = true;
        if (chossedFood is not null)
            AutoSwitchFaceDirection(movement.Node.Position, chossedFood.Node.Position);
        if (isFlamingoFlying)
        {
            SetAnimalLayer(flySortingOrder);
            ChangeFlamingoAnim(nameof(Flam_Fly), true, true);
        }
        else if (Vector2.Distance(movement.Node.Position.AsVector2(), target.AsVector2()) > ArrivalDistance)
        {
            ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
        }
        Go(target, () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.RIGHT);
            skeAnim.Clear();
            ChangeFlamingoAnim(TasteFood(index is 0 or 1, nameof(Flam_Eat), nameof(Flam_Eat_Scare)), false, true);
        });
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Flamingo.FLAMINGO_ANIMS>(name, out var finished))
            return;
        switch (finished)
        {
            case Flam_Bot_Car or Flam_Eat or Flam_Eat_Scare or Flam_Nest_TromTrung_2 or Flam_Tap_1 or Flam_Tap_2:
                runningAnim = false;
                ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
                break;
            case Flam_Tap_3 or Flam_Tap_4:
                runningAnim = false;
                ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
                break;
            case Flam_Fun when isFlamingoScare:
            case Flam_Nest_TromTrung_1:
                isFlamingoScare = false;
                FlipFace(FACE_DIRECTION.RIGHT);
                ChangeFlamingoAnim(nameof(Flam_Nest_TromTrung_2), false, true);
                break;
            case Flam_Fun:
                runningAnim = false;
                IdleTime.Restart();
                ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
                break;
            case Flam_Bot_Be:
                RaftDone();
                break;
            case Flam_Nest_DeTrung:
                EggLaid();
                break;
            case Flam_KhucCay_Tap:
                LogJumpedOff();
                break;
            case Flam_LaSen:
                ChangeFlamingoAnim(nameof(Flam_LaSen_Fly), false, true);
                break;
            case Flam_LaSen_Fly:
                DiveDone();
                break;
            case Flam_TamHo:
                InBath();
                break;
        }
    }
}
