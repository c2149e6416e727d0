/*
 * Checks where the sun stands in five scenes at every listed screen ratio. The theory's data pairs
 * each scene with each ratio; every case opens its scene, lets it run for four seconds and
 * compares the drawn boxes of the sun, the buttons and the rail with each other and with the
 * camera's view.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>How the sun of the digits' fair and of the numbers' land stands beside the buttons over it.</summary>
public class SkyTests
{
    public static TheoryData<string, ScreenRatio> ScenesAndRatios()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var scene in new[] { OldNumbers.Tutorial, OldNumbers.Intro, OldNumbers.Menu, GlobalDefine.NUMBERS_MENU, GlobalDefine.NUMBERS_SCREEN_TV })
            foreach (var ratio in Layout.Ratios)
                data.Add(scene, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndRatios))]
    public void The_sun_shines_clear_of_every_button_and_of_the_tongs_rail_and_whole_in_the_sky(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = scene,
            Ratio = ratio,
            DeveloperMode = true,
            Before = () => UserCache_Pomby123_New.SetMenuZoomInStatus(true),
        }).UntilReady().Wait(4);
        play.Do(() =>
        {
            // The name alone is not enough: the sun must hang under Far and be active, and First
            // throws if there is none.
            var sun = Layout.Drawn(World.AllNodes().First(node => node.Name == "Sun" && node.Parent?.Name == "Far" && node.IsActiveInScene));
            var buttons = Layout.Buttons();
            // Without this, a scene that yields no buttons would pass the loop below unchecked.
            Assert.NotEmpty(buttons);
            foreach (var (name, box) in buttons)
                Assert.False(sun.Overlaps(box), $"The sun {sun} lies behind {name} {box} at {ratio}");
            // A scene without a rail skips this check.
            if (World.Find("Rail") is { } rail)
                Assert.False(sun.Overlaps(Layout.Drawn(rail)), $"The sun {sun} lies behind the tongs' rail {Layout.Drawn(rail)} at {ratio}");
            var view = Camera.Main.View;
            // The comparisons are strict, so a sun that just touches the view's edge fails too.
            Assert.True(sun.Left > view.Left && sun.Right < view.Right && sun.Bottom > view.Bottom, $"The sun {sun} is not in the sky {view}");
        });
    }
}
