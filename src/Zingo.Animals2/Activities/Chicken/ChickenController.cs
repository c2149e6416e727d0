using static Zingo.Animals2.NameAnimCollection.Chicken;
using static Zingo.Animals2.NameAnimCollection.Chicken.CHICKEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hen: tapped, she clucks and hops; she lays an egg in the hen house, which hatches into a chick that walks out and
/// wanders; she jumps and bursts the balloon, pecks the seeds that the cart throws and the worms that come up, and is
/// frightened by the gong bot. The rooster crows on the straw pile now and then, and the thief bot comes for a chick.
/// </summary>
/// <remarks>
/// Each frame: the hen's fright counts down first, then the thief's and the rooster's timers, then the shared timers and the
/// touch, and last a request to empty the hen house. Her eggs, chicks, balloon and worms are components of their own that
/// call back into <see cref="AddChick"/>, <see cref="RemoveChick"/> and <see cref="FindChickenScaleRatio"/>.
/// </remarks>
public sealed partial class ChickenController : FarmActivity
{
    /// <summary>After laying, the hen walks to this far left of the field's middle.</summary>
    public const float AfterLayingLeft = 250;

    /// <summary>When the egg drops, from the start of her laying.</summary>
    public const float EggDrop = 0.7f;

    /// <summary>When she has shaken off a balloon's burst well enough to do something else.</summary>
    public const float BalloonFree = 0.425f;

    /// <summary>How often the coop is put in order of depth.</summary>
    public const float SortEvery = 0.5f;

    public ChickenBalloonManager balloonManager = null!;
    public Node inHousePosition = null!, fieldPosition = null!, fieldLeftPosition = null!, fieldRightPosition = null!;
    public Node eggPosition = null!, spawnPointLeft = null!, spawnPointRight = null!;
    public ActivityObject activityCage = null!;
    public List<ChickController> miniChickens = [];
    /// <summary>What stands on the field and is always put in order of depth with the chicks and the worms.</summary>
    public List<Visual> meshObjects = [];
    public List<WormData> worms = [];
    public float chickenScareSpeed = 520, chickenChasingSpeed = 480, chickenNormalSpeed;

    /// <summary>The order of the first thing of the coop sorted by depth; the others follow two by two.</summary>
    public int sortFrom = 31;

    /// <summary>The order of a chick just hatched, in front of the hen house.</summary>
    public int chickOrder = 24;

    /// <summary>The egg's order in the nest, in front of the hen house's back wall.</summary>
    public int eggOrder = 21;

    public bool emptyHouse = true, eggInHouse;
    public ChickController? activeEgg, egg, chick;
    public List<ChickController> chicksOnScreen = [];

    public bool IsNight => skyController?.skyStatus == Daytime.Night;

    public string? Animation => skeAnim.Animation;

    /// <summary>The chicken's game opens on its own first scene.</summary>
    public const string MinigameIntro = GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Chicken_Intro";

    protected override string MinigameScene => MinigameIntro;

    protected override bool TapsWhereReleased => true;

    protected override bool HoldsStuckGuard => isFear || isChickenFollowBot;

    protected override void Begin()
    {
        EnableBot = false;
        foreach (var carrot in carrots)
            carrot.Node.IsActive = false;
        foreach (var mini in miniChickens)
            mini.Node.IsActive = false;
        chickenNormalSpeed = normalSpeed;
        botThiefTimer.SetCountDown(spawnDelayBotThief);
        BeginVisitors();
        Run(RefreshLayer());
        // The rooster and the chicks answer the sky as soon as it has turned, while the hen may still finish what she does.
        skyController?.OnChangeSkyComplete = () =>
        {
            ChangeSkyComplete();
            CoopAnswersSky();
        };
    }

    protected override void OnUpdate()
    {
        if (isFear)
            CountFear();
        RunTimerBotThief();
        RunTimerRooster();
        base.OnUpdate();
        if (enableUpdate && emptyHouse)
        {
            activeEgg = null;
            emptyHouse = false;
            eggInHouse = false;
        }
    }

    protected override void OnIdleTimeUp()
    {
        if (isMoving)
            return;
        if (!IsNight)
        {
            runningAnim = true;
            ChangeAnim(nameof(Chicken_Wait), loop: false, forceChange: true);
            return;
        }
        base.OnIdleTimeUp();
    }

    // ---- taps

    /// <summary>A chick, the straw and the hen house answer even while the hen is busy; the house hurries its egg.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.SubAnimal, ProcessSubAnimalActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Straws, ProcessClickStraws, PropTable.WhileBusy },
        { ITEM_TYPE.Cage, item =>
            {
                if (!runningAnim)
                    ProcessCageActivity(item);
                HurryEgg();
            }, PropTable.WhileBusy
         },
        { ITEM_TYPE.Gong, ProcessGongActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
    };

    /// <summary>She stops, says her name, and then clucks or hops.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        if (WakeFirst(() => ProcessAnimalActivity(item)))
            return;
        movement.Stop();
        isMoving = false;
        ChangeAnim(nameof(Chicken_Idle), loop: true, forceChange: false);
        PlayVoiceAnimal(() =>
            ChangeAnim(Rand.Value > 0.5f ? nameof(Chicken_Tap_2) : nameof(Chicken_Tap_1), loop: false, forceChange: true));
    }

    /// <summary>She walks to the balloon, jumps and pecks it, and it bursts.</summary>
    void ProcessToyActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        if (WakeFirst(() => ProcessToyActivity(item)))
            return;
        var stop = item.Require<StopPosition>().stopPos.Position;
        WalkTo(stop, (nameof(Chicken_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Chicken_BongBongGa), loop: false, forceChange: true);
            AudioManager.Play("Jump-Short");
            After(ChickenRigs.BalloonPeck, () =>
            {
                balloonManager.BoomBalloon();
                AudioManager.Play("Balloon-bang");
            });
            After(BalloonFree, () => runningAnim = false);
        }, forceAnimation: true);
    }

    // ---- the hen house

    /// <summary>An egg that lies ready in the nest hatches at the next frame when the hen house is tapped.</summary>
    void HurryEgg()
    {
        if (eggInHouse && activeEgg is { enableUpdate: true, hatched: false, inHouse: true } ready)
            ready.SetGrowTime(0);
    }

    /// <summary>She walks into the hen house, lays an egg in the nest, and walks back out onto the field.</summary>
    void ProcessCageActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (eggInHouse)
            return;
        if (WakeFirst(() => ProcessCageActivity(item)))
            return;
        runningAnim = true;
        var door = item.Require<StopPosition>().stopPos;
        WalkTo(door.Position, (nameof(Chicken_Walk), normalSpeed), () =>
        {
            ScaleKeepingFacing(inHousePosition.LocalScale, 0.32f);
            WalkIndoors(inHousePosition.Position, () =>
            {
                ChangeAnim(nameof(Chicken_DeTrung), loop: false, forceChange: true);
                After(EggDrop, () => SpawnEgg(inHouse: true));
            });
        }, forceAnimation: true);
    }

    /// <summary>A walk in and out of the hen house, where her size is the house's and not the field's.</summary>
    void WalkIndoors(Vector3 point, Action arrived)
    {
        movement.p_speed = normalSpeed;
        AutoSwitchFaceDirection(movement.Node.Position, point);
        ChangeAnim(nameof(Chicken_Walk), loop: true, forceChange: true);
        isMoving = false;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    void ScaleKeepingFacing(Vector3 scale, float seconds)
    {
        var node = movement.Node;
        node.ScaleTo(new Vector3(MathF.CopySign(MathF.Abs(scale.X), node.LocalScale.X), scale.Y, scale.Z), seconds);
    }

    /// <summary>Her laying is over: the egg starts to count, and she walks out of the house and onto the field.</summary>
    void LeaveHouse()
    {
        // The house holds an egg only when one was laid: with every chick of the pool out, none was, and she may lay again.
        eggInHouse = activeEgg is not null;
        activeEgg?.enableUpdate = true;
        var door = activityCage.Require<StopPosition>().stopPos;
        ScaleKeepingFacing(door.LocalScale, 0.3f);
        WalkIndoors(door.Position, () =>
        {
            var field = fieldPosition.Position - new Vector3(AfterLayingLeft, 0, 0);
            WalkTo(field, (nameof(Chicken_Walk), normalSpeed), () =>
            {
                runningAnim = false;
                ChangeAnim(nameof(Chicken_Idle), loop: true, forceChange: true);
                activeEgg?.enableUpdate = true;
            });
        });
    }

    /// <summary>A new egg, from the first of the pool that is free, in the nest.</summary>
    public void SpawnEgg(bool inHouse)
    {
        if (miniChickens.Find(mini => !mini.Node.IsActive) is not { } free)
            return;
        free.Node.SetParent(Node, keepWorldPose: false);
        free.Node.IsActive = true;
        free.Node.Position = eggPosition.Position;
        free.Node.LocalScale = eggPosition.LocalScale;
        free.IsEnabled = true;
        free.TurnIntoEgg(inHouse);
        free.meshRenderer.Order = eggOrder;
        free.Stop();
        activeEgg = free;
    }

    public void EmptyHouse()
    {
        eggInHouse = false;
        activeEgg = null;
    }

    public void AddChick(ChickController mini) => chicksOnScreen.Add(mini);

    public void RemoveChick(ChickController mini) => chicksOnScreen.Remove(mini);

    // ---- seeds and worms

    /// <summary>She goes to the seeds that landed, on the nearer side, and pecks them up.</summary>
    public override void ProcessSeedActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        if (WakeFirst(() => ProcessSeedActivity(item)))
            return;
        runningAnim = true;
        var left = item.Node.Find("EatLeft")!;
        var right = item.Node.Find("EatRight")!;
        var here = movement.Node.Position;
        var takeRight = Vector3.Distance(here, left.Position) > Vector3.Distance(here, right.Position);
        var point = takeRight ? right : left;
        WalkTo(point.Position, (nameof(Chicken_Walk), normalSpeed), () =>
        {
            FlipFace(takeRight ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            item.Node.Find("Picture")?.Order(skeAnim.Order + 1);
            item.isReady = false;
            ChangeAnim(nameof(Chicken_Eat_HatLua), loop: false, forceChange: true);
            After(ChickenRigs.SeedPeck, () => item.Node.IsActive = false);
        }, forceAnimation: true);
    }

    protected override void OnCarrotThrown() => ChangeAnim(nameof(Chicken_Idle), loop: true, forceChange: true);

    /// <summary>She goes to a worm, on the nearer side, and pulls it out of the ground.</summary>
    protected override void Graze(ActivityObject item)
    {
        var worm = item.Require<WormData>();
        var here = movement.Node.Position;
        var toLeft = worm.stopLeft is { } l ? Vector3.Distance(here, l.Position) : 99999;
        var toRight = worm.stopRight is { } r ? Vector3.Distance(here, r.Position) : 99999;
        var goLeft = toLeft < toRight;
        var point = (goLeft ? worm.stopLeft : worm.stopRight)!.Position;
        WalkTo(point, (nameof(Chicken_Walk), normalSpeed), () =>
        {
            FlipFace(goLeft ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            worm.Node.IsActive = false;
            worm.ReturnPool();
            ChangeAnim(nameof(Chicken_Eat_Giun), loop: false, forceChange: true);
        }, forceAnimation: true);
    }

    /// <summary>The hen's size at a height of the field, facing left, as a worm there takes it.</summary>
    public Vector2 FindChickenScaleRatio(Vector3 pos)
    {
        var y = pos.Y;
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        var scale = Vector2.Lerp(minScale, maxScale, t);
        return new(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    // ---- her animations

    protected override void OnAnimationComplete(string role)
    {
        if (!Enum.TryParse<CHICKEN_ANIMS>("Chicken_" + role, out var animation))
            return;
        switch (animation)
        {
            case Chicken_BongBongGa:
                runningAnim = false;
                ChangeAnim(nameof(Chicken_BongBongGa_Fun), loop: false, forceChange: true);
                break;
            case Chicken_Bot_Trom_Attack:
                BotCaught();
                break;
            case Chicken_DeTrung:
                LeaveHouse();
                break;
            case Chicken_Trong_Scare:
                StartFearRun();
                break;
            case Chicken_Idle or Chicken_Sleep_Loop or Chicken_Trong_Scare_Run or Chicken_Walk:
                break;
            default:
                EndActivity();
                break;
        }
    }

    // ---- day and night

    void CoopAnswersSky()
    {
        if (IsNight)
        {
            if (activityRooster.isReady)
                MoveRoosterOutScreen();
            foreach (var mini in miniChickens.Where(mini => mini.Node.IsActive && mini.hatched && mini.FreeMode && !mini.inHouse))
            {
                mini.Stop();
                mini.spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Sleep), loop: false);
            }
            return;
        }
        if (activityStraws.isReady)
            timeActiveRooster = maxTimeActiveRooster;
        foreach (var mini in miniChickens.Where(mini => mini.Node.IsActive))
        {
            if (mini.hatched && mini.FreeMode && !mini.inHouse)
                mini.spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Up), loop: false);
            else
                mini.enableUpdate = true;
        }
    }

    // ---- depth

    /// <summary>Every half second, what stands lower on the field is drawn in front.</summary>
    IEnumerable<Wait> RefreshLayer()
    {
        var renderers = new List<Visual>();
        while (true)
        {
            yield return Wait.Seconds(SortEvery);
            renderers.Clear();
            renderers.AddRange(meshObjects);
            renderers.AddRange(chicksOnScreen.Where(mini => mini.Node.IsActiveInScene).Select(mini => mini.meshRenderer));
            renderers.AddRange(worms.Where(worm => worm.Node.IsActiveInScene).Select(worm => worm.meshRenderer));
            DepthOrder.SortList(renderers);
            for (var i = 0; i < renderers.Count; i++)
                renderers[i].Order = sortFrom + 2 * i;
            if ((egg ?? chick) is { } carried)
                carried.meshRenderer.Order = skeAnimBotThief.Order + 1;
        }
    }

    /// <summary>
    /// A point near the end of the field farther from where a frightened bird stands, at its own height: the end on the left
    /// when it is strictly farther.
    /// </summary>
    public static Vector3 FleeGoal(Vector3 from, Vector3 left, Vector3 right, float reach)
    {
        var toLeft = Vector3.Distance(from, left) > Vector3.Distance(from, right);
        var end = toLeft ? left : right;
        var x = toLeft ? Rand.Range(end.X, end.X + reach) : Rand.Range(end.X - reach, end.X);
        return new(x, from.Y, end.Z);
    }

    /// <summary>Nothing to try again: her activities always end.</summary>
    public void Retry() { }
}
