namespace Zingo.Animals2;

/// <summary>One square of the walking grid, with the costs of the search that last reached it.</summary>
public sealed class NodeNew(bool walkable, Vector3 worldPosition, int gridX, int gridY) : IHeapItem<NodeNew>
{
    public readonly bool walkable = walkable;
    public readonly Vector3 worldPosition = worldPosition;
    public readonly int gridX = gridX, gridY = gridY;
    public int gCost, hCost;
    public NodeNew? parent;

    public int HeapIndex { get; set; }

    public int fCost => gCost + hCost;

    /// <summary>Positive when this node is to be served first: the lower total cost, then the lower estimate.</summary>
    public int CompareTo(NodeNew other)
    {
        var compare = fCost.CompareTo(other.fCost);
        if (compare == 0)
            compare = hCost.CompareTo(other.hCost);
        return -compare;
    }
}

/// <summary>An item of a <see cref="Heap{T}"/>: it knows its slot and ranks itself against another.</summary>
public interface IHeapItem<in T>
{
    int HeapIndex { get; set; }

    /// <summary>Positive when this item is to be served before the other, 0 when they rank alike.</summary>
    int CompareTo(T other);
}

/// <summary>A binary heap that serves first the item that ranks highest; each item knows its own slot.</summary>
public sealed class Heap<T>(int maxHeapSize) where T : class, IHeapItem<T>
{
    readonly T[] items = new T[maxHeapSize];
    int currentItemCount;

    public int Count => currentItemCount;

    public void Add(T item)
    {
        item.HeapIndex = currentItemCount;
        items[currentItemCount] = item;
        SortUp(item);
        currentItemCount++;
    }

    public T RemoveFirst()
    {
        var first = items[0];
        currentItemCount--;
        items[0] = items[currentItemCount];
        items[0].HeapIndex = 0;
        SortDown(items[0]);
        return first;
    }

    public void UpdateItem(T item) => SortUp(item);

    public bool Contains(T item) => item.HeapIndex < items.Length && ReferenceEquals(items[item.HeapIndex], item);

    void SortDown(T item)
    {
        while (true)
        {
            int left = item.HeapIndex * 2 + 1, right = item.HeapIndex * 2 + 2;
            if (left >= currentItemCount)
                return;
            var swapIndex = left;
            if (right < currentItemCount && items[left].CompareTo(items[right]) < 0)
                swapIndex = right;
            if (item.CompareTo(items[swapIndex]) >= 0)
                return;
            Swap(item, items[swapIndex]);
        }
    }

    void SortUp(T item)
    {
        var parentIndex = (item.HeapIndex - 1) / 2;
        while (item.CompareTo(items[parentIndex]) > 0)
        {
            Swap(item, items[parentIndex]);
            parentIndex = (item.HeapIndex - 1) / 2;
        }
    }

    void Swap(T a, T b)
    {
        items[a.HeapIndex] = b;
        items[b.HeapIndex] = a;
        (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
    }
}

/// <summary>
/// The yard's walking grid: squares of <see cref="nodeRadius"/> × 2 over <see cref="gridWorldSize"/> around the world's
/// origin, each blocked where a collider on a layer of <see cref="unwalkableMask"/> overlaps it. Built once, at the start.
/// </summary>
public sealed class GridNew : Component
{
    public LayerMask unwalkableMask = LayerMask.All;
    public Vector2 gridWorldSize = new(1000, 1000);
    public float nodeRadius = 25;

    /// <summary>Answers whether a circle (centre, radius) is blocked; by default the colliders of the mask.</summary>
    public Func<Vector2, float, bool>? blocked;

    NodeNew[,] grid = new NodeNew[0, 0];
    float nodeDiameter;
    int gridSizeX, gridSizeY;

    public int MaxSize => gridSizeX * gridSizeY;

    public bool IsBuilt { get; private set; }

    protected override void OnFirstFrame() => CreateGrid();

    public void CreateGrid()
    {
        nodeDiameter = nodeRadius * 2;
        gridSizeX = (int)MathF.Round(gridWorldSize.X / nodeDiameter, MidpointRounding.ToEven);
        gridSizeY = (int)MathF.Round(gridWorldSize.Y / nodeDiameter, MidpointRounding.ToEven);
        grid = new NodeNew[gridSizeX, gridSizeY];
        var bottomLeft = Node.Position - new Vector3(gridWorldSize.X / 2, gridWorldSize.Y / 2, 0);
        var isBlocked = blocked ?? ((centre, radius) => Colliders.InCircle(centre, radius, unwalkableMask).Count > 0);
        for (var x = 0; x < gridSizeX; x++)
            for (var y = 0; y < gridSizeY; y++)
            {
                var centre = bottomLeft + new Vector3(x * nodeDiameter + nodeRadius, y * nodeDiameter + nodeRadius, 0);
                grid[x, y] = new NodeNew(!isBlocked(centre.XY, nodeRadius), centre, x, y);
            }
        IsBuilt = true;
    }

    public NodeNew this[int x, int y] => grid[x, y];

    /// <summary>The node under a point; points beyond the edge give the nearest border node.</summary>
    public NodeNew NodeFromWorldPoint(Vector3 point)
    {
        var px = Math.Clamp((point.X + gridWorldSize.X / 2) / gridWorldSize.X, 0, 1);
        var py = Math.Clamp((point.Y + gridWorldSize.Y / 2) / gridWorldSize.Y, 0, 1);
        var x = (int)MathF.Round(px * (gridSizeX - 1), MidpointRounding.ToEven);
        var y = (int)MathF.Round(py * (gridSizeY - 1), MidpointRounding.ToEven);
        return grid[x, y];
    }

    public List<NodeNew> GetNeighbours(NodeNew node)
    {
        var neighbours = new List<NodeNew>(8);
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                if (dx == 0 && dy == 0)
                    continue;
                int x = node.gridX + dx, y = node.gridY + dy;
                if (x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY)
                    neighbours.Add(grid[x, y]);
            }
        return neighbours;
    }
}

/// <summary>The shortest-path search over the grid of its own node, one search at a time, over three frames.</summary>
public sealed class PathfindingNew : Component
{
    GridNew grid = null!;
    PathRequestManager requestManager = null!;

    protected override void OnCreated()
    {
        grid = Node.Require<GridNew>();
        requestManager = Node.Require<PathRequestManager>();
    }

    public void StartFindPath(Vector3 startPos, Vector3 targetPos) => Run(FindPath(startPos, targetPos));

    IEnumerable<Wait> FindPath(Vector3 startPos, Vector3 targetPos)
    {
        var waypoints = Array.Empty<Vector3>();
        var success = false;
        yield return Wait.Frame;
        var start = grid.NodeFromWorldPoint(startPos);
        var target = grid.NodeFromWorldPoint(targetPos);
        if (start.walkable && target.walkable)
            success = Search(grid, start, target);
        yield return Wait.Frame;
        if (success)
            waypoints = RetracePath(start, target);
        requestManager.FinishedProcessingPath(waypoints, success);
    }

    /// <summary>A* from start to target; true when the target was reached, with the way back in the nodes' parents.</summary>
    public static bool Search(GridNew grid, NodeNew start, NodeNew target)
    {
        var open = new Heap<NodeNew>(grid.MaxSize);
        var closed = new HashSet<NodeNew>();
        open.Add(start);
        while (open.Count > 0)
        {
            var current = open.RemoveFirst();
            closed.Add(current);
            if (current == target)
                return true;
            foreach (var neighbour in grid.GetNeighbours(current))
            {
                if (!neighbour.walkable || closed.Contains(neighbour))
                    continue;
                var newCost = current.gCost + GetDistance(current, neighbour);
                var inOpen = open.Contains(neighbour);
                if (newCost < neighbour.gCost || !inOpen)
                {
                    neighbour.gCost = newCost;
                    neighbour.hCost = GetDistance(neighbour, target);
                    neighbour.parent = current;
                    if (!inOpen)
                        open.Add(neighbour);
                }
            }
        }
        return false;
    }

    /// <summary>The way from start to end as the nodes just before each turn, the end's own node left out.</summary>
    public static Vector3[] RetracePath(NodeNew startNode, NodeNew endNode)
    {
        var path = new List<NodeNew>();
        for (var current = endNode; current != startNode; current = current.parent!)
            path.Add(current);
        var waypoints = SimplifyPath(path);
        Array.Reverse(waypoints);
        return waypoints;
    }

    public static Vector3[] SimplifyPath(List<NodeNew> path)
    {
        var waypoints = new List<Vector3>();
        var directionOld = (0, 0);
        for (var i = 1; i < path.Count; i++)
        {
            var directionNew = (path[i - 1].gridX - path[i].gridX, path[i - 1].gridY - path[i].gridY);
            if (directionNew != directionOld)
                waypoints.Add(path[i].worldPosition);
            directionOld = directionNew;
        }
        return [.. waypoints];
    }

    /// <summary>10 a straight step, 14 a diagonal one.</summary>
    public static int GetDistance(NodeNew a, NodeNew b)
    {
        int dx = Math.Abs(a.gridX - b.gridX), dy = Math.Abs(a.gridY - b.gridY);
        return dx > dy ? 14 * dy + 10 * (dx - dy) : 14 * dx + 10 * (dy - dx);
    }
}

/// <summary>Serves the scene's path requests one at a time, in the order asked, each answered once through its callback.</summary>
public sealed class PathRequestManager : Component
{
    readonly record struct PathRequest(Vector3 pathStart, Vector3 pathEnd, Action<Vector3[], bool> callback);

    static readonly Slot<PathRequestManager?> instance = new();

    readonly Queue<PathRequest> pathRequestQueue = new();
    PathRequest currentPathRequest;
    PathfindingNew pathfinding = null!;
    bool isProcessingPath;

    public static PathRequestManager? Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    protected override void OnCreated()
    {
        instance.Value = this;
        pathfinding = Node.Require<PathfindingNew>();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Queues a request; the answer comes on a later frame, (waypoints, true) or (nothing, false).</summary>
    public static void RequestPath(Vector3 pathStart, Vector3 pathEnd, Action<Vector3[], bool> callback)
    {
        var manager = Instance ?? throw new InvalidOperationException("The scene has no path finder.");
        manager.pathRequestQueue.Enqueue(new(pathStart, pathEnd, callback));
        manager.TryProcessNext();
    }

    void TryProcessNext()
    {
        if (isProcessingPath || pathRequestQueue.Count == 0)
            return;
        currentPathRequest = pathRequestQueue.Dequeue();
        isProcessingPath = true;
        pathfinding.StartFindPath(currentPathRequest.pathStart, currentPathRequest.pathEnd);
    }

    public void FinishedProcessingPath(Vector3[] path, bool success)
    {
        currentPathRequest.callback(path, success);
        isProcessingPath = false;
        TryProcessNext();
    }
}
