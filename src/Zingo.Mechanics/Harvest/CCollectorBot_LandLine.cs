namespace Zingo.Mechanics.Harvest;

/// <summary>A row of holes. Every two seconds it puts an item, or the bot fish, into one that is empty.</summary>
public sealed class CCollectorBot_LandLine : Component
{
    const float TickSeconds = 2, PeekHeight = 100;

    static readonly Vector2 FishDepth = new(-16, -100);

    public bool p_IsFull;

    /// <summary>The bot fish comes up here next.</summary>
    public bool p_IsBronBotMouse;

    public bool p_IsAdd = true;

    /// <summary>The item.</summary>
    public Template m_Carrot = null!;

    public CCollectorBot_BotFish m_BotMouseControll = null!;

    /// <summary>The slots; whatever is in a hole is its slot's child.</summary>
    public List<Node> p_ListTransPos = [];

    /// <summary>The sorting order of the bot fish in this row.</summary>
    public int m_Layer;

    readonly Timer m_Timer = new(TickSeconds);

    public void CheckBornCarot()
    {
        var empty = p_ListTransPos.FindAll(slot => slot.Children.Count == 0);
        p_IsFull = empty.Count == 0;
        if (p_IsFull || !p_IsAdd)
            return;
        if (p_IsBronBotMouse)
            AddFish(Rand.Pick(empty));
        else
            AddCarrot(Rand.Pick(empty));
    }

    public void AddCarrot(Node slot)
    {
        m_Carrot.Spawn(slot).Require<CCollectorBot_Item>().InitSpineRender();
    }

    protected override void OnUpdate()
    {
        if (HarvestField.Current is not { IsClearing: false, p_IsPauseGame: false, IsReady: true })
            return;
        if (!m_Timer.Tick())
            return;
        m_Timer.Restart();
        CheckBornCarot();
    }

    void AddFish(Node slot)
    {
        p_IsBronBotMouse = false;
        m_BotMouseControll.Node.SetParent(slot);
        m_BotMouseControll.Node.At(FishDepth);
        m_BotMouseControll.SetLayer(m_Layer);
        m_BotMouseControll.MoveUpBotMouse(PeekHeight);
    }
}
