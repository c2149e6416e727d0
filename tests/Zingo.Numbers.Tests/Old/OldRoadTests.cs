using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldRoadTests
{
    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void From_the_island_every_digit_is_chosen_on_the_chain_traced_and_its_story_leads_by_next_to_the_following_digit()
    {
        using var play = Play.Start().ToOldMenu();
        for (var digit = 0; digit < 10; digit++)
        {
            play.ChooseDigit(digit);
            if (OldNumbers.FlagOf(digit) is { } flag)
                Assert.True(Mechanics.OldPacks.GameProfile.GetProfileBool(flag));
            play.UntilObject("Introduce").Trace().UntilSound(MainGameController2StoryNumber.GoodJob, 4)
                .UntilSound(MainGameController2StoryNumber.Cheering, 2);
            play.UntilObject("Story", 10).UntilSound($"{digit}-r", 30).UntilObject(UIControllerNumber.NextName, 50);
            play.Tap(UIControllerNumber.NextName).UntilScene(OldNumbers.SceneOf((digit + 1) % 10), 5).UntilReady();
            play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 5).UntilReady();
            play.FromChooser();
        }
    }
}
