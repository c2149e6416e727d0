namespace Zingo.Mechanics.Flyer;

/// <summary>Keeps a flying course endless: the piece furthest behind goes to the front, and is laid out anew.</summary>
public sealed class CFlappyBot_BGManager : Component
{
    const float Overshoot = 100;

    /// <summary>How far beyond the screen's edge behind the camera a flying item is taken back.</summary>
    public const float RecyclingMargin = 1400;
    const int ItemsPerPiece = 3;

    /// <summary>Whether pieces get the last tree from now on, in place of their trees and items.</summary>
    public bool p_IsGetBGFinal;

    public Node m_Target = null!;
    public Node m_TreeFinal = null!;
    public List<CFlappyBot_BGControll> m_ListBGLoop = [];
    public List<CFlappyBot_ItemFly> m_ListItemFly = [];

    /// <summary>What is done with each flying item as it is placed, such as dressing it anew.</summary>
    public Action<CFlappyBot_ItemFly>? m_OnItemPlaced;

    /// <summary>The width of a piece.</summary>
    public float m_ValueLoopBG = 3679;

    Queue<CFlappyBot_BGControll> m_QuereBGLoop = [];
    Queue<CFlappyBot_ItemFly> m_QuereItemFlysNoActive = [];
    float m_ValueX;
    bool m_firstInit;

    /// <summary>At the first tap, puts items ahead of the bot.</summary>
    public void InitFirstPlay()
    {
        if (!m_firstInit && m_ListBGLoop is [.., var last])
            SetRandomItemFly(last);
        m_firstInit = true;
    }

    /// <summary>How far behind the camera a flying item is taken back.</summary>
    public float p_ValueResetItemFly => Screen.Width / 2 + RecyclingMargin;

    public void AddItemFly(CFlappyBot_ItemFly item) => m_QuereItemFlysNoActive.Enqueue(item);

    public void RandomPos(CFlappyBot_BGControll piece)
    {
        if (p_IsGetBGFinal)
        {
            piece.DeActiveTree();
            m_TreeFinal.XY = piece.GetPosStartSceneEnd();
            return;
        }
        piece.SetRanDomPosTree();
        SetRandomItemFly(piece);
    }

    public void SetRandomItemFly(CFlappyBot_BGControll piece)
    {
        List<CFlappyBot_ItemFly> items = [];
        while (items.Count < ItemsPerPiece && m_QuereItemFlysNoActive.TryDequeue(out var item))
            items.Add(item);
        piece.SetRanDomPosItemFly(items, m_OnItemPlaced);
    }

    protected override void OnFirstFrame()
    {
        (m_QuereBGLoop, m_QuereItemFlysNoActive, m_ValueX) = (new(m_ListBGLoop), new(m_ListItemFly), m_ValueLoopBG);
        foreach (var item in m_ListItemFly)
            item.m_Ring = this;
    }

    protected override void OnUpdate()
    {
        if (m_Target.X <= m_ValueX + Overshoot)
            return;
        var piece = m_QuereBGLoop.Dequeue();
        piece.Node.X = m_ValueX += m_ValueLoopBG;
        m_QuereBGLoop.Enqueue(piece);
        RandomPos(piece);
    }
}
