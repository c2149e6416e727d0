namespace Zingo.Mechanics.Flyer;

/// <summary>The moves of a flying game's counters and of its closing show.</summary>
public static class FlyerShow
{
    const float EntranceSeconds = 2, ShuttleSeconds = 5, LeafFallSeconds = 8, LeafSwing = 1200, LeafSwingSeconds = 2;

    /// <summary>The lives' icon wobbles as the count changes.</summary>
    public static void Wobble(Node icon)
    {
        icon.KillTweens();
        Tween.Sequence(
            icon.TurnTo(-5, 0.1f).Linear(),
            icon.TurnTo(10, 0.2f).Linear().Looped(4, LoopKind.BackAndForth),
            icon.TurnTo(0, 0.1f).Linear()).For(icon);
    }

    /// <summary>The camera bumps down and up four times, ending where it was.</summary>
    public static void Shake(Node camera) => camera.MoveYTo(camera.Y - 10, 0.07f).Linear().Looped(4, LoopKind.BackAndForth);

    /// <summary>Comes in from the start to the first mark, then goes between the two for as long as the show lasts.</summary>
    public static void Shuttle(Node actor, Node start, Node first, Node second)
    {
        actor.Position = start.Position;
        actor.MoveTo(first.Position, EntranceSeconds).Then(() =>
            actor.MoveTo(second.Position, ShuttleSeconds).Forever(LoopKind.BackAndForth));
    }

    /// <summary>Sails down to the end's height and back, slowly, while it swings from side to side.</summary>
    public static void Sail(Node rider, Node start, Node end)
    {
        rider.Position = start.Position;
        rider.MoveYTo(end.Y, LeafFallSeconds).Linear().Forever(LoopKind.BackAndForth);
        rider.MoveXTo(start.X + LeafSwing, LeafSwingSeconds).Linear().Forever(LoopKind.BackAndForth);
    }
}
