using Zingo.Mechanics.OldPacks;

namespace Zingo.Animals1;

/// <summary>
/// The developers' screen of the pack's stories: a button for each animal plays its story, after which back comes here,
/// and home, behind the hold gate, switches the test off and leads to the island.
/// </summary>
sealed class TestStbScreenScene() : Scene(GlobalDefine.TEST_STB_SCREEN)
{
    public const string HomeName = "HomeBtn";

    public override bool IsForDevelopers => true;

    /// <summary>None that a child could take: home waits behind the hold gate.</summary>
    public override IReadOnlyList<string> Exit => [];

    protected override void Build(Stage stage)
    {
        var cell = new Vector2(290, 120);
        stage.FittedCamera();
        stage.Room(furnished: false);
        stage.Sounds(UIDialogParentGate.Sounds);
        var test = stage.Add("Test").With(new ChangeScene { autoRun = false, sceneName = GlobalDefine.SCENE_STB_ANIMAL1 }).Require<ChangeScene>();
        var gate = stage.HoldGate(keepFull: true);
        var canvas = stage.Canvas().ScaledFor(2048, 1152, match: 1);
        var board = canvas.Add("Board").Panel(0, 0, Palette.Cream.WithAlpha(0.92f)).Stretch(new Insets(40, 190, 40, 40));
        canvas.Add("Title").Anchor(Corner.Top, 0, -100).Size(900, 110).Words("Stories", 84, color: Palette.Ink);
        var animals = board.Add("Stories").Stretch(new Insets(24, 24, 24, 24)).Grid(cell, 24, columns: 6);
        foreach (var animal in Enum.GetValues<ANIMAL>())
        {
            var name = Habitats.ObjectNameOf(animal);
            animals.Add(name).WordButton(name, Habitats.Of(animal).Color, cell.X, cell.Y).OnTap(() =>
            {
                GameManagerAnimals.Instance.AnimalName = animal;
                test.OnClickTestSTB();
                test.OnClick();
            });
        }
        // The gate stands alone on the screen while it shows.
        gate.OnShow = () => canvas.IsActive = false;
        gate.OnClose += () => canvas.IsActive = true;
        canvas.RoundButton(HomeName, Icon.Home, Corner.TopLeft).OnTap(() =>
        {
            Input.MultiTouch = true;
            gate.ShowVerify(() =>
            {
                test.OnClickExitTest();
                Utilities.ReturnToIsland();
            });
        });
    }
}
