using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class CrescentTests
{
    [Fact]
    public void The_crescent_is_traced_then_eats_the_crescent_fruits_of_three_sets_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Watermelon");
        play.Trace().UntilScene("PombyShape_WatermelonMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigameCrescentController>();

        // A wrong fruit is refused and stays; while the crescent is busy, a crescent tapped is not taken.
        var wrong = game.listFruitOnScreen.First(fruit => fruit.shape != game.playingShape);
        play.Tap(wrong.Node.Position.XY).UntilSound(MinigameCrescentController.WrongSound, 1);
        var crescent = game.listFruitOnScreen.First(fruit => fruit.shape == game.playingShape);
        play.Tap(crescent.Node.Position.XY).Wait(0.2f);
        Assert.True(crescent.Node.IsActive);
        Assert.True(wrong.Node.IsActive);
        play.Until(() => !game.isPlaying, 5);

        // One crescent is dragged onto the crescent, the others tapped, set after set.
        play.Drag(crescent.Node.Position.XY, game.characterBox.Node.Position.XY, 0.4f).UntilSound("Eat-Yummy-B", 1);
        Assert.False(crescent.Node.IsActive);
        play.EatCrescents();
        Assert.Equal(3, game.numPlay);
        play.UntilSound("Melody-Swells", 5).UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-CrescentFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }
}
