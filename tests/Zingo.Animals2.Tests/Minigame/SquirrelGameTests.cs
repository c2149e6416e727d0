/*
 * Plays the squirrel climbing game and its two films with simulated touches and checks what a
 * child would see and hear. The tests open a scene, wait until it is ready, and only then look up
 * the manager, from which they reach the squirrel, branches, water and bots. Finding a branch,
 * tapping it and climbing are shared helpers, so a change to the branch rules there changes the
 * route these tests take. A manager belongs to one loaded scene and has to be looked up again
 * after a reload. Trees depend on the seed, so tests pick branches by type and height instead of
 * by fixed positions.
 */
using Zingo.Testing;
using Kind = Zingo.Animals2.CSquirrelBranch.BranchType;
using static Zingo.Animals2.Tests.SquirrelClimbing;

namespace Zingo.Animals2.Tests;

public class SquirrelGameTests
{
    [Fact]
    public void A_child_goes_from_the_forest_through_the_flood_film_climbs_the_tree_with_a_tap_every_three_seconds_flies_out_and_lands_back_in_the_forest()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Squirrel")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(SquirrelFilmScenes.IntroScene).UntilReady();
        Assert.True(play.Find("Film").Require<CSquirrelIntro>().skeAnim.IsAlive());
        play.Until(() => play.Heard(SquirrelFilmScenes.FloodSound), 5).UntilScene(GameScene, 20).UntilReady().Wait(1.5f);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        Assert.True(play.Heard(CSquirrelManager.Music));
        Assert.True(game.p_TutorialHand!.IsActive);

        // The circle and hand stand on a branch above the squirrel, in sight and within one jump.
        var shown = game.m_RightBranchList.Concat(game.m_LeftBranchList)
            .MinBy(branch => Vector2.Distance(branch.GetPosition().XY, game.p_TutorialStartPos.XY))!;
        Assert.True(shown.GetPosition().Y > squirrel.Node.Y && OnScreen(play, shown.GetPosition().XY));
        var start = Seconds(play);
        SlowTap(play, shown);
        // The finger is already up again here, so the tap itself must have ended the lesson and
        // hidden the hand, without waiting for the landing.
        Assert.True(game.DoEndTutorial);
        Assert.False(game.p_TutorialHand.IsActive);
        // Either the landing or a height within 50 of the branch ends the wait, so the time check
        // below covers the tap and its jump.
        play.Until(() => !squirrel.IsBusy() || squirrel.Node.Y > shown.GetPosition().Y - 50, 3);
        Assert.True(Seconds(play) - start < 20);

        // A tap every three seconds on the next safe branch up keeps the squirrel ahead of the water, all the way up.
        Climb(play, game, () => false, 90);
        // With a condition that is never true, the climb stops only when the squirrel rests with
        // no branch but broken ones or nests more than 10 above it. The highest branch at its
        // height, give or take 40, must then be the top one of its side.
        Assert.Same(game.GetTopBranch(squirrel.CurrentSide), game.m_RightBranchList.Concat(game.m_LeftBranchList)
            .Where(branch => branch.GetPosition().Y <= squirrel.Node.Y + 40).MaxBy(branch => branch.GetPosition().Y));

        // The two-leaves bot round the crown takes the squirrel, and its flight out opens the final film.
        var bot = (CSquirrelBotTwoLeaves)game.p_BotBird_TwoLeaves!;
        // The bot keeps moving, so it is pressed again about once a second wherever it is by then,
        // until the squirrel turns invulnerable.
        TapBot(play, bot, () => squirrel.IsInvulnerable, 20);
        Assert.True(play.Heard(CSquirrelBotTwoLeaves.ScreamSound) && play.Heard(CSquirrelController.HappySound));
        Assert.True(bot.m_EffectLeft!.IsActive);
        // This clock counts from the loading of the game scene, so the walk through the menus and
        // the flood film is not part of the two minutes.
        Assert.True(Seconds(play) < 120);
        play.UntilScene(CSquirrelCanvas.FinalScene, 10).UntilReady();
        Assert.True(play.Find("Film").Require<CSquirrelFinal>().skeAnim.IsAlive());
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL), 25).UntilReady();
    }

    [Fact]
    public void After_the_lesson_a_child_who_waits_is_shown_the_next_branch_up_that_holds_and_at_the_crown_the_bot_and_copying_the_hand_wins()
    {
        using var play = Play.Start(GameScene).UntilReady().Wait(1.5f);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        play.Until(() => game.p_TutorialHand!.IsActive, 5);
        SlowTap(play, Branches(game).MinBy(branch => Vector2.Distance(branch.GetPosition().XY, game.p_TutorialStartPos.XY))!);
        var start = Seconds(play);
        // The minute bounds the loop only; running out of it is reported by the assertion after
        // the loop.
        while (!squirrel.IsInvulnerable && Seconds(play) - start < 60)
        {
            // Each time the squirrel has landed, the hand taps a branch above it that holds it, or the bot, soon.
            var (before, landed) = (play.Read(() => HintLog.Last?.At ?? 0), 0f);
            // The landing is stamped in unscaled time because the hint's own time is compared with
            // it below.
            play.Until(() => !squirrel.IsBusy() || squirrel.IsInvulnerable, 5).Do(() => landed = Time.UnscaledNow);
            if (squirrel.IsInvulnerable)
                break;
            // Two conditions keep out stale hints: one left from an earlier landing is not later
            // than "before", and one given while the squirrel was still in the air is earlier than
            // "landed".
            play.Until(() => play.Read(() => HintLog.Last) is { } hint && hint.At > before && hint.At >= landed, 5, "the hand after a landing");
            var shown = play.Read(() => HintLog.Last!.Value);
            Assert.InRange(shown.At - landed, 0, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 0.5f);
            // The hint holds only a screen point, so its branch is found by projecting each
            // collider's middle to the screen and accepting a distance under one. No match is
            // allowed, since at the crown the hand points at the bot.
            var branch = Branches(game).FirstOrDefault(one => Vector2.Distance(play.Read(() => Camera.Main.WorldToScreen(one.Require<Collider>().Bounds.Center.WithZ(0))), shown.From) < 1);
            if (branch is not null)
            {
                Assert.True(branch.GetPosition().Y > squirrel.Node.Y);
                Assert.Contains(branch.Branch_Type, new[] { Kind.NORMAL, Kind.SPRING });
            }
            // The wait after the tap lets the jump begin; without it the next round could find the
            // squirrel not yet busy and take that for a landing.
            play.Wait(0.6f).Tap(Target.Pixel(shown.From)).Wait(0.3f);
        }
        Assert.True(squirrel.IsInvulnerable, "the bot did not fly the squirrel out within a minute of copied taps");
        play.UntilScene(CSquirrelCanvas.FinalScene, 10);
    }

    [Fact]
    public void A_fall_with_a_broken_branch_or_a_nest_sinks_the_squirrel_stops_everything_and_starts_a_fresh_tree_with_one_music()
    {
        // The seed is searched for before this play starts, and the plays used for the search are
        // disposed by then.
        using var play = Play.Start(GameScene, seed: TrapSeed()).UntilReady().Wait(1);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        // Looked up afresh on each call, because both the squirrel's height and the camera's view
        // change during the climb. The trap must be more than 10 above the squirrel and in sight,
        // so that it can be tapped.
        CSquirrelBranch? Trap() => Branches(game).FirstOrDefault(branch => branch.Branch_Type is Kind.BROKEN or Kind.NEST
            && branch.GetPosition().Y > squirrel.Node.Y + 10 && OnScreen(play, branch.GetPosition().XY + new Vector2(0, 30)));
        // Springs are left out of the route because their throw could carry the squirrel past the
        // trap.
        Climb(play, game, () => !squirrel.IsBusy() && Trap() is not null, 60, springs: false);
        var trap = Trap()!;
        SlowTap(play, trap).Until(() => squirrel.IsPhysicsEnabled(), 4);
        Assert.True(play.Heard(CSquirrelController.TreeSound));
        Assert.Equal(CSquirrelCameraController.MovementType.LINEAR, game.p_CameraController!.Movement_Type);
        // The fall is quick, with the camera on it, and ends in a splash.
        var fell = Seconds(play);
        play.Until(() => squirrel.IsFallingIntoWater, 3);
        Assert.InRange(Seconds(play) - fell, 0.1f, 1.6f);
        Assert.True(play.Has("Splash"), "no splash");
        Assert.True(OnScreen(play, squirrel.Node.XY), "the squirrel falls out of the picture");
        Assert.True(play.Heard(CSquirrelController.SadSound) || play.Heard(CSquirrelController.ScareSound));
        Assert.All(Branches(game), branch => Assert.False(branch.InputEnabled));
        Assert.False(game.p_BotBird_OneLeaf!.InputEnabled);
        Assert.True(game.GetWaterController()!.m_DoStopWater);

        // Two seconds later the same game opens afresh: a new tree, the squirrel on its first branch, the lesson again.
        var old = game.Node;
        // The new scene has the same name as the old one, so waiting for the name alone could
        // succeed before the reload. The death of the old manager's node proves that the old scene
        // is gone.
        play.Until(() => !old.IsAlive(), 5).UntilScene(GameScene).UntilReady().Wait(1.5f);
        var again = Manager(play);
        Assert.NotSame(game, again);
        Assert.False(again.p_SquirrelController!.IsFallingIntoWater);
        Assert.True(again.p_TutorialHand!.IsActive);
        Assert.All(Branches(again), branch => Assert.True(branch.InputEnabled));
        // A reload that started the music again without ending the first would count two here.
        Assert.Equal(1, AudioManager.Instance.CountWorker(CSquirrelManager.Music));
    }

    [Fact]
    public void The_tree_has_its_forced_normal_branches_and_two_springs_and_each_slot_one_branch_on_its_side()
    {
        // One seed could meet these rules by luck, so five trees are built, each play being
        // disposed before the next starts.
        for (var seed = 1; seed <= 5; seed++)
        {
            using var play = Play.Start(GameScene, seed).UntilReady();
            var game = Manager(play);
            Assert.Equal(SquirrelGameScene.SlotCount, game.m_LeftBranchList.Count + game.m_RightBranchList.Count);
            Assert.All(game.m_RightBranchList, branch => Assert.True(branch.GetPosition().X > 0 && branch.Node.IsActive));
            Assert.All(game.m_LeftBranchList, branch => Assert.True(branch.GetPosition().X < 0 && branch.Node.IsActive));
            var slots = Branches(game).OrderBy(branch => branch.GetPosition().Y).ToList();
            Assert.Equal([Kind.NORMAL, Kind.NORMAL, Kind.NORMAL], new[] { slots[0], slots[1], slots[2] }.Select(branch => branch.Branch_Type));
            Assert.Equal(2, slots.Count(branch => branch.Branch_Type == Kind.SPRING));
            Assert.Equal(slots[2].GetPosition().Y - 100, game.p_TutorialStartPos.Y);
        }
    }

    [Fact]
    public void A_spring_squashes_under_the_squirrel_and_throws_it_on_to_the_second_normal_branch_above_on_its_side()
    {
        using var play = Play.Start(GameScene).UntilReady().Wait(1);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        var spring = Branches(game).Where(branch => branch.Branch_Type == Kind.SPRING).MinBy(branch => branch.GetPosition().Y)!;
        // The climb checks its condition before each tap, so it stops with the squirrel at rest
        // just below the lowest spring, which is still untouched.
        Climb(play, game, () => !squirrel.IsBusy() && NextSafeBranch(game) == spring, 60);
        var side = spring.GetBranchSide() == CSquirrelBranch.BranchSide.RIGHT ? game.m_RightBranchList : game.m_LeftBranchList;
        var above = side.Where(branch => branch.GetPosition().Y > spring.GetPosition().Y && branch.Branch_Type == Kind.NORMAL).ToList();
        // Relies on the side's list running from bottom to top. With normal branches A, B and C
        // above the spring the target is B; with A alone it is A only if A ends the list, and
        // otherwise there is no target.
        var target = above.Count switch { 0 => null, 1 when above[0] == side[^1] => above[0], 1 => null, _ => above[1] };
        SlowTap(play, spring).Until(() => squirrel.Node.Y > spring.GetPosition().Y, 2);
        var figure = spring.Node.Find("Spring")!.Require<RigView>();
        play.Until(() => figure.Animation == nameof(CSquirrelSpringBranch.SpringAnim.MNG_Loxo) && figure.TimeScale == 1, 1)
            .UntilSound(CSquirrelController.BoostSound, 2);
        if (target is null)
        {
            // Without a target there is nothing to land on, so the squirrel must still be busy two
            // seconds later.
            play.Wait(2);
            Assert.True(squirrel.IsBusy());
            return;
        }
        play.Until(() => !squirrel.IsBusy(), 3);
        Assert.Equal(target.Destination_Data.DestinationPos.XY, squirrel.Node.XY);
    }

    /// <summary>
    /// The time does not simply grow with the rise: 5000 takes 1.4 seconds, but 6000 takes 0.8
    /// again. A change to the formula has to keep that drop.
    /// </summary>
    [Theory]
    [InlineData(700, 0.5f), InlineData(1400, 0.8f), InlineData(2000, 1.0f), InlineData(3500, 1.2f), InlineData(5000, 1.4f), InlineData(6000, 0.8f)]
    public void A_jump_lasts_by_its_rise(float rise, float seconds) => Assert.Equal(seconds, CSquirrelController.JumpSeconds(rise), 3);

    [Fact]
    public void Standing_still_after_the_first_tap_the_water_gains_its_step_each_second_up_to_its_ceiling_and_every_tap_calms_it()
    {
        using var play = Play.Start(GameScene).UntilReady().Wait(1);
        var game = Manager(play);
        var water = game.GetWaterController()!;
        var y = water.Node.Y;
        play.Wait(2);
        // Until the first tap the water must not move at all.
        Assert.Equal(y, water.Node.Y);
        SlowTap(play, NextSafeBranch(game)!);
        Assert.Equal(0, water.p_WaterSpeed);
        // Its jump takes the squirrel far enough ahead that the water first races up to it, and then rises by steps.
        play.Until(() => water.m_IsChasingSquirrel, 2).Until(() => !water.m_IsChasingSquirrel, 3);
        Assert.Equal(0, water.p_WaterSpeed);
        // The wait ends on the first gain, and 3.05 seconds more hold three further ones, the
        // extra 0.05 making sure of the last. The speed thus goes through one, two and three gains
        // to four.
        play.Until(() => water.p_WaterSpeed > 0, 2.2f).Wait(3.05f);
        Assert.Equal(4 * water.p_SpeedGain, water.p_WaterSpeed);
        play.Wait(6);
        Assert.Equal(water.p_MaxWaterSpeed, water.p_WaterSpeed);
        Assert.False(game.p_SquirrelController!.IsFallingIntoWater);
        SlowTap(play, NextSafeBranch(game)!);
        Assert.Equal(0, water.p_WaterSpeed);

        // Left far ahead, the water races up until it is near again.
        play.Until(() => !game.p_SquirrelController!.IsBusy(), 3).Do(() => game.p_SquirrelController!.Node.Y = water.Node.Y + 1500).Frames(2);
        Assert.True(water.m_IsChasingSquirrel);
        // The chasing speed scales with the gap: at a gap equal to the allowed range's upper end
        // it is p_ChasingSpeed, and at twice that gap, double. The 1 taken off allows for what the
        // water gains in the two frames before the check.
        Assert.True(water.p_WaterSpeed >= 1500 * water.p_ChasingSpeed / water.m_DistanceRangeAllowed.Y - 1);
    }

    [Fact]
    public void A_branch_tapped_while_the_squirrel_is_in_the_air_or_the_one_it_stands_on_sparkles_at_once()
    {
        using var play = Play.Start(GameScene).UntilReady().Wait(1);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        // With no gain the water does not speed up step by step while the test waits.
        play.Do(() => game.GetWaterController()!.p_SpeedGain = 0);
        var first = NextSafeBranch(game)!;
        // Broken branches and nests count here too, since this one is tapped only in mid-jump and
        // must not be jumped to.
        var next = Branches(game).Where(branch => branch.Destination_Data.DestinationPos.Y > first.Destination_Data.DestinationPos.Y + 10)
            .MinBy(branch => branch.GetPosition().Y)!;
        SlowTap(play, first);
        Assert.True(squirrel.IsBusy());
        // A touch of three frames, shorter than the slow tap, keeps both press and release within
        // the jump.
        play.Press(next.GetPosition().XY + new Vector2(0, 40)).Frames(3).Release().Frames(2);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);

        play.Until(() => !squirrel.IsBusy(), 3);
        // The branch it stands on is no jump up.
        play.Press(first.GetPosition().XY + new Vector2(0, 40)).Frames(3).Release().Frames(2);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);
        // Still not busy means that the tap gave its sparkle but started no jump.
        Assert.False(squirrel.IsBusy());
    }

    [Fact]
    public void The_one_leaf_bot_tapped_while_the_squirrel_jumps_still_takes_it_later_and_its_drop_ends_on_the_top_branch()
    {
        using var play = Play.Start(GameScene).UntilReady().Wait(1);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        var bot = game.p_BotBird_OneLeaf!;
        // The squirrel stands on a branch a little below the bot's round, as if it had climbed there, and the water waits.
        play.Do(() => game.GetWaterController()!.p_SpeedGain = 0);
        // Takes the highest branch that holds the squirrel and lies more than 420 below the bot's
        // flight, which leaves a branch above it to jump to.
        var below = Branches(game).Where(branch => branch.Branch_Type is not (Kind.BROKEN or Kind.NEST) && branch.GetPosition().Y < play.Find("OneLeafFlight").Y - 420)
            .MaxBy(branch => branch.GetPosition().Y)!;
        play.Do(() => squirrel.Node.Position = below.Destination_Data.DestinationPos).Wait(1.5f)
            .Until(() => OnScreen(play, bot.Node.XY + new Vector2(0, 120)) && OnScreen(play, NextSafeBranch(game)!.GetPosition().XY), 20,
                $"bot {bot.Node.XY} squirrel {squirrel.Node.XY} camera {game.p_CameraController!.Node.XY} next {NextSafeBranch(game)?.GetPosition()}");
        play.Press(NextSafeBranch(game)!.GetPosition().XY + new Vector2(0, 40)).Frames(3).Release();
        Assert.True(squirrel.IsBusy());
        play.Press(bot.Node.XY + new Vector2(0, 120)).Frames(3).Release();
        // A bot that had accepted the tap would have stopped taking input, as it does below once
        // it carries the squirrel.
        Assert.True(bot.InputEnabled);
        play.Until(() => !squirrel.IsBusy(), 3);

        play.Until(() => OnScreen(play, bot.Node.XY + new Vector2(0, 120)), 15)
            .Press(bot.Node.XY + new Vector2(0, 120)).Frames(3).Release().Until(() => squirrel.Node.IsAtOrBelow(bot.Node), 1);
        Assert.False(bot.InputEnabled);
        play.Until(() => squirrel.IsPhysicsEnabled(), 4).Until(() => !squirrel.IsBusy(), 5);
        var top = game.GetTopBranch(squirrel.CurrentSide)!;
        // The side is read after the drop, so the top branch is that of the side where the
        // squirrel ended up.
        Assert.Equal(top.Destination_Data.DestinationPos.Y, squirrel.Node.Y, 1);
        Assert.False(squirrel.IsFallingIntoWater);
    }

    [Fact]
    public void The_menu_button_pings_and_goes_back_to_the_forest_and_the_films_end_by_themselves()
    {
        using var play = Play.Start(GameScene).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL)).UntilReady();
        // All three plays are disposed only at the end of the method, last one first, so each film
        // starts while the earlier plays are still open.
        using var intro = Play.Start(SquirrelFilmScenes.IntroScene).UntilReady().UntilScene(GameScene, 15);
        using var final = Play.Start(CSquirrelCanvas.FinalScene).UntilReady().UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL), 15);
    }

    [Theory]
    [InlineData(SquirrelFilmScenes.IntroScene)]
    [InlineData(CSquirrelCanvas.FinalScene)]
    public void Each_film_shows_the_back_button_in_its_corner_which_pings_and_goes_back_to_the_squirrel_on_one_tap(string film)
    {
        // The final film leads to this same scene by itself, so the sound and the limit of three
        // seconds are what tie the change of scene to the tap.
        using var play = Play.Start(film).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL), 3);
    }

    /// <summary>A seed whose tree has a broken branch or a nest.</summary>
    static int TrapSeed()
    {
        // The search has no upper bound and loads a whole scene per seed. Its result is useful
        // only as long as the same seed grows the same tree in the test that asks for it.
        for (var seed = 1; ; seed++)
        {
            using var play = Play.Start(GameScene, seed).UntilReady();
            if (Branches(Manager(play)).Any(branch => branch.Branch_Type is Kind.BROKEN or Kind.NEST))
                return seed;
        }
    }

    /// <summary>
    /// The value restarts with each scene, so two readings may be subtracted only if no scene was
    /// loaded between them.
    /// </summary>
    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}
