/*
 * Takes each scene name from its `DataCtr.FRUIT_SCENE` member by `nameof`, so the constants passed
 * to `DataCtr.FadeTo` cannot drift from the enum; inherited names such as `POMBYFRUITS_INTRO` are
 * reached through here too.
 */
namespace Zingo.Fruits;

/// <summary>The fruit pack's scene names, over Common's.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    public const string FRUITS_MENU = nameof(DataCtr.FRUIT_SCENE.PombyFruits_Menu);
    /// <summary>
    /// This and the next two strings are also the preference keys of the steps' done flags, so
    /// renaming their enum members orphans saved progress.
    /// </summary>
    public const string FRUITS_TAKECARE = nameof(DataCtr.FRUIT_SCENE.PombyFruits_Takecare);
    public const string FRUITS_STORYBOARD = nameof(DataCtr.FRUIT_SCENE.PombyFruits_Storyboard);
    public const string FRUITS_MENU_COOKING = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking);
    public const string FRUITS_COOKING = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cooking);

    protected GlobalDefine()
    {
    }
}
