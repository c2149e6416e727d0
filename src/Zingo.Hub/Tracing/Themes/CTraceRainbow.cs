namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as a rainbow between two clouds, one at its start and one under the finger.</summary>
sealed class CTraceRainbow : Tracer
{
    const int FewestForClouds = 4;

    public RigView m_CloudHeadRender = null!;
    public RigView m_CloudBackRender = null!;

    protected override void OnLineGrew()
    {
        if (Points.Count < FewestForClouds)
            return;
        Place(m_CloudHeadRender, Points[^1], TipHeading);
        Place(m_CloudBackRender, Points[0], StartHeading);
    }

    protected override void ResetData() => m_CloudHeadRender.Hidden = m_CloudBackRender.Hidden = true;

    protected override void BeforeEffect() => m_CloudHeadRender.TimeScale = m_CloudBackRender.TimeScale = 1;

    // The clouds have faces, so they only lean with the stroke and never stand on their heads.
    static void Place(RigView cloud, Vector2 place, float heading)
    {
        const float lean = 15;
        cloud.Node.At(place).Turned(-lean * Vector2.FromAngle(heading).X);
        cloud.Hidden = false;
    }
}
