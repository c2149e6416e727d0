/*
 * Follows scenes, nodes and components from creation to destruction, and checks what memory is let
 * go on the way. Most tests open a game, attach recorders that write their callbacks into one
 * list, step some frames and compare the text that Taken joins from that list. Sixty steps make
 * one second, and a requested scene is built at the end of the step, so its first frame comes with
 * the next one. The memory tests hold their objects through weak references alone, and create them
 * in separate methods or callbacks so that the test itself does not keep them alive.
 */
using System.Runtime.CompilerServices;

namespace Zingo.Engine.Tests;

/// <summary>
/// Holds no code: it names the collection that the test class joins through the same nameof, and
/// turns parallel running off for it.
/// </summary>
[CollectionDefinition(nameof(LifecycleTests), DisableParallelization = true)]
public sealed class LifecycleCollection;

/// <summary>
/// Scenes' lives, and the memory that a host releases between them. Whether something is still held, or how many whole
/// collections a host makes, is the whole process's, so these run alone: another test's collection would free too soon.
/// </summary>
[Collection(nameof(LifecycleTests))]
public class LifecycleTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so this list starts
    /// empty every time.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_and_in_order_of_declaration_unless_told_otherwise()
    {
        using var game = new TestGame(stage =>
        {
            var first = stage.Add("A");
            // A was added first but gets its component after B, and the expected order is b before
            // a: the order of the components counts, not that of the nodes. C comes last yet goes
            // first through its lower WakeOrder.
            stage.Add("B").With(Probe("b"));
            first.With(Probe("a"));
            stage.Add("C").With(new Recorder { Label = "c", Calls = calls, WakeOrder = -1 });
            // Nothing wakes while the scene is still being built.
            Assert.Empty(calls);
        });
        game.Step();
        Assert.Equal(
            "c created, c enabled, b created, b enabled, a created, a enabled, c first, b first, a first, "
            + "c update, b update, a update, c late, b late, a late", Taken());
    }

    [Fact]
    public void Destroying_the_children_takes_all_of_them_at_once_and_spares_the_parent()
    {
        using var game = new TestGame();
        var parent = game.Stage.Add("Parent");
        // One child is hidden, to show that inactive children go too. Both read as destroyed
        // without a step in between.
        Node[] children = [parent.Add("A"), parent.Add("B").Inactive()];
        parent.DestroyChildren();
        Assert.All(children, child => Assert.True(child.IsDestroyed));
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_disabled_component_is_created_but_starts_only_once_enabled()
    {
        using var game = new TestGame();
        var probe = game.Stage.Add("A").Attach(new Recorder { Label = "a", Calls = calls, IsEnabled = false });
        game.Step(2);
        Assert.Equal("a created", Taken());
        // Enabling late brings the enabled and first-frame callbacks, but no second creation.
        probe.IsEnabled = true;
        game.Step();
        Assert.Equal("a enabled, a first, a update, a late", Taken());
    }

    /// <summary>A piece that waits hidden, as a tool kept for later does, is created when it is first shown, and only then.</summary>
    [Fact]
    public void A_component_of_a_hidden_object_is_created_at_the_objects_first_activation_and_only_once()
    {
        using var game = new TestGame();
        var holder = game.Stage.Add("Holder").Inactive();
        holder.Add("Part").Attach(new Recorder { Label = "a", Calls = calls });
        game.Step(2);
        Assert.Empty(calls);
        // Showing the holder wakes the part below it inside this assignment, before any step.
        holder.IsActive = true;
        Assert.Equal("a created, a enabled", Taken());
        game.Step();
        holder.IsActive = false;
        game.Step();
        holder.IsActive = true;
        game.Step();
        // Being shown a second time brings "enabled" again, but neither "created" nor "first".
        Assert.Equal("a first, a update, a late, a disabled, a enabled, a update, a late", Taken());
    }

    [Fact]
    public void The_old_scene_can_be_read_while_it_goes_and_takes_along_what_it_makes()
    {
        Node? late = null, kept = null;
        using var game = new TestGame(stage =>
        {
            var neighbour = stage.Add("Neighbour").At(3, 0);
            // Runs while the old scene is being torn down. Reading the position would throw if the
            // neighbour were already dead, and World.Stage must still be the old stage for the new
            // node to go down with it.
            stage.Add("A").With(new Recorder { Label = "old", Calls = calls, Destroyed = () => late = World.Stage.Add("Late").At(neighbour.Position) });
            kept = stage.Add("Kept");
        });
        kept!.KeepAcrossScenes();
        // Replaced by the next request before the step, so this scene does not become active.
        Scenes.Load(new InlineScene("Lost", null));
        Scenes.Load(new InlineScene("Next", stage => stage.Add("B").With(Probe("new"))));
        game.Step();
        // Just the end is compared, because the old recorder has also noted its waking and its
        // last frame.
        Assert.EndsWith("old disabled, old destroyed, new created, new enabled", Taken());
        Assert.Equal(("Next", false, true), (Scenes.ActiveName, late.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void The_dead_read_as_absent_and_throw_when_used()
    {
        using var game = new TestGame();
        var node = game.Stage.Add("A");
        var slot = new Slot<Node?> { Value = node };
        node.Destroy(0.5f);
        // Asking again changes nothing about the moment: half a second is thirty steps, so the
        // node lives through 29 and is gone after the next.
        node.Destroy(0.5f);
        game.Step(29);
        Assert.Same(node, slot.Value);
        game.Step();
        Assert.Null(slot.Value);
        Assert.Throws<DeadObjectException>(() => node.Position);
        // Destroying what is already dead does not throw, unlike reading its position.
        node.DestroyNow();
    }

    [Fact]
    public void A_throwing_callback_and_an_unknown_scene_are_reported_and_the_frame_goes_on()
    {
        using var game = new TestGame(stage =>
        {
            // The first node's callback throws on purpose; the second node shows that the
            // destructions after it are still carried out.
            stage.Add("A").With(new Recorder { Destroyed = () => throw new IOException() }).Destroy();
            stage.Add("B").With(Probe("b")).Destroy();
        });
        Scenes.Load("Nowhere");
        game.Step();
        Assert.Equal(("Test", "b destroyed"), (Scenes.ActiveName, calls[^1]));
        // The unknown scene is reported first, under its name. The fault from the exception has no
        // missing name, hence the null.
        Assert.Equal(["Nowhere", null], game.Game.Journal.TakeFaults().Select(fault => fault.MissingName));
    }

    [Fact]
    public void Closing_runs_the_destruction_callbacks_and_leaves_the_thread_to_no_game()
    {
        // No step is taken: closing alone has to bring the callbacks, in the order quit, disabled,
        // destroyed.
        new TestGame(stage => stage.Add("A").With(Probe("a"))).Dispose();
        Assert.EndsWith("a quit, a disabled, a destroyed", Taken());
        Assert.Null(Game.CurrentOrNone);
    }

    /// <summary>
    /// Sixty frames are one second, which holds 50 physics steps of 0.02 seconds. Half the scale
    /// gives 25 of them, not 50 shorter ones, and a scale of zero gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void Physics_steps_follow_the_scaled_clock(float scale, int steps)
    {
        using var game = new TestGame();
        var probe = game.Stage.Add("A").Attach(Probe("a"));
        Time.Scale = scale;
        game.Step(60);
        Assert.Equal(Enumerable.Repeat(0.02f, steps), probe.StepLengths);
        // Updates follow the frames and not the scaled clock, so they come even when time stands
        // still.
        Assert.Equal(60, calls.Count(call => call == "a update"));
    }

    [Fact]
    public void A_held_load_waits_just_short_of_the_end()
    {
        using var game = new TestGame();
        var load = Scenes.LoadGradually("Discovered", held: true);
        game.Wait(1);
        // After a full second the load still stands at 0.9 and the old scene is still active,
        // since only the hold keeps it back.
        Assert.Equal((0.9f, "Test"), (load.Progress, Scenes.ActiveName));
        load.IsHeld = false;
        game.Step(2);
        Assert.Equal((true, "Discovered"), (load.IsDone, Scenes.ActiveName));
    }

    [Fact]
    public void An_added_scene_lives_beside_the_active_one_until_it_is_unloaded_or_all_are_replaced()
    {
        using var game = new TestGame(stage => stage.Add("Old"));
        string Open() => string.Join(" ", World.Stages.Select(stage => stage.Name));
        var added = Scenes.Load("Discovered", SceneMode.Additive)!;
        // The stage is handed back at once so that it can be kept, but it counts as loaded only
        // after the next step.
        Assert.False(added.IsLoaded);
        game.Step();
        var guest = added.Add("Guest").Attach(Probe("guest"));
        Assert.Equal(("Test Discovered", "Test", true), (Open(), Scenes.ActiveName, added.IsLoaded));
        Assert.Equal((guest, guest.Node), (World.Find<Recorder>(), World.Find("Guest")));

        Scenes.Unload(game.Stage);
        // Both scenes are asked to go in the same frame. The first one does, which leaves this one
        // as the last, and it stays, becomes the active scene and keeps its guest.
        Scenes.Unload(added);
        game.Step();
        Assert.Equal(("Discovered", null, true), (Open(), World.Find("Old"), guest.IsAlive()));

        var second = Scenes.Load("Discovered", SceneMode.Additive)!;
        game.Step();
        // Still waiting to be loaded when the replacing load is asked for, so it ends as destroyed
        // without having been opened.
        var overtaken = Scenes.Load("Discovered", SceneMode.Additive)!;
        Scenes.Load(new InlineScene("New", null));
        game.Step();
        Assert.Equal("New", Open());
        Assert.All([added, second, overtaken], stage => Assert.True(stage.IsDestroyed));
    }

    [Fact]
    public void A_host_that_asks_has_what_a_replaced_scene_held_collected_before_the_next_is_built()
    {
        // Starts without a target; Remembered sets it while the texture is handed to the
        // component.
        WeakReference<Texture> pixels = new(null!);
        bool? heldWhenBuilt = null;
        using var game = new TestGame(
            stage => stage.Add("Picture").Attach(new Holder { Kept = Remembered(new Texture(512, 512)) }),
            options => options with { ReleasesMemoryBetweenScenes = true });
        game.Step();
        // Shows that the component really keeps the texture alive, without which the check after
        // the load would prove nothing.
        Assert.True(IsHeld(pixels));

        // Asks from inside the build, because the memory must be free before the new scene takes
        // its own. Had the build not run, the value would still be null and the assertion would
        // fail as well.
        Scenes.Load(new InlineScene("Next", _ => heldWhenBuilt = IsHeld(pixels)));
        game.Step();
        Assert.False(heldWhenBuilt);

        Texture Remembered(Texture texture)
        {
            pixels.SetTarget(texture);
            return texture;
        }
    }

    [Fact]
    public void A_host_that_asks_has_what_a_build_and_its_first_frame_worked_with_collected_after_that_frame()
    {
        WeakReference<object> built = new(null!), firstFrame = new(null!);
        using var game = new TestGame(_ => { }, options => options with { ReleasesMemoryBetweenScenes = true });
        game.Step();

        // Old enough to outlive the collections of the young, as what a long build reads is, and dropped at once.
        Scenes.Load(new InlineScene("Next", stage =>
        {
            // Garbage from the build itself, while the component attached next makes its garbage
            // in its first update.
            Aged(built);
            stage.Add("Figure").Attach(new FirstFrameWork { Scratch = firstFrame });
        }));
        game.Step();
        Assert.Equal("Next", Scenes.ActiveName);
        // The step before built the scene; this one runs its first frame, after which both arrays
        // must be gone.
        game.Step();
        Assert.False(IsHeld(built));
        Assert.False(IsHeld(firstFrame));
    }

    [Fact]
    public void A_host_that_asks_has_what_a_scene_worked_out_in_the_frames_after_its_first_collected_half_a_second_in()
    {
        WeakReference<object> later = new(null!);
        using var game = new TestGame(_ => { }, options => options with { ReleasesMemoryBetweenScenes = true });
        game.Step();

        // The first step builds the scene, so the tenth update falls in the eleventh step, well
        // after the collection that follows the first frame.
        Scenes.Load(new InlineScene("Next", stage => stage.Add("Figure").Attach(new FirstFrameWork { Scratch = later, AtFrame = 10 })));
        for (var frame = 0; frame < 12; frame++)
            game.Step();
        // Nothing refers to the array any more, but it has reached the oldest generation, so it
        // stays until a full collection comes.
        Assert.True(IsHeld(later));
        // Goes on counting from twelve, so that the steps of both loops together come to
        // LateReleaseFrames + 2.
        for (var frame = 12; frame < SceneLoader.LateReleaseFrames + 2; frame++)
            game.Step();
        Assert.False(IsHeld(later));
    }

    [Fact]
    public void Unused_memory_is_released_on_asking_only_by_a_host_that_releases_memory_between_scenes()
    {
        WeakReference<object> dropped = new(null!);
        using var game = new TestGame(_ => { }, options => options with { ReleasesMemoryBetweenScenes = true });
        game.Step();
        Aged(dropped);
        Scenes.ReleaseUnusedMemory();
        // No step lies between asking and checking: the release has to be finished when the call
        // returns.
        Assert.False(IsHeld(dropped));

        // Where games share a process no collection is made, however often a scene asks: it would stop every game.
        using var sharing = new TestGame(_ => { }, options => options with { ReleasesMemoryBetweenScenes = false });
        sharing.Step();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        for (var ask = 0; ask < 50; ask++)
            Scenes.ReleaseUnusedMemory();
        // A few full collections are allowed for, since the runtime may make some of its own
        // accord; one for each ask would come to fifty.
        Assert.InRange(GC.CollectionCount(GC.MaxGeneration) - collections, 0, 5);
    }

    /// <summary>
    /// Leaves one aged piece of garbage behind in the update whose number is AtFrame, counted from
    /// one.
    /// </summary>
    sealed class FirstFrameWork : Component
    {
        public WeakReference<object> Scratch = null!;
        public int AtFrame = 1;
        int frames;

        protected override void OnUpdate()
        {
            if (++frames == AtFrame)
                Aged(Scratch);
        }
    }

    /// <summary>
    /// Makes an array that is garbage on return but sits in the oldest generation. At 65,536 bytes
    /// it is below the size for the large object heap, so it starts in generation 0, and the two
    /// forced collections move it to 1 and then 2. KeepAlive holds it through both, and without
    /// inlining no reference stays behind in the caller.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Aged(WeakReference<object> scratch)
    {
        var worked = new byte[64 * 1024];
        scratch.SetTarget(worked);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.KeepAlive(worked);
    }

    // Not inlined, so that no slot of the test's own frame keeps the target alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    [Fact]
    public void A_manager_that_each_scene_leaves_in_a_slot_and_a_lasting_signal_goes_with_its_scene()
    {
        // The slot and the signal outlive all the scenes, so either of them would keep the holders
        // alive if it held them strongly.
        var manager = new Slot<Holder?>();
        var lasting = new Signal();
        List<WeakReference<Holder>> left = [];
        using var game = new TestGame();
        for (var scene = 0; scene < 8; scene++)
            Open(scene);
        // Replaces the eighth scene, so that no manager is left in a living one.
        Scenes.Load(new InlineScene("Last", null));
        game.Step();
        // Raised when all the holders bound to it are dead, which must not throw.
        lasting.Raise();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the first one left waiting for its finalizer.
        GC.Collect();
        Assert.Equal(0, left.Count(IsHeld));
        Assert.Null(manager.Value);

        void Open(int scene)
        {
            Scenes.Load(new InlineScene($"Scene {scene}", stage =>
            {
                var holder = stage.Add("Manager").Attach(new Holder { Kept = new byte[1 << 16] });
                manager.Value = holder;
                lasting.Bind(holder.Hear);
                left.Add(new(holder));
            }));
            game.Step();
        }
    }

    /// <summary>
    /// The target is discarded at once, so that asking does not itself keep it alive.
    /// </summary>
    static bool IsHeld<T>(WeakReference<T> reference) where T : class => reference.TryGetTarget(out _);

    Recorder Probe(string label) => new() { Label = label, Calls = calls };

    /// <summary>
    /// Empties the list as well, so the next call gives just what has been noted since this one.
    /// </summary>
    string Taken()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    sealed class Holder : Component
    {
        public object? Kept;

        /// <summary>
        /// Does nothing: it is there so that a signal can be bound to a method of this component.
        /// </summary>
        public void Hear()
        {
        }
    }

    /// <summary>
    /// Nothing here creates or registers it: the tests ask for it by its name. It builds nothing,
    /// so what its stage holds has been added by the test.
    /// </summary>
    sealed class DiscoveredScene() : Scene("Discovered")
    {
        protected override void Build(Stage stage) { }
    }

    [Fact]
    public void A_still_picture_is_passed_by_in_the_updates_yet_scrolls_from_the_frame_in_which_its_speed_is_set_in_either_order()
    {
        using var game = new TestGame();
        SpriteView View(string name) => game.Stage.Add(name).Sprite(Sprite.Box(1, 1)).Require<SpriteView>();
        var still = View("Still");
        var early = View("Early");
        early.ScrollSpeed = new(6, 0);
        var before = View("Before");
        var pusher = game.Stage.Add("Pusher").With<Pusher>().Require<Pusher>();
        var after = View("After");
        // The pusher has no speed yet and leaves the others alone, while the early picture already
        // scrolls in this step.
        game.Step();
        (pusher.Pushed, pusher.Speed) = ([before, after], new(0, 3));

        game.Step(2);
        Assert.Equal(Vector2.Zero, still.TileOffset);
        // Three frames at 6 a second make 0.3.
        Assert.Equal(6 * 3 / 60f, early.TileOffset.X, 1e-5f);

        // The one that comes before the pusher in the round moves a frame later than the one after it, as ever.
        AssertNear([3 / 60f, 2 * 3 / 60f], [before.TileOffset.Y, after.TileOffset.Y]);
        (pusher.Speed, pusher.Pushed) = (Vector2.Zero, [before, after, early]);
        // The pusher now sets zero. Pictures that come before it in the round have already moved
        // in that frame: "before" gains one more 3/60 and "early" one more 6/60, while "after"
        // stops at once.
        game.Step(2);
        AssertNear([2 * 3 / 60f, 2 * 3 / 60f, 4 * 6 / 60f], [before.TileOffset.Y, after.TileOffset.Y, early.TileOffset.X]);

        var copy = early.Node.Copy().Require<SpriteView>();
        var moving = after.Node.Copy().Require<SpriteView>();
        moving.ScrollSpeed = new(-60, 0);
        game.Step(2);
        // A copy takes over the offset reached so far. The one with zero speed stays there, and
        // the other moves by -60 * 2 / 60 = -2, which is not wrapped into one tile.
        AssertNear([early.TileOffset.X, -2], [copy.TileOffset.X, moving.TileOffset.X - after.TileOffset.X]);
    }

    [Fact]
    public void A_scrolling_picture_at_a_share_of_its_pace_scrolls_that_share_and_at_none_stands_where_it_is_until_its_pace_comes_back()
    {
        using var game = new TestGame();
        var view = game.Stage.Add("Strip").Sprite(Sprite.Box(1, 1)).Require<SpriteView>();
        view.ScrollSpeed = new(6, 0);
        game.Step(10);
        var full = view.TileOffset.X;
        view.ScrollPace = 0.5f;
        game.Step(10);
        // Ten frames at 6 a second make 1, and ten more at half the pace add 0.5.
        Assert.Equal(full * 1.5f, view.TileOffset.X, 1e-5f);
        view.ScrollPace = 0;
        var (still, changes) = (view.TileOffset.X, game.Game.Changes);
        game.Step(10);
        // Standing still must not count as a change to the game either, so the counter is compared
        // along with the offset.
        Assert.Equal((still, changes), (view.TileOffset.X, game.Game.Changes));
        view.ScrollPace = 1;
        game.Step(10);
        Assert.Equal(still + full, view.TileOffset.X, 1e-5f);
    }

    /// <summary>
    /// Zip stops at the end of the shorter list, so both lists must have the same length for all
    /// values to be compared.
    /// </summary>
    static void AssertNear(float[] expected, float[] actual) =>
        Assert.True(expected.Zip(actual).All(pair => MathF.Abs(pair.First - pair.Second) < 1e-5f),
            $"[{string.Join(", ", expected)}] against [{string.Join(", ", actual)}]");

    /// <summary>Sets the scroll of other pictures in its own update, as a piece of scenery that drives its texture does.</summary>
    sealed class Pusher : Component
    {
        public List<SpriteView> Pushed = [];
        /// <summary>
        /// Null leaves the pictures alone, whereas zero is a speed like any other and stops them.
        /// </summary>
        public Vector2? Speed;

        protected override void OnUpdate()
        {
            if (Speed is { } speed)
                Pushed.ForEach(view => view.ScrollSpeed = speed);
        }
    }

    sealed class Recorder : Component
    {
        public string Label = "";
        public List<string> Calls = [];
        public Action? Destroyed;

        /// <summary>
        /// Kept apart from the calls, because the number of physics steps differs from frame to
        /// frame and would blur the order of the rest.
        /// </summary>
        public List<float> StepLengths { get; } = [];

        protected override void OnCreated() => Note("created");
        protected override void OnEnabled() => Note("enabled");
        protected override void OnFirstFrame() => Note("first");
        protected override void OnPhysicsStep() => StepLengths.Add(Time.Delta);
        protected override void OnUpdate() => Note("update");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnQuit() => Note("quit");

        protected override void OnDestroyed()
        {
            Note("destroyed");
            // Comes after the note, so "destroyed" is in the list even when the action throws.
            Destroyed?.Invoke();
        }

        void Note(string what) => Calls.Add($"{Label} {what}");
    }
}
