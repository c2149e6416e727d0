using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class PlayDohTests
{
    /// <summary>
    /// What hangs on the craft room's wall, the window, the clock, the picture and the shelf of books, is whole on every
    /// screen, not cut by its top edge.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void What_hangs_on_the_craft_rooms_wall_is_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_PlayDoh", Ratio = ratio }).UntilReady().Wait(1);
        var view = play.Find("Main Camera").Require<Camera>().View.Grown(1);
        foreach (var name in new[] { "window", "clock", "picture", "shelf-books" })
        {
            var box = play.Find($"Room/Middle/{name}").Require<Visual>().Bounds;
            Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"{ratio}: the {name} {box.Min}-{box.Max} is cut by the screen {view.Min}-{view.Max}");
        }
    }
}
