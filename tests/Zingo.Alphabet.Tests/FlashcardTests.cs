/*
 * Plays the word card from the bot's arrival to the story that follows it. Control runs in a fixed
 * order that the tests must keep: tapped rocks say their parts and colour the picture on the door,
 * the door slides away, two cracks open the egg, the picture comes out and the storyboard scene
 * loads. Tests that need a certain word store its topic and index in Prefs before the scene
 * starts, because the card picks its word from them. Layout checks compare world bounds with the
 * camera's view, and sound names serve as markers for moments in time.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class FlashcardTests
{
    /// <summary>
    /// Goes the whole way from a traced and spelled round, for both values of type, to the return
    /// to the letters; the other tests open the card directly.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_round_of_either_case_ends_on_its_card_whose_rocks_say_the_parts_and_whose_egg_lets_the_picture_out_before_its_story(int type)
    {
        using var play = RoundTests.StartRound(LEVEL.Animal, 0, type);
        RoundTests.Trace(play);
        RoundTests.BreakAndSpell(play);
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 20).UntilReady().Wait(1.2f);
        // The word is already in the album when the card opens, before a single rock is tapped.
        Assert.Equal(["Alligator"], DataAlbumWords(play, "Animal"));

        // The pause after each part lets the rock finish its turn and its sound before the next
        // tap.
        foreach (var i in new[] { 1, 2, 3 })
            play.Tap($"Rocks/Rock {i}").UntilSound($"Part-Alligator-{i}").Wait(0.8f);
        play.UntilSound("Animal-Alligator", 3).UntilSound("heaven", 8).Wait(1.5f);
        var egg = play.Find(FlashcardScene.EggName).Require<FlashcardEggControll>();
        Assert.True(egg.IsWaiting);
        // The egg opens only when both cracks are broken, and the trumpet marks the moment from
        // which m_IsEndAnimEgg must hold.
        play.Tap("CardEgg/Cracks/Crack 1").Wait(0.4f).Tap("CardEgg/Cracks/Crack 2").UntilSound("Victory-Trumpet", 6);
        Assert.True(egg.m_IsEndAnimEgg);
        play.Do(() => Assert.Equal(DataTcAndDragManager.STATUS_ACTIVE.Flashcard, DataTcAndDragManager.Instance.p_StatusActive));

        // The alligator's story: it naps until the parrot pecks it awake; then replay, previous and next appear, and three
        // seconds later the letters come back with B chosen.
        play.UntilScene(GlobalDefine.ALPHABET_STORYBOARD, 10).UntilReady().UntilSound("Animal-Alligator", 3)
            .UntilSound("Snore", 6).UntilSound("Knock", 6);
        // The replay button must be missing while the story still runs, otherwise its later
        // appearance would prove nothing about the story's end.
        Assert.False(play.Has(UIControllAlphabet.ResetName));
        play.UntilObject(UIControllAlphabet.ResetName, 10);
        Assert.True(play.Has(UIControllAlphabet.NextLevelName) && play.Has(UIControllAlphabet.BackLevelName));
        play.UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 6).UntilReady().Wait(0.5f);
        // The round was started at index 0, so a finished story moves the choice on by one, to
        // index 1.
        Assert.Equal(1, play.Find(MenuScene.RingName).Require<ScrollMenuManager>().p_IndexShow);
        play.Do(() => Assert.Equal("Bear", DataTcAndDragManager.Instance.p_NameWord));
    }

    [Fact]
    public void The_bot_tumbles_in_turned_over_lands_with_a_bump_rights_himself_and_turns_and_walks_to_his_place()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady();
        var bot = play.Find(FlashcardScene.BotName);
        var (figure, arrival) = (bot.Require<RigView>(), bot.Require<DragFlashCard_BotControll>());
        var (fall, place) = (play.Find("Bot Fall").Position, play.Find("Bot Wait").Position);
        // The view is taken before the walk and used again at the end, to show that the bot's
        // final place fits on the screen.
        var view = play.Get<Camera>().View;

        // He comes down scared and still turned over, and the rocks already take a tap.
        play.Frames(3);
        // Three frames in, he must be more than 50 units above his landing point and turned by
        // more than 60 degrees either way.
        Assert.True(bot.Y > fall.Y + 50 && MathF.Abs(bot.LocalAngle) > 60, $"at {bot.Position}, turned {bot.LocalAngle}");
        Assert.Equal("Scared", figure.Animation);
        Assert.True(play.Get<FlashcardManager>().p_IsClickRock, "the rocks wait for the bot");
        // The bump marks the landing; only after RightSeconds more is he upright, with a tenth of
        // a second to spare.
        play.UntilSound("Impact-whorn", 2).Wait(DragFlashCard_BotControll.RightSeconds + 0.1f);
        Assert.Equal(fall.X, bot.X, 1);
        Assert.Equal(0, bot.LocalAngle, 1);
        Assert.False(play.Has(FlashcardScene.GladeName), "the glade came out before the bot arrived");

        // He looks about him, turns and walks out to his place, whole on the screen, and turns back to wait there.
        // He turns as the cast turn, swivelling through his side, never a paper-thin mirror flip.
        var (walked, turned, standing, thinnest) = (false, false, figure.Bounds.Width, float.MaxValue);
        // The condition also gathers samples on each check, since walking and turning are over by
        // the time he waits. It asks for walked as well, so that a waiting state before the walk
        // cannot end it early.
        play.Until(() =>
        {
            walked |= figure.Animation == "Walk";
            turned |= figure.Animation == DragFlashCard_BotControll.TurnName;
            thinnest = Math.Min(thinnest, figure.Bounds.Width);
            // When his place lies left of the landing point, fall.X - place.X is positive, so his
            // horizontal scale must be negative, that is, mirrored. When it lies to the right he
            // needs no turn, and both this check and the one for turned let him pass.
            if (figure.Animation == "Walk")
                Assert.True(MathF.Sign(bot.LocalScale.X) != MathF.Sign(fall.X - place.X) || place.X > fall.X, "he walks backwards");
            return walked && arrival.IsWaiting;
        }, DragFlashCard_BotControll.LookSeconds + 3, "the bot at his place");
        Assert.True(walked && (turned || place.X > fall.X), "he walked off without turning");
        Assert.True(thinnest > 0.4f * standing, $"he turned paper thin: {thinnest:0} of {standing:0}");
        Assert.Equal(place.X, bot.X, 1);
        Assert.True(bot.LocalScale.X > 0, "he still faces away");
        var box = figure.Bounds;
        Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"the bot at {box} is cut by {view}");
        Assert.True(play.Has(FlashcardScene.GladeName));
    }

    [Fact]
    public void The_shut_egg_waggles_on_its_own_every_three_to_four_seconds_and_stands_still_between()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady();
        var egg = play.Find(FlashcardScene.EggName);
        var starts = new List<float>();
        var still = false;
        // Takes a sample of the egg's angle every 0.05 seconds for 8.5 seconds, and notes the
        // times at which a waggle begins.
        for (var t = 0f; t < 8.5f; t += 0.05f)
        {
            var turned = Math.Abs(play.Read(() => egg.LocalEulerAngles.Z)) > 0.01f;
            // A start is a turned sample after a still one; the first turned sample also counts,
            // in case the egg was already moving when sampling began.
            if (turned && (still || starts.Count == 0))
                starts.Add(t);
            still = !turned;
            play.Wait(0.05f);
        }
        // With three to four seconds between starts, 8.5 seconds hold two or three of them.
        Assert.InRange(starts.Count, 2, 3);
        // Pairs each start with the one after it. A start is known only to the nearest sample, so
        // the allowed gap is a little wider than the egg's own limits.
        foreach (var (from, to) in starts.Zip(starts.Skip(1)))
            Assert.InRange(to - from, FlashcardEggControll.WaggleFrom - 0.1f, FlashcardEggControll.WaggleTo + 0.15f);
    }

    /// <summary>
    /// Checks the wrap at both ends of a topic: from the last index Next gives 0, and from 0 Back
    /// gives the last index.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Next_on_the_topics_last_word_opens_the_first_words_card_and_back_on_the_first_the_last(bool next)
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD, before: () => Prefs.Set(nameof(DATA_GAME.Level), "Animal")).UntilReady();
        var data = DataTcAndDragManager.Instance;
        var last = data.p_ListData.Count - 1;
        play.Do(() =>
        {
            // The last index is known only once the table is loaded, so it is stored in the
            // running play; GetIndexPlay then takes it from Prefs before LoadData picks the row.
            Prefs.Set(nameof(DATA_GAME.IndexPlay), next ? last : 0);
            data.GetIndexPlay();
            data.LoadData();
        });
        var word = data.p_ListData[next ? 0 : last].p_Nameword;
        // The card leads to another card under the same scene name, so the second's wait gives the
        // old one time to leave; without it the wait for the scene could be met at once by the
        // card still open. The cast gives both choices a common delegate type.
        play.Do(() => (next ? (Action)FlashcardManager.ST_Instance!.Next : FlashcardManager.ST_Instance!.Back)()).Wait(1).UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 5).UntilReady();
        Assert.Equal(next ? 0 : last, data.p_IndexPlay);
        Assert.Equal(word, data.p_DataUse?.p_Nameword);
    }

    [Fact]
    public void A_second_after_the_door_starts_to_slide_the_egg_behind_it_takes_a_tap_on_its_cracks()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady();
        var egg = play.Find(FlashcardScene.EggName).Require<FlashcardEggControll>();
        // Words of one or two parts have fewer rocks, so only those present are tapped. The filter
        // is lazy and looks for a rock just before its turn.
        foreach (var i in new[] { 1, 2, 3 }.Where(i => play.Has($"{FlashcardScene.RocksName}/Rock {i}")))
            play.Tap($"{FlashcardScene.RocksName}/Rock {i}").Wait(0.8f);
        // At 1.1 seconds after the slide begins the door must still be there while the egg already
        // takes taps, so the two checks together prove that the child need not wait for the door.
        play.UntilSound("Slide-Stone", 5).Wait(1.1f);
        Assert.True(play.Has(FlashcardScene.DoorName), "the door has slid away already");
        Assert.True(egg.IsWaiting, "the egg waits for the door and the camera");
        // A picture is saved only when this variable names a folder; the outcome of the test does
        // not depend on it.
        if (Environment.GetEnvironmentVariable("ZINGO_ALPHABET_SHOTS") is { } folder)
            play.Shot(Path.Combine(folder, "egg-early.png"));
        // The loop runs over a copy, so that it would not break off if a tap changed the egg's own
        // list.
        foreach (var crack in egg.m_ListCrackEgg.ToList())
            play.Tap(crack.Node).Wait(0.3f);
        Assert.True(egg.m_IsEndAnimEgg);
    }

    [Fact]
    public void A_child_who_taps_about_the_sky_every_few_seconds_is_shown_the_next_rock_between_its_taps()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady();
        // The call chain runs from left to right, so play.Hint is read only after Until has seen a
        // hint; its value is then followed to the first rock.
        play.Until(() => play.Hint is not null, 8).Follow(play.Hint!.Value).UntilSound("Part-Alligator-1", 3).Wait(1);
        var hints = 0;
        // Nothing in the sky answers, so a child who does not know what to do taps there again and again, a little
        // quicker than the idle time.
        for (var tap = 0; tap < 6; tap++)
        {
            // The taps move from x = -450 to x = -150 in steps of 60, so they do not all fall on
            // one spot.
            play.Tap(new Vector2(-450 + 60 * tap, 400)).Wait(3);
            // A pause adds at most one, however often the hand shows in it, so six is the highest
            // count and two are enough to pass.
            hints += play.HintedSinceTouch ? 1 : 0;
        }
        Assert.True(hints >= 2, $"the hand on the next rock between the taps of a child who taps the sky every three seconds: {hints} times in six");
        play.Follow(play.Hint!.Value).UntilSound("Part-Alligator-2", 3);
    }

    [Fact]
    public void Home_on_the_card_goes_back_to_the_letters()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady().Wait(0.5f);
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
    }

    /// <summary>
    /// The same layout has to hold on three screen shapes, so sizes are set against the view or the
    /// button's diameter and not as fixed numbers. The test then plays on, to check the nearer view
    /// of the egg as well.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rocks_are_whole_on_the_screen_at_least_a_button_high_and_their_parts_large_enough_to_read(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_FLASHCARD, Ratio = ratio }).UntilReady().Wait(1.5f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var rocks = new[] { 1, 2, 3 }.Select(i => play.Find($"{FlashcardScene.RocksName}/Rock {i}")).ToList();
        foreach (var rock in rocks)
        {
            // The stone and its lettering are separate pictures under the rock's Bob node, so each
            // is measured on its own and the lettering must lie within the stone.
            var stone = rock.Find("Bob/Stone")!.Require<Visual>().Bounds;
            var part = rock.Find("Bob/Part")!.Require<Visual>().Bounds;
            Assert.True(view.Contains(stone.Min) && view.Contains(stone.Max), $"{rock.Name} at {stone} is cut by the screen {view} at {ratio}");
            Assert.True(stone.Height >= ButtonPictures.Diameter * 1.2f, $"{rock.Name} is {stone.Height:0} high at {ratio}");
            Assert.True(part.Height >= view.Height / 10, $"the part on {rock.Name} is {part.Height:0} high of {view.Height:0} at {ratio}");
            Assert.True(stone.Contains(part.Min) && stone.Contains(part.Max), $"the part on {rock.Name} spills off its rock at {ratio}");
        }
        // Zipping the list with itself shifted by one gives the neighbours, rocks 1 and 2, then 2
        // and 3; their letterings may not touch.
        Assert.All(rocks.Zip(rocks.Skip(1)), pair => Assert.False(pair.First.Find("Bob/Part")!.Require<Visual>().Bounds
            .Overlaps(pair.Second.Find("Bob/Part")!.Require<Visual>().Bounds)));
        var bot = play.Find(FlashcardScene.BotName).Require<RigView>().Bounds;
        Assert.True(view.Contains(bot.Min) && view.Contains(bot.Max), $"the bot at {bot} is cut by the screen {view} at {ratio}");
        Assert.False(bot.Overlaps(rocks[0].Find("Bob/Part")!.Require<Visual>().Bounds), $"the bot stands over the first part at {ratio}");

        // The rocks go once the door has begun to slide, so that the egg behind it stands alone.
        foreach (var rock in rocks)
            play.Tap(rock).Wait(0.8f);
        play.UntilSound("Slide-Stone", 5).Wait(1.2f);
        Assert.False(play.Has(FlashcardScene.RocksName));

        // The camera draws near the egg, which waits whole in its nest on its mound.
        play.UntilSound("heaven", 5).Wait(1.5f);
        // The view is read again here because the first one still holds the size before the camera
        // moved; their ratio shows how far it has drawn in.
        var near = play.Find("Main Camera").Require<Camera>().View;
        // It draws near to a view a little over half as high as the card's.
        Assert.InRange(view.Height / near.Height, 1.9f, 1.96f);
        foreach (var part in new[] { "Nest", "Nest Front", "Mound" })
        {
            var box = play.Find($"{FlashcardScene.GladeName}/{part}").Require<Visual>().Bounds;
            Assert.True(near.Contains(box.Min) && near.Contains(box.Max), $"the {part} at {box} is cut by {near} at {ratio}");
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_card_stands_whole_in_its_gateway_on_the_meadow_and_the_bot_comes_down_large_and_clear_of_the_buttons(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_FLASHCARD, Ratio = ratio }).UntilReady();
        var camera = play.Find("Main Camera").Require<Camera>();
        var view = camera.View;
        var button = play.Find(UIControllAlphabet.HomeName).Require<Visual>().Bounds;
        // The button lives in screen coordinates and the bot in the world, so two of the button's
        // corners are converted before the two can be compared.
        var home = Rect.Between(camera.ScreenToWorld(button.Min).XY, camera.ScreenToWorld(button.Max).XY);
        var bot = play.Find(FlashcardScene.BotName).Require<RigView>();
        var arrival = bot.Node.Require<DragFlashCard_BotControll>();

        // The gateway and its card are whole in sight, with the valley's meadow and sky on either side of them.
        var gate = new[] { "Post Left", "Post Right", "Beam" }.Select(part => play.Find($"Gateway/{part}/Body").Require<Visual>().Bounds)
            .Aggregate((a, b) => a.Union(b));
        Assert.True(view.Contains(gate.Min) && view.Contains(gate.Max), $"the gateway at {gate} is cut by {view} at {ratio}");
        // Upwards is the larger y here: the beam must end at least 15 percent of the view's height
        // below its top edge, and the gateway may take up less than 60 percent of its width.
        Assert.True(gate.Width < view.Width * 0.6f && gate.Top < view.Top - view.Height * 0.15f, $"the gateway at {gate} fills the screen {view} at {ratio}");
        var tiles = Enumerable.Range(1, 3).Select(i => play.Find($"{FlashcardScene.RocksName}/Rock {i}/Bob/Rim").Require<Visual>().Bounds).ToList();

        // He never comes down over the home button, and stands over a quarter of the screen tall, clear of the tiles.
        play.Until(() =>
        {
            if (bot.Node.IsActive && bot.Bounds.Overlaps(view))
                Assert.False(bot.Bounds.Overlaps(home), $"the bot at {bot.Bounds} is over the home button {home} at {ratio}");
            return arrival.IsWaiting;
        }, 10, "the bot at his place");
        var box = bot.Bounds;
        Assert.True(box.Height >= view.Height * 0.28f, $"the bot is {box.Height:0} tall of {view.Height:0} at {ratio}");
        Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"the bot at {box} is cut by {view} at {ratio}");
        Assert.All(tiles, tile => Assert.False(tile.Overlaps(box), $"the bot at {box} stands over a tile {tile} at {ratio}"));
    }

    /// <summary>
    /// The three words have three, two and one parts, so the picture is divided into a different
    /// number of bands in each case.
    /// </summary>
    [Theory]
    [InlineData("Animal", 0, 3)]
    [InlineData("Fruit", 4, 2)]
    [InlineData("Natural", 16, 1)]
    public void The_waiting_shape_lies_exactly_under_the_picture_whose_bands_span_it_and_goes_once_every_part_is_read(string level, int index, int parts)
    {
        // The topic and index must be stored before the scene starts, because the card builds its
        // rocks and door for the word it finds then.
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD, before: () =>
        {
            Prefs.Set(nameof(DATA_GAME.Level), level);
            Prefs.Set(nameof(DATA_GAME.IndexPlay), index);
        }).UntilReady().Wait(1.5f);
        var icon = $"{FlashcardScene.DoorName}/{FlashcardScene.IconName}";
        var shape = play.Find($"{icon}/{FlashcardScene.ShapeName}/{FlashcardScene.PictureName}").Require<Visual>().Bounds;
        var picture = play.Find($"{icon}/FrontMk/{FlashcardScene.PictureName}").Require<Visual>().Bounds;
        Assert.True(Vector2.Distance(picture.Min, shape.Min) < 1 && Vector2.Distance(picture.Max, shape.Max) < 1,
            $"{level} {index}: the shape at {shape} is not under the picture at {picture}");
        // Four masks exist whatever the number of parts, so the unused ones are measured too and
        // must add nothing.
        var masks = Enumerable.Range(1, 4).Select(i => play.Find($"{icon}/{FlashcardScene.MasksName}/Mask {i}").Require<Mask>()).ToList();
        // Adds up the width that each window shares with the shape. With a shape from 0 to 300, a
        // window from 90 to 210 gives 120 and one from 310 to 400 gives 300 - 310, raised to 0.
        // Where windows overlap the stretch counts twice, so a sum equal to the shape's width
        // speaks against doubled bands.
        float Covered() => play.Read(() => masks.Sum(mask => Math.Max(0, Math.Min(mask.Bounds.Right, shape.Right) - Math.Max(mask.Bounds.Left, shape.Left))));
        // Nothing is uncovered before the first tap. The last argument is a number of decimal
        // places, not a tolerance of one unit.
        Assert.Equal(0, Covered(), 1);

        // The fewer the bands, the longer each takes to come into colour: a word of one part fills as slowly as one of three.
        var grows = parts switch { 1 => 1.6f, 2 => 0.8f, _ => 0.4f };
        // The bands divide the picture's width plus a glow margin on both sides, which is scaled
        // from the door's units to the world's. For example, a width of 300 with a scaled glow of
        // 10 and three parts gives 320 / 3, about 106.7.
        var band = (shape.Width + 2 * play.Get<FlashcardManager>().m_sizeGlow * play.Find(FlashcardScene.DoorName).WorldScale.X) / parts;
        play.Tap($"{FlashcardScene.RocksName}/Rock 1").Wait(grows * 0.6f);
        // At 60 percent of the growing time the band must be visibly under way but not finished,
        // which rules out a window that jumps open.
        Assert.InRange(masks[0].Bounds.Width, 0.3f * band, 0.99f * band);
        play.Wait(grows * 0.4f + 0.2f);
        Assert.Equal(band, masks[0].Bounds.Width, 1);
        // Rock 1 is already tapped, so the loop starts at 2 and does nothing for a word of one
        // part.
        for (var i = 2; i <= parts; i++)
            play.Tap($"{FlashcardScene.RocksName}/Rock {i}").Wait(grows + 0.2f);
        play.Wait(0.3f);
        // Grown whole, the windows side by side cover the picture from end to end, each band once.
        Assert.Equal(shape.Width, Covered(), 1);
    }

    /// <summary>
    /// Each step in taps names a rock and the edge of its band that stays still. With "2 Both, 1
    /// Right, 3 Left" the middle band opens both ways, then 1 and 3 grow away from it. In "1 Left,
    /// 2 Left" band 2 starts from its shown neighbour and not from the picture's right edge, so a
    /// neighbour comes before the edge.
    /// </summary>
    [Theory]
    [InlineData("Animal", 0, "1 Left, 3 Right, 2 Right")]
    [InlineData("Animal", 0, "2 Both, 1 Right, 3 Left")]
    [InlineData("Fruit", 4, "2 Right, 1 Right")]
    [InlineData("Fruit", 4, "1 Left, 2 Left")]
    [InlineData("Natural", 16, "1 Left")]
    public void A_band_comes_into_colour_from_the_pictures_edge_or_away_from_a_band_beside_it_already_shown(string level, int index, string taps)
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD, before: () =>
        {
            Prefs.Set(nameof(DATA_GAME.Level), level);
            Prefs.Set(nameof(DATA_GAME.IndexPlay), index);
        }).UntilReady().Wait(1.5f);
        var steps = taps.Split(", ").Select(step => step.Split(' ')).Select(step => (Rock: int.Parse(step[0]), Fixed: step[1])).ToList();
        // Each case taps all the rocks of its word once, so the number of steps is also the number
        // of parts that sets the growing time.
        var grows = steps.Count switch { 1 => 1.6f, 2 => 0.8f, _ => 0.4f };
        var masks = Enumerable.Range(1, 4).Select(i => play.Find($"{FlashcardScene.DoorName}/{FlashcardScene.IconName}/{FlashcardScene.MasksName}/Mask {i}").Require<Mask>()).ToList();
        foreach (var (rock, still) in steps)
        {
            // ToList measures the widths now, before the tap; a lazy query would measure them only
            // when compared, after the band had begun to grow.
            var before = play.Read(() => masks.Select(mask => mask.Bounds.Width).ToList());
            play.Tap($"{FlashcardScene.RocksName}/Rock {rock}").Wait(grows * 0.25f);
            // The window that grows is the one that has widened since the tap.
            var window = play.Read(() => masks.Where((mask, i) => mask.Bounds.Width > before[i] + 1).Single());
            var early = play.Read(() => window.Bounds);
            play.Wait(grows * 0.35f);
            var later = play.Read(() => window.Bounds);
            // Compares the window at 25 and at 60 percent of its growth. Movements of 0 and +40
            // mean that the left edge is still, -40 and 0 the right, and -20 and +20 a growth from
            // the middle; anything else is reported with its numbers.
            var (left, right) = (later.Left - early.Left, later.Right - early.Right);
            var seen = Math.Abs(left) < 1 && right > 5 ? "Left" : Math.Abs(right) < 1 && left < -5 ? "Right"
                : left < -5 && right > 5 && Math.Abs(left + right) < 1 ? "Both" : $"neither ({left:0.0}, {right:0.0})";
            Assert.True(seen == still, $"{level} {index}, rock {rock} of \"{taps}\": the band grows with {seen} edge still, not {still}");
            // Together with the earlier waits this makes the full growing time plus 0.2 seconds,
            // so the next tap finds the band at rest.
            play.Wait(grows * 0.4f + 0.2f);
        }
    }

    [Theory]
    [InlineData("Animal", 0)]
    [InlineData("Natural", 21)]
    [InlineData("Thing", 24)]
    public void A_turned_rock_shows_the_words_picture_where_its_part_was_written_and_the_others_keep_their_parts(string level, int index)
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD, before: () =>
        {
            Prefs.Set(nameof(DATA_GAME.Level), level);
            Prefs.Set(nameof(DATA_GAME.IndexPlay), index);
        }).UntilReady().Wait(1.5f);
        // Keeps only the rocks that the word has, in order; rocks[0] is the one turned below and
        // the rest must stay as they are.
        var rocks = new[] { 1, 2, 3 }.Where(i => play.Has($"{FlashcardScene.RocksName}/Rock {i}")).Select(i => play.Find($"{FlashcardScene.RocksName}/Rock {i}")).ToList();
        // Each rock holds its picture twice, as After and as Front; both are looked up while still
        // hidden, to prove that it is the tap that shows them.
        var pictures = rocks.Select(rock => new[] { "After", "Front" }.Select(side => rock.Find($"Bob/Icon/IconRock/{side}/{FlashcardScene.PictureName}")!).ToList()).ToList();
        Assert.All(pictures.SelectMany(picture => picture), picture => Assert.False(picture.IsActiveInScene));
        play.Tap(rocks[0]).Wait(0.1f);
        // The part gives way to the picture while the rock is edge on, so a tenth of a second
        // after the tap it must still be seen.
        Assert.True(rocks[0].Find("Bob/Part")!.IsActiveInScene, "the part goes before the rock has turned edge on");
        play.Wait(0.5f);
        // A horizontal scale of 1 again means that the turn is complete, so the picture is
        // measured at its full width.
        Assert.Equal(1, rocks[0].LocalScale.X, 2);
        Assert.False(rocks[0].Find("Bob/Part")!.IsActiveInScene);
        var stone = rocks[0].Find("Bob/Stone")!.Require<Visual>().Bounds;
        foreach (var picture in pictures[0])
        {
            var bounds = picture.Require<Visual>().Bounds;
            Assert.True(picture.IsActiveInScene && stone.Contains(bounds.Min) && stone.Contains(bounds.Max), $"{picture.Parent!.Name} at {bounds} is not shown on the rock at {stone}");
        }
        Assert.All(rocks.Skip(1), rock => Assert.True(rock.Find("Bob/Part")!.IsActiveInScene));
        Assert.All(pictures.Skip(1).SelectMany(picture => picture), picture => Assert.False(picture.IsActiveInScene));
    }

    /// <summary>
    /// Null stays null and an empty text stays empty, so neither may fail on a missing first
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("banana", "Banana")]
    [InlineData("a", "A")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void A_word_written_with_its_first_letter_in_capitals(string? text, string? capitalised) =>
        Assert.Equal(capitalised, FlashcardRocksManager.FirstLetterToUpper(text));

    [Fact]
    public void A_light_of_the_words_colour_sweeps_to_and_fro_between_its_markers_behind_the_picture()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady().Wait(0.5f);
        var light = play.Find($"{FlashcardScene.DoorName}/{FlashcardScene.LightName}");
        var (start, end) = (play.Find($"{FlashcardScene.DoorName}/Light Start").X, play.Find($"{FlashcardScene.DoorName}/Light End").X);
        var color = UtilityCollection.ColorOf(DataTcAndDragManager.Instance.p_DataUse!.p_HexColorLetterDrag, Palette.Orange);
        var tint = light.Require<Visual>().Color;
        // Paler means that no channel falls below the word's own colour, apart from rounding, and
        // that the light is partly see-through.
        Assert.True(tint.R >= color.R - 0.01f && tint.G >= color.G - 0.01f && tint.B >= color.B - 0.01f && tint.A is > 0.2f and < 1,
            $"the light's colour {tint} is not a paler {color}");
        var xs = new List<float>();
        // Forty samples 0.2 seconds apart follow the light for eight seconds, and the node is
        // looked up afresh for each.
        for (var i = 0; i < 40; i++)
            xs.Add(play.Wait(0.2f).Find($"{FlashcardScene.DoorName}/{FlashcardScene.LightName}").X);
        Assert.All(xs, x => Assert.InRange(x, start - 1, end + 1));
        // A sample may miss the exact turning points, so 90 percent of the distance between the
        // markers is enough.
        Assert.True(xs.Max() - xs.Min() > (end - start) * 0.9f, "the light does not sweep from marker to marker");
        // Counts the samples that lie left of the one before: a light that jumped back to its
        // start would give only one such step per sweep.
        Assert.True(xs.Zip(xs.Skip(1)).Count(pair => pair.Second < pair.First) > 5, "the light never comes back");
        // The lower order draws the light first, so the picture covers it.
        Assert.True(light.Require<Visual>().Order < play.Find($"{FlashcardScene.DoorName}/{FlashcardScene.IconName}/{FlashcardScene.ShapeName}/{FlashcardScene.PictureName}").Require<Visual>().Order);
    }

    [Fact]
    public void The_egg_shows_each_crack_as_it_breaks_and_lets_out_the_doors_picture_in_its_colours_which_greets_and_grows_before_the_story()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady().Wait(1.5f);
        var manager = play.Get<FlashcardManager>();
        // The node is looked up under the door before the rocks are tapped, and this reference
        // stays good when the card moves it into the egg; its old path would no longer find it.
        var shadow = play.Find($"{FlashcardScene.DoorName}/{FlashcardScene.IconName}/AfterNMk/{FlashcardScene.PictureName}");
        foreach (var i in new[] { 1, 2, 3 })
            play.Tap($"{FlashcardScene.RocksName}/Rock {i}").Wait(0.8f);
        play.UntilSound("heaven", 8).Wait(1.5f);
        var egg = play.Find(FlashcardScene.EggName);
        var controll = egg.Require<FlashcardEggControll>();

        // The door's shadow of the picture waits in the egg, hidden; no crack shows on the shell before a tap.
        Assert.Same(egg.Find($"{FlashcardScene.ShellName}/{FlashcardScene.IconName}"), shadow.Parent);
        Assert.False(shadow.IsActive);
        var cracks = controll.m_ListCrackEgg;
        Assert.All(cracks, crack => Assert.False(crack.Require<Visual>().IsEnabled || crack.Node.Find("Chips")!.IsActive));

        // A tap shows its crack across the shell with a puff of chips; a second tap on it breaks the other and the egg opens.
        play.Tap(cracks[0].Node).Wait(0.1f);
        Assert.True(cracks[0].Require<Visual>().IsEnabled && cracks[0].Node.Find("Chips")!.IsActive && play.Heard("Egg-Shell-Break"));
        Assert.False(cracks[1].Require<Visual>().IsEnabled);
        // The same crack is tapped twice on purpose: a child who does not move the finger must
        // still get the egg open.
        play.Wait(0.4f).Tap(cracks[0].Node).Wait(0.1f);
        Assert.True(cracks[1].Require<Visual>().IsEnabled && controll.m_IsEndAnimEgg);

        // The shell's top flies off, and the picture stands in the cup in its own colours, not as the shadow it was.
        var top = egg.Find($"{FlashcardScene.ShellName}/{FlashcardEggControll.OpenName}/{FlashcardEggControll.TopName}")!;
        // The top's place and the cup's box are noted before the wait, so that the flight can be
        // measured against them.
        var (from, cup) = (top.Position, egg.Find($"{FlashcardScene.ShellName}/{LetterEggs.Body}")!.Require<Visual>().Bounds);
        play.Wait(0.4f);
        Assert.True(top.Y > from.Y + 50 && shadow.IsActiveInScene, $"the top at {top.Position} from {from}");
        Assert.True(cup.Contains(shadow.Require<Visual>().Bounds.Center), "the picture is not in the egg");
        Assert.Contains(shadow.Require<SpriteView>().Sprite, manager.m_ListMainTexture);
        // Its shadow was one flat colour, so hardly any pixel in the picture's box may still show
        // that colour.
        var flat = ShareOf(play, shadow.Require<Visual>().Bounds, manager.m_ColorIConAfterNMk);
        Assert.True(flat < 0.05f, $"{flat:P0} of the picture out of the egg is its shadow's flat colour");

        // Two seconds after the egg opened the picture greets, rocking; half a second later it comes out and grows.
        var (size, angles) = (shadow.LocalScale.X, new List<float>());
        // Half a second has passed since the opening tap, so this wait leads to about 1.9 seconds,
        // just ahead of the greeting, and the samples that follow span the moment it begins.
        play.Wait(1.4f);
        for (var t = 0f; t < 0.45f; t += 0.05f)
            angles.Add(play.Wait(0.05f).Read(() => shadow.LocalAngle));
        // The rocking is judged by the spread between the largest and smallest angle, so it does
        // not matter at which point of the swing sampling starts.
        Assert.True(angles.Max() - angles.Min() > 2, "the picture does not greet");
        play.Wait(0.6f);
        Assert.Same(egg.Parent, shadow.Parent);
        // The picture now hangs beside the egg and no longer under its icon holder, so the
        // holder's scale has to be multiplied in, together with the growth of 2.8, to give the new
        // local scale.
        Assert.Equal(2.8f * size * egg.Find($"{FlashcardScene.ShellName}/{FlashcardScene.IconName}")!.LocalScale.X, shadow.LocalScale.X, 2);
        Assert.False(play.Has($"{FlashcardScene.EggName}/{FlashcardScene.CracksName}"));
        Assert.True(play.Has($"{FlashcardScene.EggName}/{FlashcardScene.EffectIconName}"));
        var box = shadow.Require<Visual>().Bounds;
        var view = play.Get<Camera>().View;
        Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"the picture at {box} is cut by {view}");
        play.UntilScene(GlobalDefine.ALPHABET_STORYBOARD, 5);
    }

    [Fact]
    public void The_doors_shape_and_a_turned_rocks_picture_are_flat_silhouettes_of_the_words_picture_in_their_colours()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady();
        var manager = play.Get<FlashcardManager>();
        var door = $"{FlashcardScene.DoorName}/{FlashcardScene.IconName}";
        var shape = play.Find($"{door}/{FlashcardScene.ShapeName}/{FlashcardScene.PictureName}").Require<SpriteView>();
        var colour = play.Find($"{door}/FrontMk/{FlashcardScene.PictureName}").Require<SpriteView>();

        // Half a second in, the shape on the door takes its silhouette, under its picture's name; the picture in colour keeps its own.
        play.Wait(0.7f);
        // The silhouette comes from the list of sub textures yet carries the same name as the
        // coloured picture, so the name alone cannot tell the two apart; the lists can.
        Assert.Contains(shape.Sprite, manager.m_ListSubTexture);
        Assert.Equal(colour.Sprite!.Name, shape.Sprite!.Name);
        Assert.Contains(colour.Sprite, manager.m_ListMainTexture);

        // A turned rock shows the word's shape flat in the word's colour over a flat shadow, where the picture out of the egg has all its shades.
        play.Wait(0.8f).Tap($"{FlashcardScene.RocksName}/Rock 1").Wait(0.7f);
        var front = play.Find($"{FlashcardScene.RocksName}/Rock 1/Bob/Icon/IconRock/Front/{FlashcardScene.PictureName}");
        // A quarter of the box is enough, because the rest shows the stone and the shadow round
        // the silhouette.
        var flat = ShareOf(play, front.Require<Visual>().Bounds, manager.m_ColorIConFrontRock);
        Assert.True(flat > 0.25f, $"only {flat:P0} of the rock's picture is the word's flat colour");
    }

    [Fact]
    public void A_child_who_waits_sees_the_hand_tap_the_next_rock_and_then_the_eggs_crack()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady();
        // Waits for a new hint since the last touch, then checks that the hand taps within 60
        // pixels of the given node. The tap that follows each call clears the way for the next
        // hint.
        void HintedAt(Node node)
        {
            play.Until(() => play.HintedSinceTouch, FlashcardManager.HintSeconds + 2, $"a hint at {node.Name}");
            var hint = play.Hint!.Value;
            var at = play.Read(() => node.ScreenPoint());
            Assert.True(hint.Gesture == HintGesture.Tap && Vector2.Distance(hint.From, at) < 60, $"the hand taps at {hint.From}, not {node.Name} at {at}");
        }
        foreach (var i in new[] { 1, 2, 3 })
        {
            var rock = play.Find($"{FlashcardScene.RocksName}/Rock {i}");
            HintedAt(rock);
            play.Tap(rock).Wait(0.5f);
        }
        play.UntilSound("heaven", 8);
        var cracks = play.Find(FlashcardScene.EggName).Require<FlashcardEggControll>().m_ListCrackEgg;
        // With the rocks done the hand goes to the first crack, and once that is broken, to the
        // second.
        HintedAt(cracks[0].Node);
        play.Tap(cracks[0].Node).Wait(0.3f);
        HintedAt(cracks[1].Node);
    }

    /// <summary>What share of the screen within a box shows a colour.</summary>
    static float ShareOf(Play play, Rect box, Color colour)
    {
        using var picture = play.Picture();
        var (min, max) = play.Read(() => (Camera.Main.WorldToViewport(new Vector3(box.Min, 0)), Camera.Main.WorldToViewport(new Vector3(box.Max, 0))));
        // The box's corners become fractions of the view and then pixels: 0.25 and 0.5 of a
        // picture 800 wide give columns 200 to 400. Min and max are sorted again because the
        // view's direction may be opposite to the world's.
        var (x0, x1) = ((int)(Math.Min(min.X, max.X) * picture.Width), (int)(Math.Max(min.X, max.X) * picture.Width));
        var (y0, y1) = ((int)(Math.Min(min.Y, max.Y) * picture.Height), (int)(Math.Max(min.Y, max.Y) * picture.Height));
        var (total, alike) = (0, 0);
        // The loops are held within the picture, so a box that reaches past the screen is measured
        // by its visible portion only.
        for (var y = Math.Max(y0, 0); y < Math.Min(y1, picture.Height); y++)
        {
            for (var x = Math.Max(x0, 0); x < Math.Min(x1, picture.Width); x++)
            {
                var c = picture.GetPixel(x, y);
                total++;
                // Red, green and blue may each differ by less than 0.04, which allows for slight
                // blending; opacity is not compared.
                if (Math.Abs(c.R - colour.R) < 0.04f && Math.Abs(c.G - colour.G) < 0.04f && Math.Abs(c.B - colour.B) < 0.04f)
                    alike++;
            }
        }
        // A box with no pixel on the screen gives 0 instead of a division by zero.
        return total == 0 ? 0 : (float)alike / total;
    }

    /// <summary>
    /// Reads the album's words inside the running play and carries them out in a list made
    /// beforehand, since Do hands nothing back here.
    /// </summary>
    static List<string> DataAlbumWords(Play play, string level)
    {
        var words = new List<string>();
        play.Do(() => words.AddRange(DataTcAndDragManager.Instance.LoadDataAlbum(level).Select(icon => icon.p_Name)));
        return words;
    }
}
