/*
 * Plays the parrot's sorting game, in which three toys lie out at a time and each belongs in the
 * bucket of its own colour, until three full buckets end it. AnyToy picks a toy and a bucket from
 * the current deal and SlowDrag carries one to the other like an unsteady finger. Where a test
 * needs a deal that chance may not give, it sets colours and positions itself inside play.Do and
 * hands the toy to CheckCollider without a finger. The remaining tests cover the hint hand, the
 * lights, the effect preview and the room's layout on different screens.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ParrotSortTests
{
    const string Scene = "FennimoAnimal2_Minigame_Parrot";

    [Fact]
    public void A_child_goes_from_the_island_to_the_parrot_game_sorts_every_toy_slowly_into_its_bucket_and_comes_back_to_the_room()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Parrot")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.PARROT)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Manager(play);
        Assert.True(play.Has("HandGuide"));
        Assert.True(play.Heard(ParrotSortScene.Music));

        // A toy dropped on another colour says its colour, shakes and slides back, and the hand goes on showing.
        var (toy, bucket) = AnyToy(game, right: false);
        SlowDrag(play, toy, bucket);
        Assert.True(play.Heard(toy.p_ColorToy.Voice));
        // The game may answer a wrong drop with either sound, so one of them is enough.
        Assert.True(play.Heard(MiniGameParrotManager.WrongFall) || play.Heard(MiniGameParrotManager.WrongVoice));
        Assert.Equal(nameof(PARROT_MN_ANIM.Parrot_Mini_Wrong), game.m_ClassAnimParrot!.m_Skeleton.Animation);
        play.Until(() => !toy.m_IsMoveBack, 2);
        // The toy must be back on exactly its old place, not merely near it, before it counts as
        // returned.
        Assert.Equal(toy.PosToyOld, toy.Node.XY);
        Assert.True(play.Has("HandGuide"));

        // The right bucket takes it: the first star counts well within twenty seconds, and the hand is gone.
        (toy, bucket) = AnyToy(game, right: true);
        SlowDrag(play, toy, bucket);
        Assert.True(play.Heard("Combo-1"));
        Assert.False(play.Has("HandGuide"));
        // The point is not given at the drop but some time later, so the score is waited for and
        // not read at once.
        play.Until(() => bucket.m_Score == 1, 3);
        Assert.True(Seconds(play) < 20);
        Assert.Equal("1", bucket.m_TextScore!.Text);
        Assert.True(play.Heard(MiniGameParrotManager.StarSound));

        // Toy after toy, each into its own bucket, a slow finger fills all three inside two minutes.
        play.Until(() =>
        {
            // When the toys are all locked or sliding back, AnyToy returns a pair of nulls; the
            // pattern then fails and this pass only asks again whether the game has ended.
            if (!game.p_IsEndGame && AnyToy(game, right: true) is ({ } next, { } into))
                SlowDrag(play, next, into).Wait(0.3f);
            return game.p_IsEndGame;
        }, 100);
        Assert.True(Seconds(play) < 120);
        Assert.Equal(3, game.CountComplete);
        Assert.All(Buckets(game), full => Assert.Equal("3", full.m_TextScore!.Text));
        Assert.True(play.Heard(MiniGameParrotManager.WinSound));
        Assert.True(play.Has("EffectMinigame"));
        Assert.False(play.Has("Toys"));
        Assert.Equal(nameof(PARROT_MN_ANIM.Parrot_Mini_Greating), game.m_ClassAnimParrot.m_Skeleton.Animation);
        Assert.True(PointLightControllParrot.ST_Instance!.IsSpeedUp);
        // The celebration has to last: three seconds after the win the game is still on screen,
        // and only then may the room come back.
        play.Wait(3);
        Assert.Equal(Scene, play.Scene);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.PARROT), 6).UntilReady();
    }

    [Fact]
    public void Every_deal_gives_the_three_buckets_three_colours_and_the_three_toys_the_same_three_and_the_hand_shows_a_right_move()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var play = Play.Start(Scene, seed).UntilReady();
            var game = Manager(play);
            var buckets = Buckets(game).Select(bucket => bucket.p_ColorBucket.p_ColorName).ToList();
            var toys = Lying(game).Select(toy => toy.p_ColorToy.p_ColorName).ToList();
            Assert.Equal(3, buckets.Distinct().Count());
            // Sorting both sides compares them whatever their places: buckets A, B, C match toys
            // C, A, B. As the buckets' colours differ, this also proves that the toys' colours do.
            Assert.Equal(buckets.Order(), toys.Order());
            // Counts over the whole stock of toys, so one left switched on without being dealt
            // would show up here.
            Assert.Equal(3, game.m_ListToy.Count(toy => toy.Node.IsActive));
        }
    }

    [Fact]
    public void A_toy_on_its_way_into_its_bucket_or_lying_in_it_cannot_be_taken_again_and_counts_once()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        var (toy, bucket) = AnyToy(game, right: true);
        SlowDrag(play, toy, bucket);
        Assert.True(toy.m_IsLocked);

        // Grabbed as it falls, and again as it lies in the bucket, it stays where the bucket puts it.
        play.Wait(0.5f).Press(toy.Node.XY).Move(new Vector2(0, -300), 0.4f).Release();
        Assert.False(toy.m_IsDrag);
        play.Until(() => bucket.m_Score == 1, 3).Wait(0.3f);
        // The next deal may bring this same toy out again. It then lies on the floor and may
        // rightly be dragged, so the check applies only while it is still in the bucket.
        if (!Lying(game).Contains(toy))
        {
            play.Press(toy.Node.XY).Move(bucket.Node.XY + new Vector2(0, 60), 0.4f).Release().Wait(2.5f);
            // A toy in the bucket shares the bucket's exact position; any pull by the finger would
            // show as a difference.
            Assert.Equal(bucket.Node.XY, toy.Node.XY);
        }
        Assert.Equal(1, bucket.m_Score);
        Assert.Equal(3, Lying(game).Count());
    }

    [Fact]
    public void After_each_toy_sorted_by_hand_a_child_who_stops_is_soon_shown_the_next_toy_dragged_into_its_bucket()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        for (var sorted = 0; sorted < 3; sorted++)
        {
            var (toy, bucket) = AnyToy(game, right: true);
            SlowDrag(play, toy, bucket);
            var lifted = Seconds(play);
            // Time of the latest hint so far, or 0 if there was none. Only a drag logged after it
            // counts, so an older hint cannot pass for the new one.
            var before = play.Read(() => HintLog.Last?.At ?? 0);
            play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Drag } shown && shown.At > before, 4);
            Assert.InRange(Seconds(play) - lifted, 0, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 1);
            var (shownToy, shownBucket) = play.Read(() => (HintLog.Last!.Value.From, HintLog.Last!.Value.To));
            // The hint log holds screen points, so each toy's place is converted before comparing.
            // Single also fails if no toy, or more than one, lies within 1 of the point shown.
            var next = Lying(game).Single(lying => Vector2.Distance(play.Read(() => lying.Node.WorldToScreen(lying.Node.XY)), shownToy) < 1);
            var into = Buckets(game).Single(one => one.p_ColorBucket == next.p_ColorToy);
            Assert.True(Vector2.Distance(play.Read(() => into.Node.WorldToScreen(into.Node.XY)), shownBucket) < 1);
        }
    }

    [Fact]
    public void Where_every_toy_lying_there_is_of_a_full_buckets_colour_the_hand_shows_one_into_its_bucket_which_brings_a_colour_still_wanted()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        var (_, full) = AnyToy(game, right: true);
        // Fills one bucket by hand until it has reached its target, leaving the other two with
        // room.
        while (full.m_Score < full.m_CountStart)
        {
            var toy = Lying(game).FirstOrDefault(lying => lying.p_ColorToy == full.p_ColorBucket && !lying.m_IsLocked && !lying.m_IsMoveBack);
            if (toy is null)
            {
                // Dealt no toy of that colour just now: one is painted so, as a deal may give it.
                toy = Lying(game).First(lying => !lying.m_IsLocked);
                // The game judges by p_ColorToy while the eye sees the sprite's colour, so both
                // are changed together.
                play.Do(() => (toy.p_ColorToy, toy.m_SpriteRender!.Color) = (full.p_ColorBucket, full.p_ColorBucket.p_Color));
            }
            SlowDrag(play, toy, full).Wait(0.6f);
        }
        // The deal brought toys of colours still wanted; as it happens, the three lying there are all of the full bucket's.
        play.Until(() => Lying(game).All(toy => !toy.m_IsLocked && !toy.m_IsMoveBack), 3);
        // Now no lying toy fits a bucket that still has room. The hand can only show a toy into
        // the full bucket, which makes the game deal a new one.
        play.Do(() => Lying(game).ToList().ForEach(toy => (toy.p_ColorToy, toy.m_SpriteRender!.Color) = (full.p_ColorBucket, full.p_ColorBucket.p_Color)));
        var before = play.Read(() => HintLog.Last?.At ?? 0);
        play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Drag } shown && shown.At > before, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 2);
        Assert.True(Vector2.Distance(play.Read(() => full.Node.WorldToScreen(full.Node.XY)), play.Read(() => HintLog.Last!.Value.To)) < 1);

        // Put in there as shown, it is taken, and its place is dealt a colour that a bucket with room still wants.
        var shownFrom = play.Read(() => HintLog.Last!.Value.From);
        var taken = Lying(game).Single(toy => Vector2.Distance(play.Read(() => toy.Node.WorldToScreen(toy.Node.XY)), shownFrom) < 1);
        SlowDrag(play, taken, full);
        // Waits for a toy whose own bucket holds fewer than three. A toy of another colour that is
        // also full would not be enough.
        play.Until(() => Lying(game).Any(toy => toy.p_ColorToy != full.p_ColorBucket
            && Buckets(game).Single(bucket => bucket.p_ColorBucket == toy.p_ColorToy).m_Score < 3), 3, "a toy of a colour still wanted");
        // The toy put in must have left the lying ones, so the colour still wanted came with a new
        // deal and not by repainting it.
        Assert.DoesNotContain(taken, Lying(game));
    }

    [Fact]
    public void A_toy_let_go_on_the_floor_slides_back_and_takes_no_finger_on_the_way_and_one_over_two_buckets_goes_by_the_first()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        var toy = Lying(game).First();
        // Let go 120 across and 200 up or down from its place, away from the buckets, so it has to
        // slide home.
        play.Press(toy.Node.XY).Move(toy.Node.XY + new Vector2(120, 200), 0.5f).Release().Frames(2);
        Assert.True(toy.m_IsMoveBack);
        // A second grab during the slide. Had the toy accepted it, it would be carried off and the
        // exact return checked below would fail.
        play.Press(toy.Node.XY).Move(new Vector2(0, 300), 0.2f).Release();
        play.Until(() => !toy.m_IsMoveBack, 1);
        Assert.Equal(toy.PosToyOld, toy.Node.XY);

        // Half on the first bucket and half on the second, the first judges it.
        var (first, second) = (game.m_ListBucket[0].Require<BucketControll>(), game.m_ListBucket[1].Require<BucketControll>());
        // At the midpoint the toy touches both buckets, and its colour fits only the first. The
        // drop is accepted because m_ListBucket's order decides; judged by the second bucket it
        // would be a wrong colour.
        play.Do(() =>
        {
            toy.Node.Position = ((first.Node.XY + second.Node.XY) / 2).WithZ(0);
            toy.p_ColorToy = first.p_ColorBucket;
            Assert.True(game.CheckCollider(toy.m_BoxToy));
        });
        play.Until(() => first.m_Score == 1, 3);
        Assert.Equal(0, second.m_Score);
    }

    [Fact]
    public void Praise_runs_from_the_first_to_the_tenth_and_starts_over_and_a_full_bucket_is_no_longer_dealt_but_still_takes_its_colour()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        var bucket = Buckets(game).First();
        var heard = new List<string>();
        play.Do(() =>
        {
            // Level is the number of the next praise. Three drops from 9 give Combo-9, Combo-10
            // and, after the wrap, Combo-1, which leaves Level at 2.
            game.Combo.Level = 9;
            for (var drop = 0; drop < 3; drop++)
            {
                // Taking the first unlocked toy gives a different one each time, because a toy
                // that has been accepted is locked.
                var toy = Lying(game).First(toy => !toy.m_IsLocked);
                (toy.p_ColorToy, toy.Node.Position) = (bucket.p_ColorBucket, bucket.Node.Position);
                game.CheckCollider(toy.m_BoxToy);
            }
        });
        Assert.True(play.Heard("Combo-9") && play.Heard("Combo-10") && play.Heard("Combo-1"));
        Assert.Equal(2, game.Combo.Level);
        play.Until(() => bucket.m_Score == 3, 4);
        Assert.Equal(1, game.CountComplete);
        // The full bucket's colour has left the list that deals draw from, which is what the
        // twenty deals below rely on.
        Assert.DoesNotContain(game.m_ListColorUse, colour => colour == bucket.p_ColorBucket);

        // Deal after deal, the full bucket's colour does not come; a toy of it still goes in, and the count stays at three.
        play.Do(() =>
        {
            for (var deal = 0; deal < 20; deal++)
            {
                var used = Lying(game).First();
                game.ResetToy(used);
                // ResetToy puts the newly dealt toy's index at the end of m_IndexToyUse, so the
                // last entry is the one this deal brought.
                Assert.NotEqual(bucket.p_ColorBucket, game.m_ListToy[game.m_IndexToyUse[^1]].p_ColorToy);
            }
        }).Wait(0.5f).Do(() =>
        {
            var extra = Lying(game).First();
            (extra.p_ColorToy, extra.Node.Position) = (bucket.p_ColorBucket, bucket.Node.Position);
            game.CheckCollider(extra.m_BoxToy);
        });
        // The inner score goes on to 4, but the text stays at 3 and the bucket is not counted as
        // complete a second time. Otherwise extra toys in one bucket could end the game.
        play.Until(() => bucket.m_Score == 4, 3);
        Assert.Equal(("3", 1), (bucket.m_TextScore!.Text, game.CountComplete));
        Assert.False(game.p_IsEndGame);
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_parrot_room_and_a_tap_on_the_parrot_makes_it_look_about()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        play.Tap("Perch/Parrot");
        Assert.Equal(nameof(PARROT_MN_ANIM.Parrot_Wait), game.m_ClassAnimParrot!.m_Skeleton.Animation);
        // The look about is a single turn: within six seconds the parrot must be idle again by
        // itself.
        play.Until(() => game.m_ClassAnimParrot.m_AnimActive == PARROT_MN_ANIM.Parrot_Idle, 6);
        play.Tap(MinigameScene.BackButtonName).UntilSound(MinigameManager.BackSound, 1)
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.PARROT));
    }

    [Fact]
    public void The_bulbs_chase_their_colours_and_race_once_the_game_is_won()
    {
        using var play = Play.Start(Scene).UntilReady();
        var lights = PointLightControllParrot.ST_Instance!;
        Assert.True(lights.m_IsRunNext);
        // Kept to compare the same bulb with itself later; the chase must have moved a different
        // colour onto it after 1.2 s.
        var first = lights.m_ListRenderLight[0]!.Color;
        play.Wait(1.2f);
        Assert.NotEqual(first, lights.m_ListRenderLight[0]!.Color);
        play.Do(() => lights.IsSpeedUp = true).Wait(2);
        // The step time must equal the fastest one exactly within two seconds, so the speeding up
        // ends at that limit.
        Assert.Equal(LightChase.FastestStep, lights.m_TimerSpeedNext);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_bulbs_wire_hangs_from_a_hook_at_each_end_both_in_sight_and_clear_of_the_back_button(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, 1, ratio).UntilReady();
        var view = Camera.Main.View;
        foreach (var name in new[] { "Lights/Hook Left", "Lights/Hook Right" })
        {
            var hook = play.Find(name).Require<Visual>().Bounds;
            // Testing the two opposite corners is enough to show that the whole upright box of the
            // hook is inside the view.
            Assert.True(view.Contains(hook.Min) && view.Contains(hook.Max), $"{name} {hook} out of {view}");
        }
        // The left hook must stand between 12% and half of the view's width from the left edge,
        // which keeps it off the back button's corner. On a view 1000 wide that is 120 to 500.
        Assert.InRange(play.Find("Lights/Hook Left").X - view.Min.X, 0.12f * view.Width, view.Width / 2);
    }

    [Fact]
    public void The_effect_preview_shows_one_effect_at_a_time_and_marks_its_button()
    {
        using var play = Play.Start(new PlayOptions { Scene = ParrotEffectsScene.SceneName, DeveloperMode = true }).UntilReady();
        var panel = play.Get<EffectParrotOption>();
        play.Tap("Effect 3").Wait(0.5f);
        // The buttons count from 1 and the list from 0, so Effect 3 is the entry at index 2, the
        // only one that may be on.
        Assert.Equal([false, false, true, false], panel.m_ListEffect.Select(effect => effect!.IsActive));
        Assert.Equal((2, Palette.Red, Color.White), (panel.m_IndexActive, panel.m_ListImageBtn[2]!.Color, panel.m_ListImageBtn[0]!.Color));
        play.Tap("Effect 1").Wait(1);
        Assert.Equal([true, false, false, false], panel.m_ListEffect.Select(effect => effect!.IsActive));
        // The mark has to leave the earlier button when another is chosen.
        Assert.Equal(Color.White, panel.m_ListImageBtn[2]!.Color);
        Assert.True(play.Find("Star Light/Glow").IsActive);
        Assert.Equal(Palette.Sun, play.Find("Star Light/Picture").Require<SpriteView>().Color);
    }

    // A slow finger that wanders a little on its way, let go over the middle of the bucket.
    static Play SlowDrag(Play play, ToyControll toy, BucketControll bucket)
    {
        // Gripped and let go a little off centre, with a bend 90 and 40 off the midpoint. From a
        // toy at (0, 0) to a bucket at (200, 400) the finger starts at (25, -20), passes (187.5,
        // 170) and ends at (170, 440). The whole drag takes 2.5 s of play, which counts against
        // the time limits of the tests.
        var from = toy.Node.XY + new Vector2(25, -20);
        var to = bucket.Node.XY + new Vector2(-30, 40);
        var bend = Vector2.Lerp(from, to, 0.5f) + new Vector2(90, -40);
        return play.Press(from).Wait(0.4f).MoveAlong([(Target)bend, (Target)to], 1.6f).Wait(0.3f).Release().Wait(0.2f);
    }

    /// <summary>
    /// Finds the first toy free to be taken, neither locked nor sliding back, that has a bucket of
    /// its own colour, or of another colour when right is false. Among right buckets the emptiest
    /// wins. If nothing fits, both parts of the result are null, so a caller that asks while toys
    /// are moving must check.
    /// </summary>
    static (ToyControll Toy, BucketControll Bucket) AnyToy(MiniGameParrotManager game, bool right)
    {
        foreach (var toy in Lying(game).Where(toy => !toy.m_IsMoveBack && !toy.m_IsLocked))
        {
            var buckets = Buckets(game).Where(bucket => (bucket.p_ColorBucket == toy.p_ColorToy) == right).ToList();
            if (buckets.Count > 0)
                return (toy, right ? buckets.OrderBy(bucket => bucket.m_Score).First() : buckets[0]);
        }
        return default;
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_rooms_wall_reads_whole_clear_of_the_counters_and_the_back_button(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        // The counters are turned into screen rectangles because the wall is judged by what they
        // cover on screen; the faults found become the failure message.
        Rect[] counters = [.. Enumerable.Range(1, 3)
            .Select(index => RoomLayout.OnScreen(play.Find($"Bucket {index} Counter/Plaque").Require<SpriteView>().Bounds))];
        var faults = RoomLayout.WallFaults(play, "Furnishings", counters);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Evaluated anew at each use from the indexes dealt at that moment, so the same call before
    /// and after a deal gives different toys.
    /// </summary>
    static IEnumerable<ToyControll> Lying(MiniGameParrotManager game) => game.m_IndexToyUse.Select(index => game.m_ListToy[index]);

    static IEnumerable<BucketControll> Buckets(MiniGameParrotManager game) => game.m_ListBucket.Select(box => box.Require<BucketControll>());

    /// <summary>
    /// Counts from the loading of the current scene, so the way from the island to the game does
    /// not use up the time allowed for playing it.
    /// </summary>
    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }

    static MiniGameParrotManager Manager(Play play) => play.Find("GameManager").Require<MiniGameParrotManager>();
}
