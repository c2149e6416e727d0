/*
 * Checks how SceneController changes scenes for the older packs, both at once and by loading
 * ahead. Its state is static: CurrentScene names the scene last opened through it and PendingScene
 * the one loaded ahead, so the order of the calls matters.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>The pieces that the older packs share.</summary>
public sealed class OldPackPiecesTests
{
    [Fact]
    public void The_next_scene_opens_behind_the_curtain_and_is_remembered_as_the_current_one()
    {
        using var play = Play.Start(stage => stage.Add("Nothing"));
        // Nothing has been loaded through the controller yet, so there is no current scene even
        // though the play is showing one.
        Assert.Null(SceneController.CurrentScene);
        play.Do(() => SceneController.LoadNextScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU)).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 5);
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, SceneController.CurrentScene);
    }

    [Fact]
    public void A_scene_loaded_ahead_opens_only_once_ready_and_after_its_opening_no_other_is_loaded_ahead_until_memory_is_freed()
    {
        using var play = Play.Start(stage => stage.Add("Nothing"));
        var start = play.Scene;
        play.Do(() => SceneController.PreLoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, current: false, next: true, previous: false));
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, SceneController.PendingScene);
        // Asked straight after the loading began, the call returns false and opens nothing; the
        // later one, a second on and with the same flag as the preload, returns true.
        Assert.False(SceneController.LoadSceneAsync(current: true, next: false, previous: false));
        play.Wait(1);
        // Being ready is not enough to open the scene: it waits for LoadSceneAsync.
        Assert.Equal(start, play.Scene);
        Assert.True(SceneController.LoadSceneAsync(current: false, next: true, previous: false));
        play.UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 5);

        // The opened scene still counts as pending, so this request is ignored until FreeMemory
        // clears the way.
        SceneController.PreLoadScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, current: true, next: false, previous: false);
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, SceneController.PendingScene);
        SceneController.FreeMemory();
        SceneController.PreLoadScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, current: true, next: false, previous: false);
        Assert.Equal(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, SceneController.PendingScene);
    }
}
