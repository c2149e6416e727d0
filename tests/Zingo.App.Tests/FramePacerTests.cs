using Zingo.Testing;

namespace Zingo.App.Tests;

// The window draws idle motion at a lower rate: it must fall only while the game idles, come back with the first touch,
// and never change how fast anything moves.
public class FramePacerTests
{
    const float UnitsPerSecond = 2;

    /// <summary>
    /// A host's wall clock, read only at the moments when the pacer asks to be woken, and what its pictures take to draw,
    /// on a watch of their own: nothing, unless a test says.
    /// </summary>
    sealed class Host
    {
        public readonly FramePacer Pacer;
        public readonly List<TimeSpan> Pictures = [];
        public TimeSpan Now, Drawing, Spent;

        public Host(Play play) => Pacer = new(play.Game, () => Spent);

        public void RunUntil(TimeSpan end)
        {
            while (Pacer.WakeAt <= end)
            {
                Now = Pacer.WakeAt;
                Pacer.Run(Now, () =>
                {
                    Pictures.Add(Now);
                    Spent += Drawing;
                });
            }
            Now = end;
        }

        public double PicturesPerSecond(TimeSpan from, TimeSpan to) =>
            Pictures.Count(at => at > from && at <= to) / (to - from).TotalSeconds;
    }

    /// <summary>A calm scene whose cloud drifts for as long as a test runs, beside a swaying tree.</summary>
    sealed class Drift() : Scene("Drift")
    {
        public override bool IsCalmAtRest => true;

        protected override void Build(Stage stage)
        {
            stage.Add("Cloud").MoveLocalXTo(UnitsPerSecond * 1000, 1000).Linear().AsIdleMotion();
            stage.Add("Tree").Sway(6, 2);
        }
    }

    // How far the tree leaned either way in the pictures drawn over a while from now on.
    static float Leaning(Host host, Play play, TimeSpan from, double seconds)
    {
        var leans = new List<float>();
        for (var at = 0.0; at < seconds; at += 0.25)
        {
            host.RunUntil(from + TimeSpan.FromSeconds(at));
            play.Game.MakeCurrent();
            leans.Add(Maths.DeltaAngle(0, play.Find("Tree").LocalAngle));
        }
        return leans.Max() - leans.Min();
    }

    static Play Drifting() => Play.Start(new Drift());

    [Fact]
    public void Idle_motion_is_drawn_at_twelve_pictures_a_second_and_moves_as_fast_as_at_sixty()
    {
        using var play = Drifting();
        var host = new Host(play);
        host.RunUntil(TimeSpan.FromSeconds(10));

        Assert.Equal(60, host.PicturesPerSecond(TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(2.5)), 1);
        Assert.Equal(12, host.PicturesPerSecond(TimeSpan.FromSeconds(4), TimeSpan.FromSeconds(10)), 1);
        Assert.True(host.Pacer.IsSlow);

        // Every logic frame still ran: the game's clock and the cloud are where the wall clock says.
        play.Game.MakeCurrent();
        Assert.Equal(10, Time.Now, 0.02);
        Assert.Equal(UnitsPerSecond * 10, play.Find("Cloud").LocalPosition.X, 0.05);
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(3, 5)]
    [InlineData(6, 2.5)]
    [InlineData(40, 1)]
    public void Idle_motion_whose_pictures_take_long_is_drawn_less_often_with_nobody_there_so_that_it_takes_little_of_a_core(
        double milliseconds, double perSecond)
    {
        using var play = Drifting();
        var host = new Host(play) { Drawing = TimeSpan.FromMilliseconds(milliseconds) };
        host.RunUntil(TimeSpan.FromSeconds(40));

        // While a child may still be there, at the calm rate; once nobody has touched it for as long as anything is
        // followed, within a picture a second of the rate at which drawing takes its share of a core, and never under one.
        Assert.Equal(12, host.PicturesPerSecond(TimeSpan.FromSeconds(4), TimeSpan.FromSeconds(19)), 1);
        Assert.Equal(perSecond, host.PicturesPerSecond(TimeSpan.FromSeconds(25), TimeSpan.FromSeconds(40)), 1);
        Assert.True(perSecond * milliseconds / 1000 <= FramePacer.RestShare + 1e-9 || perSecond == 1);
        play.Game.MakeCurrent();
        Assert.Equal(UnitsPerSecond * host.Pictures[^1].TotalSeconds, play.Find("Cloud").LocalPosition.X, 0.1);

        // By then the scenery has eased still, while the idle motion that is not scenery goes on.
        Assert.Equal(0, Maths.DeltaAngle(0, play.Find("Tree").LocalAngle), 0.001);

        // A touch is drawn within a frame, and the full rate holds while it lasts; the tree sways again from it.
        var touch = host.Pictures[^1] + FramePacer.FrameLength * 7.5;
        host.RunUntil(touch);
        play.Game.Service<InputQueue>().Press(0, new(0.5f, 0.5f));
        host.Pacer.Stir();
        host.RunUntil(touch + TimeSpan.FromSeconds(1));
        Assert.True(host.Pictures.First(at => at > touch) - touch <= FramePacer.FrameLength);
        Assert.Equal(60, host.PicturesPerSecond(touch, touch + TimeSpan.FromSeconds(1)), 1);
        play.Game.MakeCurrent();
        Assert.Equal(UnitsPerSecond * host.Pictures[^1].TotalSeconds, play.Find("Cloud").LocalPosition.X, 0.1);

        // With the child back, a pause to think is drawn at the calm rate.
        play.Game.Service<InputQueue>().Release(0);
        Assert.InRange(Leaning(host, play, touch + TimeSpan.FromSeconds(1), 2), 4, 12.1f);
        host.RunUntil(touch + TimeSpan.FromSeconds(12));
        Assert.Equal(12, host.PicturesPerSecond(touch + TimeSpan.FromSeconds(5), touch + TimeSpan.FromSeconds(12)), 1);
    }

    /// <summary>A film: a scene that is not calm, whose cloud drifts for as long as a test runs.</summary>
    sealed class Film() : Scene("PacedFilm")
    {
        public override bool IsCalmAtRest => false;

        protected override void Build(Stage stage)
        {
            stage.Add("Cloud").MoveLocalXTo(UnitsPerSecond * 1000, 1000).Linear();
            stage.Add("Tree").Sway(6, 2);
        }
    }

    // A film is slowed to its picture's cost only so far: never under seven and a half pictures a second.
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 10)]
    [InlineData(4, 7.5)]
    [InlineData(20, 7.5)]
    public void A_film_that_nobody_touches_is_drawn_at_the_film_rate_after_a_while_and_at_the_full_rate_from_a_touch(
        double milliseconds, double perSecond)
    {
        using var play = Play.Start(new Film());
        var host = new Host(play) { Drawing = TimeSpan.FromMilliseconds(milliseconds) };
        host.RunUntil(TimeSpan.FromSeconds(30));
        Assert.Equal(60, host.PicturesPerSecond(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(19)), 1);
        Assert.Equal(perSecond, host.PicturesPerSecond(TimeSpan.FromSeconds(22), TimeSpan.FromSeconds(30)), tolerance: 0.2);
        Assert.True(host.Pacer.IsSlow);
        play.Game.MakeCurrent();
        Assert.Equal(UnitsPerSecond * host.Pictures[^1].TotalSeconds, play.Find("Cloud").LocalPosition.X, 0.1);

        // The film's story moves on, but its scenery has eased still.
        Assert.Equal(0, Maths.DeltaAngle(0, play.Find("Tree").LocalAngle), 0.001);

        // The film opening again by itself, as the next one does, keeps the rate: nobody came.
        play.Do(() => Scenes.Open(new Film()));
        host.RunUntil(TimeSpan.FromSeconds(40));
        Assert.Equal(perSecond, host.PicturesPerSecond(TimeSpan.FromSeconds(32), TimeSpan.FromSeconds(40)), tolerance: 0.2);

        // A touch is drawn within a frame, and the full rate holds for as long as anything it set going is followed.
        var touch = host.Pictures[^1] + FramePacer.FrameLength * 2.5;
        host.RunUntil(touch);
        play.Game.Service<InputQueue>().Press(0, new(0.5f, 0.5f));
        host.Pacer.Stir();
        host.RunUntil(touch + FramePacer.FrameLength * 2);
        play.Game.Service<InputQueue>().Release(0);

        // The touch sets the scenery going again.
        var leans = new List<float>();
        for (var at = 1.0; at < 3; at += 0.25)
        {
            host.RunUntil(touch + TimeSpan.FromSeconds(at));
            leans.Add(Maths.DeltaAngle(0, play.Find("Tree").LocalAngle));
        }
        Assert.InRange(leans.Max() - leans.Min(), 4, 12.1f);
        host.RunUntil(touch + TimeSpan.FromSeconds(30));
        Assert.True(host.Pictures.First(at => at > touch) - touch <= FramePacer.FrameLength);
        Assert.Equal(60, host.PicturesPerSecond(touch, touch + TimeSpan.FromSeconds(19)), 1);
        Assert.Equal(perSecond, host.PicturesPerSecond(touch + TimeSpan.FromSeconds(22), touch + TimeSpan.FromSeconds(30)), tolerance: 0.2);
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.0)]
    [InlineData(3.9)]
    public void A_touch_while_idling_is_drawn_within_a_frame_and_the_full_rate_holds_while_it_lasts(double framesAfterPicture)
    {
        using var play = Drifting();
        var host = new Host(play);
        host.RunUntil(TimeSpan.FromSeconds(6));
        Assert.True(host.Pacer.IsSlow);

        // The window passes on a touch at some moment between two pictures.
        var touch = host.Pictures[^1] + framesAfterPicture * FramePacer.FrameLength;
        host.RunUntil(touch);
        play.Game.Service<InputQueue>().Press(0, new(0.5f, 0.5f));
        host.Pacer.Stir();
        Assert.False(host.Pacer.IsSlow);
        host.RunUntil(touch + TimeSpan.FromSeconds(2));
        play.Game.Service<InputQueue>().Release(0);

        var next = host.Pictures.First(at => at > touch);
        Assert.True(next - touch <= FramePacer.FrameLength, $"The first picture after the touch came {next - touch} after it.");
        Assert.Equal(60, host.PicturesPerSecond(touch, touch + TimeSpan.FromSeconds(2)), 1);

        // Three seconds after the finger has gone, idling is drawn slowly again.
        host.RunUntil(touch + TimeSpan.FromSeconds(7));
        Assert.Equal(12, host.PicturesPerSecond(touch + TimeSpan.FromSeconds(6), touch + TimeSpan.FromSeconds(7)), 1);
    }

    /// <summary>Notes the frames in which the finger came down and lifted, and how far the game's clock had gone.</summary>
    sealed class FingerLog : Component
    {
        public readonly List<(int Frame, bool Down)> Edges = [];

        protected override void OnUpdate()
        {
            if (Input.Pressed)
                Edges.Add((Time.Frame, true));
            if (Input.Released)
                Edges.Add((Time.Frame, false));
        }
    }

    // A window at rest sleeps for up to a second between pictures, and then runs the frames that fell due meanwhile at once.
    // A click made then came after all of them: were it heard in the first, the game would see the finger held down for the
    // whole of the wait, as long as a press that only holds, while what it set going moved on under the finger.
    [Theory]
    [InlineData(15, 0.012)]
    [InlineData(15, 0.1)]
    [InlineData(60, 0.012)]
    public void A_click_on_a_game_at_rest_is_heard_as_short_as_it_was_from_the_picture_drawn_after_it(int pictures, double held)
    {
        using var play = Drifting();
        var log = new FingerLog();
        play.Do(() => World.Stage.Add("Finger").Attach(log));
        var window = play.AsWindow(pictures);
        window.RunFor(TimeSpan.FromSeconds(IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond + 5));
        var drawnBefore = window.Pictures;
        var at = window.Now + TimeSpan.FromSeconds(0.37);
        window.Press(at, Screen.Size / 2);
        window.Release(at + TimeSpan.FromSeconds(held), Screen.Size / 2);
        window.RunFor(TimeSpan.FromSeconds(2));

        Assert.Equal([true, false], log.Edges.Select(edge => edge.Down));
        var (down, up) = (log.Edges[0].Frame, log.Edges[1].Frame);
        var frameOfAPicture = Time.FramesPerSecond / pictures;
        Assert.True(up - down <= held * Time.FramesPerSecond + frameOfAPicture + 1,
            $"a click of {held} s was held down from frame {down} to {up}, {drawnBefore} pictures drawn before it");
    }

    [Fact]
    public void Motion_that_a_touch_sets_going_is_drawn_at_the_full_rate_until_it_ends_and_motion_begun_alone_is_idle()
    {
        using var play = Drifting();
        var host = new Host(play);
        host.RunUntil(TimeSpan.FromSeconds(6));
        play.Game.MakeCurrent();
        play.Find("Cloud").ScaleTo(3, 2);
        host.RunUntil(TimeSpan.FromSeconds(8));
        Assert.Equal(12, host.PicturesPerSecond(TimeSpan.FromSeconds(6), TimeSpan.FromSeconds(8)), 1);

        // A touch sets off a walk of six seconds, which is followed past the touch's own three.
        var queue = play.Game.Service<InputQueue>();
        queue.Press(0, new(0.5f, 0.5f));
        host.Pacer.Stir();
        var start = host.Now;
        host.RunUntil(start + 2 * FramePacer.FrameLength);
        queue.Release(0);
        play.Game.MakeCurrent();
        play.Find("Cloud").ScaleTo(1, 6);
        host.RunUntil(start + TimeSpan.FromSeconds(8));
        Assert.Equal(60, host.PicturesPerSecond(start, start + TimeSpan.FromSeconds(6)), 1);
        Assert.Equal(12, host.PicturesPerSecond(start + TimeSpan.FromSeconds(7), start + TimeSpan.FromSeconds(8)), 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_title_and_the_island_left_alone_only_idle_once_they_have_settled(bool island)
    {
        using var play = Play.Start().UntilIsland();
        if (island)
            play.Tap("Button");
        play.Wait(12);
        var (idle, frames) = (0, 30 * Time.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
            idle += play.Step().Game.Idle.IsIdling ? 1 : 0;
        Assert.True(idle > 0.9 * frames, $"Only {idle} of {frames} frames idled; the last woken by {play.Game.Idle.LastStir}.");
    }
}
