using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>One stroke of the themed stage, with its start icon, its end icon and its guide dots.</summary>
sealed class CPathLocation(Node start, Node end, CTracePathGuideEffect guide, List<Vector2> points)
{
    // The finger may enter the end area this many points before the icon.
    const int EndSlack = 3;

    readonly int m_EndPointIndex = points.Nearest(end.XY, lastOfEqual: true).Index;

    public List<Vector2> Points => points;

    public void Show(bool showsStart, bool showsEnd, bool showsGuide) =>
        (start.IsActive, end.IsActive, guide.Node.IsActive) = (showsStart, showsEnd, showsGuide);

    /// <summary>Makes it the stroke to be traced, in a theme's colours.</summary>
    public void Open(TraceTutInfo colors)
    {
        start.Angle = points.UprightAngleAt(0);
        foreach (var icon in (Node[])[start, end])
            icon.Tint(colors.p_ShapeColor)["Outline"].Tint(colors.p_OutlineColor);
        guide.SetLineData(points, start.XY, end.XY, colors.p_OutlineColor);
        Show(true, true, true);
    }

    public bool IsStartContainPos(Vector2 place) => start.Require<Collider>().Bounds.Contains(place);

    /// <summary>Whether a finger at a place, having reached a point, has traced all of it.</summary>
    public bool IsComplete(int reached, Vector2 finger) => reached == points.Count - 1
        || (reached >= (m_EndPointIndex > EndSlack ? m_EndPointIndex - EndSlack : m_EndPointIndex)
            && end.Require<Collider>().Bounds.Contains(finger));
}
