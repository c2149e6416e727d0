namespace Zingo.Engine.Tests;

public class WindowToScreenTests
{
    // A tablet's screen in a wide window stands between black bars: its corners are where they are drawn, and a point on a
    // bar lies off the screen.
    [Theory]
    [InlineData(160, 0, 0, 1536)]
    [InlineData(1120, 720, 2048, 0)]
    [InlineData(640, 360, 1024, 768)]
    [InlineData(80, 360, -170.67f, 768)]
    public void A_point_of_a_letterboxed_window_maps_onto_the_virtual_screen(float x, float y, float screenX, float screenY)
    {
        using var game = new TestGame(adjust: options => options with { Ratio = ScreenRatio.Tablet });
        var point = Renderer.WindowToScreen(new(1280, 720), new(x, y));
        Assert.Equal(screenX, point.X, 0.01f);
        Assert.Equal(screenY, point.Y, 0.01f);
    }
}
