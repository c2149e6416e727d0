namespace Zingo.Animals2;

/// <summary>The hippo game's screen layer: its menu button back to the river, and an ending panel that play never shows.</summary>
public sealed class CHippoCanvas : GameCanvas<CHippoCanvas>
{
    protected override MinigameManager? Manager => CHippoManager.Instance;
}
