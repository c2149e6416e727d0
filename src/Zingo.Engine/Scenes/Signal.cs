namespace Zingo.Engine;

/// <summary>An event that a scene can wire up. Handlers run in the order they were added.</summary>
/// <remarks>
/// A bound call is a component's method and perhaps an argument; a copy of the node keeps it, pointing into the copy.
/// A listener is any code at all, and a copy starts without it.
/// </remarks>
public abstract class SignalBase
{
    Handler[] handlers = [];

    public bool HasHandlers => handlers.Length > 0;

    /// <summary>Binds a component's method: <c>button.Clicked.Bind(menu.OnClickBack)</c>.</summary>
    public void Bind(Action method) => Add(new(Retargetable(method), null, IsBound: true, static (m, _, _) => ((Action)m)()));

    /// <summary>Binds a component's method with a fixed argument: <c>button.Clicked.Bind(menu.Choose, 3)</c>.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) =>
        Add(new(Retargetable(method), argument, IsBound: true, static (m, fixedArgument, _) => ((Action<TArgument>)m)((TArgument)fixedArgument!)));

    public void Listen(Action listener) => Add(new(listener, null, IsBound: false, static (m, _, _) => ((Action)m)()));

    public void Forget(Action listener) => Remove(listener);

    /// <summary>Forgets every listener; bound calls stay.</summary>
    public void ForgetListeners() => handlers = Array.FindAll(handlers, handler => handler.IsBound);

    internal void CopyBoundCalls(SignalBase source, Func<object?, object?> map) => handlers =
    [
        .. source.handlers.Where(handler => handler.IsBound).Select(handler => handler with
        {
            Method = handler.Method.Target is Component target
                ? Delegate.CreateDelegate(handler.Method.GetType(), map(target), handler.Method.Method)
                : handler.Method,
            Argument = map(handler.Argument),
        }),
    ];

    private protected static Delegate Retargetable(Delegate method) =>
        method.Target?.GetType().Name.Contains("DisplayClass", StringComparison.Ordinal) is true
            ? throw new ArgumentException("A lambda that captures variables cannot be bound: bind a method, or use Listen.", nameof(method))
            : method;

    /// <summary>Adds a handler, and forgets those of destroyed nodes and components, which are never called again.</summary>
    private protected void Add(Handler handler) => handlers = [.. handlers.Where(static old => !IsDead(old)), handler];

    static bool IsDead(Handler handler) => handler.Method.Target is IMortal { IsDestroyed: true };

    private protected void Remove(Delegate method) => handlers = Array.FindAll(handlers, handler => !handler.Method.Equals(method));

    private protected void RaiseWith(object? value)
    {
        var dead = false;
        foreach (var handler in handlers)
        {
            if (IsDead(handler))
                dead = true;
            else
                Game.Guard((handler, value), static call => call.handler.Invoke(call.handler.Method, call.handler.Argument, call.value));
        }

        // Handlers added while it was raised stay.
        if (dead)
            handlers = Array.FindAll(handlers, static handler => !IsDead(handler));
    }

    /// <summary>One listener, with the argument that it was bound with and the way to call it.</summary>
    private protected sealed record Handler(Delegate Method, object? Argument, bool IsBound, Action<Delegate, object?, object?> Invoke);
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Raise() => RaiseWith(null);
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : SignalBase
{
    /// <summary>Binds a component's method that takes the value.</summary>
    public void Bind(Action<T> method) => Add(new(Retargetable(method), null, IsBound: true, PassValue));

    public void Listen(Action<T> listener) => Add(new(listener, null, IsBound: false, PassValue));

    public void Forget(Action<T> listener) => Remove(listener);

    public void Raise(T value)
    {
        if (HasHandlers)
            RaiseWith(value);
    }

    static void PassValue(Delegate method, object? argument, object? value) => ((Action<T>)method)((T)value!);
}
