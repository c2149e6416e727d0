namespace Zingo.Hub.Tracing;

/// <summary>Sends a convoy down the road, in an order of chance; it is over when the last car has arrived.</summary>
sealed class CTraceCarEffect : CTraceEffect
{
    public int m_NumOfCar = 4;
    public float m_DelaySpawnCar = 1;

    protected override IEnumerable<Wait> Perform()
    {
        var convoy = Utilities.ShuffleList(Things.AllInChildren<CTraceCarSpine>(includeInactive: true))[..m_NumOfCar];
        foreach (var (place, car) in convoy.Index())
        {
            if (place > 0)
                yield return Wait.Seconds(m_DelaySpawnCar);
            car.Drive([.. Line.Points]);
        }
        yield return Wait.Until(() => convoy.TrueForAll(car => car.IsCompletePath));
    }

    protected override void ClearEffect() => GameUtils.DeactiveAll(Things.Children);
}

/// <summary>A car seen from above, which drives from a road's first point to its last and is gone.</summary>
sealed class CTraceCarSpine : Component
{
    // It steers for the first point that is further off than this, which rounds the corners.
    const float LookAhead = 0.55f;
    const float Speed = 5;

    public bool IsCompletePath { get; private set; }

    public void Drive(List<Vector2> road)
    {
        (Node.XY, Node.IsActive, IsCompletePath) = (road[0], true, false);
        Run(Follow(road));
    }

    IEnumerable<Wait> Follow(List<Vector2> road)
    {
        foreach (var point in road)
        {
            while (Vector2.Distance(Node.XY, point) > LookAhead)
            {
                Node.Angle = (point - Node.XY).Angle - 90;
                Node.XY = Vector2.MoveTowards(Node.XY, point, Speed * Time.Delta);
                yield return Wait.Frame;
            }
        }
        (IsCompletePath, Node.IsActive) = (true, false);
    }
}
