/*
 * Plays whole journeys from the island to the digits and back, to prove that the menu remembers
 * which digit was last open. Its chain must come to rest with that digit in the middle, whether it
 * was reached by Next, left by the arrow or left from the end panel.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldRoadTests
{
    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void From_the_island_every_digit_is_chosen_on_the_chain_traced_and_its_story_leads_by_next_to_the_following_digit_and_back_to_it_on_the_menu()
    {
        using var play = Play.Start().ToOldMenu();
        for (var digit = 0; digit < 10; digit++)
        {
            play.ChooseDigit(digit);
            // `FlagOf` may give null, and such a digit has no flag to check.
            if (OldNumbers.FlagOf(digit) is { } flag)
                Assert.True(Mechanics.OldPacks.GameProfile.GetProfileBool(flag));
            play.UntilObject("Introduce").Trace().UntilSound(MainGameController2StoryNumber.GoodJob, 4)
                .UntilSound(MainGameController2StoryNumber.Cheering, 2);
            play.UntilObject("Story", 10).UntilSound($"{digit}-r", 30).UntilObject(UIControllerNumber.NextName, 50);
            // The remainder makes 9 lead on to 0. Leaving the following digit unplayed centres it
            // on the chain, so the next `ChooseDigit` finds it in place and taps without sliding.
            play.Tap(UIControllerNumber.NextName).UntilScene(OldNumbers.SceneOf((digit + 1) % 10), 5).UntilReady();
            play.Leave().UntilScene(OldNumbers.Menu, 5).UntilReady().UntilSettled();
            Assert.Equal((digit + 1) % 10, play.Chain().CentredIndex);
        }
    }

    /// <summary>The digit's way back is one tap on its arrow, and the end panel's menu button leads there too: both keep the digit.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void Back_from_a_digit_takes_one_tap_to_the_menu_which_lays_the_chain_out_around_that_digit(int digit, bool fromTheEnd)
    {
        using var play = Play.Start().ToOldMenu();
        play.ChooseDigit(digit);
        if (fromTheEnd)
        {
            var menu = $"{UIControllerNumber.EndPanel}/Row/{UIControllerNumber.MenuName}";
            play.UntilObject("Introduce").Trace().UntilObject(UIControllerNumber.NextName, 80).Wait(0.5f).Tap(menu);
        }
        else
        {
            // Without a `TwoTapButton` on the arrow, the single tap below has to be enough.
            Assert.Null(play.Find(OldDigitScene.BackName).Get<TwoTapButton>());
            play.Tap(OldDigitScene.BackName);
        }
        play.UntilScene(OldNumbers.Menu, 3).UntilReady().UntilSettled();
        Assert.Equal(digit, play.Chain().CentredIndex);
    }
}
