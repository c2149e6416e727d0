/*
 * Turns the wheel by a speed that one tween at a time eases towards a target: -3.5 while
 * downloading, 0 on an error or at the end, and -10 while loading. The loading tween also calls
 * the handler back when it finishes, so the whirl sets how long that step lasts.
 */
namespace Zingo.Common;

/// <summary>
/// The full-screen download panel: a ship's wheel that turns while bundles arrive, and whirls when all are there.
/// </summary>
public sealed class CDLCFullContentPanel : DiscDownloadPanel
{
    /// <summary>Degrees a frame.</summary>
    const float m_MaxRotSpeed = -3.5f, m_DestroyRotSpeed = -10;

    /// <summary>
    /// The first is also the time taken to slow to a stop.
    /// </summary>
    const float m_MaxRotSpeedDuration = 4, WhirlSeconds = 2;

    public Node m_RudderGO = null!;

    Tween? m_RudderRotTweener;
    float m_CurRotSpeed;

    public override void ResetData()
    {
        base.ResetData();
        // Killed before the speed is zeroed, or the tween would write to it again.
        m_RudderRotTweener?.Kill();
        m_CurRotSpeed = 0;
    }

    protected override void OnUpdate() => m_RudderGO.LocalAngle += m_CurRotSpeed;

    protected override void HandlePrepareToLoadUI()
    {
        base.HandlePrepareToLoadUI();
        ((CRadialFillBarFullContentPanel)m_FillBar).EnableInfoPanel(true);
        TurnRudder(m_MaxRotSpeed, m_MaxRotSpeedDuration);
    }

    protected override void HandleDownloadErrorUI()
    {
        TurnRudder(0, m_MaxRotSpeedDuration);
        base.HandleDownloadErrorUI();
    }

    protected override void HandleEndDownloadingUI()
    {
        TurnRudder(0, m_MaxRotSpeedDuration);
        base.HandleEndDownloadingUI();
    }

    protected override void HandleLoadAsset() => TurnRudder(m_DestroyRotSpeed, WhirlSeconds).Then(Callback);

    protected override void HandlePreDone()
    {
        // Called before closing, so the handler is DONE and its listeners have run while the panel
        // is still up.
        Callback?.Invoke();
        ClosePanel();
    }

    Tween TurnRudder(float speed, float seconds)
    {
        // Two tweens would both write the speed. The new one starts from the current speed, so the
        // wheel does not jump.
        m_RudderRotTweener?.Kill();
        return m_RudderRotTweener = Tween.Value(m_CurRotSpeed, speed, seconds, now => m_CurRotSpeed = now).For(this);
    }
}
