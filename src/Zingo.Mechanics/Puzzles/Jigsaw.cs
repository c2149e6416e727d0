using SkiaSharp;

namespace Zingo.Mechanics.Puzzles;

/// <summary>The cut of a square picture into interlocking pieces, numbered row by row from the top left.</summary>
/// <remarks>
/// Like the squares of a chessboard, every other piece has its knobs at the sides and the rest at the top and bottom. All
/// knobs are alike, so pieces of one type and form fit each other's places. Shapes are measured from the picture's middle.
/// </remarks>
/// <param name="Size">The number of pieces along a side.</param>
public readonly record struct Jigsaw(int Size)
{
    /// <summary>The length of the picture's side.</summary>
    public const float Side = 880;

    // An edge as curves of three points each: the share of the way along it, and of its length out from it.
    static readonly Vector2[] Knob =
    [
        new(0.14f, -0.01f), new(0.3f, -0.05f), new(0.39f, -0.02f),
        new(0.46f, 0.01f), new(0.41f, 0.06f), new(0.385f, 0.11f),
        new(0.35f, 0.19f), new(0.42f, 0.25f), new(0.5f, 0.25f),
        new(0.58f, 0.25f), new(0.65f, 0.19f), new(0.615f, 0.11f),
        new(0.59f, 0.06f), new(0.54f, 0.01f), new(0.61f, -0.02f),
        new(0.7f, -0.05f), new(0.86f, -0.01f), new(1, 0),
    ];

    // Clockwise from the top.
    static readonly Vector2[] Outward = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    public float Cell => Side / Size;

    public IEnumerable<int> Pieces => Enumerable.Range(0, Size * Size);

    public Vector2 CenterOf(int piece) => new((piece % Size + 0.5f) * Cell - Side / 2, Side / 2 - (piece / Size + 0.5f) * Cell);

    /// <summary>The type is corner, one of two kinds of edge, or inner; the form says which way the piece faces.</summary>
    public (PuzzlePieceType Type, PuzzlePieceForm Form) ClassOf(int piece)
    {
        var cut = this;
        var (type, form) = Enumerable.Range(0, 4).Where(side => cut.IsStraight(piece, side)).ToArray() switch
        {
            [0, 3] => (PuzzlePieceType.TYPE_1, 3),
            [var first, _] => (PuzzlePieceType.TYPE_1, first),
            [var side] => (IsEven(piece) ? PuzzlePieceType.TYPE_2 : PuzzlePieceType.TYPE_3, side),
            _ => (PuzzlePieceType.TYPE_4, IsEven(piece) ? 0 : 1),
        };
        return (type, (PuzzlePieceForm)form);
    }

    /// <summary>All that the pieces cover, in white.</summary>
    public Sprite Shape(params IEnumerable<int> pieces)
    {
        using var outline = Trace(pieces);
        return Sprite.From(outline);
    }

    /// <summary>A white line round each of the pieces.</summary>
    public Sprite Stroke(float width, params IEnumerable<int> pieces)
    {
        using var outline = Trace(pieces);
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        using var line = pen.GetFillPath(outline);
        return Sprite.From(line);
    }

    bool IsEven(int piece) => (piece % Size + piece / Size) % 2 == 0;

    bool IsStraight(int piece, int side) => Vector2.Dot(CenterOf(piece), Outward[side]) + Cell > Side / 2;

    SKPath Trace(IEnumerable<int> pieces)
    {
        using var path = new SKPathBuilder();
        foreach (int piece in pieces)
        {
            var start = CenterOf(piece) + new Vector2(-Cell, Cell) / 2;
            path.MoveTo(start.X, start.Y);
            for (int side = 0; side < Outward.Length; side++)
                TraceEdge(path, piece, side);
            path.Close();
        }
        return path.Detach();
    }

    void TraceEdge(SKPathBuilder path, int piece, int side)
    {
        var along = Outward[(side + 1) % Outward.Length] * Cell;
        var start = CenterOf(piece) + (Outward[side] * Cell - along) / 2;
        var bulge = Outward[side] * (IsEven(piece) == (side % 2 == 1) ? Cell : -Cell);
        SKPoint At(Vector2 share) => start + along * share.X + bulge * share.Y is var point ? new(point.X, point.Y) : default;

        if (IsStraight(piece, side))
        {
            path.LineTo(At(Vector2.UnitX));
            return;
        }
        for (int i = 0; i < Knob.Length; i += 3)
            path.CubicTo(At(Knob[i]), At(Knob[i + 1]), At(Knob[i + 2]));
    }
}
