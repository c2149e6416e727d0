/*
 * Follows the counting row that the touch game prepares for the next scene.
 * DataManager_Pomby123_New holds the dealt numbers and the characters built for them. The first
 * test compares both lists before and after the change of scene and then plays the row. The second
 * checks that one manager lives on through a step to the next number and is gone in the menu.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class PreloadTests
{
    /// <summary>
    /// Takes the first germ still active, taps it and asks again, until the figure has none left.
    /// It relies on a tap making the germ inactive, and on the germs being out already, so callers
    /// wait for Virus 1 first.
    /// </summary>
    static void TapEveryGerm(Play play)
    {
        foreach (var figure in play.Find("Number").Require<TouchNumberCtrl>().m_Number)
        {
            while (figure.m_arrVirusDisable.FirstOrDefault(germ => germ.IsActive) is { } germ)
                play.Tap(germ).Wait(0.2f);
        }
    }

    [Fact]
    public void The_touch_game_builds_the_counting_row_off_screen_and_the_counting_game_plays_those_very_characters()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_TOUCH, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(7)).UntilReady().Wait(0.2f);
        var ready = DataManager_Pomby123_New.Instance!;
        // A copy, so that the later comparisons are with the row as it was dealt here.
        var row = ready.RandomNumberList.ToList();
        Assert.Contains(7, row);
        Assert.Empty(ready.PreloadCountGOList);

        play.UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        TapEveryGerm(play);
        // Nothing was built at the start; the list must grow to one character for each number in
        // the row.
        play.Until(() => ready.PreloadCountGOList.Count == row.Count, 15);
        var built = ready.PreloadCountGOList.ToList();
        Assert.All(built, node => Assert.Equal(DataManager_Pomby123_New.OffScreen, node.Position));
        // Until the counting game takes them over, the characters wait off screen with their
        // controllers switched off.
        Assert.All(built, node => Assert.False(node.Require<NumberController>().IsEnabled));
        Assert.Equal(row, built.Select(node => node.Require<NumberController>().NumberValue));

        play.UntilScene(GlobalDefine.NUMBERS_COUNT, 5).UntilReady();
        var manager = play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();
        Assert.Equal(row, manager.m_RandomNumberList);
        // Compares the nodes themselves, in order: the counting game must take over these
        // characters and not build others with the same numbers.
        Assert.Equal(built, manager.m_NumberControllerList.Select(number => number.Node));
        Assert.All(built, node => Assert.True(node.IsAlive() && node.IsActiveInScene && node.Require<NumberController>().IsEnabled));
        // A full first row brings the game to its adding part, which shows that the characters
        // made beforehand can be played with.
        CountPlay.PlaceRow(play, manager, isPlus: false);
        play.Until(() => manager.GamePlay_State == GameManager_Pomby123_New.GameplayState.Plus, 20);
    }

    [Fact]
    public void Next_deals_a_row_for_the_new_number_and_the_menu_ends_what_was_built()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_TOUCH, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(30)).UntilReady().Wait(0.2f);
        var ready = DataManager_Pomby123_New.Instance!;
        play.Tap(TouchScene.NextName).UntilSound(TouchCtrl.NextSound, 1);
        // The new row is dealt by the time the sound of Next is heard, and it must contain 31, the
        // number after 30.
        Assert.Contains(31, ready.RandomNumberList);
        play.Wait(1.5f).UntilReady();
        Assert.Same(ready, DataManager_Pomby123_New.Instance);
        // The same manager is still there and no second one has been made beside it.
        Assert.Single(play.All<DataManager_Pomby123_New>());

        play.Tap(UIController_Pomby123_New.BackName).UntilScene(GlobalDefine.NUMBERS_MENU, 5).UntilReady();
        Assert.Null(DataManager_Pomby123_New.Instance);
        Assert.Empty(play.All<DataManager_Pomby123_New>());
    }
}
