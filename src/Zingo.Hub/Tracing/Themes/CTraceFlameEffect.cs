namespace Zingo.Hub.Tracing;

/// <summary>Burns the figure's body away while the flames go out in pairs, from both ends of the stroke to its middle.</summary>
sealed class CTraceFlameEffect : CTraceEffect
{
    const float SecondsPerPair = 0.17f;

    protected override IEnumerable<Wait> Perform()
    {
        var flames = Things.AllInChildren<CTraceFlameController>();
        List<CTraceShapeBG> bodies = [.. CTraceManager.Instance.ShapeGroupList.Select(body => body.Require<CTraceShapeBG>())];
        bodies.ForEach(body => body.PlayBurnEffect(seconds: flames.Count));
        for (int front = 0; front <= flames.Count / 2 && front < flames.Count; front++)
        {
            flames[front].ScaleDown();
            flames[^(front + 1)].ScaleDown();
            yield return Wait.Seconds(SecondsPerPair);
        }
        yield return Wait.Seconds(1);
        bodies.ForEach(body => body.ResetData());
    }
}
