/*
 * Checks the sound manager, the sound board, the repeating player and the sounds that animation
 * cues set off. Sounds are registered on a stage, started through one of these, and followed
 * through callbacks, source state and the sound system's list of what is playing. Simulated time
 * drives it all, so starts and ends can be compared with exact seconds. Callback counts matter
 * most, since game code continues from them.
 */
using Zingo.Testing;
using static Zingo.Engine.Motion;

namespace Zingo.Common.Tests;

public class SoundTests
{
    [Fact]
    public void Overlapping_sounds_each_call_back_at_their_end_and_leave_a_frame_later()
    {
        using var play = Play.Start(stage => stage.Sounds("Exactly")).Frames(1);
        var ends = 0;
        var first = AudioManager.Play("Exactly", volume: 0.3f, then: () => ends++)!;
        Assert.Equal(0.3f, first.Source!.Volume);
        play.Wait(0.2f);
        // The same name is started again while the first still plays, and each play gets its own
        // worker.
        AudioManager.Play("Exactly", then: () => ends++);

        play.Until(() => ends == 1);
        // The worker is still counted while its callback runs and is gone one frame later. Code
        // that counts workers inside a callback must allow for the finished one.
        Assert.Equal(2, AudioManager.Instance.CountWorker("Exactly"));
        play.Frames(1);
        Assert.Equal(1, AudioManager.Instance.CountWorker("Exactly"));
        play.Until(() => ends == 2).Frames(1);
        Assert.Null(AudioManager.Instance.Get<SoundSource>());
    }

    [Fact]
    public void A_sound_registered_in_one_spelling_plays_in_another_that_differs_only_in_case()
    {
        using var play = Play.Start(stage => stage.Sounds("Laugh-hoHo-B", "jump-short")).Frames(1);
        Assert.NotNull(AudioManager.Play("Laugh-HoHo-B"));
        Assert.NotNull(AudioManager.Play("Laugh-hoHo-B"));
        Assert.NotNull(AudioManager.Play("Jump-short"));
        Assert.True(AudioManager.Instance.DoExist("JUMP-SHORT"));
    }

    [Fact]
    public void An_unregistered_sound_is_a_fault_and_never_calls_back()
    {
        // The fault is tolerated by its exact name, so a different fault is not excused by this
        // option.
        using var play = Play.Start(_ => { }, new() { Tolerate = fault => fault.MissingName == "Take" });
        Assert.Null(AudioManager.Play("Take", then: () => Assert.Fail("called back")));
        Assert.Equal("Take", Assert.Single(Game.Current.Journal.Faults).MissingName);
        // The extra second gives a late callback the chance to show itself.
        play.Wait(1);
    }

    [Fact]
    public void Stopping_finishes_a_one_shot_but_not_a_loop_or_a_paused_sound()
    {
        using var play = Play.Start(stage => stage.Sounds("Take", "Wind", "Pop")).Frames(1);
        List<string> ended = [];
        AudioManager.Play("Take", then: () => ended.Add("Take"));
        AudioManager.Play("Wind", loop: true, then: () => ended.Add("Wind"));
        AudioManager.Instance.Mute();
        // Pop starts after the mute and is paused, so a second of waiting must not count as its
        // end.
        var paused = AudioManager.Play("Pop", then: () => ended.Add("Pop"))!;
        paused.Pause();
        play.Wait(1);
        // Muting ended the one-shot Take with its callback, while the looping Wind kept its
        // callback for later.
        Assert.Equal(["Take"], ended);

        paused.UnPause();
        play.Wait(1);
        // The loop does not end by itself, so its callback comes from the kill, which asks for it
        // explicitly.
        AudioManager.Instance.KillWorker("Wind", allowExecuteCallback: true);
        Assert.Equal(["Take", "Pop", "Wind"], ended);
    }

    [Fact]
    public void A_sound_killed_from_another_sounds_callback_stays_silent_and_none_calls_back_twice()
    {
        using var play = Play.Start(stage => stage.Sounds("Cheering", "Pop")).Frames(1);
        var calls = 0;
        AudioManager.Play("Cheering", then: () => Assert.Fail("called back"));
        AudioManager.Play("Pop", then: () =>
        {
            calls++;
            AudioManager.Instance.KillWorker("Cheering", allowExecuteCallback: false);
            // Pop's own worker is still registered during its callback, so this cleaning meets it
            // again. It must not call back a second time, which would also start the cleaning
            // anew.
            AudioManager.Instance.CleanWorkers(allowExecuteCallback: true);
        });
        play.Wait(4);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_sound_board_scales_restarts_overlaps_and_refuses()
    {
        using var play = Play.Start(stage =>
            stage.Add("Toy").SoundBoard("Cheering").Set<SoundSource>(source => source.Volume = 0.5f)).Frames(1);
        var board = play.Get<AudioController>();
        board.p_MasterVolume = 0.8f;
        var source = board.PlayAudioName("Cheering")!;
        // The source's own 0.5 times the master 0.8 gives 0.4.
        Assert.Equal(0.4f, source.Volume);

        play.Wait(0.5f);
        // With ignorePlayingSound set, a request for a sound that is already playing is refused
        // with null.
        Assert.Null(board.PlayAudioName("Cheering", false, 1, ignorePlayingSound: true));
        board.PlayAudioName("Cheering", doLoop: true);
        // Asking for a loop lets the running sound carry on from where it is.
        Assert.True(source.Position > 0);
        board.PlayAudioName("Cheering", false, 1, ignorePlayingSound: false);
        // This call restarts from 0, and the volume given is used as it stands, without the
        // master's 0.8.
        Assert.Equal((0, 1), (source.Position, source.Volume));

        for (var i = 0; i < 3; i++)
            board.PlayAudioNameDuplicated("Cheering", false, 1);
        Assert.Equal(3, SoundSystem.Current.Playing.Count());

        board.RegisterBlacklist("Cheering");
        // A blacklisted name is refused from then on, although it is still on the board.
        Assert.Null(board.PlayAudioName("Cheering"));
    }

    [Fact]
    public void A_repeating_player_waits_its_delay_before_every_play()
    {
        var player = new SoundPlayer
        {
            clip = new(
            "Hum", new float[2 * Mixer.SampleRate]),
            loop = true,
            autoStart = true,
            delayStart = 1,
            timeBetweenLoop = 3
        };
        using var play = Play.Start(stage => stage.Add("Player").With(player));
        List<float> starts = [];
        SoundSystem.Current.Started += _ => starts.Add(MathF.Round(Time.Now));
        play.Wait(14);
        // The clip lasts 2 seconds. The first play comes after the delay of 1, and each later one
        // after 2 of sound, 3 between loops and the delay again: 1 + 6 = 7, then 13. Rounding
        // hides the fraction of a frame.
        Assert.Equal([1, 7, 13], starts);
    }

    [Fact]
    public void Cues_loop_fade_and_play_once_and_other_cues_are_passed_over()
    {
        var rig = Rig.From("cast/cow").Animation("Storm", Pause(3),
            Cue(0, "AUDIO_Raining_loop", volume: 0), Cue(0.2f, "Step_Aside"), Cue(0.4f, "AUDIO_Pop_2"), Cue(
                1, "AUDIO_Raining_STOP"));
        using var play = Play.Start(stage => stage.Add("Cow").Rig(rig, "Storm", loop: false).CuedSounds()).Wait(0.9f);
        var rain = play.Get<SoundSource>("Cow");
        Assert.Equal(["Raining", "Pop"], play.Sounds);
        Assert.True(rain is { Loop: true, Volume: 1 });
        play.Wait(0.3f);
        // The stop cue at 1 second begins a fade: at 1.2 the sound is quieter but still playing,
        // and by 1.7 it has ended.
        Assert.True(rain is { IsPlaying: true, Volume: < 1 });
        play.Wait(0.5f);
        Assert.False(rain.IsPlaying);
    }

    [Fact]
    public void A_watched_sound_calls_back_once_it_is_spent_and_another_animation_renews_it()
    {
        var rig = Rig.From("cast/cow").Animation("Pop", Pause(1), Cue(0.1f, "AUDIO_Pop")).Animation("Rest", Pause(1));
        using var play = Play.Start(stage => stage.Add("Cow").Rig(rig).CuedSounds()).Frames(1);
        var (player, view, calls) = (play.Get<StbSoundPlayer>(), play.Get<RigView>(), 0);
        player.RegisterAudioConstraint("Pop", 1, () => calls++);
        view.Play("Pop");
        play.Wait(1);
        view.Play("Pop");
        // The allowance of 1 was used up by the first pass, so the second pass is silent and does
        // not call back again.
        Assert.Equal((1, false), (calls, player.IsAbleToPlay("Pop")));

        view.Play("Rest");
        player.PlaySound("Pop");
        play.Wait(1);
        // Changing to Rest renews the allowance and Pop sounds a second time, but the callback
        // count stays at 1.
        Assert.Equal((1, 2), (calls, play.Sounds.Count));
    }

    [Fact]
    public void A_countdown_cue_plays_on_the_first_pass_of_a_loop_and_every_third_after_and_a_loop_text_loops_its_sound()
    {
        var rig = Rig.From("cast/cow").Animation("Graze", Pause(1), Cue(0.1f, "AUDIO_Raining", "loop"), Cue(0.5f, "AUDIO_Pop", "COUNTDOWN_3"))
            .Animation("Once", Pause(1), Cue(0.5f, "AUDIO_Pop", "COUNTDOWN_3"));
        using var play = Play.Start(stage => stage.Add("Cow").Rig(rig, "Graze", loop: true).CuedSounds());
        List<float> pops = [];
        // Each pass lasts 1 second, so rounding the start time down gives the number of the pass.
        SoundSystem.Current.Started += clip => pops.AddRange(clip.Name == "Pop" ? [MathF.Floor(Time.Now)] : []);
        play.Wait(7.2f);
        // Passes 0, 3 and 6 sound, and those between are skipped.
        Assert.Equal([0, 3, 6], pops);
        // The cue's name has no loop ending here, so it is the cue's text that makes the source
        // loop.
        Assert.True(play.Get<SoundSource>("Cow") is { Loop: true });

        play.Get<RigView>().Play("Once");
        play.Wait(2);
        Assert.Equal(3, pops.Count);
    }
}
