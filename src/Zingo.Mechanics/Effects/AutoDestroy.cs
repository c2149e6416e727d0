namespace Zingo.Mechanics.Effects;

/// <summary>Destroys its node some time after it is armed.</summary>
public sealed class AutoDestroy : Component
{
    float? m_fTimeDestroy;
    float m_fCountTime;

    public void SetTimeDestroy(float seconds) => m_fTimeDestroy = seconds;

    protected override void OnUpdate()
    {
        if (m_fTimeDestroy <= m_fCountTime)
            Node.Destroy();
        else if (m_fTimeDestroy is not null)
            m_fCountTime += Time.Delta;
    }
}
