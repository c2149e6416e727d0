namespace Zingo.Animals2;

/// <summary>A wave or a floating stick: placed at a spawner's point at a size of its own, it drifts on until its mover's bounds end it.</summary>
public sealed class RiverWave : Component
{
    public RealtimeLayer? layerController;
    public Movement movement = null!;

    /// <summary>The range of the size that each spawn draws.</summary>
    public Vector2 scaleRatio = Vector2.One;

    /// <summary>Sorts the object by the height where it starts.</summary>
    public bool updateLayer = true;

    protected override void OnCreated() => movement ??= Require<Movement>();

    public void Spawn(Vector3 point)
    {
        var r = Rand.Range(scaleRatio.X, scaleRatio.Y);
        Node.Position = point;
        Node.LocalScale = new(r, r, 1);
        if (updateLayer)
            layerController?.UpdateSortingOrder(point);
        movement.p_autoMode = true;
    }
}

/// <summary>
/// Keeps waves or sticks coming down the river: after each pause it starts one of its pool at its own place and a random height.
/// </summary>
/// <remarks>
/// In pool mode it takes one of the idle objects at random and skips a spawn when all drift; in queue mode it takes them in
/// turn, and the oldest is taken back and started again even if it still drifts. Only waves may run in queue mode.
/// </remarks>
public class RiverWaveSpawner : Component
{
    public Vector2 spawnHeight, delayTime = new(1, 2);
    public List<RiverWave> pool = [];
    public bool useQueue, updateLayer = true;

    /// <summary>The pause before the next spawn; the value that the scene sets is the pause before the first.</summary>
    public float sleepTime;

    public Queue<RiverWave>? queue;

    protected virtual bool QueueAllowed => true;

    protected override void OnFirstFrame()
    {
        if (useQueue && QueueAllowed)
            queue = new(pool);
        if (updateLayer)
        {
            foreach (var wave in pool)
            {
                if (wave.Node.IsActiveInScene)
                    wave.layerController?.UpdateSortingOrder();
            }
        }
        Run(SpawnObject());
    }

    IEnumerable<Wait> SpawnObject()
    {
        yield return sleepTime > 0 ? Wait.Seconds(sleepTime) : Wait.Frame;
        while (true)
        {
            SpawnOne();
            sleepTime = Rand.Range(delayTime.X, delayTime.Y);
            yield return Wait.Seconds(sleepTime);
        }
    }

    /// <summary>Starts one object of the pool, or none when none is free in pool mode.</summary>
    public void SpawnOne()
    {
        var at = Node.Position;
        if (queue is not null)
        {
            if (queue.Count == 0)
                return;
            var next = queue.Dequeue();
            next.Node.IsActive = true;
            next.Spawn(at with { Y = Rand.Range(spawnHeight.X, spawnHeight.Y) });
            queue.Enqueue(next);
            return;
        }
        var point = at with { Y = Rand.Range(spawnHeight.X, spawnHeight.Y) };
        var free = pool.FindAll(wave => !wave.Node.IsActiveInScene);
        if (free.Count == 0)
            return;
        var pick = free[Rand.Range(0, free.Count)];
        pick.Node.IsActive = true;
        pick.Spawn(point);
    }
}

/// <summary>Sends sticks down the river, always one of its idle ones.</summary>
public sealed class StickSpawner : RiverWaveSpawner
{
    protected override bool QueueAllowed => false;
}

/// <summary>Whoever goes after a log or a lily pad, and must stop when it drifts out of reach.</summary>
public interface IRiverHunter
{
    void StopHunt();
}

/// <summary>
/// A log or a lily pad drifting left along the river. It can be used only inside its stretch; a ridden one that reaches the
/// end comes round again at the start with its rider, and one that is not ridden goes back to its pool.
/// </summary>
public sealed class ItemRiver : Component
{
    public enum TYPE { Logs, Lily }

    public IRiverHunter? controller;
    public ItemRiverSpawner? spawner;
    public TYPE type;
    public ActivityObject activity = null!;
    public Movement movement = null!;
    public RealtimeLayer? realtimeLayer;
    public SpriteView? sprite;
    public Node beginPoint = null!, endPoint = null!, beginClick = null!, endClick = null!;
    public bool hunting, Clickable;

    public bool IsRidden => activity.shadow is not null;

    protected override void OnCreated()
    {
        movement ??= Require<Movement>();
        activity ??= Require<ActivityObject>();
    }

    protected override void OnUpdate()
    {
        var x = Node.Position.X;
        Clickable = beginClick.Position.X < x && x < endClick.Position.X;
        if (!Clickable && hunting)
        {
            hunting = false;
            controller?.StopHunt();
        }
        // The river's things drift left, from its begin point toward its end point.
        if (movement.p_moveDir != Movement.DIRECTION.LEFT)
            return;
        if (x < beginClick.Position.X && IsRidden)
            spawner?.PauseSpawn();
        if (x >= endPoint.Position.X)
            return;
        if (IsRidden)
        {
            Node.Position = new(beginPoint.Position.X, Node.Position.Y, beginPoint.Position.Z);
            spawner?.ResetTime();
            spawner?.ResumeSpawn();
        }
        else
        {
            Node.IsActive = false;
        }
    }
}

/// <summary>Sends logs and lily pads down the river, one of its idle ones at a time, at random intervals.</summary>
public sealed class ItemRiverSpawner : Component
{
    public List<ItemRiver> logs = [], LilyPads = [];
    public Vector2 spawnLogRange, spawnLilyRange, spawnTime = new(4, 8);
    public bool updateLayer, enableUpdate = true;
    public readonly Timer runTime = new();

    protected override void OnFirstFrame() => ResetTime();

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        if (Countdown.Runs(runTime))
            return;
        ResetTime();
        SpawnItem();
    }

    public void SpawnItem()
    {
        List<ItemRiver> free = [.. logs.Where(Idle), .. LilyPads.Where(Idle)];
        if (free.Count == 0)
            return;
        var item = free[Rand.Range(0, free.Count)];
        var begin = item.beginPoint.Position;
        float y;
        if (item.type == ItemRiver.TYPE.Lily)
        {
            y = Rand.Range(spawnLilyRange.X, spawnLilyRange.Y);
            item.Get<WaterLeaf>()?.Init();
        }
        else
        {
            y = Rand.Range(spawnLogRange.X, spawnLogRange.Y);
        }
        item.Node.SetParent(Node, keepWorldPose: true);
        item.Node.IsActive = true;
        item.Node.Position = new(begin.X, y, begin.Z);
        item.movement.p_autoMode = true;
        if (updateLayer)
            item.realtimeLayer?.UpdateSortingOrder();
    }

    static bool Idle(ItemRiver item) => !item.Node.IsActiveInScene;

    public void PauseSpawn() => enableUpdate = false;

    public void ResumeSpawn() => enableUpdate = true;

    public void ResetTime() => runTime.SetCountDown(Rand.Range(spawnTime.X, spawnTime.Y));
}

/// <summary>A lily pad's leaf, which a bird landing on it sinks under a cover of water.</summary>
public sealed class WaterLeaf : Component
{
    public SpriteView leaf = null!, waterCover = null!;
    public Color waterColor = Color.Hex("#3fb8ea");
    public int initLayer, divelayer;

    public void Init()
    {
        leaf.Node.IsActive = waterCover.Node.IsActive = true;
        leaf.Color = Color.White;
        waterCover.Color = waterColor.WithAlpha(0);
        leaf.Order = initLayer;
        waterCover.Order = initLayer + 1;
    }

    public void DiveInWater(int coverOrder)
    {
        waterCover.Order = coverOrder;
        waterCover.TintTo(waterColor, 1).Then(() =>
        {
            leaf.Order = divelayer;
            waterCover.Order = divelayer + 1;
            leaf.TintTo(Color.White.WithAlpha(0), 1).Then(() => leaf.Node.IsActive = false);
        });
    }
}

/// <summary>A windmill whose sails turn slowly, and spin round two or three times when it is tapped.</summary>
public sealed class Windmill : Component
{
    public const float BoostSeconds = 5, BoostEndsAfter = 2.3f;

    /// <summary>Degrees a second about the hub; below zero turns clockwise.</summary>
    public float minSpeed = -90;

    /// <summary>The range of whole turns of a spin, the largest left out.</summary>
    public (int Min, int Max) numLoop = (2, 4);

    public string? soundWindmill;
    public float speed;
    public bool enableUpdate = true, isBoosting;

    protected override void OnFirstFrame() => speed = minSpeed;

    protected override void OnUpdate()
    {
        if (enableUpdate)
            Node.LocalAngle += speed * Time.Delta;
    }

    public void BoostSpeed()
    {
        if (isBoosting)
            return;
        enableUpdate = false;
        isBoosting = true;
        var turns = Rand.Range(numLoop.Min, numLoop.Max);
        Node.TurnLocalTo(-360f * turns, BoostSeconds, shortWay: false).Eased(Ease.OutExpo).Then(() => { });
        if (soundWindmill is not null)
            AudioManager.Play(soundWindmill);
        After(BoostEndsAfter, () =>
        {
            Node.KillTweens();
            enableUpdate = true;
            isBoosting = false;
        });
    }
}
