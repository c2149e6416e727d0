using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.Strokes;

/// <summary>
/// Shows a character gliding after its parent, which goes from point to point: upright, and facing the way it goes.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>The share of the gap that a frame closes.</summary>
    const float Haste = 0.3f;

    /// <summary>Units a frame: the least that counts as walking, and as heading to one side.</summary>
    const float WalkingPace = 0.5f, TurningPace = 2;

    const float SecondsToRest = 0.2f;

    public RigView Figure = null!;

    /// <summary>The game whose stroke it looks along while it waits at the start.</summary>
    public StrokeGame? DrawGame;

    /// <summary>Its animations; without one for moving, someone else chooses them.</summary>
    public string? Moving, Resting = "Idle";

    /// <summary>Whether it points its left side the way that its parent's top points, in place of staying upright.</summary>
    public bool Steers;

    /// <summary>
    /// How far its picture, disc and all, stands clear of a stroke's start while it waits there for the child, beside the
    /// start where there is most room, so that the start and the way the stroke sets off are in sight; none, it stands on
    /// the start.
    /// </summary>
    public float StandAside;

    /// <summary>How many points along the stroke it looks to know which way the stroke sets off.</summary>
    const int SettingOff = 8;

    Vector2 place;
    float restingFor = SecondsToRest;

    protected override void OnEnabled() => place = Node.Parent!.XY;

    /// <summary>
    /// Where it stands from its parent: while nobody touches and the child's turn waits at a stroke's start, beside the
    /// start, back from it or aslant, wherever it stands clearest of the strokes and of the screen's edges.
    /// </summary>
    Vector2 Aside()
    {
        if (StandAside <= 0 || Input.Held || DrawGame is not { IsAutoPlay: false, GetPointPlayerInPath: 0, GetListPath: { Count: > 1 } path } game)
            return Vector2.Zero;
        if (aside is { } known && known.Stroke == game.GetPlayerInPath)
            return known.Offset;
        var along = path[Math.Min(SettingOff, path.Count - 1)] - path[0];
        var offset = Vector2.Zero;
        if (along.LengthSquared() >= 1)
        {
            var way = Vector2.Normalize(along);
            var side = new Vector2(-way.Y, way.X);
            var band = game.m_list_path.SelectMany(stroke => stroke.LinePointList).ToList();
            // As far as its picture reaches that way from its middle, and clear of the start by as much again.
            var half = Figure.Bounds.Size / 2;
            offset = new[] { side, -side, -way, side - way, -side - way, side + way, -side + way }
                .Select(direction => Vector2.Normalize(direction) is var unit ? unit * (StandAside + Math.Abs(unit.X) * half.X + Math.Abs(unit.Y) * half.Y) : default)
                .MaxBy(candidate => Clearance(path[0] + candidate, band, half));
        }
        aside = (game.GetPlayerInPath, offset);
        return offset;
    }

    (int Stroke, Vector2 Offset)? aside;

    /// <summary>
    /// How clear a picture of half size <paramref name="half"/> standing at a place is: its middle of the strokes' points, and
    /// (counting half again) its edges of the screen's.
    /// </summary>
    static float Clearance(Vector2 at, List<Vector2> band, Vector2 half)
    {
        var fromBand = band.Min(point => Vector2.Distance(point, at));
        var fromEdge = Math.Min(Screen.Width / 2f - Math.Abs(at.X) - half.X, Screen.Height / 2f - Math.Abs(at.Y) - half.Y);
        return Math.Min(fromBand, fromEdge * 0.66f);
    }

    protected override void OnLateUpdate()
    {
        var step = (Node.Parent!.XY + Aside() - place) * Haste;
        Node.XY = place += step;
        if (Steers)
        {
            Node.Turned(-90).Scaled(1, Node.Parent.Up.X > 0.1f ? -1 : 1);
            return;
        }
        Node.Angle = 0;
        float heading = DrawGame is { GetPointPlayerInPath: 0, GetListPath: var path } ? path[1].X - path[0].X : step.X;
        if (Math.Abs(heading) > TurningPace)
            Node.Scaled(-Math.Sign(heading), 1);

        restingFor = step.Length() > WalkingPace ? 0 : restingFor + Time.Delta;
        if (Moving is not null && (restingFor < SecondsToRest ? Moving : Resting) is { } wanted && Figure.Animation != wanted)
            Figure.Play(wanted, loop: true);
    }
}

/// <summary>The word that gives a node a <see cref="Walker"/>.</summary>
static class WalkerBuilding
{
    public static Walker Walking(this Node parent, Rig rig, float height, int order, string? moving, string first = "Idle")
    {
        var walker = parent.Add("Walker");
        var figure = walker.Add("Body").Rig(rig, first, height, order, centered: true).Require<RigView>();
        return walker.Attach(new Walker { Figure = figure, Moving = moving });
    }
}
