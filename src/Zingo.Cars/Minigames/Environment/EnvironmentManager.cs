using DIRECTION = Zingo.Cars.ENumCollection.DIRECTION;

namespace Zingo.Cars;

/// <summary>
/// The street that scrolls past a vehicle standing still: the street line's picture rolling, and the streams of scenery
/// that its spawners send past. Freezing stops both; resuming starts them again.
/// </summary>
public sealed class EnvironmentManager : Component
{
    static readonly Slot<EnvironmentManager?> instance = new();

    public static EnvironmentManager? Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public CameraUtils? p_camUtils;
    public AnimatedTexture? p_streetLine;

    /// <summary>The street line's speed along x, in its picture's widths a second.</summary>
    public float p_scrollSpeed;

    public List<ObjectSpawner> p_spawners = [];

    /// <summary>The width of the view that bounds the scenery.</summary>
    public float ViewWidth => p_camUtils is { } camera && camera.Width > 0 ? camera.Width : Screen.Width;

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
    }

    protected override void OnFirstFrame() => p_streetLine?.speed = new Vector2(p_scrollSpeed, 0);

    /// <summary>Stops the street line and every stream; a stream still taking in its scenery pauses once it has.</summary>
    public void Freeze()
    {
        p_streetLine?.speed = Vector2.Zero;
        foreach (var spawner in p_spawners)
        {
            if (spawner.IsInitFinish)
                spawner.Pause();
            else
                spawner.OnInitFinish = spawner.Pause;
        }
    }

    public void Resume()
    {
        p_streetLine?.speed = new Vector2(p_scrollSpeed, 0);
        foreach (var spawner in p_spawners)
            spawner.Resume();
    }

    protected override void OnDestroyed()
    {
        p_streetLine = null;
        p_spawners.Clear();
        if (instance.Value == this)
            instance.Value = null;
    }
}

/// <summary>Rolls its node's tiled picture along: <see cref="speed"/> is in the picture's widths and heights a second.</summary>
public sealed class AnimatedTexture : Component
{
    SpriteView? view;

    public Vector2 speed
    {
        get;
        set
        {
            field = value;
            view?.ScrollSpeed = value;
        }
    }

    /// <summary>How far the picture has rolled.</summary>
    public Vector2 offset => view?.TileOffset ?? Vector2.Zero;

    protected override void OnFirstFrame()
    {
        view = Node.Get<SpriteView>();
        view?.ScrollSpeed = speed;
    }

    protected override void OnDestroyed() => view = null;
}

public interface IRecycleGameObject
{
    void Restart();

    void Shutdown();
}

/// <summary>A piece of scenery that is used again: shown while in use, hidden when it has done.</summary>
public class RecycleGameObject : Component, IRecycleGameObject
{
    public bool isActive = true;

    public virtual void Restart()
    {
        isActive = true;
        Node.IsActive = true;
    }

    public virtual void Shutdown()
    {
        isActive = false;
        Node.IsActive = false;
    }
}

/// <summary>A piece of street scenery that moves sideways at its speed and switches itself off once it is well out of view.</summary>
public sealed class ItemEnviromentCar : RecycleGameObject
{
    public SpriteView? p_sprite;
    public DIRECTION p_dir = DIRECTION.LEFT;
    public float p_speed;
    public bool p_isPause;

    protected override void OnCreated() => p_sprite ??= Node.Get<SpriteView>() ?? Node.GetInChildren<SpriteView>();

    public void SetSortingLayer(int order)
    {
        foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
            visual.Order = order;
    }

    protected override void OnUpdate()
    {
        if (p_isPause || !isActive)
            return;
        var half = (EnvironmentManager.Instance?.ViewWidth ?? Screen.Width) / 2;
        var wide = p_sprite?.Bounds.Width ?? 0;
        var position = Node.Position;
        switch (p_dir)
        {
            case DIRECTION.RIGHT:
                Node.Position = position with { X = position.X + p_speed * Time.Delta };
                if (Node.Position.X > half + 2 * wide)
                    Shutdown();
                break;
            case DIRECTION.LEFT:
                Node.Position = position with { X = position.X - p_speed * Time.Delta };
                if (Node.Position.X < -(half + 2 * wide))
                    Shutdown();
                break;
        }
    }
}

/// <summary>
/// One stream of scenery: at random intervals it places a piece at its own x, at a random height and size, reusing the
/// oldest piece once that one has left the view, and making a new one from a template while it has not.
/// </summary>
public sealed class ObjectSpawner : Component
{
    /// <summary>The templates: each makes a piece of scenery under the node it is given.</summary>
    public List<Func<Node, ItemEnviromentCar>> p_prefabObjects = [];
    public float p_speed = 1;
    public int p_sortingOderLayer;
    public Vector2 p_minMaxSize = Vector2.One;
    public Vector2 p_spawnMinMaxY;
    public Vector2 p_minMaxDelayTime = Vector2.One;
    public float p_firstTimeDelay;
    public List<ItemEnviromentCar> m_recycleGameObjects = [];

    readonly Queue<ItemEnviromentCar> m_pool = new();
    readonly Timer m_firstDelay = new(), m_delayTime = new();
    bool m_isFirstTimeRun = true, m_pause, _isInitFinish;

    public bool IsInitFinish => _isInitFinish;

    public Action? OnInitFinish { get; set; }

    /// <summary>Every piece of the stream, the oldest spawned first.</summary>
    public IReadOnlyCollection<ItemEnviromentCar> Pool => m_pool;

    public bool IsPaused => m_pause;

    protected override void OnFirstFrame()
    {
        foreach (var item in m_recycleGameObjects)
        {
            item.SetSortingLayer(p_sortingOderLayer);
            item.p_speed = p_speed;
            item.Node.SetParent(Node, keepWorldPose: true);
            m_pool.Enqueue(item);
        }
        m_firstDelay.SetCountDown(p_firstTimeDelay);
        _isInitFinish = true;
        OnInitFinish?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_pause)
            return;
        if (m_isFirstTimeRun)
        {
            if (m_firstDelay.Tick())
                m_isFirstTimeRun = false;
            return;
        }
        m_delayTime.Update(Time.Delta);
        if (m_delayTime.IsDone())
            Spawn();
    }

    /// <summary>Spawns for ever, a random while from <see cref="p_minMaxDelayTime"/> apart; nothing starts it, the frame timer spawns.</summary>
    public IEnumerable<Wait> InfiniteSpawn()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(p_minMaxDelayTime.X, p_minMaxDelayTime.Y));
            Spawn();
        }
    }

    public void Spawn()
    {
        if (m_pool.Count == 0 || m_pool.Peek().isActive)
        {
            if (RandomPrefab() is not { } template)
            {
                m_delayTime.SetCountDown(Rand.Range(p_minMaxDelayTime.X, p_minMaxDelayTime.Y));
                return;
            }
            var item = template(Node);
            item.p_speed = p_speed;
            item.SetSortingLayer(p_sortingOderLayer);
            Place(item);
            m_pool.Enqueue(item);
            return;
        }
        var oldest = m_pool.Dequeue();
        Place(oldest);
        m_pool.Enqueue(oldest);
    }

    /// <summary>A template drawn at random; none when there are none.</summary>
    public Func<Node, ItemEnviromentCar>? RandomPrefab() => p_prefabObjects.Count switch
    {
        0 => null,
        1 => p_prefabObjects[0],
        _ => p_prefabObjects[Rand.Range(0, p_prefabObjects.Count)],
    };

    void Place(ItemEnviromentCar item)
    {
        m_delayTime.SetCountDown(Rand.Range(p_minMaxDelayTime.X, p_minMaxDelayTime.Y));
        var size = Rand.Range(p_minMaxSize.X, p_minMaxSize.Y);
        var y = Rand.Range(p_spawnMinMaxY.X, p_spawnMinMaxY.Y);
        item.Node.LocalScale = new Vector3(size, size, 1);
        item.Node.Position = new Vector3(Node.Position.X, y, Node.Position.Z);
        item.Restart();
    }

    public void Pause()
    {
        foreach (var item in m_pool.Where(item => item.isActive))
            (item.p_speed, item.p_isPause) = (0, true);
        m_pause = true;
    }

    public void Resume()
    {
        foreach (var item in m_pool.Where(item => item.isActive))
            (item.p_isPause, item.p_speed) = (false, p_speed);
        m_pause = false;
    }
}

/// <summary>Puts its node's picture on a sorting layer by the layer's name.</summary>
public sealed class SortingLayerQuad : Component
{
    public enum TypeRender { TrailRenderer, Renderer }

    public TypeRender p_Type = TypeRender.Renderer;
    public SortingplayerName p_LayerName;

    Visual? m_Renderer;

    protected override void OnCreated() => m_Renderer = p_Type == TypeRender.TrailRenderer ? Node.Get<Trail>() : Node.Get<Visual>();

    protected override void OnFirstFrame() => m_Renderer?.SortingLayer = p_LayerName.ToString();
}
