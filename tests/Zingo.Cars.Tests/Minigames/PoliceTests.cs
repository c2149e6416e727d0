using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class PoliceTests
{
    static MinigamePolice Manager => MinigamePolice.Instance!;

    /// <summary>The balcony where the light now rests on a bot not yet caught, if any.</summary>
    static Balcony? LitBot() =>
        Manager is { m_isCountdown: true, m_previousActiveSlot: { p_charType: CHAR_TYPE.BOT, HandMode: true, IsClicked: false } lit } ? lit : null;

    /// <summary>A rough finger: beside the bot's middle, not on it.</summary>
    static Target Beside(Node figure, float x = 35) => figure.Position + new Vector3(x, 70, 0);

    /// <summary>Waits for the light to rest on a bot and taps it, a little slow and off its middle; returns the bot.</summary>
    internal static Bot CatchNext(Play play)
    {
        play.Until(() => LitBot() is not null, 60).Wait(0.4f);
        var bot = LitBot()!.CacheBot!;
        play.Tap(Beside(bot.Node)).Until(() => !Manager.IsScaling, 12);
        return bot;
    }

    /// <summary>Catches every bot, and waits for the end storyboard.</summary>
    internal static void CatchEveryBot(Play play)
    {
        for (var caught = 1; caught <= PoliceScene.Bots; caught++)
        {
            CatchNext(play);
            Assert.Equal(PoliceScene.Bots - caught, Manager.NumBot);
        }
    }

    [Fact]
    public void From_the_puzzle_a_child_catches_each_bot_in_the_light_and_the_drivers_cheer_before_the_end_film_and_the_decoration()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.POLICE_CAR);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!, 15).UntilReady().UntilSound(MinigamePolice.TutorialSound, 2);

        // A bot tapped before the light has found it sulks and teases, and stays.
        play.Until(() => Manager.NumBot == PoliceScene.Bots, 3);
        var early = Manager.p_balconys.First(balcony => balcony.p_charType == CHAR_TYPE.BOT && !balcony.HandMode);
        play.Tap(Beside(early.CacheBot!.Node, -30)).UntilSound(MinigamePolice.WrongSound, 1);
        Assert.Equal(ANIM_STATUS.FUN, early.CacheBot!.p_animStatus);
        Assert.False(early.IsClicked);

        var first = CatchNext(play);
        Assert.False(first.Node.IsActive);
        Assert.True(play.Heard(ComboClimb.Sound(1)));
        for (var left = PoliceScene.Bots - 1; left > 0; left--)
            CatchNext(play);
        play.UntilSound(MinigamePolice.TrumpetSound, 2).UntilSound(MinigamePolice.CheeringSound, 1);
        Assert.All(Manager.p_characters, driver => Assert.EndsWith("Fun", driver.p_skeAnim!.Animation));
        Assert.False(play.Has(PoliceScene.BeamName));

        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, MinigamePolice.FinishDelay + 1);
        Assert.False(play.Has(CarMinigameScene.GameName));
        play.UntilSound(CarStories.LineSound(CAR_TYPE.POLICE_CAR, begin: false, 1), 5);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 40).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_driver_and_bot_stands_large_and_whole_at_its_railing_clear_of_the_buttons_and_the_car_parks_below_them(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!, ratio: ratio).UntilReady();
        play.Until(() => Manager.NumBot == PoliceScene.Bots, 3).Wait(1);
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        var buttons = new[] { KitButtons.HomeButtonName, UIScreenMain.BackButtonName, UIScreenMain.RetryButtonName }.Where(play.Has)
            .Select(name => Camera.Main.ScreenToWorld(play.Find(name).ScreenPoint()).XY).ToList();
        var car = play.Find($"{CarMinigameScene.GameName}/{PoliceScene.CarName}").Require<RigView>().Bounds;
        var standing = Manager.p_balconys.Where(balcony => balcony.Character is not null).ToList();
        Assert.Equal(Manager.p_characters.Count + PoliceScene.Bots, standing.Count);
        foreach (var balcony in standing)
        {
            var figure = balcony.Character!.Require<RigView>().Bounds;
            var name = balcony.Character.Name;
            Assert.True(figure.Height >= Screen.Height / 6f, $"{name} is {figure.Height} high on a screen {Screen.Height} high");
            Assert.True(screen.Contains(figure.Min) && screen.Contains(figure.Max), $"{name} at {figure} is off the screen {screen}");
            var tap = balcony.Node.Require<HitBox>().Bounds;
            Assert.All(buttons, button => Assert.False(tap.Grown(40).Contains(button), $"{name}'s balcony {tap} lies under a button at {button}"));
            Assert.False(tap.Overlaps(car), $"the car {car} stands over {name}'s balcony {tap}");
        }
        play.Shot($"/tmp/cars/police/{ratio}.png", 720);
    }

    [Fact]
    public void A_bot_is_caught_once_however_often_it_is_tapped_and_one_the_light_passes_untapped_stays_on_its_balcony()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!).UntilReady();
        play.Until(() => LitBot() is not null, 60);
        var passed = LitBot()!;
        play.Until(() => Manager.m_previousActiveSlot != passed && Manager.m_isCountdown, 10).Wait(1);
        Assert.True(passed.CacheBot!.Node.IsActive);
        Assert.False(passed.IsClicked);
        Assert.Equal(ANIM_STATUS.IDLE, passed.CacheBot.p_animStatus);

        play.Until(() => LitBot() is not null, 60).Wait(0.3f);
        var bot = LitBot()!.CacheBot!;
        foreach (var _ in Enumerable.Range(0, 6))
            play.Tap(Beside(bot.Node)).Wait(0.6f);
        play.Until(() => !bot.Node.IsActive, 10);
        Assert.Equal(PoliceScene.Bots - 1, Manager.NumBot);
        Assert.False(Manager.IsScaling);
        Assert.False(Manager.p_IsEndGame);
    }

    /// <summary>
    /// A child taps what it saw a moment ago: a tap on the bot just after the light has moved on from it still catches it,
    /// one that comes long after is too soon for the light's next visit; and the hand shows the bot as soon as the light rests.
    /// </summary>
    [Fact]
    public void A_tap_on_a_bot_just_after_the_light_moves_on_catches_it_and_the_hand_shows_it_as_the_light_rests()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!).UntilReady();
        play.Until(() => LitBot() is not null, 60);
        play.Until(() => play.HintedSinceTouch, 0.6f, "the hand over the bot the light has just come to");
        var lit = LitBot()!;
        play.Until(() => !lit.HandMode, 4).Wait(Balcony.LateTapSeconds - 0.3f);
        play.Tap(Beside(lit.CacheBot!.Node));
        Assert.True(lit.IsClicked, "a tap just after the light moved on was not taken");
        play.Until(() => !Manager.IsScaling, 12);

        play.Until(() => LitBot() is not null, 60);
        var late = LitBot()!;
        play.Until(() => !late.HandMode, 4).Wait(Balcony.LateTapSeconds + 0.5f);
        if (late.HandMode)
            return;
        play.Tap(Beside(late.CacheBot!.Node));
        Assert.False(late.IsClicked);
    }

    [Fact]
    public void A_bot_the_light_rests_on_twice_running_stays_until_it_is_tapped()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!).UntilReady();
        play.Until(() => LitBot() is not null, 60);
        var lit = LitBot()!;
        var bot = lit.CacheBot!;

        // The balcony is all that is left to visit, as when the visit list runs out and is refilled with it drawn last.
        Manager.m_listSlotRandom = [lit];
        play.Until(() => !Manager.m_isCountdown, 4).Until(() => Manager.m_isCountdown, 1);
        Assert.Same(lit, Manager.m_previousActiveSlot);
        play.Until(() => !Manager.m_isCountdown, 4).Wait(2);
        Assert.True(bot.Node.IsActive);
        Assert.False(bot.IsPulled);
        Assert.False(lit.IsClicked);
        Assert.Equal(PoliceScene.Bots, Manager.NumBot);

        CatchNext(play);
        Assert.Equal(PoliceScene.Bots - 1, Manager.NumBot);
    }

    [Fact]
    public void A_bot_tapped_in_the_light_while_the_one_before_is_pulled_in_is_caught_when_that_one_has_gone()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!).UntilReady();
        play.Until(() => LitBot() is not null, 60).Wait(0.4f);
        var first = LitBot()!;
        var next = Manager.p_balconys.First(balcony => balcony.p_charType == CHAR_TYPE.BOT && balcony != first);

        // The light's next rest falls on another bot while the first is still being pulled in.
        Manager.m_listSlotRandom = [next];
        play.Tap(Beside(first.CacheBot!.Node));
        play.Until(() => LitBot() == next, 6);
        Assert.True(Manager.IsScaling);
        play.Wait(0.3f).Tap(Beside(next.CacheBot!.Node));

        play.Until(() => !first.CacheBot.Node.IsActive, 8).Wait(0.2f);
        Assert.True(next.IsClicked, "the bot tapped in the light during the pull-in stays on its balcony");
        Assert.Equal(ANIM_STATUS.SADNESS, next.CacheBot.p_animStatus);
        play.Until(() => !next.CacheBot.Node.IsActive, 8);
        Assert.Equal(PoliceScene.Bots - 2, Manager.NumBot);
    }

    /// <summary>
    /// Children who tap the bot in the light at once, or tap all over the building and the sky as well, at each ratio and on
    /// several draws of the light's path: the light finds every bot, the last one too, soon enough to keep them at it, and a
    /// tap on the bot in the light is never lost while the bot before is still pulled in.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide, false)]
    [InlineData(ScreenRatio.Tablet, true)]
    [InlineData(ScreenRatio.Phone, true)]
    public void Each_bot_the_last_too_is_caught_soon_after_the_one_before_however_a_child_taps(ScreenRatio ratio, bool allOver)
    {
        var slow = new List<string>();
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!, seed: seed, ratio: ratio).UntilReady();
            var random = new Random(seed);
            var (caught, since, litFor) = (0, play.Read(() => Time.UnscaledNow), 0);
            while (!Manager.p_IsEndGame && caught < PoliceScene.Bots)
            {
                play.Wait(0.35f);
                litFor = LitBot() is null ? 0 : litFor + 1;
                // The one who taps all over finds the bot in the light by its second or third look.
                if (LitBot() is { } lit && (!allOver || litFor >= 3 || random.Next(2) == 0))
                    play.Tap(Beside(lit.CacheBot!.Node));
                else if (allOver)
                    play.Tap(new Vector2(0.12f + 0.76f * random.NextSingle(), 0.2f + 0.65f * random.NextSingle()));
                var now = Manager.p_balconys.Count(balcony => balcony.IsClicked);
                var waited = play.Read(() => Time.UnscaledNow) - since;
                if (now > caught)
                    (caught, since) = (now, play.Read(() => Time.UnscaledNow));
                else if (waited > 15)
                {
                    slow.Add($"seed {seed}: bot {caught + 1} still uncaught {waited:0} s after the one before");
                    break;
                }
            }
        }
        Assert.True(slow.Count == 0, string.Join("\n", slow));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_evening_sun_sets_low_and_orange_behind_the_far_houses(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!, ratio: ratio).UntilReady().Wait(1);
        using var picture = play.Picture(360);
        var facade = play.Find($"{CarMinigameScene.GameName}/Balconies/{PoliceScene.FacadeName}").Require<Visual>().Bounds;
        var buttons = new[] { KitButtons.HomeButtonName, UIScreenMain.BackButtonName, UIScreenMain.RetryButtonName }.Where(play.Has)
            .Select(name => play.Find(name).ScreenPoint() * picture.Height / Screen.Height).ToList();
        // The sky beside the station, above the street lamps: where a sun shows.
        var (orange, noon, top) = (0, 0, 1f);
        for (var y = (int)(0.45f * picture.Height); y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var world = Camera.Main.ViewportToWorld(new Vector2((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height)).XY;
                if (facade.Contains(world) || buttons.Any(button => Vector2.Distance(button, new Vector2(x, y)) < 0.12f * picture.Height))
                    continue;
                var (hue, saturation, value) = Hsv(picture.GetPixel(x, y));
                if (saturation < 0.55f || value < 0.85f)
                    continue;
                if (hue is >= 10 and < 36)
                    (orange, top) = (orange + 1, MathF.Min(top, 1 - (float)y / picture.Height));
                else if (hue is >= 36 and < 65)
                    noon++;
            }
        }
        Assert.True(orange >= 300, $"only {orange} pixels of an orange sun show in the sky");
        Assert.True(top > 0.33f, $"the sun stands high, its top at {top:0.00} of the screen from the top");
        Assert.True(noon < orange / 10, $"{noon} pixels of a yellow noon sun show in the sky, beside {orange} orange ones");

        static (float Hue, float Saturation, float Value) Hsv(Color color)
        {
            var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
            if (max - min < 0.001f)
                return (0, 0, max);
            var hue = max == color.R ? (color.G - color.B) / (max - min) : max == color.G ? 2 + (color.B - color.R) / (max - min) : 4 + (color.R - color.G) / (max - min);
            return ((hue * 60 + 360) % 360, (max - min) / max, max);
        }
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_bot_in_the_light()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!).UntilReady();
        var hand = play.Find(PoliceScene.HintName).Require<HandTutorial>();
        play.Until(() => LitBot() is not null && !hand.IsDone, 90);
        var lit = LitBot()!.CacheBot!.Node;
        Assert.InRange(Vector2.Distance(hand.Node.Find("Finger")!.XY, lit.XY), 0, 250);
    }
}
