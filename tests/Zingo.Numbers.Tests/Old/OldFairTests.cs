using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>How the fair's sky stands beside the buttons over it.</summary>
public class OldFairTests
{
    public static TheoryData<string, ScreenRatio> ScenesAndRatios()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var scene in new[] { OldNumbers.Tutorial, OldNumbers.Intro, OldNumbers.Menu })
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(scene, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndRatios))]
    public void The_sun_shines_clear_of_every_button_and_whole_in_the_sky(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio, DeveloperMode = true }).UntilReady().Wait(4);
        play.Do(() =>
        {
            var sun = Layout.Drawn(play.Find("DigitFair/Far/Sun"));
            var buttons = Layout.Buttons();
            Assert.NotEmpty(buttons);
            foreach (var (name, box) in buttons)
                Assert.False(sun.Overlaps(box), $"The sun {sun} lies behind {name} {box} at {ratio}");
            var view = Camera.Main.View;
            Assert.True(sun.Left > view.Left && sun.Right < view.Right && sun.Bottom > view.Bottom, $"The sun {sun} is not in the sky {view}");
        });
    }
}
