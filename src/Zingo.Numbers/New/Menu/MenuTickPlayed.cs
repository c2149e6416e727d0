namespace Zingo.Numbers;

/// <summary>The green ticks on the side tiles of numbers that were played.</summary>
public sealed class MenuTickPlayed : Component
{
    public const string TickName = "Tick";

    public void Show(MenuNumber tile, bool isShown) => tile.Node.Find(TickName)?.IsActive = isShown;

    public void DisableAll(IEnumerable<MenuNumber> tiles)
    {
        foreach (var tile in tiles)
            Show(tile, false);
    }
}
