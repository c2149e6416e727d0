namespace Zingo.Animals1;

/// <summary>The pack's stored preferences: the habitat menu to come back to, over the hub's own.</summary>
public abstract class UserCache : Common.UserCache
{
    public const string CURRENT_OLD_ANIMAL_GROUP = "CurrentOldAnimalGroup";

    /// <summary>The habitat menus by their save index, from 1.</summary>
    static readonly string[] GroupMenus =
        [GlobalDefine.POMBYANIMAL_MENUHOUSE, GlobalDefine.POMBYANIMAL_MENUFARM, GlobalDefine.POMBYANIMAL_MENUFOREST, GlobalDefine.POMBYANIMAL_MENURIVER];

    protected UserCache()
    {
    }

    /// <summary>The habitat menu chosen last, or the house's when none ever was.</summary>
    public static string GetCurrentOldAnimalGroup() => Prefs.GetString(CURRENT_OLD_ANIMAL_GROUP, GlobalDefine.POMBYANIMAL_MENUHOUSE);

    /// <summary>Stores the menu of a habitat by its save index, 1 for the house to 4 for the river; others are kept in that range.</summary>
    public static void SetCurrentOldAnimalGroup(int saveIndex) =>
        Prefs.Set(CURRENT_OLD_ANIMAL_GROUP, GroupMenus[Math.Clamp(saveIndex, 1, GroupMenus.Length) - 1]);
}
