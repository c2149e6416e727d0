/*
 * Changes the cart's look, passes the ordering and clearing of the harvest on to m_Cart, and runs
 * the ending. AddCarrot starts EndGame when the count reaches its goal, and the scene is loaded
 * again after the party. OnFirstFrame makes m_Cart from p_TransCarrot, so calls that reach m_Cart
 * must come later than that.
 */
using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Harvest;

namespace Zingo.Hub.BotGames.Collector;

// The cart, what lies in it, and the party when it is full.
public sealed partial class CCollectorBotManager
{
    const float FishDepth = -150, CartPulse = 1.05f, CartZoom = 2;

    /// <summary>Holds the counted items. Its parent is the cart.</summary>
    public Node p_TransCarrot { get; set; } = null!;

    public SpriteView m_CartRenderer = null!;
    public Node m_ItemCartShadow = null!;
    public IReadOnlyList<float> m_ItemCardShadownPosY = [];
    public Node m_ThinkObj = null!;

    /// <summary>The party at the goal.</summary>
    public HarvestParty Party { get; } = new();

    HarvestCart m_Cart = null!;

    public void ChangeCartSkin(Sprite newSkin, int skinIndex)
    {
        m_CartRenderer.Sprite = newSkin;
        if (skinIndex < m_ItemCardShadownPosY.Count)
            m_ItemCartShadow.LocalXY = m_ItemCartShadow.LocalXY.WithY(m_ItemCardShadownPosY[skinIndex]);
    }

    public void SortCarrot() => m_Cart.LayOnSides();

    public void SetLayerCarrotHarvest(int order) => m_Cart.SetOrder(order);

    public void RessetCarrots() => m_Cart.Clear();

    IEnumerable<Wait> EndGame()
    {
        (p_IsEndGame, m_ThinkObj.IsActive, m_RabbitControll.p_Action) = (true, false, null);
        // With p_Action cleared first, the callback that puts the gardener back to idle can't
        // replace this loop.
        ChangeAnimRabbit(BOT_COLLECTOR_ANIM.Bot_Fun, loop: true);
        AudioManager.Play("Music-Victory-Big-Band-Funk");
        m_BotMouseControll.MoveDownBotMouse(FishDepth);
        // Passing on each wait holds back the scene's reload until the party is over.
        foreach (var wait in Party.Celebrate(m_Cart, new(CartPulse), new(CartZoom), CCollectorBot_Item.PartyJump))
            yield return wait;
        ResetScene();
    }
}
