namespace Zingo.Animals2;

/// <summary>
/// The water rising up the squirrel's tree: it climbs at its speed every frame, gains a little every interval up to a
/// ceiling, and races up whenever the squirrel gets too far ahead, until it has come near enough again. The lesson and
/// the fall stop it; a tap on a branch lets it go on at the speed it had saved.
/// </summary>
public sealed class CSquirrelWaterController : Component
{
    public float p_WaterSpeed = 15;
    public float p_MaxWaterSpeed = 120;
    public float p_ChasingSpeed = 1000;
    public float p_SpeedGainInterval = 1;
    public float p_SpeedGain = 15;

    [Runtime] public Vector2 m_DistanceRangeAllowed = new(600, 1000);
    [Runtime] public float m_SavedWaterSpeed;
    [Runtime] public bool m_IsChasingSquirrel;
    [Runtime] public bool m_DoStopWater;

    CSquirrelManager? m_SquirrelManagerIns;
    CSquirrelController? m_SquirrelController;
    Timer? m_SpeedGainTimer;
    float m_DefaultSpeed;

    /// <summary>The chase's bounds and speed for each shape of screen.</summary>
    static (Vector2 Range, float Speed) ForScreen(ScreenRatio ratio) => ratio switch
    {
        ScreenRatio.Tablet => (new(820, 900), 800),
        _ => (new(620, 720), 600),
    };

    public float DefaultSpeed => m_DefaultSpeed;

    protected override void OnFirstFrame()
    {
        m_SquirrelManagerIns = CSquirrelManager.Instance;
        if (m_SquirrelManagerIns is null)
            return;
        m_SquirrelController = m_SquirrelManagerIns.GetSquirrelController();
        m_SquirrelManagerIns.OnStopWater = StopWater;
        m_SquirrelManagerIns.OnResumeWater = ResumeWater;
        m_DefaultSpeed = p_WaterSpeed;
        m_SpeedGainTimer = new Timer();
        m_SpeedGainTimer.SetCountDown(p_SpeedGainInterval + 1);
        (m_IsChasingSquirrel, m_DoStopWater) = (false, false);
        (m_DistanceRangeAllowed, p_ChasingSpeed) = ForScreen(Screen.Ratio);
    }

    protected override void OnUpdate()
    {
        Node.Y += p_WaterSpeed * Time.Delta;
        if (m_SpeedGainTimer is { } timer && !m_IsChasingSquirrel && !m_DoStopWater)
        {
            timer.Update(Time.Delta);
            if (timer.IsJustDone())
            {
                p_WaterSpeed = Math.Min(p_WaterSpeed + p_SpeedGain, p_MaxWaterSpeed);
                timer.SetCountDown(p_SpeedGainInterval);
            }
        }
        if (m_SquirrelController is null || m_DoStopWater)
            return;
        var ahead = m_SquirrelController.Node.Y - Node.Y;
        if (ahead >= m_DistanceRangeAllowed.Y)
        {
            if (!m_IsChasingSquirrel)
                m_SavedWaterSpeed = p_WaterSpeed;
            m_IsChasingSquirrel = true;
            p_WaterSpeed = Math.Max(p_WaterSpeed, ahead * p_ChasingSpeed / m_DistanceRangeAllowed.Y);
        }
        else if (ahead <= m_DistanceRangeAllowed.X && m_IsChasingSquirrel)
        {
            p_WaterSpeed = m_SavedWaterSpeed;
            m_IsChasingSquirrel = false;
        }
    }

    public void StopWater() => (m_SavedWaterSpeed, p_WaterSpeed, m_DoStopWater) = (0, 0, true);

    public void ResumeWater() => (m_DoStopWater, p_WaterSpeed) = (false, m_SavedWaterSpeed);

    public Vector3 GetPosition() => Node.Position;

    public void Init()
    {
    }
}
