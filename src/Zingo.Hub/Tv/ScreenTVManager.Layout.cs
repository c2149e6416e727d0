/*
 * Fits the TV and the three long grids to the screen, using the config entry that EntryFor picks
 * for its aspect. ScreenTVManager calls LayOut on its first frame, when the scene has to have
 * supplied the grids and the fruit figures.
 */
using static Zingo.Common.CScreenTVUIConfig;

namespace Zingo.Hub.Tv;

// Fitting the TV and the long grids to the shape of the screen.
public sealed partial class ScreenTVManager
{
    const float WideFruitScale = 1.3f;

    public GridLayout NumberGrid = null!, CarGrid = null!, FruitGrid = null!;

    /// <summary>How many columns a grid is made wide for.</summary>
    public static int ColumnsFor(int cells, int rows) => Maths.Round((float)cells / rows + 0.1f);

    static void LayOut(GridLayout grid, List<GridViewResolutionData> entries)
    {
        var entry = EntryFor(entries, entry => entry.ratio, Screen.Aspect);
        var (cells, padding) = (grid.Node.Children, Vector4.Truncate(entry.padding));
        // In two rows, 9 cells give 4.5 + 0.1 = 4.6 and so 5 columns; the added 0.1 lifts a half
        // clear of the midpoint.
        var columns = ColumnsFor(cells.Count, grid.Rows);
        (grid.CellSize, grid.Spacing, grid.HugsWidth) = (entry.cellSize, entry.cellSpacing, false);
        grid.Padding = new(Left: padding.X, Top: padding.Z, Right: padding.Y, Bottom: padding.W);
        grid.Node.Ui.Width = 2 * padding.X + columns * entry.cellSize.X + (columns - 1) * entry.cellSpacing.X;
        foreach (var cell in cells)
            cell.FindDeep("Thumbnail_Decor")?.LocalScale = entry.textScale;
    }

    void LayOut()
    {
        var config = CConfigManager.Instance.ScreenTVUIConfig ?? throw new InvalidOperationException("The TV has no layout.");
        var placement = EntryFor(config.UIResolutionList, entry => entry.ScreenRatio, Screen.Aspect);
        (objectTv.LocalPosition, objectTv.LocalScale) = (placement.ScreenPosition, placement.ScreenScale);
        LayOut(NumberGrid, config.GridViewNumberData);
        LayOut(CarGrid, config.GridViewCarData);
        LayOut(FruitGrid, config.GridViewFruitData);
        // This multiplies the scale that is there, so a second call would enlarge the fruit again.
        formFruits.ForEach(fruit => fruit.Node.LocalScale *= Screen.Pick(1, WideFruitScale, WideFruitScale));
    }
}
