using static Zingo.Animals2.CSquirrelBotTwoLeaves.BotTwoLeavesAnim;
using static Zingo.Animals2.CSquirrelController.SquirrelAnim;

namespace Zingo.Animals2;

/// <summary>
/// The squirrel game's two films: the flood and the climb before it, the rescue flight and the landing after it. Each has
/// the back button in its corner, which leads back to the squirrel.
/// </summary>
static class SquirrelFilmScenes
{
    public const string IntroScene = GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Squirrel_Intro";
    public const string FloodSound = "Flood-Rush";

    /// <summary>How high the flood rises over the forest floor, as the water node's height.</summary>
    public const float FloodLine = -640;

    public const int SquirrelOrder = 20, LeavesOrder = 26, GrassOrder = 30, WaterOrder = 40;

    /// <summary>
    /// The films show the squirrel and the bot nearer than the game does: larger, with nothing to dodge, as the stars of
    /// their story.
    /// </summary>
    public const float Closer = 1.3f;

    public static float SquirrelHeight => SquirrelGameScene.SquirrelHeight * Closer;

    /// <summary>The squirrel of a film, facing right.</summary>
    public static Node AddSquirrel(Node parent, Vector2 at, string animation, out RigView figure)
    {
        var node = parent.Add("Squirrel").At(at);
        var rig = node.Add("Figure").Scaled(-1, 1).Rig(SquirrelGameRigs.Squirrel, animation, height: SquirrelHeight,
            order: SquirrelOrder);
        figure = rig.Require<RigView>();
        return node;
    }

    /// <summary>
    /// The squirrel's wood, deepened, with grass along the foot of the screen and leaves drifting down through the view. A
    /// film whose camera climbs keeps only what grows from the floor at the front.
    /// </summary>
    public static Node AddWood(Stage stage, Node camera, float horizon, bool climbs)
    {
        var forest = stage.Forest(horizon).Deepened();
        if (climbs)
            foreach (var hanging in forest.Find("Near")!.Children.Where(piece => piece.Name is "canopy" or "vine").ToList())
                hanging.DestroyNow();
        stage.Strip("grass", -Screen.Height / 2f - 20, 1.3f).Order(GrassOrder);
        camera.Add("Leaves").At(0, Screen.Height / 2f + 80).Particles(EffectStyles.FallingLeaves).Order(LeavesOrder);
        return forest;
    }

    /// <summary>The flood's water, whose surface stands 250 above the node.</summary>
    public static Node AddWater(Node parent, float y)
    {
        var water = parent.Add("Water").At(0, y);
        var line = CSquirrelController.WaterLine;
        water.Add("Depth").At(0, line - 1600).Sprite(Sprite.Gradient(2900, 3000, Color.Hex("#1c98d4"), Color.Hex("#1473b0"))).Order(WaterOrder);
        water.Add("Surface").At(0, line).Sprite("squirrelgame/water", width: 2800).Order(WaterOrder + 1).Drift(30, 200);
        return water;
    }
}

/// <summary>
/// The film before the tree game, in the squirrel's own wood: its tree with the hollow at its foot in the glade, great
/// trunks rising behind it into shafts of sun, a floor strewn with leaves, ferns and mushrooms, and grass at the front,
/// all of which the flood covers.
/// </summary>
sealed class SquirrelIntroScene() : MinigameScene(SquirrelFilmScenes.IntroScene)
{
    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    const float TreeHeight = 1900;

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Sounds(SquirrelFilmScenes.FloodSound, CSquirrelController.ScareSound, "Jump-Short", "Squirrel-Happy", MinigameManager.BackSound);
        SquirrelFilmScenes.AddWood(stage, camera, horizon: -120, climbs: true);
        var foot = new Vector2(-380, -420);
        stage.Add("Tree").At(foot).Sprite("squirrel/tree", height: TreeHeight).Order(0);
        stage.Add("Hollow").At(foot + new Vector2(50, 58)).Sprite("squirrel/hollow", height: 130 * TreeHeight / 1000).Order(1);
        stage.Add("Canopy").At(-380, 1250).Sprite("squirrel/canopy", width: 1400).Order(1);
        var branches = new[] { new Vector2(-120, -60), new Vector2(-640, 300), new Vector2(-120, 660) }
            .Select((at, i) =>
            {
                var branch = stage.Add($"Branch {i + 1}").At(at.X > -380 ? -330 : -430, at.Y).Scaled(at.X > -380 ? 1 : -1, 1);
                branch.Add("Picture").Sprite("squirrel/branch", height: 180).Order(4);
                return stage.Add($"Stand {i + 1}").At(at + new Vector2(0, 20));
            }).ToArray();
        AddFloor(stage.Add("Floor"));
        var squirrel = SquirrelFilmScenes.AddSquirrel(stage, new(500, -470), nameof(Squirrel_MNG_Idle), out var figure);
        var water = SquirrelFilmScenes.AddWater(stage, -Screen.Height / 2f - 420);
        var film = new CSquirrelIntro { skeAnim = figure, squirrel = squirrel, water = water, camera = camera, branches = branches };
        stage.Add("Film").With(film);
        AddBackButton(stage.Canvas(), film.OnClickBack);
    }

    /// <summary>The glade's floor before the flood: the squirrel's mushrooms, ferns, a bush and stones over its width.</summary>
    static void AddFloor(Node floor)
    {
        var deep = Screen.Pick(-170f, 0, 0);
        floor.Add("Mushrooms").At(90, -330).Sprite("squirrel/mushrooms", height: 190);
        floor.Add("Mound").At(80, -336).Sprite("squirrel/mound", height: 56);
        foreach (var (name, x, y, scale) in new[]
        {
            ("bush-berries", -860f, -300f, 0.6f), ("fern", 300, -350, 0.7f), ("rocks", 820, -430 + deep, 0.55f),
            ("fern", -700, -470 + deep, 0.8f), ("bluebell", 660, -330, 0.55f), ("mushrooms", -60, -520 + deep, 0.6f),
        })
            floor.Add(name).At(x, y).Scaled(scale).Sprite($"kit/scenery/{name}").Sway(name is "fern" or "bluebell" ? 3 : 0);
        floor.OrderAll(2);
    }
}

/// <summary>
/// The film after the tree game: a dry, sunny glade of the same wood, where the bot sets the squirrel down on a mossy knoll
/// among flowers.
/// </summary>
sealed class SquirrelFinalScene() : MinigameScene(CSquirrelCanvas.FinalScene)
{
    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Sounds(CSquirrelController.HappySound, "Jump-Short", "Squirrel-Happy", "Laugh-Hihi-B", "Laugh-HoHo-B", MinigameManager.BackSound);
        SquirrelFilmScenes.AddWood(stage, camera, horizon: -160, climbs: false);
        var landing = stage.Add("Landing").At(250, -420);
        AddKnoll(stage.Add("Knoll").At(250, -500));
        var start = new Vector2(-Screen.Width / 2f - 300, 420);
        var bot = stage.Add("Bot").At(start);
        var botFigure = bot.Add("Figure").Rig(SquirrelGameRigs.BotTwoLeaves, nameof(Bot_Fly), height: SquirrelGameScene.BotHeight * SquirrelFilmScenes.Closer, order: 24);
        var squirrel = SquirrelFilmScenes.AddSquirrel(bot, SquirrelGameScene.Hanging.AsVector2() * SquirrelFilmScenes.Closer, nameof(Squirrel_MNG_Fun), out var figure);
        var film = new CSquirrelFinal
        {
            skeAnim = figure,
            bot = bot,
            botFigure = botFigure.Require<RigView>(),
            squirrel = squirrel,
            landing = landing,
        };
        stage.Add("Film").With(film);
        AddBackButton(stage.Canvas(), film.OnClickBack);
    }

    /// <summary>The knoll that the squirrel lands on, above the water, with flowers and a stone about it.</summary>
    static void AddKnoll(Node knoll)
    {
        knoll.Add("Moss").Sprite("squirrel/knoll", width: 1000);
        foreach (var (name, x, y, scale) in new[]
        {
            ("daisy", -330f, 60f, 0.5f), ("bluebell", -200, 110, 0.5f), ("tulip", 300, 96, 0.5f), ("fern", 440, 30, 0.6f),
            ("flower", 170, 130, 0.45f), ("rocks", -520, -10, 0.4f),
        })
            knoll.Add(name).At(x, y).Scaled(scale).Sprite($"kit/scenery/{name}").Sway(name is "rocks" ? 0 : 3);
        knoll.OrderAll(2);
    }
}
