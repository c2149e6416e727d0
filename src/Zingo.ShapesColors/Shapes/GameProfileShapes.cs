namespace Zingo.ShapesColors.Shapes;

/// <summary>The shapes pack's flags: a shape's, no music, and not the first time. Ten stands for none.</summary>
public enum PROFILE_BOOL_SHAPES
{
    Circle, Square, Rectangle, Star, Triangle, Heart, Papaya, Arrow, Polygon, Watermelon, NOMUSIC = 11, NOFIRSTPLAY,
}

/// <summary>
/// Keeps the shapes pack's flags in the preferences, each under its name as the word "true" or "false", and the events
/// already told as 1 or 0; every change is written at once.
/// </summary>
public static class GameProfileShapes
{
    public delegate void ProfileHandle();

    static readonly Slot<ProfileHandle?> saved = new();

    /// <summary>Told after every flag is saved.</summary>
    public static event ProfileHandle? Onsave
    {
        add => saved.Value += value;
        remove => saved.Value -= value;
    }

    public static void SaveProfileBool(PROFILE_BOOL_SHAPES flag, bool value)
    {
        Prefs.Set(flag.ToString(), value ? "true" : "false");
        Prefs.Save();
        saved.Value?.Invoke();
    }

    /// <summary>True only for the exact word "true"; a flag never saved, or anything else stored under it, reads false.</summary>
    public static bool GetProfileBool(PROFILE_BOOL_SHAPES flag) => Prefs.GetString(flag.ToString(), "false") == "true";

    /// <summary>True when a whole number other than 0 is stored under the event's name.</summary>
    public static bool GetAnalyticEventStatus(string name) => Prefs.GetInt(name, 0) != 0;

    public static void SetAnalyticEventStatus(string name, bool status)
    {
        Prefs.Set(name, status ? 1 : 0);
        Prefs.Save();
    }
}
