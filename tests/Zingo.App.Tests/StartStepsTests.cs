using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>The window's start: the title's first picture before the rest is made ready, and the log's line on it.</summary>
public sealed class StartStepsTests
{
    [Fact]
    public void The_log_says_how_long_each_step_took_the_runtime_being_what_lies_before_the_first()
    {
        var now = TimeSpan.FromSeconds(10);
        var steps = new StartSteps(() => now);
        foreach (var (step, seconds) in (ReadOnlySpan<(string, double)>)[("runtime", 0.04), ("window", 0.0625), ("scene", 0.1)])
        {
            now += TimeSpan.FromSeconds(seconds);
            steps.Note(step);
        }
        now += TimeSpan.FromSeconds(0.01);

        // The process started 0.05 s before the runtime's step ended, 0.2225 s before now.
        Assert.Equal("First picture after 0.22 s (runtime 0.050, window 0.063, scene 0.100).", steps.Line(TimeSpan.FromSeconds(0.2225)));
    }

    [Fact]
    public void A_windows_catalogue_gives_the_cast_the_areas_that_the_whole_catalogue_gives_them()
    {
        var window = ZingoApp.CatalogForWindow();
        foreach (var rig in (IEnumerable<Rig>)[.. Cast.Mascots, .. Cast.Animals, Cast.Bot.Dressed("hat_police")])
            Assert.Equal(ZingoApp.Catalog.AreaOf(rig), window.AreaOf(rig));
    }

    [Fact]
    public void A_windows_catalogue_shows_the_title_and_once_the_rest_is_made_ready_leads_on_to_the_island()
    {
        var catalog = ZingoApp.CatalogForWindow();
        using var play = Play.Start(new PlayOptions { Catalog = catalog }).Step(() => { });
        Assert.Equal(ZingoApp.FirstScene, play.Scene);
        Assert.Equal(["common", "stock"], catalog.ListedAreas);

        ZingoApp.ReadyTheRest(catalog);
        play.UntilScene(ZingoApp.HomeScene).UntilReady();

        // The shared areas that the title did not need are listed on another core meanwhile.
        var shared = ZingoApp.SharedAreas.Order(StringComparer.OrdinalIgnoreCase).ToArray();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (catalog.ListedAreas.Count < shared.Length && waited.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(10);
        Assert.Equal(shared, catalog.ListedAreas, StringComparer.OrdinalIgnoreCase);
    }
}
