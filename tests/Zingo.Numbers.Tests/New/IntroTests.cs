/*
 * Plays the numbers pack's intro and checks what is heard and when the number menu opens. One test
 * comes in through the island and the logo and lets the parade run out, the others start in the
 * intro itself. Sounds serve as the clock: each wait begins where the sound before it was heard.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class IntroTests
{
    [Fact]
    public void The_island_figure_opens_the_parade_which_plays_through_to_the_number_menu()
    {
        using var play = Play.Start().FailOnBlank().ChooseOnIsland("Menu_App_123").ThroughTheLogo().UntilReady();
        play.UntilSound("1-r", 10).UntilSound("3-r", 10);
        // At the sound of three the parade is not there yet; it belongs to the part that
        // Intro-Count opens.
        Assert.False(play.Has("Parade"));
        play.UntilSound("Intro-Count", 10);
        Assert.False(play.Has("Hello"));
        play.UntilScene(GlobalDefine.NUMBERS_MENU, 15).UntilReady();
        play.Leave();
    }

    [Theory]
    [InlineData(Language.English, "")]
    [InlineData(Language.Korean, "-ko")]
    public void One_two_and_three_say_their_names_in_the_language_of_the_pack(Language language, string code)
    {
        using var play = Play.Start(GlobalDefine.FENNIMO123_NEW_INTRO, before: () => UserCache_Pomby123_New.SetCurrentLanguage(language)).UntilReady();
        play.UntilSound($"1-r{code}", 10).UntilSound($"2-r{code}", 5).UntilSound($"3-r{code}", 5);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.45f, false)]
    public void Two_taps_close_together_skip_the_parade_a_second_later(float apart, bool skips)
    {
        // Half a second after the second tap the intro must still be open, and 2.5 s later only
        // the pair 0.2 s apart has led to the menu. A pause of 0.45 s counts as two single taps.
        using var play = Play.Start(GlobalDefine.FENNIMO123_NEW_INTRO).UntilReady().Wait(1);
        play.Tap(Target.Fraction(0.5f, 0.6f)).Wait(apart).Tap(Target.Fraction(0.5f, 0.6f)).Wait(0.5f);
        Assert.Equal(GlobalDefine.FENNIMO123_NEW_INTRO, play.Scene);
        play.Wait(2.5f);
        Assert.Equal(skips ? GlobalDefine.NUMBERS_MENU : GlobalDefine.FENNIMO123_NEW_INTRO, play.Scene);
    }
}
