/*
 * Works buttons, toggles, sliders, dropdowns and text fields through simulated fingers and keys,
 * and checks what they report. Each test adds its controls to the one canvas of a shared game.
 * Input comes through the Touching helpers, such as Tap and Slide, or goes straight into the
 * game's queue, which is worked off as the game steps.
 */
using static Zingo.Engine.Tests.Touching;

namespace Zingo.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    readonly TestGame game = new(stage => stage.Canvas());

    static Node Canvas => World.Find("Canvas")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_works_while_time_stands_still_but_not_when_it_or_its_group_is_off_and_then_says_so()
    {
        var (clicks, unanswered) = (0, 0);
        var group = Canvas.Add("Group").Attach<UiGroup>();
        var button = group.Node.Add("Button").Size(100, 100).OnTap(() => clicks++).Require<Button>();
        button.Unanswered.Listen(() => unanswered++);
        Time.Scale = 0;
        game.Tap(Middle);
        button.IsInteractable = false;
        game.Tap(Middle);
        (button.IsInteractable, group.IsInteractable) = (true, false);
        game.Tap(Middle);
        // The first tap clicks although the time scale is zero. The second finds the button off
        // and the third finds its group off, and both raise Unanswered instead.
        Assert.Equal((1, 2), (clicks, unanswered));
    }

    [Fact]
    public void A_toggle_and_a_slider_report_each_change_once()
    {
        List<object> changes = [];
        var toggle = Canvas.Add("Toggle").Anchor(Corner.Top, 0, -100).Size(100, 100).Touchable().Attach<Toggle>();
        var slider = Canvas.Add("Slider").Size(400, 100).Touchable().Attach(new Slider { Min = 2, Max = 6, WholeNumbers = true });
        toggle.Changed.Listen(isOn => changes.Add(isOn));
        slider.Changed.Listen(value => changes.Add(value));
        game.Tap("Toggle");
        // The tap has already switched it on, so this assignment changes nothing and must not be
        // reported.
        toggle.IsOn = true;
        toggle.IsOn = false;
        // The range 2 to 6 lies over 400 units, so a whole number takes 100 and the middle is 4.
        // The finger moves 40 a frame, past the right end, and the several frames spent on one
        // number report it once.
        game.Slide(Middle, new(40, 0), frames: 10).Release();
        Assert.Equal([true, false, 4f, 5f, 6f], changes);
    }

    [Fact]
    public void A_dropdown_takes_a_choice_and_a_tap_beside_it_only_closes_it()
    {
        var dropdown = Canvas.Add("List").Anchor(Corner.Bottom, 0, 60).Size(400, 100).Touchable()
            .Attach(new Dropdown { Options = { "One", "Two" } });
        game.Tap("List").Tap("Two");
        Assert.Equal((1, false), (dropdown.Index, dropdown.IsOpen));
        // This tap lands in the screen's corner, away from the open list.
        game.Tap("List").Tap(Vector2.One);
        Assert.Equal((1, false), (dropdown.Index, dropdown.IsOpen));
    }

    [Fact]
    public void Typing_edits_the_focused_field_in_order()
    {
        TextField Field(string name, float y) =>
            Canvas.Add(name).At(0, y).Size(400, 100).Touchable().Attach(new TextField { MaxLength = 6 });
        var (first, second) = (Field("First", 0), Field("Second", 200));
        game.Tap("First");
        Assert.True(game.Queue.WantsText);
        game.After(queue =>
        {
            // The line break is dropped and Backspace removes the whole emoji, leaving "ab". Left
            // puts the caret between the two letters, where only "Việt" fits into the six
            // characters. Tab then moves the focus, so "x" goes to the second field.
            queue.Type("ab\n😀");
            queue.KeyDown(Key.Backspace);
            queue.KeyDown(Key.Left);
            queue.Type("Việt Nam");
            queue.KeyDown(Key.Tab);
            queue.Type("x");
        });
        // Tapping beside the fields takes the focus away, so this text reaches neither of them.
        game.Tap(Vector2.One).After(queue => queue.Type("lost"));
        Assert.Equal(("aViệtb", "x", false), (first.Text, second.Text, game.Queue.WantsText));
    }

    [Fact]
    public void A_flood_of_keys_leaves_the_tap_and_the_text_after_it_where_they_belong()
    {
        var first = Canvas.Add("First").Size(400, 100).Touchable().Attach(new TextField { MaxLength = 20_000 });
        var second = Canvas.Add("Second").At(0, 200).Size(400, 100).Touchable().Attach<TextField>();
        game.Tap("First");
        // Every hundredth stroke is a Backspace: 9,900 letters less 100 leave 9,800, well below
        // the field's limit. Nothing steps in this loop, so the whole flood is still queued when
        // the tap and the last text join it.
        for (var stroke = 0; stroke < 10_000; stroke++)
        {
            game.Queue.KeyDown(stroke % 100 == 99 ? Key.Backspace : Key.A);
            game.Queue.Type(stroke % 100 == 99 ? "" : "a");
            game.Queue.KeyUp(stroke % 100 == 99 ? Key.Backspace : Key.A);
        }
        game.Queue.Press(0, World.Find("Second")!.ScreenPoint());
        game.Queue.Release(0);
        game.Queue.Type("after");
        game.Step(10);
        Assert.Equal((9_800, "after"), (first.Text.Length, second.Text));
    }
}
