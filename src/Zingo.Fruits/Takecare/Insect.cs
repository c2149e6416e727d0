/*
 * Contact with the resting glove marks the insect caught, and a delayed callback starts the flight
 * that OnUpdate carries out. Past the top it is parked, hidden and taken off the manager's count,
 * and the last one ends the round.
 */
namespace Zingo.Fruits;

/// <summary>An insect on the tree: the resting hand flicks it, and it flies off the top of the screen, spinning.</summary>
public sealed class Insect : Component, IPressHandler
{
    public const float FlyOffTop = 749, CatchDelay = 0.3f, TurnTo = -170;
    static readonly Vector3 FlyStep = new(-10, 65, 0), Parked = new(1400, 100, 0);

    bool m_IsFlyEnd;

    public bool p_IsActive { get; private set; }

    public void OnPress(Pointer pointer) => ManagerTakecare.PlayAudioJump();

    public void Reset() => (p_IsActive, m_IsFlyEnd) = (false, false);

    public static void EndMnInsect() => ManagerTakecare.Instan?.EndTakecare();

    /// <summary>
    /// The glove may enter while still moving, which Catch refuses, so staying contact tries again
    /// once it rests.
    /// </summary>
    protected override void OnTriggerStayed(Collider other) => Catch(other);

    protected override void OnTriggerEntered(Collider other) => Catch(other);

    protected override void OnUpdate()
    {
        if (!m_IsFlyEnd)
            return;
        if (Node.Y >= FlyOffTop)
        {
            m_IsFlyEnd = false;
            Node.Position = Parked;
            if (ManagerTakecare.Instan is { } manager && --manager.tp_SumInsecth < 1)
                EndMnInsect();
            Node.IsActive = false;
            return;
        }
        // The step is per frame: from Y 0, the twelfth reaches 780, past FlyOffTop.
        Node.Position += FlyStep;
        var z = Node.LocalEulerAngles.Z;
        // Maps 350 to -10, so the turn towards -170 starts from the signed angle.
        var signed = z > 180 ? z - 360 : z;
        // Covers a share of the remaining turn, a fifth at 0.02 seconds, capped at 1 against
        // overshoot.
        Node.LocalEulerAngles = new(0, 0, signed + (TurnTo - signed) * Math.Min(1, Time.Delta * 10));
    }

    void Catch(Collider other)
    {
        if (p_IsActive || other.Node.Name != HandInsectCtr.NodeName || HandInsectCtr.ST_Instance is not { } hand || !hand.ActiveCheckTrigger())
            return;
        // Set before the delay, so further contacts cannot catch it twice.
        p_IsActive = true;
        ManagerTakecare.Instan?.WaitCallAction(CatchDelay, () =>
        {
            m_IsFlyEnd = true;
            ManagerTakecare.PlayAudioThrow();
        });
        hand.ActiveHand();
    }
}
