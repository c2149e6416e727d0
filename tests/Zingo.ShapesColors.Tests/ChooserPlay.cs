using Zingo.ShapesColors.Shapes.Menu;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests;

/// <summary>The way from the chooser's card into the shapes or the colours, by touch.</summary>
static class ChooserPlay
{
    const string PlayButton = "PlayBtn";

    /// <summary>
    /// The shapes' card, the logo and the intro skipped by taps, the intro left by its play button, and the menu, once its
    /// row of buttons has slid in and settled.
    /// </summary>
    public static Play ToShapesMenu(this Play play) =>
        play.UntilReady().Tap("Content/Shapes").UntilScene(GlobalDefine.POMBYSHAPE_LOGO, 10).UntilReady().Wait(0.3f)
            .Tap(Target.Fraction(0.5f, 0.25f)).UntilScene(GlobalDefine.POMBYSHAPE_INTRO, 5).UntilReady().Wait(0.3f)
            .Tap(Target.Fraction(0.5f, 0.25f)).UntilObject(PlayButton, 2).Wait(0.6f)
            .Tap(PlayButton).UntilScene(GlobalDefine.POMBYSHAPE_MENU, 5).UntilReady().UntilRowSettled();

    /// <summary>Waits for the shapes menu's row of buttons to settle with one in the middle, when taps are taken.</summary>
    public static Play UntilRowSettled(this Play play)
    {
        var row = play.Find(ShapeMenuScene.RowName).Require<ButtonController>();
        return play.Until(() => row.IsSettled, 5);
    }

    /// <summary>
    /// The colours' card, and the intro's film to its end, or skipped by a tap once the menu has been seen, then its play
    /// button and the menu.
    /// </summary>
    public static Play ToColorsMenu(this Play play) =>
        play.UntilReady().Tap("Content/Colors").UntilScene(GlobalDefine.POMBYCOLOR_INTRO, 10).UntilReady().Wait(0.3f)
            .Tap(Target.Fraction(0.5f, 0.25f)).UntilObject(PlayButton, 15)
            .Tap(PlayButton).UntilScene(GlobalDefine.POMBYCOLOR_MENU, 5).UntilReady();
}
