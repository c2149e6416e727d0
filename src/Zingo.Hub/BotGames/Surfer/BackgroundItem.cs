namespace Zingo.Hub.BotGames.Surfer;

/// <summary>Scenery that comes round again once it is left behind.</summary>
public sealed class BackgroundItem : Component
{
    public Node spawnPoint = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
            Node.X = spawnPoint.X;
    }
}
