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
