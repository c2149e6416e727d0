namespace Zingo.Fruits;

/// <summary>The boards of the fruits that lie on the board from the start and are only cut: the pineapple and the watermelon.</summary>
static class SlicedBoards
{
    const int Order = CuttingTemplates.FruitOrder;

    /// <summary>The pineapple on its side: off with its crown, then its foot, then three cuts into rings.</summary>
    public static void Pineapple(Node root)
    {
        var at = CuttingTemplates.BoardAt + new Vector3(-20, 40, 0);
        var work = root.Add("CutFruits").At(at);
        const string picture = "stock/pineapple";
        const float height = 480;
        const string face = "fruits/cutting/pineapple-face";
        const float faceHeight = 225;
        var side = CuttingTemplates.SidePlate(work, at);
        var crownFinal = side.Add("Crown").At(0, 20).Turned(-60);
        CuttingTemplates.Bands(crownFinal, "Top", picture, height, -90, [105, 240], [], CuttingTemplates.PieceOrder, new(face, faceHeight, Left: true));
        crownFinal.IsActive = false;
        var crown = CuttingTemplates.Bands(work, "Cut1_0", picture, height, -90, [105, 240], [], Order + 2, new(face, faceHeight, Left: true));
        crown.With(new FruitPartCtr { m_ObjFinal = crownFinal });
        var foot = CuttingTemplates.Bands(work, "Cut1_1", picture, height, -90, [-240, -170], [], Order + 2, new(face, faceHeight, Right: true));
        foot.With(new AnimCutFruitCtr { m_IsAutoActive = false, m_IsMoveX = true, m_ValueMoveX = -60, m_SpeedMoveX = 0.4f, m_IsRotate = true, m_ValueRotate = 20, m_SpeedRotate = 0.4f });
        float[] body = [-170, -100, -20, 45, 105];
        var cut3 = CuttingTemplates.Bands(work, "Cut3", picture, height, -90, body, [], Order + 1);
        var cut2 = work.Add("ResultCut2").Inactive();
        foreach (var end in new[] { body[0], body[^1] })
            cut2.Add($"Face {end}").At(end, 0).Sprite(face, height: faceHeight).Order(Order + 2);
        cut2.Add("Glint").At(-200, 0).Sprite("kit/effects/sparkle", height: 90).Order(Order + 5).Spin(60);
        var cut4 = CuttingTemplates.Bands(work, "Cut4", picture, height, -90, body, [-44, 0, 0, 0], Order + 1, new(face, faceHeight, true, true)).Inactive();
        var cut5 = CuttingTemplates.Bands(work, "Cut5", picture, height, -90, body, [-80, -36, 0, 0], Order + 1, new(face, faceHeight, true, true)).Inactive();
        var rings = work.Add("Result").Inactive();
        foreach (var (i, x) in new[] { -150f, -60, 30, 115 }.Index())
            rings.Add($"Ring {i + 1}").At(x, 0).Sprite("fruits/cutting/pineapple-ring", width: 150).Order(Order + 3 + i % 2);
        var result = CuttingTemplates.Plate(root, at);
        CuttingTemplates.Fan(result, "fruits/cutting/pineapple-ring", 150, 4);
        root.With(CuttingTemplates.Cutter(new CutPineppleCtr
        {
            m_Cut1_0 = crown,
            m_Cut1_1 = foot,
            m_Cut3 = cut3,
            m_Cut4 = cut4,
            m_Cut5 = cut5,
            m_ResultCut2 = cut2,
            m_Result = rings,
            m_PosZoom = work,
            m_ListPointCheckCut = [.. new[] { 105f, -170, -100, -20, 45 }.Select((x, i) => CuttingTemplates.Line(work, $"Cut {i + 1}", new(x, 130), new(x, -140)))],
        }, work, result, Palette.Violet, Color.White));
    }

    /// <summary>The watermelon: a slice off one end that jumps onto the plate, two more cuts, and one across into wedges.</summary>
    public static void Watermelon(Node root)
    {
        var at = CuttingTemplates.BoardAt + new Vector3(0, 40, 0);
        var work = root.Add("CutFruits").At(at);
        const float width = 460;
        var height = width * 340 / 520f;
        var side = CuttingTemplates.SidePlate(work, at);
        var sliceFinal = side.Add("Slice").At(0, 30).Sprite("stock/watermelon", width: 170).Order(CuttingTemplates.PieceOrder).Inactive();
        var cut1 = work.Add("Cut1").Sprite("fruits/cutting/watermelon", width: width).Order(Order);
        var cut2 = work.Add("Cut2").Inactive();
        CuttingTemplates.Bands(cut2, "Body", "fruits/cutting/watermelon", height, 0, [-120, 230], [], Order);
        cut2.Add(CutWatermelonCtr.KeepName);
        var slice = CuttingTemplates.Bands(cut2, "Slice", "fruits/cutting/watermelon-cut", height, 0, [-230, -120], [-20], Order + 1);
        slice.With(new FruitPartCtr { m_ObjFinal = sliceFinal });
        var cut3 = CuttingTemplates.Bands(work, "Cut3", "fruits/cutting/watermelon-cut", height, 0, [-120, 0], [], Order + 2).Inactive();
        var cut4 = work.Add("Cut4").Inactive();
        CuttingTemplates.Bands(cut4, "Uncut", "fruits/cutting/watermelon-cut", height, 0, [-120, 0, 120, 230], [-16, 0, 16], Order + 3);
        var wedges = work.Add("Result").Inactive();
        foreach (var (i, (x, y, turn)) in new[] { (-70f, 50f, 180f), (50f, 50f, 180f), (170f, 50f, 180f), (-70f, -60f, 0f), (50f, -60f, 0f), (170f, -60f, 0f) }.Index())
            wedges.Add($"Wedge {i + 1}").At(x, y).Turned(turn).Sprite("stock/watermelon", width: 150).Order(Order + 5);
        var result = CuttingTemplates.Plate(root, at);
        CuttingTemplates.Fan(result, "stock/watermelon", 150, 5);
        root.With(CuttingTemplates.Cutter(new CutWatermelonCtr
        {
            m_Cut1 = cut1,
            m_Cut2 = cut2,
            m_Cut3 = cut3,
            m_Cut4 = cut4,
            m_Result = wedges,
            m_PosZoom = work,
            m_ListPointCheckCut =
            [
                CuttingTemplates.Line(work, "Cut 1", new(-120, 150), new(-120, -150)),
                CuttingTemplates.Line(work, "Cut 2", new(0, 150), new(0, -150)),
                CuttingTemplates.Line(work, "Cut 3", new(120, 150), new(120, -150)),
                CuttingTemplates.Line(work, "Cut 4", new(-130, 0), new(240, 0)),
            ],
        }, work, result, Palette.Cream, Palette.Red));
    }
}
