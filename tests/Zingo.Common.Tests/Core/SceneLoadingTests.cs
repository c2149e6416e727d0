/*
 * Checks loading and unloading a scene by name beside the running one, and opening another pack's
 * scene through a transition. The direct ways return a routine that the scheduler runs and the
 * test waits on. The transition ways take a host component and return nothing to wait on, so the
 * test watches for their effects.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class SceneLoadingTests
{
    const string Chooser = GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE;

    [Theory]
    [InlineData("at once")]
    [InlineData("held back")]
    [InlineData("behind a curtain")]
    public void A_scene_is_added_and_unloaded_again_while_the_active_one_stays(string how)
    {
        using var play = Play.Start(stage => stage.Camera().With<AutoRotation>());
        var (home, host) = (play.Scene, play.Get<AutoRotation>());
        if (how == "behind a curtain")
        {
            Utilities.LoadSceneAsyncByNameWithTransition(host, Chooser, SceneTransitionType.Fade, SceneMode.Additive);
            // An object from the new scene marks its arrival, and readiness is awaited as well
            // before going on.
            play.UntilObject("TopicScroll").UntilReady();
        }
        else
        {
            var loading = Scheduler.Run(how == "at once"
                ? Utilities.LoadSceneByNameAsync(Chooser, SceneMode.Additive)
                : Utilities.LoadSceneAsyncByName(Chooser, SceneMode.Additive));
            play.Until(() => loading.IsDone);
        }
        Assert.True(Utilities.GetSceneByName(Chooser)!.IsLoaded);
        // Exactly one match shows that the scene was not added twice.
        Assert.Single(Utilities.FindAllGameObjectsInScenes("TopicScroll", null));

        var unloading = Scheduler.Run(Utilities.UnloadSceneByNameAsync(Chooser));
        Assert.False(play.Until(() => unloading.IsDone).Has("TopicScroll"));
        // The first scene is still current and its component alive, so the additive load replaced
        // nothing.
        Assert.Equal((home, true), (play.Scene, host.IsAlive()));
    }

    [Fact]
    public void A_pack_s_scene_opens_behind_a_curtain_also_when_its_host_is_gone()
    {
        using var play = Play.Start(stage => stage.Camera().With<AutoRotation>());
        var host = play.Get<AutoRotation>();
        Utilities.LoadAppSceneWithTransition(host, FennimoApps.FourOldPombyApps, Chooser, SceneTransitionType.Rainbow);
        // The host is removed right after the call, so the transition has to finish without it.
        play.Do(host.RemoveNow).UntilScene(Chooser).UntilReady();
    }
}
