using static Zingo.Animals2.NameAnimCollection.Squirrel.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Squirrel.SQUIRREL_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The squirrel of the forest: it hops about the glade, climbs onto the tree's branches and leaps between them, eats from the
/// bowl, and plays with the hollow log, the swing, the mushrooms, the tree hollow and the chestnuts; it gives the visiting
/// hedgehog a present.
/// </summary>
/// <remarks>
/// Three figures show the squirrel, one at a time: the main one, which hops, climbs, eats and carries; its double
/// (<see cref="skeAnimSubSquirrel"/>), which swings and drums; and its head peeking out of the log. The one not in use is
/// parked out of sight and silent. The squirrel stands on the ground (<see cref="HEIGHT_LEVEL.LOW"/>) or on a branch
/// (<see cref="HEIGHT_LEVEL.HIGH"/>), and from a branch every act but a tap, a meal or another branch begins with the jump
/// down under the branch. Each frame: the head's countdown, then the shared input and timers; while it moves its size
/// follows its depth, and every half second its drawing order follows its height among the glade's things.
/// </remarks>
public sealed partial class SquirrelController : ForestActivity, IChestnutGround
{
    /// <summary>Drawing orders: behind each of the three height lines, on a branch, on the swing, and the first of the sorted things.</summary>
    public const int BehindLine1 = -125, BehindLine2 = -25, BehindLine3 = 25, OnBranch = 50, OnSwing = 40, SortedFirst = 30, SortedStep = 5;

    public const float RefreshSeconds = 0.5f, BranchJumpSeconds = 0.4f, LowBranchJumpSeconds = 0.5f, ThrowSeconds = 0.4f;

    public RigView skeAnimSubSquirrel = null!, skeAnimSquirrelHead = null!, skeAnimTreeHole = null!, skeAnimSwing = null!;
    public SpineObject spineAnimSquirrelHead = null!, spineAnimBotDance = null!;
    public Movement movementBotDance = null!;
    public BotJungle_Squirrel botJungle = null!;
    public SpineObjectUtils? spineUtilsHole, spineUtilsXichDu, spineUtilsMushrooms;
    public ActivityObject activityTree = null!, activitySquirrelHead = null!;
    public Node initBotPosition = null!, throwPosition = null!, holePosition = null!, dancePosition = null!, playPosition = null!;
    public List<Node> slots = [], jumpPoints = [];
    public List<float> jumpOutPower = [];
    public Node checkPoint1 = null!, checkPoint2 = null!, checkPoint3 = null!;

    /// <summary>Follows the squirrel's hand: a chestnut that it carries rides here.</summary>
    public BoneFollower squirrelBone = null!;

    /// <summary>Follows the swing's seat while the double swings on it.</summary>
    public BoneFollower swingSeat = null!;

    public Visual meshMushrooms = null!;

    /// <summary>The glade's things that are drawn in front of or behind the squirrel by their height.</summary>
    public List<Visual> meshObjects = [];

    /// <summary>The log, whose peeking head is drawn just behind it, and the dark of its holes behind the head.</summary>
    public Visual meshLog = null!, logHoles = null!;

    /// <summary>The hole of the log that the squirrel climbs into.</summary>
    public Node logEntry = null!;

    /// <summary>The mushrooms, whose caps bounce to the squirrel's drum.</summary>
    public RigView skeAnimMushrooms = null!;

    /// <summary>A second patch of ground to walk on, beside <see cref="AnimalActivity.ground"/>.</summary>
    public Rect subGround;

    public float swingJumpPower = 300, throwPower = 220, jumpUpBranchPower = 160, jumpCrossBranchPower = 120, jumpDownPower = 60;
    public float waittimeUserTapSubAnimal = 2.5f;

    /// <summary>The branch the squirrel sits on, kept apart from whatever else it is busy with.</summary>
    ActivityObject? branch;

    ActivityObject? holdingSeed;
    int slotId;
    readonly Timer timer = new();
    bool isSquirrelHeadActive, pauseRefreshLayer;

    Visual meshSquirrel = null!, meshSubSquirrel = null!;
    StandIn subSquirrel = null!;
    readonly List<Visual> sorting = [];

    public ActivityObject activitySquirrel => activityAnimal;

    public bool IsSquirrelHeadActive => isSquirrelHeadActive;

    /// <summary>Where the squirrel stands: on the ground or on a branch.</summary>
    public HEIGHT_LEVEL Level
    {
        get => activityAnimal.heightLevel;
        private set => activityAnimal.heightLevel = value;
    }

    protected override string MinigameScene => GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Squirrel_Intro";

    protected override bool HoldsStuckGuard => isSquirrelHeadActive;

    protected override void Begin()
    {
        meshSquirrel = skeAnim;
        meshSubSquirrel = skeAnimSubSquirrel;
        subSquirrel = new StandIn(skeAnimSubSquirrel.Node, skeAnimSubSquirrel);
        subSquirrel.Park();
        StandIn.Park(skeAnimSquirrelHead.Node, skeAnimSquirrelHead);
        skeAnimSubSquirrel.Completed += play => OnSubAnimationEnd(play.Name);
        skeAnimSquirrelHead.Completed += play => OnHeadAnimationEnd(play.Name);
        activitySquirrelHead.isReady = false;
        movementBotDance.Node.Position = initBotPosition.Position with { Z = movementBotDance.Node.Position.Z };
        Run(Cadence.Every(RefreshSeconds, SortByHeight));
    }

    protected override void OnUpdate()
    {
        TimerSquirrelHead();
        base.OnUpdate();
    }

    /// <summary>The finger that is down no longer taps: its lift is ignored.</summary>
    public void Block() => m_isMouseDown = false;

    /// <summary>The scene's retry control, which the forest has no use for.</summary>
    public void Retry() { }

    // ---- taps

    /// <summary>The little squirrel answers even while the squirrel is busy.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.SubAnimal, ProcessSubAnimalActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Tree, ProcessTreeActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.Flower, ProcessMushroomActivity },
        { ITEM_TYPE.Fence, ProcessTreeBranchActivity },
        { ITEM_TYPE.Hole, ProcessHoleActivity },
    };

    protected override bool IsWalkable(Vector2 point) => base.IsWalkable(point) || subGround.Contains(point);

    public override void ProcessClickGround(Vector3 point)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (runningAnim)
            return;
        if (Level == HEIGHT_LEVEL.LOW)
        {
            playingItem = null;
            isMoving = true;
            WalkTo(point, Hopping, () =>
            {
                if (!runningAnim)
                    ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
            });
            return;
        }
        JumpDown(() =>
        {
            runningAnim = false;
            ChangeAnim(nameof(Squirrel_Jump), loop: true, forceChange: true);
            ProcessClickGround(touchPoint);
        });
    }

    (string, float) Hopping => (nameof(Squirrel_Jump), normalSpeed);

    /// <summary>Hops to a point, facing it, and calls back on arrival.</summary>
    void HopTo(Vector3 point, Action arrived) => WalkTo(point, Hopping, arrived, forceAnimation: true);

    /// <summary>
    /// From a branch, the squirrel jumps down under it and answers whether it did: when it lands on the ground the request
    /// runs. On the ground it answers false at once.
    /// </summary>
    bool FromBranch(Action again)
    {
        if (Level == HEIGHT_LEVEL.LOW)
            return false;
        JumpDown(again);
        return true;
    }

    /// <summary>Jumps down from the branch it sits on, to the ground under the branch.</summary>
    void JumpDown(Action landed)
    {
        if (branch is not { } from)
            return;
        isMoving = true;
        runningAnim = true;
        var target = FindGroundPosition(from);
        AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeAnim(nameof(Squirrel_Jump), loop: false, forceChange: true);
        movement.Node.JumpTo(target with { Z = movement.Node.Position.Z }, jumpDownPower, BranchJumpSeconds).Linear().Then(() =>
        {
            isMoving = false;
            Level = HEIGHT_LEVEL.LOW;
            branch = null;
            landed();
        });
    }

    /// <summary>The place on the ground under a branch: its shadow, or else its first take-off point.</summary>
    public Vector3 FindGroundPosition(ActivityObject from) =>
        from.shadow?.Position ?? from.Require<JumpPosisitonCacher>().jumpPosition_1.Position;

    // ---- timers

    void TimerSquirrelHead()
    {
        if (!activitySquirrelHead.isReady)
            return;
        if (!Countdown.Restarts(timer, waittimeUserTapSubAnimal))
            return;
        activitySquirrelHead.isReady = false;
        skeAnimSquirrelHead.Play(nameof(Squirrel_KhucCay_Down), loop: false);
    }

    // ---- depth

    public Vector3 FindSquirrelScaleRatio(Vector3 point)
    {
        var y = point.Y;
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        return Vector2.Lerp(minScale, maxScale, t).WithZ(1);
    }

    public int FindSortingLayer(Vector3 point) =>
        point.Y > checkPoint1.Position.Y ? BehindLine1
        : point.Y > checkPoint2.Position.Y ? BehindLine2
        : point.Y > checkPoint3.Position.Y ? BehindLine3
        : BehindLine3 + 1;

    /// <summary>Orders the squirrel and the glade's things by their height: lower on the screen is drawn in front.</summary>
    void SortByHeight()
    {
        sorting.Clear();
        if (!pauseRefreshLayer)
        {
            if (Level == HEIGHT_LEVEL.HIGH)
            {
                meshSquirrel.Order = OnBranch;
            }
            else
            {
                var y = movement.Node.Position.Y;
                if (y > checkPoint1.Position.Y)
                    meshSquirrel.Order = BehindLine1;
                else if (y > checkPoint2.Position.Y)
                    meshSquirrel.Order = BehindLine2;
                else if (y > checkPoint3.Position.Y)
                    meshSquirrel.Order = BehindLine3;
                else
                    sorting.Add(meshSquirrel);
            }
        }
        sorting.AddRange(meshObjects);
        // A stable sort, highest first.
        for (var pass = 0; pass < sorting.Count; pass++)
        {
            for (var i = 0; i + 1 < sorting.Count; i++)
            {
                if (sorting[i].Node.Position.Y < sorting[i + 1].Node.Position.Y)
                    (sorting[i], sorting[i + 1]) = (sorting[i + 1], sorting[i]);
            }
        }
        for (var i = 0; i < sorting.Count; i++)
            sorting[i].Order = SortedFirst + i * SortedStep;
        skeAnimSquirrelHead.Order = meshLog.Order - 1;
        logHoles.Order = meshLog.Order - 2;
        if (holdingSeed?.Node.Find("Picture")?.Get<SpriteView>() is { } seed)
            seed.Order = meshSquirrel.Order + 1;
    }

    // ---- animation ends

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Squirrel.SQUIRREL_ANIMS>(name, out var ended))
            return;
        switch (ended)
        {
            case Squirrel_Eat or Squirrel_Eat_Scare or Squirrel_Tap_1 or Squirrel_Tap_2:
                BackToRest();
                break;
            case Squirrel_Wait:
                BackToRest();
                IdleTime.Restart();
                break;
            case Squirrel_Bot_Jungle_Tap or Squirrel_HatDe_Nem:
                runningAnim = false;
                ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
                break;
            case Squirrel_HocCay:
                spineUtilsHole?.Resume();
                runningAnim = false;
                ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
                break;
            case Squirrel_HatDe:
                CarryChestnut();
                break;
            case Squirrel_KhucCay_In:
                StartPeeking();
                break;
        }
    }

    /// <summary>Free again, at rest where it stands: on the ground or on its branch.</summary>
    void BackToRest()
    {
        runningAnim = false;
        if (Level == HEIGHT_LEVEL.LOW)
            ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
        else if (Level == HEIGHT_LEVEL.HIGH)
            ChangeAnim(nameof(Squirrel_Idle_No), loop: true, forceChange: true);
    }

    void OnSubAnimationEnd(string name)
    {
        if (name == nameof(Squirrel_DanhTrong))
            EndDance();
        else if (name == nameof(Squirrel_XichDu))
            EndSwing();
    }

    void OnHeadAnimationEnd(string name)
    {
        if (name == nameof(Squirrel_KhucCay_Down) && isSquirrelHeadActive)
            PeekAgain();
        else if (name == nameof(Squirrel_KhucCay_Up))
            Peek();
    }

    /// <summary>The double goes back to its parking, and the squirrel is heard again.</summary>
    void SwapBack()
    {
        StandIn.Mute(skeAnim, false);
        skeAnimSubSquirrel.TimeScale = 1;
        skeAnimSubSquirrel.Play(nameof(Squirrel_Idle), loop: false);
        subSquirrel.Park();
    }

    void ChangeSubSquirrelAnim(string name, bool loop)
    {
        skeAnimSubSquirrel.TimeScale = 1;
        skeAnimSubSquirrel.Play(name, loop);
    }

    /// <summary>The dancer of the mushrooms walks and dances with its own figure.</summary>
    void Dancer(string animation) => spineAnimBotDance.ChangeAnim(animation, loop: true);

    static string Name(NameAnimCollection.Squirrel.BOT_ANIMS animation) => animation.ToString();

    static readonly string DancerWalk = Name(Squirrel_Bot_Walk), DancerDance = Name(Squirrel_Bot_Dance);
}
