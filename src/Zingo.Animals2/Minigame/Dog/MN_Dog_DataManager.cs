namespace Zingo.Animals2;

/// <summary>One layout of the dog's ground: which cells hold what. A web or bomb at column -1 is left out.</summary>
public sealed record MN_Dog_OptionSetUpBG
{
    public IReadOnlyList<MN_Dog_DataItem> p_ListRock { get; init; } = [];
    public IReadOnlyList<MN_Dog_DataItem> p_ListItemDefault { get; init; } = [];
    public required MN_Dog_DataItem p_Coffer { get; init; }
    public required MN_Dog_DataItem p_Key { get; init; }
    public required MN_Dog_DataItem p_BotMouse { get; init; }
    public required MN_Dog_DataItem p_DoDo { get; init; }
    public MN_Dog_DataItem p_Spider1 { get; init; } = Absent;
    public MN_Dog_DataItem p_Spider2 { get; init; } = Absent;
    public MN_Dog_DataItem p_Boom1 { get; init; } = Absent;
    public MN_Dog_DataItem p_Boom2 { get; init; } = Absent;

    /// <summary>A place in the world, not a cell.</summary>
    public Vector3 p_SkeletonBot { get; init; }

    public static readonly MN_Dog_DataItem Absent = new(-1, 0);
}

/// <summary>Lays the square of earth out in their grid under the surface, row by row from the top left.</summary>
public sealed class MN_Dog_GroundControll : Component
{
    public const int Columns = 11, Rows = 6;
    public const float Spacing = 374.5f;

    public Node m_TransStartSetUp = null!;

    public void SetUpPositionSquareFround()
    {
        var squares = Node.Children.ToList();
        for (var y = 0; y < Rows; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                if (squares.ElementAtOrDefault(y * Columns + x)?.Get<CHeroBot_SquareGround>() is not { } square)
                    continue;
                square.Node.Position = new(m_TransStartSetUp.X + x * Spacing, m_TransStartSetUp.Y - y * Spacing, 0);
                (square.p_Index, square.p_Index_X, square.p_Index_Y) = (y * Columns + x, x, y);
            }
        }
    }
}

/// <summary>Draws one of the first four layouts at each visit and puts every buried thing in its cell.</summary>
public sealed class MN_Dog_DataManager : Component
{
    public IReadOnlyList<MN_Dog_OptionSetUpBG> p_ListOption = [];

    public Template? m_Rock;

    /// <summary>Where the rocks go; by default beside the squares.</summary>
    public Node? m_RockParent;
    public Node? m_Coffer;
    public Node? m_Doo;
    public Node? m_BotMouse;
    public Node? m_BotSkeleton;
    public Node? m_Key;
    public Node? m_Spider_1;
    public Node? m_Spider_2;
    public Node? m_Boom_1;
    public Node? m_Boom_2;
    public List<Node> m_ListItemDefault = [];

    public int m_IndexOption;

    /// <summary>The last column's index; a row is one more than it.</summary>
    public int m_ValueColumn = 10;

    IReadOnlyList<CHeroBot_SquareGround> squares = [];

    /// <summary>The layout drawn, once laid out.</summary>
    public MN_Dog_OptionSetUpBG? Chosen { get; private set; }

    public void SetUpBG(IReadOnlyList<CHeroBot_SquareGround> listTranSquare)
    {
        squares = listTranSquare;
        m_IndexOption = Rand.Range(0, Math.Min(4, p_ListOption.Count));
        var layout = Chosen = p_ListOption[m_IndexOption];

        foreach (var cell in layout.p_ListRock)
        {
            if (Square(cell) is not { } square || m_Rock is null)
                continue;
            square.Node.Tag = nameof(MN_DOG_TAG.Rock);
            m_Rock.Spawn(m_RockParent ?? square.Node.Parent!, square.Node.Position);
        }

        var order = Shuffled(layout.p_ListItemDefault.Count);
        for (var i = 0; i < layout.p_ListItemDefault.Count; i++)
        {
            if (Square(layout.p_ListItemDefault[i]) is not { } square || m_ListItemDefault.ElementAtOrDefault(order[i]) is not { } item)
                continue;
            item.XY = square.Node.XY;
            if (item.Name == nameof(MN_DOG_TAG.Boom))
                square.Node.Tag = nameof(MN_DOG_TAG.Boom);
        }

        if (Open(layout.p_Coffer, m_Coffer) && m_Coffer!.GetInChildren<SpineControll>() is { } chest)
        {
            chest.ChangeAnim(nameof(MN_DOG_NAME_ANIM_COFFER.Mini_CaiRuong_Open), loop: false);
            chest.SetSpeed(0);
        }

        if (Open(layout.p_BotMouse, m_BotMouse) && m_BotMouse!.Get<CHeroBot_BotMouse>() is { } mole)
        {
            var home = Square(layout.p_BotMouse)!;
            mole.ChangeAnimSleep();
            mole.p_PosStart = home.Node.Position;
            var manager = MN_Dog_Manager.ST_Instance!;
            foreach (var direction in Enum.GetValues<MN_DOG_DIRECTION>())
                manager.GetTransSquareDig(home, direction)?.Node.Name = nameof(MN_DOG_TAG.BotMouse);
        }

        Open(layout.p_DoDo, m_Doo);

        if (m_BotSkeleton is { } skeleton)
        {
            skeleton.Position = layout.p_SkeletonBot;
            if (skeleton.GetInChildren<SpineControll>() is { } bones)
            {
                bones.ChangeAnim(nameof(MN_DOG_NAME_ANIM_BOTSKELETON.Mini_BX_Tap), loop: true);
                bones.SetSpeed(0);
            }
        }

        Place(layout.p_Spider1, m_Spider_1, MN_DOG_TAG.Spider);
        Place(layout.p_Spider2, m_Spider_2, MN_DOG_TAG.Spider2);
        Place(layout.p_Key, m_Key, MN_DOG_TAG.Key);
        Place(layout.p_Boom1, m_Boom_1, MN_DOG_TAG.Boom);
        Place(layout.p_Boom2, m_Boom_2, MN_DOG_TAG.Boom2);
    }

    CHeroBot_SquareGround? Square(MN_Dog_DataItem cell) =>
        cell.p_X < 0 || cell.p_X > m_ValueColumn || cell.p_Y < 0
            ? null
            : squares.ElementAtOrDefault(cell.p_X + (m_ValueColumn + 1) * cell.p_Y);

    /// <summary>Empties the cell and puts the thing in it.</summary>
    bool Open(MN_Dog_DataItem cell, Node? thing)
    {
        if (Square(cell) is not { } square || thing is null)
            return false;
        thing.IsActive = true;
        square.Node.IsActive = false;
        thing.XY = square.Node.XY;
        return true;
    }

    /// <summary>Puts the thing in the cell, which stays whole and says what it holds; a thing the layout leaves out is hidden.</summary>
    void Place(MN_Dog_DataItem cell, Node? thing, MN_DOG_TAG tag)
    {
        if (thing is null)
            return;
        if (Square(cell) is not { } square)
        {
            thing.IsActive = false;
            return;
        }
        thing.XY = square.Node.XY;
        square.Node.Tag = tag.ToString();
    }

    static int[] Shuffled(int count)
    {
        var order = Enumerable.Range(0, count).ToArray();
        Rand.Shuffle(order);
        return order;
    }
}
