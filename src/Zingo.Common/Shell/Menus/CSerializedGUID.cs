namespace Zingo.Common;

/// <summary>Gives its node a stable identifier: the one that the scene set, else a new one.</summary>
public sealed class CSerializedGUID : Component
{
    public string UniqueGUID = "";

    protected override void OnCreated()
    {
        if (string.IsNullOrEmpty(UniqueGUID))
            UniqueGUID = Guid.NewGuid().ToString();
    }
}
