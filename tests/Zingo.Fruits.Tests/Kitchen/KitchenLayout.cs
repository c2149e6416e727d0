using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>How a kitchen scene's working things stand in what the camera sees, at a moment of play.</summary>
static class KitchenLayout
{
    public static TheoryData<ScreenRatio> Ratios => [ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone];

    /// <summary>What a node paints: the union of the boxes of its shown pictures and rigs.</summary>
    public static Rect Drawn(this Play play, string path) => play.Read(() =>
    {
        var drawn = Rect.Empty;
        foreach (var visual in play.Find(path).AllInChildren<Visual>())
            if (visual.IsRunning && !visual.Hidden && visual.Bounds is { IsEmpty: false } box)
                drawn = drawn.IsEmpty ? box : drawn.Union(box);
        return drawn;
    });

    /// <summary>
    /// Each thing is whole in the camera's view and at least <paramref name="share"/> of its height tall; unless it is
    /// <paramref name="lifted"/>, it stands on the worktop, its foot below the counter's top.
    /// </summary>
    public static Play Whole(this Play play, string moment, float share, string[] things, bool lifted = false)
    {
        var view = play.Read(() => Camera.Main.View);
        foreach (var path in things)
        {
            var box = play.Drawn(path);
            Assert.True(view.Grown(1).Contains(box.Min) && view.Grown(1).Contains(box.Max), $"{path} is cut off {moment}: {box} in {view}");
            Assert.True(box.Height >= share * view.Height, $"{path} is only {box.Height / view.Height:P0} of the view's height {moment}");
            Assert.True(lifted || box.Bottom < KitchenSetting.CounterTop, $"{path} is not on the worktop {moment}: {box}");
        }
        return play;
    }

    /// <summary>
    /// The things together span at least <paramref name="share"/> of the view's width, up to a wide screen's (the scenery alone
    /// fills the sides of a wider one), so no third of the screen lies bare.
    /// </summary>
    public static Play Fills(this Play play, string moment, float share, params string[] things)
    {
        var view = play.Read(() => Camera.Main.View);
        var span = Rect.Empty;
        foreach (var path in things)
            span = span.IsEmpty ? play.Drawn(path) : span.Union(play.Drawn(path));
        var width = MathF.Min(view.Width, view.Height * 16 / 9);
        Assert.True(span.Width >= share * width, $"the things span only {span.Width / width:P0} of the view's width {moment}: {span} in {view}");
        return play;
    }
}
