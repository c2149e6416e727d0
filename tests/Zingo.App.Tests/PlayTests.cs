/*
 * Tests the harness that the other tests play with: that a play is repeatable, hears sounds, drags
 * exactly, turns faults into failures and keeps preferences to itself, and that the monkey reports
 * dead ends and growth. The monkey's theories run on Room, a scene whose entry picks one trap, or
 * none for "Open". The entry travels from Prepare to Build through the preference "room", and
 * Room's door leads to the bare scene Outside. EachFrame and Every supply what runs per frame or
 * per interval.
 */
using Zingo.Testing;

namespace Zingo.App.Tests;

public class PlayTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_tree_even_side_by_side()
    {
        // AsOrdered keeps the trees in the order of the seeds although they grow in parallel, so
        // the first two are the sevens. Each toddler is made with the same 1, which leaves the
        // play's seed as the only difference.
        var trees = new[] { 7, 7, 8 }.AsParallel().AsOrdered().Select(seed =>
        {
            using var play = Play.Start("Meadow", seed);
            var toddler = new Toddler(1);
            for (var frame = 0; frame < 600; frame++)
                play.Do(toddler.Act).Step();
            return play.Tree();
        }).ToList();

        Assert.Equal(trees[0], trees[1]);
        Assert.NotEqual(trees[0], trees[2]);
    }

    [Fact]
    public void A_sound_counts_from_the_last_touch_on()
    {
        using var play = Play.Start("Meadow");
        // With 0 seconds to wait, UntilSound can pass only on the "Take" already heard since the
        // button's tap. The second tap starts the count anew, so the same wait must then fail.
        play.Tap("NightButton").Wait(1).UntilSound("Take", seconds: 0).Tap(Target.Fraction(0.5f, 0.05f));

        var failure = Assert.Throws<PlayException>(() => play.UntilSound("Take", seconds: 1));
        Assert.Contains("last sounds: Take", failure.Message);
    }

    [Fact]
    public void A_drag_passes_through_every_point_of_its_path()
    {
        // The path is about 860 units long and is run in 0.2 s, while its middle points lie only
        // 1.4 apart. Positions spaced evenly in time would jump over such corners, and the
        // tolerance of 0.1 would show it.
        Vector2[] path = [new(-300, 0), new(0, 200), new(1, 201), new(400, -100)];
        List<Vector2> seen = [];
        using var play = Play.Start(stage => stage.Camera().With(new EachFrame(() => seen.Add(Camera.Main.ScreenToWorld(Input.Position).XY))));

        play.DragAlong(path, seconds: 0.2f);

        Assert.All(path, point => Assert.Contains(seen, place => Vector2.Distance(place, point) < 0.1f));
    }

    [Theory]
    [InlineData("throw", "boom")]
    [InlineData("picture", "no picture \"nowhere\"")]
    [InlineData("scene", "no scene \"Nowhere\"")]
    [InlineData("sound", "Take")]
    public void A_fault_fails_the_play(string fault, string message)
    {
        Action misbehave = fault switch
        {
            "throw" => () => throw new InvalidOperationException("boom"),
            "picture" => () => Sprite.Named("nowhere"),
            "scene" => () => Scenes.Load("Nowhere"),
            _ => () => AudioManager.Play("Take"),
        };

        // Play.Start stands inside the checked lambda as well, so the fault counts whether the
        // first update falls in the start or in the wait.
        var failure = Assert.Throws<PlayException>(() => Play.Start(stage => stage.Sounds("Exactly").With(new EachFrame(misbehave))).Wait(1));
        Assert.Contains(message, failure.Message);
    }

    [Fact]
    public void Preferences_outlive_a_restart_but_not_the_play()
    {
        using var play = Play.Start("");
        play.Do(() => Prefs.Set("stars", 3)).Restart();
        Assert.Equal(3, Prefs.GetInt("stars"));

        // The first play is still open here and holds "stars", so this also shows that Prefs
        // answers for the play started last.
        using var other = Play.Start("");
        Assert.False(Prefs.Has("stars"));
    }

    [Fact]
    public void The_monkey_goes_back_to_its_scene_behind_the_curtain_so_that_it_opens_as_a_child_finds_it()
    {
        // The toddler leaves a number's film by its next arrow; a film opened with no curtain over it shows its bare field
        // until its first number comes, as no child ever sees it.
        var options = new PlayOptions { Scene = "Storyboard_Pomby123_New", Seed = 5, Ratio = ScreenRatio.Tablet };

        var report = Monkey.Run(options, seconds: 45);

        Assert.Contains("Touch_Pomby123_New", report.Seen);
    }

    [Theory]
    [InlineData("Open", null)]
    [InlineData("Walled", "was not left within 60 s")]
    [InlineData("Deaf", "input is switched off")]
    [InlineData("Curtained", "the curtain is closed")]
    public void The_monkey_finds_dead_ends(string entry, string? message)
    {
        // The catalog takes in this assembly so that Room and Outside can be found by name.
        var options = new PlayOptions { Scene = $"Room:{entry}", Catalog = Play.CatalogWith(typeof(Room).Assembly) };

        var failure = Record.Exception(() => Monkey.Run(options, seconds: 40));

        if (message is null)
            Assert.Null(failure);
        else
            Assert.Contains(message, failure?.Message);
    }

    [Theory]
    [InlineData("Open", null)]
    [InlineData("Leaky", "In \"Room\" the kept nodes keep growing")]
    [InlineData("Lingering", "In \"Room\" the routines keep growing")]
    [InlineData("Staged", "In \"Room\" in its play the kept nodes keep growing")]
    public void The_monkey_finds_what_keeps_growing(string entry, string? message)
    {
        // At one thing every 2 s, a leaking room gathers up to about 60 of them in the run's 120
        // s.
        var options = new PlayOptions { Scene = $"Room:{entry}", Catalog = Play.CatalogWith(typeof(Room).Assembly) };

        // The heap is not watched: this process is shared by every test, and each sample's full collection would stop them all.
        var failure = Record.Exception(() => Monkey.Run(options, seconds: 120));

        if (message is null)
            Assert.Null(failure);
        else
            Assert.Contains(message, failure?.Message);
    }

    /// <summary>
    /// Catches nothing, so that an exception from the action reaches the play, as
    /// A_fault_fails_the_play needs.
    /// </summary>
    sealed class EachFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }

    sealed class Room() : Scene("Room")
    {
        public override IReadOnlyList<string> Entries => ["Open", "Walled", "Deaf", "Curtained", "Leaky", "Lingering", "Staged"];

        public override IReadOnlyList<string> Exit => ["Door"];

        /// <summary>
        /// Build is not given the entry, so it is left in the preferences and must be set before
        /// Build reads it.
        /// </summary>
        public override void Prepare(string? entry) => Prefs.Set("room", entry!);

        protected override void Build(Stage stage)
        {
            var canvas = stage.Canvas();
            canvas.Add("Door").Size(300, 300).Plate(Color.Black).OnTap(() => Scenes.Load("Outside"));
            // Added after the door and stretched over the whole canvas, the wall covers it from
            // touch.
            if (Prefs.GetString("room") == "Walled")
                canvas.Add("Wall").Stretch().Plate(Color.White);
            // Set on every build, so that any room but "Deaf" switches input on again.
            CGameMasterInput.AllowMasterInput = PointerEvents.Enabled = Prefs.GetString("room") != "Deaf";
            // Every few seconds the room leaves a thing behind that nothing ends: a node on the stage that outlives scenes, or a routine.
            if (Prefs.GetString("room") is "Leaky" or "Lingering" && World.Persistent.Find("Crumbs") is null)
            {
                // The node doubles as a mark that the routine is running: a later visit finds it
                // and starts no second one.
                var crumbs = World.Persistent.Add("Crumbs");
                var leaky = Prefs.GetString("room") == "Leaky";
                // "Leaky" adds a node each time; "Lingering" schedules a call so far ahead that it
                // stays pending. The cast gives both branches a common type.
                Scheduler.Run(Every(2, () => _ = leaky ? crumbs.Add("Crumb") : (object)Scheduler.After(float.MaxValue, null)));
            }
            // The first seconds of each visit are a panel, then the play leaves a thing behind every few seconds.
            if (Prefs.GetString("room") == "Staged")
            {
                var crumbs = World.Persistent.Find("Crumbs") ?? World.Persistent.Add("Crumbs");
                var seconds = 0f;
                stage.Add("Clock").With(new EachFrame(() =>
                {
                    // The tuple is evaluated from left to right, so "before" is read ahead of the
                    // addition.
                    var (before, after) = (seconds, seconds += Time.Delta);
                    stage.Phase = after > 5 ? "play" : null;
                    // True in the frame that passes a multiple of 2 s: from 5.99 to 6.01 the
                    // halves go from 2 to 3. The first crumb of a visit falls there, as the phase
                    // is null up to 5 s.
                    if (stage.Phase is not null && (int)(after / 2) > (int)(before / 2))
                        crumbs.Add("Crumb");
                }));
            }
            if (Prefs.GetString("room") == "Curtained")
                Scheduler.After(2, () => CSceneTransitionManager.Instance.DeloyTransition(() => { }, SceneTransitionType.Fade));
        }
    }

    /// <summary>
    /// Waits before it acts, so nothing happens at the start, and it has no end of its own.
    /// </summary>
    static IEnumerable<Wait> Every(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    sealed class Outside() : Scene("Outside")
    {
        protected override void Build(Stage stage) => stage.Camera();
    }
}
