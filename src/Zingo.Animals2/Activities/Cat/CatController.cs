using static Zingo.Animals2.NameAnimCollection.Cat.CAT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The cat in its room: it climbs its tree to the branch and on to the top, growing smaller as it goes up, and plays with the
/// toy mouse up there; it naps on the chair; it takes a sand bath in its tray, goes into its carrier until a tap lets it out,
/// and is startled by the mouse bot from the hole in the wall. For those three its double plays in its place. It bats the
/// ball of wool, jumps at the feather, meows and does a trick when tapped, and eats from its bowl, or turns away.
/// </summary>
/// <remarks>
/// The cat keeps one of three sizes, by where it is: on the floor (<see cref="HEIGHT_LEVEL.LOW"/>), on the tree's branch
/// (<see cref="HEIGHT_LEVEL.MEDIUM"/>) or at its top (<see cref="HEIGHT_LEVEL.HIGH"/>); the thing it last climbed onto is
/// its perch, and whatever it does on the floor starts with a jump down to the perch's stop. It does one thing at a time;
/// each activity's stuck guard is its own. The carrier, the sand bath and the fright are in the other half of the class.
/// </remarks>
public sealed partial class CatController : HouseActivity
{
    /// <summary>Beats after an activity's last animation, before the cat takes the next tap.</summary>
    const float FreeAfter = 0.05f, FreeAfterShower = 0.1f, FreeAfterSleep = 0.8f;

    /// <summary>How long the chair jump takes, and how near the cushion the cat falls asleep without it.</summary>
    const float ChairJumpSeconds = 0.67f, SleepsWhereItIs = 25, ChairApproach = 100;

    /// <summary>When the feather flies up, into the cat's jump; when the wool's shadow goes, as the ball rolls away.</summary>
    const float FeatherSeconds = 1.4f, WoolShadowSeconds = 2;

    /// <summary>Within this of where it walks, the cat needs no turn and its goal no nudge.</summary>
    const float TurnDistance = 5, FeedbackDistance = 20;

    /// <summary>What the feather toy plays while nobody plays with it.</summary>
    public const string FeatherIdle = "Feather_Idle";

    public FoodCatManager? foodManager;

    /// <summary>The double, which waits parked and silent until a scene needs it.</summary>
    public RigView subSkeAnim = null!;

    /// <summary>The double's touchable, ready while it lies in the carrier.</summary>
    public ActivityObject subActivityCat = null!;

    public ActivityObject activityBot = null!, activityChair = null!, tree = null!;

    public BotMouse bot = null!;

    /// <summary>Where the cat lies on the chair.</summary>
    public Node sleepPosition = null!;

    /// <summary>The sand tray, the ball of wool as it lies, and the toy mouse at the top of the tree.</summary>
    public Visual sandTray = null!, yellowWool = null!, toyMouse = null!;

    public float jumpChairPower = 180;

    /// <summary>The stuck guard of the activity that runs now.</summary>
    public float maxStuckTime = StuckSeconds;

    bool runningSleeping;
    Vector3 catScale100Percent, catScale90Percent, catScale80Percent;
    Action? WakeupCallBack;
    StandIn subCat = null!;

    /// <summary>Whether the cat is napping.</summary>
    public bool IsSleeping => runningSleeping;

    public bool RunningAnim => runningAnim;

    public HEIGHT_LEVEL Level => activityAnimal.heightLevel;

    protected override float StuckLimit => maxStuckTime;

    protected override bool TapsWhereReleased => true;

    protected override float GroundTapSlop => float.PositiveInfinity;

    protected override void Begin()
    {
        voice = skeAnim.Node.Get<AudioController>();
        subCat = new StandIn(subActivityCat.Node, subSkeAnim);
        subSkeAnim.Completed += play => OnSubAnimComplete(subSkeAnim.Animation);
        UseBowl(foodManager, EatFood, GoToBowl);
        catScale100Percent = movement.Node.LocalScale;
        catScale90Percent = catScale100Percent * 0.9f;
        catScale80Percent = catScale100Percent * 0.8f;
        subCat.Park();
        if (FindItem(ITEM_TYPE.Toy)?.Get<SpineObject>()?.skeAnimation is { } feather)
            feather.Completed += _ =>
            {
                if (feather.Animation == nameof(NameAnimCollection.Cat.CAT_TOY_ANIMS.Cat_Feather))
                    feather.Play(FeatherIdle, loop: true);
            };
        Run(RefreshOrder());
    }

    void FreeIn(float seconds) => Later(seconds, () => runningAnim = false);

    // ---- animations

    /// <summary>A size of the cat's, facing the way it faces now.</summary>
    Vector3 Facing(Vector3 size) =>
        size with { X = MathF.Abs(size.X) * MathF.Sign(movement.Node.LocalScale.X is 0 ? 1 : movement.Node.LocalScale.X) };

    // ---- the day

    protected override void OnIdleTimeUp()
    {
        if (Level == HEIGHT_LEVEL.HIGH)
        {
            toyMouse.Node.IsActive = false;
            Animate(Cat_Play_Mouse, loop: false, forceChange: true);
        }
        else if (!runningSleeping)
        {
            Animate(Cat_Wait, loop: false, forceChange: true);
        }
    }

    /// <summary>Nearer the front than the toys on the floor, the cat is drawn before them; farther back, behind them.</summary>
    IEnumerable<Wait> RefreshOrder()
    {
        while (true)
        {
            if (movement.Node.Position.Y > Parking.Y / 2)
                skeAnim.Order = Level == HEIGHT_LEVEL.LOW && movement.Node.Position.Y > frontRowY ? behindFrontRow : inFront;
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>The line of the toys at the front of the room, and the cat's orders behind and in front of them.</summary>
    public float frontRowY;

    public int behindFrontRow = 23, inFront = 40;

    static readonly Vector3 Parking = StandIn.Parking;

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Cat.CAT_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Cat_Eat or Cat_Eat_Scare or Cat_Jump_Fail or Cat_Play_Woo or Cat_Sleep or Cat_Tap_1 or Cat_Tap_2:
                FreeIn(FreeAfter);
                Animate(Cat_Idle, loop: true, forceChange: true);
                break;
            case Cat_Sleep_2 when WakeupCallBack is { } callback:
                WakeupCallBack = null;
                callback();
                break;
            case Cat_Sleep_2:
                FreeIn(FreeAfter);
                Animate(Cat_Idle, loop: true, forceChange: true);
                break;
            case Cat_Play_Mouse:
                FreeIn(FreeAfter);
                Animate(Cat_Idle, loop: true, forceChange: true);
                toyMouse.Node.IsActive = true;
                break;
            case Cat_Play_Wool_Yellow:
                Animate(Cat_Idle, loop: true, forceChange: true);
                yellowWool.Node.IsActive = true;
                playingItem?.shadow?.IsActive = true;
                FreeIn(FreeAfter);
                break;
            case Cat_Wait:
                WaitEnded(Cat_Idle);
                break;
        }
    }

    // ---- taps

    /// <summary>The kittens answer even while the cat is busy; each activity gives the stuck guard its own time.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.SubAnimal, ProcessSubAnimals, PropTable.WhileBusy },
        { ITEM_TYPE.Chair, ProcessChairActivity },
        { ITEM_TYPE.Bath, item => Guarded(12, ProcessSandtrayActivity, item) },
        { ITEM_TYPE.Tree, item => Guarded(5, ProcessJumpTree, item) },
        { ITEM_TYPE.Wool, item => Guarded(8, ProcessWoolActivity, item) },
        { ITEM_TYPE.Food, item => Guarded(7, ProcessCatFood, item) },
        { ITEM_TYPE.Toy, item => Guarded(5, ProcessToyActivity, item) },
        { ITEM_TYPE.Cage, item => Guarded(5, ProcessCageActivity, item) },
        { ITEM_TYPE.Bot, item => Guarded(6, ProcessBotActivity, item) },
    };

    void Guarded(float stuckSeconds, Action<ActivityObject> activity, ActivityObject item)
    {
        maxStuckTime = stuckSeconds;
        activity(item);
    }

    void HidePanel() => foodManager?.HidePanelChooseFood();

    /// <summary>A napping cat wakes first, and then does what woke it; answers whether it was asleep.</summary>
    bool WokenFirst(Action again)
    {
        if (!runningSleeping)
            return false;
        Wakeup(again);
        return true;
    }

    public void Wakeup(Action? callback)
    {
        runningAnim = true;
        runningSleeping = false;
        Animate(Cat_Sleep_2, loop: false, forceChange: true);
        WakeupCallBack = callback;
    }

    /// <summary>Tapped, it meows, and then it does one of its two tricks.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        HidePanel();
        if (runningSleeping)
        {
            Wakeup(null);
            return;
        }
        movement.Stop();
        Animate(Cat_Idle, loop: true, forceChange: false);
        runningAnim = true;
        PlayVoiceAnimal(() => Animate(Rand.Value > 0.5f ? Cat_Tap_2 : Cat_Tap_1, loop: false, forceChange: true));
    }

    /// <summary>A bounce of a button or a thing that the room binds to it: larger, a little smaller, and back.</summary>
    public void EffectScale(Node target)
    {
        var scale = target.LocalScale;
        target.ScaleTo(scale * 1.1f, 0.2f).Then(() => target.ScaleTo(scale * 0.95f, 0.2f).Then(() => target.ScaleTo(scale, 0.2f)));
    }

    /// <summary>The room has nothing to start again.</summary>
    public void Retry()
    {
    }

    // ---- on the floor

    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        HidePanel();
        if (WokenFirst(() =>
        {
            runningAnim = false;
            ProcessClickGround(point);
        }))
            return;
        if (Level == HEIGHT_LEVEL.LOW)
        {
            if (!ground.Contains(point.AsVector2()))
                return;
            WalkOnFloor(point, Cat_Walk, Cat_Idle);
            return;
        }
        JumpDown(() =>
        {
            runningAnim = false;
            Animate(Cat_Idle, loop: true, forceChange: true);
        });
    }

    protected override void ProcessClickOpenGround(Vector3 point) => ProcessClickGround(point);

    /// <summary>From its perch the cat jumps down to the perch's stop, back to its full size, and lands on the floor.</summary>
    void JumpDown(Action landed)
    {
        runningAnim = true;
        movement.Stop();
        var point = playingItem is { } perch ? perch.Stop.Position : movement.Node.Position;
        point.Z = movement.Node.Position.Z;
        Animate(Cat_Jump, loop: false, forceChange: true);
        var d = GetAnimDuration(Cat_Jump);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        var node = movement.Node;
        node.ScaleTo(Facing(catScale100Percent), d);
        node.MoveTo(point, d).Then(() =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            landed();
        });
    }

    /// <summary>The cat walks to what it will play with, which nods when it is far.</summary>
    void WalkToItem(ActivityObject item, Action arrived, bool feedback, bool turn = true)
    {
        var point = item.Stop.Position with { Z = movement.Node.Position.Z };
        Animate(Cat_Walk, loop: true, forceChange: true);
        if (turn)
            AutoSwitchFaceDirection(movement.Node.Position, point);
        if (feedback && Vector2.Distance(movement.Node.Position.AsVector2(), point.AsVector2()) > FeedbackDistance)
            item.ScaleObjectOnClick();
        movement.p_speed = normalSpeed;
        movement.SetDestination(point, arrived);
    }

    /// <summary>
    /// An activity on the floor: it walks there when it may, or first jumps down from its perch; the preparation is made
    /// before the walk, so that nothing needs building on arrival.
    /// </summary>
    void OnFoot(ActivityObject item, bool walks, Action? prepare, bool feedback, Action<bool> arrived, bool turn = true)
    {
        if (walks)
        {
            runningAnim = true;
            prepare?.Invoke();
            WalkToItem(item, () => arrived(true), feedback, turn);
        }
        else if (Level is HEIGHT_LEVEL.MEDIUM or HEIGHT_LEVEL.HIGH)
        {
            JumpDown(() =>
            {
                prepare?.Invoke();
                WalkToItem(item, () => arrived(false), feedback, turn);
            });
        }
    }

    /// <summary>It bats the ball of wool about, and the ball goes back where it lay.</summary>
    void ProcessWoolActivity(ActivityObject item)
    {
        HidePanel();
        if (WokenFirst(() => ProcessWoolActivity(item)))
            return;
        OnFoot(item, Level == item.heightLevel, null, feedback: true, _ =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            skeAnim.Clear();
            Animate(Cat_Play_Wool_Yellow, loop: false, forceChange: true);
            playingItem = item;
            yellowWool.Node.IsActive = false;
            Later(WoolShadowSeconds, () => item.shadow?.IsActive = false);
            item.StopTween();
        });
    }

    /// <summary>It crouches, wiggles and jumps at the feather, which flies up as it comes.</summary>
    void ProcessToyActivity(ActivityObject item)
    {
        HidePanel();
        if (WokenFirst(() => ProcessToyActivity(item)))
            return;
        var far = Vector2.Distance(movement.Node.Position.AsVector2(), item.Stop.Position.AsVector2()) > TurnDistance;
        OnFoot(item, Level == item.heightLevel, null, feedback: false, _ =>
        {
            playingItem = item;
            FlipFace(FACE_DIRECTION.LEFT);
            Animate(Cat_Play_Woo, loop: false, forceChange: true);
            if (item.Get<SpineObject>() is { } toy)
                Later(FeatherSeconds, () => toy.ChangeAnim(nameof(NameAnimCollection.Cat.CAT_TOY_ANIMS.Cat_Feather), loop: false));
        }, turn: far);
    }

    // ---- the chair

    /// <summary>It walks to the chair and jumps onto the cushion to nap, or jumps across from the top of the tree.</summary>
    void ProcessChairActivity(ActivityObject item)
    {
        HidePanel();
        if (runningSleeping)
        {
            Wakeup(null);
            return;
        }
        maxStuckTime = 10;
        if (Vector3.Distance(movement.Node.Position, sleepPosition.Position with { Z = movement.Node.Position.Z }) < SleepsWhereItIs)
        {
            runningAnim = true;
            Nap(item);
            return;
        }
        switch (Level)
        {
            case HEIGHT_LEVEL.LOW:
                runningAnim = true;
                WalkToChair(item);
                break;
            case HEIGHT_LEVEL.HIGH:
                if (FindItem(ITEM_TYPE.Chair) is not { } chair)
                    return;
                runningAnim = true;
                var d = GetAnimDuration(Cat_Jump);
                Animate(Cat_Jump, loop: false, forceChange: true);
                AutoSwitchFaceDirection(movement.Node.Position, sleepPosition.Position);
                movement.Node.ScaleTo(Facing(Vector3.One), d).Linear();
                movement.Node.MoveTo(sleepPosition.Position with { Z = movement.Node.Position.Z }, d).Linear().Then(() =>
                {
                    playingItem = chair;
                    activityAnimal.heightLevel = chair.heightLevel;
                    Nap(chair);
                });
                break;
            default:
                JumpDown(() => WalkToChair(item));
                break;
        }
    }

    void WalkToChair(ActivityObject chair)
    {
        var stop = chair.Stop.Position;
        AutoSwitchFaceDirection(movement.Node.Position, stop);
        var target = stop with { X = stop.X + (faceDir == FACE_DIRECTION.LEFT ? ChairApproach : -ChairApproach), Z = movement.Node.Position.Z };
        Animate(Cat_Walk, loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(target, () =>
        {
            Animate(Cat_Jump, loop: false, forceChange: true);
            AutoSwitchFaceDirection(movement.Node.Position, sleepPosition.Position);
            movement.Node.JumpTo(sleepPosition.Position with { Z = movement.Node.Position.Z }, jumpChairPower, ChairJumpSeconds).Linear()
                .Then(() =>
                {
                    playingItem = chair;
                    // Up on the cushion it counts as off the floor, so that it jumps down before it plays again.
                    activityAnimal.heightLevel = chair.heightLevel;
                    Nap(chair);
                });
        });
    }

    void Nap(ActivityObject chair)
    {
        playingItem = chair;
        runningSleeping = true;
        skeAnim.Clear();
        Animate(Cat_Sleep, loop: true, forceChange: true);
        KeepUnmirrored("zzz");
        FreeIn(FreeAfterSleep);
    }

    // ---- the tree

    /// <summary>Up the tree to the branch, on to the top, back to the branch; from the floor the top is out of reach.</summary>
    void ProcessJumpTree(ActivityObject item)
    {
        HidePanel();
        if (WokenFirst(() => ProcessJumpTree(item)))
            return;
        // From the chair, the tree is climbed from the floor like any other.
        if (Level != HEIGHT_LEVEL.LOW && playingItem?.itemType == ITEM_TYPE.Chair)
        {
            JumpDown(() =>
            {
                runningAnim = false;
                ProcessJumpTree(item);
            });
            return;
        }
        var d = GetAnimDuration(Cat_Jump);
        var node = movement.Node;
        switch (item.heightLevel, Level)
        {
            case (HEIGHT_LEVEL.MEDIUM, HEIGHT_LEVEL.LOW):
                runningAnim = true;
                WalkToItem(item, () =>
                {
                    Animate(Cat_Jump, loop: false, forceChange: true);
                    FlipFace(FACE_DIRECTION.LEFT);
                    node.ScaleTo(Facing(catScale90Percent), d);
                    playingItem = item;
                    item.StopTween();
                    node.MoveTo(item.Node.Position with { Z = node.Position.Z }, d).Then(EndClimb);
                }, feedback: true);
                break;
            case (HEIGHT_LEVEL.MEDIUM, HEIGHT_LEVEL.HIGH):
                runningAnim = true;
                FlipFace(FACE_DIRECTION.LEFT);
                Animate(Cat_Jump, loop: false, forceChange: true);
                node.ScaleTo(Facing(catScale90Percent), d);
                playingItem = item;
                node.MoveTo(item.Node.Position with { Z = node.Position.Z }, d).Then(EndClimb);
                break;
            case (HEIGHT_LEVEL.HIGH, HEIGHT_LEVEL.MEDIUM):
                runningAnim = true;
                FlipFace(FACE_DIRECTION.RIGHT);
                Animate(Cat_Jump, loop: false, forceChange: true);
                node.ScaleTo(Facing(catScale80Percent), d);
                node.MoveTo(item.Node.Position with { Z = node.Position.Z }, d);
                Later(d * 1.01f, () =>
                {
                    Animate(Cat_Play_Mouse, loop: false, forceChange: true);
                    activityAnimal.heightLevel = HEIGHT_LEVEL.HIGH;
                    toyMouse.Node.IsActive = false;
                    playingItem = item;
                });
                break;
            case (HEIGHT_LEVEL.HIGH, HEIGHT_LEVEL.LOW):
                runningAnim = true;
                FlipFace(FACE_DIRECTION.LEFT);
                Animate(Cat_Walk, loop: true, forceChange: true);
                var point = item.Stop.Position with { Z = node.Position.Z };
                if (Vector2.Distance(node.Position.AsVector2(), point.AsVector2()) > FeedbackDistance)
                    item.ScaleObjectOnClick();
                movement.p_speed = normalSpeed;
                movement.SetDestination(point, () =>
                {
                    skeAnim.Clear();
                    Animate(Cat_Jump_Fail, loop: false, forceChange: true);
                    item.StopTween();
                });
                break;
        }
    }

    void EndClimb()
    {
        runningAnim = false;
        Animate(Cat_Idle, loop: true, forceChange: true);
        activityAnimal.heightLevel = HEIGHT_LEVEL.MEDIUM;
    }

    // ---- the bowl

    /// <summary>A tap on the bowl opens its choice, or closes it; from a perch the cat first comes down.</summary>
    void ProcessCatFood(ActivityObject item)
    {
        runningSleeping = false;
        if (Level == item.heightLevel)
        {
            BowlStep(item);
        }
        else if (Level is HEIGHT_LEVEL.MEDIUM or HEIGHT_LEVEL.HIGH)
        {
            // Down on the floor it is free again, so that the bowl's choice can open for it.
            JumpDown(() =>
            {
                runningAnim = false;
                Animate(Cat_Idle, loop: true, forceChange: true);
                BowlStep(item);
            });
        }
    }

    void BowlStep(ActivityObject item) => ToggleBowl(foodManager ??= item.Get<FoodCatManager>(), item, busy: runningAnim);

    /// <summary>A food is in the bowl: the cat goes to the side of the bowl that it comes from.</summary>
    void GoToBowl() => WalkToBowl(foodManager, () => Animate(Cat_Walk, loop: true, forceChange: true), ArrivalDistance);

    void EatFood()
    {
        m_IsEdible = foodManager?.m_DoCatLikeFood == true;
        Animate(m_IsEdible ? Cat_Eat : Cat_Eat_Scare, loop: false, forceChange: true);
    }
}
