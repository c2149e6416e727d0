using static Zingo.Animals2.NameAnimCollection.Alligator.ALLIGATOR_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The alligator's river: it walks on the land at the back, swims in the water in front, hops onto its little island and
/// onto the beach where it sunbathes and falls asleep, eats in the water by its bowl, bites the floating log, plays with a
/// lump of meat and a stone, and snaps at its two visitors, the fisherman and the traveller, who run off.
/// </summary>
/// <remarks>
/// Its place is one of four: in the water, on land (<c>LAND</c>, <c>MEDIUM</c>), on the island (<c>LAND</c>, <c>LOW</c>) and
/// asleep on the beach (<see cref="runningSleeping"/>). Every move between them ends by clearing <c>runningAnim</c> and
/// then running what asked for it again from the new place, so that an activity far away takes a move or two to start.
/// Its own routes into and out of the water end in the river's jumps. The props are in the other part of this class.
/// </remarks>
public sealed partial class AlligatorActivityController : RiverActivity
{
    /// <summary>The seconds that a meal lasts at least; a meal animation must be longer, or the alligator waits on the guard.</summary>
    public const float EatSeconds = 2;

    /// <summary>How near the bowl the alligator may already be and swim no more.</summary>
    public const float NearFood = 5;

    public Movement movementAlligator => movement;

    public ActivityObject activityAlligator => activityAnimal;

    /// <summary>The two ends of the stretch of land from which the alligator jumps straight into the water; their y is the line.</summary>
    public Node readyJumpPosition1 = null!, readyJumpPosition2 = null!;

    /// <summary>Where it swims before jumping onto the beach and onto the island, and lands jumping off them.</summary>
    public Node jumpBathPosition = null!, jumpIslandPosition = null!;

    /// <summary>Its place on the island.</summary>
    public Node standMiniIslandPosition = null!;

    /// <summary>The sunglasses on the beach, which it wears while it sunbathes.</summary>
    public Node? sunGlass;

    /// <summary>The head's part of its figure, lifted above the bowl while it eats.</summary>
    public Visual? p_AlligatorHeadMesh;

    /// <summary>The height of the jump onto the beach; every other jump is the river's, at <see cref="RiverActivity.jumpLandPower"/>.</summary>
    public float jumpBathPower = 160;
    public int onLandLayer, inWaterLayer, jumpBathLayer, jumpIslandLayer;

    public bool runningSleeping;

    /// <summary>Whether the alligator's figure is left in the water's sorting while it swims.</summary>
    public bool enableScareAlligator
    {
        get => enableScare;
        set => enableScare = value;
    }

    Timer m_EatTimer = new();
    public bool m_IsEatTimerDone;

    /// <summary>The alligator's four places.</summary>
    public enum Spot { Asleep, Water, Island, Land, Other }

    public Spot Where => runningSleeping ? Spot.Asleep
        : InWater ? Spot.Water
        : activityAnimal.heightLevel switch
        {
            HEIGHT_LEVEL.LOW => Spot.Island,
            HEIGHT_LEVEL.MEDIUM => Spot.Land,
            _ => Spot.Other,
        };

    protected override RiverMoves NewMoves() => new(nameof(Alligator_Walk), nameof(Alligator_Swim), nameof(Alligator_Idle),
        nameof(Alligator_Swim), nameof(Alligator_Jump), nameof(Alligator_Jump), nameof(Alligator_Jump));

    protected override void Begin()
    {
        m_EatTimer.SetCountDown(-1);
        m_IsEatTimerDone = false;
        spawnTreeRuntime.SetCountDown(timeSpawnTree);
        skeAnimEffectTapWood?.Completed += play =>
        {
            if (play.Name == AlligatorRigs.LogBite && skeAnimEffectTapWood.TimeScale > 0)
                FadeLogBite();
        };
        if (InWater)
        {
            if (waterCoverPosition is not null)
                ShowWaterCover(waterCoverPosition.Position);
            AttachWaterCover();
            ChangeAnim(Moves.Swim, loop: true, forceChange: true);
        }
    }

    protected override void OnUpdate()
    {
        if (enableUpdate)
        {
            TimerSpawnTree();
            m_EatTimer.Update(Time.Delta);
            if (m_EatTimer.IsJustDone())
                m_IsEatTimerDone = true;
            // In the water and asleep the alligator never grows bored.
            if (InWater || runningSleeping)
                IdleTime.Restart();
        }
        base.OnUpdate();
    }

    // ---- taps on the ground

    protected override void ProcessClickOpenGround(Vector3 point)
    {
        var at = point.AsVector2();
        if (highLand.Contains(at))
            ProcessClickGround(point with { Z = 0 }, ENVIROMENT_TYPE.LAND);
        else if (water_1.Contains(at))
            ProcessClickGround(point with { Z = 0 }, ENVIROMENT_TYPE.WATER);
    }

    /// <summary>Sends the alligator to a point on land or in the water, waking it or bringing it off the island first.</summary>
    public void ProcessClickGround(Vector3 point, ENVIROMENT_TYPE destination)
    {
        if (runningAnim)
            return;
        void Again() => ProcessClickGround(point, destination);
        if (runningSleeping)
        {
            Wakeup(Again);
            return;
        }
        p_FoodController?.ActiveChooseFood(false);
        switch (Where)
        {
            case Spot.Island:
                JumpOutIsland(Again);
                break;
            case Spot.Land when destination == ENVIROMENT_TYPE.WATER:
                JumpInWater(Again);
                break;
            case Spot.Land:
                Go(point, Moves.Walk, forced: false, turn: true, swim: false, () =>
                {
                    if (!runningAnim)
                        ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                });
                break;
            case Spot.Water when destination == ENVIROMENT_TYPE.LAND:
                JumpOnLand(Again);
                break;
            case Spot.Water:
                Go(point, Moves.Swim, forced: false, turn: true, swim: true, () =>
                {
                    enableScare = false;
                    if (!runningAnim)
                        ChangeAnim(Moves.Swim, loop: true, forceChange: true);
                });
                break;
        }
    }

    // ---- the moves

    /// <summary>
    /// From land into the water: from the stretch between the take-off points it jumps to the right landing point, first
    /// walking straight down to the line if it stands above it; from elsewhere it walks to the left take-off point and
    /// jumps to the left landing point.
    /// </summary>
    public void JumpInWater(Action? callback)
    {
        var p = movement.Node.Position;
        var (left, right) = (readyJumpPosition1.Position, readyJumpPosition2.Position);
        if (left.X < p.X && p.X < right.X)
        {
            if (p.Y <= left.Y)
                JumpIn(waterPosition2.Position with { Z = p.Z }, callback);
            else
                Go(p with { Y = left.Y }, Moves.Walk, forced: true, turn: false, swim: false,
                    () => JumpIn(waterPosition2.Position with { Z = p.Z }, callback));
            return;
        }
        Go(left, Moves.Walk, forced: true, turn: true, swim: false, () => JumpIn(waterPosition1.Position with { Z = p.Z }, callback));
    }

    /// <summary>
    /// From the water onto land, by where it swims: left of the left landing point it swims up to that line and jumps
    /// straight up; between the landing points it jumps to the middle of the take-off stretch; from the right landing point
    /// on it swims there and jumps to the right take-off point.
    /// </summary>
    /// <remarks>The right landing point itself counts with the right: an alligator just landed there would go nowhere.</remarks>
    public void JumpOnLand(Action? callback)
    {
        var p = movement.Node.Position;
        var (left, right) = (waterPosition1.Position, waterPosition2.Position);
        var line = readyJumpPosition1.Position.Y;
        if (p.X < right.X)
        {
            var middle = p.X >= left.X;
            Go(p with { Y = left.Y }, Moves.Swim, forced: true, turn: false, swim: true, () =>
            {
                enableScare = false;
                var x = middle ? (readyJumpPosition1.Position.X + readyJumpPosition2.Position.X) / 2 : p.X;
                JumpOut(new(x, line, p.Z), up: true, turn: middle, callback);
            });
            return;
        }
        Go(right, Moves.Swim, forced: true, turn: true, swim: true, () =>
        {
            enableScare = false;
            JumpOut(readyJumpPosition2.Position with { Z = p.Z }, up: true, turn: true, callback);
        });
    }

    /// <summary>Off the island, or from land when it goes to eat, into the water beside the island.</summary>
    public void JumpOutIsland(Action? callback)
    {
        runningAnim = true;
        JumpIn(jumpIslandPosition.Position with { Z = movement.Node.Position.Z }, callback);
    }

    /// <summary>Up from its nap on the beach and into the water beside it; the sunglasses go back on the towel.</summary>
    public void Wakeup(Action? callback)
    {
        runningAnim = true;
        runningSleeping = false;
        sunGlass?.IsActive = true;
        JumpIn(jumpBathPosition.Position with { Z = movement.Node.Position.Z }, callback);
    }

    /// <summary>A jump of its own to a point on land: the island or the beach.</summary>
    void JumpTo(Vector3 target, float power, bool animate, bool turn, Action landed)
    {
        runningAnim = true;
        movement.Stop();
        if (turn)
            AutoSwitchFaceDirection(movement.Node.Position, target);
        if (animate)
            ChangeAnim(Moves.JumpIn, loop: false, forceChange: true);
        movement.Node.JumpTo(target with { Z = movement.Node.Position.Z }, power, jumpTime).Linear().Then(landed);
    }

    // ---- drawing order

    public void SetAlligatorLayer(int order) => SetAnimalLayer(order);

    /// <summary>Lifts the head onto another sorting layer, or puts it back.</summary>
    public void ChangeSortingLayer(string layer) => p_AlligatorHeadMesh?.SortingLayer = layer;

    // ---- the tap on the alligator

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        if (runningSleeping)
            return;
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        var r = Rand.Value;
        movement.Stop();
        if (InWater)
        {
            enableScare = false;
            PlayVoiceAnimal(() =>
            {
                if (r > 0.5f)
                    ReleaseWaterCover();
                ChangeAnim(r > 0.5f ? nameof(Alligator_Tap_3) : nameof(Alligator_Tap_4), loop: false, forceChange: true);
            });
            return;
        }
        ChangeAnim(Moves.Idle, loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(r > 0.5f ? nameof(Alligator_Tap_1) : nameof(Alligator_Tap_2), loop: false, forceChange: true));
    }

    // ---- food

    /// <summary>
    /// The alligator eats in the water by the bowl: asleep it wakes first, from land or the island it jumps in by the
    /// island first, and then it swims to the bowl and eats, or refuses what it does not like.
    /// </summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        void Again() => OnFoodChosen(index, eatingPosTrans);
        switch (Where)
        {
            case Spot.Asleep:
                Wakeup(Again);
                return;
            case Spot.Land or Spot.Island:
                JumpOutIsland(Again);
                return;
            case Spot.Other:
                return;
        }
        runningAnim = true;
        enableScare = true;
        var eat = eatingPosTrans.Position with { Z = movement.Node.Position.Z };
        if (playingItem is not null)
            AutoSwitchFaceDirection(movement.Node.Position, playingItem.Node.Position);
        if (Vector2.Distance(movement.Node.Position.AsVector2(), eat.AsVector2()) > NearFood)
            ChangeAnim(Moves.Swim, loop: true, forceChange: true);
        movement.p_speed = swimSpeed;
        movement.SetDestination(eat, () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeSortingLayer("Item2");
            m_IsEatTimerDone = false;
            m_EatTimer.SetCountDown(EatSeconds);
            // Any index past the two liked foods, a negative one too, is refused.
            ChangeAnim(TasteFood((uint)index <= 1, nameof(Alligator_Eat), nameof(Alligator_Eat_Scare)), loop: false, forceChange: true);
        });
    }

    // ---- waiting

    /// <summary>Left alone on land or on the island it looks about once; in the water or asleep it never does.</summary>
    protected override void OnIdleTimeUp()
    {
        if (!InWater && !runningSleeping && !movement.IsMoving)
            ChangeAnim(nameof(Alligator_Wait), loop: false, forceChange: true);
    }

    // ---- what follows each animation

    protected override void OnAnimComplete(string name)
    {
        switch (name)
        {
            case nameof(Alligator_Bot_Fishing) or nameof(Alligator_KhucGo) or nameof(Alligator_Tap_4):
                runningAnim = false;
                ChangeAnim(Moves.Swim, loop: true, forceChange: true);
                break;
            case nameof(Alligator_Bot_Travel) or nameof(Alligator_CaoCao) or nameof(Alligator_CucThit) or nameof(Alligator_Tap_1)
                or nameof(Alligator_Tap_2):
                runningAnim = false;
                ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                ChangeSortingLayer(SortingLayers.Default);
                break;
            case nameof(Alligator_Eat) or nameof(Alligator_Eat_Scare) when m_IsEatTimerDone:
                runningAnim = false;
                ChangeAnim(Moves.Swim, loop: true, forceChange: true);
                ChangeSortingLayer(SortingLayers.Default);
                break;
            case nameof(Alligator_TangDa):
                runningAnim = false;
                runningSleeping = true;
                ChangeAnim(nameof(Alligator_TangDa_Loop), loop: true, forceChange: true);
                break;
            case nameof(Alligator_Tap_3):
                runningAnim = false;
                if (waterCoverPosition is not null)
                    ShowWaterCover(waterCoverPosition.Position);
                AttachWaterCover();
                ChangeAnim(Moves.Swim, loop: true, forceChange: true);
                break;
            case nameof(Alligator_Wait):
                runningAnim = false;
                IdleTime.Restart();
                ChangeAnim(Moves.Idle, loop: true, forceChange: true);
                break;
        }
    }
}
