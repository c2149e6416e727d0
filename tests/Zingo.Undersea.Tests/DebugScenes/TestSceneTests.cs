using Zingo.Testing;

namespace Zingo.Undersea.Tests.DebugScenes;

public class TestSceneTests
{
    [Theory]
    [InlineData(350, 350)]
    [InlineData(320, 340)]
    [InlineData(30, 20)]
    [InlineData(299, 20)]
    public void A_clamped_turn_stays_within_twenty_degrees_of_upright(float angle, float kept) =>
        Assert.Equal(kept, TestRotateConstraint.Clamp(angle));

    [Fact]
    public void The_developers_scenes_open_only_in_developer_mode_and_a_tap_on_the_empty_one_opens_the_other()
    {
        Assert.Throws<PlayException>(() => Play.Start(new PlayOptions { Scene = "EmptyScene", DeveloperMode = false }).Dispose());

        using var play = Play.Start(new PlayOptions { Scene = "EmptyScene", DeveloperMode = true }).UntilReady();
        play.Tap(Target.Fraction(0.5f, 0.5f)).UntilScene(TestPerformanceScene.SceneName).UntilReady();
        var floating = play.Find("Floating");
        float start = floating.Y;
        play.Wait(5);
        Assert.InRange(floating.Y, start - 1, start + 0.2f);
        Assert.True(floating.LocalAngle > 100);
        play.Key(Key.P).Wait(0.2f);
        Assert.Equal(GubblyRigs.TurnAbout, play.Find("Gubbly").Get<RigView>()!.Animation);
    }
}
