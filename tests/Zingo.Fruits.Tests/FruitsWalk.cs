using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>A child's way through the fruit pack, by touch alone.</summary>
static class FruitsWalk
{
    public const string IslandFigure = "Menu_Island_Fruit";

    /// <summary>From the island through the title to the fruit menu.</summary>
    public static Play ToFruitMenu(this Play play) => play.ChooseOnIsland(IslandFigure)
        .UntilScene(GlobalDefine.POMBYFRUITS_INTRO).UntilReady().UntilObject(IntroFruitsScene.PlayName, 15).UntilSound(FruitSounds.TitleVoice)
        .Tap(IntroFruitsScene.PlayName).UntilScene(GlobalDefine.FRUITS_MENU).UntilReady();

    /// <summary>Turns the menu's pages with the arrow until the fruit's stall is in the middle, and taps the fruit.</summary>
    public static Play ChooseFruit(this Play play, Fruit_Name fruit)
    {
        for (var turns = 0; turns < 3 && !IsInMiddle(play, fruit); turns++)
            play.Tap(MenuFruitsScene.NextName).Wait(1.2f);
        return play.Tap($"Box {fruit}").UntilObject(FruitsUi.GroupName, 20).Wait(1);
    }

    /// <summary>Taps a step's icon on the step menu and waits for its scene.</summary>
    public static Play ChooseStep(this Play play, string icon, string scene) =>
        play.Tap(icon).UntilScene(scene, 15).UntilReady();

    /// <summary>Reads a value of the game, as the game sees it.</summary>
    public static T Read<T>(this Play play, Func<T> read)
    {
        T value = default!;
        play.Do(() => value = read());
        return value;
    }

    static bool IsInMiddle(Play play, Fruit_Name fruit) =>
        play.Has($"Box {fruit}") && MathF.Abs(play.Find($"Box {fruit}").Parent!.X) < 1;
}
