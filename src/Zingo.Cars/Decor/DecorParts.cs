namespace Zingo.Cars;

/// <summary>
/// What a vehicle's decoration is made of: its wheels, its upper parts (what rides on its roof and arms) and its under
/// part (the glow under it), and its body, each in two looks. The first look is the vehicle as drawn; the second paints
/// the body, gilds the wheels, colours the upper parts and lights the glow underneath.
/// </summary>
public static class DecorParts
{
    /// <summary>The eight pictures of a vehicle, in order: two wheels, two upper, two under parts, two bodies.</summary>
    public static readonly string[] PictureNames = ["Wheel1", "Wheel2", "Upper1", "Upper2", "Under1", "Under2", "Body1", "Body2"];

    static readonly Color Gold = Color.Hex("#ffd35c");

    /// <summary>The second body's paint, by vehicle.</summary>
    static readonly Dictionary<CAR_TYPE, Color> Paints = new()
    {
        [CAR_TYPE.POLICE_CAR] = Color.Hex("#ffb3d1"),
        [CAR_TYPE.FOOD_TRUCK] = Color.Hex("#b9e8ff"),
        [CAR_TYPE.SCHOOL_BUS] = Color.Hex("#b8f0a8"),
        [CAR_TYPE.FIRE_TRUCK] = Color.Hex("#ffd27a"),
        [CAR_TYPE.JEEP] = Color.Hex("#ffc2e6"),
        [CAR_TYPE.STEAMROLLER] = Color.Hex("#fff0a0"),
        [CAR_TYPE.GARBAGE_TRUCK] = Color.Hex("#ffc9a8"),
        [CAR_TYPE.AMBULANCE] = Color.Hex("#c8c2ff"),
        [CAR_TYPE.EXCAVATOR] = Color.Hex("#ffb3b3"),
        [CAR_TYPE.AGITATOR_TRUCK] = Color.Hex("#a8e9ff"),
        [CAR_TYPE.TANK] = Color.Hex("#fff29e"),
        [CAR_TYPE.CRANE] = Color.Hex("#c6f5b4"),
    };

    static readonly Color UpperPaint = Color.Hex("#ffc4ec");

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

    /// <summary>How a picture of the vehicle is drawn: its groups and, for a second look, its paint or its glow.</summary>
    public static (string[] Groups, Color? Paint, Color? Glow) Picture(CAR_TYPE car, string picture, int wheel = 0)
    {
        var second = picture.EndsWith('2');
        return picture[..^1] switch
        {
            "Wheel" => (Wheels(car, WheelObjects(car)).ElementAtOrDefault(wheel) ?? [], second ? Gold : null, null),
            "Upper" => (Upper(car), second ? UpperPaint : null, null),
            "Under" => (Under, null, second ? Vehicles.Of(car).SaveButton.WithAlpha(0.75f) : null),
            _ => (Body, second ? Paints.GetValueOrDefault(car, Color.White) : null, null),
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
