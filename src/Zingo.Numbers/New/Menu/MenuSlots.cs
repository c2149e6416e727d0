namespace Zingo.Numbers;

/// <summary>Where the menu's tiles stand, by their place from the middle: the middle one large, the others smaller beside it.</summary>
static class MenuSlots
{
    public const float MiddleScale = 1, SideScale = 0.5f;

    /// <summary>From the middle tile to the first beside it, and from one side tile to the next.</summary>
    const float Gap = 640, SidePitch = 330;

    /// <summary>How many places from the middle a tile is still shown, from afar too.</summary>
    public const float Reach = 5.5f;

    /// <summary>The card's height, whose foot stays on the stage at any scale.</summary>
    public const float CardHeight = 560;

    /// <summary>How far a tile of this scale stands lower than the middle one, so that every card's foot is on the stage.</summary>
    public static float FeetLift(float scale) => (scale - MiddleScale) * CardHeight / 2;

    /// <summary>Where a tile stands, and how large, at a place counted in slots from the middle.</summary>
    public static (float X, float Scale) At(float slot)
    {
        var away = Math.Abs(slot);
        var x = away <= 1 ? away * Gap : Gap + (away - 1) * SidePitch;
        var scale = away >= 1 ? SideScale : MiddleScale + (SideScale - MiddleScale) * Ease.InOutSine.Apply(away);
        return (Math.Sign(slot) * x, scale);
    }
}
