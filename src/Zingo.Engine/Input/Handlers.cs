namespace Zingo.Engine;

/// <summary>
/// Finds and calls the components that take an input event: those that are running and have had their first frame.
/// </summary>
static class Handlers
{
    /// <summary>The nearest node, from this one upward, that has such a handler.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        while (node.IsAlive() && !Has<T>(node))
            node = node.Parent;
        return node.OrNull();
    }

    public static bool Has<T>(Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (Ready<T>(node.Components[i]) is not null)
                return true;
        }
        return false;
    }

    public static void Send<T, TEvent>(Node? node, TEvent news, Action<T, TEvent> call) where T : class
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (Ready<T>(node.Components[i]) is { } handler)
                Game.Guard((handler, news, call), static sent => sent.call(sent.handler, sent.news));
        }
    }

    static T? Ready<T>(Component component) where T : class =>
        component is { IsRunning: true, HasStarted: true }
        && (component is not PointerRelay relay || relay.IsListenedToAs(typeof(T)))
            ? component as T
            : null;
}
