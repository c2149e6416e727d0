namespace Zingo.Animals2;

/// <summary>
/// The horse: it walks where it is tapped, and runs when that is far; tapped, it runs about or rears and hops for joy. It
/// jumps the wooden fence into the paddock and back, goes into the stable and comes out in a new coat that the wheel over
/// the door picks, eats an apple off the tree, and grazes. The hammer bot comes when the board is tapped and nails on the
/// horseshoes that the child drags to its hooves; now and then a rider jumps on its back and rides it, until a tap throws
/// him off.
/// </summary>
public sealed class HorseController : FarmActivity
{
    /// <summary>Farther than this, the horse runs.</summary>
    public const float RunBeyond = 350;

    /// <summary>The fence jump, and the beat of the rider's throw.</summary>
    public const float JumpSeconds = 0.58f, JumpHeight = 100, RiderBeat = 0.17f;

    /// <summary>How far each leg of the ride goes, and how long it takes.</summary>
    public const float RideLeg = 200, RideLegSeconds = 0.5f;

    public const string SkinKey = "Skin_Index";

    public HorseShoeManager horseShoeManager = null!;
    public RigView skeAnimStable = null!;
    public ActivityObject activityStable = null!, activityWoods = null!;
    public Bot_Horse bot = null!;
    public BotHammer botHammer = null!;

    /// <summary>The wheel's sectors, one a coat in the order of <see cref="HorseRigs.Coats"/>, as (upper, lower) bounds.</summary>
    public List<Vector2> randomRotationTable = [new(72, 0), new(144, 72), new(216, 144), new(288, 216), new(359.9f, 288)];

    public Node ridingHorsePositon = null!, leftPos = null!, rightPos = null!, jumpPos = null!, fallPos = null!;
    public Node jumpWoodLeft = null!, jumpWoodRight = null!, spiner = null!;
    public Node spawnPointLeft = null!, spawnPointRight = null!;
    public Node handTutorial = null!;
    public AppleTree appleTree = null!;

    /// <summary>The paddock beyond the fence, and where the horse runs when it is tapped.</summary>
    public Rect touchZone, runArea;

    public (int From, int To) spinTimes = (2, 4);
    public Vector2 checkLayerPos, checkLayerPos1, checkLayerPos2;
    public float limitDistance = RunBeyond, spinDuration = 2.6f, delayHandTutorial = 8;

    /// <summary>The order at which the horse is drawn on the field, and the one behind the fence.</summary>
    public int frontOrder = 40, paddockOrder = 30, cartOrder = 10;

    Vector3 cachePosition, originPos, handSize;
    string skinName = HorseRigs.Coats[0];
    int currentSkinNameId;
    float angle;
    readonly Timer showHandTimer = new();
    bool openStableFinish, moveToStable, moveIn, isPlayingBotHammer, isTapBot;

    public int CurrentSkin => currentSkinNameId;

    public bool IsRidden => bot.Node.Parent == ridingHorsePositon;

    public bool IsHammering => isPlayingBotHammer;

    HEIGHT_LEVEL Level
    {
        get => activityAnimal.heightLevel;
        set => activityAnimal.heightLevel = value;
    }

    protected override void Begin()
    {
        originPos = movement.Node.Position;
        handSize = handTutorial.LocalScale;
        TrimRotationAngleTable();
        Run(ChangeHorseLayer());
        handTutorial.IsActive = false;
        skeAnimStable.Completed += play => OnStableComplete(skeAnimStable.Animation ?? play.Name);
        bot.Node.IsActive = false;
        botHammer.Node.IsActive = false;
        SetHorseSkin();
    }

    // ---- per frame

    protected override bool HoldsStuckGuard => isPlayingBotHammer || !EnableBot;

    protected override void OnUpdate()
    {
        if (runningAnim && isPlayingBotHammer && enableUpdate)
        {
            if (Countdown.Restarts(showHandTimer, delayHandTutorial))
            {
                if (horseShoeManager.GetFistActiveItem() is { } shoe && horseShoeManager.isBotReady)
                    MoveHand(shoe.Node.Position, movement.Node.Position + new Vector3(0, 130, 0));
            }
        }
        if (enableUpdate && Input.Pressed)
        {
            showHandTimer.SetCountDown(delayHandTutorial);
            HideHand();
        }
        base.OnUpdate();
    }

    protected override void OnVisitorDue()
    {
        if (skyController?.skyStatus == Daytime.Night || runningAnim)
            return;
        var horse = movement.Node.Position;
        var middle = Camera.Main.Node.Position.X;
        if (faceDir == FACE_DIRECTION.RIGHT && horse.X < middle && horse.X > spawnPointLeft.Position.X)
            StartRiderVisit(spawnPointLeft);
        else if (faceDir == FACE_DIRECTION.LEFT && horse.X > middle && horse.X < spawnPointRight.Position.X)
            StartRiderVisit(spawnPointRight);
    }

    protected override void OnIdleTimeUp()
    {
        if (Level == HEIGHT_LEVEL.LOW)
            base.OnIdleTimeUp();
    }

    // ---- walking and jumping

    protected override (string Animation, float Speed) Gait(Vector3 point) =>
        Vector2.Distance(point.AsVector2(), movement.Node.Position.AsVector2()) > limitDistance
            ? (Anim("Run"), runSpeed)
            : (Anim("Walk"), normalSpeed);

    /// <summary>A tap in the paddock beyond the fence, or on the field.</summary>
    protected override void ProcessClickOpenGround(Vector3 point)
    {
        if (ground.Contains(point.AsVector2()))
            ProcessClickGround(point);
        else if (touchZone.Contains(point.AsVector2()))
            TouchExtZone(point);
    }

    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim || Level != HEIGHT_LEVEL.MEDIUM)
        {
            base.ProcessClickGround(point);
            return;
        }
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessClickGround(point)))
            return;
        runningAnim = true;
        FlipFace(FACE_DIRECTION.LEFT);
        JumpWood(() =>
        {
            runningAnim = false;
            Level = HEIGHT_LEVEL.LOW;
            ProcessClickGround(point);
        });
    }

    /// <summary>The paddock point where the horse stands, within the strip behind the fence.</summary>
    Vector3 InPaddock(Vector3 point) =>
        point with { Y = Math.Clamp(point.Y, touchZone.Bottom + 8, activityWoods.Node.Position.Y + 60) };

    public void TouchExtZone(Vector3 touchPoint)
    {
        if (runningAnim)
            return;
        // Nothing is chosen from the food panel while the horse goes beyond the fence, so the panel closes.
        playingItem = null;
        p_FoodController?.ActiveChooseFood(false);
        // A horse woken by the tap is free again before it answers it.
        if (WakeThenAgain(() => TouchExtZone(touchPoint)))
            return;
        var goal = InPaddock(touchPoint);
        if (Level == HEIGHT_LEVEL.LOW)
        {
            if (movement.Node.Position.Y >= activityWoods.Node.Position.Y)
                return;
            botTimer.SetCountDown(delayShowBot);
            var gate = activityWoods.Require<StopPosition>().stopPos.Position;
            WalkTo(gate, Gait(gate), () =>
            {
                runningAnim = true;
                Level = HEIGHT_LEVEL.MEDIUM;
                WalkTo(goal, (Anim("Walk"), movement.p_speed), () =>
                {
                    runningAnim = false;
                    ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
                });
            });
        }
        else if (Level == HEIGHT_LEVEL.MEDIUM)
        {
            botTimer.SetCountDown(delayShowBot);
            WalkTo(goal, (Anim("Walk"), movement.p_speed), () =>
            {
                if (!runningAnim)
                    ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
            });
        }
    }

    /// <summary>One jump over the fence, to the side that the horse faces.</summary>
    void JumpWood(Action landed)
    {
        var landing = faceDir == FACE_DIRECTION.RIGHT ? jumpWoodRight.Position : jumpWoodLeft.Position;
        ChangeAnim(Anim("Jump"), loop: false, forceChange: true);
        movement.Stop();
        isMoving = true;
        movement.Node.JumpTo(landing with { Z = movement.Node.Position.Z }, JumpHeight, JumpSeconds).Linear().Then(() =>
        {
            isMoving = false;
            landed();
        });
    }

    /// <summary>
    /// An activity asked for in the paddock: the horse jumps back onto the field first, facing the thing, and then does it.
    /// Answers whether it jumped.
    /// </summary>
    bool JumpBackFirst(ActivityObject item, Action again)
    {
        if (Level != HEIGHT_LEVEL.MEDIUM)
            return false;
        runningAnim = true;
        AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
        if (faceDir == FACE_DIRECTION.RIGHT)
            FlipFace(FACE_DIRECTION.LEFT);
        JumpWood(() =>
        {
            Level = HEIGHT_LEVEL.LOW;
            runningAnim = false;
            again();
        });
        return true;
    }

    // ---- the horse tapped

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessAnimalActivity(item)))
            return;
        var t = Rand.Value;
        var here = movement.Node.Position.AsVector2();
        var inside = runArea.Left <= here.X && here.X <= runArea.Right && runArea.Bottom <= here.Y && here.Y <= runArea.Top;
        runningAnim = true;
        if (inside && t > 0.5f)
        {
            var goal = Rand.In(runArea).WithZ(0);
            WalkTo(goal, (Anim("Run"), runSpeed), () =>
            {
                runningAnim = false;
                movement.p_speed = normalSpeed;
                ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
            }, forceAnimation: true);
            return;
        }
        movement.Stop();
        isMoving = false;
        ChangeAnim(Anim("Idle"), loop: true, forceChange: false);
        var t2 = inside ? Rand.Value : t;
        PlayVoiceAnimal(() => ChangeAnim(Anim(t2 > 0.5f ? "Tap_1" : "Tap_2"), loop: false, forceChange: true));
    }

    // ---- the wooden fence

    void ProcessToyActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessToyActivity(item)))
            return;
        if (Level == HEIGHT_LEVEL.LOW)
        {
            runningAnim = true;
            var start = jumpWoodLeft.Position;
            WalkTo(start, Gait(start), () =>
            {
                FlipFace(FACE_DIRECTION.RIGHT);
                JumpWood(() =>
                {
                    runningAnim = false;
                    ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
                    Level = HEIGHT_LEVEL.MEDIUM;
                });
            });
        }
        else if (Level == HEIGHT_LEVEL.MEDIUM)
        {
            runningAnim = true;
            WalkTo(jumpWoodRight.Position, (Anim("Walk"), movement.p_speed), () =>
            {
                FlipFace(FACE_DIRECTION.LEFT);
                JumpWood(() =>
                {
                    runningAnim = false;
                    ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
                    Level = HEIGHT_LEVEL.LOW;
                });
            }, forceAnimation: true);
        }
    }

    // ---- the apple tree

    void ProcessTreeActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessTreeActivity(item)))
            return;
        if (JumpBackFirst(item, () => ProcessTreeActivity(item)))
            return;
        runningAnim = true;
        var here = movement.Node.Position;
        var left = Vector3.Distance(appleTree.stopLeftPosition.Position, here) < Vector3.Distance(appleTree.stopRightPosition.Position, here);
        var stop = left ? appleTree.stopLeftPosition : appleTree.stopRightPosition;
        WalkTo(stop.Position, Gait(stop.Position), () =>
        {
            FlipFace(left ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            After(0.01f, () => (left ? appleTree.appleLeft : appleTree.appleRight).IsActive = false);
            ChangeAnim(Anim("Eat_Apple"), loop: false, forceChange: true);
        });
    }

    // ---- grass

    protected override void ProcessEatGrassActivity(ActivityObject item)
    {
        if (GrassWaits(item, () => ProcessEatGrassActivity(item)) || JumpBackFirst(item, () => ProcessEatGrassActivity(item)))
            return;
        base.ProcessEatGrassActivity(item);
    }

    public override void ProcessSeedActivity(ActivityObject item)
    {
        if (item.isReady && JumpBackFirst(item, () => ProcessSeedActivity(item)))
            return;
        base.ProcessSeedActivity(item);
    }

    // ---- the stable and its wheel of coats

    void ProcessCageActivity(ActivityObject item)
    {
        if (!activityStable.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessCageActivity(item)))
            return;
        if (JumpBackFirst(item, () => ProcessCageActivity(item)))
            return;
        angle = RandomRotation();
        skinName = FindSkinName(angle);
        activityStable.isReady = false;
        moveToStable = false;
        moveIn = true;
        runningAnim = true;
        OpenStableDoor();
        cachePosition = activityStable.Require<StopPosition>().stopPos.Position;
        WalkTo(cachePosition, Gait(cachePosition), ArrivedAtStable, forceAnimation: true);
    }

    void ArrivedAtStable()
    {
        if (!moveIn)
        {
            // Out of the stable, in the new coat.
            activityStable.isReady = true;
            runningAnim = false;
            ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
            return;
        }
        moveToStable = true;
        if (openStableFinish)
        {
            skeAnim.Node.IsActive = false;
            CloseStableDoor();
        }
        else
        {
            ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
        }
    }

    /// <summary>Brings each sector's bounds into 0 to 360 degrees.</summary>
    public void TrimRotationAngleTable()
    {
        static float Trim(float b) => b % 360 + (b < 0 ? 360 : 0);
        for (var i = 0; i < randomRotationTable.Count; i++)
            randomRotationTable[i] = new(Trim(randomRotationTable[i].X), Trim(randomRotationTable[i].Y));
    }

    /// <summary>An angle in the sector of any coat but the one that the horse wears.</summary>
    public float RandomRotation()
    {
        var others = randomRotationTable.Where((_, i) => i != currentSkinNameId).ToList();
        var sector = others[Rand.Range(0, others.Count)];
        var (x, y) = (sector.X, sector.Y);
        return x > y ? Rand.Range(y, x) : Rand.Value > 0.5f ? Rand.Range(0f, x) : Rand.Range(y, 360f);
    }

    /// <summary>The coat of the first sector that holds the angle, its bounds included.</summary>
    public string FindSkinName(float rotationAngle)
    {
        for (var i = 0; i < randomRotationTable.Count; i++)
        {
            var (x, y) = (randomRotationTable[i].X, randomRotationTable[i].Y);
            var holds = x > y ? y <= rotationAngle && rotationAngle <= x : rotationAngle >= y || rotationAngle <= x;
            if (holds)
            {
                currentSkinNameId = i;
                return HorseRigs.Coats[i];
            }
        }
        return HorseRigs.Coats[currentSkinNameId];
    }

    public void OpenStableDoor()
    {
        openStableFinish = false;
        skeAnimStable.TimeScale = 1;
        skeAnimStable.Play("Chuong_Open");
    }

    public void CloseStableDoor()
    {
        skeAnimStable.TimeScale = 1;
        skeAnimStable.Play("Chuong_Close");
    }

    void OnStableComplete(string animation)
    {
        if (animation == "Chuong_Open")
        {
            openStableFinish = true;
            if (!moveIn)
            {
                skeAnim.Node.IsActive = true;
                skeAnim.Skin = skinName;
                Prefs.Set(SkinKey, currentSkinNameId);
                FlipFace(FACE_DIRECTION.LEFT);
                movement.p_speed = normalSpeed;
                var step = cachePosition + new Vector3(0, -90, 0);
                WalkTo(step, (Anim("Walk"), normalSpeed), ArrivedAtStable, forceAnimation: true);
                CloseStableDoor();
            }
            else if (moveToStable)
            {
                skeAnim.Node.IsActive = false;
                CloseStableDoor();
            }
        }
        else if (animation == "Chuong_Close")
        {
            if (moveIn)
                Spin(spinTimes, angle, spinDuration);
            else
                activityStable.isReady = true;
        }
    }

    public void Spin((int From, int To) numRotation, float toAngle, float duration)
    {
        var turns = Rand.Range(numRotation.From, numRotation.To);
        AudioManager.Play("Rotation");
        spiner.TurnLocalTo(toAngle + 360 * turns, duration, shortWay: false).Eased(Ease.OutExpo).Then(() =>
        {
            moveIn = false;
            OpenStableDoor();
            AudioManager.Instance.StopAudioWorker("Rotation");
            AudioManager.Play("Idea2");
        });
    }

    public void SetHorseSkin()
    {
        currentSkinNameId = Math.Clamp(Prefs.GetInt(SkinKey, 0), 0, HorseRigs.Coats.Count - 1);
        skinName = HorseRigs.Coats[currentSkinNameId];
        skeAnim.Skin = skinName;
    }

    // ---- the hammer bot and the horseshoes

    public void ProcessBotHammerActivity(ActivityObject item)
    {
        if (!horseShoeManager.board.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessBotHammerActivity(item)))
            return;
        if (JumpBackFirst(item, () => WalkTo(originPos, (Anim("Walk"), movement.p_speed), () => ProcessBotHammerActivity(item),
            forceAnimation: true)))
            return;
        movement.Stop();
        isMoving = false;
        ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
        horseShoeManager.board.isReady = false;
        runningAnim = true;
        isPlayingBotHammer = true;
        showHandTimer.SetCountDown(delayHandTutorial);

        var horse = movement.Node.Position;
        var fromLeft = Vector3.Distance(spawnPointLeft.Position, horse) < Vector3.Distance(spawnPointRight.Position, horse);
        var entry = fromLeft ? spawnPointLeft.Position : spawnPointRight.Position;
        botHammer.moveDir = fromLeft ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT;
        var goal = (fromLeft == (faceDir == FACE_DIRECTION.RIGHT) ? leftPos : rightPos).Position;
        var node = botHammer.Node;
        node.Position = new(entry.X, horse.Y, node.Position.Z);
        node.LocalScale = movement.Node.LocalScale with { X = MathF.Abs(movement.Node.LocalScale.X) };
        node.IsActive = true;
        botHammer.CacheLayer();
        botHammer.spineObject.skeAnimation.Order = skeAnim.Order + 1;
        botHammer.Move(goal, () =>
        {
            horseShoeManager.isBotReady = true;
            horseShoeManager.EnableHorseShoe();
            botHammer.spineObject.ChangeAnim("Bot_CamBua_Wait", loop: true);
            botHammer.FlipFace(node.Position.X < movement.Node.Position.X ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
        });
    }

    /// <summary>The first horseshoe is on: the bot hammers, and the horse lifts a hoof.</summary>
    public void DongMongTruoc()
    {
        botHammer.spineObject.ChangeAnim("Bot_CamBua_DongMong", loop: false);
        HideHand();
        ChangeAnim(Anim(faceDir == botHammer.moveDir ? "DongMong_2" : "DongMong_1"), loop: false, forceChange: true);
    }

    /// <summary>The second is on: the horse turns round, and lifts its other hoof.</summary>
    public void DongMongSau()
    {
        botHammer.spineObject.ChangeAnim("Bot_CamBua_DongMong", loop: false);
        HideHand();
        FlipFace(faceDir == FACE_DIRECTION.LEFT ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
        ChangeAnim(Anim(faceDir == botHammer.moveDir ? "DongMong_2" : "DongMong_1"), loop: false, forceChange: true);
    }

    /// <summary>The hooves, where a horseshoe is taken: the front and back feet as they stand now.</summary>
    public IReadOnlyList<Rect> Hooves()
    {
        var feet = movement.Node.Position.AsVector2();
        var scale = MathF.Abs(movement.Node.LocalScale.Y);
        var half = new Vector2(200, 0) * scale;
        return [new(feet - half + new Vector2(0, -40) * scale, feet + half + new Vector2(0, 140) * scale)];
    }

    public void MoveHand(Vector3 startPos, Vector3 endPos)
    {
        var hand = handTutorial;
        hand.KillTweens();
        hand.Position = startPos with { Z = hand.Position.Z };
        hand.LocalScale = handSize;
        hand.IsActive = true;
        hand.ScaleTo(handSize * 1.2f, 0.2f).Then(() => hand.ScaleTo(handSize, 0.3f).Then(() =>
            hand.MoveTo(endPos with { Z = hand.Position.Z }, 0.7f).Then(() => hand.ScaleTo(handSize * 1.2f, 0.2f).Then(() =>
                After(0.3f, () =>
                {
                    hand.IsActive = false;
                    showHandTimer.SetCountDown(delayHandTutorial);
                })))));
    }

    void HideHand()
    {
        handTutorial.KillTweens();
        handTutorial.IsActive = false;
    }

    // ---- the rider

    /// <summary>He comes from the side behind the horse, which faces the middle of the screen.</summary>
    public void StartRiderVisit() => StartRiderVisit(movement.Node.Position.X < 0 ? spawnPointLeft : spawnPointRight);

    void StartRiderVisit(Node entry)
    {
        p_FoodController?.ActiveChooseFood(false);
        EnableBot = false;
        BeginVisit();
        isTapBot = false;
        var node = bot.Node;
        node.SetParent(Node.Parent, keepWorldPose: false);
        node.LocalEulerAngles = Vector3.Zero;
        node.Position = new(entry.Position.X, movement.Node.Position.Y, node.Position.Z);
        node.LocalScale = movement.Node.LocalScale with { X = MathF.Abs(movement.Node.LocalScale.X) };
        node.IsActive = true;
        bot.activityBot.isReady = false;
        bot.isFallDown = false;
        ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
        bot.Move(jumpPos.Position, () => bot.JumpToHorse(ridingHorsePositon.Position, () =>
        {
            node.SetParent(ridingHorsePositon, keepWorldPose: false);
            node.LocalPosition = Vector3.Zero;
            node.LocalScale = Vector3.One;
            ChangeAnim(Anim("Bot_Up_1"), loop: false, forceChange: true);
            bot.activityBot.isReady = true;
        }));
    }

    /// <summary>A tap on the rider works while the horse is busy with him: he is thrown at the next step of the ride.</summary>
    /// <summary>The hammer bot answers even while the horse is busy.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bot, ProcessBotActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Fence, ProcessToyActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Cage, ProcessCageActivity },
        { ITEM_TYPE.Horseshoe, ProcessBotHammerActivity },
    };

    /// <summary>A tap on the horse while the bot rides it is a tap on the bot.</summary>
    public override void ProcessClick(ActivityObject item)
    {
        if (item == activityAnimal && IsRidden && bot.activityBot.isReady)
        {
            ProcessBotActivity(bot.activityBot);
            return;
        }
        base.ProcessClick(item);
    }

    void ProcessBotActivity(ActivityObject item)
    {
        if (TakeReadyTap(bot.activityBot))
            isTapBot = true;
    }

    void Ride(int leg, Vector3 from, int side)
    {
        if (isTapBot)
        {
            TapBot();
            return;
        }
        if (leg == 4)
        {
            FlipFace(side < 0 ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            ChangeAnim(Anim("Bot_Up_3"), loop: false, forceChange: true);
            GetOff();
            return;
        }
        if (leg == 2)
            FlipFace(side < 0 ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
        var reach = leg switch { 0 => 1, 1 => 2, 2 => 1, _ => 0 };
        ChangeAnim(Anim("Bot_Up_2"), loop: false, forceChange: true);
        var goal = from + new Vector3(side * RideLeg * reach, 0, 0);
        goal.X = Math.Clamp(goal.X, ground.Left + 150, ground.Right - 150);
        isMoving = true;
        movement.Node.MoveTo(goal, RideLegSeconds).Linear().Then(() =>
        {
            isMoving = false;
            Ride(leg + 1, from, side);
        });
    }

    public void BotHorseBackLeft() => Ride(0, movement.Node.Position, -1);

    public void BotHorseBackRight() => Ride(0, movement.Node.Position, 1);

    /// <summary>The ride is over: he jumps down beside the horse and walks home, laughing.</summary>
    void GetOff()
    {
        var node = bot.Node;
        node.SetParent(Node.Parent, keepWorldPose: true);
        bot.FallDown(jumpPos.Position, 200, () =>
        {
            bot.spineObject.ChangeAnim("Horse_Bot_Walk", loop: true);
            bot.GoHome();
            After(0.33f, () => AudioManager.Play("Laugh-Hihih-Dark-B"));
        });
    }

    /// <summary>The horse rears and throws the rider off in a high arc.</summary>
    public void TapBot()
    {
        ChangeAnim(Anim("Bot_Tap"), loop: false, forceChange: true);
        After(RiderBeat, () =>
        {
            AudioManager.Play("Throw");
            var node = bot.Node;
            node.SetParent(Node.Parent, keepWorldPose: true);
            node.TurnBy(faceDir == FACE_DIRECTION.LEFT ? -360 : 360, Bot_Horse.FallSeconds);
            bot.FallDown(fallPos.Position, 600, () => bot.spineObject.ChangeAnim("Horse_Bot_Fail", loop: false));
        });
    }

    // ---- animations

    protected override void OnAnimationComplete(string role)
    {
        switch (role)
        {
            case "Bot_Tap" or "Bot_Up_3":
                EndActivity();
                break;
            case "Bot_Up_1":
                if (isTapBot)
                    TapBot();
                else if (faceDir == FACE_DIRECTION.RIGHT)
                    BotHorseBackRight();
                else
                    BotHorseBackLeft();
                break;
            case "DongMong_1" or "DongMong_2":
                if (horseShoeManager.CheckFinish())
                {
                    runningAnim = false;
                    isPlayingBotHammer = false;
                }
                ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
                break;
            case "Eat_Apple":
                appleTree.ActivityAllApple();
                EndActivity();
                break;
        }
    }

    // ---- draw order

    /// <summary>Behind the fence the horse is drawn behind it, and behind the cart when it stands farther back.</summary>
    IEnumerable<Wait> ChangeHorseLayer()
    {
        while (true)
        {
            var y = movement.Node.Position.Y;
            var order = Level == HEIGHT_LEVEL.MEDIUM ? paddockOrder : frontOrder;
            if (CheckLayer() && carrotCart is { } cart && y > cart.Position.Y + 10)
                order = cartOrder - 10;
            skeAnim.Order = order;
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Whether the horse stands left of and above one of the three corners of the cart's corner of the farm.</summary>
    public bool CheckLayer()
    {
        var p = movement.Node.Position;
        return new[] { checkLayerPos, checkLayerPos1, checkLayerPos2 }.Any(corner => p.X < corner.X && p.Y > corner.Y);
    }

    /// <summary>Nothing to try again: the horse's activities always end.</summary>
    public void Retry() { }
}
