namespace Zingo.Mechanics.Runners;

/// <summary>A treasure that flies into the runner's backpack as it is touched, with a chime; when it is there, it is gone.</summary>
public class BackpackPickup<TRunner> : RunnerPiece<TRunner> where TRunner : class, IRunner
{
    public const string Chime = "Boost-Health-1";

    /// <summary>How long the treasure takes to reach the backpack.</summary>
    public const float FlightSeconds = 0.4f;

    protected override void OnMet()
    {
        var backpack = controller.Backpack;
        Node.SetParent(backpack.Parent);
        Node.MoveLocalTo(backpack.LocalPosition, FlightSeconds).Then(() =>
        {
            Stowed();
            Node.IsActive = false;
        });
        AudioManager.Play(Chime);
    }

    /// <summary>The treasure has reached the backpack and is about to go.</summary>
    protected virtual void Stowed()
    {
    }
}
