/*
 * Builds the banana step under the given root and passes its nodes to a CutBananaCtr. The skin and
 * the peeled banana share one starting place, with the peeled one inactive at first. The work node
 * is active from the beginning, but the full banana and its four bands inside it are switched off.
 */
namespace Zingo.Fruits;

/// <summary>The banana's board: the banana in its skin to peel, the peeled banana to drag on, three cuts, and its slices on a plate.</summary>
static class BananaBoard
{
    /// <summary>
    /// Five edges bound four bands over the full width of 440; the three inner edges, -110, 0 and
    /// 110, are also where the cut lines lie, so change both together.
    /// </summary>
    static readonly float[] Edges = [-220, -110, 0, 110, 220];

    public static void Build(Node root)
    {
        var start = CuttingTemplates.StartAt;
        root.Add("Banana Cloth").At(start.X, start.Y - 120).Sprite("fruits/cutting/cloth", width: 420).Order(CuttingTemplates.BoardOrder);
        var skin = root.Add("Skin").At(start).Sprite("stock/banana", height: 300).Order(CuttingTemplates.FruitOrder).Circle(150);
        var peel = skin.Attach<ClickEvent>();
        CuttingTemplates.Breathe(skin);
        var peeled = root.Add("Banana").At(start).Turned(-20).Sprite("fruits/cutting/banana-peeled", width: 380)
            .Order(CuttingTemplates.FruitOrder).Circle(150).Inactive();
        peeled.Attach<ClickEvent>();
        peeled.With<PickFruitsContr>();
        var at = CuttingTemplates.BoardAt + new Vector3(0, 40, 0);
        var work = root.Add("CutFruits").At(at);
        var full = work.Add("CutFull").Sprite("fruits/cutting/banana-peeled", width: 440).Order(CuttingTemplates.FruitOrder).Inactive();
        // The size expression comes to 180.
        var bands = CuttingTemplates.Bands(work, "Cut", "fruits/cutting/banana-peeled", 440 * 180 / 440f, 0, Edges, [-16, -5, 5, 16], CuttingTemplates.FruitOrder);
        var side = CuttingTemplates.SidePlate(work, at);
        var cuts = bands.Children.ToList();
        foreach (var cut in cuts)
            cut.IsActive = false;
        // Three cuts free three slices, so bands 0 to 2 each get a final slice, placed at -110, 0
        // and 110 on the side plate; the fourth band gets none.
        for (var i = 0; i < 3; i++)
        {
            var final = side.Add($"Slice {i + 1}").At(-110 + 110 * i, 10).Sprite("fruits/cutting/banana-slice", width: 100).Order(CuttingTemplates.PieceOrder).Inactive();
            cuts[i].With(new FruitPartCtr { m_ObjFinal = final });
        }
        var result = CuttingTemplates.Plate(root, at);
        CuttingTemplates.Fan(result, "fruits/cutting/banana-slice", 110, 5);
        // The hint paths follow the order of play: the skin upwards by 260, then the peeled banana
        // to the work node.
        root.With(CuttingTemplates.Cutter(new CutBananaCtr
        {
            m_Skin = skin,
            m_SkinAfter = peeled,
            m_CutFull = full,
            m_Cut0 = cuts[0],
            m_Cut1 = cuts[1],
            m_Cut2 = cuts[2],
            m_Cut3 = cuts[3],
            m_ClickEvent = peel,
            m_PosZoom = work,
            m_ListPointTutorial = [new(skin, root.Add("Peel To").At(start + new Vector3(0, 260, 0))), new(peeled, work)],
            m_ListPointCheckCut = [.. new[] { -110f, 0, 110 }.Select((x, i) => CuttingTemplates.Line(work, $"Cut {i + 1}", new(x, 120), new(x, -130)))],
        }, work, result, Palette.Violet, Color.White));
    }
}
