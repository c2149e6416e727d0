using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Harvest;

namespace Zingo.Hub.BotGames.Collector;

// The cart, what lies in it, and the party when it is full.
public sealed partial class CCollectorBotManager
{
    const float FishDepth = -150, CheerSeconds = 3, RideSeconds = 1, ThrowInterval = 0.2f, ThrowSeconds = 3.9f, RestSeconds = 2;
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

    Node m_ParentCarrot = null!;
    Vector3 m_PosCarrotOld;

    List<CCollectorBot_Item> Harvest => p_TransCarrot.AllInChildren<CCollectorBot_Item>();

    public void ChangeCartSkin(Sprite newSkin, int skinIndex)
    {
        m_CartRenderer.Sprite = newSkin;
        if (skinIndex < m_ItemCardShadownPosY.Count)
            m_ItemCartShadow.LocalXY = m_ItemCartShadow.LocalXY.WithY(m_ItemCardShadownPosY[skinIndex]);
    }

    public void ScaleLoopCarrots(float scale) => Harvest.ForEach(item => item.ScaleCarrotLoop(scale));

    /// <summary>Lays on their sides the items that are not lying so already.</summary>
    public void SortCarrot()
    {
        foreach (var item in Harvest.Where(item => item.Node.Angle is > 150 or < 40))
            item.Node.Angle = Rand.Range(50, 110);
    }

    public void SetLayerCarrotHarvest(int order) => Harvest.ForEach(item => item.m_TopicSpine.Order = order);

    /// <summary>Empties the holder and puts it back into the cart.</summary>
    public void RessetCarrots()
    {
        foreach (var item in Harvest)
        {
            item.p_Active = false;
            item.Node.Destroy();
        }
        p_TransCarrot.SetParent(m_ParentCarrot);
        p_TransCarrot.Position = m_PosCarrotOld;
    }

    IEnumerable<Wait> EndGame()
    {
        (p_IsEndGame, m_ThinkObj.IsActive, m_RabbitControll.p_Action) = (true, false, null);
        ChangeAnimRabbit(BOT_COLLECTOR_ANIM.Bot_Fun, loop: true);
        AudioManager.Play("Music-Victory-Big-Band-Funk");
        m_BotMouseControll.MoveDownBotMouse(FishDepth);
        m_EffecFirework.IsActive = true;
        yield return Wait.Seconds(CheerSeconds);

        m_EffectStarsExplosion.IsActive = m_EffectShinyStar.IsActive = true;
        var cart = m_ParentCarrot;
        yield return cart.ScaleTo(CartPulse, 0.3f).Linear().Looped(10, LoopKind.BackAndForth);

        SetLayerCarrotHarvest(PartyOrder);
        cart.MoveTo(m_PosCountCarrot.Position, RideSeconds);
        AudioManager.Play("Rise-Up");
        ScaleLoopCarrots(ItemPulse);
        yield return cart.ScaleTo(CartZoom, RideSeconds);

        Scheduler.Run(FallCarrotEndGame(ThrowInterval), GameUtils.CanBeKilled);
        yield return Wait.Seconds(ThrowSeconds);
        m_EffectShinyStar.IsActive = false;
        yield return Wait.Seconds(RestSeconds);
        ResetScene();
    }

    IEnumerable<Wait> FallCarrotEndGame(float stepSeconds)
    {
        foreach (var item in Harvest)
        {
            yield return Wait.Seconds(stepSeconds);
            item.CarrotJumpForTarget(Rand.Pick(m_ListPosFallEndGame));
        }
    }
}
