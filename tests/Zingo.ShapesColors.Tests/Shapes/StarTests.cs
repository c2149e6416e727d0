using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class StarTests
{
    [Fact]
    public void The_star_is_traced_then_puts_the_fallen_stars_back_in_the_sky_through_the_bucket_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Star");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M4_MatchStarPos>();
        var lit = game.AttachmentParent;

        // A tapped star says its name and flies into the bucket; its twin lights its place in the sky.
        var star = game.Node.Children.First(piece => piece.Tag == game.RightTag);
        play.Tap(star.Position.XY).UntilSound("Shape-Star", 1).UntilSound(M3_TouchSelect.FlightSound, 2);
        play.Until(() => game.currentIndex == 1, 5);
        Assert.Single(lit.Children);
        Assert.Equal(game.DummyList[int.Parse(star.Name.Split('_')[1])].Position.XY, lit.Children[0].Position.XY);

        play.GatherStars().UntilSound("Victory-Trumpet", 10);
        Assert.Equal(5, lit.Children.Count);
        Assert.True(game.bucketGreating.IsActive);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-StarFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void Wrong_shapes_brought_three_times_make_a_star_swell_as_a_hint_and_a_tapped_hedgehog_jumps()
    {
        using var play = Play.Start("PombyShape_Star");
        play.Trace();
        var game = play.PieceGame<M4_MatchStarPos>();
        var wrong = game.Node.Children.First(piece => piece.Tag == game.WrongTag);
        for (int i = 0; i < 3; i++)
            play.Tap(wrong.Position.XY).UntilSound(PieceGame.WrongSound, 1).Wait(0.8f);
        Assert.Equal(0, game.NumWrongCur);
        play.Until(() => game.Node.Children.Any(piece => piece.Tag == game.RightTag && piece.LocalScale.X > 1.1f), 3);

        var hedgehog = game.Node["Hedgehog"].Require<M4_MoveRandom>();
        play.Tap(hedgehog.Node.Position.XY + new Vector2(0, 70)).UntilSound("Giggle-Cute-B", 1);
        Assert.False(hedgehog.isMoving);
        play.Until(() => hedgehog.isMoving, 3);
    }
}
