using System.Reflection;

namespace Zingo.Engine;

/// <summary>One ability of a node.</summary>
/// <remarks>
/// Its life: created and enabled, inside the call that first makes it active; first frame, at the start of the next frame;
/// then physics steps, updates and late updates while it is running; disabled; destroyed.
/// A component has a constructor without parameters and is set up through public fields and properties, which are also what
/// a copy takes (see <see cref="AuthoredAttribute"/>).
/// </remarks>
public abstract partial class Component : IMortal
{
    Node? node;
    List<Routine>? routines;
    bool isEnabled = true;
    bool isBeingCreated;

    public Node Node => IsDestroyed
        ? throw new DeadObjectException(GetType().Name)
        : node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node yet.");

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (IsDestroyed)
                throw new DeadObjectException(GetType().Name);
            isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Notes that something that this component shows has changed, so that the next picture is recorded afresh.</summary>
    private protected void NoteChange() => (node?.Owner ?? Game.CurrentOrNone)?.NoteChange();

    /// <summary>Sets a field that what it shows depends on, noting a change if it is one.</summary>
    private protected void Changed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteChange();
    }

    /// <summary>Among components that wake together the lower goes first; equals go in order of declaration.</summary>
    public int WakeOrder { get; set; }

    /// <summary>Counts up in order of attachment.</summary>
    public int Serial { get; private set; }

    public bool IsAttached => node is not null && !IsDestroyed;
    public bool IsCreated { get; private set; }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the first frame has come; no event may reach the component before.</summary>
    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsGoing { get; private set; }

    /// <summary>The per-frame passes that hold this component at present.</summary>
    internal Passes Enlisted { get; set; }

    /// <summary>Whether its update would change nothing for now, so that the round passes it by without a call.</summary>
    internal bool IdlesInUpdates { get; private protected set; }

    /// <summary>The first component of a type or interface on the same node.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>The first component of a type or interface on the same node, which must exist.</summary>
    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Starts a routine, whose first step runs inside this call. It ends with the node's activity.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, tag: null);
        if (!Node.IsActiveInScene)
        {
            Log.Warning($"{routine.Name} cannot run on the inactive \"{Node.Path}\".");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        return Game.Current.Routines.Start(routine);
    }

    /// <summary>Calls back after seconds of game time, unless the node is deactivated or destroyed first.</summary>
    public Routine After(float seconds, Action? callback) => Run(Routine.Call(Wait.Seconds(seconds), callback));

    /// <summary>Stops every run of the routine whose method has this name: <c>StopRoutines(nameof(Blink))</c>.</summary>
    public void StopRoutines(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Destroys this component alone, at the end of the frame or after a delay. <c>Node.Destroy()</c> takes the whole node.</summary>
    public void Remove(float delay = 0) => Game.Current.Lifecycle.Doom(this, delay);

    /// <summary>Destroys this component alone, inside this call.</summary>
    public void RemoveNow()
    {
        if (IsGoing)
            return;
        TakeLeave([this]);
        node?.Detach(this);
        MarkDead();
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Comes only to a component that was created, while everything that goes with it can still be read.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node now hangs under another. This comes to dormant components too.</summary>
    protected internal virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>The app has gone to the background, or is back.</summary>
    protected virtual void OnPaused(bool paused) { }

    /// <summary>The app is about to close; the destruction callbacks follow.</summary>
    protected virtual void OnQuit() { }

    internal static List<Component> InWakeOrder(IEnumerable<Component> components)
    {
        var ordered = components as List<Component> ?? [.. components];
        ordered.Sort(static (a, b) => (a.WakeOrder, a.Serial).CompareTo((b.WakeOrder, b.Serial)));
        return ordered;
    }

    /// <summary>Disables all of the given components, then tells each of its destruction.</summary>
    internal static void TakeLeave(List<Component> going)
    {
        going.ForEach(static component => component.IsGoing = true);
        going.ForEach(static component => component.Refresh());
        foreach (var component in going)
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                Game.Guard(component, static c => c.OnDestroyed());
        }
    }

    /// <summary>Which per-frame callbacks a type of component has any use for.</summary>
    internal static Passes PassesOf(Type type)
    {
        const BindingFlags protectedMethod = BindingFlags.Instance | BindingFlags.NonPublic;
        Passes If(string callback, Passes pass) =>
            type.GetMethod(callback, protectedMethod, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Passes.None : pass;
        return If(nameof(OnPhysicsStep), Passes.PhysicsStep) | If(nameof(OnUpdate), Passes.Update) | If(nameof(OnLateUpdate), Passes.LateUpdate);
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{node.Path}\".");
        node = owner;
        Serial = Game.Current.NextSerial();
    }

    /// <summary>Runs whichever callbacks bring the component into line with its switch and its node.</summary>
    internal void Refresh()
    {
        if (node is null || IsDestroyed || isBeingCreated)
            return;
        if (!IsCreated && !IsGoing && node.IsActiveInScene)
        {
            IsCreated = isBeingCreated = true;
            Game.Guard(this, static c => c.OnCreated());
            isBeingCreated = false;
        }

        var shouldRun = IsCreated && !IsGoing && isEnabled && node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        NoteChange();
        if (shouldRun)
        {
            Game.Current.Lifecycle.Enlist(this);
            Game.Guard(this, static c => c.OnEnabled());
        }
        else
        {
            Game.Guard(this, static c => c.OnDisabled());
        }
    }

    internal void RunPass(Passes pass)
    {
        switch (pass)
        {
            case Passes.FirstFrame:
                HasStarted = true;
                OnFirstFrame();
                break;
            case Passes.PhysicsStep:
                OnPhysicsStep();
                break;
            case Passes.Update:
                OnUpdate();
                break;
            case Passes.LateUpdate:
                OnLateUpdate();
                break;
        }
    }

    internal void NotifyPaused(bool paused)
    {
        if (IsRunning)
            Game.Guard(() => OnPaused(paused));
    }

    internal void NotifyQuit()
    {
        if (IsRunning)
            Game.Guard(OnQuit);
    }

    internal void MarkDead()
    {
        StopAllRoutines();
        (IsDestroyed, IsGoing, IsRunning) = (true, true, false);
    }
}
