namespace Zingo.Hub.BotGames.Pirate;

/// <summary>How a bomb's body lies in its holder at rest.</summary>
public sealed record CFruitData(Vector3 LocalPos, Vector3 LocalScale, Quaternion LocalRotation);
