/*
 * Works out a target place from its node in each late update and moves the main camera toward it
 * at a limited speed. The first frame must come before that, as it fetches the camera and picks
 * the height offset for the screen's shape.
 */
namespace Zingo.Hub.BotGames.Hero;

/// <summary>Makes the main camera follow the bot, between a highest and a lowest place.</summary>
public sealed class CHeroBot_CameraControll : Component
{
    const float LockDistance = 10, SpeedFactor = 10, RatioTolerance = 0.01f;

    public float p_Speed = 1000;
    public bool p_IsUpdateCamera = true;
    public float p_CameraOffsetY_4_3 = 350;
    public float p_CameraOffsetY_16_9_And_39_18 = 250;
    public float m_Top;
    public float m_Bottom;

    Node m_CameraMain = null!;
    Vector3 m_PosCameraActive;
    bool m_IsGetDeltaX = true;
    bool m_IsGetDeltaY = true;
    float m_DeltaX;
    float m_DeltaY;
    float m_ChosenCameraOffsetY;

    public Vector3 GetPosActiceCamera() => m_PosCameraActive;

    /// <summary>
    /// With the tolerance, shapes from about 1.323 to 1.343 count as 4:3 and get 350; wider ones up
    /// to about 2.177 get 250, and the rest 0.
    /// </summary>
    protected override void OnFirstFrame()
    {
        m_CameraMain = Camera.Main.Node;
        m_PosCameraActive = m_CameraMain.Position;
        m_ChosenCameraOffsetY = Screen.Aspect switch
        {
            < 4f / 3 - RatioTolerance or > 39f / 18 + RatioTolerance => 0,
            <= 4f / 3 + RatioTolerance => p_CameraOffsetY_4_3,
            _ => p_CameraOffsetY_16_9_And_39_18,
        };
    }

    protected override void OnLateUpdate()
    {
        if (!p_IsUpdateCamera)
            return;
        var gap = Node.XY - m_CameraMain.XY;
        // The gap is taken once, when the bot is within 10 of the camera; until then it counts as
        // 0.
        if (m_IsGetDeltaX && Math.Abs(gap.X) < LockDistance)
            (m_DeltaX, m_IsGetDeltaX) = (gap.X, false);
        if (m_IsGetDeltaY && Math.Abs(gap.Y) < LockDistance)
            (m_DeltaY, m_IsGetDeltaY) = (gap.Y, false);

        m_PosCameraActive.X = Node.X - m_DeltaX;
        var y = Node.Y - m_DeltaY - m_ChosenCameraOffsetY;
        // Beyond the limits the last height stays, and the gap in height is taken anew when the
        // two next come close.
        if (y >= m_Bottom && y <= m_Top)
            m_PosCameraActive.Y = y;
        else
            m_IsGetDeltaY = true;
        m_CameraMain.Position = Vector3.MoveTowards(m_CameraMain.Position, m_PosCameraActive, p_Speed * SpeedFactor * Time.Delta);
    }
}
