using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars;

/// <summary>
/// Where each vehicle's story happens and where its driver waits for it: the police station's square, the fire
/// station's, the hospital's front, a street of tall houses for the crane, the river park for the lunch, the flower
/// meadow with its bins, the farm lane to school, the camp in the woods, the road works in the fields, the garden site,
/// the building site and the beach. Each is a layered, lit setting of the kit or of the town, dressed with the pack's
/// own pieces, its ground wide and open in front for the figures.
/// </summary>
public static class VehiclePlaces
{
    /// <summary>The height at which the ground of every place begins, for a screen drawn at its usual size.</summary>
    public const float Horizon = -130;

    /// <summary>
    /// Lays the vehicle's place on <paramref name="stage"/>, its horizon at <see cref="Horizon"/> times
    /// <paramref name="zoom"/>, for a film drawn that many times closer.
    /// </summary>
    public static Node Place(this Node stage, CAR_TYPE car, float zoom = 1)
    {
        var horizon = Horizon * zoom;
        var place = car switch
        {
            CAR_TYPE.POLICE_CAR => stage.Square(horizon, zoom, Daisies,
                ("town/townhouse", -760, 0.72f), ("kit/scenery/tree", -460, 0.7f), ("town/police-station", 20, 0.98f),
                ("kit/scenery/tree-blossom", 470, 0.66f), ("town/shop", 760, 0.85f)),
            CAR_TYPE.FIRE_TRUCK => stage.Square(horizon, zoom, Tulips,
                ("town/house", -780, 0.85f), ("kit/scenery/tree-apple", -470, 0.66f), ("town/fire-station", 60, 0.9f),
                ("town/townhouse", 620, 0.7f), ("kit/scenery/tree", 880, 0.64f)),
            CAR_TYPE.AMBULANCE => stage.Square(horizon, zoom, Daisies,
                ("kit/scenery/tree-blossom", -760, 0.7f), ("town/house", -480, 0.8f), ("roads/hospital", 110, 0.82f),
                ("kit/scenery/tree", 720, 0.66f)),
            CAR_TYPE.CRANE => stage.Square(horizon, zoom, Tulips,
                ("town/house", -800, 0.8f), ("town/townhouse", -430, 0.95f), ("kit/scenery/tree-tall", -130, 0.6f),
                ("town/townhouse", 200, 1.05f), ("town/shop", 560, 0.9f), ("kit/scenery/tree-blossom", 840, 0.64f)),
            CAR_TYPE.FOOD_TRUCK => stage.RiverBank(horizon + 390 * zoom).Dressed(zoom,
                ("town/bunting", -420, 120, 1.1f), ("town/bunting", 420, 120, 1.1f), ("kit/scenery/air-balloon", 620, 380, 0.6f)),
            CAR_TYPE.GARBAGE_TRUCK => stage.Meadow(horizon).Dressed(zoom,
                ("roads/dustbin", -150, -20, 0.8f), ("roads/dustbin", 230, -24, 0.8f), ("kit/scenery/bush-flowers", 40, -10, 0.6f)),
            CAR_TYPE.SCHOOL_BUS => stage.Farm(horizon).Dressed(zoom,
                ("roads/school", 820, 120, 0.36f), ("roads/bus-stop", -140, -20, 0.72f)),
            CAR_TYPE.JEEP => stage.Forest(horizon),
            CAR_TYPE.STEAMROLLER => stage.Meadow(horizon).Dressed(zoom,
                ("steamroller/barrier", -160, -20, 0.9f), ("steamroller/cone", -330, -30, 0.9f), ("steamroller/cone", 40, -30, 0.9f),
                ("steamroller/sign", 200, -16, 0.85f), ("steamroller/lump", -40, -60, 0.8f)),
            CAR_TYPE.EXCAVATOR => stage.Farm(horizon).Dressed(zoom,
                ("excavator/heap-base", -120, -30, 0.5f), ("steamroller/cone", -330, -36, 0.9f), ("steamroller/cone", 120, -40, 0.9f)),
            CAR_TYPE.AGITATOR_TRUCK => stage.Meadow(horizon).Dressed(zoom,
                ("agitator/house", -60, -16, 0.62f), ("steamroller/barrier", 280, -30, 0.8f), ("steamroller/cone", -330, -36, 0.9f)),
            _ => stage.Beach(horizon + 200 * zoom),
        };
        place.Name = $"Place_{car}";
        return place;
    }

    static readonly string[] Daisies = ["bush-flowers", "daisy", "bush", "tulip", "bush-berries", "flower"];

    static readonly string[] Tulips = ["tulip", "bush-berries", "sunflower", "bush", "daisy", "bush-flowers"];

    /// <summary>
    /// Lays the place of a film whose vehicle stands on the far side, beyond figures nearer at the front: the meadow with
    /// its hills' line at <paramref name="horizon"/>, in the film's units, and on the ground at <paramref name="foot"/>,
    /// from <paramref name="left"/> to <paramref name="right"/>, what the vehicle stands on there: the stretch of the road
    /// across the meadow that it has just rolled smooth, its cones at either end, or the park's dustbins either side of what
    /// it has tidied.
    /// </summary>
    public static Node FarPlace(this Node stage, CAR_TYPE car, float zoom, float horizon, float foot, float left, float right)
    {
        var place = stage.Meadow(horizon * zoom);
        place.Name = $"Place_{car}";
        var below = foot - horizon;
        if (car == CAR_TYPE.STEAMROLLER)
        {
            var middle = place.Find("Middle")!;
            // The whole road drawn smaller, its pavements, kerbs and middle line and all, from one side of the screen to the
            // other: the works are the stretch between the cones.
            var road = Sprite.Named("town/road");
            var scale = FarRoadHeight / road.Size.Y * zoom;
            middle.Add("FarRoad").At(0, (below + 8) * zoom).Scaled(scale).Sprite(road).Tiled(Props.StripWidth / scale, road.Size.Y)
                .Order(Backdrop.MiddleOrder, Backdrop.SortingLayer);
            return place.Dressed(zoom, ("steamroller/cone", left - 50, below - 14, 0.48f), ("steamroller/cone", right + 50, below - 14, 0.48f));
        }
        return place.Dressed(zoom, ("roads/dustbin", left - 56, below - 8, 0.42f), ("roads/dustbin", right + 56, below - 8, 0.42f));
    }

    /// <summary>How deep the far road lies, pavements and all, narrower than the near road for being further off.</summary>
    const float FarRoadHeight = 84;

    /// <summary>Stands the pack's pieces on a kit setting's middle layer, above its horizon, drawn over what it had.</summary>
    static Node Dressed(this Node place, float zoom, params (string Picture, float X, float Y, float Scale)[] pieces)
    {
        var middle = place.Find("Middle") ?? throw new ArgumentException("Not a backdrop.", nameof(place));
        var dress = middle.Add("Dress");
        foreach (var (picture, x, y, scale) in pieces)
            dress.Add(picture[(picture.LastIndexOf('/') + 1)..]).At(x * zoom, y * zoom).Scaled(scale * zoom).Sprite(picture);
        dress.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        return place;
    }

    /// <summary>
    /// A town square: the town's sky and far houses, a row of buildings along the back of a wide square paved in flagstones
    /// that grow toward the front, a ringed round of paler stones in its middle where the figures stand, lamps and benches
    /// at its sides in sight on every screen, planters along its back and flower beds in the near corners.
    /// </summary>
    static Node Square(this Node stage, float foot, float zoom, string[] plants, params (string Picture, float X, float Scale)[] row)
    {
        var (half, bottom) = (Screen.Width / 2f, -Screen.Height / 2f);
        var square = stage.Add("Square").With(new Backdrop());
        var far = square.Add("Far");
        TownSetting.PaintFar(far, foot, zoom);
        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        var street = square.Add("Street");
        street.Add("Pavement").At(0, foot + 16 * zoom).Sprite("town/pavement").Tiled(Props.StripWidth, 70);
        foreach (var (picture, x, scale) in row)
            street.Add(picture[(picture.LastIndexOf('/') + 1)..]).At(x * zoom, foot + 30 * zoom).Scaled(scale * zoom).Sprite(picture);
        foreach (var side in new[] { -1f, 1f })
        {
            street.Add("Bench").At(side * (half - 300), foot - 4 * zoom).Scaled(0.62f * zoom).Sprite("town/bench");
            street.Add("Lamp").At(side * (half - 120), foot - 10 * zoom).Scaled(0.95f * zoom).Sprite("town/lamp");
        }
        foreach (var x in new[] { -260f, 330f })
            street.Add("Planter").At(x * zoom, foot + 6 * zoom).Scaled(0.55f * zoom).Sprite("town/planter");
        street.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);

        var near = square.Add("Near");
        near.Add("Paving").At(0, (foot + bottom) / 2 - 20).Sprite(Sprite.Gradient(Props.StripWidth, foot - bottom + 40, Color.Hex("#edd3b0"),
            Color.Hex("#f4e0c5"), Color.Hex("#f9ebd8")));
        // Rows of flagstones, each band of them larger than the one behind, whole tiles from the kerb down.
        var (top, stones) = (foot - 12 * zoom, Sprite.Named("town/flagstones"));
        foreach (var (scale, tiles) in new[] { (0.42f, 2), (0.62f, 2), (0.9f, 5) })
        {
            var (tile, height) = (stones.Size.Y * scale * zoom, stones.Size.Y * scale * zoom * tiles);
            near.Add("Stones").At(0, top - height / 2).Scaled(scale * zoom).Sprite(stones)
                .Tiled(Props.StripWidth / scale / zoom, stones.Size.Y * tiles);
            top -= tile * tiles;
        }
        near.Add("Kerb").At(0, foot - 12 * zoom).Sprite(Sprite.Box(Props.StripWidth, 14 * zoom)).Tint(Color.Hex("#dcbf99"));
        // The round in the middle: a rim of warmer stones, a paler floor and a ring laid in it.
        var (middleY, across, deep) = ((foot + bottom) / 2 - 40 * zoom, 1900 * zoom, (foot - bottom) * 0.62f);
        foreach (var (grow, colour) in new[] { (1f, "#e2c29a"), (0.975f, "#fdf3e6"), (0.8f, "#efd9bb"), (0.785f, "#fdf3e6") })
            near.Add("Middle").At(0, middleY).Sprite(Sprite.Disc(100), across * grow + (grow == 1 ? 40 : 0), deep * grow + (grow == 1 ? 24 : 0))
                .Tint(Color.Hex(colour));
        // A flower bed in each near corner, in sight on every screen: a bush at the side and smaller flowers toward the middle.
        for (var i = 0; i < 6; i++)
        {
            var (side, step) = (i % 2 == 0 ? -1 : 1, i / 2);
            near.Prop(plants[(step + (side > 0 ? 3 : 0)) % plants.Length], side * (half - 40 - 150 * step), bottom - 20 - step % 2 * 22, (1.05f - step * 0.18f) * zoom)
                .Sway(3, 3 + i % 4);
        }
        near.OrderAll(Backdrop.NearOrder - 10, Backdrop.SortingLayer);
        return square;
    }
}
