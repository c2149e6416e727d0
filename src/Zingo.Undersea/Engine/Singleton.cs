namespace Zingo.Undersea;

/// <summary>
/// A scene component of which there is only one: found in the open scenes, or made and kept across scenes. Once one has
/// been destroyed the game is taken to be closing, and none is handed out again.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    static readonly Slot<T?> _instance = new();
    static readonly Slot<bool> applicationIsQuitting = new();
    static readonly object _lock = new();

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Zingo.Engine.Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (_instance.Value is { IsDestroyed: false } kept)
                    return kept;
                var found = World.FindAll<T>();
                _instance.Value = found.FirstOrDefault();
                if (found.Count > 1)
                {
                    Zingo.Engine.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                }
                else if (_instance.Value is null)
                {
                    var node = new Node($"(singleton) {typeof(T)}");
                    node.KeepAcrossScenes();
                    _instance.Value = node.Attach<T>();
                    Zingo.Engine.Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{node.Name}' was created, and kept across scenes.");
                }
                else
                {
                    Zingo.Engine.Log.Info($"[Singleton] Using instance already created: {_instance.Value.Node.Name}");
                }
                return _instance.Value;
            }
        }
    }

    protected override void OnDestroyed() => applicationIsQuitting.Value = true;
}
