namespace Zingo.Cars;

/// <summary>
/// A sound that plays itself: again <see cref="p_timeDelay"/> after each end, silent for the first
/// <see cref="p_unmuteAfter"/> seconds, silenced for good once <see cref="p_deactiveAffter"/> has run out, and with
/// <see cref="p_autoPlayNext"/> followed by a second sound when the first one's length has run out. Muted, both sources
/// are switched off, which stops them.
/// </summary>
/// <remarks>One count, <see cref="p_runTime"/>, serves the repeat's pause and the time before it is silenced.</remarks>
public sealed class AudioPlayerUtils : Component
{
    public SoundSource p_audioSource = null!;
    public SoundSource? p_nextAudioSource;
    public float p_unmuteAfter;
    public float p_timeDelay;
    public float p_deactiveAffter;
    public bool p_autoPlayNext;
    public float p_runTime;
    public float p_audioSourceLenght;
    public bool isPlayingAudioNext;

    public void Mute()
    {
        p_audioSource.IsEnabled = false;
        p_nextAudioSource?.IsEnabled = false;
    }

    public void UnMute()
    {
        p_audioSource.IsEnabled = true;
        p_nextAudioSource?.IsEnabled = true;
    }

    protected override void OnFirstFrame()
    {
        if (p_timeDelay > 0)
            p_runTime = p_timeDelay;
        if (p_deactiveAffter > 0)
            p_runTime = p_deactiveAffter;
        if (p_unmuteAfter > 0)
            Mute();
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        if (p_timeDelay > 0 && p_audioSource.IsEnabled && !p_audioSource.IsPlaying)
        {
            p_runTime -= dt;
            if (p_runTime <= Time.Tolerance)
            {
                p_audioSource.Play();
                if (p_autoPlayNext)
                    (isPlayingAudioNext, p_audioSourceLenght) = (false, p_audioSource.Clip?.Length ?? 0);
                p_runTime = p_timeDelay;
            }
        }
        if (p_deactiveAffter > 0)
        {
            if (p_runTime > Time.Tolerance)
                p_runTime -= dt;
            else
                Mute();
        }
        if (p_unmuteAfter > 0)
        {
            p_unmuteAfter -= dt;
            if (p_unmuteAfter <= Time.Tolerance)
                UnMute();
        }
        if (p_autoPlayNext)
        {
            if (p_audioSourceLenght > Time.Tolerance)
                p_audioSourceLenght -= dt;
            else if (!isPlayingAudioNext)
            {
                isPlayingAudioNext = true;
                p_nextAudioSource?.Play();
            }
        }
    }
}
