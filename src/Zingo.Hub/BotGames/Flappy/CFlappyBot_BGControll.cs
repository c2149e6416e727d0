/*
 * Varies a piece of the forest by dealing its trees and flying items out over fixed slots in
 * random order. Both methods pair things with shuffled slots, so no slot is used twice in a deal,
 * and bubbles also get a fresh item through Fill.
 */
namespace Zingo.Hub.BotGames.Flappy;

/// <summary>One piece of the forest, with slots over which its trees and the flying items are shuffled.</summary>
public sealed class CFlappyBot_BGControll : Component
{
    const float CommonItemScale = 0.5f;

    public List<Node> m_ListPos = [];
    public List<Node> m_ListTree = [];
    public List<Node> m_ListPosItemFly = [];

    public void SetRanDomPosTree()
    {
        foreach (var (tree, slot) in m_ListTree.Zip(Shuffled(m_ListPos)))
            tree.XY = slot.XY;
    }

    public void SetRanDomPosItemFly(IEnumerable<CFlappyBot_ItemFly> items)
    {
        // Zip ends with the shorter side: items beyond the number of slots are neither moved nor
        // switched on.
        foreach (var (item, slot) in items.Zip(Shuffled(m_ListPosItemFly)))
        {
            (item.Node.XY, item.p_IsActive) = (slot.XY, true);
            // The slot's height has just been set anew, so this drop does not add up over repeated
            // deals.
            if (item.Node.Name == CFlappyBot_Controll.m_NAME_CLOUD_WHITE)
                item.Node.Y -= Rand.Range(200, 250);
            if (item.Get<CFlappyBot_BotBubble>() is { } bubble)
                Fill(bubble);
        }
    }

    public void DeActiveTree() => GameUtils.DeactiveAll(m_ListTree);

    /// <summary>Where the last tree stands.</summary>
    public Vector2 GetPosStartSceneEnd() => m_ListPos[0].XY;

    static IEnumerable<Node> Shuffled(List<Node> slots) =>
        GameUtils.GetListRandom(slots.Count, slots.Count).Select(i => slots[i]);

    /// <summary>
    /// Call it after the bubble has its slot, because the random sinking starts from the present
    /// height. The collider is switched on again here, as Fall switches it off.
    /// </summary>
    static void Fill(CFlappyBot_BotBubble bubble)
    {
        var topics = CFlappyBot_Manager.Instance!.Topics;
        bubble.InitSpineRender(topics.GetRandomTopicContent());
        bubble.ResetStatus();
        if (topics.IsCommonTopicData)
            bubble.SetTopicScale(CommonItemScale);
        bubble.Node.Y -= Rand.Range(50f, 400f);
    }
}
