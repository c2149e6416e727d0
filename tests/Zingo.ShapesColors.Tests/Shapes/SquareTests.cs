using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class SquareTests
{
    [Fact]
    public void The_square_is_traced_then_fills_the_six_windows_of_the_forest_house_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Square");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M3_MatchSquarePos>();

        // A wrong shape tapped wiggles and counts; the square tapped says its name and flies into the house by itself.
        var wrong = game.NonSquareList.First(piece => piece.LocalPosition.Y > -1000);
        play.Tap(wrong.Position.XY).UntilSound(PieceGame.WrongSound, 1);
        Assert.Equal(1, game.NumWrongCur);
        play.Tap(game.currentSquare!.Position.XY).UntilSound("Shape-Square", 1).UntilSound(M3_TouchSelect.FlightSound, 2);
        play.Until(() => game.currentIndex == 1, 5);

        play.FillWindows().UntilSound("Victory-Trumpet", 10);
        Assert.Equal(6, game.listSquareMatch.Count);
        Assert.All(game.SquarePosList, window => Assert.Contains(game.AttachmentParent.Children, square =>
            Vector2.Distance(square.Position.XY, window.Position.XY) < 1));
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-SquareFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void An_idle_child_sees_the_square_shake_first_silently_then_with_a_prompt_and_three_wrong_tries_shake_it_too()
    {
        using var play = Play.Start("PombyShape_Square");
        play.Trace();
        var game = play.PieceGame<M3_MatchSquarePos>();
        var shaking = game.currentSquare!.Require<Shaking>();
        play.Until(() => shaking.IsShaking(), 3);
        Assert.DoesNotContain(Shaking.IdlePrompt, play.Sounds);
        play.Tap(game.currentSquare.Position.XY).Until(() => game.currentIndex == 1, 5).Wait(0.5f);

        var square = game.currentSquare!;
        var wrong = game.NonSquareList.Where(piece => piece.LocalPosition.Y > -1000).ToList();
        for (int i = 0; i < 3; i++)
            play.Tap(wrong[i].Position.XY).Wait(0.7f);
        play.Until(() => square.Require<Shaking>().IsShaking(), 2).UntilSound("Bot-Lets-Go", 1);
        Assert.Equal(0, game.NumWrongCur);
    }
}
