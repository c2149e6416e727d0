/*
 * Grows plain pumpkin pictures along the vine while it is drawn. Just before the effect plays,
 * BeforeEffect hands their places to CTracePumpkinEffect and removes them, so that living pumpkins
 * can spawn in the same spots.
 */
namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as a vine on which pumpkins grow.</summary>
sealed class CTracePumpkin : Tracer
{
    public Sprite m_PumpkinSpr = null!;

    protected override void Strew(Vector2 place) => Node["Heads"].Add($"pumpkin_{Points.Count}").At(place).Scaled(0)
        .Sprite(m_PumpkinSpr).Order(TracingOrder.OnLine).With<CTracePumpkinController>();

    protected override void ResetData() => Node["Heads"].DestroyChildren();

    protected override void BeforeEffect()
    {
        // The places are copied into a list first, because ResetData destroys the nodes they are
        // read from.
        Require<CTracePumpkinEffect>().m_PumpkinPosList = [.. Node["Heads"].Children.Select(head => head.XY)];
        ResetData();
    }
}

/// <summary>A pumpkin that grows from nothing.</summary>
sealed class CTracePumpkinController : Component
{
    public float m_ScaleDuration = 2;

    protected override void OnFirstFrame() => Node.ScaleTo(1, m_ScaleDuration).Eased(Ease.OutQuint);
}
