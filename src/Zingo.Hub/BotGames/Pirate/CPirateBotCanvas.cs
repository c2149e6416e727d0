namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The pirate game's canvas.</summary>
public sealed class CPirateBotCanvas() : BotGameCanvas<CPirateBotManager>(FeatureGameName.PirateBot);
