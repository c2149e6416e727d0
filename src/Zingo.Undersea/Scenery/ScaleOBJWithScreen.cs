namespace Zingo.Undersea;

/// <summary>
/// Scales its node once, at the start, to the screen's shape: as drawn on a 4:3 screen, smaller as the screen widens,
/// by the real width over height.
/// </summary>
public sealed class ScaleOBJWithScreen : Component
{
    const float DrawnFor = 4 / 3f;

    public Vector3 m_Scale;

    protected override void OnFirstFrame()
    {
        m_Scale = Node.LocalScale * (DrawnFor / UtilitiesGubbly.GetScreenRatio());
        Node.LocalScale = m_Scale;
    }
}
