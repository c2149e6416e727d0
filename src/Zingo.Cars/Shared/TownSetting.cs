using Zingo.Mechanics.Films;

namespace Zingo.Cars;

/// <summary>
/// The pack's setting: a little town of bright houses and a shop under the hills, with a road along the front for the
/// vehicles to stand and drive on. The road's middle line lies at <see cref="RoadY"/>.
/// </summary>
public static class TownSetting
{
    /// <summary>The middle of the road, where wheels stand.</summary>
    public const float RoadY = -330;

    const float RoadHeight = 300;

    /// <summary>The road of a scene that is no film: lower on the tablet's taller screen, so that the town fills it.</summary>
    public static float LoweredRoadY => Screen.Pick(RoadY - 120, RoadY, RoadY);

    /// <summary>Adds the town; <paramref name="road"/> off leaves the grass in front, for a scene that needs the room.</summary>
    public static Node Town(this Node stage, bool road = true, float roadY = RoadY)
    {
        var town = stage.Meadow().Without("windmill", "cottage", "tree", "tree-blossom");
        var middle = town.Find("Middle")!;
        var street = middle.Add("Street");
        // From far to near: the left row of houses, the shop, the right row, each on the grass line.
        street.Add("townhouse-left").At(-700, 10).Scaled(0.62f).Sprite("town/townhouse");
        street.Add("house-left").At(-430, 0).Scaled(0.7f).Sprite("town/house");
        street.Add("shop").At(20, 0).Scaled(0.78f).Sprite("town/shop");
        street.Add("townhouse-right").At(420, 10).Scaled(0.6f).Sprite("town/townhouse");
        street.Add("house-right").At(730, 0).Scaled(0.66f).Sprite("town/house");
        street.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        // Behind the street, the town goes on: its towers, its clock tower and its water tower over the hills.
        middle.Add("Skyline").At(0, 20).Sprite("town/skyline").Order(Backdrop.MiddleOrder - 5, Backdrop.SortingLayer);
        if (road)
        {
            var strip = town.Add("Road").At(0, roadY).Sprite("town/road").Tiled(Props.StripWidth, RoadHeight);
            strip.Order(Backdrop.NearOrder - 10, Backdrop.SortingLayer);
            var lamps = town.Add("Lamps");
            foreach (var x in new[] { -1150f, -560f, 240f, 860f })
                lamps.Add("lamp").At(x, roadY + RoadHeight / 2 - 6).Scaled(0.9f).Sprite("town/lamp").Order(Backdrop.NearOrder - 20, Backdrop.SortingLayer);
        }
        return town;
    }
}
