namespace Zingo.Mechanics.CardRows;

/// <summary>
/// The face of a banner card, drawn as if the carousel were seen in depth: as its card turns away from the front, the face
/// turns back part of the way, so that it never stands edge-on, grows smaller with distance and falls into shade.
/// </summary>
public sealed class CardFace : Component
{
    // The share of the card's turn that the face keeps, its size and its shade at the carousel's end turn.
    const float KeptTurn = 0.45f, FarSize = 0.72f, FarShade = 0.35f, EndTurn = 75;

    public SpriteView? m_Shade;

    protected override void OnLateUpdate()
    {
        var turn = Node.Parent!.LocalEulerAngles.Y;
        var signed = turn > 180 ? turn - 360 : turn;
        var share = Math.Min(Math.Abs(signed) / EndTurn, 1);
        Node.LocalEulerAngles = new(0, -signed * (1 - KeptTurn), 0);
        Node.LocalScale = new(1 - (1 - FarSize) * share);
        m_Shade?.Alpha = FarShade * share;
    }
}
