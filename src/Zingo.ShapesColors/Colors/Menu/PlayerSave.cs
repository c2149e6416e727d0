namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>The colours pack's flags in the stored preferences, each under its own name as "true" or "false".</summary>
public static class PlayerSave
{
    public enum S_PLAYER
    {
        PLAYED_ONCE,
    }

    public static void Save(S_PLAYER flag, bool value)
    {
        Prefs.Set(flag.ToString(), value ? "true" : "false");
        Prefs.Save();
    }

    /// <summary>True unless the stored text is "false"; a flag never stored reads false.</summary>
    public static bool Get(S_PLAYER flag) => Prefs.GetString(flag.ToString(), "false") != "false";

    public static bool GetAnalyticEventStatus(string name) => Prefs.GetInt(name, 0) != 0;

    public static void SetAnalyticEventStatus(string name, bool value)
    {
        Prefs.Set(name, value ? 1 : 0);
        Prefs.Save();
    }
}
