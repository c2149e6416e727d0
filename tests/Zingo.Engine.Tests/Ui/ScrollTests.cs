/*
 * Drags, flings and sets scroll views, endless lists and carousels inside one window of 600 by
 * 600, then checks where they come to rest. List builds the plain view of five buttons that share
 * the clicks counter. The other tests turn the same Scroll node into an endless list or a
 * carousel.
 */
using static Zingo.Engine.Tests.Touching;

namespace Zingo.Engine.Tests;

public sealed class ScrollTests : IDisposable
{
    readonly TestGame game = new(stage => stage.Canvas().Add("Scroll").Size(600, 600));
    int clicks;

    static Node Scroll => World.Find("Scroll")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_scrolls_and_glides_on_without_clicking_the_button_under_it()
    {
        var view = List(Axis.Horizontal);
        game.Tap(Middle).Slide(Middle, new(-20, 0), frames: 10);
        // The finger travels ten times 20, and the list follows for 180 of that.
        Assert.Equal(-180, view.Offset);
        game.Release().Wait(4);
        Assert.InRange(view.Offset, -900, -600);
        // The one click comes from the tap made first; the drag began on a button too and must not
        // add a second.
        Assert.Equal((0, 1), (view.Velocity, clicks));
    }

    [Theory]
    [InlineData(Axis.Horizontal, 1, 0)]
    [InlineData(Axis.Vertical, -1, 1)]
    public void The_start_gives_a_little_and_springs_back_exactly_even_while_time_stands_still(Axis axis, int way, float start)
    {
        var view = List(axis);
        Time.Scale = 0;
        game.Slide(Middle, Vector2.Zero.WithElement((int)axis, way * 40), frames: 10);
        // The finger pulls some 400 past the start, but the list gives way by 200 at most.
        Assert.InRange(view.Offset * way, 50, 200);
        game.Release().Wait(1.5f);
        // At its start a horizontal list has the fraction 0 and a vertical one has 1, which is its
        // top.
        Assert.Equal((0, start), (view.Offset, view.Fraction));

        var reported = -1f;
        view.Scrolled.Listen(fraction => reported = fraction);
        view.Fraction = 1 - start;
        game.Step();
        // Five cells of 600 are 3,000 long, and less the window of 600 they can travel 2,400.
        Assert.Equal((-2400 * way, 1 - start), (view.Offset, reported));
    }

    [Fact]
    public void An_endless_list_covers_the_window_with_the_same_few_cells_in_both_directions()
    {
        var template = new Template("Cell", cell => cell.Touchable().With<Cell>());
        var list = Scroll.ScrollsEndlessly(Axis.Horizontal, template, new(200, 300), lanes: 2);
        game.Step();
        foreach (var (offset, topLeft) in new[] { (0, 0), (-2000, 20), (450, -6) })
        {
            list.Require<ScrollView>().Offset = offset;
            game.Step();
            // The point is 10 in from the window's left edge. At -2000 ten columns of two cells
            // have passed, so cell 20 is there. At 450 it lies 440 before the start, in the third
            // column back, so the cell is -6.
            Assert.Equal(topLeft, PointerEvents.TopAt(Middle + new Vector2(-290, 100))!.Require<Cell>().Index);
            Assert.NotNull(PointerEvents.TopAt(Middle + new Vector2(290, -100))!.Get<Cell>());
        }
        // Three columns fill the window and a fourth covers the part columns at its edges, in two
        // lanes each.
        Assert.Equal(8, list.Require<EndlessList>().Cells.Count);
    }

    [Fact]
    public void A_carousel_wraps_and_rests_with_the_reported_child_in_the_middle()
    {
        List<int> snaps = [];
        var carousel = Scroll.Carousel(200, content => Enumerable.Range(0, 6).ToList().ForEach(i => content.Add($"Item {i}")))
            .Require<Carousel>();
        carousel.Snapped.Listen(snaps.Add);
        carousel.Previous();
        game.Wait(1);
        carousel.GoTo(1);
        game.Wait(1);
        Assert.Equal(-200, Scroll.Require<ScrollView>().Offset);
        game.Slide(Middle, new(-45, 0), frames: 8).Release().Wait(4);
        // Previous from item 0 wraps round to 5. Where the flick ends is left open, but it must be
        // reported exactly once.
        Assert.Equal([5, 1, carousel.Index], snaps);
        Assert.Equal(Middle, World.Find($"Item {carousel.Index}")!.ScreenPoint());
    }

    ScrollView List(Axis axis) => Scroll.Scrolls(axis, content =>
    {
        content.Grid(new(600), rows: axis == Axis.Horizontal ? 1 : 0);
        // The step after this loop lays the cells out, so that the view has its full length before
        // a test uses it.
        for (var i = 0; i < 5; i++)
            content.Add("Item").Plate(Color.White).OnTap(() => clicks++);
    }).Do(_ => game.Step()).Require<ScrollView>();

    sealed class Cell : Component, IListCell
    {
        public int Index;

        public void ShowIndex(int index) => Index = index;
    }
}
