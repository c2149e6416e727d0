/*
 * Plays the scene in which a child taps the germs on a number to count it. Start stores the number
 * before the scene loads and waits until it is ready; the tests then tap germs, arrows or the room
 * and read the running total from TouchNumberCtrl. They follow the count to its end, the idle hand
 * that shows what to do, the floating count and the ways out. The layout tests measure the drawn
 * boxes at several shapes of screen instead.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class TouchTests
{
    static Play Start(int number) =>
        Play.Start(GlobalDefine.NUMBERS_TOUCH, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number)).UntilReady().Wait(0.2f);

    static int Total(Play play) => play.Find("Number").Require<TouchNumberCtrl>().TotalCount;

    [Theory]
    [InlineData(7)]
    [InlineData(47)]
    [InlineData(100)]
    public void Every_germ_tapped_counts_its_place_and_the_whole_number_is_said_and_sucked_away(int number)
    {
        using var play = Start(number).UntilSound(TouchCtrl.IntroSound, 2);
        var figures = play.Find("Number").Require<TouchNumberCtrl>().m_Number;
        play.UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        var counted = 0;
        foreach (var figure in figures)
        {
            // The first active germ is looked up anew after each tap, because a tapped germ goes
            // inactive; the loop ends when the figure has none left. Despite its name, the array
            // holds the germs still to be tapped.
            while (figure.m_arrVirusDisable.FirstOrDefault(germ => germ.IsActive) is { } germ)
            {
                play.Tap(germ).Wait(0.2f);
                // A germ adds its figure's value, not one: germs worth 10 and then 1 would take 47
                // through 10, 20, 30, 40, 41 and so on.
                counted += figure.Value;
                // True only for the very first germ, since later totals include earlier germs. The
                // picture is taken only when the environment variable names a folder.
                if (counted == figure.Value && Environment.GetEnvironmentVariable("ZINGO_NUMBERS_SHOTS") is { } folder)
                    play.Shot(Path.Combine(folder, $"count-{number}.png"));
                Assert.Equal(counted, Total(play));
                // The last count is left out here, because the whole number's own voice is awaited
                // after the loop.
                if (counted < number)
                    play.UntilSound(NumberVoices.Series(counted), 3);
            }
        }
        Assert.Equal(number, counted);
        // These waits follow one another, so the order is checked as well: the number's name, the
        // bot's final sound, then the pop, after which the vacuum must be done.
        play.UntilSound(NumberVoices.Number(number), 3).UntilSound("Bot-Final", 5);
        play.UntilSound(TouchCtrl.PopSound, 10).Wait(0.2f);
        Assert.True(play.Find("Number").Require<TouchNumberCtrl>().DoFinishVacuum);
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_germ_tapped_and_doing_so_counts_it_and_the_hand_comes_back()
    {
        using var play = Start(12).UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        play.Until(() => play.Hint is { Gesture: HintGesture.Tap }, TouchCtrl.IdleSeconds + 3, "the hand");
        var hint = play.Hint!.Value;
        var germs = play.Find("Number").Require<TouchNumberCtrl>().m_Number.SelectMany(figure => figure.m_arrVirusDisable).ToList();
        // The hand may point at any of the germs; within 40 pixels of one is near enough, as the
        // number sways.
        Assert.Contains(germs, germ => Vector2.Distance(play.Locate(germ.XY), hint.From) < 40);
        play.Wait(0.5f);
        Assert.True(play.Find("IdleHand").Require<IdleHand>().Showing is not null, "the hand stays while the number sways");
        play.Tap(Target.Pixel(hint.From)).Wait(0.2f);
        Assert.True(Total(play) > 0);
        // HintedSinceTouch looks only at the time since the tap, so the first hint cannot satisfy
        // this wait.
        play.Until(() => play.HintedSinceTouch, TouchCtrl.IdleSeconds + 3, "the hand after the first germ");
    }

    /// <summary>
    /// A child who clicks about the room, on the bot and on the number's feet, a few seconds apart, as the window reports its
    /// mouse, is shown a germ tapped between its clicks, within the first 24 s; also on a slow machine.
    /// </summary>
    [Theory]
    [InlineData(12, 60)]
    [InlineData(3, 15)]
    public void A_child_who_clicks_about_the_room_is_shown_a_germ_tapped_soon_after_each_click(int number, int pictures)
    {
        using var play = Start(number).UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        var window = play.AsWindow(pictures);
        var (bot, feet) = (play.Find("Bot"), play.Find("Number/Digit 1"));
        var hinted = 0;
        for (var click = 0; click < 8 && window.Now.TotalSeconds < 24; click++)
        {
            // Clicks alternate between the bot and a spot just above the number's foot; neither
            // may hit a germ, so the total must stay 0.
            window.Tap(click % 2 == 0 ? bot.XY + new Vector2(0, 120) : feet.XY + new Vector2(0, 20));
            Assert.Equal(0, Total(play));
            var until = window.Now + TimeSpan.FromSeconds(3);
            // The wait ends as soon as the hand comes, or after three seconds without it. Eight
            // full waits make up the 24 s.
            while (window.Now < until && !play.HintedSinceTouch)
                window.Wait(0.1f);
            hinted += play.HintedSinceTouch ? 1 : 0;
        }
        // Two of the eight clicks may go without a hand. If a slow run uses up the 24 s early, six
        // are still needed.
        Assert.True(hinted >= 6, $"the hand came after {hinted} of 8 clicks three seconds apart");
        var hint = play.Hint!.Value;
        window.Tap(Target.Pixel(hint.From));
        Assert.True(Total(play) > 0, "the germ that the hand showed counted");
    }

    [Fact]
    public void A_touched_germ_counts_only_once()
    {
        using var play = Start(3).UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        // Once tapped, the germ is found under the name Touched 1, so the second tap goes to that
        // node and must add nothing.
        play.Tap("Number/Digit 1/Viruses/Virus 1").Wait(0.3f).Tap("Number/Digit 1/Viruses/Touched 1").Wait(0.3f);
        Assert.Equal(1, Total(play));
    }

    /// <summary>A count's digits stand side by side where the pack's configuration places them, highest first, a hundred's smaller.</summary>
    [Fact]
    public void A_floating_counts_digits_stand_where_the_configuration_places_them()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        var places = new NumberEffectConfigData();
        // Only 47 has places in this table. 100 and 7 are missing from it, so the checks below
        // show the places used without an entry: left, middle and right for three digits, the
        // origin for one.
        play.Do(() => places.LoadJson(Json.Parse("""{ "47": ["(-70, 5, 0)", "(66, 0, 0)"] }""")));
        Assert.Equal([(TouchCtrl.TensDigit, 4, new Vector3(-70, 5, 0)), (TouchCtrl.UnitsDigit, 7, new Vector3(66, 0, 0))], TouchCtrl.DigitsOf(47, places));
        var hundred = TouchCtrl.DigitsOf(100, places);
        Assert.Equal([TouchCtrl.HundredsDigit, TouchCtrl.TensDigit, TouchCtrl.UnitsDigit], hundred.Select(digit => digit.Name));
        Assert.True(hundred[0].Place.X < 0 && hundred[1].Place.X == 0 && hundred[2].Place.X > 0);
        Assert.Equal(new Vector3(0), TouchCtrl.DigitsOf(7, places)[0].Place);
    }

    [Fact]
    public void A_tapped_germs_count_floats_up_upright_along_one_of_four_ways_and_is_gone()
    {
        using var play = Start(3).UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        play.Tap("Number/Digit 1/Viruses/Virus 1").Wait(0.1f);
        var effect = play.Find("Count Effect");
        var animator = effect.Require<Animator>();
        var way = animator.GetInt(TouchCtrl.RandomFloating);
        Assert.InRange(way, 0, TouchCtrl.Floatings - 1);
        // The way is chosen at random, so the test reads it back and expects the animation state
        // of the same number.
        Assert.Equal($"Floating{way}", animator.StateName);
        var count = play.Find("Count Effect/" + TouchCtrl.FloatingPath);
        // The start is read 0.1 s after the tap, when the count may already have risen a little;
        // it must climb more than 60 from there in the next 0.6 s.
        var start = count.Position.Y;
        play.Wait(0.6f);
        Assert.True(count.Position.Y > start + 60, $"the count rose from {start} to {count.Position.Y}");
        Assert.Equal("1", count.Find(TouchCtrl.UnitsDigit + "/Face")!.Require<TextView>().Text);
        play.Wait(1);
        // By now 1.7 s have passed since the tap, and the effect must have removed itself.
        Assert.False(play.Has("Count Effect"));
    }

    [Theory]
    [InlineData(100, TouchScene.NextName, 1)]
    [InlineData(1, TouchScene.PreviousName, 100)]
    [InlineData(50, TouchScene.NextName, 51)]
    public void The_arrows_go_round_the_hundred_to_the_next_and_previous_numbers(int number, string arrow, int then)
    {
        using var play = Start(number);
        play.Tap(arrow).UntilSound(TouchCtrl.NextSound, 1).Wait(1.5f).UntilReady();
        Assert.Equal(then, UserCache_Pomby123_New.GetCurrentNumberPlayed());
        // The figures must be rebuilt and not just the stored number changed: going from 100 to 1
        // leaves one figure of three.
        Assert.Equal(NumberFigure.DigitsOf(then).Length, play.Find("Number").Require<TouchNumberCtrl>().m_Number.Length);
    }

    [Fact]
    public void Back_returns_to_the_menu_close_up()
    {
        using var play = Start(12);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.NUMBERS_MENU).UntilReady();
        // Half a second is all the menu gets, so it has to come up close already and not zoom in
        // from afar.
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 0.5f);
        Assert.Equal(12, play.Find("Menu Controller").Require<MenuCtrl>().MainNumber);
    }
}

/// <summary>
/// Measures the touch scene's drawn boxes for numbers of one, two and three digits, as each takes a
/// different width, at every shape of screen that NewPlay supplies. Both tests wait two seconds
/// before they measure.
/// </summary>
public class TouchLayoutTests
{
    public static TheoryData<ScreenRatio, int> RatiosAndNumbers() => NewPlay.RatiosAnd(1, 47, 100);

    [Theory]
    [MemberData(nameof(RatiosAndNumbers))]
    public void The_number_fills_the_room_at_every_shape_of_screen_clear_of_the_bot_and_the_buttons(ScreenRatio ratio, int number)
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_TOUCH, ratio, number).Wait(2);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var figure = Layout.Drawn(World.Find("Number")!);
            Assert.True(Layout.Inside(figure, view), $"{figure} is cut off in {view}");
            // Being clear of everything would be easy for a tiny number, so it must also take up
            // at least 38% of the view's height.
            Assert.True(figure.Height >= 0.38f * view.Height, $"The number is only {figure.Height / view.Height:P0} of the room's height");
            Assert.False(figure.Overlaps(Layout.Drawn(World.Find("Bot")!)), "The bot stands in front of the number");
            foreach (var (name, box) in Layout.Buttons())
                Assert.False(figure.Overlaps(box), $"The number lies under {name}");
        });
    }

    /// <summary>The room's clock and pictures stand clear of the number, and its toys on the floor clear of the arrows.</summary>
    [Theory]
    [MemberData(nameof(RatiosAndNumbers))]
    public void The_rooms_things_stand_clear_of_the_number_and_of_the_buttons(ScreenRatio ratio, int number)
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_TOUCH, ratio, number).Wait(2);
        play.Do(() =>
        {
            var figure = Layout.Drawn(World.Find("Number")!);
            // The name alone may not be enough, so the Room that has a Middle is taken.
            var room = World.AllNodes().First(node => node.Name == "Room" && node.Find("Middle") is not null);
            // The "or" joins the names inside one pattern, so the check for being active applies
            // to all of them, not only to the clock.
            var things = room.Find("Middle")!.Children.Concat(room.Find("Near")!.Children)
                .Where(node => node.IsActiveInScene && node.Name is "clock" or "picture" or "shelf-books" or "blocks" or "beach-ball" or "toy-box")
                .Select(node => (node.Name, Box: Layout.Drawn(node))).ToList();
            // Without this an empty list would pass, as the loop below would check nothing.
            Assert.NotEmpty(things);
            foreach (var (name, box) in things)
            {
                Assert.False(figure.Overlaps(box), $"{ratio}, {number}: the {name} at {box} stands behind the number {figure}");
                foreach (var (button, at) in Layout.Buttons())
                    Assert.False(at.Overlaps(box), $"{ratio}, {number}: the {name} at {box} lies under {button}");
            }
        });
    }
}
