using AGITATOR = Zingo.Cars.AnimCollection.AGITATOR;

namespace Zingo.Cars;

/// <summary>
/// The mixer truck at the second waypoint: when the steamroller pulls up behind it, it honks, whirls its drum and pours a
/// bed of fresh concrete onto the road, and then, in its driving look, drives off out of sight.
/// </summary>
public sealed class AgitatorCar_Steamroller : Component
{
    public const float LeaveSeconds = 2, PourGrowSeconds = 1.6f;

    public Node? p_subAgitator;
    public Node? p_PositionP6;
    public SoundSource? p_soundEngine;

    /// <summary>The concrete it pours, which spreads on the road as it pours.</summary>
    public Node? p_Pour;

    public RigView m_SkeletoneAnimationCar = null!;
    public PlayAudioCar? m_PlayAudioCar;

    protected override void OnFirstFrame() => m_SkeletoneAnimationCar.Completed += OnAnimationCompleted;

    /// <summary>Shows the truck's figure and plays an animation on it at the end of the frame.</summary>
    public void ChangeAnim(string _NameAnim, bool _Loop) => Run(ChangeAnimRoutine(_NameAnim, _Loop));

    IEnumerable<Wait> ChangeAnimRoutine(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        (m_SkeletoneAnimationCar.IsEnabled, m_SkeletoneAnimationCar.Node.IsActive) = (true, true);
        m_SkeletoneAnimationCar.Play(name, loop);
        if (p_subAgitator is { IsActive: true } sub)
            sub.IsActive = false;
        m_PlayAudioCar?.Play(PlayAudioCar.Running, CAR_TYPE.AGITATOR_TRUCK);
        PlaySoundEngine();
        if (name == nameof(AGITATOR.DoXiMang) && p_Pour is { } pour)
        {
            var size = pour.LocalScale;
            (pour.LocalScale, pour.IsActive) = (size with { X = size.X * 0.05f }, true);
            pour.ScaleTo(size, PourGrowSeconds).Delayed(0.4f).Eased(Ease.OutSine);
        }
    }

    void OnAnimationCompleted(RigPlay play)
    {
        if (m_SkeletoneAnimationCar.Animation == nameof(AGITATOR.DoXiMang))
            MoveAgitatorCar();
    }

    /// <summary>Drives off in its driving look, and is gone.</summary>
    public void MoveAgitatorCar()
    {
        if (p_PositionP6 is not { } away)
            return;
        if (p_subAgitator is { } sub)
            sub.IsActive = true;
        (m_SkeletoneAnimationCar.IsEnabled, m_SkeletoneAnimationCar.Node.IsActive) = (false, false);
        Node.MoveXTo(away.X, LeaveSeconds).Eased(Ease.InQuad).Then(SetActiveCar);
    }

    public void SetActiveCar() => Node.IsActive = false;

    public void PlaySoundEngine() => p_soundEngine?.Play();
}
