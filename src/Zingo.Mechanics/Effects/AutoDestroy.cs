namespace Zingo.Mechanics.Effects;

/// <summary>Destroys its node some time after it is armed.</summary>
public sealed class AutoDestroy : Component
{
    float? m_fTimeDestroy;
    float m_fCountTime;

    public void SetTimeDestroy(float seconds) => m_fTimeDestroy = seconds;

    // The frame's time is counted before the comparison, with the clock's tolerance for the rounding of its sixtieths, so
    // that the node goes on the frame its time is reached.
    protected override void OnUpdate()
    {
        if (m_fTimeDestroy is not { } seconds)
            return;
        if (m_fCountTime < seconds - Time.Tolerance)
            m_fCountTime += Time.Delta;
        if (m_fCountTime >= seconds - Time.Tolerance)
            Node.Destroy();
    }
}
