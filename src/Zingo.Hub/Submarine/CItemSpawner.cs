namespace Zingo.Hub.Submarine;

/// <summary>Sends pooled mountains across the background.</summary>
public sealed class CItemSpawner : TimedSpawner
{
    const int SunkenItem = 1;
    const float SunkenDepth = 0.62f;

    public Vector2 spawnRotate, moveSpeed;
    public int maxItemActive;
    public List<RecycleGameobject> pool = [];

    int numItem;

    public RecycleGameobject? FindItem(int index) => pool.Find(item => item.ItemID == index && !item.Node.IsActiveInScene);

    public void DeactiveRecycleGameobject() => numItem--;

    public void PauseItems() => pool.ForEach(item => item.Require<ItemEnviroment>().PauseMove());

    public void ResumeItems() => pool.ForEach(item => item.Require<ItemEnviroment>().ResumeMove());

    protected override void OnFirstFrame()
    {
        RestartTimer();
        pool.ForEach(item => item.OnDeactive = DeactiveRecycleGameobject);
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
            item.OnDeactive = DeactiveRecycleGameobject;
        }
        item.Node.XY = place - new Vector2(0, item.ItemID == SunkenItem ? SunkenDepth : 0);
        item.Node.Angle = Draw(spawnRotate);
        item.Node.IsActive = true;
        var mover = item.Require<ItemEnviroment>();
        (mover.speed, mover.autoMove) = (Draw(moveSpeed), true);
        numItem++;
    }
}
