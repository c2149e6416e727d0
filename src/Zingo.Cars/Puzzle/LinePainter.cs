namespace Zingo.Cars;

/// <summary>
/// Draws its line as a pen would: from the first point, each stretch growing at <see cref="p_Speed"/> towards the next
/// point, and says when the last is reached. Without animation <see cref="Draw"/> only shows the line whole.
/// </summary>
public sealed class LinePainter : Component
{
    public float p_Speed = 400;
    public bool p_useAnimation = true;
    public Action? OnDrawComplete;
    public bool m_IsDrawComplete;

    readonly Queue<Vector2> queue = [];
    List<Vector2> m_listOriginPos = [];
    Vector2 current, target;
    int index;
    bool drawing;

    LineView Line => Require<LineView>();

    protected override void OnCreated() => Line.SortingLayer = "UI";

    protected override void OnFirstFrame()
    {
        if (m_listOriginPos.Count == 0)
            m_listOriginPos = [.. Line.Points];
    }

    /// <summary>Shows the line and, with animation, starts drawing it from its first point.</summary>
    public void Draw()
    {
        Node.IsActive = true;
        if (m_listOriginPos.Count == 0)
            m_listOriginPos = [.. Line.Points];
        if (p_useAnimation)
            Setup();
    }

    void Setup()
    {
        if (m_listOriginPos.Count == 0)
        {
            p_useAnimation = false;
            return;
        }
        var first = m_listOriginPos[0];
        Line.Points = [.. m_listOriginPos.Select(_ => first)];
        queue.Clear();
        foreach (var point in m_listOriginPos.Skip(1))
            queue.Enqueue(point);
        (current, index, m_IsDrawComplete) = (first, 1, false);
        drawing = queue.TryDequeue(out target);
        if (!drawing)
            Complete();
    }

    protected override void OnUpdate()
    {
        if (!drawing)
            return;
        if (Vector2.Distance(current, target) > 1)
        {
            current = Vector2.MoveTowards(current, target, p_Speed * Time.Delta);
            SetFrom(index, current);
            return;
        }
        SetFrom(index, target);
        if (queue.TryDequeue(out var next))
        {
            (current, target) = (target, next);
            index++;
            return;
        }
        drawing = false;
        Complete();
    }

    /// <summary>Puts a point, and the points not yet reached after it, where the pen is.</summary>
    void SetFrom(int at, Vector2 point)
    {
        var points = Line.Points;
        for (var i = at; i < points.Count; i++)
            points[i] = point;
        Line.Points = points;
    }

    void Complete()
    {
        m_IsDrawComplete = true;
        OnDrawComplete?.Invoke();
    }
}
