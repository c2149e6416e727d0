/*
 * Builds the garden's scenery once, while the scene is being built. Sky, drifting clouds and hills
 * share the backdrop's sorting layer; the cottage, fences, trees, bushes and flowers stand nearer,
 * at about ground height, and are layered by their own draw orders.
 */
namespace Zingo.Animals2;

// The garden behind the house, far away and near.
sealed partial class DogDigScene
{
    const float Wide = 5200;
    /// <summary>
    /// From back to front: house -50, fences -40, trees -38, bushes -36, flowers -30, all below the
    /// earth's -4.
    /// </summary>
    const int HedgeOrder = -40, FlowerOrder = -30, HouseOrder = -50;

    static void AddGarden(Node far)
    {
        var sky = far.WideSky(Wide, 1700, new(-500, 640), Color.Hex("#4db8f5"), Color.Hex("#6fcbf8"), Color.Hex("#b5e6fb"),
            Color.Hex("#e8f8d8"));
        sky.Prop("cloud-long", 800, 700, 1.1f).Drift(10, Wide / 2);
        sky.Prop("cloud", 300, 1050, 1).Drift(16, Wide / 2);
        sky.Prop("cloud-small", -300, 820, 1).Drift(12, Wide / 2);
        far.RollingHills(Wide, farLift: 60);
        // Runs before the near group is added, so those props are not swept into the backdrop's
        // order and layer.
        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        var near = far.Add("Near");
        near.Prop("cottage", -820, 0, 1.8f).OrderAll(HouseOrder);
        foreach (var x in new[] { -2300f, 200, 1750 })
            near.Strip("fence", 0, 1.3f, width: 900).At(x, 0).OrderAll(HedgeOrder);
        foreach (var (tree, x, scale) in new[] { ("oak", -2450f, 1.5f), ("tree-apple", 950f, 1.5f), ("pine", 2750f, 1.5f) })
            near.Prop(tree, x, 0, scale).Sway(0.8f, 5).OrderAll(HedgeOrder + 2);
        foreach (var (bush, x) in new[] { ("bush-flowers", -600f), ("bush-berries", 1350f), ("bush", 2200f), ("hedge", -1900f) })
            near.Prop(bush, x, 0, 1.1f).OrderAll(HedgeOrder + 4);
        foreach (var (plant, x) in new[] { ("daisy", -420f), ("tulip", 420), ("bluebell", 640), ("daisy", 1500), ("tulip", -820), ("grass", 1900), ("grass", -250) })
            near.Prop(plant, x, 6, 1.4f).Sway(5, 3).OrderAll(FlowerOrder);
        near.Butterfly(500, 450);
    }
}
