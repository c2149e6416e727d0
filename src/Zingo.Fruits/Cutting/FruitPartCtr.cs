namespace Zingo.Fruits;

/// <summary>A cut piece that drops from the fruit and jumps to where it lies on the plate, and is shown there.</summary>
public sealed class FruitPartCtr : Component
{
    public const float DropBy = 100, DropSeconds = 0.5f, JumpHeight = 300, JumpSeconds = 0.4f;

    /// <summary>The piece as it lies at its place.</summary>
    public Node? m_ObjFinal;

    public void StartAnimCut(Action? done) =>
        Node.MoveYTo(Node.Position.Y - DropBy, DropSeconds).Then(() => AnimFinal(JumpSeconds, done));

    /// <summary>Jumps to the final piece, which is shown in place of this one; without it the piece stays and never calls back.</summary>
    public void AnimFinal(float seconds, Action? done)
    {
        if (m_ObjFinal is not { } final)
            return;
        Node.JumpTo(final.Position, JumpHeight, seconds).Linear().Then(() =>
        {
            done?.Invoke();
            final.IsActive = true;
            Node.IsActive = false;
        });
    }
}
