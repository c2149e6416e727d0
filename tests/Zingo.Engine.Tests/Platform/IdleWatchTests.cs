using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

// A host draws less often while the game only idles, so whatever a child would notice must wake it at once.
public class IdleWatchTests
{
    static readonly Rig Figure = Puppet.Rig.Animation("Hello", Rock("arm_right", 10, 0.5f), Cue(0.25f, "hello"))
        .Animation("Slow", Turn("arm_right", (0, 0), (6, 90, Ease.Linear)))
        .Animation("Film", Turn("arm_right", (0, 0), (30, 90, Ease.Linear)));

    static readonly StateChart Lamp = new StateChart().State("Still").State("Swing", new KeyClip(6).X("", (0, 0), (6, 10, Ease.Linear)));

    static readonly SoundClip Beep = new("Beep", new float[Mixer.SampleRate / 10]);

    /// <summary>A scene that says nothing of itself: left alone, it shows only idle motion.</summary>
    sealed class Calm(Action<Stage> build) : Scene("Calm")
    {
        protected override void Build(Stage stage) => build(stage);
    }

    /// <summary>A scene whose play may move by itself at any time.</summary>
    sealed class Busy(Action<Stage> build) : Scene("Busy")
    {
        public override bool IsCalmAtRest => false;

        protected override void Build(Stage stage) => build(stage);
    }

    /// <summary>A scene that plays a film and then waits for a choice: calm only once the choice stands.</summary>
    sealed class FilmThenChoice(Action<Stage> build) : Scene("FilmThenChoice")
    {
        public override bool IsCalmAtRest => false;

        public override bool IsCalmNow(Stage stage) => stage.Find("Choice") is { IsActive: true };

        protected override void Build(Stage stage) => build(stage);
    }

    /// <summary>A scene that plays a film once, and then waits with its figure swaying.</summary>
    sealed class FilmThenWait(Action<Stage> build) : Scene("FilmThenWait")
    {
        public override bool IsCalmAtRest => false;

        public override bool IsCalmNow(Stage stage) => !PlaysFilm(stage.Find("Film"));

        protected override void Build(Stage stage) => build(stage);
    }

    /// <summary>A game that goes on by itself once it has been begun.</summary>
    sealed class Race(Action<Stage> build) : Scene("Race")
    {
        public override bool PlaysOnByItself => true;

        protected override void Build(Stage stage) => build(stage);
    }

    static TestGame Open(Action<Stage> build, bool calm = true)
    {
        var game = new TestGame();
        Scenes.Open(calm ? new Calm(build) : new Busy(build));
        return game;
    }

    /// <summary>A scene that only idles: a tween that loops for ever, a figure that loops, a twinkle that comes back, and a body at rest.</summary>
    static TestGame Idling()
    {
        var game = Open(stage =>
        {
            stage.Camera(10);
            var buoy = stage.Add("Buoy");
            buoy.MoveLocalYTo(1, 1).Forever(LoopKind.BackAndForth);
            var figure = stage.Add("Figure").At(5, 0).Rig(Figure, "Idle", loop: true).Require<RigView>();
            figure.Cued += _ => stage.Add("Hello").Attach(new SoundSource { Clip = Beep }).Play();
            stage.Add("Crate").Box(1, 1).Body(gravityScale: 0);
            stage.Add("Lamp").At(-5, 0).Animator(Lamp);
            var star = stage.Add("Star");
            Tween.Sequence(star.ScaleTo(2, 0.5f), star.ScaleTo(0, 0.5f)).Looped(3).AsIdleMotion();
        });
        game.Wait(IdleWatch.FramesAfterSceneChange / (float)Time.FramesPerSecond + 0.1f);
        return game;
    }

    [Fact]
    public void A_scene_calm_in_stretches_idles_only_in_them_and_follows_what_it_sets_going_when_it_turns_calm()
    {
        using var game = new TestGame();
        Node film = null!, choice = null!;
        Scenes.Open(new FilmThenChoice(stage =>
        {
            film = stage.Add("Film");
            film.MoveLocalXTo(1, 1).Forever(LoopKind.BackAndForth);
            choice = stage.Add("Choice").Inactive();
        }));

        // A film longer than anything is followed stays at the full rate for as long as it plays.
        game.Wait(25);
        Assert.False(game.Game.Idle.IsIdling);

        film.IsActive = false;
        choice.IsActive = true;
        game.Step();
        Assert.False(game.Game.Idle.IsIdling);
        Assert.Equal(Stir.SceneChange, game.Game.Idle.LastStir);

        // What comes in a moment later, as the choice's buttons slide in, is followed to its end, and then the scene idles.
        game.Wait(1);
        choice.MoveLocalXTo(5, 4);
        game.Wait(3.5f);
        Assert.False(game.Game.Idle.IsIdling);
        game.Wait(1.2f);
        Assert.True(game.Game.Idle.IsIdling);

        // Back in a stretch that is not calm, it is drawn at the full rate again at once.
        choice.IsActive = false;
        game.Step();
        Assert.False(game.Game.Idle.IsIdling);
    }

    [Fact]
    public void A_film_is_followed_to_its_end_however_long_and_then_the_scene_idles_as_it_waits()
    {
        using var game = new TestGame();
        Node film = null!;
        Scenes.Open(new FilmThenWait(stage =>
        {
            film = stage.Add("Film").Rig(Figure, "Film", loop: false);
            stage.Add("Buoy").MoveLocalYTo(1, 1).Forever(LoopKind.BackAndForth);
        }));

        // Thirty seconds of film, longer than anything else is followed, all at the full rate.
        for (var frame = 0; frame < 29 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.False(game.Game.Idle.IsIdling, $"Idling {frame} frames into the film.");
        }

        // Once it is over only the buoy sways, and the scene rests, as it does at once with the film hidden.
        game.Wait(1 + IdleWatch.FramesAfterSceneChange / (float)Time.FramesPerSecond + 0.1f);
        Assert.True(game.Game.Idle.IsIdling);
        film.Require<RigView>().Play("Film", loop: false);
        game.Step();
        Assert.False(game.Game.Idle.IsIdling);
        film.IsActive = false;
        game.Wait(IdleWatch.FramesAfterSceneChange / (float)Time.FramesPerSecond + 0.1f);
        Assert.True(game.Game.Idle.IsIdling);
    }

    [Fact]
    public void A_scene_that_only_idles_idles_once_it_has_settled_and_stays_so()
    {
        static void Buoy(Stage stage) => stage.Add("Buoy").MoveLocalYTo(1, 1).Forever(LoopKind.BackAndForth);
        using var game = Open(Buoy);
        game.Step(IdleWatch.FramesAfterSceneChange - 1);
        Assert.False(game.Game.Idle.IsIdling);
        game.Step();
        Assert.True(game.Game.Idle.IsIdling);

        // A scene that does not say so may be moving in play, and never idles.
        using var busy = Open(Buoy, calm: false);
        busy.Wait(10);
        Assert.False(busy.Game.Idle.IsIdling);

        // A figure that loops, even one that greets aloud at every round, and a body at rest keep it idling too.
        using var busier = Idling();
        var figure = World.Find("Figure")!.Require<RigView>();
        figure.Play("Hello", loop: true);
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            busier.Step();
            Assert.True(busier.Game.Idle.IsIdling, $"Woken at frame {frame} by {busier.Game.Idle.LastStir}.");
        }
        Assert.NotNull(World.Find("Hello"));
    }

    public static TheoryData<string, Stir, float> Stirs => new()
    {
        { "a touch", Stir.Input, IdleWatch.FramesAfterInput },
        { "a key held", Stir.Input, IdleWatch.FramesAfterInput },
        { "a sound", Stir.Sound, IdleWatch.FramesAfterMotion },
        { "a body thrown", Stir.Motion, 1 + IdleWatch.FramesAfterMotion },
        { "a camera that moves", Stir.Motion, IdleWatch.FramesAfterMotion },
        { "a camera that zooms", Stir.Motion, IdleWatch.FramesAfterMotion },
        { "a new scene", Stir.SceneChange, IdleWatch.FramesAfterSceneChange },
    };

    [Theory]
    [MemberData(nameof(Stirs))]
    public void What_a_child_would_notice_wakes_the_game_in_the_frame_in_which_it_happens(string what, Stir stir, float leastFrames)
    {
        using var game = Idling();
        Assert.True(game.Game.Idle.IsIdling);
        var queue = game.Game.Service<InputQueue>();
        Action start = what switch
        {
            "a touch" => () => queue.Press(0, Vector2.Zero),
            "a key held" => () => queue.KeyDown(Key.A),
            "a sound" => () => World.Stage.Add("Beeper").Attach(new SoundSource { Clip = Beep }).Play(),
            "a body thrown" => () => World.Find("Crate")!.Require<Body>().Velocity = new(0, 2),
            "a camera that moves" => () => Camera.Main.Node.X += 0.5f,
            "a camera that zooms" => () => Camera.Main.Zoom = 1.1f,
            _ => () => Scenes.Open(new Calm(stage => stage.Add("Buoy").MoveLocalYTo(1, 1).Forever())),
        };
        start();
        game.Step();
        Assert.False(game.Game.Idle.IsIdling);
        Assert.Equal(stir, game.Game.Idle.LastStir);

        // It stays awake for a while after, and then idles again.
        var frames = 1;
        while (!game.Game.Idle.IsIdling && frames < 20 * Time.FramesPerSecond)
        {
            if (frames == 2 && what == "a touch")
                queue.Release(0);
            if (frames == Time.FramesPerSecond / 2 && what == "a body thrown")
                World.Find("Crate")!.Require<Body>().Stop();
            if (frames == Time.FramesPerSecond && what == "a key held")
                queue.KeyUp(Key.A);
            game.Step();
            frames++;
        }
        Assert.InRange(frames, leastFrames, 10 * Time.FramesPerSecond);
    }

    // A body creeping slower than a thousandth of the screen a second, as a hanging chain that still trembles, is at rest.
    [Theory]
    [InlineData(0.005f, 0f, false)]
    [InlineData(0f, 1.5f, false)]
    [InlineData(0.05f, 0f, true)]
    [InlineData(0f, 5f, true)]
    public void A_body_wakes_the_game_only_while_it_moves_fast_enough_to_be_seen(float speed, float spin, bool wakes)
    {
        using var game = Idling();
        var crate = World.Find("Crate")!.Require<Body>();
        (crate.Velocity, crate.Spin) = (new(0, speed), spin);
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.True(game.Game.Idle.IsIdling != wakes, $"Frame {frame}: idling {game.Game.Idle.IsIdling}, woken by {game.Game.Idle.LastStir}.");
        }
    }

    [Fact]
    public void A_film_is_untouched_only_once_nobody_has_touched_it_for_as_long_as_anything_is_followed_however_often_it_opens_again()
    {
        using var game = Open(stage => stage.Add("Film").MoveLocalXTo(1, 1).Forever(LoopKind.BackAndForth), calm: false);
        var followed = IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond;
        game.Wait(followed - 1);
        Assert.False(game.Game.Idle.IsFilmUntouched);
        game.Wait(1.5f);
        Assert.True(game.Game.Idle.IsFilmUntouched);
        Assert.False(game.Game.Idle.IsIdling);

        // The next film opening by itself is no touch; a touch is, for as long again.
        Scenes.Open(new Busy(stage => stage.Add("Film")));
        game.Step(2);
        Assert.True(game.Game.Idle.IsFilmUntouched);
        Touch(game);
        Assert.False(game.Game.Idle.IsFilmUntouched);
        game.Wait(followed - 1);
        Assert.False(game.Game.Idle.IsFilmUntouched);
        game.Wait(1.5f);
        Assert.True(game.Game.Idle.IsFilmUntouched);

        // A calm scene is no film.
        Scenes.Open(new Calm(stage => stage.Add("Still")));
        game.Step(2);
        Assert.False(game.Game.Idle.IsFilmUntouched);
    }

    /// <summary>Touches the scene once, and lets go two frames later.</summary>
    static void Touch(TestGame game)
    {
        var queue = game.Game.Service<InputQueue>();
        queue.Press(0, Vector2.Zero);
        game.Step(2);
        queue.Release(0);
    }

    [Fact]
    public void A_wait_for_a_delayed_call_moves_nothing_and_wakes_nothing()
    {
        using var game = Idling();
        Touch(game);
        var called = false;
        Tween.After(5, () => called = true);
        Tween.Sequence().Wait(4).Append(World.Find("Buoy")!.MoveLocalXTo(2, 0.5f));
        game.Step(4 * Time.FramesPerSecond - 3);
        Assert.True(game.Game.Idle.IsIdling);

        // The sequence's tween begins after its wait, and that wakes it.
        game.Step(5);
        Assert.False(game.Game.Idle.IsIdling);
        game.Wait(1.5f);
        Assert.True(called);
    }

    public static TheoryData<string> Motions => ["a tween", "a one-shot of a figure", "a clip of an animator"];

    static Action Begin(string motion) => motion switch
    {
        "a tween" => () => World.Find("Buoy")!.MoveLocalXTo(3, 6),
        "a one-shot of a figure" => () => World.Find("Figure")!.Require<RigView>().Play("Slow"),
        _ => () => World.Find("Lamp")!.Require<Animator>().Play("Swing"),
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void Motion_that_a_touch_sets_going_is_followed_to_its_end_and_motion_begun_at_rest_is_idle(string motion)
    {
        using var game = Idling();
        Begin(motion)();
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.True(game.Game.Idle.IsIdling, $"Woken at frame {frame} by {game.Game.Idle.LastStir}.");
        }

        // Six seconds of it, begun by a touch, keep the game awake well past the touch's own while.
        game.Wait(6);
        Touch(game);
        Begin(motion)();
        game.Wait(5);
        Assert.False(game.Game.Idle.IsIdling);
        Assert.Equal(Stir.Motion, game.Game.Idle.LastStir);
        game.Wait(2);
        Assert.True(game.Game.Idle.IsIdling);
    }

    [Fact]
    public void Nothing_but_a_touch_keeps_a_scene_awake_for_longer_than_a_child_follows_it()
    {
        using var game = Idling();
        Touch(game);
        World.Find("Buoy")!.MoveLocalXTo(3, 60);
        game.Wait(IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond - 1);
        Assert.False(game.Game.Idle.IsIdling);
        game.Wait(1 + (IdleWatch.FramesAfterMotion + 1) / (float)Time.FramesPerSecond);
        Assert.True(game.Game.Idle.IsIdling);
    }

    [Fact]
    public void A_game_that_plays_on_by_itself_idles_only_until_its_first_touch()
    {
        using var game = new TestGame();
        static void Buoy(Stage stage) => stage.Add("Buoy").MoveLocalYTo(1, 1).Forever(LoopKind.BackAndForth);
        Scenes.Open(new Race(Buoy));
        game.Wait(IdleWatch.FramesAfterSceneChange / (float)Time.FramesPerSecond + 0.1f);
        Assert.True(game.Game.Idle.IsIdling);

        // The mouse passing over it does not begin it; a finger coming down does.
        var queue = game.Game.Service<InputQueue>();
        queue.Move(0, new(0.2f, 0.2f));
        game.Wait(IdleWatch.FramesAfterInput / (float)Time.FramesPerSecond + 0.1f);
        Assert.True(game.Game.Idle.IsIdling);
        queue.Press(0, Vector2.Zero);
        game.Step(2);
        queue.Release(0);
        game.Wait(30);
        Assert.False(game.Game.Idle.IsIdling);

        // A scene of another kind rests again once it has settled.
        Scenes.Open(new Calm(Buoy));
        game.Wait(IdleWatch.FramesAfterSceneChange / (float)Time.FramesPerSecond + 0.1f);
        Assert.True(game.Game.Idle.IsIdling);
    }
}
