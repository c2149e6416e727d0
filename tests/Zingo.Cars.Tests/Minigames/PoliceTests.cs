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
    public void A_child_who_waits_is_shown_the_bot_in_the_light()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!).UntilReady();
        var hand = play.Find(PoliceScene.HintName).Require<HandTutorial>();
        play.Until(() => LitBot() is not null && !hand.IsDone, 90);
        var lit = LitBot()!.CacheBot!.Node;
        Assert.InRange(Vector2.Distance(hand.Node.Find("Finger")!.XY, lit.XY), 0, 250);
    }
}
