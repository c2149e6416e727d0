namespace Zingo.Fruits;

/// <summary>While the child chooses, the dishes' panels take turns to go dark, one a second, so the dishes seem to blink.</summary>
public sealed class AnimationMenu : Component
{
    public float delay = 1;
    public List<Node> p_listPanel = [];

    readonly Queue<Node> m_GOqueue = [];
    Node? m_PreviousGO;
    /// <summary>Until the next step; a fresh timer runs out at its first tick, so the first step comes in the first frame.</summary>
    readonly Timer m_RunTime = new();
    bool m_Active;

    public bool Clickable { get; set; }

    public void Setup()
    {
        Clickable = true;
        m_GOqueue.Clear();
        p_listPanel.ForEach(m_GOqueue.Enqueue);
        m_Active = true;
    }

    public void Stop()
    {
        m_Active = false;
        p_listPanel.ForEach(static panel => panel.IsActive = true);
    }

    protected override void OnFirstFrame() => Setup();

    protected override void OnUpdate()
    {
        if (!m_Active)
            return;
        if (!m_RunTime.Tick())
            return;
        m_RunTime.SetCountDown(delay);
        m_PreviousGO?.IsActive = true;
        if (!m_GOqueue.TryDequeue(out var next))
            return;
        next.IsActive = false;
        m_GOqueue.Enqueue(next);
        m_PreviousGO = next;
    }
}
