namespace Zingo.Hub.BotGames.Flappy;

/// <summary>The flappy game's canvas.</summary>
public sealed class CFlappyBotUI() : BotGameCanvas<CFlappyBot_Manager>(FeatureGameName.FlappyBot);
