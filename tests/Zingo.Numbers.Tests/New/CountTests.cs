/*
 * Plays the counting game by touch and checks it from the dropping in of the row to the slide that
 * leads to the film. CountTests follows the flow: the rows are made behind the curtain, the
 * numbers are dragged onto their footprints, the sum follows unless the number is 1, and the scene
 * changes. CountPlay.PlaceRow does the dragging for the tests that only need a finished row.
 * CountLayoutTests measures the drawn boxes of numbers, footprints and crab at different screen
 * ratios. The tests read the manager's state, so they first wait until its numbers can be touched.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class CountTests
{
    static GameManager_Pomby123_New Manager(Play play) => play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();

    [Fact]
    public void The_row_drops_in_one_number_after_another_as_the_packs_configuration_deals_it()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(7));
        // Watching starts once the rows are made, without UntilReady, so that the earliest drops
        // are sampled too.
        play.Until(() => Manager(play).IsInitComplete, 1, "the rows made");
        var row = Manager(play).m_NumberControllerList;
        var delays = ConfigManager_Pomby123_New.NumberCound_Data.Of(row.Count)!.AnimDelay["Intro_Land"];
        // A row of one would let the comparison at the end pass without comparing anything, and
        // too few waits would break the indexing.
        Assert.True(row.Count > 1 && delays.Count >= row.Count, $"{row.Count} numbers and {delays.Count} waits");
        // -1 marks a number not yet seen dropping; the loop ends early once none is left.
        var started = row.Select(_ => -1f).ToArray();
        for (var t = 0f; t < delays[row.Count - 1] + 1 && started.Contains(-1); t += 0.05f)
        {
            play.Wait(0.05f);
            foreach (var (i, number) in row.Index())
            {
                // A number counts as started at the first sample that finds it less than 1400
                // above its landing place. That point lies equally far into each fall, so only
                // differences between numbers are compared: waits of 0.5 and 1 must show up 0.5
                // seconds apart, give or take 0.2.
                if (started[i] < 0 && number.Landing is { } landing && number.Node.Y < landing.Y + 1400)
                    started[i] = t;
            }
        }
        // One after another, as far apart as their waits.
        Assert.True(row.Index().Skip(1).All(pair => Math.Abs(started[pair.Index] - started[0] - (delays[pair.Index] - delays[0])) < 0.2f),
            $"they drop in at {string.Join(", ", started)} s, not {string.Join(", ", delays)} s");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(47)]
    public void The_row_goes_onto_its_footprints_then_the_sum_and_a_slide_leads_to_the_film(int chosen)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(chosen)).UntilReady();
        var manager = Manager(play);
        Assert.Contains(chosen, manager.m_RandomNumberList);
        // The one is counted alone.
        if (chosen == 1)
            Assert.Equal([1], manager.m_RandomNumberList);
        CountPlay.PlaceRow(play, manager, isPlus: false);
        if (chosen > 1)
        {
            // The state alone is not enough: the list must also hold the characters of the sum
            // before PlaceRow may drag them.
            play.Until(() => manager.GamePlay_State == GameManager_Pomby123_New.GameplayState.Plus && manager.m_NumberControllerList.All(n => n.IsPlus), 20);
            // The sign stands at index 1, so the addends are at 0 and 2; for 2 the list is 1, -1,
            // 1, and 1 + 1 gives 2.
            Assert.Equal(chosen, manager.m_RandomNumberPlusList[0] + manager.m_RandomNumberPlusList[2]);
            CountPlay.PlaceRow(play, manager, isPlus: true);
            play.UntilSound(GameManager_Pomby123_New.EqualsVoice, 15);
            // Once the sum is said and the chosen number is back, its burst goes off over the beach.
            Assert.False(manager.m_PlusEndEffect!.IsActiveInScene);
            play.Until(() => manager.m_PlusEndEffect.IsActiveInScene, 5, "the burst over the sum");
            // Pictures are written only when the variable names a folder; otherwise the test runs
            // on without the extra wait.
            if (Environment.GetEnvironmentVariable("ZINGO_NUMBERS_SHOTS") is { } folder)
                play.Wait(0.3f).Shot(Path.Combine(folder, $"sum-{chosen}.png"));
        }
        else
        {
            // The one has no sum, so no burst is made for it and the slide follows straight after
            // the counting.
            Assert.Null(manager.m_PlusEndEffect);
        }
        // The slide and the bot that rides it are made only as it comes.
        Assert.Null(manager.ChangeSceneSpine);
        play.UntilSound(GameManager_Pomby123_New.SlideSound, 20);
        Assert.True(manager.ChangeSceneSpine is { Node.IsActiveInScene: true, Animation: "Cheer" }, "No bot riding the slide");
        play.UntilScene(GlobalDefine.NUMBERS_STORYBOARD, 10);
    }

    /// <summary>
    /// Behind the curtain the sum's three are made one at a time, frames apart, each hidden with its footprint; then the
    /// whole counting row in one frame, then the sum's burst, hidden. Only then does the curtain open, and no number is
    /// sent wandering or napping before.
    /// </summary>
    [Fact]
    public void Behind_the_curtain_the_sum_is_made_piece_by_piece_then_the_row_at_once_and_only_then_the_curtain_opens()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(7));
        var manager = Manager(play);
        var made = new List<(int Sum, int Row)>();
        // The counts are noted before each step, so the list starts with the state at 0 made. The
        // limit of 60 frames keeps a stuck build from looping forever.
        for (var frame = 0; !manager.IsInitComplete && frame < 60; frame++)
        {
            Assert.True(play.IsLoading, "The curtain opened before the rows were made");
            Assert.All(manager.CurrentNumberStates.Values, state => Assert.Equal(FSMState.None, state));
            // A number and its footprint are separate nodes, so both have to be hidden.
            Assert.All(manager.m_NumberControllerPlusList, n => Assert.False(n.Node.IsActiveInScene || n.Footprint.IsActiveInScene));
            made.Add((manager.m_NumberControllerPlusList.Count, manager.m_NumberControllerList.Count));
            play.Step();
        }
        Assert.True(manager.IsInitComplete, "The rows were not made in a second");
        // The loop stops as soon as the rows are complete, so the full length is read here and
        // compared with the lengths noted on the way.
        var row = manager.m_RandomNumberList.Count;
        // Each of the three comes on a frame of its own, and the row only once all three are there, all in one frame.
        Assert.Equal([0, 1, 2, 3], made.Select(m => m.Sum).Distinct());
        // Distinct shows that 0, 1, 2 and 3 all occurred; the neighbouring pairs show that no
        // frame added two or took one away.
        Assert.All(made.Zip(made.Skip(1)), pair => Assert.InRange(pair.Second.Sum - pair.First.Sum, 0, 1));
        Assert.All(made, m => Assert.True(m.Row == 0 || (m.Row == row && m.Sum == 3), $"{m.Row} of the row with {m.Sum} of the sum"));
        Assert.False(manager.m_PlusEndEffect!.IsActiveInScene);
        play.UntilReady(2);
        Assert.Equal(row, manager.m_NumberControllerList.Count(n => n.Node.IsActiveInScene));
    }

    [Fact]
    public void When_the_row_is_counted_the_others_whirl_into_the_middle_and_vanish_and_the_chosen_number_slides_there_and_pulses()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(20)).UntilReady();
        var manager = Manager(play);
        CountPlay.PlaceRow(play, manager, isPlus: false);
        var primary = manager.m_PrimaryNumberController!;
        var others = manager.m_NumberControllerList.Where(n => n != primary).ToList();
        // The scale is taken before the whirl starts, as the measure for the swelling later on.
        var size = primary.Node.LocalScale.X;
        play.UntilSound(GameManager_Pomby123_New.SuckSound, 20);
        // Halfway through, the others must be both smaller and turned, which tells a whirl from a
        // plain fade or a jump to the end.
        play.Wait(GameManager_Pomby123_New.SuckSeconds * 0.5f);
        Assert.All(others, n => Assert.True(n.Node.LocalScale.X < 0.7f && Math.Abs(n.Node.LocalAngle) > 30, $"{n.Node.Name} does not whirl and shrink"));
        // This waits out the other half of the whirl and the slide to the middle, with a tenth of
        // a second to spare.
        play.Wait(GameManager_Pomby123_New.SuckSeconds * 0.5f + GameManager_Pomby123_New.CentreSeconds + 0.1f);
        Assert.All(others, n => Assert.False(n.Node.IsActiveInScene, $"{n.Node.Name} is still there"));
        Assert.Equal(0, primary.Node.X, 1);
        var biggest = 0f;
        // The pulse peaks at a moment the test does not know, so 40 samples over one second keep
        // the biggest scale seen.
        for (var step = 0; step < 40; step++)
            biggest = Math.Max(biggest, play.Wait(0.025f).Read(() => primary.Node.LocalScale.X));
        Assert.True(biggest > 1.2f * size, $"The chosen number swells to {biggest} from {size}");

        // The black bot lowers its hook onto the number's top, and the number hangs from it by its top, swinging with the
        // hook, as the bot flies up out of the picture.
        var bot = manager.BlackBotDragCenter!;
        play.Until(() => bot.IsCarrying, 5, "the black bot holding the chosen number");
        var hook = bot.Node[BotChangeScene.HookName];
        Assert.True(hook.IsActiveInScene && hook.Get<SpriteView>() is not null, "The black bot shows no hook");
        // HeightOf is multiplied by the node's scale, because the number may still be swollen or
        // shrunk when the hook takes it.
        var height = manager.HeightOf(primary) * primary.Node.LocalScale.Y;
        var foot = bot.m_JointGO!;
        // The node's position is at the number's foot, so a hook between 0.8 and 1 times the
        // height above it is at the top.
        Assert.InRange(foot.Y - primary.Node.Y, 0.8f * height, height);
        Assert.InRange(foot.X - primary.Node.X, -0.2f * height, 0.2f * height);
        // Both are kept from the moment of the catch: the gap must stay the same during the
        // flight, and the rise is measured from the starting height.
        var (gap, from) = (foot.Y - primary.Node.Y, primary.Node.Y);
        var tilts = new List<float>();
        for (var step = 0; step < 24; step++)
        {
            play.Wait(0.025f);
            Assert.Equal(gap, foot.Y - primary.Node.Y, 1);
            var content = primary.p_NumberStructure.Content!;
            var tilt = content.LocalAngle;
            // Angles past 180 are turned into negative ones, so 350 becomes -10. Without this a
            // swing from 5 to -10 would look like one of 345 degrees.
            tilts.Add(tilt > 180 ? tilt - 360 : tilt);
            // The point the hook holds stays on the hook's foot as the number swings.
            var held = content.ToWorld(new Vector2(0, gap / primary.Node.WorldScale.Y));
            Assert.True(Vector2.Distance(held, foot.XY) < 2, $"The number is held at {held}, off the hook's foot at {foot.XY}");
            if (step == 12 && Environment.GetEnvironmentVariable("ZINGO_NUMBERS_SHOTS") is { } folder)
                play.Shot(Path.Combine(folder, "hooked.png"));
        }
        // The 24 steps of 0.025 make 0.6 seconds of flight, in which the number must climb more
        // than 200.
        Assert.True(primary.Node.Y > from + 200, $"the number rises from {from} only to {primary.Node.Y} as the bot flies up");
        Assert.True(tilts.Max() - tilts.Min() > 4, $"The number hangs stiffly, tilted {tilts.Min():0.0} to {tilts.Max():0.0} degrees");
        play.Until(() => bot.IsAnimComplete, 3, "the black bot out of the picture");
        // When the flight is over the number is at the bot's end height and hangs straight again,
        // with no tilt left from the swing.
        Assert.Equal(BotChangeScene.AwayHeight, primary.Node.Y, 1);
        Assert.Equal(0, primary.p_NumberStructure.Content!.LocalAngle, 1);
    }

    [Fact]
    public void A_number_dropped_on_another_footprint_is_thrown_back()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(20)).UntilReady();
        var manager = Manager(play);
        play.Until(() => manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 15);
        var (first, second) = (manager.m_NumberControllerList[0], manager.m_NumberControllerList[1]);
        // A node's position is at the foot of its figure, so 0.45 of the height above it puts the
        // finger near the middle.
        var lift = new Vector2(0, manager.HeightOf(first) * 0.45f);
        // The same lift at both ends makes the foot, and not the finger, come down on the
        // footprint.
        play.Drag(first.Node.XY + lift, second.Footprint.XY + lift, 0.6f).Wait(0.3f);
        // The wrong-drop sound is picked from a list, so hearing any one of them will do.
        play.Until(() => SoundConfigData.Current.m_IncorrectMatchList.Any(play.Heard), 2);
        play.Until(() => first.CurrentState == FSMState.ThrowAway, 1);
        Assert.False(first.IsRemoved);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_child_reaching_for_a_wandering_number_takes_it_and_one_dropped_on_another_footprint_turns_over_once_as_it_is_thrown_back(ScreenRatio ratio)
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ratio, 20);
        var manager = Manager(play);
        play.Until(() => manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 15);
        var lift = new Vector2(0, manager.HeightOf(manager.m_NumberControllerList[0]) * 0.45f);

        // The finger comes down where the child saw a wandering number a moment before, and takes it.
        NumberController? walker = null;
        var seen = Vector2.Zero;
        // Up to 40 looks of 0.4 seconds give the numbers 16 seconds for one of them to walk far
        // enough.
        for (var look = 0; look < 40 && walker is null; look++)
        {
            // The places are copied before the wait, so that each can be compared with where its
            // number is afterwards.
            var before = manager.m_NumberControllerList.Where(n => n.CurrentState == FSMState.Wander && n.IsMoving).ToDictionary(n => n, n => n.Node.XY + lift);
            // A number qualifies if it is still moving and now more than 40 from where it was
            // seen. If none does, walker stays null and the next look begins.
            play.Wait(0.4f);
            (walker, seen) = before.Where(pair => pair.Key.IsMoving && Vector2.Distance(pair.Value, pair.Key.Node.XY + lift) > 40)
                .Select(pair => (pair.Key, pair.Value)).FirstOrDefault();
        }
        Assert.True(walker is not null, "No number walked far enough to be missed");
        // The press goes to the old place and not to where the number is now, so it is taken only
        // if the game allows for a late finger.
        play.Press(seen).Wait(0.2f);
        Assert.True(walker!.IsDragged);
        Assert.Equal(FSMState.Drag, walker.CurrentState);

        // Let go over another's footprint, it is thrown back turning over once, and cannot be taken until it lands.
        var other = manager.m_NumberControllerList.First(n => n.NumberValue != walker.NumberValue);
        play.Move(other.Footprint.XY + lift, 0.5f).Release();
        play.Until(() => walker.CurrentState == FSMState.ThrowAway, 1);
        var turned = 0f;
        var untouchable = true;
        // The condition also gathers evidence each time it is asked: the largest angle reached,
        // and whether touch came back before the turn had passed 300 degrees.
        play.Until(() =>
        {
            turned = Math.Max(turned, Math.Abs(walker.Node.LocalAngle));
            untouchable &= !walker.IsTouchEnabled || turned > 300;
            return walker.IsTouchEnabled;
        }, 2);
        // One whole turn peaks just short of or at 360, depending on where the samples fall, hence
        // a range and not an exact value.
        Assert.InRange(turned, 300, 361);
        Assert.True(untouchable);
        Assert.Equal(0, walker.Node.LocalAngle, 1);
        if (Environment.GetEnvironmentVariable("ZINGO_NUMBERS_SHOTS") is { } folder)
            play.Shot(Path.Combine(folder, $"{ratio}-thrown.png"));
    }

    public static TheoryData<ScreenRatio> Ratios() => [.. Layout.Ratios];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_child_who_leaves_the_numbers_alone_is_shown_one_carried_to_its_footprint_and_doing_so_places_it(ScreenRatio ratio)
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ratio, 7);
        var manager = Manager(play);
        play.Until(() => manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 15);
        // The hand is due after the idle time; the 4 seconds on top are slack for the test.
        play.Until(() => play.Hint is { Gesture: HintGesture.Drag }, GameManager_Pomby123_New.IdleSeconds + 4, "the hand");
        // The hint is copied, since its two ends are needed again for the drag below.
        var hint = play.Hint!.Value;
        // The hint names no number, so the one meant is found by its footprint: the nearest to the
        // hint's end, with both measured on the screen.
        var shown = manager.m_NumberControllerList.MinBy(n => Vector2.Distance(play.Locate(n.Footprint.XY + new Vector2(0, manager.HeightOf(n) * 0.45f)), hint.To))!;
        Assert.InRange(Vector2.Distance(play.Locate(shown.Node.XY + new Vector2(0, manager.HeightOf(shown) * 0.45f)), hint.From), 0, 60);
        if (Environment.GetEnvironmentVariable("ZINGO_NUMBERS_SHOTS") is { } folder)
            play.Wait(0.8f).Shot(Path.Combine(folder, $"{ratio}-count-hint.png"));

        // The drag follows the hand's own two points, so it proves that copying the hand places
        // the number.
        play.Drag(Target.Pixel(hint.From), Target.Pixel(hint.To), 1);
        play.Until(() => shown.IsRemoved, 3, "the number on its footprint");
        // HintedSinceTouch looks only at hints after the last touch, so the first hand cannot
        // satisfy this.
        play.Until(() => play.HintedSinceTouch, GameManager_Pomby123_New.IdleSeconds + 4, "the hand after the first number");
    }

    [Fact]
    public void Each_number_lands_and_counts_itself_off_and_hops_aside_and_only_the_chosen_one_says_it_is_reached()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(20)).UntilReady();
        var manager = Manager(play);
        play.Until(() => manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 15);
        var others = manager.m_NumberControllerList.Where(n => n.NumberValue != 20).Select(n => n.NumberValue).ToList();
        Assert.NotEmpty(others);
        // Two voices exist for a value: the others speak the one from Series, and only the chosen
        // 20 may also speak the one from Number.
        Assert.All(others, value => Assert.Contains(NumberVoices.Series(value), play.Sounds));
        Assert.All(others, value => Assert.DoesNotContain(NumberVoices.Number(value), play.Sounds));
        Assert.Contains(NumberVoices.Number(20), play.Sounds);
        // The count must match exactly, so a number that hops aside twice or not at all fails
        // here.
        Assert.Equal(manager.m_NumberControllerList.Count, play.Sounds.Count(sound => sound == GameManager_Pomby123_New.FireOffSound));
    }

    [Fact]
    public void A_number_wiggles_while_held_and_right_drops_in_a_row_climb_the_praise_till_a_wrong_one_starts_it_again()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(20)).UntilReady();
        var manager = Manager(play);
        play.Until(() => manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 15);
        var row = manager.m_NumberControllerList;
        var lift = new Vector2(0, manager.HeightOf(row[0]) * 0.45f);
        // The finger stays down through the wait, as the wiggle belongs to the holding and must
        // end with Release.
        play.Press(row[0].Node.XY + lift).Wait(0.4f);
        // Each number wobbles its own name.
        bool Wiggling() => play.Read(() => AudioManager.Instance.FindWorker(GameManager_Pomby123_New.WiggleOf(row[0].NumberValue)) is { IsPlaying: true });
        Assert.True(Wiggling(), "No wiggle while the number is held");
        play.Release().Wait(0.4f);
        Assert.False(Wiggling(), "The wiggle goes on after the number is let go");

        void Drop(NumberController number, Node onto)
        {
            // A number still flying, held or coming in cannot be gripped, so a drop straight after
            // a throw waits for it to land.
            play.Until(() => number.CurrentState is not (FSMState.ThrowAway or FSMState.Drag or FSMState.Intro), 5);
            play.Drag(number.Node.XY + lift, onto.XY + lift, 0.6f).Wait(0.6f);
        }
        // Right, wrong, right, right: the first gives Combo-1, the wrong one gives none and starts
        // the climb again, so the last two give Combo-1 and Combo-2.
        Drop(row[0], row[0].Footprint);
        Drop(row[1], row[2].Footprint);
        // The throw has to be seen first; otherwise the next Drop might start before the wrong one
        // was judged.
        play.Until(() => row[1].CurrentState == FSMState.ThrowAway, 2);
        Drop(row[1], row[1].Footprint);
        Drop(row[2], row[2].Footprint);
        var praise = play.Sounds.Where(sound => sound.StartsWith("Combo-", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Combo-1", "Combo-1", "Combo-2"], praise);
    }

    [Fact]
    public void The_two_equal_addends_may_each_go_on_either_footprint()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(2)).UntilReady();
        var manager = Manager(play);
        CountPlay.PlaceRow(play, manager, isPlus: false);
        play.Until(() => manager.GamePlay_State == GameManager_Pomby123_New.GameplayState.Plus && manager.m_NumberControllerList.All(n => n.IsPlus), 20);
        // Each of the three comes down held by a pink bot of its own, which lets go of it on the sand and flies off.
        var carried = new HashSet<NumberController>();
        // The carrying is over once the numbers can be touched, so it is gathered while waiting. A
        // number counts as carried if, more than 100 above its landing place, an active bot is
        // over it at the same X.
        play.Until(() =>
        {
            foreach (var number in manager.m_NumberControllerList)
                if (number.Landing is { } landing && number.Node.Y > landing.Y + 100 && manager.PinkBots.Any(bot => bot.Node.IsActiveInScene
                    && Math.Abs(bot.Node.X - number.Node.X) < 1 && bot.Node.Y > number.Node.Y))
                    carried.Add(number);
            return manager.m_NumberControllerList.All(n => n.IsTouchEnabled);
        }, 25);
        Assert.Equal(3, carried.Count);
        play.Until(() => manager.PinkBots.All(bot => !bot.Node.IsActiveInScene), 3);
        var (left, sign, right) = (manager.m_NumberControllerList[0], manager.m_NumberControllerList[1], manager.m_NumberControllerList[2]);
        // The footprints are noted before either number moves, so the checks after the drags still
        // mean the same two places.
        var (leftPrint, rightPrint) = (left.Footprint, right.Footprint);
        var lift = new Vector2(0, manager.HeightOf(left) * 0.45f);
        // Only sounds after this point matter for the check that no wrong-drop sound followed.
        var heard = play.Sounds.Count;
        play.Drag(left.Node.XY + lift, rightPrint.XY + lift, 0.6f).Wait(0.8f);
        Assert.True(left.IsRemoved, "The 1 dropped on the other 1's footprint is thrown back");
        Assert.True(Vector2.Distance(left.Node.XY, rightPrint.XY) < 5, "The 1 does not stand on the footprint it was dropped on");
        Assert.DoesNotContain(play.Sounds.Skip(heard), SoundConfigData.Current.m_IncorrectMatchList.Contains);
        play.Until(() => right.CurrentState is not (FSMState.ThrowAway or FSMState.Drag or FSMState.Intro), 5);
        play.Drag(right.Node.XY + lift, leftPrint.XY + lift, 0.6f).Wait(0.8f);
        Assert.True(right.IsRemoved && Vector2.Distance(right.Node.XY, leftPrint.XY) < 5, "The other 1 is not taken on the footprint left free");
        play.Until(() => sign.CurrentState is not (FSMState.ThrowAway or FSMState.Drag or FSMState.Intro), 5);
        play.Drag(sign.Node.XY + lift, sign.Footprint.XY + lift, 0.6f);
        play.UntilSound(GameManager_Pomby123_New.EqualsVoice, 15);
    }

    [Fact]
    public void No_wrong_drop_sound_is_heard_a_third_time_in_a_row()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(20)).UntilReady();
        var manager = Manager(play);
        var wrong = SoundConfigData.Current.m_IncorrectMatchList;
        // With a single sound in the list the rule could not be kept, so the test first makes sure
        // there is a choice.
        Assert.True(wrong.Length >= 2);
        var heard = play.Sounds.Count;
        play.Do(() =>
        {
            for (var i = 0; i < 200; i++)
                manager.PlayIncorrectMatch();
        });
        var played = play.Sounds.Skip(heard).Where(wrong.Contains).ToList();
        Assert.Equal(200, played.Count);
        // The zip lines each sound up with the next two, giving 198 overlapping triples; two alike
        // in a row are allowed, three are not.
        Assert.All(played.Zip(played.Skip(1), played.Skip(2)), three => Assert.False(three.First == three.Second && three.Second == three.Third,
            $"{three.First} three times in a row"));
    }

    [Fact]
    public void The_counting_row_is_never_dealt_twice_in_a_row()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        play.Do(() =>
        {
            // Joining a row into a string makes its order count too, so the same numbers in
            // another order are a different row. Twelve rows give eleven neighbouring pairs.
            var rows = Enumerable.Range(0, 12).Select(_ => string.Join(",", RandomNumberCountData.Choose(47))).ToList();
            Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.All(rows, row => Assert.Contains("47", row.Split(',')));
            // The -1 holds the place of the sign between the two addends.
            Assert.Equal([1, -1, 1], RandomNumberCountData.Addends(2));
        });
    }
}

/// <summary>How a test plays the counting game by touch.</summary>
static class CountPlay
{
    /// <summary>
    /// Drags each character of the row that still waits onto its footprint, from the middle of its figure; one that lies
    /// under another may be missed, and is dragged again.
    /// </summary>
    public static void PlaceRow(Play play, GameManager_Pomby123_New manager, bool isPlus)
    {
        // An empty list would pass the All check at once, so the count is asked first; isPlus
        // keeps the drags from starting on the row of the other phase.
        play.Until(() => manager.m_NumberControllerList.Count > 0
            && manager.m_NumberControllerList.All(n => n.IsPlus == isPlus && n.IsTouchEnabled), 25);
        // Each round takes the first number not yet placed, so a missed one comes up again; 20
        // tries bound the loop, and the check at the end fails if any is left.
        for (var tries = 0; tries < 20 && manager.m_NumberControllerList.FirstOrDefault(n => !n.IsRemoved) is { } number; tries++)
        {
            var lift = new Vector2(0, manager.HeightOf(number) * 0.45f);
            play.Until(() => number.CurrentState is not (FSMState.ThrowAway or FSMState.Drag), 3);
            play.Drag(number.Node.XY + lift, number.Footprint.XY + lift, 0.6f).Wait(0.5f);
        }
        Assert.All(manager.m_NumberControllerList, number => Assert.True(number.IsRemoved));
    }
}

/// <summary>
/// Checks with drawn boxes that the beach stays readable: nothing cut off, footprints apart, and
/// the crab clear of both. Layout.Drawn has to be read inside the game, so the measuring runs
/// within play.Do.
/// </summary>
public class CountLayoutTests
{
    public static TheoryData<ScreenRatio, int> RatiosAndNumbers() => NewPlay.RatiosAnd(1, 100);

    public static TheoryData<ScreenRatio, int> RatiosAndRows() => NewPlay.RatiosAnd(1, 4, 9);

    /// <summary>Opens the beach with this number chosen and waits until every number of its row can be taken.</summary>
    static Play StartRow(ScreenRatio ratio, int number, out List<NumberController> row)
    {
        var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ratio, number);
        var manager = play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();
        // Waiting for touch means that the numbers have landed, so their boxes are measured on the
        // beach and not in the fall. The caller disposes the play it gets back.
        play.Until(() => manager.m_NumberControllerList.Count > 0 && manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 25);
        row = manager.m_NumberControllerList;
        return play;
    }

    [Theory]
    [MemberData(nameof(RatiosAndNumbers))]
    public void Every_row_of_the_beach_has_several_numbers_whole_in_sight_over_footprints_side_by_side(ScreenRatio ratio, int number)
    {
        using var play = StartRow(ratio, number, out var row);
        play.Do(() =>
        {
            // The one is counted alone; every other number brings a row of several.
            Assert.True(number == 1 ? row.Count == 1 : row.Count >= 2, $"A row of {row.Count}");
            var view = Camera.Main.View;
            var prints = row.Select(n => Layout.Drawn(n.Footprint)).ToList();
            foreach (var (box, i) in prints.Select((box, i) => (box, i)))
            {
                Assert.True(Layout.Inside(box, view), $"Footprint {i + 1} {box} is cut off in {view}");
                // Each footprint is compared only with those after it, so three of them give three
                // pairs and none is checked against itself.
                Assert.All(prints.Skip(i + 1), other => Assert.False(box.Overlaps(other), $"Footprints {box} and {other} overlap"));
            }
            foreach (var figure in row.Select(n => Layout.Drawn(n.Node)))
                Assert.True(Layout.Inside(figure, view), $"{figure} is cut off in {view}");
            // Only the one, standing alone, must fill at least 0.35 of the view's height; longer
            // rows need not.
            if (number == 1)
                Assert.All(row, n => Assert.True(Layout.Drawn(n.Node).Height >= 0.35f * view.Height, "A short row stands small on the beach"));
        });
    }

    [Theory]
    [MemberData(nameof(RatiosAndRows))]
    public void The_hollows_lie_flat_in_light_damp_sand_and_the_numbers_wait_on_the_open_sand_above_them(ScreenRatio ratio, int chosen)
    {
        using var play = StartRow(ratio, chosen, out var row);
        var manager = play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();
        // Numbers wander, so the boxes are measured again each half second for 8 seconds.
        for (var step = 0; step < 16; step++)
        {
            play.Wait(0.5f).Do(() =>
            {
                var prints = row.Where(n => n.Footprint.IsActiveInScene).Select(n => (n, box: Layout.Drawn(n.Footprint))).ToList();
                foreach (var (number, box) in prints)
                {
                    // Pressed into the sand it is seen lying down, far lower than its number stands.
                    Assert.True(box.Height < 0.5f * manager.HeightOf(number), $"{number.Footprint.Name} stands {box.Height} tall at {ratio}");
                    // The three parts of the colour must add up to more than 1.8 of a possible 3,
                    // an average above 0.6.
                    foreach (var print in number.Footprint.AllInChildren<RigView>())
                        Assert.True(print.Silhouette is { } sand && sand.R + sand.G + sand.B > 1.8f, $"{print.Node.Path} is a dark slot at {ratio}");
                }
                // Numbers already placed or in the hand are left out, as they may rightly be over
                // a footprint.
                foreach (var number in row.Where(n => !n.IsRemoved && !n.IsDragged))
                {
                    var figure = Layout.Drawn(number.Node);
                    // The lowest edge of a waiting number may reach at most 2 below the top edge
                    // of a footprint.
                    Assert.All(prints, print => Assert.True(figure.Bottom >= print.box.Top - 2,
                        $"{number.Node.Name} {figure} stands over {print.n.Footprint.Name} {print.box} at {ratio}"));
                }
            });
        }
    }

    [Theory]
    [MemberData(nameof(RatiosAndRows))]
    public void Each_footprint_reads_as_its_numbers_outline_and_the_crab_walks_in_sight_clear_of_every_number_and_footprint(ScreenRatio ratio, int chosen)
    {
        using var play = StartRow(ratio, chosen, out var row);
        play.Do(() =>
        {
            foreach (var print in row.SelectMany(n => n.Footprint.AllInChildren<RigView>()))
            {
                // A hollow of darker wet sand, ringed by a bright edge that stands out from the dry sand round it.
                Assert.Equal(CountScene.WetSand, print.Silhouette);
                // The edge must be at least 16 wide and nearly white, with its parts adding up to
                // more than 2.9 of 3.
                Assert.True(print.Glow is { Width: >= 16 } glow && glow.Color.R + glow.Color.G + glow.Color.B > 2.9f, $"{print.Node.Path} has no bright edge");
            }
        });
        var crab = play.Find(CountScene.CrabName);
        // The crab and the numbers both move, so their boxes are compared 20 times over 10
        // seconds.
        for (var step = 0; step < 20; step++)
        {
            play.Wait(0.5f).Do(() =>
            {
                var (box, view) = (Layout.Drawn(crab), Camera.Main.View);
                // Besides staying in view, the crab must be at least 0.06 of the view's height, or
                // it would be too small to notice.
                Assert.True(Layout.Inside(box, view) && box.Height >= 0.06f * view.Height, $"The crab {box} is small or walks out of {view} at {ratio}");
                foreach (var number in row)
                {
                    Assert.False(box.Overlaps(Layout.Drawn(number.Node)), $"The crab {box} is behind {number.Node.Name} {Layout.Drawn(number.Node)} at {ratio}");
                    Assert.False(box.Overlaps(Layout.Drawn(number.Footprint)), $"The crab {box} walks over {number.Footprint.Name} at {ratio}");
                }
            });
        }
    }
}
