namespace Zingo.Hub.Submarine;

/// <summary>
/// Keeps a stream of pooled fish swimming through the scene. The pool grows on demand: a fish of the shape drawn is copied
/// only when none of that shape is idle, so that it ends with as many of each shape as have swum at once. The engine's
/// <see cref="Pool"/> on the spawner's node keeps the books, lending each fish when it is sent out and taking it back when
/// it goes, so that a long play sees a fish that never comes back.
/// </summary>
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
    Pool? idle;

    Pool Idle => idle ??= Node.GetOrAttach<Pool>();

    /// <summary>Whether the fish bob.</summary>
    public enum RANDOM_TYPE { ALWAYS, NEVER, RANDOM }

    /// <summary>The most fish alive at once.</summary>
    public int Size { get; set; } = 10;

    /// <summary>The fish of that shape that has been idle longest, or none.</summary>
    public CSubmarineFishController? FindFish(int fishId) => Idle.Next(fishId)?.Require<CSubmarineFishController>();

    public bool RandomPingPong() => pingPong == RANDOM_TYPE.ALWAYS || (pingPong == RANDOM_TYPE.RANDOM && Rand.Value > 0.5f);

    public void RemoveFish() => numFishActive--;

    /// <summary>Takes back a fish that has gone, to be sent out again.</summary>
    public void TakeBack(CSubmarineFishController fish) => Idle.GiveBack(fish.Node);

    public void ScareFishs() => pool.FindAll(fish => fish.Node.IsActiveInScene).ForEach(fish => fish.Scare());

    public void SpawnFish()
    {
        var start = new Vector3(Node.X, spawnZone is { } zone ? Rand.Range(zone.Top, zone.Bottom) : Node.Y, 0);
        var template = Rand.Pick(templates).Require<CSubmarineFishController>();
        if (FindFish(template.Fish_ID) is not { } fish)
        {
            pool.Add(fish = template.Node.Copy(Node, start).Require<CSubmarineFishController>());
            Idle.Add(fish.Node, fish.Fish_ID);
        }
        Idle.Lend(fish.Fish_ID);
        fish.Init(start, Draw(swimSpeed), RandomPingPong(), Draw(pingPongSpeed));
        (fish.moveDirection, fish.initDirection, fish.spawner, fish.isMoving) = (moveDirection, initDirection, this, true);
        numFishActive++;
    }

    protected override void OnFirstFrame()
    {
        enableDelay = delayTime > 0;
        timer.SetCountDown(enableDelay ? delayTime : Draw(spawmSpeed));
        numFishActive += pool.Count(fish => fish.Node.IsActiveInScene);
        foreach (var fish in pool)
        {
            if (fish.Node.IsActiveInScene)
                Idle.AddLent(fish.Node, fish.Fish_ID);
            else
                Idle.Add(fish.Node, fish.Fish_ID);
        }
    }

    protected override void OnInterval()
    {
        if (enableDelay)
            enableDelay = false;
        else if (numFishActive < Size)
            SpawnFish();
    }
}
