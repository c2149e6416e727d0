namespace Zingo.Animals2;

/// <summary>
/// The four grounds of the dog's game. The way in is the fifth square of the top row, never rock; the key lies within two
/// squares of it, and the chest a short dig further, clear of the hazards, which lie beside the way.
/// </summary>
static class DogDigLayouts
{
    const float Side = MN_Dog_GroundControll.Spacing, Left = DogDigScene.GridLeft + Side / 2;

    public static readonly IReadOnlyList<MN_Dog_OptionSetUpBG> All =
    [
        new()
        {
            p_ListRock = Cells((3, 1), (5, 3), (6, 1), (2, 3), (8, 4), (9, 1), (0, 2), (4, 5)),
            p_ListItemDefault = Cells((0, 0), (3, 4), (7, 5), (10, 1), (1, 5)),
            p_Key = new(4, 2),
            p_Coffer = new(7, 2),
            p_BotMouse = new(9, 3),
            p_DoDo = new(1, 2),
            p_Spider1 = new(2, 1),
            p_Boom1 = new(6, 3),
            p_SkeletonBot = Cell(8, 0),
        },
        new()
        {
            p_ListRock = Cells((2, 2), (4, 3), (5, 1), (0, 1), (6, 4), (8, 2), (3, 4), (9, 5)),
            p_ListItemDefault = Cells((1, 0), (7, 3), (10, 4), (0, 5), (5, 5)),
            p_Key = new(3, 1),
            p_Coffer = new(1, 3),
            p_BotMouse = new(8, 4),
            p_DoDo = new(7, 1),
            p_Spider1 = new(6, 2),
            p_Spider2 = new(9, 4),
            p_Boom1 = new(5, 3),
            p_SkeletonBot = Cell(2, 5),
        },
        new()
        {
            p_ListRock = Cells((4, 2), (6, 2), (7, 1), (9, 2), (3, 1), (8, 5), (5, 4)),
            p_ListItemDefault = Cells((0, 0), (2, 4), (10, 0), (6, 5), (3, 3)),
            p_Key = new(5, 1),
            p_Coffer = new(8, 3),
            p_BotMouse = new(1, 4),
            p_DoDo = new(9, 0),
            p_Spider1 = new(2, 2),
            p_Boom1 = new(6, 4),
            p_Boom2 = new(1, 1),
            p_SkeletonBot = Cell(10, 3),
        },
        new()
        {
            p_ListRock = Cells((3, 2), (5, 2), (1, 3), (2, 1), (6, 0), (7, 3), (9, 1)),
            p_ListItemDefault = Cells((8, 0), (0, 4), (6, 5), (10, 2), (4, 5)),
            p_Key = new(4, 1),
            p_Coffer = new(2, 4),
            p_BotMouse = new(8, 4),
            p_DoDo = new(0, 1),
            p_Spider1 = new(5, 4),
            p_Spider2 = new(8, 2),
            p_Boom1 = new(3, 4),
            p_SkeletonBot = Cell(6, 2),
        },
    ];

    static MN_Dog_DataItem[] Cells(params (int X, int Y)[] cells) => [.. cells.Select(cell => new MN_Dog_DataItem(cell.X, cell.Y))];

    /// <summary>The middle of a cell, where the fossil lies in the earth.</summary>
    static Vector3 Cell(int x, int y) => new(Left + x * Side, -Side / 2 - y * Side, 0);
}
