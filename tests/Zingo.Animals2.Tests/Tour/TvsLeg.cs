using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the planets, to the wall of TVs, into the horse's film and back to the wall, and home.</summary>
sealed class TvsLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().Tap("TVBtn").UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV)
            .UntilReady();
        play.Tap("Button Next").Wait(0.6f).Tap("Button Prev").Wait(0.6f);
        play.Tap("TV Horse").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().Wait(2)
            .Tap(StoryboardScene.SkipButtonName).UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV).UntilReady();
        play.Tap(TvsScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
