using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>From the island to the letters and their album, a turn of its page, and home again to the island.</summary>
sealed class AlbumLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 20).UntilReady().Wait(2.5f).Tap(UIControllAlphabet.AlbumName)
            .UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady().Wait(1).Tap(UIControllAlphabet.NextLevelName).Wait(1.5f)
            .Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(1);
        play.LeaveForIsland();
    }
}
