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
