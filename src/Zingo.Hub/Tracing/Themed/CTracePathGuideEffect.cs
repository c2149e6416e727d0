namespace Zingo.Hub.Tracing;

/// <summary>Dots that appear one by one from a stroke's start to its end, and go in the same order, to show the way.</summary>
sealed class CTracePathGuideEffect : Component
{
    const float DotSize = 0.36f;
    const float AllShownSeconds = 1;

    /// <summary>The least distance between two dots.</summary>
    public float m_DotDistance = 0.7f;

    /// <summary>The clear radius around the start icon (x) and the end icon (y).</summary>
    public Vector2 m_DotRangeOffset = new(1, 0.95f);

    public float m_EffectInterval = 0.12f;

    public void SetLineData(List<Vector2> points, Vector2 start, Vector2 end, Color color)
    {
        var last = points[0];
        foreach (var point in points.Skip(1))
        {
            if (Vector2.Distance(point, last) < m_DotDistance
                || Vector2.Distance(point, start) < m_DotRangeOffset.X || Vector2.Distance(point, end) < m_DotRangeOffset.Y)
                continue;
            last = point;
            Node.Add($"Dot_{Node.Children.Count}").At(point).Sprite(Sprite.Disc(100), height: DotSize)
                .Order(TracingOrder.Dot).Tint(color).Inactive();
        }
    }

    protected override void OnEnabled() => Run(ShowDots());

    IEnumerable<Wait> ShowDots()
    {
        GameUtils.DeactiveAll(Node.Children);
        for (bool shows = true; ; shows = !shows)
        {
            for (int i = 0; i < Node.Children.Count; i++)
            {
                Node.Children[i].IsActive = shows;
                yield return Wait.Seconds(m_EffectInterval);
            }
            if (shows)
                yield return Wait.Seconds(AllShownSeconds);
        }
    }
}
