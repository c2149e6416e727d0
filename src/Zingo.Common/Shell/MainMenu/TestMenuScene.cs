namespace Zingo.Common;

/// <summary>A button for every scene of the app.</summary>
public sealed class TestMenuScene() : Scene(GlobalDefine.ZINGO_SCENE_TEST_MENU)
{
    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => ["HomeBtn"];

    protected override void Build(Stage stage)
    {
        var cell = new Vector2(620, 120);
        stage.Camera(background: Palette.Sky);
        var canvas = stage.Canvas();
        var menu = canvas.Attach<TestMenu>();
        canvas.Add("Scenes").Span(new(new(0, 0.03f), new(1, 0.78f))).Scrolls(Axis.Horizontal, list =>
        {
            list.Grid(cell, 20, rows: 6);
            foreach (var scene in Catalog.Current.All<Scene>())
                list.Add(scene.Name).WordButton(scene.Name, Palette.Violet, cell.X, cell.Y).OnTap(menu.OnClick, scene.Name);
        });
        canvas.RoundButton("HomeBtn", Icon.Home, Corner.TopLeft).OnTap(menu.OnClick, GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }
}
