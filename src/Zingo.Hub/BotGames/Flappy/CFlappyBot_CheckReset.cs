namespace Zingo.Hub.BotGames.Flappy;

/// <summary>A zone in which a bot that has dropped loses a life.</summary>
public sealed class CFlappyBot_CheckReset : Component
{
    public const string PLAYER = "Player";

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == PLAYER)
            other.Get<CFlappyBot_Controll>()?.UpdateStatus(MN_FLYINGBOT_STATUS.Resset);
    }
}
