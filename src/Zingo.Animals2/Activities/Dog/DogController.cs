using static Zingo.Animals2.NameAnimCollection.Dog.DOG_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The dog in its room: it naps on the chair and wakes when tapped; it takes a shower, plays with its ball, hugs its teddy
/// bear, tears up a sheet of paper and chews its bone toy, each through its double, which plays the toy's scene in its place;
/// it puts on an outfit from the wardrobe and shows it off; it barks and does a trick when tapped, eats from its bowl or
/// turns away, and chases and barks away the bot who runs across the room.
/// </summary>
/// <remarks>
/// The dog is on the floor (<see cref="HEIGHT_LEVEL.LOW"/>) or up on the chair (<see cref="HEIGHT_LEVEL.HIGH"/>); whatever it
/// does on the floor starts, from the chair, with a jump down to the chair's stop, and a sleeping dog wakes first. It does
/// one thing at a time, and a tap while it sleeps wakes it for the new one. The bot's chase is in the other half of the class.
/// </remarks>
public sealed partial class DogController : HouseActivity
{
    /// <summary>How long the jumps onto and off the chair take; how far before the chair's stop the dog takes off.</summary>
    const float ChairJumpSeconds = 0.6f, ChairApproach = 100;

    /// <summary>Beyond this from a toy, the toy nods as the dog sets off.</summary>
    const float FeedbackDistance = 20, BowlWalkDistance = 10;

    /// <summary>How long the paper takes to come back.</summary>
    const float PaperFadeSeconds = 1;

    /// <summary>How slowly the double holds its toy's first frame while the dog walks there.</summary>
    const float PosedTimeScale = 0.1f;

    /// <summary>The blue of the dog's bow.</summary>
    public static readonly Color BowColor = new(0.21568628f, 0.5882353f, 0.8235294f, 1);

    public FoodDogManager? foodManager;

    /// <summary>The double and its touchable, which wait parked and silent until a toy's scene needs them.</summary>
    public RigView skeAnimSubDog = null!;

    public Node subDogRoot = null!;

    public ActivityObject activityChair = null!, activityHandkerchief = null!, activityBot = null!;

    /// <summary>The shower as it stands in the room, hidden while the double showers.</summary>
    public Visual meshRendererBath = null!;

    /// <summary>The ball as it lies; the paper and its shadow.</summary>
    public Node ball = null!, shadowHandkerchief = null!;

    public Visual handkerchief = null!;

    /// <summary>The teddy bear and the bone toy, held by the double while it plays with them.</summary>
    public PropLink bear = null!, boneToy = null!;

    /// <summary>Where the dog lies on the chair.</summary>
    public Node sleepPosition = null!;

    /// <summary>Where a tap on the chair puts the dog to sleep where it stands.</summary>
    public Rect sleepZone;

    /// <summary>The wardrobe's outfits.</summary>
    public List<ActivityObject> skins = [];

    public float jumpChairPower = 160;

    public float maxStuckTime = StuckSeconds;

    public ANIMAL_STATUS dogStatus = ANIMAL_STATUS.WAKEUP;

    int numAnimplay;
    StandIn subDog = null!;

    public bool RunningAnim => runningAnim;

    public HEIGHT_LEVEL Level => activityAnimal.heightLevel;

    /// <summary>Whether the double plays one of the dog's scenes now.</summary>
    public bool DoubleOnStage => subDog.IsOnStage;

    protected override float StuckLimit => maxStuckTime;

    protected override void Begin()
    {
        voice = skeAnim.Node.Get<AudioController>();
        subDog = new StandIn(subDogRoot, skeAnimSubDog);
        subDog.Park();
        IdleTime.Restart();
        IsDogChasingBot = false;
        skeAnimSubDog.Completed += _ => OnSubAnimComplete(skeAnimSubDog.Animation);
        UseBowl(foodManager, EatFood, GoToBowl);
        skeAnim.Slot(DogRigs.BowSlot).Color = BowColor;
        skeAnimSubDog.Slot(DogRigs.BowSlot).Color = BowColor;
        numAnimplay = 0;
        hidingBotCoolDown.SetCountDown(5);
        BeginBot();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RunBotTimer();
    }

    // ---- animations

    /// <summary>Clears the busy flag a while from now, for a binding of the room's.</summary>
    public void SetFinishRunAnim(float delayTime) => After(delayTime, () => runningAnim = false);

    protected override void OnIdleTimeUp()
    {
        Animate(Dog_Wait, loop: false, forceChange: true);
        IdleTime.Restart(IdleTime.Seconds + GetAnimDuration(Dog_Wait));
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Dog.DOG_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Dog_Clothes_Skin_1 or Dog_Clothes_Skin_2 or Dog_Clothes_Skin_3 or Dog_Clothes_Skin_5:
                runningAnim = false;
                Animate(Dog_Idle, loop: true, forceChange: true);
                ActiveAllSkin();
                break;
            case Dog_Clothes_Skin_4 when numAnimplay < 1:
                numAnimplay++;
                Animate(Dog_Clothes_Skin_4, loop: false, forceChange: true);
                break;
            case Dog_Clothes_Skin_4:
                runningAnim = false;
                numAnimplay = 0;
                Animate(Dog_Idle, loop: true, forceChange: true);
                ActiveAllSkin();
                break;
            case Dog_Eat or Dog_Eat_Scare or Dog_GauGau or Dog_Tap_1 or Dog_Tap_2:
                runningAnim = false;
                Animate(Dog_Idle, loop: true, forceChange: true);
                break;
            case Dog_Sleep:
                dogStatus = ANIMAL_STATUS.WAKEUP;
                runningAnim = false;
                Animate(Dog_Idle, loop: true, forceChange: true);
                break;
            case Dog_Wait:
                WaitEnded(Dog_Idle);
                break;
        }
    }

    void OnSubAnimComplete(string? name)
    {
        if (!subDog.IsOnStage || !Enum.TryParse<NameAnimCollection.Dog.DOG_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Dog_Play_Ball:
                runningAnim = false;
                ball.IsActive = true;
                Return();
                break;
            case Dog_Play_Bear:
                runningAnim = false;
                bear.overrideWeight = 1;
                Return();
                break;
            case Dog_Play_BoneToy:
                runningAnim = false;
                boneToy.overrideWeight = 1;
                Return();
                playingItem?.shadow?.IsActive = true;
                break;
            case Dog_Play_Paper:
                runningAnim = false;
                Return();
                handkerchief.TintTo(Color.White, PaperFadeSeconds).Then(() =>
                {
                    activityHandkerchief.isReady = true;
                    shadowHandkerchief.IsActive = true;
                });
                break;
            case Dog_Play_Shower:
                runningAnim = false;
                meshRendererBath.Node.IsActive = true;
                ReturnFromShower();
                break;
        }
    }

    /// <summary>The dog comes back where its double stands, as large and facing the same way, and the double is parked.</summary>
    void Return()
    {
        movement.Node.LocalScale = subDog.Root.LocalScale;
        subDog.HandBack(movement.Node, skeAnim);
        faceDir = movement.Node.LocalScale.X >= 0 ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT;
        Animate(Dog_Idle, loop: true, forceChange: true);
    }

    /// <summary>Out of the shower the dog takes its double's place only, and stands still a moment, dripping dry.</summary>
    void ReturnFromShower()
    {
        subDog.HandBack(movement.Node, skeAnim);
        Animate(Dog_Idle, loop: false, forceChange: true);
        subDog.Play(nameof(Dog_Idle));
    }

    /// <summary>Every outfit hangs in the wardrobe again, ready to be tapped.</summary>
    public void ActiveAllSkin()
    {
        foreach (var skin in skins)
        {
            skin.Node.IsActive = true;
            skin.isReady = true;
        }
    }

    // ---- taps

    /// <summary>
    /// The dog and its chair answer even while it is busy, and so does the rest once <see cref="SleepingRule"/> lets it: a
    /// sleeping dog is freed for it. Only the bowl waits for the dog.
    /// </summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Animal, ProcessAnimalActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Chair, ProcessChairActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Food, item =>
            {
                maxStuckTime = 7;
                ProcessDogFood(item);
            }
         },
        { ITEM_TYPE.Bath, item => { if (SleepingRule()) ProcessBathActivity(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Toy, item => { if (SleepingRule()) ProcessBoneToyActivity(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Bot, item => { if (item.isReady && SleepingRule()) ProcessBotActivity(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Ball, item => { if (SleepingRule()) ProcessBallActivity(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Bear, item => { if (SleepingRule()) ProcessBearActivity(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Handkerchief, item => { if (item.isReady && SleepingRule()) ProcessHandkerchiefActivity(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Wardrobe, item => { if (item.isReady && SleepingRule()) ProcessChangeSkinActivity(item); }, PropTable.WhileBusy },
    };

    /// <summary>A sleeping dog takes any tap, and wakes for it; an awake one only when it is free.</summary>
    bool SleepingRule()
    {
        if (dogStatus == ANIMAL_STATUS.SLEEPING)
        {
            runningAnim = false;
            return true;
        }
        return !runningAnim;
    }

    void HidePanel() => foodManager?.HidePanelChooseFood();

    /// <summary>Wakes a sleeping dog, and then goes on; a dog that is not asleep is left as it is.</summary>
    public void DogWakeup(Action callback)
    {
        if (dogStatus != ANIMAL_STATUS.SLEEPING)
            return;
        dogStatus = ANIMAL_STATUS.NONE;
        runningAnim = true;
        Animate(Dog_Sleep_Tap, loop: false, forceChange: true);
        After(GetAnimDuration(Dog_Sleep_Tap), () =>
        {
            runningAnim = false;
            dogStatus = ANIMAL_STATUS.WAKEUP;
            callback();
        });
    }

    /// <summary>
    /// What the dog does on the floor: there at once, or from the chair after a jump down to the chair's stop, woken first
    /// when it sleeps. Answers whether the dog is on the floor now.
    /// </summary>
    bool OnFloor(Action again)
    {
        switch (Level)
        {
            case HEIGHT_LEVEL.LOW:
                return true;
            case HEIGHT_LEVEL.HIGH:
                runningAnim = true;
                if (dogStatus == ANIMAL_STATUS.SLEEPING)
                {
                    playingItem = null;
                    DogWakeup(() => JumpDown(again));
                }
                else
                {
                    JumpDown(again);
                }
                return false;
            default:
                return false;
        }
    }

    void JumpDown(Action landed)
    {
        runningAnim = true;
        movement.Stop();
        var point = activityChair.Stop.Position with { Z = movement.Node.Position.Z };
        Animate(Dog_Jump, loop: false, forceChange: true);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.Node.JumpTo(point, jumpChairPower, ChairJumpSeconds).Linear().Then(() =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            landed();
        });
    }

    public override void ProcessClickGround(Vector3 point)
    {
        HidePanel();
        if (!SleepingRule())
            return;
        if (!OnFloor(() =>
        {
            runningAnim = false;
            ProcessClickGround(touchPoint);
        }))
            return;
        if (!ground.Contains(point.AsVector2()))
            return;
        WalkOnFloor(point, Dog_Walk, Dog_Idle);
    }

    protected override void ProcessClickOpenGround(Vector3 point) => ProcessClickGround(point);

    /// <summary>Tapped, it barks its name, and then does one of its two tricks; tapped on the chair, it wakes.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        HidePanel();
        if (!runningAnim)
        {
            movement.Stop();
            Animate(Dog_Idle, loop: true, forceChange: false);
            PlayVoiceAnimal(() => Animate(Rand.Value > 0.5f ? Dog_Tap_2 : Dog_Tap_1, loop: false, forceChange: true));
            runningAnim = true;
        }
        else if (playingItem?.itemType == ITEM_TYPE.Chair)
        {
            playingItem = null;
            DogWakeup(() =>
            {
                runningAnim = false;
                Animate(Dog_Idle, loop: true, forceChange: true);
            });
        }
    }

    // ---- the chair

    /// <summary>It walks to the chair and jumps onto the cushion for a nap; tapped while it naps, it wakes.</summary>
    void ProcessChairActivity(ActivityObject item)
    {
        HidePanel();
        if (dogStatus == ANIMAL_STATUS.SLEEPING)
        {
            if (playingItem is null)
                return;
            if (playingItem.itemType == item.itemType)
            {
                playingItem = null;
                DogWakeup(() =>
                {
                    runningAnim = false;
                    Animate(Dog_Idle, loop: true, forceChange: true);
                });
            }
        }
        if (runningAnim)
            return;
        maxStuckTime = 10;
        if (sleepZone.Contains(movement.Node.Position.AsVector2()))
        {
            playingItem = item;
            Animate(Dog_Sleep, loop: true, forceChange: true);
            KeepUnmirrored("zzz");
            dogStatus = ANIMAL_STATUS.SLEEPING;
            return;
        }
        var stop = item.Stop.Position;
        AutoSwitchFaceDirection(movement.Node.Position, stop);
        var target = stop with { X = stop.X + (faceDir == FACE_DIRECTION.RIGHT ? -ChairApproach : ChairApproach), Z = movement.Node.Position.Z };
        Animate(Dog_Walk, loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(target, () =>
        {
            runningAnim = true;
            Animate(Dog_Jump, loop: false, forceChange: true);
            AutoSwitchFaceDirection(movement.Node.Position, sleepPosition.Position);
            movement.Node.JumpTo(sleepPosition.Position with { Z = movement.Node.Position.Z }, jumpChairPower, ChairJumpSeconds).Linear()
                .Then(() =>
                {
                    playingItem = item;
                    Animate(Dog_Sleep, loop: true, forceChange: true);
                    KeepUnmirrored("zzz");
                    activityAnimal.heightLevel = HEIGHT_LEVEL.HIGH;
                    dogStatus = ANIMAL_STATUS.NONE;
                    After(1, () => dogStatus = ANIMAL_STATUS.SLEEPING);
                });
        });
    }

    // ---- the toys

    /// <summary>
    /// The dog walks to a toy while its double waits on the toy's first frame; there the double plays the toy's scene in the
    /// dog's place, and the dog is parked until it ends.
    /// </summary>
    void PlayProp(ActivityObject item, Enum scene, bool feedback, Action arrived, Func<Vector3> placeDouble, FACE_DIRECTION facing)
    {
        runningAnim = true;
        var point = item.Stop.Position with { Z = movement.Node.Position.Z };
        AnimateDouble(subDog, scene, loop: false);
        skeAnimSubDog.TimeScale = PosedTimeScale * 0.5f;
        if (feedback && Vector2.Distance(movement.Node.Position.AsVector2(), point.AsVector2()) > FeedbackDistance)
            item.ScaleObjectOnClick();
        AutoSwitchFaceDirection(movement.Node.Position, point);
        Animate(Dog_Walk, loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(point, () =>
        {
            arrived();
            var at = placeDouble();
            subDog.TakeStage(at, movement.Node, skeAnim, skeAnim.Order);
            if (facing != FACE_DIRECTION.NONE)
                subDog.Root.LocalScale = subDog.Root.LocalScale with
                {
                    X = MathF.Abs(subDog.Root.LocalScale.X) * (facing == FACE_DIRECTION.LEFT ? 1 : -1),
                };
            AnimateDouble(subDog, scene, loop: false);
            if (feedback)
                item.StopTween();
        });
    }

    Vector3 DogAt() => movement.Node.Position;

    void ProcessBathActivity(ActivityObject item)
    {
        HidePanel();
        if (!OnFloor(() => ProcessBathActivity(item)))
            return;
        var point = item.Stop.Position;
        PlayProp(item, Dog_Play_Shower, feedback: false, () => meshRendererBath.Node.IsActive = false, () => point, FACE_DIRECTION.LEFT);
    }

    void ProcessBallActivity(ActivityObject item)
    {
        HidePanel();
        if (!OnFloor(() => ProcessBallActivity(item)))
            return;
        PlayProp(item, Dog_Play_Ball, feedback: true, () => ball.IsActive = false, DogAt,
            ball.LocalScale.X > 0 ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
    }

    void ProcessBearActivity(ActivityObject item)
    {
        if (!OnFloor(() => ProcessBearActivity(item)))
            return;
        HidePanel();
        var point = item.Stop.Position;
        PlayProp(item, Dog_Play_Bear, feedback: true, () => bear.overrideWeight = 0, () => point, FACE_DIRECTION.RIGHT);
    }

    void ProcessHandkerchiefActivity(ActivityObject item)
    {
        HidePanel();
        if (!OnFloor(() => ProcessHandkerchiefActivity(item)))
            return;
        var point = item.Stop.Position;
        PlayProp(item, Dog_Play_Paper, feedback: true, () =>
        {
            playingItem = item;
            item.isReady = false;
            handkerchief.Color = Color.White.WithAlpha(0);
            shadowHandkerchief.IsActive = false;
        }, () => point, FACE_DIRECTION.NONE);
    }

    void ProcessBoneToyActivity(ActivityObject item)
    {
        HidePanel();
        if (!OnFloor(() => ProcessBoneToyActivity(item)))
            return;
        PlayProp(item, Dog_Play_BoneToy, feedback: true, () =>
        {
            boneToy.overrideWeight = 0;
            playingItem = item;
            item.shadow?.IsActive = false;
        }, DogAt, FACE_DIRECTION.RIGHT);
    }

    /// <summary>It walks to the wardrobe, puts on the outfit tapped and shows it off.</summary>
    void ProcessChangeSkinActivity(ActivityObject item)
    {
        HidePanel();
        if (!OnFloor(() => ProcessChangeSkinActivity(item)))
            return;
        runningAnim = true;
        var point = item.Stop.Position with { Z = movement.Node.Position.Z };
        AutoSwitchFaceDirection(movement.Node.Position, point);
        Animate(Dog_Walk, loop: true, forceChange: true);
        if (Vector2.Distance(movement.Node.Position.AsVector2(), point.AsVector2()) > FeedbackDistance)
            item.ScaleObjectOnClick();
        movement.p_speed = normalSpeed;
        movement.SetDestination(point, () =>
        {
            if (item.Get<SkinDog>() is { } skin && Enum.TryParse<NameAnimCollection.Dog.DOG_ANIMS>(skin.skinName, out var outfit))
                Animate(outfit, loop: false, forceChange: true);
            item.StopTween();
            item.Node.IsActive = false;
        });
    }

    // ---- the bowl

    /// <summary>A tap on the bowl opens its choice, or closes it.</summary>
    void ProcessDogFood(ActivityObject item) => ToggleBowl(foodManager ??= item.Get<FoodDogManager>(), item, busy: false);

    /// <summary>A food is in the bowl: the dog goes to the side of the bowl that it comes from.</summary>
    void GoToBowl() => WalkToBowl(foodManager, () => Animate(Dog_Walk, loop: true, forceChange: true), BowlWalkDistance);

    void EatFood()
    {
        m_IsEdible = foodManager?.m_DoesDogLikeFood == true;
        Animate(m_IsEdible ? Dog_Eat : Dog_Eat_Scare, loop: false, forceChange: true);
    }

    // ---- buttons

    /// <summary>A bounce of a thing that the room binds to it: larger, a little smaller, and back.</summary>
    public void EffectScale(Node target)
    {
        var scale = target.LocalScale;
        target.ScaleTo(scale * 1.1f, 0.2f).Then(() => target.ScaleTo(scale * 0.95f, 0.2f).Then(() => target.ScaleTo(scale, 0.2f)));
    }

    /// <summary>The room starts again from the beginning.</summary>
    public void Retry() => Scenes.Load(GlobalDefine.ActivityOf(ANIMAL.DOG));
}
