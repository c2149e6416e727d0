/*
 * Checks that silence is cut from both ends of a sound, first through the static call and then
 * through the component, which plays what is left in a loop. Both are given the same samples, so
 * both must come to 800.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Audio;

public class TrimTests
{
    [Fact]
    public void Trimming_keeps_from_the_first_loud_sample_up_to_the_last_and_loops_what_is_left()
    {
        // The cut runs from 100 up to but not including 900, hence 800 samples: the -0.9 at 950
        // does not count as loud against 0.05.
        var samples = new float[1000];
        (samples[100], samples[500], samples[900], samples[950]) = (0.5f, 0.2f, 0.3f, -0.9f);
        var trimmed = CTrimAudioClipGubbly.TrimAudioClip(new SoundClip("Hum", samples), 0.05f)!;
        Assert.Equal(800, trimmed.SampleCount);
        Assert.Equal(0.5f, trimmed.ReadSamples()[0], 0.001f);
        Assert.Equal("Hum", trimmed.Name);

        var quiet = new SoundClip("Hush", new float[200]);
        // With nothing loud enough to keep, the very same clip comes back, not an emptied one.
        Assert.Same(quiet, CTrimAudioClipGubbly.TrimAudioClip(quiet, 0.05f));
        Assert.Null(CTrimAudioClipGubbly.TrimAudioClip(null, 0.05f));

        using var play = Play.Start(stage => stage.Add("Hum").With<SoundSource>()
            .With(new CTrimAudioClipGubbly { m_AudioToTrim = new SoundClip("Hum", samples) }));
        var source = play.Find("Hum").Require<SoundSource>();
        Assert.True(source.Loop && source.IsPlaying);
        Assert.Equal(800, source.Clip!.SampleCount);
        Assert.Equal("Trombone-3", CAudioNameCache.Note(CAudioNameCache.baseTrombone, 3));
    }
}
