namespace Zingo.Common;

/// <summary>The activity menu's way home.</summary>
public sealed class CActivityMenuUI : Component
{
    public void OnClickHomeBtn() => Utilities.ReturnToIsland();
}
