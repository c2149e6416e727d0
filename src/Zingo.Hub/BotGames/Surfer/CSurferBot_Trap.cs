namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A barrel that trips the surfer. It floats inside a parent, which is what is pooled.</summary>
public sealed class CSurferBot_Trap : SurferObstacle
{
    const float StumbleDistance = 502;

    public override Node Pooled => Node.Parent!;

    protected override void OnHit() => Trip(StumbleDistance, "Impact-whorn");
}
