namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as glowing embers, from which flames spring up.</summary>
sealed class CTraceFlame : Tracer
{
    public Template m_FlameSpineTemplate = null!;

    protected override void OnLineGrew()
    {
        if (Points.Count == 1)
            Strew(Points[0]);
    }

    protected override void Strew(Vector2 place) =>
        m_FlameSpineTemplate.Spawn(Node["Effect"]).At(place).Scaled(0).Require<CTraceFlameController>().ScaleUp();

    protected override void ResetData() => Node["Effect"].DestroyChildren();
}

/// <summary>One flame, which flares up and dies down.</summary>
sealed class CTraceFlameController : Component
{
    public float m_ScaleDuration = 1;

    public void ScaleUp() => ScaleTo(1);

    public void ScaleDown() => ScaleTo(0);

    void ScaleTo(float size)
    {
        Node.KillTweens();
        Node.ScaleTo(size, m_ScaleDuration).Eased(Ease.OutQuint);
    }
}
