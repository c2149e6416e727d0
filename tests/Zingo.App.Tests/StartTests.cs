using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>What a start reads before the island: the shared areas' content, and a pack's only once a child goes to it.</summary>
public sealed class StartTests
{
    [Fact]
    public void The_island_stands_before_any_packs_content_is_listed_and_a_pack_is_listed_when_a_child_taps_it()
    {
        var catalog = new Catalog(ContentFolders.Roots, ZingoApp.Assemblies, ZingoApp.SharedAreas);
        using var play = Play.Start(new PlayOptions { Catalog = catalog });
        play.UntilScene(ZingoApp.HomeScene).UntilReady();
        Assert.Empty(catalog.ListedAreas.Except(ZingoApp.SharedAreas, StringComparer.OrdinalIgnoreCase));

        play.ChooseOnIsland("Menu_App_Car").UntilScene("PombyCar_Intro").UntilReady();
        Assert.Equal(["cars"], catalog.ListedAreas.Except(ZingoApp.SharedAreas, StringComparer.OrdinalIgnoreCase));
    }
}
