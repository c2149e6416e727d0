namespace Zingo.Common;

/// <summary>The symbol that a kit's round button shows, as a child sees it: home, back, next and the others.</summary>
public sealed class ButtonSymbol : Component
{
    public Icon Icon { get; set; }
}
