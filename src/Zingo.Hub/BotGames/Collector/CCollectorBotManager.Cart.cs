using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Harvest;

namespace Zingo.Hub.BotGames.Collector;

// The cart, what lies in it, and the party when it is full.
public sealed partial class CCollectorBotManager
{
    const float FishDepth = -150, CheerSeconds = 3, ThrowSeconds = 3.9f, RestSeconds = 2;
    const float CartPulse = 1.05f, CartZoom = 2, ItemPulse = 0.515f;
    const int PartyOrder = 30;

    /// <summary>Holds the counted items. Its parent is the cart.</summary>
    public Node p_TransCarrot { get; set; } = null!;

    public SpriteView m_CartRenderer = null!;
    public Node m_ItemCartShadow = null!;
    public IReadOnlyList<float> m_ItemCardShadownPosY = [];
    public List<PosFall> m_ListPosFallEndGame = [];
    public Node m_ThinkObj = null!;
    public Node m_EffectShinyStar = null!;
    public Node m_EffectStarsExplosion = null!;
    public Node m_EffecFirework = null!;

    /// <summary>Where the full cart rides to.</summary>
    public Node m_PosCountCarrot = null!;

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
        ChangeAnimRabbit(BOT_COLLECTOR_ANIM.Bot_Fun, loop: true);
        AudioManager.Play("Music-Victory-Big-Band-Funk");
        m_BotMouseControll.MoveDownBotMouse(FishDepth);
        m_EffecFirework.IsActive = true;
        yield return Wait.Seconds(CheerSeconds);

        m_EffectStarsExplosion.IsActive = m_EffectShinyStar.IsActive = true;
        var show = new CartShow(m_PosCountCarrot, new(CartPulse), new(CartZoom), ItemPulse, PartyOrder, m_ListPosFallEndGame,
            CCollectorBot_Item.PartyJump);
        foreach (var wait in m_Cart.ShowOff(show))
            yield return wait;
        yield return Wait.Seconds(ThrowSeconds);
        m_EffectShinyStar.IsActive = false;
        yield return Wait.Seconds(RestSeconds);
        ResetScene();
    }
}
