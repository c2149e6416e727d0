using Zingo.Mechanics.Effects;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>
/// The tracing of a shape that keeps a line in step with the character, and lets it swell when the shape is lifted.
/// </summary>
public abstract class DrawLineShape : DrawGameBaseShape
{
    const float SamePoint = 0.1f;

    public LineView p_DrawSnowRenderer = null!;
    public int p_MinRenderWidh, p_MaxRenderWidth;

    protected List<Vector2> Line => p_DrawSnowRenderer.Points;

    public virtual void AddLinePoint(Vector2 newPos)
    {
        if (IndexOf(newPos) < 0)
            Line.Add(newPos);
    }

    /// <summary>Cuts off a point of the line, the one before it, and all that come after.</summary>
    public void RemoveLinePoint(Vector2 removedPos)
    {
        if (IndexOf(removedPos) is >= 0 and var index && Math.Max(index - 1, 0) is var kept)
            Line.RemoveRange(kept, Line.Count - kept);
    }

    public virtual void InitLineRenderer()
    {
        Line.Clear();
        ApplyWidth();
    }

    /// <summary>What becomes of the line when the shape is done.</summary>
    public abstract void EndLine();

    protected override void Init()
    {
        base.Init();
        OnResetLineHandle += InitLineRenderer;
        OnEndLineHandle += EndLine;
        InitLineRenderer();
    }

    protected void ApplyWidth()
    {
        p_DrawSnowRenderer.Width = p_MinRenderWidh;
        Get<PickupObject>()?.SetLineRender(p_DrawSnowRenderer, p_MinRenderWidh, p_MaxRenderWidth);
    }

    int IndexOf(Vector2 point)
    {
        for (int i = 0; i < Line.Count; i++)
        {
            if (Utilities.IsEqualVector2(Line[i], point, SamePoint))
                return i;
        }
        return -1;
    }
}

/// <summary>A shape that the character draws in snow; the finished trail closes and widens.</summary>
public sealed class DrawPolygon : DrawLineShape
{
    const int FinalWidening = 100;

    public override void AddLinePoint(Vector2 newPos)
    {
        if (Line.Count == 0 && !IsAutoPlay)
            Line.Add(m_list_path[0].LinePointList[0]);
        base.AddLinePoint(newPos);
    }

    public override void EndLine()
    {
        p_DrawSnowRenderer.IsClosed = true;
        p_MinRenderWidh += FinalWidening;
        ApplyWidth();
    }

    protected override void Init()
    {
        base.Init();
        OnForwardTracingPoint += AddLinePoint;
        OnBackwardTracingPoint += RemoveLinePoint;
    }
}

/// <summary>
/// A shape that the character eats away: its line is the whole shape, drawn from the end to the start. The line lies
/// apart from the game, so it shows only while the game is on: during the film before the tracing, the shape's outline
/// is not left hanging over it.
/// </summary>
public sealed class DrawWatermelon : DrawLineShape
{
    protected override void OnEnabled() => ShowLine(true);

    protected override void OnDisabled() => ShowLine(false);

    void ShowLine(bool shown)
    {
        if (p_DrawSnowRenderer?.Node is { } line)
            line.IsActive = shown;
    }

    public override void InitLineRenderer()
    {
        base.InitLineRenderer();
        Line.AddRange(m_list_path.SelectMany(path => path.LinePointList).Reverse());
    }

    public override void EndLine() => Line.Clear();

    protected override void Init()
    {
        base.Init();
        OnForwardTracingPoint += RemoveLinePoint;
        OnBackwardTracingPoint += AddLinePoint;
    }
}
