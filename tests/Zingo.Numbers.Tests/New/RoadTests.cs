/*
 * Walks the whole way through the pack for a single number: island, logo, intro, menu, touching,
 * counting, adding, film and on to the next number. Each step waits for the scene that the step
 * before it opens, so a break anywhere stops the test at that place.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class RoadTests
{
    [Theory]
    [Trait("Run", SideBySide.Long)]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(100)]
    public void From_the_island_a_number_is_touched_counted_added_and_watched_and_next_opens_the_following_one(int number)
    {
        using var play = Play.Start(before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number)).ChooseOnIsland("Menu_App_123")
            .ThroughTheLogo().UntilReady().Wait(0.5f);
        play.Tap(Target.Fraction(0.5f, 0.6f)).Wait(0.15f).Tap(Target.Fraction(0.5f, 0.6f)).UntilScene(GlobalDefine.NUMBERS_MENU, 5).UntilReady();
        var menu = play.Find("Menu Controller").Require<MenuCtrl>();
        // The stored number is already the middle card, so a single tap says it and opens its
        // game.
        play.Until(() => menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f).Tap($"Number {number}");
        play.UntilSound(NumberVoices.Number(number), 2).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5).UntilReady();

        var figures = play.Find("Number").Require<TouchNumberCtrl>().m_Number;
        play.UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        foreach (var figure in figures)
            while (figure.m_arrVirusDisable.FirstOrDefault(germ => germ.IsActive) is { } germ)
                play.Tap(germ).Wait(0.2f);
        play.UntilScene(GlobalDefine.NUMBERS_COUNT, 20).UntilReady();

        var manager = play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();
        // Number 1 has only the counting row; larger numbers have the adding row after it.
        foreach (var isPlus in number > 1 ? new[] { false, true } : [false])
            CountPlay.PlaceRow(play, manager, isPlus);
        play.UntilScene(GlobalDefine.NUMBERS_STORYBOARD, 30).UntilReady();
        play.UntilObject(StoryBoard.PanelName, 20).Tap(StoryBoard.NextName).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5).UntilReady();
        // The number after 100 is 1: 100 % 100 + 1 = 1, while 12 gives 13.
        Assert.Equal(number % 100 + 1, UserCache_Pomby123_New.GetCurrentNumberPlayed());
        play.Leave();
    }
}
