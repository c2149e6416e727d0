using Zingo.Mechanics.ShapeParts;

using Zingo.ShapesColors.Shapes.Menu;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Intro;

/// <summary>
/// The pack's opening: the ten shapes hop onto the meadow one by one under the pack's sign, then a big play button spins
/// up and a tap on it fades to the menu. Home, tapped twice, leaves for the chooser from the first moment.
/// </summary>
sealed class ShapeIntroScene() : Scene(GlobalDefine.POMBYSHAPE_INTRO)
{
    public const string PlayButton = "PlayBtn";

    const float ShapeHeight = 190, RowY = -560, Spacing = 196;

    /// <summary>The home; while the parents' gate covers it, the gate's close button.</summary>
    public override IReadOnlyList<string> Exit => [UIControllerShape.HomeName, UIControllerShape.GateCloseButton];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Music(MainMenuController.Music, volume: 0.7f);
        stage.Sounds(ControlIntro.HopSound);
        var shapes = stage.Add("Shapes").At(0, RowY);
        var figures = ShapeButtons.All.Select((button, i) => shapes.Add(button.Name).At((i - 4.5f) * Spacing, 0).Inactive()
            .Do(shape => shape.Rig(ShapeRigs.Menu[i], button.Name + ShapeRigs.MenuIdle, ShapeHeight, 5))).ToList();
        var sign = stage.Add("Sign").At(0, 400).Inactive();
        sign.Add("Rays").Sprite("kit/scenery/sun-rays", 900).Faded(0.5f).Spin(12).Order(1);
        // Each letter in a colour of the shapes, rimmed in ink, so that the title reads over the pale sky and the rays.
        string[] letterColors = ["#f4675f", "#1c98d4", "#ff9d2e", "#3fb56b", "#8b6cff", "#ff5f9e"];
        sign.Add("Title").Label(string.Concat("Shapes".Zip(letterColors, (letter, color) => $"<color={color}>{letter}</color>")),
            new TextStyle { Font = Font.ExtraBold, Size = 180, OutlineColor = Color.White, OutlineWidth = 0.09f, Wraps = false })
            .Order(3).Pulse(0.03f, 2);
        var play = stage.Add("Play").At(0, -60).Inactive();
        play.Add("Rays").Sprite("kit/scenery/sun-rays", 520).Spin(-60).Order(1);
        var canvas = stage.Canvas();
        var button = canvas.RoundButton(PlayButton, Icon.Play, Corner.Center).Inactive();
        var ui = UIControllerShape.AddTo(stage, home: true);
        stage.Add("ControlIntro").Attach(new ControlIntro { Shapes = figures, Sign = sign, Play = play, PlayButton = button, Ui = ui });
    }
}
