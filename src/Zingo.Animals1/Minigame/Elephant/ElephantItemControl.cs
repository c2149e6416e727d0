namespace Zingo.Animals1;

/// <summary>
/// One sugarcane plant of the elephant's game, or the bucket, with the point where the elephant stands to spray it or to
/// drink. A plant grows once: its box and its sway go off, it counts for the game, it grows to its full height in two
/// seconds and then pulses and sways for good.
/// </summary>
public sealed class ElephantItemControl : ClickControl
{
    public const float GrowSeconds = 2;

    public Node? m_TransPosActive;
    public AnimScaleControl? m_AnimScaleControll;
    public Vector3 scaleValue = Vector3.One;

    Collider? m_Box;
    bool m_IsGrow;

    public Node? p_TransPosActive => m_TransPosActive;

    public bool IsGrown => m_IsGrow;

    protected override void OnCreated() => m_Box = Get<Collider>();

    public void Grow()
    {
        if (m_IsGrow || !Node.IsAlive())
            return;
        m_IsGrow = true;
        m_Box?.IsEnabled = false;
        m_AnimScaleControll?.IsEnabled = false;
        if (ElephantManager.ST_Instance is { } manager && ++manager.m_CountSugercaneGrow == ElephantManager.Plants)
            manager.EndGame();
        Node.KillTweens();
        Node.LocalEulerAngles = Vector3.Zero;
        Node.ScaleTo(scaleValue, GrowSeconds).Then(() =>
        {
            Node.KillTweens();
            if (m_AnimScaleControll is null)
                return;
            m_AnimScaleControll.IsEnabled = true;
            m_AnimScaleControll.StartAnimScaleLoop();
            m_AnimScaleControll.StartAnimRotateLoop();
        });
    }
}
