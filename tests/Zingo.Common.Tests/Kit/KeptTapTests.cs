/*
 * Checks that KeptTap holds back what a tap would do: two boxes hand it their actions when tapped,
 * and the test then takes or forgets what is held.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class KeptTapTests
{
    [Fact]
    public void A_kept_tap_sparkles_and_only_the_last_is_taken_once_the_game_is_free()
    {
        var kept = new KeptTap();
        var taken = new List<string>();
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera().With<Raycaster>();
            stage.Add("Pad").Box(400, 400).OnTap(() => kept.Keep(() => taken.Add("pad")));
            stage.Add("Ball").At(600, 0).Box(200, 200).OnTap(() => kept.Keep(() => taken.Add("ball")));
        }).Frames(3);

        play.Tap("Pad");
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a kept tap sparkles");
        play.Tap("Ball");
        Assert.True(kept.IsKept);
        Assert.Empty(taken);

        // Taking runs the held action and empties the holder, so the second call returns false,
        // and "pad", replaced by the later tap, is not run.
        Assert.True(kept.TakeKept());
        Assert.False(kept.TakeKept());
        Assert.Equal(["ball"], taken);

        play.Tap("Pad").Do(kept.Forget);
        Assert.False(kept.TakeKept());
        Assert.Equal(["ball"], taken);
    }
}
