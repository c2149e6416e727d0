/*
 * Checks the sizes and positions that canvases, anchors, grids and lines give to nodes. Anchored
 * nodes are read straight after a change, while grids and lines are read after a step, in which
 * they are laid out. The expected numbers are measured from a parent's middle, with y upward.
 */
namespace Zingo.Engine.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void A_scaled_canvas_fills_its_camera_from_creation_and_follows_it(ScreenRatio ratio)
    {
        using var game = new TestGame(stage =>
        {
            stage.CameraCanvas().ScaledFor(800, 600).Add("Section").Add("Corner").Anchor(Corner.TopRight, -100, -50);
            stage.Camera(halfHeight: 6);
        }, options => options with { Ratio = ratio });
        // The canvas is 600 units high on either screen, so a unit is Screen.Height / 600 pixels,
        // and the corner lies 100 by 50 units in from the top right.
        var (corner, expected) = (World.Find("Corner")!, Screen.Size - new Vector2(100, 50) * Screen.Height / 600);
        Assert.True(Vector2.Distance(expected, corner.ScreenPoint()) < 0.1f);

        (Camera.Main.Node.X, Camera.Main.HalfHeight) = (30, 9);
        game.Step();
        Assert.True(Vector2.Distance(expected, Camera.Main.WorldToScreen(corner.Position)) < 0.1f);
    }

    [Fact]
    public void Anchored_position_and_node_position_are_one_thing()
    {
        using var game = new TestGame();
        var parent = game.Stage.Canvas().Add("Parent").Size(400, 200);
        var child = parent.Add("Child").Anchor(Corner.Right, 0.1f, 0);
        var inset = parent.Add("Inset").Stretch(new Insets(10, 20, 30, 40));
        // The offset must come back exactly. Working it out from the position, as 200.1 - 200,
        // would lose digits in a float.
        Assert.Equal(0.1f, child.Ui.X);

        child.LocalXY = new(150, 0);
        // The parent's right edge moves from 200 to 300. The child keeps its -50 from that edge,
        // so its local position goes from 150 to 250.
        parent.Ui.Width = 600;
        Assert.Equal((-50, 250), (child.Ui.X, child.LocalXY.X));
        // The insets run left, top, right, bottom. In a parent of 600 by 200 this gives -300 + 10,
        // -100 + 40, 300 - 30 and 100 - 20.
        Assert.Equal(new Rect(new(-290, -60), new(270, 80)), inset.Ui.Area.Moved(inset.LocalXY));

        var other = parent.Parent!.Add("Other").Size(100, 100);
        var copy = child.Copy(other);
        child.SetParent(other);
        // A copy keeps its offset from the anchor: the new parent's right edge is at 50, and 50 -
        // 50 is 0. A moved node keeps its place at 250, so its offset becomes 200.
        Assert.Equal((0, 250, 200), (copy.LocalXY.X, child.LocalXY.X, child.Ui.X));
    }

    [Fact]
    public void A_grid_fills_its_columns_hugs_them_and_closes_gaps()
    {
        using var game = new TestGame();
        var grid = game.Stage.Canvas().Add("Grid").Grid(new(100, 50), spacing: 10, rows: 2, padding: 5);
        var cells = Enumerable.Range(0, 5).Select(i => grid.Add($"{i}")).ToList();
        game.Step();
        // Two rows filled column by column put five cells into three columns: 3 × 100 + 2 × 10 + 2
        // × 5 is 330 wide, and 2 × 50 + 10 + 10 is 120 high.
        Assert.Equal(new(330, 120), grid.Ui.Size);
        Assert.Equal([new(-110, 30), new(-110, -30), new(0, 30), new(0, -30), new(110, 30)], cells.Select(cell => cell.LocalXY));

        // An inactive cell takes no room, so four cells make two columns, 220 wide, and the cell
        // moved to the front takes the top left place.
        cells[0].IsActive = false;
        cells[4].SiblingIndex = 0;
        game.Step();
        Assert.Equal((220, new Vector2(-55, 30)), (grid.Ui.Width, cells[4].LocalXY));
    }

    [Fact]
    public void Nested_lines_settle_in_one_frame_and_then_cost_nothing()
    {
        using var game = new TestGame(stage => stage.Canvas().Add("Scroll").Size(500, 100).Scrolls(Axis.Vertical, content =>
        {
            content.Column(spacing: 10).Add("Wide").Bar(Corner.Top, 40).Label("Words", 20);
            var row = content.Add("Row").Row(spacing: 20);
            row.Add("A").Size(50, 60).Plate(Color.White).Button();
            row.Add("B").Size(70, 30);
        }));
        World.Find("B")!.Ui.Height = 200;
        game.Step();
        string[] names = ["Content", "Wide", "Row"];
        // The row hugs its children, 50 + 20 + 70 wide and 200 high, and the column around it adds
        // up 40 + 10 + 200, within the same step.
        Assert.Equal([new(500, 250), new(500, 40), new(140, 200)], names.Select(name => World.Find(name)!.Ui.Size));

        World.Find("A")!.LocalXY = new(1, 2);
        game.Step(10);
        // The steps before this let the layout settle after the move, so that only the idle frames
        // are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new(1, 2), World.Find("A")!.LocalXY);
    }
}
