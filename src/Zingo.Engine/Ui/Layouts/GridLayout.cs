namespace Zingo.Engine;

/// <summary>Gives the children equal cells from the top left: row by row, or column by column when the rows are fixed.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows, or 0 for as many as are needed.</summary>
    public int Rows { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns; with 0 here and for the rows, as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>From one cell to the next.</summary>
    public Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var perLine = Math.Min(PerLine(), items.Count);
        var lines = perLine == 0 ? 0 : (items.Count + perLine - 1) / perLine;
        var cells = Rows > 0 ? new Vector2(lines, perLine) : new(perLine, lines);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<UiRect> items, Rect block, Rect room)
    {
        var perLine = PerLine();
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var cell = Rows > 0 ? new Vector2(line, -place) : new(place, -line);
            var corner = new Vector2(block.Left, block.Top - CellSize.Y) + cell * Pitch;
            items[i].Cover(new(corner, corner + CellSize));
        }
    }

    int PerLine() => Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Node.Ui.Width - Padding.Size.X + Spacing.X) / Pitch.X + 0.001f));
}
