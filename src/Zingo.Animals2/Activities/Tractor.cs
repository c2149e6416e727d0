namespace Zingo.Animals2;

/// <summary>The tractor that drives round the farm behind the fence, and hoots and hops when it is tapped.</summary>
public sealed class Tractor : Component
{
    public Vector3 cacheScaleValue;

    /// <summary>The tap's hop is playing; another tap waits for it to end.</summary>
    public bool runningAnim;

    public List<Node> wheels = [];

    Vector3 lastPosition;

    protected override void OnCreated()
    {
        cacheScaleValue = Node.LocalScale;
        lastPosition = Node.Position;
    }

    /// <summary>Its wheels turn as far as it has driven.</summary>
    protected override void OnUpdate()
    {
        var step = Vector3.Distance(Node.Position, lastPosition);
        lastPosition = Node.Position;
        foreach (var wheel in wheels)
            wheel.LocalAngle -= step / (wheel.LocalScale.X * 60) * 180 / MathF.PI;
    }

    public void Tap()
    {
        if (runningAnim)
            return;
        runningAnim = true;
        AudioManager.Play("Horn-Tractor");
        Node.ScaleTo(cacheScaleValue * 1.1f, 0.2f).Then(() =>
            Node.ScaleTo(cacheScaleValue * 0.95f, 0.2f).Then(() => Node.ScaleTo(cacheScaleValue, 0.2f)));
        var body = Node.Find("Body") ?? Node;
        body.PunchPosition(new Vector3(0, 40, 0), 0.6f, 4).Then(() => runningAnim = false);
    }
}

/// <summary>
/// A path drawn across the farm, as a line of points, for the tractor and its carrot car to drive along. A scene can also let
/// the child drag a thing along it: held by its picture, it slides to the point of the path under the finger and turns with
/// the path there, a few points at a time.
/// </summary>
public sealed class PathCreator : Component
{
    public Node? player;
    public List<Vector2> LinePointList = [];
    public bool autoPlay = true, PlayInPath, RemovePath;
    public List<Node> NodeList = [];
    public Vector2 ScreenMouse, WorldMouse;
    public bool IsDrag;
    public Vector2 pointInPath;
    public float rotate;
    public int pointInArr;
    public int PlayerPointInPath, DirectionPlay;

    /// <summary>How near to a point of the path the finger must be for the thing to follow it.</summary>
    public float deviation = 1;

    protected override void OnCreated()
    {
        if (RemovePath)
        {
            foreach (var child in Node.Children.ToList())
                child.Destroy();
            NodeList.Clear();
        }
        (PlayerPointInPath, DirectionPlay, IsDrag) = (0, 1, false);
    }

    protected override void OnUpdate()
    {
        if (!PlayInPath || autoPlay || player is null)
            return;
        if (Input.Pressed && TakeFinger())
            IsDrag = true;
        if (!IsDrag)
            return;
        if (Input.Released || !Input.Held)
        {
            IsDrag = false;
            return;
        }
        if (TakeFinger() && PathIntersection.PointInPath(WorldMouse, LinePointList, deviation, ref pointInPath, ref rotate, ref pointInArr))
        {
            player.Position = pointInPath.WithZ(0);
            player.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotate * MathF.PI / 180);
        }
    }

    /// <summary>Reads where the finger is, and whether it is on the thing's picture.</summary>
    bool TakeFinger()
    {
        ScreenMouse = Input.Position;
        WorldMouse = Camera.Main.ScreenToWorld(ScreenMouse).AsVector2();
        return player?.GetInChildren<SpriteView>() is { } picture && picture.Bounds.Contains(WorldMouse);
    }
}

/// <summary>
/// Drives its node along a path, point after point, turning smoothly to the way ahead; at the end it waits for its fellow
/// to finish too, and then both start again together.
/// </summary>
public sealed class PathFollower : Component
{
    public PathCreator creator = null!;
    public TractorController controller = null!;
    public List<Vector2> path = [];
    public int currentWayPointID;
    public float speed = 160, rotationSpeed = 3, delayStart = 2, reachDistance = 1;
    public bool enableUpdate;
    public Tractor? tractor;

    protected override void OnCreated()
    {
        path = creator.LinePointList;
        tractor = Get<Tractor>();
        ResetValue();
    }

    /// <summary>Back to the start of the path, to drive again after a while.</summary>
    public void ResetValue()
    {
        currentWayPointID = 0;
        if (path.Count > 0)
            Node.Position = path[0].WithZ(0);
        After(delayStart, () =>
        {
            enableUpdate = true;
            if (tractor is not null)
                controller.StartEngine();
        });
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || path.Count == 0)
            return;
        var target = path[currentWayPointID].WithZ(0);
        var distance = Vector3.Distance(Node.Position, target);
        Node.Position = Vector3.MoveTowards(Node.Position, target, speed * Time.Delta);

        // On the last stretch there is no way ahead to turn to, and it keeps its heading.
        var next = currentWayPointID + 1 < path.Count ? path[currentWayPointID + 1].WithZ(0) : target;
        var way = target - next;
        if (way != Vector3.Zero)
        {
            var wanted = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - 180;
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wanted * MathF.PI / 180),
                Math.Clamp(rotationSpeed * Time.Delta, 0, 1));
        }

        if (distance < reachDistance && ++currentWayPointID >= path.Count)
        {
            enableUpdate = false;
            Run(controller.CoroutineShowCarrotCar());
        }
        if (tractor is not null)
            controller.EngineVolume(currentWayPointID >= 0.1f * path.Count && currentWayPointID <= 0.8f * path.Count ? 1 : 0);
    }
}

/// <summary>The tractor and the carrot car that it tows: they drive the farm's path together, again and again.</summary>
public sealed class TractorController : Component
{
    public PathFollower tractor = null!, cart = null!;

    /// <summary>The engine's sound, heard on the middle part of each drive.</summary>
    public string? soundEngine;

    public float delayLoop = 3;

    AudioWorker? engine;

    public IEnumerable<Wait> CoroutineShowCarrotCar()
    {
        if (tractor.enableUpdate || cart.enableUpdate)
            yield break;
        yield return Wait.Seconds(delayLoop);
        tractor.ResetValue();
        cart.ResetValue();
    }

    public void StartEngine()
    {
        if (soundEngine is null)
            return;
        engine?.Stop();
        engine = AudioManager.Play(soundEngine, 0, loop: true);
    }

    public void EngineVolume(float volume)
    {
        if (engine?.Source is { } source)
            source.Volume = volume;
    }
}
