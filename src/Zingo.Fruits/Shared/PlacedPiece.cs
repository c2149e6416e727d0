namespace Zingo.Fruits;

/// <summary>
/// A piece taken from a plate in the baking and the cake: it follows the finger while held and, let go anywhere, jumps to
/// its place, where it is shown in its placed form. What the release does is disarmed at the release itself, so a second
/// release during the jump neither flies the piece again nor counts it twice.
/// </summary>
public sealed class PlacedPiece
{
    public const float JumpHeight = 150, JumpSeconds = 0.3f;

    Node? m_TransObjDrag;
    Action? m_ActionGetFruits;
    bool m_IsDrag;

    /// <summary>
    /// The finger holds <paramref name="start"/>; at its release the piece jumps to <paramref name="end"/>, gives way to it,
    /// and <paramref name="landed"/> runs.
    /// </summary>
    public void Take(Node start, Node end, Action landed)
    {
        m_TransObjDrag = start;
        m_IsDrag = true;
        m_ActionGetFruits = () => start.JumpTo(end.Position, JumpHeight, JumpSeconds).Then(() =>
        {
            start.IsActive = false;
            end.IsActive = true;
            landed();
        });
    }

    /// <summary>The frame's follow and release; the owner calls it every frame.</summary>
    public void Update()
    {
        if (m_IsDrag && Input.Held && m_TransObjDrag is { } piece)
            piece.Position = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        if (!Input.Released || m_ActionGetFruits is not { } release)
            return;
        m_IsDrag = false;
        m_ActionGetFruits = null;
        release();
    }
}
