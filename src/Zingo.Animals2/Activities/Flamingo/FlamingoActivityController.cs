using static Zingo.Common.SpineObject;
using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo of the river: it walks the bank, wades in the river and in the pond behind the gate, jumps between bank and
/// river at the bank's two jump points, and flies wherever it leaves the ground for, landing once a flight comes to rest over
/// the bank or the water.
/// </summary>
/// <remarks>
/// Each frame: the idle countdown and the stuck guard, or, while it is airborne and no flight is under way, the landing
/// check every <see cref="maxFlyTime"/>; then the press and release; then its size by its height, and in the water its draw
/// order and the cover of the river or of the pond, whichever it stands in. A release off every item flies, walks, wades or
/// jumps it there; only a jump holds it busy, so a new release during the walk to a jump point replaces the walk.
/// </remarks>
public sealed class FlamingoActivityController : RiverActivity
{
    public Rect land, subWater, specialWater;
    public Node riverGate = null!;
    public SpriteView? waterCoverMini;
    public float maxFlyTime = 0.5f, flamingoJumpPower = 180, flamingoJumpTime = 0.5f;
    public int flySortingOrder = 800, landSortingOrder = 40, pondSortingOrder = 710, perchSortingOrder = 60;

    bool isFlamingoMoving, isFlamingoFlying, inSpecialLand, enableScale, isOnBranch;
    float flyTime;
    ActivityObject? chossedFood;

    public bool IsFlying => isFlamingoFlying;

    public bool InPond => inSpecialLand;

    public bool IsOnBranch => isOnBranch;

    protected override string Prefix => "Flam";

    protected override bool TimersRunWhileLocked => true;

    protected override bool SortsInWater => false;

    protected override void Begin()
    {
        waterCoverMini?.Node.IsActive = false;
        inactiveTime = limitInactiveTime;
        SetAnimalLayer(landSortingOrder);
    }

    protected override void OnUpdate()
    {
        if (isFlamingoFlying && !isFlamingoMoving && !runningAnim)
            LandingCheck();
        base.OnUpdate();
    }

    void LandingCheck()
    {
        if ((flyTime -= Time.Delta) > 0)
            return;
        flyTime = maxFlyTime;
        var at = movement.Node.Position.AsVector2();
        if (land.Contains(at))
        {
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
            SetAnimalLayer(landSortingOrder);
            ChangeAnim(nameof(Flam_Idle), true, true);
        }
        else if (water_1.Contains(at) || subWater.Contains(at) || specialWater.Contains(at))
        {
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            ChangeAnim(nameof(Flam_Idle_Water), true, true);
            ShowCover();
            AttachWaterCover();
        }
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

    /// <summary>Idle a while on the bank, it dances; in the water or in the air it waits on.</summary>
    protected override void OnIdleTimeUp()
    {
        if (!InWater && !isFlamingoFlying && !isMoving && !isOnBranch)
            ChangeAnim(nameof(Flam_Fun), false, true);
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
    }

    public override void ProcessClick(ActivityObject item)
    {
        if (runningAnim)
            return;
        switch (item.itemType)
        {
            case ITEM_TYPE.Animal: ProcessAnimalActivity(item); break;
            case ITEM_TYPE.Food: ProcessFood(item); break;
            case ITEM_TYPE.Branch: ProcessBranchActivity(item); break;
        }
    }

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

    /// <summary>Sends the flamingo to a point of the bank or the river: it flies on if airborne, else walks, wades or jumps.</summary>
    public void ProcessClickGround(Vector3 point, ENVIROMENT_TYPE area)
    {
        if (runningAnim)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (inSpecialLand && area == ENVIROMENT_TYPE.LAND)
            LeavePond();
        if (isOnBranch)
        {
            isFlamingoFlying = true;
            isOnBranch = false;
            enableScale = true;
        }
        if (isFlamingoFlying)
        {
            isFlamingoMoving = true;
            enableScale = true;
            SetAnimalLayer(flySortingOrder);
            ChangeAnim(nameof(Flam_Fly), true, false);
            AutoSwitchFaceDirection(movement.Node.Position, point);
            Go(point, () =>
            {
                enableScale = false;
                isFlamingoMoving = false;
            });
            return;
        }
        if (area != activityAnimal.enviroment)
        {
            if (area == ENVIROMENT_TYPE.LAND)
                JumpOutWater(() => ProcessClickGround(point, area));
            else
                JumpInWater(() => ProcessClickGround(point, area));
            return;
        }
        if (area == ENVIROMENT_TYPE.LAND)
        {
            ChangeAnim(nameof(Flam_Walk), true, false);
            AutoSwitchFaceDirection(movement.Node.Position, point);
            Go(point, () =>
            {
                if (!runningAnim)
                    ChangeAnim(nameof(Flam_Idle), true, true);
            });
            return;
        }
        void Waded()
        {
            if (!runningAnim)
                ChangeAnim(nameof(Flam_Idle_Water), true, true);
        }
        ChangeAnim(nameof(Flam_Walk_Water), true, false);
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

    /// <summary>Into the pond behind the gate: wading through the gate from the river, or flying in from the bank.</summary>
    public void ProcessSpecialLand(Vector3 point)
    {
        void Waded()
        {
            if (!runningAnim)
                ChangeAnim(nameof(Flam_Idle_Water), true, true);
        }
        if (InWater && !isFlamingoFlying)
        {
            ChangeAnim(nameof(Flam_Walk_Water), true, false);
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
        SetAnimalLayer(flySortingOrder);
        ChangeAnim(nameof(Flam_Fly), true, false);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        Go(point, () =>
        {
            enableScale = false;
            isFlamingoMoving = false;
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            ChangeAnim(nameof(Flam_Idle_Water), true, true);
            AttachWaterCover();
        });
    }

    void Go(Vector3 point, Action arrived)
    {
        movement.p_speed = isFlamingoFlying ? swimSpeed * 1.6f : normalSpeed;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    // ---- jumps

    /// <summary>From the river onto the bank: to the water's edge, or to the nearer jump point, and up.</summary>
    public void JumpOutWater(Action? then)
    {
        var x = movement.Node.Position.X;
        var (w1, w2) = (waterPosition1.Position, waterPosition2.Position);
        ChangeAnim(nameof(Flam_Walk_Water), true, true);
        if (w1.X < x && x < w2.X)
        {
            Go(new(x, w1.Y, 0), () => JumpOut(new(x, landPosition1.Position.Y, 0), then));
            return;
        }
        var (water, bank) = x < w1.X ? (w1, landPosition1.Position) : (w2, landPosition2.Position);
        AutoSwitchFaceDirection(movement.Node.Position, water);
        Go(water, () =>
        {
            AutoSwitchFaceDirection(movement.Node.Position, bank);
            JumpOut(bank, then);
        });
    }

    void JumpOut(Vector3 target, Action? then)
    {
        runningAnim = true;
        ReleaseWaterCover();
        HideWaterCover(0.1f * flamingoJumpTime);
        waterCoverMini?.Node.IsActive = false;
        ChangeAnim(nameof(Flam_Fly), false, true);
        var root = movement.Node;
        root.JumpTo(target with { Z = root.Position.Z }, flamingoJumpPower, flamingoJumpTime).Linear().Then(() =>
        {
            SetAnimalLayer(landSortingOrder);
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
            runningAnim = false;
            if (then is not null)
                then();
            else
                ChangeAnim(nameof(Flam_Idle), true, true);
        });
    }

    /// <summary>From the bank into the river: to the bank's edge, or to the nearer jump point, and in.</summary>
    public void JumpInWater(Action? then)
    {
        var at = movement.Node.Position;
        var (l1, l2) = (landPosition1.Position, landPosition2.Position);
        if (l1.X < at.X && at.X < l2.X)
        {
            if (at.Y <= l1.Y)
            {
                JumpIn(splash: false, then);
                return;
            }
            ChangeAnim(nameof(Flam_Walk), true, true);
            Go(new(at.X, l1.Y, 0), () => JumpIn(splash: false, then));
            return;
        }
        var point = at.X < l1.X ? l1 : l2;
        AutoSwitchFaceDirection(at, point);
        ChangeAnim(nameof(Flam_Walk), true, true);
        Go(point, () => JumpIn(splash: point == l2, then));
    }

    void JumpIn(bool splash, Action? then)
    {
        runningAnim = true;
        var root = movement.Node;
        var target = new Vector3(root.Position.X, waterPosition1.Position.Y, root.Position.Z);
        AutoSwitchFaceDirection(root.Position, target);
        ChangeAnim(nameof(Flam_Fly), false, true);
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
                ChangeAnim(nameof(Flam_Idle_Water), true, true);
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
            ChangeAnim(nameof(Flam_Fly), true, false);
            return;
        }
        activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
        ShowCover();
        AttachWaterCover();
        ChangeAnim(nameof(Flam_Idle_Water), true, true);
    }

    // ---- the flamingo itself and its food

    /// <summary>Up onto the branch over the water, where it perches until something else calls it away.</summary>
    public void ProcessBranchActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (inSpecialLand)
            LeavePond();
        enableScale = true;
        runningAnim = true;
        var perch = item.Require<StopPosition>().stopPos;
        if (InWater)
        {
            HideCovers();
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
        }
        isFlamingoFlying = true;
        SetAnimalLayer(flySortingOrder);
        AutoSwitchFaceDirection(movement.Node.Position, perch.Position);
        ChangeAnim(nameof(Flam_Fly), true, true);
        movement.p_speed = swimSpeed * 1.6f;
        movement.chaseDistance = ArrivalDistance;
        movement.SetTarget(perch, () =>
        {
            movement.Node.Position = perch.Position with { Z = movement.Node.Position.Z };
            isFlamingoFlying = false;
            runningAnim = false;
            enableScale = false;
            isOnBranch = true;
            SetAnimalLayer(perchSortingOrder);
            ChangeAnim(nameof(Flam_Idle_Water), true, true);
        });
    }

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (isOnBranch)
        {
            movement.Stop();
            return;
        }
        runningAnim = true;
        var value = Rand.Value;
        var water = InWater && !isFlamingoFlying;
        ChangeAnim(water ? nameof(Flam_Idle_Water) : nameof(Flam_Idle), true, false);
        PlayVoiceAnimal(() => ChangeAnim(water
            ? value > 0.5f ? nameof(Flam_Tap_3) : nameof(Flam_Tap_4)
            : value > 0.5f ? nameof(Flam_Tap_1) : nameof(Flam_Tap_2), false, true));
        movement.Stop();
        // Stopped in mid-flight, it is no longer on its way anywhere, so the landing check sets it down.
        isFlamingoMoving = false;
    }

    /// <summary>The flamingo eats on the bank: from the water it jumps out first; in the air it flies straight there.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        if (inSpecialLand)
            LeavePond();
        if (isOnBranch)
        {
            enableScale = true;
            isOnBranch = false;
            isFlamingoFlying = true;
        }
        if (!isFlamingoFlying && InWater)
        {
            JumpOutWater(() => OnFoodChosen(index, eatingPosTrans));
            return;
        }
        runningAnim = true;
        var target = eatingPosTrans.Position with { Z = movement.Node.Position.Z };
        if (chossedFood is not null)
            AutoSwitchFaceDirection(movement.Node.Position, chossedFood.Node.Position);
        if (isFlamingoFlying)
        {
            SetAnimalLayer(flySortingOrder);
            ChangeAnim(nameof(Flam_Fly), true, true);
        }
        else if (Vector2.Distance(movement.Node.Position.AsVector2(), target.AsVector2()) > ArrivalDistance)
        {
            ChangeAnim(nameof(Flam_Walk), true, true);
        }
        Go(target, () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.RIGHT);
            skeAnim.Clear();
            var eats = index is 0 or 1;
            var animation = eats ? nameof(Flam_Eat) : nameof(Flam_Eat_Scare);
            p_FoodController?.EatFood(eats, animation);
            ChangeAnim(animation, false, true);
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
                ChangeAnim(nameof(Flam_Idle), true, true);
                break;
            case Flam_Tap_3 or Flam_Tap_4:
                runningAnim = false;
                ChangeAnim(nameof(Flam_Idle_Water), true, true);
                break;
            case Flam_Fun:
                runningAnim = false;
                inactiveTime = limitInactiveTime;
                ChangeAnim(nameof(Flam_Idle), true, true);
                break;
            case Flam_Nest_TromTrung_1:
                FlipFace(FACE_DIRECTION.RIGHT);
                ChangeAnim(nameof(Flam_Nest_TromTrung_2), false, true);
                break;
        }
    }
}
