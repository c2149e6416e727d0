namespace Zingo.Mechanics.Digging;

/// <summary>
/// Makes the main camera follow its node within a rectangle of allowed centres, held a little below it by the screen's
/// shape. Each axis keeps the offset that it measured when the node first came near the centre; leaving the rectangle
/// freezes that axis and measures again.
/// </summary>
public sealed class CHeroBot_CameraControll : Component
{
    const float LockDistance = 10, SpeedFactor = 10, RatioTolerance = 0.01f;
    const float Tablet = 4f / 3, Wide = 16f / 9, Phone = 39f / 18;

    public float p_Speed = 1000;
    public bool p_IsUpdateCamera = true;
    public float p_CameraOffsetY_4_3 = 350;
    public float p_CameraOffsetY_16_9_And_39_18 = 250;
    public float m_Top = float.PositiveInfinity;
    public float m_Bottom = float.NegativeInfinity;
    public float m_Left = float.NegativeInfinity;
    public float m_Right = float.PositiveInfinity;

    /// <summary>Whether a screen wider than 16:9 narrows the sides by its extra width; off where the scene fits the bounds itself.</summary>
    public bool NarrowsOnWideScreens = true;

    Node m_CameraMain = null!;
    Vector3 m_PosCameraActive;
    bool m_IsGetDeltaX = true;
    bool m_IsGetDeltaY = true;
    float m_DeltaX;
    float m_DeltaY;
    float m_ChosenCameraOffsetY;

    public Vector3 GetPosActiceCamera() => m_PosCameraActive;

    /// <summary>Whether b lies within e of a.</summary>
    public static bool IsEqualFloat(float a, float b, float e) => Math.Abs(a - b) <= e;

    /// <summary>Whether b is at most a - e.</summary>
    public static bool IsGreaterFloat(float a, float b, float e) => b <= a - e;

    /// <summary>Whether b is at least a + e.</summary>
    public static bool IsLesserFloat(float a, float b, float e) => b >= a + e;

    /// <summary>The offset below the node for a screen of this shape, and how far a screen wider than 16:9 narrows the sides.</summary>
    public (float Offset, float Narrowing) ForScreen(float aspect, float halfHeight) => aspect switch
    {
        < Tablet - RatioTolerance or > Phone + RatioTolerance => (0, 0),
        <= Tablet + RatioTolerance => (p_CameraOffsetY_4_3, 0),
        <= Wide + RatioTolerance => (p_CameraOffsetY_16_9_And_39_18, 0),
        _ => (p_CameraOffsetY_16_9_And_39_18, Math.Abs((aspect - Wide) * halfHeight)),
    };

    protected override void OnFirstFrame()
    {
        m_CameraMain = Camera.Main.Node;
        m_PosCameraActive = m_CameraMain.Position;
        (m_ChosenCameraOffsetY, var narrowing) = ForScreen(Screen.Aspect, Camera.Main.HalfHeight);
        if (NarrowsOnWideScreens)
            (m_Left, m_Right) = (m_Left + narrowing, m_Right - narrowing);
    }

    protected override void OnLateUpdate()
    {
        if (!p_IsUpdateCamera)
            return;
        var gap = Node.XY - m_CameraMain.XY;
        if (m_IsGetDeltaX && Math.Abs(gap.X) < LockDistance)
            (m_DeltaX, m_IsGetDeltaX) = (gap.X, false);
        if (m_IsGetDeltaY && Math.Abs(gap.Y) < LockDistance)
            (m_DeltaY, m_IsGetDeltaY) = (gap.Y, false);

        var x = Node.X - m_DeltaX;
        if (x >= m_Left && x <= m_Right)
            m_PosCameraActive.X = x;
        else
            m_IsGetDeltaX = true;
        var y = Node.Y - m_DeltaY - m_ChosenCameraOffsetY;
        if (y >= m_Bottom && y <= m_Top)
            m_PosCameraActive.Y = y;
        else
            m_IsGetDeltaY = true;
        m_CameraMain.Position = Vector3.MoveTowards(m_CameraMain.Position, m_PosCameraActive, p_Speed * SpeedFactor * Time.Delta);
    }
}
