namespace Zingo.Hub.Submarine;

/// <summary>
/// Sends pooled mountains across the background. A mountain is copied only when none of the kind drawn is idle; the engine's
/// <see cref="Pool"/> on the spawner's node lends each one sent out and takes it back when it goes.
/// </summary>
public sealed class CItemSpawner : TimedSpawner
{
    const int SunkenItem = 1;
    const float SunkenDepth = 0.62f;

    public Vector2 spawnRotate, moveSpeed;
    public int maxItemActive;
    public List<RecycleGameobject> pool = [];

    int numItem;
    Pool? idle;

    Pool Idle => idle ??= Node.GetOrAttach<Pool>();

    /// <summary>The mountain of that kind that has been idle longest, or none.</summary>
    public RecycleGameobject? FindItem(int index) => Idle.Next(index)?.Require<RecycleGameobject>();

    public void DeactiveRecycleGameobject() => numItem--;

    /// <summary>What a mountain does when it goes: it is counted off and taken back, to be sent out again.</summary>
    Action Gone(RecycleGameobject item) => () =>
    {
        Idle.GiveBack(item.Node);
        DeactiveRecycleGameobject();
    };

    public void PauseItems() => pool.ForEach(item => item.Require<ItemEnviroment>().PauseMove());

    public void ResumeItems() => pool.ForEach(item => item.Require<ItemEnviroment>().ResumeMove());

    protected override void OnFirstFrame()
    {
        RestartTimer();
        foreach (var item in pool)
        {
            item.OnDeactive = Gone(item);
            Idle.AddLent(item.Node, item.ItemID);
        }
        numItem = pool.Count;
    }

    protected override void OnInterval()
    {
        if (numItem < maxItemActive)
            SpawnObject();
    }

    void SpawnObject()
    {
        var template = Rand.Pick(templates).Require<RecycleGameobject>();
        var place = Node.XY;
        if (spawnZone is { } zone)
        {
            zone.GetBound();
            place = new(Rand.Range(zone.Left, zone.Right), Rand.Range(zone.Top, zone.Bottom));
        }
        if (FindItem(template.ItemID) is not { } item)
        {
            pool.Add(item = template.Node.Copy(Node).Require<RecycleGameobject>());
            item.OnDeactive = Gone(item);
            Idle.Add(item.Node, item.ItemID);
        }
        Idle.Lend(item.ItemID);
        item.Node.XY = place - new Vector2(0, item.ItemID == SunkenItem ? SunkenDepth : 0);
        item.Node.Angle = Draw(spawnRotate);
        item.Node.IsActive = true;
        var mover = item.Require<ItemEnviroment>();
        (mover.speed, mover.autoMove) = (Draw(moveSpeed), true);
        numItem++;
    }
}
