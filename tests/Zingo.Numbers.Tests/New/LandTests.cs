/*
 * Opens the menu and the TV scene at each screen ratio and checks that the box of the sun touches
 * no button's box. The theory data pairs scenes with ratios, and the boxes are measured three
 * seconds after the scene is ready.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>How the numbers' land's sky stands beside the buttons over it.</summary>
public class LandTests
{
    public static TheoryData<string, ScreenRatio> ScenesAndRatios()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var scene in new[] { GlobalDefine.NUMBERS_MENU, GlobalDefine.NUMBERS_SCREEN_TV })
            foreach (var ratio in Layout.Ratios)
                data.Add(scene, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndRatios))]
    public void The_sun_shines_clear_of_every_button(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = scene,
            Ratio = ratio,
            Before = () => UserCache_Pomby123_New.SetMenuZoomInStatus(true),
        }).UntilReady().Wait(3);
        play.Do(() =>
        {
            // The parent's name is checked too, so that only an active Sun directly under Far is
            // measured; First throws if there is none.
            var sun = Layout.Drawn(World.AllNodes().First(node => node.Name == "Sun" && node.Parent?.Name == "Far" && node.IsActiveInScene));
            var buttons = Layout.Buttons();
            // With no buttons the loop below would check nothing and the test would pass.
            Assert.NotEmpty(buttons);
            foreach (var (name, box) in buttons)
                Assert.False(sun.Overlaps(box), $"The sun {sun} lies behind {name} {box} at {ratio}");
        });
    }
}
