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

    Vector2 place;
    float restingFor = SecondsToRest;

    protected override void OnEnabled() => place = Node.Parent!.XY;

    protected override void OnLateUpdate()
    {
        var step = (Node.Parent!.XY - place) * Haste;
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
