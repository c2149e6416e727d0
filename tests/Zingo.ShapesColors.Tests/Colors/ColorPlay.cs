using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Games;
using Zingo.ShapesColors.Colors.Menu;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>What a child does in the colours pack, step by step.</summary>
static class ColorPlay
{
    /// <summary>
    /// Opens the colour menu from the chooser, by touch, in the first game whose visit picks the item: each seed picks its own.
    /// </summary>
    public static Play MenuPicking(ITEMCOLOR item)
    {
        for (var seed = 1; ; seed++)
        {
            var play = Play.Start("PombyApp_Choice", seed);
            play.ToColorsMenu();
            if (play.Get<MenuColorBoard>().NextScene == ColorItems.Of(item).Scene)
                return play;
            play.Dispose();
            Assert.True(seed < 60, $"no seed picks {item}");
        }
    }

    /// <summary>Taps a colour on the wheel, then the paper, and waits for the item's game.</summary>
    public static Play ChooseColor(this Play play, GAMECOLOR color)
    {
        var board = play.Get<MenuColorBoard>();
        play.Until(() => board.IsSpun, 10);
        var next = board.NextScene;
        play.Tap($"Wheel/{color}").UntilSound(ColorSound.VoiceOf(color), 0.5f).Wait(1);
        return play.Tap(ColorMenuScene.PaperButton).UntilScene(next, 10).UntilReady();
    }

    /// <summary>Touches one object of another colour than the asked one, then the asked one.</summary>
    public static Play WrongThenRight(this Play play)
    {
        var game = play.Get<MiniGameBase>();
        var wrong = game.m_listObject.First(candidate => candidate.m_Color != ControlColor.m_currentColor);
        play.Tap(wrong).Wait(0.3f);
        Assert.False(play.Heard(ColorSound.VoiceOf(ControlColor.m_currentColor)));
        var right = game.m_listObject.Single(candidate => candidate.m_Color == ControlColor.m_currentColor);
        return play.Wait(2.5f).Until(() => right.Node.IsActiveInScene, 5).Tap(right)
            .UntilSound(ColorSound.VoiceOf(ControlColor.m_currentColor), 0.5f);
    }
}
