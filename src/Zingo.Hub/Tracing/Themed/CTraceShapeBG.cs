using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>The body of a figure, which fire can eat away from its middle outward.</summary>
sealed class CTraceShapeBG : Component
{
    // How far the fire has spread when nothing is left.
    const float FigureReach = 12;

    /// <summary>How far the fire spreads in its whole time.</summary>
    public float m_DistanceThreshold = 40;

    public bool m_AllowEffect = true;

    public void PlayBurnEffect(float seconds)
    {
        if (!m_AllowEffect)
            return;
        var body = Require<SpriteView>();
        this.KillTweens();
        Tween.Value(0, m_DistanceThreshold, seconds, spread => body.Dissolve = Maths.Clamp01(spread / FigureReach)).For(this);
    }

    public void ResetData()
    {
        this.KillTweens();
        Require<SpriteView>().Dissolve = 0;
    }
}
