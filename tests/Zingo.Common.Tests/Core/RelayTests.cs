/*
 * Checks components that pass engine events on to plain delegates, and a scroll view that reports
 * when a drag begins. Handlers append words to one list, whose order and length are then compared,
 * so a repeated or misplaced event fails the test. The test framework makes a new instance for
 * each test, so the list starts empty.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class RelayTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_falling_ball_is_reported_through_a_zone_and_once_on_the_floor()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(10).With<Raycaster>();
            stage.Add("Ball").At(0, 6).Circle(0.5f).Body(BodyKind.Dynamic);
            // The zone reaches from 2.5 to 3.5 and the floor's top is at 0.5, so the ball has left
            // the zone before it lands.
            stage.Add("Zone").At(0, 3).Box(2, 1).AsTrigger()
                .With(new ObjectTrigger2D { TriggerEnter = _ => calls.Add("in"), TriggerExit = _ => calls.Add("out") });
            stage.Add("Floor").Box(8, 1).Body(BodyKind.Static)
                .With(new ObjectCollision2D { CollisionEnter = _ => calls.Add("bump") })
                .With(new ObjectClickable { PointerClickHandler = _ => calls.Add("tap") });
        });
        play.Wait(3).Tap("Floor");
        // The ball rests on the floor for part of the 3 seconds, yet the contact is reported once.
        Assert.Equal(["in", "out", "bump", "tap"], calls);
    }

    [Fact]
    public void A_scroll_view_is_moved_along_its_own_axis_only_and_reports_the_start_of_a_drag()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            var view = stage.Canvas().Add("List").Size(1000, 400).Touchable();
            view.With(new CCustomScrollRect
            {
                Axis = Axis.Horizontal,
                Content = view.Add("Content").Size(3000, 400).Ui,
                OnStopAutoScroll = on => calls.Add($"{on}"),
            });
        });
        var list = play.Get<CCustomScrollRect>();
        // The second argument picks the axis. Axis 1 is not the list's own, so the request for 1
        // leaves the fraction at 0.25.
        play.Do(() => list.SetScrollPostition(0.25f, 0)).Do(() => list.SetScrollPostition(1, 1)).Step();
        Assert.Equal(0.25f, list.Fraction, 0.01f);
        play.Drag(Target.Fraction(0.6f, 0.5f), Target.Fraction(0.4f, 0.5f));
        Assert.True(list.Fraction > 0.4f);
        // Setting the position in code reports nothing, so the single entry comes from the drag.
        Assert.Equal(["False"], calls);
    }
}
