using Zingo.Testing;

namespace Zingo.App.Tests;

// A scene that never opens the curtain leaves the screen covered and input off, which a scene started bare never shows.
public class CurtainTests
{
    const float LongestLoad = 20;

    public static TheoryData<string> Scenes =>
        [.. ZingoApp.Catalog.All<Scene>().Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_opens_the_curtain_that_it_was_reached_through(string scene)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ZINGO_SCENE_TEST_MENU, Tolerate = _ => true });

        play.UntilReady().Do(() => Utilities.LoadSceneByNameWithTransition(scene, SceneTransitionType.Flash));

        play.UntilScene(scene, LongestLoad).UntilReady(LongestLoad);
    }
}
