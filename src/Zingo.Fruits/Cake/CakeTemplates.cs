using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The cakes as templates ("CakeDecor/CakeDecorBanana" and the cherries', strawberries' and orange's): the plain cake, the
/// plate of pieces, the places of the pieces and the cream swirls on the cake, and what finishes it.
/// </summary>
public sealed class CakeTemplates : IFamily<Template>
{
    public static readonly Vector3 PlateAt = new(-560, -380, 0), CakeAt = new(150, -330, 0);
    const int PlateOrder = 40, CakeOrder = 50;
    const float Top = 105;

    static readonly Vector2[] OnPlate = [new(-110, 15), new(-40, 35), new(30, 35), new(100, 15), new(-70, -15), new(60, -15)];
    static readonly Vector2[] OnCake = [new(-140, Top + 10), new(-70, Top + 30), new(0, Top + 36), new(70, Top + 30), new(140, Top + 10), new(0, Top + 5)];
    static readonly Vector2[] Swirls = [new(-190, Top - 20), new(-100, Top - 40), new(0, Top - 46), new(100, Top - 40), new(190, Top - 20)];

    public IEnumerable<Template> Members =>
    [
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Banana}", root => Build(root, new CakeDecorBananaCtr(), "fruits/cutting/banana-slice", 80)),
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Cherries}", root => Build(root, new CakeDecorCherriesCtr { m_SpeedFruitFinal = 1.2f }, "stock/cherries", 100)),
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Strawberry}", root => Build(root, new CakeDecorStrawberryCtr(), "stock/strawberry", 100)),
        new($"{DataCtr.CakeDecorPath}/{DataCtr.CakeDecorPath}{Fruit_Name.Orange}", root =>
        {
            root.Add("Cake").At(CakeAt).Sprite("fruits/cake/cake", width: 600).Order(CakeOrder);
            root.With<CakeDecorOrangeCtr>();
        }),
    ];

    static void Build(Node root, CakeDecorCtr decor, string piece, float width)
    {
        var plate = root.Add("Plate").At(PlateAt).Box(420, 220);
        plate.Add("Dish").Sprite("fruits/cutting/plate", width: 420).Order(PlateOrder);
        var cake = root.Add("Cake").At(CakeAt);
        cake.Add("Sponge").Sprite("fruits/cake/cake", width: 600).Order(CakeOrder);
        var cream = decor is CakeDecorCherriesCtr ? 0 : Swirls.Length;
        for (var i = 0; i < cream; i++)
            decor.m_ListObjDecorCream.Add(cake.Add($"Cream {i + 1}").At(Swirls[i].X, Swirls[i].Y).Scaled(0).Sprite("fruits/cake/cream", width: 100).Order(CakeOrder + 30 + i));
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
                (Node?)cake.Add($"Extra {i + 1}").At(-110 + 110 * i, 20).Sprite(piece, width: width * 0.8f).Order(CakeOrder + 20 + i).Inactive())];
        }
        decor.m_ListCreamFinal = [.. Enumerable.Range(0, 4).Select(i =>
            (Node?)cake.Add($"Rim Cream {i + 1}").At(-170 + 113 * i, -70).Scaled(0).Sprite("fruits/cake/cream", width: 70).Order(CakeOrder + 2))];
        var end2 = cake.Add("Decor End").Inactive();
        end2.Add("Sparkle").At(-220, Top + 80).Sprite("kit/effects/sparkle", height: 110).Order(CakeOrder + 40).Spin(60);
        end2.Add("Sparkle 2").At(230, Top + 40).Sprite("kit/effects/sparkle", height: 80).Order(CakeOrder + 40).Spin(-60);
        decor.pr_DecorEnd = end2;
        decor.pr_ClickEvent = plate.Attach<ClickEvent>();
        root.With(decor);
    }
}
