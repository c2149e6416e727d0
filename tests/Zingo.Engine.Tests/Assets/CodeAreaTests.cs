namespace Zingo.Engine.Tests;

/// <summary>
/// A catalogue of code loaded area by area: a scene is known by the names written down beside its area, and the area's code
/// is loaded and looked through only when one of them is asked for; what the loaded code has is found there first.
/// </summary>
public sealed class CodeAreaTests
{
    sealed class Doorway() : Scene("Doorway")
    {
        protected override void Build(Stage stage)
        {
        }
    }

    sealed class DoorMat() : Template("doorway/mat");

    static readonly string Tests = typeof(CodeAreaTests).Assembly.GetName().Name!;
    static readonly string Engine = typeof(Scene).Assembly.GetName().Name!;

    static Catalog Lazily() => Catalog.OfCode([], [new CodeArea(Engine, []), new CodeArea(Tests, ["doorway", "Reef"])], looksAhead: false);

    [Fact]
    public void A_scene_is_known_by_its_written_name_and_its_code_is_loaded_only_when_it_is_asked_for()
    {
        var catalog = Lazily();
        Assert.True(catalog.Has<Scene>("Doorway"));
        Assert.Equal(["doorway", "Reef"], catalog.Names<Scene>());
        Assert.Empty(catalog.LoadedCode);

        Assert.IsType<Doorway>(catalog.Find<Scene>("Doorway"));
        Assert.Equal([Tests], catalog.LoadedCode);
        Assert.Equal([Tests], catalog.DiscoveredIn<Scene>());

        // The loaded code answers for what its scenes name, and the code before it in order stays unloaded.
        Assert.IsType<DoorMat>(catalog.Find<Template>("doorway/mat"));
        Assert.Equal([Tests], catalog.LoadedCode);
        Assert.Equal("tests", catalog.AreaOf(catalog.Find<Template>("doorway/mat")!));
        Assert.Equal([Tests], catalog.LoadedCode);
    }

    [Fact]
    public void What_no_loaded_code_has_is_looked_for_in_all_of_it_a_scene_that_no_written_name_gives_too()
    {
        var catalog = Lazily();
        catalog.DiscoverLoaded<Template>();
        Assert.Empty(catalog.DiscoveredIn<Template>());

        Assert.IsType<DoorMat>(catalog.Find<Template>("doorway/mat"));
        Assert.Equal([Engine, Tests], catalog.LoadedCode);

        // A scene that the written names leave out is still found, in the code of every area.
        var written = Lazily();
        Assert.False(written.Has<Scene>("Hallway"));
        Assert.Equal("Discovered", written.Find<Scene>("Discovered")?.Name);
        Assert.Equal([Engine, Tests], written.LoadedCode);
    }
}
