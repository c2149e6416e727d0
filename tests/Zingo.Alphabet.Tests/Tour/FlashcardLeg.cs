/*
 * Walks the longer way through the letters' scenes, waiting for each scene to be ready before
 * touching it. The round itself is left to `RoundTests`, whose `Trace` must run before
 * `BreakAndSpell`.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>From the island through a whole round of A to the alligator's card and story, back to the menu and the island.</summary>
sealed class FlashcardLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 20).UntilReady().Wait(2.5f).Tap("Ring/Egg A")
            .UntilObject(MenuScene.CaseName).Wait(0.5f).Tap("CaseScreen/EggUpper")
            .UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG, 10).UntilReady();
        RoundTests.Trace(play);
        RoundTests.BreakAndSpell(play);
        // No tap leads here: the finished spelling opens the card's scene by itself.
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 20).UntilReady().Wait(1.5f);
        foreach (var i in new[] { 1, 2, 3 })
            play.Tap($"Rocks/Rock {i}").Wait(0.9f);
        // The egg is cracked only after the sound that follows the third rock, and its second
        // crack opens the story.
        play.UntilSound("heaven", 10).Wait(1.5f).Tap("CardEgg/Cracks/Crack 1").Wait(0.4f).Tap("CardEgg/Cracks/Crack 2");
        play.UntilScene(GlobalDefine.ALPHABET_STORYBOARD, 10).UntilReady().Wait(3);
        play.Tap(UIControllAlphabet.BackName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(1);
        play.LeaveForIsland();
    }
}
