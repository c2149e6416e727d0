using Zingo.Mechanics.Runners;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A pearl that flies into the surfer's backpack.</summary>
public sealed class CSurferBot_TopicItem : BackpackPickup<CSurferBotController>;
