using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldRoadTests
{
    [Fact]
    public void From_the_island_a_digit_is_chosen_on_the_chain_carried_off_by_the_tongs_traced_and_its_story_leads_to_the_next()
    {
        using var play = Play.Start().ToOldMenu();
        play.ChooseDigit(3);
        Assert.True(Mechanics.OldPacks.GameProfile.GetProfileBool(Mechanics.OldPacks.PROFILE_BOOL.NUMBER_3));
        play.UntilObject("Introduce").Trace().UntilSound(MainGameController2StoryNumber.GoodJob, 4)
            .UntilSound(MainGameController2StoryNumber.Cheering, 2);
        play.UntilObject("Story", 10).UntilSound("3-r", 30).UntilObject(UIControllerNumber.NextName, 40);
        play.Tap(UIControllerNumber.NextName).UntilScene(OldNumbers.SceneOf(4), 5).UntilReady();
        play.Leave();
    }
}
