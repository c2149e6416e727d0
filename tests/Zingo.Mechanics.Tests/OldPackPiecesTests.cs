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
        Assert.Null(SceneController.CurrentScene);
        play.Do(() => SceneController.LoadNextScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU)).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 5);
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, SceneController.CurrentScene);
    }
}
