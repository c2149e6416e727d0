/*
 * Goes three scenes deep from the letters' menu and comes out again one scene at a time, so that
 * each way back is used once.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>From the island to the letters, the stories' topics, the fruit's strip and a story, back out to the island.</summary>
sealed class StoriesLeg : TourLeg
{
    public override void Walk(Play play)
    {
        // The way out mirrors the way in: Back leads from the story to the strip and from the
        // strip to the topics, and Home from the topics to the menu.
        play.ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 20).UntilReady().Wait(2.5f).Tap(UIControllAlphabet.StbName)
            .UntilScene(GlobalDefine.ALPHABET_MENU_VIDEO_LIST).UntilReady().Tap("Topics/Fruit")
            .UntilScene(GlobalDefine.ALPHABET_VIDEO_LIST, 5).UntilReady().Tap($"{VideoListScene.StripName}/{VideoListScene.ContentName}/Slot 1")
            .UntilScene(GlobalDefine.ALPHABET_STORYBOARD, 5).UntilReady().Wait(2).Tap(UIControllAlphabet.BackName)
            .UntilScene(GlobalDefine.ALPHABET_VIDEO_LIST).UntilReady().Tap(UIControllAlphabet.BackName)
            .UntilScene(GlobalDefine.ALPHABET_MENU_VIDEO_LIST).UntilReady().Tap(UIControllAlphabet.HomeName)
            .UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(1);
        play.LeaveForIsland();
    }
}
