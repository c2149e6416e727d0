namespace Zingo.Animals2;

/// <summary>
/// Places its node for the shape of the screen once the scene starts: as built on 4:3 screens, and at positions and scales of
/// its own on the 16:9 and the 39:18 classes, shifted by what the wider shape adds or takes away. A screen of no class takes
/// the placement of the class nearest to its shape.
/// </summary>
public sealed class MN_Elephant_MultipleResolution : RatioPlacement
{
    /// <summary>The class of a screen of a width over height, the nearest one for a shape outside them all.</summary>
    public static ScreenRatioType ClassOf(float r) => Classify(r) switch
    {
        // Squarer than 4:3 or longer than 39:18: the class that comes nearest, rather than the origin at scale 1.
        ScreenRatioType.Others => r < Ratio_4_3 ? ScreenRatioType.R_4_3 : ScreenRatioType.R_39_18,
        var known => known,
    };

    protected override void OnFirstFrame() => Place(Screen.Aspect, Camera.Main.HalfHeight);

    /// <summary>Places the node for a screen of a shape, with a camera that sees so much above and below its centre.</summary>
    public void Place(float r, float halfHeight)
    {
        switch (ClassOf(r))
        {
            case ScreenRatioType.R_16_9:
                p_Pos_16_9.Y += (p_EnableOffsetY ? MathF.Abs(halfHeight * (1 - r * 9 / 16)) : 0) * p_OffsetY_Direction;
                Put(p_Pos_16_9, p_IsLocalPos_16_9, p_Scale_16_9);
                break;
            case ScreenRatioType.R_39_18:
                p_Pos_39_18.X += (p_EnableOffsetX ? MathF.Abs(halfHeight * (r - 39f / 18)) : 0) * p_OffsetX_Direction;
                Put(p_Pos_39_18, p_IsLocalPos_39_18, p_Scale_39_18);
                break;
        }
    }
}
