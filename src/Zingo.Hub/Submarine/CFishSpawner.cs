namespace Zingo.Hub.Submarine;

/// <summary>Keeps a stream of pooled fish swimming through the scene.</summary>
public sealed class CFishSpawner : TimedSpawner
{
    public RANDOM_TYPE pingPong;
    public DIRECTION moveDirection, initDirection;
    public Vector2 swimSpeed, pingPongSpeed;
    public List<CSubmarineFishController> pool = [];

    /// <summary>A first interval, at whose end nothing is spawned.</summary>
    public float delayTime;

    int numFishActive;
    bool enableDelay;

    /// <summary>Whether the fish bob.</summary>
    public enum RANDOM_TYPE { ALWAYS, NEVER, RANDOM }

    /// <summary>The most fish alive at once.</summary>
    public int Size { get; set; } = 10;

    public CSubmarineFishController? FindFish(int fishId) =>
        pool.Find(fish => fish.Fish_ID == fishId && !fish.Node.IsActiveInScene);

    public bool RandomPingPong() => pingPong == RANDOM_TYPE.ALWAYS || (pingPong == RANDOM_TYPE.RANDOM && Rand.Value > 0.5f);

    public void RemoveFish() => numFishActive--;

    public void ScareFishs() => pool.FindAll(fish => fish.Node.IsActiveInScene).ForEach(fish => fish.Scare());

    public void SpawnFish()
    {
        var start = new Vector3(Node.X, spawnZone is { } zone ? Rand.Range(zone.Top, zone.Bottom) : Node.Y, 0);
        var template = Rand.Pick(templates).Require<CSubmarineFishController>();
        if (FindFish(template.Fish_ID) is not { } fish)
            pool.Add(fish = template.Node.Copy(Node, start).Require<CSubmarineFishController>());
        fish.Init(start, Draw(swimSpeed), RandomPingPong(), Draw(pingPongSpeed));
        (fish.moveDirection, fish.initDirection, fish.spawner, fish.isMoving) = (moveDirection, initDirection, this, true);
        numFishActive++;
    }

    protected override void OnFirstFrame()
    {
        enableDelay = delayTime > 0;
        timer.SetCountDown(enableDelay ? delayTime : Draw(spawmSpeed));
        numFishActive += pool.Count(fish => fish.Node.IsActiveInScene);
    }

    protected override void OnInterval()
    {
        if (enableDelay)
            enableDelay = false;
        else if (numFishActive < Size)
            SpawnFish();
    }
}
