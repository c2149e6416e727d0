using System.Globalization;

namespace Zingo.Engine;

/// <summary>Named values that outlive the app. Changes reach the disk at the end of their frame.</summary>
public static class Prefs
{
    static PreferenceStore Store => Game.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value) => Store[key] = value;

    public static void Set(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Set(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Remove(string key) => Store[key] = null;

    public static void Clear() => Store.Clear();

    /// <summary>Writes the changes now, without waiting for the end of the frame.</summary>
    public static void Save() => Store.Flush();
}
