namespace Zingo.Animals2;

/// <summary>
/// Clouds that drift across the sky by day, one now and then from a pool. Each comes from the right at a height and speed of
/// its own and goes back to the pool once it has crossed the sky; nightfall stops them where they are.
/// </summary>
public sealed class CloudSpawner : Component
{
    public Node? cloudPrefab;
    public (int From, int To) cloudSortingOrder = (1, 2);
    public (float From, float To) speedRange = (20, 40), spawnHeight = (300, 480), delaySpawn = (6, 12);
    public List<Node> pool = [];
    public int poolSize = 3;
    public bool pauseSpawn;
    public float delayTime;

    /// <summary>Where a cloud has crossed the sky and goes back to the pool.</summary>
    public float leftBound = -1400;

    readonly Dictionary<Node, float> speeds = [];

    /// <summary>The sky's own chances, so that its clouds never change what the animal draws.</summary>
    readonly SkyDice dice = new(1);
    readonly HashSet<Node> moving = [];

    protected override void OnCreated()
    {
        delayTime = dice.Range(delaySpawn.From, delaySpawn.To);
        if (cloudPrefab is not null)
        {
            cloudPrefab.IsActive = false;
            while (pool.Count < poolSize)
            {
                var cloud = cloudPrefab.Copy(Node, Vector3.Zero);
                cloud.IsActive = false;
                pool.Add(cloud);
            }
        }
    }

    /// <summary>Its routine runs while its sky shows, and starts again each time that sky comes back.</summary>
    protected override void OnEnabled() => Run(SpawnCloud());

    IEnumerable<Wait> SpawnCloud()
    {
        while (true)
        {
            yield return Wait.Seconds(delayTime);
            if (pauseSpawn || pool.Find(cloud => !cloud.IsActive) is not { } next)
                continue;
            var order = dice.Range(cloudSortingOrder.From, cloudSortingOrder.To);
            var speed = dice.Range(speedRange.From, speedRange.To);
            var height = dice.Range(spawnHeight.From, spawnHeight.To);
            next.LocalPosition = new(0, height - Node.LocalPosition.Y, 0);
            next.IsActive = true;
            foreach (var visual in next.AllInChildren<Visual>(includeInactive: true))
            {
                visual.Order = order;
                // A cloud that faded out with the day comes back whole.
                visual.Color = Color.White;
            }
            speeds[next] = speed;
            moving.Add(next);
            delayTime = dice.Range(delaySpawn.From, delaySpawn.To);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var cloud in pool)
        {
            if (!cloud.IsActive || !moving.Contains(cloud))
                continue;
            cloud.Position -= new Vector3(speeds[cloud] * Time.Delta, 0, 0);
            if (cloud.Position.X < leftBound)
                cloud.IsActive = false;
        }
    }

    public void PauseAllCloud()
    {
        pauseSpawn = true;
        moving.Clear();
    }

    public void ResumeAllCloud()
    {
        pauseSpawn = false;
        foreach (var cloud in pool.Where(cloud => cloud.IsActive))
        {
            moving.Add(cloud);
            // The clouds that the night faded out come back with the day.
            foreach (var visual in cloud.AllInChildren<Visual>())
                visual.FadeTo(1, 1);
        }
    }

    public void HideAllCloud()
    {
        foreach (var cloud in pool)
            cloud.IsActive = false;
    }

    /// <summary>Fades out the clouds in the sky as the night comes.</summary>
    public void FadeOut(float seconds)
    {
        foreach (var cloud in pool.Where(cloud => cloud.IsActive))
        {
            foreach (var visual in cloud.AllInChildren<Visual>())
                visual.FadeTo(0, seconds);
        }
    }
}

/// <summary>A shooting star: it flies backwards along its own x axis until it has left the sky.</summary>
public sealed class Bolide : Component
{
    public float speed = 900;

    /// <summary>How far from the middle of the sky it goes back to its pool.</summary>
    public float reach = 1500;

    protected override void OnUpdate()
    {
        Node.Position -= Node.Right * speed * Time.Delta;
        if (MathF.Abs(Node.Position.X) > reach || MathF.Abs(Node.Position.Y) > reach)
            Node.IsActive = false;
    }
}

/// <summary>Shooting stars by night, now and then, from the top of the sky or its right side.</summary>
public sealed class BolideSpawner : Component
{
    public Node prefab = null!;
    public int poolSize = 3;
    public List<Bolide> pool = [];
    public Rect spawnZoneTop, spawnZoneRight;
    public (float From, float To) timeSpawn = (2.5f, 5), size = (0.7f, 1.1f), speedRange = (900, 1300), rotation = (20, 38);

    readonly SkyDice dice = new(2);

    /// <summary>Paused by day: the sky starts by day.</summary>
    public bool pauseSpawn = true;

    public float delayTime;

    protected override void OnCreated()
    {
        delayTime = dice.Range(timeSpawn.From, timeSpawn.To);
        prefab.IsActive = false;
        while (pool.Count < poolSize)
        {
            var star = prefab.Copy(Node, Vector3.Zero);
            star.IsActive = false;
            pool.Add(star.Require<Bolide>());
        }
    }

    /// <summary>Its routine runs while its sky shows, and starts again each time that sky comes back.</summary>
    protected override void OnEnabled() => Run(SpawnCloud());

    IEnumerable<Wait> SpawnCloud()
    {
        while (true)
        {
            yield return Wait.Seconds(delayTime);
            if (pauseSpawn || pool.Find(star => !star.Node.IsActive) is not { } star)
                continue;
            var zone = dice.Value > 0.5f ? spawnZoneTop : spawnZoneRight;
            var x = dice.Range(zone.Left, zone.Right);
            var y = dice.Range(zone.Bottom, zone.Top);
            star.speed = dice.Range(speedRange.From, speedRange.To);
            var s = dice.Range(size.From, size.To);
            var angle = dice.Range(rotation.From, rotation.To);
            star.Node.Position = new(x, y, 0);
            star.Node.LocalScale = new(s, s, 1);
            star.Node.LocalAngle = angle;
            star.Node.IsActive = true;
            delayTime = dice.Range(timeSpawn.From, timeSpawn.To);
        }
    }
}

/// <summary>A lamp that hangs from its hook and swings a little now and then, each time with a creak.</summary>
public sealed class Lamp : Component
{
    static readonly (float Amount, float Seconds)[] Swing =
        [(3.5f, 0.17f), (-3.5f, 0.18f), (3.31f, 0.2f), (-3.1f, 0.2f), (2.9f, 0.22f), (-2.9f, 0.22f), (2.7f, 0.24f),
            (-2.7f, 0.24f), (2.5f, 0.26f), (-2.5f, 0.26f), (0, 0.32f)];

    public float percentRotate = 100, timePerRotation = 3;
    public readonly Timer runtime = new();
    public bool isAnimFinish, enableUpdate;

    protected override void OnCreated() => runtime.SetCountDown(timePerRotation);

    protected override void OnUpdate()
    {
        if (!enableUpdate || !isAnimFinish)
            return;
        if (!Countdown.Restarts(runtime, timePerRotation))
            return;
        Rotate();
    }

    public void Rotate()
    {
        if (!isAnimFinish)
            return;
        isAnimFinish = false;
        AudioManager.Play("Take");
        var start = Node.LocalEulerAngles;
        var r = percentRotate / 100;
        Step(0);

        void Step(int i)
        {
            if (i == Swing.Length)
            {
                isAnimFinish = true;
                return;
            }
            Node.TurnTo(start with { Z = start.Z + Swing[i].Amount * r }, Swing[i].Seconds).Then(() => Step(i + 1));
        }
    }

    /// <summary>Stops the swing where it is and hangs the lamp straight; it does not swing again by itself.</summary>
    public void StopMotion()
    {
        Node.KillTweens();
        Node.LocalEulerAngles = Vector3.Zero;
    }
}

/// <summary>Chances of the sky's own, apart from the game's, so that what drifts and shoots by never shifts the play.</summary>
sealed class SkyDice(int seed)
{
    readonly Random random = new(seed);

    public float Value => random.NextSingle();

    public float Range(float from, float to) => from + (to - from) * random.NextSingle();

    public int Range(int from, int to) => to <= from ? from : random.Next(from, to);
}
