namespace Zingo.Hub.BotGames.Ninja;

/// <summary>Flings boards and bombs up at a random pace, and forces a bomb when none has come for a while.</summary>
public sealed class CNinjaBoardSpawner : Component
{
    /// <summary>The smallest and the largest factor on a flung thing's size.</summary>
    public Vector2 m_BoardScaleRange = new(0.5f, 1.5f);

    readonly Timer m_BombSpawnTimer = new();

    static CNinjaBotManager Manager => CNinjaBotManager.Instance!;

    static CNinjaBotDataManager Data => Manager.Data;

    protected override void OnCreated() => m_BombSpawnTimer.SetCountDown(Data.m_MaxBombSpawnDelay);

    protected override void OnEnabled() => Run(SpawnForEver());

    protected override void OnUpdate()
    {
        if (!Manager.IsPausing && m_BombSpawnTimer.Tick())
            SpawnItem(forceBomb: true);
    }

    IEnumerable<Wait> SpawnForEver()
    {
        yield return Wait.Until(Data.IsAnyTopicContentAvailable);
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(Data.m_MinSpawnDelay, Data.m_MaxSpawnDelay));
            while (Manager.IsPausing)
                yield return Wait.Frame;
            SpawnItem(forceBomb: false);
        }
    }

    void SpawnItem(bool forceBomb)
    {
        var point = Rand.Pick(Data.m_ItemSpawnPoints);
        var item = forceBomb ? Data.GetNinjaBombItem(point) : Data.GetRandomNinjaItem(point);
        if (!forceBomb)
            item.Node.LocalScale *= Rand.Range(m_BoardScaleRange.X, m_BoardScaleRange.Y);
        if (item is CNinjaBotBombController)
            m_BombSpawnTimer.SetCountDown(Data.m_MaxBombSpawnDelay);
        Manager.Release(item.Node, Data.m_ItemLifeTime);
    }
}
