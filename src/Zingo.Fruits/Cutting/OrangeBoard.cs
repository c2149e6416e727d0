/*
 * Builds the orange with the pictures of all its stages in place, most of them inactive, and hands
 * them to a CutOrangeCtr that switches them on and off. Strokes, picks and the cut share the
 * coordinates of work, so touch areas, marks and pictures line up. Several details are a contract
 * with that cutter: the names of the stroke areas, the number of leaves and loose pieces, the
 * first child of Cut2 and the order of the hint paths.
 */
namespace Zingo.Fruits;

/// <summary>
/// The orange's board: the orange with two leaves to pick, its peel in two halves stripped with the finger in two strokes
/// each, four loose pieces of peel to pick away, one cut, and slices on a plate.
/// </summary>
static class OrangeBoard
{
    const float Size = 300;

    public static void Build(Node root)
    {
        var at = CuttingTemplates.BoardAt + new Vector3(0, 40, 0);
        var order = CuttingTemplates.FruitOrder;
        // Active from the start, unlike the mango's, because the orange already lies on the board
        // and is not dragged there.
        var work = root.Add("CutFruits").At(at);
        var peeled = work.Add("Peeled").Sprite("fruits/cutting/orange-peeled", height: Size).Order(order);
        // With no shifts the two bands meet at 0 and look like one whole peel, yet each half can
        // be hidden alone. At 315 high the peel covers the peeled orange's 300.
        var halves = CuttingTemplates.Bands(work, "Peel", "stock/tangerine", Size * 1.05f, 0, [-170, 0, 170], [], order + 1);
        var (skin1, skin2) = (halves.Children[0], halves.Children[1]);
        // What is left of a side after its first stroke: the same picture at the same size, cut to
        // the outer 75 units, so it does not move when the half peel gives way to it.
        var rim1 = CuttingTemplates.Bands(work, "Rim0", "stock/tangerine", Size * 1.05f, 0, [-170, -95], [], order + 1).Inactive();
        var rim2 = CuttingTemplates.Bands(work, "Rim1", "stock/tangerine", Size * 1.05f, 0, [95, 170], [], order + 1).Inactive();
        var shell0 = work.Add("Shell0").At(-210, -20).Turned(70).Sprite("fruits/cutting/orange-peel", width: 150).Order(order + 3).Inactive();
        var shell1 = work.Add("Shell1").At(210, -20).Turned(-70).Sprite("fruits/cutting/orange-peel", width: 150).Order(order + 3).Inactive();
        var cut0_2 = work.Add("Cut0_2").Inactive();
        var cut1_2 = work.Add("Cut1_2").Inactive();
        // Makes a touch area of 140 by 360 around x, with its marks at 120 and -130, inside the
        // area's reach of 180 up and down. The marks hang under work rather than under the area,
        // which is why they repeat x.
        Node Stroke(string name, float x) =>
            work.Add(name).At(x, 0).Box(140, Size + 60).With(new CheckCutCtr
            {
                m_Dis = 60,
                m_ColorDot1 = Palette.Violet,
                m_ColorDot2 = Color.White,
                m_Point = new(work.Add($"{name} Top").At(x, 120), work.Add($"{name} Bottom").At(x, -130)),
            }).Inactive();
        // Both areas of a side carry the same name, as the cutter tells the side by name and the
        // stroke by its count. The second area lies further out, from -195 to -55, over the rim
        // that the first stroke leaves.
        var check0 = Stroke(CutOrangeCtr.FirstSide, -70);
        var check0_1 = Stroke(CutOrangeCtr.FirstSide, -125);
        var check1 = Stroke("CheckCut1", 70);
        var check1_1 = Stroke("CheckCut1", 125);
        List<Node?> loose = [];
        // Four pieces, the number of picks the cutter waits for before the cut.
        foreach (var (i, (x, y, turn)) in new[] { (-190f, 110f, 30f), (190f, 110f, -30f), (-200f, -120f, 150f), (200f, -120f, -150f) }.Index())
        {
            var piece = CuttingTemplates.Pickable(work, $"Loose {i + 1}", "fruits/cutting/orange-peel", new(x, y, 0), 90, cloth: false).Turned(turn).Inactive();
            // Pickable gives the fruit order, the same as the peeled orange's, so the pieces are
            // raised above it and the rims.
            piece.Require<Visual>().Order = order + 5;
            loose.Add(piece);
        }
        // Two leaves, to match the cutter's first batch of picks; they are active at once, since
        // picking them is the first task.
        List<Node> leaves =
        [
            CuttingTemplates.Pickable(work, "Leaf 1", "fruits/cutting/apple-leaf", new(-40, 150, 0), 90, cloth: false).Turned(20),
            CuttingTemplates.Pickable(work, "Leaf 2", "fruits/cutting/apple-leaf", new(50, 155, 0), 90, cloth: false).Turned(-25),
        ];
        foreach (var leaf in leaves)
            leaf.Require<Visual>().Order = order + 6;
        var cut2 = work.Add("Cut2").Inactive();
        // Has to stay the first child of Cut2, because the cutter hides that child when the cut is
        // made.
        cut2.Add("Uncut").Sprite("fruits/cutting/orange-peeled", height: Size).Order(order + 2);
        var slices = work.Add("Slices").Inactive();
        foreach (var (i, x) in new[] { -80f, 80 }.Index())
            slices.Add($"Half {i + 1}").At(x * 1.2f, -10).Turned(i == 0 ? 90 : -90).Sprite("fruits/cutting/orange-slice", width: Size).Order(order + 3);
        var result = CuttingTemplates.Plate(root, at);
        // Five slices 90 apart, from x = -180 to 180; the outer ones lie 30 lower than the middle
        // one and are turned by 15 and -15.
        CuttingTemplates.Fan(result, "fruits/cutting/orange-slice", 150, 5);
        var keep = work.Add("Keep").At(170, 120).Turned(-20).Sprite("fruits/cutting/apple-leaf", width: 100).Order(order + 8).Inactive();
        // The cutter asks for hint paths by index: 0 draws a leaf away, 1 strokes the first side
        // and 2 the other. The strokes run at x = -70 and 70, through the middle of each side's
        // first touch area.
        root.With(CuttingTemplates.Cutter(new CutOrangeCtr
        {
            m_Peeled = peeled,
            m_Skin = skin1,
            m_SkinOrange2 = skin2,
            m_CheckCut0 = check0,
            m_CheckCut0_1 = check0_1,
            m_CheckCut1 = check1,
            m_CheckCut1_1 = check1_1,
            m_Cut0_1 = rim1,
            m_Cut1_1 = rim2,
            m_Cut0_2 = cut0_2,
            m_Cut1_2 = cut1_2,
            m_Shell0 = shell0,
            m_Shell1 = shell1,
            m_ListLoose = loose,
            m_Cut2 = cut2,
            m_Result = slices,
            m_Keep = keep,
            m_PosZoom = work,
            m_ListPointTutorial =
            [
                new(leaves[0], root.Add("Leaf Away").At(at + new Vector3(-300, 250, 0))),
                new(work.Add("Stroke Top").At(-70, 120), work.Add("Stroke Bottom").At(-70, -130)),
                new(work.Add("Other Top").At(70, 120), work.Add("Other Bottom").At(70, -130)),
            ],
            m_ListPointCheckCut = [CuttingTemplates.Line(work, "Cut 1", new(0, 170), new(0, -170))],
        }, work, result, Palette.Violet, Color.White));
    }
}
