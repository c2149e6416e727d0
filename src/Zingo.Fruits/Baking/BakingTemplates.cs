/*
 * Builds the baking scene's two pies from one shared layout, which differ only in the picture and
 * width of the pieces and the filling's colour. Each template lays the pieces on the plate and a
 * hidden twin of each in the pie, then hands the pairs, the two click targets, the filling and the
 * crust to BakingFruitCtr.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>The two pies as templates ("Baking/BakingApple", "Baking/BakingBanana"): a plate of pieces and the pie shell they go onto.</summary>
public sealed class BakingTemplates : IFamily<Template>
{
    /// <summary>
    /// BakingScene aims its close-up and its tap hint by PieAt, so moving the pie moves them too.
    /// </summary>
    public static readonly Vector3 PlateAt = new(-450, -370, 0), PieAt = new(330, -350, 0);
    const int PlateOrder = 40, PieOrder = 50;

    // The plate, the pie and the pieces are drawn this much larger than they were first laid out, to fill the counter: a slice is as large as a
    // child's fingertip on a tablet.
    const float Large = 1.6f;
    const float PlateWidth = 400 * Large, PieWidth = 460 * Large, FillingWidth = 380 * Large;

    static readonly Vector2[] OnPlate = [.. new Vector2[] { new(-110, 10), new(-40, 30), new(30, 30), new(100, 10), new(-70, -20), new(60, -20) }.Select(at => at * Large)];
    /// <summary>
    /// Needs at least as many places as OnPlate, since Build counts by OnPlate and reads both lists
    /// at the same index.
    /// </summary>
    static readonly Vector2[] OnPie = [.. new Vector2[] { new(-110, 0), new(-40, 20), new(40, 20), new(110, 0), new(-60, -25), new(60, -25) }.Select(at => at * Large)];

    public IEnumerable<Template> Members =>
    [
        new($"{DataCtr.BakingPath}/{DataCtr.BakingPath}{Fruit_Name.Apple}", root => Build(root, "fruits/cutting/apple-wedge", 120 * Large, Color.Hex("#f7c35a"))),
        new($"{DataCtr.BakingPath}/{DataCtr.BakingPath}{Fruit_Name.Banana}", root => Build(root, "fruits/cutting/banana-slice", 80 * Large, Color.Hex("#ffe9a8"))),
    ];

    static void Build(Node root, string piece, float width, Color filling)
    {
        var plate = root.Add("Plate").At(PlateAt).Box(PlateWidth, PlateWidth / 2);
        plate.Add("Dish").Sprite("fruits/cutting/plate", width: PlateWidth).Order(PlateOrder);
        // The box keeps the proportions 460 to 220: 736 wide gives 352 high.
        var pie = root.Add("Pie").At(PieAt).Box(PieWidth, PieWidth * 220 / 460);
        pie.Add("Shell").Sprite("fruits/baking/pie-shell", width: PieWidth).Order(PieOrder);
        var full = pie.Add("Filling").At(0, -6 * Large).Sprite("fruits/baking/pie-filling", width: FillingWidth).Tint(filling).Order(PieOrder + 1).Inactive();
        var placed = pie.Add("Placed");
        // The lattice starts wholly transparent rather than inactive, so its Visual can be faded
        // in. Its order, 60, keeps it above the filling at 51 and the placed pieces at 52 to 57.
        var crust = pie.Add("Crust").Sprite("fruits/baking/pie-lattice", width: PieWidth).Tint(Color.White.WithAlpha(0)).Order(PieOrder + 10);
        List<BakingData> pieces = [];
        for (var i = 0; i < OnPlate.Length; i++)
        {
            // The remainder gives each piece a different but repeatable tilt between -20 and 19
            // degrees: -20, -3, 14, -9, 8, -15.
            var start = root.Add($"Piece {i + 1}").At(PlateAt + new Vector3(OnPlate[i], 0)).Turned(i * 17 % 40 - 20)
                .Sprite(piece, width: width).Order(PlateOrder + 1 + i);
            // These places are measured from the pie, their parent, so PieAt is not added as
            // PlateAt is for the pieces on the plate.
            var end = placed.Add($"Placed {i + 1}").At(OnPie[i].X, OnPie[i].Y).Turned(i * 23 % 50 - 25).Sprite(piece, width: width)
                .Order(PieOrder + 2 + i).Inactive();
            pieces.Add(new(start, end));
        }
        root.With(new BakingFruitCtr
        {
            m_ListData = pieces,
            m_ClickCtrPlate = plate.Attach<ClickEvent>(),
            m_ClickCtrBaking = pie.Attach<ClickEvent>(),
            m_FruitsFinal = full,
            m_FruitsRemove = null,
            m_RDCrustCover = crust.Require<Visual>(),
        });
    }
}
