namespace Zingo.Common;

/// <summary>A screen of the island's strip, or any other piece that tells its toys before it hides.</summary>
public sealed class GameObjectUtils : Component
{
    public Vector3 scaleValue = Vector3.One;
    public bool fixedScale;

    public event Action? OnDisableAction;

    public void DeacttiveObject()
    {
        OnDisableAction?.Invoke();
        Node.IsActive = false;
    }

    public void ActiveObject() => Node.IsActive = true;

    protected override void OnFirstFrame()
    {
        if (fixedScale)
            Node.LocalScale = scaleValue;
    }
}
