using Zingo.Mechanics.CardRows;

namespace Zingo.Numbers;

/// <summary>
/// The card swiper of the sibling apps panel (see <see cref="CardCarousel"/>): a release flings the row by the distance
/// from the press over the time held, only the middle card can be hit, and nothing moves while
/// <see cref="EnableUpdate"/> is clear.
/// </summary>
/// <remarks>
/// A press clears the scroll report and notes its time; the release's force is that distance in drag units, over ten,
/// over four times the seconds held. The settle measures its way to the middle in depth as well as across.
/// </remarks>
public sealed class SwipeControllerPomby123_New : CardCarousel
{
    public const float Slope = 0.73176473f;

    public List<Collider> m_CardColliderList = [];

    float m_StartTime;

    public SwipeControllerPomby123_New() =>
        (m_MovementSpeed, m_MoveToDefaultPosSpeed, m_MovementFactor, m_LinearEquationConstantA, m_FlingEnd) = (1.4f, 800, 700, Slope, 3);

    /// <summary>The swiper works only while this is set; cleared, it freezes the cards where they are.</summary>
    [Runtime]
    public bool EnableUpdate { get; set; } = true;

    /// <summary>Whether the finger down now has dragged the cards.</summary>
    public bool IsScrolling => m_IsScrolling;

    protected override bool SettlesInDepth => true;

    protected override void OnFirstFrame()
    {
        m_CardColliderList = [.. p_CardList.Select(card => card.Require<Collider>())];
        base.OnFirstFrame();
    }

    protected override void OnUpdate()
    {
        if (EnableUpdate)
            base.OnUpdate();
    }

    protected override void OnPress()
    {
        m_IsScrolling = false;
        m_StartTime = Time.Now;
    }

    protected override void OnMainCard()
    {
        for (var i = 0; i < m_CardColliderList.Count; i++)
            m_CardColliderList[i].IsEnabled = i == m_CurMainCardIndex;
    }

    // A press and its release are never in one frame, so a frame is the least time held.
    protected override float ReleaseForce(Vector3 pointer) =>
        (pointer.X - m_TouchPos.X) * m_MovementRatio / 10 / (Math.Max(Time.Now - m_StartTime, Time.UnscaledDelta) * 4);
}
