using System.Globalization;

namespace Zingo.Common;

/// <summary>Slides in from where it was built with one queued message after another, and deactivates when none is left.</summary>
public abstract class Banner : CUIPanel
{
    const float SlideSeconds = 1;

    readonly Queue<NotificationInfo> m_NotificationInfoQueue = [];
    TextView m_ContentTMP = null!;
    Tween? m_PanelTweener;
    string m_DefaultContent = "";
    Vector2 m_DefaultAnchorPos;

    protected NotificationInfo? Current => m_NotificationInfoQueue.TryPeek(out var info) ? info : null;

    /// <summary>Puts the content in the place of the "{0}" of the text that the banner was built with.</summary>
    public void SetContent(string content) =>
        m_ContentTMP.Text = string.Format(CultureInfo.InvariantCulture, m_DefaultContent, content);

    public virtual void ShowNotification(NotificationInfo info)
    {
        SetContent(info.content);
        SlideTo(Vector2.Zero);
    }

    public void HideNotification(NotificationInfo info) => SlideTo(m_DefaultAnchorPos).Then(() => info.doFinish = true);

    public void ClosePanel() => HidePanel();

    public override void ResetData()
    {
        m_PanelTweener?.Kill();
        Node.Ui.Position = m_DefaultAnchorPos;
        m_NotificationInfoQueue.Clear();
    }

    protected void Enqueue(NotificationInfo info) => m_NotificationInfoQueue.Enqueue(info);

    protected override void Init()
    {
        m_ContentTMP = Node["ContentTxt"].Require<TextView>();
        (m_DefaultContent, m_DefaultAnchorPos) = (m_ContentTMP.Text, Node.Ui.Position);
    }

    protected override void OnUpdate()
    {
        switch (Current)
        {
            case null:
                ClosePanel();
                break;
            case { isShowing: false } next:
                next.isShowing = true;
                ShowNotification(next);
                break;
            case { doFinish: true }:
                m_NotificationInfoQueue.Dequeue();
                break;
        }
    }

    Tween SlideTo(Vector2 place)
    {
        m_PanelTweener?.Kill();
        return m_PanelTweener = Node.Ui.SlideTo(place, SlideSeconds).Eased(Ease.OutQuint);
    }

    /// <summary>A message, the actions of its buttons if it has any, and how far it has come.</summary>
    public sealed record NotificationInfo(string content, Action? firstCallback = null, Action? secondCallback = null)
    {
        public bool isShowing, doFinish;
    }
}
