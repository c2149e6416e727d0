/*
 * Drives the alphabet menu through simulated plays and checks what a child sees, hears and can
 * reach: the film before it, the ring of letter eggs, the topics, the case screen with its bot,
 * and the ways out. A test starts a `Play` in a scene, lets it settle, taps nodes by their path,
 * and then reads nodes, sounds, the scene's name and `Prefs`. Each `Play` is held by `using`, so
 * it ends with its test. Waits carry a limit in seconds where timing is part of the check, so
 * lengthening an animation can fail a test that has no other link to it.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class MenuTests
{
    /// <summary>
    /// The waits run one after another with 5, 8, 5 and 10 seconds allowed, so a film that stalls
    /// fails at the step where it stalled and not at the end.
    /// </summary>
    [Fact]
    public void The_island_opens_the_film_whose_letters_hatch_and_which_leads_to_the_menu()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady();
        play.UntilSound("Letter-A", 5).UntilSound("Letter-C", 8).UntilSound("Bot-Lets-Go", 5);
        play.UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 10).UntilReady();
        // No topic has been tapped in this play, so this is the level that the menu stands on by
        // itself.
        Assert.Equal("Animal", Prefs.GetString("Level"));
        // The way back is tapped twice in a row, and the second tap must not keep the play from
        // arriving at the main menu. The node checked next must not outlive the alphabet's scenes.
        play.Tap(UIControllAlphabet.BackToZingoName).Tap(UIControllAlphabet.BackToZingoName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        Assert.False(play.Has(DataTcAndDragManager.NodeName));
    }

    /// <summary>
    /// Played through the window's mouse at a slow machine's pace: a child who waits on the ring is shown a hand tapping on
    /// its middle egg within seven seconds, and again after, and on the case screen a hand taps on an egg of the case.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_hand_taps_on_the_middle_egg_of_the_ring_and_then_on_an_egg_of_the_case_for_a_child_who_waits(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN, ratio: ratio).UntilReady();
        // From here on time is moved by the window, so deadlines are taken from `window.Now` and
        // the loops advance with `RunFor`.
        var window = play.AsWindow(15);
        void SeeTheHandOn(Func<Node> egg, float height, string what)
        {
            // The second round shows that the hand comes again after it has left the egg, not just
            // once.
            for (var time = 0; time < 2; time++)
            {
                var until = window.Now + TimeSpan.FromSeconds(7);
                // Within the egg: near its middle, less than half its height away.
                bool OnIt() => play.HandsShown.Exists(hand => play.Read(() =>
                {
                    // The egg's node stands at its foot, so half the height up is its middle. The
                    // distance on the screen from there to the foot is the limit, which scales
                    // with the camera: for an egg 200 high, a tip 60 units from the middle counts
                    // and one 100 away does not.
                    var middle = egg().ToWorld(new Vector2(0, height / 2));
                    return Vector2.Distance(egg().WorldToScreen(middle), hand.Tip) < Vector2.Distance(egg().WorldToScreen(middle), egg().WorldToScreen(egg().ToWorld(Vector2.Zero)));
                }));
                // Looks every 0.1 s and stops at the first sight of the hand or at the deadline.
                // The assertion after it looks once more, so it holds for both ways out of the
                // loop.
                while (!OnIt() && window.Now < until)
                    window.RunFor(TimeSpan.FromSeconds(0.1));
                Assert.True(OnIt(), $"{ratio}: no hand taps on {what} within seven seconds, time {time + 1}");
                // Lets the hand leave the egg first. Without this the second round would succeed
                // at once on the same tap.
                while (OnIt())
                    window.RunFor(TimeSpan.FromSeconds(0.1));
            }
        }
        var ring = play.Find(MenuScene.RingName).Require<ScrollMenuManager>();
        // The egg is passed as a function and asked for at each look, so the check follows
        // whichever egg is in the middle at that moment.
        SeeTheHandOn(() => ring.CentreEgg, MenuScene.EggHeight, "the ring's middle egg");
        // The press goes exactly where the hint starts from, which proves that a child who copies
        // the hand opens the case screen.
        var point = play.Hint!.Value.From;
        window.Press(window.Now, point);
        window.Release(window.Now + TimeSpan.FromSeconds(0.1), point);
        window.RunFor(TimeSpan.FromSeconds(2));
        Assert.True(play.Has(MenuScene.CaseName));
        SeeTheHandOn(() => play.Find($"{MenuScene.CaseName}/{MenuScene.UpperName}"), MenuScene.CaseEggHeight, "the capital's egg");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void After_the_film_the_menu_opens_close_on_the_topics_draws_back_evenly_and_looks_at_the_case_screen_from_its_own_height(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_NEW_SCENE_INTRO, ratio: ratio).UntilReady();
        play.UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 20).UntilReady();
        var (camera, menu) = (Camera.Main, play.Get<MenuManager>());
        Assert.Equal(menu.m_PosCameraZoom, camera.Node.XY);
        // A whole number as third argument is a count of decimal places, while the `0.05f` and
        // `0.01f` further down are tolerances.
        Assert.Equal(menu.m_SizeZoom, camera.SeenHalfHeight, 1);
        // Letters may not be chosen while the camera is still close. The same flag turning true
        // marks the end of the drawing back below.
        Assert.False(menu.p_IsCheckChoosrLetter);
        play.Snap($"menu-{ratio}-close");
        // It holds a second, then draws back evenly, its zoom and its place together, in 0.7 s.
        var start = camera.Zoom;
        // The close-up lies below the centre, so a camera 5 units higher has begun to move. A
        // third of the zoom's time later it is well under way but not finished.
        play.Until(() => camera.Node.Y > menu.m_PosCameraZoom.Y + 5, menu.m_TimerZoomCam + 0.2f).Wait(MenuManager.ZoomSeconds / 3);
        // Both values are the share of the way done. A camera that started at -100 and is at -60
        // has gone 1 - 0.6 = 0.4 of its way, and a zoom from 2 to 1 that reads 1.6 has gone 0.4 /
        // 1 = 0.4.
        var (placed, zoomed) = (1 - camera.Node.Y / menu.m_PosCameraZoom.Y, (start - camera.Zoom) / (start - 1));
        // Guards the comparison after it: at 0 or at 1 the two shares would agree even if place
        // and zoom moved at different paces.
        Assert.InRange(placed, 0.2f, 0.8f);
        Assert.Equal(placed, zoomed, 0.05f);
        play.Until(() => menu.p_IsCheckChoosrLetter, 1);
        Assert.Equal((Vector2.Zero, 1f), (camera.Node.XY, camera.Zoom));
        play.Tap("Ring/Egg A").UntilObject(MenuScene.CaseName).Wait(0.5f).Snap($"menu-{ratio}-case");
        Assert.Equal(MenuManager.CaseCameraY, camera.Node.Y, 0.01f);
        // Home leads back to the ring, seen whole, and no close-up again in this visit.
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        Assert.Equal((Vector2.Zero, 1f), (Camera.Main.Node.XY, Camera.Main.Zoom));
    }

    [Fact]
    public void Two_taps_close_together_skip_the_film()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady().Wait(1);
        // Taps a second apart must leave the film running. The half second after them gives a
        // wrongly started change of scene time to show before the scene is read.
        play.Tap(new Vector2(0.5f, 0.5f)).Wait(1).Tap(new Vector2(0.5f, 0.5f)).Wait(0.5f);
        Assert.Equal(GlobalDefine.ALPHABET_NEW_SCENE_INTRO, play.Scene);
        // The same two taps 0.4 s apart count as a pair and skip the film, well before it would
        // have ended by itself.
        play.Tap(new Vector2(0.5f, 0.5f)).Wait(0.4f).Tap(new Vector2(0.5f, 0.5f)).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 3);
    }

    [Fact]
    public void A_topic_paints_the_ring_the_ring_turns_and_the_middle_egg_opens_the_choice_of_case_which_starts_the_round()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        // The egg's view is taken before the topic is tapped, so the colour check proves that the
        // standing egg is repainted.
        var egg = play.Find("Ring/Egg A/Body").Require<SpriteView>();
        play.Tap("Topics/Fruit").UntilSound("Topic-Fruit").Wait(0.5f);
        Assert.Equal(Palette.Red, egg.Color);
        Assert.Equal("Fruit", play.Find("Board/Title").Require<TextView>().Text);
        Assert.Equal("Fruit", Prefs.GetString("Level"));

        // A drag to the left brings the later letters to the middle; a tap beside the middle takes the next one.
        play.Drag(new Vector2(300, 0), new Vector2(-300, 0), 0.5f).Wait(1);
        var ring = play.Find("Ring").Require<ScrollMenuManager>();
        Assert.True(ring.IsSettled);
        var shown = ring.p_IndexShow;
        // Where the drag comes to rest is only bounded here, so everything after is reckoned from
        // `shown`. With 2 in the middle, the egg tapped is `numberToAlpha(3, false)` and
        // `IndexPlay` must read 3.
        Assert.InRange(shown, 1, 4);
        play.Tap("Ring/Egg " + UtilityCollection.numberToAlpha(shown + 1, false));
        var letter = UtilityCollection.numberToAlpha(shown + 1, false);
        play.UntilSound("Letter-" + letter).UntilObject(MenuScene.CaseName).Wait(0.5f);
        Assert.Equal(shown + 1, Prefs.GetInt("IndexPlay"));
        Assert.Equal(letter.ToLowerInvariant(), play.Find("CaseScreen/EggLower/Letter").Require<TextView>().Text);

        play.Tap("CaseScreen/EggLower").UntilSound("Letter-" + letter).Wait(0.5f);
        // The small letter's egg stores 1 as `TypeLetter`.
        Assert.Equal(1, Prefs.GetInt("TypeLetter"));
        play.Do(() => Assert.Equal($"Fruit", DataTcAndDragManager.Instance.p_NameLevel));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_ring_shows_its_eggs_whole_and_apart_smaller_round_to_its_ends_and_never_cut_at_the_screens_edge_as_it_turns(ScreenRatio ratio)
    {
        // Filled by the `Draw` callback while the play runs, so the checks cover the eggs in the
        // middle of a turn and not just the places where the test pauses.
        var frames = new List<(float Settled, List<(int Step, Rect Box)> Eggs)>();
        ScrollMenuManager? ring = null;
        var options = new PlayOptions
        {
            Scene = GlobalDefine.ALPHABET_MENU_MAIN,
            Ratio = ratio,
            Draw = () =>
            {
                // Drawing may begin before the ring exists. Such frames are passed over, and once
                // found the ring is kept and not searched for again.
                if ((ring ??= World.Find<ScrollMenuManager>()) is not { } shown)
                    return;
                // Eggs shrunk to a twentieth or less count as gone. The step is the shortest way
                // round from the middle, from -13 to 12: index 25 with 0 in the middle gives (25 +
                // 39) % 26 - 13 = -1, the neighbour on the left.
                var eggs = shown.m_ListItem.Index().Where(egg => egg.Item.IsActiveInScene && egg.Item.LocalScale.X > 0.05f)
                    .Select(egg => (((egg.Index - shown.p_IndexShow) % 26 + 39) % 26 - 13, egg.Item.Find(LetterEggs.Body)!.Require<SpriteView>().Bounds)).ToList();
                frames.Add((shown.IsSettled ? 1 : 0, eggs));
            },
        };
        using var play = Play.Start(options).UntilReady().Wait(0.5f);
        var view = play.Get<Camera>().View;
        play.Drag(new Vector2(400, -60), new Vector2(-500, -60), 0.8f).Wait(1);
        play.Drag(new Vector2(-400, -60), new Vector2(600, -60), 0.5f).Wait(1);
        // Without a frame caught in motion, the edge check below would only speak for eggs at
        // rest.
        Assert.Contains(frames, frame => frame.Settled == 0);

        // Growing by -10 draws the view in by 10 units on each side, so an egg must keep that
        // margin and not merely touch the edge.
        var edge = view.Grown(-10);
        foreach (var (_, eggs) in frames)
            Assert.All(eggs, egg => Assert.True(edge.Contains(egg.Box.Min) && edge.Contains(egg.Box.Max), $"the egg {egg.Step} from the middle at {egg.Box} is cut in {view}"));
        // The last frame drawn comes after the final second of waiting, when the ring has settled.
        var (_, atRest) = frames[^1];
        var byStep = atRest.OrderBy(egg => egg.Step).ToList();
        Assert.True(byStep.Count >= 5, $"the ring shows only {byStep.Count} eggs");
        // A step that came up twice would mean two eggs in one place of the ring.
        Assert.Equal(byStep.Count, byStep.Select(egg => egg.Step).Distinct().Count());
        foreach (var (one, next) in byStep.Zip(byStep.Skip(1)))
        {
            // Smaller round to the ends, each far enough from its neighbour for its letters to read.
            var outer = Math.Abs(next.Step) > Math.Abs(one.Step) ? next : one;
            // Of the steps 0 and 1 the outer is 1, and of -2 and -1 it is -2, so the sizes are
            // compared in the right direction on both sides of the middle.
            var inner = outer == next ? one : next;
            Assert.True(outer.Box.Height < inner.Box.Height, $"the egg {outer.Step} from the middle is not smaller than the egg {inner.Step}");
            // Neighbouring boxes may overlap a little, by less than a fifth of the smaller egg's
            // width.
            var shared = one.Box.Intersection(next.Box);
            Assert.True(shared.IsEmpty || shared.Width < 0.2f * outer.Box.Width, $"the eggs {one.Step} and {next.Step} stand in each other");
        }
    }

    [Fact]
    public void Each_time_the_case_screen_opens_two_stars_and_a_spinning_ring_of_light_greet_the_bot_and_go()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        // The second visit proves that the stars and the ring of light start over from their first
        // state.
        for (var visit = 0; visit < 2; visit++)
        {
            play.Tap("Ring/Egg A").UntilObject(MenuScene.CaseName, 5);
            var light = play.Find("CaseScreen/Light");
            var (first, second, ring) = (light.Find("Star 1")!, light.Find("Star 2")!, light.Find("Circle")!);
            Assert.True(first.IsActiveInScene && ring.IsActiveInScene);
            Assert.False(second.IsActiveInScene);
            play.Wait(0.3f);
            Assert.True(second.IsActiveInScene);
            // Growing and turning at a quarter turn and more a second.
            var (angle, size) = (ring.LocalAngle, ring.LocalScale.X);
            play.Wait(0.2f);
            // 35 to 65 degrees in 0.2 s is a turn of 175 to 325 degrees a second.
            Assert.InRange(ring.LocalAngle - angle, 35, 65);
            Assert.True(ring.LocalScale.X > size);
            play.Wait(0.7f);
            Assert.False(first.IsActiveInScene || second.IsActiveInScene || ring.IsActiveInScene);
            // The ring ends at angle zero, so the next visit finds it as the first one did.
            Assert.Equal(0, ring.LocalAngle);
            play.Tap(UIControllAlphabet.HomeName).UntilObject($"{MenuScene.RingName}/Egg A", 5).Wait(1.5f);
        }
    }

    [Fact]
    public void Each_time_the_case_screen_opens_a_ring_of_suns_stands_whole_round_the_bot_and_runs_out_in_three_seconds()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        for (var visit = 0; visit < 2; visit++)
        {
            play.Tap("Ring/Egg A").UntilObject(MenuScene.CaseName, 5);
            var ring = play.Get<Image>($"CaseScreen/Light/{MenuScene.SunRingName}");
            Assert.Equal(Reveal.Clockwise, ring.Reveal);
            // Running out evenly in three seconds takes a third each second, so 0.97 allows about
            // 0.09 s between the opening and this look. After 1.5 s half is left, and 3.1 s is
            // just past the end.
            Assert.InRange(ring.Amount, 0.97f, 1);
            play.Wait(1.5f);
            Assert.InRange(ring.Amount, 0.45f, 0.55f);
            play.Wait(1.6f);
            Assert.Equal(0, ring.Amount);
            play.Tap(UIControllAlphabet.HomeName).UntilObject($"{MenuScene.RingName}/Egg A", 5).Wait(1.5f);
        }
    }

    [Fact]
    public void An_emptying_image_stops_where_it_stands_when_disabled_and_stays_whole_when_the_effect_is_not_wanted()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        // The first effect is switched on with 2 as its count, the second keeps its defaults. Both
        // images are built with 0.2 revealed, so the values read below come from the effects.
        var (wanted, unwanted) = (new AnimPanelUICtr { p_IsActiveAnim = true, p_CountAnim = 2 }, new AnimPanelUICtr());
        var images = new List<Image>();
        play.Do(() => images.AddRange(new[] { wanted, unwanted }.Select(effect =>
            World.Stage.Canvas().Add("Panel").Size(100, 100).Plate(Color.White).Revealed(Reveal.FromLeft, 0.2f).With(effect).Require<Image>())));
        play.Wait(0.5f);
        // Emptying from whole over 2 s leaves 1 - 0.5 / 2 = 0.75 after half a second.
        Assert.InRange(images[0].Amount, 0.7f, 0.8f);
        Assert.Equal(1, images[1].Amount);
        wanted.Disable();
        var left = images[0].Amount;
        play.Wait(0.5f);
        Assert.Equal(left, images[0].Amount);
    }

    [Fact]
    public void An_option_group_shows_one_child_at_a_time_or_none()
    {
        ChangeOption? options = null;
        using var play = Play.Start(stage =>
        {
            var group = stage.Add("Options");
            foreach (var i in Enumerable.Range(0, 3))
                group.Add($"Option {i}").Sprite(Sprite.Disc(40));
            options = group.Attach<ChangeOption>();
        }).UntilReady();
        // One digit for each child in order, so "010" means that the middle one alone is active.
        string Shown() => string.Concat(options!.Node.Children.Select(child => child.IsActive ? '1' : '0'));
        play.Do(() => options!.SetActiveOption(1));
        Assert.Equal("010", Shown());
        play.Do(() => options!.SetActiveOption(2));
        Assert.Equal("001", Shown());
        // With children 0 to 2, index 3 is past the last one: nothing is shown and nothing is
        // thrown.
        play.Do(() => options!.SetActiveOption(3));
        Assert.Equal("000", Shown());
        play.Do(() => options!.SetActiveOption(0)).Do(options!.Reset);
        Assert.Equal("000", Shown());
    }

    [Fact]
    public void Each_visit_of_the_case_screen_brings_the_topics_next_bot_which_laughs_when_tapped_and_leaves_for_the_chosen_egg()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap("Topics/Food").UntilSound("Topic-Food").Wait(0.3f);
        play.Tap("Ring/Egg A").UntilSound("Letter-A").UntilObject(MenuScene.CaseName).UntilSound("Bot-Hello", 3);
        var bot = play.Find("CaseScreen/BotChoose/Food_ChooseType_0/Spine").Require<RigView>();
        Assert.Equal(ChooseBotRigs.Idle, bot.Animation);

        play.Tap("CaseScreen/BotChoose/Food_ChooseType_0").UntilSound("Bot-Hooray", 2);
        Assert.Equal(ChooseBotRigs.Tap, bot.Animation);
        play.Until(() => bot.Animation == ChooseBotRigs.Idle, 4);

        // This bot has one way out, toward the small letter's egg, and goes to the capital's mirrored.
        var holder = play.Find("CaseScreen/BotChoose/Food_ChooseType_0");
        // The bot may still be busy when the egg is tapped, so its farewell is allowed `BotWait`
        // and one second more.
        play.Tap("CaseScreen/EggUpper").UntilSound("Bot-Lets-Go", MenuManager.BotWait + 1);
        Assert.Equal(ChooseBotRigs.Exit, bot.Animation);
        Assert.Equal(MenuManager.BotTimeScale, bot.TimeScale);
        // A negative width scale mirrors the bot, which lets its single way out serve the egg on
        // the other side.
        Assert.True(holder.LocalScale.X < 0);
        play.UntilSound("Pop", 4).UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG, 3);

        // The next visit brings the topic's second bot, which has a way out to each side.
        play.Open(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap("Ring/Egg A").UntilSound("Letter-A").UntilObject("CaseScreen/BotChoose/Food_ChooseType_1", 3);
        var second = play.Find("CaseScreen/BotChoose/Food_ChooseType_1/Spine").Require<RigView>();
        play.Tap("CaseScreen/EggLower").UntilSound("Bot-Lets-Go", MenuManager.BotWait + 1);
        // This bot has a move for each side, so the small letter's egg gets `ExitRight` itself.
        Assert.Equal(ChooseBotRigs.ExitRight, second.Animation);
        play.UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG, 6);
    }

    [Fact]
    public void Without_the_bundle_the_case_screen_has_no_bot_and_the_choice_still_opens_the_round()
    {
        // Only the pack named here is reported broken, so the rest of the menu loads as usual.
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_MENU_MAIN, IsPackBroken = pack => pack == WordAssets.PackName })
            .UntilReady().Wait(0.5f);
        play.Tap("Ring/Egg B").UntilSound("Letter-B").UntilObject(MenuScene.CaseName).Wait(0.5f);
        Assert.Empty(play.Find($"{MenuScene.CaseName}/{MenuScene.BotName}").Children);
        play.Tap("CaseScreen/EggLower").UntilSound("Letter-B", 1);
        Assert.Equal(1, Prefs.GetInt("TypeLetter"));
        // The round must open without a bot's walk to wait for, no later than two seconds after
        // `BotWait`.
        play.UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG, MenuManager.BotWait + 2);
    }

    [Fact]
    public void Every_bot_of_the_case_choice_is_in_the_bundle_with_the_moves_the_menu_asks_for()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        play.Do(() =>
        {
            // Goes through every topic with each of its four variants and hands the name to the
            // last assertion, so a failure tells which bot lacks a move.
            foreach (var topic in Enum.GetNames<LEVEL>())
            {
                for (var variant = 0; variant < 4; variant++)
                {
                    var name = ChooseBotRigs.NameOf(topic, variant);
                    var template = DataTcAndDragManager.Instance.Asset<Template>(name);
                    Assert.NotNull(template);
                    var rig = ChooseBotRigs.Of(topic, variant)!;
                    Assert.Contains(ChooseBotRigs.Idle, rig.AnimationNames);
                    Assert.Contains(ChooseBotRigs.Tap, rig.AnimationNames);
                    // One `Exit` is enough because it can be mirrored. A bot without it needs both
                    // sided moves.
                    Assert.True(rig.AnimationNames.Contains(ChooseBotRigs.Exit)
                        || (rig.AnimationNames.Contains(ChooseBotRigs.ExitLeft) && rig.AnimationNames.Contains(ChooseBotRigs.ExitRight)), name);
                }
            }
        });
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_ring_s_eggs_stand_as_tall_beside_the_screen_on_every_shape_of_it_and_the_middle_one_opens_the_round(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_MENU_MAIN, Ratio = ratio }).UntilReady().Wait(0.5f);
        var height = Screen.SizeOf(ratio).Y;
        var ring = play.Get<ScrollMenuManager>();
        play.Drag(new Vector2(300, -60), new Vector2(-300, -60), 0.5f).Wait(1);
        Assert.True(ring.IsSettled);
        var eggs = ring.m_ListItem.Where(egg => egg.IsActiveInScene && egg.LocalScale.X > 0.05f)
            .Select(egg => (egg.Name, Box: egg.Find(LetterEggs.Body)!.Require<SpriteView>().Bounds)).ToList();
        var middle = ring.CentreEgg.Find(LetterEggs.Body)!.Require<SpriteView>().Bounds;
        // Sizes are measured against the screen's height: at 720 the middle egg must be at least
        // 216 tall and any other shown egg at least 108.
        Assert.True(middle.Height >= 0.3f * height, $"{ratio}: the middle egg is {middle.Height:0} tall of {height:0}");
        Assert.All(eggs, egg => Assert.True(egg.Box.Height >= 0.15f * height, $"{ratio}: {egg.Name} is {egg.Box.Height:0} tall of {height:0}"));

        var letter = UtilityCollection.numberToAlpha(ring.p_IndexShow, false);
        // The egg's node is at its foot, so the tap is raised by 0.4 of the body's height to land
        // inside the shell.
        play.Tap(ring.CentreEgg.XY + new Vector2(0, 0.4f * middle.Height)).UntilSound("Letter-" + letter).UntilObject(MenuScene.CaseName).Wait(0.5f);
        play.Tap($"{MenuScene.CaseName}/{MenuScene.UpperName}").UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG, 10);
    }

    [Fact]
    public void The_home_button_of_the_case_screen_brings_the_letters_back()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap("Ring/Egg A").UntilSound("Letter-A").UntilObject(MenuScene.CaseName).Wait(0.3f);
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).Wait(1.5f).UntilReady();
        Assert.True(play.Has("Ring/Egg A"));
        Assert.False(play.Has(MenuScene.CaseName));
    }
}

public class MenuExitTests
{
    [Fact]
    public void The_way_out_from_the_case_screen_leads_through_the_letters_to_the_island()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap("Ring/Egg A").UntilSound("Letter-A").UntilObject(MenuScene.CaseName).Wait(0.3f);
        // `Leave` has to find its own way out from the case screen, and the scene's name then
        // proves that it ended at the island.
        play.Leave();
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, play.Scene);
    }

}
