using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>Where things stand in what the camera sees.</summary>
static class Layout
{
    public static IEnumerable<ScreenRatio> Ratios => Enum.GetValues<ScreenRatio>();

    /// <summary>What a node paints: the union of the boxes of its shown pictures and rigs. Read inside the game.</summary>
    public static Rect Drawn(Node node)
    {
        var drawn = Rect.Empty;
        foreach (var visual in node.AllInChildren<Visual>())
            if (visual.IsRunning && !visual.Hidden && visual.Bounds is { IsEmpty: false } box)
                drawn = drawn.IsEmpty ? box : drawn.Union(box);
        return drawn;
    }

    /// <summary>The world's box of every button or switch shown on a canvas. Read inside the game.</summary>
    public static List<(string Name, Rect Box)> Buttons()
    {
        var camera = Camera.Main;
        return [.. World.AllNodes()
            .Where(node => node.IsActiveInScene && (node.Get<Button>() ?? (Component?)node.Get<Toggle>()) is not null && node.Get<UiRect>() is not null)
            .Select(node =>
            {
                var box = node.Require<UiRect>().Bounds;
                return (node.Name, Rect.Between(camera.ScreenToWorld(box.Min).XY, camera.ScreenToWorld(box.Max).XY));
            })];
    }

    public static bool Inside(Rect box, Rect view) => view.Grown(1).Contains(box.Min) && view.Grown(1).Contains(box.Max);
}
