namespace Zingo.Mechanics.Effects;

/// <summary>Shows the celebration at the end of a drawing for a while. Both of its times count from the call.</summary>
public sealed class EffectDrawFinalManager : Component
{
    public Node? m_Effect;
    public float m_TimerStartEffect = 2.3f, m_TimerStopEffect;

    Action? m_ActionFinalEffect;

    /// <param name="onFinal">Runs when the effect has gone; it replaces that of an earlier call.</param>
    /// <param name="onStart">Runs just before the effect shows.</param>
    public void ActiveEffect(Action? onFinal, Action? onStart = null)
    {
        m_ActionFinalEffect = onFinal;
        After(m_TimerStartEffect, () =>
        {
            onStart?.Invoke();
            m_Effect?.IsActive = true;
        });
        After(m_TimerStopEffect, DeActiveEffect);
    }

    public void DeActiveEffect()
    {
        m_Effect?.IsActive = false;
        m_ActionFinalEffect?.Invoke();
    }
}
