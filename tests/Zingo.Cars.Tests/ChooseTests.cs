/*
 * Plays the choice of a vehicle from the begin film before it to the puzzle after it, and checks
 * the films' framing and words, the answers to right and wrong taps, the hint and the driver's
 * pleas. A test reaches the choice either by letting the film run out or by marking the film as
 * seen before the start, which brings up the next button. The vehicle and driver are put into
 * GameManager.Instance, or given to PuzzleTests.Puzzle, before the choose scene is opened. Sounds
 * serve as the clock: UntilSound steps follow the order in which the scene plays them.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;
using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars.Tests;

public class ChooseTests
{
    /// <summary>
    /// The buttons come in the order of their names, so index 0 is Button_1; the messages below
    /// count vehicles from 1 in the same way.
    /// </summary>
    static ButtonChooseCar[] Buttons(Play play) =>
        [.. Enumerable.Range(1, 3).Select(i => play.Find($"Panel/Button_{i}").Require<ButtonChooseCar>())];

    [Fact]
    public void The_island_leads_through_the_wheel_to_the_film_and_the_choice_where_a_wrong_vehicle_drives_off_and_the_right_one_opens_the_puzzle_that_is_played_to_its_end()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Car").UntilScene(GlobalDefine.POMBYCAR_SCENE_INTRO).UntilReady()
            .Wait(1).Tap("Skip").Frames(3).Tap("Skip").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().Wait(1.2f);
        play.Tap("POLICE_CAR").UntilScene("Choose_Police").UntilReady().UntilSound(CarStories.LineSound(CAR_TYPE.POLICE_CAR, true, 1));
        // The film is left to run to its end here, hence the 40 s allowed for the panel to appear.
        play.UntilObject(ChooseScene.PanelName, 40).UntilSound("Choose-car");
        var buttons = Buttons(play);
        // Buttons are picked by p_carType and not by number, so the test holds wherever the right
        // vehicle stands.
        var wrong = buttons.First(button => button.p_carType != CAR_TYPE.POLICE_CAR);
        play.Tap(wrong.p_car).UntilSound("fall").UntilSound(PlayAudioCar.MoveSound, 1).Wait(2.5f);
        Assert.False(wrong.p_car.IsActive);
        Assert.Contains("Wrong", play.Find("Panel/Driver").Require<RigView>().Animation);
        // Single also proves that exactly one of the three buttons carries the right vehicle.
        var right = buttons.Single(button => button.p_carType == CAR_TYPE.POLICE_CAR);
        play.Tap(right.p_car).UntilSound("Success-Cute").UntilSound("Vehicle-Police");
        // The driver's cheer comes first and the panel starts leaving after it; both have to be
        // caught before the puzzle scene replaces the panel.
        play.Until(() => play.Find("Panel/Driver").Require<RigView>().Animation!.EndsWith("_Right", StringComparison.Ordinal), 5)
            .Until(() => play.Find(ChooseScene.PanelName).Require<ChooseCarPanel>().IsLeaving, 10);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE).UntilReady();
        var controller = PuzzleTests.Controller(play);
        // A big wheel dropped on the lamp's outline is a misfit on purpose: any one of WrongSounds
        // must answer it, and the puzzle must still be playable to its end afterwards.
        var wheel = controller.p_carParts.First(part => part.p_partType == PART_TYPE.BIG_WHEEL);
        play.Drag(wheel.Node, controller.p_carLineParts.Single(line => line.p_partType == PART_TYPE.LAMP).Node.Position)
            .Until(() => PuzzleManager.WrongSounds.Any(play.Heard), 1).Wait(1.2f);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilSound(PuzzleManager.PraiseSound, 3).UntilSound("Vehicle-Police", 8);
    }

    /// <summary>
    /// Each line of the begin film is written on a banner no taller than a seventh of the screen and only as wide as its
    /// words, in the middle of the top where the corner buttons leave room, so that the place's roofs and sky stay in
    /// sight; once the film has played, the right vehicle touched opens the workshop.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, CAR_TYPE.AMBULANCE)]
    [InlineData(ScreenRatio.Wide, CAR_TYPE.POLICE_CAR)]
    [InlineData(ScreenRatio.Phone, CAR_TYPE.STEAMROLLER)]
    public void The_films_words_stand_on_a_banner_as_small_as_they_need_in_the_top_middle_and_the_choice_after_it_opens_the_workshop(ScreenRatio ratio, CAR_TYPE car)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        // Both values have to stand before the scene is opened, because the film's words and lead
        // are those of this vehicle and its first driver.
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, Vehicles.Of(car).Drivers[0]));
        play.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        // Faults are gathered and asserted once after the loop, so a failing run reports every bad
        // line with its measures instead of stopping at the first.
        var faults = new List<string>();
        foreach (var line in Enumerable.Range(1, 4))
        {
            // Waiting for the line's own sound ties the measures to the right words; the half
            // second after it gives the banner time to settle.
            play.UntilSound(CarStories.LineSound(car, begin: true, line), 8).Wait(0.5f);
            var caption = play.Get<StoryCaption>();
            var (banner, words) = (caption.caption.Find("Rim")!.Require<Visual>().Bounds, caption.text.Bounds);
            var said = $"line {line} \"{caption.text.Text}\": the banner {banner.Min}-{banner.Max}";
            if (caption.text.Text != CarStories.Of(car).Begin[line - 1])
                faults.Add($"{said} does not say the line heard");
            if (banner.Height > view.Height / 7)
                faults.Add($"{said} stands {banner.Height:0} tall of {view.Height:0}");
            // The larger of two limits holds, so that short words may still have a banner of
            // reasonable width: in a view 2000 wide, words 100 wide allow max(320, 600) = 600, and
            // words 900 wide allow 1120.
            if (banner.Width > Math.Max(words.Width + 220, view.Width * 0.3f))
                faults.Add($"{said} is {banner.Width:0} wide for words {words.Width:0} wide");
            if (words.Height < view.Height * 0.035f)
                faults.Add($"{said} writes its words {words.Height:0} high");
            // Only a banner that fits between margins of CaptionLeft on both sides has to be
            // centred, within 40. A wider one could not stand in the middle without reaching into
            // the space of the corner buttons.
            if (banner.Width <= view.Width - 2 * UIScreenMain.CaptionLeft && Math.Abs(banner.Center.X - view.Center.X) > 40)
                faults.Add($"{said} stands off the middle {view.Center.X:0}");
            // The left side is held to the buttons' margin with 30 to spare, the top and the right
            // to the very edge of the view.
            if (banner.Max.Y > view.Max.Y || banner.Min.X < view.Min.X + UIScreenMain.CaptionLeft - 30 || banner.Max.X > view.Max.X)
                faults.Add($"{said} runs off the screen {view.Min}-{view.Max} or towards the buttons");
            play.Shot($"/tmp/cars-banner/banner-{car}-{ratio}-{line}.png", 480);
        }
        Assert.True(faults.Count == 0, $"{car} {ratio}:\n" + string.Join("\n", faults));
        play.UntilObject(ChooseScene.PanelName, 20).UntilSound("Choose-car", 5);
        play.Tap(Buttons(play).Single(button => button.p_carType == car).p_car).UntilSound("Success-Cute", 1);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE, 15).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void From_the_first_seconds_of_each_begin_film_a_large_lead_wishes_or_looks_on_with_a_friend_across_the_street_or_two_beside_it(ScreenRatio ratio)
    {
        foreach (var car in GlobalDefine.Cars)
        {
            using var play = PuzzleTests.Puzzle(car, ratio);
            play.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady().Wait(2.5f);
            var film = play.Find("Storyboard").Require<RigView>();
            var middle = play.Find("Main Camera").X;
            // The film's bone for the lead bears the driver's enum name in lower case, so ZUD is
            // looked up as "zud".
            var lead = Vehicles.Of(car).Drivers[0].ToString().ToLowerInvariant();
            Assert.True(film.Bone(lead).Bounds.Height >= Screen.Height * 0.3f, $"{car}: the lead stands {film.Bone(lead).Bounds.Height} high");
            // Three drivers who share a film are friends enough: no friend stands across the way from them.
            if (!CarStories.IsGroup(car))
                Assert.True(film.Bone("friend").Bounds.Center.X > middle + Screen.Width / 5, $"{car}: the friend stands at {film.Bone("friend").Bounds.Center.X}");
            // The comparison works both ways: a story with a wish must show a bubble taller than a
            // fifth of the screen, and one without a wish must not.
            var wishing = CarStories.Of(car).Wish is not null;
            Assert.Equal(wishing, !film.Bone("thought").Bounds.IsEmpty && film.Bone("thought").Bounds.Height > Screen.Height * 0.2f);
        }
    }

    [Fact]
    public void A_film_seen_before_offers_the_next_button_which_shows_the_choice_at_once()
    {
        // The film's name is made of vehicle, driver and part, so the pair marked here has to be
        // the same as the one set below; otherwise the film would count as unseen and no next
        // button would be offered.
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, before: () =>
            GameManager.SetWatched_STB(CarStories.NameOf(CAR_TYPE.TANK, CHARACTER_ENUM.ZUD, begin: true)));
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.TANK, CHARACTER_ENUM.ZUD));
        play.Open("Choose_Tank").UntilReady().UntilObject(UIScreenMain.NextButtonName).Tap(UIScreenMain.NextButtonName).Wait(2);
        Assert.True(play.Find(ChooseScene.PanelName).IsActiveInScene);
        // The button may be gone or merely hidden. Has is asked first so that Find is not called
        // for a missing one.
        Assert.False(play.Has(UIScreenMain.NextButtonName) && play.Find(UIScreenMain.NextButtonName).IsActiveInScene);
    }
    [Fact]
    public void A_right_vehicle_tapped_while_the_driver_still_sulks_at_a_wrong_one_is_held_and_opens_the_puzzle()
    {
        using var play = Play.Start("Choose_Police").UntilReady().UntilObject(ChooseScene.PanelName, 40).UntilSound("Choose-car");
        var buttons = Buttons(play);
        // Just 0.3 s after the fall the driver is still in his "Wrong" animation. The assert after
        // this makes sure of it, as otherwise the second tap would not test the sulk at all.
        play.Tap(buttons.First(button => button.p_carType != CAR_TYPE.POLICE_CAR).p_car).UntilSound("fall").Wait(0.3f);
        Assert.Contains("Wrong", play.Find("Panel/Driver").Require<RigView>().Animation);
        // The right tap is held until the sulk is over, so its sound is given up to 8 s instead of
        // being expected at once.
        play.Tap(buttons.Single(button => button.p_carType == CAR_TYPE.POLICE_CAR).p_car).UntilSound("Vehicle-Police", 8);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE, 15);
    }

    /// <summary>
    /// Every vehicle of the choice stands on its whole pad, none cut by an edge of the screen, once the way on is clicked as
    /// the window reports its mouse, also on a slow machine.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 60)]
    [InlineData(ScreenRatio.Wide, 15)]
    [InlineData(ScreenRatio.Phone, 60)]
    public void Each_vehicles_pad_stands_whole_on_the_screen(ScreenRatio ratio, int pictures)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio, before: () =>
            GameManager.SetWatched_STB(CarStories.NameOf(CAR_TYPE.JEEP, CHARACTER_ENUM.PIRRO, begin: true)));
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.JEEP, CHARACTER_ENUM.PIRRO));
        play.Open("Choose_Jeep").UntilReady().UntilObject(UIScreenMain.NextButtonName);
        play.AsWindow(pictures).Tap(UIScreenMain.NextButtonName).Until(() => play.Has(ChooseScene.PanelName), 3, "the choice").Wait(1);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 1; i <= 3; i++)
        {
            var pad = play.Find($"{ChooseScene.PanelName}/Button_{i}/Pad");
            // The bounds are in the world's units and the screen's rectangle in pixels, so the two
            // opposite corners are converted before they are compared.
            var bounds = play.Read(() => pad.Require<SpriteView>().Bounds);
            var (low, high) = play.Read(() => (pad.WorldToScreen(bounds.Min), pad.WorldToScreen(bounds.Max)));
            Assert.True(screen.Contains(low) && screen.Contains(high), $"{ratio}: pad {i}, {low} to {high}, is cut by the screen's edge");
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void A_child_who_waits_at_the_choice_is_shown_the_right_vehicle_by_the_hand_and_a_tap_where_it_showed_picks_it(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio, before: () =>
            GameManager.SetWatched_STB(CarStories.NameOf(CAR_TYPE.JEEP, CHARACTER_ENUM.PIRRO, begin: true)));
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.JEEP, CHARACTER_ENUM.PIRRO));
        play.Open("Choose_Jeep").UntilReady().UntilObject(UIScreenMain.NextButtonName).Tap(UIScreenMain.NextButtonName)
            .Until(() => play.Has(ChooseScene.PanelName), 3);
        // The hand's object may exist while it is not shown, so the node of its picture is watched
        // and its activity tells whether the hint is up.
        var finger = play.Find($"{ChooseScene.PanelName}/{ChooseScene.HintName}").Require<HandTutorial>().handRenderer.Node;
        // The hand is pinned to a narrow window: absent half a second before HintSeconds has
        // passed, and there within the following second.
        play.Wait(ChooseCarPanel.HintSeconds - 0.5f);
        Assert.False(finger.IsActiveInScene, "the hand came before the child had waited");
        play.Until(() => finger.IsActiveInScene, 1).Wait(0.2f);
        var right = Buttons(play).Single(button => button.p_carType == CAR_TYPE.JEEP);
        var (hand, camera) = (finger.Require<Visual>().Bounds, play.Find("Main Camera").Require<Camera>().View);
        Assert.True(camera.Contains(hand.Min) && camera.Contains(hand.Max), $"the hand {hand} is not wholly on the screen {camera}");
        // The node's own position is taken as the fingertip, not the middle of the hand's picture.
        // It is kept, because the tap further down goes to this very spot.
        var tip = finger.Position;
        Assert.True(right.Node.Require<Collider>().Bounds.Contains(new Vector2(tip.X, tip.Y)), $"the hand taps at {tip}, not on the jeep's pad {right.Node.Require<Collider>().Bounds}");
        play.Shot($"/tmp/cars2/choose-hint-{ratio}.png");

        // A touch beside the vehicles puts the hand away, and it comes back after another wait.
        play.Tap(new Vector3(camera.Center.X, camera.Top - 80, 0)).Frames(2);
        Assert.False(finger.IsActiveInScene);
        var buttons = Buttons(play);
        // No vehicle may sparkle yet, so the sparkle checked after the right tap must come from
        // that tap.
        Assert.All(buttons, button => Assert.False(button.p_car.Find("StarDust")!.IsActiveInScene));
        // The full wait starts again from the touch beside the vehicles, with one second to spare.
        play.Until(() => finger.IsActiveInScene, ChooseCarPanel.HintSeconds + 1).Tap(tip).UntilSound("Success-Cute", 1);
        Assert.False(finger.IsActiveInScene);

        // The right one cheers and sparkles; the others stand as they were.
        Assert.Equal("Fun", right.p_car.Require<RigView>().Animation);
        Assert.All(buttons, button => Assert.Equal(button == right, button.p_car.Find("StarDust")!.IsActiveInScene));
        play.Wait(0.8f).Shot($"/tmp/cars2/choose-right-{ratio}.png");
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE, 15);
    }

    [Fact]
    public void A_driver_who_waits_asks_again_which_car_can_help_until_the_first_vehicle_is_touched()
    {
        var plea = ChooseScene.PleaOf(CHARACTER_ENUM.ZUD);
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, before: () =>
            GameManager.SetWatched_STB(CarStories.NameOf(CAR_TYPE.TANK, CHARACTER_ENUM.ZUD, begin: true)));
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.TANK, CHARACTER_ENUM.ZUD));
        play.Open("Choose_Tank").UntilReady().UntilObject(UIScreenMain.NextButtonName).Tap(UIScreenMain.NextButtonName)
            .Until(() => play.Has(ChooseScene.PanelName), 3);
        // The first plea is due once PleaFrom and PleaEvery have both passed: silence until half a
        // second before that, then a plea within a second.
        play.Wait(ChooseScene.PleaFrom + ChooseScene.PleaEvery - 0.5f);
        Assert.False(play.Heard(plea), "the driver asked before the child had waited");
        // A whole PleaEvery after the first plea there must still be just one; the second follows
        // in the 2.5 s after that.
        play.UntilSound(plea, 1).Wait(ChooseScene.PleaEvery);
        Assert.Equal(1, play.Sounds.Count(sound => sound == plea));
        play.Until(() => play.Sounds.Count(sound => sound == plea) == 2, 2.5f);

        play.Tap(Buttons(play).First(button => button.p_carType != CAR_TYPE.TANK).p_car).UntilSound("fall").Wait(20);
        // Two pleas already stand in play.Sounds, so this check can pass only because Heard looks
        // at later sounds alone.
        Assert.False(play.Heard(plea), "the driver still asks after a vehicle was touched");
    }

    static Rect Area(Rect box) => new(box.Min, box.Max);

    /// <summary>
    /// The area two boxes have in common, or 0 when they do not meet. Two boxes of 100 by 100 with
    /// one moved 90 to the right share 10 by 100, which is 1000.
    /// </summary>
    static float Shared(Rect a, Rect b) => a.Intersection(b) is { IsEmpty: false } both ? both.Size.X * both.Size.Y : 0;

    /// <summary>
    /// Each begin film plays in a place of its own; its lead stands large and its friend nearly as large, both whole on
    /// the screen, and the lead, the friend and the thought bubble stay below the storyteller's words.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Each_begin_film_plays_in_its_own_place_its_lead_and_friend_large_whole_and_below_the_words(ScreenRatio ratio)
    {
        foreach (var car in GlobalDefine.Cars)
        {
            using var play = PuzzleTests.Puzzle(car, ratio);
            play.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady();
            Assert.True(play.Has($"Storyboard/Place_{car}"), $"{car}: no place of its own");
            var film = play.Find("Storyboard").Require<RigView>();
            var view = play.Find("Main Camera").Require<Camera>().View;
            var lead = Vehicles.Of(car).Drivers[0].ToString().ToLowerInvariant();
            // The first number is the time since the film opened and serves the messages; the
            // second is the wait from the previous look: 3 s, then 13.5 s more to reach 16.5 s.
            foreach (var (moment, wait) in new[] { (3f, 3f), (16.5f, 13.5f) })
            {
                play.Wait(wait);
                // The banner is measured anew at each moment, because its size follows the line
                // being told.
                var pill = play.Get<StoryCaption>().caption.Find("Rim")!.Require<Visual>().Bounds;
                // Three leads who share a film stand a little smaller, side by side (GroupBeginFilmTests).
                (string Name, float Least)[] figures = CarStories.IsGroup(car) ? [(lead, 0.36f)] : [(lead, 0.4f), ("friend", 0.36f)];
                foreach (var (name, least) in figures)
                {
                    var box = film.Bone(name).Bounds;
                    Assert.True(box.Size.Y >= Screen.Height * least, $"{car} {ratio} {moment}s: the {name} stands {box.Size.Y} high of {Screen.Height}");
                    // Up to 30 units past the view are forgiven, while the check against the words
                    // below allows no touch at all.
                    Assert.True(view.Grown(30).Contains(box.Min) && view.Grown(30).Contains(box.Max), $"{car} {ratio}: the {name} {box} runs off the screen {view}");
                    Assert.True(box.Max.Y < pill.Min.Y, $"{car} {ratio} {moment}s: the {name} {box} reaches the words {pill}");
                }
                var thought = film.Bone("thought").Bounds;
                // A film that shows no bubble at this moment has an empty box, which passes.
                Assert.True(thought.IsEmpty || thought.Max.Y < pill.Min.Y, $"{car} {ratio} {moment}s: the bubble {thought} reaches the words {pill}");
            }
            play.Shot($"/tmp/cars-redraw/film-{car}-{ratio}.png", 480);
        }
    }

    /// <summary>
    /// The town square where the police car, the fire truck, the ambulance and the crane truck have their films has, on
    /// every screen, its two lamps and two benches whole at its sides and a flower bed in each near corner.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_town_square_shows_its_lamps_benches_and_flower_beds_on_every_screen(ScreenRatio ratio)
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.POLICE_CAR, ratio);
        play.Open(GlobalDefine.ChooseSceneOf(CAR_TYPE.POLICE_CAR)!).UntilReady().Wait(1);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var square = play.Find($"Storyboard/Place_{CAR_TYPE.POLICE_CAR}");
        foreach (var name in new[] { "Lamp", "Bench" })
        {
            // The two lamps share one name, as do the two benches, so they are found by filtering
            // the children and not by a path.
            var boxes = square["Street"].Children.Where(part => part.Name == name).Select(part => part.Require<Visual>().Bounds).ToList();
            Assert.Equal(2, boxes.Count);
            Assert.All(boxes, box => Assert.True(view.Min.X < box.Min.X && box.Max.X < view.Max.X, $"a {name} at {box} is cut by the screen's side {view}"));
            // With exactly two boxes, one left and one right of the middle means one on each side.
            Assert.Contains(boxes, box => box.Center.X < view.Center.X);
            Assert.Contains(boxes, box => box.Center.X > view.Center.X);
        }
        // The flowers are told from the other things in "Near" by size and place: narrower than a
        // third of the view, with their middle in its lowest sixth.
        var flowers = square["Near"].Children.Select(part => part.Require<Visual>().Bounds)
            .Where(box => box.Size.X < view.Size.X / 3 && view.Contains(box.Center) && box.Center.Y < view.Min.Y + view.Size.Y / 6).ToList();
        // At least two pictures have to stand in the outer quarter on each side. In a view from
        // -1200 to 1200 those quarters end at -600 and begin at 600.
        Assert.True(flowers.Count(box => box.Center.X < view.Min.X + view.Size.X / 4) >= 2, "no flower bed in the near left corner");
        Assert.True(flowers.Count(box => box.Center.X > view.Max.X - view.Size.X / 4) >= 2, "no flower bed in the near right corner");
    }

    /// <summary>
    /// At the choice the driver stands large and the three vehicles a good part of the screen's height each, all whole on
    /// it, apart from each other and clear of the corner buttons.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 0.4f, 0.26f)]
    [InlineData(ScreenRatio.Wide, 0.38f, 0.28f)]
    [InlineData(ScreenRatio.Phone, 0.4f, 0.31f)]
    public void At_the_choice_the_driver_and_the_three_vehicles_stand_large_whole_and_apart(ScreenRatio ratio, float driverShare, float vehicleShare)
    {
        // Every driver once, beside the widest, the tallest and the smallest drawn vehicles.
        foreach (var (car, driver) in new[] { (CAR_TYPE.SCHOOL_BUS, CHARACTER_ENUM.ZUD), (CAR_TYPE.CRANE, CHARACTER_ENUM.PIRRO),
            (CAR_TYPE.GARBAGE_TRUCK, CHARACTER_ENUM.YORV), (CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.QUAF), (CAR_TYPE.AMBULANCE, CHARACTER_ENUM.WENDRA) })
        {
            // Marking the film as seen for this very pair brings up the next button, so each of
            // the five rounds skips its film.
            using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio, before: () => GameManager.SetWatched_STB(CarStories.NameOf(car, driver, begin: true)));
            play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
            play.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady().UntilObject(UIScreenMain.NextButtonName).Tap(UIScreenMain.NextButtonName)
                .Until(() => play.Has(ChooseScene.PanelName), 3).Wait(1.5f);
            Assert.True(play.Has($"{ChooseScene.PanelName}/Place_{car}"));
            var camera = play.Find("Main Camera").Require<Camera>();
            var view = camera.View;
            var figure = play.Find("Panel/Driver").Require<RigView>().Bounds;
            Assert.True(figure.Size.Y >= Screen.Height * driverShare, $"{car} {ratio}: the driver stands {figure.Size.Y} high of {Screen.Height}");
            var boxes = Buttons(play).Select(button => button.p_car.Require<RigView>().Bounds).ToList();
            foreach (var box in boxes.Append(figure))
                Assert.True(view.Grown(10).Contains(box.Min) && view.Grown(10).Contains(box.Max), $"{car} {ratio}: {box} runs off the screen {view}");
            // Skip(i + 1) looks at each pair of vehicles once and adds the driver: the first is
            // compared with two vehicles and the driver, the last with the driver only.
            foreach (var (i, box) in boxes.Index())
            {
                Assert.True(box.Size.Y >= Screen.Height * vehicleShare, $"{car} {ratio}: vehicle {i + 1} stands {box.Size.Y} high of {Screen.Height}");
                // Boxes are larger than the drawings in them, so a small overlap is allowed: less
                // than 6 % of the vehicle's own box, or 3600 for one of 200 by 300.
                foreach (var other in boxes.Skip(i + 1).Append(figure))
                    Assert.True(Shared(box, other) < 0.06f * box.Size.X * box.Size.Y, $"{car} {ratio}: vehicle {i + 1} {box} lies over {other}");
                // The corner buttons are measured on the screen, so the vehicle's box is brought
                // there too. Each corner becomes a rectangle without size, and their union is the
                // box whichever way the screen's height is counted.
                var onScreen = Rect.Around(camera.WorldToScreen(box.Min.WithZ(0)), Vector2.Zero).Union(Rect.Around(camera.WorldToScreen(box.Max.WithZ(0)), Vector2.Zero));
                // Only the corner buttons that are in the scene are checked; a missing one is
                // passed over.
                foreach (var name in new[] { KitButtons.HomeButtonName, UIScreenMain.BackButtonName }.Where(play.Has))
                    Assert.False(play.Find(name).Require<UiRect>().Bounds.Overlaps(onScreen), $"{car} {ratio}: vehicle {i + 1} lies under {name}");
            }
            play.Shot($"/tmp/cars-redraw/choice-{car}-{ratio}.png", 480);
        }
    }

    /// <summary>
    /// Each vehicle drawn at the height the choice gives it on a pad covers about as much of the screen as the bus: the
    /// crane with its thin arm and the food truck with its short body do not look small beside it.
    /// </summary>
    [Fact]
    public void At_the_choice_every_vehicle_covers_about_as_much_of_the_screen_as_the_bus()
    {
        // One common pad height is multiplied by each vehicle's HeightShare, so a share of 0.9 is
        // drawn 315 high. Those shares are what this test keeps in balance.
        const float Pad = 350;
        var covered = GlobalDefine.Cars.ToDictionary(car => car, car =>
        {
            using var play = Play.Start(stage =>
            {
                stage.FittedCamera();
                stage.Add("Vehicle").At(0, -250).Rig(CarRigs.Of(car), "Idle", height: Pad * ChooseScene.HeightShare(car), order: 6);
            }).UntilReady().Wait(0.3f);
            using var picture = play.Picture(360);
            // A pixel next to the picture's corner gives the ground's colour, which holds as long
            // as no vehicle reaches that corner.
            var ground = picture.GetPixel(1, 1);
            var count = 0;
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                {
                    var seen = picture.GetPixel(x, y);
                    // The differences of the three channels are added up, so a faint change is not
                    // counted: 0.01 in each makes 0.03 and is ignored, 0.02 in each makes 0.06 and
                    // counts.
                    if (MathF.Abs(seen.R - ground.R) + MathF.Abs(seen.G - ground.G) + MathF.Abs(seen.B - ground.B) > 0.05f)
                        count++;
                }
            // The count becomes a float so that the division by the bus's count below keeps its
            // fraction.
            return (float)count;
        });
        var bus = covered[CAR_TYPE.SCHOOL_BUS];
        // If the bus covers 5000 pixels, the others must cover between 4400 and 5600. A vehicle
        // that falls outside calls for another HeightShare, and a change to the bus's own share
        // shifts the measure for all of them.
        foreach (var (car, pixels) in covered)
            Assert.True(pixels / bus is > 0.88f and < 1.12f, $"{car} covers {pixels / bus:0.00} of what the bus covers");
    }

    /// <summary>
    /// The pad of a wrong vehicle, once it has driven off, stays plainly used up, greyer and paler than the pads still in
    /// play, but light on the paving: never a dark hole in the square.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_pad_of_a_wrong_vehicle_fades_to_a_light_grey_not_a_dark_hole(ScreenRatio ratio)
    {
        var (car, driver) = (CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.QUAF);
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio, before: () => GameManager.SetWatched_STB(CarStories.NameOf(car, driver, begin: true)));
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
        play.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady().UntilObject(UIScreenMain.NextButtonName).Tap(UIScreenMain.NextButtonName)
            .Until(() => play.Has(ChooseScene.PanelName), 3).Wait(1.5f);
        var wrong = Buttons(play).First(button => button.p_carType != car);
        // The vehicle has to be gone and the pad faded before the picture is taken, hence the 2.5
        // s after the fall.
        play.Tap(wrong.p_car).UntilSound("fall").Wait(2.5f);
        var camera = play.Find("Main Camera").Require<Camera>();
        using var picture = play.Picture();

        // The pad's paler inner disc, either side of the cross drawn over its middle.
        float Lightness(ButtonChooseCar button) => new[] { -0.3f, 0.3f }.Average(share =>
        {
            var pad = button.Node.Find("Pad")!.Require<Visual>().Bounds;
            // A share of 0.3 lies between the middle and the edge at 0.5. The point is then scaled
            // from screen to picture pixels: in a picture 540 high of a screen 1080 high, 600
            // becomes 300.
            var at = camera.WorldToScreen((pad.Center + new Vector2(pad.Size.X * share, 0)).WithZ(0)) * picture.Height / Screen.Height;
            var seen = picture.GetPixel((int)at.X, (int)at.Y);
            // The channels are weighted as the eye sees them, green most and blue least, so that
            // grey and cream can be compared by one number.
            return 0.3f * seen.R + 0.59f * seen.G + 0.11f * seen.B;
        });
        var used = Lightness(wrong);
        var cream = Color.Hex("#ffe9c9");
        // Taken as plain shares of 255, the cream comes to about 0.93, so the used pad has to lie
        // between 0.6 and about 0.85.
        var live = 0.3f * cream.R + 0.59f * cream.G + 0.11f * cream.B;
        Assert.True(used > 0.6f, $"{ratio}: the used pad shows {used}, dark as a hole");
        Assert.True(used < live - 0.08f, $"{ratio}: the used pad shows {used}, as light as the cream of a pad in play ({live})");
    }

    [Fact]
    public void Zud_waiting_by_the_police_car_goes_on_to_his_idle_loop_not_a_sulk_and_by_the_steamroller_a_wrong_vehicle_ends_in_one_of_his_last_three_voices()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.ZUD));
        play.Open("Choose_Police").UntilReady().UntilObject(ChooseScene.PanelName, 40);
        var driver = play.Find("Panel/Driver").Require<RigView>();
        // Waiting for any change, and not for the loop itself, lets the assert below catch a sulk
        // or another wrong successor.
        play.Until(() => driver.Animation != "Choose_Zud_Idle", 15);
        Assert.Equal("Choose_Zud_Idle_Loop", driver.Animation);

        // The same play goes on to a second vehicle, so both values are set again before the next
        // scene opens. The driver found above belongs to the scene left behind, which is why he is
        // looked up afresh further down.
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.STEAMROLLER, CHARACTER_ENUM.ZUD));
        play.Open("Choose_Steamroller").UntilReady().UntilObject(ChooseScene.PanelName, 40).UntilSound("Choose-car");
        var word = Vehicles.DriverWord(CHARACTER_ENUM.ZUD);
        play.Tap(Buttons(play).First(button => button.p_carType != CAR_TYPE.STEAMROLLER).p_car).UntilSound("fall");
        // The sounds so far are counted just after the fall, so that a greeting spoken earlier
        // cannot pass for the answer to the wrong vehicle.
        var before = play.Sounds.Count;
        // The return to "Choose_All_Idle" marks the end of the driver's answer; two more frames
        // let a voice started at that moment be recorded.
        play.Until(() => play.Find("Panel/Driver").Require<RigView>().Animation == "Choose_All_Idle", 10).Frames(2);
        string[] lastThree = [$"{word}-Hello", $"{word}-Play", $"{word}-Yay"];
        // Any one of the three voices is enough, since which of them is spoken is not fixed.
        Assert.Contains(play.Sounds.Skip(before), lastThree.Contains);
    }
}
