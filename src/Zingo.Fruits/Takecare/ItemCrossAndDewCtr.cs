namespace Zingo.Fruits;

/// <summary>
/// A drop of the sun round, which drips, or a sick mark of the atomizer round, which stays still: each frame in which a
/// spray's particles reach it pales it, and after enough it is gone and counted. A drop's picture drips from its spot on the
/// tree while its reach stays there, so that water falling on the spot counts whenever it comes. A finger on a sick mark is
/// answered by the round's bottle, which hops and is shown carried to the tree.
/// </summary>
public sealed class ItemCrossAndDewCtr : Component
{
    public const float ClearedAt = 0.3f;

    public bool m_IsDew;
    public float m_ValueAbatement = 0.1f;
    public ClickEvent? m_ClickEvent;

    /// <summary>What drips, the drop's picture; none to drip the whole drop, its reach with it.</summary>
    public Node? m_Drip;

    float m_ValueCheck = 1;
    Visual? m_RD;
    bool m_IsCheck = true;
    Vector3 m_sizeStart, m_PosStart;

    /// <summary>Whether enough spray has reached it: it is gone and counted.</summary>
    public bool IsCleared => !m_IsCheck;

    /// <summary>One hit of spray: a frame in which a spray's particles stand on it.</summary>
    public void Hit()
    {
        if (!m_IsCheck)
            return;
        m_ValueCheck -= m_ValueAbatement;
        if (m_RD is not null && m_ValueCheck > 0)
            m_RD.Color = Color.White.WithAlpha(m_ValueCheck);
        if ((double)m_ValueCheck > ClearedAt)
            return;
        m_RD?.Color = Color.White.WithAlpha(0);
        m_IsCheck = false;
        ManagerTakecare.Instan?.CheckCompleteAtomizerOrSprinkler();
        Reset();
    }

    public void StartAnimDew()
    {
        if (!m_IsCheck)
            return;
        var (d1, d2, d3) = (Rand.Range(0.3f, 0.6f), Rand.Range(0.1f, 0.3f), Rand.Range(0.3f, 0.6f));
        var drip = Drip;
        (drip.LocalScale, drip.Position) = (m_sizeStart, m_PosStart);
        drip.ScaleTo(new Vector3(0.9f), d1).Linear().For(Node);
        drip.MoveLocalYTo(-60, d1).Linear().For(Node).Then(() =>
        {
            drip.MoveLocalYTo(-90, d2).Linear().For(Node);
            drip.ScaleTo(Vector3.Zero, d2).Linear().For(Node).Then(() => drip.ScaleTo(Vector3.Zero, d3).Linear().For(Node).Then(StartAnimDew));
        });
    }

    Node Drip => m_Drip ?? Node;

    public void Reset()
    {
        Node.KillTweens();
        Node.IsActive = false;
    }

    protected override void OnCreated()
    {
        m_RD = Node.GetInChildren<Visual>();
        Get<Collider>()?.ParticlesHit.Listen(Hit);
        m_ClickEvent?.Click += () => ManagerTakecare.Instan?.PointToItem();
    }

    protected override void OnFirstFrame()
    {
        (m_IsCheck, m_ValueCheck) = (true, 1);
        if (!m_IsDew)
            return;
        (m_sizeStart, m_PosStart) = (Drip.LocalScale, Drip.Position);
        StartAnimDew();
    }
}
