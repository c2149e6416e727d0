namespace Zingo.Common;

/// <summary>Gives something on the island a size of its own for each screen ratio.</summary>
public sealed class CMenuItemMultiScreen : Component
{
    public MenuController menuController = null!;
    public Vector3 ipadScale = Vector3.One, androidScale = Vector3.One, iphoneXScale = Vector3.One;

    protected override void OnFirstFrame() => Node.LocalScale = menuController.DataManager.ScreenRatio switch
    {
        ScreenRatioType.R_4_3 => ipadScale,
        ScreenRatioType.R_16_9 => androidScale,
        ScreenRatioType.R_39_18 => iphoneXScale,
        _ => Node.LocalScale,
    };
}
