/*
 * Plays the panel of app cards by simulated touch and checks its swiping, its gate and its way
 * out. AtThePanel brings a play to the open panel, and the tests that start there use the small
 * helpers to swipe, to read the middle card and to hold the gate's buttons. The play's platform
 * supplies the cards' addresses and records the ones opened, which is how a test tells a swipe or
 * a closed gate from a real opening. The last test starts in the menu without developer mode and
 * finds no button to the panel.
 */
using Zingo.Mechanics.CardRows;
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>The panel of the maker's other apps, which the number menu opens in developer mode.</summary>
public class SiblingAppsTests
{
    const string Alphabet = "https://example.org/alphabet", Shapes = "https://example.org/shapes";

    /// <summary>From the island, by touch: the numbers' intro, the menu and its button to the panel.</summary>
    static Play AtThePanel()
    {
        var play = Play.Start(new PlayOptions { DeveloperMode = true }).ChooseOnIsland("Menu_App_123")
            .ThroughTheLogo().UntilReady().Wait(0.5f);
        play.Tap(Target.Fraction(0.5f, 0.6f)).Wait(0.15f).Tap(Target.Fraction(0.5f, 0.6f)).UntilScene(GlobalDefine.NUMBERS_MENU, 5).UntilReady();
        // The button is tapped only once the menu has zoomed in and had 0.3 s more to settle.
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
        // Both addresses are set before the panel opens, so they are there whenever it reads them.
        play.Platform.Environment["ZINGO_" + OldPackLinks.Alphabet] = Alphabet;
        play.Platform.Environment["ZINGO_" + OldPackLinks.Shapes] = Shapes;
        return play.Tap(MenuScene.SiblingAppsName).UntilScene(SiblingAppsScene.SceneName, 5).UntilReady().Wait(0.5f);
    }

    static SwipeControllerPomby123_New Swiper(Play play) => play.Get<SwipeControllerPomby123_New>();

    static Node Middle(Play play) => Swiper(play).MainCard!;

    /// <summary>
    /// The 2.5 s after the drag let the row come to rest, because callers read the middle card
    /// straight afterwards.
    /// </summary>
    static void SwipeOneCardOn(Play play) => play.Drag(Target.Fraction(0.82f, 0.5f), Target.Fraction(0.2f, 0.5f), 1.3f).Wait(2.5f);

    /// <summary>
    /// Separate finger numbers keep both buttons held at the same time; with one finger the second
    /// press could not overlap the first.
    /// </summary>
    static void PassTheGate(Play play) =>
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);

    [Fact]
    public void The_cards_swipe_one_by_one_each_with_its_picture_and_name_and_only_the_middle_one_can_be_touched()
    {
        using var play = AtThePanel();
        var labels = new List<string>();
        for (var i = 0; i < SiblingAppsScene.Cards.Length; i++)
        {
            var middle = Middle(play);
            Assert.Equal(0, middle.LocalPosition.X, 1);
            // The slope's term is zero for a card in the middle, which leaves a depth of -122,
            // compared to one decimal.
            Assert.Equal(SwipeControllerPomby123_New.Slope * 0 - 122, middle.LocalPosition.Z, 1);
            Assert.True(middle.Find($"{CarouselCard.FaceName}/{CarouselCard.PictureName}")!.AllInChildren<Visual>().Count > 1);
            labels.Add(middle.Find($"{CarouselCard.FaceName}/{CarouselCard.LabelName}")!.Require<TextView>().Text);
            // Comparing the whole list proves two things: the middle card's collider is on, and no
            // other card's is.
            Assert.Equal([middle], Swiper(play).m_CardColliderList.Where(collider => collider.IsEnabled).Select(collider => collider.Node));
            // Starting on index 1, Length - 2 swipes reach the last card. With five cards, three
            // swipes go from index 1 to 4, and the fifth pass reads the last card again; Take
            // drops that repeated label below.
            if (i < SiblingAppsScene.Cards.Length - 2)
                SwipeOneCardOn(play);
        }
        // The row starts on its second card and ends on its last: the first is one swipe back.
        Assert.Equal(SiblingAppsScene.Cards.Skip(1).Select(card => card.Label), labels.Take(SiblingAppsScene.Cards.Length - 1));
        var last = Middle(play);
        SwipeOneCardOn(play);
        Assert.Same(last, Middle(play));
        // One swipe more than the way from the last card to the first needs, so the row must also
        // stop at its first card.
        for (var i = 0; i < SiblingAppsScene.Cards.Length; i++)
            play.Drag(Target.Fraction(0.2f, 0.5f), Target.Fraction(0.82f, 0.5f), 1.3f).Wait(2.5f);
        Assert.Equal("FennimoApps", Middle(play).Name);
        Assert.Empty(play.Platform.OpenedAddresses);
    }

    [Fact]
    public void A_tap_on_an_app_card_opens_its_store_page_only_behind_the_gate_and_the_gate_closed_gives_the_swiping_back()
    {
        using var play = AtThePanel();
        Assert.Equal("DududEzuredozABC", Middle(play).Name);
        play.Tap(Middle(play)).Wait(0.3f);
        Assert.True(VerifyScreenPomby123_New.IsShown);
        Assert.Empty(play.Platform.OpenedAddresses);

        // While the gate shows the cards stay where they are.
        var x = Middle(play).LocalPosition.X;
        play.Drag(Target.Fraction(0.9f, 0.8f), Target.Fraction(0.4f, 0.8f), 0.5f).Wait(1);
        // Compared without a tolerance: even a slight drift behind the gate fails.
        Assert.Equal(x, Middle(play).LocalPosition.X);
        play.Tap("Gate/Card/CloseBtn").Wait(0.3f);
        Assert.False(VerifyScreenPomby123_New.IsShown);
        Assert.True(play.Heard(SoundConfigData.Current.m_CloseBtnX));
        Assert.Empty(play.Platform.OpenedAddresses);

        SwipeOneCardOn(play);
        Assert.Equal("PombyShapes", Middle(play).Name);
        // A swipe that ends on the middle card opens nothing.
        play.Drag(Target.Fraction(0.7f, 0.5f), Target.Fraction(0.5f, 0.5f), 0.5f).Wait(2.5f);
        Assert.False(VerifyScreenPomby123_New.IsShown);
        play.Tap(Middle(play)).Wait(0.3f);
        PassTheGate(play);
        // The list must hold this one address alone, so the earlier tap, whose gate was closed,
        // has left nothing behind.
        Assert.Equal([Shapes], play.Platform.OpenedAddresses);
        Assert.False(VerifyScreenPomby123_New.IsShown);
        SwipeOneCardOn(play);
        Assert.Equal("PombyAnimals", Middle(play).Name);
    }

    [Fact]
    public void The_close_button_says_so_and_leads_back_to_the_menu()
    {
        using var play = AtThePanel();
        play.Tap($"{SiblingAppsScene.PanelName}/{MoreTouchController.CloseCard}");
        play.UntilScene(GlobalDefine.NUMBERS_MENU, 5);
        Assert.True(play.Heard(SoundConfigData.Current.m_CloseBtnX));
        play.UntilReady().Leave();
    }

    [Fact]
    public void A_childs_number_menu_has_no_way_to_the_panel()
    {
        // The zoom-in flag is set before the scene loads, and two seconds pass first, so that the
        // button is not missed merely because the menu is still on its way.
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () => UserCache_Pomby123_New.SetMenuZoomInStatus(true)).UntilReady().Wait(2);
        Assert.False(play.Has(MenuScene.SiblingAppsName));
    }
}
