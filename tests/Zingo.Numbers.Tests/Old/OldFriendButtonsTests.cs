/*
 * Exercises the friend buttons on the old menu by playing the scene through the simulated finger.
 * The tests share no state but the list of digits; each starts its own play and finds the buttons
 * by node name, "Friend" and the digit. A button's `m_isButton` turns true once it has dropped in,
 * so a test that needs a live button waits for that first, and one that needs a falling button
 * acts before it. Opening a digit is judged by the scene that follows, and where touches must do
 * nothing, by the scene staying the menu.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>The digits' friends on the menu's fairground, which drop in from the sky and are buttons to their digits.</summary>
public class OldFriendButtonsTests
{
    /// <summary>
    /// The order matters to the first test: it taps the button at index 1 and expects the scene of
    /// 3.
    /// </summary>
    static readonly int[] Friends = [0, 3, 6, 2];

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    public void The_friends_drop_in_from_above_and_land_on_the_fairground_and_a_tap_on_one_opens_its_digit(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Ratio = ratio }).ToOldMenu();
        var buttons = Friends.Select(digit => play.Find($"Friend {digit}").Require<ButtonSprite>()).ToList();
        play.Until(() => buttons.All(button => button.m_isButton), 4);
        Assert.All(buttons, button =>
        {
            // The range is lopsided, with Y growing upwards: a friend may rest up to 60 below
            // `m_v3FirstPostion`, but only a rounding error above it, which would mean it still
            // hangs in the air.
            Assert.InRange(button.Node.Position.Y, button.m_v3FirstPostion.Y - 60, button.m_v3FirstPostion.Y + 0.01f);
            Assert.Equal(button.m_v3FirstPostion.X, button.Node.Position.X, 3);
            Assert.Null(button.Get<Body>());
        });

        play.Tap(buttons[1].Node).UntilScene(OldNumbers.SceneOf(3), 3).UntilReady();
        Assert.Equal(OldNumbers.SceneOf(3), SceneController.CurrentScene);
    }

    /// <summary>The friends stand on the fairground's paved and confetti-strewn floor, as on the title, not on bare sand.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_friends_stand_on_the_fairgrounds_paving_and_confetti_in_the_lower_half_behind_them(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldNumbers.Menu, Ratio = ratio }).UntilReady().Wait(1);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            foreach (var name in new[] { "Stones", "Confetti" })
            {
                var floor = play.Find($"DigitFair/Middle/{name}");
                var seen = Layout.Drawn(floor).Intersection(view);
                Assert.True(seen.Width >= 0.7f * view.Width && seen.Top <= view.Center.Y, $"The {name} show only over {seen} of {view} at {ratio}");
                Assert.All(floor.AllInChildren<Visual>(), visual => Assert.Equal(Backdrop.SortingLayer, visual.SortingLayer));
            }
            // The friends' own visuals must keep off the backdrop's layer, or they would be sorted
            // among the floor they stand on.
            Assert.All(Friends, digit => Assert.All(play.Find($"Friend {digit}").AllInChildren<Visual>(),
                visual => Assert.NotEqual(Backdrop.SortingLayer, visual.SortingLayer)));
        });
    }

    [Fact]
    public void While_they_fall_they_ignore_the_finger_and_a_press_that_slides_off_one_opens_nothing()
    {
        using var play = Play.Start(OldNumbers.Menu).UntilReady();
        var friend = play.Find("Friend 6").Require<ButtonSprite>();
        Assert.True(friend.Node.Position.Y > friend.m_v3FirstPostion.Y + Screen.Height / 2f, "It starts high above its place.");
        // The friend starts out of sight, so the tap waits until it is 200 below the top edge and
        // can really be touched, yet is still falling.
        play.Until(() => friend.Node.Position.Y < Screen.Height / 2f - 200, 3);
        Assert.False(friend.m_isButton);
        play.Tap(friend.Node).Wait(0.2f);
        Assert.Equal(OldNumbers.Menu, play.Scene);

        play.Until(() => friend.m_isButton, 4);
        var at = friend.Node.ScreenPoint();
        // The press starts on the live button and ends 500 pixels away along Y, so the release
        // falls outside it.
        play.Press(Target.Pixel(at)).Move(Target.Pixel(at + new Vector2(0, 500)), 0.3f).Release().Wait(0.5f);
        Assert.Equal(OldNumbers.Menu, play.Scene);
    }

    [Fact]
    public void A_fling_of_the_chain_that_lifts_over_a_friend_and_a_touch_while_the_gate_shows_open_no_digit()
    {
        using var play = Play.Start(OldNumbers.Menu, before: StorePages.SetUp).UntilReady().UntilSettled();
        var friend = play.Find("Friend 3").Require<ButtonSprite>();
        play.Until(() => friend.m_isButton, 4);
        var clicks = 0;
        friend.OnClick += () => clicks++;
        var over = friend.Node.ScreenPoint();
        var chain = play.Chain();
        // The neighbour after the middle digit; the remainder wraps the ring, so 9 is followed by
        // 0.
        var link = chain.Buttons[(chain.CentredIndex + 1) % 10].ScreenPoint();
        play.Press(Target.Pixel(link)).Move(Target.Pixel(over), 0.25f).Release().Wait(1);
        // The click count is compared along with the scene, as a click could be taken before the
        // scene has had time to change.
        Assert.Equal((0, OldNumbers.Menu), (clicks, play.Scene));

        play.UntilSettled().UntilObject(ReviewGame.ButtonName).Tap(ReviewGame.ButtonName).UntilObject("VerifyScreen/Gate", 2).Wait(0.3f);
        play.Tap(Target.Pixel(over)).Wait(0.3f);
        play.Press(Target.Fraction(0.5f, 0.3f)).Move(Target.Pixel(over), 0.25f).Release().Wait(0.5f);
        Assert.Equal((0, OldNumbers.Menu), (clicks, play.Scene));
        Assert.True(play.Has("VerifyScreen/Gate"));

        play.Tap(OldMenuScene.GateClose).Wait(0.3f).Tap(Target.Pixel(over)).UntilScene(OldNumbers.SceneOf(3), 3);
        // The count has run since before the fling, so exactly one proves that only this last tap,
        // with the gate closed, reached the friend.
        Assert.Equal(1, clicks);
    }
}
