namespace Zingo.Animals1;

/// <summary>
/// Makes its object pulse, as a cue to touch it: the scale swells towards a little above its rest size, shrinks towards a
/// little below it, and so on, approaching each limit a share of the way every frame, until it is stopped, which gives
/// the rest size back. It does nothing until its owner starts it.
/// </summary>
public sealed class ElasticObject : Component
{
    /// <summary>The limit that the scale is heading for.</summary>
    public enum Scale_Dir
    {
        UP = 0,
        DOWN = 1,
    }

    const float Flip = 0.1f, SlowestSpeed = 1, FastestSpeed = 100;

    Vector3 m_v3OriginScale, m_v3UpperLim, m_v3LowerLim;
    bool m_isElastic;
    Scale_Dir m_ScaleDir = Scale_Dir.UP;
    float m_fSpeed;

    public bool IsElastic => m_isElastic;

    public Scale_Dir Direction => m_ScaleDir;

    protected override void OnCreated()
    {
        m_v3OriginScale = Node.LocalScale;
        m_ScaleDir = Scale_Dir.UP;
    }

    /// <summary>Starts the pulse from the scale of this moment, which becomes the rest size, heading where it last headed.</summary>
    public void StartElastic(float rate, float speed)
    {
        m_v3OriginScale = Node.LocalScale;
        m_isElastic = true;
        HintLog.NoteTapOn(Node);
        rate = Math.Min(Math.Abs(rate), 1);
        m_v3UpperLim = m_v3OriginScale * (1 + rate);
        m_v3LowerLim = m_v3OriginScale * (1 - rate);
        m_fSpeed = Math.Clamp(speed, SlowestSpeed, FastestSpeed);
    }

    /// <summary>Stops the pulse and puts the rest size back at once.</summary>
    public void StopElastic()
    {
        m_isElastic = false;
        Node.LocalScale = m_v3OriginScale;
    }

    protected override void OnUpdate()
    {
        if (!m_isElastic)
            return;
        var target = m_ScaleDir == Scale_Dir.UP ? m_v3UpperLim : m_v3LowerLim;
        var t = Math.Clamp(Time.Delta * m_fSpeed, 0, 1);
        var scale = Node.LocalScale + (target - Node.LocalScale) * t;
        Node.LocalScale = scale;
        if (Vector3.Distance(scale, target) < Flip)
            m_ScaleDir = m_ScaleDir == Scale_Dir.UP ? Scale_Dir.DOWN : Scale_Dir.UP;
    }
}
