namespace Zingo.Common;

/// <summary>A full-screen panel for parents, which slides and fades in, and out in half the time.</summary>
public class CBaseUIPanel : Component
{
    public float m_AnimationPosOffsetY = -100;
    public float m_AnimationPosDuration = 1;
    public float m_AnimationAlphaDuration = 1;

    /// <summary>Runs when the closing animation ends.</summary>
    public Action? OnClosePanel { get; set; }

    public virtual void ShowPanel() => Node.IsActive = true;

    public virtual void HidePanel() => Node.IsActive = false;

    /// <summary>Raises a part into its resting place, or sinks it from wherever it stands.</summary>
    public void PerformPanelAnimation(bool enable, UiRect panel, Vector2 restingPlace, ref Tween? slot, Action? done = null)
    {
        slot?.Kill();
        if (enable)
            panel.Position = restingPlace + new Vector2(0, m_AnimationPosOffsetY);
        slot = enable
            ? panel.SlideYTo(restingPlace.Y, m_AnimationPosDuration)
            : panel.SlideYTo(panel.Y + m_AnimationPosOffsetY, m_AnimationPosDuration / 2);
        slot.Eased(Ease.OutQuint).Then(done);
    }

    public void PerformCanvasGroupAlpha(bool enable, UiGroup? group, ref Tween? slot)
    {
        if (group is null)
            return;
        slot?.Kill();
        group.Alpha = enable ? 0 : 1;
        slot = group.FadeTo(1 - group.Alpha, m_AnimationAlphaDuration / (enable ? 1 : 2)).Eased(Ease.OutQuint);
    }
}
