using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Menu;

namespace Zingo.ShapesColors.Shared;

/// <summary>
/// A developers' scene on the shapes menu's conveyor, where the menu's tongs, which nothing in the menu sends, can be
/// watched: a tap on the button sends them for the circle in the middle; they open and come down, close on it and take it
/// up with them out of sight. A tap once they are gone puts the circle back on its button and sends them again.
/// </summary>
sealed class TongsLabScene() : Scene(SceneName)
{
    public const string SceneName = "TongsLab", SendName = "Send", LabelName = "Tongs Label", RowName = "Row";

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Sounds([ShapeMenuScene.TongsSound]);
        ShapeMenuScene.AddConveyor(stage, Screen.Width + 400);

        // The circle in the middle, the crescent and the square beside it, as the menu opens.
        var row = stage.Add(RowName);
        Node? circle = null;
        foreach (var (index, x) in new[] { (9, -1), (0, 0), (1, 1) })
        {
            var button = ShapeMenuScene.AddButton(row, ShapeButtons.All[index], index);
            button.LocalPosition = button.LocalPosition with { X = x * ShapeMenuScene.Spacing };
            if (index == 0)
                circle = button;
        }
        var rest = circle!.LocalPosition;

        var tongsNode = ShapeMenuScene.AddTongs(stage);
        var tongs = tongsNode.Require<TongsControler>();
        var canvas = stage.Canvas();
        canvas.Add(LabelName + " Plate").Anchor(Corner.Center, -400, 470).Panel(660, 76, cornerRadius: 30)
            .Add(LabelName).Stretch().Words("TongsControler: tap to send", 40);
        canvas.Add(SendName).Anchor(Corner.Center, -400, 320).RoundButton(Icon.Play, 150).OnTap(() =>
        {
            if (tongs.IsEnabled && !tongs.m_isDone)
                return;
            if (tongs.m_isDone)
            {
                // Gone with the tongs: the circle is back on its button, and the tongs wait above, to be sent again.
                circle.SetParent(row, keepWorldPose: false);
                circle.LocalPosition = rest;
                tongs.IsEnabled = false;
                tongs.m_Animator?.IsEnabled = false;
                tongs.m_isDone = false;
            }
            tongs.Send(circle);
        });
        stage.HomeButton();
    }
}
