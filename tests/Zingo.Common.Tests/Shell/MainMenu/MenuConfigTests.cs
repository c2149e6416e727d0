/*
 * Checks the island menu's settings: which layout a screen's width-to-height ratio picks from a
 * small parsed list, and that the loaded configuration has a zoom entry for the node name of each
 * gateway in the scene, hidden ones included.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class MenuConfigTests
{
    [Theory]
    [InlineData(2048f / 1536, 4)]
    [InlineData(1920f / 1080, 16)]
    [InlineData(2, 16)]
    [InlineData(1, 0)]
    public void A_screen_gets_its_own_layout_else_the_next_narrower_else_none(float screen, float width)
    {
        // The bare 7 is not an object and must not break the parsing. A ratio of 2 lies between
        // 16/9 (1.78) and 19.5/9 (2.17), so it gets 16; a ratio of 1 is below them all and gets an
        // X of 0.
        var config = new CMenuActivityConfig(Json.Parse(
            """{ "ScreenResolution": [{ "Ratio": "(4, 3)" }, 7, { "Ratio": "(16, 9)" }, { "Ratio": "(19.5, 9)" }] }"""));
        Assert.Equal(width, config.GetResolutionDataByRatio(screen).Ratio.X);
    }

    [Fact]
    public void Every_figure_of_the_island_has_a_zoom()
    {
        using var play = Play.Start("MainMenu");
        var figures = play.All<IslandGateway>(includeInactive: true);
        Assert.Equal(15, figures.Count);
        Assert.All(figures, figure =>
            Assert.NotNull(CConfigManager.Instance.MainMenuConfig!.GetZoomInDataByName(figure.Node.Name)));
    }
}
