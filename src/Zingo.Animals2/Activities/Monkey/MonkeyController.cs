using static Zingo.Animals2.NameAnimCollection.Monkey;
using static Zingo.Animals2.NameAnimCollection.Monkey.MONKEY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The monkey of the forest: it walks the glade, eats from the bowl or turns its nose up, laughs when tapped, climbs the
/// banana tree for a banana, boxes with the glove, swings on the branch, smells the flower, tosses the toy, twirls the stick,
/// eats the mushroom and goes dizzy, feels in the hollow, throws a banana at the thief, and rides the jungle vine into its game.
/// </summary>
/// <remarks>
/// Two figures show the monkey, one at a time: the walking one, and its double (<see cref="skeAnimSubMonkey"/>), which
/// plays with the props while the walking one is parked. Each frame: the shared timers (a busy spell is freed after 20 s
/// without a change of animation), the input, and the walk's depth scaling. Every half second its drawing order follows its
/// height. The way to the game: the walk to the vine, the board at the end of the vine's swing, one swing, the leap off at
/// the end of the next, and then the fade.
/// </remarks>
public sealed partial class MonkeyController : ForestActivity
{
    /// <summary>Drawing orders: behind the thief is one less than his; behind the first height line, between the lines, in front, and on the vine.</summary>
    public const int BehindLine1 = -25, BehindLine2 = 1, Front = 25, OnVine = 30;

    public const float RefreshSeconds = 0.5f, BusySeconds = 20;

    /// <summary>How long the leap onto the vine and the leap off it take.</summary>
    public const float BoardSeconds = 0.4f, LeapOffSeconds = 0.5f;

    public RigView skeAnimSubMonkey = null!, skeAnimBananaTree = null!, skeAnimBotHocCay = null!, skeAnimDayLeo = null!;
    public Bot_Monkey bot = null!;
    public BananaTree spineUtilsBananaTree = null!;
    public SpineObjectUtils? spineUtilsBot;

    /// <summary>The banana that the monkey throws at the thief.</summary>
    public Movement movementBanana = null!;

    /// <summary>The way to the game: where the monkey waits under the vine, where it lands on it, where it leaps off to, and the vine's hold.</summary>
    public Node jumpPosition = null!, jumpDesPosition = null!, jumpOutPosition = null!, connectPoint = null!;

    /// <summary>Where the thrown banana starts: the monkey's hand.</summary>
    public Node shootPosition = null!;

    /// <summary>The height lines of the drawing order.</summary>
    public Node checkPoint = null!, checkPoint2 = null!;

    /// <summary>The double's bones that its props ride: weight 1 holds them on the glade's props, 0 lets the play carry them.</summary>
    public string vinesBone = "vines", treeBranchBone = "branch", stickBone = "stick", gloveBone = "glove", toyBone = "toy";

    /// <summary>The flower's head, hidden while it is picked.</summary>
    public Node flowerBone = null!;

    public Visual meshVines = null!, meshTreeBranch = null!, meshWoodenStick = null!, meshGlove = null!, meshToy = null!, meshFlower = null!;

    public float monkeyJumpPower = 160, timeRespawnMushroom = 6;
    public MONKEY_ANIMS prevAnim = Monkey_Idle;

    /// <summary>The monkey rides the vine; it waits under it for the end of its swing.</summary>
    public bool attachDayLeo, readyChangeScene;

    public bool pauseRefreshLayer;

    Visual meshMonkey = null!, meshThief = null!;
    StandIn subMonkey = null!;
    Node? homeParent, gameButton;

    protected override float StuckLimit => BusySeconds;

    /// <summary>Set while the monkey is on its way to its game, from the walk to the vine on.</summary>
    public bool IsLeaving => readyChangeScene || attachDayLeo;

    protected override void Begin()
    {
        meshMonkey = skeAnim;
        meshThief = bot.spineAnim.skeAnimation;
        subMonkey = new StandIn(skeAnimSubMonkey.Node, skeAnimSubMonkey);
        subMonkey.Park();
        skeAnimSubMonkey.Completed += play => OnSubAnimationEnd(play.Name);
        skeAnimDayLeo.Completed += play => OnVineEnd(play.Name);
        homeParent = movement.Node.Parent;
        movementBanana.Node.IsActive = false;
        spineUtilsBananaTree.ResetTime();
        Run(Cadence.Every(RefreshSeconds, RefreshLayer));
    }

    // ---- taps

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Tree, ProcessBranchActivity },
        { ITEM_TYPE.Wool, ProcessStickActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Dumbbell, ProcessGloveActivity },
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.Flower, ProcessFlowerActivity },
        { ITEM_TYPE.Grass, ProcessEatGrassActivity },
        { ITEM_TYPE.Hole, ProcessHoleActivity },
    };

    /// <summary>Tapped, the monkey stops where it is, says its name and laughs one way or the other.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item) => SayNameAndTap(nameof(Monkey_Idle));

    // ---- depth

    void RefreshLayer()
    {
        if (!pauseRefreshLayer)
            CheckLayer();
    }

    /// <summary>The monkey's drawing order by its height: behind the thief when further back, else by the two height lines.</summary>
    public void CheckLayer()
    {
        var y = movement.Node.Position.Y;
        meshMonkey.Order = y > bot.Node.Position.Y ? meshThief.Order - 1
            : y > checkPoint.Position.Y ? BehindLine1
            : y > checkPoint2.Position.Y ? BehindLine2
            : Front;
    }

    // ---- animation ends

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<MONKEY_ANIMS>(name, out var ended))
            return;
        switch (ended)
        {
            case Monkey_Choi_Bot or Monkey_Eat or Monkey_Eat_Scare or Monkey_NamDoc or Monkey_Tap_1 or Monkey_Tap_2:
                EndActivity();
                break;
            case Monkey_HocCay_Bot or Monkey_HocCay_Sau or Monkey_HocCay_Tao:
                EndActivity();
                spineUtilsBot?.Resume();
                break;
            case Monkey_Wait:
                EndActivity();
                IdleTime.Restart();
                break;
        }
    }

    // ---- the way to the game

    /// <summary>
    /// The monkey walks to the vine, rides it one swing and leaps off; then the game opens, or, while it has not come yet,
    /// the message says so and the monkey stays in the glade.
    /// </summary>
    public override void ChangeSceneMinigame(Node button)
    {
        if (runningAnim || IsLeaving)
            return;
        gameButton = button;
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        WalkTo(jumpPosition.Position, (nameof(Monkey_Walk), normalSpeed), () =>
        {
            readyChangeScene = true;
            pauseRefreshLayer = true;
            meshMonkey.Order = OnVine;
            ChangeAnim(nameof(Monkey_Idle), loop: true, forceChange: true);
        }, forceAnimation: true);
    }

    /// <summary>At each end of the vine's swing: the monkey riding it leaps off, and one waiting under it leaps on.</summary>
    void OnVineEnd(string name)
    {
        if (name != VineSwing)
            return;
        var node = movement.Node;
        if (attachDayLeo)
        {
            attachDayLeo = false;
            node.SetParent(homeParent);
            node.LocalAngle = 0;
            skeAnimDayLeo.TimeScale = 0;
            FlipFace(FACE_DIRECTION.RIGHT);
            node.JumpTo(jumpOutPosition.Position with { Z = node.Position.Z }, monkeyJumpPower, LeapOffSeconds).Then(LeftTheVine);
        }
        if (readyChangeScene)
        {
            readyChangeScene = false;
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Monkey_LeoDay_MNG), loop: true, forceChange: true);
            var draw = Rand.Range(0f, 1f);
            AudioManager.Play(draw > 0.66f ? "Monkey-sound-cut-1" : draw > 0.33f ? "Monkey-sound-cut-2" : "Monkey-sound-cut-3");
            node.JumpTo(jumpDesPosition.Position with { Z = node.Position.Z }, monkeyJumpPower, BoardSeconds).Linear().Then(() =>
            {
                node.Position = connectPoint.Position with { Z = node.Position.Z };
                node.SetParent(connectPoint.Parent);
                attachDayLeo = true;
            });
        }
    }

    /// <summary>Down from the vine: on to the game, or back to play while it has not come yet.</summary>
    void LeftTheVine()
    {
        if (Catalog.Current.Find<Scene>(MinigameScene) is null)
        {
            runningAnim = false;
            pauseRefreshLayer = false;
            skeAnimDayLeo.TimeScale = 1;
            ChangeAnim(nameof(Monkey_Idle), loop: true, forceChange: true);
            CheckLayer();
        }
        if (gameButton is { } button)
            base.ChangeSceneMinigame(button);
    }
}
