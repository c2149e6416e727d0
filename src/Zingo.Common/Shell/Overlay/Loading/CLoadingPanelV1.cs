namespace Zingo.Common;

/// <summary>The spinner that turns against its backdrop; the speeds are in degrees a second.</summary>
public sealed class CLoadingPanelV1 : CLoadingBasePanel
{
    public float m_IconRotateSpeed = -10;
    public float m_BGRotateSpeed = 10;

    protected override void OnUpdate()
    {
        RotateIcon();
        RotateBG();
    }

    void RotateIcon() => m_LoadingIconTrans.LocalAngle += m_IconRotateSpeed * Time.Delta;

    void RotateBG() => m_LoadingBGTrans.LocalAngle += m_BGRotateSpeed * Time.Delta;
}
