/*
 * Starts a game for each case, taps a figure on the island or a card of the chooser, and waits
 * until the expected scene is open and ready. Both theories listen to Scenes.Refused before they
 * tap, so that a refusal during the tap itself is caught too. The fact needs no play: it looks up
 * each of the island's destinations in the catalog.
 */
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>Every pack that the island and the chooser name has come: each opens its own first scene by touch.</summary>
public sealed class PackEntryTests
{
    [Fact]
    public void No_pack_that_the_island_names_is_still_to_come() =>
        Assert.DoesNotContain(GlobalDefine.PackDestinations, name => ZingoApp.Catalog.Find<Scene>(name) is null);

    [Theory]
    [InlineData("Menu_App_Car", "PombyCar_Intro")]
    [InlineData("Menu_App_Alphabet", "Alphabet_Intro")]
    [InlineData("Menu_AlphabetOld", "PombyABC_Menu")]
    [InlineData("Menu_Gubbly", "Gubbly_Menu")]
    [InlineData("Menu_App_123", "Logo_Pomby123_New")]
    [InlineData("Menu_App_Animals", "FennimoAnimal2_Intro")]
    [InlineData("Menu_Island_Fruit", "PombyFruits_Intro")]
    [InlineData("Menu_Drum_Animal", "PombyAnimal_Intro")]
    public void A_pack_of_the_island_opens_its_first_scene(string figure, string scene)
    {
        using var play = Play.Start();
        string? refused = null;
        play.Do(() => Scenes.Refused.Listen(missing => refused = missing)).ChooseOnIsland(figure);
        // Watching for the refusal as well ends the wait early and lets the next assertion show
        // the missing scene's name.
        play.Until(() => play.Scene == scene || refused is not null, 10);
        Assert.Null(refused);
        play.UntilReady();
    }

    [Theory]
    [InlineData("Numbers", "Pomby123_Intro123")]
    [InlineData("Alphabet", "PombyABC_IntroScene")]
    [InlineData("Colors", "PombyColor_Intro")]
    [InlineData("Shapes", "PombyShape_Logo")]
    public void A_card_of_the_chooser_opens_its_pack(string card, string scene)
    {
        using var play = Play.Start();
        string? refused = null;
        // The whale leads to the chooser, which must be open and ready before a card under Content
        // can be tapped.
        play.Do(() => Scenes.Refused.Listen(missing => refused = missing)).ChooseOnIsland("Menu_Whale")
            .UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().Tap($"Content/{card}");
        play.Until(() => play.Scene == scene || refused is not null, 10);
        Assert.Null(refused);
        play.UntilReady();
    }
}
