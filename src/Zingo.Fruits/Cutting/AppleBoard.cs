/*
 * Builds the nodes of the apple step under the given root and hands them to a CutAppleCtr, which
 * CuttingTemplates.Cutter sets up with the work node, the result and the dot colours. The whole
 * apple to pick up is visible from the start; the work node, the loose peels and the plated result
 * start inactive. Inside the work node the stages of the fruit lie on top of each other, told
 * apart by their drawing order.
 */
namespace Zingo.Fruits;

/// <summary>The apple's board: the apple on its cloth, its skin in three strips to peel, two cuts, and four wedges on a plate.</summary>
static class AppleBoard
{
    const float Height = CuttingTemplates.FruitHeight, Half = 25;
    const int Fruit = CuttingTemplates.FruitOrder, Piece = CuttingTemplates.PieceOrder;

    public static void Build(Node root)
    {
        var apple = CuttingTemplates.Pickable(root, "Apple", "fruits/cutting/apple", CuttingTemplates.StartAt);
        var at = CuttingTemplates.BoardAt + new Vector3(0, 30, 0);
        var work = root.Add("CutFruits").At(at).Inactive();
        work.Add("Flesh").Sprite("fruits/cutting/apple-peeled", height: Height).Order(Fruit);
        // One order above the flesh and drawn only outside masks, so wherever a mask covers the
        // skin the peeled apple shows through.
        var skin = work.Add("Skin").Sprite("fruits/cutting/apple", height: Height).Order(Fruit + 1).Masked(Masking.Outside);
        var cut1 = work.Add("Cut1").Sprite("fruits/cutting/apple-peeled", height: Height).Order(Fruit + 3).Inactive();
        // The halves stand 25 to either side of the middle, which leaves their centres 50 apart.
        var left = work.Add("Cut2_0").At(-Half, 0).Sprite("fruits/cutting/apple-half-left", height: Height).Order(Fruit + 4).Inactive();
        var right = work.Add("Cut2_1").At(Half, 0).Sprite("fruits/cutting/apple-half-right", height: Height).Order(Fruit + 4).Inactive();
        var wedges = work.Add("ResultCut2").Inactive();
        wedges.Add("Wedge 1").At(-140, -10).Turned(80).Sprite("fruits/cutting/apple-wedge", width: 170).Order(Fruit + 5);
        wedges.Add("Wedge 2").At(-60, -10).Turned(100).Sprite("fruits/cutting/apple-wedge", width: 170).Order(Fruit + 5);
        var keep = work.Add("Keep").At(170, 110).Turned(-20).Sprite("fruits/cutting/apple-leaf", width: 120).Order(Piece + 6).Inactive();
        // The curls hang under the root and not under the work node, so their places have to add
        // its position themselves.
        List<Node?> curls =
        [
            root.Add("Peel 1").At(at + new Vector3(-330, -150, 0)).Turned(-15).Sprite("fruits/cutting/peel-curl", width: 170).Order(Piece).Inactive(),
            root.Add("Peel 2").At(at + new Vector3(300, -170, 0)).Turned(20).Sprite("fruits/cutting/peel-curl", width: 160).Order(Piece).Inactive(),
            root.Add("Peel 3").At(at + new Vector3(320, 110, 0)).Turned(160).Sprite("fruits/cutting/peel-curl", width: 150).Order(Piece).Inactive(),
        ];
        var result = root.Add("Result").At(at).Inactive();
        result.Add("Plate").At(0, -70).Sprite("fruits/cutting/plate", width: 600).Order(CuttingTemplates.ResultOrder);
        // A quarter turn is added to each lean, giving 115, 98, 82 and 65 degrees, and the orders
        // alternate between 1 and 2 above the plate so that neighbours overlap cleanly.
        foreach (var (i, (x, y, turn)) in new[] { (-150f, -40f, 25f), (-55f, -10f, 8f), (55f, -10f, -8f), (150f, -40f, -25f) }.Index())
            result.Add($"Wedge {i + 1}").At(x, y).Turned(turn + 90).Sprite("fruits/cutting/apple-wedge", width: 190).Order(CuttingTemplates.ResultOrder + 1 + i % 2);
        // Heights relative to the work node, from which the lines are measured: the outer peel
        // lines run from 95 to -130, the middle one from 125 to -150, and the first cut starts
        // higher, at 145.
        float top = 125, bottom = -150;
        root.With(CuttingTemplates.Cutter(new CutAppleCtr
        {
            m_Postutorial1 = new(apple, work),
            m_ListPointCheckCutPeel =
            [
                CuttingTemplates.Line(work, "Peel 1", new(-95, top - 30), new(-95, bottom + 20)),
                CuttingTemplates.Line(work, "Peel 2", new(0, top), new(0, bottom)),
                CuttingTemplates.Line(work, "Peel 3", new(95, top - 30), new(95, bottom + 20)),
            ],
            m_ListObjPeel = curls,
            m_ListPointCheckCut =
            [
                CuttingTemplates.Line(work, "Cut 1", new(0, top + 20), new(0, bottom)),
                CuttingTemplates.Line(work, "Cut 2", new(-100, top), new(-100, bottom)),
            ],
            m_TransSkin = skin,
            m_Cut1 = cut1,
            m_Cut2_0 = left,
            m_Cut2_1 = right,
            m_ResultCut2 = wedges,
            m_Keep = keep,
            m_PosZoom = work,
        }, work, result, Palette.Violet, Color.White));
    }
}
