/*
 * Starts the scene of each listed animal's game, and two of the squirrel film scenes, waits until
 * it is ready and reads the active scene's exit list. The list must hold the back button's name
 * and nothing else, so a second way out added to one of these scenes fails here, as does a missing
 * button.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>What the pack's game scene gives every game: its back button as its one way out.</summary>
public class MinigameExitTests
{
    [Theory]
    [InlineData(ANIMAL.PIG)]
    [InlineData(ANIMAL.CHICKEN)]
    [InlineData(ANIMAL.TURTLE)]
    [InlineData(ANIMAL.FROG)]
    [InlineData(ANIMAL.BEAVER)]
    [InlineData(ANIMAL.ALLIGATOR)]
    [InlineData(ANIMAL.FLAMINGO)]
    [InlineData(ANIMAL.HIPPO)]
    public void A_game_leaves_by_its_back_button_alone(ANIMAL animal)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(animal)).UntilReady();
        IReadOnlyList<string> exit = [];
        play.Do(() => exit = Scenes.Active!.Exit);
        Assert.Equal([MinigameScene.BackButtonName], exit);
    }

    [Theory]
    [InlineData(SquirrelFilmScenes.IntroScene)]
    [InlineData(CSquirrelCanvas.FinalScene)]
    public void A_games_film_leaves_by_its_back_button_alone_too(string film)
    {
        using var play = Play.Start(film).UntilReady();
        IReadOnlyList<string> exit = [];
        play.Do(() => exit = Scenes.Active!.Exit);
        Assert.Equal([MinigameScene.BackButtonName], exit);
    }
}
