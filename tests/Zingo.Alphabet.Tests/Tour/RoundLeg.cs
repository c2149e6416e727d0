using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>From the island to the menu, the letter B in small letters, a round of its word's tracing, and back home.</summary>
sealed class RoundLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 20).UntilReady().Wait(2.5f).Tap("Ring/Egg B")
            .UntilObject(MenuScene.CaseName).Wait(0.5f).Tap("CaseScreen/EggLower")
            .UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG, 10).UntilReady().Wait(2);
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(2.5f);
        play.LeaveForIsland();
    }
}
