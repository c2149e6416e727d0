namespace Zingo.Fruits;

/// <summary>
/// The umbrella of the rain round: held under the rain cloud's catch box it gathers cover time, which adds up at one
/// stop however often it slips out, and three seconds send the cloud on.
/// </summary>
public sealed class UmbrellaCtr : Component
{
    public string m_NameBoxCheckRain = "CheckRain";
    public float m_ValueCheckComplete = 3;

    Timer? m_ValueCheck;
    bool m_IsActive;
    ItemTakecareCtr? m_ItemCtr;
    Collider? m_Collider;

    public bool p_IsCheckUpdate { get; private set; }

    public void ActiveUmbrella()
    {
        m_IsActive = true;
        m_Collider?.IsTrigger = false;
    }

    public void DeActiveUmbrella()
    {
        m_IsActive = false;
        m_Collider?.IsTrigger = true;
    }

    public void Init() => m_ValueCheck = null;

    public void CheckUmbrellaCover()
    {
        m_ValueCheck ??= new Timer(m_ValueCheckComplete);
        if (!m_ValueCheck.Tick())
            return;
        m_ValueCheck.Restart();
        ManagerTakecare.Instan?.MoveRainNext();
    }

    protected override void OnCreated()
    {
        (m_ItemCtr, m_Collider) = (Get<ItemTakecareCtr>(), Get<Collider>());
        if (m_ItemCtr is null)
            return;
        m_ItemCtr.p_ActionActive = ActiveUmbrella;
        m_ItemCtr.p_ActionDeActive = DeActiveUmbrella;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == m_NameBoxCheckRain)
            p_IsCheckUpdate = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == m_NameBoxCheckRain)
            p_IsCheckUpdate = false;
    }

    protected override void OnUpdate()
    {
        if (p_IsCheckUpdate && m_IsActive)
            CheckUmbrellaCover();
    }
}
