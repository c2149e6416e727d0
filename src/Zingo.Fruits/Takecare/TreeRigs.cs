using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The nine fruits' trees, and the low leafy patches on which pineapples and watermelons grow. Each grows in three steps
/// (a bare sapling, a leafy young tree, the tree in fruit), sways in the wind once grown and shakes its crown with joy.
/// </summary>
sealed class TreeRigs : RigSet
{
    public const string NameAnimGeneral = "PombyFruits_Tree_";

    /// <summary>Where the fruits hang on a tree's crown, in the drawing's units up from the crown's pivot.</summary>
    static readonly (float X, float Y)[] OnTree = [(-175, 40), (165, 60), (-70, 185), (95, 230), (10, 60), (-235, 150)];

    /// <summary>Where they lie on a patch.</summary>
    static readonly (float X, float Y)[] OnPatch = [(-170, 20), (170, 20), (0, 30)];

    public static Rig Apple => apple.Value;
    static readonly Remade<Rig> apple = new(() => Tree(Fruit_Name.Apple, "stock/red-apple", 95));
    public static Rig Banana => banana.Value;
    static readonly Remade<Rig> banana = new(() => Tree(Fruit_Name.Banana, "stock/banana", 120));
    public static Rig Cherries => cherries.Value;
    static readonly Remade<Rig> cherries = new(() => Tree(Fruit_Name.Cherries, "stock/cherries", 95));
    public static Rig Grape => grape.Value;
    static readonly Remade<Rig> grape = new(() => Tree(Fruit_Name.Grape, "stock/grapes", 120));
    public static Rig Mango => mango.Value;
    static readonly Remade<Rig> mango = new(() => Tree(Fruit_Name.Mango, "stock/mango", 105));
    public static Rig Orange => orange.Value;
    static readonly Remade<Rig> orange = new(() => Tree(Fruit_Name.Orange, "stock/tangerine", 95));
    public static Rig Pineapple => pineapple.Value;
    static readonly Remade<Rig> pineapple = new(() => Patch(Fruit_Name.Pineapple, "stock/pineapple", 210));
    public static Rig Strawberry => strawberry.Value;
    static readonly Remade<Rig> strawberry = new(() => Tree(Fruit_Name.Strawberry, "stock/strawberry", 90));
    public static Rig Watermelon => watermelon.Value;
    static readonly Remade<Rig> watermelon = new(() => Patch(Fruit_Name.Watermelon, "stock/watermelon", 170));

    public static IReadOnlyList<Rig> All => all.Value;
    static readonly Remade<IReadOnlyList<Rig>> all = new(() =>
        [Apple, Banana, Cherries, Grape, Mango, Orange, Pineapple, Strawberry, Watermelon]);

    public static Rig Of(Fruit_Name fruit) => All[(int)fruit];

    /// <summary>Whether the fruit grows on a low patch, which has a fourth look for grown and no joyful shake.</summary>
    public static bool IsPatch(Fruit_Name fruit) => fruit is Fruit_Name.Pineapple or Fruit_Name.Watermelon;

    static Rig Tree(Fruit_Name fruit, string picture, float size) => OnTree.Index()
        .Aggregate(Rig.From("trees/fruit-tree").Named($"fruits/tree-{fruit.ToString().ToLowerInvariant()}"),
            (rig, spot) => rig.Attach("crown", Rig.From(picture), spot.Item.X, spot.Item.Y, size, $"fruit_{spot.Index}"))
        .Animation(Name(fruit, "_1"), Sapling(OnTree.Length) & Sway("trunk", 2, 2.4f))
        .Animation(Name(fruit, "_2"), Leafy(OnTree.Length) & Sway("crown", 2.5f, 2.6f))
        .Animation(Name(fruit, "_3"), InFruit(OnTree.Length))
        .Animation(Name(fruit, "_Fun"), Joy);

    static Rig Patch(Fruit_Name fruit, string picture, float size) => OnPatch.Index()
        .Aggregate(Rig.From("trees/fruit-patch").Named($"fruits/tree-{fruit.ToString().ToLowerInvariant()}"),
            (rig, spot) => rig.Attach("trunk", Rig.From(picture), spot.Item.X, spot.Item.Y, size, $"fruit_{spot.Index}"))
        .Animation(Name(fruit, "_1"), Sapling(OnPatch.Length) & Sway("crown", 3, 2.2f))
        .Animation(Name(fruit, "_2"), Leafy(OnPatch.Length) & Sway("crown", 3, 2.4f))
        .Animation(Name(fruit, "_3"), InFruit(OnPatch.Length))
        .Animation(Name(fruit, "_4"), InFruit(OnPatch.Length) & Squash("crown", (0, 1), (1.3, 1.03), (2.6, 1)));

    static string Name(Fruit_Name fruit, string suffix) => NameAnimGeneral + fruit + suffix;

    static Motion HiddenFruits(int count) => Together(Enumerable.Range(0, count).Select(i => Size($"fruit_{i}", (0, 0)).Held()));

    /// <summary>A thin young plant: a small crown and no fruit yet.</summary>
    static Motion Sapling(int fruits) => Size("crown", (0, 0.45f)).Held() & HiddenFruits(fruits);

    /// <summary>Leaves all over, still without fruit.</summary>
    static Motion Leafy(int fruits) => Size("crown", (0, 0.9f)).Held() & HiddenFruits(fruits);

    /// <summary>Grown and in fruit: the crown sways and the fruits swing under it, each on its own beat.</summary>
    static Motion InFruit(int fruits) => Sway("crown", 2, 3.2f) & Sway("trunk", 0.8f, 3.2f, 0.4f)
        & Together(Enumerable.Range(0, fruits).Select(i => Sway($"fruit_{i}", 6, 1.6f + i * 0.15f, i * 0.3f)));

    /// <summary>The crown shakes for joy, the fruits bob, and it settles.</summary>
    static Motion Joy => Squash("crown", (0, 1), (0.15, 1.08), (0.3, 0.95), (0.45, 1.04), (0.6, 1), (1.6, 1))
        & Rock("crown", 4, 0.4f).For(1.2f)
        & Together(Enumerable.Range(0, OnTree.Length).Select(i => Bob($"fruit_{i}", 12, 0.4f, i * 0.07f).For(1.6f)));
}
