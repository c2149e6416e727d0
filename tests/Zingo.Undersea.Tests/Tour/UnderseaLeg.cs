using Zingo.Testing;

namespace Zingo.Undersea.Tests.Tour;

/// <summary>From the island's reef into the undersea world's title, and home by its two-tap button.</summary>
sealed class UnderseaLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_Gubbly").UntilScene(GlobalDefine.GUBBLY_MENU).UntilReady().Wait(1.5f);
        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }
}

public class UnderseaTourTests
{
    [Fact]
    public void A_child_reaches_every_scene_of_the_undersea_world() =>
        Play.Start().TourArea(typeof(UnderseaTourTests).Assembly).Dispose();
}
