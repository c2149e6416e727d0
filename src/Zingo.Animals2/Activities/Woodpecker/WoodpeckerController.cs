using static Zingo.Animals2.NameAnimCollection.Woodpecker.WOODPECKER_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The woodpecker of the forest: it stands on the ground or flies, and everything it uses it reaches by flying there and
/// landing. It perches on a branch, pecks a worm out of the bark, catches the flower's worm, reaches into the owl's hole,
/// plays the guitar, rolls the stone, carries seeds up to its nest and throws them in, eats from the bowl, and chases the
/// paratroopers that glide by and pokes their parachutes.
/// </summary>
/// <remarks>
/// Two figures show the woodpecker, one at a time: the main one, drawn as a stack of parts so that a seed in its beak lies
/// between its body and its head, and its double (<see cref="skeAnimSubWoodpecker"/>), drawn with the guitar and the stone.
/// A tap on the ground takes off and flies there; the bird hovers until <see cref="maxFlyTime"/> has passed over the ground,
/// and lands. Each frame: the shared input and timers, the hover countdown in the air, and while it flies its size follows
/// its depth. A take-off and a landing each hold one continuation, run once when their animation ends.
/// </remarks>
public sealed partial class WoodpeckerController : ForestActivity, IChestnutGround
{
    /// <summary>Drawing orders by the depth lines, from the second highest down; above the highest it goes behind the stone.</summary>
    public const int AboveLine3 = -50, AboveLine2 = -25, AboveLine1 = 10, Front = 26;

    /// <summary>How far the woodpecker tilts to peck a paratrooper, and how long each half of the peck takes.</summary>
    public const float PeckDegrees = 20, PeckSeconds = 0.1f;

    /// <summary>When, in "WoodPK_Hat_Gap", the seed is in the beak, and when, in "WoodPK_Hat_Tha", it leaves it.</summary>
    public const float PickUpSeconds = 0.18f, ThrowSeconds = 0.2f, ThrowFlightSeconds = 0.333f;

    /// <summary>How close the woodpecker comes to a paratrooper's stop point to peck it.</summary>
    public const float ChaseDistance = 5;

    /// <summary>How far the tip of the beak lies before the point that follows the beak, at the front of the glade.</summary>
    public const float BeakReach = WoodpeckerRigs.Unit * 118;

    public RigView skeAnimSubWoodpecker = null!, skeAnimBotHole = null!, skeAnimWorm = null!, skeAnimRock = null!;
    public SpineObject spineAnimBotHole = null!;
    public SpineObjectUtils spineUtilsBotHole = null!;
    public BotWorm_Woodpecker botWorm = null!;

    /// <summary>The woodpecker's parts, from its body to its head.</summary>
    public RigStack srs = null!;

    public ActivityObject activityTreeHole = null!;

    /// <summary>The stone's touchable things at its first and at its second resting place.</summary>
    public List<ActivityObject> subZoneStone = [], subZoneStone2 = [];

    /// <summary>The pivot that the stone hangs from at its resting place, which its idle hint wobbles.</summary>
    public ActivityObject? stoneRest;

    public List<BotParatroop_Woodpecker> bots = [];

    /// <summary>Depth lines, lowest first.</summary>
    public Node checkPoint1 = null!, checkPoint2 = null!, checkPoint3 = null!, checkPoint4 = null!;

    /// <summary>
    /// Where a seed is thrown; the tip of the beak, which holds a seed, on a point that follows the beak; where the woodpecker
    /// carries a seed to.
    /// </summary>
    public Node holePosition = null!, foodPosition = null!, dropSeedPosition = null!;

    /// <summary>The ends of the line that the paratroopers start from.</summary>
    public Node spawnPoint1 = null!, spawnPoint2 = null!;

    public Visual meshStone = null!, meshGuitar = null!, meshFlower = null!;

    /// <summary>Least and most seconds between two paratroopers.</summary>
    public Vector2 spawnBotDelay = new(10, 16);

    public float distanceAtiveNow = 60, maxFlyTime = 2, throwPower = 120, flySpeed = 620;
    public int flySortingOrder = 100;

    public NameAnimCollection.Woodpecker.BOT_ANIMS prevAnimBot = NameAnimCollection.Woodpecker.BOT_ANIMS.WoodPK_Bot_Fail;

    Action? takeOffCallback, landingCallback;
    Visual meshSubWoodpecker = null!;
    StandIn subWoodpecker = null!;
    SpriteView? playingSeed;
    float delaySpawnBot;
    readonly Timer flyTime = new();
    bool isWoodpeckerMoving, isWoodpeckerFlying;

    /// <summary>The woodpecker is in the air.</summary>
    public bool IsFlying => isWoodpeckerFlying;

    /// <summary>A flight or a move is under way.</summary>
    public bool IsMoving => isWoodpeckerMoving;

    /// <summary>The seed in the woodpecker's beak, if it carries one.</summary>
    public SpriteView? PlayingSeed => playingSeed;

    protected override string Prefix => "WoodPK";

    protected override void Begin()
    {
        meshSubWoodpecker = skeAnimSubWoodpecker;
        subWoodpecker = new StandIn(skeAnimSubWoodpecker.Node, skeAnimSubWoodpecker);
        subWoodpecker.Park();
        skeAnimSubWoodpecker.Completed += play => OnSubAnimationEnd(play.Name);
        skeAnimBotHole.Completed += _ => OnBotHoleAnimationEnd();
        foreach (var bot in bots)
            bot.Node.IsActive = false;
        movement.chaseDistance = ChaseDistance;
        delaySpawnBot = Rand.Range(spawnBotDelay.X, spawnBotDelay.Y) * 0.5f;
        Run(SpawnBot());
        SetWoodpeckerLayer(FindSortingLayer(movement.Node.Position));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!enableUpdate)
            return;
        if (isWoodpeckerFlying && !isWoodpeckerMoving && !runningAnim && enableClock)
            Hover();
    }

    protected override void AfterInput()
    {
        if (isWoodpeckerMoving)
            ScaleWoodpecker();
    }

    protected override void OnLateUpdate() => HoldAtBeakTip();

    /// <summary>The point that holds a seed stays at the tip of the beak, whichever way the woodpecker faces.</summary>
    void HoldAtBeakTip()
    {
        var scale = movement.Node.LocalScale;
        foodPosition.LocalPosition = new Vector3(-BeakReach * scale.X, -4 * MathF.Abs(scale.Y), 0);
    }

    /// <summary>The finger that is down no longer taps: its lift is ignored.</summary>
    public void Block() => m_isMouseDown = false;

    /// <summary>The scene's retry control, which the forest has no use for.</summary>
    public void Retry() { }

    // ---- taps

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Toy, ProcessGuitarActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.Flower, ProcessFlowerActivity },
        { ITEM_TYPE.Hole, ProcessHoleActivity },
        { ITEM_TYPE.Stone, ProcessStoneActivity },
        { ITEM_TYPE.Branch, ProcessBranchActivity },
    };

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        if (isWoodpeckerFlying)
            return;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        movement.Stop();
        isWoodpeckerMoving = false;
        ChangeAnim(nameof(WoodPK_Idle), loop: true, forceChange: false);
        var first = Rand.Range(0f, 1f) > 0.5f;
        PlayVoiceAnimal(() => ChangeAnim(first ? nameof(WoodPK_Tap_1) : nameof(WoodPK_Tap_2), loop: false, forceChange: true));
    }

    // ---- flight

    /// <summary>Springs into the air; when the take-off ends the bird is drawn over everything and the continuation runs once.</summary>
    public void TakeOff(Action? then)
    {
        runningAnim = true;
        isWoodpeckerFlying = true;
        takeOffCallback = then;
        flyTime.SetCountDown(maxFlyTime);
        ChangeAnim(nameof(WoodPK_Fly), loop: false, forceChange: true);
    }

    /// <summary>Comes down where it is; when the landing ends the continuation runs once.</summary>
    public void Landing(Action? then)
    {
        runningAnim = true;
        isWoodpeckerFlying = false;
        landingCallback = then;
        ChangeAnim(nameof(WoodPK_Fly_Down), loop: false, forceChange: true);
    }

    void EndTakeOff()
    {
        runningAnim = false;
        SetWoodpeckerLayer(flySortingOrder);
        playingSeed?.Order = flySortingOrder + 1;
        var then = takeOffCallback;
        takeOffCallback = null;
        then?.Invoke();
    }

    void EndLanding()
    {
        runningAnim = false;
        var then = landingCallback;
        landingCallback = null;
        then?.Invoke();
    }

    /// <summary>A tap on open ground: the woodpecker takes off if it stands, flies there and hovers.</summary>
    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        p_FoodController?.ActiveChooseFood(false);
        playingItem = null;
        flyTime.SetCountDown(maxFlyTime);
        if (!isWoodpeckerFlying)
        {
            TakeOff(() => ProcessClickGround(point));
            return;
        }
        isWoodpeckerMoving = true;
        ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: false);
        FlyTo(point, () => isWoodpeckerMoving = false);
    }

    /// <summary>Flies the root to a point, facing it, and calls back on arrival.</summary>
    void FlyTo(Vector3 point, Action arrived)
    {
        movement.p_speed = flySpeed;
        AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    /// <summary>In the air and still: once the hover has lasted its while, the bird lands if it is over the ground.</summary>
    void Hover()
    {
        IdleTime.Restart();
        if (!Countdown.Restarts(flyTime, maxFlyTime))
            return;
        if (!ground.Contains(movement.Node.Position.AsVector2()))
            return;
        Landing(() =>
        {
            ChangeAnim(nameof(WoodPK_Idle), loop: true, forceChange: true);
            SetWoodpeckerLayer(FindSortingLayer(movement.Node.Position));
        });
    }

    protected override void OnIdleTimeUp()
    {
        // In the air the woodpecker idles by hovering, never by its wait on the ground.
        if (isWoodpeckerFlying)
            return;
        ChangeAnim(nameof(WoodPK_Wait), loop: false, forceChange: true);
    }

    /// <summary>Further back on the glade, the woodpecker is smaller; its facing is kept.</summary>
    void ScaleWoodpecker()
    {
        var node = movement.Node;
        var scale = FindSquirrelScaleRatio(node.Position);
        node.LocalScale = new(MathF.CopySign(scale.X, node.LocalScale.X), scale.Y, node.LocalScale.Z);
    }

    // ---- depth

    /// <summary>Gives the woodpecker's parts, from its body to its head, the orders n, n + 5, n + 10...</summary>
    public void SetWoodpeckerLayer(int order) => srs.SetOrder(order);

    public int FindSortingLayer(Vector3 point) =>
        point.Y > checkPoint4.Position.Y ? meshStone.Order - 1
        : point.Y > checkPoint3.Position.Y ? AboveLine3
        : point.Y > checkPoint2.Position.Y ? AboveLine2
        : point.Y > checkPoint1.Position.Y ? AboveLine1
        : Front;

    public Vector3 FindSquirrelScaleRatio(Vector3 point)
    {
        var y = point.Y;
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        return Vector2.Lerp(minScale, maxScale, t).WithZ(1);
    }

    // ---- food

    /// <summary>A food has dropped into the bowl: the woodpecker flies there, sits down and eats it or turns it down.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        runningAnim = true;
        var target = eatingPosTrans.Position;
        FaceBowl();
        if (Vector2.Distance(movement.Node.Position.AsVector2(), target.AsVector2()) > ArrivalDistance)
            ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: true);
        SetWoodpeckerLayer(flySortingOrder);
        isWoodpeckerMoving = true;
        isWoodpeckerFlying = true;
        movement.p_speed = flySpeed;
        movement.SetDestination(target with { Z = movement.Node.Position.Z }, () =>
        {
            isWoodpeckerFlying = false;
            isWoodpeckerMoving = false;
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.LEFT);
            SetWoodpeckerLayer(FindSortingLayer(movement.Node.Position));
            skeAnim.Clear();
            ChangeAnim(TasteFood(index is 0 or 1, nameof(WoodPK_Eat), nameof(WoodPK_Eat_Scare)), loop: false, forceChange: true);
        });
    }

    // ---- animation ends

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Woodpecker.WOODPECKER_ANIMS>(name, out var ended))
            return;
        switch (ended)
        {
            case WoodPK_Fly:
                EndTakeOff();
                break;
            case WoodPK_Fly_Down:
                EndLanding();
                break;
            case WoodPK_Hat_Gap:
                CarrySeed();
                break;
            case WoodPK_Hat_Tha:
                isWoodpeckerFlying = false;
                EndActivity();
                break;
            case WoodPK_Bot_Sau or WoodPK_Eat or WoodPK_Eat_Sau or WoodPK_Eat_Scare or WoodPK_HocCay or WoodPK_HocCay_Fail
                or WoodPK_Tap_1 or WoodPK_Tap_2:
                EndActivity();
                break;
            case WoodPK_Wait:
                IdleTime.Restart();
                EndActivity();
                break;
        }
    }
}
