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

    /// <summary>How much larger the town stands on the tablet's taller screen, so that it fills the sky.</summary>
    static float Tall => Screen.Pick(1.3f, 1f, 1f);

    const float PavementHeight = 70;

    /// <summary>
    /// The town's far layer down to <paramref name="foot"/>: the sky with its sun and drifting clouds, the far hills and
    /// the town's towers, drawn <paramref name="tall"/> times larger.
    /// </summary>
    public static void PaintFar(Node far, float foot, float tall)
    {
        var (half, top) = (Screen.Width / 2f, Screen.Height / 2f);
        far.Band("Sky", top + 20, foot - 40, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#e6f8ff"));
        far.Sun(half - 330, top - 200, 0.75f);
        foreach (var (x, y, name, scale, speed) in new[] { (-half + 520, top - 170, "cloud", 0.75f, 9f), (80f, top - 120, "cloud-small", 0.7f, 6f), (half - 700, top - 330, "cloud-long", 0.6f, 7f) })
            far.Prop(name, x, y, scale).Drift(speed);
        far.Strip("hills-far", foot + 150 * tall, 1.1f * tall);
        far.Add("Skyline").At(0, foot + 40 * tall).Scaled(tall).Sprite("town/skyline");
    }

    /// <summary>
    /// Adds the town: sky and far hills, the town's towers, and along a pavement the street of the vehicles' own town, its
    /// police and fire stations, hospital, shops and houses between trees, lamps with bunting and a traffic light; then the
    /// road with its crossing and a pavement and hedge in front. <paramref name="road"/> off leaves the road and the near
    /// pavement out, for a scene that needs the room.
    /// </summary>
    public static Node Town(this Node stage, bool road = true, float roadY = RoadY, bool trafficLight = true)
    {
        var (half, top, bottom) = (Screen.Width / 2f, Screen.Height / 2f, -Screen.Height / 2f);
        var foot = roadY + RoadHeight / 2 + PavementHeight - 20;
        var town = stage.Add("Town").With(new Backdrop());
        var far = town.Add("Far");
        PaintFar(far, foot, Tall);
        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        var street = town.Add("Street");
        street.Add("Pavement").At(0, foot - PavementHeight / 2 + 20).Sprite("town/pavement").Tiled(Props.StripWidth, PavementHeight);
        (string Picture, float X, float Scale)[] row =
        [
            ("town/house", -1230, 0.95f), ("town/police-station", -900, 0.72f), ("kit/scenery/tree", -560, 0.8f), ("town/shop", -330, 0.95f),
            ("town/townhouse", -60, 0.78f), ("town/fire-station", 270, 0.66f), ("kit/scenery/tree-blossom", 600, 0.75f),
            ("roads/hospital", 880, 0.5f), ("town/house", 1210, 0.95f),
        ];
        foreach (var (picture, x, scale) in row)
            street.Add(picture[(picture.LastIndexOf('/') + 1)..]).At(x * Tall, foot).Scaled(scale * Tall).Sprite(picture);
        var kerb = foot - PavementHeight + 30;
        foreach (var x in new[] { -1070f, -450f, 440f, 1040f })
            street.Add("Planter").At(x * Tall, kerb).Scaled(0.6f * Tall).Sprite("town/planter");
        if (trafficLight)
            street.Add("TrafficLight").At(-170 * Tall, kerb).Scaled(0.85f * Tall).Sprite("town/traffic-light");
        if (road)
        {
            var lamps = new[] { -760f, 60f, 760f };
            foreach (var x in lamps)
                street.Add("Lamp").At(x * Tall, kerb).Scaled(0.9f * Tall).Sprite("town/lamp");
            for (var i = 0; i + 1 < lamps.Length; i++)
                street.Add("Bunting").At((lamps[i] + lamps[i + 1]) / 2 * Tall, kerb + 330 * Tall).Scaled((lamps[i + 1] - lamps[i]) / 800 * Tall, Tall).Sprite("town/bunting");
        }
        street.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);

        var near = town.Add("Near");
        if (road)
        {
            near.Add("Road").At(0, roadY).Sprite("town/road").Tiled(Props.StripWidth, RoadHeight);
            near.Add("Crossing").At(-620, roadY).Sprite("town/crossing");
            var front = roadY - RoadHeight / 2;
            near.Add("Kerb").At(0, front - PavementHeight / 2 + 6).Sprite("town/pavement").Tiled(Props.StripWidth, PavementHeight);
            near.Add("Verge").At(0, (front - PavementHeight + bottom) / 2).Sprite(Sprite.Box(Props.StripWidth, Math.Max(40, front - PavementHeight - bottom + 40))).Tint(Color.Hex("#7cc956"));
            var verge = front - PavementHeight - bottom;
            if (verge > 150)
            {
                // On the taller screen a little park lies in front: a fence, bushes and a flower bed.
                near.Strip("fence", front - PavementHeight - 30, 0.75f);
                var park = new[] { ("bush", 0.9f), ("daisy", 1f), ("bush-flowers", 0.9f), ("sunflower", 0.8f), ("bush-berries", 0.85f), ("tulip", 0.9f) };
                for (var (i, x) = (0, -half + 60); x < half; i++, x += 360)
                    near.Prop(park[i % park.Length].Item1, x, front - PavementHeight - 60 - i % 2 * 18, park[i % park.Length].Item2).Sway(2, 4 + i % 3);
            }
            var plants = new[] { ("bush-flowers", 1.05f), ("tulip", 0.85f), ("bush", 0.95f), ("daisy", 0.85f), ("bush-berries", 0.9f), ("flower", 0.85f) };
            for (var (i, x) = (0, -half - 120); x < half + 160; i++, x += 300)
                near.Prop(plants[i % plants.Length].Item1, x, bottom - 20 - i % 2 * 20, plants[i % plants.Length].Item2).Sway(3, 3 + i % 4);
        }
        near.OrderAll(Backdrop.NearOrder - 10, Backdrop.SortingLayer);
        return town;
    }
}
