namespace Zingo.Common;

/// <summary>A ring that fills on a coloured disc.</summary>
public class CRadialFillBarSingleContentPanelV2 : CFillBarBasePanel
{
    public Node m_ProgressGO = null!;
    public Image m_BGImg = null!, m_CenterImg = null!;

    public void SetBGColor(Color color) => m_BGImg.Color = m_CenterImg.Color = color;

    public void EnableProgressPanel(bool enable) => m_ProgressGO.IsActive = enable;
}
