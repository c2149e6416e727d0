namespace Zingo.Mechanics.Effects;

/// <summary>Makes each new touch burst into floating copies of a word, drifting right and left by turns.</summary>
public sealed class EffectTextClickScreenManager : Component
{
    public string p_Text = "";
    public bool p_IsActive;
    public Template m_Effect = EffectTextClickScreenControll.Burst;
    public List<Color> m_ListColor = [.. Palette.Rainbow];

    bool m_IsLeft;

    public void ClickAction(Vector2 point)
    {
        m_Effect.Spawn().Get<EffectTextClickScreenControll>()?.Click(point, m_ListColor, p_Text, m_IsLeft ? -1 : 1);
        m_IsLeft = !m_IsLeft;
    }

    protected override void OnUpdate()
    {
        if (!p_IsActive)
            return;
        foreach (var finger in Input.Fingers)
        {
            if (finger.Phase == FingerPhase.Began)
                ClickAction(Camera.Main.ScreenToWorld(finger.Position).XY);
        }
    }
}
