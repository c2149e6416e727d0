using System.Collections.Concurrent;

namespace Zingo.Engine;

/// <summary>The rounds of callbacks that components get in a frame.</summary>
[Flags]
enum Passes
{
    None = 0,
    FirstFrame = 1,
    PhysicsStep = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Gives one game's components their per-frame callbacks, in order of first frame, and destroys what is due.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, Passes> passesByType = new();

    readonly List<Component> awaitingFirstFrame = [], physicsSteps = [], updates = [], lateUpdates = [];
    readonly List<(IMortal Victim, double Due)> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Enlist(component, Passes.FirstFrame, awaitingFirstFrame);
            return;
        }
        var wanted = passesByType.GetOrAdd(component.GetType(), Component.PassesOf);
        Enlist(component, wanted & Passes.PhysicsStep, physicsSteps);
        Enlist(component, wanted & Passes.Update, updates);
        Enlist(component, wanted & Passes.LateUpdate, lateUpdates);
    }

    /// <summary>Also serves the components that these very calls create.</summary>
    public void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            component.Enlisted &= ~Passes.FirstFrame;
            if (!component.IsRunning)
                continue;
            Call(component, Passes.FirstFrame);
            Enlist(component);
        }
        awaitingFirstFrame.Clear();
    }

    public void RunPhysicsSteps() => Run(Passes.PhysicsStep, physicsSteps);

    public void RunUpdates() => Run(Passes.Update, updates);

    public void RunLateUpdates() => Run(Passes.LateUpdate, lateUpdates);

    /// <summary>Drops what no longer runs now rather than at its next round, so that nothing here keeps a scene that has gone.</summary>
    public void Prune()
    {
        Drop(Passes.FirstFrame, awaitingFirstFrame);
        Drop(Passes.PhysicsStep, physicsSteps);
        Drop(Passes.Update, updates);
        Drop(Passes.LateUpdate, lateUpdates);
        doomed.RemoveAll(static entry => entry.Victim.IsDestroyed);

        static void Drop(Passes pass, List<Component> list) => list.RemoveAll(component =>
        {
            if (component.IsRunning)
                return false;
            component.Enlisted &= ~pass;
            return true;
        });
    }

    public void Doom(IMortal victim, float delay) => doomed.Add((victim, Game.Current.Clock.Now + delay));

    public void DestroyDue()
    {
        var now = Game.Current.Clock.Now + Clock.Tolerance;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due > now)
                continue;
            (doomed[i].Victim as Node)?.DestroyNow();
            (doomed[i].Victim as Component)?.RemoveNow();
        }
        doomed.RemoveAll(static entry => entry.Victim.IsDestroyed);
    }

    static void Enlist(Component component, Passes pass, List<Component> list)
    {
        if (pass == Passes.None || (component.Enlisted & pass) != 0)
            return;
        component.Enlisted |= pass;
        list.Add(component);
    }

    /// <summary>Calls the running components and drops the others; those that join meanwhile wait for the next round.</summary>
    static void Run(Passes pass, List<Component> list)
    {
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                // Most rounds drop nothing, and then the list needs no writing.
                if (kept != i)
                    list[kept] = component;
                kept++;
                if (pass != Passes.Update || !component.IdlesInUpdates)
                    Call(component, pass);
            }
            else
            {
                component.Enlisted &= ~pass;
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Calls back as <see cref="Game.Guard(Action)"/> does, but with no delegate, since it serves every frame.</summary>
    static void Call(Component component, Passes pass)
    {
        try
        {
            component.RunPass(pass);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
