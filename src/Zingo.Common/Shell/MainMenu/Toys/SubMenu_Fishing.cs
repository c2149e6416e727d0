namespace Zingo.Common;

/// <summary>The water around the angler's float, where a tap counts as one on the angler.</summary>
public sealed class SubMenu_Fishing : CMenuItem
{
    public Menu_Fishing mainMenuFishing = null!;

    public override void OnTouch() => mainMenuFishing.OnTouch();
}
