using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// What a start reads before the island: the shared areas' content, and a pack's only once a child goes to it; and what the
/// island holds once a child has been to the packs and back, the same the second time round as the first.
/// </summary>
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

    [Fact]
    public void The_windows_island_stands_on_commons_code_alone_and_a_pack_that_a_child_taps_loads_and_discovers_its_own()
    {
        var catalog = ZingoApp.CatalogForWindow();
        using var play = Play.Start(new PlayOptions { Catalog = catalog }).Step(() => { });
        ZingoApp.ReadyTheRest(catalog);
        play.UntilScene(ZingoApp.HomeScene).UntilReady();
        Assert.Equal(["Zingo.Common"], catalog.LoadedCode);
        Assert.Equal(["Zingo.Common"], catalog.DiscoveredIn<Scene>());

        // The parents' list of downloads tells what is here by the scenes' names alone.
        play.Do(() => Assert.True(catalog.Has<Scene>("PombyCar_Intro")));
        Assert.Equal(["Zingo.Common"], catalog.LoadedCode);

        play.ChooseOnIsland("Menu_App_Car").UntilScene("PombyCar_Intro").UntilReady();
        // The pack's code, and the code that it is built on, which the catalogue looks through for its defaults.
        Assert.Equal(["Zingo.Common", "Zingo.Mechanics", "Zingo.Cars"], catalog.LoadedCode);
        Assert.Equal(["Zingo.Common", "Zingo.Cars"], catalog.DiscoveredIn<Scene>());
    }

    [Fact]
    public void The_names_written_down_for_the_windows_catalogue_are_those_of_each_areas_scenes()
    {
        foreach (var area in ZingoApp.Assemblies)
        {
            Assert.True(ZingoApp.Catalog.NamesIn<Scene>(area).SequenceEqual(SceneNames.Of(area.GetName().Name!) ?? []),
                $"src/Zingo.App/SceneNames.cs does not name the scenes of {area.GetName().Name} as they are; ./workbench scenes --write writes it");
        }
    }

    [Fact]
    public void A_second_round_of_the_packs_leaves_the_island_holding_what_the_first_did()
    {
        using var play = Play.Start();
        GameCensus Round()
        {
            foreach (var figure in (string[])["Menu_App_Car", "Menu_Island_Fruit", "Menu_Gubbly", "Menu_App_123", "Menu_AlphabetOld"])
                play.ChooseOnIsland(figure).UntilReady().LeaveForIsland();
            return play.Game.Census();
        }
        var first = Round();
        var second = Round();
        Assert.Equal((first.Slots, first.Pictures, first.Nodes), (second.Slots, second.Pictures, second.Nodes));
    }
}
