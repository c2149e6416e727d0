using static Zingo.Animals2.NameAnimCollection.Pig.PIG_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The pig: it walks where it is tapped, and laughs and hops when it is tapped itself. It jumps into the mud bath, rides
/// the seesaw, burrows through the haystack and hops onto the scale; it eats the carrots that the passing carrot car throws,
/// the bran thrown from the bag, and, once it has begun on a bran, opens wide for mouthfuls that each tap of the bag throws
/// straight in, and then chews them all. Two bots visit it (<c>PigController.Visitors.cs</c>).
/// </summary>
/// <remarks>
/// The haystack and the scale are played by the pig's double (<see cref="StandIn"/>): it waits posed and parked, takes the
/// pig's place at the prop's stop while the pig is parked, and at its animation's end hands the pig back where the show left
/// it. The mouthful combo: off; on a second after the pig starts on a landed bran; each tap of the bag then throws a bran
/// into its mouth and opens the window of <see cref="ComboLifeTime"/> again; once the window passes, the pig chews if any
/// bran arrived, and the combo is off.
/// </remarks>
public sealed partial class PigController : FarmActivity
{
    /// <summary>How long the window of the mouthful combo stays open after each bran, and when it opens after the first.</summary>
    public const float ComboLifeTime = 0.8f, ComboStartDelay = 1;

    /// <summary>After the mud bath's jump, the pig is free again this soon, while it still wallows.</summary>
    public const float BathFreeSeconds = 0.6f;

    /// <summary>How long the pig stays muddy after its bath, unless the haystack's straw rubs it clean first.</summary>
    public const float MuddySeconds = 14;

    /// <summary>How near the spot where the last haystack show left it the pig must stand to dive in from the front.</summary>
    public const float SameSpot = 1;

    /// <summary>When the straw rustles, after the double starts its dive from the front or from the stop.</summary>
    const float RustleFront = 2.5f, RustleStop = 2.1f;

    public RigView skeAnimToy = null!, skeAnimStraws = null!, skeAnimScale = null!;
    public ActivityObject activityToy = null!;
    public StandIn subPig = null!;

    /// <summary>The bran that the bag throws, each waiting inactive.</summary>
    public List<ActivityObject> brans = [];

    public Node spawnFoodBranPos = null!, jumpToyLeft = null!, dropPosition = null!, foodDropPos = null!, pigMouth = null!;
    public Node straws = null!, branBag = null!;

    /// <summary>The order at which the haystack is drawn; the double dives in just behind it.</summary>
    public int strawOrder = 26;

    /// <summary>The order at which the pig is drawn on the field.</summary>
    public int pigOrder = 40;

    /// <summary>Heights of the thrown carrots and bran, and of the pig's jump into the mud and the bots' onto the seesaw.</summary>
    public (float Low, float High) shootPower = (260, 380), botJumpPower = (120, 200);

    /// <summary>The corner of the field behind the carrot car, where the pig is drawn behind the car.</summary>
    public Vector2 checkLayerPos = new(-float.MaxValue, float.MaxValue);

    /// <summary>Drops of mud, thrown up where the pig or a bot lands in the bath.</summary>
    static readonly Effect MudSplash = Effect.Splash with
    {
        Name = "Mud",
        Sound = "Mud-Splat",
        Styles = () => [EffectStyles.Splash with { Colors = [Color.Hex("#8a5a3c"), Color.Hex("#a87452"), Color.Hex("#6e452d")] }],
    };

    Vector3 cachePos;
    bool startCombo, shootingBran;
    readonly Timer comboTime = new();
    readonly Timer muddyTime = new();
    int numFoodInMouth;

    public bool IsComboOn => startCombo;

    public int NumFoodInMouth => numFoodInMouth;

    public Vector3 HaystackSpot => cachePos;

    protected override string CarrotAnimation => nameof(Pig_Food_Carrot);

    protected override void Begin()
    {
        foreach (var bran in brans)
            bran.Node.IsActive = false;
        cachePos = straws.Position;
        subPig.View.Completed += play => OnSubPigComplete(subPig.View.Animation ?? play.Name);
        subPig.Park();
        skeAnimToy.Completed += _ => OnToyComplete();
        skeAnimStraws.Completed += play =>
        {
            if (play.Name == "Haystack_Shake")
                skeAnimStraws.Play("Haystack_Idle", loop: true);
        };
        skeAnimScale.Completed += _ => skeAnimScale.Play("Can_Idle");
        BeginVisitors();
        Run(ChangePigLayer());
    }

    public bool IsMuddy => skeAnim.Skin == PigRigs.Muddy;

    protected override void OnUpdate()
    {
        TimerMud();
        TimerCombo();
        TimerBotRider();
        TimerBot();
        base.OnUpdate();
    }

    /// <summary>Left alone by day, the pig looks about, and is busy while it does.</summary>
    protected override void OnIdleTimeUp()
    {
        if (!isMoving && skyController?.skyStatus != Daytime.Night)
            runningAnim = true;
        base.OnIdleTimeUp();
    }

    // ---- routing

    /// <summary>The carrot car and the bran bag throw what they carry.</summary>
    public override void ProcessClick(ActivityObject item)
    {
        if (item.Node == carrotCart)
            ClickCarrotCart();
        else if (item.Node == branBag)
            ClickBranBag();
        else
            base.ProcessClick(item);
    }

    /// <summary>The bots answer even while the pig is busy.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bot, ProcessBotActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Straws, ProcessStrawsActivity },
        { ITEM_TYPE.Weighing_Scale, ProcessWeighingScaleActivity },
        { ITEM_TYPE.Bath, ProcessBathActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
    };

    /// <summary>What every prop's tap does first: no more mouthfuls, the panel away, and a sleeping pig woken to do it.</summary>
    bool OpenProp(Action again)
    {
        startCombo = false;
        p_FoodController?.ActiveChooseFood(false);
        return WakeFirst(() =>
        {
            runningAnim = false;
            again();
        });
    }

    public override void ProcessClickGround(Vector3 point)
    {
        if (!runningAnim && status != ANIMAL_STATUS.SLEEPING)
            botRiderTimer.SetCountDown(spawnDelayBotRider);
        base.ProcessClickGround(point);
    }

    // ---- the pig tapped

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        if (OpenProp(() => ProcessAnimalActivity(item)))
            return;
        runningAnim = true;
        movement.Stop();
        isMoving = false;
        ChangeAnim(nameof(Pig_Idle), loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(Rand.Value > 0.5f ? nameof(Pig_Tap_2) : nameof(Pig_Tap_3), loop: false, forceChange: true));
    }

    // ---- the mud bath

    void ProcessBathActivity(ActivityObject item)
    {
        if (OpenProp(() => ProcessBathActivity(item)))
            return;
        runningAnim = true;
        var here = movement.Node.Position;
        var drop = dropPosition.Position;
        if (item.CheckPointInBound(here.AsVector2()) || here.X < item.Node.Position.X)
        {
            // In the bath already, or coming from the left: straight to its middle, and in.
            WalkTo(drop, (nameof(Pig_Walk), normalSpeed), JumpInTheMud, forceAnimation: true);
            return;
        }
        var stop = item.Require<StopPosition>().stopPos.Position;
        WalkTo(stop, (nameof(Pig_Walk), normalSpeed), () =>
        {
            JumpInTheMud();
            AutoSwitchFaceDirection(movement.Node.Position, drop);
            movement.Node.JumpTo(drop with { Z = movement.Node.Position.Z }, Rand.Range(botJumpPower.Low, botJumpPower.High), 0.5f);
        }, forceAnimation: true);
    }

    void JumpInTheMud()
    {
        ChangeAnim(nameof(Pig_NhayBun), loop: false, forceChange: true);
        After(0.62f, () => MudSplash.Play(dropPosition.XY + new Vector2(0, 20), 1.1f));
        After(BathFreeSeconds, () => runningAnim = false);
    }

    /// <summary>Muddy from its bath; or clean again, in a sparkle.</summary>
    public void Muddy(bool muddy)
    {
        if (muddy == IsMuddy)
            return;
        muddyTime.SetCountDown(MuddySeconds);
        skeAnim.Skin = muddy ? PigRigs.Muddy : Rig.DefaultSkin;
        if (!muddy && subPig.IsOnStage is false)
            Effect.Sparkle.Play(movement.Node.XY + new Vector2(0, 150), 1.2f);
    }

    void TimerMud()
    {
        if (IsMuddy && !runningAnim && !Countdown.Runs(muddyTime))
            Muddy(false);
    }

    // ---- the seesaw

    void ProcessToyActivity(ActivityObject item)
    {
        startCombo = false;
        if (!activityToy.isReady)
            return;
        if (OpenProp(() => ProcessToyActivity(item)))
            return;
        runningAnim = true;
        WalkTo(jumpToyLeft.Position, (nameof(Pig_Walk), normalSpeed), () =>
        {
            if (!activityToy.isReady)
            {
                EndActivity();
                return;
            }
            activityToy.isReady = false;
            FlipFace(FACE_DIRECTION.RIGHT);
            skeAnimToy.TimeScale = 1;
            skeAnimToy.Play("Pig_Item_BapBenh");
            ChangeAnim(nameof(Pig_BapBenh), loop: false, forceChange: true);
            if (isBotPlayingToy)
                FlingBot();
        }, forceAnimation: true);
    }

    // ---- the haystack

    public void ProcessStrawsActivity(ActivityObject item)
    {
        if (OpenProp(() => ProcessStrawsActivity(item)))
            return;
        runningAnim = true;
        var stop = item.Require<StopPosition>().stopPos.Position;
        if (Vector2.Distance(movement.Node.Position.AsVector2(), cachePos.AsVector2()) <= SameSpot)
        {
            // Still where the last show left it: in again from the front, without a walk.
            movement.Stop();
            isMoving = false;
            FlipFace(FACE_DIRECTION.LEFT);
            subPig.Pose(nameof(Pig_DongRom_Front));
            Dive(stop, nameof(Pig_DongRom_Front), RustleFront);
            return;
        }
        subPig.Pose(nameof(Pig_DongRom));
        WalkTo(stop, (nameof(Pig_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            Dive(stop, nameof(Pig_DongRom), RustleStop);
        }, forceAnimation: true);
    }

    void Dive(Vector3 stop, string animation, float rustle)
    {
        ChangeAnim(nameof(Pig_Idle), loop: true, forceChange: true);
        subPig.TakeStage(stop, movement.Node, skeAnim, strawOrder - 1);
        subPig.Play(animation);
        After(PigRigs.HaystackShake, () => skeAnimStraws.Play("Haystack_Shake"));
        After(rustle, () => AudioManager.Play("Grass-Short"));
    }

    /// <summary>Out of the haystack: the pig stands where its double came out, and is itself again.</summary>
    void EndHaystack()
    {
        runningAnim = false;
        Muddy(false);
        cachePos = subPig.HandBack(movement.Node, skeAnim, PigRigs.Burrow) with { Z = movement.Node.Position.Z };
        movement.Node.Position = cachePos;
        skeAnim.Order = pigOrder;
        ChangeAnim(nameof(Pig_Idle), loop: true, forceChange: true);
    }

    // ---- the scale

    public void ProcessWeighingScaleActivity(ActivityObject item)
    {
        if (OpenProp(() => ProcessWeighingScaleActivity(item)))
            return;
        runningAnim = true;
        var stop = item.Require<StopPosition>().stopPos.Position;
        subPig.Pose(nameof(Pig_NhayCan), 0.05f);
        WalkTo(stop, (nameof(Pig_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            playingItem = item;
            ChangeAnim(nameof(Pig_Idle), loop: true, forceChange: true);
            subPig.TakeStage(stop, movement.Node, skeAnim, skeAnim.Order);
            subPig.Play(nameof(Pig_NhayCan));
            After(PigRigs.ScaleLanding, () => skeAnimScale.Play("Can_Weigh"));
        }, forceAnimation: true);
    }

    void EndWeighing()
    {
        runningAnim = false;
        var stop = playingItem?.Get<StopPosition>()?.stopPos.Position ?? subPig.Root.Position;
        subPig.HandBack(movement.Node, skeAnim);
        movement.Node.Position = stop with { Z = movement.Node.Position.Z };
        ChangeAnim(nameof(Pig_Idle), loop: true, forceChange: true);
    }

    void OnSubPigComplete(string animation)
    {
        if (!subPig.IsOnStage)
            return;
        if (animation is nameof(Pig_DongRom) or nameof(Pig_DongRom_Front))
            EndHaystack();
        else if (animation == nameof(Pig_NhayCan))
            EndWeighing();
    }

    // ---- carrots

    /// <summary>The pig goes to a landed carrot, which is drawn in front of it, so that it eats it from its snout.</summary>
    public override void ProcessSeedActivity(ActivityObject item)
    {
        if (item.isReady && item.Node.GetInChildren<Visual>() is { } carrot)
            carrot.Order = pigOrder + 1;
        base.ProcessSeedActivity(item);
    }

    // ---- bran and the mouthful combo

    /// <summary>A tap on the bag: a bran onto the field for the pig to eat, or, in the combo, straight into its open mouth.</summary>
    public void ClickBranBag()
    {
        if (!startCombo)
        {
            if (runningAnim)
                return;
            m_isMouseDown = false;
            runningAnim = true;
            if (brans.Find(bran => !bran.Node.IsActive) is not { } bran)
                return;
            var scale = branBag.LocalScale;
            branBag.ScaleTo(scale * 1.1f, 0.2f).Then(() => branBag.ScaleTo(scale * 0.95f, 0.2f).Then(() => branBag.ScaleTo(scale, 0.2f)));
            var landing = foodDropPos.Position;
            Throw(bran, landing, 0.4f, () => bran.Node.MoveYTo(landing.Y + 15, 0.05f).Then(() => bran.Node.MoveYTo(landing.Y, 0.05f).Then(() =>
            {
                bran.isReady = true;
                ProcessFoodBranActivity(bran);
            })));
            return;
        }
        runningAnim = true;
        comboTime.SetCountDown(ComboLifeTime);
        if (shootingBran)
            return;
        shootingBran = true;
        m_isMouseDown = false;
        ChangeAnim(nameof(Pig_Food_HaMieng), loop: true, forceChange: false);
        if (brans.Find(bran => !bran.Node.IsActive) is not { } mouthful)
            return;
        Throw(mouthful, pigMouth.Position, 0.4f, () =>
        {
            mouthful.Node.IsActive = false;
            numFoodInMouth++;
            shootingBran = false;
        });
    }

    /// <summary>A bran flies from the bag's mouth to a point, growing as it comes.</summary>
    void Throw(ActivityObject bran, Vector3 to, float seconds, Action landed)
    {
        var node = bran.Node;
        var picture = node.Find("Picture") ?? node;
        node.Position = spawnFoodBranPos.Position with { Z = node.Position.Z };
        picture.LocalScale = new(0.2f, 0.2f, 1);
        picture.ScaleTo(Vector3.One, 0.6f);
        node.IsActive = true;
        AudioManager.Play("Throw");
        node.JumpTo(to with { Z = node.Position.Z }, Rand.Range(shootPower.Low, shootPower.High), seconds).Linear().Then(landed);
    }

    /// <summary>The pig goes to a landed bran and eats it; a second into its meal, the combo begins.</summary>
    public void ProcessFoodBranActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        if (WakeFirst(() => ProcessFoodBranActivity(item)))
            return;
        runningAnim = true;
        var (left, right) = (item.Node.Find("EatLeft")!, item.Node.Find("EatRight")!);
        var here = movement.Node.Position.AsVector2();
        var goal = Vector2.Distance(left.Position.AsVector2(), here) <= Vector2.Distance(right.Position.AsVector2(), here) ? left : right;
        WalkTo(goal.Position, (nameof(Pig_Walk), normalSpeed), () =>
        {
            FlipFace(goal == left ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            After(CarrotBiteSeconds, () => item.Node.IsActive = false);
            item.isReady = false;
            ChangeAnim(nameof(Pig_Food_Bran), loop: false, forceChange: true);
            After(ComboStartDelay, () =>
            {
                startCombo = true;
                comboTime.SetCountDown(ComboLifeTime);
            });
        }, forceAnimation: true);
    }

    void TimerCombo()
    {
        if (!Countdown.Ends(ref startCombo, comboTime))
            return;
        if (numFoodInMouth >= 1)
            ChangeAnim(nameof(Pig_Food_Nhai), loop: false, forceChange: true);
    }

    // ---- animations

    protected override void OnAnimationComplete(string role)
    {
        switch (Prefix + "_" + role)
        {
            case nameof(Pig_NhayBun):
                EndActivity();
                Muddy(true);
                break;
            case nameof(Pig_BapBenh) or nameof(Pig_Food_Bran) or nameof(Pig_Food_Carrot) or nameof(Pig_Tap_1)
                or nameof(Pig_Tap_2) or nameof(Pig_Tap_3) or nameof(Pig_Bot_Cuoi_Final) or nameof(Pig_Bot_Cuoi_Tap):
                EndActivity();
                break;
            case nameof(Pig_Food_Nhai):
                EndActivity();
                numFoodInMouth = 0;
                break;
            case nameof(Pig_Bot_Cuoi):
                if (isTapBot)
                    TapBot();
                break;
        }
    }

    // ---- draw order

    /// <summary>In the corner behind the carrot car and farther back than it, the pig is drawn behind the car.</summary>
    IEnumerable<Wait> ChangePigLayer()
    {
        while (true)
        {
            var p = movement.Node.Position;
            if (p.X < checkLayerPos.X && p.Y > checkLayerPos.Y)
            {
                if (carrotCart is { } cart && p.Y > cart.Position.Y + 10 && cart.GetInChildren<Visual>() is { } car)
                    skeAnim.Order = car.Order - 1;
            }
            else if (subPig.IsOnStage is false)
            {
                skeAnim.Order = pigOrder;
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Nothing to try again: the pig's shows always end.</summary>
    public void Retry() { }
}
