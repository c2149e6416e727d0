namespace Zingo.Hub.Submarine;

/// <summary>Says which template a pooled item copies, and reports when the item is deactivated.</summary>
public sealed class RecycleGameobject : Component
{
    public int itemID;

    public int ItemID => itemID;

    public Action? OnDeactive { get; set; }

    protected override void OnDisabled() => OnDeactive?.Invoke();
}
