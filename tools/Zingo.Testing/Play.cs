using System.Reflection;
using Zingo.App;

namespace Zingo.Testing;

/// <summary>The real app with no window, played far faster than real time through pointer and key input alone.</summary>
/// <remarks>
/// Each play is a fresh app with its own data folder, and the same seed and input give the same run. Any step throws a
/// <see cref="PlayException"/> once a callback has thrown or the game has asked for content that does not exist. Between steps
/// a test may use the game's statics, such as <see cref="Prefs"/> and <see cref="World"/>; they speak for the play last used.
/// </remarks>
public sealed partial class Play : IDisposable
{
    readonly PlayOptions options;
    readonly List<string> log = [];
    readonly List<Fault> faults = [];
    Game game;
    bool hasFailed;
    BlankWatch? blankWatch;

    Play(PlayOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"zingo-{Guid.NewGuid():N}");
        game = NewGame();
    }

    public Game Game
    {
        get
        {
            game.MakeCurrent();
            return game;
        }
    }

    public string DataFolder { get; }

    /// <summary>The addresses that the game opened, its notifications, and whether it asked to quit.</summary>
    public RecordingPlatform Platform { get; } = new();

    /// <summary>Every line that the game has logged.</summary>
    public IReadOnlyList<string> LogLines => log;

    /// <summary>The faults that <see cref="PlayOptions.Tolerate"/> let pass.</summary>
    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>Opens a scene, "Name" or "Name:Entry", with the choices that a child's way there would have left.</summary>
    /// <param name="scene">By default the app's own start.</param>
    /// <param name="seed">Seeds the game's one random source.</param>
    /// <param name="ratio">The shape of the screen.</param>
    /// <param name="before">Runs in the new game before the scene opens.</param>
    public static Play Start(string scene = ZingoApp.FirstScene, int seed = 1, ScreenRatio ratio = ScreenRatio.Wide, Action? before = null) =>
        Start(new PlayOptions { Scene = scene, Seed = seed, Ratio = ratio, Before = before });

    public static Play Start(PlayOptions options) => Begin(options, play => play.Open(options.Scene));

    /// <summary>A new play from the same options, in a data folder of its own.</summary>
    public Play Again() => Start(options with { DataFolder = null });

    /// <summary>Opens a scene that a test builds on the spot.</summary>
    public static Play Start(Action<Stage> build, PlayOptions? options = null) => Start(new SceneOnTheSpot(build), options);

    /// <summary>Opens a scene that the catalogue need not know.</summary>
    public static Play Start(Scene scene, PlayOptions? options = null) =>
        Begin(options ?? new(), play => play.Do(() => Scenes.Open(scene)).Step());

    /// <summary>The app's catalogue plus the scenes, templates and rigs of a test assembly. Make it once and keep it.</summary>
    public static Catalog CatalogWith(Assembly tests) => new(ContentFolders.Roots, [.. ZingoApp.Assemblies, tests], ZingoApp.SharedAreas);

    /// <summary>Jumps to another scene in the same app and runs its first frame.</summary>
    public Play Open(string scene) => scene == "" ? this : Do(() => Scenes.Open(scene)).Step();

    /// <summary>Quits and starts again on the same data folder, by default in the same first scene.</summary>
    public Play Restart(string? scene = null)
    {
        Do(game.Dispose);
        game = NewGame();
        return Open(scene ?? options.Scene);
    }

    /// <summary>Runs a test's own code in the game, between two frames.</summary>
    public Play Do(Action action)
    {
        game.MakeCurrent();
        action();
        return FailOnFaults();
    }

    /// <summary>Reads something of the game between two frames, as <see cref="Do"/> runs code there.</summary>
    public T Read<T>(Func<T> read)
    {
        var value = default(T)!;
        Do(() => value = read());
        return value;
    }

    /// <summary>Runs one logic frame.</summary>
    /// <param name="draw">Called at the point of the frame where a window would draw it; by default <see cref="PlayOptions.Draw"/>.</param>
    public Play Step(Action? draw = null)
    {
        game.Step(draw ?? options.Draw);
        return AfterFrames();
    }

    /// <summary>Fails the play on what the frames just run have shown: a blank scene or a fault.</summary>
    Play AfterFrames()
    {
        if (blankWatch?.Look(this) is { } blank)
            throw Failure(blank);
        return FailOnFaults();
    }

    /// <summary>
    /// From now on fails the play when a scene not named in <paramref name="allowed"/> stands blank for more than half a
    /// second (<see cref="BlankWatch"/>).
    /// </summary>
    public Play FailOnBlank(params IReadOnlyCollection<string> allowed)
    {
        blankWatch = new(allowed, keepsOn: false);
        return this;
    }

    /// <summary>From now on notes each scene not named in <paramref name="allowed"/> that stands blank, and plays on.</summary>
    public BlankWatch WatchForBlank(IReadOnlyCollection<string> allowed) => blankWatch = new(allowed, keepsOn: true);

    /// <summary>Quits as the window does, so destruction callbacks run and can still fail the play.</summary>
    public void Dispose()
    {
        game.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        if (!hasFailed)
            FailOnFaults();
    }

    /// <summary>An exception to throw, which adds to the message where the play stood and what it last heard and logged.</summary>
    public PlayException Failure(string message)
    {
        const int Recent = 8;
        hasFailed = true;
        string?[] seen =
        [
            message,
            $"in \"{Scene}\" at {Time.UnscaledNow:0.00} s, seed {options.Seed}, {Ratios.NameOf(options.Ratio)}",
            Obstacle,
            Time.Scale == 0 ? "the scaled clock is stopped" : null,
            $"last sounds: {(sounds.Count == 0 ? "none" : string.Join(", ", sounds.TakeLast(Recent)))}",
            .. log.Where(line => !line.StartsWith("fault", StringComparison.Ordinal)).TakeLast(Recent),
        ];
        return new(string.Join("\n  ", seen.OfType<string>()));
    }

    static Play Begin(PlayOptions options, Action<Play> open)
    {
        var play = new Play(options);
        try
        {
            options.Before?.Invoke();
            open(play);
            return play;
        }
        catch
        {
            play.hasFailed = true;
            play.Dispose();
            throw;
        }
    }

    Game NewGame()
    {
        var made = new Game(new GameOptions
        {
            Catalog = options.Catalog,
            DataFolder = DataFolder,
            Ratio = options.Ratio,
            Seed = options.Seed,
            DeveloperMode = options.DeveloperMode ?? options.Catalog.Find<Scene>(options.Scene.Split(':')[0]) is { IsForDevelopers: true },
            Platform = Platform,
            LogLine = log.Add,
            IsPackBroken = options.IsPackBroken,
            ReleasesMemoryBetweenScenes = options.ReleasesMemoryBetweenScenes,
        });
        made.Service<SoundSystem>().Started += clip => sounds.Add(clip.Name);
        fingers.Clear();
        return made;
    }

    Play FailOnFaults()
    {
        if (game.Journal.Faults.Count == 0)
            return this;
        var byTolerance = game.Journal.TakeFaults()
            .ToLookup(fault => options.Tolerate?.Invoke(fault) ?? false);
        faults.AddRange(byTolerance[true].Where(fault => !faults.Exists(known => known.Text == fault.Text)));
        return byTolerance[false].Any() ? throw Failure(string.Join('\n', byTolerance[false])) : this;
    }

    sealed class SceneOnTheSpot(Action<Stage> build) : Scene("Test")
    {
        public override string Area => "hub";

        protected override void Build(Stage stage) => build(stage);
    }
}
