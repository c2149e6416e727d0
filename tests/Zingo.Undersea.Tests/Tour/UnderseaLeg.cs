using Zingo.Testing;

namespace Zingo.Undersea.Tests.Tour;

/// <summary>
/// From the island's reef into the undersea world's title, on to the set-up by its play button, a hat put on there, into
/// the sea by the set-up's play button, a swim there, back to the set-up by the sea's two-tap button, to the title by the
/// set-up's and home by the title's.
/// </summary>
sealed class UnderseaLeg : TourLeg
{
    public override IReadOnlyList<string> NotForChildren => ["TestPerformance", "EmptyScene", "TestActivity"];

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_Gubbly").UntilScene(GlobalDefine.GUBBLY_MENU).UntilReady().Wait(1.5f);
        play.Tap("PlayButton").UntilScene(GlobalDefine.GUBBLY_CHARACTERSETUP).UntilReady().Wait(1.5f);
        play.Tap("Hat/Item_0/Icon").Wait(1.5f);
        play.Tap(CCharacterSetupManager.PlayButtonName).UntilScene(GlobalDefine.GUBBLY_GAMEPLAY).UntilReady();
        SeaPlay.Wake(play);
        play.Press(Target.Fraction(0.8f, 0.4f)).Wait(1).Release().Wait(1);
        play.Leave().UntilScene(GlobalDefine.GUBBLY_CHARACTERSETUP).UntilReady().Wait(1);
        play.Leave().UntilScene(GlobalDefine.GUBBLY_MENU).UntilReady().Wait(1);
        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }
}

public class UnderseaTourTests
{
    [Fact]
    public void A_child_reaches_every_scene_of_the_undersea_world() =>
        Play.Start().TourArea(typeof(UnderseaTourTests).Assembly).Dispose();
}
