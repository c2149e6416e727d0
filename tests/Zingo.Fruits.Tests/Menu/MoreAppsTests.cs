/*
 * Checks the panel of store cards and the parents' gate before it, from the panel's own scene and
 * from the fruit menu in developer mode. Most tests follow one path: set a store address in the
 * play's environment, tap the more button, hold the gate's hands, then tap a card and compare the
 * addresses the platform recorded as opened. An address has to be set before the more button is
 * tapped, since with none the button shows a notice in place of the gate. PassGate and CardsShown
 * carry the checks that several tests share.
 */
using Zingo.Mechanics.Films;
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class MoreAppsTests
{
    /// <summary>
    /// Gives Card 2 and Card 3 an address and leaves the others without, so Card 2 comes up in
    /// front with Card 3 to its right. The caller owns the returned play and disposes of it.
    /// </summary>
    static Play AtThePanel()
    {
        var play = Play.Start(MoreAppsScene.SceneName).UntilReady();
        play.Platform.Environment["ZINGO_" + OldPackLinks.Numbers] = "https://example.org/numbers";
        play.Platform.Environment["ZINGO_" + OldPackLinks.Alphabet] = "https://example.org/alphabet";
        play.Tap(MoreAppsPanel.MoreName).Wait(0.3f);
        Assert.True(play.Heard(FruitSounds.Button));
        return PassGate(play);
    }

    /// <summary>What leads out of the app waits behind the parents' gate: both hands held until their circles fill.</summary>
    static Play PassGate(Play play)
    {
        // The caller must have tapped the more button already. The cards are checked as hidden
        // before the hold and as shown after it, so a panel that opened without the gate would
        // fail here.
        Assert.True(play.Read(() => VerifyScreen.IsShowing));
        Assert.False(CardsShown(play));
        // The second hand needs a finger number of its own, or the two presses would not be held
        // at once. Five seconds leaves some room over the 4.2 that fill a circle in the mouse test
        // below.
        play.Press("Gate/Card/Hold 1/Button").Press("Gate/Card/Hold 2/Button", finger: 2).Wait(5).Release(2).Release().Wait(0.3f);
        Assert.True(CardsShown(play));
        return play;
    }

    [Fact]
    public void Closing_the_parents_gate_shows_no_card_and_gives_the_menu_its_buttons_back()
    {
        // Developer mode is needed here, because the fruit menu has no more button without it.
        using var play = Play.Start(new PlayOptions { DeveloperMode = true }).ToFruitMenu();
        play.Platform.Environment["ZINGO_" + OldPackLinks.Numbers] = "https://example.org/numbers";
        play.Tap(MoreAppsPanel.MoreName).Wait(0.3f);
        Assert.True(play.Read(() => VerifyScreen.IsShowing));
        play.Tap("Gate/Card/CloseBtn").Wait(0.3f);
        Assert.False(CardsShown(play));
        Assert.Empty(play.Platform.OpenedAddresses);
        Assert.True(play.Has(MenuFruitsScene.NextName) && play.Has(MoreAppsPanel.MoreName));
        // With the touch block left on, the menu would show its buttons again and yet not answer
        // them, so the flag is checked besides the buttons.
        Assert.False(play.Read(() => ControlMenuFruits.Instance!.IsBlockTouch));
    }

    static bool CardsShown(Play play) => play.Read(() => play.Get<ScrollMoreController>().cardGroup!.IsActiveInScene);

    static Node Card(Play play, int number) => play.Find($"{MoreAppsPanel.CardsName}/Card {number}");

    [Fact]
    public void The_front_card_opens_its_store_page_and_the_card_beside_it_opens_nothing()
    {
        using var play = AtThePanel();
        var (front, right) = (Card(play, 2), Card(play, 3));
        // The side card is tapped first, while the list of opened addresses is still empty, so an
        // address found there could only come from this tap. The single address expected at the
        // end then belongs to the front card.
        play.Tap((Target)(play.Read(() => right.Position) + new Vector3(60, 0, 0))).Wait(0.3f);
        Assert.Empty(play.Platform.OpenedAddresses);
        play.Tap(front).Wait(0.3f);
        Assert.Equal(["https://example.org/numbers"], play.Platform.OpenedAddresses);
    }

    [Fact]
    public void A_swipe_brings_the_next_card_to_the_front_and_opens_nothing_then_close_puts_the_panel_away()
    {
        using var play = AtThePanel();
        // The finger goes leftwards over 55% of the screen's width, from 0.8 to 0.25, at one
        // height. The 2.5 seconds after it are for the cards to come to rest before they are
        // measured.
        play.Drag(Target.Fraction(0.8f, 0.55f), Target.Fraction(0.25f, 0.55f), 0.6f).Wait(2.5f);
        var swipe = play.Get<SwipeController>();
        // The index counts from 0 and skips the cards without an address: 0 was Card 2, so 1 is
        // Card 3.
        Assert.Equal(1, play.Read(() => swipe.CurMainCardIndex));
        // The card must land on exactly 0, with no tolerance, and both movement flags must be off;
        // a card still gliding towards the middle fails one or the other.
        Assert.Equal(0, play.Read(() => Card(play, 3).LocalPosition.X));
        Assert.False(play.Read(() => swipe.DoMoveToDefaultPos || swipe.DoMoveWithForce));
        Assert.Empty(play.Platform.OpenedAddresses);

        play.Tap(Card(play, 3)).Wait(0.3f);
        // The list holds one address only, which also shows that neither the swipe nor its release
        // counted as a tap on a card.
        Assert.Equal(["https://example.org/alphabet"], play.Platform.OpenedAddresses);

        play.Tap(MoreAppsScene.BackName).Wait(0.3f);
        Assert.False(CardsShown(play));
        Assert.True(play.Find(MoreAppsPanel.MoreName).IsActiveInScene);
    }

    [Fact]
    public void The_bars_home_needs_a_second_tap_within_three_seconds_and_then_opens_the_fruits_intro()
    {
        using var play = Play.Start(MoreAppsScene.SceneName).UntilReady();
        var home = play.Find(KitButtons.HomeButtonName).Require<TwoTapButton>();
        play.Tap(KitButtons.HomeButtonName).Wait(0.2f);
        Assert.True(play.Read(() => home.IsArmed));
        // With the 0.2 seconds before it, this makes 3.5 seconds since the tap, past the three in
        // which a second tap counts. The button must have disarmed itself and the scene must be
        // the same.
        play.Wait(3.3f);
        Assert.False(play.Read(() => home.IsArmed));
        Assert.Equal(MoreAppsScene.SceneName, play.Scene);
        // The earlier tap has lapsed, so two new ones are needed; half a second apart, they fall
        // well inside the three seconds.
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.POMBYFRUITS_INTRO, 5);
        Assert.True(play.Read(() => UIFruitsManager.IsReturnFromMenu));
    }

    [Fact]
    public void In_developer_mode_the_fruit_menu_opens_the_panel_from_its_corner_and_closing_gives_the_menu_its_arrows_and_fruits_back()
    {
        using var play = Play.Start(new PlayOptions { DeveloperMode = true }).ToFruitMenu();
        play.Platform.Environment["ZINGO_" + OldPackLinks.Numbers] = "https://example.org/numbers";
        Assert.False(CardsShown(play));
        PassGate(play.Tap(MoreAppsPanel.MoreName).Wait(0.3f));
        // While the panel is open the menu must be out of reach in two ways: its arrows are gone
        // and its touches are blocked.
        Assert.False(play.Has(MenuFruitsScene.NextName));
        Assert.True(play.Read(() => ControlMenuFruits.Instance!.IsBlockTouch));

        play.Tap(Card(play, 2)).Wait(0.3f);
        Assert.Equal(["https://example.org/numbers"], play.Platform.OpenedAddresses);
        play.Tap(MoreAppsPanel.CloseName).Wait(0.3f);
        Assert.False(CardsShown(play));
        Assert.True(play.Has(MenuFruitsScene.NextName) && play.Has(MoreAppsPanel.MoreName));
        // Choosing a fruit proves by use that the touch block is lifted, which the buttons being
        // back would not show.
        play.ChooseFruit(Fruit_Name.Apple);
        Assert.True(play.Find(FruitsUi.GroupName).IsActiveInScene);
    }

    /// <summary>
    /// Behind the gate only the cards whose store page this copy has are shown, the first in front and all in sight; with no
    /// page at all the more button tells the parent that it is not set up, and opens no gate.
    /// </summary>
    /// <remarks>
    /// The buttons and the card are clicked as the window reports its mouse, also on a slow machine; the gate's two hands
    /// are held by two fingers at once, as on a touch screen.
    /// </remarks>
    [Theory]
    [InlineData(ScreenRatio.Wide, 60)]
    [InlineData(ScreenRatio.Tablet, 15)]
    public void Only_the_cards_that_can_open_a_page_are_shown_and_with_none_the_button_says_it_is_not_set_up(ScreenRatio ratio, int pictures)
    {
        using var play = Play.Start(MoreAppsScene.SceneName, ratio: ratio).UntilReady();
        // Taps go through the window, while the state is still read from the play beneath it. The
        // number is the theory's second value, 60 or 15.
        var window = play.AsWindow(pictures);
        window.Tap(MoreAppsPanel.MoreName).Wait(0.3f);
        Assert.False(play.Read(() => VerifyScreen.IsShowing), "the gate opens on a panel with no card to show");
        Assert.False(CardsShown(play));
        Assert.True(play.Has("NotificationNoBtn/Panel"), "the parent is not told that nothing is set up");

        // The notice goes away by itself, within six seconds; the next tap waits for that, so that
        // it meets the more button and not the notice.
        window.Until(() => !play.Has("NotificationNoBtn"), 6, "the notice gone");
        // The address is added after the scene has started and after one tap has failed, so this
        // also holds the button to looking the addresses up at each tap.
        play.Platform.Environment["ZINGO_" + OldPackLinks.Shapes] = "https://example.org/shapes";
        window.Tap(MoreAppsPanel.MoreName).Wait(0.3f);
        PassGate(play);
        Assert.False(play.Has($"{MoreAppsPanel.CardsName}/Card 1"), "the card with no page is shown");
        var shapes = Card(play, 4);
        // Card 4 is the only one with an address, so it has to move to the middle; left at a
        // fourth card's place it would be far from 0. The last argument compares to one decimal.
        Assert.Equal(0, play.Read(() => shapes.LocalPosition.X), 1);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(play.Read(() => shapes.ScreenPoint())), "the only card stands in sight");
        window.Tap(shapes).Wait(0.3f);
        Assert.Equal(["https://example.org/shapes"], play.Platform.OpenedAddresses);
    }

    /// <summary>
    /// A grown-up with only a mouse on the desktop passes the gate by holding one hand until its circle fills, which stays
    /// full, and then the other; a hand let go before its circle is full empties it, and one full circle alone shows nothing.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide, 60)]
    [InlineData(ScreenRatio.Phone, 15)]
    public void A_grown_up_with_only_a_mouse_passes_the_gate_by_holding_one_hand_and_then_the_other(ScreenRatio ratio, int pictures)
    {
        using var play = Play.Start(MoreAppsScene.SceneName, ratio: ratio).UntilReady();
        play.Platform.Environment["ZINGO_" + OldPackLinks.Numbers] = "https://example.org/numbers";
        var window = play.AsWindow(pictures);
        window.Tap(MoreAppsPanel.MoreName).Wait(0.3f);
        Assert.True(play.Read(() => VerifyScreen.IsShowing));
        var gate = play.Get<UIDialogParentGate>();
        const string Left = "Gate/Card/Hold 1/Button", Right = "Gate/Card/Hold 2/Button";

        // Two seconds are too short to fill the circle, and 0.3 seconds after the release it must
        // be back at exactly 0, with nothing kept towards the next try.
        window.Press(Left).Wait(2).Release().Wait(0.3f);
        Assert.Equal(0, play.Read(() => gate.p_circle_1.Amount));
        // After 4.2 seconds the circle is full, and it must still be full a second after the
        // release; otherwise one mouse could never have both circles full together.
        window.Press(Left).Wait(4.2f).Release().Wait(1);
        Assert.Equal(1, play.Read(() => gate.p_circle_1.Amount));
        Assert.False(CardsShown(play), "one full circle let the grown-up through");
        window.Press(Right).Wait(4.2f).Release().Wait(0.3f);
        Assert.True(CardsShown(play), "the cards after both hands were held in turn");
    }

    [Fact]
    public void A_childs_fruit_menu_has_no_more_button()
    {
        using var play = Play.Start().ToFruitMenu();
        Assert.False(play.Has(MoreAppsPanel.MoreName));
        Assert.False(play.Has(MoreAppsPanel.PanelName));
    }

    [Fact]
    public void A_small_child_tapping_at_random_on_the_grown_ups_gate_and_its_button_every_half_second_for_a_minute_never_sees_the_cards()
    {
        // Each seed gets a play of its own, so no state passes from one run to the next, and the
        // message names the seed with which a failure can be repeated.
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var play = Play.Start(MoreAppsScene.SceneName).UntilReady();
            var reached = play.TapsAtRandom(() => VerifyScreen.IsShowing ? ["Gate/Card/Hold 1/Button", "Gate/Card/Hold 2/Button"]
                : [MoreAppsPanel.MoreName], () => play.Get<ScrollMoreController>().cardGroup!.IsActiveInScene, seconds: 60, seed);
            Assert.False(reached, $"seed {seed}: the cards showed");
        }
    }
}
