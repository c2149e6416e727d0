/*
 * Builds the steps in which five berries go from a bowl to the board one at a time. Both methods
 * pair each berry in the bowl with an inactive copy on the board, and the same pairs serve as the
 * hint's paths. Grapes gives every berry its own PickGrapesCtr that knows its copy, while
 * Strawberries makes them with CuttingTemplates.Pickable and hands the copies to the cutter as a
 * list.
 */
namespace Zingo.Fruits;

/// <summary>The boards of the fruits that are picked and not cut: grapes and cherries off their bunch, strawberries out of a bowl.</summary>
static class BerryBoards
{
    /// <summary>
    /// Both place arrays need at least this many entries, and it equals the default m_CountMax of
    /// BerryCutter, the number of picks that brings the result.
    /// </summary>
    const int Count = 5;
    static readonly Vector2[] InBowl = [new(-120, 40), new(-40, 70), new(40, 70), new(120, 40), new(0, 120)];
    static readonly Vector2[] OnBoard = [new(-150, -20), new(-60, 10), new(30, -20), new(120, 10), new(-20, 70)];

    public static void Grapes(Node root, string picture, float size, Color dots)
    {
        // The root must already have a child named Board, since the placed berries are added to
        // it.
        var board = root.Find("Board")!;
        var start = CuttingTemplates.StartAt;
        root.Add("Bowl").At(start.X, start.Y - 40).Sprite("fruits/cutting/bowl", width: 440).Order(CuttingTemplates.BoardOrder);
        var gathered = board.Add("Gathered").Inactive();
        gathered.Add("Leaf").At(120, 90).Turned(-30).Sprite("fruits/cutting/apple-leaf", width: 120).Order(CuttingTemplates.PieceOrder + 2);
        List<PointStartEnd?> paths = [];
        for (var i = 0; i < Count; i++)
        {
            // Placed directly on the board, so the lift of 40 is added here: the first berry goes
            // from -20 to 20. In Strawberries the work node carries that lift instead.
            var final = board.Add($"Placed {i + 1}").At(OnBoard[i].X, OnBoard[i].Y + 40).Sprite(picture, height: size)
                .Order(CuttingTemplates.PieceOrder + i).Inactive();
            // The circle grows with the picture, so a size of 150 gives 90, and later berries are
            // drawn over earlier ones.
            var berry = root.Add($"Berry {i + 1}").At(start.X + InBowl[i].X, start.Y + InBowl[i].Y).Sprite(picture, height: size)
                .Order(CuttingTemplates.FruitOrder + i).Circle(size * 0.6f);
            berry.Attach<ClickEvent>();
            CuttingTemplates.Breathe(berry);
            berry.With(new PickGrapesCtr { m_FruitFinal = final });
            paths.Add(new(berry, final));
        }
        root.With(new CutGrapeCtr
        {
            m_ColorDot1 = dots,
            m_ListPointTutorial = paths,
            m_ObjFinal = gathered,
            m_ChoppingBoard = board,
            m_PosChoppingBoardEnd = root.Add("Board End").At(board.Position + new Vector3(-40, 60, 0)),
            m_PosZoom = board,
        });
    }

    public static void Strawberries(Node root)
    {
        var start = CuttingTemplates.StartAt;
        root.Add("Bowl").At(start.X, start.Y - 40).Sprite("fruits/cutting/bowl", width: 440).Order(CuttingTemplates.BoardOrder);
        var at = CuttingTemplates.BoardAt + new Vector3(0, 40, 0);
        var work = root.Add("CutFruits").At(at);
        List<PointStartEnd?> paths = [];
        List<Node?> placed = [];
        for (var i = 0; i < Count; i++)
        {
            var final = work.Add($"Placed {i + 1}").At(OnBoard[i].X, OnBoard[i].Y).Sprite("stock/strawberry", height: 150)
                .Order(CuttingTemplates.PieceOrder + i).Inactive();
            // The list keeps the same order as the paths, so entry i of both belongs to berry i +
            // 1.
            placed.Add(final);
            var berry = CuttingTemplates.Pickable(root, $"Berry {i + 1}", "stock/strawberry", start + new Vector3(InBowl[i].X, InBowl[i].Y, 0), 150, cloth: false);
            paths.Add(new(berry, final));
        }
        var result = CuttingTemplates.Plate(root, at);
        CuttingTemplates.Fan(result, "stock/strawberry", 130, 5);
        root.With(new CutStrawberryCtr
        {
            m_CutFruits = work,
            m_ResultCutFruits = result,
            m_ListPointTutorial = paths,
            m_ListPlaced = placed,
            m_PosZoom = work,
        });
    }
}
