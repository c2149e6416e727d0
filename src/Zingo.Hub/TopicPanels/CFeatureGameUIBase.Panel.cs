namespace Zingo.Hub.TopicPanels;

// Opening and closing the panel. Time stands still while it is fully open, so its backdrop covers every other button.
public abstract partial class CFeatureGameUIBase
{
    const float ScaleSeconds = 0.5f;

    public Node m_TopicChoiceBtn = null!;
    public Node m_TopicChoicePanel = null!;
    public Image m_SelectionPanelImg = null!;
    public Image m_TopicCloseBtn = null!;

    Tween? m_ContentScaleTweener;

    /// <summary>While this is false the canvas's buttons ignore the child.</summary>
    protected virtual bool AcceptsTaps => true;

    public static void PauseGame() => Time.Scale = 0;

    public static void ResumeGame() => Time.Scale = 1;

    public void OnClickTopicChoiceBtn()
    {
        if (!AcceptsTaps)
            return;
        m_TopicChoicePanel.IsActive = true;
        m_SelectionPanelImg.IsEnabled = true;
        ScaleContentPanel(1, () =>
        {
            m_TopicCloseBtn.IsEnabled = true;
            PauseGame();
        });
    }

    public void OnClickTopicCloseBtn()
    {
        ResumeGame();
        m_SelectionPanelImg.IsEnabled = false;
        ScaleContentPanel(0, () => m_TopicChoicePanel.IsActive = false);
    }

    /// <summary>Gives the topic panel the size that a game's layout has for this screen.</summary>
    protected void ScaleTopicPanel(GamePlayResolutionInfo layout) => layout.Apply(
        layout.TopicPanelScaleArr, scale => m_TopicChoicePanel.LocalScale = scale.WithZ(m_TopicChoicePanel.LocalScale.Z));

    void ScaleContentPanel(float scale, Action done)
    {
        m_ContentScaleTweener?.Kill();
        m_TopicCloseBtn.IsEnabled = false;
        m_ContentScaleTweener = m_TopicContentPanel.ScaleTo(scale, ScaleSeconds).Eased(Ease.OutQuint).Then(done);
    }
}
