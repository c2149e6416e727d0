/*
 * Builds the bear's fishing game as a tree of nodes and hands its parts to CBearManager, which
 * runs the play. Build is the entry: it sets up the scenery, the bear with its paw trigger, the
 * two rows of swimmers, the board and the closing show, and static helpers make the larger pieces.
 * Swimmers and the fish thrown in their place are separate nodes paired by name. All swimmers,
 * thrown fish and leaping fish start inactive and are switched on during play.
 */
using static Zingo.Animals2.CBearController.BearAnim;

namespace Zingo.Animals2;

/// <summary>
/// The bear's fishing game by the forest's river: the bear stands on a flat rock at the water's edge, and below it fish,
/// moss and the diving bot swim in two rows, the top row leftward and the bottom row rightward. The board stands on the
/// far bank, the clock in the top right corner, the back button in the top left.
/// </summary>
sealed class BearFishingScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.BEAR))
{
    /// <summary>Where the two rows swim, the water's edge, and where the bear's feet stand.</summary>
    public const float TopRow = -250, BottomRow = -445, WaterLine = -40, BearFeet = -30;

    /// <summary>How far out to the sides the swimmers wait and leave.</summary>
    public const float Outside = 1500;

    /// <summary>How fast the swimmers go at first: slow enough for a slow finger.</summary>
    public const float SwimSpeed = 480;

    /// <summary>The tutorial's fish waits nearer, and swims a little quicker, so that it stands in reach when play stops.</summary>
    public const float TutorialSpawn = 1300, TutorialSpeed = 560;

    /// <summary>Where the spotlight and the hand show the tutorial's fish.</summary>
    public static readonly Vector3 TutorialPos = new(420, TopRow, 0);

    const float BearHeight = 470, FishHeight = 150, MossHeight = 130, BotHeight = 190, ReachWidth = 360, ReachHeight = 360;
    /// <summary>
    /// From back to front these give river 5, bank plants 6, rock 8, board 12, bear 20, top row 30,
    /// bottom row 40, spray 59 and thrown fish 60. AddSwimmer adds the 10 for the bottom row, so
    /// keep that gap free.
    /// </summary>
    const int RiverOrder = 5, RockOrder = 8, BearOrder = 20, SwimmerOrder = 30, ThrownOrder = 60, BoardOrder = 12;

    /// <summary>Each row's swimmers: its fish in their looks, two clumps of moss and the bot.</summary>
    static readonly (string Name, CBearFishController.FishType Type, int Look)[][] Rows =
    [
        [
            ("Fish_1", CBearFishController.FishType.Normal_Fish, 1), ("Fish_2", CBearFishController.FishType.Normal_Fish, 2),
            ("Fish_3", CBearFishController.FishType.Normal_Fish, 3), ("Fish_4", CBearFishController.FishType.Normal_Fish, 4),
            ("Fish_5", CBearFishController.FishType.Normal_Fish, 1), ("Fish_6", CBearFishController.FishType.Normal_Fish, 2),
            ("Fish_7", CBearFishController.FishType.Normal_Fish, 3), ("Moss_1", CBearFishController.FishType.Moss, 0),
            ("Bot_1", CBearFishController.FishType.Bot_Fish, 0),
        ],
        [
            ("Fish_8", CBearFishController.FishType.Normal_Fish, 4), ("Fish_9", CBearFishController.FishType.Normal_Fish, 1),
            ("Fish_10", CBearFishController.FishType.Normal_Fish, 2), ("Fish_11", CBearFishController.FishType.Normal_Fish, 3),
            ("Fish_12", CBearFishController.FishType.Normal_Fish, 4), ("Fish_13", CBearFishController.FishType.Normal_Fish, 1),
            ("Fish_14", CBearFishController.FishType.Normal_Fish, 2), ("Moss_2", CBearFishController.FishType.Moss, 0),
            ("Bot_2", CBearFishController.FishType.Bot_Fish, 0),
        ],
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound);
        stage.Forest(horizon: 230);
        stage.Add("River").At(0, WaterLine).Sprite(Sprite.Named("bearfishing/river").Cached(), width: 3000).Order(RiverOrder);
        AddBanks(stage);
        stage.Music("Music-Bear-Fishing", 0.7f);

        var bear = stage.Add("Bear").At(0, BearFeet);
        stage.Add("Rock").At(0, BearFeet - 30).Sprite(Sprite.Named("bearfishing/rock").Cached(), width: 640).Order(RockOrder);
        // The figure must sit beneath the bear's node, because CBearController looks for its
        // RigView among the children. It starts on the waiting animation, the one FinishGame
        // checks for when no swipe is under way.
        var figure = bear.Add("Figure").Rig(BearFishingRigs.Bear, nameof(Bear_MNG_Wait), height: BearHeight, order: BearOrder)
            .CuedSounds().Require<RigView>();
        // Attached before the manager exists, which works because the controller reads
        // CBearManager.Instance only on its first frame. The paw below needs the controller for
        // its callback.
        var controller = bear.Attach(new CBearController());
        // One box follows the reach bone and serves both paws; the controller knows the side from
        // the last tap. The box itself filters nothing: OnPawContact decides whether a touch
        // counts.
        stage.Add("Paw").With(new BoneFollower { View = figure, Bone = BearFishingRigs.Reach, FollowsTurn = false })
            .Box(ReachWidth, ReachHeight).AsTrigger().With(new ObjectTrigger2D { TriggerEnter = controller.OnPawContact });

        // Thrown fish wait here, high above the play; each notes its resting place when launched
        // and returns to it after passing the side of the screen.
        var thrown = stage.Add("Thrown").At(0, 2200);
        var physics = new List<CBearFishPhysics>();
        var fishes = stage.Add("Fishes");
        foreach (var (row, swimmers) in Rows.Index())
        {
            var position = row == 0 ? FishingSwimmer.PositionType.TOP : FishingSwimmer.PositionType.BOTTOM;
            foreach (var (name, type, look) in swimmers)
            {
                AddSwimmer(fishes, name, type, look, position);
                // Only normal fish get a thrown double, under the same name, since HandleFishHunt
                // finds it by that name. A fish without one would score but not be seen flying.
                if (type == CBearFishController.FishType.Normal_Fish)
                    physics.Add(AddThrown(thrown, name, look));
            }
        }

        var board = AddBoard(stage);
        var (first, second, points) = AddCelebration(stage);
        stage.Spotlight(out var spotlight, diameter: 460, dim: GuideBuilding.LightDim);
        stage.PointingHand(out var hand, name: "HandGuide");
        hand.IsClick = true;
        var manager = new CBearManager
        {
            p_BearController = controller,
            p_ScoreTable = board,
            p_FishGroupTrans = fishes,
            p_FishGroupPhysicsList = physics,
            p_CircleTutorial = spotlight.mask,
            p_TutorialMask = spotlight.Node,
            p_HandTutorial = hand.Node.Parent!.Inactive(),
            p_TutorialPos = TutorialPos,
            p_TutorialScale = Vector3.One,
            m_FishFinal_1 = first,
            m_FishFinal_2 = second,
            m_ListPosEffectFish = points,
            m_ValueJump = 820,
        };
        // Added once its fields are filled, so the manager has its lists and nodes from the moment
        // it joins the scene.
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas();
        FishingCanvas.AddClock(canvas);
        var screen = canvas.Attach(new CBearCanvas());
        AddBackButton(canvas, screen.OnClickMenu);
    }

    static void AddBanks(Stage stage)
    {
        stage.Add("Reeds Left").At(-Screen.Width / 2f + 90, WaterLine - 10).Sprite("kit/scenery/reeds", height: 300)
            .Order(RiverOrder + 1).Sway(3, 4.5f);
        stage.Add("Reeds Right").At(Screen.Width / 2f - 110, WaterLine - 20).Sprite("kit/scenery/reeds", height: 260)
            .Order(RiverOrder + 1).Sway(3, 5.2f);
        stage.Add("Lily").At(-620, -620).Sprite("kit/scenery/lilypad", width: 220).Order(RiverOrder + 1).Bob(6, 3.1f);
        stage.Add("Lotus").At(700, -660).Sprite("kit/scenery/lotus", width: 200).Order(RiverOrder + 1).Bob(5, 3.6f);
    }

    static void AddSwimmer(Node fishes, string name, CBearFishController.FishType type, int look, FishingSwimmer.PositionType row)
    {
        var top = row == FishingSwimmer.PositionType.TOP;
        var y = top ? TopRow : BottomRow;
        // Ties the special start and speed to the manager's name for the first swimmer. The nearer
        // start applies in the top row only, where Fish_5 is listed.
        var tutorial = name == CBearManager.TutorialFish;
        var start = top ? (tutorial ? TutorialSpawn : Outside) : -Outside;
        var speed = tutorial ? TutorialSpeed : SwimSpeed;
        var fish = fishes.Add(name).At(start, y).Inactive()
            .With(new SteeringAgent { DefaultMaxSpeed = speed, MaxSpeed = speed, Facing = SteeringFacing.PositiveWhileLeft })
            .With(new FollowPath { Points = RowPath(top, start) })
            .With(new CBearFishController { p_FishType = type, p_PositionType = row });
        // Looks count from 1 while the rig array counts from 0: look 3 takes Fish[2] and plays
        // "Fish_3". Moss and bots carry look 0, which must not reach the last arm, as it would
        // index -1.
        var (rig, animation, height) = type switch
        {
            CBearFishController.FishType.Moss => (BearFishingRigs.Moss, "Moss_Swim", MossHeight),
            CBearFishController.FishType.Bot_Fish => (BearFishingRigs.BotFish, CBearFishController.BotSwim, BotHeight),
            _ => (BearFishingRigs.Fish[look - 1], $"Fish_{look}", FishHeight),
        };
        fish.Add("Figure").At(0, -height / 2).Rig(rig, animation, height: height, order: SwimmerOrder + (top ? 0 : 10));
        // The box must be a direct child of the swimmer, because OnPawContact seeks the
        // CBearFishController on the collider's parent. A fish gets 165 by 150.
        fish.Add("Hit").Box(height * 1.1f, height).AsTrigger();
    }

    /// <summary>A row's way across the water, with a gentle wave, from ahead of where a swimmer waits to the other side.</summary>
    static List<Vector2> RowPath(bool top, float start)
    {
        var y = top ? TopRow : BottomRow;
        float[] xs = [1250, 750, 250, -250, -750, -1250, -Outside - 60];
        // Paired with xs by index, so both arrays need the same length.
        float[] waves = [20, -25, 25, -25, 20, 0, 0];
        // The points are written for the leftward top row and mirrored for the bottom one, and any
        // not ahead of the start are dropped, lest a swimmer turn back. From 1500 or 1300 all
        // seven stay, beginning at (1250, -230); a start of 1000 would lose the first.
        return [.. xs.Select((x, i) => new Vector2(top ? x : -x, y + waves[i])).Where(point => top ? point.X < start : point.X > start)];
    }

    static CBearFishPhysics AddThrown(Node thrown, string name, int look)
    {
        // Kinematic while it waits, so physics leaves it in place; CBearFishPhysics makes it
        // dynamic when Init activates the node.
        var fish = thrown.Add(name).Inactive().Body(BodyKind.Kinematic);
        fish.Add("Figure").At(0, -FishHeight / 2)
            .Rig(BearFishingRigs.Fish[look - 1], $"Fish_{look}_Fail", height: FishHeight, order: ThrownOrder);
        // The enum alternates each look with its "_Fail" twin, so look 3 gives 4, Fish_3, to which
        // HandleThrowFish appends "_Fail". An odd value would double the suffix.
        return fish.Attach(new CBearFishPhysics { p_BotFishAnim = (CBearFishPhysics.BotFishAnim)((look - 1) * 2) });
    }

    static CBearScoreTable AddBoard(Stage stage) =>
        FishingScoreTable.AddBoard<CBearScoreTable>(stage, "bearfishing/board", Palette.Orange, Color.White, WaterLine, BoardOrder);

    static (Node First, Node Second, List<Node> Points) AddCelebration(Stage stage)
    {
        var show = stage.Add("FishFinal");
        // The order matters: MoveFishFinal takes them as swim start, leap start, leap end and swim
        // end, and the second fish runs them backwards. With fewer than four the show does not
        // start.
        List<Node> points =
        [
            show.Add("Point 0").At(-1350, BottomRow + 40), show.Add("Point 1").At(-430, TopRow - 30),
            show.Add("Point 2").At(430, TopRow - 30), show.Add("Point 3").At(1350, BottomRow + 40),
        ];
        return (Leaper(show, "FishFinal_1", 2), Leaper(show, "FishFinal_2", 3), points);
    }

    static Node Leaper(Node show, string name, int look)
    {
        var fish = show.Add(name).At(-1600, BottomRow).Inactive();
        // The spray must stay the first child, since MoveFishFinal takes the EffectManager from
        // there and ends at once without it. It does not play at first; the leap starts and stops
        // it.
        var spray = fish.Add("Spray").Particles(EffectStyles.Splash with
        {
            Bursts = [],
            Rate = 36,
            Loops = true,
            Speed = (300, 700),
            Lifetime = (0.4f, 0.7f),
        }, plays: false).Order(ThrownOrder - 1);
        spray.With(new EffectManager { p_ListEffect = [spray.Require<Emitter>()] });
        // The figure is 180 high and is lowered by 90, half of that, so the node lies at the
        // middle of the fish.
        fish.Add("Figure").At(0, -FishHeight * 0.6f)
            .Rig(BearFishingRigs.Fish[look - 1], $"Fish_{look}", height: FishHeight * 1.2f, order: ThrownOrder);
        return fish;
    }
}
