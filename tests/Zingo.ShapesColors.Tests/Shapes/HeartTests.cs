using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class HeartTests
{
    [Fact]
    public void The_heart_is_traced_then_pumps_five_heart_balloons_into_the_sky_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Heart");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M6_PumpController>();

        // A wrong balloon is refused; the heart tapped says its name and flies to the pump, which swells it.
        var wrong = game.NonHeartObject.First(balloon => balloon.LocalPosition.Y > -1000);
        play.Tap(wrong.Position.XY + new Vector2(0, 70)).UntilSound(PieceGame.WrongSound, 1);
        Assert.Equal(1, game.NumWrongCur);
        var first = game.TutorialBalloon!;
        play.Tap(first.Position.XY + new Vector2(0, 70)).UntilSound("Shape-Heart", 1).UntilSound(M3_TouchSelect.FlightSound, 2);
        play.Until(() => game.isPumping, 5);
        // While the pump swells it, a balloon tapped must wait, and the tap is heard.
        play.Tap(wrong.Position.XY + new Vector2(0, 70)).Wait(0.1f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a balloon tapped while the pump is busy sparkles");
        Assert.Equal(1, game.NumWrongCur);
        play.Until(() => game.currentBallonOK == 1, 8);
        Assert.Single(first.Children, child => child.Name.StartsWith("String", StringComparison.Ordinal));

        play.PumpHearts().UntilSound("Victory-Trumpet", 10);
        Assert.Equal(5, game.PumpingBaloons.Count);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-HeartFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }
}
