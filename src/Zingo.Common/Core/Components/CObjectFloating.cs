/*
 * Combines two independent motions around a cached pose: a tween rocks the rotation, while each
 * update rewrites the local position from a sine.
 */
namespace Zingo.Common;

/// <summary>Bobs and rocks its node about the pose in which it was enabled.</summary>
public sealed class CObjectFloating : Component
{
    const float RockSeconds = 1;

    public float m_DegreesPerSecond = 12, m_Amplitude = 20, m_Frequency = 2;

    Vector3 m_DefaultLocalPos, m_DefaultRotate;

    public void CacheData() => (m_DefaultLocalPos, m_DefaultRotate) = (Node.LocalPosition, Node.LocalEulerAngles);

    protected override void OnEnabled() => CacheData();

    /// <summary>
    /// Rocks between the cached angle and 12 degrees beyond it by default, not to both sides.
    /// </summary>
    protected override void OnFirstFrame() => Node
        .TurnLocalTo(m_DefaultRotate + Vector3.UnitZ * m_DegreesPerSecond, RockSeconds, shortWay: false)
        .Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);

    /// <summary>
    /// At frequency 2, time 0.25 gives SinPi(0.5) = 1, the full amplitude upwards.
    /// </summary>
    protected override void OnUpdate() =>
        Node.LocalPosition = m_DefaultLocalPos + Vector3.UnitY * float.SinPi(Time.Now * m_Frequency) * m_Amplitude;
}
