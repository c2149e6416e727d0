namespace Zingo.Mechanics.Flyer;

/// <summary>One piece of a flying course, with slots over which its trees and the flying items are shuffled.</summary>
public sealed class CFlappyBot_BGControll : Component
{
    /// <summary>The name of the flying items that are placed lower than their slot, by a random share of this range.</summary>
    public string m_NameLowered = "Cloud_White";

    public Vector2 m_Lowering = new(200, 250);

    public List<Node> m_ListPos = [];
    public List<Node> m_ListTree = [];
    public List<Node> m_ListPosItemFly = [];

    public void SetRanDomPosTree()
    {
        foreach (var (tree, slot) in m_ListTree.Zip(Shuffled(m_ListPos)))
            tree.XY = slot.XY;
    }

    /// <summary>Puts the items on the piece's slots in a random order; each placed item is then handed to <paramref name="placed"/>.</summary>
    public void SetRanDomPosItemFly(IEnumerable<CFlappyBot_ItemFly> items, Action<CFlappyBot_ItemFly>? placed = null)
    {
        foreach (var (item, slot) in items.Zip(Shuffled(m_ListPosItemFly)))
        {
            (item.Node.XY, item.p_IsActive) = (slot.XY, true);
            if (item.Node.Name == m_NameLowered)
                item.Node.Y -= Rand.Range((int)m_Lowering.X, (int)m_Lowering.Y);
            placed?.Invoke(item);
        }
    }

    public void DeActiveTree() => GameUtils.DeactiveAll(m_ListTree);

    /// <summary>Where the last tree stands.</summary>
    public Vector2 GetPosStartSceneEnd() => m_ListPos[0].XY;

    static IEnumerable<Node> Shuffled(List<Node> slots) =>
        GameUtils.GetListRandom(slots.Count, slots.Count).Select(i => slots[i]);
}
