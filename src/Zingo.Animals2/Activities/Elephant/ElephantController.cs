using static Zingo.Animals2.NameAnimCollection.Elephant;
using static Zingo.Animals2.NameAnimCollection.Elephant.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The elephant of the forest: it walks the glade, eats from the bowl, kicks its ball, lifts its dumbbell, blows on the
/// flower bush, feels in the tree hole, sniffs at the mole's stone, eats the sugarcanes that grow again, draws water at the
/// bath to spray the field so that every cane grows, and trumpets at the visiting mouse.
/// </summary>
/// <remarks>
/// Two figures show the elephant, one at a time: the main one, and its double (<see cref="skeAnimSubElephant"/>), which
/// plays with the ball and the dumbbell. Each frame: the shared timers and the canes' regrowth countdown (also while input
/// is locked), then the input, the walk's depth scaling, and the fading canes' colour. Every half second its drawing order
/// follows its height among five lines.
/// </remarks>
public sealed partial class ElephantController : ForestActivity
{
    /// <summary>Drawing orders by the height lines, from the highest (above the mouse) down.</summary>
    public const int AboveMouse = -100, AboveLine4 = -75, AboveLine3 = -50, AboveLine2 = -25, AboveLine1 = 2, Front = 25;

    public const float RefreshSeconds = 0.5f, ScareReach = 350, ScareDelay = 1;

    public RigView skeAnimSubElephant = null!, skeAnimStone = null!;
    public Visual meshStone = null!, meshBall = null!, meshDumbbell = null!;
    public SpineObjectUtils? spineUtilsStone, spineUtilsBot;
    public BotMouse_Elephant botMouse = null!;
    public Node checkPoint1 = null!, checkPoint2 = null!, checkPoint3 = null!, checkPoint4 = null!;
    public Node wateringPosition = null!;

    /// <summary>The double's bones that the ball and the dumbbell ride: weight 1 holds them where the props lie, 0 lets the play move them.</summary>
    public string ballBone = "ball", dumbbellBone = "dumbbell";

    public Node flowerBush = null!;
    public ELEPHANT_ANIMS prevAnim = Ele_Idle;
    public int sortingOrderCacher;
    public bool pauseRefreshLayer;

    Visual meshElephant = null!;
    StandIn subElephant = null!;

    protected override string Prefix => "Ele";

    protected override void Begin()
    {
        meshElephant = skeAnim;
        subElephant = new StandIn(skeAnimSubElephant.Node, skeAnimSubElephant);
        subElephant.Park();
        skeAnimSubElephant.Completed += play => OnSubAnimationEnd(play.Name);
        syncObjects = [];
        timer.SetCountDown(timeSpawnSugarcane);
        foreach (var cane in Sugarcanes.Where(cane => cane.fullGrow))
            cane.activity.isReady = true;
        Run(Cadence.Every(RefreshSeconds, RefreshLayer));
    }

    protected override void OnUpdate()
    {
        TimerRefillSugarcanes();
        base.OnUpdate();
        if (enableUpdate && enableSync)
            CopyFadeColour();
    }

    // ---- taps

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Bath, ProcessBathActivity },
        { ITEM_TYPE.Tree, ProcessSugarcaneActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
        { ITEM_TYPE.Dumbbell, ProcessDumbbellActivity },
        { ITEM_TYPE.Ball, ProcessBallActivity },
        { ITEM_TYPE.Flower, ProcessFlowerActivity },
        { ITEM_TYPE.Hole, ProcessHoleActivity },
        { ITEM_TYPE.Stone, ProcessStoneActivity },
    };

    protected override void ProcessAnimalActivity(ActivityObject item) => SayNameAndTap(nameof(Ele_Idle));

    /// <summary>A food has dropped into the bowl: the elephant walks there and eats it, drawn over the bowl, or turns it down.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        runningAnim = true;
        WalkTo(eatingPosTrans.Position, (nameof(Ele_Walk), normalSpeed), () =>
        {
            activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeSortingLayer(EatingLayer);
            ChangeAnim(TasteFood(index < 2, nameof(Ele_Eat), nameof(Ele_Eat_Scare)), loop: false, forceChange: true);
        }, forceAnimation: true);
    }

    /// <summary>The layer the elephant is drawn on while it eats, over the bowl, and the one it goes back to.</summary>
    public const string EatingLayer = "Item2", DefaultLayer = "Default";

    public void ChangeSortingLayer(string layer) => meshElephant.SortingLayer = layer;

    // ---- depth

    void RefreshLayer()
    {
        if (!pauseRefreshLayer)
            meshElephant.Order = OrderAt(movement.Node.Position.Y);
    }

    /// <summary>The drawing order at a height: above the mouse furthest back, then by the four lines.</summary>
    public int OrderAt(float y) =>
        y > botMouse.Node.Position.Y ? AboveMouse
        : y > checkPoint4.Position.Y ? AboveLine4
        : y > checkPoint3.Position.Y ? AboveLine3
        : y > checkPoint2.Position.Y ? AboveLine2
        : y > checkPoint1.Position.Y ? AboveLine1
        : Front;

    // ---- animation ends

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<ELEPHANT_ANIMS>(name, out var ended))
            return;
        switch (ended)
        {
            case Ele_Bot_Cat or Ele_BuiHoa or Ele_Eat or Ele_Eat_Mia_LacDau or Ele_Eat_Mia_PhunNuoc or Ele_Eat_Scare or Ele_Tap_1 or Ele_Tap_2:
                ChangeSortingLayer(DefaultLayer);
                EndActivity();
                break;
            case Ele_Bot_ChuotChui:
                pauseRefreshLayer = false;
                spineUtilsStone?.Resume();
                meshElephant.Order = sortingOrderCacher;
                EndActivity();
                break;
            case Ele_Eat_Mia:
                ProcessWatering();
                break;
            case Ele_Eat_Mia_To:
                FinishEatingCane();
                break;
            case Ele_HocCay_Apple or Ele_HocCay_Bot or Ele_HocCay_Sau:
                spineUtilsBot?.Resume();
                EndActivity();
                break;
            case Ele_Wait:
                IdleTime.Restart();
                EndActivity();
                break;
        }
    }

    void OnSubAnimationEnd(string name)
    {
        if (name == nameof(Ele_Play_Ball))
            EndPlay(ballBone, ball: true);
        else if (name == nameof(Ele_Play_Dumbbell))
            EndPlay(dumbbellBone, ball: false);
    }

    // ---- the mouse

    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        item.isReady = false;
        movement.Stop();
        isMoving = false;
        botMouse.Stop();
        botMouse.isBotScaring = true;
        botMouse.spineAnimBot.ChangeAnim(nameof(Bot_Wait), loop: true);
        var at = movement.Node.Position;
        var mouse = botMouse.Node.Position;
        if (Vector2.Distance(at.AsVector2(), mouse.AsVector2()) <= ScareReach)
        {
            ScareBot();
            return;
        }
        var left = botMouse.meetingLocationLeft.Position;
        var right = botMouse.meetingLocationRight.Position;
        var target = Vector3.Distance(at, left) < Vector3.Distance(at, right) ? left : right;
        WalkTo(target, (nameof(Ele_Walk), normalSpeed), ScareBot, forceAnimation: true);
    }

    /// <summary>The elephant faces the mouse, trumpets, and a second later the mouse flees.</summary>
    public void ScareBot()
    {
        isMoving = false;
        var elephantX = movement.Node.Position.X;
        var mouseX = botMouse.Node.Position.X;
        var mouseFaces = botMouse.spineAnimBot.GetFace();
        if (elephantX > mouseX)
        {
            var turned = mouseFaces == FACE_DIRECTION.RIGHT ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT;
            botMouse.spineAnimBot.FlipFace(turned);
            FlipFace(turned == FACE_DIRECTION.LEFT ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
        }
        else if (elephantX < mouseX)
            FlipFace(mouseFaces == FACE_DIRECTION.RIGHT ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
        ChangeAnim(nameof(Ele_Bot_Cat), loop: false, forceChange: true);
        botMouse.Scare(ScareDelay);
    }
}
