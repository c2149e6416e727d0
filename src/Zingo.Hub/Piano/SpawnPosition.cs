namespace Zingo.Hub.Piano;

/// <summary>Says where the notes of a background item appear.</summary>
public sealed class SpawnPosition : Component
{
    public Node point = null!;
}
