namespace Zingo.Mechanics.Paths;

/// <summary>Lays its node's line along a path, between two optional anchors.</summary>
public sealed class DataLoadLineR : Component
{
    public required PathCreating p_Path;
    public Node? p_PosStart, P_PosEnd;

    /// <summary>Whether the line is laid at creation.</summary>
    public bool IsAutoLoadLine;

    /// <summary>The start anchor comes before the path's points, and the end anchor takes the place of the last.</summary>
    public void UpdateLineRd()
    {
        if (Get<LineView>() is not { } line)
            return;
        line.Points = [p_PosStart?.XY ?? p_Path.LinePointList[0], .. p_Path.LinePointList];
        line.Points[^1] = P_PosEnd?.XY ?? line.Points[^1];
    }

    protected override void OnCreated()
    {
        if (IsAutoLoadLine)
            UpdateLineRd();
    }
}
