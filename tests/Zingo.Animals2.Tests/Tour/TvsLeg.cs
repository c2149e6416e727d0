using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the planets, to the wall of TVs, into the horse's film and back to the wall, and home.</summary>
sealed class TvsLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.Do(() => UserCacherAnimal2.FIRST_TIME_INTRO = false).ChooseOnIsland("Menu_App_Animals")
            .UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().Tap("TVBtn").UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV)
            .UntilReady();
        TurnTo(play.Tap("Button Next").Wait(0.6f), 3);
        play.Tap("TV Horse").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().Wait(2)
            .Tap(StoryboardScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV).UntilReady();
        play.Tap(TvsScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }

    /// <summary>Turns the wall back with its arrow until this column is in the middle, as the wall opens where films are.</summary>
    public static Play TurnTo(Play play, int column)
    {
        for (var tap = 0; tap < 12 && play.Find("TV Wall").Require<Carousel>().Index > column; tap++)
            play.Tap("Button Prev").Wait(0.6f);
        return play;
    }
}
