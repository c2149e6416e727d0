using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

using System.Globalization;

namespace Zingo.Undersea;

/// <summary>
/// How the sea's places are played: how near the character must come to see a place's signal and to start it, every film
/// of the sea, and for each place its films, their mode, its signal point and how it gets ready again after a visit.
/// A list entry that cannot be read leaves a hole (null) in its list, so that what follows keeps its place.
/// </summary>
public sealed class CActivitiesConfig
{
    public CActivitiesConfig(Json data) => LoadData(data);

    public float SignalDistance { get; set; }

    public float TriggerDistance { get; set; }

    public CutsceneName[]? CutsceneNames { get; set; }

    public ActivityTriggerInfo?[]? ActivityTriggerInfos { get; set; }

    public ActivityResetInfo?[]? ActivityResetInfos { get; set; }

    public void LoadData(Json data)
    {
        if (!data.IsObject)
            return;
        if (data.Has("SignalDistance"))
            SignalDistance = ReadFloat(data["SignalDistance"]);
        if (data.Has("TriggerDistance"))
            TriggerDistance = ReadFloat(data["TriggerDistance"]);
        if (NonEmptyList(data["Cutscenes"]) is { } cutscenes)
            CutsceneNames = ReadCutscenes(cutscenes);

        var info = data["Info"];
        if (!data.Has("Info"))
            return;
        if (!info.IsObject || !info.Entries.Any())
            return;
        if (info.Has("TriggerInfo"))
        {
            if (NonEmptyList(info["TriggerInfo"]) is not { } triggers)
                return;
            ActivityTriggerInfos = [.. triggers.Select(ReadTrigger)];
        }
        if (NonEmptyList(info["ResetInfo"]) is { } resets)
            ActivityResetInfos = [.. resets.Select(ReadReset)];
    }

    static ActivityTriggerInfo? ReadTrigger(Json entry)
    {
        if (!entry.IsObject)
            return null;
        var name = ActivityName.Gubbly_Home;
        var mode = ActivityMode.Repeat;
        var play = CutscenePlayMode.Respective;
        if ((entry.Has("ActivityName") && !TryName(entry["ActivityName"], out name))
            || (entry.Has("ActivityMode") && !TryName(entry["ActivityMode"], out mode))
            || (entry.Has("CutscenePlayMode") && !TryName(entry["CutscenePlayMode"], out play)))
            return null;
        var cutscenes = NonEmptyList(entry["CutsceneNames"]) is { } list ? ReadCutscenes(list) : null;
        var signal = entry.Has("LocalSignalPosition") ? ReadVector(entry["LocalSignalPosition"].Text) : Vector3.Zero;
        return new(name, mode, play, cutscenes, signal);
    }

    static ActivityResetInfo? ReadReset(Json entry)
    {
        if (!entry.IsObject)
            return null;
        var name = ActivityName.Gubbly_Home;
        if (entry.Has("ActivityName") && !TryName(entry["ActivityName"], out name))
            return null;
        ActivityResetCondition[]? conditions = NonEmptyList(entry["ResetConditions"]) is { } list
            ? [.. list.Select(item => TryName(item, out ActivityResetCondition condition) ? condition : ActivityResetCondition.None)]
            : null;
        string?[]? animations = NonEmptyList(entry["AnimNames"]) is { } names
            ? [.. names.Select(item => item.Text is { Length: > 0 } text ? text : null)]
            : null;
        bool loop = string.Equals(entry["IsLastAnimLoop"].Text, "true", StringComparison.OrdinalIgnoreCase);
        return new(name, conditions, animations, loop);
    }

    /// <summary>Reads names in order; the first that is no film's name ends the reading, and it and those after stay the first film.</summary>
    static CutsceneName[] ReadCutscenes(Json[] list)
    {
        var names = new CutsceneName[list.Length];
        for (int i = 0; i < list.Length; i++)
        {
            if (!TryName(list[i], out names[i]))
            {
                names[i] = default;
                CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce,
                    "[CActivityConfig-LoadData] - Invalid cast: " + list[i].Text);
                break;
            }
        }
        return names;
    }

    /// <summary>
    /// A signal point's three numbers, with or without their parentheses. A text that has fewer, or one that is no number,
    /// is refused as a whole: the point is then the place's own position, rather than a part-read one somewhere else.
    /// </summary>
    public static Vector3 ReadVector(string? text)
    {
        if (text is null)
            return Vector3.Zero;
        var parts = text.Replace("(", "").Replace(")", "").Split(',');
        if (parts.Length < 3)
            return Vector3.Zero;
        Span<float> values = stackalloc float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return Vector3.Zero;
        }
        return new(values[0], values[1], values[2]);
    }

    /// <summary>A member by its exact name, or by the number of a member that exists.</summary>
    public static bool TryName<T>(Json value, out T member) where T : struct, Enum
    {
        member = default;
        var text = value.Text?.Trim();
        if (string.IsNullOrEmpty(text))
            return false;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            member = (T)Enum.ToObject(typeof(T), number);
            return Enum.IsDefined(member);
        }
        return Enum.GetNames<T>().Contains(text, StringComparer.Ordinal) && Enum.TryParse(text, ignoreCase: false, out member);
    }

    static Json[]? NonEmptyList(Json value) => value.IsList && value.Items.Any() ? [.. value.Items] : null;

    static float ReadFloat(Json value) =>
        float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;
}

/// <summary>When and how a place plays, and where its signal stands, relative to the place.</summary>
public sealed class ActivityTriggerInfo(
    ActivityName ActivityName, ActivityMode ActivityMode, CutscenePlayMode PlayingCutsceneMode, CutsceneName[]? CutsceneNames,
    Vector3 LocalSignalPosition)
{
    public ActivityName ActivityName { get; set; } = ActivityName;

    public ActivityMode ActivityMode { get; set; } = ActivityMode;

    public CutscenePlayMode PlayingCutsceneMode { get; set; } = PlayingCutsceneMode;

    public CutsceneName[]? CutsceneNames { get; set; } = CutsceneNames;

    public Vector3 LocalSignalPosition { get; set; } = LocalSignalPosition;
}

/// <summary>What makes a place that was played ready again, and the animations that it plays then.</summary>
public sealed class ActivityResetInfo(
    ActivityName ActivityName, ActivityResetCondition[]? ResetConditions, string?[]? AnimNames, bool IsAnimLoop)
{
    public ActivityName ActivityName { get; set; } = ActivityName;

    public ActivityResetCondition[]? ResetConditions { get; set; } = ResetConditions;

    public string?[]? AnimNames { get; set; } = AnimNames;

    public bool IsAnimLoop { get; set; } = IsAnimLoop;
}

/// <summary>The sea's places file, read with the other configuration at start.</summary>
sealed class ActivitiesConfigFile : ConfigRecord
{
    public override string Path => GubblyPaths.ActivitiesConfigPath;

    public CActivitiesConfig? Config { get; private set; }

    /// <summary>The configuration of the game that runs, or none when its file is missing or no object.</summary>
    public static CActivitiesConfig? Current => CConfigManager.Instance.Record<ActivitiesConfigFile>()?.Config;

    protected override bool Read(Json root)
    {
        if (!root.IsObject)
            return false;
        Config = new(root);
        return true;
    }
}
