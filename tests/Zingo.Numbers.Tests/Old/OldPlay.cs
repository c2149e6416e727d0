using Zingo.Mechanics.StrokeGames;
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>What a child does in the old numbers pack, step by step.</summary>
static class OldPlay
{
    /// <summary>From the island through the chooser's numbers card and the intro to the menu, once its chain has slid in.</summary>
    public static Play ToOldMenu(this Play play)
    {
        play.ChooseOnIsland("Menu_Whale").UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady();
        return play.FromChooser();
    }

    /// <summary>
    /// From the chooser's numbers card to the intro, a tap that brings its play button at once, and play to the menu, once
    /// its chain has slid in.
    /// </summary>
    public static Play FromChooser(this Play play)
    {
        play.UntilReady().Tap("Content/Numbers").UntilScene(OldNumbers.Intro, 5).UntilReady().Wait(0.3f).Tap(Target.Fraction(0.5f, 0.4f));
        play.UntilObject(Intro123Scene.PlayButton, 0.5f).Tap(Intro123Scene.PlayButton).UntilScene(OldNumbers.Menu, 5).UntilReady();
        return play.UntilSettled();
    }

    public static ButtonControllerNumber Chain(this Play play) => play.Find("Chain").Require<ButtonControllerNumber>();

    public static Play UntilSettled(this Play play)
    {
        var chain = play.Chain();
        return play.Until(() => chain.IsSettled, 5);
    }

    /// <summary>Slides the chain by taps on its side buttons until the digit is in the middle, and taps it.</summary>
    public static Play ChooseDigit(this Play play, int digit)
    {
        var chain = play.Chain();
        for (var tries = 0; chain.CentredIndex != digit && tries < 12; tries++)
        {
            var button = chain.Buttons[digit];
            var side = Math.Clamp(button.Position.X, -ButtonControllerNumber.Spacing, ButtonControllerNumber.Spacing);
            play.Tap(new Vector2(side, 0)).UntilSettled();
        }
        Assert.Equal(digit, chain.CentredIndex);
        return play.Tap(new Vector2(0, 0)).UntilScene(OldNumbers.SceneOf(digit), 8).UntilReady();
    }

    /// <summary>
    /// Waits through the introduction and the demonstration, and at each of the child's turns drags the character from its
    /// stroke's start along the drawing and lifts the finger on arriving, until the closing run has ended.
    /// </summary>
    public static Play Trace(this Play play)
    {
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
        var ended = false;
        game.OnEndPlay += () => ended = true;
        for (var drags = 0; !ended; drags++)
        {
            Assert.True(drags < game.m_list_path.Count, $"Stroke {game.GetPlayerInPath} stays at point {game.GetPointPlayerInPath} after a drag to its end.");
            play.Until(() => ended || game is { IsPlay: true, IsScaling: false }, 60).Wait(0.4f);
            if (ended)
                break;
            var points = game.GetListPath;
            play.Press(points[0]).MoveAlong(points.Skip(1).Select(point => (Target)point), 3).Release().Wait(0.6f);
        }
        return play;
    }
}
