using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>The layouts of the ground.</summary>
/// <remarks>
/// Each has a cage straight below the way down, and nothing hard in its first column, where any gate may lead. The second square
/// of the second row is kept for the skeleton.
/// </remarks>
static class HeroLayouts
{
    /// <summary># rock, i item, C cage, M mole, D doos, w web, b bomb, G gate.</summary>
    public static readonly IReadOnlyList<CHeroBot_OptionSetUpBG> All =
    [
        Read("i.#...i...",
             "...C.w.C.G",
             ".C..i.#...",
             "..b.D..M..",
             "i#.C.i...."),
        Read(".i...b.#i.",
             "...C..C...",
             "w.#.i...CG",
             "..D..M.w..",
             ".C.i...i.."),
        Read("..i..#..C.",
             "...C.i.b.G",
             "C.w...D...",
             "....M..C#.",
             "i#....i.C."),
        Read(".w..i..M..",
             "...C.C....",
             ".i..#..i.G",
             "C.D..b.C..",
             "..#.C.w.i."),
    ];

    static CHeroBot_OptionSetUpBG Read(params string[] rows)
    {
        var cells = rows.SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, Cell: new MN_Dog_DataItem(x, y))))
            .ToLookup(entry => entry.Mark, entry => entry.Cell);
        return new()
        {
            p_ListRock = [.. cells['#']],
            p_ListItemDefault = [.. cells['i']],
            p_Cages = [.. cells['C']],
            p_BotMouse = cells['M'].Single(),
            p_DoDo = cells['D'].Single(),
            p_Gate = cells['G'].Single(),
            p_SpiderWebs = [.. cells['w']],
            p_Booms = [.. cells['b']],
            p_SkeletonBot = new(-2 * CHeroBot_GroundController.SquareSize, -1.5f * CHeroBot_GroundController.SquareSize, 0),
        };
    }
}
