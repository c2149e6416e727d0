/*
 * Checks how a director plays timelines: it moves the nodes bound to the tracks, sends markers to
 * receivers and reports when it plays, pauses and stops. Bound prepares the director and writes
 * its events into the same list that the director's own Listener fills, so the order of markers
 * and events can be compared. Said markers are noted as words, while Halt markers make the
 * receiver pause or stop the director in the middle of a frame.
 */
namespace Zingo.Engine.Tests;

public sealed class TimelineTests : IDisposable
{
    readonly TestGame game = new(stage =>
    {
        stage.Add("Director").With<TimelineDirector>().With<Listener>();
        stage.Add("Hero").With<Listener>().Add("Hat");
    });

    TimelineDirector Director => game.Stage["Director"].Require<TimelineDirector>();
    Node Hero => game.Stage["Hero"];
    List<string> Heard(string node) => game.Stage[node].Require<Listener>().Heard;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A fresh timeline on each read. In the clip an empty path means the bound node itself and
    /// "Hat" its child.
    /// </summary>
    static Timeline Walk => new Timeline("Walk", 1)
        .Track("Hero", new KeyClip(1).X("", (0, 0), (1, 10, Ease.Linear)).Y("Hat", (0, 0), (1, 2, Ease.Linear)))
        .Mark("Hero", new Said("start") { Time = 0 })
        .Mark("Hero", new Said("middle") { Time = 0.5f })
        .Mark(Timeline.OwnTrack, new Said("end") { Time = 1 });

    /// <summary>
    /// Call it once in a test and before Play: Played is raised inside Play, and a second call
    /// would subscribe again and note each event twice.
    /// </summary>
    TimelineDirector Bound(Timeline timeline)
    {
        Director.Asset = timeline;
        Director.SetBinding("Hero", Hero);
        Director.Played += director => Heard("Director").Add("played");
        Director.Paused += director => Heard("Director").Add("paused");
        Director.Stopped += director => Heard("Director").Add("stopped");
        return Director;
    }

    [Fact]
    public void It_moves_what_its_tracks_are_bound_to_sends_markers_to_their_receivers_and_stops_at_the_end()
    {
        Bound(Walk).Play();
        Assert.Equal(["played"], Heard("Director"));
        game.Wait(0.5f);
        Assert.Equal((5, 1), (Hero.X, Hero["Hat"].Y), new ToleranceComparer(1e-3f));
        Assert.Equal(["start", "middle"], Heard("Hero"));
        // At 1.1 s the playback is past its end. The end marker still goes out before the stop,
        // and the hero keeps its last place.
        game.Wait(0.6f);
        Assert.Equal(["played", "end", "stopped"], Heard("Director"));
        Assert.Equal((DirectorState.Stopped, 10f), (Director.State, Hero.X));
        game.Wait(1);
        Assert.Equal(["start", "middle"], Heard("Hero"));
    }

    [Fact]
    public void A_marker_that_pauses_holds_the_rest_and_is_not_sent_again_on_resume_and_a_pause_frees_what_it_drove()
    {
        var timeline = new Timeline("Pausing", 1)
            .Track("Hero", new KeyClip(1).X("", (0, 0), (1, 10, Ease.Linear)))
            .Mark(Timeline.OwnTrack, new Halt { Time = 0.25f })
            .Mark("Hero", new Said("after") { Time = 0.25f })
            .Mark("Hero", new Said("later") { Time = 0.75f });
        Bound(timeline).Play();
        game.Wait(0.5f);
        // The time stands at the marker's 0.25 s and not at the frame that passed it, so the hero
        // is at 2.5. The marker after it at the same time is held back too.
        Assert.Equal((DirectorState.Paused, 0.25f), (Director.State, Director.Time));
        Assert.Equal(2.5f, Hero.X, 1e-3f);
        Assert.Empty(Heard("Hero"));
        // While paused the director no longer writes the hero's place, so -3 stays.
        Hero.X = -3;
        game.Wait(0.5f);
        Assert.Equal(-3, Hero.X);
        Director.Resume();
        // The remaining 0.75 s fit into 0.8 s. The halt must not be sent again, or the playback
        // would pause forever at the same spot.
        game.Wait(0.8f);
        Assert.Equal(["after", "later"], Heard("Hero"));
        Assert.Equal(["played", "paused", "played", "stopped"], Heard("Director"));
    }

    [Fact]
    public void A_marker_may_stop_the_playback_and_a_new_asset_stops_the_old_one_at_once()
    {
        // Both markers share one time. Stopping at the first drops the second for good, whereas a
        // pause only delays it.
        var timeline = new Timeline("Stopping", 1).Mark(Timeline.OwnTrack, new Halt { Stops = true, Time = 0.2f })
            .Mark("Hero", new Said("never") { Time = 0.2f });
        Bound(timeline).Play();
        game.Wait(0.5f);
        Assert.Equal(["played", "stopped"], Heard("Director"));
        Assert.Empty(Heard("Hero"));

        Director.Play();
        // No frame is stepped between setting the asset and the check, so the stop must happen in
        // the setter.
        Director.Asset = Walk;
        Assert.Equal(["played", "stopped", "played", "stopped"], Heard("Director"));
        Director.Play();
        game.Step();
        Assert.Equal(["start"], Heard("Hero"));
    }

    [Fact]
    public void Retroactive_markers_are_sent_when_playback_starts_past_them_and_once_only_markers_only_once()
    {
        var timeline = new Timeline("Late", 2)
            .Mark("Hero", new Said("plain") { Time = 0.2f })
            .Mark("Hero", new Said("retroactive", retroactive: true) { Time = 0.3f })
            .Mark("Hero", new Said("once", emitOnce: true) { Time = 1.2f })
            .Mark("Hero", new Said("again") { Time = 1.3f });
        Bound(timeline).InitialTime = 1;
        Director.Play();
        // Starting at 1 s skips "plain" at 0.2 but makes up for "retroactive" at 0.3. Running on
        // to 1.5 s then passes "once" and "again".
        game.Wait(0.5f);
        // Going back to 1.1 s passes both late markers a second time, and only "again" is sent
        // twice.
        Director.Time = 1.1f;
        game.Wait(0.5f);
        Assert.Equal(["retroactive", "once", "again", "again"], Heard("Hero"));
    }

    [Fact]
    public void A_camera_track_moves_and_zooms_the_camera_and_what_it_sees_and_touches_follows_the_zoom()
    {
        var eye = game.Stage.Add("Eye").At(0, 0, -10).With(new Camera { HalfHeight = 10, Background = null });
        var camera = eye.Require<Camera>();
        var canvas = game.Stage.CameraCanvas("Board", camera);
        var closeUp = new Timeline("CloseUp", 1).Track("Eye", new KeyClip(1).X("", (0, 0), (1, 4, Ease.Linear)).Zoom("", (0, 1), (1, 2, Ease.Linear)));
        Director.Asset = closeUp;
        Director.SetBinding("Eye", eye);
        Director.Play();
        game.Wait(0.5f);
        Assert.Equal((2, 1.5f), (eye.X, camera.Zoom), new ToleranceComparer(1e-3f));
        game.Wait(0.6f);
        Assert.Equal((4, 2f), (eye.X, camera.Zoom), new ToleranceComparer(1e-3f));
        // The zoom leaves HalfHeight alone and divides what is seen: 10 / 2 = 5 units above and
        // below the centre. The top right corner is therefore at 4 + 5 times the aspect across and
        // 5 up.
        Assert.Equal(10, camera.HalfHeight);
        Assert.Equal(5, camera.View.Size.Y / 2, 1e-3f);
        var topRight = camera.ScreenToWorld(camera.PixelArea.Max);
        Assert.Equal((4 + 5 * camera.Aspect, 5f), (topRight.X, topRight.Y), new ToleranceComparer(1e-3f));
        Assert.Equal(camera.PixelArea.Max.X, camera.WorldToScreen(topRight).X, 0.5f);
        game.Step();
        Assert.Equal(camera.View.Size.X, canvas.Ui.Size.X * canvas.WorldScale.X, 1e-2f);
    }

    sealed class Listener : Component, ITimelineReceiver
    {
        public List<string> Heard = [];

        public void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
        {
            switch (marker)
            {
                // Markers of other kinds are ignored. The stopping Halt must be matched before the
                // plain one, which would match both.
                case Said said:
                    Heard.Add(said.Word);
                    break;
                case Halt { Stops: true }:
                    director.Stop();
                    break;
                case Halt:
                    director.Pause();
                    break;
            }
        }
    }

    sealed class Said(string word, bool retroactive = false, bool emitOnce = false) : TimelineMarker
    {
        public string Word => word;

        public override bool Retroactive => retroactive;

        public override bool EmitOnce => emitOnce;
    }

    /// <summary>
    /// Pauses the director that sends it, unless Stops is set.
    /// </summary>
    sealed class Halt : TimelineMarker
    {
        public bool Stops { get; init; }
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Being equal within a tolerance fits no finer hash: two close values could fall into
        /// different buckets. One constant keeps equal pairs on equal hashes.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
