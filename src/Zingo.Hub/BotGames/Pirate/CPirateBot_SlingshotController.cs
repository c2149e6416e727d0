using Zingo.Mechanics.Slingshots;

namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The slingshot on the ship's deck.</summary>
public sealed class CPirateBot_SlingshotController : Slingshot;
