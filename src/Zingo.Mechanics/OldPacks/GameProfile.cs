namespace Zingo.Mechanics.OldPacks;

/// <summary>The older packs' flags: which digits were visited (1 has none), no music, and not the first time.</summary>
public enum PROFILE_BOOL
{
    NUMBER_0, NUMBER_2 = 2, NUMBER_3, NUMBER_4, NUMBER_5, NUMBER_6, NUMBER_7, NUMBER_8, NUMBER_9, NOMUSIC, NOFIRSTPLAY,
}

/// <summary>Keeps the older packs' flags as the words "true" and "false" under their names.</summary>
public static class GameProfile
{
    static readonly Slot<Signal?> saved = new();

    /// <summary>Raised after every save.</summary>
    public static Signal Onsave => saved.Value ??= new();

    public static void SaveProfileBool(PROFILE_BOOL flag, bool value) => SaveProfileBool(flag.ToString(), value);

    /// <summary>Stores a flag under a key of a pack's own, written at once.</summary>
    public static void SaveProfileBool(string key, bool value)
    {
        Prefs.Set(key, value ? "true" : "false");
        Prefs.Save();
        Onsave.Raise();
    }

    public static bool GetProfileBool(PROFILE_BOOL flag) => GetProfileBool(flag.ToString());

    /// <summary>True only for the exact word "true"; a missing key reads as false.</summary>
    public static bool GetProfileBool(string key) => Prefs.GetString(key, "false") == "true";
}
