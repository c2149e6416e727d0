/*
 * Plays the way from the island to the older apps and back. The tests tap a card, choose the whale
 * or start autoplay from a popup, then wait for the sound, scene or refusal that shows the request
 * went through.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class OldAppsTests
{
    [Theory]
    [InlineData("Numbers", "Pomby123_Intro123", "Quaf", ScreenRatio.Tablet)]
    [InlineData("Alphabet", "PombyABC_IntroScene", "Zud", ScreenRatio.Phone)]
    [InlineData("Colors", "PombyColor_Intro", "Yorv", ScreenRatio.Tablet)]
    [InlineData("Shapes", "PombyShape_Logo", "Wendra", ScreenRatio.Wide)]
    public void A_card_cheers_and_asks_for_its_pack(string card, string scene, string mascot, ScreenRatio ratio)
    {
        using var play = Play.Start("PombyApp_Choice", ratio: ratio);
        string? refused = null;
        // The pack's scene may open or be refused, so the refused name is kept and the last wait
        // accepts either.
        Scenes.Refused.Listen(name => refused = name);
        play.UntilReady().Tap($"Content/{card}").UntilSound($"{mascot}-Yay", 0.2f);
        // The cheer is checked before the wait for the scene, since the mascot goes when its scene
        // does.
        Assert.Equal("Cheer", play.Find($"Content/{card}/World/Mascot").Require<RigView>().Animation);
        play.Until(() => refused == scene || play.Scene == scene, 3).UntilReady();
    }

    [Fact]
    public void The_whale_leads_to_the_chooser_and_its_home_button_back()
    {
        using var play = Play.Start();
        Assert.Equal("PombyApp_Choice", play.ChooseOnIsland("Menu_Whale").Scene);
        Assert.Equal("MainMenu", play.Leave().Scene);
    }

    [Fact]
    public void Autoplay_returns_to_the_island_and_opens_the_pack()
    {
        using var play = Play.Start("Activity_Menu", before: UserCache.PlayedIntro);
        play.UntilReady().Do(() => CZingoUI.Instance.ShowDownloadCompletePopup(CDLCAutoplayManager.PlayPombyApps)).Wait(0.5f);
        play.Tap("MainBtn").UntilScene("MainMenu", 2).UntilSound("Water-Oar", 15);
        // Once the oar is heard the trip runs by itself: input is off, and the chooser must open
        // without another tap.
        Assert.False(CGameMasterInput.AllowMasterInput);
        play.UntilScene("PombyApp_Choice").UntilReady();
    }
}
