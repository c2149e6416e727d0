/*
 * Holds the numbers that describe one bubble look and reads them from a JSON file named after its
 * WaterBubbleSettingType. Load picks the folder, builds the path and passes the parsed file to
 * Read, which fills each property by its key and uses Range for the least and most pairs. The
 * properties are init-only, so a look does not change its values after it is built; effects pass
 * it on to be written over an emitter.
 */
namespace Zingo.Undersea;

/// <summary>
/// One look of the sea's bubbles, read from its file in the bubbles' folder and written over the bubble template's
/// emitter module by module. Ranges are (least, most); spaces, stop actions, curve modes and touches are stored as numbers.
/// </summary>
public sealed class CParticleEffectSettingSO
{
    /// <summary>
    /// The default here is repeated as the fallback in Read, which assigns the property in any
    /// case. This one serves only an object built without Read, so change both together; the same
    /// goes for the other defaults that are not zero.
    /// </summary>
    public float MainDuration { get; init; } = 1;
    public bool MainIsLoop { get; init; }
    /// <summary>
    /// Falls back to (1, 1), as the start size does, while the other ranges fall back to (0, 0): a
    /// particle with no lifetime or no size could not be seen.
    /// </summary>
    public Vector2 MainStartLifeTimeMinMax { get; init; } = Vector2.One;
    public Vector2 MainStartSpeedMinMax { get; init; }
    public Vector2 MainStartSizeMinMax { get; init; } = Vector2.One;

    /// <summary>Local 0, world 1, custom 2.</summary>
    public int MainSimulationSpace { get; init; } = 1;

    /// <summary>None 0, disable 1, destroy 2, callback 3.</summary>
    public int MainStopAction { get; init; } = 1;

    public Vector2 EmissionRateOverTimeMinMax { get; init; }
    public Vector2 EmissionRateOverDistanceMinMax { get; init; }
    public bool EmissionBurstEnable { get; init; }
    public float EmissionFirstBurstStartTime { get; init; }
    /// <summary>
    /// Kept as two floats like the other ranges, although it counts particles.
    /// </summary>
    public Vector2 EmissionFirstBurstCountMinMax { get; init; }
    public int EmissionFirstBurstCycles { get; init; } = 1;
    public float EmissionFirstBurstInterval { get; init; }
    public Vector3 ShapePosition { get; init; }
    public Vector3 ShapeRotation { get; init; }
    public float ShapeRandomizePosition { get; init; }
    /// <summary>
    /// The axis is in the property's name, not in the vector's parts: X here is the least speed
    /// along the X axis and Y the most. The Y and Z ranges below, and those of the force, are laid
    /// out the same way.
    /// </summary>
    public Vector2 VelocityLinearXMinMax { get; init; }
    public Vector2 VelocityLinearYMinMax { get; init; }
    public Vector2 VelocityLinearZMinMax { get; init; }
    public Vector2 VelocityRadialMinMax { get; init; }

    /// <summary>Constant 0, curve 1, two curves 2, two constants 3.</summary>
    public int VelocityOverTimeCurveMode { get; init; }

    public float VelocityOverTimeMaxSpeedModifier { get; init; } = 1;
    public bool ForceOverLifetimeEnable { get; init; }
    public Vector2 ForceOverLifetimeXMinMax { get; init; }
    public Vector2 ForceOverLifetimeYMinMax { get; init; }
    public Vector2 ForceOverLifetimeZMinMax { get; init; }

    /// <summary>Carried with the look; the push is always felt in the particles' own space.</summary>
    public int ForceSimulationSpace { get; init; }

    /// <summary>
    /// Null when the file has no such list, which differs from an empty list. Each text is parsed
    /// as a hex colour.
    /// </summary>
    public Color[]? ColorOverTimeColorKeys { get; init; }
    /// <summary>
    /// Read apart from the colour keys; nothing here checks that the two lists have the same
    /// length.
    /// </summary>
    public float[]? ColorOverTimeAlphaKeys { get; init; }
    public bool TriggersEnable { get; init; }

    /// <summary>Ignore 0, kill 1, callback 2.</summary>
    public int TriggerInsideOverlapAction { get; init; }

    /// <summary>
    /// This and the two below are 0 when the file leaves them out.
    /// </summary>
    public int TriggerOutsideOverlapAction { get; init; }
    public int TriggerEnterOverlapAction { get; init; }
    public int TriggerExitOverlapAction { get; init; }

    /// <summary>The look of a kind of bubbles, or none when its file is missing.</summary>
    public static CParticleEffectSettingSO? Load(WaterBubbleSettingType type, string? basePath = null)
    {
        // None names no look, so it returns before a path is built.
        if (type == WaterBubbleSettingType.None)
            return null;
        // A folder given by the caller wins, then the path table's, then the built-in one; the
        // path table is not consulted when the caller gives a folder.
        basePath ??= CConfigManagerGubbly.Instance.GeneralPathConfig?.BaseWaterBubbleEffectSettingPath ?? EffectPaths.BubbleSettings;
        // Adds a slash only where the folder lacks one: "a/b" and "a/b/" both lead to
        // "a/b/BurstBubbleTapEffectSetting" for the tap look. The enum member's name is the file
        // name, so renaming one means renaming the other.
        string path = basePath.EndsWith('/') ? basePath + type : $"{basePath}/{type}";
        return Json.Load(path).Record(Read);
    }

    /// <summary>
    /// Keys are spelled exactly like the properties. For a range, [0.5, 2] gives (0.5, 2) and a
    /// single 3 gives (3, 3), while a value that is neither a pair nor a number gives the fallback.
    /// A single number is parsed with the invariant culture, so its decimal point is a dot whatever
    /// the device's language.
    /// </summary>
    public static CParticleEffectSettingSO Read(Json root) => new()
    {
        MainDuration = root["MainDuration"].Float(1),
        MainIsLoop = root["MainIsLoop"].Bool(),
        MainStartLifeTimeMinMax = Range(root["MainStartLifeTimeMinMax"], Vector2.One),
        MainStartSpeedMinMax = Range(root["MainStartSpeedMinMax"]),
        MainStartSizeMinMax = Range(root["MainStartSizeMinMax"], Vector2.One),
        MainSimulationSpace = root["MainSimulationSpace"].Int(1),
        MainStopAction = root["MainStopAction"].Int(1),
        EmissionRateOverTimeMinMax = Range(root["EmissionRateOverTimeMinMax"]),
        EmissionRateOverDistanceMinMax = Range(root["EmissionRateOverDistanceMinMax"]),
        EmissionBurstEnable = root["EmissionBurstEnable"].Bool(),
        EmissionFirstBurstStartTime = root["EmissionFirstBurstStartTime"].Float(),
        EmissionFirstBurstCountMinMax = Range(root["EmissionFirstBurstCountMinMax"]),
        EmissionFirstBurstCycles = root["EmissionFirstBurstCycles"].Int(1),
        EmissionFirstBurstInterval = root["EmissionFirstBurstInterval"].Float(),
        ShapePosition = root["ShapePosition"].Vector3,
        ShapeRotation = root["ShapeRotation"].Vector3,
        ShapeRandomizePosition = root["ShapeRandomizePosition"].Float(),
        VelocityLinearXMinMax = Range(root["VelocityLinearXMinMax"]),
        VelocityLinearYMinMax = Range(root["VelocityLinearYMinMax"]),
        VelocityLinearZMinMax = Range(root["VelocityLinearZMinMax"]),
        VelocityRadialMinMax = Range(root["VelocityRadialMinMax"]),
        VelocityOverTimeCurveMode = root["VelocityOverTimeCurveMode"].Int(),
        VelocityOverTimeMaxSpeedModifier = root["VelocityOverTimeMaxSpeedModifier"].Float(1),
        ForceOverLifetimeEnable = root["ForceOverLifetimeEnable"].Bool(),
        ForceOverLifetimeXMinMax = Range(root["ForceOverLifetimeXMinMax"]),
        ForceOverLifetimeYMinMax = Range(root["ForceOverLifetimeYMinMax"]),
        ForceOverLifetimeZMinMax = Range(root["ForceOverLifetimeZMinMax"]),
        ForceSimulationSpace = root["ForceSimulationSpace"].Int(),
        ColorOverTimeColorKeys = root["ColorOverTimeColorKeys"].Texts?.Select(Color.Hex).ToArray(),
        ColorOverTimeAlphaKeys = root["ColorOverTimeAlphaKeys"].List(static alpha => alpha.Float())?.ToArray(),
        TriggersEnable = root["TriggersEnable"].Bool(),
        TriggerInsideOverlapAction = root["TriggerInsideOverlapAction"].Int(),
        TriggerOutsideOverlapAction = root["TriggerOutsideOverlapAction"].Int(),
        TriggerEnterOverlapAction = root["TriggerEnterOverlapAction"].Int(),
        TriggerExitOverlapAction = root["TriggerExitOverlapAction"].Int(),
    };

    /// <summary>A range written as two numbers, or one number for both ends.</summary>
    static Vector2 Range(Json value, Vector2 fallback = default) =>
        value.List(static end => end.Float()) is [var from, var to] ? new(from, to)
        : value.Text is { } single && float.TryParse(single, System.Globalization.CultureInfo.InvariantCulture, out var both)
            ? new(both)
            : fallback;
}
