namespace Zingo.Animals2;

/// <summary>
/// Keeps the camera on the climbing squirrel, never lower than a margin above the water: it glides there, or once the
/// squirrel has fallen with a branch it follows at once.
/// </summary>
public sealed class CSquirrelCameraController : Component
{
    public enum MovementType { LERP, LINEAR }

    /// <summary>How fast the glide closes the distance, as a share of it a second.</summary>
    const float Glide = 5;

    public float p_CameraOffsetToCharY;
    public float p_CameraOffsetToWaterY;

    CSquirrelManager? m_SquirrelManagerIns;
    CSquirrelController? m_SquirrelController;
    CSquirrelWaterController? m_WaterController;

    public MovementType Movement_Type { get; set; } = MovementType.LERP;

    protected override void OnFirstFrame()
    {
        m_SquirrelManagerIns = CSquirrelManager.Instance;
        if (m_SquirrelManagerIns is null)
            return;
        m_SquirrelController = m_SquirrelManagerIns.GetSquirrelController();
        m_WaterController = m_SquirrelManagerIns.GetWaterController();
    }

    /// <summary>Where the camera aims: above the squirrel by its offset, but never below the water's margin.</summary>
    public float TargetY()
    {
        var y = m_SquirrelController!.Node.Y - p_CameraOffsetToCharY;
        return m_WaterController is { } water ? Math.Max(y, water.Node.Y + p_CameraOffsetToWaterY) : y;
    }

    protected override void OnLateUpdate()
    {
        if (!m_SquirrelManagerIns.IsAlive() || !m_SquirrelController.IsAlive())
            return;
        var target = TargetY();
        Node.Y = Movement_Type == MovementType.LINEAR ? target : Node.Y + (target - Node.Y) * Math.Clamp(Time.Delta * Glide, 0, 1);
    }
}
