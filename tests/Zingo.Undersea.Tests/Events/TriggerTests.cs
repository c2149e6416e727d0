/*
 * Checks that a row of trigger figures sounds in tune and reacts once per entry. The first test
 * needs only a camera: it measures the recorded notes against the scale. The second builds a stage
 * of three clams, a player with a trigger box and a game manager, moves the player by setting its
 * position, and reads the figures' animations and the sounds played. Frames run after each move,
 * before the results are read.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Events;

public class TriggerTests
{
    static readonly string[] Scale = ["C", "D", "E", "F", "G", "A", "B", "C"];

    /// <summary>A quarter of a semitone: a choir's voices spread about their note by some cents, and none is heard as off below this.</summary>
    const double Tolerance = 25;

    [Theory]
    [InlineData(CAudioNameCache.baseVoiceAhhB, 4)]
    [InlineData(CAudioNameCache.base808Bass, 3)]
    [InlineData(CAudioNameCache.baseTrombone, 3)]
    public void Each_singer_of_a_row_sings_the_next_note_of_the_scale_in_tune(string singer, int octave)
    {
        using var play = Play.Start(stage => stage.Camera(10));
        play.Do(() =>
        {
            // Misses are collected, so one failure lists each clip that is out of tune.
            List<string> wrong = [];
            for (int place = 1; place <= Scale.Length; place++)
            {
                var clip = SoundClip.Named(CAudioNameCache.Note(singer, place))!;
                // Places count from 1, and the eighth is the C an octave up: from octave 4, place
                // 1 is C4 and place 8 is C5.
                var note = $"{Scale[place - 1]}{octave + (place == 8 ? 1 : 0)}";
                var off = Pitch.CentsOff(clip.ReadSamples(), clip.SampleRate, Pitch.Hertz(note));
                if (Math.Abs(off) > Tolerance)
                    wrong.Add($"{clip.Name} is {off:0} cents off {note}");
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        });
    }

    [Fact]
    public void A_row_answers_once_per_entry_child_by_child_and_a_sea_star_beyond_the_sixth_starts_the_words_again()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(10);
            stage.Sounds(SeaTriggers.Sounds);
            var player = stage.Add(CEventManager.PlayerName).At(-20, 0).With<CCharacterEntity>();
            player.Add(CCharacterEntity.EffectTriggerName).With(new TriggerBox { Size = new(1, 1, 2) });
            var row = stage.Add("Clams").With(new CSpineTriggerEntity { _triggerName = TriggerEntityName.MusicClams, _triggerSpineAnimation = TriggerRigs.Sing });
            // Boxes of 100 scaled by 0.01 are one unit wide and stand three apart, so the player's
            // one-unit box can touch a single clam at a time.
            for (int i = 0; i < 3; i++)
                row.Add($"Clam_{i + 1}").At(i * 3, 0).Scaled(0.01f).Rig(TriggerRigs.Clam, TriggerRigs.Idle, height: 100).Box(100, 100, y: 50);
            // Only the first maker is kept; the others yield null.
            stage.Add("Game").With(new CGameManager
            {
                managerMakers = [.. new CGameManager().managerMakers.Select((make, kind) => kind == 0 ? make : () => null)],
            });
        });
        play.Until(() => CGameManager.Instance.AllowUpdatingInput(), 3);
        var player = play.Find(CEventManager.PlayerName);
        var row = play.Get<CSpineTriggerEntity>();

        // X 3 is the second clam, hence figure index 1 and voice 2.
        play.Do(() => player.Position = new(3, 0.5f, 0)).Frames(2);
        Assert.Equal(TriggerRigs.Sing, row.Figures[1]!.Animation);
        Assert.Equal(TriggerRigs.Idle, row.Figures[0]!.Animation);
        Assert.Single(play.Sounds, "Voice-Ahh-B-2");

        // Staying does not sing again; leaving and coming back does.
        play.Wait(1.5f);
        Assert.Single(play.Sounds, "Voice-Ahh-B-2");
        Assert.Equal(TriggerRigs.Idle, row.Figures[1]!.Animation);
        // Moving up and aside ends the contact, so the return counts as a new entry.
        play.Do(() => player.Position = new(4.5f, 4, 0)).Frames(2).Do(() => player.Position = new(3, 0.5f, 0)).Frames(2);
        Assert.Equal(2, play.Sounds.Count(sound => sound == "Voice-Ahh-B-2"));

        Assert.Equal(("Pirate-Ho-2", 1f), CSpineTriggerEntity.SoundOf(TriggerEntityName.SeaStar, 3));
        Assert.Equal(("Pirate-Arrr", 1f), CSpineTriggerEntity.SoundOf(TriggerEntityName.SeaStar, 7));
        Assert.Equal(("Eye-shake", 0.3f), CSpineTriggerEntity.SoundOf(TriggerEntityName.ShipEyes, 1));
    }
}
