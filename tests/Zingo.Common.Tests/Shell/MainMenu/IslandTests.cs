/*
 * Plays the main menu, an island with a strip of sea screens beside it, and checks its intro,
 * gliding, figures, residents and parents' gate. A session enters either by the intro, at the
 * island itself, or by "Return", out at the first stop. Gliding moves the screens and not the
 * camera: "Main Screen" stands at X 0 at home and at a negative X out at sea, while the camera's
 * half height goes from 9 to 12. Tests therefore judge where the child is by those two values, and
 * whether a figure was chosen by the sound "Water-Oar".
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class IslandTests
{
    /// <summary>
    /// The entry is added to the scene name after a colon, as in "MainMenu:Return".
    /// </summary>
    static Play Start(string entry = "Return", ScreenRatio ratio = ScreenRatio.Wide) =>
        Play.Start($"MainMenu:{entry}", ratio: ratio);

    [Fact]
    public void The_intro_holds_touches_back_and_plays_once_for_each_start()
    {
        using var play = Start("Intro").UntilReady();
        // This drag would move the strip if touches were let through, so Main Screen still at 0
        // shows that they are held back.
        play.Drag(Target.Fraction(0.8f, 0.5f), Target.Fraction(0.2f, 0.5f));
        Assert.Equal(0, play.Find("Main Screen").Position.X);
        Assert.False(play.Has("Button") || play.Has("ParentGateButton"));

        play.UntilSound("Logo-Name").UntilIsland().UntilSound("Music-Island");
        Assert.True(play.Has("Zingo_Logo") && play.Has("Parent Text") && !play.Has("Zingo_Logo_Intro"));

        // Opened again within the same session, the menu skips the intro and stands at once at
        // -37.5, the first stop for the wide ratio.
        play.Open("MainMenu").UntilReady();
        Assert.False(play.Get<MenuController>().IsBlocking || play.Has("Parent Text"));
        Assert.Equal(new(-37.5f, 0, 0), play.Find("Main Screen").Position);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, -32)]
    [InlineData(ScreenRatio.Wide, -37.5f)]
    [InlineData(ScreenRatio.Phone, -42.05f)]
    public void Play_glides_out_to_the_first_stop_and_a_drag_glides_home(ScreenRatio ratio, float firstStop)
    {
        using var play = Start("Intro", ratio).UntilIsland().Wait(1);
        var (home, camera) = (play.Find("Main Screen"), play.Get<Camera>());

        // The play button takes the strip out; the 3 seconds let the glide finish before positions
        // are compared to a thousandth of a unit.
        play.Tap("Button").UntilSound("Bonus-Item").Wait(3);
        Assert.Equal(firstStop, home.Position.X, 0.001f);
        Assert.Equal(12, camera.HalfHeight, 0.05f);
        // Out at sea the residents of the island are no longer in view, and each one's sound
        // source has to be muted.
        Assert.All(play.Get<Zingo_Sound>().p_ZingoCharacters, figure => Assert.True(figure.Get<SoundSource>()!.Mute));

        play.Drag(Target.Fraction(0.2f, 0.02f), Target.Fraction(0.7f, 0.02f)).Wait(3);
        Assert.Equal(0, home.Position.X, 0.001f);
        Assert.Equal(9, camera.HalfHeight, 0.05f);
        Assert.True(play.Has("Parent Text") && !play.Get<MenuController>().IsBlocking);
    }

    /// <summary>
    /// With 0 flings the strip is still at the first stop, where "Return" begins; 2 and 4 flings
    /// carry it further out first.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, false, 0)]
    [InlineData(ScreenRatio.Wide, false, 4)]
    [InlineData(ScreenRatio.Phone, true, 2)]
    public void Escape_out_on_the_sea_glides_back_to_the_island_and_on_it_keeps_its_own_meaning(
        ScreenRatio ratio, bool developer, int flings)
    {
        using var play = Play.Start(new PlayOptions { Scene = "MainMenu:Return", Ratio = ratio, DeveloperMode = developer });
        var (home, camera) = (play.UntilIsland().Wait(1).Find("Main Screen"), play.Get<Camera>());
        for (var fling = 0; fling < flings; fling++)
            play.Drag(Target.Fraction(0.8f, 0.02f), Target.Fraction(0.1f, 0.02f), 0.15f).Wait(2);
        // Far out the island's screen may have been switched off, so either being inactive or
        // standing left of -30 counts as away.
        Assert.True(!home.IsActive || home.Position.X < -30, $"the island at {home.Position.X}");

        play.Key(Key.Escape).Until(() => home.IsActive && MathF.Abs(home.Position.X) < 0.001f, 12, "the island in view");
        play.Wait(0.5f);
        Assert.Equal(9, camera.HalfHeight, 0.05f);
        Assert.True(play.Has("Parent Text") && play.Heard("Ocean-Wave-Small") && !play.Get<MenuController>().IsBlocking);

        // The first Escape was spent on the way home. The second opens the test menu in developer
        // mode and otherwise leaves scene and strip as they are.
        play.Key(Key.Escape).Wait(1);
        if (developer)
            play.UntilScene("Test Menu");
        else
            Assert.Equal(("MainMenu", 0f), (play.Scene, home.Position.X));
    }

    /// <summary>
    /// The drag covers 0.3 of the width. In 0.15 s that is 2 widths a second and glides on; in 1.2
    /// s it is a quarter width a second and stops, as does a quicker drag that rests 0.5 s before
    /// the release.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, false)]
    [InlineData(1.2f, 0, false)]
    [InlineData(0.15f, 0, true)]
    public void A_drag_of_the_sea_that_slows_or_rests_stops_where_it_is_let_go_and_a_flick_carries_on(
        float seconds, float rest, bool carriesOn)
    {
        using var play = Start().UntilIsland().Wait(1);
        var home = play.Find("Main Screen");
        play.Press(Target.Fraction(0.7f, 0.02f)).Step().MoveAlong([Target.Fraction(0.4f, 0.02f)], seconds).Wait(rest).Release();
        var released = home.Position.X;
        play.Wait(3);
        // The comparison with 1 binds tighter than the equality, so this reads as carriesOn being
        // equal to "moved more than 1 unit after release".
        Assert.True(carriesOn == MathF.Abs(home.Position.X - released) > 1, $"from {released} to {home.Position.X}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_bot_flying_by_the_ship_keeps_clear_of_the_parents_button(ScreenRatio ratio)
    {
        static Rect OnScreen(Node node, Rect bounds) => Rect.Between(node.WorldToScreen(bounds.Min), node.WorldToScreen(bounds.Max));
        using var play = Start(ratio: ratio).UntilIsland().Wait(1);
        var (ship, button) = (play.Get<RigView>("Menu_FeatureGame"), play.Get<Image>("ParentGateButton"));
        // 40 samples of 0.25 s follow the flight for 10 seconds, with the bone's bounds read
        // afresh each time.
        for (var sample = 0; sample < 40; sample++)
        {
            var hero = OnScreen(ship.Node, play.Wait(0.25f).Get<RigView>("Menu_FeatureGame").Bone("hero").Bounds);
            Assert.False(hero.Overlaps(OnScreen(button.Node, button.Bounds)), $"at {sample * 0.25f} s: {hero}");
        }
    }

    /// <summary>
    /// A null voice stands for a figure that is opened without a spoken name; that row expects no
    /// oar sound either.
    /// </summary>
    [Theory]
    [InlineData("Menu_App_Car", "Island-Cars", "PombyCar_Intro", FennimoApps.PombyCar)]
    [InlineData("Menu_App_Alphabet", "Island-Alphabet", "Alphabet_Intro", FennimoApps.DududEzuredoz)]
    [InlineData("Menu_Gubbly", "Island-Undersea", "Gubbly_Menu", FennimoApps.PombyGubbly)]
    [InlineData("Menu_App_123", "Island-Numbers", "Logo_Pomby123_New", FennimoApps.Pomby123_New)]
    [InlineData("Menu_LightHouse", "Island-Tv", "Screen_TV", FennimoApps.None)]
    [InlineData("Menu_Whale", "Island-Classics", "PombyApp_Choice", FennimoApps.None)]
    [InlineData("Menu_App_Animals", "Island-Farm", "FennimoAnimal2_Intro", FennimoApps.PombyAnimal_2)]
    [InlineData("Menu_AlphabetOld", null, "PombyABC_Menu", FennimoApps.DududEzuredoz)]
    [InlineData("Menu_Island_Fruit", "Island-Fruits", "PombyFruits_Intro", FennimoApps.PombyFruit)]
    [InlineData("Menu_Drum_Animal", "Island-Band", "PombyAnimal_Intro", FennimoApps.PombyAnimal_1)]
    [InlineData("Menu_Volcano", "Island-Activities", "Activity_Menu", FennimoApps.None)]
    [InlineData("Menu_FeatureGame", "Island-Bots", "FeatureGame_Title_Choice", FennimoApps.None)]
    [InlineData("Menu_UFO_Shape", "Island-Saucer", "Shape", FennimoApps.None)]
    [InlineData("Menu_Octupus", "Island-Practice", "Practice_Menu", FennimoApps.None)]
    [InlineData("Menu_Submarine", "Island-Submarine", "Submarine", FennimoApps.None)]
    public void A_figure_is_reached_by_touch_and_opens_its_scene(string name, string? voice, string scene, FennimoApps app)
    {
        using var play = Play.Start(new PlayOptions { Tolerate = fault => fault.MissingName == scene });
        string? refused = null;
        // The listener must be in place before the tap, or a refusal of the scene could be missed
        // and the final wait would run out.
        play.Do(() => Scenes.Refused.Listen(missing => refused = missing)).TapOnIsland(name).Wait(1);
        // One second after the tap the change of scene must still be under way, so the app name
        // and sounds below are read before the new scene takes over.
        Assert.False(play.IsReady);
        Assert.Equal(app, CContentUnlockData.APP_NAME_TO_LOAD);
        Assert.Equal(voice is not null, play.Heard("Water-Oar"));
        // SingleOrDefault throws if two island voices were played and gives null for none, which
        // matches the row without a voice.
        Assert.Equal(voice,
            play.SoundsSinceTouch.SingleOrDefault(sound => sound.StartsWith("Island-", StringComparison.Ordinal)));

        play.Until(() => play.Scene == scene || refused == scene).UntilReady();
    }

    [Fact]
    public void Once_a_figure_is_chosen_the_parent_button_opens_no_gate_to_carry_into_its_scene()
    {
        using var play = Start().UntilIsland();
        play.TapOnIsland("Menu_Gubbly").Wait(0.5f).Tap("ParentGateButton").Until(() => play.Scene == "Gubbly_Menu").UntilReady();
        Assert.False(play.Has("DialogVerify"));

        // Back on the island the same button must open the gate, which shows that the check above
        // did not pass merely because the button was dead.
        play.Open("MainMenu").UntilIsland().Tap("ParentGateButton").Wait(1);
        Assert.True(play.Has("DialogVerify"));
    }

    [Fact]
    public void The_words_for_parents_beside_their_button_open_the_gate_as_the_button_does()
    {
        using var play = Start("Intro").UntilIsland().Wait(1);
        play.Tap("Parent Text").Wait(1);
        Assert.True(play.Has("DialogVerify"));
    }

    [Fact]
    public void When_a_scene_cannot_be_opened_the_camera_comes_back()
    {
        using var play =
            Play.Start(new PlayOptions { Scene = "MainMenu:Return", Tolerate = fault => fault.MissingName == "Nowhere" });
        // Choosing a figure zooms the camera in below the island's own half height of 9, so there
        // is something to undo when the load fails.
        var camera = play.TapOnIsland("Menu_App_Car").Wait(1).Get<Camera>();
        Assert.True(camera.HalfHeight < 9);

        play.Do(() => Scenes.Load("Nowhere")).Frames(2);
        // Position and half height are compared exactly: the camera has to be put back to its
        // place at sea, not just near it.
        Assert.Equal((new Vector3(0, 0, -10), 12), (camera.Node.Position, camera.HalfHeight));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_tap_where_the_parks_way_home_sat_lands_on_the_sky_and_only_a_figure_itself_opens_its_scene(ScreenRatio ratio)
    {
        using var play = Start(ratio: ratio).UntilIsland();
        play.Tap("Menu_Volcano").UntilScene("Activity_Menu").UntilReady();
        // The exit can be located only while its scene is open. Its pixel position is kept and
        // tapped later on the island, where nothing of the menu stands any more.
        var exit = play.Locate(Scenes.Active!.Exit.Select(World.Find).OfType<Node>().First(node => node.IsActiveInScene));
        play.Leave().UntilIsland();

        foreach (var sky in new[] { exit, play.Locate(Target.Fraction(0.04f, 0.06f)) })
        {
            play.Tap(Target.Pixel(sky)).Wait(1.5f);
            Assert.Equal("MainMenu", play.Scene);
            // The tap sound proves that the touch arrived, so staying in the main menu is not due
            // to a lost tap.
            Assert.Contains(EffectTapScreenManager.TapSound, play.SoundsSinceTouch);
        }
        // A last tap on the volcano itself shows that the earlier ones did not leave it deaf.
        play.Tap("Menu_Volcano").UntilScene("Activity_Menu");
    }

    [Fact]
    public void A_landmark_sparkles_until_its_first_tap()
    {
        using var play = Start().UntilIsland();
        Assert.True(play.Has("Menu_Volcano/StarDust"));

        // The restart shows that the first tap is remembered beyond the session, and the second
        // landmark that it is remembered for each landmark separately.
        play.Tap("Menu_Volcano").Restart("MainMenu:Return").UntilIsland();
        Assert.False(play.Has("Menu_Volcano/StarDust"));
        Assert.True(play.Has("Menu_FeatureGame/StarDust"));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 1)]
    [InlineData(ScreenRatio.Phone, 2)]
    public void However_it_is_flung_the_strip_stays_whole_and_leads_home(ScreenRatio ratio, int seed)
    {
        using var play = Start(ratio: ratio).UntilIsland();
        var (menu, camera, toddler) = (play.Get<MenuController>(), play.Get<Camera>(), new Random(seed));
        for (var swipe = 0; swipe < 60; swipe++)
        {
            // Half the length of the swipe is 0.1 to 0.35 of the width, so a swipe spans 0.2 to
            // 0.7. One in three goes towards home and the others out to sea; the seed makes the
            // run repeatable.
            var by = (0.1f + 0.25f * toddler.NextSingle()) * (toddler.Next(3) == 0 ? 1 : -1);
            play.Drag(Target.Fraction(0.5f - by, 0.02f), Target.Fraction(0.5f + by, 0.02f), 0.2f).Wait(toddler.NextSingle() * 2);

            float[] shown =
                [.. menu.items.Where(screen => screen.Node.IsActive).Select(screen => screen.Node.Position.X).Order()];
            // Screens are 32 units wide, so sorted neighbours exactly that far apart leave neither
            // gap nor overlap.
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(32, pair.Second - pair.First, 0.05f));
            // The first shown screen may not stand right of 0, and the last one's right edge, 16
            // units past its centre, has to reach the edge of the view.
            Assert.True(shown[0] <= 0.01f && shown[^1] + 16 >= camera.HalfWidth);
        }

        // Ten drags towards home must be enough from wherever the random swipes ended.
        for (var swipe = 0; swipe < 10; swipe++)
            play.Drag(Target.Fraction(0.2f, 0.02f), Target.Fraction(0.8f, 0.02f)).Wait(2);
        Assert.Equal(0, play.Find("Main Screen").Position.X, 0.001f);
    }

    [Fact]
    public void A_drag_that_ends_on_the_parent_button_does_not_spoil_the_next_tap()
    {
        using var play = Start().UntilIsland();
        // If the release counted as a press of the button, the gate would open and the figure
        // would not answer this tap.
        play.Drag(Target.Fraction(0.99f, 0.2f), "ParentGateButton").Wait(2).Tap("Menu_App_Car");
        Assert.True(play.Heard("Water-Oar"));
    }

    [Fact]
    public void The_quick_scroll_brings_a_figure_to_the_middle()
    {
        using var play = Start().UntilIsland();
        var (menu, arrived) = (play.Get<MenuController>(), false);
        var target = menu.GetMenuItem("Screen 5")!.Find("Menu_Drum_Animal/ZoomIn")!;
        // The callback reports arrival and the extra second lets the strip settle; the target may
        // then be off the middle by at most 1 unit.
        play.Do(() => menu.ScrollToItem(new(target.Position.X, 0, 0), 40, () => arrived = true)).Until(() => arrived).Wait(1);
        Assert.Equal(0, target.Position.X, 1f);
    }

    [Theory]
    [InlineData("Zingo_Yorv", "Yorv", "Yorv-Laugh")]
    [InlineData("Zingo_Quaf", "Quaf", "Quaf-Laugh")]
    [InlineData("Zingo_Bot", "Bot", "Bot-Hooray")]
    [InlineData("Zingo_CoconutTree", "CayDua", "Thud")]
    public void A_resident_answers_a_tap_aloud_and_goes_back_to_idling(string name, string animations, string sound)
    {
        using var play = Start("Intro").UntilIsland().Wait(1);
        var figure = play.Tap(name).UntilSound(sound).Get<RigView>(name);
        Assert.Equal($"{animations}_Tap", figure.Animation);
        // A resident's sound source is unmuted only for its answer and has to be muted again once
        // the idle animation is back.
        Assert.False(figure.Get<SoundSource>()!.Mute);

        play.Until(() => figure.Animation == $"{animations}_Idle");
        Assert.True(figure.Get<SoundSource>()!.Mute);
    }

    [Fact]
    public void The_parent_button_opens_the_gate()
    {
        using var play = Start().UntilIsland();
        // With the gate open the tap on the car must go unanswered, so the missing oar sound shows
        // that the gate holds touches back.
        play.Tap("ParentGateButton").Wait(1).Tap("Menu_App_Car");
        Assert.False(play.Heard("Water-Oar"));
    }

    [Fact]
    public void A_small_child_tapping_at_random_on_the_gate_and_its_button_every_half_second_for_a_minute_never_reaches_the_settings()
    {
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var play = Play.Start("MainMenu:Return", seed).UntilIsland();
            var answering = 0;
            // The first function is asked for the possible targets: the parents' button while no
            // gate is open, otherwise the answer buttons. The second ends the run as soon as the
            // settings panel exists.
            var reached = play.TapsAtRandom(() =>
            {
                if (World.Find<UIDialogVerify_Zingo>() is not { } gate)
                    return ["ParentGateButton"];
                // Counts the choices made while the gate takes answers. Without this the test
                // could pass simply because the gate was closed or locked for most of the minute.
                answering += gate.p_AnswerBtnList[0].IsInteractable ? 1 : 0;
                return [.. gate.p_AnswerBtnList.Select(static button => (Target)button.Node)];
            }, () => World.Find<CSettingsUIPanel>() is not null, seconds: 60, seed);
            Assert.False(reached, $"seed {seed}: the settings opened");
            Assert.True(answering > 100, $"seed {seed}: only {answering} taps came while the gate took answers");
        }
    }
}
