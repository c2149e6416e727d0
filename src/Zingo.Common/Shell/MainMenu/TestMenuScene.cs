/*
 * Lays out a scrolling board with one button for each scene in the catalog, so a newly registered
 * scene appears without a change here. Taps go to the TestMenu attached to the canvas, which loads
 * the scene by its name.
 */
namespace Zingo.Common;

/// <summary>A button for every scene of the app.</summary>
public sealed class TestMenuScene() : Scene(GlobalDefine.ZINGO_SCENE_TEST_MENU)
{
    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        var cell = new Vector2(520, 112);
        stage.Camera(Screen.Height / 2f);
        stage.Room(furnished: false);
        var canvas = stage.Canvas().ScaledFor(2048, 1152, match: 1);
        var menu = canvas.Attach<TestMenu>();
        var board = canvas.Add("Board").Panel(0, 0, Palette.Cream.WithAlpha(0.92f)).Stretch(new Insets(40, 190, 40, 40));
        canvas.Add("Title").Anchor(Corner.Top, 0, -100).Size(900, 110).Words("Scenes", 84, color: Palette.Ink);
        board.Add("Scenes").Stretch(new Insets(24, 24, 24, 24)).Scrolls(Axis.Horizontal, list =>
        {
            // Six rows of 112 with five gaps of 24 take 792 of the 1152 reference height; further
            // scenes extend the grid sideways.
            list.Grid(cell, 24, rows: 6);
            foreach (var scene in Catalog.Current.All<Scene>())
                list.Add(scene.Name).WordButton(scene.Name, Palette.Violet, cell.X, cell.Y).OnTap(menu.OnClick, scene.Name);
        });
        canvas.RoundButton("HomeBtn", Icon.Home, Corner.TopLeft).OnTap(menu.OnClick, GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }
}
