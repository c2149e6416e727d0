using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>One digit's button on the menu's chain.</summary>
sealed class ButtonNumber123 : ChainButton
{
    public ButtonControllerNumber m_Controller = null!;
    public int Digit;

    public override ButtonChain Chain => m_Controller;
}
