/*
 * Steers a DiggingFigure with the on-screen stick and checks its walking, turning, digging and
 * fall. Build sets up a surface, a floor, one square, the figure and the stick, which passes its
 * drags to the figure. The nested Figure fills in the abstract parts with the least that works: it
 * digs whatever Square a test hands it and counts its stops and digs. A press must stay held for
 * steering to go on, so the tests chain their moves and release only where letting go matters.
 */
using Zingo.Mechanics.Digging;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class DiggingFigureTests
{
    [Fact]
    public void The_stick_steers_the_figure_and_turns_it_its_way_and_let_go_it_drops_through_the_surface_which_then_hides()
    {
        using var play = Play.Start(Build).UntilReady();
        var figure = play.Get<Figure>();
        var land = play.Find("Land");
        Assert.True(land.IsActive);

        // The figure starts at x = 0, and the stick steers by how far the finger has moved from
        // where it came down.
        play.Press(Target.World(0, 0)).Move(Target.World(300, 0), 0.3f).Wait(0.5f);
        Assert.True(figure.Node.X > 20, $"The figure stands at {figure.Node.X}.");
        Assert.Equal(0, figure.m_TrasDogChild.LocalEulerAngles.Y, 1);
        var right = figure.Node.X;
        play.Move(Target.World(-300, 0), 0.3f).Wait(0.8f);
        Assert.True(figure.Node.X < right, $"The figure stands at {figure.Node.X}.");
        // Half a turn may read as 180 or -180.
        Assert.Equal(180, MathF.Abs(figure.m_TrasDogChild.LocalEulerAngles.Y), 1);
        // Turning about under a held finger is not a stop; only the release below makes one.
        Assert.Equal(0, figure.Stops);

        // -100 is well below the surface at 200 and above the floor, on which the figure would
        // rest at about -300.
        play.Release().Until(() => figure.Node.Y < -100, 3);
        Assert.Equal(1, figure.Stops);
        Assert.False(land.IsActive);
    }

    [Fact]
    public void A_figure_held_against_a_square_digs_and_is_not_steered_until_it_has_dug()
    {
        using var play = Play.Start(Build).UntilReady();
        var figure = play.Get<Figure>();
        // Given before the press, so that CheckDig already finds the square at the first steering.
        play.Do(() => figure.Square = play.Find("Square").Require<CHeroBot_SquareGround>());

        play.Press(Target.World(0, 0)).Move(Target.World(300, 0), 0.3f).Wait(0.3f);
        Assert.True(figure.m_IsDig);
        var dug = figure.Node.XY;
        play.Move(Target.World(-300, 0), 0.3f).Wait(0.5f);
        // The finger is now on the left, but the figure must stay where the dig began.
        Assert.Equal(dug.X, figure.Node.X, 1);

        play.Until(() => !figure.m_IsDig, 3).Wait(0.5f);
        // The finger has not moved since, so the stick still held to the left takes effect by
        // itself once the dig is over.
        Assert.True(figure.Node.X < dug.X - 20, $"The figure stands at {figure.Node.X}.");
        // One dig only, although the stick stayed held, because Dig clears Square.
        Assert.Equal(1, figure.Digs);
    }

    [Fact]
    public void A_figure_let_go_while_it_digs_stands_when_the_dig_is_done_and_falls_freely_again()
    {
        using var play = Play.Start(Build).UntilReady();
        var figure = play.Get<Figure>();
        play.Do(() => figure.Square = play.Find("Square").Require<CHeroBot_SquareGround>());

        play.Press(Target.World(0, 0)).Move(Target.World(300, 0), 0.3f).Wait(0.3f);
        Assert.True(figure.m_IsDig);
        play.Release().Wait(0.2f);
        // Taken after the release, so that the one stop added below can come only from the end of
        // the dig.
        var stops = figure.Stops;

        play.Until(() => !figure.m_IsDig, 3);
        Assert.Equal((stops + 1, 1), (figure.Stops, figure.Digs));
        // The dig made the body kinematic; without the change back it would hang in the air.
        Assert.Equal(BodyKind.Dynamic, figure.Node.Require<Body>().Kind);
    }

    [Fact]
    public void A_drag_that_begins_on_a_panel_neither_raises_the_stick_nor_steers_and_one_beside_it_still_does()
    {
        using var play = Play.Start(stage =>
        {
            Build(stage);
            // A button on a canvas takes the finger, so the press on it must not reach the stick.
            stage.Canvas().Add("Panel").Anchor(Corner.Center, -400, 0).Size(300, 300).Plate(Palette.Red).Button();
        }).UntilReady();
        var figure = play.Get<Figure>();
        var start = figure.Node.XY;

        play.Press("Panel").Move(Target.World(300, 0), 0.3f).Wait(0.5f);
        Assert.False(play.Get<CHeroBot_DragControll>().IsDragging);
        play.Release().Wait(0.2f);
        // No stop is counted either: the release of a drag that the stick never took is not a
        // letting go.
        Assert.Equal((start, 0), (figure.Node.XY, figure.Stops));

        play.Press(Target.World(0, 0)).Move(Target.World(300, 0), 0.3f).Wait(0.5f);
        Assert.True(figure.Node.X > start.X + 20, $"The figure stands at {figure.Node.X}.");
    }

    static void Build(Stage stage)
    {
        stage.Camera().With<Raycaster>();
        stage.Add("Land").At(0, 200).Sprite(Sprite.Box(2000, 20));
        stage.Add("Floor").At(0, -400).Box(3000, 100).Body(BodyKind.Static);
        stage.Add("Square").At(0, -300).With(new CHeroBot_SquareGround());
        // Gravity is off at first, so the figure floats at 400 above the surface until it is let
        // go.
        var body = stage.Add("Figure").At(0, 400).Box(100, 100).Body(gravityScale: 0, frozen: Frozen.Turning);
        var figure = body.Attach(new Figure
        {
            p_Speed = 6000,
            m_TrasDogChild = body.Add("Look").Sprite(Sprite.Box(100, 100)),
            m_PosCheckLand = stage.Add("Way in").At(0, 200),
        });
        var stick = stage.Add("Stick");
        // Both parts of the stick start hidden, and the figure must exist already to be handed
        // over here.
        stick.With(new CHeroBot_DragControll
        {
            m_ControllPanel = stick.Add("Base").Inactive(),
            m_Controll = stick.Add("Knob").Inactive(),
            m_DogControll = figure,
        });
    }

    /// <summary>A figure that floats where it is steered, and digs a square that it is given, taking two seconds.</summary>
    sealed class Figure() : DiggingFigure(standing: true)
    {
        /// <summary>
        /// Null means that there is nothing to dig; a test sets it to start one dig.
        /// </summary>
        public CHeroBot_SquareGround? Square;
        public int Stops, Digs;

        /// <summary>
        /// Looked up by name on each call, so the figure must be on a stage that holds a node named
        /// Land.
        /// </summary>
        protected override Node Land => Node.Stage!.FindDeep("Land")!;

        protected override void Steer(Vector2 direction)
        {
            // A direction straight up or down has X = 0 and turns the figure left.
            if (direction.X > 0)
                RotateRight();
            else
                RotateLeft();
        }

        protected override CHeroBot_SquareGround? CheckDig() => Square;

        /// <summary>
        /// Runs in two parts around the wait. First it clears Square, so that CheckDig offers no
        /// second dig, and stops the body by making it kinematic with no velocity. Two seconds
        /// later it counts the dig and calls Settle, which returns the figure to walking or, if it
        /// was let go, to standing.
        /// </summary>
        protected override IEnumerable<Wait> Dig(CHeroBot_SquareGround square)
        {
            (m_IsDig, Square) = (true, null);
            (m_Rb.Kind, m_Rb.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
            yield return Wait.Seconds(2);
            Digs++;
            Settle();
        }

        protected override void Travel()
        {
        }

        protected override bool IsWalking => true;

        /// <summary>
        /// Counts the calls in place of showing an idle pose.
        /// </summary>
        public override void SetIdle() => Stops++;

        protected override void WatchFlight()
        {
        }
    }
}
