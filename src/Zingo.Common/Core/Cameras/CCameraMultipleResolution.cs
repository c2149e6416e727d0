/*
 * Fits a camera to the screen in three ordered steps when it is created. Init stores the camera
 * and the screen's class, AdjustOrthorgraphicSize sets the half height and records how far it
 * departed from the target, and MoveCamera turns those differences into a shift.
 * CMultipleResolutionManager later reads the stored class to pick a layout.
 */
namespace Zingo.Common;

/// <summary>Which way a fitted camera moves, to keep that side of the scene in view.</summary>
public enum MoveDirection
{
    NONE,
    UP,
    DOWN,
    LEFT,
    RIGHT,
    LEFT_UP,
    LEFT_DOWN,
    RIGHT_UP,
    RIGHT_DOWN,
}

/// <summary>Sizes and moves the camera on its node for the screen's ratio, once, when it is created.</summary>
public class CCameraMultipleResolution : RatioFitter
{
    public Vector2 p_OrthographicSizeRangeV2 = new(576, 768);
    public Vector2 p_TargetAspectRatioV2 = new(4, 3);
    public Vector3 p_Ratio_4_3_CustomPos;
    public Vector3 p_Ratio_16_9_CustomPos;
    public Vector3 p_Ratio_39_18_CustomPos;
    public bool p_IsCustomPos;
    public float p_TargetOrthographicSize = 768;
    public MoveDirection p_MoveDirection;

    Camera? m_MainCamera;
    float m_WidthSizeDiff;

    public ScreenRatioType ScreenRatio_Type { get; private set; }

    /// <summary>How far the camera's half height is from the one that the scene was designed for.</summary>
    public float OrthographicDiff { get; private set; }

    public static ScreenRatioType GetCurrentRatioType() => Classify(GetCurrentAspectRatio());

    public static float GetCurrentAspectRatio() => Screen.Aspect;

    public float GetTargetAspectRatio() => p_TargetAspectRatioV2.X / p_TargetAspectRatioV2.Y;

    protected override void OnCreated()
    {
        Init();
        AdjustOrthorgraphicSize();
        MoveCamera();
    }

    void Init() => (m_MainCamera, ScreenRatio_Type) = (Get<Camera>(), GetCurrentRatioType());

    void AdjustOrthorgraphicSize()
    {
        // Without a camera both differences stay 0, so MoveCamera can still apply a custom
        // position but adds no shift.
        if (m_MainCamera is null)
            return;
        // With the defaults, 16:9 gives 0.75 and a half height of 576; 19.5:9 gives about 0.615,
        // and the resulting 473 is clamped up to 576.
        float factor = GetTargetAspectRatio() / GetCurrentAspectRatio();
        m_MainCamera.HalfHeight =
            Maths.Clamp(p_TargetOrthographicSize * factor, p_OrthographicSizeRangeV2.X, p_OrthographicSizeRangeV2.Y);
        OrthographicDiff = Math.Abs(p_TargetOrthographicSize - m_MainCamera.HalfHeight);
        // This uses the unclamped factor, so it keeps growing beyond 16:9, where OrthographicDiff
        // stops at 192 by default.
        m_WidthSizeDiff = Math.Abs((1 - factor) * Screen.Width);
    }

    void MoveCamera()
    {
        // Custom positions count only with NONE, whose zero vector below then leaves them
        // unshifted; an unclassified screen keeps its position.
        if (p_MoveDirection == MoveDirection.NONE && p_IsCustomPos)
        {
            Node.Position = ScreenRatio_Type switch
            {
                ScreenRatioType.R_4_3 => p_Ratio_4_3_CustomPos,
                ScreenRatioType.R_16_9 => p_Ratio_16_9_CustomPos,
                ScreenRatioType.R_39_18 => p_Ratio_39_18_CustomPos,
                _ => Node.Position,
            };
        }
        // At 16:9 with the defaults, DOWN lowers the camera by 192, so its bottom edge stays 768
        // below its starting height.
        Node.XY += new Vector2(m_WidthSizeDiff, OrthographicDiff) * p_MoveDirection switch
        {
            MoveDirection.UP => new(0, 1),
            MoveDirection.DOWN => new(0, -1),
            MoveDirection.LEFT => new(-1, 0),
            MoveDirection.RIGHT => new(1, 0),
            MoveDirection.LEFT_UP => new(-1, 1),
            MoveDirection.LEFT_DOWN => new(-1, -1),
            MoveDirection.RIGHT_UP => new(1, 1),
            MoveDirection.RIGHT_DOWN => new(1, -1),
            _ => Vector2.Zero,
        };
    }
}
