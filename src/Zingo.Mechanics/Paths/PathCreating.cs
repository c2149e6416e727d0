namespace Zingo.Mechanics.Paths;

/// <summary>What a path reports through.</summary>
public delegate void PathHandle();

/// <summary>One stroke in the world. It can also run a marker to and fro along itself, or let a finger drag one.</summary>
public class PathCreating : Component
{
    const float Deviation = 1;

    /// <summary>The points in tracing order, with the figure's topmost node at the origin.</summary>
    public List<Vector2> LinePointList = [];

    /// <summary>The marker, whose sprite is what a finger must stay on.</summary>
    public Node? player;

    public bool autoPlay, PlayInPath;

    /// <summary>The marker's own pace, in units a second.</summary>
    public float speed;

    /// <summary>The helpers that show the path's pieces, which <see cref="RemovePath"/> clears away at creation.</summary>
    public List<Node> NodeList = [];

    public bool RemovePath;

    Vector2 pointInPath;
    float rotate;
    int pointInArr;
    int DirectionPlay = 1;

    /// <summary>Raised each time the marker arrives at the last point by itself.</summary>
    public event PathHandle? OnEndAutoPlay;

    public bool IsDrag { get; private set; }

    /// <summary>The index that the marker is heading for by itself.</summary>
    public int PlayerPointInPath { get; private set; }

    /// <summary>The points where the figure stands now.</summary>
    public List<Vector2> GetWordPointList() => LinePointList.ConvertAll(point => point + Node.Root.XY);

    public void ShowLine(bool shown)
    {
        foreach (var visual in NodeList.Where(node => node.IsAlive()).SelectMany(node => node.Components.OfType<Visual>()))
            visual.IsEnabled = shown;
    }

    protected override void OnCreated()
    {
        if (!RemovePath)
            return;
        Node.Children.Where(child => child.IsActive).ToList().ForEach(child => child.DestroyNow());
        NodeList.Clear();
    }

    protected override void OnUpdate()
    {
        if (autoPlay || !PlayInPath || player is null)
            return;
        var finger = Camera.Main.ScreenToWorld(Input.Position).XY;
        bool isOnMarker = player.Require<SpriteView>().Bounds.Contains(finger);
        IsDrag = (IsDrag || (Input.Pressed && isOnMarker)) && !Input.Released;
        if (IsDrag && Input.Held && isOnMarker && Match(finger))
            (player.Position, player.Angle) = (pointInPath.WithZ(0), rotate);
    }

    protected override void OnPhysicsStep()
    {
        if (!autoPlay || player is null)
            return;
        var target = LinePointList[PlayerPointInPath];
        if (player.XY != target)
        {
            (player.XY, player.Angle) = (Vector2.MoveTowards(player.XY, target, speed * Time.Delta), rotate);
            return;
        }
        Match(target);
        if (PlayerPointInPath >= LinePointList.Count - 1)
        {
            OnEndAutoPlay?.Invoke();
            DirectionPlay = -1;
        }
        if (PlayerPointInPath < 1)
            DirectionPlay = 1;
        PlayerPointInPath += DirectionPlay;
    }

    bool Match(Vector2 place) =>
        PathIntersection.PointInPath(place, LinePointList, Deviation, ref pointInPath, ref rotate, ref pointInArr);
}
