/*
 * Plays the piano scene by touch and checks the sounds, the keys held down and the mascot's
 * animation. Key turns a note's name into a point on its tile, and the tests press, glide or tap
 * there and then read the list of sounds, whose names have the form Piano-player-note. The tuning
 * test needs no touch: it measures the recorded clips themselves.
 */
using Zingo.Hub.Piano;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Piano;

public class PianoTests
{
    /// <summary>
    /// In the order in which NextBtn brings them, starting with the mascot that the scene opens
    /// with; the names are also part of the clip names.
    /// </summary>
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
        // The fifth tap on NextBtn has gone past the last mascot and round to the first.
        Assert.Equal(Players[0], piano.GetCurTemplateName());
        // One step back and one forward cancel out only if PreviousBtn also goes round the end,
        // since Yorv stands first.
        Assert.Equal("Yorv", play.Tap("PreviousBtn").Wait(1.5f).Tap("NextBtn").Wait(1.5f).Get<CPianoManager>().GetCurTemplateName());

        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU);
    }

    [Fact]
    public void A_note_sounds_and_rises_in_the_frame_of_its_touch()
    {
        using var play = Play.Start("Piano").UntilReady().Wait(0.5f);

        // No wait follows the press, so the checks see the very frame of the touch.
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

        // The list of sounds keeps growing, so the glide is judged only by what comes after this
        // count.
        var before = play.Sounds.Count;
        play.Press(Key(play, "C4")).MoveAlong([Key(play, "D4"), Key(play, "E4"), Key(play, "F4"), Key(play, "G4")], 1).Release();
        // "Piano-Yorv-C4" splits into three parts, and the last is the note.
        Assert.Equal(["C4", "D4", "E4", "F4", "G4"], play.Sounds.Skip(before).Where(IsKey).Select(sound => sound.Split('-')[2]));
        Assert.DoesNotContain(play.All<CPianoTile>(), tile => tile.IsDown);
    }

    [Fact]
    public void Fast_playing_makes_the_mascot_dance_and_it_rests_again_after_the_keys_fall_silent()
    {
        using var play = Play.Start("Piano").UntilReady().Wait(0.5f);
        var main = play.Find("Yorv/Main").Require<RigView>();
        Assert.Equal("Yorv_Wait", main.Animation);

        // Black keys, with a 'b' as second letter, are left out; which white key is hit does not
        // matter, only the pace.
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
        // Faults are gathered, so that one run names each clip that is off.
        List<string> wrong = [];
        play.Do(() =>
        {
            foreach (var player in Players)
            {
                foreach (var (note, index) in PianoScene.Notes.Select((note, index) => (note, index)))
                {
                    var clip = SoundClip.Named($"Piano-{player}-{note}")!;
                    // Notes must run upwards in semitones from middle C: index 9 gives 261.6256 ×
                    // 2^0.75, which is 440 Hz.
                    var expected = 261.6256 * Math.Pow(2, index / 12.0);
                    // An octave is 1200 cents, and whole octaves are taken off, so a reading of
                    // 1210 cents counts as 10. The reading nearest to the note decides, and a clip
                    // without readings makes MinBy throw.
                    var off = Pitch.Readings(clip.ReadSamples(), clip.SampleRate).Select(pitch => 1200 * Math.Log2(pitch / expected))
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
        // A black key is touched at its middle, a white one 0.3 of its height below: 0.6 down on a
        // key 2 high.
        var key = play.Find($"Tiles/{note}");
        var low = note[1] == 'b' ? 0 : 0.3f;
        return key.XY - new Vector2(0, low * key.Require<Collider>().Bounds.Height);
    }
}
