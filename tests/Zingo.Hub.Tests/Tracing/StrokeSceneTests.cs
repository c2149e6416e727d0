/*
 * Plays the scenes named TC_ plus a figure's name, in which a Hand drags the character along the
 * strokes. One test traces each digit and shape to the end; the other enters Zero from another
 * scene and looks at its state before a finger touches it.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

/// <summary>The hub's own scene of each digit and shape, in which a character is dragged along the figure.</summary>
public sealed class StrokeSceneTests
{
    public static TheoryData<string> Names => [.. Figures.Digits.Concat(Figures.Shapes).Select(figure => figure.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_wobbling_hand_gets_through_and_is_praised(string name)
    {
        var figure = Figures.Named(name);
        using var play = Play.Start($"TC_{name}");
        new Hand(play, speed: 1100).TraceOwnScene(figure);

        Assert.True(play.Heard("Exactly") && play.Heard("Victory-Trumpet"));
        Assert.True(play.Heard(figure.Voice) || play.Heard($"It-Is-{name}"));
        // TraceOwnScene returns once the tracing scene is open again, so this checks that the
        // figure's scene left no sound table behind.
        Assert.Null(AudioManager2.Instance);
    }

    [Fact]
    public void Zero_opens_the_curtain_records_the_visit_and_has_its_character_wait_at_the_start()
    {
        // Starting in TC_One means that Zero is reached through a real fade and not opened
        // directly.
        using var play = Play.Start("TC_One").UntilReady();
        play.Do(() => Utilities.LoadSceneByNameWithTransition("TC_Zero", SceneTransitionType.Fade))
            .UntilScene("TC_Zero").UntilReady(3);
        var game = UntilTurn(play);

        Assert.True(GameProfile.GetProfileBool(PROFILE_BOOL.NUMBER_0));
        Assert.InRange(Vector2.Distance(game.GetListPath[0], play.Find("Charater").XY), 0, 3);
    }

    static StrokeGame UntilTurn(Play play)
    {
        var game = play.UntilReady().UntilObject("DrawGameController").Get<StrokeGame>();
        // IsPlay alone is not enough, as the view may still be scaling; the extra 0.4 seconds let
        // the character settle before it is measured.
        play.Until(() => game is { IsPlay: true, IsScaling: false }).Wait(0.4f);
        return game;
    }
}
