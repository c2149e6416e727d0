using Zingo.Mechanics.CardRows;

namespace Zingo.Fruits;

/// <summary>
/// The more-apps carousel of banner cards (see <see cref="CardCarousel"/>): a release flings the row by the last frame's
/// movement, and the scroll report stays until the panel's tap detector or a card clears it.
/// </summary>
public sealed class SwipeController : CardCarousel
{
    public float m_RotationSpeed = 10;

    /// <summary>Whether a drag has moved the cards since this was last cleared.</summary>
    [Runtime]
    public bool IsScroll { get => m_IsScrolling; set => m_IsScrolling = value; }

    protected override float ReleaseForce(Vector3 pointer) => (pointer.X - m_DragPos.X) * m_MovementRatio;
}
