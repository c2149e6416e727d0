using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The cakes as templates ("CakeDecor/CakeDecorBanana" and the cherries', strawberries' and orange's): the plain cake, the
/// plate of pieces, the places of the pieces and the cream swirls on the cake, and what finishes it.
/// </summary>
public sealed class CakeTemplates : IFamily<Template>
{
    public static readonly Vector3 PlateAt = new(-470, -380, 0), CakeAt = new(320, -310, 0);
    const int PlateOrder = 40, CakeOrder = 50;

    // The plate, the cake, the pieces and the cream are drawn this much larger than they were first laid out, to fill the counter.
    const float Large = 1.45f;
    // The pieces larger still, each as large as a child's fingertip on a tablet, and spread as far over the plate.
    const float PieceLarge = 1.65f;
    const float Top = 105 * Large, CakeWidth = 600 * Large, PlateWidth = 420 * Large, SwirlWidth = 100 * Large, RimWidth = 70 * Large;

    static readonly Vector2[] OnPlate = Larger(PieceLarge, [new(-110, 15), new(-40, 35), new(30, 35), new(100, 15), new(-70, -15), new(60, -15)]);
    static readonly Vector2[] OnCake = Larger(Large, [new(-140, 115), new(-70, 135), new(0, 141), new(70, 135), new(140, 115), new(0, 110)]);
    static readonly Vector2[] Swirls = Larger(Large, [new(-190, 85), new(-100, 65), new(0, 59), new(100, 65), new(190, 85)]);

    static Vector2[] Larger(float scale, Vector2[] points) => [.. points.Select(at => at * scale)];

    public IEnumerable<Template> Members =>
    [
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Banana}", root => Build(root, new CakeDecorBananaCtr(), "fruits/cutting/banana-slice", 80 * PieceLarge)),
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Cherries}", root => Build(root, new CakeDecorCherriesCtr { m_SpeedFruitFinal = 1.2f }, "stock/cherries", 100 * PieceLarge)),
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Strawberry}", root => Build(root, new CakeDecorStrawberryCtr(), "stock/strawberry", 100 * PieceLarge)),
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Orange}", root =>
        {
            root.Add("Cake").At(CakeAt).Sprite("fruits/cake/cake", width: CakeWidth).Order(CakeOrder);
            root.With<CakeDecorOrangeCtr>();
        }),
    ];

    static void Build(Node root, CakeDecorCtr decor, string piece, float width)
    {
        var plate = root.Add("Plate").At(PlateAt).Box(PlateWidth, PlateWidth * 220 / 420);
        plate.Add("Dish").Sprite("fruits/cutting/plate", width: PlateWidth).Order(PlateOrder);
        var cake = root.Add("Cake").At(CakeAt);
        cake.Add("Sponge").Sprite("fruits/cake/cake", width: CakeWidth).Order(CakeOrder);
        var cream = decor is CakeDecorCherriesCtr ? 0 : Swirls.Length;
        for (var i = 0; i < cream; i++)
            decor.m_ListObjDecorCream.Add(cake.Add($"Cream {i + 1}").At(Swirls[i].X, Swirls[i].Y).Scaled(0).Sprite("fruits/cake/cream", width: SwirlWidth).Order(CakeOrder + 30 + i));
        var count = decor is CakeDecorCherriesCtr ? 4 : OnPlate.Length;
        for (var i = 0; i < count; i++)
        {
            var start = root.Add($"Piece {i + 1}").At(PlateAt + new Vector3(OnPlate[i], 0)).Sprite(piece, width: width).Order(PlateOrder + 1 + i);
            var end = cake.Add($"Placed {i + 1}").At(OnCake[i].X, OnCake[i].Y).Sprite(piece, width: width).Order(CakeOrder + 10 + i).Inactive();
            decor.m_ListPointDecorFruits.Add(new(start, end));
        }
        if (decor is not CakeDecorBananaCtr)
        {
            var left = root.Add("Left On Plate");
            for (var i = count; i < OnPlate.Length; i++)
                left.Add($"Piece {i + 1}").At(PlateAt + new Vector3(OnPlate[i], 0)).Sprite(piece, width: width).Order(PlateOrder + 1 + i);
            decor.pr_FruitInPlateFinal = left;
            decor.m_ListFruitFinal = [.. Enumerable.Range(0, 3).Select(i =>
                (Node?)cake.Add($"Extra {i + 1}").At((-110 + 110 * i) * Large, 20 * Large).Sprite(piece, width: width * 0.8f).Order(CakeOrder + 20 + i).Inactive())];
        }
        decor.m_ListCreamFinal = [.. Enumerable.Range(0, 4).Select(i =>
            (Node?)cake.Add($"Rim Cream {i + 1}").At((-170 + 113 * i) * Large, -70 * Large).Scaled(0).Sprite("fruits/cake/cream", width: RimWidth).Order(CakeOrder + 2))];
        var end2 = cake.Add("Decor End").Inactive();
        end2.Add("Sparkle").At(-220 * Large, Top + 80 * Large).Sprite("kit/effects/sparkle", height: 110 * Large).Order(CakeOrder + 40).Spin(60);
        end2.Add("Sparkle 2").At(230 * Large, Top + 40 * Large).Sprite("kit/effects/sparkle", height: 80 * Large).Order(CakeOrder + 40).Spin(-60);
        // The finishing sparkles fade in when the cake is done.
        end2.Attach(new AnimShowDecor { m_ListRd = [.. end2.Children.Select(static sparkle => sparkle.Get<Visual>())] });
        decor.pr_DecorEnd = end2;
        decor.pr_ClickEvent = plate.Attach<ClickEvent>();
        root.With(decor);
    }
}
