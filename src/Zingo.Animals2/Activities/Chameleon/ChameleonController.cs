/*
 * Runs the chameleon's activities as chains of walks, jumps and one-shot animations. A tap reaches
 * a Process method through Props; it sets runningAnim where the animal must not be disturbed,
 * picks a route by the current height level, and plays the animation whose end OnAnimComplete uses
 * to free the animal. The bath and the sprayer play on rigs of their own and finish through those
 * rigs' Completed events. Flowers are shared by worms and water drops: isReady marks a flower as
 * taken, and flowerId tells the tongue which one it may pick from. The public fields must be
 * filled before Begin runs.
 */
using static Zingo.Animals2.NameAnimCollection.Chamelon.CHAMELEON_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The chameleon in its room. It lives at three heights: on the floor (<see cref="HEIGHT_LEVEL.LOW"/>), on the branch at its
/// ready point (<see cref="HEIGHT_LEVEL.MEDIUM"/>) and down in the sand cage (<see cref="HEIGHT_LEVEL.VERY_LOW"/>), and every
/// activity first brings it to the height it needs. From the branch its tongue takes the water drops and the worms that sit
/// on the three flowers; a jar turns it that jar's colour; in the tub its double bathes in its place; and left alone it
/// fades into the room until a tap finds it.
/// </summary>
public sealed class ChameleonController : HouseActivity
{
    /// <summary>
    /// BranchJumpRise is how far a leap or a drop goes above its point first. BathJumpSeconds times
    /// both the arc and the change of scale, so they end together, and SplashDelay of 0.42 puts the
    /// splash just before the landing at 0.5.
    /// </summary>
    const float BranchJumpRise = 200, BathJumpPower = 400, BathJumpSeconds = 0.5f, SplashDelay = 0.42f, WormCountDelay = 1;
    const float FoodHideDelay = 0.95f;

    /// <summary>The legs of the cage path, from the branch down: to point 0, 1, 2 and the floor of the cage.</summary>
    static readonly float[] DownLegs = [0.5f, 0.3f, 0.6f, 0.5f];

    /// <summary>The legs of the climb back, from the cage: to point 2, 1, 0 and the ready point.</summary>
    static readonly float[] UpLegs = [0.5f, 0.6f, 0.3f, 0.5f];

    public ObjectTrigger2D tongueChameleon = null!;
    public RigView skeAnimBathChameleon = null!, effectWater = null!, skeAnimSprayer = null!;
    public ActivityObject activityFlowerPot = null!, activityTree = null!;
    public List<ActivityObject> flowers = [];
    public List<Worm> worms = [];
    public List<WaterTear> waters = [];
    public Node readyPoint = null!, jumpBathPoint = null!, exitBathPoint = null!, effectPosition = null!, sprayPoint = null!;
    public Node spineItem = null!, itemWaterSprayer = null!;
    /// <summary>
    /// Needs four points, from index 0 nearest the branch to index 3 on the cage floor; MoveUp and
    /// MoveDown index them directly.
    /// </summary>
    public List<Node> path = [];
    public Visual meshBath = null!;
    public float spawnWormTimer = 8;
    /// <summary>
    /// Drawing orders: on the branch and in the cage, on the floor, and while eating. They are
    /// swapped in mid-jump or at the start and end of a meal.
    /// </summary>
    public int sortingOrderCage = 30, sortingOrderGround = 40, sortingOrderEat = 45;

    readonly Timer runTimeSpawnWorm = new();
    /// <summary>
    /// numWormOnScreen rises when a worm is sent and falls a moment after it is caught. flowerId is
    /// the flower, 1 to 3, that the present drink is aimed at.
    /// </summary>
    int numWormOnScreen, flowerId;
    /// <summary>
    /// tongueHitSomething limits a drink to one catch. isChameleonReady and isSprayFinish form a
    /// meeting point: whichever of the climb and the spray ends second starts the drink.
    /// </summary>
    bool tongueHitSomething, isChameleonReady, isSprayFinish, stealth;
    /// <summary>
    /// originScale is kept without sign, so that the facing, which lives in the sign of X, can be
    /// put back on it after the bath.
    /// </summary>
    Vector3 sprayerPosition, originScale;
    Routine? delayed;

    public bool RunningAnim => runningAnim;

    public bool Stealth => stealth;

    public HEIGHT_LEVEL Level => activityAnimal.heightLevel;

    public int WormsOut => numWormOnScreen;

    /// <summary>A release off the items walks there, however far the finger travelled.</summary>
    protected override float GroundTapSlop => float.PositiveInfinity;

    protected override bool TapsWhereReleased => true;

    /// <summary>The chameleon's animations are named "Cham_" and the role.</summary>
    protected override string Prefix => "Cham";

    protected override void Begin()
    {
        GameUtils.DeactiveAll(worms);
        GameUtils.DeactiveAll(waters);
        StandIn.Mute(skeAnimBathChameleon, true);
        sprayerPosition = itemWaterSprayer.Position;
        runTimeSpawnWorm.SetCountDown(spawnWormTimer);
        // The spraying rig and the sprayer item are two nodes that take turns: one is parked while
        // the other is in the room.
        skeAnimSprayer.Node.Position = StandIn.Parking;
        itemWaterSprayer.Position = sprayerPosition;
        originScale = Vector3.Abs(movement.Node.LocalScale);
        // The handlers are attached once here. The double plays more than the bath, so its handler
        // checks the name.
        skeAnimBathChameleon.Completed += play => OnBathComplete(play.Name);
        skeAnimSprayer.Completed += _ => OnSprayComplete();
        tongueChameleon.TriggerEnter = TriggerItem;
        ChangeAnimChameleon(nameof(Cham_Idle), true, true);
    }

    protected override void OnDestroyed()
    {
        // Stops the pending delayed step, which would otherwise run against a room that is gone.
        delayed?.Stop();
        Scheduler.Kill(GameUtils.CanBeKilled);
    }

    protected override void OnUpdate()
    {
        // Restarted before the base update, so that only time spent free counts towards fading
        // into the room.
        if (runningAnim)
            IdleTime.Restart();
        base.OnUpdate();
        if (Countdown.Restarts(runTimeSpawnWorm, spawnWormTimer))
        {
            ShowRandomWorm();
        }
    }

    /// <summary>Left alone, the chameleon takes on the room's colours, and counts as busy until it is found.</summary>
    protected override void OnIdleTimeUp()
    {
        // Plays once, not in a loop: if nobody taps, its end in OnAnimComplete brings the
        // chameleon back by itself.
        ChangeAnimChameleon(nameof(Cham_Translate_Wait), false, true);
        runningAnim = true;
        stealth = true;
    }

    void ChangeAnimChameleon(string name, bool loop, bool force) => ChangeAnim(name, loop, force);

    void ChangeAnimBathChameleon(string name, bool loop)
    {
        stuckTime = 0;
        // PrepareBath froze the double at a time scale of 0, so it must run again before the bath
        // can be seen.
        skeAnimBathChameleon.TimeScale = 1;
        skeAnimBathChameleon.Play(name, loop);
    }

    void Idle() => ChangeAnimChameleon(nameof(Cham_Idle), true, true);

    void Sorting(int order) => skeAnim.Order = order;

    /// <summary>
    /// Gives -1 when there is no rig or the rig lacks that animation, so callers must test for it
    /// before using the result as a time.
    /// </summary>
    public float GetAnimDuration(string name) => skeAnim.Rig?.HasAnimation(name) == true ? skeAnim.Rig.DurationOf(name) : -1;

    // ---- taps

    /// <summary>The chameleon itself answers even while it is busy.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Animal, ProcessAnimalActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Bath, ProcessBathActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Cage, ProcessInCageActivity },
        { ITEM_TYPE.FlowerPot, ProcessFlowerPotActivity },
        { ITEM_TYPE.Sprayer, ProcessSprayerActivity },
        { ITEM_TYPE.Jar, ProcessJarActivity },
        { ITEM_TYPE.Flower, ProcessFlowerActivity },
    };

    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        // The food choice closes even when the tap then turns out to lie outside the ground.
        p_FoodController?.ActiveChooseFood(false);
        if (!ground.Contains(point.AsVector2()))
            return;
        switch (Level)
        {
            case HEIGHT_LEVEL.MEDIUM:
                runningAnim = true;
                // From the branch the tap only brings it down to the tree's foot; the tapped point
                // is used when it is already on the floor.
                GroundDrop(sortingOrderGround, Landed);
                break;
            case HEIGHT_LEVEL.VERY_LOW:
                runningAnim = true;
                // The way out of the cage leads over the branch, so the drop has to wait for the
                // climb to end.
                MoveUp(() => GroundDrop(sortingOrderGround, Landed));
                break;
            default:
                playingItem = null;
                // runningAnim stays false during this walk, so another tap can interrupt it.
                WalkTo(point, (nameof(Cham_Walk), normalSpeed), () =>
                {
                    // An activity may have started during the walk; falling back to idle then
                    // would cut off its animation.
                    if (!runningAnim)
                        Idle();
                });
                break;
        }

        void Landed()
        {
            runningAnim = false;
            Idle();
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
        }
    }

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!runningAnim)
        {
            // A free walk may be under way, as it does not set runningAnim, and would carry the
            // animal on during the voice.
            movement.Stop();
            ChangeAnimChameleon(nameof(Cham_Idle), true, false);
            runningAnim = true;
            PlayVoiceAnimal(() => ChangeAnimChameleon(Rand.Value > 0.5f ? nameof(Cham_Tap_1) : nameof(Cham_Tap_2), false, true));
        }
        else if (stealth)
        {
            // Cleared before the animation, so further taps do nothing while it plays. runningAnim
            // is still true from the fading and is released in OnAnimComplete.
            stealth = false;
            ChangeAnimChameleon(nameof(Cham_Translate_Tap), false, true);
        }
    }

    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        runningAnim = true;
        // Read once at the start, so the later steps all walk to the place as it was when the food
        // was chosen.
        var eatingPoint = eatingPosTrans.Position;
        switch (Level)
        {
            case HEIGHT_LEVEL.MEDIUM:
                GroundDrop(sortingOrderGround, () => FromFloor());
                break;
            case HEIGHT_LEVEL.VERY_LOW:
                MoveUp(() => GroundDrop(sortingOrderGround, () => FromFloor()));
                break;
            default:
                WalkTo(eatingPoint, (nameof(Cham_Walk), normalSpeed), Eat, forceAnimation: true);
                break;
        }

        void FromFloor()
        {
            // GroundDrop does not change the level, so it is set here once the feet are on the
            // floor.
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            WalkTo(eatingPoint, (nameof(Cham_Walk), normalSpeed), Eat, forceAnimation: true);
        }

        void Eat()
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            // Raised from 40 to 45 for the meal; the end of any of the three eating animations
            // sets it back.
            Sorting(sortingOrderEat);
            // Foods 0 and 1 are eaten and hidden 0.95 seconds into the animation. Any other index
            // is refused with a scare, and the dispenser is told so with false.
            if (index is 0 or 1)
            {
                ChangeAnimChameleon(index == 0 ? nameof(Cham_Eat_CaoCao) : nameof(Cham_Eat_Rau), false, true);
                delayed = After(FoodHideDelay, () => p_FoodController?.HideFood());
            }
            else
            {
                ChangeAnimChameleon(nameof(Cham_Eat_Scare), false, true);
                p_FoodController?.EatFood(false, nameof(Cham_Eat_Scare));
            }
        }
    }

    // ---- the heights

    Vector3 TreeFoot => activityTree.Get<StopPosition>()?.stopPos.Position ?? activityTree.Node.Position;

    /// <summary>From the floor: walks to the tree's foot and jumps up onto the branch.</summary>
    void ToBranchFromFloor(Action then, Vector3? foot = null) =>
        WalkTo(foot ?? TreeFoot, (nameof(Cham_Walk), normalSpeed), () => BranchJump(then), forceAnimation: true);

    void BranchJump(Action then)
    {
        FlipFace(FACE_DIRECTION.RIGHT);
        ChangeAnimChameleon(nameof(Cham_Jump), false, true);
        // The level changes at take-off, half a second before the landing, unlike MoveUp and
        // MoveDown, which change it at the end.
        activityAnimal.heightLevel = HEIGHT_LEVEL.MEDIUM;
        var node = movement.Node;
        node.TurnLocalTo(readyPoint.LocalAngle, 0.5f);
        // Rises to 200 above the ready point in 0.35 seconds and settles in 0.15, together the 0.5
        // of the turn. The order is swapped at the top, where the animal is clear of the branch.
        node.MoveTo(readyPoint.Position + new Vector3(0, BranchJumpRise, 0), 0.35f).Then(() =>
        {
            Sorting(sortingOrderCage);
            node.MoveTo(readyPoint.Position, 0.15f).Then(then);
        });
    }

    void GroundDrop(int order, Action then)
    {
        var node = movement.Node;
        node.TurnLocalTo(0, 0.5f);
        // Hops 200 up in 0.1 seconds, swaps the order, then falls to the tree's foot in 0.4, which
        // matches the half-second turn. The level is left to the callback, and the order comes
        // from the caller because the bath needs another one.
        node.MoveTo(node.Position + new Vector3(0, BranchJumpRise, 0), 0.1f).Then(() =>
        {
            Sorting(order);
            node.MoveTo(TreeFoot, 0.4f).Then(then);
        });
    }

    /// <summary>Climbs from the floor of the cage back up to the branch.</summary>
    public void MoveUp(Action? callback)
    {
        ChangeAnimChameleon(nameof(Cham_Walk), true, true);
        FlipFace(FACE_DIRECTION.RIGHT);
        // The four legs take 0.5 + 0.6 + 0.3 + 0.5 = 1.9 seconds, the same as the way down.
        Legs([path[2], path[1], path[0], readyPoint], UpLegs, 0, () =>
        {
            // Set before the callback, because the callback may choose its route by level: the
            // bath calls itself again here and would climb without end if it still read VERY_LOW.
            activityAnimal.heightLevel = HEIGHT_LEVEL.MEDIUM;
            callback?.Invoke();
        });
    }

    /// <summary>Climbs down from the branch into the sand of the cage.</summary>
    public void MoveDown(Action? callback)
    {
        ChangeAnimChameleon(nameof(Cham_Walk), true, true);
        FlipFace(FACE_DIRECTION.LEFT);
        // The path begins at the branch, so callers on the floor must go through ToBranchFromFloor
        // first.
        Legs([path[0], path[1], path[2], path[3]], DownLegs, 0, () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.VERY_LOW;
            callback?.Invoke();
        });
    }

    void Legs(Node[] points, float[] seconds, int leg, Action done)
    {
        // Each leg starts the next when its move ends, and after the last one done runs once. Both
        // arrays must have the same length; with no points done runs at once.
        if (leg == points.Length)
        {
            done();
            return;
        }
        var node = movement.Node;
        node.TurnLocalTo(points[leg].LocalAngle, seconds[leg]);
        node.MoveTo(points[leg].Position, seconds[leg]).Then(() => Legs(points, seconds, leg + 1, done));
    }

    /// <summary>Brings the chameleon onto the branch from wherever it is; calls back at once when it is there.</summary>
    void ReachBranch(Action then)
    {
        // Neither route sets runningAnim, so callers set it beforehand to keep taps out during the
        // climb.
        switch (Level)
        {
            case HEIGHT_LEVEL.MEDIUM: then(); break;
            case HEIGHT_LEVEL.VERY_LOW: MoveUp(then); break;
            default: ToBranchFromFloor(then); break;
        }
    }

    // ---- the items

    void ProcessTreeActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        // On the branch already there is nothing to do, so MEDIUM has no case.
        switch (Level)
        {
            case HEIGHT_LEVEL.LOW:
                runningAnim = true;
                // The tree's stop is passed as the foot; without one the null falls back to
                // TreeFoot.
                ToBranchFromFloor(() =>
                {
                    runningAnim = false;
                    ChangeAnimChameleon(nameof(Cham_Idle), false, true);
                }, item.Get<StopPosition>()?.stopPos.Position);
                break;
            case HEIGHT_LEVEL.VERY_LOW:
                runningAnim = true;
                MoveUp(() =>
                {
                    runningAnim = false;
                    Idle();
                });
                break;
        }
    }

    void ProcessInCageActivity(ActivityObject item)
    {
        switch (Level)
        {
            case HEIGHT_LEVEL.MEDIUM:
                runningAnim = true;
                // runningAnim stays set through the climb and the play in the sand; the end of
                // Cham_Sand releases it.
                MoveDown(() => ChangeAnimChameleon(nameof(Cham_Sand), true, true));
                break;
            case HEIGHT_LEVEL.LOW:
                runningAnim = true;
                // There is no direct way from floor to cage, so it jumps to the branch and climbs
                // down from there.
                ToBranchFromFloor(() => MoveDown(() => ChangeAnimChameleon(nameof(Cham_Sand), false, true)));
                break;
        }
    }

    void ProcessJarActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        // Noted before ReachBranch, which changes the level.
        var onFloor = Level == HEIGHT_LEVEL.LOW;
        ReachBranch(() =>
        {
            if (!onFloor)
                ClearTongue();
            // The jar's skin name is also the name of the animation to play and the key for
            // ShaderOf; a jar without one counts as blue.
            var skin = item.Get<SkinChameleon>()?.skinName ?? nameof(Cham_Blue);
            ChangeAnimChameleon(skin, false, true);
            // Marks the tongue as used, so that anything it touches during the colour change stays
            // where it is.
            tongueHitSomething = true;
            TakeColour(skin);
        });
    }

    /// <summary>The shader whose colour each jar's colour change washes over the whole chameleon.</summary>
    static string ShaderOf(string skin) => skin switch
    {
        nameof(Cham_Pink) => "Sprites/Tint/Pink",
        nameof(Cham_Yellow) => "Sprites/Tint/Yellow",
        nameof(Char_Purple) => "Sprites/Tint/Violet",
        _ => "Sprites/Tint/Blue",
    };

    /// <summary>Seconds that a jar's colour takes to wash over the chameleon, after the start of the change.</summary>
    const float ColourSeconds = 0.8f, ColourAfter = 0.3f;

    void TakeColour(string skin)
    {
        // Made at the first jar and used again for later ones, so each new colour washes over the
        // same material.
        colour ??= new Material("Chameleon") { users = [skeAnim] };
        var material = colour;
        After(ColourAfter, () => Node.Add("Shader " + skin).With(new ShaderChanger
        {
            shaderName = ShaderOf(skin),
            mats = [material],
            seconds = ColourSeconds,
        }));
    }

    /// <summary>
    /// Null until a jar's colour is first taken.
    /// </summary>
    Material? colour;

    void ProcessFlowerActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        // Only a flower that has been promised a worm or a drop is worth a drink.
        if (!item.isReady)
            return;
        // A flower without its component gives 0, which PlayAnimDrink ignores.
        var index = item.Get<Flower_Chameleon>()?.Index ?? 0;
        if (Level == HEIGHT_LEVEL.MEDIUM)
        {
            flowerId = index;
            PlayAnimDrink(index);
            return;
        }
        runningAnim = true;
        ReachBranch(() =>
        {
            // flowerId is set on arrival, before the tongue moves, since TriggerItem compares each
            // touched drop or worm with it.
            flowerId = index;
            PlayAnimDrink(index);
        });
    }

    void ProcessFlowerPotActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        // The pot sends a worm whatever the chameleon's height, and the chameleon itself stays
        // where it is.
        ShowRandomWorm();
    }

    /// <summary>
    /// Sends a worm from the pot to a free flower, while fewer than two are out. A flower is promised only once a worm is on
    /// its way to it, so that a flower never waits for a worm that cannot come.
    /// </summary>
    public void ShowRandomWorm()
    {
        if (numWormOnScreen > 1)
            return;
        // isReady false means that no worm or drop has a claim on the flower. Hidden worms serve
        // as the supply, so when all are active none is sent.
        var free = flowers.FindAll(flower => !flower.isReady);
        if (free.Count == 0 || worms.Find(worm => !worm.Node.IsActiveInScene) is not { } worm)
            return;
        var flower = free[Rand.Range(0, free.Count)];
        flower.isReady = true;
        var place = flower.Get<Flower_Chameleon>()!;
        var spawn = place.spawnWormPosition;
        // The worm is placed at the flower's spawn point before it is sent on its way, and
        // remembers the flower so that the tongue can later match the two.
        worm.ShowWorm(spawn.Position, spawn.LocalAngle, spawn.LocalScale, activityFlowerPot.Node);
        worm.MoveWorm(place.destination);
        worm.SaveFlower(flower);
        numWormOnScreen++;
    }

    public void PlayAnimDrink(int index)
    {
        // Only three drink animations exist; 2 plays Cham_Drink2, while 0 or 4 does nothing.
        if (index is < 1 or > 3)
            return;
        ChangeAnimChameleon($"Cham_Drink{index}", false, true);
        // Opens the tongue for one new catch, after the earlier catch's flag had closed it.
        tongueHitSomething = false;
        ClearTongue();
    }

    void ClearTongue()
    {
        // The catch stays a child of the tongue and is only made inactive. That also returns it to
        // the supply, as worms and drops are picked by being inactive.
        foreach (var child in tongueChameleon.Node.Children)
            child.IsActive = false;
    }

    /// <summary>The tongue has touched something: a drop or a waiting worm on the flower it reaches for comes away on it.</summary>
    public void TriggerItem(Collider other)
    {
        if (tongueHitSomething)
            return;
        var tongue = tongueChameleon.Node;
        // The tag tells a drop's body from a worm, and the component is looked up through the
        // parents because the collider may sit on a child node. Anything on another flower than
        // flowerId is passed over.
        switch (other.Node.Tag)
        {
            case "Body" when other.Node.GetInParents<WaterTear>() is { } tear && tear.GetFlower() is { } flower && Reaches(flower):
                tongueHitSomething = true;
                // Moved to the tongue first and then attached with its world pose kept, so it
                // rides along from the tip without a jump.
                tear.Node.Position = tongue.Position;
                tear.Node.SetParent(tongue, keepWorldPose: true);
                flower.isReady = false;
                break;
            case "Enemy" when other.Node.GetInParents<Worm>() is { } worm && worm.GetFlower() is { } flower && Reaches(flower):
                tongueHitSomething = true;
                // A worm that is not ready yet stays on its way, and its flower stays promised to
                // it.
                if (!worm.readyForEat)
                    return;
                flower.isReady = false;
                // The worm's own movement must end before it is attached, or it would crawl off
                // the tongue.
                worm.movement.Stop();
                worm.Node.Position = tongue.Position;
                worm.Node.SetParent(tongue, keepWorldPose: true);
                // The count drops a second after the catch, so a replacement cannot appear while
                // this worm is still being eaten.
                GameUtils.DelayCallBackMEC(WormCountDelay, () => numWormOnScreen--);
                break;
        }

        bool Reaches(ActivityObject flower) => flower.Get<Flower_Chameleon>()?.Index == flowerId;
    }

    void ProcessSprayerActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        PlayAnimSpray();
        // The item leaves the room while the spraying rig stands in for it; OnSprayComplete
        // changes them back.
        itemWaterSprayer.Position = StandIn.Parking;
        var free = flowers.FindAll(flower => !flower.isReady);
        var tears = waters.FindAll(tear => !tear.Node.IsActiveInScene);
        ActivityObject? watered = null;
        // Needs a free flower and a hidden drop. With either missing, watered stays null, and the
        // chameleon still comes to the branch but is simply freed there.
        if (free.Count > 0 && tears.Count > 0)
        {
            watered = free[Rand.Range(0, free.Count)];
            var tear = tears[Rand.Range(0, tears.Count)];
            // Claimed at once, though the drop shows only later, so that no worm is sent to the
            // same flower meanwhile.
            watered.isReady = true;
            tear.SaveFlower(watered);
            var flower = watered;
            // The drop appears halfway through the spray. Its parent, position, angle and colour
            // are all set again, because an earlier drink may have left it on the tongue.
            delayed = After(skeAnimSprayer.DurationOf("Charmeleon_Spray") / 2, () =>
            {
                tear.Node.Get<SpriteView>()?.Color = Color.White;
                tear.Node.SetParent(flower.Node, keepWorldPose: true);
                tear.Node.Position = flower.Node.Position;
                tear.Node.LocalAngle = 0;
                tear.Node.IsActive = true;
            });
        }
        // DrinkSprayed reads the flower from here; null means that nothing was watered.
        playingItem = watered;
        runningAnim = true;
        if (Level == HEIGHT_LEVEL.MEDIUM)
        {
            // Already on the branch, so the end of the spray starts the drink.
            isChameleonReady = true;
            return;
        }
        isChameleonReady = false;
        ReachBranch(() =>
        {
            isChameleonReady = true;
            // If the spray ended during the climb, OnSprayComplete found the chameleon not ready
            // and only set isSprayFinish, so the drink starts here. Otherwise it is left to
            // OnSprayComplete.
            if (isSprayFinish)
                DrinkSprayed();
        });
    }

    void PlayAnimSpray()
    {
        skeAnimSprayer.Node.Position = sprayPoint.Position;
        skeAnimSprayer.Node.LocalScale = sprayPoint.LocalScale;
        skeAnimSprayer.TimeScale = 1;
        skeAnimSprayer.Play("Charmeleon_Spray", false);
        // Cleared at the start of each spray, so that the end of the last one cannot trigger an
        // early drink.
        isSprayFinish = false;
    }

    void OnSprayComplete()
    {
        skeAnimSprayer.Node.Position = StandIn.Parking;
        itemWaterSprayer.Position = sprayerPosition;
        // True only when the chameleon reached the branch first; otherwise the climb's callback
        // takes over.
        if (isChameleonReady)
        {
            DrinkSprayed();
            isChameleonReady = false;
        }
        isSprayFinish = true;
    }

    /// <summary>The chameleon is on the branch and the spray is over: it drinks the watered flower, or, with none, is free again.</summary>
    void DrinkSprayed()
    {
        // Covers both outcomes: with a flower, runningAnim is released at the end of the drink,
        // and without one it is released here, as no animation would do it.
        if (playingItem?.Get<Flower_Chameleon>() is { } flower)
        {
            flowerId = flower.Index;
            PlayAnimDrink(flowerId);
            return;
        }
        runningAnim = false;
        Idle();
    }

    void ProcessBathActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        var stop = item.Get<StopPosition>()?.stopPos.Position ?? item.Node.Position;
        // One above the tub's mesh, so the chameleon shows in front of the tub as it jumps in.
        var bathOrder = meshBath.Order + 1;
        switch (Level)
        {
            case HEIGHT_LEVEL.LOW:
                runningAnim = true;
                PrepareBath();
                WalkTo(stop, (nameof(Cham_Walk), normalSpeed), () => JumpIn(item, fromFloor: true), forceAnimation: true);
                break;
            case HEIGHT_LEVEL.MEDIUM:
                runningAnim = true;
                // Dropping with the tub's order already applies it, which is why JumpIn is told
                // not to sort again.
                GroundDrop(bathOrder, () =>
                {
                    PrepareBath();
                    activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
                    WalkTo(stop, (nameof(Cham_Walk), normalSpeed), () => JumpIn(item, fromFloor: false), forceAnimation: true);
                });
                break;
            case HEIGHT_LEVEL.VERY_LOW:
                runningAnim = true;
                // After the climb the level is MEDIUM, so this second call takes the branch's
                // route: drop, walk, jump in.
                MoveUp(() => ProcessBathActivity(item));
                break;
        }

        void PrepareBath()
        {
            // Loads the bath animation and holds it still at its start, so that the double is
            // posed and scaled before it is swapped in.
            skeAnimBathChameleon.Play(nameof(Cham_Bath), false);
            skeAnimBathChameleon.TimeScale = 0;
            skeAnimBathChameleon.Node.LocalScale = spineItem.LocalScale;
        }

        void JumpIn(ActivityObject bath, bool fromFloor)
        {
            playingItem = bath;
            ChangeAnimChameleon(nameof(Cham_Jump), false, true);
            FlipFace(FACE_DIRECTION.LEFT);
            After(SplashDelay, () =>
            {
                effectWater.Node.Position = effectPosition.Position;
                effectWater.TimeScale = 1;
                effectWater.Play("Cham_Water_Splash", false);
            });
            var node = movement.Node;
            var scale = spineItem.LocalScale;
            // Shrinks or grows to the double's size while keeping the facing: with a scale of 0.8,
            // an X of -1 goes to -0.8.
            node.ScaleTo(new Vector3(node.LocalScale.X < 0 ? -scale.X : scale.X, scale.Y, 1), BathJumpSeconds);
            if (fromFloor)
                Sorting(bathOrder);
            node.JumpTo(jumpBathPoint.Position, BathJumpPower, BathJumpSeconds).Linear().Then(() =>
            {
                // The swap at the landing. The double must take the chameleon's position before
                // the chameleon is parked, or it would go to the parking place too.
                meshBath.IsEnabled = false;
                skeAnimBathChameleon.Node.Position = skeAnim.Node.Position;
                ChangeAnimBathChameleon(nameof(Cham_Bath), false);
                StandIn.Mute(skeAnimBathChameleon, false);
                skeAnim.Node.Position = StandIn.Parking;
            });
        }
    }

    void OnBathComplete(string name)
    {
        // The double's idle, started below, would otherwise end the bath a second time.
        if (name != nameof(Cham_Bath))
            return;
        meshBath.IsEnabled = true;
        ChangeAnimChameleon(nameof(Cham_Jump), false, true);
        // The swap in reverse, with the same order to keep: the chameleon takes the double's place
        // before the double is parked.
        skeAnim.Node.Position = skeAnimBathChameleon.Node.Position;
        StandIn.Mute(skeAnim, false);
        skeAnimBathChameleon.Node.Position = StandIn.Parking;
        skeAnimBathChameleon.Play(nameof(Cham_Idle), false);
        StandIn.Mute(skeAnimBathChameleon, true);
        var node = movement.Node;
        // Returns to the size stored in Begin, over the same half second as the jump out, with the
        // facing kept.
        node.ScaleTo(new Vector3(node.LocalScale.X < 0 ? -originScale.X : originScale.X, originScale.Y, 1), BathJumpSeconds);
        node.JumpTo(exitBathPoint.Position, BathJumpPower, BathJumpSeconds).Linear().Then(() =>
        {
            // Freed only after the landing. The level needs no change, since both ways into the
            // tub had already set it to LOW.
            runningAnim = false;
            Idle();
            Sorting(sortingOrderGround);
        });
    }

    // ---- the end of an animation

    protected override void OnAnimComplete(string name)
    {
        // Names outside the enum are ignored. Walks, jumps and idles are in it but have no case
        // below, because the step after them is started by the movement and not by the animation.
        if (!Enum.TryParse<NameAnimCollection.Chamelon.CHAMELEON_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Cham_Eat_CaoCao or Cham_Eat_Rau or Cham_Eat_Scare:
                Sorting(sortingOrderGround);
                runningAnim = false;
                Idle();
                break;
            case Cham_Drink1 or Cham_Drink2 or Cham_Drink3:
                runningAnim = false;
                Idle();
                // Takes the eaten drop or worm out of sight once the tongue is back, which also
                // makes it available again.
                ClearTongue();
                break;
            case Cham_Translate_Tap or Cham_Translate_Wait:
                // Reached both by a tap that found it and by the fading running out, so stealth is
                // cleared here for the second case.
                stealth = false;
                runningAnim = false;
                Idle();
                break;
            case Cham_Tap_1 or Cham_Tap_2 or Cham_Sand or Cham_Blue or Cham_Pink or Cham_Yellow or Char_Purple:
                runningAnim = false;
                Idle();
                break;
            case Cham_Wait:
                runningAnim = false;
                // Starts the idle count afresh, so that the wait just played does not count
                // towards the next one.
                IdleTime.Restart();
                Idle();
                break;
        }
    }
}
