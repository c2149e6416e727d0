/*
 * Checks the lifetime of rigs held by Remade, which makes its value on demand, lets it be
 * collected and makes it again when next asked. A temporary folder holds the drawing, and a
 * Catalog over that folder and this assembly serves the games. The tests keep only weak references
 * to a rig, replace or keep the scene that asked for it, force collections, and then compare the
 * Makings counts, the references and the screenshots.
 */
using System.Runtime.CompilerServices;
using Zingo.Engine.Tests;

[assembly: FamilyNames(typeof(RemadeRigTests.FigureRigs), "remade/waving")]

namespace Zingo.Engine.Tests;

[CollectionDefinition(nameof(RemadeRigTests), DisableParallelization = true)]
public sealed class RemadeRigCollection;

/// <summary>
/// A table's rig that is made again goes with the scenes that asked for it, and comes back the same. It runs alone: a
/// catalogue of another test that lists this assembly's tables while it runs would hold the rig, and make it once more.
/// </summary>
[Collection(nameof(RemadeRigTests))]
public sealed class RemadeRigTests : IDisposable
{
    const string Figure = """
        <svg viewBox="0 0 200 200">
          <g id="root" data-pivot="100 200">
            <rect x="70" y="40" width="60" height="160" fill="#0f0"/>
            <g id="arm" data-pivot="130 60"><rect x="130" y="50" width="60" height="20" fill="#f00"/></g>
          </g>
        </svg>
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zingo-remade-");
    /// <summary>
    /// The catalogue reads from the temporary folder, so each test's games find "remade/figure"
    /// there.
    /// </summary>
    readonly Catalog catalog;

    public RemadeRigTests()
    {
        File.WriteAllText(Path.Join(folder.CreateSubdirectory("remade").FullName, "figure.svg"), Figure);
        catalog = new([folder.FullName], [typeof(RemadeRigTests).Assembly]);
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_tables_rig_goes_with_the_scenes_that_showed_it_and_is_made_again_looking_and_moving_the_same()
    {
        using var game = new TestGame(ShowLone, options => options with { Catalog = catalog });
        // The game has built its first scene by now, so this count already includes the making of
        // the rig on show.
        var made = LoneTable.Makings;
        var before = Shot();
        var rig = WatchLone();

        // Only the change of scene may let the rig go. Holding the rig itself in a local here, and
        // not a weak reference, would keep it alive and fail the test.
        Replace("Empty", _ => { });
        Assert.True(Goes(rig), "the rig outlived the scenes that showed it");

        Replace("Again", ShowLone);
        Assert.Equal(before, Shot());
        // Exactly one more making shows that the rig was really built anew, and only once,
        // although the picture is the same.
        Assert.Equal(made + 1, LoneTable.Makings);
    }

    /// <summary>Whether what <paramref name="watched"/> holds is collected within a few frames of the game going on.</summary>
    static bool Goes(WeakReference watched)
    {
        // The scene's last references may take some frames to go, so each round collects, looks,
        // and only then lets the game go on. The wait is bounded, so a rig that is still held
        // gives false and not an endless loop.
        for (var frame = 0; frame < 10; frame++)
        {
            Collect();
            if (!watched.IsAlive)
                return true;
            Game.Current.Step();
        }
        return false;
    }

    [Fact]
    public void A_tables_rig_that_the_open_scene_asked_for_stays_while_it_is_open_though_nothing_shows_it_and_the_catalogue_finds_it()
    {
        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        // The rig is asked for while the game's scene is open, but no node shows it, so the
        // scene's having asked is what must keep it through both collections.
        var asked = Watch();
        var made = FigureRigs.Makings;
        Collect();
        game.Step(3);
        Collect();

        Assert.True(asked.IsAlive);
        // Reading Waving could make a new rig, so being the same object as the weak target, with
        // an unchanged count, proves that the first one stayed.
        Assert.Same(asked.Target, FigureRigs.Waving);
        Assert.Same(FigureRigs.Waving, catalog.Find<Rig>("remade/waving"));
        Assert.Equal(made, FigureRigs.Makings);
    }

    [Fact]
    public void Many_threads_that_ask_at_once_get_the_one_rig()
    {
        Remade<Rig> table = new(() => Rig.From("remade/figure").Named("remade/once").Animation("Wave", Motion.Turn("arm", 45)));
        var rigs = new Rig[8];
        // Each thread writes to its own index, so the array needs no lock. Any two threads that
        // had each got a making of their own would show as different objects.
        Parallel.For(0, rigs.Length, index => rigs[index] = table.Value);
        Assert.All(rigs, rig => Assert.Same(rigs[0], rig));
    }

    static void Show(Stage stage)
    {
        stage.Camera(halfHeight: 576);
        stage.Add("Figure").At(0, -300).Rig(FigureRigs.Waving, "Wave", height: 300);
    }

    static void ShowLone(Stage stage)
    {
        stage.Camera(halfHeight: 576);
        stage.Add("Figure").At(0, -300).Rig(LoneTable.Waving, "Wave", height: 300);
    }

    static void Replace(string name, Action<Stage> build)
    {
        Scenes.Load(new InlineScene(name, build));
        Game.Current.Step();
    }

    static Color[] Shot()
    {
        // A fixed number of frames brings the looping wave to the same moment in each shot, which
        // the exact comparison of colours depends on.
        for (var frame = 0; frame < 20; frame++)
            Game.Current.Step();
        using var shot = Renderer.Current.Screenshot(144);
        return [.. shot.GetPixels().Select(pixel => pixel.ToColor())];
    }

    // Kept out of the tests' own frames, where the runtime may hold a reference for longer.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Watch() => new(FigureRigs.Waving);

    /// <summary>
    /// The strong reference lives only in this method's frame. If it were inlined, the caller's
    /// frame could keep the rig alive and Goes would report false.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchLone() => new(LoneTable.Waving);

    static void Collect()
    {
        // An object with a finalizer outlives the collection that finds it unreachable. The
        // finalizers are therefore run to their end, and a second collection takes what they have
        // released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>A table that no catalogue lists, so that no other test's catalogue can hold its rig.</summary>
    static class LoneTable
    {
        /// <summary>
        /// The arm ends at the angle where it began, so the loop closes without a jump.
        /// </summary>
        static readonly Remade<Rig> waving = new(() => Rig.From("remade/figure").Named("remade/lone")
            .Animation("Wave", Motion.Turn("arm", (0, 0), (0.3, 60), (0.6, 0)).Looping()));

        public static Rig Waving => waving.Value;

        public static int Makings => waving.Makings;
    }

    /// <summary>
    /// Being a RigSet in the assembly given to the catalogue, this table can be found by name, as
    /// the lookup of "remade/waving" requires.
    /// </summary>
    internal sealed class FigureRigs : RigSet
    {
        static readonly Remade<Rig> waving = new(() => Rig.From("remade/figure").Named("remade/waving")
            .Animation("Wave", Motion.Turn("arm", (0, 0), (0.3, 60), (0.6, 0)).Looping()));

        public static Rig Waving => waving.Value;

        public static int Makings => waving.Makings;
    }
}
