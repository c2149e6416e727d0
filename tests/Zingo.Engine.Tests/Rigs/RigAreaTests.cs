/*
 * Writes two drawings of the same name into two area folders and opens a scene whose area is
 * "reef". The rig from the table must still take the drawing of "tests", while a rig asked for
 * directly takes that of the open scene.
 */
namespace Zingo.Engine.Tests;

/// <summary>A figure of an area's table finds its drawing in that area, wherever it is shown.</summary>
public sealed class RigAreaTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zingo-rig-areas-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_figure_finds_its_drawing_in_the_area_of_its_table_even_in_another_packs_scene()
    {
        // The widths tell the drawings apart: bounds 100 wide mean the one from "tests", and 300
        // the one from "reef".
        Write("tests/figure.svg", 100);
        Write("reef/figure.svg", 300);
        using var game = new Game(new GameOptions { Catalog = new([folder.FullName], [typeof(RigAreaTests).Assembly], sharedAreas: []) });
        Scenes.Open(new ReefScene());

        Assert.Equal(("reef", 100f), (Scenes.Active!.Area, FigureRigs.Figure.Bounds.Width));
        // The same bare name, asked for outside a table, follows the open scene's area, which
        // shows that the first result was not merely a default.
        Assert.Equal(300f, Rig.From("figure").Bounds.Width);
    }

    void Write(string path, int width)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} 50'><rect width='{width}' height='50'/></svg>");
    }

    sealed class ReefScene() : Scene("Reef")
    {
        public override string Area => "reef";

        protected override void Build(Stage stage) { }
    }

    sealed class FigureRigs : RigSet
    {
        public static readonly Rig Figure = Rig.From("figure").Named("tests/figure");
    }
}
