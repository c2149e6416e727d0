/*
 * Drives the chameleon's fly-catching minigame through a scripted Play session and checks its
 * lesson, scoring, spawning, bots, hints, aiming and ways out. One test walks in from the island;
 * the others start the scene directly and fetch the controller with Manager. Where the lesson
 * would be in the way, PassLesson gets through it first, leaving one point scored and the tongue
 * home. Flies, bots and controller fields are then arranged inside play.Do, and SlowTap gives the
 * touch. The number handed to each Until is its limit in seconds, so the order and the timing of
 * events are tested together.
 */
using Zingo.Testing;
using DIRECTION = Zingo.Animals2.FlyMovement.DIRECTION;

namespace Zingo.Animals2.Tests;

public class ChameleonFliesTests
{
    const string Scene = "FennimoAnimal2_Minigame_Chameleon";

    [Fact]
    public void A_child_goes_from_the_island_to_the_flies_game_licks_flies_slowly_to_the_win_and_comes_back_to_the_room()
    {
        // The first-time flag is cleared before play starts. Every scene change is waited out with
        // UntilScene and UntilReady before the next tap, so that no tap lands in a scene that is
        // still loading.
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Chameleon")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHAMELEON)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Manager(play);

        // Two seconds in, the one fly holds still in the spotlight, with the hand tapping on it.
        play.Until(() => game.enableTouch && play.Has("HandTutorial/Finger"), 4);
        // Single does part of the checking: it throws if no fly is active or if more than one is.
        var lit = game.enemys.Single(fly => fly.IsActive);
        Assert.False(lit.Require<FlyMovement>().autoMode);
        // The mask is placed PivotAbove higher than the fly's own position, so that offset is
        // added before the two are compared.
        Assert.Equal(lit.XY + new Vector2(0, MNG_Chameleon_Controller.PivotAbove), game.mask!.XY);

        // A slow touch anywhere, far from the fly, sends the tongue for it, well within the first twenty seconds.
        SlowTap(play, new Vector2(-700, -300)).Until(() => game.currentScore == 1, 3);
        // Seconds counts from the loading of the scene, so the wait for the hand is part of these
        // twenty seconds.
        Assert.True(Seconds(play) < 20);
        Assert.Equal("1", play.Find("Score/Count").Require<TextView>().Text);
        Assert.True(play.Heard(MNG_Chameleon_Controller.CatchSound));
        play.UntilGone("TutorialPanel", 1).UntilGone("Spotlight", 1);
        Assert.False(play.Read(() => game.handTutorial!.IsActiveInScene), "the lesson's hand is gone");

        // Going after whichever fly is about, a slow finger reaches the goal inside two minutes.
        play.Until(() =>
        {
            // This condition acts as well as tests: a call may play a whole slow tap of 0.35 +
            // 0.15 + 0.1 = 0.6 s before it answers. Flies outside poolEnemy are passed over. The
            // finger lands 30 right of and 40 below the fly, 50 units off its middle, so near
            // misses have to count.
            if (!game.eating && game.enemys.FirstOrDefault(fly => fly.IsActive && fly.Parent == game.poolEnemy && OnScreen(fly)) is { } fly)
                SlowTap(play, fly.XY + new Vector2(30, -40));
            return game.p_IsEndGame;
        }, 110);
        Assert.True(Seconds(play) < 120);
        Assert.Equal(ChameleonFliesScene.Goal.ToString(System.Globalization.CultureInfo.InvariantCulture), play.Find("Score/Count").Require<TextView>().Text);
        play.UntilSound(MNG_Chameleon_Controller.VictorySound, 1).Wait(1);
        // Matched by the start of the name, so a clone with something added after "(Clone)" is
        // counted too. The count must be exactly four.
        Assert.Equal(4, play.All<SpineObject>().Count(figure => figure.Node.Name.StartsWith("BotEffect(Clone)", StringComparison.Ordinal)));
        play.UntilSound(MinigameManager.BackSound, 12).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHAMELEON)).UntilReady();
    }

    /// <summary>
    /// A bot that visits comes in from an edge and is soon whole in sight, below the top and clear of the back button,
    /// rather than crossing under either; a minute of bots at each shape of screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_visiting_bot_is_soon_whole_in_sight_below_the_top_and_clear_of_the_back_button(ScreenRatio ratio)
    {
        // Coming in over an edge takes a bot about as long as flying its own height straight in.
        const float Step = 0.1f, Longest = 1.6f;
        using var play = Play.Start(Scene, ratio: ratio).UntilReady();
        var game = Manager(play);
        play.Until(() => game.enableTouch, 4);
        // The minute of watching begins only once the lesson is over and the game is no longer
        // paused.
        SlowTap(play, new Vector2(500, 300)).Until(() => !game.tutorial && !game.pauseGame, 3);
        // The button's box is turned into screen coordinates once, because the bots' middles are
        // compared with it on the screen and not in the world.
        var back = play.Read(() =>
        {
            var button = play.Find(FarmActivityScene.BackButtonName);
            var box = button.Require<Visual>().Bounds;
            return Rect.Between(button.WorldToScreen(box.Min), button.WorldToScreen(box.Max));
        });
        var screen = Screen.SizeOf(ratio);
        // Seconds each bot has been hidden without a break. A bot that turns up later gets its
        // entry when it is first looked at, starting from zero.
        var hidden = new Dictionary<Node, float>();
        for (var time = 0f; time < 60; time += Step)
        {
            play.Wait(Step);
            foreach (var bot in game.bots)
            {
                // The bot is as tall as it is wide, half its height round its middle whichever way it leans.
                var (seen, cut, under) = play.Read(() =>
                {
                    var middle = Camera.Main.WorldToScreen(bot.GetInChildren<RigView>()!.Bounds.Center.WithZ(0));
                    // Half the bot's height in world units, times the pixels in one unit. With a
                    // view 1000 units high on a screen 2000 pixels high, a unit is two pixels, so
                    // a bot 200 high would reach 200 pixels from its middle.
                    var reach = ChameleonFliesScene.BotHeight / 2 * Screen.Height / (2 * Camera.Main.HalfHeight);
                    // Clamping the middle to the button's box gives the nearest point of the box.
                    // If that point is closer than the bot's reach, the circle round the bot
                    // touches the button. A bot whose middle is still off the screen does not
                    // count as seen.
                    return (bot.IsActiveInScene && middle.X > 0 && middle.Y > 0 && middle.X < screen.X && middle.Y < screen.Y,
                        middle.Y + reach > screen.Y, Vector2.Distance(Vector2.Clamp(middle, back.Min, back.Max), middle) < reach);
                });
                // Time adds up only while the bot is in sight, not knocked, and cut or covered;
                // one good sample puts it back to zero. At 0.1 s a step, about sixteen bad samples
                // in a row reach the limit of 1.6 s.
                hidden[bot] = seen && !bot.Require<MNG_Chameleon_BotFly>().isGoingDown && (cut || under) ? hidden.GetValueOrDefault(bot) + Step : 0;
                Assert.True(hidden[bot] < Longest, $"{ratio}, {time:0.0} s: {bot.Name} has flown {(cut ? "cut by the top edge" : "under the back button")} for {Longest} s");
            }
        }
    }

    [Fact]
    public void No_touch_counts_before_the_hand_shows_but_each_sparkles_and_the_lesson_starts_the_game_with_three_flies_and_a_bot()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        Assert.Equal((1, 0), (game.numEnemyActive, game.numBotOnScreen));
        // Touch is not enabled yet, so this tap must leave the tongue at home and still be
        // answered with the twinkle sound.
        SlowTap(play, Vector2.Zero);
        Assert.False(game.eating);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);
        play.Until(() => game.enableTouch, 3);
        // The hand's coming enables touch but does not start the game: it stays paused until the
        // child's first lick.
        Assert.True(game.pauseGame);
        SlowTap(play, new Vector2(500, 300));
        Assert.True(game.eating);
        Assert.False(game.tutorial);
        play.Until(() => game.numBotOnScreen == 1, 1);
        // A fly on the tongue is still active but no longer counted. With four active and one of
        // them caught, numEnemyActive is 3.
        Assert.Equal(game.enemys.Count(fly => fly.IsActive) - (game.eatingObject is null ? 0 : 1), game.numEnemyActive);
        Assert.InRange(game.numEnemyActive, 3, 4);
    }

    [Fact]
    public void A_child_who_stops_after_a_lick_is_shown_a_fly_within_reach_a_second_and_a_half_after_the_tongue_is_home()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassLesson(play, game);
        for (var lick = 0; lick < 3; lick++)
        {
            // A lick of the air, which may catch a fly or not, and the hand once the tongue is home.
            SlowTap(play, new Vector2(-600, 300));
            play.Until(() => !game.eating, 3);
            // The clock is read when eating ends, so the hint's delay is measured from the
            // tongue's return and not from the touch.
            var home = play.Read(() => Time.Now);
            // This limit is 0.4 s looser than the range checked below, so a hint that is only a
            // little late fails there with its measured delay instead of as a hint that never
            // came.
            play.Until(() => play.HintedSinceTouch, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 1, $"a fly shown after lick {lick + 1}");
            Assert.InRange(play.Read(() => Time.Now) - home, 0, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 0.6f);
            Assert.Equal(HintGesture.Tap, play.Hint!.Value.Gesture);
        }
    }

    [Fact]
    public void A_lick_of_empty_air_comes_home_with_nothing_and_a_lick_through_two_flies_takes_only_the_first()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassLesson(play, game);
        // Spawning is stopped and every fly and bot put away, so nothing can stray into the
        // tongue's way. The flies needed later are switched on again by hand.
        play.Do(() => (game.enableSpawn, game.pauseGame) = (false, true)).Do(() => game.enemys.Concat(game.bots).ToList().ForEach(piece => piece.IsActive = false));
        // The lesson has already scored, so later checks compare with this value and not with
        // zero.
        var score = game.currentScore;

        SlowTap(play, new Vector2(-600, 300));
        // A tap while the tongue is out is seen and heard to be heard.
        play.Tap(new Vector2(300, -200));
        // The second tap neither ends nor replaces the lick that is under way.
        Assert.True(game.eating);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);
        play.Until(() => !game.eating, 3);
        Assert.Equal(score, game.currentScore);

        // Two flies held still one behind the other on the tongue's way.
        var mouth = game.initPos.XY;
        var (near, far) = (game.enemys[0], game.enemys[1]);
        play.Do(() =>
        {
            // The shares are fractions of the straight way from the mouth to the aim. On a way
            // 1000 long the near fly would sit at 450 and the far one at 750. Both lie on the
            // tongue's line, so only the catching of the first can spare the second.
            foreach (var (fly, share) in new[] { (near, 0.45f), (far, 0.75f) })
            {
                fly.IsActive = true;
                // With autoMode off the fly stays where it is put; otherwise it could leave the
                // line before the tongue arrives.
                fly.Require<FlyMovement>().autoMode = false;
                fly.Position = (mouth + (new Vector2(-600, 300) - mouth) * share).WithZ(0);
            }
        });
        SlowTap(play, new Vector2(-600, 300)).Until(() => !game.eating, 3);
        Assert.Equal(score + 1, game.currentScore);
        Assert.False(near.IsActive);
        Assert.True(far.IsActive);
    }

    [Fact]
    public void A_licked_bot_of_the_first_kind_reels_once_and_flies_on_and_one_of_the_second_kind_drops_off_the_screen()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassLesson(play, game);
        play.Do(() => (game.enableSpawn, game.pauseGame) = (false, true)).Do(() => game.enemys.Concat(game.bots).ToList().ForEach(piece => piece.IsActive = false));
        // One bot of each kind is taken from the pool by its id. First throws if the pool lacks
        // that kind.
        var (reeler, dropper) = (game.bots.First(bot => bot.Require<MNG_Chameleon_BotFly>().id == 1), game.bots.First(bot => bot.Require<MNG_Chameleon_BotFly>().id == 2));

        var spot = new Vector2(-300, 200);
        play.Do(() => Hover(reeler, spot));
        // Hover switches a bot on without counting it, so the count is set by hand. The check at
        // the end, that it is back at 0 once the dropper is gone, depends on this.
        play.Do(() => game.numBotOnScreen = 1);
        SlowTap(play, spot).Until(() => reeler.Require<MNG_Chameleon_BotFly>().isGoingDown, 2);
        Assert.Equal(nameof(BOT_FLY_ANIMS.Char_Bot_Tap1), reeler.Require<RigView>().Animation);
        Assert.True(game.sadEyse.IsActive);
        // Touched again within its knocked second, it takes no notice, and the tongue flies on through it.
        play.Do(() =>
        {
            // The meeting is staged: the tongue is set going forward and its trigger handler is
            // called with the bot that is already knocked. If forward is still true afterwards,
            // the hit was ignored, since a hit that counted would turn the tongue back.
            game.forward = true;
            game.TongueTriggerTarget(reeler.Require<Collider>());
        });
        Assert.True(game.forward);
        // Sends the tongue home again after the staged meeting, so that eating can end in the wait
        // below.
        play.Do(() => game.forward = false);
        Assert.Equal(nameof(BOT_FLY_ANIMS.Char_Bot_Tap1), reeler.Require<RigView>().Animation);
        play.Until(() => !reeler.Require<MNG_Chameleon_BotFly>().isGoingDown, 1.5f).Until(() => !game.eating, 2);
        Assert.True(reeler.Require<FlyMovement>().autoMode);
        Assert.Equal(nameof(BOT_FLY_ANIMS.Char_Bot_Fly), reeler.Require<RigView>().Animation);
        Assert.True(play.Heard(MNG_Chameleon_Controller.BotOuch) || play.Heard(MNG_Chameleon_Controller.BotGrumble));
        // The one point is the lesson's fly; licking a bot adds nothing.
        Assert.Equal(0, game.currentScore - 1);

        // The reeler is put away first, because the dropper hovers at the same spot and the tongue
        // must meet only that one.
        play.Do(() => reeler.IsActive = false).Do(() => Hover(dropper, spot));
        SlowTap(play, spot).Until(() => dropper.Require<FlyMovement>().moveDir == DIRECTION.DOWN, 2);
        Assert.Equal(dropper.Require<MNG_Chameleon_BotFly>().fallSpeed, dropper.Require<FlyMovement>().speed);
        play.Until(() => !dropper.IsActive, 4);
        Assert.Equal(0, game.numBotOnScreen);
    }

    [Fact]
    public void The_tongue_points_straight_at_its_aim_while_the_head_turns_only_as_far_as_the_neck_goes_and_faces_that_side()
    {
        // Angles are in degrees from straight up, growing anticlockwise: up is 0, left is 90 and
        // halfway up to the right is -45. The last argument is the number of decimals compared.
        Assert.Equal(0, MNG_Chameleon_Controller.AngleTowards(Vector2.Zero, new(0, 100)), 3);
        Assert.Equal(90, MNG_Chameleon_Controller.AngleTowards(Vector2.Zero, new(-100, 0)), 3);
        Assert.Equal(-45, MNG_Chameleon_Controller.AngleTowards(Vector2.Zero, new(100, 100)), 3);

        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassLesson(play, game);
        var figure = play.Find("Chameleon/Figure").Require<RigView>();
        foreach (var aim in new Vector2[] { new(-900, -400), new(900, 500), new(0, 500), new(-900, 450) })
        {
            play.Until(() => !game.eating, 3);
            SlowTap(play, aim).Frames(2);
            var tip = game.tongueChameleon.Node;
            // The figure is mirrored by the sign of its X scale, which is positive while it faces
            // left, so an aim left of the head must give a positive scale.
            Assert.Equal(aim.X < game.headChameleon!.X, play.Find("Chameleon").LocalScale.X > 0);
            // The head's turn stops at the neck's limits even when the aim lies beyond them, while
            // the tongue's tip, checked below, must still point at the aim.
            Assert.InRange(figure.Bone("head").Turn, ChameleonNeck.Up, ChameleonNeck.Down);
            var heading = Vector2.Normalize(aim - tip.XY);
            // The dot product of two unit vectors is the cosine of the angle between them, so 0.98
            // allows the tip to be about 11 degrees off.
            Assert.True(Vector2.Dot(heading, tip.Up.XY) > 0.98f, $"the tip points at {aim}");
        }
    }

    [Fact]
    public void Flies_come_at_the_base_wait_six_times_and_then_half_as_often_and_a_third_bot_needs_two_flies_about()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassLesson(play, game);
        play.Until(() => game.numBotOnScreen == 1, 1);
        var times = new List<float>();
        for (var spawn = 0; spawn < 8; spawn++)
        {
            // Every round clears the flies and their count together, so that the next active fly
            // marks a new spawn and numEnemyActive agrees with what is on the screen.
            play.Do(() =>
            {
                game.enemys.ForEach(fly => fly.IsActive = false);
                game.numEnemyActive = 0;
            });
            // The limit is above twice the base wait, so the slower spawns that come later still
            // fit in it.
            play.Until(() => game.enemys.Any(fly => fly.IsActive), 2.5f * game.timeDelaySpawnEnemy);
            times.Add(Seconds(play));
        }
        // Each time is taken from the one after it: 10, 13, 16 would give 3, 3. Eight spawns give
        // seven gaps, of which the first five must be the base wait and the last two double.
        var gaps = times.Zip(times.Skip(1), (before, after) => after - before).ToList();
        Assert.All(gaps.Take(5), gap => Assert.InRange(gap, game.timeDelaySpawnEnemy - 0.1f, game.timeDelaySpawnEnemy + 0.1f));
        Assert.All(gaps.Skip(5), gap => Assert.InRange(gap, 2 * game.timeDelaySpawnEnemy - 0.1f, 2 * game.timeDelaySpawnEnemy + 0.1f));

        // With two bots and two flies about, a third bot comes; with three, no fourth.
        play.Do(() =>
        {
            game.bots.ForEach(bot => bot.IsActive = false);
            game.numBotOnScreen = 0;
            // Flies and bots are held still so that none leaves the screen and changes the counts
            // while the spawner is watched.
            game.enemys.ForEach(fly => fly.Require<FlyMovement>().speed = 0);
            game.bots.ForEach(bot => bot.Require<MNG_Chameleon_BotFly>().normalSpeed = 0);
            game.InitGame(2, 2);
        });
        play.Until(() => game.numBotOnScreen == 3, 2 * game.timeDelaySpawnBot + 1);
        // The third bot came after the others were stilled, so it is stopped too before the long
        // wait.
        play.Do(() => game.bots.ForEach(bot => bot.Require<FlyMovement>().speed = 0));
        play.Wait(2 * game.timeDelaySpawnBot + 1);
        Assert.Equal((3, 3), (game.numBotOnScreen, game.bots.Count(bot => bot.IsActive)));
        // The pool holds more than three bots, so the fourth stays away because of the rule and
        // not for want of a bot.
        Assert.True(game.bots.Count > 3);
    }

    [Fact]
    public void At_the_goal_touches_and_spawns_stop_what_flies_races_off_and_the_room_comes_back_twelve_seconds_later()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassLesson(play, game);
        // Starts one short of the goal and scores the last point directly, so the ending is
        // reached without playing the whole game.
        play.Do(() => game.currentScore = game.maxScore - 1).Do(game.IncreaseScore);
        Assert.True(game.p_IsEndGame);
        Assert.False(game.enableUpdate);
        Assert.All(game.enemys.Where(fly => fly.IsActive && fly.Parent == game.poolEnemy), fly => Assert.InRange(fly.Require<FlyMovement>().speed, 1300, 1399));
        Assert.Equal(Vector3.Zero, game.tongueChameleon.Node.LocalScale);
        SlowTap(play, new Vector2(0, 300));
        Assert.False(game.eating);
        var spawned = game.enemys.Count(fly => fly.IsActive);
        play.Wait(8);
        // Fewer is allowed, since flies racing off may be put away meanwhile, but no new one may
        // be added.
        Assert.True(game.enemys.Count(fly => fly.IsActive) <= spawned);
        Assert.Equal(GlobalDefine.MinigameOf(ANIMAL.CHAMELEON), play.Scene);
        // The slow tap and the wait take 8.6 s with the game still on, and the sound has 5 s more,
        // so the way out must begin between about 8.6 and 13.6 s after the goal.
        play.UntilSound(MinigameManager.BackSound, 5).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHAMELEON));
    }

    /// <summary>
    /// The last case expects no movement: a flier set to Up stays where it is. The second half of
    /// the test relies on that, so that only the bob changes the height.
    /// </summary>
    [Theory]
    [InlineData(DIRECTION.RIGHT, 1, 0)]
    [InlineData(DIRECTION.LEFT, -1, 0)]
    [InlineData(DIRECTION.DOWN, 0, -1)]
    [InlineData(DIRECTION.Up, 0, 0)]
    public void A_flier_goes_its_way_at_its_speed_and_its_bob_turns_at_its_radii_after_a_short_rest(DIRECTION direction, int x, int y)
    {
        using var play = Play.Start(Scene).UntilReady();
        var flier = new FlyMovement { moveDir = direction, speed = 120, autoMode = true };
        Node node = null!;
        play.Do(() => node = play.Find("Zones").Add("Flier").With(flier)).Frames(1);
        var start = node.XY;
        play.Wait(1);
        // One second at speed 120 must carry it 120 units along its way. The 3 units of tolerance
        // take up the part of a frame at either end.
        Assert.Equal(new Vector2(x, y) * 120, node.XY - start, new Vector2Comparer(3));

        play.Do(() => (flier.moveDir, flier.pingPong, flier.pingPongSpeed, flier.pingPongRadius) = (DIRECTION.Up, true, 100, new(-20, 20)));
        play.Until(() => !flier.pingPongUp, 1);
        var top = node.Y;
        // Half the pause is waited, so the flier must still be at exactly the height where it
        // turned.
        play.Wait(FlyMovement.TurnPause / 2);
        Assert.Equal(top, node.Y);
        play.Until(() => flier.pingPongUp, 1);
        // The bob turns on the first frame at or past -20. At speed 100 a sixtieth of a second is
        // about 1.7 units, hence the lower bound of -21.7.
        Assert.InRange(flier.pingPongValue, -21.7f, -20);
    }

    /// <summary>
    /// Calls two points equal when they lie within the tolerance. Such near points must also share
    /// a hash code, so the hash is the same for all of them.
    /// </summary>
    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_chameleon_room_even_during_the_lesson()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        // Back is tapped as soon as touch is enabled and before any lick, so the lesson is still
        // on.
        play.Until(() => game.enableTouch, 3).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHAMELEON));
    }

    /// <summary>
    /// Puts a bot at a point and holds it there, unknocked, so that a lick can count. It leaves
    /// numBotOnScreen alone; the caller must keep that right.
    /// </summary>
    static void Hover(Node bot, Vector2 at)
    {
        bot.IsActive = true;
        bot.Require<MNG_Chameleon_BotFly>().isGoingDown = false;
        bot.Require<FlyMovement>().autoMode = false;
        bot.Position = at.WithZ(0);
    }

    /// <summary>
    /// Needs a freshly started scene. It waits for touch to be enabled, licks the lesson's fly with
    /// a touch in the middle, and returns with the score at 1 and the tongue home.
    /// </summary>
    static void PassLesson(Play play, MNG_Chameleon_Controller game) =>
        SlowTap(play.Until(() => game.enableTouch, 3), Vector2.Zero).Until(() => game.currentScore == 1, 3).Until(() => !game.eating, 1);

    // Well inside the screen, and clear of the back button in its corner.
    static bool OnScreen(Node fly) => Math.Abs(fly.X) < Screen.Width / 2f - 80 && Math.Abs(fly.Y) < Screen.Height / 2f - 80
        && !(fly.X < 350 - Screen.Width / 2f && fly.Y > Screen.Height / 2f - 350);

    // A slow and wobbly finger.
    static Play SlowTap(Play play, Vector2 at) =>
        play.Press(at).Wait(0.35f).Move(at + new Vector2(15, 20), 0.15f).Release().Wait(0.1f);

    /// <summary>
    /// The clock is read inside play.Do, in step with the running scene, and handed out through the
    /// captured variable.
    /// </summary>
    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }

    static MNG_Chameleon_Controller Manager(Play play) => play.Find("GameManager").Require<MNG_Chameleon_Controller>();
}
