/*
 * Drives several colour games through MiniGameBase, so that one theory can serve scenes with
 * different figures. Candidates are right or wrong by comparing m_Color with the asked colour, and
 * TouchFigure supplies the animation to watch. A tap on the right one is followed through the
 * story to isEndGame and then to the menu scene.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Games;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>The pomby and the play-dough games, whose figures fidget, vanish when wrong and lead to a story when right.</summary>
public sealed class FigureGameTests
{
    [Theory]
    [InlineData("PombyColor_Pomby", GAMECOLOR.RED, "Pomby_Wrong", "Pomby_Story")]
    [InlineData("PombyColor_PlayDoh", GAMECOLOR.RED, "Clay_Wrong", "Clay_Story")]
    public void A_wrong_figure_reacts_and_vanishes_and_the_right_one_leads_to_its_story_and_back(
        string scene, GAMECOLOR asked, string wrongAnimation, string story)
    {
        using var play = Play.Start(scene);
        var game = play.UntilReady().Get<MiniGameBase>();
        // No colour was chosen before the start, so this pins red as the one in force then. The
        // choice of wrong and right below rests on it.
        Assert.Equal(asked, ControlColor.m_currentColor);
        var wrong = game.m_listObject.First(candidate => candidate.m_Color != asked).Require<TouchFigure>();
        var right = game.m_listObject.Single(candidate => candidate.m_Color == asked).Require<TouchFigure>();

        play.Tap(wrong).Wait(0.2f);
        Assert.Equal(wrongAnimation, wrong.m_Animation.Animation);
        play.Until(() => !wrong.Node.IsActive, 6);

        play.Tap(right).UntilSound(ColorSound.VoiceOf(asked), 0.5f);
        // A figure leaves this count either by going inactive or by having its animation disabled.
        // The wrong one tapped earlier is already inactive, so it does not count.
        play.Until(() => game.m_listObject.Count(candidate => candidate.Node.IsActive && candidate.Get<TouchFigure>()!.m_Animation.IsEnabled) == 1, 6);
        play.UntilObject("Story", 8);
        Assert.Equal(story, play.Find("Story").Require<RigView>().Animation);
        play.Until(() => game.isEndGame, 10).UntilScene("PombyColor_Menu", 5);
    }

    [Theory]
    [InlineData("PombyColor_Pomby", GAMECOLOR.BLUE)]
    [InlineData("PombyColor_Ball", GAMECOLOR.WHITE)]
    [InlineData("PombyColor_Bus", GAMECOLOR.GREEN)]
    public void A_game_opens_naming_only_the_colour_the_child_chose(string scene, GAMECOLOR asked)
    {
        using var play = Play.Start(scene, before: () => ControlColor.m_currentColor = asked);
        // Waiting for the asked voice comes first; on a game that had not yet spoken, the check
        // below would pass without proving anything.
        play.UntilReady().UntilSound(ColorSound.VoiceOf(asked), 3);
        Assert.DoesNotContain(play.Sounds, sound => ControlColor.Taught.Any(color => color != asked && sound == ColorSound.VoiceOf(color)));
    }

    [Theory]
    [InlineData("PombyColor_Pomby", "Pomby_Wait")]
    [InlineData("PombyColor_PlayDoh", "Clay_Wait")]
    public void An_idle_child_sees_a_figure_fidget(string scene, string wait)
    {
        using var play = Play.Start(scene);
        var game = play.UntilReady().Get<MiniGameBase>();
        play.Until(() => game.m_listObject.Any(candidate => candidate.Get<TouchFigure>()!.m_Animation.Animation == wait), 7);
    }

    [Theory]
    [InlineData("PombyColor_Pomby", ScreenRatio.Tablet)]
    [InlineData("PombyColor_Pomby", ScreenRatio.Phone)]
    [InlineData("PombyColor_PlayDoh", ScreenRatio.Wide)]
    public void The_right_figure_and_its_story_stay_in_view_until_the_game_fades(string scene, ScreenRatio ratio)
    {
        // FailOnBlank is set before the first wait, so it covers the run from there. The test
        // asserts nothing else about the view; the long waits below let the story play out under
        // that watch.
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).FailOnBlank();
        var game = play.UntilReady().Get<MiniGameBase>();
        play.Tap(game.m_listObject.Single(candidate => candidate.m_Color == ControlColor.m_currentColor).Require<TouchFigure>());
        play.Until(() => game.isEndGame, 20).UntilScene("PombyColor_Menu", 6);
    }
}
