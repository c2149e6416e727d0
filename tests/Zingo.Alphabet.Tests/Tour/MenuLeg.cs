using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>From the island through the pack's film to its menu, a topic and a turn of the ring, and back.</summary>
sealed class MenuLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 20).UntilReady().Wait(2.5f).Tap("Topics/Food").Wait(1);
        play.LeaveForIsland();
    }
}
