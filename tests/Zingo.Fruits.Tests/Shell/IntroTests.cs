using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class IntroTests
{
    /// <summary>Where the basket's rim and its foot stand in the world, as the title places it.</summary>
    const float BasketRim = -190, BasketFoot = -530;

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Once_the_fruits_are_out_the_pack_is_named_and_its_play_button_stands_clear_above_the_basket(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYFRUITS_INTRO, ratio: ratio).UntilReady()
            .UntilObject(IntroFruitsScene.PlayName, 15).UntilSound(FruitSounds.TitleVoice).Wait(0.6f);
        Assert.Equal(IntroFruitsScene.SignText, play.Get<TextView>($"{IntroFruitsScene.SignName}/Name").Text);

        var film = play.Find("Title");
        var button = play.Find(IntroFruitsScene.PlayName);
        var rect = button.Get<UiRect>()!.Bounds;
        var (rim, foot) = (film.WorldToScreen(new(0, BasketRim)).Y, film.WorldToScreen(new(0, BasketFoot)).Y);
        var down = Math.Sign(foot - rim);
        var buttonLow = Math.Max(down * button.WorldToScreen(new(rect.Center.X, rect.Top)).Y,
            down * button.WorldToScreen(new(rect.Center.X, rect.Bottom)).Y);
        Assert.True(buttonLow < down * rim, $"the play button reaches {buttonLow * down:0} on a basket whose rim is at {rim:0}");

        play.Tap(IntroFruitsScene.PlayName).UntilScene(GlobalDefine.FRUITS_MENU);
    }

    /// <summary>
    /// The fruits hop out quickly: a child waits no more than three seconds and a half for the play button, on the window's
    /// clock, also on a slow machine, and a click on it opens the market.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void The_play_button_comes_within_three_and_a_half_seconds_of_the_intro_opening(int pictures)
    {
        using var play = Play.Start(GlobalDefine.POMBYFRUITS_INTRO).UntilReady();
        var window = play.AsWindow(pictures);
        var opened = window.Now;
        window.Until(() => play.Has(IntroFruitsScene.PlayName), 15, "the play button");
        var waited = (window.Now - opened).TotalSeconds;
        Assert.True(waited <= 3.5f, $"the play button came {waited:0.0} s after the intro opened");
        window.Tap(IntroFruitsScene.PlayName, after: 0.3f).Until(() => play.Scene == GlobalDefine.FRUITS_MENU, 5, "the market");
    }
}
