namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The items that the pirate locks in his cage.</summary>
public sealed class CPirateBotDataManager : BotTopicData;
