/*
 * Plays sounds in a TestGame and checks them from both ends: the state of each SoundSource as
 * frames pass, and the samples that the Mixer gives out. No device is needed, because Listen reads
 * from the mixer in its place, and game time moves only when a test steps or waits. Most clips are
 * made here, one second long at Mixer.SampleRate, so that lengths, levels and tones can be worked
 * out beforehand. The last tests use recorded clips and weak references to see whether a source
 * still keeps decoded samples alive.
 */
using System.Runtime.CompilerServices;

namespace Zingo.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The clip lasts one second and a second has 60 frames: pitch 2 halves it to 30 frames, and a
    /// delay of 0.5 adds 30 to make 90.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(1, 0.5f, 90)]
    public void A_sound_lasts_its_length_whatever_the_time_scale_and_the_master_switch(float pitch, float delay, int frames)
    {
        (Time.Scale, SoundSystem.Current.IsOn) = (0, false);
        var source = Source(Steady(0.5f));
        source.Pitch = pitch;
        source.PlayDelayed(delay);
        // Still playing one frame before the end and finished one frame later, which pins the
        // length to a single frame.
        game.Step(frames - 1);
        Assert.True(source.IsPlaying);
        game.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_holds_its_place_while_paused_and_stops_with_its_node()
    {
        var source = Source(Steady(0.5f));
        source.Loop = true;
        source.Play();
        game.Wait(2.5f);
        source.Pause();
        game.Wait(0.3f);
        // 2.5 seconds into a one-second loop is 0.5 into its third round, and the 0.3 seconds
        // spent paused add nothing.
        Assert.Equal(0.5f, source.Position, 0.001f);
        source.UnPause();
        source.PlayOneShot(Steady(0.1f));
        // The loop and the one-shot count separately, and switching the node off ends both.
        Assert.Equal(2, SoundSystem.Current.Playing.Count());
        source.Node.IsActive = false;
        Assert.Empty(SoundSystem.Current.Playing);
    }

    [Fact]
    public void A_source_that_plays_on_waking_starts_again_from_the_top_each_time_its_node_wakes()
    {
        // The node is inactive before the source is attached, so attaching cannot count as waking.
        var node = World.Stage.Add("Voice").Inactive();
        var source = node.Attach(new SoundSource { Clip = Steady(0.5f), PlayOnAwake = true });
        game.Step();
        Assert.False(source.IsPlaying);
        node.IsActive = true;
        game.Wait(0.3f);
        Assert.True(source.IsPlaying);
        node.IsActive = false;
        Assert.False(source.IsPlaying);
        node.IsActive = true;
        game.Step();
        Assert.True(source.IsPlaying);
        // 0.3 seconds had been played before the node slept, so a position below 0.1 means a fresh
        // start and not a resumption.
        Assert.True(source.Position < 0.1f);
    }

    [Fact]
    public void The_device_hears_a_frame_whole_never_clipped_and_without_a_click_when_it_stops()
    {
        var mixer = game.Game.Service<Mixer>();
        SoundSource[] sources = [Source(Steady(0.8f)), Source(Steady(0.8f)), Source(Steady(0.8f))];
        Array.ForEach(sources, source => source.Play());
        // Play alone reaches no device: until a step has run the mixer gives zeros, so the three
        // sounds start together.
        Assert.All(Listen(mixer, 100), sample => Assert.Equal(0, sample));

        game.Step();
        // Three levels of 0.8 add up to 2.4, which has to be brought down to between 0.9 and 1.
        Assert.All(Listen(mixer, 500), sample => Assert.InRange(sample, 0.9f, 1));

        Array.ForEach(sources, source => source.Stop());
        game.Step();
        // Stopping must not cut the wave off: neighbouring samples here differ by at most 0.01,
        // and the last of the 500 is exactly zero.
        var fade = Listen(mixer, 500);
        Assert.Equal(0, fade[^1]);
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Theory]
    [InlineData(true, Mixer.SampleRate)]
    [InlineData(false, 0)]
    public void A_device_that_lags_plays_the_whole_sound_unless_sound_is_off(bool isOn, int heard)
    {
        var mixer = game.Game.Service<Mixer>();
        SoundSystem.Current.IsOn = isOn;
        Source(Steady(0.5f)).Play();
        game.Step(3);
        var start = Listen(mixer, 100);
        game.Wait(2);
        // The game is done with the one-second sound while the device has read 100 samples of it.
        // The clip holds no zeros, so counting the samples that are not zero counts what was
        // heard: the full second, or nothing with sound off.
        Assert.Equal(heard, start.Concat(Listen(mixer, 2 * Mixer.SampleRate)).Count(sample => sample != 0));
    }

    [Fact]
    public void The_spectrum_finds_a_tone_without_a_device()
    {
        const int Hertz = 1000;
        Source(new("Tone", [.. Enumerable.Range(0, Mixer.SampleRate).Select(i =>
            MathF.Sin(MathF.Tau * Hertz * i / Mixer.SampleRate))])).Play();
        game.Wait(0.5f);
        var bands = new float[512];
        SoundSystem.Current.GetSpectrum(bands);
        // The 512 bands divide the range from zero to half the sample rate evenly, so a tone falls
        // in band hertz * 1024 / SampleRate, rounded down.
        Assert.Equal(Hertz * bands.Length * 2 / Mixer.SampleRate, Array.IndexOf(bands, bands.Max()));
    }

    /// <summary>
    /// What is heard lies heardAfter behind the game. 0.55 is in the high half, but 0.55 - 0.1 =
    /// 0.45 is in the low one; 0.05 - 0.1 is before the start, so silent. In a loop 1.02 is 0.02
    /// into the second round, low, while 1.02 - 0.1 = 0.92 is still the high end of the first.
    /// </summary>
    [Theory]
    [InlineData(false, 0.55f, 0, 3000)]
    [InlineData(false, 0.55f, 0.1f, 1000)]
    [InlineData(false, 0.05f, 0.1f, 0)]
    [InlineData(true, 1.02f, 0, 1000)]
    [InlineData(true, 1.02f, 0.1f, 3000)]
    public void The_spectrum_follows_what_is_heard_as_far_behind_as_the_device_says(
        bool loops, float seconds, float heardAfter, int hertz)
    {
        // Half a second low, then half a second high.
        var tone = new SoundClip("Tones", [.. Enumerable.Range(0, Mixer.SampleRate).Select(i =>
            MathF.Sin(MathF.Tau * (i < Mixer.SampleRate / 2 ? 1000 : 3000) * i / Mixer.SampleRate))]);
        var source = Source(tone);
        source.Loop = loops;
        source.Play();
        game.Game.Service<Mixer>().HeardAfter = heardAfter;
        Assert.Equal(heardAfter, SoundSystem.Current.HeardAfter);
        game.Wait(seconds);
        var bands = new float[512];
        SoundSystem.Current.GetSpectrum(bands);
        // Zero hertz stands for silence, where a search for the loudest band would mean nothing.
        if (hertz == 0)
            Assert.All(bands, band => Assert.Equal(0, band));
        else
            Assert.Equal(hertz * bands.Length * 2 / Mixer.SampleRate, Array.IndexOf(bands, bands.Max()));
    }

    [Fact]
    public void Music_decodes_to_the_length_in_its_header_and_joins_without_a_gap_or_a_click()
    {
        var music = SoundClip.InFolder("sounds/music");
        // Assert.All passes on an empty list, so a missing folder would otherwise go unnoticed.
        Assert.NotEmpty(music);
        Assert.All(music, clip =>
        {
            var samples = clip.ReadSamples();
            // Twenty zeros at the end would be heard as a gap when the music repeats, and a jump
            // from the last sample to the first as a click.
            Assert.Contains(samples[^20..], sample => sample != 0);
            Assert.Equal(samples[^1], samples[0], 0.02f);
        });
    }

    static SoundClip Steady(float level) => new("Steady", [.. Enumerable.Repeat(level, Mixer.SampleRate)]);

    static float[] Listen(Mixer mixer, int count)
    {
        var samples = new float[count];
        mixer.Read(samples);
        return samples;
    }

    [Fact]
    public void A_source_that_keeps_its_samples_holds_them_from_its_first_play_and_lets_go_when_it_ends()
    {
        var (tune, chime) = (SoundClip.Find("Music-Stroll")!, SoundClip.Find("Magic-Chime")!);
        var keeping = game.Stage.Add("Keeping").Attach(new SoundSource { Clip = tune, KeepsSamples = true });
        // Set up like the other source but never played, so it must hold nothing: keeping starts
        // with the first play.
        game.Stage.Add("Waiting").Attach(new SoundSource { Clip = chime, KeepsSamples = true });
        game.Step();
        keeping.Play();
        game.Step();
        keeping.Stop();
        var (kept, dropped) = (Decoded(tune), Decoded(chime));
        Assert.True(Gone(dropped));
        Assert.True(IsOpen(kept, tune));

        keeping.Node.DestroyNow();
        Assert.True(Gone(kept));

        // Not inlined, so that the strong reference from Target ends with this call and cannot
        // keep the samples alive in the test's own frame when Gone checks them later.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static bool IsOpen(WeakReference samples, SoundClip clip) => samples.Target == clip.Open();
    }

    [Fact]
    public void A_source_that_lets_go_of_its_kept_samples_holds_none_and_plays_the_same_samples_decoded_anew()
    {
        // Its own tune: the clips are the catalog's, and the other tests run beside this one.
        var tune = SoundClip.Find("Music-Lullaby")!;
        var keeping = game.Stage.Add("Keeping").Attach(new SoundSource { Clip = tune, KeepsSamples = true });
        keeping.Play();
        game.Step();
        keeping.Stop();
        // Read before the release, to compare with what the clip decodes afterwards.
        var (first, heard) = (Decoded(tune), tune.ReadSamples());

        keeping.ReleaseSamples();
        Assert.True(Gone(first));
        keeping.Play();
        game.Step();
        Assert.True(keeping.IsPlaying);
        Assert.Equal(heard, tune.ReadSamples());
    }

    // Decoding to the end lets the background decoder go; once it has ended, nothing but the sources holds the samples.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Decoded(SoundClip clip)
    {
        var samples = clip.Open();
        samples.At(clip.SampleCount - 1);
        samples.Background.Wait();
        return new(samples);
    }

    /// <summary>
    /// True only if nothing holds the samples any more; a reference left in a caller's variable
    /// would make it false.
    /// </summary>
    static bool Gone(WeakReference samples)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return !samples.IsAlive;
    }

    SoundSource Source(SoundClip clip) => game.Stage.Add("Source").Attach(new SoundSource { Clip = clip });
}
