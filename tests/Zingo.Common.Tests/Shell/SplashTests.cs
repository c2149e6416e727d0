/*
 * Starts the game at its splash and follows it to the island, or to an error message when the
 * scene packs are broken.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_resets_the_flags_applies_the_sound_setting_and_opens_the_island()
    {
        // Each flag is first set to the opposite of what the splash should leave. The sound
        // setting is the exception: its "off" must reach the sound system unchanged.
        using var play = Play.Start(before: () =>
        {
            UserCache.PlayedIntro();
            UserCache.SaveStatusPlayingZingoTV(true);
            UserCache.SetSoundSettings(false);
        });
        play.UntilObject("LoadingPanelV1", 0.1f);
        Assert.Equal((true, false, false), (UserCache.FirstTimePlayIntro(), UserCache.IsPlayingZingoTV(), SoundSystem.Current.IsOn));
        Assert.False(play.UntilScene("MainMenu", 1).Has("LoadingPanelV1"));
    }

    [Fact]
    public void A_scene_pack_that_cannot_be_had_is_logged_and_shown()
    {
        using var play = Play.Start(new PlayOptions { IsPackBroken = _ => true });
        Assert.False(play.UntilObject("ErrorMessage", 1).Has("LoadingPanelV1"));
        Assert.Contains(play.LogLines, line => line.Contains("not available"));
    }
}
