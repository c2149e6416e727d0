/*
 * Drives AudioHolder, which says clips from its p_sounds one at a time, and listens to what is
 * heard. A clip can be asked for directly, at random or as a queue of indices or names, and the
 * holder's start delay, gap and muting decide whether and when it sounds. Each test attaches the
 * holder while the stage is built and calls it through Do.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class AudioHolderTests
{
    [Fact]
    public void A_voice_without_a_gap_plays_its_queue_straight_through_and_then_takes_the_next()
    {
        AudioHolder holder = null!;
        using var play = Play.Start(stage =>
        {
            stage.Sounds("Appear-2", "Appear-3", "Applause");
            holder = stage.Add("Voice").Attach(new AudioHolder { p_sounds = ["Appear-2", "Appear-3", "Applause"], p_timeBetweenTwoSound = 0 });
        });
        play.Do(() => holder.PlayQueueSound(0, 1)).UntilSound("Appear-2", 2).UntilSound("Appear-3", 5);
        play.Wait(2).Do(() => holder.PlayQueueSound(2)).UntilSound("Applause", 5);
    }

    [Fact]
    public void A_voice_waits_silent_at_the_start_then_says_its_first_clip_and_keeps_its_gap_unless_told_to_ignore_it()
    {
        AudioHolder holder = null!;
        using var play = Play.Start(stage =>
        {
            stage.Sounds("Appear-2", "Appear-3", "Applause");
            holder = stage.Add("Voice").Attach(new AudioHolder
            {
                p_sounds = ["Appear-2", "Appear-3", "Applause"],
                p_timeBetweenTwoSound = 3,
                p_delayActive = 1,
                p_activePlay = true,
            });
        });
        // Asked for 0.5 s into the one-second start delay, the clip must not sound.
        play.Wait(0.5f).Do(() => holder.PlayDirectSound("Applause"));
        Assert.Empty(play.Sounds);
        play.UntilSound("Appear-2", 1);
        // The gap runs: a clip that keeps it waits, one that ignores it is said once the first has ended.
        play.Wait(2).Do(() => holder.PlayDirectSound("Appear-3")).Frames(2);
        Assert.False(play.Heard("Appear-3"));
        play.Do(() => holder.PlayRandomSounds(["Applause"], ignoreBetweenTime: true)).UntilSound("Applause", 1);
        Assert.Equal(AudioHolder.SOUND_MODE.SINGLE, holder.m_mode);

        // A forced clip asked for while muted, then a queue with a name that p_sounds lacks: the
        // holder must still enter queue mode and say the clip it knows.
        play.Do(() =>
        {
            holder.Mute();
            holder.PlayDirectSound("Appear-3", forcePlay: true);
            holder.UnMute();
            holder.PlayQueueSound("Appear-3", "no such clip");
        });
        Assert.Equal(AudioHolder.SOUND_MODE.QUEUE, holder.m_mode);
        play.UntilSound("Appear-3", 8);
    }
}
