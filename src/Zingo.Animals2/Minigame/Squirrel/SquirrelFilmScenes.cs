using static Zingo.Animals2.CSquirrelBotTwoLeaves.BotTwoLeavesAnim;
using static Zingo.Animals2.CSquirrelController.SquirrelAnim;

namespace Zingo.Animals2;

/// <summary>The squirrel game's two films: the flood and the climb before it, the rescue flight and the landing after it.</summary>
static class SquirrelFilmScenes
{
    public const string IntroScene = GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Squirrel_Intro";
    public const string FloodSound = "Flood-Rush";

    /// <summary>How high the flood rises over the forest floor, as the water node's height.</summary>
    public const float FloodLine = -640;

    public const int SquirrelOrder = 20, WaterOrder = 40;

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
            order: SquirrelOrder).CuedSounds();
        figure = rig.Require<RigView>();
        return node;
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

/// <summary>The film before the tree game.</summary>
sealed class SquirrelIntroScene() : MinigameScene(ANIMAL.SQUIRREL, SquirrelFilmScenes.IntroScene)
{
    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Sounds(SquirrelFilmScenes.FloodSound, CSquirrelController.ScareSound, "Jump-Short", "Squirrel-Happy");
        stage.Forest(horizon: -120).Find("Near")?.DestroyNow();
        stage.Add("Tree").At(-380, -420).Sprite("squirrel/tree", height: 1900).Order(0);
        stage.Add("Canopy").At(-380, 1250).Sprite("squirrel/canopy", width: 1400).Order(1);
        var branches = new[] { new Vector2(-120, -60), new Vector2(-640, 300), new Vector2(-120, 660) }
            .Select((at, i) =>
            {
                var branch = stage.Add($"Branch {i + 1}").At(at.X > -380 ? -330 : -430, at.Y).Scaled(at.X > -380 ? 1 : -1, 1);
                branch.Add("Picture").Sprite("squirrel/branch", height: 180).Order(4);
                return stage.Add($"Stand {i + 1}").At(at + new Vector2(0, 20));
            }).ToArray();
        var squirrel = SquirrelFilmScenes.AddSquirrel(stage, new(500, -470), nameof(Squirrel_MNG_Idle), out var figure);
        var water = SquirrelFilmScenes.AddWater(stage, -Screen.Height / 2f - 420);
        stage.Add("Film").With(new CSquirrelIntro { skeAnim = figure, squirrel = squirrel, water = water, camera = camera, branches = branches });
    }
}

/// <summary>The film after the tree game.</summary>
sealed class SquirrelFinalScene() : MinigameScene(ANIMAL.SQUIRREL, CSquirrelCanvas.FinalScene)
{
    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(CSquirrelController.HappySound, "Jump-Short", "Squirrel-Happy", "Laugh-Hihi-B", "Laugh-HoHo-B");
        stage.Meadow(horizon: -160).Find("Near")?.DestroyNow();
        var landing = stage.Add("Landing").At(250, -420);
        stage.Add("Hill").At(250, -470).Sprite(Sprite.Disc(100), 900, 140).Tint(Color.Hex("#92da78")).Order(2);
        var start = new Vector2(-Screen.Width / 2f - 300, 420);
        var bot = stage.Add("Bot").At(start);
        var botFigure = bot.Add("Figure").Rig(SquirrelGameRigs.BotTwoLeaves, nameof(Bot_Fly), height: SquirrelGameScene.BotHeight * SquirrelFilmScenes.Closer, order: 24)
            .CuedSounds();
        var squirrel = SquirrelFilmScenes.AddSquirrel(bot, SquirrelGameScene.Hanging.AsVector2() * SquirrelFilmScenes.Closer, nameof(Squirrel_MNG_Fun), out var figure);
        stage.Add("Film").With(new CSquirrelFinal
        {
            skeAnim = figure,
            bot = bot,
            botFigure = botFigure.Require<RigView>(),
            squirrel = squirrel,
            landing = landing,
        });
    }
}
