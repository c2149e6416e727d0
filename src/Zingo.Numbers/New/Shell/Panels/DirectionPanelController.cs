namespace Zingo.Numbers;

/// <summary>
/// The panel at the end of a number's film: replay, previous and next, and the two small signs that a neighbouring
/// number is still on its way, of which the film shows those it needs.
/// </summary>
public sealed class DirectionPanelController : Component
{
    public const string PreviousName = "PreviousBtn", NextName = "NextBtn", ReplayName = "ReplayBtn",
        LeftDownloadingName = "LeftDownloading", RightDownloadingName = "RightDownloading";

    public Node? m_PreviousBtnGO, m_NextBtnGO, m_LeftDownloadingGO, m_RightDownloadingGO, m_ReplayBtnGO;

    bool IsWhole => m_PreviousBtnGO is not null && m_NextBtnGO is not null && m_LeftDownloadingGO is not null
        && m_RightDownloadingGO is not null && m_ReplayBtnGO is not null;

    protected override void OnFirstFrame() => Init();

    /// <summary>Finds each part that the scene has not set among the panel's children.</summary>
    public void Init()
    {
        m_PreviousBtnGO ??= Node.Find(PreviousName);
        m_NextBtnGO ??= Node.Find(NextName);
        m_LeftDownloadingGO ??= Node.Find(LeftDownloadingName);
        m_RightDownloadingGO ??= Node.Find(RightDownloadingName);
        m_ReplayBtnGO ??= Node.Find(ReplayName);
    }

    public void ShowUIBtn(bool showReplayBtn, bool showPreviousBtn, bool showNextBtn, bool showLeftDownloading, bool showRightDownloading)
    {
        if (!IsWhole)
            Init();
        m_ReplayBtnGO?.IsActive = showReplayBtn;
        m_PreviousBtnGO?.IsActive = showPreviousBtn;
        m_NextBtnGO?.IsActive = showNextBtn;
        m_LeftDownloadingGO?.IsActive = showLeftDownloading;
        m_RightDownloadingGO?.IsActive = showRightDownloading;
    }

    /// <summary>
    /// Builds the panel, hidden, along the foot of the bar's canvas, with its buttons bound to the bar: low enough for a
    /// film's last picture, drawn back, to stand whole above it.
    /// </summary>
    public static DirectionPanelController Build(UIController_Pomby123_New bar)
    {
        const float Pitch = 290, Y = 135, Side = 200, Middle = 220, SignSize = 80;
        var panel = bar.Node.Add(nameof(UIPanelName.DirectionPanel)).Stretch().Inactive();
        panel.Add(PreviousName).Anchor(Corner.Bottom, -Pitch, Y).RoundButton(Icon.Previous, Side).OnTap(bar.OnClickPrevious);
        panel.Add(ReplayName).Anchor(Corner.Bottom, 0, Y).RoundButton(Icon.Replay, Middle).OnTap(bar.OnClickReplay);
        panel.Add(NextName).Anchor(Corner.Bottom, Pitch, Y).RoundButton(Icon.Next, Side).OnTap(bar.OnClickNext);
        foreach (var (name, x) in new[] { (LeftDownloadingName, -Pitch), (RightDownloadingName, Pitch) })
            panel.Add(name).Anchor(Corner.Bottom, x, Y + Side / 2 + SignSize / 2).Size(SignSize, SignSize)
                .Image(Icon.Download.Button(Palette.Sky)).Inactive();
        bar.AddPanel(panel);
        return panel.Attach<DirectionPanelController>();
    }
}
