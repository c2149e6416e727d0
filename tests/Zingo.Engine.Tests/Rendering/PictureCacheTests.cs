/*
 * Writes two small drawings to a temporary folder, shows them in scenes, and uses weak references
 * and forced collections to see which pictures stay in memory. A test takes its references, swaps
 * the scene with Replace, calls Collect and only then asks what is alive. The helpers that touch a
 * picture return nothing but weak references, because one strong reference left in a test's frame
 * would keep the picture alive and spoil the result.
 */
using System.Runtime.CompilerServices;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

/// <summary>Pictures read from files are held by the scenes that use them, and read again when a later scene needs them.</summary>
public sealed class PictureCacheTests : IDisposable
{
    // A flag, red at the left and blue at the right, and a figure of a green body with a red arm raised by its animation.
    const string Flag = "<svg viewBox='0 0 200 100'><rect width='100' height='100' fill='#f00'/><rect x='100' width='100' height='100' fill='#00f'/></svg>";
    /// <summary>
    /// Both pivots sit on the shapes: 100,200 is the middle of the body's foot (x from 70 to 130, y
    /// down to 40 + 160), and 130,60 the middle of the arm's left edge. The id "arm" is the name
    /// that the Wave animation turns.
    /// </summary>
    const string Figure = """
        <svg viewBox="0 0 200 200">
          <g id="root" data-pivot="100 200">
            <rect x="70" y="40" width="60" height="160" fill="#0f0"/>
            <g id="arm" data-pivot="130 60"><rect x="130" y="50" width="60" height="20" fill="#f00"/></g>
          </g>
        </svg>
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a folder and a catalog of
    /// its own.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zingo-pictures-");
    readonly Catalog catalog;
    readonly Rig figure;

    public PictureCacheTests()
    {
        var pictures = folder.CreateSubdirectory("pictures");
        File.WriteAllText(Path.Join(pictures.FullName, "flag.svg"), Flag);
        File.WriteAllText(Path.Join(pictures.FullName, "figure.svg"), Figure);
        // Names are looked up below this folder without their extension: pictures/flag.svg is
        // asked for as "pictures/flag".
        catalog = new([folder.FullName], [typeof(PictureCacheTests).Assembly]);

        // Like the rigs of a game, one for the whole process.
        figure = Rig.From("pictures/figure").Animation("Wave", Motion.Turn("arm", 45));
    }

    /// <summary>
    /// Runs after the test method has returned, when the game in its using declaration is already
    /// disposed.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_picture_goes_with_its_scene_and_comes_back_looking_the_same()
    {
        using var game = new TestGame(Show, options => options with { Catalog = catalog });
        // Taken before the references, so the pictures have been stepped and drawn by the time
        // they are watched.
        var before = Shot();
        var (sprite, skeleton, drawing) = Watch();

        Replace("Empty", _ => { });
        Collect();
        Assert.False(sprite.IsAlive, "the sprite outlived its scene");
        Assert.False(skeleton.IsAlive, "the rig's skeleton outlived its scene");
        Assert.False(drawing.IsAlive, "the drawing outlived its scene");

        // The old objects are gone by now, so this scene has to read the files afresh to give the
        // same pixels.
        Replace("Again", Show);
        Assert.Equal(before, Shot());
    }

    [Fact]
    public void A_game_counts_the_pictures_that_it_asked_for_whatever_another_game_left_in_the_cache()
    {
        static int Pictures(TestGame game) => game.Game.Census().Pictures;

        // The first reads the drawing to make the sprite; the second finds the sprite made.
        using var first = new TestGame(Show, options => options with { Catalog = catalog });
        first.Step();
        using var second = new TestGame(Show, options => options with { Catalog = catalog });
        second.Step();
        Assert.Equal(Pictures(first), Pictures(second));
        // The two are the flag and the figure; the drawing read on the way to the flag's sprite is
        // not a third.
        Assert.Equal(2, Pictures(second));
    }

    [Fact]
    public void A_picture_that_a_live_stage_shows_stays_and_draws_after_the_swap()
    {
        using var game = new TestGame(stage =>
        {
            stage.Camera(halfHeight: 576);
            stage.Add("Flag").Sprite(Sprite.Named("pictures/flag"), 400).KeepAcrossScenes();
            stage.Add("Figure").At(600, -300).Rig(figure, height: 300).KeepAcrossScenes();
        }, options => options with { Catalog = catalog });
        var before = Shot();
        var (sprite, skeleton, _) = Watch();

        // The camera is set as before, since the two shots can be equal only if both scenes have
        // the same view.
        Replace("Other", stage => stage.Camera(halfHeight: 576));
        Collect();
        Assert.True(sprite.IsAlive && skeleton.IsAlive);
        // Asking by name must give the very object that the kept node shows, not a second copy
        // read from the file.
        Assert.Same(sprite.Target, Sprite.Named("pictures/flag"));
        Assert.Same(skeleton.Target, figure.SkeletonIn([]));
        Assert.Equal(before, Shot());
    }

    [Fact]
    public void A_picture_is_held_while_its_scene_is_open_even_if_nothing_shows_it()
    {
        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        // No node shows this sprite and only a weak reference comes back, so it is the open scene
        // that must hold it.
        var asked = Ask();
        Collect();
        Assert.True(asked.IsAlive);
        Assert.Same(asked.Target, Sprite.Named("pictures/flag"));
    }

    [Fact]
    public void What_a_scene_first_asked_for_after_a_mark_goes_when_let_go_while_what_it_asked_before_and_what_still_shows_stay()
    {
        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        var before = Ask();
        var asked = game.Game.Census().Pictures;
        // The flag was asked for before the mark and the figure comes after it, which puts them on
        // different sides when the mark is used.
        var mark = Scenes.MarkPictures();
        var skeleton = ShowFilm();
        Assert.True(game.Game.Census().Pictures > asked);

        Scenes.LetGoOfPicturesSince(mark);
        Collect();
        Assert.True(before.IsAlive, "what was asked for before the mark went");
        Assert.True(skeleton.IsAlive, "what the open scene still shows went");
        // The count falls back at once although the skeleton lives on: the film's node still uses
        // it, but the scene no longer holds it.
        Assert.Equal(asked, game.Game.Census().Pictures);

        // Once the film is off the screen nothing holds what it asked for.
        TakeOffFilm();
        game.Step(3);
        Collect();
        Assert.False(skeleton.IsAlive, "the film's skeleton outlived it");
        Assert.True(before.IsAlive);
        // A stale mark, from before the scenes were replaced, lets go of nothing that was asked for since.
        Replace("Next", _ => { });
        var again = Ask();
        Scenes.LetGoOfPicturesSince(mark);
        Collect();
        Assert.True(again.IsAlive);
    }

    /// <summary>
    /// Steps once so that the film has been on the stage for a frame, then watches the skeleton
    /// that the rig hands out for no extra parts of its own, all inside a frame that is gone before
    /// the test collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShowFilm()
    {
        World.Stage.Add("Film").Rig(figure, height: 300);
        Game.Current.Step();
        return new(figure.SkeletonIn([]));
    }

    /// <summary>
    /// The node that Find returns is a strong reference leading to the film, so it too must stay
    /// out of the test's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void TakeOffFilm() => World.Stage.Find("Film")!.Destroy();

    [Fact]
    public void A_home_that_keeps_its_pictures_keeps_them_after_it_is_left()
    {
        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        Scenes.Load(new Home(Show));
        game.Step();
        var (sprite, skeleton, _) = Watch();

        Replace("Away", _ => { });
        Collect();
        Assert.True(sprite.IsAlive && skeleton.IsAlive);
        // A second swap shows that the pictures outlast more than the first scene after their
        // home.
        Replace("Away again", _ => { });
        Assert.Same(sprite.Target, Sprite.Named("pictures/flag"));
    }

    [Fact]
    public void A_long_run_of_pictures_read_and_let_go_leaves_the_cache_no_larger_than_a_short_one_and_keeps_what_is_about()
    {
        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        // A cache of plain objects under whole numbers, so that thousands of entries cost no
        // files.
        PictureCache<int, object> cache = new();
        // The key -1 lies outside the 0 to 9999 used below, and this local is what keeps its
        // object alive through each collection.
        var kept = cache.GetOrAdd(-1, static _ => new object());
        var reads = 0;
        for (var scene = 0; scene < 20; scene++)
        {
            // Keys never repeat between scenes: picture 20 of scene 3 is 3 * 500 + 20 = 1520. Each
            // call therefore misses and runs its factory once, 10,000 times in all.
            for (var picture = 0; picture < 500; picture++)
                cache.GetOrAdd(scene * 500 + picture, _ => { reads++; return new object(); });
            Assert.Same(kept, cache.GetOrAdd(-1, static _ => new object()));
            Replace($"Scene {scene}", _ => { });
            Collect();
        }
        Assert.Equal(20 * 500, reads);
        Assert.Equal(1, cache.Count);
        // Entries may still include some whose objects are gone, so the bound allows two scenes'
        // worth and the kept one, 1001, far below the 10,001 that were ever added.
        Assert.InRange(cache.Entries, 1, 2 * 500 + 1);
        // Without this the runtime could treat the local as dead after its last use in the loop,
        // and the final collection could take the object that Count expects.
        GC.KeepAlive(kept);
    }

    void Show(Stage stage)
    {
        stage.Camera(halfHeight: 576);
        stage.Add("Flag").Sprite(Sprite.Named("pictures/flag"), 400);
        stage.Add("Figure").At(600, -300).Rig(figure, height: 300);
    }

    /// <summary>
    /// Loading is followed by one step, so that the swap has taken place when the caller goes on to
    /// collect or look.
    /// </summary>
    static void Replace(string name, Action<Stage> build)
    {
        Scenes.Load(new InlineScene(name, build));
        Game.Current.Step();
    }

    /// <summary>
    /// Steps 30 frames before looking, so that both shots of a comparison are taken after the same
    /// wait. The colours are copied to an array, as the screenshot is disposed on return.
    /// </summary>
    static Color[] Shot()
    {
        for (var frame = 0; frame < 30; frame++)
            Game.Current.Step();
        using var shot = Renderer.Current.Screenshot(144);
        return [.. shot.GetPixels().Select(pixel => pixel.ToColor())];
    }

    // Kept out of the tests' own frames, where the runtime may hold a reference for longer.
    [MethodImpl(MethodImplOptions.NoInlining)]
    (WeakReference Sprite, WeakReference Skeleton, WeakReference Drawing) Watch() =>
        (new(World.AllNodes().Select(node => node.Get<SpriteView>()).First(view => view is not null)!.Sprite),
            new(figure.SkeletonIn([])), new(Drawing.Named("pictures/flag")));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Ask() => new(Sprite.Named("pictures/flag"));

    sealed class Home(Action<Stage> build) : Scene("Home")
    {
        public override bool KeepsPictures => true;

        protected override void Build(Stage stage) => build(stage);
    }

    /// <summary>
    /// The first pass finds what is unreachable and queues finalizers, the wait lets them run, and
    /// the second pass frees what they had kept reachable.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
