namespace Zingo.Hub.BotGames.Surfer;

/// <summary>The surfer game's canvas.</summary>
public sealed class CSurferBotUI() : BotGameCanvas<CSurferBotGameManager>(FeatureGameName.SurferBot);
