/*
 * Checks that the stored language decides which voices are heard and which progress is shown. Some
 * tests store the language before the scene starts, one picks it by its flag in the settings and
 * waits for the menu to be rebuilt. Sounds carry a language ending such as -ko, while the English
 * ones have none, so the names heard tell which language spoke.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData(Language.Japanese, "ja")]
    [InlineData(Language.Korean, "ko")]
    [InlineData(Language.Spanish, "es")]
    [InlineData(Language.Portuguese, "pt")]
    [InlineData(Language.Chinese, "zh")]
    public void A_flag_chosen_in_the_settings_makes_the_menu_and_the_touch_game_speak_its_language(Language language, string code)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () => UserCache_Pomby123_New.SetMenuZoomInStatus(true)).UntilReady();
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
        // Kept so that the controller made after the language change can be told from this one.
        var menu = play.Find("Menu Controller").Require<MenuCtrl>();
        play.Tap(MenuScene.SettingsName).Wait(0.3f).Tap($"Flag {language}").Tap(LanguagePanel.CloseName);
        // SingleOrDefault gives null while no controller exists, and the comparison turns down the
        // old one, so the wait ends only once a new menu stands.
        play.Until(() => play.All<MenuCtrl>().SingleOrDefault() is { } fresh && fresh != menu, 5).UntilReady();
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.5f);

        // The first tap brings number 2 to the middle, and the second says it and opens the touch
        // game.
        play.Tap("Number 2").Wait(2).Tap("Number 2").UntilSound($"2-r-{code}", 2).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5).UntilReady();
        play.UntilObject("Number/Digit 1/Viruses/Virus 1", 3).Tap("Number/Digit 1/Viruses/Virus 1").UntilSound($"S2-1-{code}", 3);
        play.Tap("Number/Digit 1/Viruses/Virus 2").UntilSound($"2-r-{code}", 3);
        // These are the English names of the same sounds; hearing either would mean that a scene
        // had ignored the chosen language.
        Assert.False(play.Heard("2-r") || play.Heard("S2-1"));
    }

    [Fact]
    public void Erasing_the_played_numbers_clears_the_ticks_of_the_current_language_only()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () =>
        {
            // English comes last and so is the current language when the ticks are erased. With
            // the order turned round, the Japanese ticks would go instead.
            foreach (var language in new[] { Language.Japanese, Language.English })
            {
                UserCache_Pomby123_New.SetCurrentLanguage(language);
                UserCache_Pomby123_New.SetNumberWasPlayed(2);
                UserCache_Pomby123_New.SetNumberWasPlayed(100);
            }
            UserCache_Pomby123_New.EraseAllNumberWasPlayed();
            Assert.False(UserCache_Pomby123_New.GetNumberWasPlayed(100));
            // Set after the erasing, so the menu should show a tick on 3 and none on 2.
            UserCache_Pomby123_New.SetNumberWasPlayed(3);
        }).UntilReady().Wait(1);
        Assert.False(play.Find("Number 2").Find(MenuTickPlayed.TickName)!.IsActive);
        Assert.True(play.Find("Number 3").Find(MenuTickPlayed.TickName)!.IsActive);
        play.Do(() =>
        {
            // Back in Japanese, 2 and 100 are still ticked, while 3, which was ticked in English
            // alone, is not.
            UserCache_Pomby123_New.SetCurrentLanguage("Japanese");
            Assert.True(UserCache_Pomby123_New.GetNumberWasPlayed(2) && UserCache_Pomby123_New.GetNumberWasPlayed(100));
            Assert.False(UserCache_Pomby123_New.GetNumberWasPlayed(3));
        });
    }

    [Fact]
    public void A_language_that_the_pack_does_not_know_speaks_english()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_TOUCH, before: () =>
        {
            // Written straight to the preferences, because the pack's own setter is not what is
            // tested here: the name must be coped with when it is read. The germ then sounds S2-1,
            // with no language ending.
            Prefs.Set(UserCache.CURRENT_LANGUAGE, "Klingon");
            UserCache_Pomby123_New.SetCurrentNumberPlayed(2);
        }).UntilReady();
        play.UntilObject("Number/Digit 1/Viruses/Virus 1", 3).Tap("Number/Digit 1/Viruses/Virus 1").UntilSound("S2-1", 3);
    }

    /// <summary>
    /// Gathers the names of missing clips over all languages before asserting, so one failure lists
    /// them all.
    /// </summary>
    [Fact]
    public void Every_language_has_each_number_said_once_and_counted()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_TOUCH);
        var missing = new List<string>();
        play.Do(() =>
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                // The voice names are built from the number alone, so the language must be set
                // before they are asked for. AddRange runs the query at once, while this language
                // is still current.
                UserCache_Pomby123_New.SetCurrentLanguage(language);
                // Names run from 0 to Last and series from 1 to Last: a Last of 3 would give four
                // names and three series to look up.
                missing.AddRange(Enumerable.Range(0, NumberVoices.Last + 1).Select(NumberVoices.Number)
                    .Concat(Enumerable.Range(1, NumberVoices.Last).Select(NumberVoices.Series))
                    .Where(name => SoundClip.Find(name) is null));
            }
        });
        Assert.Empty(missing);
    }
}
