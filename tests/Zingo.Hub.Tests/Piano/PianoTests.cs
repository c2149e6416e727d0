using Zingo.Hub.Piano;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Piano;

public class PianoTests
{
    static readonly string[] Players = ["Yorv", "Pirro", "Zud", "Wendra", "Quaf"];

    [Fact]
    public void From_the_island_every_mascot_plays_a_key_and_the_home_button_leads_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano").TapActivity("Piano").UntilScene("Piano").UntilReady();
        var piano = play.Get<CPianoManager>();

        foreach (var player in Players)
        {
            Assert.Equal(player, piano.GetCurTemplateName());
            play.Tap(Key(play, "G4")).Wait(0.3f);
            Assert.Contains($"Piano-{player}-G4", play.Sounds);
            play.Tap("NextBtn").Wait(1.5f);
        }
        Assert.Equal(Players[0], piano.GetCurTemplateName());
        Assert.Equal("Yorv", play.Tap("PreviousBtn").Wait(1.5f).Tap("NextBtn").Wait(1.5f).Get<CPianoManager>().GetCurTemplateName());

        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU);
    }

    [Fact]
    public void A_note_sounds_and_rises_in_the_frame_of_its_touch()
    {
        using var play = Play.Start("Piano").UntilReady().Wait(0.5f);

        play.Press(Key(play, "C4"));

        Assert.Equal(["Piano-Yorv-C4"], play.SoundsSinceTouch);
        Assert.True(play.Find("C4/MusicNote").IsActiveInScene);
        Assert.True(play.Get<CPianoTile>("C4").IsDown);
        play.Release();
    }

    [Fact]
    public void Several_fingers_play_a_chord_and_a_held_finger_glides_over_the_white_keys()
    {
        using var play = Play.Start("Piano").UntilReady().Wait(0.5f);

        play.Press(Key(play, "C4"), 1).Press(Key(play, "E4"), 2).Press(Key(play, "G4"), 3).Wait(0.2f);
        Assert.Equal(3, play.All<CPianoTile>().Count(tile => tile.IsDown));
        Assert.Equal(["Piano-Yorv-C4", "Piano-Yorv-E4", "Piano-Yorv-G4"], play.Sounds.Where(IsKey).TakeLast(3));
        play.Release(1).Release(2).Release(3).Wait(0.5f);

        var before = play.Sounds.Count;
        play.Press(Key(play, "C4")).MoveAlong([Key(play, "D4"), Key(play, "E4"), Key(play, "F4"), Key(play, "G4")], 1).Release();
        Assert.Equal(["C4", "D4", "E4", "F4", "G4"], play.Sounds.Skip(before).Where(IsKey).Select(sound => sound.Split('-')[2]));
        Assert.DoesNotContain(play.All<CPianoTile>(), tile => tile.IsDown);
    }

    [Fact]
    public void Fast_playing_makes_the_mascot_dance_and_it_rests_again_after_the_keys_fall_silent()
    {
        using var play = Play.Start("Piano").UntilReady().Wait(0.5f);
        var main = play.Find("Yorv/Main").Require<RigView>();
        Assert.Equal("Yorv_Wait", main.Animation);

        for (var tap = 0; tap < 16; tap++)
            play.Tap(Key(play, Rand.Pick(PianoScene.Notes.Where(note => note[1] != 'b').ToList()))).Wait(0.05f);
        Assert.Equal("Yorv_Dance_Fast", main.Animation);

        play.Wait(3);
        Assert.Equal("Yorv_Wait", main.Animation);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Every_key_is_in_tune_in_every_voice()
    {
        using var play = Play.Start("Piano").UntilReady();
        List<string> wrong = [];
        play.Do(() =>
        {
            foreach (var player in Players)
            {
                foreach (var (note, index) in PianoScene.Notes.Select((note, index) => (note, index)))
                {
                    var clip = SoundClip.Named($"Piano-{player}-{note}")!;
                    var expected = 261.6256 * Math.Pow(2, index / 12.0);
                    var off = Pitches(clip.ReadSamples(), clip.SampleRate).Select(pitch => 1200 * Math.Log2(pitch / expected))
                        .Select(cents => cents - 1200 * Math.Round(cents / 1200)).MinBy(Math.Abs);
                    if (Math.Abs(off) > 20)
                        wrong.Add($"{clip.Name} is {off:0} cents off");
                }
            }
        });
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    static bool IsKey(string sound) => sound.StartsWith("Piano-", StringComparison.Ordinal);

    /// <summary>A point low on a key, where a white key is not under a black one.</summary>
    static Vector2 Key(Play play, string note)
    {
        var key = play.Find($"Tiles/{note}");
        var low = note[1] == 'b' ? 0 : 0.3f;
        return key.XY - new Vector2(0, low * key.Require<Collider>().Bounds.Height);
    }

    /// <summary>
    /// Two readings of a note's fundamental: from the period of its waveform, which the slightly sharp partials of a struck
    /// string pull up, and as the loudest frequency near that, which smears where the fundamental is faint, as in a low guitar.
    /// </summary>
    static double[] Pitches(float[] samples, int rate)
    {
        double[] heard = [.. Enumerable.Range(0, 8).Select(stretch => PitchAt(samples, rate, rate * (1 + stretch) / 20)).Order()];
        var period = Math.Sqrt(heard[3] * heard[4]);
        var (start, length) = (rate / 20, Math.Min(rate / 2, samples.Length - rate / 20));
        var peak = Enumerable.Range(-60, 121).Select(cents => period * Math.Pow(2, cents / 1200.0))
            .MaxBy(frequency => Loudness(samples.AsSpan(start, length), frequency / rate));
        return [period, peak];
    }

    /// <summary>How loud one frequency, in turns a sample, is in a stretch softened at its ends.</summary>
    static double Loudness(ReadOnlySpan<float> samples, double turns)
    {
        var (cosine, sine) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var weight = samples[i] * (0.5 - 0.5 * Math.Cos(Math.Tau * i / samples.Length));
            cosine += weight * Math.Cos(Math.Tau * turns * i);
            sine += weight * Math.Sin(Math.Tau * turns * i);
        }
        return cosine * cosine + sine * sine;
    }

    /// <summary>The fundamental by the normalised difference of the sound with itself a period later.</summary>
    static double PitchAt(float[] samples, int rate, int start)
    {
        const int Window = 2048;
        var (least, most) = (rate / 2000, rate / 60);
        var difference = new double[most + 2];
        for (var lag = 1; lag <= most + 1; lag++)
        {
            double sum = 0;
            for (var i = start; i < start + Window; i++)
            {
                var step = samples[i] - samples[i + lag];
                sum += step * step;
            }
            difference[lag] = sum;
        }
        double running = 0;
        var normalised = new double[most + 2];
        for (var lag = 1; lag <= most + 1; lag++)
        {
            running += difference[lag];
            normalised[lag] = difference[lag] * lag / running;
        }
        var best = least;
        for (var lag = least; lag <= most; lag++)
        {
            if (normalised[lag] < 0.2 && normalised[lag] <= normalised[lag + 1])
            {
                best = lag;
                break;
            }
            if (normalised[lag] < normalised[best])
                best = lag;
        }
        var (a, b, c) = (normalised[best - 1], normalised[best], normalised[best + 1]);
        var shift = a - 2 * b + c == 0 ? 0 : (a - c) / (2 * (a - 2 * b + c));
        return rate / (best + shift);
    }
}
