namespace Zingo.Alphabet;

/// <summary>
/// A burst of stars and light, played each time its object is shown: the first star at once, the second 0.2 s later, both
/// gone after 1 s; and a circle of light that spins at 250° a second as it grows to full size in 0.6 s, eases to 0.8 in
/// 0.3 s and shrinks away in 0.2 s.
/// </summary>
public sealed class LightStartAnimManager : Component
{
    public const float SecondStarAfter = 0.2f, StarsFor = 1, SpinSpeed = 250;
    public const float GrowSeconds = 0.6f, EaseSeconds = 0.3f, ShrinkSeconds = 0.2f, Eased = 0.8f;

    public Node? m_AnimStarControl_1, m_AnimStarControl_2, m_AnimLightCircleControl;

    Routine? stars;
    bool spinning;

    protected override void OnEnabled() => PlayAnim();

    public void PlayAnim()
    {
        stars?.Stop();
        m_AnimStarControl_1?.IsActive = true;
        stars = Run(Stars());
        PlayAnimLight();
    }

    IEnumerable<Wait> Stars()
    {
        yield return Wait.Seconds(SecondStarAfter);
        m_AnimStarControl_2?.IsActive = true;
        yield return Wait.Seconds(StarsFor - SecondStarAfter);
        DeActiveAll();
    }

    public void PlayAnimLight()
    {
        if (m_AnimLightCircleControl is not { } circle)
            return;
        circle.KillTweens();
        circle.IsActive = true;
        circle.LocalAngle = 0;
        spinning = true;
        circle.ScaleTo(1, GrowSeconds).Eased(Ease.Linear).Then(() =>
            circle.ScaleTo(Eased, EaseSeconds).Eased(Ease.Linear).Then(() =>
                circle.ScaleTo(0, ShrinkSeconds).Eased(Ease.Linear).Then(() =>
                {
                    spinning = false;
                    circle.LocalAngle = 0;
                    circle.KillTweens();
                    circle.IsActive = false;
                }).For(circle)).For(circle)).For(circle);
    }

    /// <summary>Takes both stars away.</summary>
    public void DeActiveAll()
    {
        m_AnimStarControl_1?.IsActive = false;
        m_AnimStarControl_2?.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (spinning && m_AnimLightCircleControl is { } circle)
            circle.LocalAngle += SpinSpeed * Time.Delta;
    }
}

/// <summary>Shows one of its object's children at a time, or none.</summary>
public sealed class ChangeOption : Component
{
    /// <summary>Hides every child.</summary>
    public void Reset()
    {
        foreach (var child in Node.Children)
            child.IsActive = false;
    }

    /// <summary>Hides every child but the one at the index; an index that no child has leaves them all hidden.</summary>
    public void SetActiveOption(int index)
    {
        Reset();
        if (index >= 0 && index < Node.Children.Count)
            Node.Children[index].IsActive = true;
    }
}

/// <summary>
/// Empties its image over <see cref="p_CountAnim"/> seconds each time its object is shown, when <see cref="p_IsActiveAnim"/>
/// is on: the image stands whole at once and its fill amount falls to nothing, the way set by the image's reveal.
/// </summary>
public sealed class AnimPanelUICtr : Component
{
    public bool p_IsActiveAnim;
    public float p_CountAnim = 3;

    bool m_IsAnim;
    Image? m_Image;
    float m_Value;

    protected override void OnCreated() => m_Image = Node.Get<Image>();

    protected override void OnEnabled()
    {
        m_Image?.Amount = 1;
        m_IsAnim = true;
        m_Value = 0;
    }

    /// <summary>Stops the emptying where it stands.</summary>
    public void Disable() => m_IsAnim = false;

    protected override void OnUpdate()
    {
        if (!p_IsActiveAnim || !m_IsAnim)
            return;
        if (m_Value < p_CountAnim)
        {
            m_Value += Time.Delta;
            m_Image?.Amount = Math.Max(0, 1 - m_Value / p_CountAnim);
        }
        else
        {
            m_Value = 0;
            m_IsAnim = false;
        }
    }
}
