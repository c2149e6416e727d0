using Zingo.Numbers.Old;
using Zingo.Numbers.Tests.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>A child's walks from the island into every scene of the two number packs, and back.</summary>
public sealed class TourTests
{
    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_reaches_every_scene_of_the_pack_from_the_island_and_comes_back() =>
        Play.Start().TourArea(typeof(TourTests).Assembly).Dispose();
}

/// <summary>From the island through the new pack's logo and intro into its menu of a hundred, zoomed in.</summary>
abstract class NewNumbersLeg : TourLeg
{
    protected static Play ToMenu(Play play)
    {
        play.ChooseOnIsland("Menu_App_123").ThroughTheLogo().UntilReady().Wait(0.5f);
        play.Tap(Target.Fraction(0.5f, 0.6f)).Wait(0.15f).Tap(Target.Fraction(0.5f, 0.6f)).UntilScene(GlobalDefine.NUMBERS_MENU, 5).UntilReady();
        var menu = play.Find("Menu Controller").Require<MenuCtrl>();
        return play.Until(() => menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
    }
}

/// <summary>A number touched free of its germs, counted, its story watched, and on by the story's next.</summary>
sealed class NumberRoadLeg : NewNumbersLeg
{
    public override void Walk(Play play)
    {
        ToMenu(play);
        var number = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        play.Tap($"Number {number}").UntilScene(GlobalDefine.NUMBERS_TOUCH, 5).UntilReady();
        play.UntilObject("Number/Digit 1/Viruses/Virus 1", 2);
        foreach (var figure in play.Find("Number").Require<TouchNumberCtrl>().m_Number)
        {
            while (figure.m_arrVirusDisable.FirstOrDefault(germ => germ.IsActive) is { } germ)
                play.Tap(germ).Wait(0.2f);
        }
        play.UntilScene(GlobalDefine.NUMBERS_COUNT, 20).UntilReady();
        var manager = play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();
        foreach (var isPlus in number > 1 ? new[] { false, true } : [false])
            CountPlay.PlaceRow(play, manager, isPlus);
        play.UntilScene(GlobalDefine.NUMBERS_STORYBOARD, 30).UntilReady();
        play.UntilObject(StoryBoard.PanelName, 20).Tap(StoryBoard.NextName).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5).UntilReady();
        play.LeaveForIsland();
    }
}

/// <summary>The menu's pencil into the tracing list, and its middle digit traced.</summary>
sealed class NumberTracingLeg : NewNumbersLeg
{
    public override void Walk(Play play)
    {
        ToMenu(play).Tap(MenuScene.TracingName).UntilScene(GlobalDefine.NUMBERS_MENU_TRACING, 5).UntilReady();
        // The menu comes back at the number last traced, where fewer taps open it: a later walk in the same play stops there.
        // Each tap on a digit beside the middle steps the row one digit towards it.
        for (var steps = 0; steps < 3 && play.Get<ScrollRectSnap_CSPomby123_New>().Middle != 3; steps++)
            play.Tap("Number 3").Wait(1.5f);
        for (var taps = 0; taps < 2 && play.Scene != GlobalDefine.NUMBERS_SCENE_TRACING; taps++)
            play.Tap("Number 3");
        play.UntilScene(GlobalDefine.NUMBERS_SCENE_TRACING, 5).UntilReady();
        play.LeaveForIsland();
    }
}

/// <summary>The menu's TV into the wall of films, and one film.</summary>
sealed class NumberTvLeg : NewNumbersLeg
{
    public override void Walk(Play play)
    {
        ToMenu(play);
        // The wall opens at the child's number, the one in the ring's middle.
        var number = play.Get<MenuCtrl>().MainNumber;
        play.Tap(MenuScene.TvName).UntilScene(GlobalDefine.NUMBERS_MENU_TV, 5).UntilReady();
        play.Tap($"TV {number}").UntilScene(GlobalDefine.NUMBERS_SCREEN_TV, 5).UntilReady().Wait(2);
        play.LeaveForIsland();
    }
}

/// <summary>The whales' chooser through the older pack's intro into its chain, and each digit's scene in turn.</summary>
sealed class OldDigitsLeg : TourLeg
{
    /// <remarks>
    /// The developers' conveyor and the tutorials that its buttons open, and the sibling apps' panel of the developer mode.
    /// </remarks>
    public override IReadOnlyList<string> NotForChildren =>
    [
        OldNumbers.ChooseNumber,
        OldNumbers.Tutorial,
        SiblingAppsScene.SceneName,
    ];

    public override void Walk(Play play)
    {
        play.ToOldMenu();
        for (var digit = 0; digit < 10; digit++)
        {
            play.ChooseDigit(digit).Wait(1);
            play.Leave().UntilScene(OldNumbers.Menu, 5).UntilReady().UntilSettled();
        }
        play.LeaveForIsland();
    }
}
