/*
 * Starts three shape scenes, each on a different screen ratio, and watches for a blank picture
 * from the film until the tracing takes over.
 */
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>A shape's scene never stands blank between its film and its tracing.</summary>
public sealed class BlankTests
{
    [Theory]
    [InlineData("PombyShape_Circle", ScreenRatio.Tablet)]
    [InlineData("PombyShape_Square", ScreenRatio.Wide)]
    [InlineData("PombyShape_Star", ScreenRatio.Phone)]
    public void The_film_stays_on_its_last_picture_until_the_tracing_comes(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).FailOnBlank().UntilReady();
        var film = play.Get<MainGameControllerShape>().m_Introduce!;
        Assert.False(BlankWatch.IsBlank());
        // The extra second keeps the watch running past the film's end, where a gap before the
        // tracing would show.
        play.Until(() => !film.Node.IsActiveInScene, 40).Wait(1);
        Assert.True(play.Find("DrawGameController").IsActiveInScene);
    }
}
