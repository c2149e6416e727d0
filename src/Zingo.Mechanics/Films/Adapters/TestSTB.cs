namespace Zingo.Mechanics.Films;

/// <summary>A film's skip button: it steps through the film's items, and after the last skips the film.</summary>
public sealed class TestSTB : Component
{
    public List<Node> items = [];

    [Runtime]
    public Action? skipSTB { get; set; }

    public int FindActiveItem() => Math.Max(0, items.FindIndex(item => item.IsActiveInScene));

    public void OnClickSkip()
    {
        var next = FindActiveItem() + 1;
        if (next >= items.Count)
        {
            skipSTB?.Invoke();
            return;
        }
        foreach (var (index, item) in items.Index())
            item.IsActive = index == next;
    }
}
