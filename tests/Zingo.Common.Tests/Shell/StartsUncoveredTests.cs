/*
 * Checks that a figure marked StartsUncovered holds its animation at time zero while the scene's
 * curtain is closed.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class StartsUncoveredTests
{
    [Fact]
    public void A_figure_waits_at_its_first_moment_under_the_curtain_and_plays_once_it_has_gone()
    {
        RigView figure = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            figure = stage.Add("Cow").Rig(Cast.Cow, "Idle", height: 420).With<StartsUncovered>().Require<RigView>();
        });
        play.Wait(0.5f);
        Assert.True(CSceneTransitionManager.Instance.IsClosed);
        Assert.Equal(0, figure.Current!.AnimationTime);
        play.Until(() => !CSceneTransitionManager.Instance.IsClosed, 3).Wait(0.5f);
        // Half a second after the curtain opens the animation is about 0.5 seconds in, so its
        // clock started with the opening and not with the scene.
        Assert.InRange(figure.Current!.AnimationTime, 0.4f, 0.6f);
    }
}
