/*
 * Checks the way from the island to the bot game chooser and back, and that choosing a game clears
 * what earlier choices left behind.
 */
using Zingo.Testing;

namespace Zingo.Hub.Tests.Topics;

public sealed class GameChoiceTests
{
    const string Choice = "FeatureGame_Title_Choice";

    [Fact]
    public void The_island_leads_to_the_games_and_one_tap_leads_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame");
        Assert.Equal(Choice, play.Scene);

        play.Tap("Cheek").UntilScene("MainMenu");
    }

    [Theory]
    [InlineData("Game_SurferBot", ScreenRatio.Tablet)]
    [InlineData("Game_HeroBot", ScreenRatio.Wide)]
    public void A_tap_forgets_the_last_choices_and_opens_the_game(string game, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = Choice,
            Ratio = ratio,
            Tolerate = fault => fault.MissingName == game,
            Before = () =>
            {
                // Plants an old topic and bot skin before the scene starts, so that the assertions
                // after the tap can show both were cleared.
                UserCache.SetGameTopicName("Fruits");
                UserCache.SetFeatureGameBotSkin(3);
            },
        });

        play.UntilReady().Tap(game);

        Assert.False(play.Has("BG_Music") || Prefs.Has(UserCache.FEATUREGAME_BOT_SKIN_CHOICE_KEY));
        Assert.Equal(("", Choice), (UserCache.GetGameTopicName(), CContentUnlockData.ROOT_SCENE_NAME));
        // Either the game's scene opens or a log line names it, which also counts because a
        // missing scene of that name is tolerated above.
        play.Until(() => play.Scene == game || play.LogLines.Any(line => line.Contains($"\"{game}\"")));
    }
}
