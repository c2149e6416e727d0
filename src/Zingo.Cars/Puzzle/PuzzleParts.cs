namespace Zingo.Cars;

/// <summary>
/// What each vehicle comes apart into in its puzzle: the parts of its drawing that a child puts back, each the groups of
/// the drawing it shows and the kind of part it is. A wheel fits any place of a wheel of its kind.
/// </summary>
public static class PuzzleParts
{
    /// <summary>A loose part: its name, its kind, and the groups of the drawing it shows.</summary>
    public sealed record Part(string Name, PART_TYPE Type, params string[] Groups);

    /// <summary>The groups of a vehicle's drawing that hang from its root: what a part that shows nothing else must hide.</summary>
    public static readonly string[] TopGroups = ["shadow", "body", "fork", "wheel_1", "wheel_2", "wheel_3", "wheel_4", "wheel_5"];

    static Part Body => new("body", PART_TYPE.BODY, "body");

    static Part Wheel(int i, PART_TYPE type = PART_TYPE.BIG_WHEEL) => new($"wheel_{i}", type, $"wheel_{i}");

    static readonly Dictionary<CAR_TYPE, Part[]> parts = new()
    {
        [CAR_TYPE.POLICE_CAR] = [Body, new("siren", PART_TYPE.LAMP, "siren"), new("antenna", PART_TYPE.DECOR, "antenna"), Wheel(1), Wheel(2)],
        [CAR_TYPE.FOOD_TRUCK] = [Body, new("sign", PART_TYPE.TEXT, "sign"), new("lid", PART_TYPE.UPPER_BODY, "lid"), Wheel(1), Wheel(2)],
        [CAR_TYPE.SCHOOL_BUS] = [Body, new("sign", PART_TYPE.TEXT, "sign"), new("siren", PART_TYPE.LAMP, "siren"), Wheel(1), Wheel(2)],
        [CAR_TYPE.FIRE_TRUCK] = [Body, new("ladder", PART_TYPE.STAIR, "ladder"), new("drum", PART_TYPE.TOOL, "drum"), new("siren", PART_TYPE.LAMP, "siren"), Wheel(1), Wheel(2)],
        [CAR_TYPE.JEEP] = [Body, new("antenna", PART_TYPE.DECOR, "antenna"), Wheel(1), Wheel(2)],
        [CAR_TYPE.STEAMROLLER] = [Body, new("chimney", PART_TYPE.FUELTANK, "chimney"), new("fork", PART_TYPE.CROSSBAR, "fork"), Wheel(1), Wheel(2, PART_TYPE.SMALL_WHEEL)],
        [CAR_TYPE.GARBAGE_TRUCK] = [Body, new("lid", PART_TYPE.UPPER_BODY, "lid"), new("arm", PART_TYPE.ARM_1, "arm"), new("siren", PART_TYPE.LAMP, "siren"), Wheel(1), Wheel(2)],
        [CAR_TYPE.AMBULANCE] = [Body, new("siren", PART_TYPE.LAMP, "siren"), Wheel(1), Wheel(2)],
        [CAR_TYPE.EXCAVATOR] = [Body, new("arm", PART_TYPE.ARM_1, "arm"), new("siren", PART_TYPE.LAMP, "siren"), new("wheels", PART_TYPE.SUB_WHEEL, "tread", "wheel_1", "wheel_2", "wheel_3", "wheel_4")],
        [CAR_TYPE.AGITATOR_TRUCK] = [Body, new("drum", PART_TYPE.TOOL, "drum"), new("chute", PART_TYPE.DECOR, "chute"), Wheel(1), Wheel(2), Wheel(3)],
        [CAR_TYPE.TANK] = [Body, new("arm", PART_TYPE.GUN, "arm"), new("lid", PART_TYPE.UPPER_BODY, "lid"), new("key", PART_TYPE.DECOR, "key"), new("wheels", PART_TYPE.SUB_WHEEL, "tread", "wheel_1", "wheel_2", "wheel_3", "wheel_4", "wheel_5")],
        [CAR_TYPE.CRANE] = [Body, new("arm", PART_TYPE.ARM_1, "arm"), new("siren", PART_TYPE.LAMP, "siren"), Wheel(1), Wheel(2), Wheel(3)],
    };

    /// <summary>The vehicle's loose parts, its body first.</summary>
    public static IReadOnlyList<Part> Of(CAR_TYPE car) => parts.GetValueOrDefault(car) ?? [];

    /// <summary>The groups inside the body that are parts of their own, which the body's part leaves out.</summary>
    public static IEnumerable<string> OwnGroups(CAR_TYPE car) => Of(car).SelectMany(part => part.Groups).Where(group => !TopGroups.Contains(group));
}
