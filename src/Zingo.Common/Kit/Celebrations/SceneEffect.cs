namespace Zingo.Common;

/// <summary>An effect that a scene has at most one of. A second removes itself and leaves its node be.</summary>
public abstract class SceneEffect<T> : Component where T : SceneEffect<T>
{
    static readonly Slot<T?> Published = new();

    public static T? Instance => Published.Value;

    protected override void OnCreated()
    {
        if (Instance is null)
            Published.Value = (T)this;
        else
            Remove();
    }
}
