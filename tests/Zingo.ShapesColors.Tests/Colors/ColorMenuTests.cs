/*
 * Plays the colour menu by touch and checks what the wheel, the papers, the painter and the
 * helping hand do. A test starts its own Play, and most then fetch the MenuColorBoard and wait for
 * IsSpun; where the resting angle matters they also wait for the wheel's CrclMnRt to stop, because
 * the opening turn would spoil the reading. A choice travels from a tap on the wheel to a paper,
 * and from a tap on the paper to the item's game. ControlColor holds the chosen colour in a static
 * member, so tests that depend on it set it in the before hook.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Menu;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class ColorMenuTests
{
    [Fact]
    public void The_chooser_opens_the_menu_whose_wheel_turns_once_and_rests_on_red_then_glows()
    {
        using var play = Play.Start("PombyApp_Choice");
        play.ToColorsMenu();
        var board = play.Get<MenuColorBoard>();
        var wheel = play.Find("Wheel");
        play.Wait(0.5f);
        // Half a second in, the wheel must be well under way: the range leaves out 20 degrees on
        // either side of the rest at 0, so a wheel that has not started or has already finished
        // fails.
        Assert.True(wheel.Angle is > 20 and < 340, $"the wheel stands at {wheel.Angle}");
        play.Until(() => board.IsSpun, 10).Until(() => !wheel.Require<CrclMnRt>().IsMoving, 5);
        Assert.Equal(0, wheel.Angle, 0.01f);
        Assert.Equal(0, wheel.Require<CircleMenuColor>().CurrentButton);
        play.Until(() => play.Find("Wheel/BLUE").Require<LightEffect>().IsGlowing, 7);
        Assert.Equal(MenuColorBoard.ChooseText, play.Find("Label/Text").Require<TextView>().Text);
        Assert.True(PlayerSave.Get(PlayerSave.S_PLAYER.PLAYED_ONCE));
    }

    [Theory]
    [InlineData(GAMECOLOR.BLUE, 1)]
    [InlineData(GAMECOLOR.YELLOW, 4)]
    [InlineData(GAMECOLOR.PURPLE, 6)]
    [InlineData(GAMECOLOR.BLACK, 9)]
    [InlineData(GAMECOLOR.PINK, 5)]
    public void The_menu_opens_again_with_the_colour_last_chosen_at_the_top(GAMECOLOR last, int button)
    {
        using var play = Play.Start("PombyColor_Menu", before: () => ControlColor.m_currentColor = last);
        var board = play.UntilReady().Get<MenuColorBoard>();
        var rotator = play.Find("Wheel").Require<CrclMnRt>();
        play.Until(() => board.IsSpun, 10).Until(() => !rotator.IsMoving, 5);
        Assert.Equal(button, play.Find("Wheel").Require<CircleMenuColor>().CurrentButton);
        // Buttons stand 36 degrees apart, so yellow, button 4, is at the top at 144 degrees and
        // black, button 9, at 324.
        Assert.Equal(button * 36, play.Find("Wheel").Angle, 0.01f);
    }

    [Fact]
    public void A_drag_round_the_middle_turns_the_wheel_and_it_coasts_and_snaps_to_a_button()
    {
        using var play = Play.Start("PombyColor_Menu", before: () => ControlColor.m_currentColor = GAMECOLOR.RED);
        var board = play.UntilReady().Get<MenuColorBoard>();
        var wheel = play.Find("Wheel");
        var rotator = wheel.Require<CrclMnRt>();
        play.Until(() => board.IsSpun, 5).Until(() => !rotator.IsMoving, 5);
        var middle = wheel.Position;
        // Nine points on a circle of radius 300, from 0 degrees at i = 0 to a quarter turn at i =
        // 8; i = 4 lies at 45 degrees, about (212, 212) from the middle.
        var points = Enumerable.Range(0, 9).Select(i => (Target)(middle + 300 * new Vector3(MathF.Cos(i * MathF.PI / 16), MathF.Sin(i * MathF.PI / 16), 0)));
        // The finger is still down after the wait, so the angle read next is the drag's own
        // quarter turn, before any coasting.
        play.Press(points.First()).MoveAlong(points.Skip(1), 0.6f).Wait(0.1f);
        Assert.Equal(90, wheel.Angle, 6f);
        play.Release().Until(() => !rotator.IsMoving, 10);
        Assert.Equal(0, wheel.Angle % 36, 0.01f);
        Assert.Contains(play.Sounds, sound => sound == ColorMenuScene.SlideSound);
    }

    [Fact]
    public void A_colour_is_named_and_its_paper_shown_and_the_paper_brings_the_item_in_that_colour_and_its_game()
    {
        using var play = Play.Start("PombyColor_Menu");
        string? refused = null;
        // Listens before the paper is tapped, so that a refused scene's name is there for the last
        // wait to compare.
        Scenes.Refused.Listen(name => refused = name);
        var board = play.UntilReady().Get<MenuColorBoard>();
        play.Until(() => board.IsSpun, 10);
        play.Tap("Wheel/BLUE").UntilSound("Blue", 0.2f).UntilSound("Click", 0.2f);
        Assert.Equal("<color=#0189FD>BLUE</color>", play.Find("Label/Text").Require<TextView>().Text);
        Assert.True(play.Find("Papers/Paper BLUE").IsActive);
        play.Tap("Wheel/GREEN").UntilSound("Green", 0.2f);
        Assert.False(play.Has("Papers/Paper BLUE"));
        Assert.True(play.Find("Papers/Paper GREEN").IsActive);
        play.UntilObject("Hand/Picture", 6);
        Assert.Equal(GAMECOLOR.GREEN, ControlColor.m_currentColor);

        var next = board.NextScene;
        var item = ColorItems.All.First(each => each.Scene == next);
        play.Tap(ColorMenuScene.PaperButton).UntilSound(ColorMenuScene.PaperSound, 0.2f).UntilSound(ItemPaper.ChimeSound, 2);
        var picture = play.Find($"Items/Item {item.Name}");
        Assert.Equal("Green", picture.Require<RigView>().Skin);
        // Passes when the hand's picture is gone or merely disabled; Has comes first so that Find
        // runs only when the node exists.
        Assert.False(play.Has("Hand/Picture") && play.Find("Hand/Picture").Require<SpriteView>().IsEnabled);
        // Once the paper is tapped the choice is closed: red must not replace green while the item
        // is on its way to its game.
        play.Tap("Wheel/RED").Wait(0.2f);
        Assert.Equal(GAMECOLOR.GREEN, ControlColor.m_currentColor);
        // Either outcome ends the wait, the scene opening or being refused, and the item must be
        // recorded in both cases.
        play.Until(() => refused == next || play.Scene == next, 8);
        Assert.Equal(item.Item, ControlColor.m_currentItem);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void Once_the_paper_is_tapped_the_hand_that_showed_the_tap_on_it_stays_away(float after)
    {
        using var play = Play.Start("PombyColor_Menu");
        var board = play.UntilReady().Get<MenuColorBoard>();
        play.Until(() => board.IsSpun, 10);
        play.Tap("Wheel/BLUE").UntilSound("Blue", 0.2f).Until(() => play.HandsShown.Count > 0, 1, "the hand that shows the tap on the paper");
        play.Wait(after).Tap(ColorMenuScene.PaperButton).UntilSound(ColorMenuScene.PaperSound, 0.2f);
        // Looks at each of 300 frames, five seconds at 60 a second, so that even one frame of the
        // hand fails; frame 90 is reported as 1.50 s.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            Assert.True(play.HandsShown.Count == 0, $"the hand shows again {frame / 60f:0.00} s after the paper was tapped");
            play.Frames(1);
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_painter_stands_whole_on_the_screen_beside_the_easel(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Menu", ratio: ratio).UntilReady().Wait(0.5f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var painter = play.Find("Menu/Painter").Require<RigView>().Bounds;
        // With both opposite corners in view, the whole box is in view.
        Assert.True(view.Contains(painter.Min) && view.Contains(painter.Max), $"the painter {painter} is cut by the screen {view}");
        Assert.True(painter.Center.X > play.Find("Menu/EaselBoard").Position.X, "the painter stands left of the easel's middle");
    }

    [Fact]
    public void A_tap_on_the_bare_paper_sparkles_the_painter_shakes_his_head_and_the_hand_taps_the_colour_at_the_pointer_which_brings_its_paper()
    {
        using var play = Play.Start("PombyColor_Menu", before: () => ControlColor.m_currentColor = GAMECOLOR.RED);
        var board = play.UntilReady().Get<MenuColorBoard>();
        play.Until(() => board.IsSpun, 10).Until(() => !play.Find("Wheel").Require<CrclMnRt>().IsMoving, 5);
        play.Tap("Menu/EaselBoard").Wait(0.1f);
        Assert.Equal("ShakeHead", play.Find("Menu/Painter").Require<RigView>().Animation);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "the tap on the bare paper sparkles");
        play.Until(() => play.HintedSinceTouch, 3, "the hand's tap on the wheel");
        // Taps the pixel the hint started from and not the red button by its name, which shows
        // that the hand points at the right place.
        play.Tap(Target.Pixel(play.Hint!.Value.From)).UntilSound("Red", 0.5f);
        Assert.True(play.Find("Papers/Paper RED").IsActive);
    }

    [Fact]
    public void Home_asks_twice_and_leaves_for_the_chooser()
    {
        using var play = Play.Start("PombyColor_Menu");
        play.UntilReady().Leave().UntilScene("PombyApp_Choice");
    }
}
