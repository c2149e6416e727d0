namespace Zingo.Fruits;

/// <summary>
/// The fruits' own kitchen, where the cutting and the recipes happen: a warm wall with a window onto the orchard, shelves of
/// jars and hanging pans far off, tiles behind a long wooden counter near by.
/// </summary>
static class KitchenSetting
{
    public const float CounterTop = -130;
    public const int WallOrder = -60, CounterOrder = -50;

    public static Node FruitKitchen(this Stage stage, float counterTop = CounterTop, float x = 0, string name = "Kitchen")
    {
        var kitchen = stage.Add(name).At(x, 0);
        kitchen.Add("Wall").At(0, 0).Sprite("fruits/kitchen/kitchen-wall", width: 3000).Order(WallOrder);
        kitchen.Add("Counter").At(0, counterTop).Sprite("fruits/kitchen/counter", width: 3000).Order(CounterOrder);
        return kitchen;
    }
}
