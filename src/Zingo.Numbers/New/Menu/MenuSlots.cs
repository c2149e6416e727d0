namespace Zingo.Numbers;

/// <summary>
/// Where the menu's tiles stand, by their place from the middle: the middle one large, the others smaller beside it. As
/// the ring turns, a tile shrinks to nothing half way between two places and grows to the size of the place it nears.
/// </summary>
static class MenuSlots
{
    /// <summary>The middle card at its drawn size; a side card a little under half of it.</summary>
    public const float MiddleScale = 1, SideScale = 0.45f;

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
        // Between two places: the size of the nearer one, down to nothing half way.
        var share = away - MathF.Floor(away);
        var nearer = away < 0.5f ? MiddleScale : SideScale;
        var scale = nearer * MathF.Abs(share - 0.5f) / 0.5f;
        return (Math.Sign(slot) * x, scale);
    }
}
