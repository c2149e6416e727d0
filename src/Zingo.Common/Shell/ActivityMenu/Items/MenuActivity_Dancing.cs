/*
 * A tap on the dancing stand stores the active scene's name in ROOT_SCENE_NAME before the zoom
 * starts.
 */
namespace Zingo.Common;

/// <summary>Opens the dance floor.</summary>
public sealed class MenuActivity_Dancing() : ActivityMenuItem(ActivityName.Dance, GlobalDefine.ZINGO_SCENE_ACTIVITY_DANCING)
{
    public static void SavedContentSettings() => CContentUnlockData.ROOT_SCENE_NAME = Scenes.ActiveName;

    protected override void HandOver() => SavedContentSettings();
}
