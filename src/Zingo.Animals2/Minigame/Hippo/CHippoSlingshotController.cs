using Zingo.Mechanics.Slingshots;

namespace Zingo.Animals2;

/// <summary>The slingshot on the hippo's bank.</summary>
public sealed class CHippoSlingshotController : Slingshot;

/// <summary>The hippo slingshot's paddle, which throws fruit to the hippo.</summary>
public sealed class CHippoPaddleController : SlingshotPaddle
{
    protected override ISlingshotGame Game => CHippoManager.Instance!;
}
