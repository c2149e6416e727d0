using PIRRO = Zingo.Cars.AnimCollection.PIRRO;

namespace Zingo.Cars;

/// <summary>
/// The crane's hook, made when the arm's bones are followed: what it touches, but the drop zones and the bots, it catches.
/// While the crane stands the caught thing follows the hook up and down; once the crane drives, it hangs from the hook. The
/// boughs leave their shadow on the crane, and Pirro laughs as he is fished out.
/// </summary>
public sealed class Hook : Component
{
    /// <summary>How often a caught thing catches up with a hook that the arm moves.</summary>
    const float FollowSeconds = 0.01f;

    public Node p_Car = null!;
    public Node? p_Item;
    public float DistanceHookAndItemY;

    /// <summary>How far the caught thing hangs beside the hook: it swings with the arm as the arm rises.</summary>
    public float DistanceHookAndItemX;
    public bool m_Is_Boughs = true, m_Is_Pirro = true;

    protected override void OnTriggerEntered(Collider other)
    {
        var name = other.Node.Name;
        if (name is "P_0" or "Bot" or "P_1")
            return;
        p_Item = other.Node;
        (DistanceHookAndItemX, DistanceHookAndItemY) = (Node.X - p_Item.X, Node.Y - p_Item.Y);
        MoveItem();
        if (name == "Boughs" && m_Is_Boughs)
        {
            m_Is_Boughs = false;
            if (p_Item.Children.Count > 0)
                p_Item.Children[0].SetParent(p_Car);
        }
        else if (name == "Pirro" && m_Is_Pirro)
        {
            m_Is_Pirro = false;
            p_Item.Get<RigView>()?.Play(nameof(PIRRO.Pi_Faint_Fun), loop: true);
        }
    }

    /// <summary>Keeps the caught thing under the hook: by tweens while the crane stands, hung from it once it drives.</summary>
    public void MoveItem()
    {
        if (p_Item is not { } item || !item.IsAlive())
            return;
        if (CraneCar.ST_Run)
        {
            item.SetParent(Node);
            return;
        }
        var under = new Vector3(Node.X - DistanceHookAndItemX, Node.Y - DistanceHookAndItemY, item.Position.Z);
        // The claw may touch a tall item while still going down: the item stays on the ground until the claw turns to rise.
        if (under.Y < item.Y)
            (DistanceHookAndItemY, under.Y) = (Node.Y - item.Y, item.Y);
        item.MoveTo(under, FollowSeconds).Eased(Ease.Linear).Then(MoveItem);
    }
}
