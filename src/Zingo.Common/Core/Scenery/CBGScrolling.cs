namespace Zingo.Common;

/// <summary>An endless backdrop: as the camera reaches its last layer, the first moves on behind that one.</summary>
public sealed class CBGScrolling : Component
{
    /// <summary>The width of one layer.</summary>
    public float p_LayerSize;

    /// <summary>The share of the camera's travel that the whole backdrop goes along.</summary>
    public float p_ParallaxSpeed;

    Node[] m_BGLayerList = [];
    int m_FirstIndex, m_LastIndex;
    float m_LastCameraXPos;

    protected override void OnFirstFrame()
    {
        m_BGLayerList = [.. Node.Children];
        m_LastIndex = m_BGLayerList.Length - 1;
        m_LastCameraXPos = Camera.Main.Node.X;
    }

    protected override void OnLateUpdate()
    {
        var cameraX = Camera.Main.Node.X;
        if (m_BGLayerList.Length > 0 && cameraX >= m_BGLayerList[m_LastIndex].X)
        {
            m_BGLayerList[m_FirstIndex].X = m_BGLayerList[m_LastIndex].X + p_LayerSize;
            (m_LastIndex, m_FirstIndex) = (m_FirstIndex, (m_FirstIndex + 1) % m_BGLayerList.Length);
        }
        Node.X += (cameraX - m_LastCameraXPos) * p_ParallaxSpeed;
        m_LastCameraXPos = cameraX;
    }
}
