namespace Zingo.Common;

/// <summary>A pair of fireworks that are let off together, by hand or a while after the pair is enabled.</summary>
public sealed class GenericEffectFireWork : Component
{
    public EffectFireWork? m_Effect1;
    public EffectFireWork? m_Effect2;

    /// <summary>The delay of the automatic start.</summary>
    public float p_Timer;

    /// <summary>The seconds between bursts; at 0 each bursts once.</summary>
    public float p_Repeatrate;

    public bool p_AutoSetup;

    public void ActiveEffect()
    {
        m_Effect1?.ActiveEffect();
        m_Effect2?.ActiveEffect();
    }

    protected override void OnEnabled()
    {
        if (p_AutoSetup)
            After(p_Timer, ActiveEffect);
    }
}
