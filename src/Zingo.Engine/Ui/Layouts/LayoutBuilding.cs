namespace Zingo.Engine;

/// <summary>
/// The words for rows, grids and scrolling. A row or grid that has no width or height yet takes its children's.
/// </summary>
/// <example><code>
/// canvas.Add("Scroll").Stretch(200).Scrolls(Axis.Horizontal, content =>
/// {
///     content.Grid(cell: new(400, 320), spacing: 40, rows: 2);
///     foreach (var topic in topics)
///         content.Add(topic.Name).Image(topic.Picture).OnTap(menu.Choose, topic);
/// });
/// </code></example>
public static class LayoutBuilding
{
    /// <summary>Lines the children up from left to right.</summary>
    public static Node Row(this Node node, float spacing = 0, Insets padding = default, Corner alignment = Corner.Center) =>
        node.Arranged(new LineLayout { Axis = Axis.Horizontal, Spacing = spacing, Padding = padding, Alignment = alignment });

    /// <summary>Lines the children up from top to bottom.</summary>
    public static Node Column(this Node node, float spacing = 0, Insets padding = default, Corner alignment = Corner.Center) =>
        node.Arranged(new LineLayout { Axis = Axis.Vertical, Spacing = spacing, Padding = padding, Alignment = alignment });

    /// <summary>Puts the children in equal cells; give it either rows or columns, or a width to fill.</summary>
    public static Node Grid(
        this Node node, Vector2 cell, float spacing = 0, int rows = 0, int columns = 0, Insets padding = default) =>
        node.Arranged(new GridLayout
        {
            CellSize = cell,
            Spacing = new(spacing),
            Rows = rows,
            Columns = columns,
            Padding = padding,
        });

    /// <summary>
    /// Makes the node a scroll view over "Viewport/Content". The content starts at the left or the top, fills the window across,
    /// and takes its length from its layout.
    /// </summary>
    public static Node Scrolls(this Node node, Axis axis, Action<Node>? fill = null) =>
        node.Scrolls(new ScrollView { Axis = axis }, fill);

    /// <inheritdoc cref="Scrolls(Node, Axis, Action{Node})"/>
    public static Node Scrolls(this Node node, ScrollView view, Action<Node>? fill = null)
    {
        view.Content = node.Ui.Node.Add("Viewport").Stretch().Clips().Touchable()
            .Add("Content").Bar(view.Axis == Axis.Horizontal ? Corner.Left : Corner.Top, 0).Ui;
        fill?.Invoke(view.Content.Node);
        return node.With(view);
    }

    /// <summary>Makes the node a list without ends, of cells that have an <see cref="IListCell"/>.</summary>
    public static Node ScrollsEndlessly(
        this Node node, Axis axis, Template cell, Vector2 cellSize, float spacing = 0, int lanes = 1) =>
        node.Scrolls(axis).With(new EndlessList { Cell = cell, CellSize = cellSize, Spacing = new(spacing), Lanes = lanes });

    /// <summary>
    /// Makes the node a sideways <see cref="Engine.Carousel"/> of the children that <paramref name="fill"/> adds.
    /// </summary>
    public static Node Carousel(this Node node, float pitch, Action<Node> fill) =>
        node.Scrolls(Axis.Horizontal, fill).With(new Carousel { Pitch = pitch });

    static Node Arranged(this Node node, Layout layout)
    {
        (layout.HugsWidth, layout.HugsHeight) = (!node.Ui.IsSized(Axis.Horizontal), !node.Ui.IsSized(Axis.Vertical));
        return node.With(layout);
    }
}
