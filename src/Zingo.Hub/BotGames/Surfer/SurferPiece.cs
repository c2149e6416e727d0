namespace Zingo.Hub.BotGames.Surfer;

/// <summary>Something in the surfer's way, which goes back to its pool once it is left behind.</summary>
public abstract class SurferPiece : Component
{
    public CSurferBotController controller = null!;

    /// <summary>What is inactive while the piece is free.</summary>
    public virtual Node Pooled => Node;

    /// <summary>The bot's body has touched it.</summary>
    protected abstract void OnMet();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == CSurferBotController.BodyTag)
            OnMet();
        else if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
            Pooled.IsActive = false;
    }
}
