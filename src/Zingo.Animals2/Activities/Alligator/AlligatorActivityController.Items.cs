using static Zingo.Animals2.NameAnimCollection.Alligator.ALLIGATOR_ANIMS;

namespace Zingo.Animals2;

/// <summary>The alligator's props: the island, the beach, the floating log, the meat, the stone and its two visitors.</summary>
/// <remarks>
/// Each prop first brings the alligator to where it is used, by the moves of the other part: a wake-up, a jump off the
/// island, into the water or onto land, after which the prop's handler runs again. The log, once bitten, comes back after
/// <see cref="timeSpawnTree"/> seconds.
/// </remarks>
public sealed partial class AlligatorActivityController
{
    /// <summary>The floating log, and the halves that fly apart when it is bitten.</summary>
    public ActivityObject? activityTree;

    public RigView? skeAnimEffectTapWood, skeAnimStone, skeAnimMeat;

    public BotFishman_Alligator? botFishman;
    public BotTravel_Alligator? botTravel;

    /// <summary>Seconds until a bitten log floats back, and their countdown.</summary>
    public float timeSpawnTree = 6;
    public readonly Timer spawnTreeRuntime = new();

    /// <summary>Set while the bitten log's halves fade.</summary>
    public bool hideTreeLog;

    /// <summary>How long the log's halves take to fade.</summary>
    public const float LogFadeSeconds = 0.4f;

    /// <summary>The flowers and the fisherman's tree call their visitors even while the alligator is busy.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Flower, _ => SpawnBotTravel(), PropTable.WhileBusy },
        { ITEM_TYPE.Branch, _ => SpawnBotFishing(), PropTable.WhileBusy },
        { ITEM_TYPE.Bath, ProcessBathActivity },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Chair, ProcessChairActivity },
        { ITEM_TYPE.Sub_Bot, ProcessSubBotActivity },
        { ITEM_TYPE.Stone, ProcessStoneActivity },
    };

    public void SpawnBotTravel() => botTravel?.CallIn();

    public void SpawnBotFishing() => botFishman?.CallIn();

    /// <summary>
    /// Brings the alligator from wherever it is to land, where the meat, the stone and the traveller are, and answers whether
    /// it is there already; if not, the request runs again once it has moved.
    /// </summary>
    bool OnLandFor(Action again)
    {
        switch (Where)
        {
            case Spot.Asleep:
                Wakeup(again);
                return false;
            case Spot.Water:
                runningAnim = true;
                JumpOnLand(again);
                return false;
            case Spot.Island:
                runningAnim = true;
                JumpOutIsland(again);
                return false;
        }
        return Where == Spot.Land;
    }

    /// <summary>The same, to the water, where the log floats and the fisherman fishes.</summary>
    bool InWaterFor(Action again)
    {
        switch (Where)
        {
            case Spot.Asleep:
                Wakeup(again);
                return false;
            case Spot.Island:
                runningAnim = true;
                JumpOutIsland(again);
                return false;
            case Spot.Land:
                runningAnim = true;
                JumpInWater(again);
                return false;
        }
        return Where == Spot.Water;
    }

    // ---- the island

    /// <summary>The alligator hops onto its island: straight from the beach, or from the water beside it.</summary>
    public void ProcessChairActivity(ActivityObject item)
    {
        switch (Where)
        {
            case Spot.Asleep:
                runningSleeping = false;
                sunGlass?.IsActive = true;
                JumpTo(standMiniIslandPosition.Position, jumpLandPower, animate: true, turn: true, () =>
                {
                    OnIsland();
                    runningAnim = false;
                    ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                });
                break;
            case Spot.Water:
                enableScare = true;
                p_FoodController?.ActiveChooseFood(false);
                Go(jumpIslandPosition.Position, Moves.Swim, forced: false, turn: true, swim: true, () =>
                {
                    enableScare = false;
                    ReleaseWaterCover();
                    lastDelay = After(0.1f, () =>
                    {
                        OnIsland();
                        HideWaterCover(0);
                    });
                    // Busy from take-off to landing, as every jump is: a tap in the air would swim it off mid-jump.
                    JumpTo(standMiniIslandPosition.Position, jumpLandPower, animate: true, turn: true, () =>
                    {
                        OnIsland();
                        runningAnim = false;
                        ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                        movement.Stop();
                    });
                });
                break;
            case Spot.Land:
                runningAnim = true;
                JumpInWater(() => ProcessChairActivity(item));
                break;
        }
    }

    void OnIsland()
    {
        activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
        activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
        SetAlligatorLayer(jumpIslandLayer);
    }

    // ---- the beach

    /// <summary>The alligator jumps up onto the beach, puts its sunglasses on, lies down and sleeps in the sun.</summary>
    void ProcessBathActivity(ActivityObject item)
    {
        var bath = item.Stop.Position;
        switch (Where)
        {
            case Spot.Water:
                p_FoodController?.ActiveChooseFood(false);
                runningAnim = true;
                AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
                Go(jumpBathPosition.Position, Moves.Swim, forced: false, turn: false, swim: true, () =>
                {
                    enableScare = false;
                    ReleaseWaterCover();
                    lastDelay = After(0.1f, () =>
                    {
                        activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
                        HideWaterCover(0);
                        SetAlligatorLayer(jumpBathLayer);
                    });
                    JumpTo(bath, jumpBathPower, animate: false, turn: false, () => LieDown());
                });
                break;
            case Spot.Island:
                p_FoodController?.ActiveChooseFood(false);
                JumpTo(bath, jumpLandPower, animate: true, turn: true, () =>
                {
                    SetAlligatorLayer(jumpBathLayer);
                    LieDown();
                });
                break;
            case Spot.Land:
                JumpInWater(() => ProcessBathActivity(item));
                break;
        }
    }

    void LieDown()
    {
        FlipFace(FACE_DIRECTION.LEFT);
        sunGlass?.IsActive = false;
        ChangeAnim(nameof(Alligator_TangDa), loop: false, forceChange: true);
        movement.Stop();
    }

    // ---- the log

    /// <summary>The alligator swims to the nearer end of the floating log and bites it in two; the halves fly and sink.</summary>
    void ProcessTreeActivity(ActivityObject item)
    {
        if (!InWaterFor(() => ProcessTreeActivity(item)))
            return;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        enableScare = true;
        var ends = item.Get<EatPosition>();
        var at = movement.Node.Position;
        var end = ends is null ? item.Node
            : Vector3.Distance(at, ends.leftPoint.Position) > Vector3.Distance(at, ends.rightPoint.Position) ? ends.rightPoint : ends.leftPoint;
        AutoSwitchFaceDirection(at, item.Node.Position);
        Go(end.Position, Moves.Swim, forced: true, turn: false, swim: true, () =>
        {
            enableScare = false;
            AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
            ChangeAnim(nameof(Alligator_KhucGo), loop: false, forceChange: true);
            lastDelay = After(0.2f, () => item.Node.IsActive = false);
            if (skeAnimEffectTapWood is { } effect)
            {
                effect.Color = Color.White;
                effect.BurstAt(item.Node.Position, AlligatorRigs.LogBite);
            }
        });
    }

    /// <summary>The halves fade out, and are then held still and unseen until the next bite.</summary>
    void FadeLogBite()
    {
        if (skeAnimEffectTapWood is not { } effect)
            return;
        hideTreeLog = true;
        effect.Color = Color.White;
        effect.FadeTo(0, LogFadeSeconds).Then(() =>
        {
            hideTreeLog = false;
            effect.Play(AlligatorRigs.LogBite, loop: false);
            effect.TimeScale = 0;
        });
    }

    /// <summary>A bitten log floats up again after a while, ready to be bitten.</summary>
    public void TimerSpawnTree()
    {
        if (activityTree is not { } log || log.Node.IsActive)
            return;
        if (!Countdown.Restarts(spawnTreeRuntime, timeSpawnTree))
            return;
        log.Node.IsActive = true;
        log.isReady = true;
        var scale = log.Node.LocalScale;
        log.Node.LocalScale = scale * 0.4f;
        log.Node.ScaleTo(scale, 0.5f).Eased(Ease.OutBack);
    }

    // ---- the meat and the stone, on land

    /// <summary>The alligator walks to the meat and eats it in big bites.</summary>
    public void ProcessSeedActivity(ActivityObject item)
    {
        if (!OnLandFor(() => ProcessSeedActivity(item)))
            return;
        WalkToStop(item, stop =>
        {
            movement.Node.Position = stop with { Z = movement.Node.Position.Z };
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Alligator_CucThit), loop: false, forceChange: true);
            PlayProp(skeAnimMeat, AlligatorRigs.MeatBites);
        });
    }

    /// <summary>The alligator walks to the stone and shoves it with its snout, so that it rolls and rocks back.</summary>
    public void ProcessStoneActivity(ActivityObject item)
    {
        if (!OnLandFor(() => ProcessStoneActivity(item)))
            return;
        WalkToStop(item, _ =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Alligator_CaoCao), loop: false, forceChange: true);
            PlayProp(skeAnimStone, AlligatorRigs.StoneRoll);
        });
    }

    static void PlayProp(RigView? prop, string animation)
    {
        if (prop is null)
            return;
        prop.TimeScale = 1;
        prop.Play(animation, loop: false);
    }

    void WalkToStop(ActivityObject item, Action<Vector3> arrived)
    {
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        var stop = item.Stop.Position;
        Go(stop, Moves.Walk, forced: false, turn: true, swim: false, () => arrived(stop));
    }

    // ---- the visitors

    /// <summary>The alligator goes for the traveller on land; he stays while it comes, and runs when it snaps at him.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady || botTravel is not { } traveller)
            return;
        traveller.StopRunningClock();
        if (!OnLandFor(() => ProcessBotActivity(item)))
            return;
        WalkToStop(item, _ =>
        {
            if (!traveller.activity.isReady)
            {
                runningAnim = false;
                ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                return;
            }
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Alligator_Bot_Travel), loop: false, forceChange: true);
            item.isReady = false;
            traveller.TapBot();
        });
    }

    /// <summary>The alligator swims up under the fisherman and lunges at him; he jumps and runs.</summary>
    public void ProcessSubBotActivity(ActivityObject item)
    {
        if (!item.isReady || botFishman is not { } fisherman)
            return;
        fisherman.StopRunningClock();
        if (!InWaterFor(() => ProcessSubBotActivity(item)))
            return;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        var stop = item.Stop.Position;
        Go(stop, Moves.Swim, forced: false, turn: true, swim: true, () =>
        {
            enableScare = false;
            if (!fisherman.activity.isReady)
            {
                runningAnim = false;
                return;
            }
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Alligator_Bot_Fishing), loop: false, forceChange: true);
            fisherman.activity.isReady = fisherman.subActivity.isReady = false;
            lastDelay = After(0.2f, fisherman.TapBot);
        });
    }
}
