/*
 * Builds the mango's node tree once per template and ends by handing its nodes to a CutMangoCtr,
 * which shows and hides them as the child works. Nodes under work are placed relative to the
 * mango's middle, while those directly under root need the offset at added. The pictures are
 * stacked by order, so that each later stage covers the earlier one.
 */
namespace Zingo.Fruits;

/// <summary>The mango's board: the mango to drag on, its skin in three strips to peel, two cuts across, and cubes on a plate.</summary>
static class MangoBoard
{
    const float Width = 340;

    public static void Build(Node root)
    {
        var mango = CuttingTemplates.Pickable(root, "Mango", "fruits/cutting/mango", CuttingTemplates.StartAt, 240);
        var at = CuttingTemplates.BoardAt + new Vector3(0, 40, 0);
        var order = CuttingTemplates.FruitOrder;
        // Stays hidden until the mango has been dragged onto the board.
        var work = root.Add("CutFruits").At(at).Inactive();
        var whole = work.Add("Mango").Sprite("fruits/cutting/mango-flesh", width: Width).Order(order);
        // The skin lies over the flesh and is drawn only outside the masks, so each strip mask the
        // knife leaves behind bares the flesh below.
        var skin = work.Add("Skin").Sprite("fruits/cutting/mango", width: Width).Order(order + 1).Masked(Masking.Outside);
        // The peeled mango and the pictures of its two cuts lie in one group, whose last picture melts into the cubes.
        var cut1 = work.Add("Cut1").Inactive();
        cut1.Add(CutMangoCtr.WholeName).Sprite("fruits/cutting/mango-flesh", width: Width).Order(order + 2);
        // Bands splits a picture from left to right, so the group is turned by 90 and the picture
        // back by -90: the mango keeps its pose and its parts lie one above the other. The height
        // of about 264 fits within the 280 between the outer edges, and shifts of -12 and 12 open
        // a gap of 24.
        var cut2 = CuttingTemplates.Bands(cut1.Add("Cut2 Turn").Turned(90), "Cut2", "fruits/cutting/mango-flesh", Width * 280 / 360f, -90,
            [-140, -30, 140], [-12, 12], order + 3).Inactive();
        var cut3 = CuttingTemplates.Bands(cut1.Add("Cut3 Turn").Turned(90), "ResultCut2", "fruits/cutting/mango-flesh", Width * 280 / 360f, -90,
            [-140, -30, 40, 140], [-24, 0, 24], order + 4).Inactive();
        // The list is filled here, once the bands exist; a sprite added to cut3 later would not be
        // in it.
        cut3.With(new SetColorAlphaSpriteRD { m_ListRd = [.. cut3.AllInChildren<SpriteView>(true)], m_Speed = CutMangoCtr.MeltSeconds });
        var cubes = work.Add("Result").Inactive();
        // Twelve cubes in rows of four; the last, at row 2 and column 3, lies at x = -135 + 270 =
        // 135 and y = 70 - 160 = -90.
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 4; column++)
                cubes.Add($"Cube {row * 4 + column + 1}").At(-135 + column * 90, 70 - row * 80).Sprite("fruits/cutting/mango-cube", width: 80).Order(order + 6);
        var keep = work.Add("Keep").At(150, 110).Turned(-20).Sprite("fruits/cutting/apple-leaf", width: 110).Order(order + 8).Inactive();
        // One strip per peel stroke, in the order of the strokes, because PeeledCutter shows the
        // strip with the index of the stroke just made.
        List<Node?> strips =
        [
            root.Add("Peel 1").At(at + new Vector3(-320, -160, 0)).Sprite("fruits/cutting/orange-peel", width: 150).Tint(Palette.Grass).Order(CuttingTemplates.PieceOrder).Inactive(),
            root.Add("Peel 2").At(at + new Vector3(300, -170, 0)).Turned(30).Sprite("fruits/cutting/orange-peel", width: 140).Tint(Palette.Red).Order(CuttingTemplates.PieceOrder).Inactive(),
            root.Add("Peel 3").At(at + new Vector3(320, 120, 0)).Turned(160).Sprite("fruits/cutting/orange-peel", width: 140).Order(CuttingTemplates.PieceOrder).Inactive(),
        ];
        var result = CuttingTemplates.Plate(root, at);
        // Three rows of three, each row 10 further right, 40 higher and drawn over the one before:
        // the ninth cube lies at x = -130 + 260 + 20 = 150 and y = -30 + 80 - 40 = 10.
        for (var i = 0; i < 9; i++)
            result.Add($"Cube {i + 1}").At(-130 + i % 3 * 130 + i / 3 * 10, -30 + i / 3 * 40 - 40).Sprite("fruits/cutting/mango-cube", width: 90).Order(CuttingTemplates.ResultOrder + 1 + i / 3);
        // The outer peel lines are shorter to suit the rounded fruit: at x = 105 the line runs
        // from 100 - 31.5 = 68.5 down to -78.5, against 100 to -110 in the middle.
        root.With(CuttingTemplates.Cutter(new CutMangoCtr
        {
            m_Postutorial1 = new(mango, work),
            m_ListPointCheckCutPeel = [.. new[] { -105f, 0, 105 }.Select((x, i) => CuttingTemplates.Line(work, $"Peel {i + 1}", new(x, 100 - MathF.Abs(x) * 0.3f), new(x, -110 + MathF.Abs(x) * 0.3f)))],
            m_ListObjPeel = strips,
            m_ListPointCheckCut =
            [
                CuttingTemplates.Line(work, "Cut 1", new(-170, 30), new(170, 30)),
                CuttingTemplates.Line(work, "Cut 2", new(-170, -40), new(170, -40)),
            ],
            m_TransSkin = skin,
            m_Mango = whole,
            m_Cut1 = cut1,
            m_Cut2 = cut2,
            m_ResultCut2 = cut3,
            m_Result = cubes,
            m_Keep = keep,
            m_PosZoom = work,
        }, work, result, Palette.Violet, Color.White));
    }
}
