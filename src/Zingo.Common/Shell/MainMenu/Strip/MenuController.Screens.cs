/*
 * Finds screens on the strip and makes it endless. OnScroll runs after the strip has moved: it
 * hides or returns the home island, shows the screens near the middle, and carries those that
 * leave one end round to the other. Only positions change; the order of subItems stays, so
 * neighbours are found by index while the first and last screens are found by X.
 */
namespace Zingo.Common;

// Finding screens, and the wrap-around that makes the strip endless.
public sealed partial class MenuController
{
    const int LeastIslandGap = 20, GreatestIslandGap = 24;

    /// <summary>
    /// True while home is off the strip. Screens wrap from right to left only then, and the glide
    /// back waits for it to turn false.
    /// </summary>
    bool hasDisableMain;

    public Node? GetMenuItem(string name) => items.Find(screen => screen.Node.Name == name)?.Node;

    public int FindItemID(GameObjectUtils screen) => subItems.IndexOf(screen);

    public GameObjectUtils? GetNextItem(GameObjectUtils screen) => Neighbour(screen, 1);

    public GameObjectUtils? GetPrevItem(GameObjectUtils screen) => Neighbour(screen, -1);

    public List<GameObjectUtils> GetActiveList() => subItems.FindAll(static screen => screen.Node.IsActiveInScene);

    /// <summary>
    /// Null when no screen is active, unlike FindFirstItem, which counts hidden screens and needs
    /// at least one.
    /// </summary>
    public GameObjectUtils? FindFirstActiveItem() => GetActiveList().MinBy(XOf);

    public GameObjectUtils? FindLastActiveItem() => GetActiveList().MaxBy(XOf);

    public GameObjectUtils? FindMidActiveItem() =>
        GetActiveList().MinBy(static screen => Vector3.Distance(screen.Node.Position, Camera.Main.Node.Position));

    public GameObjectUtils FindFirstItem() => subItems.MinBy(XOf)!;

    public GameObjectUtils FindLastItem() => subItems.MaxBy(XOf)!;

    /// <summary>The screen that comes before the first one when the strip wraps; null for any other index.</summary>
    public GameObjectUtils? FindPrevItem(int index) => index == 0 ? subItems[^1] : null;

    /// <summary>The screen that follows the last one when the strip wraps; null for any other index.</summary>
    public GameObjectUtils? FindNextItem(int index) => index == subItems.Count - 1 ? subItems[0] : null;

    static float XOf(GameObjectUtils screen) => screen.Node.Position.X;

    /// <summary>
    /// Null for a screen that is not in subItems. Otherwise the index wraps: of five screens, 4 + 1
    /// gives 0 and 0 - 1 gives 4.
    /// </summary>
    GameObjectUtils? Neighbour(GameObjectUtils screen, int step) =>
        FindItemID(screen) is >= 0 and var index ? subItems[Maths.Repeat(index + step, subItems.Count)] : null;

    Node LastBGIsland() => bgIsland.MaxBy(static island => island.Position.X)!;

    void OnScroll()
    {
        // Comes first because ShowOrWrap reads hasDisableMain.
        ShowOrHideMain();
        foreach (var screen in subItems)
            ShowOrWrap(screen);

        var (left, right) = MainItemBound();
        foreach (var island in bgIsland)
        {
            if (island.Position.X <= left || island.Position.X >= right)
                continue;
            // Looked up afresh for each island, so several moved in one pass queue up behind one
            // another.
            var last = LastBGIsland().Position;
            island.Position = new(last.X + Rand.Range(LeastIslandGap, GreatestIslandGap + 1), island.Position.Y, last.Z);
        }
        HideWeatherBetween(left, right);
    }

    /// <summary>
    /// Home leaves the strip once it is far behind, and slips back in whenever there is room before the first screen.
    /// </summary>
    void ShowOrHideMain()
    {
        var first = subItems[0];
        if (!hasDisableMain && Main.Position.X < -disableMainScreenX)
        {
            items[0].DeacttiveObject();
            hasDisableMain = true;
        }
        else if (hasDisableMain && !FindPrevItem(0)!.Node.IsActive && first.Node.IsActive && XOf(first) > -distanceTwoScreen)
        {
            // Home is placed its own width before the first screen while still hidden, and only
            // then shown.
            Main.Position = Main.Position.WithX(XOf(first) - DataManager.MainObjectSizeIpad.X);
            items[0].ActiveObject();
            zingoSound.Active();
            hasDisableMain = false;
        }
    }

    /// <summary>
    /// A screen within disableItemX of the middle is shown. One beyond it wraps only while active,
    /// and Wrap hides it, so it wraps once. With a limit of 30 and a spacing of 20, screens at -31,
    /// -11, 9 and 29 send the first to 29 + 20 = 49.
    /// </summary>
    void ShowOrWrap(GameObjectUtils screen)
    {
        if (MathF.Abs(XOf(screen)) <= disableItemX)
            screen.ActiveObject();
        else if (screen.Node.IsActive && XOf(screen) < 0)
            Wrap(screen, moved: FindFirstItem(), beside: FindLastItem(), distanceTwoScreen);
        else if (screen.Node.IsActive && hasDisableMain)
            Wrap(screen, moved: FindLastItem(), beside: FindFirstItem(), -distanceTwoScreen);
    }

    /// <summary>
    /// Hides the screen that left and puts the outermost one beyond the opposite end, at that end's
    /// height and depth. A negative offset puts it on the left.
    /// </summary>
    static void Wrap(GameObjectUtils leaving, GameObjectUtils moved, GameObjectUtils beside, float offset)
    {
        leaving.DeacttiveObject();
        moved.Node.Position = beside.Node.Position.WithX(XOf(beside) + offset);
    }
}
