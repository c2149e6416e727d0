namespace Zingo.Animals2;

/// <summary>The hose: it turns its nozzle's water on and off, and draws its line from the tap through its fixed points to the nozzle.</summary>
public sealed class MN_Pig_WaterTapControll : Component
{
    public const string WaterSound = "Water-Flow";

    public List<Node> m_ListNode = [];
    public Node? m_TransWaterTap;
    public LineView? m_LineRd;
    public MN_Pig_WaterTap? m_Watertap;
    public Vector3[] m_ArrPosRope = [];

    /// <summary>The water that runs from the nozzle while it is on.</summary>
    public Node? m_Stream;

    protected override void OnFirstFrame()
    {
        m_ArrPosRope = new Vector3[m_ListNode.Count + 1];
        m_LineRd?.Points = [.. m_ArrPosRope.Select(point => point.XY)];
        m_Stream?.IsActive = false;
    }

    protected override void OnUpdate() => UpdateLineRd();

    /// <summary>Water on: the nozzle sprays and can be dragged.</summary>
    public void Init()
    {
        m_Watertap?.p_IsDrag = true;
        m_Stream?.IsActive = true;
        AudioManager.Instance.PlayNewSoundV1(WaterSound, 0.6f, true);
    }

    /// <summary>Water off, and the nozzle stays where it is.</summary>
    public void End()
    {
        m_Watertap?.p_IsDrag = false;
        m_Stream?.IsActive = false;
        AudioManager.Instance.StopAudioWorker(WaterSound);
    }

    /// <summary>The line runs through the fixed points, in order, and ends at the nozzle.</summary>
    public void UpdateLineRd()
    {
        if (m_LineRd is not { } line || m_TransWaterTap is null || m_ArrPosRope.Length != m_ListNode.Count + 1)
            return;
        for (var i = 0; i < m_ListNode.Count; i++)
            m_ArrPosRope[i] = m_ListNode[i].Position;
        m_ArrPosRope[^1] = m_TransWaterTap.Position;
        for (var i = 0; i < m_ArrPosRope.Length; i++)
            line.Points[i] = m_ArrPosRope[i].XY;
    }
}
