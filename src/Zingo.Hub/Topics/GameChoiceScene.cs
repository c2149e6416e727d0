using static Zingo.Common.Collage;
using static Zingo.Common.GlobalDefine;
using static Zingo.Hub.Topics.PictureCard;

namespace Zingo.Hub.Topics;

/// <summary>Six pictures in the sky, in each of which a bot shows off its game.</summary>
public sealed class GameChoiceScene() : Scene(ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE)
{
    const float Width = 520, Height = 450, Gap = 40, BotHeight = 280;
    const float Edge = Height / 2;

    static Sprite[] Breakers =>
    [
        Band(Edge, -Edge, "#ffe488", "#ffb8a0"), Scenery("sun", -185, 110, 84), Band(-110, -Edge, "#4dbdf0"),
        Piece("hub/topics/wave", 20, -Edge, 560),
    ];

    static Sprite[] TreasureIsland =>
    [
        Band(Edge, -20, "#5cc4f7", "#d6f3ff"), Band(-20, -Edge, "#2fb0e0"), Scenery("sailboat", -190, -34, 80),
        Mound(20, -70, 700, 340, "#ffe6ac"), Scenery("palm", 190, -100, 230), Piece("hub/topics/chest", 135, -185, 180),
        Piece("hub/topics/bomb", -190, -195, 80),
    ];

    static Sprite[] BambooGrove =>
    [
        Band(Edge, -Edge, "#ff8fa3", "#ffe0c2"), Mound(0, 170, 320, 320, "#fff3d6"), Band(-140, -Edge, "#5cbb62"),
        Piece("hub/topics/bamboo", -205, -190, 170), Piece("hub/topics/bamboo", 225, -170, 160),
        Piece("hub/topics/plank", 120, 50, 190), Piece("kit/effects/star", 120, 5, 70),
    ];

    static Sprite[] Treetops =>
    [
        Band(Edge, -Edge, "#7fb8ff", "#e6f8ff"), Scenery("cloud", -150, 120, 170), Scenery("cloud-small", 170, -40, 120),
        Scenery("pine", -195, -290, 170), Scenery("tree", 180, -320, 200), Scenery("bush", -10, -250, 280),
        Piece(Cast.Strawberry, 165, 85, 66), Piece("kit/effects/bubble", 165, 62, 130),
    ];

    static Sprite[] Orchard =>
    [
        Band(Edge, -20, "#8fe6dc", "#f2fbcf"), Scenery("tree-apple", 150, -40, 210), Band(-20, -Edge, "#86d65c"),
        Mound(-186, -40, 110, 34, "#6b4028"), Piece(Cast.Rabbit, -190, -62, 76),
        Piece(Cast.Pineapple, 95, -110, 90), Piece(Cast.Apple, 160, -100, 90), Piece("hub/topics/cart", 125, -205, 210),
    ];

    static Sprite[] Mine =>
    [
        Band(Edge, -60, "#8b6cff", "#ffc9e0"), Scenery("cloud", 150, 110, 160), Mound(160, 10, 360, 200, "#b9a0f0"),
        Scenery("pine", 185, -60, 100), Piece("hub/topics/mine", 0, -Edge, 540),
    ];

    protected override void Build(Stage stage)
    {
        stage.Camera();
        stage.Sky();
        var canvas = stage.CameraCanvas().ScaledFor(2048, 1152);
        var ui = new CFeatureGameTitleChoiceUI { m_BackgroundMusic = stage.Add("GameManager").Music("Music-Funky") };
        canvas.Add("TopicScroll").Stretch().Scrolls(Axis.Horizontal, content =>
        {
            ui.m_GridGroupLayout = content.Pivot(Corner.Center).Grid(new(Width, Height), Gap, rows: 2).Require<GridLayout>();
            AddGame(content, ZINGO_SCENE_FEATURE_GAME_SURFER_BOT, Breakers, ChoiceRigs.SurferBot, -65, -155);
            AddGame(content, ZINGO_SCENE_FEATURE_GAME_PIRATE_BOT, TreasureIsland, ChoiceRigs.PirateBot, -60, -170);
            AddGame(content, ZINGO_SCENE_FEATURE_GAME_NINJA_BOT, BambooGrove, ChoiceRigs.NinjaBot, -45, -185);
            AddGame(content, ZINGO_SCENE_FEATURE_GAME_FLAPPY_BOT, Treetops, ChoiceRigs.FlappyBot, -35, -115);
            AddGame(content, ZINGO_SCENE_FEATURE_GAME_COLLECTOR_BOT, Orchard, ChoiceRigs.CollectorBot, -55, -185);
            AddGame(content, ZINGO_SCENE_FEATURE_GAME_HERO_BOT, Mine, ChoiceRigs.HeroBot, -45, -100);
        });
        ui.m_HomeBtn = canvas.RoundButton("Cheek", Icon.Home, Corner.TopLeft).Require<Button>();
        canvas.With(ui);
    }

    static void AddGame(Node grid, string scene, Sprite[] setting, Rig bot, float x, float y)
    {
        var button = grid.Add(scene);
        button.Card(Width, Height, Framed(scene, new(Width - 2 * Rim, Height - 2 * Rim), PictureRounding, setting).Cached());
        button.Button().With<AnimationUIButton>()
            .Add("Bot").Anchor(Corner.Center, x, y).Rig(bot.Sized(BotHeight), ChoiceRigs.Showing);
    }
}
