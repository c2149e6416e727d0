/*
 * Plays the horse race scene through simulated taps and strokes, and judges the outcome from the
 * controller's own fields. A test starts a Play, takes the controller from it through Game, then
 * alternates input with waits, since the game only reacts as its time passes. The first fence is a
 * lesson that halts the horse until a swipe clears it, so several tests tap until showingDragHand
 * is set and then call Swipe before they reach what they examine. Others write speeds, counts or
 * positions inside play.Do to reach a rare state quickly. Loops that play a whole race stop at
 * endGame or after 120 seconds.
 */
using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2.Tests;

public class HorseRaceTests
{
    const string Scene = "FennimoAnimal2_Minigame_Horse";
    /// <summary>
    /// A share of the screen rather than a pixel, so the tap lands in the same relative place at
    /// any screen ratio.
    /// </summary>
    static readonly Target Anywhere = Target.Fraction(0.6f, 0.6f);

    [Fact]
    public void A_child_goes_from_the_island_to_the_horse_race_in_its_coat_wins_it_with_slow_taps_and_swipes_and_comes_back()
    {
        // The coat is stored before the minigame button is tapped, so that it is already there
        // when the race scene loads; stored later, it could not be relied on for the skin check
        // below.
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Horse")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE)).UntilReady().Wait(0.5f)
            .Do(() => Prefs.Set(HorseController.SkinKey, (int)HORSE_SKIN_NAME.Horse_Solid_Golden)).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Game(play);
        Assert.Equal(nameof(HORSE_SKIN_NAME.Horse_Solid_Golden), game.skeAnimHorse.Skin);

        // Before the first tap nothing moves, the bot neither, and the tap hint shows.
        var (horse, bot) = (game.horse.X, game.bot.X);
        play.Wait(2);
        // The positions are compared exactly, so even a slight drift of either runner during the
        // two seconds fails.
        Assert.Equal((horse, bot), (game.horse.X, game.bot.X));
        Assert.True(game.clickGuide.IsActive);
        play.Tap(Anywhere);
        Assert.False(game.pauseGame || game.clickGuide.IsActive);

        // At the first fence the horse stops and the hand shows the swipe, and taps add nothing until it comes.
        play.Until(() => { play.Tap(Anywhere).Wait(1); return game.showingDragHand; }, 20);
        Assert.Equal(0, game.power);
        play.Tap(Anywhere).Wait(0.2f);
        // The 0.2 s after the tap gives it time to work, so a zero here means the tap was refused
        // and not merely still pending.
        Assert.Equal(0, game.power);
        Swipe(play).Until(() => game.score == 1, 4);
        Assert.False(game.showingDragHand || game.hand.Node.IsActive);

        // Slow taps, and a rough swipe now and then near a fence, win within two minutes.
        play.Until(() =>
        {
            // The fence ahead can be null, in which case the horse is only tapped on. With a fall
            // zone starting at 3000, strokes begin once the horse is past 2400.
            if (game.playerObject is { } fence && game.horse.X > fence.horseJumpFallStart.X - 600)
                Swipe(play);
            else
                play.Tap(Target.Fraction(Rand.Range(0.3f, 0.9f), Rand.Range(0.3f, 0.9f)));
            play.Wait(Rand.Range(0.7f, 1.3f));
            return game.endGame;
        }, 120);
        Assert.True(game.isPlayerWinner);
        Assert.True(game.score >= 6);
        // endGame is set while the horse may still be moving by itself, so the closing poses are
        // read only after isAutoMove clears.
        play.Until(() => !game.isAutoMove, 6);
        Assert.Equal(nameof(HORSE_MINIGAME_ANIMS.Horse_Wait), game.skeAnimHorse.Animation);
        Assert.Equal(nameof(BOT_MINIGAME_ANIMS.Mini_Bot_Cry), game.skeAnimBot.Animation);
        Assert.True(game.effectEndGame.IsActive);
        play.UntilSound("Cry-1-B", 2).UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE), 5).UntilReady();
    }

    [Fact]
    public void A_horse_left_standing_after_the_first_fence_shows_the_tap_hint_through_any_swipes_until_a_tap_sets_it_off()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(Anywhere);
        var game = Game(play);
        play.Until(() => { play.Tap(Anywhere).Wait(1); return game.showingDragHand; }, 20);
        // The extra 0.8 s is for the horse to land and come to rest, because the position taken
        // next is the one it must still hold after all the swipes.
        Swipe(play).Until(() => game.score == 1, 4).Wait(0.8f);
        var standing = game.horse.X;

        // The margin of 0.3 s carries the wait just past the moment the hint is due.
        play.Wait(MNG_Horse_Bot_Controller.StandingHintSeconds + 0.3f);
        Assert.True(game.clickGuide.IsActive);
        // A round lasts about a second, 0.3 s of stroke and 0.7 s of waiting, so the hint is
        // watched for some 14 seconds.
        for (var i = 0; i < 14; i++)
        {
            Swipe(play).Wait(0.7f);
            Assert.True(game.clickGuide.IsActive, $"swipe {i}");
        }
        // Compared to one decimal place: swipes at a standstill must not carry the horse forward.
        Assert.Equal(standing, game.horse.X, 1);

        play.Tap(Anywhere).Wait(0.5f);
        Assert.False(game.clickGuide.IsActive);
        Assert.True(game.horse.X > standing + 50);
    }

    [Fact]
    public void Every_fence_after_the_first_shows_the_swipe_as_the_horse_runs_up_to_it_and_a_copy_of_it_clears_the_fence()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(Anywhere);
        var game = Game(play);
        play.Until(() => { play.Tap(Anywhere).Wait(1); return game.showingDragHand; }, 20);
        Swipe(play).Until(() => game.score == 1, 4);
        Assert.False(game.hand.Node.IsActive);

        // Kept running with taps, the horse comes up to the next fence: the hand shows the swipe there and the horse runs on.
        play.Until(() =>
        {
            // Tapping ends as soon as the hand shows, so the horse meets the fence with the speed
            // it has and no tap disturbs the hint.
            if (!game.hand.Node.IsActive)
                play.Tap(Anywhere).Wait(0.5f);
            return game.hand.Node.IsActive;
        }, 30);
        // The hand is active in the first-fence lesson too; showingDragHand tells the two apart,
        // being set only while the lesson holds the horse still.
        Assert.False(game.showingDragHand);
        Assert.True(game.power > 0);
        // Read while the hand is on show, so the last logged hint is the stroke for this fence.
        var hint = play.Read(() => HintLog.Last!.Value);
        // The copy starts 0.6 s after the hint is seen, as a child would first watch it, and must
        // still be in time for the fence.
        play.Wait(0.6f).Follow(hint).Until(() => game.score == 2, 3);
    }

    [Fact]
    public void A_horse_left_standing_at_a_fence_shows_only_the_swipe_and_a_copy_of_it_clears_the_fence()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(Anywhere);
        var game = Game(play);
        play.Until(() => { play.Tap(Anywhere).Wait(1); return game.showingDragHand; }, 20);
        Swipe(play).Until(() => game.score == 1, 4);
        play.Until(() =>
        {
            if (!game.hand.Node.IsActive)
                play.Tap(Anywhere).Wait(0.5f);
            return game.hand.Node.IsActive;
        }, 30);

        // The child stops and looks: the horse slows and stands at the fence, and the swipe is the one hand shown.
        var (both, shown) = (0, 0);
        // 48 looks a quarter of a second apart cover 12 seconds, long enough for the horse to lose
        // its speed and for the standing hint to have its chance to appear.
        for (var look = 0; look < 48; look++)
        {
            // Only looks with the swipe's hand showing are counted, so moments when it is hidden
            // between two demonstrations neither pass nor fail the test.
            if (game.hand.Node.IsActive)
                (both, shown) = (both + (game.clickGuide.IsActive ? 1 : 0), shown + 1);
            play.Wait(0.25f);
        }
        Assert.True(both == 0, $"the tap's hand beside the fence's swipe in {both} of {shown} looks");
        // Without this the check above could pass with no hand seen at all.
        Assert.True(game.hand.Node.IsActive, "the swipe's hand at the fence");
        play.Follow(play.Read(() => HintLog.Last!.Value)).Until(() => game.score == 2, 3);
    }

    /// <summary>
    /// The range gives seeds 2 to 13, twelve races in all. Assert.All runs every one and reports
    /// the failures together, so one bad seed does not hide another.
    /// </summary>
    [Fact]
    public void Slow_taps_and_late_rough_swipes_win_within_two_minutes() =>
        Assert.All(Enumerable.Range(2, 12), seed =>
        {
            using var play = Play.Start(Scene, seed).UntilReady();
            var game = Game(play);
            // NaN marks the first fence as not yet cleared. It lies outside any range, so a race
            // that never clears the fence also fails the InRange check at the end.
            var (start, firstFence) = (Time.Now, float.NaN);
            var deadline = start + 120;
            while (!game.endGame && Time.Now < deadline)
            {
                // Noted at the top of a round, so the time includes the pause after the stroke
                // that cleared the fence, up to 2.4 s.
                if (game.score > 0 && float.IsNaN(firstFence))
                    firstFence = Time.Now - start;
                // && binds tighter than ||: the lesson's hand alone calls for a swipe, and
                // otherwise a fence must exist and its fall zone begin less than 700 ahead.
                if (game.showingDragHand || game.playerObject is { } fence && game.horse.X > fence.horseJumpFallStart.X - 700)
                    Swipe(play);
                else
                    play.Tap(Anywhere);
                // The pause is cut to the time left: with one second to go, a drawn pause of two
                // seconds becomes one.
                play.Wait(Math.Min(Rand.Range(1.2f, 2.4f), deadline - Time.Now));
            }
            // The lead in the message is the bot's: 300 means the bot is 300 ahead of the horse, a
            // negative number that the horse leads.
            Assert.True(game.endGame && game.isPlayerWinner, $"seed {seed}: {game.score} fences, ended {game.endGame}, lead {game.bot.X - game.horse.X}, power {game.power}");
            Assert.InRange(firstFence, 0, 20);
        });

    [Fact]
    public void All_race_long_the_horse_is_drawn_whole_over_the_bot_beyond_it_whether_it_passes_or_is_passed()
    {
        using var play = Play.Start(Scene, 4).UntilReady();
        var game = Game(play);
        var (horse, bot) = (game.skeAnimHorse, game.skeAnimBot);
        // Both flags describe the bot, and once set they stay set.
        var (ahead, behind, deadline) = (false, false, Time.Now + 120);

        // One tap, and the horse is left to slow down and stop, so that the bot overtakes it; then the race is won.
        play.Tap(Anywhere);
        // Ninety looks of 0.1 s leave the horse without input for nine seconds.
        Look(90);
        while (!game.endGame && Time.Now < deadline)
        {
            if (game.showingDragHand || game.playerObject is { } fence && game.horse.X > fence.horseJumpFallStart.X - 700)
                Swipe(play);
            else
                play.Tap(Anywhere);
            // Twelve looks make 1.2 s between two inputs, so watching the runners also sets the
            // pace of the taps.
            Look(12);
        }
        // Both flags are required, as the drawing checks prove little unless the bot has been
        // clear of the horse on either side.
        Assert.True(game.endGame && ahead && behind);

        // Lets the race run in steps of 0.1 s and, at each, notes which runner is clear in front
        // and checks the drawing while their boxes overlap sideways.
        void Look(int times)
        {
            for (var look = 0; look < times; look++)
            {
                play.Wait(0.1f);
                var (h, b) = (horse.Bounds, bot.Bounds);
                (ahead, behind) = (ahead || b.Min.X > h.Max.X, behind || b.Max.X < h.Min.X);
                // With the bot at 100 to 300 and the horse at 350 to 600 neither can cover the
                // other, so their order does not matter.
                if (b.Max.X < h.Min.X || b.Min.X > h.Max.X)
                    continue;
                // Side by side, the bot stands farther off than the horse and behind it, and not a hoof of the horse is hidden.
                Assert.True(horse.DrawOrder > bot.DrawOrder, "the bot is drawn over the horse");
                // A jump lifts a runner off its lane, so heights are compared only with both on
                // the ground, where a higher Y means farther off.
                if (!game.isBotJumping && game.isHorseHitGround)
                    Assert.True(bot.Node.Y > game.horse.Y, $"the bot runs at {bot.Node.Y:0}, nearer than the horse at {game.horse.Y:0}");
            }
        }
    }

    /// <summary>
    /// A child who strokes the screen any way at all, a second or so apart, from anywhere and in any direction, long or
    /// short and a little crooked, as it tries what the game shows: the strokes that go up jump and the others urge the
    /// horse on, and the race is run to its end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_strokes_any_way_run_the_horse_over_the_fences_to_the_finish(int seed)
    {
        using var play = Play.Start(Scene, seed).UntilReady().Wait(0.5f);
        var game = Game(play);
        // The strokes have a generator of their own, seeded like the play, so a failing seed
        // repeats the same strokes.
        var random = new Random(seed);
        var (start, twoFences) = (Time.Now, float.NaN);
        while (!game.endGame && Time.Now < start + 120)
        {
            var size = play.Read(() => Screen.Size);
            // Starts lie between 15 and 85 percent of the width, and 25 and 85 percent of the
            // height.
            var from = new Vector2(0.15f + 0.7f * random.NextSingle(), 0.25f + 0.6f * random.NextSingle()) * size;
            var angle = random.NextSingle() * MathF.Tau;
            // The length is 5 to 25 percent of the screen's width in any direction: 100 to 500
            // pixels on a screen 2000 wide.
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.05f + 0.2f * random.NextSingle()) * size.X;
            // Turning the stroke by a quarter gives its sideways direction; the factor then moves
            // the middle point at most 7.5 percent of the length to either side.
            var bend = new Vector2(-way.Y, way.X) * 0.15f * (random.NextSingle() - 0.5f);
            play.DragAlong([Target.Pixel(from), Target.Pixel(from + way / 2 + bend), Target.Pixel(from + way)], 0.2f + 0.3f * random.NextSingle())
                .Wait(0.6f + 0.6f * random.NextSingle());
            if (game.score >= 2 && float.IsNaN(twoFences))
                twoFences = Time.Now - start;
        }
        Assert.True(game.endGame && game.isPlayerWinner, $"after {Time.Now - start:0} s {game.score} fences, won {game.isPlayerWinner}");
        // A run that never clears two fences leaves NaN here and fails as well.
        Assert.InRange(twoFences, 0, 40);
    }

    /// <summary>
    /// The rows sit on the limits. Straight up, 21 pixels jump and 20 do not; at 30 up, 239
    /// sideways still jump and 240 do not; yet 300 sideways jump when the rise is 320. Level and
    /// downward drags count as taps.
    /// </summary>
    [Theory]
    [InlineData(0, 21, true, false)]
    [InlineData(0, 20, false, true)]
    [InlineData(239, 30, true, false)]
    [InlineData(240, 30, false, true)]
    [InlineData(300, 320, true, false)]
    [InlineData(24, 0, false, true)]
    [InlineData(0, -26, false, true)]
    [InlineData(-300, -80, false, true)]
    public void A_release_is_a_swipe_after_a_drag_more_up_than_sideways_or_of_more_than_twenty_pixels_up_and_any_other_is_a_tap(
        float sideways, float upwards, bool jumps, bool taps)
    {
        // No tap comes first, so the race is still paused and in its lesson, and the release alone
        // decides which of the flags below change.
        using var play = Play.Start(Scene).UntilReady();
        var game = Game(play);
        var from = new Vector2(1200, 400);
        play.Press(Target.Pixel(from)).Move(Target.Pixel(from + new Vector2(sideways, upwards)), 0.2f).Wait(0.1f).Release().Frames(1);
        Assert.Equal(jumps, !game.isHorseHitGround);
        // Only a tap starts the race; a swipe lifts the horse but leaves the game paused.
        Assert.Equal(taps, !game.pauseGame);
        Assert.Equal(jumps, !game.isTutorial);
    }

    [Fact]
    public void A_crash_stops_the_horse_and_does_not_count_and_the_finish_comes_even_when_the_count_passed_nought()
    {
        using var play = Play.Start(Scene).UntilReady().Tap(Anywhere).Wait(0.5f);
        var game = Game(play);
        // With the lesson on, the first fence would halt the horse instead of letting it crash.
        play.Do(() => game.isTutorial = false);

        // On the ground in a fence's fall zone, the horse crashes: no speed, no score, and taps add none until it is up.
        var fence = game.playerObject!;
        // Ten units inside the fall zone, at speed and on the ground, is a missed jump; two frames
        // let the game notice it.
        play.Do(() => (game.horse.X, game.power) = (fence.horseJumpFallStart.X + 10, 400)).Frames(2);
        Assert.Equal((0, 0), (game.power, game.score));
        Assert.Equal(nameof(HORSE_MINIGAME_ANIMS.Horse_Fail), game.skeAnimHorse.Animation);
        // The controller has let go of the fence just hit, so the same one cannot bring the horse
        // down again.
        Assert.NotSame(fence, game.playerObject);
        play.Tap(Anywhere);
        Assert.Equal(0, game.power);
        play.Until(() => !game.runningAnim, 3).Tap(Anywhere);
        // The lower bound allows for a little power lost before the reading; the upper one shows
        // that the tap refused during the fall was not saved up.
        Assert.InRange(game.power, game.tapPowerValue - 5, game.tapPowerValue);

        // A count that went below nought between two spawns still brings the finish line, once.
        play.Do(() => (game.numFenceSpawn, game.distanceSpawn) = (-1, -1)).Frames(2);
        Assert.True(game.winLine.IsActive);
        var line = game.winLine.X;
        // Calls for another spawn once the line is out; the line must stay where it was.
        play.Do(() => game.distanceSpawn = -1).Wait(1);
        Assert.Equal(line, game.winLine.X);
    }

    [Fact]
    public void A_bot_that_crosses_the_line_first_wins_and_mocks_and_the_farm_comes_back()
    {
        using var play = Play.Start(Scene).UntilReady().Tap(Anywhere).Wait(0.5f);
        var game = Game(play);
        // The huge waiting distance keeps the bot from holding back for the horse, and both its
        // speeds are set to 900. With no fences left and the spawn distance below zero, the finish
        // line comes next, while the horse gets no more taps.
        play.Do(() =>
        {
            (game.botWaitHorseDistance, game.botNormalSpeed, game.botSpeed) = (100_000, 900, 900);
            (game.numFenceSpawn, game.distanceSpawn) = (0, -1);
        });
        play.Until(() => game.endGame, 30);
        Assert.False(game.isPlayerWinner);
        play.Until(() => !game.isAutoMove, 6).UntilSound("Fail-disappoint", 1);
        Assert.Equal(nameof(BOT_MINIGAME_ANIMS.Mini_Bot_ChocQue_Wait), game.skeAnimBot.Animation);
        Assert.Equal(nameof(HORSE_MINIGAME_ANIMS.Horse_Idle), game.skeAnimHorse.Animation);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE), 4);
    }

    [Fact]
    public void The_two_lengths_of_track_always_cover_the_widest_screen_even_at_jumping_speed()
    {
        using var play = Play.Start(Scene, ratio: ScreenRatio.Phone).UntilReady().Tap(Anywhere).Wait(0.5f);
        var game = Game(play);
        var half = Zingo.Mechanics.Runners.TravelBuilding.HalfView;
        // A thousand fences still to come keep the finish line away for the whole run, and the
        // power limit is raised to the speed set in each frame below.
        play.Do(() => (game.isTutorial, game.maxPowerValue, game.numFenceSpawn) = (false, 2400, 1000));
        // 1800 frames, or half a minute at 60 frames a second.
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            // Written anew before each frame, because the game changes power by itself and would
            // otherwise let the horse slow down.
            play.Do(() => (game.power, game.horse.Y) = (2400, -2000)).Frames(1);
            var (first, second) = (Extent(game.Tiles.background_1), Extent(game.Tiles.background_2));
            // Either piece may be the left one, so the outermost edges of the two are taken. With
            // the camera at 5000 and half a view of 1000, the track must begin by 4000 and end no
            // earlier than 6000.
            Assert.InRange(game.mainCamera.X - half, MathF.Min(first.Left, second.Left), float.MaxValue);
            Assert.InRange(game.mainCamera.X + half, float.MinValue, MathF.Max(first.Right, second.Right));
        }
    }

    static (float Left, float Right) Extent(Node piece) => (piece.Require<Visual>().Bounds.Min.X, piece.Require<Visual>().Bounds.Max.X);

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_horse_farm_at_any_time()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE));
    }

    /// <summary>A quick upward stroke, a little crooked.</summary>
    static Play Swipe(Play play)
    {
        var x = Rand.Range(0.4f, 0.8f);
        // Fractions count down from the top, so going from 0.75 to 0.45 is a stroke upwards; the
        // pixel targets used in other tests count upwards.
        return play.Drag(Target.Fraction(x, 0.75f), Target.Fraction(x + Rand.Range(-0.05f, 0.05f), 0.45f), 0.3f);
    }

    static MNG_Horse_Bot_Controller Game(Play play) => play.Get<MNG_Horse_Bot_Controller>();
}
