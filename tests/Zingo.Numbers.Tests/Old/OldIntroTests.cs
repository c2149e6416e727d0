/*
 * Follows the intro of the old numbers pack: the logo's animation, the play button that leads to
 * the menu, and the links and ways back around it. The play button comes by itself once the
 * animation has run 2.5 seconds, or at once on a tap, so the tests time it against the logo's
 * clock and the digits' sounds. Routes through the chooser and menu lean on the shared steps in
 * `OldPlay`.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldIntroTests
{
    [Fact]
    public void The_logo_plays_then_the_digits_dance_the_play_button_comes_after_two_and_a_half_seconds_and_opens_the_menu()
    {
        using var play = Play.Start(OldNumbers.Intro).UntilReady().UntilSound("3-r", 3);
        Assert.False(play.Has(Intro123Scene.PlayButton));
        var logo = play.Get<RigView>("Logo");
        play.UntilObject(Intro123Scene.PlayButton, 2);
        Assert.InRange(logo.Current!.AnimationTime, 2.5f, 2.7f);
        play.Until(() => logo.Animation == IntroRigs.Dance, 3);

        // The tap sounds at once but the scene changes later: 0.4 seconds on, the intro must still
        // be there.
        play.Tap(Intro123Scene.PlayButton).UntilSound(ButtonControllerNumber.ChoiceSound, 0.2f).Wait(0.4f);
        Assert.Equal(OldNumbers.Intro, play.Scene);
        play.UntilScene(OldNumbers.Menu, 3).UntilReady();
    }

    [Fact]
    public void The_chooser_opens_the_intro_a_tap_brings_play_at_once_and_the_menu_leads_back_to_the_chooser()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().Tap("Content/Numbers")
            .UntilScene(OldNumbers.Intro, 5).UntilReady();
        // The digits have waited for the curtain: the one is still to drop.
        Assert.InRange(play.Get<RigView>("Logo").Current!.AnimationTime, 0, 0.2f);
        play.UntilSound("1-r", 2);
        Assert.False(play.Has(Intro123Scene.PlayButton));
        // The 1 has only just sounded, so the button's coming within 0.2 seconds is owed to this
        // tap on the picture and not to the clock.
        play.Tap(Target.Fraction(0.5f, 0.4f)).UntilObject(Intro123Scene.PlayButton, 0.2f).Tap(Intro123Scene.PlayButton)
            .UntilScene(OldNumbers.Menu, 3).UntilReady().UntilSettled();
        play.ChooseDigit(4).Leave().UntilScene(OldNumbers.Menu, 5).UntilReady().Leave().UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 5);
        // A second round through intro and menu, this time leaving without opening a digit.
        play.FromChooser().Leave().UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 5);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_links_to_the_other_packs_are_buttons_as_large_as_home_up_the_right_hand_side_clear_of_the_3(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldNumbers.Intro, Ratio = ratio, Before = StorePages.SetUp }).UntilReady()
            .UntilObject(Intro123Scene.PlayButton, 5).Wait(1);
        var home = play.Find(Intro123Scene.HomeButton).Ui.Size;
        var links = new[] { Intro123Scene.GameLink, Intro123Scene.AbcLink, Intro123Scene.ShapesLink }.Select(play.Find).ToList();
        Rect OnScreen(Node link) => Rect.Around(link.ScreenPoint(), link.Ui.Size);
        var digits = play.Get<RigView>("Logo").Bone("three").Bounds;
        // The 3's bounds are in world units, so both corners are turned into screen points before
        // they are compared with the links' rectangles.
        var logo = Rect.Between(Camera.Main.WorldToScreen(new Vector3(digits.Min, 0)), Camera.Main.WorldToScreen(new Vector3(digits.Max, 0)));
        foreach (var (i, link) in links.Index())
        {
            Assert.Equal(home.X, link.Ui.Size.X, 1f);
            Assert.False(OnScreen(link).Overlaps(logo), $"{link.Name} at {OnScreen(link)} touches the 3 at {logo} at {ratio}");
            // Skipping the links up to this one tests each pair once: 0 with 1 and 2, then 1 with
            // 2.
            Assert.All(links.Skip(i + 1), other => Assert.False(OnScreen(link).Overlaps(OnScreen(other))));
        }
    }
}
