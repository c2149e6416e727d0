namespace Zingo.Fruits;

/// <summary>The boards of the fruits that lie on the board from the start and are only cut: the pineapple and the watermelon.</summary>
static class SlicedBoards
{
    const int Order = CuttingTemplates.FruitOrder;

    /// <summary>The pineapple's length, from its foot to where its crown is cut off, in a board's own units.</summary>
    public const float PineappleBody = 345;

    /// <summary>
    /// The pineapple on its side: off with its crown; the rest slides to the middle of the board and is cut in two, and the
    /// right half jumps face up onto the side plate while the left one shows its fresh face; then off with its foot and two cuts
    /// into rings.
    /// </summary>
    public static void Pineapple(Node root)
    {
        var at = CuttingTemplates.BoardAt + new Vector3(-20, 40, 0);
        var work = root.Add("CutFruits").At(at);
        const string picture = "stock/pineapple";
        const float height = 480, slide = 40, middle = -45;
        const string face = "fruits/cutting/pineapple-face";
        const float faceHeight = 225;
        var side = CuttingTemplates.SidePlate(work, at);
        var crownFinal = side.Add("Crown").At(60, 70).Turned(-60);
        CuttingTemplates.Bands(crownFinal, "Top", picture, height, -90, [105, 240], [], CuttingTemplates.PieceOrder, new(face, faceHeight, Left: true));
        crownFinal.IsActive = false;
        var halfFinal = side.Add("Half").At(-25, -30).Turned(6).Sprite("fruits/cutting/pineapple-half", width: 340).Order(CuttingTemplates.PieceOrder + 2).Inactive();
        var crown = CuttingTemplates.Bands(work, "Cut1_0", picture, height, -90, [105, 240], [], Order + 3, new(face, faceHeight, Left: true));
        crown.With(new FruitPartCtr { m_ObjFinal = crownFinal });
        var body = CuttingTemplates.Bands(work, "Cut1_1", picture, height, -90, [-240, 105], [], Order + 1, new(face, faceHeight, Right: true));
        body.With(new AnimCutFruitCtr { m_IsAutoActive = false, m_IsMoveX = true, m_ValueMoveX = slide, m_SpeedMoveX = 0.4f });

        // The halves lie where the body has slid to.
        float[] left = [-240, -170, -125, -85, middle];
        var cut2 = work.Add("ResultCut2").At(slide, 0).Inactive();
        var cut3 = CuttingTemplates.Bands(cut2, "Cut3", picture, height, -90, left, [], Order + 1);
        var cut4 = CuttingTemplates.Bands(cut2, "Cut4", picture, height, -90, left, [-44, 0, 0, 0], Order + 1, new(face, faceHeight)).Inactive();
        var right = CuttingTemplates.Bands(cut2, "Half Right", picture, height, -90, [middle, 105], [], Order + 2, new(face, faceHeight, true, true));
        right.With(new FruitPartCtr { m_ObjFinal = halfFinal });
        var opening = cut2.Add("Opening").At(middle, 0);
        var skin2 = opening.Add("Skin2").Scaled(0).Sprite(face, height: faceHeight).Order(Order + 3).Masked();
        var mask = opening.Add("Mask").At(-70, 0).Mask(Sprite.Box(70, faceHeight * 1.2f), opening);
        cut2.With(new ResultCu2tPineappleCtr { m_HalftFruitRight = right, m_TranSkin2 = skin2, m_TransMask = mask, m_MaskToX = 0 });
        var cut5 = CuttingTemplates.Bands(work, "Cut5", picture, height, -90, left, [-80, -36, 0, 0], Order + 1, new(face, faceHeight, Right: true)).At(slide, 0).Inactive();
        var rings = work.Add("Result").Inactive();
        foreach (var (i, x) in new[] { -130f, -10, 110 }.Index())
            rings.Add($"Ring {i + 1}").At(x, 0).Sprite("fruits/cutting/pineapple-ring", width: 150).Order(Order + 3 + i % 2);
        var result = CuttingTemplates.Plate(root, at);
        CuttingTemplates.Fan(result, "fruits/cutting/pineapple-ring", 150, 4);
        root.With(CuttingTemplates.Cutter(new CutPineppleCtr
        {
            m_Cut1_0 = crown,
            m_Cut1_1 = body,
            m_Cut3 = cut3,
            m_Cut4 = cut4,
            m_Cut5 = cut5,
            m_ResultCut2 = cut2,
            m_Result = rings,
            m_PosZoom = work,
            m_ListPointCheckCut = [.. new[] { 105f, middle + slide, -170 + slide, -125 + slide, -85 + slide }.Select((x, i) => CuttingTemplates.Line(work, $"Cut {i + 1}", new(x, 130), new(x, -140)))],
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
