namespace Zingo.Cars;

/// <summary>
/// The pack's ticker of <see cref="Clock"/>s, one to a game, on a hidden object "~TimeWatcher" that outlives scenes:
/// every frame it steps with the frame's time each clock of its list, side by side, and only the first of its queue, which
/// leaves the queue once it has run out, so that queued clocks run one after another. Once a second it lets go of the
/// list's clocks that have run out; a scene's loading drops every clock, so none outlives the scene that made it.
/// </summary>
public static class TimeWatcher
{
    public const string NodeName = "~TimeWatcher";
    const float CleanupSeconds = 1;

    static readonly Slot<Ticker?> ticker = new();
    static readonly Slot<bool> autoCleanup = new(true);

    /// <summary>Whether the list lets go of its clocks that have run out, once a second.</summary>
    public static bool AutoCleanup { get => autoCleanup.Value; set => autoCleanup.Value = value; }

    /// <summary>A clock of <paramref name="seconds"/> that the watcher steps: in its queue, or beside the others.</summary>
    public static Clock CreateClock(float seconds, bool loop, bool queue)
    {
        var watcher = Watcher;
        var clock = new Clock(seconds, loop);
        if (queue)
            watcher._queueClock.Enqueue(clock);
        else
            watcher._multiClock.Add(clock);
        return clock;
    }

    /// <summary>The clocks that the watcher steps now, the list's and then the queue's.</summary>
    public static IReadOnlyList<Clock> Clocks => ticker.Value is { IsDestroyed: false } watcher ? [.. watcher._multiClock, .. watcher._queueClock] : [];

    static Ticker Watcher
    {
        get
        {
            if (ticker.Value is { IsDestroyed: false } watcher)
                return watcher;
            var node = new Node(NodeName);
            node.KeepAcrossScenes();
            watcher = node.Attach<Ticker>();
            Scenes.Loaded.Listen(_ => watcher.DropAll());
            return ticker.Value = watcher;
        }
    }

    sealed class Ticker : Component
    {
        public readonly List<Clock> _multiClock = [];
        public readonly Queue<Clock> _queueClock = [];
        readonly List<Clock> _garbageList = [];
        readonly Clock _cleanupClock = new(CleanupSeconds, loop: true);

        protected override void OnCreated() => _cleanupClock.OnTimeOut += Cleanup;

        public void DropAll()
        {
            _multiClock.Clear();
            _queueClock.Clear();
        }

        protected override void OnUpdate()
        {
            var dt = Time.Delta;
            // A clock's time-out may make another clock; it is stepped from the next frame on.
            foreach (var clock in _multiClock.ToArray())
                clock.UpdateTime(dt);
            if (_queueClock.TryPeek(out var first))
            {
                first.UpdateTime(dt);
                if (!first.IsActive && _queueClock.TryPeek(out var still) && still == first)
                    _queueClock.Dequeue();
            }
            if (AutoCleanup)
                _cleanupClock.UpdateTime(dt);
        }

        void Cleanup()
        {
            _garbageList.Clear();
            _garbageList.AddRange(_multiClock.Where(clock => !clock.IsActive));
            foreach (var clock in _garbageList)
                _multiClock.Remove(clock);
        }
    }
}
