/*
 * Moves its node from point to point along a path that the transition manager supplies through
 * SetPathPoints. OnUpdate takes one step a frame towards the current point, and GoRoundAgain
 * decides what happens once the index leaves the list. A fin differs from the other threats: its
 * water is a separate node beside it, which has to be placed, shown and moved along with it.
 */
namespace Zingo.Common;

/// <summary>A fin, shark or tentacle that swims along a path on the curtain, its lower end hidden by a patch of water.</summary>
public sealed class CLoadingThreatController : Component
{
    const float RiseSeconds = 0.35f;
    const float ArrivalDistance = 2;

    public MovementType m_MovementType;
    public ThreatType m_ThreatType;
    public float m_MovementSpeed = 400;

    /// <summary>How far a fin rises before it sets off.</summary>
    public float m_MovementOffsetY;

    IReadOnlyList<Vector2> m_PathPointList = [];
    Node? waterChunk;
    Vector2 m_DefaultThreatAnchorPos, m_DefaultWaterAnchorPos;
    Tween? m_StartMovementTweener;
    /// <summary>
    /// While false, OnUpdate leaves the threat where it is. ResetData clears it for a fin, and the
    /// end of the rise sets it again.
    /// </summary>
    bool m_StartMovement = true;
    int m_PathPointIndex;
    int m_MovementIndexDir = 1;

    /// <summary>Whether the threat goes round and round, back and forth, or once.</summary>
    public enum MovementType { Continuous, Yoyo, Once }

    /// <summary>Which of the three creatures it is.</summary>
    public enum ThreatType { Dorsal_Fin, Hungry_Shark, Tentacle }

    bool IsFin => m_ThreatType == ThreatType.Dorsal_Fin;

    bool IsPastTheEnd => m_PathPointIndex < 0 || m_PathPointIndex >= m_PathPointList.Count;

    public void EnableGO(bool active)
    {
        Node.IsActive = active;
        waterChunk?.IsActive = active;
    }

    public void SetPathPoints(IReadOnlyList<Vector2> points) => m_PathPointList = points;

    public void SetWaterChunkColor(Color color)
    {
        waterChunk?.Get<Visual>()?.Color = color;
        waterChunk?.Find("WaterCover")?.Get<Visual>()?.Color = color;
    }

    public void ResetData()
    {
        (m_PathPointIndex, m_MovementIndexDir, m_StartMovement) = (0, 1, !IsFin);
        Node.LocalXY = m_DefaultThreatAnchorPos;
        waterChunk?.LocalXY = m_DefaultWaterAnchorPos;
    }

    protected override void OnCreated()
    {
        waterChunk = Node.Find("WaterChunk");
        if (IsFin && waterChunk is not null)
        {
            // The water neither rises nor turns with the fin.
            waterChunk.SetParent(Node.Parent, keepWorldPose: false);
            // The water's position was relative to the fin and now counts from the fin's parent,
            // so the fin's own position is added: an offset of (0, -40) under a fin at (100, 50)
            // becomes (100, 10). The defaults below must be read after this.
            waterChunk.LocalXY += Node.LocalXY;
        }
        (m_DefaultThreatAnchorPos, m_DefaultWaterAnchorPos) = (Node.LocalXY, waterChunk?.LocalXY ?? default);
    }

    protected override void OnEnabled()
    {
        // Yoyo and Once start afresh each time they are shown, while Continuous goes on from where
        // it was.
        if (m_MovementType != MovementType.Continuous)
            ResetData();
        if (!IsFin)
            return;
        // A rise left over from an earlier showing would pull at the same height as the new one.
        m_StartMovementTweener?.Kill();
        m_StartMovementTweener = Node.MoveLocalYTo(Node.LocalXY.Y + m_MovementOffsetY, RiseSeconds)
            .Eased(Ease.OutQuart).Then(() => m_StartMovement = true);
    }

    protected override void OnUpdate()
    {
        if (!m_StartMovement || m_PathPointList.Count == 0 || IsPastTheEnd && !GoRoundAgain())
            return;
        var (from, target) = (Node.LocalXY, m_PathPointList[m_PathPointIndex]);
        if (Vector2.Distance(from, target) <= ArrivalDistance)
        {
            m_PathPointIndex += m_MovementIndexDir;
            return;
        }
        Node.LocalEulerAngles = new(0, target.X >= from.X ? 0 : 180, 0);
        Node.LocalXY = Vector2.MoveTowards(from, target, m_MovementSpeed * Time.Delta);
        // Repeats only the step along the path, so the water keeps out of the rise. Other threats
        // carry their water as a child.
        if (IsFin)
            waterChunk?.LocalXY += Node.LocalXY - from;
    }

    /// <summary>
    /// Brings the index back into the list, or returns false for Once, which then rests at its last
    /// point. With three points, Yoyo leaves at 3, turns round and aims at 2, where it already is,
    /// so it goes on to 1; at -1 it turns again and aims at 0. Continuous wraps from 3 to 0 and
    /// swims straight back to the first point.
    /// </summary>
    bool GoRoundAgain()
    {
        if (m_MovementType == MovementType.Once)
            return false;
        if (m_MovementType == MovementType.Yoyo)
        {
            m_MovementIndexDir = -m_MovementIndexDir;
            m_PathPointIndex += m_MovementIndexDir;
        }
        m_PathPointIndex = Maths.Repeat(m_PathPointIndex, m_PathPointList.Count);
        return true;
    }
}
