namespace Zingo.Mechanics.Runners;

/// <summary>
/// A piece to jump over. Placed by <see cref="Spawn"/>, it hits the runner at most once: the next spawn is put off, the
/// runner's body stops, any boost ends, and then the obstacle's own <see cref="OnHit"/> runs.
/// </summary>
public abstract class RunnerObstacle<TRunner> : RunnerPiece<TRunner> where TRunner : class, IRunner
{
    public bool IsHit { get; private set; }

    /// <summary>Takes the piece from its pool and places it, ready to hit again.</summary>
    public void Spawn(Vector3 point) => (IsHit, Pooled.Position, Pooled.IsActive) = (false, point, true);

    protected abstract void OnHit();

    protected sealed override void OnMet()
    {
        if (IsHit)
            return;
        IsHit = true;
        controller.Spawns.PutOff();
        controller.RunnerBody.Velocity = Vector2.Zero;
        controller.Boost.Cancel();
        OnHit();
    }
}
