namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A stone that trips the surfer.</summary>
public sealed class CSurferBot_Stone : SurferObstacle
{
    const float StumbleDistance = 402;

    protected override void OnHit() => Trip(StumbleDistance, "Slip", "Rat-Pain");
}
