/*
 * Checks the old pack's sounds by the record of what was started: the tongs' sequence on the menu,
 * and the rules by which `SoundsController` plays sources by name.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldSoundsTests
{
    const string Dip = TongsControlerNumber.DipSound, Grip = TongsControlerNumber.GripSound;

    [Fact]
    public void The_tongs_sound_their_own_whoosh_going_down_their_pop_as_they_close_and_a_whoosh_going_up()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady().UntilSettled();
        play.Tap(new Vector2(0, 0)).UntilSound(Dip, 3);
        Assert.True(play.Find($"Tongs/{Dip}").Require<SoundSource>().IsPlaying);
        // The second dip belongs to the way up, so waiting for two covers the whole trip before
        // the order is compared.
        play.Until(() => play.SoundsSinceTouch.Count(sound => sound == Dip) == 2, 4);
        Assert.Equal([Dip, Grip, Dip], play.SoundsSinceTouch.Where(sound => sound is Dip or Grip));
    }

    [Fact]
    public void A_named_sound_asked_again_starts_over_as_a_one_shot_plays_on_as_a_loop_and_keeps_still_while_muted()
    {
        const string Tune = "Music-Stroll";
        using var play = Play.Start(OldNumbers.Menu).UntilReady();
        SoundsController sounds = null!;
        int Starts() => play.Sounds.Count(sound => sound == Tune);
        play.Do(() =>
        {
            sounds = World.Stage.Add("Box").Attach<SoundsController>().WithSound(Tune).WithSound(Grip);
            sounds.AddAudioInfo(World.Stage.Add("Echo").Sound(Tune).Require<SoundSource>(), Tune);
        });
        // The list keeps the order of adding: Tune, Grip, then the echo, a second source under
        // Tune's name.
        var (first, echo) = (sounds.m_audioSourceList![0], sounds.m_audioSourceList[2]);
        var before = Starts();
        play.Do(() => sounds.PlayAudioName(Tune, doLoop: true)).Wait(0.2f);
        Assert.True(first.IsPlaying && echo.IsPlaying && first.Loop);
        // One request starts both sources of that name, hence two more starts.
        Assert.Equal(before + 2, Starts());
        play.Do(() => sounds.PlayAudioName(Tune, doLoop: true)).Wait(0.1f);
        // A loop already running is left alone, while the one-shot request below restarts both
        // sources and brings the count to four.
        Assert.Equal(before + 2, Starts());
        play.Do(() => sounds.PlayAudioName(Tune, doLoop: false)).Wait(0.1f);
        Assert.Equal(before + 4, Starts());
        Assert.False(first.Loop);
        play.Do(sounds.Reset).Do(sounds.Mute).Do(() => sounds.PlayAudioName(Tune, doLoop: true)).Wait(0.1f);
        // While muted, the request still sets `Loop`, which the one-shot had cleared, but starts
        // nothing.
        Assert.True(!first.IsPlaying && first.Loop);
        Assert.Equal(before + 4, Starts());
        play.Do(sounds.UnMute).Do(() => sounds.PlayAudioName("Nothing", doLoop: false)).Do(() => sounds.PlayAudioName(Grip, doLoop: false)).Wait(0.1f);
        Assert.True(!first.IsPlaying && play.Heard(Grip));
    }
}
