namespace Zingo.Mechanics.Paths;

/// <summary>A node of a hand-made path: it bends the way from the previous node to itself and samples it into points.</summary>
public class CurveLine : Component
{
    /// <summary>The preview's width at which the sampling scale is 1.</summary>
    protected const float UnitWidth = 0.05f;

    /// <summary>The preview's width in scenes measured in pixels.</summary>
    protected const float PixelWidth = 100 * UnitWidth;

    const int PreviewOrder = 30;

    public CurveLine? PreviousPoint;

    /// <summary>The spacing of the points.</summary>
    public float smooth;

    /// <summary>How far the bend's control point lies to the left of the straight way.</summary>
    public float RateCurve;

    /// <summary>How far the control point lies beyond the middle.</summary>
    public float PointCurve;

    public float lineWidth = UnitWidth;
    public Color lineColor = new(0, 1, 0);
    public string previewLayer = SortingLayers.Default;
    public List<Vector2> listLinePos = [];

    public event Action? OnMove;

    public void SetPrevious(Node? previous)
    {
        if (previous?.Get<CurveLine>() is not { } curve)
            return;
        PreviousPoint?.OnMove -= Rebuild;
        PreviousPoint = curve;
        curve.OnMove += Rebuild;
    }

    /// <summary>Moves the node, and rebuilds both bends that meet in it.</summary>
    public void MoveTo(Vector2 place)
    {
        Node.XY = place;
        OnMove?.Invoke();
        Rebuild();
    }

    /// <summary>Samples the bend anew and shows it as a thin line. The first node of a path has no points.</summary>
    public virtual void CreateLine(float spacing, float rateCurve, float pointCurve, float width)
    {
        (smooth, RateCurve, PointCurve, lineWidth, listLinePos) = (spacing, rateCurve, pointCurve, width, []);
        if (PreviousPoint is null)
            return;
        BezierCurve.BezierQuadratic(
            PreviousPoint.Node.XY, Node.XY, RateCurve, ref PointCurve, ref smooth, listLinePos, lineWidth / UnitWidth);
        var preview = Node.GetOrAttach<LineView>();
        (preview.Points, preview.Width, preview.Color) = (listLinePos, lineWidth, lineColor);
        (preview.SortingLayer, preview.Order) = (previewLayer, PreviewOrder);
    }

    protected override void OnCreated() => SetPrevious(PreviousPoint?.Node);

    void Rebuild() => CreateLine(smooth, RateCurve, PointCurve, lineWidth);
}

/// <summary>A path node that keeps its stroke's point list up to date.</summary>
public sealed class CCurveLine : CurveLine
{
    CPathCreator? m_PathCreator;

    public void SetPathCreator(CPathCreator path) => m_PathCreator = path;

    public override void CreateLine(float spacing, float rateCurve, float pointCurve, float width)
    {
        base.CreateLine(spacing, rateCurve, pointCurve, width);
        m_PathCreator?.p_PointPosList = [.. m_PathCreator.p_NodeList.SelectMany(node => node.listLinePos)];
    }
}

/// <summary>A path node of the old numbers pack.</summary>
public sealed class CurveLineNumber : CurveLine
{
    public CurveLineNumber() => (lineWidth, previewLayer) = (PixelWidth, "Foreground");
}

/// <summary>A path node of the shapes pack.</summary>
public sealed class CurveLineShapes : CurveLine
{
    public CurveLineShapes() => lineWidth = PixelWidth;
}

/// <summary>A path node of the new numbers pack.</summary>
public sealed class CurveLine_Pomby123_New : CurveLine
{
    public CurveLine_Pomby123_New() => (lineWidth, previewLayer, lineColor) = (PixelWidth, "Foreground", new(1, 0, 0));
}
