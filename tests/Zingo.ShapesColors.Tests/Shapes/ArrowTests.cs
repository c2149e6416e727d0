using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class ArrowTests
{
    [Fact]
    public void The_arrow_is_traced_then_bursts_every_balloon_with_its_rockets_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Arrow");
        play.Trace().UntilScene("PombyShape_ArrowMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigameArrowController>();

        // A shot away from every balloon is a miss, after which the arrow reloads.
        var rocket = game.mainRocket.Node;
        play.Drag(rocket.Position.XY + new Vector2(-150, 330), rocket.Position.XY + new Vector2(-200, 340), 0.2f).UntilSound(Rocket.FuseSound, 1);
        play.Until(() => game.mainRocket.isDestroy, 3);
        Assert.Equal(5, game.numFruit);
        play.Until(() => game.isReadyToFire, 8);

        play.ShootBalloons().UntilSound(MinigameArrowController.CheerSound, 2);
        Assert.Equal(0, game.numFruit);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-ArrowFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 1, 45)]
    [InlineData(1, 1, -45)]
    [InlineData(1, -1, -70)]
    [InlineData(-1, -1, 70)]
    public void The_rocket_leans_toward_the_finger_as_far_as_its_limits(float dx, float dy, float angle)
    {
        using var play = Play.Start("PombyShape_ArrowMinigame");
        var game = play.UntilReady().Find("Game").Require<MinigameArrowController>();
        var from = game.mainRocket.Node.Position.XY + new Vector2(0, 50);
        play.Press(from).Move(from + new Vector2(dx, dy - 0.5f) * 100, 0.2f).Wait(0.1f);
        Assert.Equal(angle, game.mainRocket.Node.LocalAngle is var a && a > 180 ? a - 360 : a, 0.01f);
    }
}
