using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zingo.Engine;

/// <summary>One running app: its clocks, objects and services, advanced a logic frame at a time by <see cref="Step"/>.</summary>
/// <remarks>
/// Several games can run side by side. Static entry points such as <see cref="Time"/> and <see cref="World"/> speak for the
/// game that last ran on the calling thread.
/// </remarks>
public sealed class Game : IDisposable
{
    [ThreadStatic]
    static Game? current;

    readonly Dictionary<Type, object> services = [];
    int lastSerial;

    public Game(GameOptions options)
    {
        current = this;
        Options = options;
        Journal = new Journal(options.LogLine);
        Random = new Random(options.Seed);
        Data = new DataFolder(options.DataFolder);
        Data.ClearUnfinished();
        Preferences = new PreferenceStore(Data);
        Scenes = new SceneLoader(this);
    }

    public static Game Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Game? CurrentOrNone => current;

    public GameOptions Options { get; }
    public Catalog Catalog => Options.Catalog;
    public IPlatform Platform => Options.Platform;
    public Journal Journal { get; }
    public DataFolder Data { get; }
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Dictionary<object, object> Slots { get; } = new(ReferenceEqualityComparer.Instance);
    internal Random Random { get; }
    internal PreferenceStore Preferences { get; }
    internal PictureHold Pictures { get; } = new();
    internal SceneLoader Scenes { get; }

    /// <summary>Whether the game has only been idling, so that its host may draw it less often.</summary>
    public IdleWatch Idle { get; } = new();

    /// <summary>
    /// Counts the changes to anything that may be drawn: poses, the tree, and what visuals, cameras, masks and textures show.
    /// Two pictures recorded at one count show the same.
    /// </summary>
    internal long Changes { get; private set; }

    /// <summary>Whether the frame being stepped ends in a picture: a figure that nothing reads need not be posed in one that does not.</summary>
    internal bool IsFrameDrawn { get; private set; } = true;

    /// <summary>Notes that something that may be drawn has changed.</summary>
    internal void NoteChange() => Changes++;

    /// <summary>Notes a change in the game that runs on this thread, if any.</summary>
    internal static void NoteChangeHere() => current?.NoteChange();

    /// <summary>Counts what the game holds now, for a long play to watch for growth.</summary>
    public GameCensus Census()
    {
        MakeCurrent();
        var nodes = World.AllNodes();
        var (lent, spare) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        var kinds = new Dictionary<string, int>();
        var kept = World.Persistent.Descendants();
        var pooled = new HashSet<Node>(ReferenceEqualityComparer.Instance);
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
            {
                var kind = component.GetType().Name;
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
                if (component is Pool pool)
                {
                    lent[node.Name] = lent.GetValueOrDefault(node.Name) + pool.Lent;
                    spare[node.Name] = spare.GetValueOrDefault(node.Name) + pool.Spare;
                    foreach (var copy in pool.Copies)
                    {
                        pooled.Add(copy);
                        pooled.UnionWith(copy.Descendants());
                    }
                }
            }
        }
        pooled.ExceptWith(kept);
        return new(nodes.Count, nodes.Sum(static node => node.Components.Count), Routines.Count, Service<TweenRunner>().Count,
            Service<SoundSystem>().Count, Slots.Values.Count(static box => box is IStrongBox { Value: not null }), Pictures.Count)
        {
            KeptNodes = kept.Count,
            KeptComponents = kept.Sum(static node => node.Components.Count),
            Lent = [.. lent.OrderBy(static pool => pool.Key, StringComparer.Ordinal).Select(static pool => (pool.Key, pool.Value))],
            Spare = [.. spare.OrderBy(static pool => pool.Key, StringComparer.Ordinal).Select(static pool => (pool.Key, pool.Value))],
            PooledNodes = pooled.Count,
            PooledComponents = pooled.Sum(static node => node.Components.Count),
            Kinds = [.. kinds.OrderByDescending(static kind => kind.Value).ThenBy(static kind => kind.Key, StringComparer.Ordinal)
                .Select(static kind => (kind.Key, kind.Value))],
        };
    }

    /// <summary>
    /// Empties the slots that hold a destroyed node or component, which they read as nothing already: a manager of a scene
    /// left behind would otherwise keep all that it refers to, the pictures of its scene too, until a scene of its kind
    /// opens again.
    /// </summary>
    internal void ForgetDestroyedInSlots()
    {
        foreach (var box in Slots.Values)
        {
            if (box is IStrongBox { Value: IMortal { IsDestroyed: true } } held)
                held.Value = null;
        }
    }

    /// <summary>Makes this the game that the calling thread speaks for.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>This game's one <typeparamref name="T"/>, made on first use and disposed with the game.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!TryGetService(out T? service))
            services[typeof(T)] = service = new T();
        return service;
    }

    /// <summary>This game's <typeparamref name="T"/> if anything has used it yet.</summary>
    public bool TryGetService<T>([NotNullWhen(true)] out T? service) where T : class
    {
        service = services.GetValueOrDefault(typeof(T)) as T;
        return service is not null;
    }

    /// <summary>Runs one logic frame, a sixtieth of a second.</summary>
    /// <param name="draw">Called when the frame is ready to be seen; a host that drops this picture passes nothing.</param>
    /// <param name="fellDueBefore">
    /// The host runs this frame late, as one of several that fell due while it waited, before the one it draws: what it
    /// reported in the meantime came after this frame's moment, so the game hears it only from a later frame on.
    /// </param>
    public void Step(Action? draw = null, bool fellDueBefore = false)
    {
        MakeCurrent();
        IsFrameDrawn = draw is not null;
        Clock.BeginFrame();

        var input = Service<InputQueue>();
        input.Advance(holdsReports: fellDueBefore);
        if (input.IsStirred)
            Idle.Wake(Stir.Input);
        if (input.IsPressed)
            Idle.Begin();
        Lifecycle.RunFirstFrames();
        Service<ColliderTouch>().Route(input.Frame);
        Service<PointerRouter>().Route(input.Frame);
        BackKey.Route(input);

        while (Clock.TryBeginPhysicsStep())
        {
            input.BeginPhysicsStep();
            Lifecycle.RunPhysicsSteps();
            if (TryGetService(out PhysicsWorld? physics))
                physics.Step(Time.PhysicsStep);

            Routines.ResumeAfterPhysicsStep();
            Clock.EndPhysicsStep();
        }

        Lifecycle.RunUpdates();
        Routines.ResumeAfterUpdates();
        var moves = false;
        if (TryGetService(out TweenRunner? tweens))
            moves |= tweens.Advance();
        if (TryGetService(out AnimatorRunner? animators))
            moves |= animators.Advance();
        if (TryGetService(out TimelineRunner? timelines))
            moves |= timelines.Advance();

        if (TryGetService(out RigRunner? rigs))
            moves |= rigs.Run();
        if (moves || (TryGetService(out PhysicsWorld? world) && world.IsMoving))
            Idle.Wake(Stir.Motion);
        if (rigs?.HasMoved == true)
            NoteChange();

        Lifecycle.RunLateUpdates();
        Service<Canvases>().Settle();

        if (TryGetService(out Renderer? renderer))
        {
            if (renderer.CamerasMoved())
                Idle.Wake(Stir.Motion);
            renderer.DrawOffScreen();
        }
        draw?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDue();
        Scenes.LoadRequested();

        if (TryGetService(out SoundSystem? sounds))
            sounds.EndFrame();
        Preferences.Flush();
        Idle.Calm(Scenes.AreCalmNow());
        Idle.EndFrame();
    }

    /// <summary>Tells every component that the app has gone to the background, or is back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        foreach (var component in World.FindAll<Component>())
            component.NotifyPaused(paused);
        Preferences.Flush();
    }

    /// <summary>Quits: quit callbacks, then the destruction of every object, then a last save of the preferences.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        MakeCurrent();
        IsQuitting = true;
        foreach (var component in World.FindAll<Component>())
            component.NotifyQuit();
        Scenes.DestroyEverything();
        Preferences.Flush();
        foreach (var service in services.Values.OfType<IDisposable>().ToArray())
            service.Dispose();
        // Pictures read later on this thread, by whatever runs on it next, would otherwise be held by a game that is gone.
        current = null;
    }

    /// <summary>Runs a callback of the game's; an exception is logged and the frame goes on.</summary>
    /// <returns>False when the callback threw.</returns>
    public static bool Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    internal int NextSerial() => ++lastSerial;
}
