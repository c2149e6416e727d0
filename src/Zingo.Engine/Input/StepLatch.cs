namespace Zingo.Engine;

/// <summary>
/// Keeps each frame's presses and releases until a physics step has seen them, since not every frame has a step.
/// </summary>
sealed class StepLatch
{
    readonly Queue<InputState> unseen = new();
    readonly InputState quiet = new();

    /// <summary>What the running physics step sees.</summary>
    public InputState Step { get; private set; } = new();

    public void Remember(InputState frame)
    {
        if (Time.Scale == 0)
            unseen.Clear();
        else if (frame.HasEdges)
            unseen.Enqueue(new InputState().CopyFrom(frame));
    }

    public void BeginStep(InputState frame)
    {
        if (unseen.TryDequeue(out var latched))
        {
            Step = latched;
            return;
        }
        Step = quiet.CopyFrom(frame);
        if (Step.HasEdges)
            Step.Settle();
    }
}
