/*
 * Checks the ways out of the logo scene: its own end, a tap and the arrow in the corner, each
 * leading to the intro. A longer test walks from the island to the menu and home again to see that
 * the logo is not opened on the way back. The last test leaves the scenes aside and tries the
 * pack's sound controller on a small stage of its own.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests.New;

public class LogoTests
{
    [Fact]
    public void The_ten_digits_pop_up_as_the_logo_and_once_it_has_played_the_intro_opens()
    {
        using var play = Play.Start(LogoScene.SceneName).UntilReady().UntilSound("Jump-short", 1);
        var logo = play.Get<RigView>(LogoScene.LogoName);
        Assert.Equal(LogoRigs.LogoIn, logo.Animation);
        play.UntilSound(LogoController_Pomby123_New.EndSound, 8);
        // The end sound may come a frame or so before the animation's full length, hence the 0.05
        // s of room.
        Assert.True(logo.Current!.AnimationTime >= logo.DurationOf(LogoRigs.LogoIn) - 0.05f);
        play.UntilScene(GlobalDefine.FENNIMO123_NEW_INTRO, 5);
    }

    [Fact]
    public void The_island_opens_the_logo_a_tap_skips_it_into_the_intro_and_the_menu_leads_home_without_it()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_123").UntilScene(LogoScene.SceneName, 10).UntilReady().Wait(0.3f);
        var logo = play.Get<RigView>(LogoScene.LogoName);
        Assert.True(logo.Node.IsActiveInScene);
        // The digits wait for the curtain to go: the child sees them pop up from the first.
        Assert.InRange(logo.Current!.AnimationTime, 0, 0.6f);
        play.Tap(Target.Fraction(0.3f, 0.3f)).UntilScene(GlobalDefine.FENNIMO123_NEW_INTRO, 3).UntilReady().Wait(0.5f);
        // Two taps 0.15 s apart skip the intro's parade, so the menu comes within five seconds.
        play.Tap(Target.Fraction(0.5f, 0.6f)).Wait(0.15f).Tap(Target.Fraction(0.5f, 0.6f)).UntilScene(GlobalDefine.NUMBERS_MENU, 5).UntilReady();
        string[] opened = [];
        // Listening begins only in the menu, after the logo has been seen once, so the list holds
        // just the scenes opened on the way home.
        play.Do(() => Scenes.Loaded.Listen(scene => opened = [.. opened, scene.Name])).Leave().UntilIsland();
        Assert.DoesNotContain(LogoScene.SceneName, opened);
    }

    [Fact]
    public void The_arrow_in_the_corner_skips_the_logo_into_the_intro()
    {
        using var play = Play.Start(LogoScene.SceneName).UntilReady().Wait(0.5f);
        // The arrow must lie in the left fifth of the screen, and a tap on it does what a tap
        // elsewhere on the logo does.
        Assert.InRange(play.Find(KitButtons.BackButtonName).ScreenPoint().X / Screen.Width, 0, 0.2f);
        play.Tap(KitButtons.BackButtonName).UntilScene(GlobalDefine.FENNIMO123_NEW_INTRO, 3);
    }

    [Fact]
    public void Sounds_kept_under_a_name_play_stop_and_mute_together()
    {
        using var play = Play.Start(stage =>
        {
            var holder = stage.Add("Holder").Attach<AudioController_Pomby123_New>();
            // Two sources share the name cheer and a third stands under other, so one call has to
            // reach the first two and leave the third alone.
            foreach (var (name, clip) in new[] { ("cheer", "Bonus-Item"), ("cheer", "Pop"), ("other", "Pop") })
                holder.AddAudioInfo(holder.Node.Add(clip).Sound(clip).Require<SoundSource>(), name);
        });
        var sounds = play.Get<AudioController_Pomby123_New>("Holder");
        sounds.PlayAudioName("cheer", doLoop: true, volume: 0.5f);
        // The list keeps the order of adding: both cheers play and the other one is silent.
        Assert.Equal([true, true, false], sounds.m_audioSourceList!.Select(source => source.IsPlaying));
        Assert.All(sounds.m_audioSourceList!.Take(2), source => Assert.True(source.Loop));
        sounds.Stop("cheer");
        Assert.DoesNotContain(sounds.m_audioSourceList!, source => source.IsPlaying);
        sounds.Mute();
        // Muting switches off every source, whatever its name, where Stop above ended the playing
        // of one name.
        Assert.DoesNotContain(sounds.m_audioSourceList!, source => source.IsEnabled);
        sounds.UnMute();
        // Takes out one source together with its entry in the list of names; the second cheer
        // stays, so sources and names still match by place.
        sounds.RemoveAudioInfo(sounds.m_audioSourceList![0], "cheer");
        Assert.Equal(["cheer", "other"], sounds.m_audioNameList!);
    }
}
