/*
 * Checks that ScaleOBJWithScreen multiplies a node's own scale by 4:3 over the screen's aspect.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Utilities;

public class ScreenScaleTests
{
    /// <summary>
    /// For Wide, 1.3333 / 1.7778 gives 0.75; for Phone, 1.3333 / 2.1667 gives 0.6154.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 1)]
    [InlineData(ScreenRatio.Wide, 0.75f)]
    [InlineData(ScreenRatio.Phone, 0.6153846f)]
    public void A_node_drawn_for_four_by_three_shrinks_by_the_real_width_over_height(ScreenRatio ratio, float factor)
    {
        using var play = Play.Start(stage => stage.Add("Rock").Scaled(2).With<ScaleOBJWithScreen>(), new PlayOptions { Ratio = ratio });
        play.Frames(2);
        Assert.Equal(2 * factor, play.Find("Rock").LocalScale.X, 0.0001f);
        Assert.Equal(Screen.Aspect, UtilitiesGubbly.GetScreenRatio());
    }
}
