using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;

namespace Zingo.Animals2;

/// <summary>The flamingo's perches and props: the bath, the drifting logs that it rides, the lily pads it dives with, the branch.</summary>
/// <remarks>
/// At most one perch holds at a time: the bath (<see cref="runningSleeping"/>, left only by waking), a log
/// (<see cref="isOnTree"/>, the log's shadow holding the flamingo) or the branch. Every activity leaves the current one
/// first, and leaves it airborne; the branch does not leave the branch, it perches again.
/// </remarks>
public sealed partial class FlamingoActivityController
{
    public const float BathRestSeconds = 1.5f, DiveCoverAfter = 1, LogReentry = 150;

    /// <summary>Sends the logs and lily pads down the river.</summary>
    public ItemRiverSpawner? spawner;

    /// <summary>The double that climbs out of the bath while the flamingo itself waits parked.</summary>
    public StandIn? subFlamingo;

    /// <summary>The mask that cuts the flamingo at the water line while it dives, and the water that closes over it.</summary>
    public Node? mask;
    public SpriteView? lilyCover;

    /// <summary>Where the dive's water lies on the flamingo, and the node it carries the lily pad down on.</summary>
    public Node? lilyCoverPosition, flamingoBone;

    /// <summary>The right edge of the river; the left one is <see cref="RiverActivity.leftBound"/>.</summary>
    public ObjectTrigger2D? RightBound;

    /// <summary>Where it flies back in after jumping off a log past either edge.</summary>
    public Node enableBoundLeft = null!, enableBoundRight = null!;

    public int bathLayer = 36, diveLayer = 90;

    bool isOnTree, runningSleeping;

    public bool IsOnTree => isOnTree;

    public bool IsBathing => runningSleeping;

    /// <summary>The log it rides, or the bath it lies in.</summary>
    public ActivityObject? PlayingItem => playingItem;

    public float LeftEdgeX => leftBound?.Node.Position.X ?? -Screen.Width;

    public float RightEdgeX => RightBound?.Node.Position.X ?? Screen.Width;

    /// <summary>
    /// Leaves the perch it holds, airborne: off the log it rides, off the branch, up out of the pond. The branch itself
    /// leaves only a log and the pond.
    /// </summary>
    /// <summary>
    /// The first step of going to something: a sleeping flamingo is woken and then goes (<paramref name="again"/>), and the
    /// answer is yes; an awake one leaves its log, and its branch unless <paramref name="branch"/> is false.
    /// </summary>
    bool WokenFirst(Action again, bool branch = true)
    {
        if (runningSleeping)
        {
            Wakeup(again);
            return true;
        }
        LeavePerch(branch);
        return false;
    }

    void LeavePerch(bool branch = true)
    {
        if (isOnTree)
        {
            isOnTree = false;
            ReleaseTree(playingItem);
        }
        if (branch && isOnBranch)
        {
            enableScale = true;
            isOnBranch = false;
            isFlamingoFlying = true;
        }
        if (inSpecialLand)
            LeavePond();
    }

    /// <summary>Takes the flight off the water: it stands on nothing now, and its covers go.</summary>
    void TakeOffFromWater()
    {
        if (!InWater)
            return;
        HideCovers();
        activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
    }

    // ---- the bath

    /// <summary>Into the bath on the bank, where it lies splashing until something wakes it.</summary>
    void ProcessBathActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (runningSleeping)
            return;
        LeavePerch();
        var target = item.Require<StopPosition>().stopPos.Position with { Z = movement.Node.Position.Z };
        if (!OnBankOf(target, () => ProcessBathActivity(item)))
            return;
        runningAnim = true;
        var flew = isFlamingoFlying;
        if (flew)
        {
            FlyTo(target, () => IntoBath(item, flew));
            return;
        }
        AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
        Go(target, () => IntoBath(item, flew));
    }

    void IntoBath(ActivityObject bath, bool flew)
    {
        runningSleeping = true;
        if (flew)
        {
            isFlamingoFlying = false;
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
            SetBank(IsLow(movement.Node.Position));
        }
        enableScale = false;
        playingItem = bath;
        FlipFace(FACE_DIRECTION.LEFT);
        skeAnim.Clear();
        ChangeFlamingoAnim(nameof(Flam_TamHo), false, true);
    }

    void InBath()
    {
        lastDelay = After(BathRestSeconds, () => runningAnim = false);
        SetAnimalLayer(bathLayer);
        ChangeFlamingoAnim(nameof(Flam_TamHo_Loop), true, true);
        if (subFlamingo is { } sub)
        {
            sub.View.Clear();
            sub.Pose(nameof(Flam_TamHo_Out), 0);
            sub.View.Order = bathLayer;
        }
    }

    /// <summary>Climbs out of the bath, and then goes on with what woke it, still busy; without anything it stands idle.</summary>
    public void Wakeup(Action? then) => ClimbOut(() =>
    {
        if (then is not null)
        {
            then();
            return;
        }
        runningAnim = false;
        ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
    });

    /// <summary>Climbs out of the bath, free again, and then goes on with what woke it.</summary>
    public void WakeupAndMove(Action then) => ClimbOut(() =>
    {
        runningAnim = false;
        then();
    });

    /// <summary>The double climbs out where the flamingo lay; once it has, the flamingo stands in its place again.</summary>
    void ClimbOut(Action done)
    {
        runningAnim = true;
        runningSleeping = false;
        playingItem = null;
        var root = movement.Node;
        if (subFlamingo is not { } sub)
        {
            SetAnimalLayer(OnLowBank ? lowSortingOrder : landSortingOrder);
            done();
            return;
        }
        sub.TakeStage(root.Position, root, skeAnim, bathLayer);
        sub.Play(nameof(Flam_TamHo_Out));
        ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
        var length = GameUtils.GetAnimDuration(skeAnim, nameof(Flam_TamHo_Out));
        lastDelay = After(length + 0.05f, () =>
        {
            SetAnimalLayer(OnLowBank ? lowSortingOrder : landSortingOrder);
            sub.HandBack(root, skeAnim);
            done();
        });
    }

    // ---- the drifting logs

    /// <summary>A log drifting down the river is tapped: the flamingo flies over and rides it.</summary>
    public void ClickTree(ItemRiver log)
    {
        if (runningAnim || !log.Clickable || log.IsRidden)
            return;
        m_isMouseDown = false;
        ProcessTreeActivity(log);
    }

    void ProcessTreeActivity(ItemRiver log)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WokenFirst(() => ProcessTreeActivity(log)))
            return;
        runningAnim = true;
        log.hunting = true;
        var target = log.activity.Require<StopPosition>().stopPos;
        TakeOffFromWater();
        FlyAfter(target, () =>
        {
            movement.Node.Position = target.Position with { Z = movement.Node.Position.Z };
            playingItem = log.activity;
            runningAnim = false;
            enableScale = false;
            isFlamingoFlying = false;
            isOnTree = true;
            log.hunting = false;
            AttachTree(log.activity);
            SetAnimalLayer((log.sprite?.Order ?? AnimalOrder) + 5);
            skeAnim.Clear();
            ChangeFlamingoAnim(nameof(Flam_KhucCay_Wait), true, true);
        });
    }

    /// <summary>The flamingo rides the log: it drifts with it, and the log holds it as its shadow.</summary>
    public void AttachTree(ActivityObject item)
    {
        movement.Node.SetParent(item.Node, keepWorldPose: true);
        item.shadow = movement.Node;
    }

    /// <summary>Off the log, into the air: the flamingo is the controller's again and the river sends logs once more.</summary>
    public void ReleaseTree(ActivityObject? item)
    {
        movement.Node.SetParent(Node, keepWorldPose: true);
        item?.shadow = null;
        isFlamingoFlying = true;
        spawner?.ResumeSpawn();
    }

    /// <summary>Tapped on its log, it jumps off past the edge it faces and flies back in toward the middle.</summary>
    void LogJumpedOff()
    {
        stuckTime = 0;
        ReleaseTree(playingItem);
        playingItem = null;
        var (edge, reentry) = faceDir switch
        {
            FACE_DIRECTION.RIGHT => (RightEdgeX, enableBoundRight),
            FACE_DIRECTION.LEFT => (LeftEdgeX, enableBoundLeft),
            _ => (float.NaN, null),
        };
        if (reentry is null)
            return;
        var root = movement.Node;
        root.Position = root.Position with { X = edge - LogReentry };
        FlyTo(new(reentry.Position.X, reentry.Position.Y, 0), () =>
        {
            runningAnim = false;
            Go(new(0, root.Position.Y, 0), () => { });
        });
    }

    // ---- the lily pads

    /// <summary>A lily pad drifting down the river is tapped: the flamingo flies onto it, dives under with it, and flies off.</summary>
    public void ClickLilyPad(ItemRiver pad)
    {
        if (runningAnim || !pad.Clickable)
            return;
        m_isMouseDown = false;
        ProcessDuckweedActivity(pad);
    }

    void ProcessDuckweedActivity(ItemRiver pad)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WokenFirst(() => ProcessDuckweedActivity(pad)))
            return;
        runningAnim = true;
        pad.hunting = true;
        TakeOffFromWater();
        FlyAfter(pad.Node, () => Dive(pad));
    }

    void Dive(ItemRiver pad)
    {
        enableScale = false;
        isFlamingoFlying = false;
        pad.hunting = false;
        pad.movement.p_autoMode = false;
        pad.movement.Stop();
        skeAnim.Clear();
        ChangeFlamingoAnim(nameof(Flam_LaSen), false, true);
        var order = (pad.sprite?.Order ?? AnimalOrder) + 5;
        SetAnimalLayer(order);
        if (lilyCover is { } cover && lilyCoverPosition is { } place)
        {
            cover.Node.Position = place.Position with { Z = cover.Node.Position.Z };
            cover.Order = order + 1;
        }
        if (mask is { } cut)
        {
            cut.Position = pad.Node.Position with { Z = cut.Position.Z };
            cut.IsActive = true;
            skeAnim.Masking = Masking.Inside;
        }
        pad.Get<WaterLeaf>()?.DiveInWater(order + 1);
        if (flamingoBone is { } bone)
            pad.Node.SetParent(bone, keepWorldPose: true);
        lastDelay = After(DiveCoverAfter, () =>
        {
            SetAnimalLayer(diveLayer);
            lilyCover?.Order = diveLayer + 1;
            lilyCover?.Node.IsActive = true;
        });
        diving = pad;
    }

    ItemRiver? diving;

    /// <summary>Up out of the water and away, to the bank beside the nest, where the landing check sets it down.</summary>
    void DiveDone()
    {
        isFlamingoFlying = true;
        mask?.IsActive = false;
        skeAnim.Masking = Masking.None;
        lilyCover?.Node.IsActive = false;
        if (diving is { } pad)
        {
            // The pad has gone under for good: it leaves the river and waits for the spawner again.
            pad.Node.SetParent(spawner?.Node ?? Node, keepWorldPose: true);
            pad.Node.IsActive = false;
            diving = null;
        }
        FlyTo(moveOutNestPosition.Position, () => runningAnim = false);
    }

    // ---- the branch

    /// <summary>Up onto the branch over the water, where it perches until something else calls it away.</summary>
    public void ProcessBranchActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WokenFirst(() => ProcessBranchActivity(item), branch: false))
            return;
        enableScale = true;
        runningAnim = true;
        var perch = item.Require<StopPosition>().stopPos;
        TakeOffFromWater();
        FlyAfter(perch, () =>
        {
            movement.Node.Position = perch.Position with { Z = movement.Node.Position.Z };
            isFlamingoFlying = false;
            runningAnim = false;
            enableScale = false;
            isOnBranch = true;
            SetAnimalLayer(perchSortingOrder);
            ChangeFlamingoAnim(nameof(Flam_Idle_Water), true, true);
        });
    }
}
