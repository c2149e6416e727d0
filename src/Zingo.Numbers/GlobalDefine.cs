/*
 * Derives the pack's scene names from the members of SceneName, so that code such as the counting
 * scene, which passes its constant to its base constructor, shares one spelling with the
 * enumeration.
 */
namespace Zingo.Numbers;

/// <summary>The pack's scene names, over the game's own.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    /// <summary>
    /// The text is the member's own name, here "Menu100_Pomby123_New", so renaming a member changes
    /// the constant's value too.
    /// </summary>
    public const string NUMBERS_MENU = nameof(SceneName.Menu100_Pomby123_New);
    public const string NUMBERS_TOUCH = nameof(SceneName.Touch_Pomby123_New);
    public const string NUMBERS_COUNT = nameof(SceneName.Count_Pomby123_New);
    public const string NUMBERS_STORYBOARD = nameof(SceneName.Storyboard_Pomby123_New);
    public const string NUMBERS_MENU_TV = nameof(SceneName.MenuTV_Pomby123_New);
    public const string NUMBERS_SCREEN_TV = nameof(SceneName.ScreenTV_Pomby123_New);
    public const string NUMBERS_MENU_TRACING = nameof(SceneName.MenuTracing_Pomby123_New);
    public const string NUMBERS_SCENE_TRACING = nameof(SceneName.SceneTracing_Pomby123_New);

    protected GlobalDefine()
    {
    }
}
