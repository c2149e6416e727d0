namespace Zingo.Animals2;

/// <summary>The pack's stored preferences.</summary>
public abstract class UserCache : Common.UserCache
{
    /// <summary>1 once the intro has played to its end.</summary>
    public const string FIRST_PLAY_INTRO_ANIMAL_2 = "FIRST_PLAY_INTRO_ANIMAL_2";

    /// <summary>The menu's planet in focus, by its number, or -1.</summary>
    public const string PLANETS_STATE = "PlanetsState";

    protected UserCache()
    {
    }
}

/// <summary>What the pack remembers: whether its intro was ever seen to its end, and where a storyboard returns to.</summary>
public static class UserCacherAnimal2
{
    public const string FIRST_PLAY_INTRO = UserCache.FIRST_PLAY_INTRO_ANIMAL_2;

    static readonly Slot<bool> backToMenuTv = new();

    /// <summary>True until the intro has once played to its end.</summary>
    public static bool FIRST_TIME_INTRO
    {
        get => Prefs.GetInt(FIRST_PLAY_INTRO) != 1;
        set => Prefs.Set(FIRST_PLAY_INTRO, value ? 0 : 1);
    }

    /// <summary>Set when a storyboard starts from the list of TVs, so that it goes back there. Kept in memory only.</summary>
    public static bool BACK_TO_MENU_TV { get => backToMenuTv.Value; set => backToMenuTv.Value = value; }
}
