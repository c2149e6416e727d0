/*
 * Plays the apple minigame from the orchard through the picking to the film and back, then checks
 * its parts alone: the climb of praise voices and the idle hint. The tests share Start, which
 * opens any of the game's scenes directly. The orchard at the bottom is a scene of this assembly,
 * and Start passes that assembly to the catalog so that the play can open it by name. Timing
 * checks stop half a second before and after the idle limit.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

// The minigame of "The pack base" in ARCHITECTURE.md, played as a child would: keep the two alike.
public class MinigamesTests
{
    static Play Start(string scene = AppleGame.OrchardScene) =>
        Play.Start(new PlayOptions { Scene = scene, Catalog = Play.CatalogWith(typeof(MinigamesTests).Assembly) }).UntilReady();

    /// <summary>
    /// Counts the active children of the game's node, since a picked apple is switched off.
    /// </summary>
    static int ApplesLeft(Play play) => play.Get<AppleGame>().Node.Children.Count(apple => apple.IsActive);

    [Fact]
    public void Three_apples_picked_climb_the_praise_and_the_film_follows_and_leads_back_to_the_orchard()
    {
        using var play = Start().Tap("GameBtn").UntilScene(AppleGame.GameScene).UntilReady();

        play.Tap("Apple 1").UntilSound("Combo-1").Tap("Apple 2").UntilSound("Combo-2");
        Assert.False(play.Heard("Combo-3"));
        play.Tap("Apple 3").UntilSound("Combo-3");
        Assert.Equal(0, ApplesLeft(play));
        Assert.True(play.Get<AppleGame>().p_IsEndGame);

        play.UntilScene(AppleGame.FilmScene).UntilSound("Cheering").UntilScene(AppleGame.OrchardScene, 10);
    }

    [Fact]
    public void A_miss_starts_the_praise_again_from_the_first_voice()
    {
        using var play = Start(AppleGame.GameScene);
        // The point (0, 500) has no apple, so this tap is a miss and puts the climb back to level
        // 1.
        play.Tap("Apple 1").UntilSound("Combo-1").Tap(new Vector2(0, 500)).Wait(0.2f);
        Assert.Equal(1, play.Get<AppleGame>().Combo.Level);
        play.Tap("Apple 2").Wait(0.2f);
        Assert.False(play.Heard("Combo-2"));
        // Level names the voice that the next hit will play: Apple 2 played the first voice again,
        // so the level is now 2.
        Assert.Equal(2, play.Get<AppleGame>().Combo.Level);
    }

    [Fact]
    public void An_idle_child_is_shown_an_apple_by_the_hand_and_a_touch_hides_it_and_counts_again()
    {
        using var play = Start(AppleGame.GameScene);
        var hint = play.Find("Hint");
        bool HandShows() => play.Has("Hint/Finger");
        // The tap restarts the idle time, which gives the wait a known beginning whatever the
        // start-up took.
        play.Tap(new Vector2(0, 500)).Wait(AppleGame.IdleSeconds - 0.5f);
        Assert.False(HandShows());
        play.Wait(1);
        Assert.True(HandShows());
        // The hand points at the apple's place raised by half its height.
        Assert.Equal(play.Find("Apple 1").XY + new Vector2(0, AppleGame.AppleHeight / 2), hint.XY);

        // A touch hides it, and the idle time starts again from the touch.
        play.Tap(new Vector2(0, 500)).Frames(1);
        Assert.False(HandShows());
        play.Wait(AppleGame.IdleSeconds - 0.5f);
        Assert.False(HandShows());

        // Once an apple is picked, the hand shows the next.
        play.Tap("Apple 1").Wait(AppleGame.IdleSeconds + 0.5f);
        Assert.True(HandShows());
        Assert.Equal(play.Find("Apple 2").XY + new Vector2(0, AppleGame.AppleHeight / 2), hint.XY);
    }

    [Theory]
    [InlineData(AppleGame.GameScene)]
    [InlineData(AppleGame.FilmScene)]
    public void The_back_button_goes_back_to_the_orchard_at_once(string scene)
    {
        using var play = Start(scene);
        play.Leave().UntilScene(AppleGame.OrchardScene);
        Assert.True(play.Heard(MinigameManager.BackSound));
    }

    [Fact]
    public void Past_its_last_voice_a_climb_starts_again_keeps_silent_or_repeats_the_last_as_it_says()
    {
        using var play = Start(AppleGame.GameScene);
        var (starting, staying, repeating) = (new ComboClimb(2), new ComboClimb(2, ComboTop.Silent), new ComboClimb(2, ComboTop.Repeats));
        play.Do(() =>
        {
            // Three hits on climbs of two voices part the three rules. The first plays 1, 2, 1 and
            // ends at level 2; the silent one plays 1, 2 and nothing and ends at 3; the repeating
            // one plays 1, 2, 2 and stays at 2.
            for (var i = 0; i < 3; i++)
            {
                starting.Hit();
                staying.Hit();
                repeating.Hit();
            }
        });
        Assert.Equal((2, 3, 2), (starting.Level, staying.Level, repeating.Level));
        // A miss brings even the silent climb back from beyond its top, while a further hit on the
        // repeating one plays the second voice a third time.
        play.Do(staying.Miss).Do(repeating.Hit);
        Assert.Equal((1, 2), (staying.Level, repeating.Level));
        // The second voice: once from the climb that starts again, once from the silent one, three times from the last.
        Assert.Equal(5, play.Sounds.Count(sound => sound == ComboClimb.Sound(2)));
    }

    [Fact]
    public void A_climb_given_a_player_plays_its_voices_through_it_and_not_the_scenes_sounds()
    {
        using var play = Start(AppleGame.GameScene);
        var voices = new List<string>();
        // With voices.Add as its player, the climb hands over sound names instead of playing them,
        // so the list holds exactly what was asked for, in order.
        var climb = new ComboClimb(2, ComboTop.Silent, voices.Add);
        play.Do(() =>
        {
            for (var i = 0; i < 3; i++)
                climb.Hit();
            climb.Miss();
            climb.Hit();
        }).Frames(2);
        Assert.Equal(["Combo-1", "Combo-2", "Combo-1"], voices);
        Assert.False(play.Heard("Combo-1"));
    }

    [Fact]
    public void The_idle_time_stands_still_while_the_game_is_busy_and_runs_out_once_a_round()
    {
        var idle = new IdleHint(1);
        // Ninety paused frames are 1.5 seconds, more than the whole idle time, yet nothing is used
        // up.
        var ends = Enumerable.Range(0, 90).Count(_ => idle.Tick(1f / 60, paused: true));
        Assert.Equal((0, 1f), (ends, idle.Left));
        // 150 frames are 2.5 seconds, which hold two full rounds of one second and half of a
        // third.
        ends = Enumerable.Range(0, 150).Count(_ => idle.Tick(1f / 60));
        Assert.Equal(2, ends);
        // Restart sets only the running round: it ends after 30 of the 40 frames, and the ten left
        // are too few for the next round, which is a full second again.
        idle.Restart(0.5f);
        Assert.Equal(1, Enumerable.Range(0, 40).Count(_ => idle.Tick(1f / 60)));
        Assert.Equal(1, idle.Seconds);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(3, 180)]
    [InlineData(8, 480)]
    public void The_idle_time_runs_out_on_the_frame_that_uses_it_up_and_again_as_long_after(float seconds, int frames)
    {
        var idle = new IdleHint(seconds);
        // Tick changes the hint, and ToArray runs the query once, so each number from 1 up stands
        // for one frame in order. For half a second the hint must end on frames 30 and 60 exactly,
        // so rounding in the summed steps may not shift it by a frame.
        var ends = Enumerable.Range(1, 2 * frames).Where(_ => idle.Tick(Time.UnscaledDelta)).ToArray();
        Assert.Equal([frames, 2 * frames], ends);
    }

    /// <summary>Where the game is opened from: a meadow with a button to the game.</summary>
    sealed class Orchard() : Scene(AppleGame.OrchardScene)
    {
        protected override void Build(Stage stage)
        {
            stage.FittedCamera();
            stage.Meadow();
            stage.Canvas().Add("GameBtn").InCorner(Corner.BottomRight).RoundButton(Icon.Play)
                .OnTap(() => Utilities.LoadSceneByName(AppleGame.GameScene));
            stage.HomeButton();
        }
    }
}
