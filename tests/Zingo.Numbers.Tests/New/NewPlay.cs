using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>What a child does on the way into the new numbers pack.</summary>
static class NewPlay
{
    /// <summary>Sees the pack's logo, which the island opens, and taps it away into the intro.</summary>
    public static Play ThroughTheLogo(this Play play)
    {
        play.UntilScene(LogoScene.SceneName, 10).UntilReady().UntilSound("Jump-short", 1);
        return play.Tap(Target.Fraction(0.5f, 0.5f)).UntilScene(GlobalDefine.FENNIMO123_NEW_INTRO, 5);
    }

    /// <summary>Opens a game of the pack at this shape of screen with this number chosen, as the menu leaves it.</summary>
    public static Play WithNumber(string scene, ScreenRatio ratio, int number) => Play.Start(new PlayOptions
    {
        Scene = scene,
        Ratio = ratio,
        Before = () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number),
    }).UntilReady();

    /// <summary>Every shape of screen with each of these numbers chosen.</summary>
    public static TheoryData<ScreenRatio, int> RatiosAnd(params int[] numbers)
    {
        var data = new TheoryData<ScreenRatio, int>();
        foreach (var ratio in Layout.Ratios)
            foreach (var number in numbers)
                data.Add(ratio, number);
        return data;
    }
}
