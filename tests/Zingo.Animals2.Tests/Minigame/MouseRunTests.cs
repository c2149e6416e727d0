/*
 * Plays the mouse runner through simulated taps, from a whole visit starting on the island down to
 * single obstacles, jumps, the star boost, the scrolling path and the idle hint. Tests that need
 * the open run wait for enableClick, tap once to end the lesson and wait for hitGround. Running
 * does this and also holds back the spawning, so that a test can place its own trap, stone,
 * mushroom or star on the mouse. Changes to the game's state go through play.Do, and frames or
 * seconds must then pass before the result is checked.
 */
using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.MouseRun;

namespace Zingo.Animals2.Tests;

public class MouseRunTests
{
    const string Scene = "FennimoAnimal2_Minigame_Mouse";
    /// <summary>
    /// The spot carries no meaning of its own: the runner jumps for a tap here just as it does for
    /// the random points used in the first test.
    /// </summary>
    static readonly Target Anywhere = Target.Fraction(0.6f, 0.6f);

    [Fact]
    public void A_child_goes_from_the_island_to_the_mouse_runner_wins_it_with_slow_taps_and_comes_back_to_the_mouse_room()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Mouse")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.MOUSE)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Game(play);
        // Taken once the scene is ready, so the twenty seconds allowed for the first cheese
        // include the lesson.
        var start = Time.Now;

        // The lesson: the mouse runs in and stops before a stone, frozen, and a tap before the hand shows does nothing.
        play.Tap(Anywhere).Wait(0.2f);
        Assert.True(game.playTutorial);
        play.Until(() => game.enableClick, 8);
        Assert.Equal(0, game.skeAnimMouse.TimeScale);
        Assert.True(play.Find("GameController/HandTutorial/Finger").IsActive);
        Assert.False(game.stones[0].IsHit);

        // Slow, rough taps win within two minutes, with the first cheese well within twenty seconds.
        var firstCheese = float.NaN;
        // The condition does the playing: each pass taps, waits 1.2 to 2.6 s and then looks at the
        // score. The first cheese may therefore be noticed up to one wait late, and the NaN test
        // keeps its time from being overwritten by later cheeses.
        play.Until(() =>
        {
            play.Tap(Target.Fraction(Rand.Range(0.2f, 0.9f), Rand.Range(0.3f, 0.9f))).Wait(Rand.Range(1.2f, 2.6f));
            if (game.currentScore > 0 && float.IsNaN(firstCheese))
                firstCheese = Time.Now - start;
            return game.endGame;
        }, 120);
        // With no cheese at all the value would still be NaN, which sorts below 0 and so fails the
        // range too.
        Assert.InRange(firstCheese, 0, 20);
        Assert.False(play.Has("GameController/HandTutorial/Finger"));
        Assert.Equal("10", game.scoreText!.Text);
        Assert.True(play.Find("Board/Slot 10/Cheese 10").IsActive);

        // The mouse celebrates, the pieces go, fireworks and the trumpet, and its room comes back.
        play.Until(() => game.skeAnimMouse.Animation == nameof(MOUSE_ANIMS.Mouse_Fun_Final), 4).UntilSound("Victory-Trumpet", 1);
        Assert.DoesNotContain(play.All<MNG_Mouse_Trap>(), trap => trap.Node.IsActiveInScene);
        play.UntilObject("EffectMouse", 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.MOUSE), 9).UntilReady();
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_mouse_room_at_any_time()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.MOUSE));
    }

    [Fact]
    public void Slow_taps_at_no_particular_moment_win_within_two_minutes() =>
        Assert.All(Enumerable.Range(2, 6), seed =>
        {
            using var play = Play.Start(Scene, seed).UntilReady();
            var game = Game(play);
            var deadline = Time.Now + 120;
            // The wait is cut to the time left: with 1 s to go, a drawn 2.5 s becomes 1 s, so the
            // last pause does not run past the deadline.
            while (!game.endGame && Time.Now < deadline)
                play.Tap(Anywhere).Wait(Math.Min(Rand.Range(1.4f, 3f), deadline - Time.Now));
            Assert.True(game.endGame, $"seed {seed}: {game.currentScore} cheeses");
        });

    [Fact]
    public void Each_obstacle_hits_once_a_placement_a_trap_holds_the_mouse_a_stone_trips_it_forward_and_mushrooms_slow_it_for_a_while()
    {
        using var play = Running();
        var game = Game(play);
        var mouse = game.rigidbodyMouse.Node;

        // A trap holds the mouse for its hurt animation and a little more, and a second touch does nothing.
        var trap = game.traps[0];
        // The trap is put at the mouse's own x, lowered by TrapDepth from the track, so they touch
        // at once; the two frames give the contact time to register.
        play.Do(() => trap.Spawn(mouse.Position.WithY(MNG_Mouse_Controller.TrackY - MNG_Mouse_Controller.TrapDepth))).Frames(2);
        Assert.True(trap.isHitTrap);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_BayChuot), game.skeAnimMouse.Animation);
        var held = mouse.X;
        // Looks shortly before the hurt animation ends and again 0.3 s later. For an animation of
        // 2 s that means 1.8 s, still held, and 2.1 s, running again, so the extra hold after the
        // animation has to stay short.
        play.Tap(Anywhere).Wait(game.GetAnimDuration(MOUSE_ANIMS.Mouse_Mini_BayChuot) * 0.9f);
        Assert.Equal(held, mouse.X, tolerance: 1);
        Assert.True(game.runningAnim);
        play.Wait(0.3f);
        Assert.False(game.runningAnim);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_Run), game.skeAnimMouse.Animation);

        // A stone sends it tumbling forward by its own length.
        var stone = game.stones[1];
        // Read before the stone is placed, since the tumble is measured from here.
        var from = mouse.X;
        play.Do(() => stone.Spawn(mouse.Position.WithY(MNG_Mouse_Controller.TrackY))).Wait(0.6f);
        Assert.True(stone.isHitStone);
        Assert.Equal(from + MNG_Mouse_Stone.TumbleDistance, mouse.X, tolerance: 2);
        play.Until(() => !game.runningAnim, 2);

        // Two mushrooms, one in the other's poison: a quarter of the speed, no jump, then its own speed again.
        var speed = game.moveSpeed;
        // The second mushroom lands while the first one's poison still works. Both passes expect
        // the same speed times PoisonedPace, so the slowing must not multiply: a quarter stays a
        // quarter and does not become a sixteenth.
        foreach (var mushroom in game.mushrooms.Take(2))
        {
            play.Do(() => mushroom.Spawn(mouse.Position.WithY(MNG_Mouse_Controller.TrackY))).Wait(1);
            Assert.True(mushroom.isHitMushroom);
            Assert.Equal(speed * MNG_Mouse_Controller.PoisonedPace, game.moveSpeed);
            play.Tap(Anywhere).Frames(2);
            // Still on the ground two frames after the tap, which shows that the poisoned mouse
            // refused the jump.
            Assert.True(game.hitGround);
        }
        play.Until(() => !game.enablePoisonEffect, game.poisonTime + 0.5f);
        Assert.Equal(speed, game.moveSpeed);
        from = mouse.X;
        play.Wait(1);
        // moveSpeed is in units per second, so one second of running covers about that many units.
        Assert.Equal(speed, mouse.X - from, tolerance: 10);
    }

    [Fact]
    public void Jumps_alternate_their_two_animations_and_a_star_boosts_the_run_with_one_boost_sound_a_boost()
    {
        using var play = Running();
        var game = Game(play);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_Run), game.skeAnimMouse.Animation);
        // Running has already used one tap to end the lesson, so the alternation is at Jump_2
        // here. One more jump in that helper would swap the two names expected below.
        play.Tap(Anywhere).Frames(2);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_Jump_2), game.skeAnimMouse.Animation);
        play.Until(() => game.hitGround, 3).Tap(Anywhere).Frames(2);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_Jump), game.skeAnimMouse.Animation);

        // A star caught in the air: the mouse lands running fast, with the boost sound once, and the boost fades away.
        var star = game.stars[0];
        // Set 150 above the mouse while it is in the air, and switched on in the same step, so the
        // catch happens during the jump.
        play.Do(() => (star.Node.Position, star.Node.IsActive) = (game.rigidbodyMouse.Node.Position + new Vector3(0, 150, 0), true))
            .Frames(2);
        Assert.False(star.Node.IsActive);
        Assert.True(game.Boost.IsOn);
        play.Until(() => game.hitGround, 3).Frames(1);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_Run_Fast), game.skeAnimMouse.Animation);
        Assert.Equal(1, play.Sounds.Count(sound => sound == "Run-Boost"));
        // One frame after the landing the boost is still above 1 but no higher than its start.
        // Once its full length has been waited out, it must be exactly 1 again.
        Assert.InRange(game.Boost.Value, 1.01f, game.Boost.Start);
        play.Wait(game.Boost.Seconds);
        Assert.Equal(1, game.Boost.Value);
        Assert.Equal(nameof(MOUSE_ANIMS.Mouse_Mini_Run), game.skeAnimMouse.Animation);
    }

    [Fact]
    public void The_two_lengths_of_path_always_cover_the_widest_screen_even_at_boosted_speed()
    {
        using var play = Play.Start(Scene, ratio: ScreenRatio.Phone).UntilReady();
        var game = Game(play);
        play.Until(() => game.enableClick, 8).Tap(Anywhere).Until(() => game.hitGround, 3);
        play.Do(() =>
        {
            // Keeps new pieces from coming for the length of the test, so that no obstacle slows
            // or stops the mouse while the path is measured.
            game.Spawns.Left.SetCountDown(1000);
            game.moveSpeed = 700;
        });
        var half = Zingo.Mechanics.Runners.TravelBuilding.HalfView;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            play.Frames(1);
            var (first, second) = (game.Tiles.background_1.Require<Visual>().Bounds, game.Tiles.background_2.Require<Visual>().Bounds);
            var camera = game.mainCamera.GameplayCamTrans.X;
            // Checked on every one of the 2400 frames: the left edge of the view may not lie left
            // of the leftmost tile edge, nor the right edge beyond the rightmost. With the camera
            // at 5000 and a half view of 1000, the tiles must reach from 4000 or less to 6000 or
            // more.
            Assert.InRange(camera - half, MathF.Min(first.Min.X, second.Min.X), float.MaxValue);
            Assert.InRange(camera + half, float.MinValue, MathF.Max(first.Max.X, second.Max.X));
        }
    }

    /// <summary>
    /// Each value is how many seconds the child lets pass between seeing the hand and tapping; the
    /// hint has to come early enough for even the slowest of them to clear the piece.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    public void A_child_who_taps_as_the_idle_hand_shows_jumps_clear_of_what_comes(float late)
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Game(play);
        play.Until(() => game.enableClick, 8).Tap(Anywhere).Until(() => game.hitGround, 3);
        // A collision is recognised by its sound, so these names must match what the obstacles
        // play; a renamed sound would let a hit go unnoticed.
        string[] hurt = ["Impact-whorn", "Slip", "Game-Over"];
        for (var hint = 1; hint <= 4; hint++)
        {
            play.Until(() => play.HintedSinceTouch, 30, $"hint {hint}").Wait(late).Tap(Anywhere);
            // The 0.2 s lets the mouse leave the ground first, as hitGround could still be true
            // from before the tap and end the wait at once. The 0.3 s after landing catches a
            // piece it comes down on.
            play.Wait(0.2f).Until(() => game.hitGround, 3).Wait(0.3f);
            Assert.True(!play.SoundsSinceTouch.Any(hurt.Contains), $"the jump at hint {hint} ran into something: {string.Join(", ", play.SoundsSinceTouch)}");
        }
    }

    [Fact]
    public void After_each_jump_the_hand_shows_the_next_within_a_few_seconds_of_the_landing()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Game(play);
        play.Until(() => game.enableClick, 8).Tap(Anywhere).Until(() => game.hitGround, 3);
        List<float> waits = [];
        for (var hint = 1; hint <= 5; hint++)
        {
            // Uses the unscaled clock because the logged time of the hint is subtracted from it
            // below; a scaled time would not be comparable.
            var landed = play.Read(() => Time.UnscaledNow);
            play.Until(() => play.HintedSinceTouch, 30, $"hint {hint}");
            waits.Add(play.Read(() => HintLog.Last!.Value.At) - landed);
            play.Wait(0.6f).Tap(Anywhere).Wait(0.2f).Until(() => game.hitGround, 3).Wait(0.3f);
        }
        // Judges the mean of the five waits, so one slow hint passes if the others make up for it.
        Assert.True(waits.Average() < GlobalDefine.QUICK_HINT_IDLE_SECONDS + 2, $"the hand came {string.Join(", ", waits.Select(wait => $"{wait:0.0}"))} s after the landings");
    }

    /// <summary>The runner past its lesson, on the ground, with no more pieces coming.</summary>
    static Play Running()
    {
        var play = Play.Start(Scene).UntilReady();
        var game = Game(play);
        play.Until(() => game.enableClick, 8).Tap(Anywhere).Until(() => game.hitGround, 3).Wait(0.3f);
        // Done only after the lesson, whose frozen stop and first jump must have played out. The
        // play is handed back still open, and the caller disposes it.
        play.Do(() =>
        {
            game.Spawns.HitExtension = 0;
            game.Spawns.Left.SetCountDown(1000);
        });
        return play;
    }

    static MNG_Mouse_Controller Game(Play play) => play.Get<MNG_Mouse_Controller>();
}
