namespace Zingo.Mechanics.Flyer;

/// <summary>A zone below a flying course in which a flyer that has dropped loses a life.</summary>
public sealed class CFlappyBot_CheckReset : Component
{
    public const string PLAYER = "Player";

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == PLAYER)
            other.Get<IFlyer>()?.Fell();
    }
}
