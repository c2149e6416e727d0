using Zingo.Mechanics.Slingshots;

namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The deck slingshot's paddle, which throws bombs at the pirate.</summary>
public sealed class CPirateBot_PaddleController : SlingshotPaddle
{
    protected override ISlingshotGame Game => CPirateBotManager.Instance!;
}
