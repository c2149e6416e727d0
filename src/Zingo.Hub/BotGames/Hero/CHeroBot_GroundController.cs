using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>The columns and rows of a chunk.</summary>
public readonly record struct MapSize(int Column, int Row);

/// <summary>One chunk of the ground: a grid of squares, and whatever is put into them, which goes when the chunk goes.</summary>
public sealed class CHeroBot_GroundController : Component
{
    public const float SquareSize = 374.5f;

    /// <summary>The top left slot.</summary>
    public Node m_TransStartSetUp = null!;

    /// <summary>Where the next chunk's top left slot goes: on this one's last column.</summary>
    public Node m_NextGroupPosititon = null!;

    public Node Squares = null!;
    public Template SquareTemplate = null!;
    public Template WallTemplate = null!;

    /// <summary>The colour of the earth in each row.</summary>
    public IReadOnlyList<Color> Strata = [Color.White];

    public int m_maxRow = 6;
    public int m_maxColumn = 11;
    public bool invisibleWallLeft;
    public bool invisibleWallRight;
    public bool hasWallBottom;
    public float squareSize = SquareSize;

    /// <summary>The squares of earth, row by row.</summary>
    public List<CHeroBot_SquareGround> emptySquares { get; private set; } = [];

    /// <summary>The squares of earth and the invisible walls, row by row.</summary>
    public List<CHeroBot_SquareGround> allSlot { get; private set; } = [];

    /// <summary>By row and column; an invisible wall leaves its cell empty.</summary>
    public CHeroBot_SquareGround?[,] MapData { get; private set; } = { };

    /// <summary>The grid of <see cref="emptySquares"/>.</summary>
    public MapSize MapSize =>
        FullMapSize with { Column = m_maxColumn - (invisibleWallLeft ? 1 : 0) - (invisibleWallRight ? 1 : 0) };

    /// <summary>The grid of <see cref="allSlot"/>.</summary>
    public MapSize FullMapSize => new(m_maxColumn, m_maxRow - (hasWallBottom ? 1 : 0));

    /// <summary>Builds a chunk with its top left slot at a place.</summary>
    public static CHeroBot_GroundController Lay(Template template, Node parent, Vector3 start)
    {
        var chunk = template.Create().Require<CHeroBot_GroundController>();
        chunk.m_TransStartSetUp.Position = start;
        chunk.InitMap();
        parent.Add(chunk.Node);
        return chunk;
    }

    /// <summary>The square of earth in a visible column and row, if there is one.</summary>
    public CHeroBot_SquareGround? SquareAt(int x, int y) =>
        x >= 0 && x < MapSize.Column ? emptySquares.ElementAtOrDefault(x + y * MapSize.Column) : null;

    public void InitMap()
    {
        CleanChildrens();
        (emptySquares, allSlot, MapData) = ([], [], new CHeroBot_SquareGround?[m_maxRow, m_maxColumn]);
        m_NextGroupPosititon.Position = m_TransStartSetUp.Position + new Vector3(squareSize * (m_maxColumn - 1), 0, 0);
        var (invisibleWalls, walls) = (0, 0);
        for (var row = 0; row < m_maxRow; row++)
        {
            for (var column = 0; column < m_maxColumn; column++)
            {
                if ((column == 0 && invisibleWallLeft) || (column == m_maxColumn - 1 && invisibleWallRight))
                    CreateInvisiblaWall(column, row, invisibleWalls++);
                else if (hasWallBottom && row == m_maxRow - 1)
                    CreateWall(column, row, walls++);
                else
                    CreateSquare(column, row);
            }
        }
    }

    public void CleanChildrens() => Squares.Children.ToList().ForEach(child => child.DestroyNow());

    void CreateSquare(int column, int row)
    {
        var square = MapData[row, column] = Place(SquareTemplate, $"SquareGround {allSlot.Count}", allSlot.Count, column, row);
        square.m_GroundTop.Tint(Strata[row % Strata.Count]);
        square.m_GroundBottom.Tint(Strata[row % Strata.Count]);
        emptySquares.Add(square);
        allSlot.Add(square);
    }

    void CreateInvisiblaWall(int column, int row, int number)
    {
        var wall = Place(SquareTemplate, $"InivisibleWall {number}", row * m_maxColumn + column, column, row);
        wall.Node.Tag = nameof(MN_DOG_TAG.Rock);
        wall.HideSquare();
        allSlot.Add(wall);
    }

    void CreateWall(int column, int row, int number) =>
        (MapData[row, column] = Place(WallTemplate, $"Wall {number}", -1, column, row)).Node.Tag = nameof(MN_DOG_TAG.Rock);

    CHeroBot_SquareGround Place(Template template, string name, int index, int column, int row)
    {
        var place = m_TransStartSetUp.XY + squareSize * new Vector2(column, -row);
        var square = template.Spawn(Squares, place.WithZ(0)).Named(name).GetOrAttach<CHeroBot_SquareGround>();
        (square.p_Index, square.p_Index_X, square.p_Index_Y) = (index, column, row);
        square.FindMissingComponent();
        return square;
    }
}
