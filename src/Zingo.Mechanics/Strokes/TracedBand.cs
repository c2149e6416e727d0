using System.Runtime.InteropServices;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.Strokes;

/// <summary>Colours as much of one stroke as the character has covered.</summary>
sealed class TracedBand : Component
{
    public StrokeGame DrawGame = null!;

    /// <summary>The stroke's number, from 1.</summary>
    public int Number;

    /// <summary>The stroke from end to end, which is a little more than is traced.</summary>
    public IReadOnlyList<Vector2> Whole = [];

    float width;
    int shown;

    protected override void OnCreated() => width = Require<LineView>().Width;

    protected override void OnLateUpdate()
    {
        var (line, points) = (Require<LineView>(), DrawGame.m_list_path[Number - 1].LinePointList);
        line.Width = width * Node.WorldScale.X;
        int covered = DrawGame.GetPlayerInPath.CompareTo(Number) switch
        {
            < 0 => 0,
            > 0 => points.Count,
            _ => DrawGame.GetPointPlayerInPath,
        };
        if (covered == shown)
            return;
        shown = covered;
        line.Points.Clear();
        if (covered >= points.Count - 2)
            line.Points.AddRange(Whole);
        else if (covered > 0)
            line.Points.AddRange(CollectionsMarshal.AsSpan(points)[..(covered + 1)]);
    }
}
