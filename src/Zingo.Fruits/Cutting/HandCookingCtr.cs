/*
 * Shows, moves and hides one hand node for whoever drags a fruit, reached through ST_Instance. The
 * hand either follows world positions, with ActiveHandPick before UpdateHandPick, which moves it
 * but does not show it, or hangs under a holder through SetParentHand.
 */
namespace Zingo.Fruits;

/// <summary>The hand that holds a fruit while the child drags it: it follows the finger, or rides on a grape.</summary>
public sealed class HandCookingCtr : Component
{
    static readonly Slot<HandCookingCtr?> m_Instance = new();

    public Node? m_HandActive;

    public static HandCookingCtr? ST_Instance => m_Instance.Value;

    public void ActiveHandPick(Vector3 at)
    {
        if (m_HandActive is { } hand)
        {
            hand.Position = at with { Z = 0 };
            hand.IsActive = true;
        }
        TutorialCtr.ST_Instance?.DeActiveHand();
    }

    public void DeActiveHandPick() => m_HandActive?.IsActive = false;

    public void UpdateHandPick(Vector3 at) => m_HandActive?.Position = at with { Z = 0 };

    public void SetParentHand(Node? holder)
    {
        if (m_HandActive is not { } hand)
            return;
        if (holder is not null)
        {
            // The local pose is zeroed after the change of parent, so that it is measured from the
            // holder and the hand sits exactly on it.
            hand.SetParent(holder, keepWorldPose: false);
            (hand.LocalPosition, hand.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
            hand.IsActive = true;
            return;
        }
        // A null holder brings the hand back under this node and hides it; the next ActiveHandPick
        // gives it a new position.
        hand.SetParent(Node);
        hand.IsActive = false;
    }

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);
}
