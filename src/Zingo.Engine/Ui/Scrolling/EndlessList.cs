namespace Zingo.Engine;

/// <summary>A component of a cell in an <see cref="EndlessList"/>.</summary>
public interface IListCell
{
    /// <summary>The cell now stands for this index, which may be any whole number.</summary>
    void ShowIndex(int index);
}

/// <summary>
/// Fills its node's scroll view for ever in both directions with a few cells, which it moves round and numbers anew.
/// </summary>
/// <remarks>Index 0 starts at the left or the top of the window. The cells are made at the first frame.</remarks>
public sealed class EndlessList : Component
{
    readonly List<Node> cells = [];
    int[] indices = [];

    public Template? Cell { get; set; }
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>How many cells stand side by side across the direction of scrolling.</summary>
    public int Lanes { get; set; } = 1;

    public IReadOnlyList<Node> Cells => cells;

    ScrollView View => Require<ScrollView>();

    // The way in which the indices grow, along the axis and across it.
    static Vector2 Onward => new(1, -1);

    /// <summary>Goes back to the start and tells every cell its index again.</summary>
    public void Refill()
    {
        (View.Ends, View.Offset, View.Velocity) = (ScrollEnds.None, 0, 0);
        var lines = (int)MathF.Ceiling(View.WindowLength / (CellSize + Spacing)[(int)View.Axis]) + 1;
        var start = View.Axis == Axis.Horizontal ? Corner.Left : Corner.Top;
        while (Cell is not null && cells.Count < lines * Lanes)
            cells.Add(View.Content!.Node.Add(Cell.Create().Anchor(start).Size(CellSize)));
        indices = [.. cells.Select(_ => int.MinValue)];
        Recycle();
    }

    protected override void OnFirstFrame() => Refill();

    protected override void OnLateUpdate() => Recycle();

    void Recycle()
    {
        var (along, across, pitch) = ((int)View.Axis, 1 - (int)View.Axis, CellSize + Spacing);
        var first = (int)MathF.Floor(-View.Offset * Onward[along] / pitch[along]) * Lanes;
        for (var index = first; index < first + cells.Count; index++)
        {
            var slot = Maths.Repeat(index, cells.Count);
            if (indices[slot] == index)
                continue;
            indices[slot] = index;
            var (lane, place) = (Maths.Repeat(index, Lanes), Vector2.Zero);
            place[along] = (index - lane) / Lanes + 0.5f;
            place[across] = lane - (Lanes - 1) / 2f;
            cells[slot].Ui.Position = place * pitch * Onward;
            cells[slot].Get<IListCell>()?.ShowIndex(index);
        }
    }
}
