namespace Zingo.Cars;

/// <summary>
/// What a vehicle's decoration is made of: its wheels, its upper parts (what rides on its roof and arms) and its under
/// part (the glow under it), and its body, each in two looks. The first look is the vehicle as drawn; the second paints
/// the body all over in a colour far from its own, gilds the wheels (or, where they are drawn gold already, washes them sky blue), paints the upper parts sky blue and lights the glow
/// underneath, so that the two buttons of a kind never look alike.
/// </summary>
public static class DecorParts
{
    /// <summary>The eight pictures of a vehicle, in order: two wheels, two upper, two under parts, two bodies.</summary>
    public static readonly string[] PictureNames = ["Wheel1", "Wheel2", "Upper1", "Upper2", "Under1", "Under2", "Body1", "Body2"];

    static readonly Color Gold = Color.Hex("#ffd35c");

    /// <summary>
    /// The second wheels' colour of the vehicles whose wheels are drawn yellow or orange, where gold would hardly show: they
    /// are washed in it, their shades kept, as the body is.
    /// </summary>
    static readonly Dictionary<CAR_TYPE, Color> WheelWashes = new()
    {
        [CAR_TYPE.EXCAVATOR] = Color.Hex("#5cc4f7"),
        [CAR_TYPE.TANK] = Color.Hex("#5cc4f7"),
    };

    /// <summary>
    /// The second body's colour, by vehicle: one far from the vehicle's own, which the body is washed in, its shades kept,
    /// so that a pink jeep turns sky blue and a teal food truck pink.
    /// </summary>
    static readonly Dictionary<CAR_TYPE, Color> Paints = new()
    {
        [CAR_TYPE.POLICE_CAR] = Color.Hex("#ff8fbf"),
        [CAR_TYPE.FOOD_TRUCK] = Color.Hex("#ff8fb8"),
        [CAR_TYPE.SCHOOL_BUS] = Color.Hex("#7fd96a"),
        [CAR_TYPE.FIRE_TRUCK] = Color.Hex("#ffc23d"),
        [CAR_TYPE.JEEP] = Color.Hex("#5cc4f7"),
        [CAR_TYPE.STEAMROLLER] = Color.Hex("#ffb54a"),
        [CAR_TYPE.GARBAGE_TRUCK] = Color.Hex("#ff9a5c"),
        [CAR_TYPE.AMBULANCE] = Color.Hex("#9a8cff"),
        [CAR_TYPE.EXCAVATOR] = Color.Hex("#ff7a7a"),
        [CAR_TYPE.AGITATOR_TRUCK] = Color.Hex("#5cc4f7"),
        [CAR_TYPE.TANK] = Color.Hex("#ffd84a"),
        [CAR_TYPE.CRANE] = Color.Hex("#7fd96a"),
    };

    /// <summary>The second upper parts' colour, which they are washed in as the body is.</summary>
    static readonly Color UpperPaint = Color.Hex("#3a9be8");

    /// <summary>The wheels' objects of the vehicle: its wheel groups shared out, the last object taking those left over.</summary>
    public static IReadOnlyList<string[]> Wheels(CAR_TYPE car, int objects)
    {
        var groups = PuzzleParts.TopGroups.Where(group => group.StartsWith("wheel_", StringComparison.Ordinal))
            .Where(group => PuzzleParts.Of(car).Any(part => part.Groups.Contains(group))).ToList();
        objects = Math.Clamp(objects, 1, Math.Max(1, groups.Count));
        return [.. Enumerable.Range(0, objects).Select(i => i < objects - 1 ? [groups[i]] : groups.Skip(i).ToArray())];
    }

    /// <summary>What rides on top: the parts of the vehicle inside its body, and a steamroller's fork.</summary>
    public static string[] Upper(CAR_TYPE car) => [.. PuzzleParts.OwnGroups(car), .. PuzzleParts.Of(car).Any(part => part.Groups.Contains("fork")) ? ["fork"] : Array.Empty<string>()];

    public static string[] Under => ["shadow"];

    public static string[] Body => ["body"];

    /// <summary>
    /// How a picture of the vehicle is drawn: its groups and, for a second look, the paint laid over its own colours (the
    /// wheels'), its glow, or the colour it is washed in (the body's and the upper parts').
    /// </summary>
    public static (string[] Groups, Color? Paint, Color? Glow, Color? Wash) Picture(CAR_TYPE car, string picture, int wheel = 0)
    {
        var second = picture.EndsWith('2');
        return picture[..^1] switch
        {
            "Wheel" => (Wheels(car, WheelObjects(car)).ElementAtOrDefault(wheel) ?? [], second && !WheelWashes.ContainsKey(car) ? Gold : null, null,
                second && WheelWashes.TryGetValue(car, out var wash) ? wash : null),
            "Upper" => (Upper(car), null, null, second ? UpperPaint : null),
            "Under" => (Under, null, second ? Vehicles.Of(car).SaveButton.WithAlpha(0.75f) : null, null),
            _ => (Body, null, null, second ? Paints.GetValueOrDefault(car, Color.White) : null),
        };
    }

    /// <summary>The number of wheel objects of a vehicle's look.</summary>
    public static int WheelObjects(CAR_TYPE car) => car switch
    {
        CAR_TYPE.FIRE_TRUCK or CAR_TYPE.AGITATOR_TRUCK or CAR_TYPE.CRANE => 3,
        CAR_TYPE.STEAMROLLER or CAR_TYPE.EXCAVATOR or CAR_TYPE.TANK => 1,
        _ => 2,
    };

    /// <summary>A picture's path in the album: the driver's and vehicle's folder and the picture, with the wheel's number for a wheel.</summary>
    public static string PathOf(CHARACTER_ENUM driver, CAR_TYPE car, string picture, int wheel = 0) =>
        $"{driver}_{car}/{picture}{(picture.StartsWith("Wheel", StringComparison.Ordinal) ? $"-{wheel + 1}" : "")}";

    /// <summary>Reads a picture's path back: its vehicle, its picture and its wheel; null for a path that names none.</summary>
    public static (CAR_TYPE Car, string Picture, int Wheel)? Parse(string path)
    {
        var parts = path.Split('/');
        if (parts.Length != 2 || parts[0].IndexOf('_') is var cut && cut < 0 || !Enum.TryParse<CAR_TYPE>(parts[0][(cut + 1)..], out var car)
            || !Enum.IsDefined(car))
            return null;
        var (picture, wheel) = parts[1].Split('-') is [var name, var number] && int.TryParse(number, out var n) ? (name, n - 1) : (parts[1], 0);
        return PictureNames.Contains(picture) && wheel >= 0 ? (car, picture, wheel) : null;
    }
}
