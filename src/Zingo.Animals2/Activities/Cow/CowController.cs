using static Zingo.Animals2.NameAnimCollection.Cow.COW_ANIMS;
using DIRECTION = Zingo.Common.Movement.DIRECTION;

namespace Zingo.Animals2;

/// <summary>
/// The cow: tapped, it moos or hops, and now and then it drops a poop instead, which a tap sends the farmer to clear away. At
/// the well and at the hay cart its double takes its place: it turns the well's wheel, or takes up the cart and pulls it out
/// of the farm, and the cow comes back in from the other side. Its visitor takes the red cloak from the wardrobe, and the cow
/// charges at him.
/// </summary>
/// <remarks>The farmer and the cloak bot are in the other half of the class.</remarks>
public sealed partial class CowController : FarmActivity
{
    /// <summary>Where a job or a visitor has gone off stage: beyond this much past the edge.</summary>
    public const float CartGoneBeyond = 300, GoneBeyond = 250;

    /// <summary>The double is posed in its job's first frame, all but still, while the cow walks to the job.</summary>
    const float PosedTimeScale = 0.05f;

    /// <summary>The poop comes out as the cow's tail is up, with the plop of its animation.</summary>
    const float PoopLandsSeconds = 0.45f;

    /// <summary>After the double's turn at the well, the cow takes its place after this short beat.</summary>
    const float WellHandOverSeconds = 0.05f, CartBackSeconds = 4, FadeInSeconds = 1;

    /// <summary>The bone of the double on which the hay cart's shafts hang.</summary>
    public const string HarnessBone = "harness";

    /// <summary>The cow's own drawing order, outside the corner behind the carrot cart.</summary>
    public int cowOrder = 40;

    public Movement movementSubCow = null!;
    public RigView skeAnimSubCow = null!, skeAnimWell = null!, skeAnimCart = null!;

    /// <summary>The hay cart: a toy that the double pulls away.</summary>
    public ActivityObject activityToy = null!;

    public Node spawnPointLeft = null!, spawnPointRight = null!, spawnPoopPos = null!, outWellPos = null!;

    /// <summary>The poops, each waiting inactive until the cow drops it.</summary>
    public List<ActivityObject> shits = [];

    /// <summary>The hay cart's link to the double's harness: while it is on, the cart goes where the double pulls it.</summary>
    public BoneFollower cart = null!;

    /// <summary>The ground on which a walk may end in a poop, and the path by the fence, on which none falls.</summary>
    public Rect mainGround, SubGround;

    /// <summary>The band of the cow's height in which it may poop, strictly between x and y.</summary>
    public Vector2 dropShitRange;

    /// <summary>The corner behind the carrot cart: x below <see cref="checkLayerPos"/>.X, y above its Y.</summary>
    public Vector2 checkLayerPos;

    /// <summary>Where a dropped poop may lie: on the open lawn, clear of the bowl and of the buttons, where a child can tap it.</summary>
    public Rect poopLawn = new(new(-float.MaxValue), new(float.MaxValue));

    public SubCowAudioLocker? subCowAudioLocker;

    ActivityObject? playingPoop;
    bool isCartMoving, changePosition = true, playerAnimWait = true;
    Vector3 cartStart;

    RigView CowView => skeAnim;

    /// <summary>Whether the cow stands up at the well.</summary>
    public bool IsAtWell => activityAnimal.heightLevel == HEIGHT_LEVEL.HIGH;

    public bool IsCartAway => !activityToy.isReady;

    /// <summary>The poops that lie on the farm or are dropping.</summary>
    public int CheckNumPoopActive() => shits.Count(poop => poop.Node.IsActive);

    protected override void Begin()
    {
        EnableBot = false;
        skeAnimSubCow.Completed += play => OnSubCowComplete(play.Name);
        foreach (var poop in shits)
            poop.Node.IsActive = false;
        StandIn.Mute(skeAnimSubCow, true);
        movementSubCow.Node.Position = StandIn.Parking;
        cartStart = cart.Node.Position;
        cart.Bone = null;
        skeAnimWell.Play("Well_Idle", loop: true);
        skeAnimCart.Play("Cart_Idle", loop: true);
        if (skyController is not null)
            skyController.OnChangeSkyComplete = ChangeSkyCompleteCow;
        BeginVisitors();
        Run(ChangeCowLayer());
    }

    // The cow's input comes back at once after a sky change, even during an activity; it falls asleep or wakes later.
    void ChangeSkyCompleteCow()
    {
        enableUpdate = true;
        ChangeSkyComplete();
    }

    protected override void OnUpdate()
    {
        RunTimerBot();
        base.OnUpdate();
        if (!enableUpdate)
            return;
        CheckBotFarmerHitBound();
        CheckCartLeaving();
        CheckCowVsBot();
        CheckCowFinish();
    }

    /// <summary>Jobs that take the cow off the stage hold the stuck guard until it is back.</summary>
    protected override bool HoldsStuckGuard => isCartMoving || isCowFightFinish || isCowFightBot;

    protected override bool TapsWhereReleased => true;

    // ---- dispatch

    protected override bool AnswersWhileBusy => false;

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Wardrobe, ProcessClickWardrobe },
        { ITEM_TYPE.Well, ProcessWellActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
    };

    /// <summary>
    /// The common opening of the cow's activities: a cow up at the well first walks down in front of it, and then the same
    /// activity starts again. Answers whether it walks down.
    /// </summary>
    bool WalkDownFirst(Action again, bool charging = false)
    {
        if (!IsAtWell)
            return false;
        runningAnim = true;
        isMoving = true;
        CowView.Order = cowOrder;
        movement.p_speed = charging ? runSpeed : normalSpeed;
        ChangeAnim(charging ? nameof(Cow_Fight_Bot_Run) : nameof(Cow_Walk), loop: true, forceChange: true);
        movement.SetDestination(outWellPos.Position with { Z = movement.Node.Position.Z }, () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            isMoving = false;
            again();
        });
        return true;
    }

    // ---- the cow and its poops

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => ProcessAnimalActivity(item)))
            return;
        var r = Rand.Value;
        if (r > 0.7f && (CheckNumPoopActive() == 0 || changePosition) && CanDropPoop())
        {
            movement.Stop();
            isMoving = false;
            DropPoop();
            return;
        }
        runningAnim = true;
        ChangeAnim(nameof(Cow_Idle), loop: true, forceChange: false);
        movement.Stop();
        isMoving = false;
        var reaction = r <= 0.4f ? Cow_Tap_1 : r <= 0.7f ? Cow_Tap_2 : Rand.Chance(0.5f) ? Cow_Tap_1 : Cow_Tap_2;
        PlayVoiceAnimal(() => ChangeAnim(reaction.ToString(), loop: false, forceChange: true));
    }

    /// <summary>A poop may drop while one of the pool is free, the cow stands in the band and the poop would lie on the open lawn.</summary>
    bool CanDropPoop()
    {
        var y = movement.Node.Position.Y;
        return CheckNumPoopActive() < shits.Count && dropShitRange.X < y && y < dropShitRange.Y
            && poopLawn.Contains(spawnPoopPos.Position.AsVector2());
    }

    /// <summary>The cow lifts its tail, and a poop plops down behind it.</summary>
    public void DropPoop()
    {
        if (shits.Find(poop => !poop.Node.IsActive) is not { } poop)
            return;
        runningAnim = true;
        var node = poop.Node;
        node.SetParent(spawnPoopPos, keepWorldPose: false);
        node.LocalPosition = Vector3.Zero;
        node.IsActive = true;
        poop.isReady = false;
        playingPoop = poop;
        changePosition = false;
        node.LocalScale = Vector3.Zero;
        After(PoopLandsSeconds, () => node.ScaleTo(Vector3.One, 0.3f).Eased(Ease.OutBack));
        ChangeAnim(nameof(Cow_Poop), loop: false, forceChange: true);
    }

    protected override void OnAnimationComplete(string role)
    {
        switch (role)
        {
            case "Poop":
                runningAnim = false;
                ChangeAnim(nameof(Cow_Idle), loop: true, forceChange: true);
                foreach (var poop in shits)
                {
                    if (poop.Node.Parent == spawnPoopPos)
                    {
                        poop.Node.SetParent(Node, keepWorldPose: true);
                        poop.Node.LocalScale = Vector3.One;
                        poop.Node.LocalAngle = 0;
                    }
                }
                playingPoop?.isReady = true;
                playingPoop = null;
                break;
        }
    }

    /// <summary>
    /// Left alone at night it falls asleep, without blocking a tap that wakes it; by day every second pause may end in a poop,
    /// when it has walked since the last one, and the others in a look round.
    /// </summary>
    protected override void OnIdleTimeUp()
    {
        if (isMoving)
            return;
        if (skyController?.skyStatus == Daytime.Night)
        {
            if (status != ANIMAL_STATUS.WAKEUP)
                return;
            status = ANIMAL_STATUS.SLEEPING;
            ChangeAnim(nameof(Cow_Sleep), loop: false, forceChange: true);
            return;
        }
        if (playerAnimWait && changePosition && CanDropPoop())
        {
            DropPoop();
            playerAnimWait = false;
            return;
        }
        playerAnimWait = !playerAnimWait;
        ChangeAnim(nameof(Cow_Wait), loop: false, forceChange: true);
    }

    // ---- walking

    protected override void ProcessClickOpenGround(Vector3 point)
    {
        if (mainGround.Contains(point.AsVector2()))
            ProcessClickGround(point, enableDropShit: true);
        else if (SubGround.Contains(point.AsVector2()))
            ProcessClickGround(point, enableDropShit: false);
    }

    /// <summary>
    /// Walks the cow to a point of its ground; a tap takes it down from the well at once. A walk that ends on the main ground
    /// drops a poop half of the time.
    /// </summary>
    public void ProcessClickGround(Vector3 point, bool enableDropShit)
    {
        if (runningAnim)
            return;
        activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessClickGround(point, enableDropShit)))
            return;
        changePosition = true;
        playingItem = null;
        CowView.Order = cowOrder;
        WalkTo(point, (nameof(Cow_Walk), normalSpeed), () =>
        {
            if (enableDropShit && Rand.Value > 0.5f && CanDropPoop())
                DropPoop();
            else if (!runningAnim)
                ChangeAnim(nameof(Cow_Idle), loop: true, forceChange: true);
        });
    }

    // ---- the well

    /// <summary>The cow walks to the well, and its double turns the wheel and brings up a bucket of water.</summary>
    public void ProcessWellActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => ProcessWellActivity(item)))
            return;
        runningAnim = true;
        var stop = item.Stop;
        Pose(nameof(Cow_Gieng_Xoay));
        WalkTo(stop.Position, (nameof(Cow_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            TakeStage(stop, skeAnimWell.Order + 1);
            activityAnimal.heightLevel = HEIGHT_LEVEL.HIGH;
            ChangeSubCowAnim(nameof(Cow_Gieng_Xoay), loop: false);
            skeAnimWell.Play("Well_Turn");
            ChangeAnim(nameof(Cow_Idle), loop: false, forceChange: true);
            LeaveStage(skeAnimWell.Order + 1);
        }, forceAnimation: true);
    }

    void OnSubCowComplete(string name)
    {
        if (name == nameof(Cow_Gieng_Xoay))
        {
            skeAnimWell.Play("Well_Idle", loop: true);
            After(WellHandOverSeconds, () =>
            {
                runningAnim = false;
                var place = movementSubCow.Node;
                movement.Node.Position = place.Position;
                // The cow comes back as large as its double stood, not at a fixed 0.62: here a figure's size follows its
                // depth on the lawn (1 in front, 0.78 at the back), and the double took the cow's own size at the well
                // (about 0.82 there), so any fixed figure would make the cow jump in size at the hand-over.
                movement.Node.LocalScale = place.LocalScale;
                FlipFace(FACE_DIRECTION.LEFT);
                ChangeAnim(nameof(Cow_Idle), loop: true, forceChange: true);
                StandIn.Mute(CowView, false);
                place.Position = StandIn.Parking;
                StandIn.Mute(skeAnimSubCow, true);
            });
        }
        else if (name == nameof(Cow_KeoXe))
        {
            isCartMoving = true;
            movementSubCow.p_speed = normalSpeed;
            movementSubCow.p_moveDir = DIRECTION.LEFT;
            movementSubCow.p_autoMode = true;
            subCowAudioLocker?.ResetValue(-10);
            ChangeSubCowAnim(nameof(Cow_KeoXe_Move), loop: true);
            skeAnimCart.Play("Cart_Roll", loop: true);
        }
    }

    // ---- the hay cart

    /// <summary>The cow walks to the hay cart, and its double takes it up and pulls it out of the farm.</summary>
    void ProcessToyActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => ProcessToyActivity(item)) || WalkDownFirst(() => ProcessToyActivity(item)))
            return;
        runningAnim = true;
        activityToy.isReady = false;
        var stop = activityToy.Stop;
        Pose(nameof(Cow_KeoXe));
        WalkTo(stop.Position, (nameof(Cow_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            TakeStage(stop, skeAnimCart.Order + 1);
            ChangeSubCowAnim(nameof(Cow_KeoXe), loop: false);
            cart.Bone = HarnessBone;
            LeaveStage(CowView.Order);
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
        }, forceAnimation: true);
    }

    void CheckCartLeaving()
    {
        if (!isCartMoving || !Beyond(movementSubCow.Node.X, CartGoneBeyond))
            return;
        isCartMoving = false;
        movementSubCow.Stop();
        movementSubCow.p_autoMode = false;
        StandIn.Mute(skeAnimSubCow, true);
        skeAnimSubCow.TimeScale = 0;
        subCowAudioLocker?.ResetValue(0);
        skeAnimCart.Play("Cart_Idle", loop: true);
        movement.Node.Position = spawnPointLeft.Position with { Z = movement.Node.Position.Z };
        StandIn.Mute(CowView, false);
        CowView.Order = cowOrder;
        WalkTo(new Vector3(0, spawnPointLeft.Y, movement.Node.Position.Z), (nameof(Cow_Walk), normalSpeed), () =>
        {
            EndActivity();
            After(CartBackSeconds, () =>
            {
                RespawnCart();
                activityToy.isReady = true;
            });
        }, forceAnimation: true);
    }

    /// <summary>The cart stands in its place again and fades in.</summary>
    public void RespawnCart()
    {
        cart.Bone = null;
        movementSubCow.Node.Position = StandIn.Parking;
        cart.Node.Position = cartStart;
        skeAnimCart.Alpha = 0;
        skeAnimCart.FadeTo(1, FadeInSeconds);
    }

    // ---- grass and carrots

    protected override void ProcessEatGrassActivity(ActivityObject item)
    {
        if (!item.isReady || WalkDownFirst(() => ProcessEatGrassActivity(item)))
            return;
        base.ProcessEatGrassActivity(item);
    }

    public override void ProcessSeedActivity(ActivityObject item)
    {
        if (item.isReady && WalkDownFirst(() => ProcessSeedActivity(item)))
            return;
        base.ProcessSeedActivity(item);
    }

    // ---- the double

    /// <summary>Plays an animation of the double, at its own pace; a new job of the double counts as a change of animation.</summary>
    public void ChangeSubCowAnim(string name, bool loop)
    {
        stuckTime = 0;
        skeAnimSubCow.TimeScale = 1;
        skeAnimSubCow.Play(name, loop);
    }

    /// <summary>The double holds the first frame of its job, all but still, until the cow hands over to it.</summary>
    void Pose(string name)
    {
        skeAnimSubCow.Play(name);
        skeAnimSubCow.TimeScale = PosedTimeScale;
    }

    /// <summary>
    /// The double comes on stage at the stop, where and as large as the cow stands: the cow's size there follows its depth,
    /// so the stop needs no size of its own and the double never grows or shrinks as it takes over.
    /// </summary>
    void TakeStage(Node stop, int order)
    {
        var place = movementSubCow.Node;
        place.Position = stop.Position with { Z = place.Position.Z };
        place.LocalScale = movement.Node.LocalScale;
        skeAnimSubCow.Order = order;
        StandIn.Mute(skeAnimSubCow, false);
    }

    /// <summary>The cow goes off stage, silent, while its double works.</summary>
    void LeaveStage(int order)
    {
        movement.Node.Position = StandIn.Parking with { Z = movement.Node.Position.Z };
        CowView.Order = order;
        StandIn.Mute(CowView, true);
    }

    /// <summary>Where the cow stops to use a thing: its stop point, or the thing itself.</summary>

    bool Beyond(float x, float margin) => x > spawnPointRight.X + margin || x < spawnPointLeft.X - margin;

    // ---- drawing order

    /// <summary>Behind the carrot cart, the cow is drawn behind it; elsewhere in its own place.</summary>
    IEnumerable<Wait> ChangeCowLayer()
    {
        while (true)
        {
            var cow = movement.Node.Position;
            var inCorner = cow.X < checkLayerPos.X && cow.Y > checkLayerPos.Y;
            if (carrotCart is not null && inCorner && cow.Y > carrotCart.Y + 10)
                CowView.Order = CartOrder - 1;
            else if (!inCorner)
                CowView.Order = cowOrder;
            yield return Wait.Seconds(0.5f);
        }
    }

    int CartOrder => carrotCart?.GetInChildren<Visual>()?.Order ?? 10;

    /// <summary>Does nothing: the farm has no round to play again.</summary>
    public void Retry() { }
}

/// <summary>
/// Thins out the hoof beats of the double's pull: after a reset to -10 the first two loops of the pull are heard, then every
/// eleventh.
/// </summary>
public sealed class SubCowAudioLocker : Component
{
    public RigView skeAnim = null!;
    public StbSoundPlayer? soundController;
    public int numRun;

    protected override void OnFirstFrame()
    {
        soundController ??= skeAnim.Node.Get<StbSoundPlayer>();
        skeAnim.Completed += play =>
        {
            if (play.Name != nameof(Cow_KeoXe_Move) || soundController is null)
                return;
            if (--numRun <= -11)
            {
                numRun = 0;
                soundController.IsActive = true;
            }
            else
            {
                soundController.IsActive = false;
            }
        };
    }

    public void ResetValue(int defaultValue)
    {
        numRun = defaultValue;
        soundController?.IsActive = true;
    }
}
